using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Succeeds while the monster is in the given alert state.</summary>
public sealed class ChaseTypeJudge : MonsterCondition
{
    public SharedVariable<bool> canSeePeople = new();
    public AlertState alertState;

    public override void OnStart() => canSeePeople.Value = false;

    public override TreeStatus OnUpdate() => Monster?.AlertState == alertState ? TreeStatus.Success : TreeStatus.Failure;
}
