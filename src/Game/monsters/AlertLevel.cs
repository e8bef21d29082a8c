namespace Game.Monsters;

/// <summary>The highest alert a monster has reached: once vigilant it never walks at its calm pace again.</summary>
public enum AlertLevel
{
    Normal = 0,
    Vigilance = 1,
}
