namespace Engine.BehaviourTrees;

/// <summary>Succeeds whenever its child finishes, whatever the child answered.</summary>
public sealed class ReturnSuccess : DecoratorTask
{
    public override TreeStatus OnUpdate() => TickChild() == TreeStatus.Running ? TreeStatus.Running : TreeStatus.Success;
}
