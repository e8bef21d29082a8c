using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Succeeds once the hero has been seen.</summary>
public sealed class SeePlayerJudge : ConditionalTask
{
    public SharedVariable<bool> currentSeePlayer = new();

    public override TreeStatus OnUpdate() => currentSeePlayer.Value ? TreeStatus.Success : TreeStatus.Failure;
}
