/*
 * Pins down when the parts of a Sequence run, by logging callbacks with the frame they fire on or
 * counting them. Each test makes a fresh headless host, builds its tweens and then steps frames of
 * a sixtieth of a second, so 0.25 seconds is 15 frames. The frame numbers expected in the logs
 * rely on Time.FrameCount starting over with the host. Values are kept in captured locals, which
 * the tweens read and write through their getter and setter.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class SequenceTimingTests
{
    [Fact]
    public void JoinsInsertsAndCallbacksFireOnTheirFrames()
    {
        var host = HeadlessHost.Create();
        var log = new List<string>();
        float a = 0f, b = 0f, c = 0f;
        void Note(string what) => log.Add($"{what}@{Time.FrameCount}");

        // Append works from the latest end so far, inserted parts included: the tween inserted at
        // 0.25 ends at 0.75, so the closing interval runs from there to 1.
        var sequence = new Sequence()
            .Append(Tween.To(() => a, v => a = v, 1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => Note("a")))
            .Join(Tween.To(() => b, v => b = v, 1f, 0.25f).SetEase(Ease.Linear).OnComplete(() => Note("b")))
            .AppendCallback(() => Note("callback"))
            .Insert(0.25f, Tween.To(() => c, v => c = v, 1f, 0.5f).SetEase(Ease.Linear).OnStart(() => Note("c start")).OnComplete(() => Note("c")))
            .InsertCallback(0.1f, () => Note("early"))
            .AppendInterval(0.25f)
            .OnComplete(() => Note("sequence"));

        Assert.Equal(1f, sequence.Duration, 5);
        host.StepFrames(6);
        // Six frames are 0.1 seconds: a fifth of the way for a, two fifths for b, and still before
        // the start of c.
        Assert.Equal(0.2f, a, 4);
        Assert.Equal(0.4f, b, 4);
        Assert.Equal(0f, c);
        host.StepFrames(54);

        Assert.Equal(new[] { "early@6", "b@15", "c start@15", "a@30", "callback@30", "c@45", "sequence@60" }, log);
        Assert.False(sequence.IsActive);
        Assert.Equal((1f, 1f, 1f), (a, b, c));
    }

    [Fact]
    public void PrependAndDelayShiftTheTimeline()
    {
        var host = HeadlessHost.Create();
        var log = new List<string>();
        float x = 0f;
        // Each prepend pushes back what is already there. The interval fills 0 to 0.5, the delayed
        // tween waits until 0.75 (frame 45) and ends at 1, and the first tween runs from 1 to 1.25
        // (frame 75). The callback is inserted last, so its time 0 is the final start.
        new Sequence()
            .Append(Tween.To(() => x, v => x = v, 1f, 0.25f).OnComplete(() => log.Add($"move@{Time.FrameCount}")))
            .Prepend(Tween.To(() => x, v => x = v, 5f, 0.25f).SetDelay(0.25f).OnStart(() => log.Add($"prepended@{Time.FrameCount}")))
            .PrependInterval(0.5f)
            .InsertCallback(0f, () => log.Add($"zero@{Time.FrameCount}"));

        host.StepFrames(75);

        Assert.Equal(new[] { "zero@1", "prepended@45", "move@75" }, log);
        Assert.Equal(1f, x);
    }

    [Fact]
    public void NestedTweenTakesItsStartWhenReachedAndRestartLoopsRewind()
    {
        var host = HeadlessHost.Create();
        var go = new GameObject("dialog");
        go.Transform.LocalScale = new System.Numerics.Vector3(2f);
        var passes = 0;
        new Sequence()
            .Append(go.Transform.ScaleTo(1.03f, 0f))
            .Append(go.Transform.ScaleTo(0.98f, 0.13f))
            .Append(go.Transform.ScaleTo(1f, 0.1f))
            .SetLoops(2)
            .OnStepComplete(() => passes++);

        host.StepFrames(1);
        // The zero-length tween has already jumped to 1.03, and the next one must start from
        // there; a start taken when the sequence was built would be 2 and fall outside the range.
        Assert.InRange(go.Transform.LocalScale.X, 0.98f, 1.03f);
        // A pass lasts 0.23 seconds, or 13.8 frames, so the passes end within frames 14 and 28,
        // and the checks come one frame after each.
        host.StepFrames(14);
        Assert.Equal(1, passes);
        host.StepFrames(14);
        Assert.Equal(2, passes);
        Assert.Equal(1f, go.Transform.LocalScale.X, 6);
        Assert.False(Tween.IsTweening(go.Transform));
    }

    [Fact]
    public void NestedSequenceKeepsItsPlaceAndYoyoPlaysTheTimelineBack()
    {
        var host = HeadlessHost.Create();
        var log = new List<string>();
        float x = 0f, y = 0f;
        var inner = new Sequence()
            .Append(Tween.To(() => x, v => x = v, 2f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add($"inner@{Time.FrameCount}"));
        new Sequence()
            .AppendInterval(0.25f)
            .Append(inner)
            .Append(Tween.To(() => y, v => y = v, 3f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo)
            .OnStepComplete(() => log.Add($"pass@{Time.FrameCount}"));

        host.StepFrames(45);
        Assert.Equal((2f, 3f), (x, y));
        host.StepFrames(8);
        Assert.Equal(2f, x);
        // Eight frames back is 0.133 of the 0.25 seconds, which leaves y near 1.4 while x has not
        // yet begun to return.
        Assert.InRange(y, 1.2f, 1.5f);
        host.StepFrames(37);

        Assert.Equal((0f, 0f), (x, y));
        // The inner callback is expected on the forward pass only, not when the yoyo plays back
        // over it.
        Assert.Equal(new[] { "inner@30", "pass@45", "pass@90" }, log);
    }

    [Fact]
    public void LoopingSequenceFinishesEveryPassEvenWhenAFrameSkipsPasses()
    {
        var host = HeadlessHost.Create();
        var ends = 0;
        var calls = new List<int>();
        var x = 0f;
        new Sequence()
            .Append(Tween.To(() => x, v => x = v, 1f, 0.25f).OnComplete(() => ends++))
            .AppendInterval(0.25f)
            .AppendCallback(() => calls.Add(Time.FrameCount))
            .SetLoops(-1);

        host.StepFrames(60);
        Assert.Equal(new[] { 30, 60 }, calls);

        // The limit must exceed the coming step for it to count in full. Going from 1 to 2.6
        // seconds crosses the pass ends at 1.5, 2 and 2.5, giving three more calls, and the tween
        // ends at 1.25, 1.75 and 2.25.
        Time.MaximumDeltaTime = 2f;
        host.Step(1.6f);
        Assert.Equal(5, calls.Count);
        Assert.Equal(5, ends);
    }

    [Fact]
    public void TweenMadeDuringAFrameStartsOnTheNext()
    {
        var host = HeadlessHost.Create();
        var value = 0f;
        Tweener<float>? tween = null;
        var maker = new GameObject("maker").AddComponent<ActionBehaviour>();
        // The null-coalescing assignment makes one tween on the first update and leaves it alone
        // on later ones.
        maker.OnUpdate = () => tween ??= Tween.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear);

        host.StepFrames(1);
        Assert.Equal(0f, value);
        Assert.False(tween!.HasStarted);
        host.StepFrames(30);
        Assert.Equal(1f, value);
        Assert.False(tween.IsActive);
    }
}
