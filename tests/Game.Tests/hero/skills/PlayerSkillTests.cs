/*
 * Tests the skills a hero holds during a run, kept by one PlayerSkill component. UpdateState takes
 * in a skill row, and the component is then asked to act: on a hit through CheckDefense, on coins
 * through CheckGreed, on a takedown through Pitfall and Smoke, or when the hero's health reaches
 * zero. Tests of plain sums use only a fixture game, while those of revival, particles, hiding and
 * speed need a HeroLevel with a living hero. State builds up from call to call, so the order of
 * rows and hits is part of what is tested.
 */
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Hero.Skills;
using Game.Shell.Timing;
using Game.Tests.Core.Data;

namespace Game.Tests.Hero.Skills;

public sealed class PlayerSkillTests
{
    /// <summary>
    /// The rows stack, so that taking a second one adds to the first.
    /// </summary>
    private static LevelSkillModel Row(LevelSkillType type, int value, int limit = 0, int id = 0, int duration = 0) =>
        new() { id = id, type = type, value = value, limit = limit, duration = duration, canAddUp = true };

    private static PlayerSkill Skills() => new GameObject("skills").AddComponent<PlayerSkill>();

    /// <summary>
    /// A cover of 50 takes a hit of 30 whole, then 20 of the next and lets 10 through, then is
    /// gone. A shield swallows one hit per charge and reports it as -1, but poison passes it by.
    /// Armour of 10 and 15 adds to 25, is held to its limit of 20 percent, and turns 50 into 40.
    /// </summary>
    [Theory]
    [InlineData(LevelSkillType.InjuredDefend, new[] { 50 }, 0, false, new[] { 30f, 30f, 30f }, new[] { 0f, 10f, 30f })]
    [InlineData(LevelSkillType.InjuredDefend, new[] { 30 }, 0, false, new[] { 30f, 5f }, new[] { 0f, 5f })]
    [InlineData(LevelSkillType.InjuredIgnore, new[] { 1, 1 }, 0, false, new[] { 7f, 7f, 7f }, new[] { -1f, -1f, 7f })]
    [InlineData(LevelSkillType.InjuredIgnore, new[] { 2 }, 0, true, new[] { 7f, 7f }, new[] { 7f, 7f })]
    [InlineData(LevelSkillType.InjuredReduce, new[] { 10, 15 }, 20, false, new[] { 50f }, new[] { 40f })]
    public void Hits_pass_the_cover_then_the_shield_unless_poison_then_the_armour(LevelSkillType type, int[] values, int limit, bool poison, float[] hits, float[] expected)
    {
        using var game = new FixtureGame();
        var skills = Skills();
        foreach (var v in values)
            skills.UpdateState(Row(type, v, limit));

        // The query is lazy and CheckDefense uses up points, so the hits are played when the
        // assertion reads it. Reading it twice would play them twice.
        var results = hits.Select(h =>
        {
            skills.CheckDefense(h, out var r, poison);
            return r;
        });

        Assert.Equal(expected, results.Select(r => MathF.Round(r, 3)));
    }

    [Fact]
    public void A_used_up_cover_and_shield_are_marked_off_and_the_coin_bonus_is_capped()
    {
        using var game = new FixtureGame();
        var skills = Skills();
        skills.UpdateState(Row(LevelSkillType.InjuredDefend, 50, id: PlayerSkill.CoverPropId));
        skills.UpdateState(Row(LevelSkillType.InjuredIgnore, 1, id: PlayerSkill.ShieldPropId));
        skills.CheckDefense(30f, out _, false);
        Assert.Equal((20f, true), (skills.protectCoverValue, skills.SkillMultipleStatusDict[PlayerSkill.CoverPropId]));
        // This hit takes exactly the 20 points left: nothing gets through, the cover goes out, and
        // the shield's charge is not spent.
        skills.CheckDefense(20f, out var rest, false);
        Assert.Equal((0f, false, false), (rest, skills.protectCoverActive, skills.SkillMultipleStatusDict[PlayerSkill.CoverPropId]));
        skills.CheckDefense(5f, out rest, false);
        Assert.Equal((-1f, false), (rest, skills.SkillMultipleStatusDict[PlayerSkill.ShieldPropId]));

        skills.UpdateState(Row(LevelSkillType.KillMoney, 50, limit: 30));
        // The bonus of 50 percent is held to 30, and 7 * 1.3 = 9.1 is rounded up to 10.
        skills.CheckGreed(7, out var coins);
        Assert.Equal(10, coins);
    }

    /// <summary>
    /// Chances of 100 and 0 take the luck out, so five takedowns leave either five items or none.
    /// </summary>
    [Theory]
    [InlineData(LevelSkillType.GenBomb, 100, true)]
    [InlineData(LevelSkillType.GenBomb, 0, false)]
    [InlineData(LevelSkillType.Smoke, 100, true)]
    public void A_takedown_leaves_its_item_by_the_rows_chance(LevelSkillType type, int chance, bool left)
    {
        using var game = new FixtureGame();
        var made = 0;
        var skills = Skills();
        // Both templates count into one number, so an item from the skill not held would push the
        // total past five.
        foreach (var path in new[] { skills.bombPrefab, skills.smokePrefab })
            Resources.RegisterTemplate(path, () => { made++; return new GameObject(path); });
        skills.UpdateState(Row(type, chance, limit: 100));
        var monster = new GameObject("monster");
        monster.Transform.Position = new System.Numerics.Vector3(3f, 4f, 0f);

        for (var i = 0; i < 5; i++)
        {
            skills.Pitfall(monster);
            skills.Smoke(monster);
        }

        Assert.Equal(left ? 5 : 0, made);
    }

    /// <summary>
    /// The bomb's template is not registered here, so making it fails twice but may warn only once.
    /// </summary>
    [Fact]
    public void A_missing_item_template_is_told_once_and_leaves_nothing()
    {
        using var game = new FixtureGame();
        var skills = Skills();
        skills.UpdateState(Row(LevelSkillType.GenBomb, 100, limit: 100));
        var monster = new GameObject("monster");
        skills.Pitfall(monster);
        skills.Pitfall(monster);
        Assert.Single(game.Warnings, w => w.Contains(skills.bombPrefab));
    }

    /// <summary>
    /// Four rows give four revivals. The first returns half of 99 rounded down, 49, and the other
    /// three the full 99.
    /// </summary>
    [Fact]
    public void The_blessing_then_holy_water_then_each_extra_life_bring_the_hero_back_and_the_game_stands_still_meanwhile()
    {
        using var level = new HeroLevel();
        var skills = Skills();
        var hero = level.Hero;
        hero.PlayerData[PropType.MaxHp] = 99f;
        hero.PlayerData[PropType.CurHp] = 40f;
        LevelSkillModel Shipped(int id) => GameModelManager.Instance.GetLevelSkillModelByID(id)!.Clone();
        skills.UpdateState(Shipped(2006));
        // Taking row 2006 has a price: current health goes from 40 to 20.
        Assert.Equal(20, hero.hp);
        foreach (var id in new[] { 2005, 2004, 2004 })
            skills.UpdateState(Shipped(id));

        var lives = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // Revival happens while health is being set, so the next read already gives the
            // restored value.
            hero.hp = 0;
            lives.Add(hero.hp);
            Assert.True(TimeScaleArbiter.IsHeld(PropBar.ReviveFreeze));
            // The freeze ends by its fallback time at the latest. Seconds are turned into steps at
            // sixty a second, with a tenth to spare.
            level.Step((int)((PlayerSkill.ReviveFreezeFallback + 0.1f) * 60f));
            Assert.False(TimeScaleArbiter.IsHeld(PropBar.ReviveFreeze));
            // The hero cannot be hurt for a while after reviving, so this has to run out before
            // the next death.
            level.Step((int)((Player.InvincibleSeconds + 0.2f) * 60f));
        }

        Assert.Equal(new[] { 49, 99, 99, 99 }, lives);
        Assert.Equal((0, false), (skills.lifeCount, skills.oneMoreLife));
        // With no revival left, the fifth death stands.
        hero.hp = 0;
        Assert.Equal(0, hero.hp);
    }

    [Fact]
    public void After_the_run_is_cleared_no_skill_acts()
    {
        using var game = new FixtureGame();
        var skills = Skills();
        foreach (var row in new[] { Row(LevelSkillType.InjuredDefend, 50), Row(LevelSkillType.InjuredIgnore, 2), Row(LevelSkillType.InjuredReduce, 30, 50), Row(LevelSkillType.SoundIgnore, 100, 100), Row(LevelSkillType.KillMoney, 50, 50), Row(LevelSkillType.Invisible, 1, id: 2010) })
            skills.UpdateState(row);
        // Checked before clearing, so that the false answers afterwards prove something.
        Assert.True(skills.GetSilentKilling() && skills.GetInvisible());

        skills.Dispose();

        // A cleared component can still be asked: the hit of 30 and the 7 coins come back
        // unchanged.
        skills.CheckDefense(30f, out var hit, false);
        skills.CheckGreed(7, out var coins);
        Assert.Equal((30f, 7, false, false), (hit, coins, skills.GetSilentKilling(), skills.GetInvisible()));
        Assert.Empty(skills.SkillMultipleStatusDict);
    }

    /// <summary>
    /// The glow follows the share of cover left: 20 of 50 points give 0.4 of full strength. The
    /// second hit is more than what is left and ends the effect.
    /// </summary>
    [Fact]
    public void The_cover_shimmers_round_the_hero_its_glow_fading_with_its_points_until_it_goes_and_a_skill_taken_blinks()
    {
        using var level = new HeroLevel();
        var skills = Skills();
        var hero = level.Hero;
        skills.UpdateState(Row(LevelSkillType.InjuredDefend, 50, id: PlayerSkill.CoverPropId));
        Assert.True(hero.protectCoverParticle!.IsPlaying);
        Assert.Equal(Player.CoverGlowAlpha, hero.protectCoverFadeParticle!.StartColor.A.A, 3);

        skills.CheckDefense(30f, out _, false);
        Assert.Equal(Player.CoverGlowAlpha * 0.4f, hero.protectCoverFadeParticle.StartColor.A.A, 3);
        skills.CheckDefense(30f, out _, false);
        Assert.False(hero.protectCoverParticle.IsPlaying);

        // Taking the cover has not created the blink; the armour row does.
        Assert.Null(hero.blinkingParticle);
        skills.UpdateState(Row(LevelSkillType.InjuredReduce, 10, limit: 20));
        Assert.True(hero.blinkingParticle!.IsPlaying);
    }

    /// <summary>
    /// The tree comes only after its delay, and the thirty further steps let it fade in to its full
    /// tint. Stopping takes effect at once, with no frame in between.
    /// </summary>
    [Fact]
    public void Standing_still_with_the_hiding_tree_grows_a_tree_over_the_hero_that_walking_takes_away()
    {
        using var level = new HeroLevel();
        var skills = Skills();
        var hero = level.Hero;
        level.Settle();
        skills.UpdateState(Row(LevelSkillType.CamouflageTree, 1));
        skills.GetCamouflageTree();
        level.Step((int)(PlayerSkill.CamouflageTreeDelay * 60f) + 30);
        Assert.True(hero.Hidden);
        Assert.True(hero.hiddenTree!.GameObject.ActiveSelf);
        Assert.Equal(Player.TreeAlpha, hero.hiddenTree.Tint.A, 2);

        skills.StopCamouflageTree();
        Assert.False(hero.Hidden);
        Assert.False(hero.hiddenTree.GameObject.ActiveSelf);
        Assert.Equal(0f, hero.hiddenTree.Tint.A);
    }

    /// <summary>
    /// Health goes from 10 to 40 with no step run. A speed row of 20 becomes a ratio of 0.2 for two
    /// seconds, and 150 steps are two and a half.
    /// </summary>
    [Fact]
    public void Speed_and_heal_rows_act_on_the_hero_at_once()
    {
        using var level = new HeroLevel();
        var skills = Skills();
        var hero = level.Hero;
        hero.PlayerData[PropType.CurHp] = 10f;
        skills.UpdateState(new LevelSkillModel { id = PlayerSkill.SmallHealId, type = LevelSkillType.Health, value = 30 });
        skills.UpdateState(Row(LevelSkillType.Speed, 20, duration: 2));
        Assert.Equal(40, hero.hp);
        Assert.True(hero.IsAddSpeedSkill);
        Assert.Equal(0.2f, hero.animator!.addSpeedRatio, 3);
        level.Step(150);
        Assert.False(hero.IsAddSpeedSkill);
    }

    [Fact]
    public void A_knife_stroke_ends_invisibility_and_leaves_a_bomb_by_its_chance_and_a_quiet_death_warns_no_one()
    {
        using var level = new HeroLevel(1);
        var skills = Skills();
        var bombs = 0;
        Resources.RegisterTemplate(skills.bombPrefab, () => { bombs++; return new GameObject("bomb"); });
        skills.UpdateState(Row(LevelSkillType.GenBomb, 100, limit: 100));
        skills.UpdateState(Row(LevelSkillType.Invisible, 1, id: 2010));
        skills.UpdateState(Row(LevelSkillType.SoundIgnore, 100, limit: 100));
        // Both the base and the current speed are lowered, so that the hero walks slowly towards
        // the target.
        level.Hub.playerDataBase![PropType.MoveSpeed] = 0.5f;
        level.Hero.PlayerData[PropType.MoveSpeed] = 0.5f;
        level.Settle();
        level.Drag(HeroLevel.Centre(4, 6));
        // Placed 0.7 units above the hero only after he has settled and the drag has begun, so
        // that it stands close by his present position.
        var dummy = level.Dummy(level.Hero.Transform.Position.XY() + new System.Numerics.Vector2(0f, 0.7f));

        level.Host.WaitFor(() => dummy.Hits.Count > 0, 120, HeroLevel.Frame);
        dummy.Die(true);

        // One stroke leaves one bomb and ends invisibility, and with the sound skill at 100
        // percent the death gives no notice.
        Assert.Equal((1, false, true), (bombs, skills.GetInvisible(), dummy.NotDieNotice));
    }

    /// <summary>
    /// A gain in maximum health leaves current health alone, a gain of 15.7 in current health
    /// counts as 15, and Crit touches none of the three stats compared.
    /// </summary>
    [Theory]
    [InlineData(SkillType.MaxHp, 20f, 20f, 0, 0f)]
    [InlineData(SkillType.CurHp, 15.7f, 0f, 15, 0f)]
    [InlineData(SkillType.Atk, 3f, 0f, 0, 3f)]
    [InlineData(SkillType.Crit, 5f, 0f, 0, 0f)]
    public void A_stat_gain_goes_to_its_stat_only(SkillType type, float value, float maxHp, int hp, float atk)
    {
        using var level = new HeroLevel();
        var hero = level.Hero;
        // Current health is set to 50 so that the gain has room below the maximum.
        hero.PlayerData[PropType.CurHp] = 50f;
        // Only the middle value gets a name in the tuple, taken from the property; the two read
        // through an indexer are reached as Item1 and Item3.
        var before = (hero.PlayerData[PropType.MaxHp], hero.hp, hero.PlayerData[PropType.Atk]);

        new SkillData(type, value) { owner = hero }.Add();

        Assert.Equal((before.Item1 + maxHp, before.hp + hp, before.Item3 + atk), (hero.PlayerData[PropType.MaxHp], hero.hp, hero.PlayerData[PropType.Atk]));
    }
}
