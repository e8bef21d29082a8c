using System.Numerics;

namespace Engine.Tweens;

/// <summary>How a value tween blends and adds its kind of value.</summary>
internal abstract class TweenMath<T>
{
    /// <summary>The value part way from a to b; t may leave 0..1 (back and elastic eases overshoot).</summary>
    public abstract T Lerp(T a, T b, float t);

    public abstract T Add(T a, T b);
}

/// <summary>The blends of the value kinds the tweens know.</summary>
internal static class TweenMath
{
    public static readonly TweenMath<float> Float = new FloatMath();
    public static readonly TweenMath<int> Int = new IntMath();
    public static readonly TweenMath<Vector2> Vector2 = new Vector2Math();
    public static readonly TweenMath<Vector3> Vector3 = new Vector3Math();
    public static readonly TweenMath<Color> Color = new ColorMath();
    public static readonly TweenMath<string> Text = new TextMath();

    private sealed class FloatMath : TweenMath<float>
    {
        public override float Lerp(float a, float b, float t) => a + (b - a) * t;

        public override float Add(float a, float b) => a + b;
    }

    private sealed class IntMath : TweenMath<int>
    {
        // In doubles: a float keeps only 24 bits, so a large count would land off its end value.
        public override int Lerp(int a, int b, float t) => (int)Math.Round(a + ((double)b - a) * t, MidpointRounding.AwayFromZero);

        public override int Add(int a, int b) => a + b;
    }

    private sealed class Vector2Math : TweenMath<Vector2>
    {
        public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

        public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    }

    private sealed class Vector3Math : TweenMath<Vector3>
    {
        public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

        public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    }

    private sealed class ColorMath : TweenMath<Color>
    {
        public override Color Lerp(Color a, Color b, float t)
            => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

        public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    }

    private sealed class TextMath : TweenMath<string>
    {
        public override string Lerp(string a, string b, float t) => t >= 1f ? b : a;

        public override string Add(string a, string b) => a + b;
    }
}
