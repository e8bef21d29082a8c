using System.Globalization;
using Engine;
using Game.Map;
using RoomGenerate;
using Vesk.DebugConsole;

namespace Game.Core.Data;

/// <summary>
/// Finds, reads and keeps room layouts, and holds one preloaded room ready. Every layout read stays cached
/// for the process; callers always get a copy of their own, so nothing they do reaches the cache.
/// </summary>
public sealed class RoomLayoutStore
{
    private const string NormalPath = "{0}/Chapters{1}/Degrees{2}/TerrainModelData{3}";
    private const string VariantPath = "{0}/Chapters{1}/Degrees{2}/TerrainModelData{3}{4}";

    private readonly TerrainPrefabCache prefabs;
    private readonly Dictionary<(int Chapter, int Degree, int RoomId), RoomGenerateModel?> cache = new();
    private RoomModel? preloadedRoom;
    private RoomGenerateModel? preloadedLayout;

    public RoomLayoutStore(TerrainPrefabCache prefabs) => this.prefabs = prefabs;

    /// <summary>The room last preloaded, or null.</summary>
    public RoomModel? PreloadedRoom => preloadedRoom;

    /// <summary>A copy of the room's layout (of the preloaded one when it is that room), or null when it has none.</summary>
    public RoomGenerateModel? GetRoomData(RoomModel room, TestHelper.LevelMode? mode)
    {
        if (DebugConsole.levelJsonStr.Length == 0 && preloadedLayout is not null && room.IsSameRoom(preloadedRoom))
            return preloadedLayout.Clone();
        return LoadRoomGenerateModel(room, mode)?.Clone();
    }

    /// <summary>Makes the room the preloaded one, builds its construction model and loads every piece template it uses.</summary>
    public void PreloadRoomData(RoomModel room, TestHelper.LevelMode? mode)
    {
        if (preloadedLayout is not null && room.IsSameRoom(preloadedRoom))
            return;
        preloadedRoom = room;
        preloadedLayout = LoadRoomGenerateModel(room, mode)?.Clone();
        if (preloadedLayout is null)
            return;
        foreach (var row in preloadedLayout.TilesByConstruction)
        {
            foreach (var cell in row)
            {
                prefabs.PreloadTilePrefab(cell.tileId);
                if (cell.nextModel is { } above)
                    prefabs.PreloadTilePrefab(above.tileId);
            }
        }
        foreach (var tile in preloadedLayout.tiles!)
        {
            if (tile.tileId < Ids.X0002_0000)
                prefabs.PreloadTilePrefab(tile.tileId);
        }
    }

    public void UnloadRoomData()
    {
        preloadedRoom = null;
        preloadedLayout = null;
    }

    /// <summary>
    /// The cached layout of a room (read on first request, whichever variant it came from), or one read from the
    /// debug console's text; null when the room has no usable layout file. A room whose file is missing or
    /// unreadable is remembered as such, so it is logged once.
    /// </summary>
    private RoomGenerateModel? LoadRoomGenerateModel(RoomModel room, TestHelper.LevelMode? mode)
    {
        var assets = GameHost.Current?.Assets;
        if (assets is null)
        {
            Log.Error($"Room layout of {room} cannot be read: no game host is running.");
            return null;
        }
        var effective = mode ?? TestHelper.IsDifficultyMode;
        if (!TestHelper.IsWinNextMode)
            effective = TestHelper.LevelMode.Test;
        string? path = null;
        string? text = null;
        if (effective != TestHelper.LevelMode.Normal)
        {
            path = string.Format(CultureInfo.InvariantCulture, VariantPath, GameModelManager.ROOM_MODEL_PATH, room.chapter, room.degree, effective, room.roomId);
            text = assets.Exists(path) ? assets.LoadText(path) : null;
            if (string.IsNullOrEmpty(text) && mode is not null)
            {
                Log.Error($"Room layout '{path}' for {room} is missing or empty.");
                return null;
            }
        }
        var key = (room.chapter, room.degree, room.roomId);
        if (!cache.TryGetValue(key, out var layout))
        {
            layout = string.IsNullOrEmpty(text) ? ReadNormalLayout(assets, room) : RoomLayoutReader.Read(text, path!);
            cache[key] = layout;
        }
        if (layout is null)
            return null;
        return DebugConsole.levelJsonStr.Length > 0 ? RoomLayoutReader.Read(DebugConsole.levelJsonStr, "debug console") : layout;
    }

    /// <summary>The layout of the room's normal file; null (logged) when the file is missing, empty or unreadable.</summary>
    private static RoomGenerateModel? ReadNormalLayout(AssetStore assets, RoomModel room)
    {
        var path = string.Format(CultureInfo.InvariantCulture, NormalPath, GameModelManager.ROOM_MODEL_PATH, room.chapter, room.degree, room.roomId);
        var text = assets.Exists(path) ? assets.LoadText(path) : null;
        if (!string.IsNullOrEmpty(text))
            return RoomLayoutReader.Read(text, path);
        Log.Error($"Room layout '{path}' for {room} is missing or empty.");
        return null;
    }
}
