using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game.Core.Framework.Json;

/// <summary>
/// How the game's JSON readers take a single value, whichever parser met it: from the token's kind and its
/// text (a string's value, a number as written, "true" or "false"). Lenient where old files differ, never
/// reading a value as something it cannot mean.
/// </summary>
internal static class JsonScalar
{
    private const double LargestWhole = 9e15;
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The text of a string, number, true or false token; null for any other token.</summary>
    public static string? TextOf(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number => reader.HasValueSequence ? Encoding.UTF8.GetString(reader.ValueSequence.ToArray()) : Encoding.UTF8.GetString(reader.ValueSpan),
        JsonTokenType.True => "true",
        JsonTokenType.False => "false",
        _ => null,
    };

    /// <summary>The kind of value a token stands for, as a parsed document names it.</summary>
    public static JsonValueKind KindOf(JsonTokenType token) => token switch
    {
        JsonTokenType.String => JsonValueKind.String,
        JsonTokenType.Number => JsonValueKind.Number,
        JsonTokenType.True => JsonValueKind.True,
        JsonTokenType.False => JsonValueKind.False,
        JsonTokenType.Null => JsonValueKind.Null,
        _ => JsonValueKind.Undefined,
    };

    /// <summary>True or false: the literals, a number (true unless zero), or a text that reads as either.</summary>
    public static bool TryFlag(JsonValueKind kind, string text, out bool value)
    {
        switch (kind)
        {
            case JsonValueKind.True or JsonValueKind.False:
                value = kind == JsonValueKind.True;
                return true;
            case JsonValueKind.Number:
                value = double.Parse(text, NumberStyles.Float, Invariant) != 0;
                return true;
            case JsonValueKind.String:
                return bool.TryParse(text, out value);
            default:
                value = false;
                return false;
        }
    }

    /// <summary>A whole number: an integer, or a number in any other form that is whole ("1e3", "4.0") and no larger than 9e15.</summary>
    public static bool TryWhole(string text, out long value)
    {
        if (long.TryParse(text, NumberStyles.Integer, Invariant, out value))
            return true;
        if (!double.TryParse(text, NumberStyles.Float, Invariant, out var real) || real != Math.Floor(real) || Math.Abs(real) > LargestWhole)
            return false;
        value = (long)real;
        return true;
    }

    /// <summary>A finite number written as text.</summary>
    public static bool TryRealText(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out value) && double.IsFinite(value);

    /// <summary>A member of an enumeration: a number token as it stands, or a name in any case.</summary>
    public static bool TryEnum(Type type, JsonValueKind kind, string text, out object? value)
    {
        if (kind == JsonValueKind.Number)
        {
            var whole = long.TryParse(text, NumberStyles.AllowLeadingSign, Invariant, out var number);
            value = whole ? Enum.ToObject(type, number) : null;
            return whole;
        }
        var name = text.Trim();
        value = null;
        return name.Length > 0 && Enum.TryParse(type, name, ignoreCase: true, out value);
    }
}
