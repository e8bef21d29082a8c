using System.Text.Json;
using Engine;
using Game.Core.Framework.Json;

namespace RoomGenerate;

/// <summary>
/// Reads a layout file's JSON into a <see cref="RoomGenerateModel"/>. A text that is not a layout, or a
/// layout that cannot be built, gives one logged error and no layout; it never throws.
/// </summary>
public static class RoomLayoutReader
{
    /// <summary>The layout in the text, or null (logged) when it is corrupt; <paramref name="source"/> names it in the log.</summary>
    public static RoomGenerateModel? Read(string? text, string source)
    {
        RoomGenerateModel? layout;
        try
        {
            layout = string.IsNullOrWhiteSpace(text)
                ? null
                : JsonSerializer.Deserialize(TextCleanup.StripByteOrderMark(text), RoomLayoutJson.Default.RoomGenerateModel);
        }
        catch (JsonException e)
        {
            Log.Error($"Room layout '{source}' is corrupt: {e.Message}");
            return null;
        }
        if (layout is null)
        {
            Log.Error($"Room layout '{source}' is empty.");
            return null;
        }
        if (!layout.CanBuild(out var problem))
        {
            Log.Error($"Room layout '{source}' cannot be built: {problem}.");
            return null;
        }
        DropNulls(layout.tiles, "tile", source);
        DropNulls(layout.decorations, "decoration", source);
        DropNulls(layout.birthPoints, "birth point", source);
        return layout;
    }

    private static void DropNulls<T>(List<T>? list, string what, string source) where T : class
    {
        var dropped = list?.RemoveAll(item => item is null) ?? 0;
        if (dropped > 0)
            Log.Warning($"Room layout '{source}': {dropped} empty {what} entries left out.");
    }
}
