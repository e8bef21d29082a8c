/*
 * Checks the timing of monster behaviour tasks by running each as the only task of a tree. Most
 * tests tick the tree by hand and move a fixed clock between ticks, so a result can be tied to an
 * exact tick; the immediate attack, the hide and the fliers run on host frames instead.
 * CountingMonster records what a task asks of it and returns known lengths, from which the
 * expected ticks follow.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Engine.Physics;
using Game.Core.Framework;
using Game.Monsters;
using Game.Monsters.Tree;
using Game.Tests.Core.Host;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

/// <summary>The attack, summon, hide and skill tasks on their clocks, driven tick by tick on a monster that counts its acts.</summary>
public sealed class ActTaskTests
{
    private const double TickMs = 100d;

    [Fact]
    public void An_async_attack_lands_at_half_its_length_and_then_waits_out_the_cooldown_from_its_start()
    {
        using var room = new MonsterRoom(5, 5);
        var monster = Counting(room);
        monster.MonsterData.AttackCD = 2f;
        var attack = new MonsterAttackAsync { monster = monster };
        var tree = Tree(attack);
        tree.Variable<bool>(MonsterTreeVariables.OnHurt).Value = true;

        var answers = Ticks(tree, 30, () => monster.attacks);

        // Half of 0.8 s is 0.4 s, and the first tick past it is tick 5, at 0.5 s. The cooldown
        // runs to 2.0 s, so the next attack starts on tick 21 and lands five ticks later, on 26.
        Assert.Equal(new[] { 5, 26 }, Landings(answers));
        Assert.Equal((TreeStatus.Running, TreeStatus.Success), (answers[9].status, answers[10].status));
        // While the cooldown runs the task answers Success without attacking.
        Assert.All(answers.Skip(11).Take(10), a => Assert.Equal(TreeStatus.Success, a.status));
        Assert.False(tree.Variable<bool>(MonsterTreeVariables.OnHurt).Value);
        // The stamps are in milliseconds, and the cooldown counts from the start of the attack,
        // not from its landing or end.
        Assert.Equal(attack.lastAttackTime.Value + 2000d, attack.finishAttackTime.Value);
    }

    [Fact]
    public void A_summon_comes_at_most_once_in_ten_seconds_however_often_the_tree_returns_and_an_aborted_one_carries_on()
    {
        using var room = new MonsterRoom(5, 5);
        var monster = Counting(room);
        var summon = new MonsterSummonAsync { monster = monster };
        var tree = Tree(summon);

        Ticks(tree, 3, () => monster.summons);
        // A restart within the cooldown must not bring a second summon.
        tree.Restart();
        Ticks(tree, 3, () => monster.summons);
        Assert.Equal(1, monster.summons);

        var rest = Ticks(tree, 244, () => monster.summons);
        // 250 ticks make 25 seconds in all, enough for the first summon and two more at ten-second
        // spacing.
        Assert.Equal(3, monster.summons);
        Assert.True(summon.lastTime.Value + MonsterSummonAsync.SummonCooldown == summon.finishTime.Value);
        Assert.DoesNotContain(rest, a => a.status == TreeStatus.Failure);
    }

    [Fact]
    public void Two_attacks_bound_to_the_same_stamps_share_one_cooldown()
    {
        using var room = new MonsterRoom(5, 5);
        var monster = Counting(room);
        monster.MonsterData.AttackCD = 3f;
        // Both tasks get these same objects, so a stamp written by one is the cooldown the other
        // reads.
        var last = new SharedDouble();
        var finish = new SharedDouble();
        var first = Tree(new MonsterAttackAsync { monster = monster, lastAttackTime = last, finishAttackTime = finish });
        var second = Tree(new MonsterAttackAsync { monster = monster, lastAttackTime = last, finishAttackTime = finish });

        Ticks(first, 11, () => monster.attacks);
        // The first tree used 1.1 s and this one ends at 2.6 s, still inside the 3 s cooldown, so
        // it never attacks.
        Ticks(second, 15, () => monster.attacks);

        Assert.Equal(1, monster.attacks);
    }

    [Fact]
    public void An_immediate_attack_holds_half_a_second_whatever_the_kind_takes_and_a_hide_waits_the_kind_out()
    {
        using var room = new MonsterRoom(5, 5);
        var monster = Counting(room);
        // The flag starts true so that the False asserted later proves the task cleared it.
        var immediate = new MonsterAttackImmediate { monster = monster, inAttack = true };
        var hide = new MonsterHideOrAppear { monster = monster };
        var appear = new MonsterHideOrAppear { monster = monster, isDoAppear = true };

        var held = FramesUntilDone(room, immediate);
        // Half a second is about 30 frames; waiting out the monster's own 0.8 s would take about
        // 48.
        Assert.InRange(held, 30, 32);
        Assert.Equal(1, monster.attacks);
        Assert.False(immediate.inAttack.Value);
        Assert.InRange(FramesUntilDone(room, hide), 60, 62);
        Assert.False(monster.IsInAppearState);
        Assert.InRange(FramesUntilDone(room, appear), 60, 62);
        Assert.True(monster.IsInAppearState);
    }

    [Fact]
    public void A_box_stands_idle_for_good()
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var guard = room.At(2, 2);
        var tree = Tree(new BoxTree { monster = guard });

        Assert.All(Ticks(tree, 5, () => 0), a => Assert.Equal(TreeStatus.Running, a.status));
    }

    [Fact]
    public void The_speed_away_window_opens_for_three_seconds_and_again_no_sooner_than_ten_after()
    {
        using var room = new MonsterRoom(3, 3);
        var clock = (FixedClock)GameClock.Source;
        var skill = new SpeedAwaySkill();
        var tree = Tree(skill);
        var answers = new List<(int, TreeStatus)>();
        foreach (var second in new[] { 0, 3, 4, 10, 11, 14, 15 })
        {
            var at = clock.UtcNow;
            // Advances by the gap since the previous entry, so each number in the list is seconds
            // from the start.
            clock.UtcNow = at.AddSeconds(second - (answers.Count == 0 ? 0 : answers[^1].Item1));
            tree.Tick();
            answers.Add((second, tree.ExecutionStatus));
        }

        // The window is still open at exactly 3 s and shut at 4. At 10 s it has not reopened, at
        // 11 it has, and the new window runs its own three seconds to 14.
        Assert.Equal(new[] { (0, TreeStatus.Success), (3, TreeStatus.Success), (4, TreeStatus.Failure), (10, TreeStatus.Failure), (11, TreeStatus.Success), (14, TreeStatus.Success), (15, TreeStatus.Failure) }, answers);
    }

    [Fact]
    public void Fliers_that_touch_push_each_other_apart_for_a_quarter_second()
    {
        using var room = new MonsterRoom(8, 8);
        var left = Flier(new Vector3(3f, 4f, 0f));
        var right = Flier(new Vector3(3.4f, 4f, 0f));

        room.Seconds(0.5f);

        Assert.False(left.isPushing || right.isPushing);
        // They start 0.4 apart and must end clear of each other without being flung far.
        Assert.InRange(right.Transform.Position.X - left.Transform.Position.X, 1.1f, 1.6f);
        Assert.Equal(4f, left.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The body is kinematic and its collider a trigger, so the separation comes from Crash moving
    /// the transform it is given.
    /// </summary>
    private static Crash Flier(Vector3 at)
    {
        var go = new GameObject("flier") { Tag = Crash.FlyMonsterTag };
        go.Transform.Position = at;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().IsTrigger = true;
        var crash = go.AddComponent<Crash>();
        crash.moveObject = go.Transform;
        crash.enableCheck = true;
        return crash;
    }

    /// <summary>A monster of no kind that counts what its tree asks of it; its attack takes 0.8 s and hiding 1 s.</summary>
    internal sealed class CountingMonster : Monster
    {
        public int attacks;
        public int summons;

        public override float Attack()
        {
            attacks++;
            return 0.8f;
        }

        public override float Summon()
        {
            summons++;
            return 0f;
        }

        public override float GoIntoHide()
        {
            // The base call is what changes IsInAppearState; only the returned length is replaced.
            base.GoIntoHide();
            return 1f;
        }

        public override float GoIntoAppear()
        {
            base.GoIntoAppear();
            return 1f;
        }
    }

    internal static CountingMonster Counting(MonsterRoom room) => new GameObject("counting").AddComponent<CountingMonster>();

    /// <summary>A tree of the one task, ticked by hand, starting over whenever it finishes.</summary>
    internal static BehaviourTree Tree(TreeTask task)
    {
        var tree = new GameObject("task").AddComponent<BehaviourTree>();
        // Disabled so that host frames do not tick it as well, which would spoil the tick counts.
        tree.Enabled = false;
        tree.Root = task;
        return tree;
    }

    /// <summary>Ticks the tree, moving the device clock 100 ms after each tick; each answer with the count of acts after it.</summary>
    private static List<(TreeStatus status, int acts)> Ticks(BehaviourTree tree, int count, Func<int> acts)
    {
        var clock = (FixedClock)GameClock.Source;
        var answers = new List<(TreeStatus, int)>();
        for (var i = 0; i < count; i++)
        {
            // The clock moves after the tick, so answer i belongs to i times 100 ms.
            tree.Tick();
            answers.Add((tree.ExecutionStatus, acts()));
            clock.UtcNow = clock.UtcNow.AddMilliseconds(TickMs);
        }
        return answers;
    }

    /// <summary>The ticks on which an act landed.</summary>
    private static int[] Landings(List<(TreeStatus status, int acts)> answers) =>
        Enumerable.Range(0, answers.Count).Where(i => answers[i].acts > (i == 0 ? 0 : answers[i - 1].acts)).ToArray();

    private static int FramesUntilDone(MonsterRoom room, TreeTask task)
    {
        var tree = new GameObject("task").AddComponent<BehaviourTree>();
        // With restarting on, the tree could begin again and the Success that ends the loop might
        // be missed.
        tree.RestartWhenComplete = false;
        tree.Root = task;
        var frames = 0;
        // The cap of 600 frames ends the loop for a task that never succeeds; the caller's range
        // check then fails.
        while (tree.ExecutionStatus != TreeStatus.Success && frames < 600)
        {
            room.Host.StepFrames(1);
            frames++;
        }
        return frames;
    }
}
