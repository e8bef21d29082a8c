namespace Game.Level;

/// <summary>The goal of a level, chosen from what its room holds.</summary>
public enum SuccessType
{
    None = 0,
    KillMonsters = 1,
    CollectDiamonds = 2,
    Girl = 3,
    Letter = 4,
    CrystalBall = 5,
    BountyMonsters = 6,
}
