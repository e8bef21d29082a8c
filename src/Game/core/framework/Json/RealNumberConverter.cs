using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Core.Framework.Json;

/// <summary>Reads a single-precision number as the game's JSON readers do: a number, or a finite number written as text.</summary>
internal sealed class RealNumberConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return (float)reader.GetDouble();
        var text = JsonScalar.TextOf(ref reader) ?? throw new JsonException($"{reader.TokenType} where a number is expected.");
        return JsonScalar.TryRealText(text, out var value) ? (float)value : throw new JsonException($"'{text}' is not a number.");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
