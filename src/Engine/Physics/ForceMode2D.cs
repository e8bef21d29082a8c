namespace Engine.Physics;

/// <summary>Whether a push acts over the step (a force) or at once (an impulse).</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}
