/*
 * Tests the hero's knife and the gauge its strokes charge. Some tests let the hero touch a monster
 * while walking, with CreepAlong holding it almost in place; others call MeleeAttack directly on a
 * dummy out of reach, so that no contact adds strokes. Powered prepares a gauge with chosen
 * numbers, whose value then rises, drains or starts the special power as frames pass. The last
 * test plays a real level with a drag through a guard.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Hero;
using Game.Level;
using Game.Map.Characters;

namespace Game.Tests.Hero;

public sealed class HeroKnifeTests
{
    /// <summary>
    /// Slow enough that the hero counts as walking yet stays within reach of a monster placed
    /// beside it.
    /// </summary>
    private const float Slow = 0.02f;

    /// <summary>
    /// The stat is 0.6 seconds, so 0.59 after the first stroke is still too early and 0.6 is just
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(0.59f, 1)]
    [InlineData(0.6f, 2)]
    public void A_touched_monster_is_struck_once_per_interval_of_the_shoot_speed_stat(float sinceStroke, int strokes)
    {
        using var level = new HeroLevel(1);
        CreepAlong(level);
        Assert.Equal(0.6f, level.Hero.PlayerData[PropType.ShootSpeed]);
        var dummy = level.Dummy(level.Hero.Transform.Position.XY() + new Vector2(0f, 0.7f));

        // Frames of exact binary lengths (none longer than the clock takes), one physics step each, so the interval adds up exactly.
        const float tick = 1f / 64f;
        // Waits for the first stroke in single ticks, so the moment it falls is known to one tick;
        // the interval is counted from there.
        for (var i = 0; i < 60 && dummy.Hits.Count == 0; i++)
            StepExactly(level, tick);
        Assert.Single(dummy.Hits);
        StepExactly(level, 0.25f);
        StepExactly(level, 0.25f);
        // Fills up what the two quarters and the closing tick leave open. For 0.6 that is 0.6 -
        // 0.515625 = 0.084375, and the last tick of 0.015625 brings the sum to 0.6.
        StepExactly(level, sinceStroke - (tick + 0.5f));
        StepExactly(level, tick);

        Assert.Equal(strokes, dummy.Hits.Count);
    }

    [Fact]
    public void A_hero_walking_into_a_shipped_guard_knifes_it_on_contact()
    {
        using var level = new HeroLevel(1);
        CreepAlong(level);
        // The templates have to be registered before the guard can be instantiated by its path.
        TemplateCatalogue.Register();
        var made = Resources.Instantiate("Monster/Guard/Spear")!;
        made.Transform.Position = new Vector3(level.Hero.Transform.Position.XY() + new Vector2(0f, 0.7f), 0f);
        // The Monster component may sit on a child or an inactive object, so the search includes
        // both.
        var guard = made.GetComponentInChildren<Game.Monsters.Monster>(true);
        Assert.NotNull(guard);

        level.Host.WaitFor(() => guard.IsDie, 120, HeroLevel.Frame);
    }

    [Fact]
    public void A_stroke_deals_the_monster_s_own_maximum_health_from_the_hero_with_no_critical_value()
    {
        using var level = new HeroLevel(1);
        CreepAlong(level);
        var dummy = level.Dummy(level.Hero.Transform.Position.XY() + new Vector2(0f, 0.7f), maxHp: 40);

        level.Host.WaitFor(() => dummy.Hits.Count > 0, 120, HeroLevel.Frame);

        var info = dummy.Hits[0].Info;
        // The damage equals the dummy's maximum of 40, so one stroke is enough for a monster at
        // any health, and no critical chance can change the number.
        Assert.Equal((40f, 0f, 0f, DamageType.Normal), (info.damage, info.critValue, info.critRate, info.type));
        Assert.Same(level.Hero.GameObject, info.source);
    }

    [Theory]
    [InlineData(4, 0f)]
    [InlineData(5, 25f)]
    public void From_level_five_on_each_stroke_charges_the_gauge_by_the_combo_s_power(int levelNumber, float charged)
    {
        using var level = new HeroLevel(levelNumber);
        // With the hint marked as seen, the stroke charges its normal 25; the test of the first
        // full gauge shows what happens otherwise.
        GuideManager.SaveGuide(Ids.Guide_Key_KillingTime);
        level.Settle();
        var dummy = level.Dummy(level.Hero.Transform.Position.XY() + new Vector2(0f, 0.7f));

        level.Hero.MeleeAttack(dummy);
        // oldPower takes the new total at once, while KillMonsterPower climbs to it over the
        // following frames, which is why it is checked after a few steps.
        Assert.Equal(charged, level.Hero.oldPower);
        level.Step(12);

        Assert.Single(dummy.Hits);
        Assert.Equal(charged > 0f, level.Hero.KillMonsterPower > 0f);
        Assert.False(level.Hero.IsActivePlayerCombo);
    }

    [Fact]
    public void A_second_stroke_completes_the_first_rise_at_once_and_the_gauge_drains_from_where_it_stands_when_the_first_settles()
    {
        using var level = Powered(powerAdd: 30f, shootSpeed: 0.05f);
        var hero = level.Hero;
        var dummy = level.Dummy(hero.Transform.Position.XY() + new Vector2(3f, 0f));

        hero.MeleeAttack(dummy);
        // Six frames are longer than the stroke interval of 0.05 seconds but too short for the
        // first rise to finish.
        level.Step(6);
        hero.MeleeAttack(dummy);
        // The second stroke moves the gauge straight to the first stroke's 30 before its own rise
        // towards 60 begins.
        Assert.Equal(30f, hero.KillMonsterPower, 3);
        level.Step(12);
        var settled = hero.KillMonsterPower;
        level.Step(30);

        // The first rise's end starts the drain while the second is still climbing, so the gauge
        // turns back somewhere above 40 and does not reach 60.
        Assert.InRange(settled, 40f, 59f);
        Assert.True(hero.KillMonsterPower < settled);
        Assert.False(hero.IsActivePlayerCombo);
    }

    [Fact]
    public void A_full_gauge_starts_the_special_power_and_strokes_while_it_runs_charge_nothing_until_it_ends()
    {
        using var level = Powered(powerAdd: 100f, shootSpeed: 0.05f);
        var hero = level.Hero;
        // Between two of the death bullets the power bursts, so only the knife reaches it.
        var dummy = level.Dummy(hero.Transform.Position.XY() + Mathf.DirectionOf(22.5f) * 3f);

        // One stroke adds 100 of 100 and so fills the gauge by itself.
        hero.MeleeAttack(dummy);
        level.Step(20);
        Assert.True(hero.IsActivePlayerCombo);
        var during = hero.KillMonsterPower;
        // This stroke still hits the dummy, as the count of two at the end shows, but the gauge
        // must go on falling.
        hero.MeleeAttack(dummy);
        level.Step(20);
        Assert.True(hero.KillMonsterPower < during);

        // Together with the 20 frames above, this outlasts the power's duration of one second.
        level.Step(70);
        Assert.False(hero.IsActivePlayerCombo);
        Assert.Equal(0f, hero.KillMonsterPower);
        Assert.Equal(2, dummy.Hits.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_full_gauge_waits_for_the_killing_time_hint_to_close_only_while_its_callout_is_on_screen(bool callout)
    {
        using var level = new HeroLevel(5);
        // The callout belongs to the HUD; without a HUD there is nothing to wait for and the power
        // runs out as usual.
        if (callout)
            Resources.Instantiate(HudTemplates.HudPath);
        level.Settle();
        var hero = level.Hero;
        // The stroke adds just 10 of 100, yet the power is expected to start: while the hint has
        // not been saved as seen, the first stroke is enough.
        hero.Init(hero.RoleId, hero.PlayerData, new PlayerComboModel { powerAdd = 10f, powerTotal = 100f, duration = 1f });

        hero.MeleeAttack(level.Dummy(hero.Transform.Position.XY() + new Vector2(3f, 0f)));
        level.Step(30);
        Assert.True(hero.IsActivePlayerCombo);
        if (callout)
        {
            // Ninety frames exceed the duration of one second, so a power still active here shows
            // that the open hint is holding it.
            level.Step(90);
            var panel = GameObject.FindFirstObjectByType<GuidePanel>()!;
            Assert.Equal(Ids.Guide_Key_KillingTime, panel.CurGuideId);
            Assert.True(hero.IsActivePlayerCombo);
            level.Host.Input.Tap(((RectTransform)panel.closeButton!.Transform).ScreenCenter());
            level.Step(2);
        }
        level.Step(80);

        Assert.False(hero.IsActivePlayerCombo);
        Assert.Equal(0f, hero.KillMonsterPower);
    }

    private static HeroLevel Powered(float powerAdd, float shootSpeed)
    {
        var level = new HeroLevel(5);
        GuideManager.SaveGuide(Ids.Guide_Key_KillingTime);
        level.Settle();
        var hero = level.Hero;
        // Init is repeated with the same role and stats to swap in the combo numbers. Level five
        // is used because strokes charge nothing at level four, and the saved hint keeps it from
        // holding up the power.
        hero.Init(hero.RoleId, hero.PlayerData, new PlayerComboModel { powerAdd = powerAdd, powerTotal = 100f, duration = 1f });
        hero.PlayerData[PropType.ShootSpeed] = shootSpeed;
        return level;
    }

    // The hero sets off to the far end of the room so slowly that it stays where it is, walking.
    [Fact]
    public void A_shipped_monster_the_hero_walks_into_on_its_route_is_knifed()
    {
        using var level = new Game.Tests.Level.LevelGame(maxPassedLevel: 1);
        level.StartLevel(2);
        // The drag has to wait until the opening banner is gone.
        Assert.True(level.StepUntil(() => !Game.Shell.Dialogs.DialogController.IsHasDialogShowing()), "the level's banner stayed up");
        var hero = level.Hero.Transform.Position;
        var guard = level.Monsters[0];
        // Without its behaviour tree the guard stays where it is put, halfway along the four units
        // the hero will walk.
        guard.tree!.Enabled = false;
        guard.Transform.Position = hero + new Vector3(0f, 2f, 0f);

        // Pressed at the hero and dragged straight on past the guard: the route runs through it.
        var camera = Game.Level.GameCamera.current!.playerCamera!;
        var end = hero + new Vector3(0f, 4f, 0f);
        level.Game.Drag(camera.WorldToScreenPoint(hero).XY(), camera.WorldToScreenPoint(end).XY(), frames: 10, holdFrames: 2);

        Assert.True(level.StepUntil(() => guard.isDead, 3f), "the hero walked into the guard without striking it");
        Assert.Contains(guard, level.Room.killedMonsters);
    }

    /// <summary>
    /// Callers place a monster 0.7 units from the hero afterwards, so the hero has to be walking
    /// and still near its starting place. The speed is lowered in the hub's base stats and in the
    /// hero's own before settling, so the walk starts slow.
    /// </summary>
    private static void CreepAlong(HeroLevel level)
    {
        level.Hub.playerDataBase![PropType.MoveSpeed] = Slow;
        level.Hero.PlayerData[PropType.MoveSpeed] = Slow;
        level.Settle();
        level.Drag(HeroLevel.Centre(4, 6));
        Assert.True(level.Hero.GetMoving());
    }

    private static void StepExactly(HeroLevel level, float dt)
    {
        // A physics step as long as the frame gives one step per frame, so contacts are checked
        // once per call.
        Time.FixedDeltaTime = dt;
        level.Host.Step(dt);
    }
}
