namespace Vesk.TaskSystem;

/// <summary>The kinds of task.</summary>
public enum ETaskType
{
    DailyTask = 0,
    Cumulative = 1,
    TimeLimited = 2,
    Story = 3,
    Bounty = 4,
}
