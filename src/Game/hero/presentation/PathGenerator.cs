using System.Numerics;
using Engine;

namespace Game.Hero.Presentation;

/// <summary>
/// The curve mathematics of the drawn route: the smoothing that turns a walked path into the line on the
/// ground, and spare Bezier, Catmull-Rom and arc helpers. Points are in the room's plane (x, y).
/// </summary>
public static class PathGenerator
{
    /// <summary>Each leg of the smoothed route is sampled at this many points (its last dropped, as the next leg starts there).</summary>
    public const int SamplesPerLeg = 10;

    /// <summary>How far the control points are pulled back towards their point.</summary>
    public const float ControlPull = 0.6f;

    /// <summary>
    /// Fills <paramref name="curve"/> with the smoothed route through the points: quadratic first and last legs,
    /// cubic legs between, meeting at every point. It starts and ends on the first and last point. Two points
    /// cannot be curved and give the straight segment between them.
    /// </summary>
    public static void CreateCurve(IReadOnlyList<Vector3> points, List<Vector3> curve)
    {
        curve.Clear();
        var n = points.Count;
        if (n < 3)
        {
            for (var i = 0; i < n; i++)
                curve.Add(points[i]);
            return;
        }
        AddLeg(curve, points[0], ControlBefore(points, 1), ControlBefore(points, 1), points[1], quadratic: true);
        for (var k = 1; k <= n - 3; k++)
            AddLeg(curve, points[k], ControlAfter(points, k), ControlBefore(points, k + 1), points[k + 1], quadratic: false);
        AddLeg(curve, points[n - 2], ControlAfter(points, n - 2), ControlAfter(points, n - 2), points[n - 1], quadratic: true);
        curve.Add(points[n - 1]);
    }

    /// <summary>Count points of the quadratic Bezier from p0 to p2 at t = i / (count − 1).</summary>
    public static Vector3[] GetBezier(int count, Vector3 p0, Vector3 control, Vector3 p2)
    {
        var result = new Vector3[Math.Max(0, count)];
        for (var i = 0; i < result.Length; i++)
            result[i] = Quadratic(p0, control, p2, T(i, count));
        return result;
    }

    /// <summary>Count points of the cubic Bezier from p0 to p3 at t = i / (count − 1).</summary>
    public static Vector3[] GetBezier(int count, Vector3 p0, Vector3 control1, Vector3 control2, Vector3 p3)
    {
        var result = new Vector3[Math.Max(0, count)];
        for (var i = 0; i < result.Length; i++)
            result[i] = Cubic(p0, control1, control2, p3, T(i, count));
        return result;
    }

    /// <summary>A Catmull-Rom sampling of the points, <paramref name="samples"/> per padded point; a closed loop wraps.</summary>
    public static List<Vector3> GetSmoothPoints(Vector3[] points, int samples)
    {
        if (points.Length == 1)
            return new List<Vector3> { points[0] };
        var n = points.Length;
        var padded = new Vector3[n + 2];
        Array.Copy(points, 0, padded, 1, n);
        padded[0] = points[0] + (points[0] - points[1]);
        padded[^1] = points[n - 1] + (points[n - 1] - points[n - 2]);
        if (points[0] == points[n - 1])
        {
            padded[0] = padded[^3];
            padded[^1] = padded[2];
        }
        var count = padded.Length;
        var steps = samples * count;
        var result = new List<Vector3>(Math.Max(0, steps));
        for (var i = 1; i <= steps; i++)
        {
            var t = (float)i / steps;
            var u = (count - 3) * t;
            var d = Math.Min((int)MathF.Floor(u), count - 4);
            var (q0, q1, q2, q3) = (padded[d], padded[d + 1], padded[d + 2], padded[d + 3]);
            u -= d;
            result.Add(0.5f * ((-q0 + 3f * q1 - 3f * q2 + q3) * (u * u * u) + (2f * q0 - 5f * q1 + 4f * q2 - q3) * (u * u) + (-q0 + q2) * u + 2f * q1));
        }
        return result;
    }

    /// <summary>count + 2 points along the arc about the centre from one point to the other, both ends included.</summary>
    public static Vector3[] GenSlerpPath(int count, Vector3 from, Vector3 to, Vector3 centre)
    {
        var result = new Vector3[count + 2];
        result[0] = from;
        result[^1] = to;
        for (var i = 1; i <= count; i++)
            result[i] = Slerp(from - centre, to - centre, (float)i / (count + 1)) + centre;
        return result;
    }

    /// <summary>The arc of <see cref="GenSlerpPath(int, Vector3, Vector3, Vector3)"/> in the plane.</summary>
    public static Vector2[] GenSlerpPath(int count, Vector2 from, Vector2 to, Vector2 centre)
    {
        var arc = GenSlerpPath(count, new Vector3(from, 0f), new Vector3(to, 0f), new Vector3(centre, 0f));
        var result = new Vector2[arc.Length];
        for (var i = 0; i < arc.Length; i++)
            result[i] = new Vector2(arc[i].X, arc[i].Y);
        return result;
    }

    private static float T(int i, int count) => count > 1 ? (float)i / (count - 1) : 0f;

    private static Vector3 Quadratic(Vector3 p0, Vector3 c, Vector3 p2, float t)
    {
        var u = 1f - t;
        return u * u * p0 + 2f * t * u * c + t * t * p2;
    }

    private static Vector3 Cubic(Vector3 p0, Vector3 c1, Vector3 c2, Vector3 p3, float t)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * t * u * u * c1 + 3f * t * t * u * c2 + t * t * t * p3;
    }

    // One leg sampled at SamplesPerLeg points, the last one left to the next leg.
    private static void AddLeg(List<Vector3> curve, Vector3 from, Vector3 c1, Vector3 c2, Vector3 to, bool quadratic)
    {
        for (var i = 0; i < SamplesPerLeg - 1; i++)
        {
            var t = (float)i / (SamplesPerLeg - 1);
            curve.Add(quadratic ? Quadratic(from, c1, to, t) : Cubic(from, c1, c2, to, t));
        }
    }

    // The control pair of point k sits on the line through the midpoints of its two legs, shifted onto the point and pulled towards it.
    private static Vector3 ControlBefore(IReadOnlyList<Vector3> p, int k) => Control(p, k, first: true);

    private static Vector3 ControlAfter(IReadOnlyList<Vector3> p, int k) => Control(p, k, first: false);

    private static Vector3 Control(IReadOnlyList<Vector3> p, int k, bool first)
    {
        var n = p.Count;
        var a = Midpoint(p, (k - 1 + n) % n);
        var b = Midpoint(p, k);
        var shift = p[k].XY() - (a + b) / 2f;
        var c = new Vector3((first ? a : b) + shift, 0f);
        return c - (c - p[k]) * ControlPull;
    }

    private static Vector2 Midpoint(IReadOnlyList<Vector3> p, int k) => (p[k].XY() + p[(k + 1) % p.Count].XY()) / 2f;

    private static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        var la = a.Length();
        var lb = b.Length();
        if (la <= 0f || lb <= 0f)
            return Vector3.Lerp(a, b, t);
        var na = a / la;
        var nb = b / lb;
        var dot = Math.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        var angle = MathF.Acos(dot);
        var length = la + (lb - la) * t;
        if (angle < 1e-5f)
            return Vector3.Lerp(a, b, t);
        var direction = (MathF.Sin((1f - t) * angle) * na + MathF.Sin(t * angle) * nb) / MathF.Sin(angle);
        return direction * length;
    }
}
