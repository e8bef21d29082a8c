/*
 * Finds a cheapest path over a grid stored row by row in one array, where node = x + y * width.
 * FindPath resets its work arrays, then keeps taking the lowest entry from a hand-written binary
 * heap, closes that node and offers cheaper routes to its neighbours. The work arrays are
 * allocated once and reused by later searches, so one instance must not run two searches at the
 * same time.
 */
namespace Bench;

/// <summary>
/// The plain A* of the textbooks, kept as the yardstick for the engine's grid search: an 8-connected grid of
/// open and closed cells, a binary heap on f, the octile heuristic, and no diagonal past a closed corner.
/// </summary>
internal sealed class TextbookAStar
{
    /// <summary>
    /// Costs are scaled by 1000, with 1414 standing for the square root of two, so that sums and
    /// comparisons stay in integers.
    /// </summary>
    private const int Straight = 1000;
    private const int Diagonal = 1414;

    private readonly bool[] _open;
    private readonly int _width;
    private readonly int _height;
    private readonly int[] _g;
    private readonly int[] _parent;
    private readonly bool[] _closed;
    private readonly (int F, int Node)[] _heap;
    private int _count;

    public TextbookAStar(bool[] open, int width, int height)
    {
        _open = open;
        _width = width;
        _height = height;
        _g = new int[open.Length];
        _parent = new int[open.Length];
        _closed = new bool[open.Length];
        // A node is expanded once and pushes at most eight neighbours, which bounds the pushes of
        // a search; border nodes push fewer, which leaves room for the start.
        _heap = new (int, int)[open.Length * 8];
    }

    /// <summary>The path's nodes, goal first, into <paramref name="path"/>; false when there is none.</summary>
    public bool FindPath(int start, int goal, List<int> path)
    {
        path.Clear();
        // _parent needs no reset, because the walk back from the goal meets only nodes given a
        // parent in this search.
        Array.Fill(_g, int.MaxValue);
        Array.Clear(_closed);
        _count = 0;
        _g[start] = 0;
        _parent[start] = -1;
        Push(H(start, goal), start);
        while (_count > 0)
        {
            var current = Pop();
            // A cheaper route pushes the node again and leaves the old entry in the heap, so
            // outdated entries surface later and are dropped here.
            if (_closed[current])
                continue;
            _closed[current] = true;
            if (current == goal)
            {
                // The start's parent of -1 ends the walk; when start equals goal the path is that
                // one node.
                for (var n = goal; n >= 0; n = _parent[n])
                    path.Add(n);
                return true;
            }
            var x = current % _width;
            var y = current / _width;
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dy == 0)
                        continue;
                    var nx = x + dx;
                    var ny = y + dy;
                    if (nx < 0 || ny < 0 || nx >= _width || ny >= _height)
                        continue;
                    var next = nx + ny * _width;
                    if (!_open[next] || _closed[next])
                        continue;
                    if (dx != 0 && dy != 0 && (!_open[nx + y * _width] || !_open[x + ny * _width]))
                        continue;
                    var g = _g[current] + (dx != 0 && dy != 0 ? Diagonal : Straight);
                    if (g >= _g[next])
                        continue;
                    _g[next] = g;
                    _parent[next] = current;
                    Push(g + H(next, goal), next);
                }
            }
        }
        return false;
    }

    /// <summary>
    /// For dx = 3 and dy = 5 this is three diagonals and two straights: 3 * 1414 + 2 * 1000 = 6242.
    /// It never exceeds the real cost, so the goal's route is already the cheapest when it is
    /// popped.
    /// </summary>
    private int H(int a, int b)
    {
        var dx = Math.Abs(a % _width - b % _width);
        var dy = Math.Abs(a / _width - b / _width);
        return Straight * Math.Abs(dx - dy) + Diagonal * Math.Min(dx, dy);
    }

    /// <summary>
    /// Parents with a larger F slide down until f fits; equal ones stay above it.
    /// </summary>
    private void Push(int f, int node)
    {
        var i = _count++;
        while (i > 0 && _heap[(i - 1) / 2].F > f)
        {
            _heap[i] = _heap[(i - 1) / 2];
            i = (i - 1) / 2;
        }
        _heap[i] = (f, node);
    }

    /// <summary>
    /// Needs a non-empty heap. The last entry is re-seated from the root, the smaller child moving
    /// up at each level.
    /// </summary>
    private int Pop()
    {
        var top = _heap[0].Node;
        var last = _heap[--_count];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= _count)
                break;
            if (child + 1 < _count && _heap[child + 1].F < _heap[child].F)
                child++;
            if (_heap[child].F >= last.F)
                break;
            _heap[i] = _heap[child];
            i = child;
        }
        _heap[i] = last;
        return top;
    }
}
