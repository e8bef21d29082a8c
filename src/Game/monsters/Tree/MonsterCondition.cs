using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>A condition of a monster's tree, bound to the tree's monster.</summary>
public abstract class MonsterCondition : ConditionalTask
{
    public SharedMonster monster = new();

    protected Monster? Monster => monster.Value;
}
