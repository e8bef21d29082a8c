/*
 * Builds the node tree of the task side panel: a background with its tab, a stack of rows and a
 * mask over the whole panel. The node names are a contract, because TaskView and TaskItemViewMono
 * find their parts by path in Awake, and a part that is not found leaves its field null without an
 * error. Both components are added after the children they look up.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Game.Meta.Tasks;

/// <summary>The task side panel of the home screen: a tab that slides it in and out, and three task rows with their collect buttons.</summary>
public static partial class TaskViewTemplates
{
    public const string Path = "Prefabs/TaskView";
    public const int Rows = 3;

    private static readonly Vector2 PanelSize = new(620f, 560f);
    private static readonly Vector2 RowSize = new(560f, 140f);

    /// <summary>The panel at the screen's right edge under the tab bar.</summary>
    [Template(Path)]
    public static GameObject BuildTaskView()
    {
        // Anchored to the parent's top right corner with its centre at (-310, -610), so the right
        // edges meet and the panel's top lies 330 below the corner.
        var root = RectTransform.Create("TaskView").Place(Vector2.One, Vector2.One, new Vector2(-PanelSize.X / 2f, -PanelSize.Y / 2f - 330f), PanelSize);
        root.GameObject.AddComponent<CanvasGroup>();
        var task = RectTransform.Create(TaskView.TaskPath, root).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var bg = RectTransform.Create("BG", task).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        Widgets.Paint(bg, Palette.Card, 36f, 20f, presses: true);
        // The offset is half the panel, 310, plus half the tab, 36, so the tab touches the panel's
        // left edge from outside. Its name and its parent's must match TaskView.InOutPath.
        var tab = Widgets.Panel("inout", bg, new Vector2(-PanelSize.X / 2f - 36f, PanelSize.Y / 2f - 70f), new Vector2(72f, 120f), Palette.Gold, 24f, 10f);
        Widgets.Panel("arrow", tab.RectTransform, Vector2.Zero, new Vector2(26f, 26f), Palette.Ink, 4f).RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        tab.GameObject.AddComponent<Button>();
        // Three rows of 140 and two gaps of 20 give a height of 460. The 40 does not follow Rows,
        // so another row count needs another gap sum.
        var list = RectTransform.Create("rows", task).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(RowSize.X, RowSize.Y * Rows + 40f));
        Widgets.Stack<VerticalLayoutGroup>(list, 20f, TextAnchor.MiddleCenter);
        // The first child of "Task" is the first task row.
        list.SetAsFirstSibling();
        for (var i = 0; i < Rows; i++)
            Row(list, i);
        var mask = RectTransform.Create(TaskView.MaskPath, root).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        Widgets.Paint(mask, Palette.Backdrop, 36f);
        root.GameObject.AddComponent<TaskView>();
        return root.GameObject;
    }

    private static void Row(RectTransform list, int index)
    {
        var row = Widgets.Panel("task" + index, list, Vector2.Zero, RowSize, Palette.CardLight, 28f);
        Widgets.Label(TaskItemViewMono.DesPath, row.RectTransform, "", 34f, Palette.Text, TextAnchor.MiddleLeft).RectTransform
            .Place(Widgets.Centre, Widgets.Centre, new Vector2(-90f, 0f), new Vector2(340f, 120f));
        var collect = Widgets.PillButton(TaskItemViewMono.CollectPath, row.RectTransform, "", new Vector2(190f, 0f), new Vector2(160f, 96f), Palette.Accept);
        // This name and "count" below must spell TaskItemViewMono.CountPath, which is searched
        // from the collect button and not from the row.
        var reward = RectTransform.Create("reward", collect.Transform).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var icon = RectTransform.Create("icon", reward).Place(Widgets.Centre, Widgets.Centre, new Vector2(-44f, 0f), new Vector2(48f, 48f));
        Widgets.Paint(icon, Color.White).Sprite = RewardSprites.Coin();
        var count = Widgets.Label("count", reward, "", 36f, Palette.Ink);
        count.RectTransform.Place(Widgets.Centre, Widgets.Centre, new Vector2(22f, 0f), new Vector2(90f, 80f));
        count.Bold = true;
        row.GameObject.AddComponent<TaskItemViewMono>();
    }
}
