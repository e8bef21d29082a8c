namespace Engine;

/// <summary>The host's clock for the current frame. Never the wall clock.</summary>
public static class Time
{
    private static float _timeScale = 1f;

    /// <summary>Scaled seconds of this frame; the fixed step while fixed updates run.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : ScaledDeltaTime;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the host started.</summary>
    public static float TimeSinceStart { get; private set; }

    public static float UnscaledTime { get; private set; }

    public static float RealtimeSinceStartup { get; private set; }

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
        UnscaledDeltaTime = ScaledDeltaTime = TimeSinceStart = UnscaledTime = RealtimeSinceStartup = 0f;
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
        TimeSinceStart += ScaledDeltaTime;
        UnscaledTime += dt;
        RealtimeSinceStartup += dt;
        FrameCount++;
    }
}
