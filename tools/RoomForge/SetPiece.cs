using RoomGenerate;

namespace RoomForge;

/// <summary>
/// One designed part of a room, built around one idea a player can read and solve: a band of rows across the
/// room drawn as a stencil (see <see cref="Symbols"/>), its own letters in <see cref="Legend"/>. A room chains
/// pieces from its birth band up to its goal; a piece may be drawn mirrored.
/// </summary>
public sealed record SetPiece(string Name, string Idea, string[] Rows)
{
    public const int Width = LevelPlan.Width;

    public PieceUse Use { get; init; } = PieceUse.Approach;

    public IReadOnlyDictionary<char, Mark> Legend { get; init; } = new Dictionary<char, Mark>();

    /// <summary>The only theme the piece suits (ice for the snow, cacti for the desert), or any.</summary>
    public ThemeType? Theme { get; init; }

    /// <summary>How much the piece asks: 1 a first lesson, 2 a test, 3 a hard knot for the later chapters.</summary>
    public int Tier { get; init; } = 1;

    /// <summary>The piece or monster kind this piece introduces, alone, on the level the schedule names.</summary>
    public int? Teaches { get; init; }

    /// <summary>The first chapter the piece is drawn in, beside what its pieces and kinds wait for.</summary>
    public int FromChapter { get; init; } = 1;

    /// <summary>
    /// The piece can hold a careless hero where the guards reach it (a snare carpet, a sheet of ice, a bell that
    /// calls them): a held hero strikes no one. Rooms take more of these as the game goes on.
    /// </summary>
    public bool Holds { get; init; }

    /// <summary>The piece's exit must stay where it is drawn: its idea stands in front of it.</summary>
    public bool FixedExit { get; init; }

    public int Height => Rows.Length;

    /// <summary>The plain exits a room may move: a wall across with one doorway in the middle (and every start band's top).</summary>
    public static readonly string[] PlainExits = { "#######....#######", "########..########" };

    /// <summary>Whether a room may draw the piece's exit row afresh.</summary>
    public bool MovableExit => Use == PieceUse.Start || Use == PieceUse.Approach && !FixedExit && PlainExits.Contains(Rows[0]);

    /// <summary>The piece with another top row.</summary>
    public SetPiece WithExit(string row) => this with { Rows = Rows.Skip(1).Prepend(row).ToArray() };

    /// <summary>The piece's cells, bottom row 0, mirrored left to right when asked; the bigger pieces by their anchor.</summary>
    public IEnumerable<StencilCell> Cells(bool mirrored)
    {
        for (var row = 0; row < Rows.Length; row++)
        {
            var y = Rows.Length - 1 - row;
            for (var x = 0; x < Width; x++)
            {
                var symbol = Rows[row][x];
                if (symbol is Symbols.Floor or Symbols.Covered)
                    continue;
                var mark = Legend.GetValueOrDefault(symbol) ?? Symbols.LaterPosts.GetValueOrDefault(symbol);
                var (w, h) = Symbols.Pieces.TryGetValue(symbol, out var id) ? Symbols.Size(id) : (1, 1);
                // A bigger piece is drawn from its top left letter; in the room it stands on its bottom left cell.
                yield return new StencilCell(mirrored ? Width - x - w : x, y - (h - 1), symbol, mark, w, h);
            }
        }
    }

    /// <summary>Every piece and monster id the stencil places by itself, whatever room it stands in.</summary>
    public IEnumerable<int> Ids()
    {
        foreach (var row in Rows)
            foreach (var symbol in row)
                if (Symbols.Pieces.TryGetValue(symbol, out var id))
                    yield return id;
        foreach (var (symbol, mark) in Legend)
        {
            if (!Rows.Any(r => r.Contains(symbol)))
                continue;
            if (mark.Id != 0)
                yield return mark.Id;
            if (mark.Points.Length > 0 && mark.Kind == MarkKind.Monster)
                yield return Symbols.Patrol;
            else if (mark.Points.Length > 0)
                yield return Symbols.Marker;
        }
    }

    /// <summary>The stencil's faults: a row of the wrong width, an unknown letter, a big piece whose cover is missing, a stray digit.</summary>
    public IEnumerable<string> Faults()
    {
        for (var row = 0; row < Rows.Length; row++)
            if (Rows[row].Length != Width)
                yield return $"{Name}: row {row} is {Rows[row].Length} cells wide";
        if (Rows.Any(r => r.Length != Width))
            yield break;
        var covered = new bool[Width, Rows.Length];
        foreach (var cell in Cells(false))
        {
            if (!Symbols.IsShared(cell.Symbol) && cell.Mark is null)
                yield return $"{Name}: '{cell.Symbol}' has no meaning";
            for (var dx = 0; dx < cell.W; dx++)
            {
                for (var dy = 0; dy < cell.H; dy++)
                {
                    if (dx == 0 && dy == cell.H - 1)
                        continue;
                    var (x, y) = (cell.X + dx, cell.Y + dy);
                    if (x >= Width || y >= Rows.Length || Rows[Rows.Length - 1 - y][x] != Symbols.Covered)
                        yield return $"{Name}: '{cell.Symbol}' at ({cell.X}, {cell.Y}) lacks its '+' at ({x}, {y})";
                    else
                        covered[x, y] = true;
                }
            }
        }
        for (var row = 0; row < Rows.Length; row++)
            for (var x = 0; x < Width; x++)
                if (Rows[row][x] == Symbols.Covered && !covered[x, Rows.Length - 1 - row])
                    yield return $"{Name}: a '+' at ({x}, {Rows.Length - 1 - row}) covers nothing";
        var digits = Rows.SelectMany(r => r).Where(char.IsDigit).ToHashSet();
        var owned = Legend.Values.SelectMany(m => m.Points).ToList();
        foreach (var digit in digits.Where(d => !owned.Contains(d)))
            yield return $"{Name}: the digit '{digit}' belongs to no walker or keyed piece";
        foreach (var digit in owned.Where(d => !digits.Contains(d)))
            yield return $"{Name}: the point '{digit}' is not in the stencil";
    }
}
