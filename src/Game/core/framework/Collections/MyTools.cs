using Engine;

namespace Game.Core.Framework;

/// <summary>Two more list helpers.</summary>
public static class MyTools
{
    /// <summary>Up to <paramref name="count"/> elements drawn without replacement, in drawing order.</summary>
    public static List<T> GetRandomListItems<T>(IList<T> list, int count)
    {
        var remaining = new List<T>(list);
        var result = new List<T>();
        for (var i = 0; i < count && remaining.Count > 0; i++)
        {
            var index = Rng.Shared.Range(0, remaining.Count);
            result.Add(remaining[index]);
            remaining.RemoveAt(index);
        }
        return result;
    }

    public static bool OR_Equals(int value, IEnumerable<int> ints) => ints.Contains(value);
}
