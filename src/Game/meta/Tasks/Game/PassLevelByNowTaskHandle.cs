using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts levels passed (condition 16) into the tasks that need it; the counting rule is not written yet, so no task moves.</summary>
public sealed class PassLevelByNowTaskHandle : BaseTaskTriggerHandle
{
    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => false;
}
