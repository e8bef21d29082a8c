namespace Engine.Navigation;

/// <summary>
/// A* and the random walk over one grid graph. Arrays are sized to the graph once and stamped per
/// search, so a search allocates nothing.
/// </summary>
internal sealed class GridSearch
{
    private readonly GridGraph _graph;
    private readonly NodeState[] _nodes;
    private HeapEntry[] _heap;
    private int _heapCount;
    private int _stamp;

    /// <summary>The goal's cell of the running search; a random walk has none and estimates nothing.</summary>
    private int _goalX;
    private int _goalY;
    private bool _aimed;

    public GridSearch(GridGraph graph)
    {
        _graph = graph;
        var n = graph.NodeCount;
        _nodes = new NodeState[n];
        _heap = new HeapEntry[Math.Max(16, n * 2)];
    }

    /// <summary>One node's search state, kept together so a visit touches one cache line.</summary>
    private struct NodeState
    {
        public uint G;
        public int Parent;
        public int OpenStamp;
        public int ClosedStamp;
    }

    /// <summary>An open node keyed by its estimated whole cost.</summary>
    private struct HeapEntry
    {
        public uint F;
        public int Node;
    }

    /// <summary>
    /// The cheapest walk from start to goal into <paramref name="nodes"/> (start first). With
    /// <paramref name="partial"/>, an unreachable goal gives the walk to the reached node nearest to it.
    /// </summary>
    public PathStatus FindPath(int start, int goal, in SearchRules rules, bool partial, List<int> nodes)
    {
        nodes.Clear();
        if (!rules.Allows(_graph, start))
            return PathStatus.StartBlocked;
        var goalOpen = rules.Allows(_graph, goal);
        if (!goalOpen && !partial)
            return PathStatus.GoalUnreachable;
        Begin(start, goal);
        var startH = _graph.Heuristic(start, goal);
        Push(startH, start);
        var closest = start;
        var closestH = startH;
        while (_heapCount > 0)
        {
            var entry = Pop();
            var current = entry.Node;
            if (_nodes[current].ClosedStamp == _stamp)
                continue;
            _nodes[current].ClosedStamp = _stamp;
            if (current == goal)
            {
                Trace(goal, nodes);
                return PathStatus.Complete;
            }
            if (partial && entry.F - _nodes[current].G < closestH)
            {
                closestH = entry.F - _nodes[current].G;
                closest = current;
            }
            Expand(current, rules, uint.MaxValue);
        }
        if (!partial)
            return PathStatus.GoalUnreachable;
        Trace(closest, nodes);
        return PathStatus.Partial;
    }

    /// <summary>
    /// A walk that wanders about <paramref name="length"/> step costs from the start: of the nodes first
    /// reached at that cost or up to <paramref name="spread"/> more, one is drawn, the draw leaning towards
    /// the aim node by <paramref name="aimStrength"/> (0 to 1).
    /// </summary>
    public PathStatus FindRandomPath(int start, uint length, uint spread, int aim, float aimStrength, Rng rng, in SearchRules rules, List<int> nodes)
    {
        nodes.Clear();
        if (!rules.Allows(_graph, start))
            return PathStatus.StartBlocked;
        Begin(start, -1);
        Push(0, start);
        var limit = length + spread;
        var chosen = start;
        var chosenScore = float.MinValue;
        var farthest = start;
        var maxH = aim >= 0 ? Math.Max(1u, _graph.Heuristic(start, aim) + limit) : 1u;
        while (_heapCount > 0)
        {
            var current = Pop().Node;
            if (_nodes[current].ClosedStamp == _stamp)
                continue;
            _nodes[current].ClosedStamp = _stamp;
            var g = _nodes[current].G;
            if (g > _nodes[farthest].G)
                farthest = current;
            if (g >= length)
            {
                var closeness = aim >= 0 ? 1f - Math.Min(1f, (float)_graph.Heuristic(current, aim) / maxH) : 0f;
                var score = rng.NextFloat() * (1f - aimStrength) + closeness * aimStrength;
                if (score > chosenScore)
                {
                    chosenScore = score;
                    chosen = current;
                }
                continue;
            }
            Expand(current, rules, limit);
        }
        Trace(chosenScore > float.MinValue ? chosen : farthest, nodes);
        return PathStatus.Complete;
    }

    /// <summary>
    /// Opens or improves the eight neighbours of <paramref name="current"/> that this search may enter at a
    /// cost up to <paramref name="limit"/>; a diagonal step needs both cells beside it open.
    /// </summary>
    private void Expand(int current, in SearchRules rules, uint limit)
    {
        var graph = _graph;
        var width = graph.Width;
        var depth = graph.Depth;
        var y = current / width;
        var x = current - y * width;
        var nodes = _nodes;
        var stamp = _stamp;
        var g = nodes[current].G;
        var cutCorners = graph.CutCorners;
        var aimed = _aimed;
        var goalX = _goalX;
        var goalY = _goalY;
        for (var dy = -1; dy <= 1; dy++)
        {
            var ny = y + dy;
            if ((uint)ny >= (uint)depth)
                continue;
            for (var dx = -1; dx <= 1; dx++)
            {
                var nx = x + dx;
                if ((dx == 0 && dy == 0) || (uint)nx >= (uint)width)
                    continue;
                var next = nx + ny * width;
                ref var state = ref nodes[next];
                if (state.ClosedStamp == stamp || !rules.Allows(graph, next))
                    continue;
                var diagonal = dx != 0 && dy != 0;
                if (diagonal && !cutCorners && (!rules.Allows(graph, nx + y * width) || !rules.Allows(graph, x + ny * width)))
                    continue;
                var cost = g + (diagonal ? GridGraph.DiagonalCost : GridGraph.StraightCost) + rules.EntryCost(graph, next);
                if (cost > limit || (state.OpenStamp == stamp && cost >= state.G))
                    continue;
                state.OpenStamp = stamp;
                state.G = cost;
                state.Parent = current;
                Push(aimed ? cost + GridGraph.Octile(Math.Abs(nx - goalX), Math.Abs(ny - goalY)) : cost, next);
            }
        }
    }

    /// <summary>Starts a search at <paramref name="start"/> towards <paramref name="goal"/> (none when negative).</summary>
    private void Begin(int start, int goal)
    {
        NextStamp();
        _heapCount = 0;
        _aimed = goal >= 0;
        _goalY = _aimed ? goal / _graph.Width : 0;
        _goalX = _aimed ? goal - _goalY * _graph.Width : 0;
        _nodes[start].G = 0;
        _nodes[start].Parent = -1;
        _nodes[start].OpenStamp = _stamp;
    }

    private void Trace(int end, List<int> nodes)
    {
        for (var n = end; n >= 0; n = _nodes[n].Parent)
            nodes.Add(n);
        nodes.Reverse();
    }

    private void NextStamp()
    {
        _stamp++;
        if (_stamp == int.MaxValue)
        {
            Array.Clear(_nodes);
            _stamp = 1;
        }
    }

    private void Push(uint f, int node)
    {
        if (_heapCount == _heap.Length)
            Array.Resize(ref _heap, _heap.Length * 2);
        var i = _heapCount++;
        var entry = new HeapEntry { F = f, Node = node };
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (entry.F >= _heap[parent].F)
                break;
            _heap[i] = _heap[parent];
            i = parent;
        }
        _heap[i] = entry;
    }

    private HeapEntry Pop()
    {
        var top = _heap[0];
        var last = _heap[--_heapCount];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= _heapCount)
                break;
            if (child + 1 < _heapCount && _heap[child + 1].F < _heap[child].F)
                child++;
            if (_heap[child].F >= last.F)
                break;
            _heap[i] = _heap[child];
            i = child;
        }
        if (_heapCount > 0)
            _heap[i] = last;
        return top;
    }
}
