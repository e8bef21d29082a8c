using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The failed screen's context: the level lost and what the run carried into it.</summary>
public sealed class LevelFinishDialogContext : DialogContext
{
    public LevelFinishDialogContext(int levelOrder, int maxLevel, int addCoins, int addDiamonds, List<int>? boxIds, bool isNext)
    {
        LevelOrder = levelOrder;
        MaxLevel = maxLevel;
        AddCoins = addCoins;
        AddDiamonds = addDiamonds;
        BoxIds = boxIds is null ? new List<int>() : new List<int>(boxIds);
        IsNext = isNext;
    }

    public int LevelOrder { get; }

    /// <summary>The highest level passed; the dialog does not read it.</summary>
    public int MaxLevel { get; }

    /// <summary>False from the lose flow: the dialog always ends at home.</summary>
    public bool IsNext { get; }

    /// <summary>Coins the run carried into the level; set to 1 to 3 by the dialog when nothing was carried.</summary>
    public int AddCoins { get; set; }

    public int AddDiamonds { get; }

    public List<int> BoxIds { get; }
}
