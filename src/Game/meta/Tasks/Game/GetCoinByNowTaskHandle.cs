using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts coins gained (condition 8) into the tasks that need it; the counting rule is not written yet, so no task moves.</summary>
public sealed class GetCoinByNowTaskHandle : BaseTaskTriggerHandle
{
    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => false;
}
