namespace Game.Monsters;

/// <summary>How stirred a monster is: calm, alerted by a death, alarmed by a neighbour, or hunting the hero.</summary>
public enum AlertState
{
    None = 0,
    Alert = 1,
    GetAlarm = 2,
    FindPlayer = 3,
}
