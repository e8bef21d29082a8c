using Game.Core.Framework;

namespace Vesk.TaskSystem;

/// <summary>
/// The player's record of one task, stored field by field in this order. A record is known by the object
/// itself: the lists and the condition handlers hold the same objects, so a count made by one is seen by all.
/// </summary>
public sealed class PlayerTaskDataModel
{
    public int taskID;
    public int taskVersion;

    /// <summary>When the task was generated, on the local clock with its offset.</summary>
    public DateTimeOffset recieveTaskTime;

    /// <summary>Condition bit to the count reached, in the order of the row's counts.</summary>
    public Dictionary<int, int> conditionProgress = new();

    public EPlayerTaskState state;
    public ETaskType taskType;

    /// <summary>A fresh, undone record of the row with every counted condition at 0.</summary>
    public static PlayerTaskDataModel Generate(TaskConfigModel row)
    {
        var task = new PlayerTaskDataModel
        {
            taskID = row.id,
            taskVersion = row.version,
            recieveTaskTime = GameClock.Source.GetLocalNow(),
            state = EPlayerTaskState.Undone,
            taskType = row.taskType,
        };
        if (row.conditionCounts is not null)
        {
            foreach (var condition in row.conditionCounts.Keys)
                task.conditionProgress[condition] = 0;
        }
        return task;
    }
}
