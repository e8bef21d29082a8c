using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts monsters killed (condition 1) into the tasks that need it; the counting rule is not written yet, so no task moves.</summary>
public sealed class KillEnemyTaskHandle : BaseTaskTriggerHandle
{
    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => false;
}
