using Engine;
using Engine.UI;
using Quellin;

namespace Game.Shell.Layout;

/// <summary>
/// Fits a canvas scaler to the screen's shape: the nearest scaler (on the object, then up its parents)
/// matches the height on a tablet and the width on a phone; without one there, every root object of the
/// active scene with a scaler gets the same setting.
/// </summary>
public static class CanvasFit
{
    public static void HighlyAdapted(Component obj)
    {
        var match = ScreenHelper.IsPad() ? 1f : 0f;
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
}
