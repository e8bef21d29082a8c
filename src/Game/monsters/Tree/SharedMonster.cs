/*
 * Lets tree tasks share a monster, or null; the implicit conversion wraps it in a new variable.
 */
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>A tree variable holding a monster.</summary>
public sealed class SharedMonster : SharedVariable<Monster?>
{
    public SharedMonster()
    {
    }

    public SharedMonster(Monster? value) : base(value)
    {
    }

    public static implicit operator SharedMonster(Monster? value) => new(value);
}
