using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts bounty targets killed (condition 32) into the tasks that need it; the counting rule is not written yet, so no task moves.</summary>
public sealed class KillTargetTaskHandle : BaseTaskTriggerHandle
{
    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => false;
}
