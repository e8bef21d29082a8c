/*
 * Covers the rules a single tween obeys: which clock drives it, how it ends, who wins when two
 * write the same value, and what the value types and transform helpers produce. Each test creates
 * its own headless host, starts tweens on captured locals or on a new object's transform, and
 * steps frames of a sixtieth of a second before looking at the result. An ended tween is
 * recognised by IsActive turning false or by IsTweening no longer finding its target.
 */
using System.Numerics;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenRulesTests
{
    [Fact]
    public void RealTimeTweensRunWhileTheGameIsPausedAndGameTimeOnesWait()
    {
        var host = HeadlessHost.Create();
        float real = 0f, game = 0f;
        Tween.To(() => real, v => real = v, 1f, 0.5f).SetRealTime();
        Tween.To(() => game, v => game = v, 1f, 0.5f);
        // Stops game time only; the 30 frames below still carry half a second of real time, enough
        // for the first tween to finish.
        Time.TimeScale = 0f;

        host.StepFrames(30);
        Assert.Equal(1f, real);
        Assert.Equal(0f, game);

        Time.TimeScale = 1f;
        host.StepFrames(30);
        Assert.Equal(1f, game);
    }

    /// <summary>
    /// The cases are picked for arithmetic that is easy to lose. The second spans 4,000,000,000,
    /// more than an int can hold, and the third starts at 2^24 + 1, which a float cannot represent,
    /// so interpolating in either type would miss the middle.
    /// </summary>
    [Theory]
    [InlineData(1_234_567_890, 980_000, 617_773_945)]
    [InlineData(-2_000_000_000, 2_000_000_000, 0)]
    [InlineData(16_777_217, 33_554_433, 25_165_825)]
    public void AWholeNumberTweenPassesItsMiddleAndEndsOnItsValueHoweverLarge(int from, int to, int middle)
    {
        var host = HeadlessHost.Create();
        var count = from;
        Tween.To(() => count, v => count = v, to, 1f).SetEase(Ease.Linear);
        host.StepFrames(30);
        Assert.Equal(middle, count);
        host.StepFrames(30);
        Assert.Equal(to, count);
    }

    [Fact]
    public void SpeedAndGlobalFactorShortenTheTween()
    {
        var host = HeadlessHost.Create();
        float fast = 0f, global = 0f;
        var speedy = Tween.To(() => fast, v => fast = v, 1f, 1f).SetSpeed(2f);
        // At double speed the one-second tween needs 30 frames.
        host.StepFrames(30);
        Assert.False(speedy.IsActive);

        Tween.GlobalTimeScale = 3f;
        // The global factor applies to real-time tweens too: one second at three times the speed
        // is 20 frames.
        Tween.To(() => global, v => global = v, 1f, 1f).SetRealTime();
        host.StepFrames(20);
        Assert.Equal(1f, global);
    }

    /// <summary>
    /// Each row holds the kill mode, the value left behind and the callbacks in firing order. The
    /// kill comes halfway, so a plain one leaves 0.5, while a completing one writes the end value
    /// and reports completion before the kill.
    /// </summary>
    public static TheoryData<bool, float, string[]> Kills() => new()
    {
        { false, 0.5f, new[] { "kill" } },
        { true, 1f, new[] { "complete", "kill" } },
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void KillFiresWhatItsModeSays(bool complete, float expected, string[] fired)
    {
        var host = HeadlessHost.Create();
        var value = 0f;
        var log = new List<string>();
        var tween = Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        host.StepFrames(30);

        tween.Kill(complete);
        // A second kill must add nothing to the log, and the 40 frames after it outlast the half
        // second the tween had left, so a tween still running would show.
        tween.Kill(complete);
        host.StepFrames(40);

        Assert.Equal(expected, value, 4);
        Assert.Equal(fired, log);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void TweenOfADestroyedTargetStopsQuietly()
    {
        var host = HeadlessHost.Create();
        var go = new GameObject("coin");
        var log = new List<string>();
        var writes = 0;
        var tween = Tween.To(() => 0f, _ => writes++, 1f, 1f).SetTarget(go.Transform)
            .OnUpdate(() => log.Add("update")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        var linked = new Sequence().Append(go.Transform.MoveTo(Vector3.One, 1f)).AppendCallback(() => log.Add("linked callback")).SetTarget(go);
        // Has no target of its own, unlike the sequence above. Losing the object therefore
        // silences only the nested tween; the timeline runs on and its callback still fires.
        var loose = new Sequence().Append(go.Transform.ScaleTo(2f, 1f)).AppendCallback(() => log.Add("loose callback"));
        host.StepFrames(10);
        EngineObject.Destroy(go);
        host.StepFrames(1);
        // Drops whatever was logged up to and including the step after the destruction, so that
        // only later entries are judged.
        log.Clear();
        var before = writes;

        host.StepFrames(90);

        Assert.Equal(new[] { "loose callback" }, log);
        Assert.Equal(before, writes);
        Assert.False(tween.IsActive);
        Assert.False(linked.IsActive);
        Assert.False(loose.IsActive);
    }

    [Fact]
    public void FailingSetterEndsItsTweenAndIsReported()
    {
        var host = HeadlessHost.Create();
        var tween = Tween.To(() => 0f, _ => throw new InvalidOperationException("gone"), 1f, 1f);

        Assert.Throws<GameStepException>(() => host.StepFrames(1));

        Assert.False(tween.IsActive);
        // These frames would throw again if the failed tween were still being updated.
        host.StepFrames(5);
    }

    [Fact]
    public void KillByTargetCanCompleteAndLeavesOtherTargetsAlone()
    {
        var host = HeadlessHost.Create();
        var button = new GameObject("button").Transform;
        var other = new GameObject("other").Transform;
        // Needs six frames, so it is unfinished when killed after two, and reaching 0.9 is the
        // work of the completing kill.
        button.ScaleTo(0.9f, 0.1f);
        other.ScaleTo(2f, 1f);
        host.StepFrames(2);

        Assert.Equal(1, button.KillTweens(complete: true));

        Assert.Equal(0.9f, button.LocalScale.X, 5);
        Assert.True(Tween.IsTweening(other));
        Assert.False(Tween.IsTweening(button));
    }

    [Fact]
    public void LaterStartedTweenWinsEvenWhenMadeFirst()
    {
        var host = HeadlessHost.Create();
        var x = 0f;
        // Made first but started at 0.5 seconds, after the other one. Both then write x in each
        // frame, and the later starter must write last: at frame 90 it has reached 10, where the
        // other would leave -7.5.
        Tween.To(() => x, v => x = v, 10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        Tween.To(() => x, v => x = v, -10f, 2f).SetEase(Ease.Linear);

        host.StepFrames(15);
        Assert.True(x < 0f);
        host.StepFrames(75);
        Assert.Equal(10f, x, 3);
    }

    /// <summary>
    /// A pass is 15 frames. Restart ends at the target, two yoyo passes end back at the start, and
    /// incremental passes build on each other, so three of them reach 3.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1f, 3)]
    [InlineData(LoopType.Yoyo, 2, 0f, 2)]
    [InlineData(LoopType.Incremental, 3, 3f, 3)]
    public void LoopsEndWhereTheirKindSays(LoopType type, int loops, float end, int steps)
    {
        var host = HeadlessHost.Create();
        var x = 0f;
        var passes = 0;
        var tween = Tween.To(() => x, v => x = v, 1f, 0.25f).SetLoops(loops, type).OnStepComplete(() => passes++);

        host.StepFrames(15 * loops);

        Assert.Equal(end, x, 4);
        Assert.Equal(steps, passes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void EndlessLoopsRunUntilKilledAndPauseHolds()
    {
        var host = HeadlessHost.Create();
        var x = 0f;
        var tween = Tween.To(() => x, v => x = v, 1f, 0.25f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);
        // Ten seconds, or 40 passes, after which a loop count of -1 must still be playing.
        host.StepFrames(600);
        Assert.True(tween.IsPlaying);

        tween.Pause();
        var held = x;
        // Unpaused, ten frames would carry x two thirds of the way through a pass.
        host.StepFrames(10);
        Assert.Equal(held, x);

        tween.Play();
        tween.Complete();
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void RestartReplaysFromTheSameStart()
    {
        var host = HeadlessHost.Create();
        var x = 2f;
        // Without auto-kill the tween stays active after its end at frame 30, which is what lets
        // it be restarted.
        var tween = Tween.To(() => x, v => x = v, 4f, 0.5f).SetAutoKill(false);
        host.StepFrames(40);
        Assert.Equal(4f, x);
        Assert.True(tween.IsActive);

        tween.Restart();
        // The start value is written by Restart itself, before any frame is stepped.
        Assert.Equal(2f, x);
        host.StepFrames(30);
        Assert.Equal(4f, x);
    }

    [Fact]
    public void NumberTextAndColourTweensThroughGetterAndSetter()
    {
        var host = HeadlessHost.Create();
        var amount = 0;
        var text = "";
        var colour = Color.White;
        var amounts = new List<int>();
        var sprite = new GameObject("blood").AddComponent<Swatch>();
        sprite.Tint = new Color(0.6f, 0.1f, 0.1f, 0.8f);
        sprite.FadeTo(0f, 0.5f).SetEase(Ease.InCubic);
        Tween.To(() => amount, v => { amount = v; amounts.Add(v); }, 10, 0.5f).SetEase(Ease.Linear);
        Tween.To(() => text, v => text = v, "<b>Go</b>!", 0.3f).SetEase(Ease.Linear);
        Tween.To(() => colour, v => colour = v, Color.Clear, 0.5f);

        host.StepFrames(9);
        // Nine frames are half of the 0.3 seconds. Tags do not count as characters, so half of the
        // three visible ones rounds down to one, and the opening tag comes along whole.
        Assert.Equal("<b>G", text);
        host.StepFrames(21);

        Assert.Equal(10, amount);
        // Equal to its own sorted copy, so the number never stepped backwards.
        Assert.Equal(amounts.Order(), amounts);
        Assert.Equal("<b>Go</b>!", text);
        Assert.Equal(Color.Clear, colour);
        // The fade changes alpha alone and keeps the other channels.
        Assert.Equal(new Color(0.6f, 0.1f, 0.1f, 0f), sprite.Tint);
    }

    [Fact]
    public void PunchShakeAndJumpComeBackToTheirEnd()
    {
        var host = HeadlessHost.Create();
        var t = new GameObject("icon").Transform;
        t.PunchScale(new Vector3(0.3f), 0.5f, 1, 1f);
        var peak = 0f;
        // The condition doubles as a sampler, recording the largest scale seen at each check until
        // the tween has ended.
        host.WaitFor(() => { peak = MathF.Max(peak, t.LocalScale.X); return !Tween.IsTweening(t); }, 60);
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.InRange(peak, 1.2f, 1.32f);

        t.ShakePosition(0.35f, new Vector3(0.35f, 0f, 0.35f), 15, 80f);
        var moved = false;
        host.WaitFor(() => { moved |= t.LocalPosition != Vector3.Zero; return !Tween.IsTweening(t); }, 60);
        Assert.True(moved);
        Assert.Equal(Vector3.Zero, t.LocalPosition);

        var highest = 0f;
        t.JumpTo(new Vector3(4f, 0f, 0f), 2f, 2, 1f).SetEase(Ease.Linear);
        // Two jumps in 60 frames make each one 30 long, so frame 15 is the top of the first.
        host.StepFrames(15);
        highest = t.Position.Y;
        host.StepFrames(45);
        Assert.Equal(2f, highest, 1);
        Assert.Equal(new Vector3(4f, 0f, 0f), t.Position);
    }

    [Fact]
    public void PathPassesThroughItsWaypoints()
    {
        var host = HeadlessHost.Create();
        var t = new GameObject("tornado").Transform;
        var points = new[] { new Vector3(1f, 1f, 0f), new Vector3(2f, 0f, 0f) };
        var closest = float.MaxValue;
        // Positions are sampled once an update. Even straight legs add up to about 2.83 units, or
        // 0.047 a frame, so the waypoint may fall between two samples and the check below allows
        // 0.05.
        t.PathTo(points, 1f).SetEase(Ease.Linear).OnUpdate(() => closest = MathF.Min(closest, Vector3.Distance(t.Position, points[0])));

        host.StepFrames(60);

        Assert.Equal(points[1], t.Position);
        Assert.True(closest < 0.05f, $"closest {closest}");
    }

    /// <summary>
    /// A concrete renderer that draws nothing and exists to give the fade a Tint to work on.
    /// </summary>
    private sealed class Swatch : Renderer
    {
        protected override bool Draw(RenderContext context) => false;
    }
}
