namespace Engine.BehaviourTrees;

/// <summary>Tries its children in order; succeeds at the first success, fails when all fail.</summary>
public class Selector : CompositeTask
{
    public override TreeStatus OnUpdate()
    {
        CheckAborts();
        while (CurrentIndex < Children.Count)
        {
            var status = ChildAt(CurrentIndex).Tick();
            if (status == TreeStatus.Running)
                return TreeStatus.Running;
            if (status == TreeStatus.Success)
                return TreeStatus.Success;
            CurrentIndex++;
        }
        return TreeStatus.Failure;
    }

    /// <summary>The child tried in the given turn (a random selector shuffles the turns).</summary>
    protected virtual TreeTask ChildAt(int turn) => Children[turn];
}
