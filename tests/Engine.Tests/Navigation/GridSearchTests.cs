/*
 * Runs searches over text grids and checks their cost, status and nodes. GridMaps.Parse builds
 * each grid on the host made for the test, StartPath has the result ready when it returns, and
 * GridMaps.Cost prices it against a hand-worked figure, an independent Dijkstra, or both. Other
 * tests cover partial paths, traversal rules, node lookup, flood fill and random paths.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public sealed class GridSearchTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    /// <summary>
    /// Expected costs are worked by hand. In "S111G|#...#" the straight walk costs 3 * 2000 + 1000
    /// = 7000, while dipping under the middle cell costs 2000 + 1414 + 2414 + 1000 = 6828 and wins.
    /// </summary>
    public static TheoryData<string, string, long> Grids => new()
    {
        { "open diagonal", "....G|.....|.....|.....|S....", 4 * 1414 },
        { "wall forces a detour without cutting its corners", "..G..|.###.|.....|.....|..S..", 1414 * 2 + 1000 * 4 },
        { "no cutting past a wall corner", "...|.#G|S#.", 1000 * 5 },
        { "corridor", "S#...|.#.#.|.#.#.|...#G", 1000 * 13 },
        { "penalties are walked around", "S999G|.....", 1414 * 2 + 1000 * 2 },
        { "a penalty row is left where a detour is cheaper", "S111G|#...#", 1414 * 2 + 1000 * 4 },
        { "a penalty that no detour beats is walked through", "S1G|#.#", 2000 + 1000 },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void AStarFindsTheCheapestWalk(string name, string map, long expected)
    {
        var (graph, start, goal) = GridMaps.Parse(map);
        var path = PathfindingSystem.Active.StartPath(NavPath.Construct(start.Position, goal.Position));
        Assert.False(path.Error, name);
        Assert.Equal(expected, GridMaps.Cost(path));
        Assert.Equal(GridMaps.Cheapest(graph, start, goal), GridMaps.Cost(path));
        Assert.Equal(start, path.GetNode(0));
        Assert.Equal(goal, path.GetNode(path.NodeCount - 1));
    }

    [Fact]
    public void TagPenaltiesAndTraversableTagsSteerTheSearch()
    {
        const string map = "S...G|aaaaa|bbbbb";
        var (graph, start, goal) = GridMaps.Parse(map);
        var penalties = new int[32];
        // Entering a tag 0 cell now costs 5000 more, so the path drops to the 'a' row and pays
        // only at the goal: 1414 + 2000 + 6414 = 9828, against 24000 along the top.
        penalties[0] = 5000;
        var viaTags = PathfindingSystem.Active.StartPath(NavPath.Construct(start.Position, goal.Position), -1, penalties);
        Assert.Equal(GridMaps.Cheapest(graph, start, goal, penalties), GridMaps.Cost(viaTags, penalties));
        Assert.Equal(1, viaTags.GetNode(2).Tag);

        var noTagZero = PathfindingSystem.Active.StartPath(NavPath.Construct(start.Position, goal.Position), ~(1 << 1));
        Assert.Equal(4000, GridMaps.Cost(noTagZero));
        // The marked cells themselves carry tag 0, so with that tag shut out the path may hold
        // neither of them.
        var taggedOnly = PathfindingSystem.Active.StartPath(NavPath.Construct(start.Position, goal.Position), ~1);
        Assert.All(Enumerable.Range(0, taggedOnly.NodeCount), i => Assert.NotEqual(0, taggedOnly.GetNode(i).Tag));
    }

    [Fact]
    public void AnUnreachableGoalIsReportedOrWalkedTowardsWhenPartial()
    {
        // Column 3 is blocked from top to bottom, so no route exists. A partial path must still
        // end in column 2, right against the wall.
        var (graph, start, goal) = GridMaps.Parse("S..#...|...#.G.|...#...");
        var path = PathfindingSystem.Active.StartPath(NavPath.Construct(start.Position, goal.Position));
        Assert.True(path.Error);
        Assert.Equal(PathStatus.GoalUnreachable, path.Status);
        Assert.Empty(path.VectorPath);
        Assert.False(graph.IsPathPossible(start, goal));

        var partial = NavPath.Construct(start.Position, goal.Position);
        partial.CalculatePartial = true;
        PathfindingSystem.Active.StartPath(partial);
        Assert.Equal(PathStatus.Partial, partial.Status);
        Assert.Equal(2, partial.GetNode(partial.NodeCount - 1).X);
    }

    [Fact]
    public void TraversalRulesCloseChosenNodes()
    {
        var (graph, start, goal) = GridMaps.Parse("S.G|...");
        var blocked = graph.GetNode(1, 1);
        var path = NavPath.Construct(start.Position, goal.Position);
        path.TraversalRule = new Closed(blocked);
        PathfindingSystem.Active.StartPath(path);
        // The rule also closes the diagonals beside the node: the walk goes down, along twice and
        // up for 4000, not 2 * 1414.
        Assert.Equal(4000, GridMaps.Cost(path));
        Assert.DoesNotContain(blocked, Enumerable.Range(0, path.NodeCount).Select(path.GetNode));
    }

    [Fact]
    public void NearestNodeFloodFillAndReachability()
    {
        var (graph, _, _) = GridMaps.Parse("..#..|..#..|###..|.....");
        var nearest = graph.GetNearest(new Vector3(2.5f, 2.5f, 0f));
        Assert.True(nearest.Found);
        // The point is the centre of blocked node (2, 2), whose open neighbours (1, 2) and (3, 2)
        // are one unit away, beyond the 0.4 limit used next.
        Assert.Equal(1f, Vector2.Distance(nearest.Node.Position.XY(), new Vector2(2.5f, 2.5f)), 3);
        Assert.False(graph.GetNearest(new Vector3(2.5f, 2.5f, 0f), new NearestConstraint { MaxDistance = 0.4f }).Found);
        var tagged = graph.GetNode(4, 3);
        tagged.Tag = 3;
        Assert.Equal(tagged, graph.GetNearest(new Vector3(0f, 0f, 0f), new NearestConstraint { Tags = 1 << 3 }).Node);

        var reached = new List<GridNode>();
        // The wall leaves a pocket of 2 x 2 cells at the top left and 5 + 2 + 2 + 2 = 11 open
        // cells elsewhere; opening (2, 3) joins the two with no rescan.
        Assert.Equal(4, graph.FloodFill(graph.GetNode(0, 3), reached));
        Assert.Equal(11, graph.FloodFill(graph.GetNode(0, 0), reached.Also(r => r.Clear())));
        Assert.False(graph.IsPathPossible(graph.GetNode(0, 3), graph.GetNode(0, 0)));
        graph.GetNode(2, 3).Walkable = true;
        Assert.True(graph.IsPathPossible(graph.GetNode(0, 3), graph.GetNode(0, 0)));
    }

    [Fact]
    public void RandomPathsWanderAboutTheirLengthAndLeanToTheAim()
    {
        var (graph, start, _) = GridMaps.Parse(new string('.', 21).Insert(10, "") + string.Concat(Enumerable.Repeat("|" + new string('.', 21), 20)));
        var center = graph.GetNode(10, 10).Position;
        for (var i = 0; i < 10; i++)
        {
            var wander = PathfindingSystem.Active.StartPath(RandomPath.Construct(center, 5f, 1f));
            Assert.InRange(wander.GetTotalLength(), 4.5f, 7.5f);
        }
        var aimed = PathfindingSystem.Active.StartPath(RandomPath.Construct(center, 5f, 0f, graph.GetNode(20, 10).Position, 1f));
        // The walk starts at x = 10.5, so it must end at least 4 units towards the aim.
        Assert.True(aimed.VectorPath[^1].X >= 14.5f);
        _ = start;
    }

    private sealed class Closed : ITraversalRule
    {
        private readonly GridNode _node;

        public Closed(GridNode node) => _node = node;

        public bool CanTraverse(GridNode node) => node != _node;
    }
}

internal static class ListExtensions
{
    /// <summary>
    /// Hands the list back so that it can be cleared inside an argument, before the call that fills
    /// it runs.
    /// </summary>
    public static List<T> Also<T>(this List<T> list, Action<List<T>> action)
    {
        action(list);
        return list;
    }
}
