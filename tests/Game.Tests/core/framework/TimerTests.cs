/*
 * Steps a headless host frame by frame to pin when the timers of Game.Core.Framework.Timer and
 * Quellin.Timer fire. Each test schedules actions on one behaviour, advances the host by fixed
 * steps and compares the frames or the order in which they ran. Timers live on that behaviour, so
 * destroying or deactivating its object ends them.
 */
using Engine;
using Quellin;
using GameTimer = Game.Core.Framework.Timer;

namespace Game.Tests.Core.Framework;

public sealed class TimerTests : IDisposable
{
    /// <summary>A step that adds up exactly in binary floating point.</summary>
    private const float Dt = 0.125f;

    /// <summary>
    /// Created by a field initialiser, which runs before the constructor body, so the host exists
    /// when the game object is made.
    /// </summary>
    private readonly GameHost _host = HeadlessHost.Create();
    private readonly Mono _behaviour;

    public TimerTests() => _behaviour = new GameObject("host").AddComponent<Mono>();

    public void Dispose() => _host.Shutdown();

    /// <summary>
    /// Kind, time scale, expected frame, with -1 for never. At 0.125 s a step, 0.5 s takes 4
    /// frames; at scale 0.5 a frame counts only 0.0625 s, so it takes 8, and at scale 0 the time is
    /// never reached. Realtime and frame timers ignore the scale.
    /// </summary>
    public static TheoryData<string, float, int> Firings => new()
    {
        { "seconds", 1f, 4 },
        { "seconds", 0.5f, 8 },
        { "seconds", 0f, -1 },
        { "realtime", 1f, 4 },
        { "realtime", 0.5f, 4 },
        { "realtime", 0f, 4 },
        { "frames", 1f, 3 },
        { "frames", 0.5f, 3 },
        { "frames", 0f, 3 },
        { "framework seconds", 0.5f, 8 },
        { "framework realtime", 0f, 4 },
        { "framework end of frame", 0f, 1 },
    };

    [Theory]
    [MemberData(nameof(Firings))]
    public void FiresAtTheRightFrameForTheTimeScale(string kind, float scale, int expectedFrame)
    {
        Engine.Time.TimeScale = scale;
        var firedAt = new List<int>();
        void Record() => firedAt.Add(Engine.Time.FrameCount);
        switch (kind)
        {
            case "seconds": GameTimer.Schedule(0.5f, Record, _behaviour); break;
            case "realtime": GameTimer.ScheduleRealtime(0.5f, Record, _behaviour); break;
            case "frames": GameTimer.ScheduleFrames(3, Record, _behaviour); break;
            case "framework seconds": Quellin.Timer.Schedule(0.5f, Record, _behaviour); break;
            case "framework realtime": Quellin.Timer.ScheduleRealtime(0.5f, Record, _behaviour); break;
            default: Quellin.Timer.ScheduleEndOfFrame(Record, _behaviour); break;
        }

        _host.StepFrames(20, Dt);

        // Comparing the whole list also shows that the action ran no more than once in the 20
        // frames.
        Assert.Equal(expectedFrame < 0 ? [] : [expectedFrame], firedAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DiesWithItsHostWithoutRunning(bool destroy)
    {
        var ran = 0;
        GameTimer.Schedule(0.5f, () => ran++, _behaviour);
        GameTimer.ScheduleRealtime(0.5f, () => ran++, _behaviour);
        GameTimer.ScheduleFrames(2, () => ran++, _behaviour);
        // One step puts the timers under way with none of them due: 0.125 s of 0.5 have passed,
        // and one frame of two.
        _host.Step(Dt);

        if (destroy)
            EngineObject.Destroy(_behaviour.GameObject);
        else
            _behaviour.GameObject.SetActive(false);
        // Ten steps make 1.25 s, well past each of the delays.
        _host.StepFrames(10, Dt);

        Assert.Equal(0, ran);
    }

    [Fact]
    public void ZeroDelaysWaitButZeroFramesRunAtOnce()
    {
        var log = new List<string>();
        // Delays of zero or less wait until frame 1 and run in the order they were scheduled,
        // while a frame count of zero runs inside the call.
        GameTimer.Schedule(0f, () => log.Add($"seconds@{Engine.Time.FrameCount}"), _behaviour);
        GameTimer.Schedule(-1f, () => log.Add($"negative@{Engine.Time.FrameCount}"), _behaviour);
        GameTimer.ScheduleFrames(0, () => log.Add("frames 0 inside the call"), _behaviour);
        // A missing action is accepted here, both for the immediate run and for the delayed one
        // below.
        GameTimer.ScheduleFrames(-2, null, _behaviour);
        GameTimer.Schedule(0f, null, _behaviour);
        Assert.Equal(["frames 0 inside the call"], log);

        // One frame scheduled mid-frame runs at that same frame's end.
        GameTimer.Schedule(0f, () => GameTimer.ScheduleFrames(1, () => log.Add($"frame end@{Engine.Time.FrameCount}"), _behaviour), _behaviour);
        _host.StepFrames(3, Dt);

        Assert.Equal(["frames 0 inside the call", "seconds@1", "negative@1", "frame end@1"], log);
    }

    [Fact]
    public void StoppingByTheHandleDropsTheAction()
    {
        var ran = false;
        // DoTask only supplies the routine; the handle needed to stop it comes from starting it on
        // the behaviour.
        var handle = _behaviour.StartRoutine(GameTimer.DoTask(() => ran = true, 0.25f));

        _behaviour.StopRoutine(handle);
        // Five steps make 0.625 s, so the 0.25 s delay would have run out if the stop had not
        // worked.
        _host.StepFrames(5, Dt);

        Assert.False(ran);
        // A missing host is refused at once. A missing action is refused only by Quellin.Timer, as
        // the next line shows; GameTimer accepts one.
        Assert.Throws<ArgumentNullException>(() => GameTimer.Schedule(1f, null, null!));
        Assert.Throws<ArgumentNullException>(() => Quellin.Timer.Schedule(1f, null!, _behaviour));
    }
}
