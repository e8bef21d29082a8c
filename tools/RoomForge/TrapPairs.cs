using Game.Core.Data;

namespace RoomForge;

/// <summary>
/// Places paired trap pieces in a drawn room so that each pair works and none is in the way: a track runs straight
/// over clear cells, a spring throws the hero over a wall onto a free landing, pads lie far apart, a door closes a
/// doorway of a wall that has another and its button waits on the near side, a laser's beam runs along a free row
/// from a wall to the next. Every trap cell counts as blocked, and
/// a pair is kept only while the whole room stays reachable without crossing one, away from where the hero starts.
/// </summary>
public sealed class TrapPairs
{
    private const int Attempts = 60;
    private const int FromRow = RoomDesigner.BirthClearance + 2;

    // No monster stands this close to where a pad or a spring sets the hero down.
    private const int ArrivalClearance = 3;

    private readonly Random _random;

    public TrapPairs(Random random) => _random = random;

    /// <summary>Places one pair of a kind, keyed by <paramref name="index"/>; false when the room has no fitting place.</summary>
    public bool Place(RoomSketch sketch, Pairing kind, int index)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var placed = kind switch
            {
                Pairing.Saw => Track(sketch, Catalogue.SawPost, Catalogue.SawPost, "saw" + index, postsBlock: true),
                Pairing.Pyramid => Track(sketch, Catalogue.Pyramid, Catalogue.Pyramid, "beam" + index, postsBlock: true),
                Pairing.Gear => Track(sketch, Catalogue.GearStart, Catalogue.GearEnd, "gear" + index, postsBlock: false),
                Pairing.Spring => Spring(sketch),
                Pairing.Transfer => Pads(sketch, "pad" + index),
                Pairing.Door => Door(sketch, "up" + index),
                Pairing.Laser => Laser(sketch, "L" + index),
                _ => null,
            };
            if (placed is null)
                continue;
            if (sketch.EveryFreeCellReachable() && sketch.EveryOpenPieceReachable())
                return true;
            foreach (var (x, y) in placed)
            {
                sketch.Clear(x, y);
                sketch.UnmarkTrap(x, y);
            }
        }
        return false;
    }

    // Two ends on one row or column four to six cells apart, every cell from end to end clear; the ends carry the key.
    private List<(int X, int Y)>? Track(RoomSketch sketch, int startId, int endId, string key, bool postsBlock)
    {
        var length = 4 + _random.Next(3);
        var (dx, dy) = _random.Next(2) == 0 ? (1, 0) : (0, 1);
        var x0 = _random.Next(sketch.Width - dx * length);
        var y0 = FromRow + _random.Next(Math.Max(1, sketch.Height - FromRow - dy * length));
        var cells = Enumerable.Range(0, length + 1).Select(i => (X: x0 + dx * i, Y: y0 + dy * i)).ToList();
        if (!cells.All(c => sketch.IsClear(c.X, c.Y)))
            return null;
        foreach (var (x, y) in cells)
            sketch.MarkTrap(x, y);
        sketch.Put(cells[0].X, cells[0].Y, startId, postsBlock, arg: key);
        sketch.Put(cells[^1].X, cells[^1].Y, endId, postsBlock, arg: key);
        return cells;
    }

    // A spring just below a wall throws the hero three cells up, over the wall, onto its landing mark.
    private List<(int X, int Y)>? Spring(RoomSketch sketch)
    {
        var x = _random.Next(sketch.Width);
        var y = FromRow + _random.Next(Math.Max(1, sketch.Height - FromRow - 3));
        if (!sketch.IsClear(x, y) || !sketch.IsClear(x, y + 3) || !(sketch.Blocks(x, y + 1) || sketch.Blocks(x, y + 2)) || MonsterNear(sketch, x, y + 3))
            return null;
        sketch.Put(x, y, Catalogue.SpringPad, blocks: false);
        sketch.MarkTrap(x, y);
        sketch.Put(x, y + 3, Catalogue.SpringLanding, blocks: false);
        return new List<(int, int)> { (x, y), (x, y + 3) };
    }

    // Two pads at least ten steps apart, neither beside a monster.
    private List<(int X, int Y)>? Pads(RoomSketch sketch, string key)
    {
        var a = Open(sketch);
        var b = Open(sketch);
        if (a is null || b is null || Math.Abs(a.Value.X - b.Value.X) + Math.Abs(a.Value.Y - b.Value.Y) < 10)
            return null;
        var cells = new List<(int X, int Y)> { a.Value, b.Value };
        foreach (var (x, y) in cells)
        {
            sketch.Put(x, y, Catalogue.TransferPad, blocks: false, arg: key);
            sketch.MarkTrap(x, y);
        }
        return cells;
    }

    private (int X, int Y)? Open(RoomSketch sketch)
    {
        var x = _random.Next(sketch.Width);
        var y = FromRow + _random.Next(Math.Max(1, sketch.Height - FromRow));
        return sketch.IsClear(x, y) && !MonsterNear(sketch, x, y) && !RoomSketch.Steps.Any(s => sketch.IsTrap(x + s.X, y + s.Y)) ? (x, y) : null;
    }

    // A doorway two or three cells wide in a wall across the room, closed by door segments, with the button a few
    // cells below it; the doors start lowered and the button raises them.
    private List<(int X, int Y)>? Door(RoomSketch sketch, string key)
    {
        var y = FromRow + _random.Next(Math.Max(1, sketch.Height - FromRow - 1));
        var x = _random.Next(sketch.Width);
        if (!sketch.IsClear(x, y) || !sketch.Blocks(x - 1, y))
            return null;
        var gap = new List<(int X, int Y)>();
        while (sketch.IsClear(x, y) && sketch.IsClear(x, y - 1) && sketch.IsClear(x, y + 1))
            gap.Add((x++, y));
        if (gap.Count is < 2 or > 3 || !sketch.Blocks(x, y))
            return null;
        var button = (X: gap[0].X - 2 + _random.Next(gap.Count + 4), Y: y - 2 - _random.Next(2));
        if (!sketch.IsClear(button.X, button.Y))
            return null;
        foreach (var (gx, gy) in gap)
        {
            sketch.Put(gx, gy, Catalogue.DoorSegment, blocks: true, arg: key);
            sketch.MarkTrap(gx, gy);
        }
        sketch.Put(button.X, button.Y, Catalogue.DoorButton, blocks: false, arg: key);
        return gap.Append(button).ToList();
    }

    // The longest beam an emitter throws, in cells.
    private const int BeamReach = 12;

    // An emitter with its back to a wall or the room's side shines along the row to the next blocking piece, every
    // cell of the beam clear; its button lies beside it, the last place a turning beam reaches.
    private List<(int X, int Y)>? Laser(RoomSketch sketch, string key)
    {
        var dx = _random.Next(2) == 0 ? 1 : -1;
        var x = _random.Next(sketch.Width);
        var y = FromRow + _random.Next(Math.Max(1, sketch.Height - FromRow));
        if (!sketch.IsClear(x, y) || sketch.Inside(x - dx, y) && !sketch.Blocks(x - dx, y))
            return null;
        var beam = new List<(int X, int Y)>();
        for (var bx = x + dx; beam.Count < BeamReach && sketch.Inside(bx, y) && !sketch.Blocks(bx, y); bx += dx)
            beam.Add((bx, y));
        var button = (X: x, Y: y - 1);
        if (beam.Count < 3 || !beam.All(c => sketch.IsClear(c.X, c.Y)) || !sketch.IsClear(button.X, button.Y))
            return null;
        foreach (var (bx, by) in beam)
            sketch.MarkTrap(bx, by);
        sketch.Put(x, y, Catalogue.LaserEmitter, blocks: true, arg: $"{key}_{(dx > 0 ? 0 : 180)}");
        sketch.Put(button.X, button.Y, Catalogue.LaserButton, blocks: false, arg: key);
        return beam.Append((x, y)).Append(button).ToList();
    }

    private static bool MonsterNear(RoomSketch sketch, int x, int y)
    {
        for (var mx = x - ArrivalClearance; mx <= x + ArrivalClearance; mx++)
            for (var my = y - ArrivalClearance; my <= y + ArrivalClearance; my++)
                if (sketch.Inside(mx, my) && sketch.IdAt(mx, my) > Ids.X0002_0000 && Math.Abs(mx - x) + Math.Abs(my - y) <= ArrivalClearance)
                    return true;
        return false;
    }
}
