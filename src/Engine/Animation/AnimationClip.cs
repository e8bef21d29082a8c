namespace Engine.Animation;

/// <summary>
/// A timeline defined in code: its length, whether it loops, and events at its times. Drawing code
/// poses a figure from the animator's current state and normalised time; the clip holds no poses.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationEvent> _events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = float.IsNaN(length) || length < 0f ? 0f : length;
        IsLooping = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    /// <summary>The events, in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Adds an event calling <paramref name="functionName"/> at <paramref name="time"/> seconds (clamped into the clip).</summary>
    public AnimationClip AddEvent(float time, string functionName, object? argument = null)
    {
        var at = Math.Clamp(time, 0f, Length);
        var index = 0;
        while (index < _events.Count && _events[index].Time <= at)
            index++;
        _events.Insert(index, new AnimationEvent(at, functionName, argument));
        return this;
    }
}
