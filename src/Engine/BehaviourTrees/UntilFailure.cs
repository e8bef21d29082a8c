namespace Engine.BehaviourTrees;

/// <summary>Runs its child again, one run per tick, until it fails; then succeeds.</summary>
public sealed class UntilFailure : DecoratorTask
{
    public override TreeStatus OnUpdate() => TickChild() == TreeStatus.Failure ? TreeStatus.Success : TreeStatus.Running;
}
