using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts levels passed unseen (condition 4): one for each event.</summary>
public sealed class PassAndDotFindTaskHandle : GameTaskHandle
{
    protected override int Bit => (int)EGameTask.PassAndDotFind;

    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => Count(task, Progress(task) + 1);
}
