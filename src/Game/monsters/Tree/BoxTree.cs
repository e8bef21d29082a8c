using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>A box's whole tree: it stands still, forever.</summary>
public sealed class BoxTree : MonsterAction
{
    public override TreeStatus OnUpdate()
    {
        Monster?.Idle();
        return TreeStatus.Running;
    }
}
