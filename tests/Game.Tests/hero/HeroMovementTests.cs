/*
 * Steers the hero of a HeroLevel with simulated presses and drags, then checks where it comes to
 * rest. Tests build their own level and call Settle before touching the input, since the hero
 * first has to come out of its spawn. A walk is awaited with WalkUntilStopped, while presses
 * expected to do nothing are followed by plain stepping. Results are read from HeroCell, the exact
 * position or the navigation graph; the last test reads the movement speed instead.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.UI;
using Game.Core.Data;

namespace Game.Tests.Hero;

public sealed class HeroMovementTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_drag_on_a_shipped_room_brings_the_hero_to_the_chosen_cell_without_crossing_a_wall(int room)
    {
        using var level = new HeroLevel(room);
        level.Settle();
        var (x, y) = FarthestReachableCell(level);
        var start = level.Hero.Transform.Position.XY();
        var goal = HeroLevel.Centre(x, y);

        // The press lands on the hero, passes the halfway point and is lifted on the goal, so the
        // last point decides the destination.
        level.Drag(start, Vector2.Lerp(start, goal, 0.5f), goal);
        var crossed = new List<(int, int)>();
        var stopped = level.WalkUntilStopped(eachFrame: () =>
        {
            // Sampled once after each frame from the hero's centre, so a path that cuts through a
            // blocked cell is caught even if the walk ends correctly.
            var node = level.Graph.NodeAt(level.Hero.Transform.Position);
            if (!node.Walkable)
                crossed.Add((node.X, node.Y));
        });

        Assert.True(stopped);
        Assert.Empty(crossed);
        Assert.Equal((x, y), level.HeroCell);
        Assert.Equal(goal, level.Hero.Transform.Position.XY());
        Assert.Empty(level.Errors);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(4, 3)]
    public void A_route_into_a_wall_or_a_crate_ends_at_the_centre_of_the_nearest_reachable_cell(int x, int y)
    {
        using var level = new HeroLevel(1);
        level.Settle();

        level.Drag(HeroLevel.Centre(x, y));
        Assert.True(level.WalkUntilStopped());

        var (hx, hy) = level.HeroCell;
        // The summed offset must be exactly 1, so only a side neighbour counts: for (0, 4), cell
        // (1, 4) gives 1 + 0, while the diagonal (1, 5) gives 2 and fails.
        Assert.Equal(1, Math.Abs(hx - x) + Math.Abs(hy - y));
        Assert.True(level.Graph.GetNode(hx, hy).Walkable);
        Assert.Equal(HeroLevel.Centre(hx, hy), level.Hero.Transform.Position.XY());
    }

    [Fact]
    public void Presses_off_the_room_or_on_a_wall_walled_in_on_every_side_leave_the_hero_standing()
    {
        var walls = new List<(int, int, int, int)>();
        // Fills x 0 to 2 and y 3 to 5, a three by three block in a corner of the room, so the
        // pressed cell (1, 4) has walls for all eight neighbours.
        for (var x = 0; x < 3; x++)
        {
            for (var y = 3; y < 6; y++)
                walls.Add((Ids.X0001_1001, x, y, 1));
        }
        using var level = new HeroLevel(layout: Map.MapGame.Layout(6, 6, walls.ToArray()), spawn: (4, 1));
        level.Settle();
        var start = level.Hero.Transform.Position;

        level.Drag(HeroLevel.Centre(1, 4));
        level.Drag(new Vector2(-2f, 3f));
        level.Drag(new Vector2(8.5f, 3f));
        // WalkUntilStopped would not do here: it also returns true, after four frames, for a hero
        // that never set out. A full second of frames gives a wrongly started walk time to show.
        level.Step(60);

        Assert.False(level.Hero.GetMoving());
        Assert.Equal(start, level.Hero.Transform.Position);
    }

    [Fact]
    public void A_tap_is_a_drag_of_no_length_and_walks_the_hero_to_the_cell()
    {
        using var level = new HeroLevel(1);
        level.Settle();

        level.TapScreen(level.ScreenOf(HeroLevel.Centre(6, 5)));

        Assert.True(level.WalkUntilStopped());
        Assert.Equal((6, 5), level.HeroCell);
    }

    [Theory]
    [InlineData(220f, true)]
    [InlineData(219f, false)]
    public void A_press_in_the_top_band_of_the_screen_is_the_top_bar_s_and_moves_nothing(float fromTop, bool walks)
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var target = HeroLevel.Centre(2, 6);
        var camera = level.LevelCamera.playerCamera!;
        var screenY = Screen.Height - fromTop;
        // Places the camera so that the target cell appears at screenY. On a screen 1000 high, 220
        // from the top is 780, which is 280 pixels above the middle, so the camera goes 280 /
        // PixelsPerUnit below the target. Both cases thus press the same cell and differ by one
        // pixel in height only.
        camera.Transform.Position = camera.Transform.Position with { Y = target.Y - (screenY - Screen.Height / 2f) / camera.PixelsPerUnit };

        level.TapScreen(new Vector2(level.ScreenOf(target).X, screenY));
        // The result is ignored because one of the two cases must not walk; the cell check below
        // decides.
        level.WalkUntilStopped(300);

        Assert.Equal(walks, level.HeroCell == (2, 6));
        Assert.Equal(!walks, level.Hero.clickUI);
    }

    [Fact]
    public void A_press_on_the_interface_never_moves_the_hero_and_the_next_press_on_the_room_does()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var target = HeroLevel.Centre(6, 5);
        var canvas = RectTransform.Create("hud");
        canvas.GameObject.AddComponent<Canvas>();
        // The image sits at the target's current screen point, so the drag below hits the
        // interface and the cell at once.
        RectTransform.Create("button", canvas).Place(Vector2.Zero, Vector2.Zero, level.ScreenOf(target), new Vector2(120f)).GameObject.AddComponent<Image>();

        level.Drag(target, target);
        level.Step(60);
        Assert.NotEqual((6, 5), level.HeroCell);

        // A different cell from the covered one, showing that the blocked press leaves no lasting
        // lock on the input.
        level.Drag(HeroLevel.Centre(6, 2));
        Assert.True(level.WalkUntilStopped());
        Assert.Equal((6, 2), level.HeroCell);
    }

    [Theory]
    [InlineData(false, true, 1.35f)]
    [InlineData(true, true, 1f)]
    [InlineData(false, false, 1f)]
    public void A_live_monster_close_by_makes_the_hero_hurry_unless_a_dead_one_comes_first_in_the_list(bool deadFirst, bool near, float factor)
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var at = level.Hero.Transform.Position.XY();
        // Registered before the live monster, because the order in the registry's list is what
        // this case depends on.
        if (deadFirst)
            level.Dummy(at + new Vector2(5f, 5f)).Dead = true;
        // 1.4 and 1.6 lie on either side of the distance at which the hero starts to hurry.
        level.Dummy(at + new Vector2(near ? 1.4f : 1.6f, 0f));

        level.Step();

        Assert.Equal(level.Hero.BaseMoveSpeed * factor, level.Hero.MoveSpeed, 4);
    }

    private static (int X, int Y) FarthestReachableCell(HeroLevel level)
    {
        var reach = new List<GridNode>();
        level.Graph.FloodFill(level.Graph.NodeAt(level.Hero.Transform.Position), reach);
        var from = level.Hero.Transform.Position.XY();
        // Farthest by straight line, not by length of route. Equal distances are settled by node
        // index, so the same room gives the same cell on each run.
        var far = reach.OrderByDescending(n => Vector2.Distance(n.Position.XY(), from)).ThenBy(n => n.Index).First();
        return (far.X, far.Y);
    }
}
