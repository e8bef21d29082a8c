/*
 * Covers how the hero comes to rest and what changes its pace. Small rooms are laid out from wall
 * and crate tiles, the hero is walked or sent sliding on ice, and its cell, angle and position are
 * checked once it stops. The last two tests use ready-made rooms to follow the slowing by mire and
 * poison through slowDownRatio and GetRunSpeed.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;

namespace Game.Tests.Hero;

public sealed class HeroStopTests
{
    private const int Wall = Ids.X0001_1001;

    [Theory]
    [InlineData(2, 3, -135f, 2, 4, 1, 3)]
    [InlineData(3, 2, 0f, 3, 1)]
    [InlineData(4, 3, 90f, 5, 3)]
    public void A_hero_that_stops_turns_its_back_to_the_walls_beside_its_cell(int x, int y, float angle, params int[] walls)
    {
        // The walls arrive as a flat list of x, y pairs: 2, 4, 1, 3 means (2, 4) above and (1, 3)
        // left of the cell (2, 3). Angle zero faces up, so -135 faces down and right, away from
        // both.
        var tiles = new List<(int, int, int, int)>();
        for (var i = 0; i < walls.Length; i += 2)
            tiles.Add((Wall, walls[i], walls[i + 1], 1));
        using var level = new HeroLevel(layout: Map.MapGame.Layout(7, 7, tiles.ToArray()), spawn: (5, 5));
        level.Settle();

        level.Drag(HeroLevel.Centre(x, y));
        Assert.True(level.WalkUntilStopped());
        // The turn goes on after the walk has ended, so it gets a third of a second to finish.
        level.Step(20);

        Assert.Equal((x, y), level.HeroCell);
        // Compared as a difference of angles because -135 and 225 are the same heading.
        Assert.Equal(0f, Mathf.DeltaAngle(level.Hero.Transform.EulerAngles.Z, angle), 1);
    }

    [Fact]
    public void A_walk_ending_on_a_killed_monster_s_spot_off_its_cell_centre_comes_to_rest_there()
    {
        // A corridor: walls on both sides, so a stop snaps the hero to its cell's centre.
        var tiles = new List<(int, int, int, int)>();
        for (var x = 0; x < 8; x++)
            tiles.AddRange([(Wall, x, 0, 1), (Wall, x, 2, 1)]);
        using var level = new HeroLevel(layout: Map.MapGame.Layout(8, 3, tiles.ToArray()), spawn: (1, 1));
        level.Settle();
        // The spot is 0.35 left of the centre of cell (4, 1), so walking to it and snapping to a
        // centre would pull the hero to different places.
        var dummy = level.Dummy(new Vector2(4.15f, 1.5f));

        level.Drag(level.Hero.Transform.Position.XY(), new Vector2(4.15f, 1.5f));
        // Waits for the first hit, so the monster vanishes while the hero is stopped beside it
        // with the walk's goal still on its spot.
        level.Host.WaitFor(() => dummy.Hits.Count > 0, 180, HeroLevel.Frame);
        Assert.NotEmpty(dummy.Hits);
        dummy.Dead = true;
        EngineObject.Destroy(dummy.GameObject);
        level.Step(60);

        // Counts moving frames over a whole second; a single check could miss a hero that keeps
        // starting and stopping.
        var walking = 0;
        for (var i = 0; i < 60; i++)
        {
            level.Step();
            walking += level.Hero.GetMoving() ? 1 : 0;
        }
        Assert.Equal(0, walking);
        Assert.Equal((3, 1), level.HeroCell);
    }

    [Fact]
    public void A_slide_on_ice_passes_the_wall_it_started_against_and_stops_at_the_next()
    {
        // One wall touches the start cell from behind, the other closes the row ahead with its
        // near face at x = 5.
        var tiles = new[] { (Wall, 0, 2, 1), (Wall, 5, 2, 1) };
        using var level = new HeroLevel(layout: Map.MapGame.Layout(7, 5, tiles), spawn: (1, 2));
        level.Settle();
        var hero = level.Hero;

        hero.StartIceMove(Vector3.UnitX);
        level.Step(3);
        Assert.True(hero.isInIceMove);
        level.Host.WaitFor(() => !hero.isInIceMove, 200, HeroLevel.Frame);

        Assert.False(hero.isInIceMove);
        // The hero's centre halts 0.15 to 0.6 short of that face, depending on its body and the
        // last frame's travel.
        Assert.InRange(hero.Transform.Position.X, 4.4f, 4.85f);
        Assert.Equal(2.5f, hero.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_slide_blocked_by_a_crate_or_without_a_direction_ends_and_the_next_press_is_read(float direction)
    {
        var tiles = new[] { (Ids.X0001_0002, 4, 2, 1) };
        using var level = new HeroLevel(layout: Map.MapGame.Layout(7, 5, tiles), spawn: (1, 2));
        level.Settle();
        var hero = level.Hero;

        // A direction of 0 gives a zero vector, a slide that can never reach an obstacle and still
        // has to end.
        hero.StartIceMove(Vector3.UnitX * direction);
        level.Host.WaitFor(() => !hero.isInIceMove, 200, HeroLevel.Frame);
        Assert.False(hero.isInIceMove);
        Assert.True(hero.Transform.Position.X < 3.8f);

        level.Drag(HeroLevel.Centre(1, 1));
        Assert.True(level.WalkUntilStopped());
        Assert.Equal((1, 1), level.HeroCell);
    }

    [Fact]
    public void Mire_slows_the_hero_until_its_recovery_time_after_leaving_and_stepping_back_in_keeps_it_slowed()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var hero = level.Hero;

        hero.OnStayMire(0.4f);
        hero.OnExitMire(2f);
        level.Step(60);
        hero.OnStayMire(0.4f);
        // 150 frames, or 2.5 seconds, after the first exit: its 2 second recovery would be over by
        // now had stepping back in not cancelled it.
        level.Step(90);
        Assert.Equal(0.4f, hero.slowDownRatio);
        var running = hero.animator!.GetRunSpeed();

        hero.OnExitMire(2f);
        // 110 frames are about 1.83 seconds, still slowed; 20 more make 2.17, past the recovery
        // time.
        level.Step(110);
        Assert.Equal(0.4f, hero.slowDownRatio);
        level.Step(20);
        Assert.Equal(0f, hero.slowDownRatio);
        // The earlier speed was measured at a ratio of 0.4, that is at 1 - 0.4 = 0.6 of full
        // speed, so dividing by 0.6 gives the full one.
        Assert.Equal(running / 0.6f, hero.animator.GetRunSpeed(), 3);
    }

    [Theory]
    [InlineData(true, false, 0.8f)]
    [InlineData(false, true, 1f)]
    public void Running_speed_is_cut_by_poison_but_the_combo_speed_ignores_it(bool poisoned, bool combo, float factor)
    {
        using var level = new HeroLevel(5);
        GuideManager.SaveGuide(Ids.Guide_Key_KillingTime);
        level.Settle();
        var hero = level.Hero;
        var normal = hero.animator!.GetRunSpeed();
        hero.Poisoned = poisoned;
        if (combo)
        {
            // powerAdd equals powerTotal, so one gain fills the bar and a single attack is enough
            // to start the combo.
            hero.Init(hero.RoleId, hero.PlayerData, new PlayerComboModel { powerAdd = 100f, powerTotal = 100f, duration = 5f });
            hero.MeleeAttack(level.Dummy(hero.Transform.Position.XY() + new Vector2(3f, 0f)));
            level.Step(20);
            Assert.True(hero.IsActivePlayerCombo);
            // Poisoned only once the combo runs, so the expected speed shows that the poison has
            // no effect on it.
            hero.Poisoned = true;
        }

        var expected = combo ? Game.Hero.PlayerComboManager.RoleZeroComboSpeed : normal * factor;
        Assert.Equal(expected, hero.animator.GetRunSpeed(), 3);
    }
}
