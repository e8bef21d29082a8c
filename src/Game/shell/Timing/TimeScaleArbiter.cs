using Engine;

namespace Game.Shell.Timing;

/// <summary>
/// The one writer of the game's time scale. A pause is a hold taken and released by its owner (a dialog,
/// the pause screen, a level-end screen, a tutorial step); slow motion is a separate factor with an owner
/// too. The scale is 0 while any hold is taken, else the latest slow-motion factor (1 without one), so
/// closing one thing never unpauses a level under another.
/// </summary>
public static class TimeScaleArbiter
{
    private static readonly HashSet<object> _holds = new(ReferenceEqualityComparer.Instance);
    private static readonly List<(object Owner, float Factor)> _slowMotion = new();
    private static GameHost? _host;

    /// <summary>The scale the game runs at now.</summary>
    public static float EffectiveScale
    {
        get
        {
            Sync();
            return _holds.Count > 0 ? 0f : SlowMotionFactor;
        }
    }

    /// <summary>How many owners hold the game paused.</summary>
    public static int HoldCount
    {
        get
        {
            Sync();
            return _holds.Count;
        }
    }

    /// <summary>The slow-motion factor set last and not yet released, 1 without one.</summary>
    public static float SlowMotionFactor
    {
        get
        {
            Sync();
            return _slowMotion.Count > 0 ? _slowMotion[^1].Factor : 1f;
        }
    }

    /// <summary>Pauses the game on behalf of <paramref name="owner"/>; taking a held hold again changes nothing.</summary>
    public static void Hold(object owner)
    {
        Sync();
        _holds.Add(owner);
        Apply();
    }

    /// <summary>Releases the owner's hold, if it has one; other holds stay.</summary>
    public static void Release(object owner)
    {
        Sync();
        if (_holds.Remove(owner))
            Apply();
    }

    public static bool IsHeld(object owner)
    {
        Sync();
        return _holds.Contains(owner);
    }

    /// <summary>Runs the game at <paramref name="factor"/> for the owner (replacing its earlier factor) while no hold is taken.</summary>
    public static void SetSlowMotion(object owner, float factor)
    {
        Sync();
        RemoveSlowMotion(owner);
        _slowMotion.Add((owner, float.IsNaN(factor) || factor < 0f ? 0f : factor));
        Apply();
    }

    /// <summary>Ends the owner's slow motion; another owner's factor, if any, takes over.</summary>
    public static void ReleaseSlowMotion(object owner)
    {
        Sync();
        if (RemoveSlowMotion(owner))
            Apply();
    }

    /// <summary>
    /// Drops holds and factors whose owners were destroyed (their scene ended under them) and writes the
    /// scale again: a fresh scene starts at normal speed unless a live owner still holds it.
    /// </summary>
    public static void ReleaseDeadOwners()
    {
        Sync();
        _holds.RemoveWhere(static owner => owner is EngineObject o && !o.Alive());
        _slowMotion.RemoveAll(static s => s.Owner is EngineObject o && !o.Alive());
        Apply();
    }

    private static bool RemoveSlowMotion(object owner)
        => _slowMotion.RemoveAll(s => ReferenceEquals(s.Owner, owner)) > 0;

    private static void Apply()
    {
        if (GameHost.Current is not null)
            Time.TimeScale = _holds.Count > 0 ? 0f : SlowMotionFactor;
    }

    /// <summary>Each host starts with no holds: state never leaks from one game (or test) into the next.</summary>
    private static void Sync()
    {
        var current = GameHost.Current;
        if (ReferenceEquals(current, _host))
            return;
        _host = current;
        _holds.Clear();
        _slowMotion.Clear();
    }
}
