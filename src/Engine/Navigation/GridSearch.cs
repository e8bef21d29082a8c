namespace Engine.Navigation;

/// <summary>
/// A* and the random walk over one grid graph. Arrays are sized to the graph once and stamped per
/// search, so a search allocates nothing.
/// </summary>
internal sealed class GridSearch
{
    private static readonly int[] Dx = { 1, 0, -1, 0, 1, -1, -1, 1 };
    private static readonly int[] Dy = { 0, 1, 0, -1, 1, 1, -1, -1 };

    private readonly GridGraph _graph;
    private readonly NodeState[] _nodes;
    private HeapEntry[] _heap;
    private int _heapCount;
    private int _stamp;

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

    private struct HeapEntry
    {
        public uint F;
        public uint H;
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
        NextStamp();
        _heapCount = 0;
        _nodes[start].G = 0;
        _nodes[start].Parent = -1;
        _nodes[start].OpenStamp = _stamp;
        var startH = _graph.Heuristic(start, goal);
        Push(startH, startH, start);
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
            if (entry.H < closestH)
            {
                closestH = entry.H;
                closest = current;
            }
            Expand(current, goal, rules);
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
        NextStamp();
        _heapCount = 0;
        _nodes[start].G = 0;
        _nodes[start].Parent = -1;
        _nodes[start].OpenStamp = _stamp;
        Push(0, 0, start);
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
            Expand(current, -1, rules, limit);
        }
        Trace(chosenScore > float.MinValue ? chosen : farthest, nodes);
        return PathStatus.Complete;
    }

    private void Expand(int current, int goal, in SearchRules rules, uint limit = uint.MaxValue)
    {
        var graph = _graph;
        var width = graph.Width;
        var depth = graph.Depth;
        var walkable = graph.WalkableNodes;
        var tags = graph.NodeTags;
        var penalties = graph.NodePenalties;
        var tagMask = rules.TraversableTags;
        var tagPenalties = rules.TagPenalties;
        var rule = rules.Rule;
        var cutCorners = graph.CutCorners;
        var cx = current % width;
        var cy = current / width;
        var gx = goal >= 0 ? goal % width : 0;
        var gy = goal >= 0 ? goal / width : 0;
        var g = _nodes[current].G;
        for (var dir = 0; dir < 8; dir++)
        {
            var nx = cx + Dx[dir];
            var ny = cy + Dy[dir];
            if ((uint)nx >= (uint)width || (uint)ny >= (uint)depth)
                continue;
            var next = nx + ny * width;
            if (_nodes[next].ClosedStamp == _stamp || !Open(next))
                continue;
            var diagonal = dir >= 4;
            if (diagonal && !cutCorners && (!Open(nx + cy * width) || !Open(cx + ny * width)))
                continue;
            var cost = g + (diagonal ? GridGraph.DiagonalCost : GridGraph.StraightCost) + penalties[next];
            if (tagPenalties is not null)
                cost += (uint)Math.Max(0, tagPenalties[tags[next]]);
            if (rule is not null)
                cost += rule.ExtraCost(new GridNode(graph, next));
            if (cost > limit)
                continue;
            ref var state = ref _nodes[next];
            if (state.OpenStamp == _stamp && cost >= state.G)
                continue;
            state.OpenStamp = _stamp;
            state.G = cost;
            state.Parent = current;
            var h = goal >= 0 ? Octile(Math.Abs(nx - gx), Math.Abs(ny - gy)) : 0u;
            Push(cost + h, h, next);
        }

        bool Open(int node) => walkable[node] && (tagMask & (1 << tags[node])) != 0 && (rule is null || rule.CanTraverse(new GridNode(graph, node)));
    }

    private static uint Octile(int dx, int dy)
    {
        var diagonal = (uint)Math.Min(dx, dy);
        return GridGraph.StraightCost * ((uint)Math.Max(dx, dy) - diagonal) + GridGraph.DiagonalCost * diagonal;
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

    private void Push(uint f, uint h, int node)
    {
        if (_heapCount == _heap.Length)
            Array.Resize(ref _heap, _heap.Length * 2);
        var i = _heapCount++;
        var entry = new HeapEntry { F = f, H = h, Node = node };
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (!Less(entry, _heap[parent]))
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
            if (child + 1 < _heapCount && Less(_heap[child + 1], _heap[child]))
                child++;
            if (!Less(_heap[child], last))
                break;
            _heap[i] = _heap[child];
            i = child;
        }
        if (_heapCount > 0)
            _heap[i] = last;
        return top;
    }

    private static bool Less(in HeapEntry a, in HeapEntry b) => a.F < b.F || (a.F == b.F && (a.H < b.H || (a.H == b.H && a.Node < b.Node)));
}
