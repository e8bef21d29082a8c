namespace Engine.Particles;

/// <summary>Where particles are born and which way they first fly.</summary>
public enum ParticleShapeKind
{
    /// <summary>At the system's position, in any direction of the plane.</summary>
    Point,
    /// <summary>Inside a circle (or on its edge), flying outwards.</summary>
    Circle,
    /// <summary>Across a base of the radius, flying along the system's up axis spread by the angle.</summary>
    Cone,
    /// <summary>Inside a box, flying along the system's up axis.</summary>
    Box,
}
