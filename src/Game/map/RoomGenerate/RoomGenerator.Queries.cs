using System.Numerics;
using Engine;
using Game.Map;
using Game.Map.Terrain;

namespace RoomGenerate;

/// <summary>The questions asked of a built room: pieces around a cell, along a direction, beside a turning piece, line walks and reachability.</summary>
public sealed partial class RoomGenerator
{
    /// <summary>Right, left, up and down neighbours of a turning piece, by key.</summary>
    public const int RightKey = 8, LeftKey = 4, UpKey = 1, DownKey = 2;

    /// <summary>The start cell of the queries that take only a layer.</summary>
    public static readonly Vector3Int DefaultStart = new(5, 0, 1);

    private int Width => tileTerrainMonos?.Length ?? 0;

    private int Height => Width == 0 ? 0 : tileTerrainMonos![0].Length;

    private bool InGrid(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>Range 0: the piece itself; otherwise the pieces around its cell, itself left out.</summary>
    public List<BaseTerrainMono> GetTerrainMonoByMono(BaseTerrainMono piece, int range, Vector2Int extents)
    {
        var around = new List<BaseTerrainMono>();
        GetTerrainMonoByMono(piece, range, extents, around);
        return around;
    }

    public List<BaseTerrainMono> GetTerrainMonoByMono(GameObject obj, int range, Vector2Int extents)
    {
        var around = new List<BaseTerrainMono>();
        GetTerrainMonoByMono(obj, range, extents, around);
        return around;
    }

    public List<BaseTerrainMono> GetTerrainMonoByMono(VectorTwoInt cell, int range, Vector2Int extents)
    {
        var around = new List<BaseTerrainMono>();
        GetTerrainMonoByMono(cell, range, extents, around);
        return around;
    }

    /// <summary>As the list-returning form, into <paramref name="into"/> (cleared first), for pickers that ask often.</summary>
    public void GetTerrainMonoByMono(BaseTerrainMono piece, int range, Vector2Int extents, List<BaseTerrainMono> into)
    {
        into.Clear();
        if (range == 0)
        {
            into.Add(piece);
            return;
        }
        GetPiecesInRect(piece.TilePos.x, piece.TilePos.y, range, extents, into);
        into.Remove(piece);
    }

    public void GetTerrainMonoByMono(GameObject obj, int range, Vector2Int extents, List<BaseTerrainMono> into)
    {
        var p = obj.Transform.Position;
        PiecesAround((int)p.X, (int)p.Y, range, extents, into);
    }

    public void GetTerrainMonoByMono(VectorTwoInt cell, int range, Vector2Int extents, List<BaseTerrainMono> into) =>
        PiecesAround(cell.x, cell.y, range, extents, into);

    /// <summary>Far 0: the cell's own piece; otherwise the pieces of the band from near to far cells along the direction.</summary>
    public List<BaseTerrainMono> GetAwayTerrainMonoByMono(VectorTwoInt cell, Vector2 direction, int near, int far)
    {
        if (far == 0)
            return CellPiece(cell.x, cell.y);
        return GetPiecesAlongDirection(cell.x, cell.y, direction, near, far);
    }

    /// <summary>The four side neighbours of the object's cell by key (8 right, 4 left, 1 up, 2 down); none outside the grid.</summary>
    public Dictionary<int, BaseTerrainMono?> GetCanRotateTerrainMonoByPos(GameObject obj)
    {
        var result = new Dictionary<int, BaseTerrainMono?>();
        if (Width == 0)
            return result;
        var p = obj.Transform.Position;
        var (x, y) = ((int)p.X, (int)p.Y);
        result[RightKey] = PieceAt(x + 1, y);
        result[LeftKey] = PieceAt(x - 1, y);
        result[UpKey] = PieceAt(x, y + 1);
        result[DownKey] = PieceAt(x, y - 1);
        return result;
    }

    /// <summary>The top piece of every interior cell, column after column (x ascending, then y); a piece over several cells comes once per cell.</summary>
    public IEnumerable<BaseTerrainMono> TopPiecesByColumn()
    {
        var grid = tileTerrainMonos;
        if (grid is null)
            yield break;
        foreach (var column in grid)
        {
            foreach (var piece in column)
            {
                if (piece.Alive())
                    yield return piece!;
            }
        }
    }

    /// <summary>The first top piece, column after column, that the test accepts; none when no piece does.</summary>
    public BaseTerrainMono? FindTopPiece(Func<BaseTerrainMono, bool> accepts)
    {
        foreach (var piece in TopPiecesByColumn())
        {
            if (accepts(piece))
                return piece;
        }
        return null;
    }

    /// <summary>For each of left, right, down and up, the farthest cell within n reachable in a straight line over pieces without the block flag.</summary>
    public List<Vector3> GetLineCanMovePoints(Vector3 position, int n)
    {
        var points = new List<Vector3>(4);
        var cx = Mathf.CeilToInt(position.X) - 1;
        var cy = Mathf.CeilToInt(position.Y) - 1;
        if (Width == 0 || !InGrid(cx, cy))
            return points;
        if (cx >= 1)
            AddLineEnd(points, cx, cy, -1, 0, n);
        if (cx + 1 < Width)
            AddLineEnd(points, cx, cy, 1, 0, n);
        if (cy >= 1)
            AddLineEnd(points, cx, cy, 0, -1, n);
        if (cy + 1 < Height)
            AddLineEnd(points, cx, cy, 0, 1, n);
        return points;
    }

    /// <summary>Every standable cell of the layer: reachable and not.</summary>
    public HashSet<Vector3Int> GetAvailablePoint(Vector3Int start, int layer)
    {
        var all = new HashSet<Vector3Int>(GetAvailablePoint_CanArrival(start, layer));
        all.UnionWith(GetAvailablePoint_NotArrival(start, layer));
        return all;
    }

    /// <summary>
    /// The standable cells of the layer reachable on foot from the start; the cached set itself until the next
    /// build. A start that is itself standable shares its set with every cell in it (each reaches the same
    /// cells), so walkers crossing a room fill the cache once rather than once for every cell they stand on.
    /// </summary>
    public HashSet<Vector3Int> GetAvailablePoint_CanArrival(Vector3Int start, int layer)
    {
        if (Cached(canArrivalCache, start, layer) is { } cached)
            return cached;
        var set = new HashSet<Vector3Int>();
        var queue = new Queue<Vector3Int>();
        queue.Enqueue(start);
        FloodFillReachable(queue, set, layer);
        Cache(canArrivalCache, start, layer, set);
        if (set.Contains(start))
        {
            foreach (var cell in set)
                Cache(canArrivalCache, cell, layer, set);
        }
        return set;
    }

    /// <summary>The standable cells of the layer not reachable from the start; cached until the next build.</summary>
    public HashSet<Vector3Int> GetAvailablePoint_NotArrival(Vector3Int start, int layer)
    {
        if (Cached(notArrivalCache, start, layer) is { } cached)
            return cached;
        var set = GetStandableCells(layer);
        set.ExceptWith(GetAvailablePoint_CanArrival(start, layer));
        Cache(notArrivalCache, start, layer, set);
        return set;
    }

    public HashSet<Vector3Int> GetAvailablePoint(int layer) => GetAvailablePoint(DefaultStart, layer);

    public HashSet<Vector3Int> GetAvailablePoint_CanArrival(int layer) => GetAvailablePoint_CanArrival(DefaultStart, layer);

    public HashSet<Vector3Int> GetAvailablePoint_NotArrival(int layer) => GetAvailablePoint_NotArrival(DefaultStart, layer);

    /// <summary>Removes the cells within the radius of the centre, counted in steps along x and y; radius 0 removes nothing.</summary>
    public void ExcludePointAbout(HashSet<Vector3Int> cells, Vector3Int centre, int radius)
    {
        if (radius == 0)
            return;
        cells.RemoveWhere(c => Math.Abs(c.x - centre.x) + Math.Abs(c.y - centre.y) <= radius);
    }

    public void ExcludePointAbout(HashSet<Vector3Int> cells, int radius) => ExcludePointAbout(cells, DefaultStart, radius);

    /// <summary>Removes the pieces whose cell centre lies within the radius of the centre cell, in steps along x and y.</summary>
    public void ExcludePointAboutByMono(List<BaseTerrainMono> pieces, Vector3Int centre, int radius)
    {
        if (radius == 0)
            return;
        pieces.RemoveAll(p =>
        {
            var at = p.GetTransformPos();
            return MathF.Abs(at.X - centre.x) + MathF.Abs(at.Y - centre.y) <= radius;
        });
    }

    private void PiecesAround(int x, int y, int range, Vector2Int extents, List<BaseTerrainMono> into)
    {
        into.Clear();
        if (range == 0)
        {
            if (PieceAt(x, y) is { } piece)
                into.Add(piece);
            return;
        }
        GetPiecesInRect(x, y, range, extents, into);
    }

    private List<BaseTerrainMono> CellPiece(int x, int y)
    {
        var list = new List<BaseTerrainMono>(1);
        if (PieceAt(x, y) is { } piece)
            list.Add(piece);
        return list;
    }

    private void GetPiecesInRect(int x, int y, int range, Vector2Int extents, List<BaseTerrainMono> into)
    {
        var (dx, dy) = extents == default ? (range, range) : (extents.x, extents.y);
        CollectRect(x, y, x - dx, y - dy, x + dx, y + dy, into);
    }

    private List<BaseTerrainMono> GetPiecesAlongDirection(int x, int y, Vector2 direction, int near, int far)
    {
        var farX = Mathf.RoundToInt(x + direction.X * far);
        var farY = Mathf.RoundToInt(y + direction.Y * far);
        var nearX = Mathf.RoundToInt(x + direction.X * near);
        var nearY = Mathf.RoundToInt(y + direction.Y * near);
        var list = new List<BaseTerrainMono>();
        CollectRect(x, y, Math.Min(farX, nearX), Math.Min(farY, nearY), Math.Max(farX, nearX), Math.Max(farY, nearY), list);
        return list;
    }

    // The pieces of a rectangle clamped to the grid, each once, column by column from the left and bottom
    // to top, without the pieces anchored on the centre cell; added to the list.
    private void CollectRect(int x, int y, int minX, int minY, int maxX, int maxY, List<BaseTerrainMono> list)
    {
        var first = list.Count;
        if (Width == 0 || Height == 0)
            return;
        minX = Mathf.Clamp(minX, 0, Width - 1);
        maxX = Mathf.Clamp(maxX, 0, Width - 1);
        minY = Mathf.Clamp(minY, 0, Height - 1);
        maxY = Mathf.Clamp(maxY, 0, Height - 1);
        for (var i = minX; i <= maxX; i++)
        {
            for (var j = minY; j <= maxY; j++)
            {
                if (tileTerrainMonos![i][j] is { } piece && piece.TilePos is var at && (at.x != x || at.y != y) && list.IndexOf(piece, first) < 0)
                    list.Add(piece);
            }
        }
    }

    private void AddLineEnd(List<Vector3> points, int cx, int cy, int stepX, int stepY, int n)
    {
        var counted = 0;
        while (counted < n)
        {
            var x = cx + stepX * counted;
            var y = cy + stepY * counted;
            if (PieceAt(x, y) is not { } piece || (piece.type & ETerrainType.Block) != 0)
                break;
            counted++;
        }
        if (counted >= 1)
            points.Add(PieceAt(cx + stepX * (counted - 1), cy + stepY * (counted - 1))!.Transform.Position);
    }

    private void FloodFillReachable(Queue<Vector3Int> queue, HashSet<Vector3Int> set, int layer)
    {
        var obstacles = tileTerrainMonosNoBlock;
        if (queue.Count == 0 || obstacles is null || obstacles.Length == 0)
            return;
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (!InGrid(cell.x, cell.y))
                continue;
            Visit(cell.x, cell.y + 1);
            Visit(cell.x, cell.y - 1);
            Visit(cell.x - 1, cell.y);
            Visit(cell.x + 1, cell.y);
        }

        void Visit(int x, int y)
        {
            if (!InGrid(x, y) || obstacles[x][y] is not { } q || q.TilePos.z != layer - 1)
                return;
            var raised = Raised(q);
            if (set.Add(raised))
                queue.Enqueue(q.TilePos);
        }
    }

    private HashSet<Vector3Int> GetStandableCells(int layer)
    {
        var set = new HashSet<Vector3Int>();
        var obstacles = tileTerrainMonosNoBlock;
        if (obstacles is null)
            return set;
        foreach (var column in obstacles)
        {
            foreach (var q in column)
            {
                if (q is not null && q.TilePos.z == layer - 1)
                    set.Add(Raised(q));
            }
        }
        return set;
    }

    private Vector3Int Raised(BaseTerrainMono piece) => new(piece.TilePos.x + layerStep.x, piece.TilePos.y + layerStep.y, piece.TilePos.z + layerStep.z);

    private BaseTerrainMono? PieceAt(int x, int y) => InGrid(x, y) ? tileTerrainMonos![x][y] : null;

    private static HashSet<Vector3Int>? Cached(Dictionary<Vector3Int, Dictionary<int, HashSet<Vector3Int>>> cache, Vector3Int start, int layer) =>
        cache.TryGetValue(start, out var byLayer) && byLayer.TryGetValue(layer, out var set) ? set : null;

    private static void Cache(Dictionary<Vector3Int, Dictionary<int, HashSet<Vector3Int>>> cache, Vector3Int start, int layer, HashSet<Vector3Int> set)
    {
        if (!cache.TryGetValue(start, out var byLayer))
        {
            byLayer = new Dictionary<int, HashSet<Vector3Int>>();
            cache[start] = byLayer;
        }
        byLayer[layer] = set;
    }
}
