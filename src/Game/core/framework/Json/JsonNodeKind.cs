namespace Game.Core.Framework.Json;

/// <summary>What a <see cref="JsonNode"/> holds.</summary>
public enum JsonNodeKind
{
    Null,
    Bool,
    Number,
    String,
    Array,
    Object,
}
