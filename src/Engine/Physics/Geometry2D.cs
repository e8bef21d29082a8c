/*
 * Measures world shapes that the colliders have already built, so results are as fresh as their
 * last sync. The public methods branch on the shape kind and hand over to private helpers that
 * work on plain points, vertices and normals. Polygon code relies on convex, counter-clockwise
 * vertices with a unit outward normal for the edge that starts at the same index. Rays and sweeps
 * take a unit direction, so the solved parameter is directly a distance. Swept circles are reduced
 * to a ray against a shape grown by the circle's radius.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Exact tests between the colliders' world shapes (circles and convex polygons): containment,
/// separation, rays and swept circles. Queries and contact tracking share them.
/// </summary>
internal static class Geometry2D
{
    public static bool Contains(Collider2D c, Vector2 p)
    {
        // Strictly less, so a point exactly on the rim is not contained; the polygon test below
        // treats its edges the same way.
        if (c.Kind == Collider2D.ShapeKind.Circle)
            return Vector2.DistanceSquared(p, c.Center) < c.ShapeRadius * c.ShapeRadius;
        return PlaneSeparation(c.WorldVertices, c.WorldNormals, p) < 0f;
    }

    public static Vector2 ClosestPoint(Collider2D c, Vector2 p)
    {
        if (c.Kind == Collider2D.ShapeKind.Circle)
        {
            var d = p - c.Center;
            var length = d.Length();
            // A point at the centre takes the first branch, so the division never sees a zero
            // length.
            return length <= c.ShapeRadius ? p : c.Center + d / length * c.ShapeRadius;
        }
        if (PlaneSeparation(c.WorldVertices, c.WorldNormals, p) <= 0f)
            return p;
        return ClosestOnOutline(c.WorldVertices, p);
    }

    /// <summary>Signed gap between a collider and a circle: below zero when they overlap.</summary>
    public static float CircleSeparation(Collider2D c, Vector2 center, float radius)
    {
        if (c.Kind == Collider2D.ShapeKind.Circle)
            return Vector2.Distance(center, c.Center) - c.ShapeRadius - radius;
        return PolygonCircleSeparation(c.WorldVertices, c.WorldNormals, center, radius);
    }

    /// <summary>Signed gap between a collider and a convex polygon (counter-clockwise, with outward normals).</summary>
    public static float PolygonSeparation(Collider2D c, ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> normals)
    {
        if (c.Kind == Collider2D.ShapeKind.Circle)
            return PolygonCircleSeparation(vertices, normals, c.Center, c.ShapeRadius);
        // Any axis with a positive gap proves the polygons apart, so the larger of both directions
        // decides. Between two corners this can be less than the true distance: unit squares with
        // nearest corners at (1, 1) and (2, 2) give 1, not 1.41.
        return MathF.Max(AxisSeparation(c.WorldVertices, c.WorldNormals, vertices), AxisSeparation(vertices, normals, c.WorldVertices));
    }

    /// <summary>Signed gap between two colliders: below zero when they overlap.</summary>
    public static float Separation(Collider2D a, Collider2D b)
    {
        // A circle on side b can be measured against either kind of a; otherwise b is a polygon
        // and PolygonSeparation sorts out a.
        if (b.Kind == Collider2D.ShapeKind.Circle)
            return CircleSeparation(a, b.Center, b.ShapeRadius);
        return PolygonSeparation(a, b.WorldVertices, b.WorldNormals);
    }

    /// <summary>A ray from <paramref name="origin"/> along the unit <paramref name="direction"/>; a ray starting inside hits at 0.</summary>
    public static bool Raycast(Collider2D c, Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        if (c.Kind == Collider2D.ShapeKind.Circle)
            return RayCircle(origin, direction, maxDistance, c.Center, c.ShapeRadius, out distance, out normal);
        return RayPolygon(c.WorldVertices, c.WorldNormals, origin, direction, maxDistance, out distance, out normal);
    }

    /// <summary>A circle swept along the unit direction; a circle that starts overlapping hits at 0.</summary>
    public static bool CircleCast(Collider2D c, Vector2 origin, float radius, Vector2 direction, float maxDistance, out float distance, out Vector2 normal, out Vector2 point)
    {
        if (c.Kind == Collider2D.ShapeKind.Circle)
        {
            // Sweeping a circle of radius 0.3 at one of 0.5 is the same as casting a ray at a
            // circle of 0.8.
            if (!RayCircle(origin, direction, maxDistance, c.Center, c.ShapeRadius + radius, out distance, out normal))
            {
                point = default;
                return false;
            }
            // RayCircle reports the reversed direction for a start inside; here the normal is
            // replaced by the way out from the collider's centre, unless the two centres coincide.
            if (distance == 0f)
                normal = SafeNormal(origin - c.Center, -direction);
            point = c.Center + normal * c.ShapeRadius;
            return true;
        }
        return CirclePolygon(c.WorldVertices, c.WorldNormals, origin, radius, direction, maxDistance, out distance, out normal, out point);
    }

    private static bool RayCircle(Vector2 origin, Vector2 direction, float maxDistance, Vector2 center, float radius, out float distance, out Vector2 normal)
    {
        var m = origin - center;
        var c = Vector2.Dot(m, m) - radius * radius;
        // Zero or less means the origin is inside or on the circle, which is a hit at 0 whatever
        // the direction.
        if (c <= 0f)
        {
            distance = 0f;
            normal = -direction;
            return true;
        }
        // These are the terms of t² + 2bt + c = 0 for a unit direction. From (-3, 0) along (1, 0)
        // at a unit circle around zero, c = 8, b = -3 and disc = 1, so t = 3 - 1 = 2.
        var b = Vector2.Dot(m, direction);
        var disc = b * b - c;
        distance = 0f;
        normal = default;
        // The origin is outside by now, so b above zero means the ray moves away, and a negative
        // disc means its line misses the circle.
        if (b > 0f || disc < 0f)
            return false;
        var t = -b - MathF.Sqrt(disc);
        if (t > maxDistance)
            return false;
        distance = MathF.Max(t, 0f);
        normal = SafeNormal(origin + direction * distance - center, -direction);
        return true;
    }

    private static bool RayPolygon(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> normals, Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        // Each edge line cuts the stretch of ray between enter and exit; what survives lies inside
        // the polygon. For a square from 0 to 1 and a ray from (-2, 0.5) along (1, 0), the left
        // edge sets enter to 2 and the right edge sets exit to 3, so the hit is at 2.
        var enter = 0f;
        var exit = maxDistance;
        // Stays in place when no edge raises enter above 0, as for a ray that starts inside.
        normal = -direction;
        distance = 0f;
        for (var i = 0; i < vertices.Length; i++)
        {
            var n = normals[i];
            var num = Vector2.Dot(n, vertices[i] - origin);
            var den = Vector2.Dot(n, direction);
            if (den == 0f)
            {
                // Parallel to this edge: an origin beyond its line can never get in, while one
                // behind it is not limited by this edge.
                if (num < 0f)
                    return false;
                continue;
            }
            var t = num / den;
            // Against the normal the ray goes in through this line, so the latest entry counts;
            // along the normal it goes out, so the earliest exit counts.
            if (den < 0f)
            {
                if (t > enter)
                {
                    enter = t;
                    normal = n;
                }
            }
            else if (t < exit)
            {
                exit = t;
            }
            // Because exit began at maxDistance, this also rejects a polygon that lies too far
            // along the ray.
            if (enter > exit)
                return false;
        }
        distance = enter;
        return true;
    }

    private static bool CirclePolygon(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> normals, Vector2 origin, float radius, Vector2 direction, float maxDistance, out float distance, out Vector2 normal, out Vector2 point)
    {
        if (PolygonCircleSeparation(vertices, normals, origin, radius) < 0f)
        {
            distance = 0f;
            // With the circle's centre inside the polygon the point is the origin itself, which
            // leaves no offset for a normal, so the next line falls back to the reversed
            // direction.
            point = PlaneSeparation(vertices, normals, origin) <= 0f ? origin : ClosestOnOutline(vertices, origin);
            normal = SafeNormal(origin - point, -direction);
            return true;
        }
        var best = float.MaxValue;
        var bestNormal = Vector2.Zero;
        var n = vertices.Length;
        // The polygon grown by the radius has its edges pushed outward and its corners rounded.
        // This loop tests the pushed edges and the next one the corner circles; the nearest hit of
        // both wins.
        for (var i = 0; i < n; i++)
        {
            var edgeNormal = normals[i];
            // The sweep cannot enter through an edge that faces along its direction or runs
            // parallel to it.
            if (Vector2.Dot(edgeNormal, direction) >= 0f)
                continue;
            var a = vertices[i] + edgeNormal * radius;
            var b = vertices[(i + 1) % n] + edgeNormal * radius;
            if (RaySegment(origin, direction, a, b, out var t) && t < best)
            {
                best = t;
                bestNormal = edgeNormal;
            }
        }
        for (var i = 0; i < n; i++)
        {
            if (RayCircle(origin, direction, maxDistance, vertices[i], radius, out var t, out var circleNormal) && t < best)
            {
                best = t;
                bestNormal = circleNormal;
            }
        }
        // RaySegment takes no limit, so an edge hit beyond maxDistance is turned down here.
        if (best > maxDistance)
        {
            distance = 0f;
            normal = default;
            point = default;
            return false;
        }
        distance = best;
        normal = bestNormal;
        // Steps back from the circle's centre at impact by its radius, which lands on the
        // polygon's outline.
        point = origin + direction * best - bestNormal * radius;
        return true;
    }

    /// <summary>
    /// Solves origin + direction * t = a + edge * s. From (0, 0) along (1, 0) at the segment (2,
    /// -1) to (2, 1), den is 2, t is 2 and s is 0.5. The value of t has meaning only when the
    /// result is true.
    /// </summary>
    private static bool RaySegment(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b, out float t)
    {
        var edge = b - a;
        var den = Cross(direction, edge);
        t = 0f;
        // A nearly zero cross product means the ray and the segment are parallel, and dividing by
        // it would give no usable t.
        if (MathF.Abs(den) < 1e-9f)
            return false;
        var ao = a - origin;
        t = Cross(ao, edge) / den;
        var s = Cross(ao, direction) / den;
        return t >= 0f && s >= 0f && s <= 1f;
    }

    private static float PolygonCircleSeparation(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> normals, Vector2 center, float radius)
    {
        var planes = PlaneSeparation(vertices, normals, center);
        if (planes <= 0f)
            return planes - radius;
        // Outside, the edge lines fall short near a corner, so the outline is measured. For a
        // square from 0 to 1 and a centre at (4, 5), the lines say 4 but the corner (1, 1) is 5
        // away.
        return Vector2.Distance(center, ClosestOnOutline(vertices, center)) - radius;
    }

    /// <summary>The largest signed distance of a point from the polygon's edge lines (inside when below zero).</summary>
    private static float PlaneSeparation(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> normals, Vector2 p)
    {
        var max = float.MinValue;
        for (var i = 0; i < vertices.Length; i++)
        {
            var s = Vector2.Dot(normals[i], p - vertices[i]);
            if (s > max)
                max = s;
        }
        return max;
    }

    /// <summary>Separation of <paramref name="other"/> along the edge normals of the first polygon.</summary>
    private static float AxisSeparation(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> normals, ReadOnlySpan<Vector2> other)
    {
        // For each normal the nearest vertex of the other polygon gives the gap on that axis, and
        // the widest gap is kept. Squares spanning x 0 to 1 and 1.5 to 2.5 at the same height give
        // 0.5.
        var max = float.MinValue;
        for (var i = 0; i < vertices.Length; i++)
        {
            var min = float.MaxValue;
            for (var j = 0; j < other.Length; j++)
            {
                var s = Vector2.Dot(normals[i], other[j] - vertices[i]);
                if (s < min)
                    min = s;
            }
            if (min > max)
                max = min;
        }
        return max;
    }

    private static Vector2 ClosestOnOutline(ReadOnlySpan<Vector2> vertices, Vector2 p)
    {
        // Needs at least one vertex, since an empty span would throw here.
        var best = vertices[0];
        var bestDistance = float.MaxValue;
        for (var i = 0; i < vertices.Length; i++)
        {
            var a = vertices[i];
            var b = vertices[(i + 1) % vertices.Length];
            var ab = b - a;
            var lengthSquared = ab.LengthSquared();
            // Clamping keeps the projected point between the edge's ends; an edge of zero length
            // stands for its start point and avoids a division by zero.
            var t = lengthSquared > 0f ? Mathf.Clamp01(Vector2.Dot(p - a, ab) / lengthSquared) : 0f;
            var q = a + ab * t;
            var d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }
        return best;
    }

    private static Vector2 SafeNormal(Vector2 v, Vector2 fallback)
    {
        var length = v.Length();
        // The fallback is returned as given, so callers must pass a unit vector to get a unit
        // normal back.
        return length > 1e-6f ? v / length : fallback;
    }

    /// <summary>
    /// Positive when b points counter-clockwise from a, zero when they are parallel.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
