using Game.Core.Data;
using Game.Map;
using RoomGenerate;

namespace RoomForge;

/// <summary>
/// A room being drawn: one piece at most on each interior cell (a bigger piece on its anchor, covering the cells
/// of its size), which cells stop the hero, and the cells the hero can walk to from its birth cell (four ways, as
/// the path grid walks, never cutting corners). Cells a fixed trap reaches (a floor trap, a pad, a crossbow's lane,
/// a nest's waking ring, a closed door) count as blocked when judging reach, so a room is won without them.
/// </summary>
public sealed class RoomSketch
{
    private readonly (int Id, float Turn, string? Arg)?[,] _cells;
    private readonly bool[,] _blocked;
    private readonly bool[,] _covered;
    private readonly bool[,] _traps;

    public RoomSketch(int width, int height, VectorTwoInt birth)
    {
        Width = width;
        Height = height;
        Birth = birth;
        _cells = new (int, float, string?)?[width, height];
        _blocked = new bool[width, height];
        _covered = new bool[width, height];
        _traps = new bool[width, height];
    }

    public int Width { get; }

    public int Height { get; }

    public VectorTwoInt Birth { get; set; }

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>Whether nothing stands on the cell, not even a bigger piece's cover.</summary>
    public bool IsFree(int x, int y) => Inside(x, y) && _cells[x, y] is null && !_covered[x, y];

    /// <summary>Places a piece on its anchor; <paramref name="footprint"/> lists the cells, from the anchor, that stop the hero.</summary>
    public void Put(int x, int y, int id, IReadOnlyCollection<(int X, int Y)> footprint, float turn = 0f, string? arg = null)
    {
        _cells[x, y] = (id, turn, arg);
        var (w, h) = Symbols.Size(id);
        for (var dx = 0; dx < w; dx++)
            for (var dy = 0; dy < h; dy++)
                if ((dx, dy) != (0, 0) && Inside(x + dx, y + dy))
                    _covered[x + dx, y + dy] = true;
        foreach (var (fx, fy) in footprint)
            if (Inside(x + fx, y + fy))
                _blocked[x + fx, y + fy] = true;
    }

    /// <summary>The id of the piece anchored on a cell, 0 for none.</summary>
    public int IdAt(int x, int y) => _cells[x, y]?.Id ?? 0;

    public string? ArgAt(int x, int y) => _cells[x, y]?.Arg;

    public float TurnAt(int x, int y) => _cells[x, y]?.Turn ?? 0f;

    public void Turn(int x, int y, float turn) => _cells[x, y] = _cells[x, y]!.Value with { Turn = turn };

    /// <summary>Whether the cell stops the hero (and, for these sketches, sight).</summary>
    public bool Blocks(int x, int y) => !Inside(x, y) || _blocked[x, y];

    public void MarkTrap(int x, int y)
    {
        if (Inside(x, y))
            _traps[x, y] = true;
    }

    public bool IsTrap(int x, int y) => Inside(x, y) && _traps[x, y];

    /// <summary>Whether a straight line between two cells' centres crosses no cell that stops sight.</summary>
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

    /// <summary>Every cell the hero reaches from the birth cell without stepping on a trap's.</summary>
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
                if (!Inside(x, y) || seen[x, y] || _blocked[x, y] || _traps[x, y])
                    continue;
                seen[x, y] = true;
                queue.Enqueue((x, y));
            }
        }
        return seen;
    }

    /// <summary>
    /// The first cell the hero cannot get to although it should: an open cell no trap reaches, or a piece
    /// <paramref name="mustReach"/> names (a monster, a pickup) that neither stands on nor touches a reachable cell.
    /// </summary>
    public (int X, int Y)? Unreachable(Func<int, bool> mustReach)
    {
        var reach = Reachable();
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                if (reach[x, y])
                    continue;
                if (_cells[x, y] is { } cell)
                {
                    if (mustReach(cell.Id) && !Steps.Any(s => Inside(x + s.X, y + s.Y) && reach[x + s.X, y + s.Y]))
                        return (x, y);
                }
                else if (!_covered[x, y] && !_blocked[x, y] && !_traps[x, y])
                {
                    return (x, y);
                }
            }
        }
        return null;
    }

    public static readonly (int X, int Y)[] Steps = { (1, 0), (-1, 0), (0, 1), (0, -1) };

    /// <summary>Every placed piece by its anchor, bottom row first.</summary>
    public IEnumerable<(int X, int Y, int Id, float Turn, string? Arg)> Pieces()
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (_cells[x, y] is { } cell)
                    yield return (x, y, cell.Id, cell.Turn, cell.Arg);
    }

    /// <summary>The sketch as a layout in the game's format.</summary>
    public RoomGenerateModel ToLayout(RoomType roomType, ThemeType theme)
    {
        var tiles = new List<TileGenerateModel>();
        for (var y = Height - 1; y >= 0; y--)
            for (var x = 0; x < Width; x++)
                if (_cells[x, y] is { } cell)
                    tiles.Add(new TileGenerateModel { tileId = cell.Id, zAxisRotate = cell.Turn, arg = cell.Arg, pos = new VectorThreeInt(x, y, 1) });
        return new RoomGenerateModel
        {
            roomType = roomType,
            themeType = theme,
            size = new VectorTwoInt(Width, Height),
            tiles = tiles,
            decorations = new List<TileGenerateModel>(),
            birthPoints = new List<VectorTwoInt> { Birth },
            timeLimit = 40,
        };
    }

    /// <summary>Whether the id is a monster's.</summary>
    public static bool IsMonster(int id) => id > Ids.X0002_0000;
}
