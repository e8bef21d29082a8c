/*
 * Checks the route line from its geometry up to what the player sees. The first tests call
 * PathGenerator directly with hand-made points, the next drive LineDrawer by hand, and the last
 * lets a real drag and walk feed it. The drawer is reached through a static instance, so each
 * drawing test creates its HeroLevel before reading it.
 */
using System.Numerics;
using Engine;
using Game.Hero.Presentation;

namespace Game.Tests.Hero;

public sealed class DrawnPathTests
{
    /// <summary>
    /// The count is nine for each of the n - 1 legs plus the closing point: 3 points give 2 * 9 + 1
    /// = 19 and 7 points give 6 * 9 + 1 = 55.
    /// </summary>
    [Theory]
    [InlineData(3, 19)]
    [InlineData(4, 28)]
    [InlineData(7, 55)]
    public void The_smoothed_route_has_nine_points_a_leg_and_keeps_its_first_and_last_point(int n, int count)
    {
        var points = Enumerable.Range(0, n).Select(i => new Vector3(i, i % 2 == 0 ? 0f : 1.5f, 0f)).ToList();
        var curve = new List<Vector3>();

        PathGenerator.CreateCurve(points, curve);

        Assert.Equal(count, curve.Count);
        Assert.Equal(points[0], curve[0]);
        Assert.Equal(points[^1], curve[^1]);
        Assert.Contains(points[1], curve);
    }

    [Fact]
    public void A_route_of_two_points_cannot_be_curved_and_is_drawn_as_the_straight_segment()
    {
        // The list starts with a leftover point, so the comparison also shows that CreateCurve
        // empties it before filling it.
        var curve = new List<Vector3> { Vector3.One };

        PathGenerator.CreateCurve(new[] { Vector3.Zero, new Vector3(3f, 4f, 0f) }, curve);

        Assert.Equal(new[] { Vector3.Zero, new Vector3(3f, 4f, 0f) }, curve);
    }

    [Fact]
    public void The_spare_helpers_sample_their_curves_end_to_end()
    {
        var single = PathGenerator.GetSmoothPoints(new[] { Vector3.One }, 5);
        var two = PathGenerator.GetSmoothPoints(new[] { Vector3.Zero, new Vector3(2f, 0f, 0f) }, 3);
        var arc = PathGenerator.GenSlerpPath(1, new Vector3(1f, 0f, 0f), new Vector3(0f, 1f, 0f), Vector3.Zero);
        var bezier = PathGenerator.GetBezier(3, Vector3.Zero, new Vector3(1f, 2f, 0f), new Vector3(2f, 0f, 0f));

        Assert.Equal(new[] { Vector3.One }, single);
        Assert.Equal((12, new Vector3(2f, 0f, 0f)), (two.Count, two[^1]));
        Assert.Equal(2, PathGenerator.GenSlerpPath(0, Vector3.UnitX, Vector3.UnitY, Vector3.Zero).Length);
        // The single middle sample of a quarter circle around the origin must keep the radius of 1
        // and lie at 45 degrees, where X equals Y. A straight blend would give a length of about
        // 0.71.
        Assert.Equal(1f, arc[1].Length(), 4);
        Assert.Equal(arc[1].X, arc[1].Y, 4);
        // The middle of three samples is t = 0.5, which weighs the points 0.25, 0.5 and 0.25: X is
        // 0.5 + 0.5 and Y is 0.5 * 2, so (1, 1).
        Assert.Equal(new Vector3(1f, 1f, 0f), bezier[1]);
    }

    [Theory]
    [InlineData(4f, 6f, 4f, 5.5f, 8f)]
    [InlineData(0f, 0f, 2f, 2f, 4f)]
    public void The_arrow_sits_half_a_unit_short_of_the_end_and_on_the_last_point_for_an_end_at_the_origin(float endX, float endY, float arrowX, float arrowY, float dashes)
    {
        using var level = new HeroLevel(1);
        var drawer = LineDrawer.instance!;

        // The origin row passes just two points, so its arrow lands on (2, 2). Both expected dash
        // values are twice the length of the points passed: 4 units give 8, 2 units give 4.
        drawer.Draw(new[] { new Vector3(0f, 2f, 0f), new Vector3(2f, 2f, 0f), new Vector3(4f, 2f, 0f) }.Take(endX == 0f ? 2 : 3).ToList(), new Vector3(endX, endY, 0f));

        Assert.Equal(new Vector2(arrowX, arrowY), drawer.arrow!.Transform.Position.XY());
        Assert.True(drawer.arrow.ActiveSelf);
        Assert.Equal(dashes, drawer.line!.TextureScale.X);
        drawer.DrawStop();
        Assert.Equal((false, 0), (drawer.arrow.ActiveSelf, drawer.line.PointCount));
    }

    [Fact]
    public void A_fade_out_clears_the_line_in_about_half_a_second_and_a_fresh_start_stops_it()
    {
        using var level = new HeroLevel(1);
        var drawer = LineDrawer.instance!;
        var points = new List<Vector3> { Vector3.Zero, new(3f, 0f, 0f) };

        drawer.Draw(points, points[1]);
        drawer.End(Engine.Color.Red);
        level.Step(20);
        Assert.Equal(2, drawer.line!.PointCount);
        Assert.True(drawer.line.Color.A < 0.6f);
        level.Step(12);
        Assert.Equal(0, drawer.line.PointCount);

        drawer.Draw(points, points[1]);
        drawer.End(Engine.Color.Red);
        drawer.Begin();
        drawer.Draw(points, points[1]);
        // Forty frames outlast the 32 in which the fade above cleared the line, so a fade that
        // Begin had failed to stop would show as missing points or a changed colour.
        level.Step(40);
        Assert.Equal((2, Engine.Color.White), (drawer.line.PointCount, drawer.line.Color));
    }

    [Fact]
    public void While_the_hero_walks_its_line_starts_beside_the_hero_ends_short_of_the_goal_and_goes_when_it_arrives()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var goal = HeroLevel.Centre(7, 6);

        level.Drag(goal);
        level.Step(10);
        var line = LineDrawer.instance!.line!;
        Assert.True(line.PointCount > 2);
        Assert.True(Vector2.Distance(line.GetPoint(0), level.Hero.Transform.Position.XY()) < 1f);
        Assert.Equal(0.5f, Vector2.Distance(line.GetPoint(line.PointCount - 1), goal), 2);

        Assert.True(level.WalkUntilStopped());
        Assert.Equal(0, line.PointCount);
    }
}
