using System.Numerics;
using Engine;

namespace Game.Monsters.Tree;

/// <summary>The turning tasks' one step: a blend of the facing towards a direction in the room's plane by a fixed factor a tick.</summary>
public static class TurnStep
{
    /// <summary>Turns the transform's up axis towards the direction by the factor (1 or more turns it at once).</summary>
    public static void Towards(Transform transform, Vector3 direction, float factor)
    {
        var planar = direction.XY();
        if (planar.LengthSquared() < 1e-10f)
            return;
        var wanted = Rotations.AboutZ(Mathf.AngleOf(planar) - 90f);
        if (transform.Parent is { } parent)
            wanted = Quaternion.Inverse(parent.Rotation) * wanted;
        transform.LocalRotation = Quaternion.Slerp(transform.LocalRotation, wanted, Mathf.Clamp01(factor));
    }

    /// <summary>The unsigned angle in degrees between the transform's up axis and a direction.</summary>
    public static float AngleTo(Transform transform, Vector3 direction) => Mathf.Angle(transform.Up.XY(), direction.XY());

    /// <summary>A direction of the plane turned counter-clockwise by the degrees.</summary>
    public static Vector3 Turned(Vector3 direction, float degrees) =>
        new(Vector2.Transform(direction.XY(), Matrix3x2.CreateRotation(degrees * Mathf.Deg2Rad)), 0f);
}
