using System.Numerics;

namespace Engine;

/// <summary>Seedable random numbers (xoshiro128**), so a seeded run draws the same every time.</summary>
public sealed class Rng
{
    private uint _s0, _s1, _s2, _s3;

    public Rng(int seed) => Reseed(seed);

    /// <summary>The host's generator for play, seeded from its options: every draw the game's rules depend on.</summary>
    public static Rng Shared { get; set; } = new(1);

    /// <summary>
    /// The looks' own generator, seeded beside <see cref="Shared"/>: particles, shakes and every other draw that
    /// nothing in play reads, so a look added or taken away never moves a draw that play depends on.
    /// </summary>
    public static Rng Looks { get; set; } = new(LooksSeed(1));

    /// <summary>The seed of the looks' generator beside a play seed.</summary>
    public static int LooksSeed(int seed) => ~seed;

    public void Reseed(int seed)
    {
        // SplitMix64 spreads one seed over the four words of state.
        var x = (ulong)(uint)seed;
        _s0 = (uint)SplitMix(ref x);
        _s1 = (uint)SplitMix(ref x);
        _s2 = (uint)SplitMix(ref x);
        _s3 = (uint)SplitMix(ref x);
    }

    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / (1 << 24));

    /// <summary>A number in [0, 1].</summary>
    public float Value => (NextUInt() >> 8) * (1f / ((1 << 24) - 1));

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
            return minInclusive;
        var span = (uint)(maxExclusive - minInclusive);
        return minInclusive + (int)(((ulong)NextUInt() * span) >> 32);
    }

    /// <summary>A number in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => NextFloat() < probability;

    public Vector2 InsideUnitCircle()
    {
        var angle = NextFloat() * MathF.Tau;
        var radius = MathF.Sqrt(NextFloat());
        return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
