namespace LevelBot;

/// <summary>How the bot came into a level, as the per-level records name it.</summary>
public static class Entry
{
    /// <summary>Straight from the game's start, as a new player's first level opens.</summary>
    public const string FirstStart = "first start";

    /// <summary>From the level before it, through its win and the level-clear banner.</summary>
    public const string WinFlow = "win flow";

    /// <summary>From home, by a press on its disc on the chapter map.</summary>
    public const string ChapterMap = "chapter map";

    /// <summary>From home by its disc, after the level opened through the win flow with the hero too weak and was left at once to heal.</summary>
    public const string Healed = "chapter map, healed";
}
