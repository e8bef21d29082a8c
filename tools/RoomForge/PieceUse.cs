namespace RoomForge;

/// <summary>Where a set piece goes in a room's chain, from the birth cell up to the goal.</summary>
public enum PieceUse
{
    /// <summary>The band the hero is born in: quiet, with nobody looking at it.</summary>
    Start,

    /// <summary>A piece on the way, one idea to read and get past.</summary>
    Approach,

    /// <summary>The top band of a room won by a pickup or a sweep: its '*' cells hold the pickups, or loot in a sweep.</summary>
    Goal,

    /// <summary>The top band of a bounty room: its 'K' is the hunted monster.</summary>
    Lair,

    /// <summary>The top band of a reward room: diamonds to break.</summary>
    Vault,
}
