using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Host;

namespace Game.Shell.Counters;

/// <summary>Stretches a panel vertically to the screen's safe area on screens the host reports as notched.</summary>
public sealed class AdjustSafeArea : Behaviour
{
    public bool adjustBottom = true;

    protected override void Awake()
    {
        if (!Reg.PlatformAPI.IsNotchScreen() || Transform is not RectTransform rect)
            return;
        var safe = Screen.SafeArea;
        if (adjustBottom)
            rect.AnchorMin = new Vector2(0f, safe.YMin / Screen.Height);
        rect.AnchorMax = new Vector2(1f, safe.YMax / Screen.Height);
    }
}
