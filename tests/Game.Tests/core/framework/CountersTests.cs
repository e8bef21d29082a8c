/*
 * Pins down the timed helpers: the score count-up, the fixed-step frame timer and the keyed
 * countdowns. xUnit builds a new instance for each test, so the constructor installs a new clock
 * and host before the body runs, and Dispose shuts that host down. Time comes from two sources:
 * frames advance through _host, while wall-clock seconds change when a test sets _clock. Callbacks
 * append to lists, so the asserts check order and count as well as values.
 */
using Engine;
using Game.Core.Framework;
using Game.Tests.Core.Host;
using Quellin;

namespace Game.Tests.Core.Framework;

public sealed class CountersTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();
    private readonly FixedClock _clock = new(DateTime.UnixEpoch.AddSeconds(1_000));

    public CountersTests() => GameClock.Source = _clock;

    public void Dispose() => _host.Shutdown();

    /// <summary>
    /// Small differences are their own step, so 29 gives 29, while the rows for 30, 99 and 999
    /// share the step 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(29, 29)]
    [InlineData(30, 30)]
    [InlineData(99, 30)]
    [InlineData(999, 30)]
    [InlineData(1_000, 330)]
    [InlineData(99_999, 3_330)]
    [InlineData(999_999, 33_330)]
    [InlineData(1_000_000, 333_330)]
    [InlineData(1_000_001, 33_330)]
    [InlineData(99_999_999, 333_330)]
    [InlineData(999_999_999, 3_333_330)]
    [InlineData(2_000_000_000, 33_333_330)]
    public void ScoreStepsStayReadable(long diff, int step) => Assert.Equal(step, ScoreUpdater.Step(diff));

    [Fact]
    public void ScoreCountsUpOncePerIntervalThenCompletesOnTheNextUpdate()
    {
        var host = new GameObject("score").AddComponent<Mono>();
        var progress = new List<int>();
        var completed = new List<int>();

        // A difference of 50 has step 30, so the count goes 0, 30, then stops at 50 instead of
        // overshooting to 60. Completion is a separate callback after the last progress report.
        var updater = Quellin.Timer.ScheduleScoreUpdater(0, 50, progress.Add, completed.Add, host);
        _host.StepFrames(30, 1f / 60f);

        Assert.Equal([30, 50], progress);
        Assert.Equal([50], completed);
        Assert.True(updater.IsCompleted);
    }

    [Fact]
    public void AScoreAlreadyAtItsEndCompletesWithoutProgressAndCompleteFalseIsSilent()
    {
        var progress = new List<int>();
        var completed = new List<int>();
        var down = new ScoreUpdater(100, 40, progress.Add, completed.Add);
        var stopped = new ScoreUpdater(0, 10, progress.Add, completed.Add);

        // Counting down from 100 to 40 has no steps: the first Update completes at once with the
        // end value 40.
        down.Update();
        // Complete(false) finishes without a callback, and the later Update and Complete(true)
        // can't revive it, so 10 never reaches the list.
        stopped.Complete(false);
        stopped.Update();
        stopped.Complete(true);

        Assert.Empty(progress);
        Assert.Equal([40], completed);
    }

    [Fact]
    public void FrameTimerReportsWholeStepsWithTheStoredStepAndCarriesTheRest()
    {
        var timer = new GameObject("steps").AddComponent<FrameTimer>();
        var steps = new List<float>();
        var frames = 0;
        timer.onFrameUpdated = steps.Add;
        timer.onTimeUpdated = (_, _) => frames++;
        timer.ChangeFrameTime(0.005f);

        timer.Tick(0.025f);
        Assert.Empty(steps);
        timer.Play();
        timer.Tick(0.025f);
        timer.Pause();
        timer.Tick(0.025f);
        timer.Tick(0f);

        // One running tick of 0.025 gives two reports of 0.005 and leaves 0.005 over, so the
        // number of reports is not 0.025 divided by the reported step. The ticks before Play and
        // after Pause add nothing.
        Assert.Equal([0.005f, 0.005f], steps);
        Assert.Equal(1, frames);
        Assert.Equal(0.005f, timer.ElapsedTime, 5);
    }

    [Fact]
    public void CountDownReportsEachWholeSecondThenLeaves()
    {
        var center = new GameObject("center").AddComponent<CountDownCenter>();
        var reports = new List<int>();
        center.StartCountDown(3, "k", reports.Add);

        // Two frames run within each clock second, yet each second is reported once. Eight rounds
        // outlast the three seconds, which shows that nothing follows the 0.
        for (var i = 0; i < 8; i++)
        {
            _host.Step(1f / 60f);
            _host.Step(1f / 60f);
            _clock.UtcNow = _clock.UtcNow.AddSeconds(1);
        }

        Assert.Equal([3, 2, 1, 0], reports);
        Assert.False(center.HasCountDown("k"));
        Assert.Same(center, CountDownCenter.DefaultCenter);
    }

    [Fact]
    public void AReplacedOrNonPositiveCountDownReportsAsTheRulesSay()
    {
        var center = new GameObject("center").AddComponent<CountDownCenter>();
        var first = new List<int>();
        var second = new List<int>();
        var added = new List<int>();
        center.StartCountDown(5, "k", first.Add);
        // Starting again under the same key drops the first callback, and the negative duration is
        // reported as 0.
        center.StartCountDown(-2, "k", second.Add);
        Assert.True(center.AddCountDownAction("k", added.Add));
        Assert.False(center.AddCountDownAction("none", added.Add));
        center.ForceRefresh("none");
        center.ForceRefresh("");

        _host.Step(1f / 60f);
        _host.Step(1f / 60f);

        Assert.Empty(first);
        Assert.Equal([0], second);
        Assert.Equal([0], added);
        Assert.False(center.HasCountDown("k"));
    }

    [Fact]
    public void ForceRefreshReportsUnchangedSecondsAndOnlyAddedActionsCanBeRemoved()
    {
        var center = new GameObject("center").AddComponent<CountDownCenter>();
        var given = new List<int>();
        var added = new List<int>();
        center.StartCountDown(10, "k", given.Add);
        center.AddCountDownAction("k", added.Add);
        _host.Step(1f / 60f);

        // Each use of added.Add makes a new delegate, but delegates with the same target and
        // method are equal, so removal finds it. The callback given to StartCountDown stays, and
        // the refresh repeats 10 to it although the clock stood still.
        center.RemoveCountDownAction("k", added.Add);
        center.RemoveCountDownAction("k", given.Add);
        center.ForceRefresh("k");

        Assert.Equal([10, 10], given);
        Assert.Equal([10], added);
    }
}
