using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>
/// The bounty finish screen's context: the level won, what it pays and the id of the level's bounty task,
/// whose reward the screen adds to the coins and gems when it collects it.
/// </summary>
public sealed class LevelFinishTargetDialogContext : DialogContext
{
    public LevelFinishTargetDialogContext(int levelOrder, int maxLevel, int addCoins, int addDiamonds, List<int>? boxIds, int bountyTaskId, bool isNext)
    {
        LevelOrder = levelOrder;
        MaxLevel = maxLevel;
        AddCoins = addCoins;
        AddDiamonds = addDiamonds;
        BoxIds = boxIds is null ? new List<int>() : new List<int>(boxIds);
        BountyTaskId = bountyTaskId;
        IsNext = isNext;
    }

    public int LevelOrder { get; }

    /// <summary>The highest level passed before this win; the screen does not read it.</summary>
    public int MaxLevel { get; }

    /// <summary>Coins won: the kill score and what the run carried in; the collected bounty reward is added.</summary>
    public int AddCoins { get; set; }

    /// <summary>Gems won: those collected and those carried in; the collected bounty reward is added.</summary>
    public int AddDiamonds { get; set; }

    /// <summary>A copy of the chest ids carried out of the level; empty when none.</summary>
    public List<int> BoxIds { get; }

    /// <summary>The id of the level's bounty task.</summary>
    public int BountyTaskId { get; }

    /// <summary>False from the win flow: the screen always ends at home.</summary>
    public bool IsNext { get; }
}
