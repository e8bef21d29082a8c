/*
 * Builds a room and answers questions about its grid: pieces near a cell or along a direction, and
 * cells a walker can reach. RoomGenerator collects piece lists anew per call but keeps
 * reachability sets between calls. Callers usually fetch cells or pieces first, then thin them
 * with the exclude methods.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map;
using Game.Map.Terrain;

namespace RoomGenerate;

/// <summary>What the running level, the hero, the monsters and the traps ask of the room builder.</summary>
public interface IRoomOperation
{
    BaseTerrainMono?[][]? TileTerrainMonos { get; }

    BaseTerrainMono?[][]? TileTerrainMonosNoBlock { get; }

    Vector3 SceneScale { get; }

    Dictionary<BaseTerrainMono, Vector3>? HiddenTerrain { get; }

    void Generate(RoomModel room, Action<RoomGenerateModel>? callback = null, TestHelper.LevelMode? mode = null);

    BaseTerrainMono? GenerateTile(TileGenerateModel tile, Vector3Int cell);

    /// <summary>
    /// Non-default extents replace range as the half-width and half-height; range then only matters
    /// for being zero.
    /// </summary>
    List<BaseTerrainMono> GetTerrainMonoByMono(BaseTerrainMono piece, int range, Vector2Int extents);

    List<BaseTerrainMono> GetTerrainMonoByMono(GameObject obj, int range, Vector2Int extents);

    List<BaseTerrainMono> GetTerrainMonoByMono(VectorTwoInt cell, int range, Vector2Int extents);

    void GetTerrainMonoByMono(BaseTerrainMono piece, int range, Vector2Int extents, List<BaseTerrainMono> into);

    void GetTerrainMonoByMono(GameObject obj, int range, Vector2Int extents, List<BaseTerrainMono> into);

    void GetTerrainMonoByMono(VectorTwoInt cell, int range, Vector2Int extents, List<BaseTerrainMono> into);

    /// <summary>
    /// Collects the rectangle spanning the near and far points: from (2,2) along (1,0), near 1 and
    /// far 3 give x 3 to 5.
    /// </summary>
    List<BaseTerrainMono> GetAwayTerrainMonoByMono(VectorTwoInt cell, Vector2 direction, int near, int far);

    Dictionary<int, BaseTerrainMono?> GetCanRotateTerrainMonoByPos(GameObject obj);

    HashSet<Vector3Int> GetAvailablePoint(Vector3Int start, int layer);

    /// <summary>
    /// Returns the cached set, shared between start cells, so copy it before removing anything.
    /// </summary>
    HashSet<Vector3Int> GetAvailablePoint_CanArrival(Vector3Int start, int layer);

    HashSet<Vector3Int> GetAvailablePoint_NotArrival(Vector3Int start, int layer);

    /// <summary>
    /// Radius 2 removes offset (1,1) but keeps (2,1).
    /// </summary>
    void ExcludePointAbout(HashSet<Vector3Int> cells, Vector3Int centre, int radius);

    void ExcludePointAboutByMono(List<BaseTerrainMono> pieces, Vector3Int centre, int radius);

    HashSet<Vector3Int> GetAvailablePoint(int layer);

    HashSet<Vector3Int> GetAvailablePoint_CanArrival(int layer);

    HashSet<Vector3Int> GetAvailablePoint_NotArrival(int layer);

    void ExcludePointAbout(HashSet<Vector3Int> cells, int radius);
}
