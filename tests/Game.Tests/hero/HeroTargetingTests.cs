/*
 * Checks which monster the hero's GetRange picks. KnifeDummy targets are put at chosen offsets
 * from the hero, and the pick is compared by identity or by distance. Standing supplies a settled
 * level where the hero's place does not matter; the wall test walks the hero to a cell beside the
 * wall first.
 */
using System.Numerics;
using Engine;
using Game.Monsters;

namespace Game.Tests.Hero;

public sealed class HeroTargetingTests
{
    [Fact]
    public void An_empty_room_gives_no_target_and_clears_the_last_one()
    {
        using var level = Standing();
        var range = level.Hero.GetRange!;
        // Any non-null target will do to show the clearing, so the hero itself is used.
        range.lastTarget = level.Hero;

        Assert.Null(range.GetNearTarget());
        Assert.Null(range.lastTarget);
    }

    [Fact]
    public void A_monster_off_the_screen_is_never_chosen_anew_but_a_kept_target_that_leaves_the_screen_stays()
    {
        using var level = Standing();
        var range = level.Hero.GetRange!;
        var dummy = level.Dummy(level.Hero.Transform.Position.XY() + new Vector2(1f, 0f));
        dummy.EnterCamera = false;
        Assert.Null(range.GetLastTarget(false));

        dummy.EnterCamera = true;
        Assert.Same(dummy, range.GetLastTarget(false));
        dummy.EnterCamera = false;

        // The same call returned null for this off-screen monster earlier; being the kept target
        // is the only difference.
        Assert.Same(dummy, range.GetLastTarget(false));
        Assert.True(range.JudgeObstacles());
    }

    [Fact]
    public void A_target_behind_a_wall_is_passed_over_for_one_in_clear_view()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        level.Drag(HeroLevel.Centre(1, 4));
        Assert.True(level.WalkUntilStopped());
        var at = level.Hero.Transform.Position.XY();
        // At 1.6 it is nearer than the one at 2.5, so it would win if the wall between were
        // ignored.
        level.Dummy(at + new Vector2(-1.6f, 0f));
        var seen = level.Dummy(at + new Vector2(2.5f, 0f));

        Assert.Same(seen, level.Hero.GetRange!.GetNearTarget());
    }

    [Theory]
    [InlineData(false, 6f)]
    [InlineData(true, 3f)]
    public void The_chain_search_takes_the_farthest_candidate_in_reach_and_a_suzerain_only_within_four(bool suzerain, float expected)
    {
        using var level = Standing();
        var at = level.Hero.GetRange!.Transform.Position.XY();
        level.Dummy(at + new Vector2(3f, 0f));
        var far = level.Dummy(at + new Vector2(suzerain ? 5f : 6f, 0f));
        // At 5 the suzerain is within the search reach of 7 but beyond its own limit of four, so
        // the nearer monster at 3 wins.
        if (suzerain)
            far.AddFeature(MonsterFeature.Suzerain);

        var found = level.Hero.GetRange.GetNearTarget(new List<GameObject>(), 7f);

        Assert.Equal(expected, found!.Transform.Position.X - at.X, 3);
    }

    /// <summary>
    /// The caller owns the returned level and must dispose it.
    /// </summary>
    private static HeroLevel Standing()
    {
        var level = new HeroLevel(1);
        level.Settle();
        return level;
    }
}
