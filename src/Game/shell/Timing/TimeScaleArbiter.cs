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
    private static readonly HostLocal<HashSet<object>> holds = new(static () => new(ReferenceEqualityComparer.Instance));
    private static readonly HostLocal<List<(object Owner, float Factor)>> slowMotion = new(static () => new());

    /// <summary>The scale the game runs at now.</summary>
    public static float EffectiveScale
    {
        get
        {
            return Holds.Count > 0 ? 0f : SlowMotionFactor;
        }
    }

    /// <summary>How many owners hold the game paused.</summary>
    public static int HoldCount
    {
        get
        {
            return Holds.Count;
        }
    }

    /// <summary>The slow-motion factor set last and not yet released, 1 without one.</summary>
    public static float SlowMotionFactor
    {
        get
        {
            return SlowMotion.Count > 0 ? SlowMotion[^1].Factor : 1f;
        }
    }

    /// <summary>Pauses the game on behalf of <paramref name="owner"/>; taking a held hold again changes nothing.</summary>
    public static void Hold(object owner)
    {
        Holds.Add(owner);
        Apply();
    }

    /// <summary>Releases the owner's hold, if it has one; other holds stay.</summary>
    public static void Release(object owner)
    {
        if (Holds.Remove(owner))
            Apply();
    }

    public static bool IsHeld(object owner)
    {
        return Holds.Contains(owner);
    }

    /// <summary>Runs the game at <paramref name="factor"/> for the owner (replacing its earlier factor) while no hold is taken.</summary>
    public static void SetSlowMotion(object owner, float factor)
    {
        RemoveSlowMotion(owner);
        SlowMotion.Add((owner, float.IsNaN(factor) || factor < 0f ? 0f : factor));
        Apply();
    }

    /// <summary>Ends the owner's slow motion; another owner's factor, if any, takes over.</summary>
    public static void ReleaseSlowMotion(object owner)
    {
        if (RemoveSlowMotion(owner))
            Apply();
    }

    /// <summary>
    /// Drops holds and factors whose owners were destroyed (their scene ended under them) and writes the
    /// scale again: a fresh scene starts at normal speed unless a live owner still holds it.
    /// </summary>
    public static void ReleaseDeadOwners()
    {
        Holds.RemoveWhere(static owner => owner is EngineObject o && !o.Alive());
        SlowMotion.RemoveAll(static s => s.Owner is EngineObject o && !o.Alive());
        Apply();
    }

    private static HashSet<object> Holds => holds.Value;

    private static List<(object Owner, float Factor)> SlowMotion => slowMotion.Value;

    private static bool RemoveSlowMotion(object owner)
        => SlowMotion.RemoveAll(s => ReferenceEquals(s.Owner, owner)) > 0;

    private static void Apply()
    {
        if (GameHost.Current is not null)
            Time.TimeScale = Holds.Count > 0 ? 0f : SlowMotionFactor;
    }
}
