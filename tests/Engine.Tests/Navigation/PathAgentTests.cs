/*
 * Tests path following in a walled room, from scan to arrival. Room builds physics walls and scans
 * them into a grid; a Seeker or PathAgent then searches that grid, and the tests check the
 * smoothed route, area rescans, the agent's walk and paths supplied by a builder. Each test wraps
 * its host in a Disposer, so the host is shut down even when an assertion throws.
 */
using System.Numerics;
using Engine.Navigation;
using Engine.Physics;
using Engine.Tests.Physics;

namespace Engine.Tests.Navigation;

public sealed class PathAgentTests
{
    /// <summary>A 10 x 6 room scanned from physics walls: a wall column at x 4 from y 0 to 4.</summary>
    private static (GameHost Host, GridGraph Graph) Room()
    {
        var host = HeadlessHost.Create();
        // The boxes fill cells (4, 0) to (4, 4), leaving (4, 5) as the only way between the two
        // halves.
        for (var y = 0; y < 5; y++)
            PhysicsRoom.AddBox("Wall", new Vector2(4.5f, y + 0.5f), Vector2.One, PhysicsRoom.WallLayer);
        var graph = PathfindingSystem.Active.AddGridGraph(10, 6, 1f);
        graph.Center = new Vector3(5f, 3f, 0f);
        // The mask must be set before Scan, which needs it to tell which colliders block a node.
        graph.ObstacleMask = 1 << PhysicsRoom.WallLayer;
        PathfindingSystem.Active.Scan();
        return (host, graph);
    }

    [Fact]
    public void AScanBlocksWallCellsAndASmoothedPathCutsStraightAcrossOpenGround()
    {
        var (host, graph) = Room();
        using var _ = new Disposer(host);
        Assert.False(graph.GetNode(4, 2).Walkable);
        Assert.True(graph.GetNode(4, 5).Walkable);
        Assert.True(graph.GetNode(3, 2).Walkable);

        var seeker = new GameObject("Seeker").AddComponent<Seeker>();
        var raw = seeker.StartPath(new Vector3(1.5f, 0.5f, 0f), new Vector3(8.5f, 0.5f, 0f));
        var rawCount = raw.VectorPath.Count;
        var rawLength = raw.GetTotalLength();
        seeker.Modifiers.Add(new LineOfSightSmoother());
        var smooth = seeker.StartPath(new Vector3(1.5f, 0.5f, 0f), new Vector3(8.5f, 0.5f, 0f));
        Assert.True(smooth.VectorPath.Count < rawCount);
        Assert.True(smooth.GetTotalLength() <= rawLength + 1e-3f);
        // Fewer points alone would not prove a good path: each remaining leg must also stay clear
        // of the wall.
        for (var i = 1; i < smooth.VectorPath.Count; i++)
            Assert.True(graph.HasLineOfSight(smooth.VectorPath[i - 1], smooth.VectorPath[i]));
        Assert.Equal(new Vector3(8.5f, 0.5f, 0f), smooth.VectorPath[^1]);
    }

    [Fact]
    public void AnAreaUpdateRescansOnlyTheNodesWhoseCentresLieInIt()
    {
        var (host, graph) = Room();
        using var _ = new Disposer(host);
        var gate = PhysicsRoom.AddBox("Gate", new Vector2(4.5f, 5.5f), Vector2.One, PhysicsRoom.WallLayer);
        // Covers cell (4, 5) alone, the gap that the gate has just filled.
        var gap = new Rect(4f, 5f, 1f, 1f);
        PathfindingSystem.Active.UpdateArea(gap);
        Assert.False(graph.IsPathPossible(graph.GetNode(1, 0), graph.GetNode(8, 0)));

        // A node set by hand outside the area keeps what it was set to.
        graph.GetNode(8, 5).Walkable = false;
        // With the gate off, a rescan reopens the gap, while (4, 4) stays blocked by its own wall
        // box.
        gate.Enabled = false;
        PathfindingSystem.Active.UpdateArea(gap);

        Assert.True(graph.GetNode(4, 5).Walkable);
        Assert.False(graph.GetNode(4, 4).Walkable);
        Assert.False(graph.GetNode(8, 5).Walkable);
        Assert.True(graph.IsPathPossible(graph.GetNode(1, 0), graph.GetNode(8, 0)));
    }

    [Fact]
    public void AnAgentWalksRoundTheWallAndReportsItsArrival()
    {
        var (host, _) = Room();
        using var _ = new Disposer(host);
        var walker = new GameObject("Walker");
        walker.Transform.Position = new Vector3(1.5f, 0.5f, 0f);
        var agent = walker.AddComponent<PathAgent>();
        agent.MaxSpeed = 4f;
        agent.Destination = new Vector3(8.5f, 0.5f, 0f);
        host.Step(1f / 60f);
        Assert.True(agent.HasPath);
        Assert.False(agent.ReachedEndOfPath);
        var start = agent.RemainingDistance;
        // The straight line is 7 units but the wall is in the way; even a taut line over its top
        // corners (4, 5) and (5, 5) is about 11.85, so more than 11 means a route round it.
        Assert.True(start > 11f);
        host.StepFrames(30);
        Assert.True(agent.RemainingDistance < start - 1.5f);
        Assert.Equal(4f, agent.Velocity.Length(), 2);

        // Stopping holds the position but keeps the destination, so the walk resumes once the flag
        // is cleared.
        agent.IsStopped = true;
        var held = walker.Transform.Position;
        host.StepFrames(10);
        Assert.Equal(held, walker.Transform.Position);
        agent.IsStopped = false;

        Assert.True(host.StepUntil(() => agent.ReachedEndOfPath, 400));
        Assert.True(agent.ReachedDestination);
        Assert.True(Vector2.Distance(walker.Transform.Position.XY(), new Vector2(8.5f, 0.5f)) <= agent.EndReachedDistance + 1e-3f);
        Assert.True(walker.Transform.Position.Y > 0f);
    }

    [Fact]
    public void ABuilderSearchIsUsedAtOnceAndFallsBackToAnOrdinarySearch()
    {
        var (host, _) = Room();
        using var _ = new Disposer(host);
        var walker = new GameObject("Walker");
        walker.Transform.Position = new Vector3(1.5f, 0.5f, 0f);
        var agent = walker.AddComponent<PathAgent>();
        // Turns off the agent's own searches, so the paths seen below come from the SearchPath
        // calls.
        agent.CanSearch = false;
        agent.Destination = new Vector3(2.5f, 0.5f, 0f);
        agent.SearchPath((from, to) => NavPath.Construct(from, new Vector3(1.5f, 5.5f, 0f)));
        // Read without a host step in between, so the search must be done when SearchPath returns.
        // The end differs from Destination, which proves that the builder's path is in use.
        Assert.Equal(new Vector3(1.5f, 5.5f, 0f), agent.EndOfPath);
        // A null from the builder makes the agent search to Destination instead.
        agent.SearchPath((_, _) => null);
        Assert.Equal(new Vector3(2.5f, 0.5f, 0f), agent.EndOfPath);
        Assert.Equal(agent.EndOfPath, agent.SteeringTarget);
    }

    private sealed class Disposer : IDisposable
    {
        private readonly GameHost _host;

        public Disposer(GameHost host) => _host = host;

        public void Dispose() => _host.Shutdown();
    }
}
