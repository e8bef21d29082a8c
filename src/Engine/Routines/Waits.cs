namespace Engine;

/// <summary>Something a routine can yield to wait on. Yielding null waits one frame.</summary>
public abstract class Wait
{
    internal abstract bool IsOver(int yieldFrame);

    /// <summary>Called when the routine starts waiting on this.</summary>
    internal virtual void Begin()
    {
    }
}

/// <summary>Waits a number of seconds on one of the host's clocks.</summary>
public abstract class TimedWait : Wait
{
    private readonly float _seconds;
    private double _until;

    protected TimedWait(float seconds) => _seconds = seconds;

    protected abstract double Now { get; }

    internal override void Begin() => _until = Now + _seconds;

    internal override bool IsOver(int yieldFrame) => Time.FrameCount > yieldFrame && Now >= _until - Time.ClockTolerance;
}

/// <summary>Waits a number of scaled seconds.</summary>
public sealed class WaitForSeconds : TimedWait
{
    public WaitForSeconds(float seconds) : base(seconds)
    {
    }

    protected override double Now => Time.TimeSinceStartPrecise;
}

/// <summary>Waits a number of real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : TimedWait
{
    public WaitForSecondsRealtime(float seconds) : base(seconds)
    {
    }

    protected override double Now => Time.RealtimePrecise;
}

/// <summary>Waits until a condition holds; checked once a frame.</summary>
public sealed class WaitUntil : Wait
{
    private readonly Func<bool> _condition;

    public WaitUntil(Func<bool> condition) => _condition = condition;

    internal override bool IsOver(int yieldFrame) => Time.FrameCount > yieldFrame && _condition();
}

/// <summary>Waits while a condition holds; checked once a frame.</summary>
public sealed class WaitWhile : Wait
{
    private readonly Func<bool> _condition;

    public WaitWhile(Func<bool> condition) => _condition = condition;

    internal override bool IsOver(int yieldFrame) => Time.FrameCount > yieldFrame && !_condition();
}

/// <summary>Waits for the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    public static readonly WaitForEndOfFrame Instance = new();

    internal override bool IsOver(int yieldFrame) => true;
}

/// <summary>Waits a number of frames.</summary>
public sealed class WaitForFrames : Wait
{
    private readonly int _frames;
    private int _until;

    public WaitForFrames(int frames) => _frames = Math.Max(1, frames);

    internal override void Begin() => _until = Time.FrameCount + _frames;

    internal override bool IsOver(int yieldFrame) => Time.FrameCount >= _until;
}
