/*
 * Builds small navigation grids from text and gives the path tests a second opinion on cost. Parse
 * adds a graph to the active pathfinding system, so a host must exist first. Cost prices a path
 * that the engine found, and Cheapest searches the same graph on its own; both price a move
 * through StepCost, so their totals compare directly.
 */
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>
/// Grids drawn as text, top row first: '.' open, '#' blocked, 'a' to 'e' open with tags 1 to 5,
/// '1' to '9' open with that many thousand of penalty, 'S' and 'G' the start and goal.
/// </summary>
internal static class GridMaps
{
    public static (GridGraph Graph, GridNode Start, GridNode Goal) Parse(string map)
    {
        var rows = map.Split('|');
        var depth = rows.Length;
        var width = rows[0].Length;
        var graph = PathfindingSystem.Active.AddGridGraph(width, depth, 1f);
        // Puts the grid's lower left corner at the origin, so node (x, y) has its centre at (x +
        // 0.5, y + 0.5).
        graph.Center = new System.Numerics.Vector3(width / 2f, depth / 2f, 0f);
        GridNode start = default, goal = default;
        for (var r = 0; r < depth; r++)
        {
            for (var x = 0; x < width; x++)
            {
                // Text runs downwards and y upwards, hence the flip: in a map of four rows, row 0
                // fills y = 3.
                var node = graph.GetNode(x, depth - 1 - r);
                var c = rows[r][x];
                switch (c)
                {
                    case '#':
                        node.Walkable = false;
                        break;
                    case >= 'a' and <= 'e':
                        node.Tag = c - 'a' + 1;
                        break;
                    case >= '1' and <= '9':
                        node.Penalty = (uint)(c - '0') * 1000;
                        break;
                    case 'S':
                        start = node;
                        break;
                    case 'G':
                        goal = node;
                        break;
                }
            }
        }
        return (graph, start, goal);
    }

    /// <summary>What a path of nodes costs: step costs plus the penalties of the nodes entered.</summary>
    public static long Cost(NavPath path, int[]? tagPenalties = null)
    {
        long cost = 0;
        // Starts at 1 because the first node is not entered, so its penalty is not charged; a path
        // of one node costs 0.
        for (var i = 1; i < path.NodeCount; i++)
            cost += StepCost(path.GetNode(i - 1), path.GetNode(i), tagPenalties);
        return cost;
    }

    /// <summary>An independent plain Dijkstra over the same moves, for checking that A* is optimal.</summary>
    public static long Cheapest(GridGraph graph, GridNode start, GridNode goal, int[]? tagPenalties = null, int tags = -1)
    {
        var best = new long[graph.NodeCount];
        Array.Fill(best, long.MaxValue);
        best[start.Index] = 0;
        var open = new PriorityQueue<int, long>();
        open.Enqueue(start.Index, 0);
        while (open.TryDequeue(out var index, out var cost))
        {
            // A node is queued again when a cheaper way to it turns up, so older entries with a
            // higher cost are dropped here.
            if (cost > best[index])
                continue;
            var node = graph.GetNode(index % graph.Width, index / graph.Width);
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dy = -1; dy <= 1; dy++)
                {
                    var next = graph.GetNode(node.X + dx, node.Y + dy);
                    if ((dx == 0 && dy == 0) || !Open(next, tags))
                        continue;
                    // A diagonal move needs both cells beside it open, so a corner is never cut.
                    if (dx != 0 && dy != 0 && (!Open(graph.GetNode(node.X + dx, node.Y), tags) || !Open(graph.GetNode(node.X, node.Y + dy), tags)))
                        continue;
                    var total = cost + StepCost(node, next, tagPenalties);
                    if (total < best[next.Index])
                    {
                        best[next.Index] = total;
                        open.Enqueue(next.Index, total);
                    }
                }
            }
        }
        return best[goal.Index];
    }

    /// <summary>
    /// IsValid comes first because the search also asks for neighbours beyond the grid's edge. Bit
    /// n of the mask admits tag n, so -1 admits all and ~1 shuts out tag 0.
    /// </summary>
    private static bool Open(GridNode node, int tags) => node.IsValid && node.Walkable && (tags & (1 << node.Tag)) != 0;

    private static long StepCost(GridNode from, GridNode to, int[]? tagPenalties)
    {
        var diagonal = from.X != to.X && from.Y != to.Y;
        // 1414 is 1000 times the square root of 2, cut to a whole number. A diagonal step into a
        // '1' cell costs 1414 + 1000 = 2414.
        return (diagonal ? 1414 : 1000) + to.Penalty + (tagPenalties is null ? 0 : tagPenalties[to.Tag]);
    }
}
