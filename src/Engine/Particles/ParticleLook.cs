namespace Engine.Particles;

/// <summary>How one particle is drawn.</summary>
public enum ParticleLook
{
    /// <summary>A round dot of the particle's size.</summary>
    Dot,
    /// <summary>A square turned by the particle's rotation.</summary>
    Square,
    /// <summary>A diamond turned by the particle's rotation.</summary>
    Diamond,
    /// <summary>A short streak along the particle's flight.</summary>
    Spark,
}
