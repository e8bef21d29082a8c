namespace Engine.BehaviourTrees;

/// <summary>Runs its children in order; fails at the first failure, succeeds when all succeed.</summary>
public sealed class Sequence : CompositeTask
{
    public override TreeStatus OnUpdate()
    {
        CheckAborts();
        while (CurrentIndex < Children.Count)
        {
            var status = Children[CurrentIndex].Tick();
            if (status == TreeStatus.Running)
                return TreeStatus.Running;
            if (status == TreeStatus.Failure)
                return TreeStatus.Failure;
            CurrentIndex++;
        }
        return TreeStatus.Success;
    }
}
