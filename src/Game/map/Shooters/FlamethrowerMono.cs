using System.Numerics;
using Engine;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Shooters;

/// <summary>A flame thrower's piece: its argument ("up", "left", "down", else right) points the flame; the flame burns while the piece is in play.</summary>
public class FlamethrowerMono : ElementMono
{
    /// <summary>A flame pointing up or down is drawn this much shorter.</summary>
    public const float VerticalShortening = 1.56f;

    public Vector3 dir;
    public Transform? body;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (RoomGenerator.LayoutEditing)
            return;
        start();
        (element as FlamethrowerElement)?.StartFire();
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        (element as FlamethrowerElement)?.StopFire();
    }

    public void start()
    {
        if (body is null)
            return;
        dir = Vector3.Zero;
        var scale = Vector3.One;
        switch (Arg)
        {
            case "up":
                dir.Z = 90f;
                scale.X /= VerticalShortening;
                break;
            case "left":
                dir.Z = 180f;
                break;
            case "down":
                dir.Z = -90f;
                scale.X /= VerticalShortening;
                break;
        }
        body.LocalScale = scale;
        body.LocalEulerAngles = dir;
    }
}
