using System.Globalization;
using System.Numerics;

namespace TableConfig;

/// <summary>Reads one cell as a field type. Every failure is a <see cref="FormatException"/> saying why.</summary>
internal static class CellConverter
{
    private const string HexPrefix = "0x";
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>A 32-bit integer: "0x" then hexadecimal (underscores ignored), else decimal.</summary>
    public static int ToInt(string text)
    {
        if (text.StartsWith(HexPrefix, StringComparison.Ordinal))
        {
            var digits = text[HexPrefix.Length..].Replace("_", "", StringComparison.Ordinal);
            if (int.TryParse(digits, NumberStyles.HexNumber, Invariant, out var hex))
                return hex;
            throw new FormatException($"'{text}' is not a hexadecimal integer");
        }
        if (int.TryParse(text, NumberStyles.Integer, Invariant, out var value))
            return value;
        throw new FormatException($"'{text}' is not an integer");
    }

    public static short ToShort(string text) =>
        short.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : throw new FormatException($"'{text}' is not a 16-bit integer");

    public static byte ToByte(string text) =>
        byte.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : throw new FormatException($"'{text}' is not a byte");

    public static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var value) ? value : throw new FormatException($"'{text}' is not a number");

    public static double ToDouble(string text) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out var value) ? value : throw new FormatException($"'{text}' is not a number");

    public static bool ToBool(string text) =>
        bool.TryParse(text, out var value) ? value : throw new FormatException($"'{text}' is neither True nor False");

    public static string ToText(string text) => text;

    public static Vector2 ToVector2(string text)
    {
        var parts = Split(text, ',', 2);
        return new Vector2(ToFloat(parts[0]), ToFloat(parts[1]));
    }

    public static Vector3 ToVector3(string text)
    {
        var parts = Split(text, ',', 3);
        return new Vector3(ToFloat(parts[0]), ToFloat(parts[1]), ToFloat(parts[2]));
    }

    public static int[] ToIntArray(string text) => Array.ConvertAll(Split(text, ',', 0), ToInt);

    public static float[] ToFloatArray(string text) => Array.ConvertAll(Split(text, ',', 0), ToFloat);

    public static Vector2[] ToVector2Array(string text) => Array.ConvertAll(Split(text, '|', 0), ToVector2);

    public static Vector3[] ToVector3Array(string text) => Array.ConvertAll(Split(text, '|', 0), ToVector3);

    public static Dictionary<int, int> ToIntIntMap(string text) => ToMap(text, entry =>
    {
        var values = AtLeast(ToIntArray(entry), 2, entry);
        return (values[0], values[1]);
    });

    public static Dictionary<int, int[]> ToIntIntArrayMap(string text) => ToMap(text, entry =>
    {
        var values = AtLeast(ToIntArray(entry), 1, entry);
        return (values[0], values[1..]);
    });

    public static Dictionary<int, float> ToIntFloatMap(string text) => ToMap(text, entry =>
    {
        var values = AtLeast(ToFloatArray(entry), 2, entry);
        return (TruncateToInt(values[0], entry), values[1]);
    });

    public static Dictionary<string, int> ToTextIntMap(string text) => ToMap(text, entry =>
    {
        var parts = Split(entry, ',', 2);
        return (parts[0], ToInt(parts[1]));
    });

    public static Dictionary<string, float> ToTextFloatMap(string text) => ToMap(text, entry =>
    {
        var parts = Split(entry, ',', 2);
        return (parts[0], ToFloat(parts[1]));
    });

    /// <summary>An enumeration value by its exact name, or by its number.</summary>
    public static TEnum ToEnum<TEnum>(string text) where TEnum : struct, Enum
    {
        if (int.TryParse(text, NumberStyles.Integer, Invariant, out var number))
            return (TEnum)Enum.ToObject(typeof(TEnum), number);
        if (Array.IndexOf(Enum.GetNames<TEnum>(), text) >= 0)
            return Enum.Parse<TEnum>(text);
        throw new FormatException($"'{text}' is no value of {typeof(TEnum).Name}");
    }

    private static string[] Split(string text, char separator, int minimumParts)
    {
        var parts = text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
        return AtLeast(parts, minimumParts, text);
    }

    private static TItem[] AtLeast<TItem>(TItem[] parts, int minimum, string text) =>
        parts.Length >= minimum ? parts : throw new FormatException($"'{text}' has {parts.Length} parts, {minimum} wanted");

    private static int TruncateToInt(float value, string entry) =>
        value >= -2147483648f && value < 2147483648f
            ? (int)value
            : throw new FormatException($"key of '{entry}' is out of the integer range");

    private static Dictionary<TKey, TValue> ToMap<TKey, TValue>(string text, Func<string, (TKey Key, TValue Value)> readEntry)
        where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var entry in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = readEntry(entry);
            if (!map.TryAdd(key, value))
                throw new FormatException($"key '{key}' is repeated");
        }
        return map;
    }
}
