/*
 * Checks when routines and delayed calls run, by stepping a headless host frame by frame. Tests
 * start iterators on a bare Runner, step the host, then compare a tick counter, a frame number or
 * the shared journal with what should have happened. The journal keeps the order of events, which
 * matters as much as the events themselves. Expected frame counts rest on steps of 1/60 second,
 * and a test that changes Time.TimeScale does so before it starts its routines.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Shutdown();

    /// <summary>
    /// Adds nothing to Behaviour: it is only something to start routines on.
    /// </summary>
    private sealed class Runner : Behaviour
    {
    }

    private Runner NewRunner() => new GameObject("runner").AddComponent<Runner>();

    /// <summary>
    /// Ticks before its first yield, so starting it already counts one, and each later resume
    /// counts one more. It never ends by itself, so only the engine or StopRoutine can stop the
    /// count.
    /// </summary>
    private static IEnumerator Ticker(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>Frames until a routine that yields <paramref name="wait"/> once resumes, at a time scale.</summary>
    [Theory]
    [InlineData("frame", 1f, 1)]
    [InlineData("frames3", 1f, 3)]
    [InlineData("seconds0.5", 1f, 30)]
    [InlineData("seconds0.5", 0.5f, 60)]
    [InlineData("realtime0.5", 0f, 30)]
    public void A_wait_resumes_on_the_right_frame(string wait, float timeScale, int expectedFrames)
    {
        // Half a second is 30 frames of 1/60. At scale 0.5 each frame adds only 1/120 second of
        // scaled time, hence 60 frames, while the real-time wait still takes 30 at scale 0.
        Time.TimeScale = timeScale;
        var startFrame = Time.FrameCount;
        // Minus one means not resumed yet; the wait below ends once a real frame number replaces
        // it.
        var resumedAt = -1;
        IEnumerator Steps()
        {
            yield return wait switch
            {
                "frame" => null,
                "frames3" => new WaitForFrames(3),
                "seconds0.5" => new WaitForSeconds(0.5f),
                _ => new WaitForSecondsRealtime(0.5f),
            };
            resumedAt = Time.FrameCount;
        }
        NewRunner().StartRoutine(Steps());

        _host.WaitFor(() => resumedAt >= 0, 200);

        Assert.Equal(expectedFrames, resumedAt - startFrame);
    }

    [Fact]
    public void Scaled_waits_never_end_while_time_is_stopped()
    {
        Time.TimeScale = 0f;
        var done = false;
        IEnumerator Steps()
        {
            yield return new WaitForSeconds(0.1f);
            done = true;
        }
        NewRunner().StartRoutine(Steps());
        // At normal speed 120 frames would be two seconds, far beyond the 0.1 second wait.
        _host.StepFrames(120);
        Assert.False(done);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_nested_routines_run_in_line()
    {
        IEnumerator Inner()
        {
            _journal.Add("inner start");
            yield return null;
            _journal.Add("inner end");
        }
        IEnumerator Outer()
        {
            _journal.Add("outer start");
            // Yielding an iterator runs it as part of this routine. Its first half runs within
            // StartRoutine, and when it ends the outer routine goes on in the same step, so one
            // step yields both "inner end" and "outer end".
            yield return Inner();
            _journal.Add("outer end");
        }
        NewRunner().StartRoutine(Outer());
        Assert.Equal(new[] { "outer start", "inner start" }, _journal);

        _host.Step(HeadlessHost.FixedStep);

        Assert.Equal(new[] { "outer start", "inner start", "inner end", "outer end" }, _journal);
    }

    [Fact]
    public void Conditions_other_routines_and_end_of_frame_are_waited_on()
    {
        var runner = NewRunner();
        var open = false;
        IEnumerator Gate()
        {
            yield return new WaitUntil(() => open);
            _journal.Add("gate");
        }
        var gate = runner.StartRoutine(Gate());
        IEnumerator Follower()
        {
            // Waits for the routine behind the handle to finish, so "follower" can only come after
            // "gate".
            yield return gate;
            _journal.Add("follower");
            yield return WaitForEndOfFrame.Instance;
            _journal.Add($"end of frame {Time.FrameCount}");
        }
        runner.StartRoutine(Follower());

        // With the condition false, neither routine may get past its first wait, however many
        // frames pass.
        _host.StepFrames(3);
        Assert.Empty(_journal);
        open = true;
        _host.StepFrames(3);

        Assert.Equal("gate", _journal[0]);
        Assert.Equal("follower", _journal[1]);
        Assert.StartsWith("end of frame", _journal[2]);
        Assert.False(gate.IsRunning);
    }

    [Fact]
    public void Routines_die_when_their_object_is_deactivated_and_do_not_come_back()
    {
        var runner = NewRunner();
        var ticks = 0;
        var routine = runner.StartRoutine(Ticker(() => ticks++));
        _host.StepFrames(2);
        runner.GameObject.SetActive(false);
        runner.GameObject.SetActive(true);
        _host.StepFrames(5);

        // One tick at the start and one for each of the two frames. The five frames after the
        // object is switched back on add none.
        Assert.Equal(3, ticks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Routines_die_with_a_destroyed_behaviour_and_can_be_stopped()
    {
        var runner = NewRunner();
        var ticks = 0;
        var stopped = runner.StartRoutine(Ticker(() => ticks++));
        runner.StopRoutine(stopped);
        runner.StartRoutine(Ticker(() => ticks++));
        // The behaviour is not gone at once: its routine still ticks in the first of the three
        // frames. That makes three ticks: one from each start and one from that frame.
        EngineObject.Destroy(runner);
        _host.StepFrames(3);

        Assert.Equal(3, ticks);
        Assert.False(stopped.IsRunning);
    }

    [Fact]
    public void A_routine_on_an_inactive_object_is_refused()
    {
        var runner = NewRunner();
        runner.GameObject.SetActive(false);
        var ran = false;
        IEnumerator Steps()
        {
            ran = true;
            yield break;
        }
        // A refused start still returns a handle, not null, and the body is not entered even up to
        // its first yield.
        var routine = runner.StartRoutine(Steps());
        Assert.False(ran);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Delayed_calls_fire_in_line_with_the_routines_started_beside_them()
    {
        var runner = NewRunner();
        IEnumerator Waiting(string name)
        {
            yield return new WaitForSeconds(0.5f);
            _journal.Add($"{name}@{Time.FrameCount}");
        }
        Time.TimeScale = 0.5f;
        runner.StartRoutine(Waiting("routine"));
        runner.CallAfter(0.5f, () => _journal.Add($"call@{Time.FrameCount}"));
        runner.StartRoutine(Waiting("second routine"));
        runner.CallAfter(0.5f, () => _journal.Add($"real@{Time.FrameCount}"), realTime: true);

        _host.StepFrames(70);

        // Half a second at scale 0.5 takes 60 frames, while the real-time call needs 30. The three
        // that fall due on frame 60 run in the order they were started, with the delayed call
        // between the two routines.
        Assert.Equal(["real@30", "routine@60", "call@60", "second routine@60"], _journal);
    }

    [Fact]
    public void A_delayed_call_stopped_with_its_routines_never_runs_and_the_next_call_runs_only_its_own()
    {
        var runner = NewRunner();
        runner.CallAfter(0.1f, () => _journal.Add("stopped"));
        // Deactivating drops the pending call, just as it ends routines, so "stopped" must not
        // turn up after the object is active again.
        runner.GameObject.SetActive(false);
        _host.StepFrames(2);
        runner.GameObject.SetActive(true);
        for (var i = 0; i < 3; i++)
        {
            // A copy for each pass, since lambdas over i itself would share one variable and could
            // not show which call ran.
            var n = i;
            runner.CallAfter(0.1f, () => _journal.Add($"call {n}"));
            // 0.1 second is about six frames, so ten let each call fire before the next is made.
            _host.StepFrames(10);
        }
        runner.GameObject.SetActive(false);
        // Made while the object is inactive, so it is refused outright rather than kept until the
        // object is active again.
        runner.CallAfter(0.1f, () => _journal.Add("refused"));
        runner.GameObject.SetActive(true);
        _host.StepFrames(10);

        Assert.Equal(["call 0", "call 1", "call 2"], _journal);
    }
}
