namespace LevelBot;

/// <summary>Which head plays: the full bot, or the naive pilot that measures how much a room asks of the player.</summary>
public enum PilotKind
{
    Full,
    Naive,
}
