using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts monsters killed (condition 1): each event adds its count.</summary>
public sealed class KillEnemyTaskHandle : GameTaskHandle
{
    protected override int Bit => (int)EGameTask.KillEnemy;

    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => Count(task, Progress(task) + Amount(argument));
}
