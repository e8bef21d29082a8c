namespace Engine.BehaviourTrees;

/// <summary>
/// Runs its child again after each finish, one run per tick: <see cref="Count"/> times, or for ever;
/// with <see cref="EndOnFailure"/> a failed run ends it with failure.
/// </summary>
public sealed class Repeater : DecoratorTask
{
    private int _runs;

    public int Count { get; set; } = 1;

    public bool RepeatForever { get; set; }

    public bool EndOnFailure { get; set; }

    public override void OnStart() => _runs = 0;

    public override TreeStatus OnUpdate()
    {
        var status = TickChild();
        if (status == TreeStatus.Running)
            return TreeStatus.Running;
        if (EndOnFailure && status == TreeStatus.Failure)
            return TreeStatus.Failure;
        _runs++;
        return !RepeatForever && _runs >= Count ? status : TreeStatus.Running;
    }
}
