using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Succeeds when its variable holds exactly the target value.</summary>
public sealed class CheckValue : ConditionalTask
{
    public SharedVariable<float> checkValue = new();
    public float targetValue;

    public override TreeStatus OnUpdate() => checkValue.Value == targetValue ? TreeStatus.Success : TreeStatus.Failure;
}
