using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Succeeds while the monster is blinded.</summary>
public sealed class CanSee : MonsterCondition
{
    public override TreeStatus OnUpdate() => Monster is { CanSee: false } ? TreeStatus.Success : TreeStatus.Failure;
}
