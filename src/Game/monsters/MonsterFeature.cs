namespace Game.Monsters;

/// <summary>What a monster is: the hero's aim and its knife treat some features apart.</summary>
public enum MonsterFeature
{
    Normal = 0,
    Boss = 1,
    Suzerain = 2,
    Gate = 3,
    Melee = 4,
    Range = 5,
}
