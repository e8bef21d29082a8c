namespace Engine.Particles;

/// <summary>A colour that is a constant or drawn between two colours each time it is used.</summary>
public readonly record struct MinMaxColor(Color A, Color B)
{
    public MinMaxColor(Color constant) : this(constant, constant)
    {
    }

    public static implicit operator MinMaxColor(Color constant) => new(constant);

    public Color Evaluate(Rng rng) => A == B ? A : Color.Lerp(A, B, rng.Value);
}
