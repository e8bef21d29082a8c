/*
 * Checks the engine's easing curves against a table of formulas kept in the test itself. The keys
 * of that table feed the theory, so an ease is compared with its formula only if it has an entry
 * there. The flash eases have none and are judged by where they start, peak and end for a given
 * count, and the back ease by how a larger overshoot lifts it. Both of those use the optional
 * third argument of Easing.Evaluate, whose meaning depends on the ease.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class EasingTests
{
    private const float C1 = 1.70158f;
    private const float C2 = C1 * 1.525f;
    private const float C3 = C1 + 1f;
    /// <summary>
    /// Sets the elastic wavelength: a full sine wave takes 3 units of 10x, or 0.3 of the run. C5
    /// does the same for the in-out form, 4.5 units of 20x, or 0.225 of the run.
    /// </summary>
    private const float C4 = 2f * MathF.PI / 3f;
    private const float C5 = 2f * MathF.PI / 4.5f;

    /// <summary>The textbook forms, written out independently of the engine's code.</summary>
    private static readonly Dictionary<Ease, Func<float, float>> Reference = new()
    {
        [Ease.Linear] = x => x,
        [Ease.InSine] = x => 1f - MathF.Cos(x * MathF.PI / 2f),
        [Ease.OutSine] = x => MathF.Sin(x * MathF.PI / 2f),
        [Ease.InOutSine] = x => -(MathF.Cos(MathF.PI * x) - 1f) / 2f,
        [Ease.InQuad] = x => x * x,
        [Ease.OutQuad] = x => 1f - (1f - x) * (1f - x),
        [Ease.InOutQuad] = x => x < 0.5f ? 2f * x * x : 1f - MathF.Pow(-2f * x + 2f, 2f) / 2f,
        [Ease.InCubic] = x => x * x * x,
        [Ease.OutCubic] = x => 1f - MathF.Pow(1f - x, 3f),
        [Ease.InOutCubic] = x => x < 0.5f ? 4f * x * x * x : 1f - MathF.Pow(-2f * x + 2f, 3f) / 2f,
        [Ease.InQuart] = x => MathF.Pow(x, 4f),
        [Ease.OutQuart] = x => 1f - MathF.Pow(1f - x, 4f),
        [Ease.InOutQuart] = x => x < 0.5f ? 8f * MathF.Pow(x, 4f) : 1f - MathF.Pow(-2f * x + 2f, 4f) / 2f,
        [Ease.InQuint] = x => MathF.Pow(x, 5f),
        [Ease.OutQuint] = x => 1f - MathF.Pow(1f - x, 5f),
        [Ease.InOutQuint] = x => x < 0.5f ? 16f * MathF.Pow(x, 5f) : 1f - MathF.Pow(-2f * x + 2f, 5f) / 2f,
        [Ease.InExpo] = x => x == 0f ? 0f : MathF.Pow(2f, 10f * x - 10f),
        [Ease.OutExpo] = x => x == 1f ? 1f : 1f - MathF.Pow(2f, -10f * x),
        [Ease.InOutExpo] = x => x == 0f ? 0f : x == 1f ? 1f : x < 0.5f ? MathF.Pow(2f, 20f * x - 10f) / 2f : (2f - MathF.Pow(2f, -20f * x + 10f)) / 2f,
        [Ease.InCirc] = x => 1f - MathF.Sqrt(1f - x * x),
        [Ease.OutCirc] = x => MathF.Sqrt(1f - MathF.Pow(x - 1f, 2f)),
        [Ease.InOutCirc] = x => x < 0.5f ? (1f - MathF.Sqrt(1f - MathF.Pow(2f * x, 2f))) / 2f : (MathF.Sqrt(1f - MathF.Pow(-2f * x + 2f, 2f)) + 1f) / 2f,
        [Ease.InBack] = x => C3 * x * x * x - C1 * x * x,
        [Ease.OutBack] = x => 1f + C3 * MathF.Pow(x - 1f, 3f) + C1 * MathF.Pow(x - 1f, 2f),
        [Ease.InOutBack] = x => x < 0.5f
            ? MathF.Pow(2f * x, 2f) * ((C2 + 1f) * 2f * x - C2) / 2f
            : (MathF.Pow(2f * x - 2f, 2f) * ((C2 + 1f) * (x * 2f - 2f) + C2) + 2f) / 2f,
        [Ease.InElastic] = x => x == 0f ? 0f : x == 1f ? 1f : -MathF.Pow(2f, 10f * x - 10f) * MathF.Sin((x * 10f - 10.75f) * C4),
        [Ease.OutElastic] = x => x == 0f ? 0f : x == 1f ? 1f : MathF.Pow(2f, -10f * x) * MathF.Sin((x * 10f - 0.75f) * C4) + 1f,
        [Ease.InOutElastic] = x => x == 0f ? 0f : x == 1f ? 1f : x < 0.5f
            ? -(MathF.Pow(2f, 20f * x - 10f) * MathF.Sin((20f * x - 11.125f) * C5)) / 2f
            : MathF.Pow(2f, -20f * x + 10f) * MathF.Sin((20f * x - 11.125f) * C5) / 2f + 1f,
        [Ease.InBounce] = x => 1f - OutBounce(1f - x),
        [Ease.OutBounce] = OutBounce,
        [Ease.InOutBounce] = x => x < 0.5f ? (1f - OutBounce(1f - 2f * x)) / 2f : (1f + OutBounce(2f * x - 1f)) / 2f,
    };

    public static TheoryData<Ease> StandardEases() => new(Reference.Keys);

    [Theory]
    [MemberData(nameof(StandardEases))]
    public void EaseMatchesItsFormula(Ease ease)
    {
        // The 21 samples include exactly 0, 0.5 and 1, so the special cases at both ends are
        // reached, and so is the seam of the in-out forms, where 0.5 already belongs to the second
        // half.
        for (var i = 0; i <= 20; i++)
        {
            var x = i / 20f;
            Assert.Equal(Reference[ease](x), Easing.Evaluate(ease, x), 4);
        }
    }

    [Theory]
    [InlineData(Ease.Flash, 1f, 1f)]
    [InlineData(Ease.InOutFlash, 3f, 1f)]
    [InlineData(Ease.OutFlash, 2f, 0f)]
    public void FlashEndsWhereItsCountSays(Ease ease, float flashes, float end)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f, flashes), 5);
        Assert.Equal(end, Easing.Evaluate(ease, 1f, flashes), 5);
        // The first flash peaks at 1 / flashes, so the value just before it must be near 1. With a
        // count of 2 that is x = 0.499999, after which the curve falls back to 0; an odd count
        // ends on a peak.
        Assert.Equal(1f, Easing.Evaluate(ease, 1f / flashes - 1e-6f, flashes), 3);
    }

    [Fact]
    public void OvershootChangesTheBackEase()
    {
        // By the reference form the default gives about 1.10 at 0.6, and an overshoot of 5 gives 1
        // - 6 * 0.064 + 5 * 0.16 = 1.416, well past the margin.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.6f, 5f) > Easing.Evaluate(Ease.OutBack, 0.6f) + 0.1f);
    }

    /// <summary>
    /// Four parabolas, each shifted to its own centre. The compound assignment runs before the
    /// second x is read, so both factors are the shifted value: x = 0.5 becomes -0.04545 and gives
    /// 0.015625 + 0.75 = 0.765625.
    /// </summary>
    private static float OutBounce(float x)
    {
        const float n1 = 7.5625f;
        const float d1 = 2.75f;
        if (x < 1f / d1)
            return n1 * x * x;
        if (x < 2f / d1)
            return n1 * (x -= 1.5f / d1) * x + 0.75f;
        if (x < 2.5f / d1)
            return n1 * (x -= 2.25f / d1) * x + 0.9375f;
        return n1 * (x -= 2.625f / d1) * x + 0.984375f;
    }
}
