using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// The colliders of some layers filed by the square cells of an area they meet (one that reaches outside the
/// area is kept apart and tried by every ray). A ray against those layers walks only the cells it crosses,
/// nearest first, and stops once the cells are farther than its nearest hit; it finds what the broad phase
/// would. Every change of a filed collider is counted, so a caller can tell whether a part of the area changed.
/// </summary>
public sealed class CellGrid
{
    /// <summary>The last changes remembered; asked about older ones, the grid answers that the area changed.</summary>
    private const int RememberedChanges = 64;

    private readonly List<Collider2D>[] _cells;
    private readonly List<Collider2D> _outside = new();
    private readonly (int Version, Rect Area)[] _changes = new (int, Rect)[RememberedChanges];
    private readonly int _columns;
    private readonly int _rows;

    /// <summary>Cells added round the area asked for, so the pieces standing just outside it (a border ring) are filed too.</summary>
    private const int Rim = 4;

    internal CellGrid(int mask, Rect area, float cellSize)
    {
        Mask = mask;
        var rim = Rim * cellSize;
        area = new Rect(area.X - rim, area.Y - rim, area.Width + 2f * rim, area.Height + 2f * rim);
        Area = area;
        CellSize = cellSize;
        _columns = Math.Max(1, (int)MathF.Ceiling(area.Width / cellSize));
        _rows = Math.Max(1, (int)MathF.Ceiling(area.Height / cellSize));
        _cells = new List<Collider2D>[_columns * _rows];
        for (var i = 0; i < _cells.Length; i++)
            _cells[i] = new List<Collider2D>(1);
    }

    /// <summary>The layers filed.</summary>
    public int Mask { get; }

    /// <summary>The area of the cells: the one asked for and a rim round it.</summary>
    public Rect Area { get; }

    public float CellSize { get; }

    /// <summary>Counts the changes of filed colliders.</summary>
    public int Version { get; private set; }

    /// <summary>Whether a filed collider came, went or moved within <paramref name="area"/> since <paramref name="version"/>.</summary>
    public bool ChangedSince(int version, Rect area)
    {
        if (version == Version)
            return false;
        if (Version - version > RememberedChanges || version > Version)
            return true;
        for (var v = version + 1; v <= Version; v++)
        {
            if (_changes[v % RememberedChanges].Area.Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>Files a collider again after it came, changed layer or moved; one not on the grid's layers leaves it.</summary>
    internal void Refile(Collider2D collider)
    {
        var was = collider.GridArea;
        Unfile(collider, note: false);
        var live = collider.Fixture is not null && (Mask & (1 << (collider.GameObject.Layer & 31))) != 0;
        if (!live)
        {
            if (was.Width > 0f || was.Height > 0f)
                Note(was);
            return;
        }
        var bounds = Rect.FromMinMax(collider.BoundsMin, collider.BoundsMax);
        collider.InGrid = true;
        collider.GridArea = bounds;
        Note(was.Width > 0f || was.Height > 0f ? Union(was, bounds) : bounds);
        if (bounds.XMin < Area.XMin || bounds.YMin < Area.YMin || bounds.XMax > Area.XMax || bounds.YMax > Area.YMax)
        {
            collider.GridOutside = true;
            _outside.Add(collider);
            return;
        }
        var (x0, y0) = CellOf(collider.BoundsMin);
        var (x1, y1) = CellOf(collider.BoundsMax);
        collider.GridCells = (x0, y0, x1, y1);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
                _cells[y * _columns + x].Add(collider);
        }
    }

    /// <summary>Takes a collider off the grid.</summary>
    internal void Unfile(Collider2D collider, bool note = true)
    {
        if (!collider.InGrid)
            return;
        collider.InGrid = false;
        if (note)
            Note(collider.GridArea);
        collider.GridArea = default;
        if (collider.GridOutside)
        {
            collider.GridOutside = false;
            _outside.Remove(collider);
            return;
        }
        var (x0, y0, x1, y1) = collider.GridCells;
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
                _cells[y * _columns + x].Remove(collider);
        }
    }

    /// <summary>
    /// The nearest hit of a ray from <paramref name="origin"/> along the unit <paramref name="direction"/> within
    /// <paramref name="length"/>, against the colliders that <paramref name="accepts"/> allows.
    /// </summary>
    internal RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float length, Func<Collider2D, bool> accepts)
    {
        var best = default(RaycastHit2D);
        var end = origin + direction * length;
        var reach = Rect.FromMinMax(Vector2.Min(origin, end), Vector2.Max(origin, end));
        foreach (var collider in _outside)
        {
            if (collider.GridArea.XMin <= reach.XMax && collider.GridArea.XMax >= reach.XMin && collider.GridArea.YMin <= reach.YMax && collider.GridArea.YMax >= reach.YMin)
                Try(collider, origin, direction, length, accepts, ref best);
        }
        if (!Clip(origin, direction, length, out var enter, out var exit))
            return best;
        // Walk the cells the ray crosses inside the area, from where it enters to where it leaves or stops.
        var start = origin + direction * enter;
        var (x, y) = CellOf(start);
        var stepX = direction.X > 0f ? 1 : direction.X < 0f ? -1 : 0;
        var stepY = direction.Y > 0f ? 1 : direction.Y < 0f ? -1 : 0;
        var nextX = stepX == 0 ? float.PositiveInfinity : (Area.X + (x + (stepX > 0 ? 1 : 0)) * CellSize - origin.X) / direction.X;
        var nextY = stepY == 0 ? float.PositiveInfinity : (Area.Y + (y + (stepY > 0 ? 1 : 0)) * CellSize - origin.Y) / direction.Y;
        var deltaX = stepX == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(direction.X);
        var deltaY = stepY == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(direction.Y);
        while (true)
        {
            foreach (var collider in _cells[y * _columns + x])
                Try(collider, origin, direction, length, accepts, ref best);
            // A hit nearer than where the ray leaves this cell lies in a cell already walked; a tie there may still come.
            var leave = MathF.Min(nextX, nextY);
            if (leave > exit || (best.Collider is not null && best.Distance < leave))
                return best;
            if (nextX < nextY)
            {
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                y += stepY;
                nextY += deltaY;
            }
            if ((uint)x >= (uint)_columns || (uint)y >= (uint)_rows)
                return best;
        }
    }

    private static void Try(Collider2D collider, Vector2 origin, Vector2 direction, float length, Func<Collider2D, bool> accepts, ref RaycastHit2D best)
    {
        if (!accepts(collider) || !Geometry2D.Raycast(collider, origin, direction, length, out var distance, out var normal))
            return;
        if (best.Collider is not null && (distance > best.Distance || (distance == best.Distance && collider.Id >= best.Collider.Id)))
            return;
        var point = origin + direction * distance;
        best = new RaycastHit2D
        {
            Collider = collider,
            Point = point,
            Normal = normal,
            Distance = distance,
            Fraction = length > 0f ? distance / length : 0f,
            Centroid = point,
        };
    }

    /// <summary>Where along the ray it is inside the area; false when it never is.</summary>
    private bool Clip(Vector2 origin, Vector2 direction, float length, out float enter, out float exit)
    {
        enter = 0f;
        exit = length;
        return Slab(origin.X, direction.X, Area.XMin, Area.XMax, ref enter, ref exit)
            && Slab(origin.Y, direction.Y, Area.YMin, Area.YMax, ref enter, ref exit);
    }

    private static bool Slab(float origin, float direction, float min, float max, ref float enter, ref float exit)
    {
        if (direction == 0f)
            return origin >= min && origin <= max;
        var a = (min - origin) / direction;
        var b = (max - origin) / direction;
        if (a > b)
            (a, b) = (b, a);
        enter = MathF.Max(enter, a);
        exit = MathF.Min(exit, b);
        return enter <= exit;
    }

    private (int X, int Y) CellOf(Vector2 point)
        => (Math.Clamp((int)MathF.Floor((point.X - Area.X) / CellSize), 0, _columns - 1),
            Math.Clamp((int)MathF.Floor((point.Y - Area.Y) / CellSize), 0, _rows - 1));

    private void Note(Rect area)
    {
        Version++;
        _changes[Version % RememberedChanges] = (Version, area);
    }

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
