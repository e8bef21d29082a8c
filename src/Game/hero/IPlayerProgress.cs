using Engine;

namespace Game.Hero;

/// <summary>
/// The player's progress as the hero's stats read it: each talent's level and the gear worn. The home side
/// fills it in at start-up; without it (a bare test room) the hero has no talents and wears nothing.
/// </summary>
public interface IPlayerProgress
{
    private static readonly HostLocal<IPlayerProgress?> current = new();

    /// <summary>The running game's progress; none without a home side.</summary>
    static IPlayerProgress? Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>Each talent's level, by the talent's id.</summary>
    IReadOnlyDictionary<int, int> Talents { get; }

    /// <summary>Adds the worn gear's stats to the record.</summary>
    void AddWornStats(PlayerData data);
}
