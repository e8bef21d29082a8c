using Engine.BehaviourTrees;

namespace Game.Monsters;

/// <summary>What the level flow asks of a monster: its spawner's tile id, its stats and its behaviour tree.</summary>
public partial class Monster
{
    /// <summary>The tile id of the monster's spawner piece.</summary>
    public int ID { get; set; }

    public MonsterData MonsterData { get; set; } = new();

    /// <summary>The monster's behaviour tree; disabling it stops the monster.</summary>
    public BehaviourTree? tree;

    /// <summary>Wakes the monster's tree and takes it off the lazy activation's queue.</summary>
    public void OpenBehaviorTree()
    {
        if (tree is not null)
            tree.Enabled = true;
        LazyLoadManager.Instance?.BehaviorMonsterList.Remove(this);
    }

    /// <summary>The monster can see again, calm.</summary>
    public void ResetAlertState()
    {
    }
}
