using Game.Map;
using RoomGenerate;

namespace RoomForge;

/// <summary>
/// A room being drawn: one piece at most on each interior cell, which cells stop the hero, and the cells the hero
/// can walk to from its birth cell (four ways, as the path grid walks, never cutting corners). Trap cells (a saw's
/// or gear's track, a beam, a pad, a door) count as blocked when judging reach, so a room is won without them.
/// </summary>
public sealed class RoomSketch
{
    private readonly (int Id, float Turn, bool Blocks, string? Arg)?[,] _cells;

    public RoomSketch(int width, int height, VectorTwoInt birth)
    {
        Width = width;
        Height = height;
        Birth = birth;
        _cells = new (int, float, bool, string?)?[width, height];
    }

    private readonly HashSet<(int X, int Y)> _traps = new();

    public int Width { get; }

    public int Height { get; }

    public VectorTwoInt Birth { get; }

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public bool IsFree(int x, int y) => Inside(x, y) && _cells[x, y] is null;

    public void Put(int x, int y, int id, bool blocks, float turn = 0f, string? arg = null) => _cells[x, y] = (id, turn, blocks, arg);

    /// <summary>The id of the piece on a cell, 0 for none.</summary>
    public int IdAt(int x, int y) => _cells[x, y]?.Id ?? 0;

    /// <summary>The turn of the piece on a cell.</summary>
    public float TurnAt(int x, int y) => _cells[x, y]?.Turn ?? 0f;

    /// <summary>Turns the piece on a cell.</summary>
    public void Turn(int x, int y, float turn) => _cells[x, y] = _cells[x, y]!.Value with { Turn = turn };

    /// <summary>Whether a straight line between two cells' centres crosses no piece that stops sight.</summary>
    public bool InSight(int x0, int y0, int x1, int y1)
    {
        var steps = 4 * Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (var i = 1; i < steps; i++)
        {
            var t = (float)i / steps;
            if (Blocks((int)MathF.Floor(x0 + 0.5f + (x1 - x0) * t), (int)MathF.Floor(y0 + 0.5f + (y1 - y0) * t)))
                return false;
        }
        return true;
    }

    /// <summary>Gives the piece on a cell its argument.</summary>
    public void Name(int x, int y, string arg) => _cells[x, y] = _cells[x, y]!.Value with { Arg = arg };

    public void Clear(int x, int y) => _cells[x, y] = null;

    /// <summary>Marks a cell as a trap's: the hero never needs to cross it.</summary>
    public void MarkTrap(int x, int y) => _traps.Add((x, y));

    public void UnmarkTrap(int x, int y) => _traps.Remove((x, y));

    public bool IsTrap(int x, int y) => _traps.Contains((x, y));

    /// <summary>Whether the piece on a cell stops the hero.</summary>
    public bool Blocks(int x, int y) => Inside(x, y) && _cells[x, y] is { Blocks: true };

    /// <summary>Whether a cell is free and no trap's, so a new piece may stand there.</summary>
    public bool IsClear(int x, int y) => IsFree(x, y) && !IsTrap(x, y);

    /// <summary>Every open cell the hero reaches from the birth cell.</summary>
    public bool[,] Reachable()
    {
        var seen = new bool[Width, Height];
        var queue = new Queue<(int X, int Y)>();
        queue.Enqueue((Birth.x, Birth.y));
        seen[Birth.x, Birth.y] = true;
        while (queue.TryDequeue(out var c))
        {
            foreach (var (dx, dy) in Steps)
            {
                var (x, y) = (c.X + dx, c.Y + dy);
                if (!Inside(x, y) || seen[x, y] || _cells[x, y] is { Blocks: true } || _traps.Contains((x, y)))
                    continue;
                seen[x, y] = true;
                queue.Enqueue((x, y));
            }
        }
        return seen;
    }

    /// <summary>Whether every piece that does not block (monsters, pickups, cover) stands on or beside a reachable cell.</summary>
    public bool EveryOpenPieceReachable()
    {
        var reach = Reachable();
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++)
                if (_cells[x, y] is { Blocks: false } && !IsTrap(x, y) && !reach[x, y] && !Steps.Any(s => Inside(x + s.X, y + s.Y) && reach[x + s.X, y + s.Y]))
                    return false;
        return true;
    }

    /// <summary>Whether every free cell that is no trap's can be walked to.</summary>
    public bool EveryFreeCellReachable()
    {
        var reach = Reachable();
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++)
                if (IsClear(x, y) && !reach[x, y])
                    return false;
        return true;
    }

    public static readonly (int X, int Y)[] Steps = { (1, 0), (-1, 0), (0, 1), (0, -1) };

    /// <summary>The sketch as a layout in the game's format.</summary>
    public RoomGenerateModel ToLayout(LevelPlan plan)
    {
        var tiles = new List<TileGenerateModel>();
        for (var y = Height - 1; y >= 0; y--)
            for (var x = 0; x < Width; x++)
                if (_cells[x, y] is { } cell)
                    tiles.Add(new TileGenerateModel { tileId = cell.Id, zAxisRotate = cell.Turn, arg = cell.Arg, pos = new VectorThreeInt(x, y, 1) });
        return new RoomGenerateModel
        {
            roomType = plan.Dark ? RoomType.Dark : RoomType.Normal,
            themeType = plan.Theme,
            size = new VectorTwoInt(Width, Height),
            tiles = tiles,
            decorations = new List<TileGenerateModel>(),
            birthPoints = new List<VectorTwoInt> { Birth },
            timeLimit = 40,
        };
    }
}
