using Engine.Animation;

namespace Engine.Tweens;

/// <summary>The chained settings of a tween; each returns the tween so calls read as one sentence.</summary>
public static class TweenSettings
{
    /// <summary>Sets the ease; <paramref name="amount"/> is the back overshoot, elastic amplitude or flash count.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float? amount = null, float? period = null) where T : Tween
    {
        tween.EaseKind = ease;
        tween.EaseAmount = amount;
        tween.EasePeriod = period;
        tween.EaseCurve = null;
        tween.EaseFunction = null;
        return tween;
    }

    /// <summary>Eases by a curve over 0..1.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        tween.EaseCurve = curve;
        tween.EaseFunction = null;
        return tween;
    }

    /// <summary>Eases by any function of progress 0..1.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> ease) where T : Tween
    {
        tween.EaseFunction = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>Waits this many seconds before starting (inside a sequence: shifts its place).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        if (tween.HasStarted || tween.Parent is not null)
        {
            Log.Warning("A tween's delay is set before it starts and before it joins a sequence.");
            return tween;
        }
        tween.DelaySeconds = float.IsNaN(seconds) ? 0f : Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> passes (-1: without end). A sequence loops by restart or yo-yo (incremental restarts).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        if (tween.HasStarted || tween.Parent is not null)
        {
            Log.Warning("A tween's loops are set before it starts and before it joins a sequence.");
            return tween;
        }
        tween.LoopCount = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopKind = type;
        return tween;
    }

    /// <summary>Plays on real time (true), unaffected by the game's time scale, or on game time.</summary>
    public static T SetRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.RealTime = realTime;
        return tween;
    }

    /// <summary>This tween's own speed factor (2 plays twice as fast).</summary>
    public static T SetSpeed<T>(this T tween, float speed) where T : Tween
    {
        tween.TimeScale = speed;
        return tween;
    }

    /// <summary>Links the tween to an object: killed with <see cref="Tween.Kill(object, bool)"/>, stopped quietly when it is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.TargetObject = target;
        return tween;
    }

    /// <summary>With false the tween stays after completing (paused at its end) until killed, so it can be restarted.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Treats the end value as a change from the start value.</summary>
    public static Tweener<TValue> SetRelative<TValue>(this Tweener<TValue> tween, bool relative = true)
    {
        tween.IsRelative = relative;
        return tween;
    }

    /// <summary>Called once, when the tween begins (after its delay).</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Called on every step, after the value is applied.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Called at the end of every pass.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.StepCallback = callback;
        return tween;
    }

    /// <summary>Called when the last pass ends (also by <see cref="Tween.Complete"/> and a completing kill).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Called when the tween is killed or removed after completing; not when its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
