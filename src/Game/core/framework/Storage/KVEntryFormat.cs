using System.Globalization;
using System.Text;
using Engine;

namespace Game.Core.Framework.Storage;

/// <summary>
/// The text of the key-value file: entries joined by " ; ", each "key : value : type name" with the
/// value in its invariant text form. Backslashes are doubled, then ";" and ":" get a backslash before them.
/// </summary>
internal static class KVEntryFormat
{
    private const string EntrySeparator = " ; ";
    private const string PartSeparator = " : ";

    private const string StringType = "System.String";
    private const string IntType = "System.Int32";
    private const string BoolType = "System.Boolean";
    private const string FloatType = "System.Single";
    private const string LongType = "System.Int64";

    public static string Write(IReadOnlyDictionary<string, object> entries)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in entries)
        {
            if (text.Length > 0)
                text.Append(EntrySeparator);
            text.Append(Escape(key)).Append(PartSeparator)
                .Append(Escape(ValueText(value))).Append(PartSeparator)
                .Append(TypeName(value));
        }
        return text.ToString();
    }

    /// <summary>
    /// Reads every well-formed entry; a malformed one is skipped, and why goes into <paramref name="skipped"/>
    /// as its log line, naming at most its key and type, never its value.
    /// </summary>
    public static Dictionary<string, object> Read(string text, List<(LogLevel Level, string Message)> skipped)
    {
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var entry in text.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // Empty parts stay: an empty text is a value like any other.
            var parts = entry.Split(PartSeparator);
            if (parts.Length != 3)
            {
                skipped.Add((LogLevel.Warning, $"Key-value entry skipped: it has {parts.Length} parts instead of 3."));
                continue;
            }
            var key = Unescape(parts[0]);
            if (ParseValue(key, Unescape(parts[1]), parts[2], skipped) is { } value)
                entries[key] = value;
        }
        return entries;
    }

    public static bool IsSupported(object value) => value is string or int or bool or float or long;

    private static object? ParseValue(string key, string text, string typeName, List<(LogLevel Level, string Message)> skipped)
    {
        var invariant = CultureInfo.InvariantCulture;
        object? value = typeName switch
        {
            StringType => text,
            IntType => int.TryParse(text, NumberStyles.Integer, invariant, out var i) ? i : null,
            BoolType => bool.TryParse(text, out var b) ? b : null,
            FloatType => float.TryParse(text, NumberStyles.Float, invariant, out var f) ? f : null,
            LongType => long.TryParse(text, NumberStyles.Integer, invariant, out var l) ? l : null,
            _ => null,
        };
        if (value is null)
            skipped.Add(IsKnown(typeName) ? (LogLevel.Warning, $"Key-value entry '{key}' skipped: its value is no {typeName}.") : (LogLevel.Error, "Unsupported type: " + typeName));
        return value;
    }

    private static bool IsKnown(string typeName) =>
        typeName is StringType or IntType or BoolType or FloatType or LongType;

    private static string ValueText(object value) => value switch
    {
        string s => s,
        int i => i.ToString(CultureInfo.InvariantCulture),
        bool b => b.ToString(),
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        long l => l.ToString(CultureInfo.InvariantCulture),
        _ => throw new ArgumentException($"A key-value store cannot hold a {value.GetType().Name}.", nameof(value)),
    };

    private static string TypeName(object value) => value switch
    {
        string => StringType,
        int => IntType,
        bool => BoolType,
        float => FloatType,
        _ => LongType,
    };

    private static string Escape(string text) =>
        text.Replace("\\", "\\\\").Replace(";", "\\;").Replace(":", "\\:");

    /// <summary>Undoes <see cref="Escape"/>: a backslash keeps the character after it as it is.</summary>
    private static string Unescape(string text)
    {
        if (!text.Contains('\\'))
            return text;
        var plain = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\' && i + 1 < text.Length)
                i++;
            plain.Append(text[i]);
        }
        return plain.ToString();
    }
}
