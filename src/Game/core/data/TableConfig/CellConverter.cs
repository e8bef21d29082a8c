/*
 * Turns the text of one table cell into a number, text, vector, array, map or enumeration value.
 * The converters are handed to TableFields as delegates, and TableField.Store calls them only for
 * cells that are not empty. Compound values are cut by CellParts, at '|' between entries and at
 * ',' inside one, and each piece goes through the scalar converters. Empty parts are skipped, so
 * "1,,2" holds two values. Numbers are read with the invariant culture, so the machine's locale
 * never changes a table's meaning.
 */
using System.Globalization;
using System.Numerics;

namespace TableConfig;

/// <summary>
/// Reads one cell as a field type, straight from the line's characters. Every failure is a
/// <see cref="FormatException"/> saying why.
/// </summary>
internal static class CellConverter
{
    private const string HexPrefix = "0x";
    private const char DigitGroupMark = '_';
    /// <summary>
    /// Longer digit runs use a heap buffer, so the length of a cell cannot exhaust the stack.
    /// </summary>
    private const int StackDigits = 64;
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>A 32-bit integer: "0x" then hexadecimal (underscores ignored), else decimal.</summary>
    public static int ToInt(ReadOnlySpan<char> text)
    {
        // Only a lowercase "0x" at the very start counts; "0X10" or "-0x10" falls through to the
        // decimal reading and fails there.
        if (text.StartsWith(HexPrefix, StringComparison.Ordinal))
        {
            var digits = text[HexPrefix.Length..];
            var bare = digits.Length <= StackDigits ? stackalloc char[digits.Length] : new char[digits.Length];
            var count = 0;
            foreach (var c in digits)
            {
                if (c != DigitGroupMark)
                    bare[count++] = c;
            }
            // Hexadecimal digits give the raw 32 bits: "0x0002_0000" is 131072 and "0xFFFF_FFFF"
            // is -1. No digits, or a value wider than 32 bits, fails.
            if (int.TryParse(bare[..count], NumberStyles.HexNumber, Invariant, out var hex))
                return hex;
            throw new FormatException($"'{text}' is not a hexadecimal integer");
        }
        if (int.TryParse(text, NumberStyles.Integer, Invariant, out var value))
            return value;
        throw new FormatException($"'{text}' is not an integer");
    }

    public static short ToShort(ReadOnlySpan<char> text) =>
        short.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : throw new FormatException($"'{text}' is not a 16-bit integer");

    public static byte ToByte(ReadOnlySpan<char> text) =>
        byte.TryParse(text, NumberStyles.Integer, Invariant, out var value) ? value : throw new FormatException($"'{text}' is not a byte");

    /// <summary>
    /// Accepts an exponent, so "1e3" is 1000, but no thousands separators.
    /// </summary>
    public static float ToFloat(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var value) ? value : throw new FormatException($"'{text}' is not a number");

    public static double ToDouble(ReadOnlySpan<char> text) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out var value) ? value : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// Ignores letter case, but "1" and "0" are rejected.
    /// </summary>
    public static bool ToBool(ReadOnlySpan<char> text) =>
        bool.TryParse(text, out var value) ? value : throw new FormatException($"'{text}' is neither True nor False");

    public static string ToText(ReadOnlySpan<char> text) => text.ToString();

    public static Vector2 ToVector2(ReadOnlySpan<char> text)
    {
        // Parts after the second are neither read nor checked: "1,2,x" gives (1, 2).
        var parts = AtLeast(text, ',', 2);
        // Arguments are evaluated left to right, so the first Take is X and the second Y.
        return new Vector2(ToFloat(parts.Take()), ToFloat(parts.Take()));
    }

    public static Vector3 ToVector3(ReadOnlySpan<char> text)
    {
        var parts = AtLeast(text, ',', 3);
        return new Vector3(ToFloat(parts.Take()), ToFloat(parts.Take()), ToFloat(parts.Take()));
    }

    public static int[] ToIntArray(ReadOnlySpan<char> text)
    {
        // A first pass counts the parts to size the array exactly. The second pass skips empty
        // parts by the same rule, so every Take finds one; a cell of commas alone gives an empty
        // array.
        var values = new int[CellParts.Count(text, ',')];
        var parts = new CellParts(text, ',');
        for (var i = 0; i < values.Length; i++)
            values[i] = ToInt(parts.Take());
        return values;
    }

    public static float[] ToFloatArray(ReadOnlySpan<char> text)
    {
        var values = new float[CellParts.Count(text, ',')];
        var parts = new CellParts(text, ',');
        for (var i = 0; i < values.Length; i++)
            values[i] = ToFloat(parts.Take());
        return values;
    }

    public static Vector2[] ToVector2Array(ReadOnlySpan<char> text)
    {
        // "1,2|3,4" gives two vectors; one entry with too few numbers fails the whole cell.
        var values = new Vector2[CellParts.Count(text, '|')];
        var parts = new CellParts(text, '|');
        for (var i = 0; i < values.Length; i++)
            values[i] = ToVector2(parts.Take());
        return values;
    }

    public static Vector3[] ToVector3Array(ReadOnlySpan<char> text)
    {
        var values = new Vector3[CellParts.Count(text, '|')];
        var parts = new CellParts(text, '|');
        for (var i = 0; i < values.Length; i++)
            values[i] = ToVector3(parts.Take());
        return values;
    }

    public static Dictionary<int, int> ToIntIntMap(ReadOnlySpan<char> text) => ToMap(text, static entry =>
    {
        // Every part must read, but only the first two count.
        var parts = new CellParts(entry, ',');
        var count = 0;
        int entryKey = 0, entryValue = 0;
        while (parts.Next(out var part))
        {
            var value = ToInt(part);
            if (count == 0)
                entryKey = value;
            else if (count == 1)
                entryValue = value;
            count++;
        }
        // "5,7,9" maps 5 to 7, while "5" alone throws.
        return count >= 2 ? (entryKey, entryValue) : throw TooFewParts(entry, count, 2);
    });

    /// <summary>
    /// The first number of an entry is its key and the rest are its values: "1,10,20|2" maps 1 to
    /// [10, 20] and 2 to an empty array.
    /// </summary>
    public static Dictionary<int, int[]> ToIntIntArrayMap(ReadOnlySpan<char> text) => ToMap(text, static entry =>
    {
        var values = ToIntArray(entry);
        // Reached by an entry made only of commas, which has no number to serve as key.
        if (values.Length < 1)
            throw TooFewParts(entry, 0, 1);
        return (values[0], values[1..]);
    });

    public static Dictionary<int, float> ToIntFloatMap(ReadOnlySpan<char> text) => ToMap(text, static entry =>
    {
        // Every part must read, but only the first two count.
        var parts = new CellParts(entry, ',');
        var count = 0;
        float entryKey = 0f, entryValue = 0f;
        while (parts.Next(out var part))
        {
            var value = ToFloat(part);
            if (count == 0)
                entryKey = value;
            else if (count == 1)
                entryValue = value;
            count++;
        }
        // The key is read as a float and loses its fraction, so "3.9,0.5" is stored under 3, and
        // "3.2,1|3.9,2" fails as a repeated key.
        return count >= 2 ? (TruncateToInt(entryKey, entry), entryValue) : throw TooFewParts(entry, count, 2);
    });

    public static Dictionary<string, int> ToTextIntMap(ReadOnlySpan<char> text) => ToMap(text, static entry =>
    {
        var parts = AtLeast(entry, ',', 2);
        // The key keeps its spaces and letter case, so "a" and " a" are two keys.
        return (parts.Take().ToString(), ToInt(parts.Take()));
    });

    public static Dictionary<string, float> ToTextFloatMap(ReadOnlySpan<char> text) => ToMap(text, static entry =>
    {
        var parts = AtLeast(entry, ',', 2);
        return (parts.Take().ToString(), ToFloat(parts.Take()));
    });

    /// <summary>An enumeration value by its exact name, or by its number.</summary>
    public static TEnum ToEnum<TEnum>(ReadOnlySpan<char> text) where TEnum : struct, Enum
    {
        // Numbers are tried first and are not checked against the declared members, so a number
        // that names none is still converted.
        if (int.TryParse(text, NumberStyles.Integer, Invariant, out var number))
            return (TEnum)Enum.ToObject(typeof(TEnum), number);
        var names = EnumMembers<TEnum>.Names;
        for (var i = 0; i < names.Length; i++)
        {
            if (text.SequenceEqual(names[i]))
                return EnumMembers<TEnum>.Values[i];
        }
        throw new FormatException($"'{text}' is no value of {typeof(TEnum).Name}");
    }

    /// <summary>The text's parts, after checking that it has at least <paramref name="minimum"/>.</summary>
    private static CellParts AtLeast(ReadOnlySpan<char> text, char separator, int minimum)
    {
        var count = CellParts.Count(text, separator);
        return count >= minimum ? new CellParts(text, separator) : throw TooFewParts(text, count, minimum);
    }

    private static FormatException TooFewParts(ReadOnlySpan<char> text, int count, int minimum) =>
        new($"'{text}' has {count} parts, {minimum} wanted");

    /// <summary>
    /// The upper bound is exclusive because 2147483648 is exact as a float while the largest int is
    /// not. NaN fails both comparisons and so throws instead of reaching the cast.
    /// </summary>
    private static int TruncateToInt(float value, ReadOnlySpan<char> entry) =>
        value >= -2147483648f && value < 2147483648f
            ? (int)value
            : throw new FormatException($"key of '{entry}' is out of the integer range");

    /// <summary>
    /// Reads each '|' entry through readEntry; text without any non-empty entry gives an empty map,
    /// not null.
    /// </summary>
    private static Dictionary<TKey, TValue> ToMap<TKey, TValue>(ReadOnlySpan<char> text, Func<ReadOnlySpan<char>, (TKey Key, TValue Value)> readEntry)
        where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        var entries = new CellParts(text, '|');
        while (entries.Next(out var entry))
        {
            var (key, value) = readEntry(entry);
            // A repeated key rejects the whole cell instead of letting the first or last entry
            // win.
            if (!map.TryAdd(key, value))
                throw new FormatException($"key '{key}' is repeated");
        }
        return map;
    }

    /// <summary>An enumeration's member names and their values, in the same order.</summary>
    private static class EnumMembers<TEnum> where TEnum : struct, Enum
    {
        /// <summary>
        /// Both arrays come sorted by the members' values, which lets ToEnum use one index for the
        /// two. They are built once per enumeration type.
        /// </summary>
        public static readonly string[] Names = Enum.GetNames<TEnum>();
        public static readonly TEnum[] Values = Enum.GetValues<TEnum>();
    }
}
