namespace Engine;

/// <summary>
/// Drawing recorded once in world units (a point's list position is its world position), clipped to
/// <see cref="Clip"/>: one chunk of the static layer. A painter may keep what it made of it (a texture)
/// for as long as <see cref="Version"/> stays the same.
/// </summary>
public sealed class Picture
{
    /// <summary>What the picture draws, in world units.</summary>
    public DrawList List { get; } = new();

    /// <summary>The world area the picture covers; nothing of it shows outside.</summary>
    public Rect Clip { get; internal set; }

    /// <summary>Changes whenever the picture is recorded again.</summary>
    public int Version { get; private set; }

    internal void Recorded() => Version++;
}
