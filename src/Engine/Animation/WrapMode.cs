namespace Engine.Animation;

/// <summary>What a curve gives before its first key and after its last.</summary>
public enum WrapMode
{
    /// <summary>The end key's value.</summary>
    Clamp,
    /// <summary>The curve again from its start.</summary>
    Loop,
    /// <summary>The curve backwards, then forwards again.</summary>
    PingPong,
}
