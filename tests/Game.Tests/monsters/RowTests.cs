/*
 * Checks how monster numbers are derived: stats from a row and the stairs factor, the player's dps
 * from the run's base values, and speed from the alert state. Most cases call the manager or set
 * the monster's state directly, with no waking. The room is still needed in each, as it sets up
 * the game that the managers work in.
 */
using Game.Core.Data;
using Game.Hero;
using Game.Level;
using Game.Monsters;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class RowTests
{
    /// <summary>
    /// With factor 1.5, 120 hp becomes 180, speed 2 becomes 3 and attack 7 gives 10.5, stored as
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(1f, 120, 7, 2f, 120, 7, 2f)]
    [InlineData(1.5f, 120, 7, 2f, 180, 10, 3f)]
    public void A_row_fills_the_stats_scaled_by_the_stairs_factor(float stairs, int hp, int attack, float speed, int wantHp, int wantAtk, float wantSpeed)
    {
        using var room = new MonsterRoom(3, 3);
        ChapterManager.Instance.LevelStairs = stairs;
        var data = new MonsterData();

        MosterManager.Instance.SetMoster(new MosterModel { hp = hp, attack = attack, moveSpeed = speed, attackCD = 1f, score = 40 }, data);

        // The row's cooldown is 1, so the scaled cooldown equals the factor itself.
        Assert.Equal((wantHp, wantHp, wantAtk, wantSpeed, stairs), (data.hp, data.maxHP, data.atk, data.moveSpeed, data.attackCD));
        Assert.Equal((MonsterData.RowAttackRange, 40), (data.attackRange, data.score));
    }

    /// <summary>
    /// 33 times 0.7 is 23.1 and gives 23; 10 times 0.09 is 0.9 and gives 0, where rounding would
    /// give 1.
    /// </summary>
    [Theory]
    [InlineData(40f, 0.6f, 24)]
    [InlineData(33f, 0.7f, 23)]
    [InlineData(10f, 0.09f, 0)]
    public void The_players_dps_is_the_runs_base_attack_times_its_strike_interval_truncated(float attack, float interval, int dps)
    {
        using var room = new MonsterRoom(3, 3);
        // Until the base values are set the answer is 0, although the room already has a
        // DataCenter on its level object.
        Assert.Equal(0, MosterManager.Instance.PlayerDps());
        var hub = new Engine.GameObject("DataCenter").AddComponent<DataCenter>();
        hub.playerDataBase[PropType.Atk] = attack;
        hub.playerDataBase[PropType.ShootSpeed] = interval;

        Assert.Equal(dps, MosterManager.Instance.PlayerDps());
    }

    [Fact]
    public void A_placed_monster_takes_its_row_and_a_missing_row_or_template_leaves_only_that_monster_out()
    {
        const int noRow = 0x2FFFF;
        const int undrawn = 0x20902;
        // One piece has no row and another has its template unregistered; each logs an error and
        // the guard is still built.
        using var room = MonsterRoom.Undrawn("Monster/Dog/Black", 9, 3, new Piece(SpearGuard, 1, 1), new Piece(noRow, 4, 1), new Piece(undrawn, 7, 1));
        var row = GameModelManager.Instance.FindMonsterModel(SpearGuard)!;

        var guard = Assert.Single(room.Monsters);
        Assert.Equal((SpearGuard, row.hp, row.viewingAngle), (guard.ID, guard.hp, guard.MonsterData.viewingAngle));
        Assert.Equal(row.moveSpeed, guard.maxMoveSpeed);
        Assert.Contains(room.Errors, e => e.Contains("2FFFF", StringComparison.Ordinal));
        Assert.Contains(room.Errors, e => e.Contains("Monster/Dog/Black", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(AlertState.None, AlertState.None, 3f)]
    [InlineData(AlertState.Alert, AlertState.Alert, 7.5f)]
    [InlineData(AlertState.GetAlarm, AlertState.GetAlarm, 9f)]
    [InlineData(AlertState.FindPlayer, AlertState.None, 6.5f)]
    public void Speed_follows_the_alert_state_and_never_drops_to_calm_once_alarmed(AlertState reached, AlertState now, float speed)
    {
        using var room = new MonsterRoom(3, 3, new Piece(SpearGuard, 1, 1));
        var guard = room.At(1, 1);
        // From a base of 5 the states give 3 when calm, 7.5 on Alert and 9 on GetAlarm.
        guard.SetMaxMoveSpeed(5f);

        // The last case is the one that falls back: FindPlayer and then None gives 6.5, not the
        // calm 3.
        guard.AlertState = reached;
        guard.AlertState = now;

        Assert.Equal(speed, guard.GetSpeed(), 4);
        Assert.Equal(speed, guard.MonsterData.moveSpeed, 4);
    }
}
