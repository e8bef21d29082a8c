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


    /// <summary>The camera of the scene object "CameraUI"; the main camera without one.</summary>
    public static Camera? GetCamera() => GameObject.Find(UICameraName)?.GetComponent<Camera>() ?? Camera.Main;

    /// <summary>
    /// Whether the point is off the player camera's view, and on which side: 1 left, 2 right, 4 below, 3 above;
    /// 0 inside. A point on the edge is inside.
    /// </summary>
    public static bool IsOutCamera(Vector3 point, out int side)
    {
        side = 0;
        if ((GameCamera.current?.playerCamera ?? Camera.Main) is not { } camera)
            return false;
        var leftBottom = camera.ViewportToWorldPoint(Vector3.Zero).XY();
        var rightTop = camera.ViewportToWorldPoint(new Vector3(1f, 1f, 0f)).XY();
        side = point.X < leftBottom.X ? 1
            : point.X > rightTop.X ? 2
            : point.Y < leftBottom.Y ? 4
            : point.Y > rightTop.Y ? 3
            : 0;
        return side != 0;
    }
}
