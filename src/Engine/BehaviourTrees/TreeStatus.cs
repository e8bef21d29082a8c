namespace Engine.BehaviourTrees;

/// <summary>What a task reports each tick.</summary>
public enum TreeStatus
{
    Inactive,
    Running,
    Success,
    Failure,
}
