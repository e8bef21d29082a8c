namespace Game.Level;

/// <summary>What a level-clear reward card shows.</summary>
public enum LevelClearItemType
{
    Coin = 0,
    Gem = 1,
    Box = 2,
}
