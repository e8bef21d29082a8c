namespace Engine.BehaviourTrees;

/// <summary>
/// A node with ordered children. Sequences and selectors run one child at a time from
/// <see cref="CurrentIndex"/>; before resuming a running child they honour conditional aborts.
/// </summary>
public abstract class CompositeTask : TreeTask
{
    public List<TreeTask> Children { get; } = new();

    public AbortType AbortType { get; set; }

    /// <summary>The child now running or next to run.</summary>
    protected int CurrentIndex { get; set; }

    public override void OnStart() => CurrentIndex = 0;

    internal override void Visit(Action<TreeTask> visitor)
    {
        visitor(this);
        foreach (var child in Children)
            child.Visit(visitor);
    }

    internal override void AbortChildren()
    {
        foreach (var child in Children)
            child.Abort();
    }

    /// <summary>
    /// Looks again at the conditions that may interrupt the running child: this composite's own earlier
    /// conditions (Self), and the conditions of earlier child composites that abort lower priorities.
    /// When one changed its answer, the running child is aborted and the run resumes at that branch.
    /// </summary>
    protected void CheckAborts()
    {
        if (CurrentIndex <= 0 || CurrentIndex >= Children.Count || !Children[CurrentIndex].IsRunning)
            return;
        for (var i = 0; i < CurrentIndex; i++)
        {
            var child = Children[i];
            var restart = child switch
            {
                ConditionalTask condition when AbortType is AbortType.Self or AbortType.Both => Changed(condition),
                CompositeTask { AbortType: AbortType.LowerPriority or AbortType.Both } earlier => earlier.LeadingConditionsChanged(),
                _ => false,
            };
            if (!restart)
                continue;
            Children[CurrentIndex].Abort();
            CurrentIndex = i;
            return;
        }
    }

    /// <summary>Whether any condition that this composite ran before its first other child now answers differently.</summary>
    internal bool LeadingConditionsChanged()
    {
        foreach (var child in Children)
        {
            if (child is not ConditionalTask condition)
                return false;
            if (Changed(condition))
                return true;
        }
        return false;
    }

    private static bool Changed(ConditionalTask condition)
        => condition.LastAnswer is TreeStatus.Success or TreeStatus.Failure && condition.Reevaluate() != condition.LastAnswer;
}
