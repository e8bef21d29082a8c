using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A walk from a start point to an end point, searched on a grid graph. Once done it holds the nodes
/// walked and the world points to follow (start and end points in place of the first and last node).
/// </summary>
public class NavPath
{
    private readonly List<int> _nodeIndices = new();
    private Func<GridNode, bool>? _acceptRule;
    private ITraversalRule? _rule;

    public Vector3 StartPoint { get; set; }

    public Vector3 EndPoint { get; set; }

    /// <summary>The points to walk through, start first.</summary>
    public List<Vector3> VectorPath { get; } = new();

    public PathStatus Status { get; internal set; }

    public bool IsDone => Status != PathStatus.None;

    /// <summary>True when no walk was found; <see cref="ErrorLog"/> says why.</summary>
    public bool Error => Status is not (PathStatus.Complete or PathStatus.Partial);

    public string ErrorLog => Status switch
    {
        PathStatus.GoalUnreachable => "The goal cannot be reached from the start.",
        PathStatus.StartBlocked => "The start lies on no walkable node.",
        PathStatus.NoGraph => "There is no graph to search.",
        PathStatus.Cancelled => "The search was cancelled.",
        PathStatus.None => "Not searched yet.",
        _ => "",
    };

    /// <summary>When the goal is unreachable, walk to the reachable node nearest it instead of failing.</summary>
    public bool CalculatePartial { get; set; }

    /// <summary>Extra rule for this search only.</summary>
    public ITraversalRule? TraversalRule
    {
        get => _rule;
        set
        {
            _rule = value;
            _acceptRule = null;
        }
    }

    /// <summary>Tags this search may walk on; none means the seeker's.</summary>
    public int? TraversableTags { get; set; }

    /// <summary>Penalty per tag for this search; none means the seeker's.</summary>
    public int[]? TagPenalties { get; set; }

    public GridGraph? Graph { get; private set; }

    public int NodeCount => _nodeIndices.Count;

    public GridNode GetNode(int i) => new(Graph!, _nodeIndices[i]);

    /// <summary>A path between two points, to hand to a seeker or a path-finding system.</summary>
    public static NavPath Construct(Vector3 start, Vector3 end) => new() { StartPoint = start, EndPoint = end };

    /// <summary>The length of <see cref="VectorPath"/> in world units.</summary>
    public float GetTotalLength()
    {
        var length = 0f;
        for (var i = 1; i < VectorPath.Count; i++)
            length += Vector3.Distance(VectorPath[i - 1], VectorPath[i]);
        return length;
    }

    /// <summary>Clears the result so the object can be searched again.</summary>
    public void Reset()
    {
        Status = PathStatus.None;
        VectorPath.Clear();
        _nodeIndices.Clear();
        Graph = null;
    }

    internal void Calculate(GridGraph? graph, int traversableTags, int[]? tagPenalties, Rng rng)
    {
        VectorPath.Clear();
        _nodeIndices.Clear();
        Graph = graph;
        if (graph is null)
        {
            Status = PathStatus.NoGraph;
            return;
        }
        var rules = new SearchRules(TraversableTags ?? traversableTags, TagPenalties ?? tagPenalties, TraversalRule);
        var tags = rules.TraversableTags;
        var start = graph.FindNearest(StartPoint, true, tags, float.PositiveInfinity, null);
        if (!start.Found)
        {
            Status = PathStatus.StartBlocked;
            return;
        }
        Status = Search(graph, start, rules, rng, _nodeIndices);
        if (Error)
            return;
        var z = graph.Origin.Z;
        for (var i = 0; i < _nodeIndices.Count; i++)
            VectorPath.Add(graph.NodePosition(_nodeIndices[i]) with { Z = z });
        VectorPath[0] = start.Position with { Z = z };
        if (Status == PathStatus.Complete && HasExactEnd)
        {
            var last = graph.NodePosition(_nodeIndices[^1]);
            var half = graph.NodeSize / 2f;
            var point = new Vector3(Math.Clamp(EndPoint.X, last.X - half, last.X + half), Math.Clamp(EndPoint.Y, last.Y - half, last.Y + half), z);
            if (_nodeIndices.Count == 1)
                VectorPath.Add(point);
            else
                VectorPath[^1] = point;
        }
    }

    /// <summary>Whether the last point is the asked end point rather than the last node's centre.</summary>
    private protected virtual bool HasExactEnd => true;

    private protected virtual PathStatus Search(GridGraph graph, NearestNode start, in SearchRules rules, Rng rng, List<int> nodes)
    {
        var end = graph.FindNearest(EndPoint, true, rules.TraversableTags, float.PositiveInfinity, TraversalRule is null ? null : _acceptRule ??= TraversalRule.CanTraverse);
        if (!end.Found)
            return PathStatus.GoalUnreachable;
        if (!CalculatePartial && !graph.IsPathPossible(start.Node, end.Node))
            return PathStatus.GoalUnreachable;
        return graph.Search.FindPath(start.Node.Index, end.Node.Index, rules, CalculatePartial, nodes);
    }
}
