using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Game.Map.Characters;
using Game.Monsters.Kinds;
using Vesk.TaskSystem;

namespace Task;

/// <summary>
/// The game's tasks: the task engine reads its rows from here and keeps the player's task list here, stored
/// as JSON in the preferences. Only bounties are tasks in this game: the general rows are always empty. It
/// answers the bounty questions of the level and the bounty screen, and counts monster deaths into the tasks.
/// </summary>
public sealed class GameTaskController : ITaskTableRead, IPlayerTaskWriteRead
{
    /// <summary>The condition bit of a bounty's target; its first parameter is the bounty's level.</summary>
    private const int KillTargetBit = (int)EGameTask.KillTarget;

    private static readonly HostLocal<GameTaskController> instance = new(static () =>
    {
        var controller = new GameTaskController();
        controller.Listen();
        return controller;
    });

    private readonly Action<PlayerTaskDataModel> onTaskRewardReceived;
    private readonly Action<MonsterBase> onMonsterKilled;
    private readonly List<TaskConfigModel> generalRows = new();
    private List<TaskConfigModel>? bountyRows;
    private List<PlayerTaskDataModel>? playerTasks;

    public GameTaskController()
    {
        onTaskRewardReceived = OnTaskRewardReceived;
        onMonsterKilled = OnMonsterKilled;
        MigrateTaskList();
    }

    /// <summary>
    /// The host's controller, made on first use (which brings the stored list up to date); it hears collected
    /// rewards and monster deaths for the life of the host.
    /// </summary>
    public static GameTaskController Ins => instance.Value;

    /// <summary>The last bounty task whose reward was collected; read by the home screen, cleared by the bounty screen.</summary>
    public PlayerTaskDataModel? lastBountyTask;

    /// <summary>Always false: the general task list is switched off.</summary>
    public static bool OpenTaskSystem() => false;

    /// <summary>A bounty row's target value, the first parameter of its target condition (its level); none without one.</summary>
    public static int? Target(TaskConfigModel? row) =>
        row?.conditionPars?.GetValueOrDefault(KillTargetBit) is { Length: > 0 } target ? target[0] : null;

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
            if (Target(row) is { } level)
                row.taskLevel = level;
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

    /// <summary>The bounty row of that id; only the bounty rows are searched.</summary>
    public TaskConfigModel? GetTaskConfigModelById(int id) => bountyRows?.Find(r => r.id == id);

    /// <summary>The player's first task of that id; none also before the list is loaded.</summary>
    public PlayerTaskDataModel? GetTaskDataModelById(int taskId) => playerTasks?.Find(t => t.taskID == taskId);

    /// <summary>The target value that the bounty of the level being played counts; none on a level without a bounty.</summary>
    public int? LevelBountyTarget()
    {
        ReadBountyTaskTable();
        return IsBountyLevel(GameData.CurrentLevel, out var id) ? Target(GetTaskConfigModelById(id)) : null;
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
    public List<PlayerTaskDataModel> GetPlayerTask()
    {
        if (playerTasks is not null)
            return playerTasks;
        playerTasks = ReadStoredList(PrefKeys.PLAYER_TASK_DATA_MODELS);
        foreach (var task in playerTasks)
            CountAsTheRowDoes(task);
        return playerTasks;
    }

    private void Listen()
    {
        TaskManager.Ins.OnReceiveReward += onTaskRewardReceived;
        Quellin.Event<MonsterBase>.AddEventHander((int)GameEventIDs.MONSTER_DIE, onMonsterKilled);
    }

    /// <summary>A collected bounty stays in the list as collected and is remembered for the home screen; any other task leaves the list.</summary>
    private void OnTaskRewardReceived(PlayerTaskDataModel task)
    {
        if (task.taskType == ETaskType.Bounty)
            lastBountyTask = task;
        else
            TaskManager.Ins.RemovePlayerTask(task);
        TaskManager.Ins.Init();
    }

    /// <summary>
    /// Every death counts as a kill; the hunted monster's last death also counts the target of the level's own
    /// bounty row, so one kind of monster can be hunted in any number of levels.
    /// </summary>
    private void OnMonsterKilled(MonsterBase monster)
    {
        TaskManager.Ins.Trigger((int)EGameTask.KillEnemy, 1);
        if (monster is MonsterBounty { IsLastLife: true } && LevelBountyTarget() is { } target)
            TaskManager.Ins.Trigger(KillTargetBit, target);
    }

    /// <summary>
    /// A task stored before its row changed may count a condition the row no longer has, and would never
    /// complete: an open task is brought to the row's conditions, keeping what it reached of those still counted.
    /// </summary>
    private void CountAsTheRowDoes(PlayerTaskDataModel task)
    {
        if (task.state != EPlayerTaskState.Undone || task.conditionProgress is null || GetTaskByID(task.taskID)?.conditionCounts is not { } counts)
            return;
        if (task.conditionProgress.Keys.Order().SequenceEqual(counts.Keys.Order()))
            return;
        Log.Info($"Task {task.taskID} counted conditions {string.Join(",", task.conditionProgress.Keys)}; its row counts {string.Join(",", counts.Keys)} now.");
        var progress = new Dictionary<int, int>();
        foreach (var condition in counts.Keys)
            progress[condition] = task.conditionProgress.GetValueOrDefault(condition);
        task.conditionProgress = progress;
    }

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

    /// <summary>
    /// The list stored as text under the key, empty entries left out; empty when there is none, and when it does
    /// not parse (logged, the text kept aside).
    /// </summary>
    private static List<PlayerTaskDataModel> ReadStoredList(string key)
    {
        var text = CPlayerPrefs.GetString(key, "");
        try
        {
            var tasks = FileUtils.ParseToObject<List<PlayerTaskDataModel>>(text) ?? new List<PlayerTaskDataModel>();
            tasks.RemoveAll(task => task is null);
            return tasks;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"The task list stored under '{key}' does not parse ({e.Message}); it is kept under '{key}{CPlayerPrefs.UnreadableKeySuffix}' and the tasks start afresh.");
            CPlayerPrefs.KeepUnreadable(key, text);
            return new List<PlayerTaskDataModel>();
        }
    }
}
