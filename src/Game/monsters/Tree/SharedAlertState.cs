/*
 * Lets tree tasks share an alert state; the implicit conversion wraps a plain value in a new
 * variable.
 */
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>A tree variable holding an alert state.</summary>
public sealed class SharedAlertState : SharedVariable<AlertState>
{
    public SharedAlertState()
    {
    }

    public SharedAlertState(AlertState value) : base(value)
    {
    }

    public static implicit operator SharedAlertState(AlertState value) => new(value);
}
