/*
 * Checks how a spear guard pursues the hero and how its blows land. The first test lets the
 * behaviour tree run and waits on conditions with room.Until, following the guard from noticing to
 * chasing, searching and returning home. The second bypasses the tree, calls Attack directly and
 * collects the results in RecordingHero.
 */
using System.Numerics;
using Engine;
using Game.Hero;
using Game.Map.Characters;
using Game.Monsters;
using Game.Monsters.Kinds;
using Game.Monsters.Tree;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class ChaseTests
{
    [Fact]
    public void A_guard_that_loses_the_hero_searches_where_it_was_seen_and_ends_calm_at_its_spawn()
    {
        using var room = new MonsterRoom(9, 12, new Piece(SpearGuard, 4, 9, Turn: FacingDown));
        var guard = room.At(4, 9);
        var spawn = guard.StartPoint;
        room.PlaceHero(4.5f, 5.5f);
        room.Wake();

        Assert.True(room.Until(() => guard.AlertState == AlertState.FindPlayer, 1f), "the guard notices the hero");
        Assert.True(room.Until(() => Vector3.Distance(guard.Transform.Position, spawn) > 1.5f, 3f), "and runs at it");
        // Moving the hero far outside the room breaks contact at once, so the guard can only
        // search and then give up.
        room.PlaceHero(-30f, -30f);
        var keep = guard.tree!.Variable<bool>(MonsterTreeVariables.KeepFindPlayer);
        Assert.True(room.Until(() => !keep.Value, 20f), "it gives up the search");

        Assert.True(room.Until(() => Vector2.Distance(guard.Transform.Position.XY(), spawn.XY()) < 0.3f, 10f), "and walks home");
        // The alert state drops back to None, but the highest alert level keeps a trace of the
        // encounter at Vigilance.
        Assert.Equal((AlertState.None, AlertLevel.Vigilance), (guard.AlertState, guard.HightestAlertLevel));
    }

    [Fact]
    public void An_attack_lands_one_blow_within_reach_by_its_pose_or_by_its_timer_when_the_pose_sends_nothing()
    {
        using var room = new MonsterRoom(7, 7, new Piece(SpearGuard, 3, 3));
        var guard = (MonsterGuard)room.At(3, 3);
        // A target that only records its hits: it neither walks nor updates.
        var hero = new GameObject("hero").AddComponent<RecordingHero>();
        hero.Enabled = false;
        room.Registry.player = hero;
        room.Host.StepFrames(1);
        var close = guard.Transform.Position + new Vector3(0f, 1.2f, 0f);

        hero.Transform.Position = close;
        // Attack returns a duration in seconds, and waiting that long lets the blow land before
        // the next step.
        room.Seconds(guard.Attack());
        // With no animator there is no pose to signal the blow, so the second attack must land
        // through its timer.
        guard.myAnimator = null;
        room.Seconds(guard.Attack());
        // The target now stands 1.2 + 1.3 = 2.5 units away, out of reach, so three attacks yield
        // just two hits.
        hero.Transform.Position = close + new Vector3(0f, 1.3f, 0f);
        room.Seconds(guard.Attack());

        Assert.Equal(new float[] { guard.MonsterData.atk, guard.MonsterData.atk }, hero.Hits.Select(h => h.damage));
        Assert.All(hero.Hits, h => Assert.Equal(DamageType.Collision, h.type));
    }

    private sealed class RecordingHero : Player
    {
        public List<DamageInfo> Hits { get; } = new();

        public override bool isDead => false;

        public override void GetDamage(SIDE attacker, DamageInfo info) => Hits.Add(info);
    }
}
