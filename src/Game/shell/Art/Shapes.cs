using System.Numerics;
using Engine;

namespace Game.Shell.Art;

/// <summary>Outlines several painters share.</summary>
public static class Shapes
{
    /// <summary>A five-pointed star around the centre, point up: ten corners alternating the outer and inner radius.</summary>
    public static Vector2[] Star(Vector2 c, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
            points[i] = c + Mathf.DirectionOf(-90f + i * 36f) * (i % 2 == 0 ? outer : inner);
        return points;
    }
}
