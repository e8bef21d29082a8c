using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts coins brought home (condition 8): the progress grows by the coins and stops at the row's count.</summary>
public sealed class GetCoinByNowTaskHandle : GameTaskHandle
{
    protected override int Bit => (int)EGameTask.GetCoinByNow;

    public override bool HandleTask(PlayerTaskDataModel task, object? argument)
    {
        var needed = taskId2Config.GetValueOrDefault(task.taskID)?.conditionCounts?.GetValueOrDefault(Bit) ?? 0;
        return Count(task, Math.Min(Progress(task) + Amount(argument), needed));
    }
}
