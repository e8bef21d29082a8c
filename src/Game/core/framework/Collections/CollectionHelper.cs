using Engine;

namespace Game.Core.Framework;

/// <summary>The game's collection helpers: tests, searches, random draws, shuffles and ordering by key.</summary>
public abstract class CollectionHelper
{
    /// <summary>Only the framework's copy derives from this one, to share every helper but its draws.</summary>
    private protected CollectionHelper()
    {
    }

    /// <summary>Gives a comparable key for an element.</summary>
    public delegate TKey SelectHandler<in T, out TKey>(T item);

    public static bool IsNullOrEmpty<T>(IEnumerable<T>? collection) => collection is null || !collection.Any();

    /// <summary>Appends every element of <paramref name="newList"/> to the list (made when missing); the list unchanged when there is nothing to add.</summary>
    public static List<T>? Add<T>(List<T>? list, IEnumerable<T>? newList)
    {
        if (newList is null || !newList.Any())
            return list;
        list ??= new List<T>();
        list.AddRange(newList);
        return list;
    }

    /// <summary>Shuffles the elements from <paramref name="start"/> to the end in place; those before stay.</summary>
    public static void Shuffle<T>(IList<T> list, int start, int? seed = null)
    {
        var random = Random(seed);
        for (var i = list.Count; i > start + 1; i--)
        {
            var d = random.Range(0, i - start);
            (list[start + d], list[i - 1]) = (list[i - 1], list[start + d]);
        }
    }

    public static void Shuffle<T>(IList<T> list, int? seed = null) => Shuffle(list, 0, seed);

    /// <summary>An element at a uniformly drawn index; the list must not be empty.</summary>
    public static T GetRandomItem<T>(IList<T> list, int? seed = null)
    {
        if (list.Count == 0)
            throw new ArgumentException("Cannot draw from an empty list.", nameof(list));
        return list[Random(seed).Range(0, list.Count)];
    }

    /// <summary>One of the dictionary's values (not its keys), drawn uniformly.</summary>
    public static TValue GetRandomKey<TKey, TValue>(IDictionary<TKey, TValue> dictionary, int? seed = null) =>
        GetRandomItem(dictionary.Values.ToList(), seed);

    public static T? Find<T>(T[] array, Predicate<T> match)
    {
        ArgumentNullException.ThrowIfNull(match);
        foreach (var item in array)
        {
            if (match(item))
                return item;
        }
        return default;
    }

    public static List<T> FindAll<T>(T[] array, Predicate<T> match)
    {
        ArgumentNullException.ThrowIfNull(match);
        var found = new List<T>();
        foreach (var item in array)
        {
            if (match(item))
                found.Add(item);
        }
        return found;
    }

    /// <summary>The first index in [startIndex, startIndex + count) whose element matches, else -1.</summary>
    public static int FindIndex<T>(T[] array, int startIndex, int count, Predicate<T> match)
    {
        ArgumentNullException.ThrowIfNull(match);
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startIndex, array.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, array.Length - startIndex);
        for (var i = startIndex; i < startIndex + count; i++)
        {
            if (match(array[i]))
                return i;
        }
        return -1;
    }

    public static int FindIndex<T>(T[] array, Predicate<T> match) => FindIndex(array, 0, array.Length, match);

    public static bool Exists<T>(T[] array, Predicate<T> match) => FindIndex(array, match) != -1;

    /// <summary>The first entry whose value matches, in enumeration order; none when no value does.</summary>
    public static KeyValuePair<TKey, TValue>? Find<TKey, TValue>(IDictionary<TKey, TValue> dictionary, Predicate<TValue> match)
    {
        ArgumentNullException.ThrowIfNull(match);
        foreach (var entry in dictionary)
        {
            if (match(entry.Value))
                return entry;
        }
        return null;
    }

    public static Dictionary<TKey, TValue> FindAll<TKey, TValue>(IDictionary<TKey, TValue> dictionary, Predicate<TValue> match) where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(match);
        var found = new Dictionary<TKey, TValue>();
        foreach (var entry in dictionary)
        {
            if (match(entry.Value))
                found[entry.Key] = entry.Value;
        }
        return found;
    }

    /// <summary>Sorts in place by key, ascending; equal keys may change places.</summary>
    public static void mOrderBy<T, TKey>(IList<T> list, SelectHandler<T, TKey> handler) => Order(list, handler, 1);

    /// <summary>Sorts in place by key, descending; equal keys may change places.</summary>
    public static void mOrderByDescending<T, TKey>(IList<T> list, SelectHandler<T, TKey> handler) => Order(list, handler, -1);

    private static void Order<T, TKey>(IList<T> list, SelectHandler<T, TKey> handler, int direction)
    {
        var comparer = Comparer<TKey>.Default;
        for (var i = 0; i < list.Count - 1; i++)
        {
            for (var j = i + 1; j < list.Count; j++)
            {
                if (comparer.Compare(handler(list[i]), handler(list[j])) * direction > 0)
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    /// <summary>
    /// Distinct elements drawn by uniform indices, drawing again when an element is already taken.
    /// Asking for more than the list's distinct elements is refused rather than drawing for ever.
    /// </summary>
    private protected static List<T> DrawDistinct<T>(IList<T> list, int count)
    {
        var result = new List<T>();
        if (count <= 0)
            return result;
        if (count > list.Distinct().Count())
            throw new ArgumentException($"Cannot draw {count} distinct elements from {list.Distinct().Count()}.", nameof(count));
        var random = Random(null);
        while (result.Count < count)
        {
            var item = list[random.Range(0, list.Count)];
            if (!result.Contains(item))
                result.Add(item);
        }
        return result;
    }

    /// <summary>A generator of the seed when one is given, else the game's shared generator.</summary>
    private static Rng Random(int? seed) => seed is { } value ? new Rng(value) : Rng.Shared;

    /// <summary><paramref name="count"/> − 1 distinct elements (none for a count of 1 or less), the game's long-standing rule.</summary>
    public static List<T> GetRandomItems<T>(IList<T> list, int count) => DrawDistinct(list, count - 1);
}
