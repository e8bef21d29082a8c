using Engine;

namespace Game.Core.Framework;

/// <summary>
/// Distinct draws by weight: each entry goes into a bag as often as its weight, the bag is shuffled and its
/// first entry taken, and every entry with that key leaves the bag. The chests a level shows and a box's
/// contents are both drawn this way.
/// </summary>
public static class WeightedBag
{
    /// <summary>
    /// Up to <paramref name="wanted"/> entries with distinct keys, in drawn order; fewer when the bag runs out.
    /// Entries of weight 0 or less are never drawn.
    /// </summary>
    public static List<T> DrawDistinct<T, TKey>(IEnumerable<(T Item, int Weight)> entries, Func<T, TKey> key, int wanted, Rng random)
    {
        var bag = new List<T>();
        foreach (var (item, weight) in entries)
        {
            for (var i = 0; i < weight; i++)
                bag.Add(item);
        }
        var comparer = EqualityComparer<TKey>.Default;
        var drawn = new List<T>();
        while (drawn.Count < wanted && bag.Count > 0)
        {
            Shuffle(bag, random);
            var first = bag[0];
            drawn.Add(first);
            var taken = key(first);
            bag.RemoveAll(b => comparer.Equals(key(b), taken));
        }
        return drawn;
    }

    private static void Shuffle<T>(List<T> bag, Rng random)
    {
        for (var i = bag.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (bag[i], bag[j]) = (bag[j], bag[i]);
        }
    }
}
