using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Core.Framework.Json;

/// <summary>Reads a text as the game's JSON readers do: a string, or a number, true or false as it is written.</summary>
internal sealed class ScalarTextConverter : JsonConverter<string>
{
    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonScalar.TextOf(ref reader) ?? throw new JsonException($"{reader.TokenType} where a text is expected.");

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
