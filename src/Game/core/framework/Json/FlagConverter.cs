using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Core.Framework.Json;

/// <summary>Reads true or false as the game's JSON readers do: the literals, a number, or a text that reads as either.</summary>
internal sealed class FlagConverter : JsonConverter<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType is JsonTokenType.True or JsonTokenType.False)
            return reader.TokenType == JsonTokenType.True;
        var text = JsonScalar.TextOf(ref reader) ?? "";
        return JsonScalar.TryFlag(JsonScalar.KindOf(reader.TokenType), text, out var flag)
            ? flag
            : throw new JsonException($"'{text}' is not true or false.");
    }

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => writer.WriteBooleanValue(value);
}
