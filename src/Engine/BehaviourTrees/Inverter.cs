namespace Engine.BehaviourTrees;

/// <summary>Turns its child's success into failure and failure into success.</summary>
public sealed class Inverter : DecoratorTask
{
    public override TreeStatus OnUpdate() => TickChild() switch
    {
        TreeStatus.Success => TreeStatus.Failure,
        TreeStatus.Failure => TreeStatus.Success,
        var other => other,
    };
}
