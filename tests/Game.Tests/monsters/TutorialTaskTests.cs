/*
 * Drives the tutorial's wait and walk tasks, first one at a time as the root of a small behaviour
 * tree, then within a guard's own tree in a full room. Tests and tasks meet through events: a test
 * posts OpenMoveSpeed as the tutorial's step, and a finished walk answers with ShowEndDot, which
 * Count tallies. A wait counts a step only while it runs, so frames have to pass between starting
 * a tree and posting a step that should count.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Core.Framework;
using Game.Monsters.Tree;
using static Game.Tests.Monsters.MonsterRoom;
using Event = Quellin.Event;

namespace Game.Tests.Monsters;

/// <summary>The tutorial monster waiting for the tutorial's steps and walking its guided route.</summary>
public sealed class TutorialTaskTests
{
    private const int TutorialGuard = 0x20100;
    private const int Patrol = 0x10015;

    [Fact]
    public void The_second_wait_lets_go_only_on_the_second_step_posted_while_it_runs_and_slows_the_monster()
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var guard = room.At(2, 2);
        // Posted before the wait runs, so it must not count. If it did, the next post would be the
        // second and the wait would end too early.
        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        var wait = new GuideNextPos_2 { monster = guard };
        var tree = Run(wait);

        // These frames start the tree, and with it the wait's listening; a post made before them
        // would be missed.
        room.Host.StepFrames(2);
        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        room.Host.StepFrames(2);
        Assert.Equal(TreeStatus.Running, tree.ExecutionStatus);

        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        room.Host.StepFrames(1);
        Assert.Equal(TreeStatus.Success, tree.ExecutionStatus);
        Assert.Equal(GuideNextPos_2.SecondPoint, wait.nextMovePos.Value);
        Assert.Equal((GuideNextPos.GuidePace, GuideNextPos.GuidePace, GuideNextPos.GuidePace), (guard.maxMoveSpeed, guard.MonsterData.MoveSpeed, guard.AiPath!.MaxSpeed));

        // The count staying at 2 after a further post shows that the wait stopped listening when
        // it succeeded.
        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        Assert.Equal(2, wait.currentCount);
    }

    [Fact]
    public void A_wait_whose_tree_is_destroyed_while_it_listens_lets_go_of_the_tutorials_steps()
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var wait = new GuideNextPos { monster = room.At(2, 2), count = 2 };
        var tree = Run(wait);
        room.Host.StepFrames(2);
        // Proves the wait was listening at all; without this, the zero handlers checked at the end
        // would also hold for a wait that never started.
        Assert.Equal(1, Event.HandlerCount((int)GameEventIDs.OpenMoveSpeed));

        EngineObject.Destroy(tree.GameObject);
        room.Host.StepFrames(1);
        Event.Post((int)GameEventIDs.OpenMoveSpeed);

        Assert.Equal((0, 0), (Event.HandlerCount((int)GameEventIDs.OpenMoveSpeed), wait.currentCount));
    }

    [Fact]
    public void A_guided_walk_started_on_its_point_tells_the_tutorial_once_and_succeeds()
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var guard = room.At(2, 2);
        var told = Count(GameEventIDs.ShowEndDot);
        // The point is 0.1 away in x and 3 in z, yet the walk has to count as already there, so
        // the depth difference must not keep it going.
        var walk = new Seek_MoveGuide { monster = guard, targetPoint = guard.Transform.Position + new Vector3(0.1f, 0f, 3f) };
        var tree = Run(walk);

        room.Host.StepFrames(1);
        // Runs the same walk a second time, so a total of 1 means the second run succeeded without
        // telling the tutorial again.
        tree.Restart();
        room.Host.StepFrames(1);

        Assert.Equal((TreeStatus.Success, 1), (tree.ExecutionStatus, told()));
        Assert.Equal(guard.Transform.Position, walk.targetPoint.Value);
    }

    [Fact]
    public void The_tutorial_guard_walks_its_two_legs_on_the_tutorials_steps_and_then_stands()
    {
        // The first guard shares its patrol name with the point at cell (3, 12), which ends its
        // first leg. The guard at (2, 2) has no patrol and serves as the control: the same steps
        // are posted to it, and it must not move.
        using var room = new MonsterRoom(12, 14, new Piece(TutorialGuard, 8, 12, "patrol:t"), new Piece(Patrol, 3, 12, "patrol:t1"), new Piece(TutorialGuard, 2, 2));
        var guard = room.At(8, 12);
        var post = room.At(2, 2);
        var (start, postStart) = (guard.Transform.Position, post.Transform.Position);
        var told = Count(GameEventIDs.ShowEndDot);
        room.Wake();

        room.Seconds(1f);
        Assert.Equal(start, guard.Transform.Position);

        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        Assert.True(room.Until(() => told() == 1, 10f));
        // Cell (3, 12) has its centre at (3.5, 12.5); the guard may stop up to 0.35 short of it.
        Assert.True(Vector2.Distance(guard.Transform.Position.XY(), new Vector2(3.5f, 12.5f)) <= 0.35f);

        // The second leg needs two steps. After this one the guard gets a second to react, and the
        // count must still be 1.
        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        room.Seconds(1f);
        Assert.Equal(1, told());
        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        Assert.True(room.Until(() => told() == 2, 12f));
        Assert.True(Vector2.Distance(guard.Transform.Position.XY(), GuideNextPos_2.SecondPoint.XY()) <= 0.35f);

        var there = guard.Transform.Position;
        Event.Post((int)GameEventIDs.OpenMoveSpeed);
        room.Seconds(2f);
        Assert.Equal((there, 2), (guard.Transform.Position, told()));
        Assert.Equal(postStart, post.Transform.Position);
    }

    /// <summary>Counts the posts of an event from now on.</summary>
    private static Func<int> Count(GameEventIDs id)
    {
        // The handler and the returned function share this variable, so each call reads the
        // current total.
        var posts = 0;
        Event.AddEventHander((int)id, () => posts++);
        return () => posts;
    }

    private static BehaviourTree Run(TreeTask task)
    {
        var tree = new GameObject("task").AddComponent<BehaviourTree>();
        // With restarting on, a finished task would begin again and its final status could not be
        // read.
        tree.RestartWhenComplete = false;
        tree.Root = task;
        return tree;
    }
}
