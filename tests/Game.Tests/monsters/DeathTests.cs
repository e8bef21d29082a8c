/*
 * Pins down what happens when a monster takes damage and dies. The first test subscribes to the
 * game's events, writes them to one log and kills a guard, then checks the event order, the coins,
 * the kill list and the reaction of a nearby guard. The second test checks only the arithmetic of
 * a single hit. The event handlers are registered on static classes rather than on the room, so
 * the test has to remove them itself.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Monsters;
using Game.Monsters.Tree;
using Quellin;
using static Game.Tests.Monsters.MonsterRoom;
using Event = Quellin.Event;

namespace Game.Tests.Monsters;

public sealed class DeathTests
{
    [Fact]
    public void A_kill_posts_its_events_in_order_drops_its_coins_once_and_tells_its_neighbour()
    {
        using var room = new MonsterRoom(9, 5, new Piece(SpearGuard, 2, 2), new Piece(SpearGuard, 5, 2));
        var built = 0;
        // Counts the coins really created, which may be fewer than the score announced by the coin
        // event.
        Resources.RegisterTemplate("FlyItem/DropCoinNew", () =>
        {
            built++;
            return new GameObject("coin");
        });
        var victim = room.At(2, 2);
        var neighbour = room.At(5, 2);
        room.Wake();
        room.Host.StepFrames(2);
        // One shared list for the five handlers keeps the order between different event types,
        // which separate counters would lose.
        var log = new List<string>();
        Action<int, int> damage = (_, _) => log.Add("damage");
        Action<MonsterBase> died = _ => log.Add("die");
        Action moveHint = () => log.Add("move hint");
        Action<int, GameObject?> coins = (score, _) => log.Add($"coins {score}");
        Action<DamageLableInfo, GameObject> label = (l, _) => log.Add($"label {l.value}");
        Event<int, int>.AddEventHander((int)GameEventIDs.MONSTER_DAMAGE, damage);
        Event<MonsterBase>.AddEventHander((int)GameEventIDs.MONSTER_DIE, died);
        Event.AddEventHander((int)GameEventIDs.OpenMoveSpeed, moveHint);
        Event<int, GameObject?>.AddEventHander((int)GameEventIDs.REG_CoinCollectLable, coins);
        Event<DamageLableInfo, GameObject>.AddEventHander((int)GameEventIDs.REG_DAMAGELABLE, label);
        try
        {
            var blow = new DamageInfo { damage = victim.MonsterData.maxHP };
            victim.GetDamage(SIDE.PLAYER, blow);
            // The repeated blow and the direct Die hit a monster already dead, so an extra log
            // entry here would mean that death ran twice.
            victim.GetDamage(SIDE.PLAYER, blow);
            victim.Die(true);

            var score = victim.MonsterData.score;
            Assert.Equal(new[] { "damage", "die", "move hint", $"coins {score}", $"label {blow.damage}" }, log);
            // The score is capped by MaxDropCount: a score above the cap still posts in full but
            // builds only the capped number of coins.
            Assert.Equal(Math.Min(score, Game.Level.DataCenter.MaxDropCount), built);
            Assert.Equal(new[] { victim }, room.Registry.killedMonsters);
            Assert.Equal(new[] { neighbour }, room.Monsters);
            Assert.Equal(AlertState.Alert, neighbour.AlertState);
            var told = neighbour.tree!.Variable<Vector3>(MonsterTreeVariables.ChaseTargetPoint).Value;
            // The neighbour is sent near the body, not necessarily onto it, so any point within 4
            // units is accepted.
            Assert.True(Vector2.Distance(told.XY(), victim.Transform.Position.XY()) < 4f, $"sent to {told}");
            Assert.False(victim.collisionHit!.GameObject.ActiveSelf);
        }
        finally
        {
            // Removal sits in the finally block because a failed assertion would otherwise leave
            // these handlers listening during later tests.
            Event<int, int>.RemoveEventHander((int)GameEventIDs.MONSTER_DAMAGE, damage);
            Event<MonsterBase>.RemoveEventHander((int)GameEventIDs.MONSTER_DIE, died);
            Event.RemoveEventHander((int)GameEventIDs.OpenMoveSpeed, moveHint);
            Event<int, GameObject?>.RemoveEventHander((int)GameEventIDs.REG_CoinCollectLable, coins);
            Event<DamageLableInfo, GameObject>.RemoveEventHander((int)GameEventIDs.REG_DAMAGELABLE, label);
        }
        // The body outlives the kill for a while and must be gone after 1.1 seconds.
        room.Seconds(1.1f);
        Assert.False(victim.Alive());
    }

    /// <summary>
    /// Worked cases: 3.9 truncates to 3, so 10 becomes 7. A certain critical on 4 adds 4 * 1.5 = 6,
    /// so 20 loses 10. A hit of 0.5 truncates to 0 and leaves 3 untouched.
    /// </summary>
    [Theory]
    [InlineData(10, 3.9f, 0f, 1.5f, 7)]
    [InlineData(20, 4f, 1f, 1.5f, 10)]
    [InlineData(3, 0.5f, 0f, 0f, 3)]
    public void A_hit_takes_its_damage_and_critical_truncated(int health, float damage, float critRate, float critDamage, int left)
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var guard = room.At(2, 2);
        // Health is set through MonsterData and read back through guard.hp, so the two must stay
        // the same value.
        guard.MonsterData.hp = health;

        guard.GetDamage(SIDE.PLAYER, new DamageInfo { damage = damage, critRate = critRate, critDamage = critDamage });

        Assert.Equal(left, guard.hp);
    }
}
