/*
 * Checks how a spear guard passes an alarm to others: who hears it, what point they are given and
 * whether they walk there. Each test places the same four guards, raises the alarm directly or by
 * hurting a guard, and reads alert states and the chase point in the neighbour's behaviour tree.
 * Where movement or a tree is involved, the room is woken and stepped a few frames first.
 */
using System.Numerics;
using Engine;
using Game.Monsters;
using Game.Monsters.Tree;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class AlarmTests
{
    // Spear guards notice within a squared distance of 5: the one 2 cells away hears the alarm, the one 3 away does not.
    private static MonsterRoom Room() => new(12, 9,
        new Piece(SpearGuard, 2, 4), new Piece(SpearGuard, 4, 4), new Piece(SpearGuard, 5, 4), new Piece(SpearGuard, 2, 7));

    [Fact]
    public void An_alarm_sends_the_neighbours_in_range_toward_the_point_and_leaves_the_others()
    {
        using var room = Room();
        // Squared distances from the sender are 4 for near and 9 for both far and behind, so only
        // near is within 5.
        var (sender, near, far, behind) = (room.At(2, 4), room.At(4, 4), room.At(5, 4), room.At(2, 7));
        room.Wake();
        room.Host.StepFrames(2);
        // The height of 0.4 is there to show that the stored chase point is flattened to Z 0.
        var point = new Vector3(9.5f, 1.5f, 0.4f);

        sender.AttackNoticeMonster(point, false);

        Assert.Equal(AlertState.GetAlarm, near.AlertState);
        Assert.Equal(AlertLevel.Vigilance, near.HightestAlertLevel);
        Assert.Equal(point with { Z = 0f }, near.tree!.Variable<Vector3>(MonsterTreeVariables.ChaseTargetPoint).Value);
        // With false as the second argument the sender is not alarmed by its own notice.
        Assert.Equal((AlertState.None, AlertState.None, AlertState.None), (far.AlertState, behind.AlertState, sender.AlertState));
        var startNear = Vector3.Distance(near.Transform.Position, point);
        var startFar = far.Transform.Position;

        room.Seconds(1.5f);

        Assert.True(Vector3.Distance(near.Transform.Position, point) < startNear - 1.5f, "the told guard walks to the point");
        // Exact equality: a guard that heard nothing must not move at all.
        Assert.Equal(startFar, far.Transform.Position);
    }

    [Fact]
    public void Notices_pass_over_destroyed_and_dying_neighbours()
    {
        using var room = Room();
        var sender = room.At(2, 4);
        var destroyed = room.At(4, 4);
        var dying = room.At(5, 4);
        room.Host.StepFrames(1);
        // Destroyed at once, while the sender may still know it as a neighbour; the notice must
        // pass over it without throwing.
        EngineObject.DestroyImmediate(destroyed.GameObject);
        dying.Die(false);

        sender.AttackNoticeMonster(new Vector3(3f, 3f, 0f), true);
        sender.DieNoticeMonster();

        Assert.Equal(AlertState.GetAlarm, sender.AlertState);
        Assert.Equal((AlertState.None, AlertState.None), (destroyed.AlertState, dying.AlertState));
    }

    [Fact]
    public void A_hurt_guard_alarms_its_neighbours_about_where_the_hero_is_now()
    {
        using var room = Room();
        var guard = room.At(2, 4);
        var near = room.At(4, 4);
        room.PlaceHero(6.5f, 1.5f);
        room.Wake();
        room.Host.StepFrames(2);

        // Damage from the player's side is the only trigger here; no notice is called by the test.
        guard.GetDamage(Game.Map.Characters.SIDE.PLAYER, new Game.Map.Characters.DamageInfo { damage = 1f });
        room.Host.StepFrames(1);

        Assert.Equal(AlertState.FindPlayer, guard.AlertState);
        Assert.Equal(AlertState.GetAlarm, near.AlertState);
        // The neighbour gets the hero's position, not that of the guard that was hurt.
        Assert.Equal(new Vector3(6.5f, 1.5f, 0f), near.tree!.Variable<Vector3>(MonsterTreeVariables.ChaseTargetPoint).Value);
    }
}
