using Engine;

namespace Game.Shell.VisualEffects;

/// <summary>Marks the object that carries a character's model.</summary>
public sealed class ModelController : Behaviour
{
}
