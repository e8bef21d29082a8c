using System.Numerics;
using Game.Map.Terrain;
using Game.Map.Walls;
using RoomGenerate;

namespace Game.Hero;

/// <summary>The cell a press on the room asks the hero to walk to.</summary>
public static class WalkableCell
{
    /// <summary>
    /// The centre of the cell under the point, or the zero vector when the point is off the room, or on a
    /// wall with no open cell among its eight neighbours. Pieces are read without blocks, as the player sees
    /// the floor through them.
    /// </summary>
    public static Vector3 Of(IRoomOperation? room, Vector2 point)
    {
        var grid = room?.TileTerrainMonosNoBlock;
        if (grid is null || grid.Length == 0 || point.X < 0f || point.Y < 0f)
            return Vector3.Zero;
        var x = (int)point.X;
        var y = (int)point.Y;
        if (x >= grid.Length || y >= grid[x].Length)
            return Vector3.Zero;
        var centre = new Vector3(x + 0.5f, y + 0.5f, 0f);
        if (!IsWall(grid[x][y]))
            return centre;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                var nx = x + dx;
                var ny = y + dy;
                if ((dx != 0 || dy != 0) && nx >= 0 && ny >= 0 && nx < grid.Length && ny < grid[nx].Length && !IsWall(grid[nx][ny]))
                    return centre;
            }
        }
        return Vector3.Zero;
    }

    private static bool IsWall(BaseTerrainMono? piece) => piece is not null && piece.CompareTag(WallMono.WallTag);
}
