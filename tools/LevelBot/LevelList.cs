/*
 * Turns a typed level list into ascending, distinct level numbers, and separately checks that a
 * list has no gaps; bad input to either throws FormatException.
 */
using System.Globalization;

namespace LevelBot;

/// <summary>Reads a list of levels such as "1-330" or "1,31,61-65".</summary>
public static class LevelList
{
    public const int MaxLevel = 330;

    public static List<int> Parse(string text)
    {
        // The set sorts and merges overlaps: "5,3-5" gives 3, 4, 5, and blank text gives an empty
        // list.
        var levels = new SortedSet<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = part.Split('-', 2);
            var from = Read(ends[0]);
            var to = ends.Length == 2 ? Read(ends[1]) : from;
            if (to < from)
                throw new FormatException($"'{part}' runs backwards.");
            for (var level = from; level <= to; level++)
                levels.Add(level);
        }
        return levels.ToList();
    }

    /// <summary>Refuses a list that is not one run of consecutive levels, as a session plays them.</summary>
    public static void RequireRun(IReadOnlyList<int> levels)
    {
        // Starting at the second entry lets an empty or single-level list pass.
        for (var i = 1; i < levels.Count; i++)
        {
            if (levels[i] != levels[i - 1] + 1)
                throw new FormatException($"A session plays consecutive levels; {levels[i - 1]} is followed by {levels[i]}.");
        }
    }

    private static int Read(string number)
    {
        // NumberStyles.None takes digits only, so "61 - 65" fails on its inner spaces and "1-2-3"
        // on its second half, "2-3".
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var level) || level < 1 || level > MaxLevel)
            throw new FormatException($"'{number}' is not a level from 1 to {MaxLevel}.");
        return level;
    }
}
