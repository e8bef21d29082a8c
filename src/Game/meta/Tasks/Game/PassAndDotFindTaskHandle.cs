using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts levels passed unseen (condition 4) into the tasks that need it; the counting rule is not written yet, so no task moves.</summary>
public sealed class PassAndDotFindTaskHandle : BaseTaskTriggerHandle
{
    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => false;
}
