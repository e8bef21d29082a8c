using Engine;
using Engine.UI;
using Vesk.TaskSystem;

namespace Game.Meta.Tasks;

/// <summary>
/// The side panel of the general task list. That list is switched off in this game, so the panel finds its
/// parts and then hides itself for good.
/// </summary>
public sealed class TaskView : Behaviour
{
    public const string TaskPath = "Task";
    public const string MaskPath = "mask";
    public const string InOutPath = "Task/BG/inout";

    /// <summary>Each row of the panel and the task it shows.</summary>
    public readonly Dictionary<TaskItemViewMono, PlayerTaskDataModel?> items = new();

    public CanvasGroup? canvasGroup;
    public Transform? firstTask;
    public Image? mask;
    public Button? inOutButton;

    private readonly Action<PlayerTaskDataModel> onTriggerTask = static _ => { };

    protected override void Awake()
    {
        canvasGroup = GameObject.GetComponent<CanvasGroup>();
        var task = Transform.Find(TaskPath);
        firstTask = task is { ChildCount: > 0 } ? task.GetChild(0) : null;
        mask = Transform.Find(MaskPath)?.GetComponent<Image>();
        var rows = new List<TaskItemViewMono>();
        GameObject.GetComponentsInChildren(rows, true);
        foreach (var row in rows)
            items[row] = null;
        inOutButton = Transform.Find(InOutPath)?.GetComponent<Button>();
        TaskManager.Ins.OnTriggerTask += onTriggerTask;
        GameObject.SetActive(false);
    }

    protected override void OnDestroy() => TaskManager.Ins.OnTriggerTask -= onTriggerTask;
}
