namespace Game.Commerce.Currency;

/// <summary>The consumable items' counters by item id (1001 to 1006), for the screens that show, sell or spend them.</summary>
public static class ItemCounters
{
    private static readonly Dictionary<int, (Func<int> Count, Action<int> Add)> Counters = new()
    {
        [1001] = (UnitManager.GetCamouflages, n => UnitManager.AddCamouflages(n)),
        [1002] = (UnitManager.GetSmokes, n => UnitManager.AddSmokes(n)),
        [1003] = (UnitManager.GetBombs, n => UnitManager.AddBombs(n)),
        [1004] = (UnitManager.GetReduceSpeeds, n => UnitManager.AddReduceSpeeds(n)),
        [1005] = (UnitManager.GetAddHps, n => UnitManager.AddHpCounts(n)),
        [1006] = (UnitManager.GetAddSpeeds, n => UnitManager.AddSpeedCounts(n)),
    };

    public static bool IsItem(int id) => Counters.ContainsKey(id);

    /// <summary>How many the player holds; none for an id that is no item.</summary>
    public static int? Count(int id) => Counters.TryGetValue(id, out var c) ? c.Count() : null;

    /// <summary>Adds (negative: spends, fired and saved) to the item's counter; false for an id that is no item.</summary>
    public static bool Add(int id, int amount)
    {
        if (!Counters.TryGetValue(id, out var c))
            return false;
        c.Add(amount);
        return true;
    }
}
