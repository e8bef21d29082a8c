using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>What a level-end screen is given: the level, what the run won or carried, the chests, and whether continue plays on.</summary>
public abstract class LevelEndDialogContext : DialogContext
{
    protected LevelEndDialogContext(int levelOrder, int maxLevel, int addCoins, int addDiamonds, List<int>? boxIds, bool isNext)
    {
        LevelOrder = levelOrder;
        MaxLevel = maxLevel;
        AddCoins = addCoins;
        AddDiamonds = addDiamonds;
        BoxIds = boxIds is null ? new List<int>() : new List<int>(boxIds);
        IsNext = isNext;
    }

    public int LevelOrder { get; }

    /// <summary>The highest level passed; the screens do not read it.</summary>
    public int MaxLevel { get; }

    /// <summary>Set: continue starts the next level; else it goes home (always, from the lose flow).</summary>
    public bool IsNext { get; }

    /// <summary>Coins won or carried; set to 1 to 3 by the screen when there were none.</summary>
    public int AddCoins { get; set; }

    public int AddDiamonds { get; }

    public List<int> BoxIds { get; }
}
