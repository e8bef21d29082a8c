/*
 * Checks how the level camera follows the hero, keeps to the room's limits, masks the view and
 * turns a press into a room point. Most tests start a level in a LevelGame, move the hero or call
 * the camera, step time until the motion has settled, and compare the view with limits worked out
 * from the room's size. Tests that depend on the room's shape set DebugConsole.levelJsonStr before
 * StartLevel, which is when the room is built. GameCamera.current is read only after the level has
 * started.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Level;
using RoomGenerate;
using Vesk.DebugConsole;

namespace Game.Tests.Level;

public sealed class CameraTests
{
    [Fact]
    public void The_view_is_20_units_across_and_follows_the_hero_inside_the_room_and_its_margins()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        // The room is 30 columns by 60 rows, listed from the top down, with the hero in the left
        // column of the second row from the bottom. The camera therefore starts against its left
        // limit.
        DebugConsole.levelJsonStr = TestRooms.Json(Enumerable.Repeat(new string('.', 30), 60).Select((r, i) => i == 58 ? "@" + r[1..] : r).ToArray());
        level.StartLevel(5);
        var camera = GameCamera.current!;

        // Half the width is 10, so half the height is 10 / (9 / 16), about 17.78.
        Assert.Equal(10f / (9f / 16f), camera.sizeH, 2);
        Assert.Equal(camera.sizeH, camera.gameCamera!.OrthographicSize, 3);
        Assert.Equal(20f, camera.gameCamera.ViewBounds.Width, 2);
        Assert.Equal(camera.sizeW - camera.LBBorder.X, camera.Transform.Position.X, 2);

        // The middle of the room is far from every limit, so the view centres on the hero, give or
        // take 0.05.
        level.Hero.Transform.Position = new Vector3(15f, 30f, 0f);
        level.Seconds(4f);
        Assert.Equal(new Vector2(15f, 30f), camera.Transform.Position.XY(), new Vector2Comparer(0.05f));

        // Near the top right corner the limits win: the view's edge stops at the room's edge, 30
        // or 60, plus the margin, which puts the centre half a view further in.
        level.Hero.Transform.Position = new Vector3(29f, 59f, 0f);
        level.Seconds(4f);
        Assert.Equal(camera.RTBorder.X + 30f - camera.sizeW, camera.Transform.Position.X, 2);
        Assert.Equal(camera.RTBorder.Y + 60f - camera.sizeH, camera.Transform.Position.Y, 2);
    }

    [Theory]
    [InlineData(36)]
    [InlineData(30)]
    [InlineData(26)]
    public void At_the_top_of_a_room_its_top_row_and_the_wall_over_it_show_below_the_display(int rows)
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        DebugConsole.levelJsonStr = TestRooms.Json(Enumerable.Range(0, rows).Select(i => i == 0 ? "..D..L..C..H..S..." : i == rows - 2 ? "....@...v........." : new string('.', 18)).ToArray());
        level.StartLevel(5);
        // Standing in the middle of the top row, the hero draws the camera as high as it goes.
        level.Hero.Transform.Position = new Vector3(9.5f, rows - 0.5f, 0f);
        level.Seconds(4f);

        var view = GameCamera.current!.gameCamera!;
        var graphics = new List<Graphic>();
        level.Hud.GameObject.GetComponentsInChildren(graphics);
        // Only visible graphics that reach into the upper half of the screen count as the top
        // display; the lowest bottom edge among them is the line the room must stay under.
        var displayBottom = graphics.Where(g => g.IsActiveAndEnabled && g.Color.A > 0.05f && g.RectTransform.ScreenRect().YMax > Screen.Height / 2f)
            .Min(g => g.RectTransform.ScreenRect().YMin);
        // The room ends at y = rows and the wall over it is one unit high, hence rows + 1.
        var wallTop = view.WorldToScreenPoint(new Vector3(9f, rows + 1f, 0f)).Y;
        Assert.True(wallTop <= displayBottom, $"the top wall reaches {wallTop}, the display comes down to {displayBottom}");
    }

    /// <summary>
    /// With a half view of 10, a 30 column room allows centres from 10 to 20, so 25 gives 20, 2
    /// gives 10 and 15 stays. In a 15 column room the upper limit, 5, falls below the lower one,
    /// and the lower one wins: 10.
    /// </summary>
    [Theory]
    [InlineData(30, 25f, 20f)]
    [InlineData(30, 2f, 10f)]
    [InlineData(30, 15f, 15f)]
    [InlineData(15, 12f, 10f)]
    public void With_no_margins_the_view_keeps_inside_the_room_and_a_narrower_room_holds_it_at_the_lower_limit(int columns, float target, float expected) =>
        Assert.Equal(expected, GameCamera.Clamp(target, 10f, columns - 10f));

    [Fact]
    public void A_point_on_the_view_edge_is_inside_and_points_past_it_name_their_side()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        var bounds = GameCamera.current!.playerCamera!.ViewBounds;

        // A corner lies on two edges at once, so this one point shows that the limits are
        // inclusive both ways. The side codes are 0 inside, 1 left, 2 right, 3 above and 4 below.
        Assert.False(CameraUtil.IsOutCamera(new Vector3(bounds.X, bounds.Y, 0f), out var side));
        Assert.Equal(0, side);
        Assert.True(CameraUtil.IsOutCamera(new Vector3(bounds.X - 0.1f, bounds.Center.Y, 0f), out side));
        Assert.Equal(1, side);
        Assert.True(CameraUtil.IsOutCamera(new Vector3(bounds.Max.X + 0.1f, bounds.Center.Y, 0f), out side));
        Assert.Equal(2, side);
        Assert.True(CameraUtil.IsOutCamera(new Vector3(bounds.Center.X, bounds.Y - 0.1f, 0f), out side));
        Assert.Equal(4, side);
        Assert.True(CameraUtil.IsOutCamera(new Vector3(bounds.Center.X, bounds.Max.Y + 0.1f, 0f), out side));
        Assert.Equal(3, side);
    }

    [Fact]
    public void The_death_mask_darkens_the_view_round_the_hero_and_a_revive_takes_it_away()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        var camera = GameCamera.current!;
        camera.MaskTarget(1.5f);
        var hole = camera.gameMask!.Transform.GetChild(0);
        Assert.Equal(GameCamera.MaskHoleScale, hole.LocalScale.X);
        // The hole waits for MaskDelay and then shrinks for the 1.5 seconds asked for; the extra
        // 0.1 lets the last step land.
        level.Seconds(GameCamera.MaskDelay + 1.6f);
        Assert.Equal(0f, hole.LocalScale.X, 3);
        Assert.Equal(level.Hero.Transform.Position.XY(), hole.Position.XY(), new Vector2Comparer(0.01f));

        camera.CancelMaskTarget();
        Assert.False(camera.gameMask.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_guide_mask_closes_in_half_a_second_while_the_game_stands_still()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        var camera = GameCamera.current!;
        camera.GuideMaskTarget(new Vector3(4f, 4f, 0f), new Game.Core.Data.GuideConfigModel(), 1);
        Assert.Equal(0f, Time.TimeScale);
        // The time scale is 0 here, so the mask can only close if it runs on unscaled time.
        level.Seconds(0.6f);
        Assert.Equal(0f, camera.gameMask!.Transform.GetChild(0).LocalScale.X, 3);

        // Cancelling must both restart the clock and hand the camera back to following the hero;
        // leaving out either would leave the level stuck after a guide.
        camera.CancelGuideMaskTarget();
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(camera.follow);
    }

    [Fact]
    public void While_the_view_shakes_a_press_reads_the_room_point_the_steady_view_has_under_the_finger()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        DebugConsole.levelJsonStr = TestRooms.Json(Enumerable.Range(0, 20).Select(i => i == 10 ? "........@........" : new string('.', 17)).ToArray());
        level.StartLevel(5);
        Assert.True(level.StepUntil(() => !Game.Shell.Dialogs.DialogController.IsHasDialogShowing()), "a dialog stayed over the level");
        var view = GameCamera.current!.playerCamera!;
        var aim = level.Hero.Transform.Position + new Vector3(2f, 3f, 0f);

        GameCamera.current.Shaker();
        // The shake has to exceed 0.1 before the press, ten times the tolerance below, or a press
        // that ignored the offset could still pass.
        Assert.True(level.StepUntil(() => view.ViewOffset.Length() > 0.1f, 1f), "the view never shook");
        // Where the finger lands on the glass for that room point while the view stands still.
        var finger = view.WorldToScreenPoint(aim + new Vector3(view.ViewOffset, 0f)).XY();
        level.Game.Press(finger);

        Assert.Equal(aim.XY(), level.Hero.mousePosInWorld.XY(), new Vector2Comparer(0.01f));
        level.Game.Release(finger);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, and equal values must share a hash, so the
        /// hash is the same for all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
