namespace Engine.BehaviourTrees;

/// <summary>A condition given as a predicate, for small trees built in code.</summary>
public sealed class ConditionFunc : ConditionalTask
{
    private readonly Func<bool> _test;

    public ConditionFunc(Func<bool> test) => _test = test;

    public override TreeStatus OnUpdate() => _test() ? TreeStatus.Success : TreeStatus.Failure;
}
