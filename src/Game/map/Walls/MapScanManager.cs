using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Game.Core.Framework;

namespace Game.Map.Walls;

/// <summary>Sets up the path-finding grid over the built room and scans it against the obstacle layers.</summary>
public class MapScanManager : Behaviour
{
    /// <summary>Every node is one cell.</summary>
    public const float NodeSize = 1f;

    public GridGraph? gridGraph;
    public List<GridGraph> gridGraphs = new();
    public int[] heightMask = Array.Empty<int>();
    public int[] mask = Array.Empty<int>();

    /// <summary>
    /// Lays the grid over the room's plane: no corner cutting, centred on the room, one node per cell; a node is
    /// blocked when a collider on the obstacle layers covers its centre (the plane's form of a ray cast down onto it).
    /// </summary>
    public void InitScanParm(int width, float nodeWidth, int depth, float nodeDepth)
    {
        EnsureGridGraph();
        var graph = gridGraph!;
        graph.CutCorners = false;
        graph.SetDimensions(width, depth, NodeSize);
        graph.Center = new Vector3(width * nodeWidth / 2f, depth * nodeDepth / 2f, 0f);
        graph.ObstacleTest = ObstacleTest.Point;
        graph.ObstacleMask = LayerTool.ObstacleMask;
    }

    /// <summary>Scans every graph of the path-finding, and files the obstacles by the same cells for rays against them (the sight cones').</summary>
    public void ScaMap()
    {
        EnsureGridGraph();
        PathfindingSystem.Active.Scan();
        var graph = gridGraph!;
        var origin = graph.Origin;
        Physics2D.System.UseCellGrid(LayerTool.ObstacleMask, new Engine.Rect(origin.X, origin.Y, graph.Width * graph.NodeSize, graph.Depth * graph.NodeSize), graph.NodeSize);
    }

    private void EnsureGridGraph() => gridGraph ??= PathfindingSystem.Active.AddGridGraph();

    /// <summary>The grid goes with its room: searches take the first grid that covers a point, so an old room's would cut off the next.</summary>
    protected override void OnDestroy()
    {
        if (gridGraph is not null && GameHost.Current is { IsShutDown: false })
            PathfindingSystem.Active.RemoveGraph(gridGraph);
        gridGraph = null;
    }
}
