namespace Game.Level;

/// <summary>The full level-clear screen's context: the level won, what it pays, the chests carried, and whether continue plays on.</summary>
public sealed class LevelClearDialogContext(int levelOrder, int maxLevel, int addCoins, int addDiamonds, List<int>? boxIds, bool isNext)
    : LevelEndDialogContext(levelOrder, maxLevel, addCoins, addDiamonds, boxIds, isNext);
