using Engine;

namespace Vesk.TaskSystem;

/// <summary>
/// Counts the events of one completion-condition bit into the tasks that need it. The engine gives it its
/// tasks; a concrete handler decides in <see cref="HandleTask"/> how one event moves one task.
/// </summary>
public abstract class BaseTaskTriggerHandle
{
    /// <summary>The task records this handler counts, in the order they were given.</summary>
    public readonly List<PlayerTaskDataModel> tasks = new();

    /// <summary>The row of each task id counted here.</summary>
    public readonly Dictionary<int, TaskConfigModel> taskId2Config = new();

    private readonly HashSet<int> warnedRows = new();

    /// <summary>Takes a task to count, once; a second record under a known id takes over its row entry.</summary>
    public virtual void AddTaskDataModel(PlayerTaskDataModel task, TaskConfigModel row)
    {
        if (tasks.Contains(task))
            return;
        tasks.Add(task);
        taskId2Config[task.taskID] = row;
    }

    /// <summary>Counts one event into one undone task; true when the task changed.</summary>
    public abstract bool HandleTask(PlayerTaskDataModel task, object? argument);

    /// <summary>Offers the event to every undone task in order; a new list of those that changed.</summary>
    public List<PlayerTaskDataModel> Handle(object? argument)
    {
        var changed = new List<PlayerTaskDataModel>();
        // Only the tasks known when the event came in: a handler may be given more while it counts.
        var count = tasks.Count;
        for (var i = 0; i < count; i++)
        {
            var task = tasks[i];
            if (task.state == EPlayerTaskState.Undone && HandleTask(task, argument))
                changed.Add(task);
        }
        return changed;
    }

    /// <summary>
    /// True when every condition the task counts has reached the row's count by the comparer (progress, count);
    /// also when it counts none. A condition the row gives no count for is not reached.
    /// </summary>
    public bool CheckCompletion(PlayerTaskDataModel task, Func<int, int, bool> comparer)
    {
        if (!taskId2Config.TryGetValue(task.taskID, out var row))
        {
            WarnOnce(task.taskID, $"Task {task.taskID} has no row in its condition handler; it cannot complete.");
            return false;
        }
        foreach (var (condition, progress) in task.conditionProgress)
        {
            if (row.conditionCounts is null || !row.conditionCounts.TryGetValue(condition, out var needed))
            {
                WarnOnce(task.taskID, $"Task {task.taskID} counts condition {condition}, which its row gives no count for; it cannot complete.");
                return false;
            }
            if (!comparer(progress, needed))
                return false;
        }
        return true;
    }

    private void WarnOnce(int taskId, string message)
    {
        if (warnedRows.Add(taskId))
            Log.Warning(message);
    }
}
