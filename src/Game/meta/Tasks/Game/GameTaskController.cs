using Engine;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Vesk.TaskSystem;

namespace Task;

/// <summary>
/// The game's tasks: the task engine reads its rows from here and keeps the player's task list here, stored
/// as JSON in the preferences. Only bounties are tasks in this game: the general rows are always empty.
/// </summary>
public sealed class GameTaskController : ITaskTableRead, IPlayerTaskWriteRead
{
    /// <summary>The condition bit of a bounty's target; its first parameter is the bounty's level.</summary>
    private const int KillTargetBit = 32;

    private static readonly HostLocal<GameTaskController> instance = new(static () => new());
    private readonly List<TaskConfigModel> generalRows = new();
    private List<TaskConfigModel>? bountyRows;
    private List<PlayerTaskDataModel>? playerTasks;

    public GameTaskController() => MigrateTaskList();

    /// <summary>The host's controller, made on first use (which brings the stored list up to date).</summary>
    public static GameTaskController Ins => instance.Value;

    /// <summary>The bounty task of the level just played; set when a bounty level ends, read by the home screen.</summary>
    public PlayerTaskDataModel? lastBountyTask;

    /// <summary>Always empty: the general task list is switched off.</summary>
    public List<TaskConfigModel> ReadAllTaskTable()
    {
        generalRows.Clear();
        return generalRows;
    }

    /// <summary>The rows of kind Bounty in table order, each with its level taken from its target's first parameter; picked once.</summary>
    public List<TaskConfigModel> ReadBountyTaskTable()
    {
        if (bountyRows is not null)
            return bountyRows;
        bountyRows = new List<TaskConfigModel>();
        foreach (var row in GameModelManager.Instance.ReadAllTaskTable())
        {
            if (row.taskType != ETaskType.Bounty)
                continue;
            if (row.conditionPars?.GetValueOrDefault(KillTargetBit) is { Length: > 0 } target)
                row.taskLevel = target[0];
            bountyRows.Add(row);
        }
        return bountyRows;
    }

    /// <summary>The bounty rows; null until <see cref="ReadBountyTaskTable"/> has run.</summary>
    public List<TaskConfigModel>? BountyConfigModels => bountyRows;

    /// <summary>True, with the row's id, when the first bounty row of that level exists; false with -1 otherwise.</summary>
    public bool IsBountyLevel(int level, out int taskId)
    {
        var row = bountyRows?.Find(r => r.taskLevel == level);
        taskId = row?.id ?? -1;
        return row is not null;
    }

    public void ReCalculation()
    {
    }

    public TaskConfigModel? GetTaskByID(int id) => GameModelManager.Instance.GetTaskByID(id);

    public void SavePlayerTask()
    {
        CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, FileUtils.ParseToJson(GetPlayerTask()));
        CPlayerPrefs.Save();
    }

    /// <summary>The stored list, read once; from then on the engine and the screens all work on this one list.</summary>
    public List<PlayerTaskDataModel> GetPlayerTask() => playerTasks ??= ReadStoredList(PrefKeys.PLAYER_TASK_DATA_MODELS);

    /// <summary>
    /// Once per player: a list stored before the flag existed is rewritten in the current layout. A list that
    /// an earlier build kept under the flag's own key is carried over too, ahead of the older one, so a player's
    /// current tasks are not lost; where both hold a task, the task engine keeps the record furthest along.
    /// </summary>
    private static void MigrateTaskList()
    {
        if (CPlayerPrefs.GetBool(PrefKeys.UPGRADE_JSON_TASK, false))
            return;
        var hadList = CPlayerPrefs.HasKey(PrefKeys.PLAYER_TASK_DATA_MODELS) || CPlayerPrefs.GetString(PrefKeys.UPGRADE_JSON_TASK, "").Length > 0;
        if (hadList)
        {
            var tasks = ReadStoredList(PrefKeys.UPGRADE_JSON_TASK);
            tasks.AddRange(ReadStoredList(PrefKeys.PLAYER_TASK_DATA_MODELS));
            CPlayerPrefs.SetString(PrefKeys.PLAYER_TASK_DATA_MODELS, FileUtils.ParseToJson(tasks));
        }
        CPlayerPrefs.SetBool(PrefKeys.UPGRADE_JSON_TASK, true);
        CPlayerPrefs.Save();
    }

    /// <summary>The list stored as text under the key; empty when there is none, and when it does not parse (logged, the text kept aside).</summary>
    private static List<PlayerTaskDataModel> ReadStoredList(string key)
    {
        var text = CPlayerPrefs.GetString(key, "");
        try
        {
            return FileUtils.ParseToObject<List<PlayerTaskDataModel>>(text) ?? new List<PlayerTaskDataModel>();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"The task list stored under '{key}' does not parse ({e.Message}); it is kept under '{key}{CPlayerPrefs.UnreadableKeySuffix}' and the tasks start afresh.");
            CPlayerPrefs.KeepUnreadable(key, text);
            return new List<PlayerTaskDataModel>();
        }
    }
}
