using Engine;

namespace Game.Level;

/// <summary>
/// The economy as the level asks it: the gems a revive or a prop costs, the energy the add-health offer shows,
/// and the videos a level wants loaded. The economy fills it in at start-up; without it there are no gems.
/// </summary>
public interface ILevelEconomy
{
    private static readonly HostLocal<ILevelEconomy?> current = new();

    /// <summary>The running game's economy; none without one.</summary>
    static ILevelEconomy? Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>The energy and its cap as the home screen counts them; none without an energy store.</summary>
    (int Count, int Cap)? Energy { get; }

    int GetDiamonds();

    /// <summary>Adds coins.</summary>
    void AddCredits(int amount);

    /// <summary>Adds (or, negative, spends) gems.</summary>
    void AddDiamonds(int amount, bool fire, bool save);

    /// <summary>Loads the level's revive and level-end videos, and the interstitial when the level may show one.</summary>
    void PreloadAdverts(int level);
}
