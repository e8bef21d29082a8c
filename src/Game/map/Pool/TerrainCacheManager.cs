using System.Collections;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map.Terrain;
using RoomGenerate;
using Timer = Game.Core.Framework.Timer;

namespace Game.Map.Pool;

/// <summary>
/// The terrain pool: per tile id a queue of free pieces and a queue of pieces in use. The room builder takes
/// pieces from it, the end of a level gives them all back, the home screen fills it ahead of the next room.
/// Pieces in use are children of the pool's object, which waits far off the room; free pieces wait under an
/// inactive child of it, out of the physics world, the frame and the update loop.
/// </summary>
public class TerrainCacheManager : MonoSingleton<TerrainCacheManager>
{
    /// <summary>The object made when a pool is asked for and the scene has none.</summary>
    public const string ObjectName = "TerrainCacheManager";

    /// <summary>Frames between a reset and its follow-up action.</summary>
    public const int ResetActionFrames = 2;

    /// <summary>The preload waits a frame whenever the count of pieces made reaches a multiple of this.</summary>
    public const int PreloadBatch = 10;

    /// <summary>The inactive child the free pieces wait under.</summary>
    public const string FreeRootName = "free";

    public Dictionary<int, Queue<BaseTerrainMono>> freePieces = new();
    public Dictionary<int, Queue<BaseTerrainMono>> usedPieces = new();

    private Transform? freeRoot;

    /// <summary>The scene's pool, made (and kept across scene changes) when there is none.</summary>
    public static TerrainCacheManager Ensure()
    {
        if (Instance.Alive())
            return Instance!;
        var host = new GameObject(ObjectName);
        host.Transform.Position = PoolManager.ParkedPosition;
        GameObject.DontDestroyOnLoad(host);
        return host.AddComponent<TerrainCacheManager>();
    }

    /// <summary>Whether any piece is handed out and not yet given back.</summary>
    public bool HasPiecesInUse
    {
        get
        {
            foreach (var queue in usedPieces.Values)
            {
                if (queue.Count > 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>A piece of the id ready for use: the oldest free one, else a new one from the template; null (logged) when the template has no piece.</summary>
    public BaseTerrainMono? InstantiateTerrain(int id, Template template)
    {
        var piece = TakeFree(id) ?? MakePiece(id, template);
        if (piece is null)
            return null;
        piece.SetAvailable();
        Queue(usedPieces, id).Enqueue(piece);
        return piece;
    }

    /// <summary>Gives every piece in use back to the free queues, then runs the action two frames later.</summary>
    public void ResetTerrainDict(Action? action)
    {
        foreach (var (id, used) in usedPieces)
        {
            var free = Queue(freePieces, id);
            while (used.Count > 0)
            {
                var piece = used.Dequeue();
                if (!piece.Alive())
                    continue;
                piece.SetUnavailable();
                // A piece used up in its room (a blown bomb, a broken pot) is not handed out again half empty.
                if (piece.IsSpent)
                {
                    Destroy(piece.GameObject);
                    continue;
                }
                Park(piece);
                free.Enqueue(piece);
            }
        }
        if (action is not null)
            Timer.ScheduleFrames(ResetActionFrames, action, this);
    }

    /// <summary>Makes, over several frames, enough free pieces for the room.</summary>
    public void PreloadTerrain(RoomGenerateModel layout) => StartRoutine(Preload(layout));

    private IEnumerator Preload(RoomGenerateModel layout)
    {
        var needed = new Dictionary<int, int>();
        var made = 0;
        foreach (var row in layout.TilesByConstruction)
        {
            foreach (var cell in row)
            {
                if (!IsTerrain(cell.tileId))
                    continue;
                EnsurePooledCount(needed, cell.tileId, ref made);
                if (cell.nextModel is { } upper && IsTerrain(upper.tileId))
                {
                    EnsurePooledCount(needed, upper.tileId, ref made);
                    if (made % PreloadBatch == 0)
                        yield return null;
                }
            }
        }
        if (layout.decorations is null)
            yield break;
        yield return null;
        foreach (var decoration in layout.decorations)
        {
            if (!IsTerrain(decoration.tileId))
                continue;
            EnsurePooledCount(needed, decoration.tileId, ref made);
            if (made % PreloadBatch == 0)
                yield return null;
        }
    }

    /// <summary>Counts one more use of the id and makes a free piece when the free queue holds no more than the uses counted before.</summary>
    private void EnsurePooledCount(Dictionary<int, int> needed, int id, ref int made)
    {
        needed.TryAdd(id, 0);
        var free = Queue(freePieces, id);
        var n = needed[id];
        if (n >= free.Count && GameModelManager.Instance.GetTerrainPrefab(id, out _, out var template)
            && MakePiece(id, template!) is { } piece)
        {
            Park(piece);
            free.Enqueue(piece);
            made++;
        }
        needed[id] = n + 1;
    }

    private BaseTerrainMono? TakeFree(int id)
    {
        if (!freePieces.TryGetValue(id, out var free))
            return null;
        while (free.Count > 0)
        {
            var piece = free.Dequeue();
            if (!piece.Alive())
                continue;
            piece.Transform.SetParent(Transform, worldPositionStays: false);
            return piece;
        }
        return null;
    }

    // Left live at the pool's place, a session's free pieces all touched one another every step, more with every room.
    private void Park(BaseTerrainMono piece)
    {
        piece.Transform.SetParent(FreeRoot(), worldPositionStays: false);
        piece.Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }

    private Transform FreeRoot()
    {
        if (freeRoot.Alive())
            return freeRoot!;
        var root = new GameObject(FreeRootName);
        root.Transform.SetParent(Transform, worldPositionStays: false);
        root.SetActive(false);
        return freeRoot = root.Transform;
    }

    private BaseTerrainMono? MakePiece(int id, Template template)
    {
        var obj = GameObject.Instantiate(template, Transform);
        if (obj.GetComponent<BaseTerrainMono>() is { } piece)
            return piece;
        Log.Error($"Template '{template.Path}' of tile {id:X} has no map piece; nothing is placed.");
        Destroy(obj);
        return null;
    }

    private static Queue<BaseTerrainMono> Queue(Dictionary<int, Queue<BaseTerrainMono>> map, int id)
    {
        if (!map.TryGetValue(id, out var queue))
        {
            queue = new Queue<BaseTerrainMono>();
            map[id] = queue;
        }
        return queue;
    }

    private static bool IsTerrain(int id) => id > 0 && id < Ids.X0002_0000;
}
