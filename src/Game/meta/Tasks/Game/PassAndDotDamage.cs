using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts levels passed without damage (condition 2) into the tasks that need it; the counting rule is not written yet, so no task moves.</summary>
public sealed class PassAndDotDamage : BaseTaskTriggerHandle
{
    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => false;
}
