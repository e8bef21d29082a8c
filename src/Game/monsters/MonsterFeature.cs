namespace Game.Monsters;

/// <summary>What a monster is, for the hero's targeting, the boss display and the drops.</summary>
public enum MonsterFeature
{
    Normal = 0,
    Boss = 1,
    Suzerain = 2,
    Gate = 3,
    Melee = 4,
    Range = 5,
}
