using Game.Map;

namespace RoomForge;

/// <summary>
/// Draws one room for a plan: walls across the room broken by doorways, clusters of crates and cover, the goal's
/// pickups towards the far end and the monsters spread over the rest, redrawn until the sketch is winnable —
/// every open cell, monster and pickup reachable from the birth cell.
/// </summary>
public sealed class RoomDesigner
{
    private const int Attempts = 200;
    public const int BirthClearance = 5;
    private const int MonsterSpacing = 3;

    // No monster stands or walks below this row, so no cone covers the hero where it starts.
    private const int MonsterFloor = BirthClearance + 5;

    private readonly Catalogue _catalogue;
    private readonly Random _random;
    private readonly TrapPairs _pairs;

    public RoomDesigner(Catalogue catalogue, Random random)
    {
        _catalogue = catalogue;
        _random = random;
        _pairs = new TrapPairs(random);
    }

    public RoomSketch Design(LevelPlan plan)
    {
        if (plan.Boss || plan.Reward)
        {
            var kinds = MonsterKinds(plan);
            int Guard(int i) => kinds[i % kinds.Count];
            return plan.Boss ? Arena.BossRoom(plan, _catalogue, Guard) : Arena.RewardRoom(plan, _catalogue, Guard);
        }
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var sketch = Draw(plan);
            if (sketch is not null && sketch.EveryOpenPieceReachable() && sketch.EveryFreeCellReachable())
                return sketch;
        }
        throw new InvalidOperationException($"No winnable room for level {plan.Level} in {Attempts} attempts.");
    }

    private RoomSketch? Draw(LevelPlan plan)
    {
        var sketch = new RoomSketch(LevelPlan.Width, plan.Height, new VectorTwoInt(LevelPlan.Width / 2 - 1, 2));
        Walls(sketch, plan);
        Clusters(sketch, _catalogue.Obstacles(plan.Level), 5 + plan.Height / 4, blocks: true, BirthClearance);
        Clusters(sketch, _catalogue.Cover(plan.Level), 3 + plan.Height / 8, blocks: false, BirthClearance);
        // Floor traps keep off the first steps out of the birth cell.
        Clusters(sketch, _catalogue.FloorTraps(plan.Level, plan.Theme), 1 + plan.Chapter / 3, blocks: false, MonsterFloor);
        ClearBirth(sketch);
        if (!sketch.EveryFreeCellReachable())
            return null;
        var goal = _catalogue.GoalPiece(plan.Goal);
        if (goal is { } piece && plan.Goal != Goal.BountyMonsters && !Spread(sketch, PickupCount(plan), plan.Height * 2 / 3, _ => piece, 4))
            return null;
        // A box among the crates is loot only where the goal is a pickup; in a sweep it would be one more to break.
        if (goal is not null && plan.Goal is not (Goal.KillMonsters or Goal.BountyMonsters) && _catalogue.LootBox(plan) is { } box)
            BesideCrates(sketch, box);
        if (plan.Goal == Goal.BountyMonsters && _catalogue.Bounty(plan) is { } bounty && !Spread(sketch, 1, plan.Height * 3 / 4, _ => bounty, 1))
            return null;
        var kinds = MonsterKinds(plan);
        if (!Spread(sketch, kinds.Count, MonsterFloor, i => kinds[i], MonsterSpacing))
            return null;
        if (_catalogue.HasPatrolPoints)
            Patrols(sketch, plan);
        TurnFromBirth(sketch);
        TrapPieces(sketch, plan);
        return sketch;
    }

    /// <summary>
    /// A monster with a clear line to the birth cell never looks that way: it turns to the side away from it, or
    /// its back, so no cone or shot covers the hero where it starts and the hero can come up behind it.
    /// </summary>
    private static void TurnFromBirth(RoomSketch sketch)
    {
        var birth = sketch.Birth;
        for (var x = 0; x < sketch.Width; x++)
        {
            for (var y = 0; y < sketch.Height; y++)
            {
                if (sketch.IdAt(x, y) <= Game.Core.Data.Ids.X0002_0000 || !sketch.InSight(x, y, birth.x, birth.y))
                    continue;
                var (dx, dy) = (birth.x - x, birth.y - y);
                var side = dx > 0 ? 90f : 270f;
                // Facing 0 looks up the room, 90 left, 180 down, 270 right.
                var facing = Angle(sketch.TurnAt(x, y));
                if (facing.X * dx + facing.Y * dy > 0f)
                    sketch.Turn(x, y, Math.Abs(dx) * 2 >= Math.Abs(dy) ? 0f : side);
            }
        }
    }

    private static (float X, float Y) Angle(float turn) => (-MathF.Sin(turn * MathF.PI / 180f), MathF.Cos(turn * MathF.PI / 180f));

    /// <summary>
    /// The paired traps of a room: in its first rooms a new kind comes alone, then one pair more every fourth
    /// chapter, the kinds met longest the most common. A pair with no fitting place is left out.
    /// </summary>
    private void TrapPieces(RoomSketch sketch, LevelPlan plan)
    {
        var known = _catalogue.Pairings(plan.Level);
        if (known.Count == 0)
            return;
        var newest = known.MaxBy(k => k.From);
        if (plan.Level - newest.From < 3)
        {
            _pairs.Place(sketch, newest.Kind, 1);
            return;
        }
        var weighted = known.SelectMany(k => Enumerable.Repeat(k.Kind, Math.Min(4, 1 + (plan.Level - k.From) / 10))).ToArray();
        for (var i = 1; i <= 1 + plan.Chapter / 4; i++)
            _pairs.Place(sketch, weighted[_random.Next(weighted.Length)], i);
    }

    /// <summary>
    /// Sends some guards walking: a patrol point a few free cells along a line from the guard, and sometimes a second
    /// round a corner; the guard walks from its own cell to its points in their order and back.
    /// </summary>
    private void Patrols(RoomSketch sketch, LevelPlan plan)
    {
        var route = 0;
        for (var x = 0; x < sketch.Width; x++)
        {
            for (var y = 0; y < sketch.Height; y++)
            {
                if (!Catalogue.Patrols(sketch.IdAt(x, y)) || _random.Next(10) >= 4 + plan.Chapter / 3 || route >= RouteKeys.Length)
                    continue;
                var key = PatrolPrefix + RouteKeys[route];
                var (px, py) = (x, y);
                var points = 0;
                foreach (var (dx, dy) in RoomSketch.Steps.OrderBy(_ => _random.Next()))
                {
                    var run = 0;
                    while (run < 6 && py + dy * (run + 1) >= MonsterFloor && sketch.IsFree(px + dx * (run + 1), py + dy * (run + 1)))
                        run++;
                    if (run < 3)
                        continue;
                    (px, py) = (px + dx * run, py + dy * run);
                    points++;
                    sketch.Put(px, py, Catalogue.PatrolPoint, blocks: false, arg: key + points);
                    if (points == 2 || _random.Next(2) == 0)
                        break;
                }
                if (points == 0)
                    continue;
                sketch.Name(x, y, key);
                route++;
            }
        }
    }

    private const string PatrolPrefix = "patrol:";

    // One letter a route: no key is the start of another, so a guard finds only its own points.
    private const string RouteKeys = "abcdefghijklmnopqrstuvwxyz";

    // The display counts a girl, a letter or a crystal ball out of one, so a room holds one of them.
    private static int PickupCount(LevelPlan plan) => plan.Goal == Goal.CollectDiamonds ? 3 + plan.Chapter / 4 : 1;

    // Walls across the room every few rows, each broken by one or two doorways, some reaching only part way.
    private void Walls(RoomSketch sketch, LevelPlan plan)
    {
        var wall = Catalogue.WallOf(plan.Theme);
        var rows = new List<int>();
        for (var y = BirthClearance + 2 + _random.Next(3); y < sketch.Height - 4; y += 5 + _random.Next(4))
        {
            rows.Add(y);
            var from = 0;
            var to = sketch.Width;
            if (_random.Next(3) == 0)
            {
                if (_random.Next(2) == 0)
                    from = sketch.Width / 3;
                else
                    to = sketch.Width * 2 / 3;
            }
            var doors = Enumerable.Range(0, 1 + _random.Next(2)).Select(_ => (At: from + _random.Next(Math.Max(1, to - from - 3)), Wide: 2 + _random.Next(2))).ToArray();
            for (var x = from; x < to; x++)
                if (!doors.Any(d => x >= d.At && x < d.At + d.Wide))
                    sketch.Put(x, y, wall, blocks: true);
            // A short spur up from the wall makes corners to hide round.
            var spur = from + 2 + _random.Next(Math.Max(1, to - from - 4));
            if (sketch.IsFree(spur, y) || doors.Any(d => spur >= d.At - 1 && spur <= d.At + d.Wide))
                continue;
            for (var up = 1; up <= 1 + _random.Next(3) && y + up < sketch.Height - 1; up++)
                sketch.Put(spur, y + up, wall, blocks: true);
        }
        // Some bands between two walls are split in two chambers joined by a doorway.
        rows.Add(sketch.Height);
        for (var i = 0; i + 1 < rows.Count; i++)
        {
            if (_random.Next(2) == 0)
                continue;
            var x = _random.Next(2) == 0 ? sketch.Width / 3 : sketch.Width * 2 / 3;
            var door = rows[i] + 1 + _random.Next(Math.Max(1, rows[i + 1] - rows[i] - 3));
            for (var y = rows[i] + 1; y < rows[i + 1]; y++)
                if (y != door && y != door + 1)
                    sketch.Put(x, y, wall, blocks: true);
        }
    }

    // Small heaps of one piece at or above a row: a single, a pair across or up, or a square of four.
    private void Clusters(RoomSketch sketch, IReadOnlyList<int> pieces, int count, bool blocks, int fromRow)
    {
        if (pieces.Count == 0)
            return;
        for (var i = 0; i < count; i++)
        {
            var id = pieces[_random.Next(pieces.Count)];
            var (w, h) = Catalogue.StandsAlone(id) ? (1, 1) : Shapes[_random.Next(Shapes.Length)];
            var x0 = 1 + _random.Next(sketch.Width - 1 - w);
            var y0 = fromRow + _random.Next(Math.Max(1, sketch.Height - fromRow - h - 1));
            for (var x = x0; x < x0 + w; x++)
                for (var y = y0; y < y0 + h; y++)
                    if (sketch.IsFree(x, y))
                        sketch.Put(x, y, id, blocks);
        }
    }

    private static readonly (int W, int H)[] Shapes = { (1, 1), (2, 1), (1, 2), (2, 2), (3, 1) };

    /// <summary>Puts a piece on a free reachable cell beside a crate, clear of the first rows; none where no crate stands.</summary>
    private void BesideCrates(RoomSketch sketch, int piece)
    {
        var reach = sketch.Reachable();
        var cells = new List<(int X, int Y)>();
        for (var x = 0; x < sketch.Width; x++)
            for (var y = MonsterFloor; y < sketch.Height; y++)
                if (reach[x, y] && sketch.IsClear(x, y) && RoomSketch.Steps.Any(s => sketch.Inside(x + s.X, y + s.Y) && sketch.IdAt(x + s.X, y + s.Y) == Catalogue.Crate))
                    cells.Add((x, y));
        if (cells.Count == 0)
            return;
        var (bx, by) = cells[_random.Next(cells.Count)];
        sketch.Put(bx, by, piece, blocks: false);
    }

    private static void ClearBirth(RoomSketch sketch)
    {
        for (var x = sketch.Birth.x - 2; x <= sketch.Birth.x + 3; x++)
            for (var y = 0; y < BirthClearance; y++)
                if (sketch.Inside(x, y))
                    sketch.Clear(x, y);
    }

    /// <summary>Puts <paramref name="count"/> open pieces on free reachable cells at or above a row, apart from each other.</summary>
    private bool Spread(RoomSketch sketch, int count, int fromRow, Func<int, int> pieceAt, int spacing)
    {
        var reach = sketch.Reachable();
        var placed = new List<(int X, int Y)>();
        var candidates = new List<(int X, int Y)>();
        for (var x = 0; x < sketch.Width; x++)
            for (var y = Math.Min(fromRow, sketch.Height - 2); y < sketch.Height; y++)
                if (reach[x, y] && sketch.IsFree(x, y))
                    candidates.Add((x, y));
        for (var i = 0; i < count; i++)
        {
            var open = candidates.Where(c => placed.All(p => Math.Abs(p.X - c.X) + Math.Abs(p.Y - c.Y) >= spacing)).ToList();
            if (open.Count == 0)
                return false;
            var cell = open[_random.Next(open.Count)];
            placed.Add(cell);
            candidates.Remove(cell);
            sketch.Put(cell.X, cell.Y, pieceAt(i), blocks: false, turn: Turns[_random.Next(Turns.Length)]);
        }
        return true;
    }

    // Most watchers face the way the hero comes in; some look along the room.
    private static readonly float[] Turns = { 180f, 180f, 180f, 90f, 270f, 0f };

    /// <summary>
    /// The monsters of a room: a kind met for the first time comes alone among the kinds already known, then grows
    /// common; a reward level keeps its guard light.
    /// </summary>
    private List<int> MonsterKinds(LevelPlan plan)
    {
        var known = _catalogue.Monsters(plan.Level);
        var count = plan.Reward ? Math.Max(1, plan.Monsters / 2) : plan.Monsters;
        var kinds = new List<int>();
        var newest = known.MaxBy(k => k.From);
        if (plan.Level - newest.From < 3 && newest.From > 1)
            kinds.Add(newest.Id);
        var weighted = known.SelectMany(k => Enumerable.Repeat(k.Id, Math.Min(4, 1 + (plan.Level - k.From) / 6))).ToArray();
        while (kinds.Count < count)
            kinds.Add(weighted[_random.Next(weighted.Length)]);
        return kinds;
    }

}
