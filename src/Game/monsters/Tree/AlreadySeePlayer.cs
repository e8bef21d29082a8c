using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Succeeds while the hero has not been seen yet.</summary>
public sealed class AlreadySeePlayer : ConditionalTask
{
    public SharedVariable<bool> currentSeePlayer = new();

    public override TreeStatus OnUpdate() => currentSeePlayer.Value ? TreeStatus.Failure : TreeStatus.Success;
}
