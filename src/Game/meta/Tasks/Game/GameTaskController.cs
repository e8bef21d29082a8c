using Engine;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Vesk.TaskSystem;

namespace Task;

/// <summary>
/// The game's tasks: the task engine reads its rows from here and keeps the player's task list here, stored
/// as JSON in the preferences.
/// </summary>
public sealed class GameTaskController : ITaskTableRead, IPlayerTaskWriteRead
{
    private static readonly HostLocal<GameTaskController> instance = new(static () => new());
    private List<PlayerTaskDataModel>? playerTasks;

    public static GameTaskController Ins => instance.Value;

    /// <summary>The bounty task of the level just played; set when a bounty level ends, read by the home screen.</summary>
    public PlayerTaskDataModel? lastBountyTask;

    public List<TaskConfigModel> ReadAllTaskTable() => GameModelManager.Instance.ReadAllTaskTable().FindAll(r => r.id <= TaskManager.BountyIdFloor);

    public List<TaskConfigModel> ReadBountyTaskTable() => GameModelManager.Instance.ReadAllTaskTable().FindAll(r => r.id > TaskManager.BountyIdFloor);

    public void ReCalculation()
    {
    }

    public TaskConfigModel? GetTaskByID(int id) => GameModelManager.Instance.GetTaskByID(id);

    public void SavePlayerTask()
    {
        CPlayerPrefs.SetString(PrefKeys.UPGRADE_JSON_TASK, FileUtils.ParseToJson(GetPlayerTask()));
        CPlayerPrefs.Save();
    }

    /// <summary>The stored list, read once; a list that does not parse is logged and started afresh.</summary>
    public List<PlayerTaskDataModel> GetPlayerTask()
    {
        if (playerTasks is not null)
            return playerTasks;
        var text = CPlayerPrefs.GetString(PrefKeys.UPGRADE_JSON_TASK, "");
        try
        {
            playerTasks = FileUtils.ParseToObject<List<PlayerTaskDataModel>>(text);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"The stored task list does not parse ({e.Message}); the tasks start afresh.");
        }
        return playerTasks ??= new List<PlayerTaskDataModel>();
    }
}
