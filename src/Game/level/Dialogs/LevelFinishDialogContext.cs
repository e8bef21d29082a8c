namespace Game.Level;

/// <summary>The failed screen's context: the level lost and what the run carried into it.</summary>
public sealed class LevelFinishDialogContext(int levelOrder, int maxLevel, int addCoins, int addDiamonds, List<int>? boxIds, bool isNext)
    : LevelEndDialogContext(levelOrder, maxLevel, addCoins, addDiamonds, boxIds, isNext);
