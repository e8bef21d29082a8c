namespace Engine.BehaviourTrees;

/// <summary>Runs all children each tick; succeeds as soon as one succeeds (ending the others), fails when all fail.</summary>
public sealed class ParallelSelector : Parallel
{
    protected override TreeStatus Decisive => TreeStatus.Success;
}
