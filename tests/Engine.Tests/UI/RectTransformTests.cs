/*
 * Checks how anchors, pivot, anchored position and size delta become rectangles, first within a
 * parent and then on canvases scaled for other screens. No test here steps the host: values are
 * read right after a property changes, so geometry has to be current on demand. Two data tables
 * hold the placements and the screens, and the remaining tests change a parent or a position and
 * check what stays fixed.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;

namespace Engine.Tests.UI;

public sealed class RectTransformTests
{
    /// <summary>
    /// Size is the anchor span times the parent's size plus sizeDelta, and the pivot is placed at
    /// its share of that span plus the anchored position. In the last row the width is 0.5 × 400 +
    /// 10 = 210, the left edge is 100 + 5 = 105, and the top is 200 - 5 = 195, so the bottom is 195
    /// - 200 = -5.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rectangle in the 400 × 200 parent (origin its lower left)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 0), new(100, 50), new Rect(150, 75, 100, 50) },
        { new(0, 0), new(0, 0), new(0, 0), new(10, 20), new(100, 50), new Rect(10, 20, 100, 50) },
        { new(1, 1), new(1, 1), new(1, 1), new(-10, -20), new(100, 50), new Rect(290, 130, 100, 50) },
        { new(0, 1), new(0, 1), new(0.5f, 0.5f), new(60, -40), new(100, 50), new Rect(10, 135, 100, 50) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), new(0, 0), new(-20, -40), new Rect(10, 20, 380, 160) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 30), new(0, 60), new Rect(0, 30, 400, 60) },
        { new(0.25f, 0), new(0.75f, 1), new(0, 1), new(5, -5), new(10, 0), new Rect(105, -5, 210, 200) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_place_the_rectangle(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, Rect expected)
    {
        using var ui = new UIFixture();
        // The parent's lower left corner is at the screen's origin, so the child's screen
        // rectangle can be compared with the table directly.
        var parent = Make("parent", ui.Root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(400, 200), Vector2.Zero);
        var child = Make("child", parent, anchorMin, anchorMax, position, size, pivot);

        Near(expected, ScreenRect(child));
        Assert.Equal(expected.Size, child.Rect.Size);
        // The local rectangle is measured from the pivot: a centred pivot on 100 × 50 gives a
        // minimum of (-50, -25).
        Assert.Equal(-pivot * expected.Size, child.Rect.Min);
    }

    [Fact]
    public void Stretched_children_follow_a_resized_parent_and_offsets_round_trip()
    {
        using var ui = new UIFixture();
        var parent = Centred("parent", ui.Root, Vector2.Zero, new Vector2(400, 200));
        var child = Make("child", parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // The offsets are the distances of the lower left and upper right corners from their
        // anchors, so the size becomes 400 - 10 - 30 = 360 by 200 - 20 - 40 = 140.
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);
        Assert.Equal(new Vector2(360, 140), child.Rect.Size);

        // Growing the parent must change the child's size and leave its margins alone. The parent
        // stays centred, so its corner moves to 540 - 300 = 240 and 960 - 150 = 810.
        parent.SizeDelta = new Vector2(600, 300);
        Assert.Equal(new Vector2(560, 240), child.Rect.Size);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), child.OffsetMax);
        Near(new Rect(240 + 10, 810 + 20, 560, 240), ScreenRect(child));
    }

    [Fact]
    public void Moving_the_local_position_moves_the_anchored_position_and_reparenting_keeps_it()
    {
        using var ui = new UIFixture();
        var parent = Make("parent", ui.Root, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(400, 200), Vector2.Zero);
        var child = Make("child", parent, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-50, -50), new Vector2(20, 20));

        // The local and the anchored position describe the same place from different origins, so a
        // shift of 30 carries over unchanged: -50 + 30 = -20.
        child.LocalPosition += new Vector3(0, 30, 0);
        Assert.Equal(new Vector2(-50, -20), child.AnchoredPosition);

        var other = Make("other", ui.Root, Vector2.Zero, Vector2.Zero, new Vector2(500, 500), new Vector2(100, 100), Vector2.Zero);
        // Without keeping the world position, the child is placed afresh against the new parent's
        // upper right corner at (600, 600). Its centre goes to (550, 580) and its lower left
        // corner to (540, 570).
        child.SetParent(other, worldPositionStays: false);
        Assert.Equal(new Vector2(-50, -20), child.AnchoredPosition);
        Near(new Rect(500 + 100 - 60, 500 + 100 - 30, 20, 20), ScreenRect(child));
    }

    /// <summary>
    /// Match 0 scales by width, 540 / 1080 = 0.5, and match 1 by height, 2340 / 1920 = 1.21875. In
    /// the third row the bar is narrower than the screen by two margins of 40 × 1.21875.
    /// </summary>
    public static TheoryData<int, int, float, float, Rect> Screens => new()
    {
        // screen, match -> canvas scale, then a 200-high bar stretched along the top with a 40-unit margin
        { 540, 960, 0f, 0.5f, new Rect(20, 960 - 20 - 100, 500, 100) },
        { 1080, 2340, 0f, 1f, new Rect(40, 2340 - 40 - 200, 1000, 200) },
        { 1080, 2340, 1f, 1.21875f, new Rect(40 * 1.21875f, 2340 - (40 + 200) * 1.21875f, 1080 - 80 * 1.21875f, 200 * 1.21875f) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Canvas_scaling_fits_reference_layouts_to_other_screens(int width, int height, float match, float scale, Rect bar)
    {
        using var ui = new UIFixture(width, height, match);
        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        // The root is measured in canvas units, so a 540 × 960 screen at scale 0.5 still offers
        // the full 1080 × 1920.
        Assert.Equal(new Vector2(width, height) / scale, ui.Root.Rect.Size);

        var top = Make("top", ui.Root, new Vector2(0, 1), Vector2.One, new Vector2(0, -40), new Vector2(-80, 200), new Vector2(0.5f, 1f));
        // Anchored to the bar's lower right corner with its pivot there too, the button sits 10
        // units in from both edges. Its left edge is therefore 60 units from the bar's right side.
        var button = Make("button", top, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-10, 10), new Vector2(50, 50), new Vector2(1, 0));
        Near(bar, ScreenRect(top), 0.05f);
        Near(new Rect(bar.XMax - 60 * scale, bar.Y + 10 * scale, 50 * scale, 50 * scale), ScreenRect(button), 0.05f);

        // 35 units is the 10-unit gap plus half of the button's 50, so this point is its centre.
        // The next one, 5 units from the right, falls in the gap.
        Assert.True(button.ContainsScreenPoint(new Vector2(bar.XMax - 35 * scale, bar.Y + 35 * scale)));
        Assert.False(button.ContainsScreenPoint(new Vector2(bar.XMax - 5 * scale, bar.Y + 35 * scale)));
    }
}
