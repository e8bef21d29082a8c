using System.Text;
using System.Text.Json;

namespace Game.Core.Framework.Json;

/// <summary>
/// The game's one JSON format for records: public fields by name in declaration order, enumerations by
/// member name, maps with text keys as objects and other maps as arrays of {"Key", "Value"} objects,
/// vectors as {"x", "y", "z"}. Reading takes the type from the caller only; a value that cannot be read
/// as that type is a <see cref="JsonException"/>.
/// </summary>
public static class ReflectiveJson
{
    public static string Serialize<T>(T value, bool indented = false) => Serialize(value, typeof(T), indented);

    public static string Serialize(object? value, Type type, bool indented = false)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type == typeof(object) && value is not null)
            type = value.GetType();
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented, Encoder = JsonWriting.Encoder }))
            JsonRecordWriter.Write(writer, value, type, 0);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static T? Deserialize<T>(string text) => (T?)Deserialize(text, typeof(T));

    public static object? Deserialize(string text, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return JsonTextReader.Read(text, root => JsonRecordReader.Read(root, type, "$", 0));
    }

    /// <summary>A value as a node tree, for callers that add to it or read it loosely.</summary>
    public static JsonNode ToNode<T>(T value) => JsonNode.Parse(Serialize(value));
}
