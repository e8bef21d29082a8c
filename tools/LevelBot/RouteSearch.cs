using Engine.Navigation;

namespace LevelBot;

/// <summary>
/// Cheapest routes from the hero's cell to every cell of the path grid at once, each step costing its
/// length times one plus the danger of the cell stepped onto; diagonals only where neither side is blocked.
/// </summary>
public sealed class RouteSearch
{
    private static readonly (int dx, int dy, float length)[] Steps =
    {
        (1, 0, 1f), (-1, 0, 1f), (0, 1, 1f), (0, -1, 1f),
        (1, 1, 1.4142f), (1, -1, 1.4142f), (-1, 1, 1.4142f), (-1, -1, 1.4142f),
    };

    private readonly PriorityQueue<int, float> open = new();
    private float[] cost = Array.Empty<float>();
    private int[] previous = Array.Empty<int>();
    private GridGraph? grid;

    /// <summary>What the cheapest route to the cell costs; infinity where none reaches.</summary>
    public float CostTo(int index) => cost[index];

    /// <summary>Searches from <paramref name="start"/> over <paramref name="danger"/>.</summary>
    public void Run(GridGraph graph, DangerMap danger, int start)
    {
        grid = graph;
        if (cost.Length != graph.NodeCount)
        {
            cost = new float[graph.NodeCount];
            previous = new int[graph.NodeCount];
        }
        Array.Fill(cost, float.PositiveInfinity);
        Array.Fill(previous, -1);
        open.Clear();
        cost[start] = 0f;
        open.Enqueue(start, 0f);
        var width = graph.Width;
        while (open.TryDequeue(out var at, out var atCost))
        {
            if (atCost > cost[at])
                continue;
            int x = at % width, y = at / width;
            foreach (var (dx, dy, length) in Steps)
            {
                int nx = x + dx, ny = y + dy;
                if (!Walkable(nx, ny))
                    continue;
                if (dx != 0 && dy != 0 && (!Walkable(x + dx, y) || !Walkable(x, y + dy)))
                    continue;
                var next = nx + ny * width;
                var step = atCost + length * (1f + danger.Cost(next));
                if (step >= cost[next])
                    continue;
                cost[next] = step;
                previous[next] = at;
                open.Enqueue(next, step);
            }
        }
    }

    /// <summary>The cells from the start to <paramref name="end"/>, start first; empty when none reaches it.</summary>
    public void RouteTo(int end, List<int> into)
    {
        into.Clear();
        if (float.IsPositiveInfinity(cost[end]))
            return;
        for (var at = end; at >= 0; at = previous[at])
            into.Add(at);
        into.Reverse();
    }

    public bool Walkable(int x, int y) => grid!.InBounds(x, y) && grid.GetNode(x, y).Walkable;
}
