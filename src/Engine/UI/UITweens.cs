using System.Numerics;
using Engine.Tweens;

namespace Engine.UI;

/// <summary>Tweens of interface elements: anchored moves, sizes, fades, colours, fills and typed text. Each targets its element.</summary>
public static class UITweens
{
    public static Tweener<Vector2> AnchorMoveTo(this RectTransform t, Vector2 position, float duration)
        => Tween.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, position, duration).SetTarget(t);

    public static Tweener<float> AnchorMoveXTo(this RectTransform t, float x, float duration)
        => Tween.To(() => t.AnchoredPosition.X, v => t.AnchoredPosition = t.AnchoredPosition with { X = v }, x, duration).SetTarget(t);

    public static Tweener<float> AnchorMoveYTo(this RectTransform t, float y, float duration)
        => Tween.To(() => t.AnchoredPosition.Y, v => t.AnchoredPosition = t.AnchoredPosition with { Y = v }, y, duration).SetTarget(t);

    public static Tweener<Vector2> SizeTo(this RectTransform t, Vector2 sizeDelta, float duration)
        => Tween.To(() => t.SizeDelta, v => t.SizeDelta = v, sizeDelta, duration).SetTarget(t);

    /// <summary>Fades an image or a text (its colour's alpha).</summary>
    public static Tweener<float> FadeTo(this Graphic g, float alpha, float duration)
        => Tween.To(() => g.Color.A, v => g.SetAlpha(v), alpha, duration).SetTarget(g);

    public static Tweener<Color> ColorTo(this Graphic g, Color color, float duration)
        => Tween.To(() => g.Color, v => g.Color = v, color, duration).SetTarget(g);

    /// <summary>Fades an outline or a shadow.</summary>
    public static Tweener<float> FadeTo(this Shadow s, float alpha, float duration)
        => Tween.To(() => s.EffectColor.A, v => s.EffectColor = s.EffectColor.WithAlpha(v), alpha, duration).SetTarget(s);

    public static Tweener<Color> ColorTo(this Shadow s, Color color, float duration)
        => Tween.To(() => s.EffectColor, v => s.EffectColor = v, color, duration).SetTarget(s);

    public static Tweener<float> FadeTo(this CanvasGroup g, float alpha, float duration)
        => Tween.To(() => g.Alpha, v => g.Alpha = v, alpha, duration).SetTarget(g);

    public static Tweener<float> FillTo(this Image image, float amount, float duration)
        => Tween.To(() => image.FillAmount, v => image.FillAmount = v, amount, duration).SetTarget(image);

    public static Tweener<float> MinWidthTo(this LayoutElement e, float width, float duration)
        => Tween.To(() => e.MinWidth, v => e.MinWidth = v, width, duration).SetTarget(e);

    /// <summary>
    /// Types the text in letter by letter: the whole text is laid out at once and its letters appear in their
    /// places, so nothing shifts while it types. Until the tween runs the label shows none of it.
    /// </summary>
    public static Tweener<int> TextTo(this Text label, string text, float duration)
    {
        label.Value = text;
        label.VisibleCharacters = 0;
        return Tween.To(() => label.VisibleCharacters, v => label.VisibleCharacters = v, label.Layout.Glyphs.Length, duration).SetTarget(label);
    }

    public static Tweener<float> ValueTo(this Slider slider, float value, float duration)
        => Tween.To(() => slider.Value, v => slider.Value = v, value, duration).SetTarget(slider);

    public static Tweener<float> HorizontalNormalizedPositionTo(this ScrollRect scroll, float horizontal, float duration)
        => Tween.To(() => scroll.HorizontalNormalizedPosition, v => scroll.HorizontalNormalizedPosition = v, horizontal, duration).SetTarget(scroll);

    public static Tweener<float> VerticalNormalizedPositionTo(this ScrollRect scroll, float vertical, float duration)
        => Tween.To(() => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, vertical, duration).SetTarget(scroll);
}
