using System.Numerics;
using Engine;
using Game.Map;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Monsters.Tree;

/// <summary>The pickers' shared cell rules: a monster's reachable floor, the piece under a point, sides of a point.</summary>
public static class RoomCells
{
    /// <summary>Candidates closer than this to the start point are never picked.</summary>
    public const float MinimumStep = 1f;

    /// <summary>The floor cells a monster can walk to from its own cell, each stored one layer up.</summary>
    public static HashSet<Vector3Int> Reachable(IRoomOperation grid, Vector3 position) =>
        grid.GetAvailablePoint_CanArrival(new Vector3Int(Mathf.FloorToInt(position.X), Mathf.FloorToInt(position.Y), 1), 1);

    /// <summary>The piece's cell one layer up, as the reachable sets store cells.</summary>
    public static Vector3Int OneUp(BaseTerrainMono piece) => piece.TilePos with { z = piece.TilePos.z + 1 };

    /// <summary>Whether a candidate lies on the given side of <paramref name="from"/> on both axes.</summary>
    public static bool OnSide(Vector3 candidate, Vector3 from, Vector3 towards) =>
        (candidate.X - from.X) * (towards.X - from.X) > 0f && (candidate.Y - from.Y) * (towards.Y - from.Y) > 0f;

    /// <summary>A uniform pick; the list must not be empty.</summary>
    public static T Pick<T>(List<T> items) => items[Rng.Shared.Range(0, items.Count)];

    /// <summary>
    /// The piece a point stands on: the room grid's top piece of its cell, none outside the room. (Seen from
    /// above, asking what lies under a point is a look-up in the grid rather than a ray down onto the floor.)
    /// </summary>
    public static BaseTerrainMono? PieceUnder(IRoomOperation grid, Vector3 point) =>
        InRoom(grid, point) ? grid.TileTerrainMonos![Mathf.FloorToInt(point.X)][Mathf.FloorToInt(point.Y)] : null;

    /// <summary>Whether the point lies on the room's ground, a piece on its cell or not.</summary>
    public static bool InRoom(IRoomOperation grid, Vector3 point)
    {
        var (x, y) = (Mathf.FloorToInt(point.X), Mathf.FloorToInt(point.Y));
        return grid.TileTerrainMonos is { } cells && (uint)x < (uint)cells.Length && (uint)y < (uint)cells[x].Length;
    }
}
