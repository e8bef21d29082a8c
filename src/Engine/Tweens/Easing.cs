namespace Engine.Tweens;

/// <summary>The ease formulas: each maps progress 0..1 to eased progress, 0 at the start and 1 at the end.</summary>
public static class Easing
{
    /// <summary>How far the back eases overshoot by default.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The elastic eases' default swing period, as a fraction of the duration.</summary>
    public const float DefaultPeriod = 0.3f;

    private const float HalfPi = MathF.PI / 2f;

    /// <summary>
    /// Eased progress at <paramref name="t"/>. <paramref name="amount"/> is the overshoot of the back
    /// eases, the amplitude of the elastic eases and the number of flashes of the flash eases;
    /// <paramref name="period"/> is the elastic swing period.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float? amount = null, float? period = null)
    {
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow(1f - t, 3);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f;
            case Ease.InQuart: return Pow(t, 4);
            case Ease.OutQuart: return 1f - Pow(1f - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow(t, 4) : 1f - Pow(-2f * t + 2f, 4) / 2f;
            case Ease.InQuint: return Pow(t, 5);
            case Ease.OutQuint: return 1f - Pow(1f - t, 5);
            case Ease.InOutQuint: return t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(-2f * t + 2f, 5) / 2f;
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f)
                    return 0f;
                if (t >= 1f)
                    return 1f;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.InCirc: return 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));
            case Ease.OutCirc: return MathF.Sqrt(MathF.Max(0f, 1f - (t - 1f) * (t - 1f)));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(MathF.Max(0f, 1f - 4f * t * t))) / 2f
                    : (MathF.Sqrt(MathF.Max(0f, 1f - Pow(-2f * t + 2f, 2))) + 1f) / 2f;
            case Ease.InBack: return InBack(t, amount ?? DefaultOvershoot);
            case Ease.OutBack: return 1f - InBack(1f - t, amount ?? DefaultOvershoot);
            case Ease.InOutBack:
                {
                    var s = (amount ?? DefaultOvershoot) * 1.525f;
                    return t < 0.5f
                        ? Pow(2f * t, 2) * ((s + 1f) * 2f * t - s) / 2f
                        : (Pow(2f * t - 2f, 2) * ((s + 1f) * (t * 2f - 2f) + s) + 2f) / 2f;
                }
            case Ease.InElastic: return InElastic(t, amount ?? 1f, period ?? DefaultPeriod);
            case Ease.OutElastic: return 1f - InElastic(1f - t, amount ?? 1f, period ?? DefaultPeriod);
            case Ease.InOutElastic:
                {
                    var p = period ?? DefaultPeriod * 1.5f;
                    return t < 0.5f
                        ? InElastic(2f * t, amount ?? 1f, p) / 2f
                        : 1f - InElastic(2f - 2f * t, amount ?? 1f, p) / 2f;
                }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            case Ease.Flash: return Flashing(t, amount, Ease.Linear);
            case Ease.InFlash: return Flashing(t, amount, Ease.InQuad);
            case Ease.OutFlash: return Flashing(t, amount, Ease.OutQuad);
            case Ease.InOutFlash: return Flashing(t, amount, Ease.InOutQuad);
            default: return t;
        }
    }

    private static float Pow(float x, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++)
            r *= x;
        return r;
    }

    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    /// <summary>The classic elastic form: a decaying swing of amplitude a (at least 1) and period p.</summary>
    private static float InElastic(float t, float a, float p)
    {
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        float s;
        if (a < 1f)
        {
            a = 1f;
            s = p / 4f;
        }
        else
        {
            s = p / MathF.Tau * MathF.Asin(1f / a);
        }
        var u = t - 1f;
        return -(a * MathF.Pow(2f, 10f * u) * MathF.Sin((u - s) * MathF.Tau / p));
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    /// <summary>
    /// Runs the base shape there and back <paramref name="flashes"/> times: odd counts end at 1,
    /// even counts end back at 0 (a flash that returns).
    /// </summary>
    private static float Flashing(float t, float? flashes, Ease shape)
    {
        var count = Math.Max(1, (int)MathF.Round(flashes ?? 1f));
        if (t >= 1f)
            return count % 2 == 1 ? 1f : 0f;
        var scaled = MathF.Max(0f, t) * count;
        var pass = (int)scaled;
        var u = Evaluate(shape, scaled - pass);
        return pass % 2 == 0 ? u : 1f - u;
    }
}
