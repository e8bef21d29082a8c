/*
 * Checks the hero's combo powers from table row to effect: a row's prefab paths are preloaded as
 * templates, items made from them wait in queues by path, and a full gauge takes them out and sets
 * them to work. The first tests use PlayerComboManager directly, while those for bullets, ring and
 * scythe let a real hero fight in a level. Powered sets up such a level so that a single knife
 * stroke starts the combo. Times are given in steps, sixty to the second, and finished items are
 * expected back in their queue.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Hero.Skills;
using Game.Tests.Core.Data;

namespace Game.Tests.Hero.Skills;

public sealed class ComboTests
{
    /// <summary>
    /// Paths are split at the comma, and an empty or null cell gives an empty list. Reading twice
    /// must return the same list object, not a newly parsed one.
    /// </summary>
    [Theory]
    [InlineData("Effects/Combo/Frenzy,Combo/death_bullet", 2)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void A_row_s_prefab_cell_lists_its_paths_in_order(string? cell, int count)
    {
        var row = new PlayerComboModel { prefab = cell };
        Assert.Equal(count, row.prefabList.Count);
        Assert.Same(row.prefabList, row.prefabList);
    }

    /// <summary>
    /// Templates are stored per role in the order of the row's list. Role 99 has no row and still
    /// gets an entry, so a later lookup finds an empty set and no error is logged.
    /// </summary>
    [Fact]
    public void Preloading_by_role_id_keeps_the_templates_its_row_lists_and_an_unknown_role_gets_an_empty_entry()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        TemplateCatalogue.Register();
        var combos = PlayerComboManager.Instance;

        foreach (var row in game.Tables.ReadAllComboTable())
        {
            combos.PreloadPrefab(row.id);
            Assert.Equal(row.prefabList, combos.comboTemplates[row.id].Keys);
        }
        combos.PreloadPrefab(99);
        Assert.Empty(combos.comboTemplates[99]);
        Assert.Equal(0f, combos.GetComboSpeed(1));
        Assert.Equal(7f, combos.GetComboSpeed(0));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Of four cached items one is destroyed, so a request for eight gives the three survivors in
    /// queue order and then five new ones.
    /// </summary>
    [Fact]
    public void The_cache_hands_out_what_it_holds_first_makes_the_rest_and_skips_items_that_ended_with_their_level()
    {
        using var level = new HeroLevel(1);
        var combos = PlayerComboManager.Instance;
        combos.InitComboItemCache(0, DeathBullet.Path, 4);
        var first = combos.ComboCacheDict[DeathBullet.Path].ToArray();
        EngineObject.Destroy(first[0].GameObject);
        // One frame passes after the destruction before the cache is asked again.
        level.Step();

        var taken = combos.GetComboItemCacheList(0, DeathBullet.Path, 8);

        Assert.Equal(8, taken.Count);
        Assert.Equal(first[1..], taken.Take(3));
        // Items are handed out idle and at the parking place; the taker has to start them.
        Assert.All(taken, item => Assert.False(item.IsAvailable));
        Assert.All(taken, item => Assert.Equal(PlayerComboManager.ParkedAt, item.Transform.Position));
        // Handing out removes an item from its queue, so nothing is left to be given twice.
        Assert.Empty(combos.ComboCacheDict[DeathBullet.Path]);
        Assert.Throws<InvalidOperationException>(() => combos.InitComboItemCache(0, "Combo/none", 1));
    }

    /// <summary>
    /// Only the fixture game runs here, with no level, so the request for eight items must leave no
    /// queue behind.
    /// </summary>
    [Fact]
    public void Outside_a_level_the_cache_is_not_filled()
    {
        using var game = new FixtureGame(FixtureGame.AssetsRoot);
        TemplateCatalogue.Register();
        PlayerComboManager.Instance.InitComboItemCache(0, DeathBullet.Path, 8);
        Assert.Empty(PlayerComboManager.Instance.ComboCacheDict);
    }

    /// <summary>
    /// The dummy at angle 0 stands in a bullet's path and the one at 22.5 degrees in the gap beside
    /// it. The struck one has 70 health and takes 70, so a bullet deals a monster's full health as
    /// the knife does.
    /// </summary>
    [Fact]
    public void A_full_gauge_tints_the_hero_and_bursts_a_ring_of_death_bullets_that_strike_as_the_knife_does()
    {
        using var level = Powered(0, ComboTemplates.FrenzyPath, duration: 1f);
        var hero = level.Hero;
        var at = hero.Transform.Position.XY();
        var knifed = level.Dummy(at + new Vector2(-3f, 3f));
        var onBullet = level.Dummy(at + new Vector2(4f, 0f), maxHp: 70);
        var betweenBullets = level.Dummy(at + Mathf.DirectionOf(22.5f) * 4f);

        hero.MeleeAttack(knifed);
        level.Step(60);

        Assert.True(hero.IsActivePlayerCombo);
        Assert.Equal(PlayerComboAnim.PowerTint, hero.modelMeshRenderer!.Tint);
        Assert.True(hero.playerComboAnim!.redFogParticle!.IsPlaying);
        Assert.Equal(70f, Assert.Single(onBullet.Hits).Info.damage);
        Assert.Empty(betweenBullets.Hits);

        // The combo began only with the stroke, some frames after the attack call, so its one
        // second is over by step 100 but not by step 60.
        level.Step(40);
        Assert.False(hero.IsActivePlayerCombo);
        Assert.Equal(Color.White, hero.modelMeshRenderer.Tint);
        Assert.False(hero.playerComboAnim.playerArmLeftParticle!.IsEmitting);
        var combos = PlayerComboManager.Instance;
        // The bullets come back to their queue as a full ring, ready for the next burst.
        Assert.Equal(DeathBullet.RingCount, combos.ComboCacheDict[DeathBullet.Path].Count);
        Assert.False(Assert.Single(combos.ComboCacheDict[ComboTemplates.FrenzyPath]).IsAvailable);
        Assert.Empty(level.Errors);
    }

    /// <summary>
    /// Fired straight down, the bullet meets a wall within twenty steps and must then be idle and
    /// queued again.
    /// </summary>
    [Fact]
    public void A_death_bullet_stops_at_the_first_wall_and_goes_back_to_the_cache()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var bullet = (DeathBullet)PlayerComboManager.Instance.GetComboItemCache(0, DeathBullet.Path)!;

        bullet.Fire(level.Hero, -Vector3.UnitY);
        level.Step(20);

        Assert.False(bullet.IsAvailable);
        Assert.Same(bullet, Assert.Single(PlayerComboManager.Instance.ComboCacheDict[DeathBullet.Path]));
    }

    /// <summary>
    /// The ring reaches a dummy 1.2 units away but not one at 2 units, and strikes only once
    /// although the dummy stays inside.
    /// </summary>
    [Fact]
    public void The_ring_of_power_strikes_a_monster_inside_it_once_as_if_knifed_and_rides_on_the_hero()
    {
        using var level = Powered(2, ComboTemplates.TriplePath, duration: 1f);
        var hero = level.Hero;
        var at = hero.Transform.Position.XY();
        var inside = level.Dummy(at + new Vector2(0f, 1.2f), maxHp: 60);
        var outside = level.Dummy(at + new Vector2(0f, -2f));
        // Out of the ring but for a wide sensor of its own, as a frozen archer's thaw range: no body to strike.
        var sensing = level.Dummy(at + new Vector2(3f, 0f));
        var sensor = new GameObject("sensor") { Layer = LayerTool.Monster };
        sensor.Transform.SetParent(sensing.Transform, false);
        var reach = sensor.AddComponent<CircleCollider2D>();
        // The sensor's centre is 3 units away and its radius 2.5, so it comes within half a unit
        // of the hero and overlaps the ring, while the monster's body does not.
        reach.Radius = 2.5f;
        reach.IsTrigger = true;
        PlayerComboManager.Instance.InitComboItemCache(2, ComboTemplates.TriplePath, 1);
        // Peek leaves the item in the queue, so the combo will take this very instance and the
        // test can watch it.
        var ring = (ComboAura)PlayerComboManager.Instance.ComboCacheDict[ComboTemplates.TriplePath].Peek();

        hero.MeleeAttack(level.Dummy(at + new Vector2(-3f, 3f)));
        level.Step(50);

        Assert.True(ring.IsAvailable);
        Assert.Equal(hero.Transform.Position, ring.Transform.Position);
        Assert.Equal(60f, Assert.Single(inside.Hits).Info.damage);
        Assert.Empty(outside.Hits);
        Assert.Empty(sensing.Hits);
        Assert.Null(PlayerComboManager.Instance.ComboCacheDict.GetValueOrDefault(DeathBullet.Path));
    }

    /// <summary>
    /// The dummy stands at arm's length below the hero, where the blade passes once in a turn. One
    /// hit is due by step 78 and the second by step 120.
    /// </summary>
    [Fact]
    public void The_death_scythe_strikes_a_monster_once_each_turn_it_sweeps_and_idles_turning_slowly_once_stopped()
    {
        using var level = Powered(3, ComboTemplates.RampagePath, duration: 2f);
        var hero = level.Hero;
        var below = level.Dummy(hero.Transform.Position.XY() + new Vector2(0f, -ComboTemplates.ScytheArm));

        hero.MeleeAttack(level.Dummy(hero.Transform.Position.XY() + new Vector2(-3f, 3f)));
        level.Step(18 + 60);
        Assert.Single(below.Hits);
        level.Step(42);
        Assert.Equal(2, below.Hits.Count);
        Assert.Empty(PlayerComboManager.Instance.ComboCacheDict.GetValueOrDefault(DeathBullet.Path) ?? new());

        // By step 180 the two seconds are over, and the scythe is back in its queue and idle.
        level.Step(60);
        Assert.False(hero.IsActivePlayerCombo);
        var scythe = (DeathScythe)Assert.Single(PlayerComboManager.Instance.ComboCacheDict[ComboTemplates.RampagePath]);
        Assert.False(scythe.IsAvailable);
        level.Step();
        var before = scythe.scytheTransform!.EulerAngles.Z;
        level.Step(30);
        // Half a second of idling turns it 15 degrees clockwise, or 30 degrees a second.
        // DeltaAngle keeps this right when the angle wraps past zero.
        Assert.Equal(-15f, Mathf.DeltaAngle(before, scythe.scytheTransform.EulerAngles.Z), 1);
        Assert.Equal(2, below.Hits.Count);
    }

    // A level past the hint-free first ones, the killing-time hint already seen, the hero given the role and a one-stroke combo.
    private static HeroLevel Powered(int roleId, string prefab, float duration)
    {
        var level = new HeroLevel(5);
        GuideManager.SaveGuide(Ids.Guide_Key_KillingTime);
        level.Settle();
        var hero = level.Hero;
        // The stroke adds 100 to a gauge that is full at 100, so the first one starts the combo.
        hero.Init(roleId, hero.PlayerData, new PlayerComboModel { powerAdd = 100f, powerTotal = 100f, duration = duration, prefab = prefab });
        // Has to follow Init, which gives the hero the role and the combo row.
        hero.InitComboSkill();
        return level;
    }
}
