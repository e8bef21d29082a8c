using Game.Core.Data;
using Vesk.TaskSystem;

namespace Task;

/// <summary>
/// Counts a bounty's target (condition 32). A bounty's target value is its level, so a target counts only
/// while that very level is played: a goal pickup elsewhere whose value happens to equal a bounty's level
/// (the girl's 60, the crystal ball's 180) never completes that bounty.
/// </summary>
public sealed class KillTargetTaskHandle : GameTaskHandle
{
    protected override int Bit => (int)EGameTask.KillTarget;

    public override bool HandleTask(PlayerTaskDataModel task, object? argument)
    {
        var target = GameTaskController.Target(taskId2Config.GetValueOrDefault(task.taskID));
        if (target is not { } level || Amount(argument) != level || GameData.CurrentLevel != level)
            return false;
        return Count(task, Progress(task) + 1);
    }
}
