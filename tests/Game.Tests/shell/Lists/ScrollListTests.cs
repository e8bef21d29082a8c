/*
 * Exercises the recycling list, the infinite row list and the paged scroll view by building each
 * on a hand-made canvas and reading its public state after simulated frames. The constructor
 * registers the templates by path, and the tests load them from Resources before wiring the
 * widget's fields. Nothing moves between assertions unless a test steps the host, lets seconds
 * pass or drags, so each check describes the state left by the last step. Row reuse is judged by
 * object identity and by a counter of built cells.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Lists;
using Quellin.List;

namespace Game.Tests.Shell.Lists;

public sealed class ScrollListTests : IDisposable
{
    private readonly ShellFixture _f = new();

    public ScrollListTests()
    {
        // The counter is static and outlives a test instance, so it starts again here; otherwise
        // cells built by an earlier test would add to the counts asserted below.
        NumberCell.Created = 0;
        Resources.RegisterTemplate("Tests/NumberContainer", () =>
        {
            var rect = RectTransform.Create("container").Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(400, 100));
            rect.GameObject.AddComponent<NumberContainer>();
            return rect.GameObject;
        });
        Resources.RegisterTemplate("Tests/NumberCell", () =>
        {
            NumberCell.Created++;
            var rect = RectTransform.Create("cell").Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400, 100));
            rect.GameObject.AddComponent<NumberCell>();
            return rect.GameObject;
        });
        Resources.RegisterTemplate("Tests/Row", () => RectTransform.Create("row").Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1000, 580)).GameObject);
    }

    public void Dispose() => _f.Dispose();

    private sealed class NumberCell : ListCell<int>
    {
        public static int Created;
        /// <summary>
        /// Starts at -1, which is no model's value (they run from 0 to 19), so a cell that was
        /// never filled cannot pass for one showing 0.
        /// </summary>
        public int Shown = -1;

        public override void SetData(int data) => Shown = data;
    }

    private sealed class NumberContainer : ListCellContainer<NumberCell>
    {
    }

    private sealed class NumberList : ListLeader<NumberContainer, NumberCell, int>
    {
        public override float CellHeight => cellHeight;

        public override float CellWidth => cellWidth;

        public override int CellColumnCount => 1;

        public override void GetModels() => models = Enumerable.Range(0, 20).ToList();
    }

    private sealed class NameItem : ScrollItemBase<ScrollItemContext<string>>
    {
    }

    /// <summary>
    /// A context of another kind clears the stored one: after the string context is replaced by an
    /// int context, selfContext is null and does not keep "chapter 2".
    /// </summary>
    [Fact]
    public void A_typed_entry_keeps_a_context_of_its_kind_with_its_data_and_none_of_another_kind()
    {
        var item = new GameObject("entry").AddComponent<NameItem>();

        item.SetContext(new ScrollItemContext<string>("chapter 2"));
        Assert.Equal("chapter 2", item.selfContext!.AttachedData);
        item.SetContext(new ScrollItemContext<int>(2));
        Assert.Null(item.selfContext);
    }

    /// <summary>A scroll view whose content hangs from the top (lists) or stands on the bottom (rows counted from the bottom).</summary>
    private static (ScrollRect Scroll, RectTransform Content) ScrollView(float height, bool fromBottom = false)
    {
        var canvas = RectTransform.Create("canvas");
        canvas.GameObject.AddComponent<Canvas>();
        var view = RectTransform.Create("view", canvas).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(1000, height));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        // Both variants stretch across the view's width and differ in the edge they are anchored
        // and pivoted on. Content hung from the top therefore scrolls onward with a positive Y,
        // while content standing on the bottom does so with a negative Y.
        var content = fromBottom
            ? RectTransform.Create("content", view).Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0, 2000), new Vector2(0.5f, 0f))
            : RectTransform.Create("content", view).Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0, 2000), new Vector2(0.5f, 1f));
        scroll.Content = content;
        scroll.Viewport = view;
        return (scroll, content);
    }

    [Fact]
    public void A_list_scrolled_one_row_recycles_the_row_leaving_the_top_into_the_row_entering_below()
    {
        var (scroll, content) = ScrollView(300);
        var list = scroll.GameObject.AddComponent<NumberList>();
        list.scrollRect = scroll;
        list.scrollContent = content;
        list.cellContainerPrefab = Resources.LoadTemplate("Tests/NumberContainer");
        list.cellPrefab = Resources.LoadTemplate("Tests/NumberCell");
        _f.Host.Step(ShellFixture.Dt);
        Assert.Equal(20, list.cellContainers.Count);
        // Four cells for the range 0 to 4 means the upper index is exclusive: rows 0 to 3 are
        // filled, the three that fit a 300 unit view at 100 each and one more below.
        Assert.Equal((0, 4), (list.minCellIndex, list.maxCellIndex));
        Assert.Equal(4, NumberCell.Created);

        // This first scroll lets the list reach its full number of cells. The count is taken
        // afterwards, so the next scroll has to manage without building one.
        content.AnchoredPosition = new Vector2(0, 100);
        _f.Host.Step(ShellFixture.Dt);
        var created = NumberCell.Created;
        var top = list.cellContainers[0].Element;

        content.AnchoredPosition = new Vector2(0, 200);
        _f.Host.Step(ShellFixture.Dt);
        Assert.Equal(created, NumberCell.Created);
        Assert.Null(list.cellContainers[0].Element);
        Assert.Same(top, list.cellContainers[5].Element);
        Assert.Equal(5, top!.Shown);
        // The cell freed by row 0 is taken up by row 5 within the same step, so none is left
        // waiting in the pool.
        Assert.Empty(list.cellReusePool);

        // Going from twenty models to three must leave three containers and reuse the cells
        // already made, so the count of built cells stays put.
        list.models = Enumerable.Range(0, 3).ToList();
        list.LoadCells(true);
        _f.Host.Step(ShellFixture.Dt);
        Assert.Equal(3, list.cellContainers.Count);
        Assert.Equal(created, NumberCell.Created);
    }

    [Fact]
    public void An_infinite_list_with_fewer_items_than_rows_hides_and_never_fills_the_surplus()
    {
        var (scroll, content) = ScrollView(1920, fromBottom: true);
        var rows = scroll.GameObject.AddComponent<InfiniteScroll>();
        rows.scrollRect = scroll;
        rows.content = content;
        rows.viewport = scroll.RectTransform;
        var filled = new List<int>();
        rows.Init(2, 580f, (i, _) => filled.Add(i), Resources.LoadTemplate("Tests/Row"), 0, 1, null, null);

        // Six row objects exist although there are only two items. Rows 2 to 5 stay inactive and
        // the fill callback is not called for them, while the content is only as tall as the
        // items, 2 * 580 = 1160.
        Assert.Equal(6, rows.rowObjectCount);
        Assert.Equal(0, rows.firstIndex);
        Assert.Equal(new[] { 0, 1 }, filled);
        Assert.Equal(0f, rows.rows[0].AnchoredPosition.Y);
        Assert.Equal(new[] { true, true, false, false, false, false }, rows.rows.Select(r => r.GameObject.ActiveSelf));
        Assert.Equal(2 * 580f, content.SizeDelta.Y);
        // Index 6 is one past the last row object and yields null instead of throwing.
        Assert.Null(rows.GetListItem(6));
    }

    [Fact]
    public void An_infinite_list_moves_the_lowest_row_to_the_top_as_it_scrolls_and_jumps_on_real_time()
    {
        var (scroll, content) = ScrollView(1920, fromBottom: true);
        var rows = scroll.GameObject.AddComponent<InfiniteScroll>();
        rows.scrollRect = scroll;
        rows.content = content;
        rows.viewport = scroll.RectTransform;
        var filled = new List<int>();
        rows.Init(30, 580f, (i, _) => filled.Add(i), Resources.LoadTemplate("Tests/Row"), 0, 29, null, null);
        // Drops the indices recorded by Init, so that only fills caused by scrolling remain.
        filled.Clear();

        var lowest = rows.rows[0];
        // At 1200 units two rows of 580 have passed the bottom edge (1160). The window moves by
        // one and keeps a spare row below: it now covers 1 to 6, so the object that showed row 0
        // is refilled once, as row 6.
        content.AnchoredPosition = new Vector2(0, -1200);
        _f.Host.Step(ShellFixture.Dt);
        Assert.Equal(new[] { 6 }, filled);
        Assert.Same(lowest, rows.rows[^1]);
        Assert.Equal(1, rows.firstIndex);

        // With scaled time stopped, the animated jump can finish only if it counts real time. Row
        // 10 starts at 10 * 580 = 5800, hence the content's Y of -5800.
        Time.TimeScale = 0f;
        rows.SetContentPos(10, true);
        _f.Seconds(0.2f);
        Assert.False(rows.isMoving);
        Assert.Equal(-5800f, content.AnchoredPosition.Y, 2);
    }

    /// <summary>
    /// Swipes start on page 2 and run against the sign of the distance: 300 drags from x 540 to 240
    /// and asks for page 3. A swipe of 60 is too short and one spread over 40 frames too slow, so
    /// both return to page 2.
    /// </summary>
    [Theory]
    [InlineData(300f, 10, "next")]
    [InlineData(-300f, 10, "previous")]
    [InlineData(60f, 10, "snap")]
    [InlineData(300f, 40, "snap")]
    public void A_page_turns_only_on_a_quick_long_enough_swipe(float distance, int frames, string outcome)
    {
        var (scroll, content) = ScrollView(1920);
        for (var i = 0; i < 4; i++)
            RectTransform.Create($"page {i}", content);
        // Without edge limits or inertia, the content is moved only by the drag and by the paging
        // itself.
        scroll.Movement = ScrollRect.MovementType.Unrestricted;
        scroll.Inertia = false;
        scroll.GameObject.AddComponent<Image>().Color = Color.Clear;
        var pages = scroll.GameObject.AddComponent<PagedScrollRect>();
        pages.scrollRect = scroll;
        var asked = new List<int>();
        Reg.EventDispatcher.AddEventListener<AppEvent<int, bool, string>>(EventName.CHANGE_TAB_BUTTON_SELECTED, e => asked.Add(e.Value.Item1));
        // The page positions are read only after a step has run. The index and the content are
        // then set together, so the drag begins with page 2 at rest.
        _f.Host.Step(ShellFixture.Dt);
        pages.CurrentPageIndex = 2;
        content.AnchoredPosition = pages.positions[2];
        var start = new Vector2(540, 960);

        _f.Drag(start, start - new Vector2(distance, 0), frames, holdFrames: 0);

        var expected = outcome switch { "next" => 3, "previous" => 1, _ => 2 };
        // One request is expected per swipe, and a snap back also sends one, naming the page it
        // started from.
        Assert.Equal(new[] { expected }, asked);
    }
}
