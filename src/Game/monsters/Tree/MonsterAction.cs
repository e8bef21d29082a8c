using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>An action of a monster's tree, bound to the tree's monster.</summary>
public abstract class MonsterAction : ActionTask
{
    public SharedMonster monster = new();

    protected Monster? Monster => monster.Value;
}
