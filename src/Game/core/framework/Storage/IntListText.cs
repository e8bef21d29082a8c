using System.Globalization;
using Engine;

namespace Game.Core.Framework.Storage;

/// <summary>The stored text of an integer list: decimal elements joined by "," with no blanks.</summary>
internal static class IntListText
{
    public static string Join(IEnumerable<int> values) =>
        string.Join(",", values.Select(static v => v.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The list in the text; elements that are no integer are left out with one warning naming the key.</summary>
    public static List<int> Parse(string text, string key)
    {
        var values = new List<int>();
        var bad = 0;
        foreach (var piece in text.Split(','))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                values.Add(value);
            else
                bad++;
        }
        if (bad > 0)
            Log.Warning($"Stored list '{key}' has {bad} element(s) that are no integer: \"{text}\"; they are left out.");
        return values;
    }
}
