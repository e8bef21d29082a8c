/*
 * Tests behaviour trees by building small ones on a game object and stepping the host a frame at a
 * time. Probe tasks count their starts, updates and ends and give whatever answer the test sets,
 * and Flag conditions are switched between steps. Comparing the three counts shows when a task was
 * begun, kept running or interrupted. The trees restart on completion by default, so tests that
 * read a final status turn that off first.
 */
using Engine.BehaviourTrees;

namespace Engine.Tests.BehaviourTrees;

public sealed class BehaviourTreeTests : IDisposable
{
    /// <summary>
    /// A new host for each test, as xUnit creates the class anew; Dispose shuts it down so that its
    /// trees do not outlive the test.
    /// </summary>
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    /// <summary>An action that counts its calls and answers what it is told.</summary>
    private sealed class Probe : ActionTask
    {
        public int Starts;
        public int Updates;
        public int Ends;
        /// <summary>
        /// Running by default, so a probe stays active until something else ends it.
        /// </summary>
        public TreeStatus Answer = TreeStatus.Running;

        public override void OnStart() => Starts++;

        public override TreeStatus OnUpdate()
        {
            Updates++;
            return Answer;
        }

        public override void OnEnd() => Ends++;
    }

    private sealed class Flag : ConditionalTask
    {
        public bool Value;

        public override TreeStatus OnUpdate() => Value ? TreeStatus.Success : TreeStatus.Failure;
    }

    /// <summary>
    /// The tree does not run while being built; its first update comes with the next stepped frame,
    /// which leaves time to change its settings.
    /// </summary>
    private BehaviourTree Tree(Action<TreeBuilder> build) => new GameObject("Guard").AddComponent<BehaviourTree>().Build(build);

    [Fact]
    public void ASelfAbortInterruptsTheRunningTaskAndEndsItOnce()
    {
        var awake = new Flag { Value = true };
        var work = new Probe();
        var tree = Tree(b => b.Sequence(AbortType.Self).Condition(awake).Action(work).End());
        // Without a restart the tree rests in its final status, which can then be read after
        // several frames.
        tree.RestartWhenComplete = false;
        _host.StepFrames(3);
        Assert.Equal((1, 3, 0), (work.Starts, work.Updates, work.Ends));

        awake.Value = false;
        _host.StepFrames(3);
        // The updates stay at 3: the condition is checked again before the running task, so the
        // abort comes ahead of a fourth update. The end is counted once even though two more
        // frames follow.
        Assert.Equal((1, 3, 1), (work.Starts, work.Updates, work.Ends));
        Assert.Equal(TreeStatus.Failure, tree.ExecutionStatus);
        Assert.Equal(TreeStatus.Inactive, work.Status);
    }

    [Fact]
    public void ALowerPriorityAbortTakesOverFromALaterBranch()
    {
        var seen = new Flag();
        var chase = new Probe();
        var patrol = new Probe();
        Tree(b => b
            .Selector()
                .Sequence(AbortType.LowerPriority).Condition(seen).Action(chase).End()
                .Action(patrol)
            .End());
        _host.StepFrames(4);
        Assert.Equal((1, 4, 0), (patrol.Starts, patrol.Updates, patrol.Ends));
        Assert.Equal(0, chase.Starts);

        seen.Value = true;
        _host.StepFrames(2);
        // Patrol gets no fifth update, and chase has two after two frames, so the takeover happens
        // within the frame that sees the flag.
        Assert.Equal((1, 4, 1), (patrol.Starts, patrol.Updates, patrol.Ends));
        Assert.Equal((1, 2, 0), (chase.Starts, chase.Updates, chase.Ends));

        // Once the chase runs, the condition failing again does not abort it: the sequence has no Self abort.
        seen.Value = false;
        _host.StepFrames(2);
        Assert.Equal(0, chase.Ends);
    }

    [Fact]
    public void DisablingTheTreeEndsTheRunningTaskAndEnablingStartsAfresh()
    {
        var work = new Probe();
        var tree = Tree(b => b.Sequence().Do(() => TreeStatus.Success).Action(work).End());
        _host.StepFrames(2);
        tree.DisableBehavior();
        _host.StepFrames(2);
        // Two updates in the first two frames show that the succeeding step hands over within its
        // own frame. Disabling then ends the task and stops further updates.
        Assert.Equal((1, 2, 1), (work.Starts, work.Updates, work.Ends));
        tree.EnableBehavior();
        _host.StepFrames(1);
        Assert.Equal((2, 3, 1), (work.Starts, work.Updates, work.Ends));
        EngineObject.Destroy(tree.GameObject);
        _host.StepFrames(1);
        // Destroying the object ends the task started by the second enabling, so starts and ends
        // match again.
        Assert.Equal(2, work.Ends);
    }

    [Theory]
    [InlineData("inverter", TreeStatus.Success, TreeStatus.Failure, 1)]
    [InlineData("inverter", TreeStatus.Failure, TreeStatus.Success, 1)]
    [InlineData("return success", TreeStatus.Failure, TreeStatus.Success, 1)]
    [InlineData("repeat 3", TreeStatus.Success, TreeStatus.Success, 3)]
    [InlineData("until success", TreeStatus.Failure, TreeStatus.Running, 5)]
    [InlineData("until failure", TreeStatus.Failure, TreeStatus.Success, 1)]
    public void DecoratorsShapeTheirChildsAnswers(string decorator, TreeStatus child, TreeStatus expected, int childRuns)
    {
        var probe = new Probe { Answer = child };
        var tree = Tree(b =>
        {
            // The result can be dropped because the builder itself remembers the open decorator
            // and makes the next task its child.
            _ = decorator switch
            {
                "inverter" => b.Inverter(),
                "return success" => b.ReturnSuccess(),
                "repeat 3" => b.Repeater(3),
                "until success" => b.UntilSuccess(),
                _ => b.UntilFailure(),
            };
            b.Action(probe);
        });
        // A restarting tree would run the child again during the five frames and spoil the counts.
        tree.RestartWhenComplete = false;
        _host.StepFrames(5);
        Assert.Equal(expected, tree.ExecutionStatus);
        // A repeated child is run once a frame, so "until success" over a failing child reaches 5
        // runs in 5 frames and is still Running.
        Assert.Equal(childRuns, probe.Starts);
        Assert.Equal(probe.Starts, probe.Ends);
    }

    [Fact]
    public void ACooldownFailsUntilItsTimeHasPassed()
    {
        var attack = new Probe { Answer = TreeStatus.Success };
        // While the cooldown fails, the selector falls through to the last step, which succeeds;
        // the tree then completes and restarts, and so tries the cooldown again.
        Tree(b => b.Selector().Cooldown(0.5f).Action(attack).Do(() => TreeStatus.Success).End());
        _host.StepFrames(60);
        // Sixty frames are 1 s: attacks come at about 0 and 0.5 s, and a third may or may not fall
        // within the last frame.
        Assert.InRange(attack.Starts, 2, 3);
        Assert.Equal(attack.Starts, attack.Ends);
    }

    [Fact]
    public void ParallelsAndRandomSelectorsDecideAsTheyShould()
    {
        var slow = new Probe();
        var parallel = Tree(b => b.Parallel().Action(slow).Do(() => TreeStatus.Failure).End());
        parallel.RestartWhenComplete = false;
        _host.StepFrames(2);
        Assert.Equal(TreeStatus.Failure, parallel.ExecutionStatus);
        // The failing branch decides the parallel at once, and the sibling still running must be
        // ended rather than left open.
        Assert.Equal((1, 1), (slow.Starts, slow.Ends));

        var other = new Probe();
        var race = Tree(b => b.ParallelSelector().Action(other).Do(() => TreeStatus.Success).End());
        race.RestartWhenComplete = false;
        _host.StepFrames(2);
        Assert.Equal(TreeStatus.Success, race.ExecutionStatus);
        // The mirror case: one success decides a parallel selector and ends the other branch.
        Assert.Equal(1, other.Ends);

        var picks = new List<int>();
        var random = Tree(b => b.RandomSelector().Do(() => Pick(0)).Do(() => Pick(1)).Do(() => Pick(2)).End());
        _host.StepFrames(30);
        // Picks may repeat and come in random order, so they are reduced to distinct values and
        // sorted.
        Assert.Equal(new[] { 0, 1, 2 }, picks.Distinct().Order());

        TreeStatus Pick(int i)
        {
            picks.Add(i);
            // Success ends the pass at its first pick. With Failure the selector would go on to
            // the others, and a single pass could show all three without any random choice.
            return TreeStatus.Success;
        }
    }

    [Fact]
    public void VariablesAreSharedByNameAndEventsReachTheirHandlers()
    {
        var tree = new GameObject("Guard").AddComponent<BehaviourTree>();
        var seenAt = 0;
        tree.Build(b =>
        {
            var point = b.Variable<float>("chaseTargetPoint");
            b.Do(() =>
            {
                // Read when the step runs, not when the tree is built, so the value set after
                // Build is the one seen.
                seenAt = (int)point.Value;
                return TreeStatus.Running;
            });
        });
        Assert.True(tree.SetVariableValue("chaseTargetPoint", 7f));
        _host.StepFrames(1);
        Assert.Equal(7, seenAt);
        Assert.False(tree.SetVariableValue("missing", 1f));
        Assert.Null(tree.GetVariable("missing"));
        Assert.Same(tree.GetVariable("chaseTargetPoint"), tree.Variable<float>("chaseTargetPoint"));
        // Asking for an existing name with another type gives an unbound variable instead of
        // throwing.
        Assert.False(tree.Variable<string>("chaseTargetPoint").IsBound);

        var heard = "";
        tree.RegisterEvent<string>("alarm", s => heard = s);
        tree.SendEvent("alarm", "north");
        // No frame is stepped in between, so the handler must run inside SendEvent itself.
        Assert.Equal("north", heard);
    }
}
