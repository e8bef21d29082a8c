namespace Engine.BehaviourTrees;

/// <summary>Runs its child again, one run per tick, until it succeeds.</summary>
public sealed class UntilSuccess : DecoratorTask
{
    public override TreeStatus OnUpdate() => TickChild() == TreeStatus.Success ? TreeStatus.Success : TreeStatus.Running;
}
