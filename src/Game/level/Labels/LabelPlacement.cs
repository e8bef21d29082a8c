using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Level;

/// <summary>Where a world point falls in an interface rectangle, through the level's game camera.</summary>
public static class LabelPlacement
{
    /// <summary>The camera's view point of the world point, scaled by the parent's size (anchored at its lower left).</summary>
    public static Vector2 FromCorner(RectTransform parent, Camera camera, Vector3 world)
    {
        var v = camera.WorldToViewportPoint(world);
        return new Vector2(v.X * parent.Rect.Width, v.Y * parent.Rect.Height);
    }

    /// <summary>The same, measured from the parent's centre.</summary>
    public static Vector2 FromCentre(RectTransform parent, Camera camera, Vector3 world)
    {
        var v = camera.WorldToViewportPoint(world);
        return new Vector2((v.X - 0.5f) * parent.Rect.Width, (v.Y - 0.5f) * parent.Rect.Height);
    }

    /// <summary>The level's game camera, or none outside a level.</summary>
    public static Camera? LevelCamera => GameCamera.current?.gameCamera;
}
