namespace Engine;

/// <summary>The host's clock for the current frame. Never the wall clock.</summary>
public static class Time
{
    /// <summary>Slack for comparing clock readings, so sums of frame times land on the frame they add up to.</summary>
    public const double ClockTolerance = 1e-6;

    private static float _timeScale = 1f;
    private static double _time;
    private static double _unscaledTime;
    private static double _realtime;

    /// <summary>Scaled seconds of this frame; the fixed step while fixed updates run.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : ScaledDeltaTime;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the host started.</summary>
    public static float TimeSinceStart => (float)_time;

    public static float UnscaledTime => (float)_unscaledTime;

    public static float RealtimeSinceStartup => (float)_realtime;

    /// <summary>Scaled seconds since start at full precision, for timers that must land on an exact frame.</summary>
    public static double TimeSinceStartPrecise => _time;

    public static double RealtimePrecise => _realtime;

    public static int FrameCount { get; private set; }

    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest frame the clock accepts; a longer pause is not replayed.</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal static float ScaledDeltaTime { get; private set; }

    internal static bool InFixedStep { get; set; }

    internal static void Reset()
    {
        _timeScale = 1f;
        UnscaledDeltaTime = ScaledDeltaTime = 0f;
        _time = _unscaledTime = _realtime = 0d;
        FrameCount = 0;
        FixedDeltaTime = 0.02f;
        MaximumDeltaTime = 1f / 3f;
        InFixedStep = false;
    }

    internal static void Advance(float dt)
    {
        dt = Math.Clamp(dt, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = dt;
        ScaledDeltaTime = dt * _timeScale;
        _time += ScaledDeltaTime;
        _unscaledTime += dt;
        _realtime += dt;
        FrameCount++;
    }
}
