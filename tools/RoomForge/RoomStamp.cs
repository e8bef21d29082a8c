using Game.Core.Data;
using Game.Map;
using RoomGenerate;

namespace RoomForge;

/// <summary>
/// Lays a chain of set pieces into one room for a level: the theme's walls, the dressing, the pickups the goal
/// counts, the loot, the monsters of each slot's role, keys for every keyed piece, and the cells the fixed traps
/// reach. Monsters that could see the birth cell are turned away from it.
/// </summary>
public sealed class RoomStamp
{
    /// <summary>Share of dressing cells that get a piece.</summary>
    public const float DressingShare = 0.45f;

    /// <summary>How far round a nest or a snowball trap the hero wakes it.</summary>
    public const float WakeRadius = 2f;

    private const string PharaohKey = "pharaoh";

    private static readonly int[] GoalPickups = { 0x10601, 0x10602, 0x10603, 0x10604 };

    private static readonly int[] FloorTraps = { Symbols.Bell, Symbols.Ice, Symbols.Mire, Symbols.Snare, Symbols.Thorns, Symbols.Spring, Symbols.Pad, Symbols.SculptureTrigger, Symbols.DoorSegment };

    private readonly Catalogue _catalogue;
    private readonly LevelPlan _plan;
    private readonly Random _random;
    private readonly int _stationTurn;
    private RoomSketch _sketch = null!;

    // Whether the piece being laid has posted its one heavy hitter.
    private bool _heavyPosted;

    public RoomStamp(Catalogue catalogue, LevelPlan plan, Random random, int stationTurn)
    {
        _catalogue = catalogue;
        _plan = plan;
        _random = random;
        _stationTurn = stationTurn;
    }

    /// <summary>Whether a piece must stand on or beside a cell the hero reaches.</summary>
    public static bool MustReach(int id) => RoomSketch.IsMonster(id) || GoalPickups.Contains(id) || id is Symbols.Patrol or Symbols.Summoning
        or Symbols.Angel or Symbols.Archangel or Symbols.Demon or Symbols.Turntable or Symbols.DoorButton or Symbols.LaserButton;

    /// <summary>The room the chain makes, bottom piece first; none when a piece has no place to put what it asks.</summary>
    public RoomSketch? Draw(IReadOnlyList<(SetPiece Piece, bool Mirrored)> chain)
    {
        var height = chain.Sum(c => c.Piece.Height);
        _sketch = new RoomSketch(LevelPlan.Width, height, new VectorTwoInt(LevelPlan.Width / 2 - 1, 2));
        var goalCells = new List<(int X, int Y)>();
        var y0 = 0;
        for (var i = 0; i < chain.Count; i++)
        {
            var (piece, mirrored) = chain[i];
            var key = ((char)('a' + i)).ToString();
            Stamp(piece, mirrored, y0, key, goalCells);
            y0 += piece.Height;
        }
        if (!PlacePickups(goalCells))
            return null;
        MarkLanes();
        TurnFromBirth();
        return _sketch;
    }

    private void Stamp(SetPiece piece, bool mirrored, int y0, string key, List<(int X, int Y)> goalCells)
    {
        _heavyPosted = false;
        var points = new Dictionary<char, (int X, int Y)>();
        var cells = piece.Cells(mirrored).ToList();
        foreach (var cell in cells.Where(c => char.IsDigit(c.Symbol)))
            points[cell.Symbol] = (cell.X, cell.Y + y0);
        var slot = 0;
        foreach (var cell in cells)
        {
            var (x, y) = (cell.X, cell.Y + y0);
            if (cell.Mark is { } mark)
            {
                PlaceMark(mark, x, y, mirrored, key, slot++, points);
                continue;
            }
            switch (cell.Symbol)
            {
                case Symbols.Wall:
                    Put(x, y, Catalogue.WallOf(_plan.Theme));
                    break;
                case Symbols.Dressing:
                    var dressing = _catalogue.Dressing(_plan);
                    if (dressing.Count > 0 && _random.NextDouble() < DressingShare)
                        Put(x, y, dressing[_random.Next(dressing.Count)]);
                    break;
                case Symbols.Loot:
                    Loot(x, y);
                    break;
                case Symbols.GoalPickup:
                    goalCells.Add((x, y));
                    break;
                case Symbols.Diamond:
                    Put(x, y, Catalogue.DiamondMonster);
                    break;
                case Symbols.Birth:
                    _sketch.Birth = new VectorTwoInt(x, y);
                    break;
                case Symbols.Bounty:
                    if (_catalogue.Bounty(_plan.Level) is { } bounty)
                        Put(x, y, bounty, Mark.Down, bounty == Catalogue.Pharaoh ? PharaohKey : null);
                    break;
                case Symbols.Summon:
                    if (_catalogue.Bounty(_plan.Level) == Catalogue.Pharaoh)
                        Put(x, y, Symbols.Summoning, 0f, PharaohKey);
                    break;
                case var watcher when Symbols.Watchers.TryGetValue(watcher, out var turn):
                    if (Pick(Role.Watch) is { } kind)
                        Put(x, y, kind, Facing(turn, mirrored));
                    break;
                case var plain when Symbols.Pieces.TryGetValue(plain, out var id):
                    Put(x, y, id);
                    break;
            }
        }
    }

    private void PlaceMark(Mark mark, int x, int y, bool mirrored, string key, int slot, IReadOnlyDictionary<char, (int X, int Y)> points)
    {
        if (_plan.Chapter < mark.FromChapter)
            return;
        switch (mark.Kind)
        {
            case MarkKind.Piece:
                var arg = (mirrored ? mark.MirrorArg : mark.Arg)?.Replace("@", key, StringComparison.Ordinal);
                Put(x, y, mark.Id, 0f, arg);
                for (var i = 0; i < mark.Points.Length; i++)
                    if (points.TryGetValue(mark.Points[i], out var at))
                        Put(at.X, at.Y, Symbols.Marker, 0f, arg + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case MarkKind.Monster:
                var kind = mark.Role == Role.Kind ? mark.Id : Pick(mark.Role) ?? BossGuardMetHere(mark);
                if (kind is not { } monster || !_catalogue.Exists(monster))
                    return;
                if (mark.Points.Length == 0)
                {
                    Put(x, y, monster, Facing(mark.Turn, mirrored));
                    return;
                }
                var round = "P" + key + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
                Put(x, y, monster, Facing(mark.Turn, mirrored), round);
                for (var i = 0; i < mark.Points.Length; i++)
                    if (points.TryGetValue(mark.Points[i], out var at))
                        Put(at.X, at.Y, Symbols.Patrol, 0f, round + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case MarkKind.Station:
                var stations = RoomComposer.Stations(_plan.Level).ToList();
                if (stations.FirstOrDefault(id => Schedule.First(id) == _plan.Level) is var fresh and > 0)
                    Put(x, y, fresh);
                else if (stations.Count > 0)
                    Put(x, y, stations[(_stationTurn + _plan.Level) % stations.Count]);
                break;
        }
    }

    // A kind for a slot: a piece posts one heavy hitter at most, so its guards can be taken one at a time.
    private int? Pick(Role role)
    {
        var kind = Roster.Pick(role, _plan.Level, _random, _heavyPosted ? _catalogue.HitsHard : null);
        if (kind is { } id && _catalogue.HitsHard(id))
            _heavyPosted = true;
        return kind;
    }

    // A boss's archers come with the boss room that brings them in.
    private int? BossGuardMetHere(Mark mark) => mark.Role == Role.BossGuard && Schedule.First(0x20105) == _plan.Level ? 0x20105 : null;

    // Loot is a box to break where breaking things does not decide the level, else a heart or a pair of winged
    // shoes; on the level a kind of loot is first met, every loot cell holds it.
    private void Loot(int x, int y)
    {
        var boxes = new[] { Catalogue.GateBox, Catalogue.CrateBox }.Where(id => Schedule.First(id) <= _plan.Level && _catalogue.Exists(id)).ToList();
        var props = new[] { Symbols.Heart, Symbols.Heart, Symbols.Shoes }.Where(id => Schedule.First(id) <= _plan.Level).ToList();
        var kinds = _plan.Goal != Goal.KillMonsters && boxes.Count > 0 ? boxes : props;
        if (kinds.FirstOrDefault(id => Schedule.First(id) == _plan.Level) is var fresh and > 0)
            Put(x, y, fresh);
        else if (kinds.Count > 0 && _random.Next(3) > 0)
            Put(x, y, kinds[_random.Next(kinds.Count)]);
    }

    // The goal's pickups on as many '*' cells as it counts, the others left to loot.
    private bool PlacePickups(List<(int X, int Y)> cells)
    {
        var pickup = _plan.Goal switch
        {
            Goal.Girl => 0x10601,
            Goal.Letter => 0x10602,
            Goal.CrystalBall => 0x10603,
            Goal.CollectDiamonds => 0x10604,
            _ => 0,
        };
        var count = _plan.Goal == Goal.CollectDiamonds ? 3 + _plan.Chapter / 4 : pickup == 0 ? 0 : 1;
        if (cells.Count < count)
            return false;
        var chosen = cells.OrderBy(_ => _random.Next()).ToList();
        for (var i = 0; i < chosen.Count; i++)
        {
            if (i < count)
                Put(chosen[i].X, chosen[i].Y, pickup);
            else if (_random.Next(3) == 0 || i == count)
                Loot(chosen[i].X, chosen[i].Y);
        }
        return true;
    }

    private void Put(int x, int y, int id, float turn = 0f, string? arg = null)
    {
        if (!_sketch.Inside(x, y))
            return;
        _sketch.Put(x, y, id, _catalogue.Footprints.Of(id), turn, arg);
        if (FloorTraps.Contains(id))
            _sketch.MarkTrap(x, y);
        if (id is Symbols.HornetNest or Symbols.Snowball)
            MarkRing(x, y);
    }

    private void MarkRing(int cx, int cy)
    {
        var reach = (int)MathF.Ceiling(WakeRadius);
        for (var x = cx - reach; x <= cx + reach; x++)
            for (var y = cy - reach; y <= cy + reach; y++)
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= WakeRadius * WakeRadius)
                    _sketch.MarkTrap(x, y);
    }

    // A crossbow's bolts and a laser's beam fly along their line to the first cell that stops them.
    private void MarkLanes()
    {
        foreach (var (x, y, id, _, arg) in _sketch.Pieces().ToList())
        {
            var step = id switch
            {
                Symbols.Crossbow => CrossbowStep(arg),
                Symbols.Laser => arg?.EndsWith("_180", StringComparison.Ordinal) == true ? (-1, 0) : (1, 0),
                _ => ((int, int)?)null,
            };
            if (step is not { } s)
                continue;
            for (var (lx, ly) = (x + s.Item1, y + s.Item2); _sketch.Inside(lx, ly) && !_sketch.Blocks(lx, ly); lx += s.Item1, ly += s.Item2)
                _sketch.MarkTrap(lx, ly);
        }
    }

    // Clockwise degrees from up: 0 up, 90 right, 180 down, 270 left.
    private static (int, int) CrossbowStep(string? arg) => int.TryParse(arg, out var degrees) ? ((degrees % 360 + 360) % 360) switch
    {
        90 => (1, 0),
        180 => (0, -1),
        270 => (-1, 0),
        _ => (0, 1),
    } : (0, 1);

    /// <summary>A turn seen in the mirror: left and right swap.</summary>
    public static float Facing(float turn, bool mirrored) => mirrored ? (360f - turn) % 360f : turn;

    /// <summary>
    /// A monster with a clear line to the birth cell never looks that way: it turns to the side away from it, or
    /// its back, so no cone or shot covers the hero where it starts and the hero can come up behind it.
    /// </summary>
    private void TurnFromBirth()
    {
        var birth = _sketch.Birth;
        foreach (var (x, y, id, turn, _) in _sketch.Pieces().ToList())
        {
            if (!RoomSketch.IsMonster(id) || !_sketch.InSight(x, y, birth.x, birth.y))
                continue;
            var (dx, dy) = (birth.x - x, birth.y - y);
            // Facing 0 looks up the room, 90 left, 180 down, 270 right.
            var (fx, fy) = (-MathF.Sin(turn * MathF.PI / 180f), MathF.Cos(turn * MathF.PI / 180f));
            if (fx * dx + fy * dy > 0f)
                _sketch.Turn(x, y, Math.Abs(dx) * 2 >= Math.Abs(dy) ? 0f : dx > 0 ? 90f : 270f);
        }
    }
}
