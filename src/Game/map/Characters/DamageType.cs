namespace Game.Map.Characters;

/// <summary>The kind of a hit; picks the damage label and an element's rim colour.</summary>
public enum DamageType
{
    Normal = 0,
    Fire = 1,
    Thunder = 2,
    Ice = 3,
    Poison = 4,
    Collision = 5,
    Range = 6,
}
