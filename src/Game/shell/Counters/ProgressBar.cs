using System.Numerics;
using Engine;
using Engine.UI;
using Text = Engine.UI.Text;

namespace Game.Shell.Counters;

/// <summary>A bar whose fill slides sideways with a value up to 1 (no lower bound).</summary>
public sealed class ProgressBar : Behaviour
{
    public Image? barBg;
    public Image? fill;
    public Text? text;

    public float fillWidth { get; private set; }

    public float fillHeight { get; private set; }

    /// <summary>Slides the fill to <paramref name="v"/> × the bar's width, rounded to two decimals.</summary>
    public void ChangeValue(float v)
    {
        if (fill is null)
            return;
        v = MathF.Min(v, 1f);
        var rect = fill.RectTransform;
        rect.AnchoredPosition = new Vector2(MathF.Round(v * fillWidth, 2), rect.AnchoredPosition.Y);
    }

    protected override void Awake()
    {
        if (barBg is null || fill is null)
        {
            Log.Error($"ProgressBar on '{GameObject.Name}' needs its background and its fill.");
            return;
        }
        var size = barBg.RectTransform.Rect.Size;
        fillWidth = size.X;
        fillHeight = size.Y;
    }
}
