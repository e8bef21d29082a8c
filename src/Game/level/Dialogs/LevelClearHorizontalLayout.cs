using Engine;

namespace Game.Level;

/// <summary>A row of level-clear reward cards, full once it holds more than two. Nothing in the game makes one yet.</summary>
public sealed class LevelClearHorizontalLayout : Behaviour
{
    public const int MostCards = 2;

    public List<LevelClearItem> items = new();

    /// <summary>True once the row holds more than <see cref="MostCards"/> cards.</summary>
    public bool IsFull => items.Count > MostCards;

    /// <summary>Puts the card at the row's end.</summary>
    public void Add(LevelClearItem item)
    {
        item.Transform.SetParent(Transform, false);
        items.Add(item);
    }
}
