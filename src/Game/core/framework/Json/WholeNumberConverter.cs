/*
 * Lets System.Text.Json fill an int from a number or text token, trying the reader's own integer
 * parse before the looser rules of JsonScalar.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Core.Framework.Json;

/// <summary>Reads a 32-bit integer as the game's JSON readers do: any whole number, also written as text.</summary>
internal sealed class WholeNumberConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value))
            return value;
        var text = JsonScalar.TextOf(ref reader) ?? throw new JsonException($"{reader.TokenType} where a whole number is expected.");
        // TryWhole accepts 1e3 as 1000 but works in 64 bits, so the range test must come before
        // the cast: 3000000000 is whole, yet throws here.
        return JsonScalar.TryWhole(text, out var whole) && whole is >= int.MinValue and <= int.MaxValue
            ? (int)whole
            : throw new JsonException($"'{text}' is not a whole number that fits an Int32.");
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
