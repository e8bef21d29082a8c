using Game.Map;
using RoomGenerate;

namespace RoomForge;

/// <summary>
/// Composes a level's room from set pieces: a start band with the birth cell, the approach pieces in a chain, and
/// the goal's band on top (a goal yard, a bounty's lair or a vault). A level that brings in something new opens on
/// the piece that teaches it, among pieces of known things only. Rooms grow taller and their pieces harder
/// through a chapter and from chapter to chapter. A draw is kept only when every open cell, monster and pickup can
/// be walked to without crossing a trap, and when it shares no more than <see cref="MostShared"/> of its cells
/// with a room drawn before.
/// </summary>
public sealed class RoomComposer
{
    /// <summary>The largest share of cells a room may have in common with another, mirror images counted.</summary>
    public const float MostShared = 0.55f;

    private const int Attempts = 400;

    private readonly Catalogue _catalogue;
    private readonly int _seed;
    private Random _random = new(0);
    private readonly Dictionary<string, int> _uses = new();
    private readonly List<RoomCells> _drawn = new();
    private int _stations;

    public RoomComposer(Catalogue catalogue, int seed)
    {
        _catalogue = catalogue;
        _seed = seed;
    }

    /// <summary>Remembers a room drawn by other means (by hand), so later rooms keep their distance from it too.</summary>
    public void Remember(RoomSketch sketch, ThemeType theme) => _drawn.Add(RoomCells.Of(sketch, theme));

    /// <summary>Where the composer stands, to draw a run of rooms again from there.</summary>
    public (int Drawn, Dictionary<string, int> Uses, int Stations) Save() => (_drawn.Count, new Dictionary<string, int>(_uses), _stations);

    /// <summary>Forgets the rooms drawn since <paramref name="saved"/>.</summary>
    public void Restore((int Drawn, Dictionary<string, int> Uses, int Stations) saved)
    {
        _drawn.RemoveRange(saved.Drawn, _drawn.Count - saved.Drawn);
        _uses.Clear();
        foreach (var (name, count) in saved.Uses)
            _uses[name] = count;
        _stations = saved.Stations;
    }

    /// <summary>How often each piece was drawn, for the run's last line.</summary>
    public string Report() => $"{_uses.Count} of {_catalogue.Pieces.Count} set pieces used, the most often {_uses.Values.DefaultIfEmpty().Max()} times";

    /// <summary>
    /// The random draws of one level: its own stream from the seed, the level and the draw, so a room drawn again
    /// leaves the draws of the others as they were.
    /// </summary>
    public static Random Draws(int seed, int level, int draw) => new(unchecked(seed * 7919 + level * 104729 + draw * 1299709));

    /// <summary>Composes the level's room from its own stream of draws (<paramref name="draw"/> picks another stream).</summary>
    public RoomSketch Compose(LevelPlan plan, int draw)
    {
        _random = Draws(_seed, plan.Level, draw);
        string? last = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var chain = Chain(plan);
            var sketch = new RoomStamp(_catalogue, plan, _random, _stations).Draw(chain);
            if (sketch is null)
                continue;
            if (sketch.Unreachable(RoomStamp.MustReach) is { } cell)
            {
                last = $"({cell.X}, {cell.Y}) cannot be reached in {string.Join(" / ", chain.Select(c => c.Piece.Name))}";
                continue;
            }
            var cells = RoomCells.Of(sketch, plan.Theme);
            var shared = _drawn.Select((d, i) => (Share: d.Shared(cells), Room: i + 1)).DefaultIfEmpty().MaxBy(d => d.Share);
            if (shared.Share > MostShared)
            {
                last = $"{shared.Share:P0} like room {shared.Room}";
                continue;
            }
            _drawn.Add(cells);
            foreach (var (piece, _) in chain.Where(c => c.Piece.Name != "open ground"))
                _uses[piece.Name] = _uses.GetValueOrDefault(piece.Name) + 1;
            if (chain.Any(c => c.Piece.Legend.Values.Any(m => m.Kind == MarkKind.Station)))
                _stations++;
            return sketch;
        }
        throw new InvalidOperationException($"No room for level {plan.Level} in {Attempts} draws: {last}");
    }

    /// <summary>The pieces of a room from the bottom up, each drawn mirrored or not.</summary>
    private List<(SetPiece Piece, bool Mirrored)> Chain(LevelPlan plan)
    {
        var fitting = _catalogue.Pieces.Where(p => Catalogue.Fits(p, plan)).ToList();
        var news = Schedule.NewOn(plan.Level).ToHashSet();
        var teaching = fitting.Where(p => p.Teaches is { } id && news.Contains(id)).ToList();
        var ordinary = fitting.Where(p => p.Teaches is null || !news.Contains(p.Teaches.Value)).ToList();
        var start = Draw(ordinary.Where(p => p.Use == PieceUse.Start));
        var chain = new List<(SetPiece, bool)> { (_random.Next(5) < 3 ? start.WithExit(ExitRow()) : start, Mirror()) };

        var topUse = plan.Reward ? PieceUse.Vault : plan.Goal == Goal.BountyMonsters ? PieceUse.Lair : PieceUse.Goal;
        var top = teaching.FirstOrDefault(p => p.Use == topUse)
            ?? Draw(ordinary.Where(p => p.Use == topUse && TierFits(p, plan) && SuitsBounty(p, plan)));

        var approaches = new List<SetPiece>();
        if (teaching.FirstOrDefault(p => p.Use == PieceUse.Approach) is { } lesson)
            approaches.Add(lesson);
        if (plan.Rest && fitting.FirstOrDefault(p => p.Legend.Values.Any(m => m.Kind == MarkKind.Station) && p.Use == PieceUse.Approach) is { } stop
            && Stations(plan.Level).Any())
            approaches.Add(stop);
        var pool = ordinary.Where(p => p.Use == PieceUse.Approach && TierFits(p, plan) && !p.Legend.Values.Any(m => m.Kind == MarkKind.Station)
            && (plan.Goal is not Goal.KillMonsters || !RaisesTheDead(p)) && (plan.Dark || p.Name != "lantern yard")).ToList();
        var holds = HoldCount(plan) - approaches.Count(p => p.Holds);
        for (var i = 0; i < holds && pool.Any(p => p.Holds); i++)
        {
            var next = Draw(pool.Where(p => p.Holds));
            pool.Remove(next);
            approaches.Add(next);
        }
        while (approaches.Count < ApproachCount(plan) && pool.Count > 0)
        {
            var next = Draw(pool);
            pool.Remove(next);
            approaches.Add(next);
        }
        // The lesson comes first, right after the start; the rest go from the easiest up, and no piece that holds the
        // hero opens the room.
        var taught = approaches.FirstOrDefault(p => p.Teaches is { } id && news.Contains(id));
        var rest = approaches.Where(p => p != taught).OrderBy(p => p.Tier).ThenBy(_ => _random.Next()).ToList();
        if (taught is null && rest.FindIndex(p => !p.Holds) is > 0 and var quiet)
        {
            rest.Insert(0, rest[quiet]);
            rest.RemoveAt(quiet + 1);
        }
        var ordered = (taught is null ? rest : rest.Prepend(taught)).ToList();
        foreach (var piece in ordered.Append(top))
        {
            if (_random.Next(3) > 0)
                chain.Add((OpenGround(), false));
            chain.Add((piece.MovableExit && _random.Next(5) < 3 ? piece.WithExit(ExitRow()) : piece, Mirror()));
        }
        return chain;
    }

    // A tombstone keeps raising the dead: it never stands where every monster must fall.
    private static bool RaisesTheDead(SetPiece piece) => piece.Legend.Values.Any(m => m.Id == Symbols.Tombstone);

    // A lair with summoning circles is the pharaoh's, and the pharaoh's lair has them.
    private bool SuitsBounty(SetPiece piece, LevelPlan plan) =>
        piece.Use != PieceUse.Lair || piece.Rows.Any(r => r.Contains(Symbols.Summon)) == (_catalogue.Bounty(plan.Level) == Catalogue.Pharaoh);

    /// <summary>The supply stations met before the level, for rest and reward rooms.</summary>
    public static IEnumerable<int> Stations(int level) =>
        new[] { Symbols.Angel, Symbols.Turntable, Symbols.Archangel, Symbols.Demon }.Where(id => Schedule.First(id) is { } first && first <= level);

    // Two pieces between the start and the goal at first, three from the last third of the first chapter, and a
    // fourth from a room that comes earlier in each chapter: the twenty-first in the mill road, the sixteenth in the
    // snow, the eleventh in the desert, the sixth in the salt flats, every room from the red canyon on.
    private static readonly int[] FourthFrom = { 31, 31, 21, 16, 16, 16, 11, 11, 6, 1, 1 };

    private int ApproachCount(LevelPlan plan)
    {
        // The ghost comes back far from where it fell: its room is short, so a hunt never crosses the whole game.
        if (_catalogue.Bounty(plan.Level) == Catalogue.BountyGhost)
            return 1;
        if (plan.Reward || plan.Boss)
            return plan.Chapter >= 4 ? 2 : 1;
        if (plan.Chapter == 1)
            return plan.Room <= 20 ? 2 : 3;
        return plan.Room >= FourthFrom[Math.Min(plan.Chapter, FourthFrom.Length) - 1] ? 4 : 3;
    }

    // Pieces that hold a careless hero for the guards: one a room once snares are known, two from the first chapter's
    // last third, three in the later chapters' second halves.
    private int HoldCount(LevelPlan plan)
    {
        if (plan.Level <= Schedule.First(Symbols.Snare))
            return 0;
        if (plan.Chapter == 1 && plan.Room <= 20)
            return 1;
        return Math.Min(ApproachCount(plan), plan.Chapter >= 6 && plan.Room > 15 ? 3 : 2);
    }

    // First lessons in the first chapter's early rooms, tests from its second half, hard knots from the second chapter on.
    private static bool TierFits(SetPiece piece, LevelPlan plan) => piece.Tier <= (plan.Chapter == 1 ? plan.Room <= 15 ? 1 : 2 : plan.Chapter == 2 && plan.Room <= 15 ? 2 : 3);

    // Every fitting piece is as likely: a room's draw depends on its own stream alone, so drawing one room again
    // changes no other.
    private SetPiece Draw(IEnumerable<SetPiece> candidates)
    {
        var list = candidates.ToList();
        if (list.Count == 0)
            throw new InvalidOperationException("No set piece fits.");
        return list[_random.Next(list.Count)];
    }

    private bool Mirror() => _random.Next(2) == 0;

    // A row or two of open ground between two pieces, with a little dressing: the ideas breathe, and no two rooms line up alike.
    private SetPiece OpenGround() => new("open ground", "room to breathe between two ideas",
        Enumerable.Range(0, 1 + _random.Next(2)).Select(_ => new string(Enumerable.Range(0, LevelPlan.Width)
            .Select(x => x > 0 && x < LevelPlan.Width - 1 && _random.Next(9) == 0 ? Symbols.Dressing : Symbols.Floor).ToArray())).ToArray());

    // A wall across with one doorway, or two, two to four cells wide, anywhere but against the room's sides.
    private string ExitRow()
    {
        var row = Enumerable.Repeat(Symbols.Wall, LevelPlan.Width).ToArray();
        for (var door = _random.Next(3) == 0 ? 2 : 1; door > 0; door--)
        {
            var wide = 2 + _random.Next(3);
            var at = 1 + _random.Next(LevelPlan.Width - wide - 1);
            for (var x = at; x < at + wide; x++)
                row[x] = Symbols.Floor;
        }
        return new string(row);
    }
}
