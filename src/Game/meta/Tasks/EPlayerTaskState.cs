namespace Vesk.TaskSystem;

/// <summary>Where a player's task stands; it only ever moves forward.</summary>
public enum EPlayerTaskState
{
    /// <summary>Progress is still counted.</summary>
    Undone = 0,

    /// <summary>Every counted condition reached its count; the reward is not yet taken.</summary>
    Done = 1,

    /// <summary>The reward was taken, or the task was closed without one.</summary>
    Collect = 2,
}
