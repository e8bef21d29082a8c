using Engine.Storage;
using Game.Core.Framework.Json;

namespace Game.Core.Framework.Files;

/// <summary>Records as JSON text and files, in the format of <see cref="ReflectiveJson"/>.</summary>
public static class FileUtils
{
    /// <summary>Compact JSON of the record.</summary>
    public static string ParseToJson<T>(T data) => ReflectiveJson.Serialize(data);

    /// <summary>The record read from JSON; nothing for an empty text or a JSON null. Text that is not a T fails with a JsonException.</summary>
    public static T? ParseToObject<T>(string? str)
    {
        if (string.IsNullOrWhiteSpace(str))
            return default;
        return ReflectiveJson.Deserialize<T>(str);
    }

    /// <summary>Writes the record as indented JSON and one line end, replacing the file atomically; false (logged) when it could not be written.</summary>
    public static bool SaveJsonFile<T>(string path, T data) =>
        SafeFile.TryReplaceText(path, ReflectiveJson.Serialize(data, indented: true) + "\n");

    /// <summary>The record stored in a file; nothing when the file does not exist.</summary>
    public static T? LoadObjectToFile<T>(string path)
    {
        if (!File.Exists(path))
            return default;
        return ParseToObject<T>(File.ReadAllText(path));
    }

    /// <summary>Whether a text asset exists at the path among the game's assets.</summary>
    public static bool FileExists(string path) => Engine.Resources.Exists(path);

    /// <summary>The trimmed text without a leading byte-order mark; nothing else in it changes.</summary>
    public static string GetReContent(string? text) =>
        string.IsNullOrEmpty(text) ? "" : TextCleanup.StripByteOrderMark(text.Trim()).Trim();
}
