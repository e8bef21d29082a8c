using System.Numerics;
using Engine.Animation;

namespace Engine.Tweens;

/// <summary>
/// A change over time: a value tween (<see cref="Tweener{T}"/>) or a <see cref="Sequence"/> of them.
/// A tween made during a frame takes its first step in the next frame's tween phase; it captures its
/// start value when its delay has run out. Set it up by chaining (SetEase, SetDelay, SetLoops,
/// OnComplete...) right after making it.
/// </summary>
public abstract class Tween
{
    /// <summary>Times this close to a boundary count as on it, so fixed steps land on exact frames.</summary>
    internal const double Tolerance = 1e-6;

    private double _elapsed;
    private double _delayElapsed;
    private bool _delayDone;

    internal float DelaySeconds;
    internal int LoopCount = 1;
    internal LoopType LoopKind;
    internal Ease EaseKind;
    internal float? EaseAmount;
    internal float? EasePeriod;
    internal AnimationCurve? EaseCurve;
    internal Func<float, float>? EaseFunction;
    internal bool RealTime;
    internal float Speed = 1f;
    internal bool AutoKill = true;
    internal object? TargetObject;
    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? StepCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;
    internal Sequence? Parent;
    internal int CreatedFrame;
    internal bool InRunningList;
    internal bool HasCarry;
    internal double Carry;

    private protected Tween(Ease ease)
    {
        EaseKind = ease;
        CreatedFrame = Time.FrameCount;
    }

    /// <summary>Seconds of one pass (a sequence: its whole timeline).</summary>
    public float Duration { get; private protected set; }

    public float Delay => DelaySeconds;

    /// <summary>Passes to play; -1 plays without end.</summary>
    public int Loops => LoopCount;

    public LoopType LoopType => LoopKind;

    /// <summary>What the tween animates; it stops quietly once that object is destroyed.</summary>
    public object? Target => TargetObject;

    /// <summary>Whether it plays on real time, unaffected by the game's time scale.</summary>
    public bool IsRealTime => RealTime;

    /// <summary>This tween's own speed factor.</summary>
    public float TimeScale
    {
        get => Speed;
        set => Speed = float.IsNaN(value) || value < 0f ? 0f : value;
    }

    /// <summary>False once killed (or completed and removed).</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>Active, not paused and not yet complete.</summary>
    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    /// <summary>Whether it has begun (its delay is over and its start value is taken).</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Seconds played since the start, delay excluded, all passes included.</summary>
    public float Elapsed => (float)_elapsed;

    /// <summary>Passes finished so far.</summary>
    public int CompletedLoops => IsComplete ? Math.Max(1, LoopCount) : PassAt(_elapsed);

    /// <summary>Seconds of all passes; infinity for endless loops.</summary>
    public double FullDuration => LoopCount < 0 ? double.PositiveInfinity : (double)Duration * LoopCount;

    internal double ElapsedSeconds => _elapsed;

    /// <summary>The speed factor every tween is multiplied by (a skip button sets it to 3).</summary>
    public static float GlobalTimeScale
    {
        get => TweenSystem.Require().GlobalTimeScale;
        set => TweenSystem.Require().GlobalTimeScale = value;
    }

    /// <summary>The ease new value tweens get when none is set.</summary>
    public static Ease DefaultEase
    {
        get => TweenSystem.Require().DefaultEase;
        set => TweenSystem.Require().DefaultEase = value;
    }

    /// <summary>Tweens a float through a getter and a setter.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration)
        => Make(new Tweener<float>(getter, setter, endValue, duration, TweenMath.Float));

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration)
        => Make(new Tweener<int>(getter, setter, endValue, duration, TweenMath.Int));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
        => Make(new Tweener<Vector2>(getter, setter, endValue, duration, TweenMath.Vector2));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        => Make(new Tweener<Vector3>(getter, setter, endValue, duration, TweenMath.Vector3));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        => Make(new Tweener<Color>(getter, setter, endValue, duration, TweenMath.Color));

    /// <summary>Fades only the alpha of a colour reached through a getter and a setter; the colour channels stay as they are.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float alpha, float duration)
        => To(() => getter().A, a => setter(getter().WithAlpha(a)), alpha, duration);

    /// <summary>Reveals <paramref name="endValue"/> letter by letter over what the getter gave (rich-text tags appear whole).</summary>
    public static Tweener<string> To(Func<string> getter, Action<string> setter, string endValue, float duration)
        => Make(new TextTweener(getter, setter, endValue, duration));

    /// <summary>A float running from one value to another, handed to <paramref name="onValue"/> each step.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onValue)
    {
        var current = from;
        return To(() => current, v =>
        {
            current = v;
            onValue(v);
        }, to, duration);
    }

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/>.</summary>
    public static Sequence After(float seconds, Action callback)
        => new Sequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => TweenSystem.Require().Kill(target, complete);

    /// <summary>Kills every running tween.</summary>
    public static void KillAll(bool complete = false) => TweenSystem.Require().KillAll(complete);

    /// <summary>Whether an active tween has this target.</summary>
    public static bool IsTweening(object target) => TweenSystem.Require().IsTweening(target);

    private static T Make<T>(T tween) where T : Tween
    {
        TweenSystem.Require().Add(tween);
        return tween;
    }

    /// <summary>Stops advancing until <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Goes back to the start (keeping the start values taken) and plays again.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsActive || Parent is not null)
            return;
        Rewind();
        _delayDone = !includeDelay;
        _delayElapsed = 0;
        IsPaused = false;
    }

    /// <summary>Jumps to the end, firing the completion; an endless tween ends its current pass.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete)
            return;
        if (Parent is not null)
        {
            Log.Warning("A tween inside a sequence completes with its sequence.");
            return;
        }
        _delayDone = true;
        if (LoopCount < 0)
            Goto((PassAt(_elapsed) + 1) * (double)Duration, forceComplete: true);
        else
        {
            Goto(FullDuration);
        }
    }

    /// <summary>
    /// Stops the tween for good. With <paramref name="complete"/> it first jumps to the end and fires its
    /// completion; either way its kill callback fires. A tween inside a sequence dies with its sequence.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (Parent is not null)
        {
            Log.Warning("A tween inside a sequence cannot be killed on its own; kill its sequence.");
            return;
        }
        if (complete)
            Complete();
        if (IsActive)
            Die(fireKill: true);
    }

    /// <summary>Something a routine can yield to wait until this tween completes or dies.</summary>
    public Wait WaitForCompletion() => new WaitWhile(() => IsActive && !IsComplete);

    /// <summary>Takes the start values when the tween begins.</summary>
    private protected abstract void Begin();

    /// <summary>Applies the tween at eased progress <paramref name="eased"/> of pass <paramref name="pass"/>.</summary>
    private protected abstract void Render(float eased, int pass);

    /// <summary>Puts the tween back at its start without firing anything.</summary>
    internal virtual void Rewind()
    {
        _elapsed = 0;
        IsComplete = false;
    }

    internal void Die(bool fireKill)
    {
        if (!IsActive)
            return;
        IsActive = false;
        OnDied();
        if (fireKill)
            Fire(KillCallback, "tween kill callback");
    }

    private protected virtual void OnDied()
    {
    }

    /// <summary>Uses up the delay; true once it is over, with <paramref name="dt"/> left as the rest of the step.</summary>
    internal bool ConsumeDelay(ref double dt)
    {
        if (_delayDone)
            return true;
        _delayElapsed += dt;
        if (_delayElapsed + Tolerance < DelaySeconds)
            return false;
        _delayDone = true;
        dt = Math.Max(0, _delayElapsed - DelaySeconds);
        return true;
    }

    /// <summary>
    /// Moves to <paramref name="elapsed"/> seconds from the start. Every pass left on the way is first
    /// shown at its end, so a looping sequence finishes its tweens and fires its callbacks each pass.
    /// </summary>
    internal void Goto(double elapsed, bool forceComplete = false)
    {
        if (!IsActive)
            return;
        var full = FullDuration;
        if (elapsed >= full - Tolerance)
            elapsed = full;
        if (elapsed < 0)
            elapsed = 0;
        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
            Fire(StartCallback, "tween start callback");
            if (!IsActive)
                return;
        }
        var fromPass = PassAt(_elapsed);
        _elapsed = elapsed;
        var reachedEnd = forceComplete || elapsed >= full;

        int pass;
        float t;
        if (Duration <= 0f)
        {
            pass = 0;
            t = 1f;
        }
        else if (reachedEnd)
        {
            pass = Math.Max(0, PassAt(elapsed) - 1);
            t = EndOf(pass);
        }
        else
        {
            pass = PassAt(elapsed);
            t = (float)Math.Max(0, elapsed / Duration - pass);
            if (LoopKind == LoopType.Yoyo && pass % 2 == 1)
                t = 1f - t;
        }

        for (var p = fromPass; p < pass && IsActive; p++)
        {
            Render(EaseAt(EndOf(p)), p);
            Fire(StepCallback, "tween step callback");
        }
        if (!IsActive)
            return;
        Render(EaseAt(t), pass);
        if (!IsActive)
            return;
        Fire(UpdateCallback, "tween update callback");
        if (!IsActive)
            return;

        if (!reachedEnd)
        {
            IsComplete = false;
            return;
        }
        if (IsComplete)
            return;
        IsComplete = true;
        Fire(StepCallback, "tween step callback");
        if (!IsActive)
            return;
        Fire(CompleteCallback, "tween complete callback");
        if (AutoKill && Parent is null && IsActive)
            Die(fireKill: true);
    }

    /// <summary>The pass a time falls in (a time on a boundary starts the next pass).</summary>
    private int PassAt(double elapsed) => Duration <= 0f ? 0 : (int)Math.Floor(elapsed / Duration + Tolerance);

    /// <summary>Where a pass ends: 1, or 0 for the backward passes of a yo-yo.</summary>
    private float EndOf(int pass) => LoopKind == LoopType.Yoyo && pass % 2 == 1 ? 0f : 1f;

    private protected float EaseAt(float t)
    {
        if (EaseFunction is not null)
            return EaseFunction(t);
        if (EaseCurve is not null)
            return EaseCurve.Evaluate(t);
        return Easing.Evaluate(EaseKind, t, EaseAmount, EasePeriod);
    }

    private static void Fire(Action? callback, string where)
    {
        if (callback is not null)
            GameHost.Call(callback, where);
    }
}
