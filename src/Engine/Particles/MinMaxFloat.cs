namespace Engine.Particles;

/// <summary>A number that is a constant or drawn between two bounds each time it is used.</summary>
public readonly record struct MinMaxFloat(float Min, float Max)
{
    public MinMaxFloat(float constant) : this(constant, constant)
    {
    }

    public static implicit operator MinMaxFloat(float constant) => new(constant);

    public float Evaluate(Rng rng) => Min == Max ? Min : rng.Range(Min, Max);
}
