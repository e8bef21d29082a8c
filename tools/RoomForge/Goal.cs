namespace RoomForge;

/// <summary>What a room asks of the player: the six goals the level display knows, each met by what the room holds.</summary>
public enum Goal
{
    KillMonsters,
    CollectDiamonds,
    Girl,
    Letter,
    CrystalBall,
    BountyMonsters,
}
