using System.Numerics;

namespace Quellin;

/// <summary>The framework's collection helpers: the game's, but drawing exactly the count asked for.</summary>
public abstract class CollectionHelper : Game.Core.Framework.CollectionHelper
{
    private CollectionHelper()
    {
    }

    /// <summary><paramref name="count"/> distinct elements.</summary>
    public static new List<T> GetRandomItems<T>(IList<T> list, int count) => DrawDistinct(list, count);

    public static List<T> Clone<T>(List<T> list) => new(list);

    /// <summary>The length of the path through the points (0 for fewer than two).</summary>
    public static float GetPathLength(IList<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }
}
