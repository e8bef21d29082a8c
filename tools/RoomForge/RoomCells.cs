using RoomGenerate;

namespace RoomForge;

/// <summary>
/// What stands on each cell of a room, for telling rooms apart: walls as walls whatever the theme, monsters as
/// monsters whatever their kind, goal pickups and diamonds as the goal, every other piece by its id.
/// </summary>
public sealed class RoomCells
{
    private const int WallClass = -1, MonsterClass = -2, GoalClass = -3;

    private readonly Dictionary<(int X, int Y), int> _cells;
    private readonly int _width;

    private RoomCells(Dictionary<(int, int), int> cells, int width)
    {
        _cells = cells;
        _width = width;
    }

    public static RoomCells Of(RoomSketch sketch, ThemeType theme) =>
        new(sketch.Pieces().ToDictionary(p => (p.X, p.Y), p => ClassOf(p.Id)), sketch.Width);

    public static int ClassOf(int id) => id switch
    {
        0x11001 or 0x11002 or 0x11003 or 0x11004 => WallClass,
        0x20501 or 0x10601 or 0x10602 or 0x10603 or 0x10604 => GoalClass,
        > 0x20000 => MonsterClass,
        _ => id,
    };

    /// <summary>The share of the fuller room's filled cells the other fills alike, as drawn or mirrored, whichever is more.</summary>
    public float Shared(RoomCells other)
    {
        var fuller = Math.Max(_cells.Count, other._cells.Count);
        if (fuller == 0)
            return 0f;
        var plain = 0;
        var mirrored = 0;
        foreach (var ((x, y), kind) in _cells)
        {
            if (other._cells.TryGetValue((x, y), out var same) && same == kind)
                plain++;
            if (other._cells.TryGetValue((_width - 1 - x, y), out var mirror) && mirror == kind)
                mirrored++;
        }
        return (float)Math.Max(plain, mirrored) / fuller;
    }
}
