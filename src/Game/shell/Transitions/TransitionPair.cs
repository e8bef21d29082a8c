using Engine;

namespace Game.Shell.Transitions;

/// <summary>Which overlay template <see cref="TransController"/> makes for a kind of transition.</summary>
public sealed class TransitionPair
{
    public TransitionType type;
    public Template? transition;
}
