using Engine.Physics;

namespace Game.Map.Mechanisms;

/// <summary>
/// The colliders of one kind resting on a button: a character may touch it with several colliders, and only the
/// first to arrive and the last to leave count as a step on and a step off.
/// </summary>
public sealed class ContactCount
{
    private readonly HashSet<Collider2D> _on = new();

    /// <summary>True when this collider is the first on.</summary>
    public bool Enter(Collider2D collider) => _on.Add(collider) && _on.Count == 1;

    /// <summary>True when this collider was the last on.</summary>
    public bool Exit(Collider2D collider) => _on.Remove(collider) && _on.Count == 0;

    public void Clear() => _on.Clear();
}
