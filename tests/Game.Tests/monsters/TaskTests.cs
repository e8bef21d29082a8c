/*
 * Tries behaviour tree tasks one by one against a monster in a small room. Simple tasks are called
 * directly through OnStart and OnUpdate; those that need time are given to Run, which makes them
 * the root of a separate tree that advances as the room steps frames. Inputs are set as fields on
 * the task, and results are read from its variables, the monster or the tree's status. The rooms
 * are never woken, so a test that needs walking enables the path agent itself.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Engine.Physics;
using Game.Core.Framework;
using Game.Monsters;
using Game.Monsters.Tree;
using Game.Shell.VisualEffects;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

/// <summary>The tree tasks that the ordinary kinds' trees do not use, driven on their own.</summary>
public sealed class TaskTests
{
    [Fact]
    public void The_small_conditions_answer_from_their_variables_and_the_monster()
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var guard = room.At(2, 2);
        var noticed = new CheckNoticed { isBeNoticed = true };
        var judge = new ChaseTypeJudge { monster = guard, alertState = AlertState.Alert, canSeePeople = true };
        var lure = new GameObject("lure");
        var attracted = new BeAttracted { attractedObj = lure };

        // OnStart runs while the guard is still calm and the state changes afterwards, so the
        // judge has to notice the change in OnUpdate.
        judge.OnStart();
        guard.AlertState = AlertState.Alert;

        Assert.Equal(TreeStatus.Failure, new CanSee { monster = guard }.OnUpdate());
        // The first update uses up the notice, so the second one fails; the order of the two calls
        // matters.
        Assert.Equal((TreeStatus.Success, TreeStatus.Failure), (noticed.OnUpdate(), noticed.OnUpdate()));
        Assert.Equal((TreeStatus.Success, TreeStatus.Failure), (new AlreadySeePlayer().OnUpdate(), new SeePlayerJudge().OnUpdate()));
        // Success also clears canSeePeople, which the tuple reads after the update.
        Assert.Equal((TreeStatus.Success, false), (judge.OnUpdate(), judge.canSeePeople.Value));
        Assert.Equal(TreeStatus.Success, attracted.OnUpdate());
        Assert.Same(lure, attracted.target.Value);
        // With no lure set the same task fails.
        Assert.Equal(TreeStatus.Failure, new BeAttracted().OnUpdate());
    }

    [Fact]
    public void A_guard_sweep_turns_to_each_angle_in_turn_and_a_look_around_turns_by_its_angle()
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var guard = room.At(2, 2);
        var sweep = Run(guard, new GuardRotate { monster = guard, angles = { 90f, -90f }, rotateSpeed = 0.5f });
        // The angles count from the start direction, not from the current one: 90 gives this
        // direction and -90 its opposite.
        var left = TurnStep.Turned(guard.StartDirection, 90f);

        // The left side has to be reached before the task ends; checking the end alone would not
        // show that the first angle was visited.
        Assert.True(room.Until(() => TurnStep.AngleTo(guard.Transform, left) <= 3f, 1f));
        Assert.True(room.Until(() => sweep.ExecutionStatus == TreeStatus.Success, 1f));
        Assert.True(TurnStep.AngleTo(guard.Transform, -left) <= 3f);

        // Taken before the turn starts, as the look-around is measured from where the guard faces
        // then.
        var start = guard.Transform.Up;
        var look = Run(guard, new Seek_LookAround { monster = guard, angle = 40f, rotateSpeed = 0.5f });
        Assert.True(room.Until(() => look.ExecutionStatus == TreeStatus.Success, 1f));
        // The turn may end up to three degrees short of 40, the same tolerance as in the sweep,
        // but must not overshoot.
        Assert.InRange(Mathf.Angle(start.XY(), guard.Transform.Up.XY()), 37f, 40.01f);
    }

    [Fact]
    public void Facing_a_target_keeps_turning_while_it_has_one_and_a_timed_turn_ends_on_its_clock()
    {
        using var room = new MonsterRoom(7, 7, new Piece(SpearGuard, 3, 3));
        var guard = room.At(3, 3);
        var mark = new GameObject("mark");
        mark.Transform.Position = guard.Transform.Position + new Vector3(2f, 0f, 0f);
        // This task is given no monster, so it runs on the guard's own tree and turns the object
        // that tree sits on.
        var look = guard.tree!;
        look.RestartWhenComplete = false;
        look.Root = new LookToTarget { target = mark, rotateSpeed = 0.5f };
        look.Enabled = true;

        room.Seconds(0.3f);
        // The guard already faces the mark within 2 degrees, yet the task is still running: facing
        // the target does not end it.
        Assert.Equal(TreeStatus.Running, look.ExecutionStatus);
        Assert.True(TurnStep.AngleTo(guard.Transform, Vector3.UnitX) <= 2f);

        // Stopped first, or both trees would turn the guard at the same time.
        look.Enabled = false;
        // Equal minimum and maximum times fix the duration at 0.2 seconds. The target is straight
        // below while the guard faces right, a quarter turn that this speed cannot finish in time.
        var turn = Run(guard, new DoRotateAct { monster = guard, targetPos = guard.Transform.Position + new Vector3(0f, -3f, 0f), rotateTimeMin = 0.2f, rotateTimeMax = 0.2f, rotateSpeed = 0.1f });
        Assert.True(room.Until(() => turn.ExecutionStatus == TreeStatus.Success, 0.4f));
        Assert.True(TurnStep.AngleTo(guard.Transform, -Vector3.UnitY) > 3f, "too slow to face it in time");
    }

    [Fact]
    public void A_timed_move_ends_on_its_clock_even_short_of_its_target_and_clears_its_flags()
    {
        using var room = new MonsterRoom(12, 3, new Piece(SpearGuard, 1, 1));
        var guard = room.At(1, 1);
        guard.AiPath!.Enabled = true;
        // The target is 9 units away and the clock allows half a second, so success can come only
        // from the clock.
        var move = new Seek_MoveByTime { monster = guard, targetPoint = new Vector3(10.5f, 1.5f, 0f), moveTimeMax = 0.5f, isAway = true, isSkilling = true, isCurrentEndPos = true };
        var tree = Run(guard, move);

        Assert.True(room.Until(() => tree.ExecutionStatus == TreeStatus.Success, 0.6f));
        // The guard starts at x 1.5, so at least 1.8 shows that it walked and at most 4 that it
        // stopped well short.
        Assert.InRange(guard.Transform.Position.X, 1.8f, 4f);
        Assert.False(move.isAway.Value || move.isSkilling.Value);
        // With isCurrentEndPos set, the task replaces its target with the place where the monster
        // stopped.
        Assert.Equal(guard.Transform.Position, move.targetPoint.Value);
    }

    [Fact]
    public void Back_to_spawn_holds_inside_the_range_and_beyond_it_sends_the_monster_home_dropping_its_lure()
    {
        using var room = new MonsterRoom(20, 3, new Piece(SpearGuard, 1, 1));
        var guard = room.At(1, 1);
        room.Host.StepFrames(1);
        guard.BeAttracted(new GameObject("lure"));
        var inside = Run(guard, new BackToSpawnPoint { monster = guard, activityRange = 5f });
        // The local position is the offset from the spawner, so 4.9 lies just inside the range of
        // 5 and 5.1 below just outside.
        guard.Transform.LocalPosition = new Vector3(4.9f, 0f, 0f);
        room.Host.StepFrames(1);
        var home = new BackToSpawnPoint { monster = guard, activityRange = 5f };
        // Started after the first tree has finished; since that tree does not restart, its Failure
        // is still there to compare at the end.
        var beyond = Run(guard, home);
        var sent = beyond.Variable<bool>(MonsterTreeVariables.BackToSpawn);
        guard.Transform.LocalPosition = new Vector3(5.1f, 0f, 0f);
        room.Host.StepFrames(1);

        Assert.Equal((TreeStatus.Failure, TreeStatus.Success), (inside.ExecutionStatus, beyond.ExecutionStatus));
        // Home is the spawner object itself, handed on as a target to walk to.
        Assert.Same(guard.MonsterMono!.GameObject, home.target.Value);
        Assert.True(sent.Value);
        // The lure is cleared in the guard's own tree, while the flag above is set in the tree
        // that runs the task.
        Assert.Null(guard.tree!.Variable<GameObject?>(MonsterTreeVariables.Attract).Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Running_away_picks_reachable_spots_on_the_far_side_from_the_hero(bool straight)
    {
        using var room = new MonsterRoom(15, 15, new Piece(SpearGuard, 7, 7));
        var guard = room.At(7, 7);
        // The hero is level with the guard and to its left, so away means a larger x.
        room.PlaceHero(2.5f, 7.5f);
        GetAwayPos picker = straight ? new GetSpeedAwayPos() : new GetAwayPos();
        picker.monster = guard;
        picker.minAwayCount = 2;
        picker.maxAwayCount = 5;

        // The spots are random, so one pick would prove little.
        for (var i = 0; i < 50; i++)
        {
            picker.OnStart();
            var spot = picker.nextMovePos.Value;
            // The slack of 0.6 accepts a spot in the guard's own column, at x 7.5, but not one in
            // the column nearer the hero, at 6.5.
            Assert.True(spot.X > guard.Transform.Position.X - 0.6f, $"{spot}");
            if (straight)
                Assert.InRange(spot.Y, 6f, 9f);
        }
    }

    [Fact]
    public void Widening_a_cone_goes_through_its_first_values_then_to_its_last_in_one_run()
    {
        using var room = new MonsterRoom(5, 5, new Piece(Hound, 2, 2));
        var hound = room.At(2, 2);
        room.Host.StepFrames(1);
        var fov = hound.fov!;
        // The hound gets the other kind of cone too, so the test can check that the task widens
        // both.
        hound.fieldOfView = new GameObject("extra view").AddComponent<Game.Monsters.Sight.FieldOfView>();
        var widen = new Anim_FieldOfView
        {
            monster = hound,
            doTransAnim = true,
            transAngle = 10f,
            transAngleSpeed = 1000f,
            transRadius = 100f,
            transRadiusSpeed = 1f,
            angle = 200f,
            angleSpeed = 100f,
            radius = 0f,
            radiusSpeed = 1f,
        };
        var seen = new List<float>();
        var tree = Run(hound, widen);

        room.WaitFor(() =>
        {
            // Records the angle on each check, as the narrow first phase has passed by the time
            // the tree succeeds.
            seen.Add(fov.viewAngle);
            return tree.ExecutionStatus == TreeStatus.Success;
        }, 5f);

        // The first phase ends on 10 degrees and the second starts in the same tick.
        Assert.InRange(seen.Min(), 10f, 12f);
        // The angle ends on exactly 200, so the last step is held to the target and does not run
        // past it.
        Assert.Equal(200f, seen[^1]);
        Assert.Equal(200f, hound.fieldOfView.viewAngle);
    }

    [Fact]
    public void The_second_cone_hands_blood_in_view_to_its_monster_once_and_sees_none_behind_a_wall()
    {
        // The wall pieces at row 5 stand between the hound and the second blood spot at (7, 6.5),
        // while the first spot is in the open.
        using var room = new MonsterRoom(9, 9, new Piece(Hound, 4, 2), new Piece(SpearGuard, 5, 2), new Piece(Wall, 6, 5), new Piece(Wall, 7, 5));
        var hound = room.At(4, 2);
        var neighbour = room.At(5, 2);
        room.Host.StepFrames(1);
        var seen = Blood(room, 4.5f, 4.6f);
        var hidden = Blood(room, 7f, 6.5f);

        hound.fov!.CollectVisibleTargets();
        // A second collection in the same frame adds the target to visibleTarget again, but the
        // blood must reach the monster's list just once.
        hound.fov.CollectVisibleTargets();

        Assert.Equal(new[] { seen.Transform, seen.Transform }, hound.fov.visibleTarget);
        Assert.Equal(new[] { seen.GetComponent<InjuredBleedEffect>()! }, hound.FoundBloodList);
        // The neighbour is alarmed too, although the collection was run on the hound's cone.
        Assert.Equal((AlertState.GetAlarm, AlertState.GetAlarm), (hound.AlertState, neighbour.AlertState));
        Assert.DoesNotContain(hidden.Transform, hound.fov.visibleTarget);
    }

    private static GameObject Blood(MonsterRoom room, float x, float y)
    {
        var blood = new GameObject("blood") { Layer = LayerMask.NameToLayer(LayerTool.INJURED_BLEED) };
        blood.Transform.Position = new Vector3(x, y, 0f);
        blood.AddComponent<CircleCollider2D>().Radius = 0.2f;
        blood.AddComponent<InjuredBleedEffect>();
        // Passes the new position to physics at once, because the tests query the cone without
        // stepping a frame in between.
        Physics2D.SyncTransforms();
        return blood;
    }

    [Fact]
    public void A_dogs_speed_up_is_judged_with_its_time_and_cleared_by_the_restore_through_their_shared_flag()
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var guard = room.At(2, 2);
        // Both tasks hold this same variable, so what the restore writes is what the judge reads.
        var flag = new SharedVariable<bool>(true);
        var judge = new CanAddSpeedJudge { monster = guard, canSeePeople = true, addSpeed = flag };
        var restore = new RestoreAddSpped { addSpeed = flag };

        judge.OnStart();
        Assert.Equal((TreeStatus.Success, false), (judge.OnUpdate(), judge.canSeePeople.Value));
        // The judge stamps the time on the monster; the equality relies on the clock standing
        // still between the update and this line.
        Assert.Equal(GameClock.LocalNow, guard.AddSpeedTime);
        restore.OnStart();
        Assert.Equal((TreeStatus.Success, false), (restore.OnUpdate(), flag.Value));
        // The shared flag and canSeePeople are both false by now, so the judge no longer succeeds.
        Assert.Equal(TreeStatus.Failure, judge.OnUpdate());
    }

    [Fact]
    public void The_hero_point_names_the_hero_and_an_alert_state_is_a_tree_variable_of_its_own()
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var point = new CheckPointIsPlayer();
        var tree = Run(room.At(2, 2), point);
        // Stored through the wrapper type and read back below as a plain AlertState, so both must
        // name the same variable.
        tree.SetVariable("alertState", (SharedAlertState)AlertState.FindPlayer);

        // Runs the tree once by hand instead of stepping the whole room.
        tree.Tick();

        Assert.Equal(TreeStatus.Success, tree.ExecutionStatus);
        Assert.Same(room.Hero.GameObject, point.targetObj.Value);
        Assert.Equal(AlertState.FindPlayer, tree.Variable<AlertState>("alertState").Value);
    }

    /// <summary>
    /// Without enterAttackDist the walk ends within 0.45 of the goal; with it, the walk ends soon
    /// after the distance falls to the attack range of 4, hence 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0.45f)]
    [InlineData(true, 3f, 4f)]
    public void A_random_walk_pulled_to_a_point_stops_near_it_or_once_it_is_in_attack_range(bool enterAttackDist, float nearest, float farthest)
    {
        using var room = new MonsterRoom(20, 3, new Piece(SpearGuard, 1, 1));
        var guard = room.At(1, 1);
        guard.AiPath!.Enabled = true;
        guard.MonsterData.AttackRange = 4f;
        // The goal takes the guard's own z, since the distance below is measured in three
        // dimensions.
        var goal = new Vector3(15.5f, 1.5f, guard.MyPosZ);
        // The goal is 14 units from the start and inside the search distance of 16, and the long
        // time limit keeps the clock from ending the walk first.
        var walk = new Seek_MoveRandomPath { monster = guard, targetPoint = goal, searchDistance = 16f, aimStrength = 1f, moveTimeMax = 30f, enterAttackDist = enterAttackDist };
        var tree = Run(guard, walk);

        room.WaitFor(() => tree.ExecutionStatus == TreeStatus.Success, 30f);

        Assert.InRange(Vector3.Distance(guard.Transform.Position, goal), nearest, farthest);
        Assert.Equal(guard.Transform.Position, walk.targetPoint.Value);
    }

    /// <summary>
    /// Puts the task on an object of its own, so the monster's tree is left alone and the task must
    /// be given its monster. Restarting is off because the callers poll for a final status, which a
    /// restart would replace with a new run.
    /// </summary>
    private static BehaviourTree Run(Monster monster, TreeTask task)
    {
        var tree = new GameObject("task").AddComponent<BehaviourTree>();
        tree.RestartWhenComplete = false;
        tree.Root = task;
        return tree;
    }
}
