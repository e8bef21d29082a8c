using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Map;
using RoomGenerate;

namespace Bench;

/// <summary>
/// A walled 40 x 60 room as a level layout: inner walls every ten rows with doorways, a field of pillars, spear
/// guards on free cells (every other one walking a round between two points), saws running on their tracks and
/// pyramid beams across the open rows, and the hero's birth cell in the middle.
/// </summary>
internal static class BigRoom
{
    public const int Width = 40;
    public const int Depth = 60;
    private const int SpearGuard = 0x20101;
    private const int Saw = 0x10021;
    private const int Beam = 0x10023;
    private const int Traps = 6;

    public static string Json(int guards) => FileUtils.ParseToJson(Layout(guards));

    private static RoomGenerateModel Layout(int guards)
    {
        var tiles = new List<TileGenerateModel>();
        var taken = new HashSet<(int, int)>();
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Depth; y++)
            {
                if (IsWall(x, y))
                    tiles.Add(Tile(Ids.X0001_1003, x, y, null));
            }
        }
        var birth = (X: Width / 2, Y: Depth / 2 + 3);
        taken.Add(birth);
        // Saws and beams in pairs along open rows, each pair on a row of its own.
        for (var i = 0; i < Traps; i++)
        {
            var y = 5 + i * 10 - (i % 2) * 2;
            var id = i % 2 == 0 ? Saw : Beam;
            var left = 3 + i % 3;
            for (var x = left; x <= left + 8; x++)
                taken.Add((x, y));
            tiles.Add(Tile(id, left, y, $"t{i}"));
            tiles.Add(Tile(id, left + 8, y, $"t{i}"));
        }
        var rng = new Engine.Rng(7);
        for (var i = 0; i < guards; i++)
        {
            var at = FreeCell(rng, taken);
            var arg = i % 2 == 0 ? $"p{i};" : null;
            tiles.Add(Tile(SpearGuard, at.X, at.Y, arg, rng.Range(0, 4) * 90f));
            if (arg is null)
                continue;
            for (var n = 1; n <= 2; n++)
            {
                var point = FreeCell(rng, taken, at, 6);
                tiles.Add(Tile(Ids.Terrain_Patrol, point.X, point.Y, arg + n));
            }
        }
        return new RoomGenerateModel
        {
            size = new VectorTwoInt(Width, Depth),
            themeType = ThemeType.FarmField,
            tiles = tiles,
            decorations = new List<TileGenerateModel>(),
            birthPoints = new List<VectorTwoInt> { new(birth.X, birth.Y) },
        };
    }

    /// <summary>A free open cell, anywhere or within <paramref name="spread"/> of <paramref name="near"/>, taken once drawn.</summary>
    public static (int X, int Y) FreeCell(Engine.Rng rng, HashSet<(int, int)> taken, (int X, int Y)? near = null, int spread = 0)
    {
        while (true)
        {
            var cell = near is { } c
                ? (Math.Clamp(c.X + rng.Range(-spread, spread + 1), 1, Width - 2), Math.Clamp(c.Y + rng.Range(-spread, spread + 1), 1, Depth - 2))
                : (rng.Range(1, Width - 1), rng.Range(1, Depth - 1));
            if (!IsWall(cell.Item1, cell.Item2) && taken.Add(cell))
                return cell;
        }
    }

    public static TileGenerateModel Tile(int id, int x, int y, string? arg, float turn = 0f) =>
        new() { tileId = id, arg = arg, zAxisRotate = turn, pos = new VectorThreeInt(x, y, 1) };

    /// <summary>The room's walls: its border, bands every ten rows with a gap, and short posts.</summary>
    public static bool IsWall(int x, int y)
    {
        if (x == 0 || y == 0 || x == Width - 1 || y == Depth - 1)
            return true;
        if (y % 10 == 0 && x % 13 != 3)
            return true;
        return x % 6 == 0 && y % 5 == 2;
    }
}
