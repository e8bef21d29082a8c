using Engine;
using Engine.UI;

namespace Game.Core.Framework;

/// <summary>One-line setters on components: active state, alpha and colour of interface elements.</summary>
public static class EngineExtension
{
    /// <summary>Sets the active state of the component's object, only when it differs; nothing for a missing component.</summary>
    public static void SetActive(this Component? component, bool active)
    {
        if (!component.Alive() || component!.GameObject.ActiveSelf == active)
            return;
        component.GameObject.SetActive(active);
    }

    /// <summary>Replaces the alpha of an image's, raw image's or text's colour, keeping red, green and blue.</summary>
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static void SetAlpha(this CanvasGroup group, float alpha) => group.Alpha = alpha;

    /// <summary>Sets the colour to (r, g, b) with the given alpha, or the current alpha when none is given.</summary>
    public static void SetColor(this Graphic graphic, float r, float g, float b, float? alpha = null)
        => graphic.Color = new Color(r, g, b, alpha ?? graphic.Color.A);

    /// <summary>Sets the colour from 0xRRGGBB, with alpha / 255 when given, else the current alpha.</summary>
    public static void SetColor(this Graphic graphic, int rgb, int? alpha = null)
        => graphic.Color = new Color(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha is { } a ? a / 255f : graphic.Color.A);

    /// <summary>Sets the colour from a text such as "#ff8800"; nothing when it is not a colour.</summary>
    public static void SetColor(this Graphic graphic, string colorText)
    {
        if (Color.TryParseHex(colorText, out var color))
            graphic.Color = color;
    }
}
