using System.Numerics;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// Drops the points of a path that can be skipped in a straight line: from each kept point, the walk
/// goes on to the farthest later point in clear sight. Sight is tested on the graph's walkable nodes,
/// and, with a physics mask, also by a circle cast of <see cref="Radius"/> against those layers: the cheap
/// test on the nodes screens out most candidates before a cast is made.
/// </summary>
public sealed class LineOfSightSmoother : IPathModifier
{
    /// <summary>Layers that block sight; 0 tests the graph's nodes instead.</summary>
    public int PhysicsMask { get; set; }

    /// <summary>Half the walker's width, for the physics test.</summary>
    public float Radius { get; set; }

    public void Apply(NavPath path)
    {
        var points = path.VectorPath;
        if (points.Count < 3)
            return;
        var write = 1;
        var anchor = 0;
        while (anchor < points.Count - 1)
        {
            var next = anchor + 1;
            for (var candidate = points.Count - 1; candidate > anchor + 1; candidate--)
            {
                if (Clear(path.Graph, points[anchor], points[candidate]))
                {
                    next = candidate;
                    break;
                }
            }
            points[write++] = points[next];
            anchor = next;
        }
        points.RemoveRange(write, points.Count - write);
    }

    private bool Clear(GridGraph? graph, Vector3 from, Vector3 to)
    {
        if (graph is not null && !graph.HasLineOfSight(from, to))
            return false;
        if (PhysicsMask == 0)
            return true;
        var a = from.XY();
        var b = to.XY();
        var distance = Vector2.Distance(a, b);
        return Radius > 0f
            ? !Physics2D.CircleCast(a, Radius, b - a, distance, PhysicsMask)
            : !Physics2D.Linecast(a, b, PhysicsMask);
    }
}
