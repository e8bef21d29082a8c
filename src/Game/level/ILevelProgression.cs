using Engine;

namespace Game.Level;

/// <summary>
/// The player's progression as the level asks and tells it: bounties, tasks, chests and the gear a level may
/// drop. The home side fills it in at start-up; without it no level is a bounty and no task counts.
/// </summary>
public interface ILevelProgression
{
    private static readonly HostLocal<ILevelProgression?> current = new();

    /// <summary>The running game's progression; none without a home side.</summary>
    static ILevelProgression? Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>True, with the bounty task's id, when the level is a bounty's target.</summary>
    bool IsBountyLevel(int level, out int taskId);

    /// <summary>The icon name of the bounty task whose description names the level first; none on other levels.</summary>
    string? BountyIcon(int level);

    /// <summary>Tells the task engine of an event by its condition bit.</summary>
    void TriggerTask(int bit, object? argument);

    /// <summary>Shuffles the chest strategy afresh and answers whether a chest may drop on the level.</summary>
    bool CanDropChest(int level);

    /// <summary>The next level may drop gear again.</summary>
    void AllowEquipmentDrop();
}
