using Engine;
using Engine.UI;

namespace Quellin;

/// <summary>Tells a tablet-shaped screen from a phone-shaped one, once per host, and fits canvas scaling to it.</summary>
public static class ScreenHelper
{
    /// <summary>Width over height above this is a tablet.</summary>
    public const float PadAspect = 0.6f;

    private static readonly HostLocal<bool?> isPad = new();

    public static bool IsPad() => isPad.Value ??= IsPadShape(Screen.Width, Screen.Height);

    /// <summary>
    /// The nearest canvas scaler (on the object, then up its parents) matches the height on a tablet and the
    /// width on a phone; without one there, every root object of the active scene with a scaler gets the same.
    /// </summary>
    public static void HighlyAdapted(Component obj)
    {
        var match = IsPad() ? 1f : 0f;
        var scaler = obj.GameObject.GetComponentInParent<CanvasScaler>();
        if (scaler is not null)
        {
            scaler.MatchWidthOrHeight = match;
            return;
        }
        var roots = new List<GameObject>();
        GameHost.Require().Scenes.ActiveScene.GetRootObjects(roots);
        foreach (var root in roots)
        {
            var rootScaler = root.GetComponent<CanvasScaler>();
            if (rootScaler is not null)
                rootScaler.MatchWidthOrHeight = match;
        }
    }

    internal static bool IsPadShape(int width, int height) => width / (float)height > PadAspect;
}
