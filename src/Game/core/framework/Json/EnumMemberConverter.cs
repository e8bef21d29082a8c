using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Core.Framework.Json;

/// <summary>Reads a member of <typeparamref name="TEnum"/> as the game's JSON readers do: a number, or a name in any case.</summary>
internal sealed class EnumMemberConverter<TEnum> : JsonConverter<TEnum> where TEnum : struct, Enum
{
    public override TEnum Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = JsonScalar.TextOf(ref reader) ?? throw new JsonException($"{reader.TokenType} where a {typeof(TEnum).Name} is expected.");
        return JsonScalar.TryEnum(typeof(TEnum), JsonScalar.KindOf(reader.TokenType), text, out var member)
            ? (TEnum)member!
            : throw new JsonException($"'{text.Trim()}' is not a member of {typeof(TEnum).Name}.");
    }

    public override void Write(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToString());
}
