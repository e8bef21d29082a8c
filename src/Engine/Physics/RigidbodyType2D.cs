namespace Engine.Physics;

/// <summary>How a body moves: not at all, only where it is told, or under forces and contacts.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
