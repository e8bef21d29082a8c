namespace Engine.Animation;

/// <summary>What an animator is playing now: drawing code poses its figure from this.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState? state, double time)
    {
        State = state;
        Time = (float)time;
    }

    public AnimatorState? State { get; }

    public string Name => State?.Name ?? "";

    /// <summary>Seconds since the state was entered (after speed).</summary>
    public float Time { get; }

    public float Length => State?.Clip.Length ?? 0f;

    public bool IsLooping => State?.Clip.IsLooping ?? false;

    /// <summary>Passes played: 0.5 is half-way through the first; it goes past 1 as the state goes on.</summary>
    public float NormalizedTime => Length > 0f ? Time / Length : 1f;

    /// <summary>Progress through the current pass, 0..1 (a finished one-shot clip stays at 1).</summary>
    public float PassProgress
    {
        get
        {
            var n = NormalizedTime;
            if (!IsLooping)
                return Math.Min(n, 1f);
            return n - MathF.Floor(n);
        }
    }

    public bool IsName(string name) => State is not null && State.Name == name;
}
