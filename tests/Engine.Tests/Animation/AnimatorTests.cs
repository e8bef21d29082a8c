/*
 * Tests the animator by stepping a headless host frame by frame and reading its state, its clip
 * events and its log. Make puts a Figure and an Animator on one object, and clip events reach the
 * Figure's methods by name. The expected numbers rest on frames of 1/60 s, so changing the host's
 * step would shift them.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Receives the clip events and keeps them in call order, so a test can compare both their
    /// number and their sequence.
    /// </summary>
    private sealed class Figure : Behaviour
    {
        public List<string> Calls { get; } = new();

        /// <summary>
        /// The frame number is recorded because the tests check when the event fires, not just that
        /// it does.
        /// </summary>
        public void Shoot() => Calls.Add($"Shoot@{Time.FrameCount}");

        public void Step(object? foot) => Calls.Add($"Step {foot}");
    }

    /// <summary>
    /// The controller's first added state is current as soon as this returns, before a frame is
    /// stepped; the transition test relies on that for Stand.
    /// </summary>
    private static (Animator animator, Figure figure) Make(AnimatorController controller)
    {
        var go = new GameObject("hero");
        var figure = go.AddComponent<Figure>();
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, figure);
    }

    [Fact]
    public void ClipEventFiresOncePerPassAtItsTime()
    {
        var host = HeadlessHost.Create();
        var controller = new AnimatorController();
        controller.AddState("Attack", new AnimationClip("Attack", 1f, loop: true).AddEvent(0.5f, "Shoot"));
        var (_, figure) = Make(controller);

        // 150 frames are 2.5 s of a 1 s loop, so the event at 0.5 s is passed at frames 30, 90 and
        // 150.
        host.StepFrames(150);

        Assert.Equal(new[] { "Shoot@30", "Shoot@90", "Shoot@150" }, figure.Calls);
    }

    [Fact]
    public void ClipEventFiresWhenAFrameSkipsOverIt()
    {
        var host = HeadlessHost.Create();
        var controller = new AnimatorController();
        controller.AddState("Run", new AnimationClip("Run", 0.5f, loop: true).AddEvent(0.1f, "Step", "left").AddEvent(0.35f, "Step", "right"));
        var (animator, figure) = Make(controller);
        animator.Speed = 3f;

        // Three steps of a third of a second at speed 3 play 3 seconds: six passes.
        for (var i = 0; i < 3; i++)
            host.Step(1f / 3f);

        // One step plays a whole second of a 0.5 s clip, two passes at once, so 6 passes with 2
        // events give 12 calls, still in clip order.
        Assert.Equal(12, figure.Calls.Count);
        Assert.Equal(6, figure.Calls.Count(c => c == "Step left"));
        Assert.Equal("Step left", figure.Calls[0]);
        Assert.Equal("Step right", figure.Calls[1]);
    }

    [Fact]
    public void TransitionsFollowParametersExitTimesAndHooks()
    {
        var host = HeadlessHost.Create();
        var controller = new AnimatorController()
            .AddParameter("Attack", AnimatorParameterType.Trigger)
            .AddParameter("Injured", AnimatorParameterType.Bool)
            .AddParameter("Speed", AnimatorParameterType.Float);
        var stand = controller.AddState("Stand", new AnimationClip("Stand", 1f, loop: true));
        var run = controller.AddState("Run_Normal", new AnimationClip("Run", 0.6f, loop: true));
        var attack = controller.AddState("Attack", new AnimationClip("Attack", 0.5f).AddEvent(0.5f, "Shoot"));
        var die = controller.AddState("Die", new AnimationClip("Die", 1f));
        stand.AddTransition(run).When("Speed", AnimatorConditionMode.Greater, 0.1f);
        run.AddTransition(stand).When("Speed", AnimatorConditionMode.Less, 0.1f);
        controller.AddAnyStateTransition(attack).When("Attack");
        attack.AddTransition(stand).AfterExitTime(1f);
        // Injured stays true after the change, so without this setting the any-state transition
        // would enter Die again on later frames and hold its time near 0.
        controller.AddAnyStateTransition(die).When("Injured", true).CanTransitionToSelf = false;
        var log = new List<string>();
        attack.Entered += _ => log.Add("enter attack");
        attack.Exited += _ => log.Add("exit attack");
        var (animator, figure) = Make(controller);

        Assert.True(animator.CurrentStateInfo.IsName("Stand"));
        animator.SetFloat("Speed", 1f);
        host.StepFrames(1);
        Assert.True(animator.CurrentStateInfo.IsName("Run_Normal"));

        animator.SetTrigger("Attack");
        host.StepFrames(1);
        Assert.True(animator.CurrentStateInfo.IsName("Attack"));
        // Taking the transition uses up the trigger; left set, it would start the attack again.
        Assert.False(animator.IsTriggerSet("Attack"));
        host.StepFrames(29);
        // The frame that enters a state leaves its time at 0, so 29 more frames give 29/60 s of a
        // 0.5 s clip, or 0.9667.
        Assert.Equal(0.9667f, animator.CurrentStateInfo.NormalizedTime, 3);
        host.StepFrames(1);

        // The thirtieth frame reaches the exit time. Speed is still 1, yet Stand is current, so
        // the move on to Run_Normal does not follow within the same frame.
        Assert.True(animator.CurrentStateInfo.IsName("Stand"));
        Assert.Equal(new[] { "enter attack", "exit attack" }, log);
        // Frame 1 entered the run and frame 2 the attack, so the clip's end falls on frame 32. The
        // event at the very end still fires although the state is left in that frame.
        Assert.Equal(new[] { "Shoot@32" }, figure.Calls);

        animator.SetBool("Injured", true);
        host.StepFrames(3);
        Assert.True(animator.CurrentStateInfo.IsName("Die"));
        // Die is entered in the first of the three frames, ahead of the run transition that Speed
        // also allows, and two frames of time follow.
        Assert.Equal(2f / 60f, animator.CurrentStateInfo.Time, 4);
    }

    [Fact]
    public void PlayByNameAndUnscaledTimeWhilePaused()
    {
        var host = HeadlessHost.Create();
        var controller = new AnimatorController();
        controller.AddState("Stand", new AnimationClip("Stand", 1f, loop: true));
        controller.AddState("Revive", new AnimationClip("Revive", 2f));
        var (animator, _) = Make(controller);
        Time.TimeScale = 0f;

        animator.Play("Revive", 0.25f);
        host.StepFrames(30);
        // Thirty frames at time scale 0 leave the start offset of 0.25 as it was.
        Assert.Equal(0.25f, animator.CurrentStateInfo.NormalizedTime, 4);

        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        host.StepFrames(30);
        // Thirty unscaled frames are 0.5 s, a quarter of the 2 s clip, added to 0.25.
        Assert.Equal(0.5f, animator.CurrentStateInfo.NormalizedTime, 4);

        var warnings = new List<string>();
        void Listen(LogLevel _, string message) => warnings.Add(message);
        Log.Logged += Listen;
        try
        {
            animator.Play("Missing");
            animator.Play("Missing");
        }
        finally
        {
            Log.Logged -= Listen;
        }
        // An unknown state name leaves the current state playing, and asking for it twice logs one
        // warning.
        Assert.Single(warnings);
        Assert.True(animator.CurrentStateInfo.IsName("Revive"));
    }
}
