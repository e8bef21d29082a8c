namespace Game.Map.Characters;

/// <summary>The style of a damage number.</summary>
public enum DamageLableType
{
    Normal = 0,
    Crit = 1,
    Cure = 2,
    Fire = 3,
    Thunder = 4,
    Poison = 5,
    HeadShot = 6,
    Miss = 7,
}
