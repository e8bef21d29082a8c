using System.Numerics;
using Engine;

namespace Game.Level;

/// <summary>The four corners of what a perspective camera sees at a distance. Nothing in the game attaches it.</summary>
public sealed class CameraAdapter : Behaviour
{
    /// <summary>The corners at <paramref name="distance"/> ahead: upper left, upper right, lower left, lower right.</summary>
    public static Vector3[] GetCorners(Camera camera, float distance)
    {
        var h = MathF.Tan(camera.FieldOfView / 2f * Mathf.Deg2Rad) * distance;
        var w = h * camera.Aspect;
        var t = camera.Transform;
        var (p, right, up, forward) = (t.Position, t.Right, t.Up, t.Forward);
        return new[]
        {
            p - right * w + up * h + forward * distance,
            p + right * w + up * h + forward * distance,
            p - right * w - up * h + forward * distance,
            p + right * w - up * h + forward * distance,
        };
    }
}
