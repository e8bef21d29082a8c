using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// The running game's path-finding: its grid graphs and the searches over them. Searches run at once,
/// on the caller's frame; a work item (retagging nodes, say) runs immediately since no search is ever
/// half done.
/// </summary>
public sealed class PathfindingSystem : EngineSystem
{
    private readonly List<GridGraph> _graphs = new();

    /// <summary>The running host's path-finding, made on first use.</summary>
    public static PathfindingSystem Active
    {
        get
        {
            var host = GameHost.Require();
            return host.GetSystem<PathfindingSystem>() ?? host.AddSystem(new PathfindingSystem());
        }
    }

    public IReadOnlyList<GridGraph> Graphs => _graphs;

    /// <summary>Draws for random paths; seeded from the host's generator.</summary>
    public Rng Random { get; set; } = new(Rng.Shared.Range(int.MinValue, int.MaxValue));

    public GridGraph AddGridGraph(int width = 1, int depth = 1, float nodeSize = 1f)
    {
        var graph = new GridGraph(width, depth, nodeSize);
        _graphs.Add(graph);
        return graph;
    }

    public void RemoveGraph(GridGraph graph) => _graphs.Remove(graph);

    /// <summary>Scans every graph against the physics world.</summary>
    public void Scan()
    {
        foreach (var graph in _graphs)
            graph.Scan();
    }

    /// <summary>Scans again, in every graph, the nodes whose centres lie in <paramref name="bounds"/>.</summary>
    public void UpdateArea(Rect bounds)
    {
        foreach (var graph in _graphs)
            graph.UpdateArea(bounds);
    }

    public void AddWorkItem(Action work) => work();

    /// <summary>The graph under a point, else the first graph.</summary>
    public GridGraph? GraphAt(Vector3 position)
    {
        foreach (var graph in _graphs)
        {
            if (graph.NodeAt(position).IsValid)
                return graph;
        }
        return _graphs.Count > 0 ? _graphs[0] : null;
    }

    public NearestNode GetNearest(Vector3 position, NearestConstraint? constraint = null)
        => GraphAt(position)?.GetNearest(position, constraint) ?? default;

    /// <summary>Searches the path now with the given tag rules.</summary>
    public NavPath StartPath(NavPath path, int traversableTags = -1, int[]? tagPenalties = null)
    {
        path.Calculate(GraphAt(path.StartPoint), traversableTags, tagPenalties, Random);
        return path;
    }

    public override void Shutdown() => _graphs.Clear();
}
