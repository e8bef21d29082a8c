/*
 * Checks what monsters and the hero leave behind, from the drop through its flight to the hero to
 * the count on the display. DataCenter.DropItem makes the drops and adds their worth to totalCoin
 * at once, while the display's currentCoin rises only when coins arrive, so tests step time
 * between the two. Play starts a room whose guards stand far from the hero, which keeps fights out
 * of the way.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Hero;
using Game.Level;
using Game.Monsters;
using Quellin;
using Vesk.DebugConsole;

namespace Game.Tests.Level;

public sealed class DropTests
{
    /// <summary>Two guards far up the room, out of sight of the hero at its foot.</summary>
    public static readonly string[] FarGuards =
    {
        "..v...v..", ".........", ".........", ".........", ".........", ".........", ".........",
        ".........", ".........", ".........", ".........", ".........", ".........", "....@....",
    };

    private static LevelGame Play()
    {
        var level = new LevelGame(maxPassedLevel: 4);
        DebugConsole.levelJsonStr = TestRooms.Json(FarGuards);
        level.StartLevel(5);
        return level;
    }

    [Fact]
    public void A_monster_worth_more_than_15_drops_15_coins_fanned_round_a_circle_that_fly_to_the_hero_and_count_once()
    {
        using var level = Play();
        var hub = DataCenter.Instence!;
        var gates = 0;
        Action<bool> onGate = _ => gates++;
        Event<bool>.AddEventHander((int)GameEventIDs.OPEN_GATE, onGate);
        var at = level.Monsters[0].Transform.Position;

        // Of the 40 asked for, only 15 coins are made, each worth 10, so the total is 150.
        hub.DropItem(DropType.DropCoinNew, 40, 10, at, false, false);
        Assert.Equal(15, hub.dropItems.Count);
        Assert.Equal(150, hub.totalCoin);
        level.Seconds(0.1f);
        // Coins need a moment to leave the centre before they have a direction. Angles are brought
        // into 0 to 360 before sorting, so neighbours differ by 360 / 15 = 24 degrees.
        var angles = hub.dropItems.Select(d => Mathf.AngleOf((d.Transform.Position - at).XY())).Select(a => (a + 360f) % 360f).Order().ToArray();
        for (var i = 1; i < angles.Length; i++)
            Assert.Equal(24f, angles[i] - angles[i - 1], 1);
        Assert.Equal(0, level.Hud.currentCoin);

        level.Seconds(2f);
        Assert.Empty(hub.dropItems);
        Assert.Equal(150, level.Hud.currentCoin);
        Assert.Equal("150", level.Hud.coinText!.Value);
        // The gate event comes once for the whole batch, not once for each coin.
        Assert.Equal(1, gates);
        Event<bool>.RemoveEventHander((int)GameEventIDs.OPEN_GATE, onGate);
    }

    [Fact]
    public void Each_kill_counts_on_the_level_counter_exactly_the_coins_the_run_pays_for_it()
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        DebugConsole.levelJsonStr = TestRooms.Json("..v...g..", ".........", ".........", ".........", ".........", "....v....", ".........", "....@....");
        level.StartLevel(5);
        var hud = level.Hud;

        // Only two of the three monsters are killed, so the room is never cleared while the coins
        // are compared.
        foreach (var monster in level.Monsters.Take(2))
        {
            level.Kill(monster);
            level.Seconds(2f);
            Assert.Empty(DataCenter.Instence!.dropItems);
            Assert.Equal(GameHUD.KillScore(), hud.currentCoin);
        }
        // Without this, a run that pays nothing would match an empty counter.
        Assert.True(GameHUD.KillScore() > 0);
    }

    [Fact]
    public void A_health_drop_is_never_counted_and_heals_a_heart_when_it_reaches_the_hero()
    {
        using var level = Play();
        var hero = level.Hero;
        hero.hp = 50;
        DataCenter.Instence!.DropItem(DropType.DropHp, 1, 50, hero.Transform.Position + new Vector3(3f, 0f, 0f), false, false);
        // Health drops stay out of dropItems, the list the coin tests watch.
        Assert.Empty(DataCenter.Instence.dropItems);

        level.Seconds(1.5f);
        // The heal is a share of the base maximum health, cut to a whole number; the 50 passed to
        // DropItem plays no part.
        Assert.Equal(50 + (int)(hero.PlayerData[PropType.HeartRecover] * DataCenter.Instence.playerDataBase[PropType.MaxHp]), hero.hp);
    }

    [Fact]
    public void Drops_of_a_hero_s_death_wait_until_the_last_monster_has_died()
    {
        using var level = Play();
        var hub = DataCenter.Instence!;
        hub.DropItem(DropType.DropCoinNew, 3, 10, level.Hero.Transform.Position + new Vector3(2f, 2f, 0f), false, true);
        // Two seconds is enough for ordinary coins to reach the hero, so three still lying here
        // shows that they wait.
        level.Seconds(2f);
        Assert.Equal(3, hub.dropItems.Count);

        level.KillAll();
        // The wait covers the room's own delay after the last death, plus the flight.
        level.Seconds(RoomManager.AllMonstersDeadDelay + 1.5f);
        Assert.Empty(hub.dropItems);
    }

    [Fact]
    public void Leaving_the_level_ends_the_run_s_data_and_keeps_only_the_hub_on_its_object()
    {
        using var level = Play();
        var hub = DataCenter.Instence!;
        hub.DropItem(DropType.DropCoinNew, 2, 10, Vector3.Zero, false, false);
        hub.buffList.Add(2001);
        // An extra component shows that ToHall strips the hub's object of everything but the hub.
        hub.GameObject.AddComponent<FollowMarker>();

        hub.ToHall();
        Assert.Empty(hub.dropItems);
        Assert.Empty(hub.buffList);
        Assert.Null(hub.playerData);
        Assert.Equal(0, hub.totalCoin);
        // A frame is stepped first, so that the component's removal can take effect.
        level.Host.Step(LevelGame.Dt);
        Assert.Null(hub.GameObject.GetComponent<FollowMarker>());
        Assert.Same(hub, hub.GameObject.GetComponent<DataCenter>());
    }

    private sealed class FollowMarker : Behaviour
    {
    }
}
