/*
 * Follows the hero's health through hits, healing, death and revival in a running level. Standing
 * supplies a settled hero with a chosen health, and HeroEvents, created after it, records what the
 * change under test posts, without the start-up events. The later tests step frames to follow the
 * revive and spawn poses, so their results depend on clip lengths and on the order of posting,
 * stepping and checking.
 */
using Engine;
using Game.Commerce.Analytics;
using Game.Core.Framework;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Map.Characters;
using Game.Shell.Timing;
using Event = Quellin.Event;

namespace Game.Tests.Hero;

public sealed class HeroDamageTests
{
    /// <summary>
    /// Fractions are cut off the health but kept in the label: 10.7 takes 10 from 50 and is
    /// labelled 10.7. With 3 extra health a hit of 5 uses up the 3 and takes 2 from the health,
    /// while the reduce event still carries the whole 5.
    /// </summary>
    [Theory]
    [InlineData(0, 10.7f, 40, 0, "reduce 10|label Normal 10.7")]
    [InlineData(3, 5f, 48, 0, "reduce 5|label Normal 5")]
    [InlineData(3, 2f, 50, 1, "reduce 2|label Normal 2")]
    public void A_hit_comes_off_the_extra_health_first_then_the_health_and_is_labelled(int extra, float damage, int health, int extraLeft, string posted)
    {
        using var level = Standing(health: 50);
        level.Hero.PlayerData.extraHP = extra;
        using var events = new HeroEvents();

        level.Hero.GetDamage(SIDE.MONSTER, DamageInfo.Plain(null, damage));

        Assert.Equal((health, extraLeft), (level.Hero.hp, level.Hero.PlayerData.extraHP));
        Assert.Equal(posted, string.Join("|", events.Posted));
    }

    [Theory]
    [InlineData(DamageType.Poison, 90, "reduce 10|label Normal 10")]
    [InlineData(DamageType.Normal, 100, "label Miss 0")]
    public void A_hero_who_always_dodges_still_takes_poison(DamageType type, int health, string posted)
    {
        using var level = Standing();
        // A dodge of 1 makes every dodgeable hit miss, so the outcome depends on the damage type
        // alone. A miss posts its label but no reduce event.
        level.Hero.PlayerData[PropType.Dodge] = 1f;
        using var events = new HeroEvents();

        level.Hero.GetDamage(SIDE.MONSTER, new DamageInfo { damage = 10f, type = type });

        Assert.Equal(health, level.Hero.hp);
        Assert.Equal(posted, string.Join("|", events.Posted));
    }

    [Fact]
    public void Health_below_zero_is_stored_as_zero_and_the_hero_dies_once()
    {
        using var level = Standing();
        using var events = new HeroEvents();

        // Storing the value it already has must count as no change and post nothing.
        level.Hero.hp = level.Hero.hp;
        Assert.Empty(events.Posted);
        level.Hero.hp = -5;
        // The second negative value finds the hero already dead at zero, so no second death is
        // posted.
        level.Hero.hp = -9;
        level.Step();

        Assert.Equal((0, true), (level.Hero.hp, level.Hero.isDead));
        Assert.Equal(new[] { "die" }, events.Posted);
        Assert.Equal(0f, AnalyticHelper.GetCurLevelLowestHp());
        Assert.Equal(AnimController.STATE.Die, level.Hero.animator!.curSTATE);
        level.Hero.GetDamage(SIDE.MONSTER, DamageInfo.Plain(null, 10f));
        Assert.Single(events.Posted);
    }

    [Fact]
    public void Healing_adds_whole_points_up_to_the_maximum_and_health_above_the_maximum_is_clamped()
    {
        using var level = Standing(health: 50);
        using var events = new HeroEvents();

        // Healing is cut to whole points, 50 + 3 = 53, while the label keeps 3.9. The assignment
        // of 500 below is clamped without adding an event.
        level.Hero.Cure(3.9f);
        Assert.Equal(53, level.Hero.hp);
        level.Hero.hp = 500;

        Assert.Equal(100, level.Hero.hp);
        Assert.Equal(new[] { "cure", "label Cure 3.9" }, events.Posted);
    }

    [Fact]
    public void Lowering_the_maximum_to_zero_keeps_it_at_one_and_brings_the_health_down_with_it()
    {
        using var level = Standing();
        using var events = new HeroEvents();

        level.Hero.DeductMaxHp(0f);

        // The maximum has a floor of 1, and the health of 100 follows it down, so the hero
        // survives; the event carries the old and the new maximum.
        Assert.Equal((1, 1), (level.Hero.PlayerData.maxHP, level.Hero.hp));
        Assert.Equal(new[] { "max 100 1" }, events.Posted);
    }

    [Fact]
    public void A_respawn_brings_the_hero_back_whole_through_its_revive_pose_with_a_short_invincibility()
    {
        using var level = Standing();
        var hero = level.Hero;
        hero.hp = 0;
        level.Step(30);

        Event.Post((int)GameEventIDs.PLAYER_RESPAWN);
        Assert.Equal((100, false), (hero.hp, hero.isDead));
        Assert.Equal(AnimController.STATE.Revive, hero.animator!.curSTATE);
        // Time stands still during the revive pose, yet the frames stepped below must still bring
        // it to its end and release both time and control.
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(hero.enablePlayerControl);

        level.Step(80);
        Assert.Equal(AnimController.STATE.Stand, hero.animator.curSTATE);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(hero.enablePlayerControl);
        // The pose is over but the invincibility is not, so this hit is lost; after another 160
        // frames the same hit takes 30.
        hero.GetDamage(SIDE.MONSTER, DamageInfo.Plain(null, 30f));
        Assert.Equal(100, hero.hp);

        level.Step(160);
        hero.GetDamage(SIDE.MONSTER, DamageInfo.Plain(null, 30f));
        Assert.Equal(70, hero.hp);
    }

    [Fact]
    public void A_revive_whose_clip_event_never_comes_still_ends_after_the_clip_s_length()
    {
        using var level = Standing();
        var hero = level.Hero;
        hero.hp = 0;
        level.Step(30);
        // A disabled animator raises no clip event, so the end of the pose has to come from the
        // fallback by length. The two frames added to the clip's length at 60 a second allow for
        // rounding.
        hero.animator!.animator!.Enabled = false;

        Event.Post((int)GameEventIDs.PLAYER_RESPAWN);
        level.Step((int)(HeroClips.ReviveLength * 60f) + 2);

        Assert.Equal(AnimController.STATE.Stand, hero.animator.curSTATE);
        // A hold left behind here would keep the game's time scale under its influence after the
        // revive.
        Assert.Equal(0, TimeScaleArbiter.HoldCount);
    }

    [Fact]
    public void A_revive_of_a_hero_whose_maximum_has_no_whole_point_still_leaves_it_alive()
    {
        using var level = Standing();
        var hero = level.Hero;
        hero.hp = 0;
        // A maximum of 0.5 is cut to 0 whole points, and a refill to that would leave the hero
        // dead; the revive must give at least 1.
        hero.PlayerData[PropType.MaxHp] = 0.5f;

        Event.Post((int)GameEventIDs.PLAYER_RESPAWN);

        Assert.Equal((1, false), (hero.hp, hero.isDead));
    }

    [Fact]
    public void A_hero_that_spawns_after_the_camera_was_ready_leaves_its_spawn_pose_when_the_clip_ends()
    {
        using var level = Standing();
        var hero = level.Hero;

        hero.animator!.ChangeState(AnimController.STATE.Spawn);
        // Two frames before the clip's end the pose must still hold; the four after it pass the
        // end by two.
        level.Step((int)(HeroClips.SpawnLength * 60f) - 2);
        Assert.Equal(AnimController.STATE.Spawn, hero.animator.curSTATE);
        level.Step(4);

        Assert.Equal(AnimController.STATE.Stand, hero.animator.curSTATE);
    }

    private static HeroLevel Standing(int health = 100)
    {
        var level = new HeroLevel(1);
        level.Settle();
        // The health is set after settling because the level's first frames give the hero its
        // starting health, which would overwrite it.
        level.Hero.hp = health;
        return level;
    }
}
