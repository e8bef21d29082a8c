using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The full level-clear screen's context: the level won, what it pays, the chests carried, and whether continue plays on.</summary>
public sealed class LevelClearDialogContext : DialogContext
{
    public LevelClearDialogContext(int levelOrder, int maxLevel, int addCoins, int addDiamonds, List<int>? boxIds, bool isNext)
    {
        LevelOrder = levelOrder;
        MaxLevel = maxLevel;
        AddCoins = addCoins;
        AddDiamonds = addDiamonds;
        BoxIds = boxIds is null ? new List<int>() : new List<int>(boxIds);
        IsNext = isNext;
    }

    public int LevelOrder { get; }

    /// <summary>The highest level passed; the screen does not read it.</summary>
    public int MaxLevel { get; }

    /// <summary>Set: continue starts the next level; else it goes home.</summary>
    public bool IsNext { get; }

    /// <summary>Coins won; set to 1 to 3 by the screen when the level paid nothing.</summary>
    public int AddCoins { get; set; }

    public int AddDiamonds { get; }

    public List<int> BoxIds { get; }
}
