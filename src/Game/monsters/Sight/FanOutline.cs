using System.Numerics;

namespace Game.Monsters.Sight;

/// <summary>
/// A cone's rim with the points that add nothing to what is drawn left out: those within a hair of the straight line
/// between the points kept either side of them, along a wall, or so close together on the rim's arc that the chord
/// cannot be told from it. The fan then has a few dozen triangles instead of one a ray, and looks the same.
/// </summary>
public static class FanOutline
{
    /// <summary>How far, in world units, a left-out point may lie from the line drawn in its place.</summary>
    public const float Tolerance = 0.01f;

    /// <summary>Thins the rim in place, keeping its first and last points and its order; returns how many are kept.</summary>
    public static int Thin(Span<Vector3> rim)
    {
        if (rim.Length <= 2)
            return rim.Length;
        var kept = 1;
        var anchor = 0;
        for (var i = anchor + 2; i < rim.Length; i++)
        {
            if (Covers(rim, anchor, i))
                continue;
            rim[kept++] = rim[i - 1];
            anchor = i - 1;
        }
        rim[kept++] = rim[^1];
        return kept;
    }

    // Whether the line from rim[from] to rim[to] passes within the tolerance of every point between them.
    private static bool Covers(ReadOnlySpan<Vector3> rim, int from, int to)
    {
        var a = new Vector2(rim[from].X, rim[from].Y);
        var ab = new Vector2(rim[to].X, rim[to].Y) - a;
        var length = ab.LengthSquared();
        for (var k = from + 1; k < to; k++)
        {
            var ap = new Vector2(rim[k].X, rim[k].Y) - a;
            var t = length > 0f ? Math.Clamp(Vector2.Dot(ap, ab) / length, 0f, 1f) : 0f;
            if (Vector2.DistanceSquared(ap, ab * t) > Tolerance * Tolerance)
                return false;
        }
        return true;
    }
}
