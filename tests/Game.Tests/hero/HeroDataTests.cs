/*
 * Covers where the hero's stats come from: the PlayerData container by itself, the role row
 * combined with talents, the health stored by the previous level, and the creation of the hero
 * object. The level tests write talents or preferences before the call or frame that reads them,
 * so that order has to be kept. Tolerance serves the one comparison whose floats are computed.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Level;
using Game.Meta.Talents;

namespace Game.Tests.Hero;

public sealed class HeroDataTests
{
    [Fact]
    public void Health_follows_the_stats_truncated_and_a_copy_keeps_its_own_extra_health()
    {
        var data = new PlayerData();
        data[PropType.CurHp] = 7.9f;
        data[PropType.MaxHp] = 12.5f;
        // The extra health is set before the copy to show that CopeData carries the stats over but
        // leaves this field alone.
        var copy = new PlayerData { extraHP = 4 };
        copy.CopeData(data);

        Assert.Equal((7, 12), (data.hp, data.maxHP));
        Assert.Equal((7, 12, 4), (copy.hp, copy.maxHP, copy.extraHP));
        copy.ResetHP();
        Assert.Equal((12.5f, 12, true), (copy[PropType.CurHp], copy.hp, copy.IsHpFull));
        copy.AddData(data);
        // AddData sums stat by stat: the maximum is 12.5 + 12.5 = 25 and the health, just
        // refilled, is 12.5 + 7.9 = 20.4.
        Assert.Equal((25, 20.4f), (copy.maxHP, copy[PropType.CurHp]));
    }

    /// <summary>
    /// Three levels of the first talent raise the health from 100 to 120; two levels of the other
    /// raise the speed by 5 percent, 3.5 * 1.05 = 3.675.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100f, 3.5f)]
    [InlineData(3, 0, 120f, 3.5f)]
    [InlineData(0, 2, 100f, 3.675f)]
    public void The_run_starts_from_the_role_row_with_the_owned_talents_added_or_multiplied_in(int toughLevel, int swiftLevel, float maxHp, float moveSpeed)
    {
        using var level = new HeroLevel(1);
        TalentManager.Instance.Talents[2] = toughLevel;
        TalentManager.Instance.Talents[1] = swiftLevel;
        // The level has already built its stats without these talents. Clearing them makes
        // RegPlayer build them anew.
        level.Hub.playerData = null;
        level.Hub.RegPlayer(level.Hero);

        var stats = level.Hero.PlayerData;
        Assert.Same(level.Hub.playerData, stats);
        Assert.Equal((maxHp, moveSpeed), (stats[PropType.MaxHp], stats[PropType.MoveSpeed]), new Tolerance());
        Assert.Equal((maxHp, 1, "Rook"), (stats[PropType.CurHp], stats.level, stats.name));
        Assert.Equal(0.6f, stats[PropType.ShootSpeed]);
        Assert.Equal(0, level.Hero.RoleId);
        Assert.Equal(100f, level.Hero.ComboModel!.powerTotal);
    }

    [Theory]
    [InlineData(null, 100)]
    [InlineData(60f, 60)]
    [InlineData(250f, 100)]
    [InlineData(0f, 100)]
    [InlineData(-3f, 100)]
    public void The_hero_starts_with_the_health_carried_from_the_last_level_but_never_dead_or_above_its_maximum(float? stored, int health)
    {
        using var level = new HeroLevel(1);
        // The value has to be stored before the first step, in which the hero picks it up. Zero,
        // negative and missing values fall back to the full 100, and 250 is cut to it.
        if (stored is { } value)
            CPlayerPrefs.SetFloat(PrefKeys.CURRENT_REMAINING_HP, value);

        level.Step();

        Assert.Equal(health, level.Hero.hp);
    }

    [Fact]
    public void Without_a_birth_point_the_hero_starts_exactly_at_the_spawn_point()
    {
        using var level = new HeroLevel(layout: Map.MapGame.Layout(6, 6), spawn: (2, 3));

        Assert.Equal(new Vector3(2.5f, 3.5f, 0f), level.Hero.spawnPos);
        Assert.Equal(new Vector2(2.5f, 3.5f), level.Hero.Transform.Position.XY());
        Assert.Same(level.Hero, level.Registry.player);
    }

    [Fact]
    public void A_role_without_a_hero_template_logs_that_creating_the_hero_failed_and_registers_none()
    {
        using var level = new HeroLevel(1);
        // The hero made with the level is removed first, so that a null afterwards proves the
        // failed creation.
        level.Registry.player = null;
        CPlayerPrefs.SetInt(PrefKeys.CURRENT_PLAYER_INDEX, 7);

        level.Registry.LoadPlayer();

        Assert.Null(level.Registry.player);
        Assert.Contains(DataCenter.CreateFailedMessage, level.Errors);
    }

    private sealed class Tolerance : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;

        /// <summary>
        /// A constant hash keeps the comparer consistent, since two pairs that count as equal
        /// within the tolerance could otherwise hash differently.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
