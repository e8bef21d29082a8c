using Engine;
using Engine.Storage;
using Game.Core.Framework.Files;
using Game.Core.Framework.Json;

namespace Quellin;

/// <summary>
/// Saves one object of a known type to a file under the data folder and loads it back. The file is the
/// type's JSON, written through a temporary file and a rename, so it is never half-written and never
/// tells the reader which type to make.
/// </summary>
public static class CacheUtil<T>
{
    /// <summary>The object stored in the file; none when there is no file or it cannot be read as a T (logged).</summary>
    public static T? Load(string file)
    {
        var path = GetPath(file);
        if (!File.Exists(path))
            return default;
        try
        {
            return ReflectiveJson.Deserialize<T>(File.ReadAllText(path));
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cache file '{path}' could not be read as {typeof(T).Name}: {e.Message}");
            return default;
        }
    }

    /// <summary>Writes the object to the file, creating its folder; a failure is logged and the old file stays.</summary>
    public static void Save(T value, string file)
    {
        var path = GetPath(file);
        try
        {
            SafeFile.TryReplaceText(path, ReflectiveJson.Serialize(value));
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Error($"Cache file '{path}' could not be saved: {e.Message}");
        }
    }

    private static string GetPath(string file) => Path.Combine(Application.DataPath, file);
}
