using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts levels passed (condition 16): one for each event.</summary>
public sealed class PassLevelByNowTaskHandle : GameTaskHandle
{
    protected override int Bit => (int)EGameTask.PassLevelByNow;

    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => Count(task, Progress(task) + 1);
}
