/*
 * Evaluates colour and opacity as two separate tracks, each with its own sorted key array, and
 * joins them in Evaluate. SetKeys replaces both arrays and keeps them sorted and non-empty, which
 * both lookups rely on. Times outside the keys give the nearest end key's value.
 */
namespace Engine.Animation;

/// <summary>A colour over 0..1 from colour keys and alpha keys; evaluating allocates nothing.</summary>
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys = { new(Color.White, 0f), new(Color.White, 1f) };
    private GradientAlphaKey[] _alphaKeys = { new(1f, 0f), new(1f, 1f) };

    public GradientMode Mode { get; set; } = GradientMode.Blend;

    public ReadOnlySpan<GradientColorKey> ColorKeys => _colorKeys;

    public ReadOnlySpan<GradientAlphaKey> AlphaKeys => _alphaKeys;

    /// <summary>Sets the keys (sorted by time); an empty list keeps white or full opacity.</summary>
    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        // The single fallback key keeps the lookups' first and last index valid. OrderBy is
        // stable, so keys sharing a time stay in the caller's order.
        _colorKeys = colorKeys.Length > 0 ? colorKeys.OrderBy(k => k.Time).ToArray() : new[] { new GradientColorKey(Color.White, 0f) };
        _alphaKeys = alphaKeys.Length > 0 ? alphaKeys.OrderBy(k => k.Time).ToArray() : new[] { new GradientAlphaKey(1f, 0f) };
    }

    /// <summary>A gradient from one colour (alpha included) to another.</summary>
    public static Gradient Between(Color from, Color to)
    {
        var gradient = new Gradient();
        gradient.SetKeys(new[] { new GradientColorKey(from, 0f), new GradientColorKey(to, 1f) }, new[] { new GradientAlphaKey(from.A, 0f), new GradientAlphaKey(to.A, 1f) });
        return gradient;
    }

    public Color Evaluate(float time)
    {
        var c = ColorAt(time);
        // Alpha comes only from the alpha track, replacing whatever the colour blend produced.
        return new Color(c.R, c.G, c.B, AlphaAt(time));
    }

    private Color ColorAt(float time)
    {
        var keys = _colorKeys;
        if (time <= keys[0].Time)
            return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            // The first key later than the time ends the segment, so a time exactly on a later key
            // already gives that key's value.
            if (time < keys[i].Time)
            {
                if (Mode == GradientMode.Fixed)
                    return keys[i - 1].Color;
                // The earlier key is at or before the time and this one after it, so the divisor
                // is above zero even with duplicate times. Keys at 0.2 and 0.6 with time 0.3 give
                // 0.25.
                var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, t);
            }
        }
        return keys[^1].Color;
    }

    private float AlphaAt(float time)
    {
        var keys = _alphaKeys;
        if (time <= keys[0].Time)
            return keys[0].Alpha;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                if (Mode == GradientMode.Fixed)
                    return keys[i - 1].Alpha;
                var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
                // The fraction already lies from 0 up to but not including 1, so no clamping is
                // needed.
                return Mathf.LerpUnclamped(keys[i - 1].Alpha, keys[i].Alpha, t);
            }
        }
        return keys[^1].Alpha;
    }
}
