using System.Numerics;

namespace Engine.Particles;

/// <summary>One live particle: where it is (in the system's simulation space), how it moves and how old it is.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
    /// <summary>Degrees about the view axis.</summary>
    public float Rotation;
    /// <summary>Degrees a second.</summary>
    public float AngularVelocity;

    /// <summary>Age as a fraction of the lifetime, 0..1.</summary>
    public readonly float Progress => Lifetime > 0f ? Math.Min(Age / Lifetime, 1f) : 1f;
}
