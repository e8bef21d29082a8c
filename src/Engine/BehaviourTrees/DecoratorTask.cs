namespace Engine.BehaviourTrees;

/// <summary>A node with one child whose results it changes or repeats.</summary>
public abstract class DecoratorTask : TreeTask
{
    public TreeTask? Child { get; set; }

    internal override void Visit(Action<TreeTask> visitor)
    {
        visitor(this);
        Child?.Visit(visitor);
    }

    internal override void AbortChildren() => Child?.Abort();

    /// <summary>Ticks the child; a decorator without one fails.</summary>
    protected TreeStatus TickChild() => Child?.Tick() ?? TreeStatus.Failure;
}
