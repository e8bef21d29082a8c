/*
 * Checks curve and gradient evaluation against values worked out by hand: the Hermite segment
 * between two keys, wrapping past the last key, stepped tangents, and gradients whose colour and
 * alpha keys sit at different times.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class CurveTests
{
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    public void SegmentIsTheHermiteOfItsKeys(float t)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 1f, 0f, 2f), new Keyframe(2f, 3f, -1f, 0f));
        var s = t;
        // Tangents are slopes per unit of time, so both are multiplied by the segment's length of
        // 2. At t = 0.5 the terms are 0.5 + 0.5 + 1.5 + 0.25 = 2.75.
        var expected = (2 * s * s * s - 3 * s * s + 1) * 1f + (s * s * s - 2 * s * s + s) * 2f * 2f
            + (-2 * s * s * s + 3 * s * s) * 3f + (s * s * s - s * s) * 2f * -1f;

        Assert.Equal(expected, curve.Evaluate(t * 2f), 5);
    }

    [Theory]
    [InlineData(WrapMode.Clamp, 2.5f, 1f)]
    [InlineData(WrapMode.Loop, 2.5f, 0.5f)]
    [InlineData(WrapMode.PingPong, 1.25f, 0.75f)]
    public void WrapModesReachPastTheLastKey(WrapMode mode, float time, float expected)
    {
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        curve.PostWrapMode = mode;

        // PingPong at 1.25 is a quarter of the way back, hence 0.75.
        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void InfiniteTangentHoldsTheValue()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 2f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));

        Assert.Equal(2f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void GradientBlendsColourAndAlphaKeysApart()
    {
        var gradient = new Gradient();
        gradient.SetKeys(
            new[] { new GradientColorKey(Color.Red, 0f), new GradientColorKey(Color.Blue, 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f) });

        var mid = gradient.Evaluate(0.75f);

        // At 0.75 the colour is three quarters towards blue, while alpha is halfway between its
        // keys at 0.5 and 1.
        Assert.Equal(new Color(0.25f, 0f, 0.75f, 0.5f), mid);
        gradient.Mode = GradientMode.Fixed;
        // Fixed takes the last key passed: red from 0 and alpha 1 from 0.5.
        Assert.Equal(Color.Red, gradient.Evaluate(0.75f));
    }
}
