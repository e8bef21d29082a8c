/*
 * Covers turning points in a monster's life: joining the level, dying from a plain loss of health,
 * and calming down when the hero escapes. The tests trigger these through posted events or direct
 * calls and then read the monster's state and the room's lists.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Monsters;
using Quellin;
using static Game.Tests.Monsters.MonsterRoom;
using Event = Quellin.Event;

namespace Game.Tests.Monsters;

public sealed class LifecycleTests
{
    [Fact]
    public void A_held_monster_joins_the_level_once_however_often_the_overlord_is_announced()
    {
        using var room = new MonsterRoom(5, 5);
        var held = Resources.Instantiate("Monster/Guard/Spear")!.GetComponentInChildren<Monster>()!;
        var summon = new GameObject("summon");
        // The holder stays inactive until monsterGo is set, so the component does not start up
        // without its monster.
        summon.SetActive(false);
        summon.AddComponent<SummonMonster>().monsterGo = held.GameObject;
        summon.SetActive(true);
        room.Host.StepFrames(1);
        // Emptying the list first means that whatever appears in it afterwards was added by the
        // events. They are posted twice to show that the second adds no duplicate.
        room.Registry.monsters.Clear();

        Event.Post((int)GameEventIDs.ShowSuzerainBoss);
        Event.Post((int)GameEventIDs.ShowSuzerainBoss);

        Assert.Equal(new[] { held }, room.Monsters);
        Assert.Contains(held, room.Lazy.BehaviorMonsterList);
    }

    [Fact]
    public void A_plain_loss_of_health_that_kills_turns_the_monster_to_its_source_and_a_dead_tree_never_opens()
    {
        using var room = new MonsterRoom(7, 7, new Piece(SpearGuard, 3, 3));
        var guard = room.At(3, 3);
        var trap = new GameObject("trap");
        trap.Transform.Position = guard.Transform.Position + new Vector3(2f, 0f, 0f);

        // Damage equal to the current hp is just enough to kill. The trap lies to the right, so
        // the guard must end up facing along the X axis.
        guard.ReduceHp(new DamageInfo { source = trap, damage = guard.hp });
        // Both ways of opening the tree are tried on the dead guard, and neither may enable it.
        guard.OpenBehaviorTree();
        room.Lazy.ActiveBehaviorTreeImmediately(guard);

        Assert.True(guard.IsDie);
        Assert.True(Vector3.Distance(guard.Transform.Up, Vector3.UnitX) < 1e-4f);
        Assert.False(guard.tree!.Enabled);
    }

    [Fact]
    public void An_escape_through_a_portal_to_where_an_alerted_monster_cannot_walk_calms_the_whole_room()
    {
        // Walls fill column 4 in all five rows, cutting the room in two with both guards on the
        // left.
        var wall = Enumerable.Range(0, 5).Select(y => new Piece(Wall, 4, y)).ToArray();
        using var room = new MonsterRoom(9, 5, wall.Concat(new[] { new Piece(SpearGuard, 1, 2), new Piece(SpearGuard, 2, 2) }).ToArray());
        var (alerted, calm) = (room.At(1, 2), room.At(2, 2));
        alerted.AlertState = AlertState.FindPlayer;
        calm.AlertState = AlertState.GetAlarm;

        // The exit at x = 3.5 is on the guards' side and can be walked to, so the alert stands.
        // The exit at 6.5 lies behind the wall and calms both guards, though the alerted one keeps
        // the Vigilance level.
        Event<Vector3>.Post((int)GameEventIDs.PlayerUsePortal, new Vector3(3.5f, 1.5f, 0f));
        Assert.Equal(AlertState.FindPlayer, alerted.AlertState);

        Event<Vector3>.Post((int)GameEventIDs.PlayerUsePortal, new Vector3(6.5f, 1.5f, 0f));
        Assert.Equal((AlertState.None, AlertState.None), (alerted.AlertState, calm.AlertState));
        Assert.Equal(AlertLevel.Vigilance, alerted.HightestAlertLevel);
    }
}
