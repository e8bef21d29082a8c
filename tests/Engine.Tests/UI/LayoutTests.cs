/*
 * Checks where layout groups, a grid and a size fitter put their children. A test builds a
 * container, gives the children preferred sizes or lets the grid set them, and steps the host once
 * so that layout runs before anything is measured. Rectangles are then converted to offsets from
 * the container's top left corner, so the expected numbers can be added up directly from padding,
 * sizes and spacing.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;

namespace Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The LayoutElement supplies the sizes that the groups read. A flexible width of -1 gives the
    /// child no part of the spare width, as the fixed item in the horizontal test shows.
    /// </summary>
    private static RectTransform Child(Transform parent, float preferredWidth, float preferredHeight, float flexibleWidth = -1f)
    {
        var rect = RectTransform.Create("item", parent);
        var element = rect.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = preferredWidth;
        element.PreferredHeight = preferredHeight;
        element.FlexibleWidth = flexibleWidth;
        return rect;
    }

    /// <summary>A child's rectangle relative to its parent's upper-left corner, y downwards.</summary>
    private static Rect FromTopLeft(RectTransform child)
    {
        // The child must sit directly under another RectTransform, otherwise the cast throws or
        // the parent's rectangle cannot be read.
        var parent = (RectTransform)child.Parent!;
        var rect = ScreenRect(child);
        var origin = ScreenRect(parent);
        // Screen y grows upwards, so the distance down is the parent's top minus the child's top:
        // 1260 - 1230 gives 30. The fixture's canvas has scale 1 here, so screen units equal
        // layout units.
        return new Rect(rect.X - origin.X, origin.YMax - rect.YMax, rect.Width, rect.Height);
    }

    [Fact]
    public void Vertical_group_stacks_children_inside_padding_with_spacing()
    {
        using var ui = new UIFixture();
        var column = Make("column", ui.Root, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400, 600));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        // The order is left, right, top, bottom. Children therefore start at x 10 and y 30 and are
        // stretched to 400 - 10 - 20 = 370 wide, although they prefer 100.
        group.Padding = new RectOffset(10, 20, 30, 40);
        group.Spacing = 5;
        // With expansion off, the height left over in the 600 high column stays empty below the
        // last child instead of being shared out.
        group.ChildForceExpandHeight = false;
        var a = Child(column, 100, 50);
        var b = Child(column, 100, 70);
        var c = Child(column, 100, 20);
        ui.Host.Step(1f / 60f);

        // Each top is the previous top plus that child's height and the spacing: 30 + 50 + 5 = 85,
        // then 85 + 70 + 5 = 160.
        Near(new Rect(10, 30, 370, 50), FromTopLeft(a));
        Near(new Rect(10, 85, 370, 70), FromTopLeft(b));
        Near(new Rect(10, 160, 370, 20), FromTopLeft(c));
        // The preferred height is 220, the sum of children, gaps and padding, whatever the
        // column's actual height is.
        Assert.Equal(30 + 50 + 5 + 70 + 5 + 20 + 40, group.PreferredHeight);
    }

    [Fact]
    public void Horizontal_group_shares_spare_width_by_flexibility_and_aligns_fixed_children()
    {
        using var ui = new UIFixture();
        var row = Make("row", ui.Root, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(500, 100));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 0, 0);
        group.Spacing = 20;
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        // Middle alignment centres the 40 high children in the 100 high row, which gives the y of
        // 30 expected below.
        group.ChildAlignment = TextAnchor.MiddleLeft;
        var fixedItem = Child(row, 100, 40);
        var flexible = Child(row, 100, 40, flexibleWidth: 1);
        var doubled = Child(row, 100, 40, flexibleWidth: 2);
        ui.Host.Step(1f / 60f);

        // 500 - 20 padding - 40 spacing - 300 preferred = 140 spare, split 1 : 2.
        Near(new Rect(10, 30, 100, 40), FromTopLeft(fixedItem));
        Near(new Rect(130, 30, 100 + 140 / 3f, 40), FromTopLeft(flexible), 0.05f);
        // The last child starts at about 296.67 and is 193.33 wide, so it ends at 490, exactly at
        // the right padding. Thirds do not come out even in floating point, hence the wider
        // tolerance.
        Near(new Rect(130 + 100 + 140 / 3f + 20, 30, 100 + 280 / 3f, 40), FromTopLeft(doubled), 0.05f);
    }

    [Fact]
    public void Grid_fills_rows_from_the_corner_and_a_fitter_sizes_the_content_to_it()
    {
        using var ui = new UIFixture();
        // The height starts at zero, so the height measured later can only come from the fitter.
        // Anchors and pivot at the top left let the content grow downwards.
        var content = Make("content", ui.Root, new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(340, 0), new Vector2(0, 1));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 80);
        grid.Spacing = new Vector2(10, 20);
        grid.Padding = new RectOffset(5, 5, 5, 5);
        grid.ConstraintKind = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // Seven cells in three columns need three rows, the last holding a single cell. The fitted
        // height is 5 + 240 + 40 + 5 = 290.
        var cells = new RectTransform[7];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = RectTransform.Create($"cell {i}", content);
        ui.Host.Step(1f / 60f);

        Assert.Equal(5 + 3 * 80 + 2 * 20 + 5, content.Rect.Height);
        Near(new Rect(5, 5, 100, 80), FromTopLeft(cells[0]));
        Near(new Rect(225, 5, 100, 80), FromTopLeft(cells[2]));
        // Index 4 is the second column of the second row: x = 5 + 100 + 10 = 115 and y = 5 + 80 +
        // 20 = 105.
        Near(new Rect(115, 105, 100, 80), FromTopLeft(cells[4]));
        Near(new Rect(5, 205, 100, 80), FromTopLeft(cells[6]));
    }

    [Fact]
    public void Inactive_and_ignoring_children_take_no_place()
    {
        using var ui = new UIFixture();
        var column = Make("column", ui.Root, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(200, 400));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.ChildForceExpandHeight = false;
        // Both skipped children come before the shown one. If either took up room, the shown child
        // would be pushed down from y 0 and the preferred height would exceed 60.
        var hidden = Child(column, 50, 100);
        hidden.GameObject.SetActive(false);
        var ignored = Child(column, 50, 100);
        ignored.GameObject.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        var shown = Child(column, 50, 60);
        ui.Host.Step(1f / 60f);

        Near(new Rect(0, 0, 200, 60), FromTopLeft(shown));
        Assert.Equal(60, group.PreferredHeight);
    }
}
