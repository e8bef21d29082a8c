using System.Numerics;
using Engine;
using Game.Hero;
using Game.Hero.AdProps;

namespace Game.Level;

/// <summary>Small camera services: the dialogs' canvas camera and whether a point lies off the player camera's view.</summary>
public static class CameraUtil
{
    public const string UICameraName = "CameraUI";

    /// <summary>The kind of advert prop placed last; the screen-edge bubble draws its picture.</summary>
    public static AdPropType PropType
    {
        get => Player.OfferedAdProp;
        set => Player.OfferedAdProp = value;
    }

    /// <summary>Lower-left and upper-right world corners of the player camera's view, from the last test.</summary>
    public static Vector2 LeftBottom { get; private set; }

    public static Vector2 RightTop { get; private set; }

    /// <summary>The camera of the scene object "CameraUI"; the main camera without one.</summary>
    public static Camera? GetCamera() => GameObject.Find(UICameraName)?.GetComponent<Camera>() ?? Camera.Main;

    /// <summary>
    /// Whether the point is off the player camera's view, and on which side: 1 left, 2 right, 4 below, 3 above;
    /// 0 inside. A point on the edge is inside.
    /// </summary>
    public static bool IsOutCamera(Vector3 point, out int side)
    {
        UpdateViewRect();
        side = point.X < LeftBottom.X ? 1
            : point.X > RightTop.X ? 2
            : point.Y < LeftBottom.Y ? 4
            : point.Y > RightTop.Y ? 3
            : 0;
        return side != 0;
    }

    private static void UpdateViewRect()
    {
        var camera = GameCamera.current?.playerCamera ?? Camera.Main;
        if (camera is null)
            return;
        LeftBottom = camera.ViewportToWorldPoint(Vector3.Zero).XY();
        RightTop = camera.ViewportToWorldPoint(new Vector3(1f, 1f, 0f)).XY();
    }
}
