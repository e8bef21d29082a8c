using System.Numerics;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// A grid of square nodes over the room's plane. A scan marks the nodes blocked by colliders on the
/// obstacle layers; nodes carry a tag and a penalty. Walks go to the eight neighbours, never cutting a
/// corner past a blocked node unless <see cref="CutCorners"/> allows it.
/// </summary>
public sealed class GridGraph
{
    public const uint StraightCost = 1000;
    public const uint DiagonalCost = 1414;

    private static readonly int[] Dx = { 1, 0, -1, 0, 1, -1, -1, 1 };
    private static readonly int[] Dy = { 0, 1, 0, -1, 1, 1, -1, -1 };

    private bool[] _walkable = Array.Empty<bool>();
    private byte[] _tags = Array.Empty<byte>();
    private uint[] _penalties = Array.Empty<uint>();
    private int[] _areas = Array.Empty<int>();
    private int[] _floodQueue = Array.Empty<int>();
    private bool[] _visited = Array.Empty<bool>();
    private bool _areasDirty = true;
    private GridSearch? _search;

    public GridGraph(int width = 1, int depth = 1, float nodeSize = 1f)
    {
        SetDimensions(width, depth, nodeSize);
    }

    /// <summary>Nodes along x.</summary>
    public int Width { get; private set; }

    /// <summary>Nodes along y.</summary>
    public int Depth { get; private set; }

    public float NodeSize { get; private set; }

    public int NodeCount => Width * Depth;

    /// <summary>The world point at the middle of the grid.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The world point at the grid's lower-left corner.</summary>
    public Vector3 Origin => Center - new Vector3(Width * NodeSize / 2f, Depth * NodeSize / 2f, 0f);

    /// <summary>Whether a diagonal step may pass a blocked side node.</summary>
    public bool CutCorners { get; set; }

    /// <summary>Layers whose colliders block nodes when scanning.</summary>
    public int ObstacleMask { get; set; }

    public ObstacleTest ObstacleTest { get; set; } = ObstacleTest.Point;

    /// <summary>Size of the circle or box test, as a share of the node size.</summary>
    public float TestDiameter { get; set; } = 1f;

    /// <summary>Resizes the grid; every node becomes walkable with tag 0 and no penalty.</summary>
    public void SetDimensions(int width, int depth, float nodeSize)
    {
        if (width < 1 || depth < 1 || !(nodeSize > 0f))
        {
            Log.Error($"Grid of {width} x {depth} nodes of size {nodeSize} is not possible; using 1 x 1 of size 1.");
            width = depth = 1;
            nodeSize = 1f;
        }
        Width = width;
        Depth = depth;
        NodeSize = nodeSize;
        var count = width * depth;
        _walkable = new bool[count];
        Array.Fill(_walkable, true);
        _tags = new byte[count];
        _penalties = new uint[count];
        _areas = new int[count];
        _floodQueue = new int[count];
        _visited = new bool[count];
        _areasDirty = true;
        _search = null;
    }

    /// <summary>Marks the nodes that colliders on <see cref="ObstacleMask"/> cover as blocked.</summary>
    public void Scan()
    {
        Physics2D.SyncTransforms();
        for (var i = 0; i < NodeCount; i++)
            _walkable[i] = !IsCovered(i);
        _areasDirty = true;
    }

    /// <summary>
    /// Scans again only the nodes whose centres lie in <paramref name="bounds"/> (world units on the room's
    /// plane), for an obstacle that came or went there: a door raised or lowered, say.
    /// </summary>
    public void UpdateArea(Rect bounds)
    {
        Physics2D.SyncTransforms();
        var (minX, minY) = CellOf(new Vector3(bounds.Min, 0f));
        var (maxX, maxY) = CellOf(new Vector3(bounds.Max, 0f));
        for (var y = Math.Max(0, minY); y <= Math.Min(Depth - 1, maxY); y++)
        {
            for (var x = Math.Max(0, minX); x <= Math.Min(Width - 1, maxX); x++)
            {
                var index = x + y * Width;
                if (bounds.Contains(NodePosition(index).XY()))
                    SetWalkable(index, !IsCovered(index));
            }
        }
    }

    public GridNode GetNode(int x, int y) => InBounds(x, y) ? new GridNode(this, x + y * Width) : default;

    public bool InBounds(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Depth;

    /// <summary>The node whose square holds the point, or none when the point is off the grid.</summary>
    public GridNode NodeAt(Vector3 position)
    {
        var (x, y) = CellOf(position);
        return GetNode(x, y);
    }

    public Vector3 NodePosition(int index)
    {
        var origin = Origin;
        return new Vector3(origin.X + (index % Width + 0.5f) * NodeSize, origin.Y + (index / Width + 0.5f) * NodeSize, origin.Z);
    }

    /// <summary>The nearest node that the constraint allows, searched ring by ring from the point's cell.</summary>
    public NearestNode GetNearest(Vector3 position, NearestConstraint? constraint = null)
    {
        constraint ??= NearestConstraint.Walkable;
        return FindNearest(position, constraint.WalkableOnly, constraint.Tags, constraint.MaxDistance, constraint.Accept);
    }

    internal NearestNode FindNearest(Vector3 position, bool walkableOnly, int tags, float maxDistance, Func<GridNode, bool>? accept)
    {
        var (cx, cy) = CellOf(position);
        cx = Math.Clamp(cx, 0, Width - 1);
        cy = Math.Clamp(cy, 0, Depth - 1);
        var best = -1;
        var bestDistance = float.MaxValue;
        var maxRing = Math.Max(Width, Depth);
        var maxSquared = maxDistance * maxDistance;
        for (var ring = 0; ring <= maxRing; ring++)
        {
            // A node in ring r is at least (r - 1) node sizes away; stop once that beats the best.
            var nearestInRing = (ring - 1) * NodeSize;
            if (best >= 0 && nearestInRing > MathF.Sqrt(bestDistance))
                break;
            if (nearestInRing > maxDistance)
                break;
            for (var y = cy - ring; y <= cy + ring; y++)
            {
                var edgeRow = y == cy - ring || y == cy + ring;
                var step = edgeRow || ring == 0 ? 1 : 2 * ring;
                for (var x = cx - ring; x <= cx + ring; x += step)
                {
                    if (!InBounds(x, y))
                        continue;
                    var index = x + y * Width;
                    if ((walkableOnly && !_walkable[index]) || (tags & (1 << _tags[index])) == 0)
                        continue;
                    if (accept is not null && !accept(new GridNode(this, index)))
                        continue;
                    var closest = ClosestPointOn(index, position);
                    var distance = Vector2.DistanceSquared(closest.XY(), position.XY());
                    if (distance > maxSquared)
                        continue;
                    if (distance < bestDistance || (distance == bestDistance && index < best))
                    {
                        best = index;
                        bestDistance = distance;
                    }
                }
            }
        }
        return best >= 0 ? new NearestNode(new GridNode(this, best), ClosestPointOn(best, position)) : default;
    }

    /// <summary>Whether a walk can lead from one node to the other (both walkable and in one area).</summary>
    public bool IsPathPossible(GridNode from, GridNode to)
        => from.IsValid && to.IsValid && from.Walkable && to.Walkable && GetArea(from.Index) == GetArea(to.Index);

    /// <summary>Adds every walkable node reachable from <paramref name="start"/> to the list, start first; returns how many.</summary>
    public int FloodFill(GridNode start, List<GridNode> into)
    {
        if (!start.IsValid || !start.Walkable)
            return 0;
        var area = GetArea(start.Index);
        var count = 0;
        var head = 0;
        var tail = 0;
        _floodQueue[tail++] = start.Index;
        var visited = _visited;
        Array.Clear(visited);
        visited[start.Index] = true;
        while (head < tail)
        {
            var index = _floodQueue[head++];
            into.Add(new GridNode(this, index));
            count++;
            for (var dir = 0; dir < 8; dir++)
            {
                var next = Neighbour(index, dir);
                if (next < 0 || visited[next] || _areas[next] != area)
                    continue;
                visited[next] = true;
                _floodQueue[tail++] = next;
            }
        }
        return count;
    }

    /// <summary>Whether the straight segment between two points crosses only walkable nodes (corners count as blocked).</summary>
    public bool HasLineOfSight(Vector3 from, Vector3 to)
    {
        var a = (from - Origin).XY() / NodeSize;
        var b = (to - Origin).XY() / NodeSize;
        var x = (int)MathF.Floor(a.X);
        var y = (int)MathF.Floor(a.Y);
        var endX = (int)MathF.Floor(b.X);
        var endY = (int)MathF.Floor(b.Y);
        if (!WalkableCell(x, y) || !WalkableCell(endX, endY))
            return false;
        var d = b - a;
        var stepX = Math.Sign(d.X);
        var stepY = Math.Sign(d.Y);
        var tDeltaX = stepX != 0 ? MathF.Abs(1f / d.X) : float.MaxValue;
        var tDeltaY = stepY != 0 ? MathF.Abs(1f / d.Y) : float.MaxValue;
        var tMaxX = stepX > 0 ? (x + 1 - a.X) * tDeltaX : stepX < 0 ? (a.X - x) * tDeltaX : float.MaxValue;
        var tMaxY = stepY > 0 ? (y + 1 - a.Y) * tDeltaY : stepY < 0 ? (a.Y - y) * tDeltaY : float.MaxValue;
        while (x != endX || y != endY)
        {
            if (MathF.Abs(tMaxX - tMaxY) < 1e-6f)
            {
                // Passing exactly through a corner touches both side cells.
                if (!WalkableCell(x + stepX, y) || !WalkableCell(x, y + stepY))
                    return false;
                x += stepX;
                y += stepY;
                tMaxX += tDeltaX;
                tMaxY += tDeltaY;
            }
            else if (tMaxX < tMaxY)
            {
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                y += stepY;
                tMaxY += tDeltaY;
            }
            if (!WalkableCell(x, y))
                return false;
            if (MathF.Min(tMaxX, tMaxY) > 1f + 1e-6f && (x != endX || y != endY))
                return false;
        }
        return true;
    }

    /// <summary>Numbers the connected walkable regions again; done lazily after walkability changes.</summary>
    public void RecalculateAreas()
    {
        Array.Fill(_areas, 0);
        var next = 0;
        for (var i = 0; i < NodeCount; i++)
        {
            if (!_walkable[i] || _areas[i] != 0)
                continue;
            next++;
            var head = 0;
            var tail = 0;
            _floodQueue[tail++] = i;
            _areas[i] = next;
            while (head < tail)
            {
                var index = _floodQueue[head++];
                for (var dir = 0; dir < 8; dir++)
                {
                    var n = Neighbour(index, dir);
                    if (n < 0 || _areas[n] != 0)
                        continue;
                    _areas[n] = next;
                    _floodQueue[tail++] = n;
                }
            }
        }
        _areasDirty = false;
    }

    internal GridSearch Search => _search ??= new GridSearch(this);

    internal bool IsWalkable(int index) => _walkable[index];

    internal void SetWalkable(int index, bool walkable)
    {
        if (_walkable[index] == walkable)
            return;
        _walkable[index] = walkable;
        _areasDirty = true;
    }

    internal int GetTag(int index) => _tags[index];

    internal void SetTag(int index, int tag) => _tags[index] = (byte)(tag & 31);

    internal uint GetPenalty(int index) => _penalties[index];

    internal void SetPenalty(int index, uint penalty) => _penalties[index] = penalty;

    internal int GetArea(int index)
    {
        if (_areasDirty)
            RecalculateAreas();
        return _areas[index];
    }

    /// <summary>The neighbour of a walkable node in one of eight directions (four straight, then four diagonal) when a step there is allowed; else -1.</summary>
    internal int Neighbour(int index, int dir)
    {
        var x = index % Width + Dx[dir];
        var y = index / Width + Dy[dir];
        if (!InBounds(x, y))
            return -1;
        var n = x + y * Width;
        if (!_walkable[n])
            return -1;
        if (dir >= 4 && !CutCorners && (!_walkable[x + (index / Width) * Width] || !_walkable[index % Width + y * Width]))
            return -1;
        return n;
    }

    internal static bool IsDiagonal(int dir) => dir >= 4;

    internal (int X, int Y) CellOf(Vector3 position)
    {
        var local = (position - Origin).XY() / NodeSize;
        return ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    /// <summary>The octile distance between two nodes in step-cost units.</summary>
    internal uint Heuristic(int a, int b) => Octile(Math.Abs(a % Width - b % Width), Math.Abs(a / Width - b / Width));

    /// <summary>The octile distance across <paramref name="dx"/> by <paramref name="dy"/> cells in step-cost units.</summary>
    internal static uint Octile(int dx, int dy)
    {
        var diagonal = (uint)Math.Min(dx, dy);
        return StraightCost * ((uint)Math.Max(dx, dy) - diagonal) + DiagonalCost * diagonal;
    }

    private bool IsCovered(int index)
    {
        var p = NodePosition(index).XY();
        var size = TestDiameter * NodeSize;
        return ObstacleTest switch
        {
            ObstacleTest.Circle => Physics2D.OverlapCircle(p, size / 2f, ObstacleMask) is not null,
            ObstacleTest.Box => Physics2D.OverlapBox(p, new Vector2(size), 0f, ObstacleMask) is not null,
            _ => Physics2D.OverlapPoint(p, ObstacleMask) is not null,
        };
    }

    private bool WalkableCell(int x, int y) => InBounds(x, y) && _walkable[x + y * Width];

    private Vector3 ClosestPointOn(int index, Vector3 position)
    {
        var center = NodePosition(index);
        var half = NodeSize / 2f;
        return new Vector3(Math.Clamp(position.X, center.X - half, center.X + half), Math.Clamp(position.Y, center.Y - half, center.Y + half), position.Z);
    }
}
