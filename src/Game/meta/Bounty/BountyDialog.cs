using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Meta.Dialogs;
using Game.Shell.Dialogs;
using Task;
using Vesk.TaskSystem;

namespace Game.Meta.Bounty;

/// <summary>
/// The bounty screen: the chain of bounties as a column of cards, the collected ones stamped, the next one
/// open, the later ones covered, and three unknown cards after them. It is rebuilt from the task list each
/// time it opens; a done bounty collects its reward on its card.
/// </summary>
public sealed class BountyDialog : DialogBase<BountyDialogContext>
{
    /// <summary>How far the column moves up for each collected bounty (a card and the gap under it).</summary>
    public const float CardStride = 426f;

    public const int AnonymousCards = 3;

    public Template? anonymousItem;
    public Template? bountyItem;
    public RectTransform? bountyItemParent;
    public Button? closeButton;
    public ScrollRect? scrollRect;
    public VerticalLayoutGroup? verticalLayoutGroup;

    /// <summary>The cards made, in row order.</summary>
    public readonly List<BountyItem> bountyItems = new();

    /// <summary>Opens "BountyDialog" stacked with the context.</summary>
    public static void ShowDialog(BountyDialogContext context) =>
        DialogController.ShowDialog(DialogType.BountyDialog, context, false, DialogShowOption.kStack);

    /// <summary>Opens the mission dialog on a bounty row, stacked, with its close button.</summary>
    public static void ShowMissionDialog(TaskConfigModel row) =>
        DialogController.ShowDialog(DialogType.NewMissionDialog, new NewMissionDialogContext(row, false), false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        UpdateBountyStates();
        var collected = BuildCards();
        for (var i = 0; i < AnonymousCards; i++)
            Make(anonymousItem);
        Bind(closeButton, OnCloseClick);
        Bind(Quellin.Event.Channel((int)GameEventIDs.CloseBountyDialog), OnCloseClick);
        if (bountyItemParent is not null)
            bountyItemParent.AnchoredPosition = new Vector2(0f, CardStride * collected - CardStride);
    }

    public void OnCloseClick() => Close(true);

    /// <summary>The screen opens as a page, without a show animation.</summary>
    public override Sequence? GetShowAnimation(bool showStyle) => null;

    /// <summary>
    /// A bounty whose level the player has gone past without taking it closes without reward. Then, when a
    /// bounty was just collected and another follows it, the next mission opens.
    /// </summary>
    private static void UpdateBountyStates()
    {
        var controller = GameTaskController.Ins;
        var rows = controller.ReadBountyTaskTable();
        foreach (var task in TaskManager.Ins.GetBountyTaskList())
        {
            if (rows.Find(r => r.id == task.taskID) is { } row && row.taskLevel < GameData.CurrentLevel && task.state == EPlayerTaskState.Undone)
            {
                task.state = EPlayerTaskState.Collect;
                controller.SavePlayerTask();
            }
        }
        if (controller.lastBountyTask is not { } last || rows.Find(r => r.id == last.taskID) is not { } lastRow)
            return;
        if (lastRow.nextId <= 0)
            return;
        if (controller.GetTaskByID(lastRow.nextId) is { } next)
            ShowMissionDialog(next);
        controller.lastBountyTask = null;
    }

    /// <summary>Opens the mission that follows a collected bounty, when there is one.</summary>
    public static void ShowNextMission(TaskConfigModel row)
    {
        if (row.nextId > 0 && GameTaskController.Ins.GetTaskByID(row.nextId) is { } next)
            ShowMissionDialog(next);
    }

    /// <summary>
    /// One card per bounty row in row order, with the player's task of that row (a row without one is left
    /// out); a card is open when the one before it is no longer undone. Answers how many are collected.
    /// </summary>
    private int BuildCards()
    {
        var tasks = TaskManager.Ins.GetBountyTaskList();
        var collected = 0;
        PlayerTaskDataModel? previous = null;
        foreach (var row in GameTaskController.Ins.ReadBountyTaskTable())
        {
            if (tasks.Find(t => t.taskID == row.id) is not { } task)
                continue;
            var unlocked = previous is null || previous.state != EPlayerTaskState.Undone;
            if (Make(bountyItem) is { } card)
            {
                card.SetData(row, task, unlocked, static (collected, _) => ShowNextMission(collected));
                bountyItems.Add(card);
            }
            if (task.state == EPlayerTaskState.Collect)
                collected++;
            previous = task;
        }
        return collected;
    }

    private BountyItem? Make(Template? template)
    {
        if (template is null || bountyItemParent is null)
            return null;
        return GameObject.Instantiate(template, bountyItemParent).GetComponent<BountyItem>();
    }
}
