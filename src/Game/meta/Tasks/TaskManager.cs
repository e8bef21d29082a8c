using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Vesk.TaskSystem;

/// <summary>
/// The task engine: keeps the player's task list up to date with the task rows, counts reported events
/// into the tasks through one handler per condition bit, and lets each finished task's reward be taken
/// once. It grants nothing itself: subscribers of <see cref="OnReceiveReward"/> and the screens pay rewards.
/// </summary>
public sealed class TaskManager
{
    /// <summary>Task ids above this count as bounties whatever kind they were stored with.</summary>
    public const int BountyIdFloor = 0x10600;

    private static readonly HostLocal<TaskManager> instance = new(static () => new());

    private readonly Dictionary<int, BaseTaskTriggerHandle> handlers = new();
    private ITaskTableRead? reader;
    private IPlayerTaskWriteRead? store;
    private bool warnedUnbound;

    /// <summary>The host's engine, made on first use.</summary>
    [AllowNull]
    public static TaskManager Ins => instance.Value;

    /// <summary>Raised once for each task a reported event changed, after the list was saved.</summary>
    public event Action<PlayerTaskDataModel>? OnTriggerTask;

    /// <summary>Raised when a finished task's reward is taken, before the list is saved.</summary>
    public event Action<PlayerTaskDataModel>? OnReceiveReward;

    /// <summary>Keeps the reader of task rows and the store of the player's list.</summary>
    public void BindInterface(ITaskTableRead taskTableRead, IPlayerTaskWriteRead playerTaskWriteRead)
    {
        reader = taskTableRead;
        store = playerTaskWriteRead;
    }

    /// <summary>
    /// Brings the player's list up to date: one record per bounty row is added when missing (existing
    /// records stay as they are), then the list is saved.
    /// </summary>
    public void Init()
    {
        if (!Bound())
            return;
        reader!.ReCalculation();
        // The general kinds are grouped by the reader; none of them is generated in this game.
        _ = reader.ReadAllTaskTable();
        var list = PlayerTasks();
        RepairStoredRecords(list);
        foreach (var row in reader.ReadBountyTaskTable())
        {
            if (row.taskType != ETaskType.Bounty || list.Exists(t => t.taskID == row.id))
                continue;
            var task = PlayerTaskDataModel.Generate(row);
            list.Add(task);
            // A task made after its handlers were registered is counted from now on, not never.
            foreach (var (bit, handler) in handlers)
                Offer(handler, bit, task);
        }
        store!.SavePlayerTask();
    }

    /// <summary>
    /// Registers the handler of one condition bit and gives it every open task whose row needs all of the
    /// bit's flags. A second handler for a bit is refused and logged; the first stays.
    /// </summary>
    public void AddTrigger(int bit, BaseTaskTriggerHandle handler)
    {
        if (handlers.ContainsKey(bit))
        {
            Log.Warning("已经增加类型为" + bit + "的触发处理器！");
            return;
        }
        handlers[bit] = handler;
        foreach (var task in GetTaskList())
            Offer(handler, bit, task);
    }

    /// <summary>Reports one event of a condition; changed tasks are saved once and announced in order.</summary>
    public void Trigger(int bit, object? argument)
    {
        if (!handlers.TryGetValue(bit, out var handler))
            return;
        var changed = handler.Handle(argument);
        if (changed.Count == 0)
            return;
        Save();
        foreach (var task in changed)
            OnTriggerTask?.Invoke(task);
    }

    /// <summary>A new list of the player's tasks whose reward is not yet taken, in stored order.</summary>
    public List<PlayerTaskDataModel> GetTaskList() => PlayerTasks().FindAll(t => t.state != EPlayerTaskState.Collect);

    /// <summary>A new list of the open tasks that are done and wait for their reward.</summary>
    public List<PlayerTaskDataModel> GetCompletionTaskList() => PlayerTasks().FindAll(t => t.state == EPlayerTaskState.Done);

    /// <summary>A new list of every bounty task in any state, in stored order.</summary>
    public List<PlayerTaskDataModel> GetBountyTaskList() =>
        PlayerTasks().FindAll(t => t.taskType == ETaskType.Bounty || t.taskID > BountyIdFloor);

    /// <summary>Marks the task done and saves the list.</summary>
    public void CompletionTask(PlayerTaskDataModel task)
    {
        task.state = EPlayerTaskState.Done;
        Save();
    }

    /// <summary>
    /// Takes a done task's reward: true the first time, when the task is in the player's list and done;
    /// false, changing nothing, otherwise. The list is saved even when a subscriber fails.
    /// </summary>
    public bool ReceiveReward(PlayerTaskDataModel task)
    {
        if (task.state != EPlayerTaskState.Done || !PlayerTasks().Contains(task))
            return false;
        task.state = EPlayerTaskState.Collect;
        try
        {
            OnReceiveReward?.Invoke(task);
        }
        finally
        {
            Save();
        }
        return true;
    }

    /// <summary>Removes the task from the player's list when it is there, then saves the list.</summary>
    public void RemovePlayerTask(PlayerTaskDataModel task)
    {
        PlayerTasks().Remove(task);
        Save();
    }

    private void Offer(BaseTaskTriggerHandle handler, int bit, PlayerTaskDataModel task)
    {
        if (task.state == EPlayerTaskState.Collect)
            return;
        var row = reader?.GetTaskByID(task.taskID);
        if (row is not null && (row.completionCondition & bit) == bit)
            handler.AddTaskDataModel(task, row);
    }

    /// <summary>
    /// A stored list may hold a record without progress, or two records of one task (which would pay its
    /// reward twice): progress is made empty, and of the twins the one furthest along stays.
    /// </summary>
    private static void RepairStoredRecords(List<PlayerTaskDataModel> list)
    {
        var kept = new Dictionary<int, PlayerTaskDataModel>();
        for (var i = 0; i < list.Count; i++)
        {
            var task = list[i];
            task.conditionProgress ??= new Dictionary<int, int>();
            if (!kept.TryGetValue(task.taskID, out var first))
            {
                kept[task.taskID] = task;
                continue;
            }
            Log.Warning($"The stored task list holds task {task.taskID} twice; the record furthest along is kept.");
            if (task.state > first.state)
            {
                list[list.IndexOf(first)] = task;
                kept[task.taskID] = task;
            }
            list.RemoveAt(i--);
        }
    }

    private List<PlayerTaskDataModel> PlayerTasks()
    {
        if (Bound())
        {
            var list = store!.GetPlayerTask();
            if (list is not null)
                return list;
        }
        return new List<PlayerTaskDataModel>();
    }

    private void Save()
    {
        if (Bound())
            store!.SavePlayerTask();
    }

    private bool Bound()
    {
        if (reader is not null && store is not null)
            return true;
        if (!warnedUnbound)
        {
            warnedUnbound = true;
            Log.Error("The task engine is used before its task rows and player list are bound.");
        }
        return false;
    }
}
