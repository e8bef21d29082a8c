using System.Numerics;
using Engine;
using Engine.UI;

namespace Quellin;

/// <summary>Stretches a panel to the vertical insets of the screen's safe area, whenever there are any.</summary>
public sealed class AdjustSafeArea : Behaviour
{
    protected override void Awake()
    {
        var safe = Screen.SafeArea;
        if (!(safe.YMin > 0f || safe.YMax < Screen.Height) || Transform is not RectTransform rect)
            return;
        rect.AnchorMin = new Vector2(0f, safe.YMin / Screen.Height);
        rect.AnchorMax = new Vector2(1f, safe.YMax / Screen.Height);
    }
}
