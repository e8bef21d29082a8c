namespace Game.Level;

/// <summary>One level-clear reward card's contents: its kind, its amount, and for a chest whether the chest store is full.</summary>
public sealed class LevelClearItemData
{
    public LevelClearItemType itemType;
    public int itemValue;
    public bool isBoxFull;
}
