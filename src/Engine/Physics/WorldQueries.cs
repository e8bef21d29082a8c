/*
 * Answers ray, circle-cast and overlap queries in two stages: the physics library's broad phase
 * proposes colliders whose boxes are near, and Geometry2D then tests their exact shapes. Rays are
 * handled inside the broad phase callback, while circle casts and overlaps first gather candidates
 * into a list and then walk it. A single-result ray may go to the system's grid instead. Cast hits
 * pass through Record and overlaps through KeepOverlapping; both keep results sorted by insertion.
 * The query's inputs and running results live in instance fields, so one query must finish before
 * another starts on the same instance.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>
/// Rays, casts and overlaps over the world's broad phase, tested exactly against the colliders' world
/// shapes. Results come nearest first; nothing is allocated per query once the buffers exist.
/// </summary>
internal sealed class WorldQueries
{
    /// <summary>An endless ray is cut to this length; rooms are far smaller.</summary>
    private const float LongestCast = 10000f;

    private readonly PhysicsSystem _system;
    private readonly BroadPhaseRayCastCallback _rayCallback;
    private readonly BroadPhaseQueryCallback _collect;
    private readonly Func<Collider2D, bool> _accepts;
    private readonly List<Collider2D> _candidates = new();
    /// <summary>
    /// Corners and outward edge normals of the current OverlapBox, reused by each call; normal i
    /// belongs to the edge from vertex i to the next one.
    /// </summary>
    private readonly Vector2[] _boxVertices = new Vector2[4];
    private readonly Vector2[] _boxNormals = new Vector2[4];

    /// <summary>
    /// State of the query in progress, written before the broad phase runs because its callbacks
    /// receive only a proxy id and read the rest from here.
    /// </summary>
    private Vector2 _origin;
    private Vector2 _direction;
    private float _length;
    private int _mask;
    /// <summary>
    /// Selects the mode of a cast: null keeps only _nearest, an array collects sorted hits with
    /// _count of its slots filled.
    /// </summary>
    private RaycastHit2D[]? _results;
    private int _count;
    private RaycastHit2D _nearest;

    public WorldQueries(PhysicsSystem system)
    {
        _system = system;
        // The delegates are built once here, since converting a method to a delegate on each query
        // would allocate.
        _rayCallback = OnRayProxy;
        _collect = Collect;
        _accepts = Accepts;
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int mask)
    {
        // With no results array Record fills _nearest, which is reset so that a hit from the
        // previous cast can't win; if nothing is recorded, the returned hit has a null Collider.
        _results = null;
        _nearest = default;
        CastRay(origin, direction, distance, mask);
        return _nearest;
    }

    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, RaycastHit2D[] results, int mask)
    {
        _results = results;
        _count = 0;
        CastRay(origin, direction, distance, mask);
        // Dropped so the caller's array isn't held after the cast; the count returned is at most
        // the array's length.
        _results = null;
        return _count;
    }

    public RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, int mask)
    {
        _results = null;
        _nearest = default;
        CastCircle(origin, radius, direction, distance, mask);
        return _nearest;
    }

    public int CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, RaycastHit2D[] results, int mask)
    {
        _results = results;
        _count = 0;
        CastCircle(origin, radius, direction, distance, mask);
        _results = null;
        return _count;
    }

    /// <summary>
    /// Colliders that merely touch the circle don't count, as the separation must be below zero.
    /// The radius travels to the static lambda through _length, set by KeepOverlapping, so no
    /// closure is allocated.
    /// </summary>
    public int OverlapCircle(Vector2 center, float radius, Collider2D[]? results, int mask, out Collider2D? first)
    {
        Gather(center - new Vector2(radius), center + new Vector2(radius), mask);
        return KeepOverlapping(results, center, out first, static (c, q, self) => Geometry2D.CircleSeparation(c, q, self._length) < 0f, radius);
    }

    public int OverlapBox(Vector2 center, Vector2 size, float angle, Collider2D[]? results, int mask, out Collider2D? first)
    {
        var half = size / 2f;
        var cos = MathF.Cos(angle * Mathf.Deg2Rad);
        var sin = MathF.Sin(angle * Mathf.Deg2Rad);
        var axisX = new Vector2(cos, sin);
        var axisY = new Vector2(-sin, cos);
        // Corners run counter-clockwise from the box's own lower left. With centre (0,0), size
        // (2,1) and angle 0 they are (-1,-0.5), (1,-0.5), (1,0.5), (-1,0.5), and the first normal
        // is (0,-1), facing out of the bottom edge.
        _boxVertices[0] = center - axisX * half.X - axisY * half.Y;
        _boxVertices[1] = center + axisX * half.X - axisY * half.Y;
        _boxVertices[2] = center + axisX * half.X + axisY * half.Y;
        _boxVertices[3] = center - axisX * half.X + axisY * half.Y;
        _boxNormals[0] = -axisY;
        _boxNormals[1] = axisX;
        _boxNormals[2] = axisY;
        _boxNormals[3] = -axisX;
        // The broad phase takes only upright boxes, so the turned box is wrapped in one: a 2 by 2
        // box at 45 degrees reaches about 1.41 from its centre on each axis.
        var min = Vector2.Min(Vector2.Min(_boxVertices[0], _boxVertices[1]), Vector2.Min(_boxVertices[2], _boxVertices[3]));
        var max = Vector2.Max(Vector2.Max(_boxVertices[0], _boxVertices[1]), Vector2.Max(_boxVertices[2], _boxVertices[3]));
        Gather(min, max, mask);
        return KeepOverlapping(results, center, out first, static (c, _, self) => Geometry2D.PolygonSeparation(c, self._boxVertices, self._boxNormals) < 0f, 0f);
    }

    public int OverlapPoint(Vector2 point, Collider2D[]? results, int mask, out Collider2D? first)
    {
        Gather(point, point, mask);
        return KeepOverlapping(results, point, out first, static (c, q, _) => Geometry2D.Contains(c, q), 0f);
    }

    private void CastRay(Vector2 origin, Vector2 direction, float distance, int mask)
    {
        if (!Prepare(origin, direction, distance, mask))
        {
            PointHits(origin, mask);
            return;
        }
        // The grid serves only nearest-hit rays whose layers all lie in its mask. With a grid mask
        // of 0b0111, a mask of 0b0110 leaves no bits over and uses it, while 0b1010 leaves 0b1000
        // and goes to the broad phase.
        if (_results is null && _system.Grid is { } grid && (mask & ~grid.Mask) == 0)
        {
            _nearest = grid.Raycast(origin, _direction, _length, _accepts);
            return;
        }
        var end = origin + _direction * _length;
        var input = new RayCastInput
        {
            Point1 = new AetherVector2(origin.X, origin.Y),
            Point2 = new AetherVector2(end.X, end.Y),
            MaxFraction = 1f,
        };
        _system.World.ContactManager.BroadPhase.RayCast(_rayCallback, ref input);
    }

    private void CastCircle(Vector2 origin, float radius, Vector2 direction, float distance, int mask)
    {
        // A negative radius would turn the search box inside out, so it counts as zero.
        radius = MathF.Max(radius, 0f);
        if (!Prepare(origin, direction, distance, mask))
        {
            _direction = Vector2.UnitX;
            _length = 0f;
        }
        var end = origin + _direction * _length;
        var reach = new Vector2(radius);
        // The box covers the whole sweep, both end positions widened by the radius; it may bring
        // in colliders off the path, which the exact cast drops.
        Gather(Vector2.Min(origin, end) - reach, Vector2.Max(origin, end) + reach, mask);
        foreach (var collider in _candidates)
        {
            if (Geometry2D.CircleCast(collider, origin, radius, _direction, _length, out var d, out var normal, out var point))
                Record(collider, point, normal, d, origin + _direction * d);
        }
        _candidates.Clear();
    }

    /// <summary>Sets up a cast; false when it has no direction or length and becomes a test at the origin.</summary>
    private bool Prepare(Vector2 origin, Vector2 direction, float distance, int mask)
    {
        _origin = origin;
        _mask = mask;
        var length = direction.Length();
        // An infinite or NaN distance becomes the longest cast; a negative one stays negative and
        // is caught by the test below.
        _length = float.IsFinite(distance) ? MathF.Min(distance, LongestCast) : LongestCast;
        if (length < 1e-8f || _length <= 0f)
        {
            _direction = Vector2.UnitX;
            _length = 0f;
            return false;
        }
        // A unit direction makes distances world units whatever length the caller passed: (3,4)
        // becomes (0.6,0.8).
        _direction = direction / length;
        return true;
    }

    /// <summary>
    /// Reports colliders containing the point at distance 0. Prepare has set the direction to the x
    /// axis by now, so the normal is (-1,0).
    /// </summary>
    private void PointHits(Vector2 point, int mask)
    {
        Gather(point, point, mask);
        foreach (var collider in _candidates)
        {
            if (Geometry2D.Contains(collider, point))
                Record(collider, point, -_direction, 0f, point);
        }
        _candidates.Clear();
    }

    /// <summary>
    /// The return value steers the broad phase: -1 ignores this proxy, the unchanged fraction keeps
    /// the full ray so that all hits are collected, and a smaller one shortens it. Zero would end
    /// the cast at once, so the clip is held just above it; a collider tied at distance 0 can still
    /// be compared by Id.
    /// </summary>
    private float OnRayProxy(ref RayCastInput input, int proxyId)
    {
        var proxy = _system.World.ContactManager.BroadPhase.GetProxy(proxyId);
        if (proxy.Fixture?.Tag is not Collider2D collider || !Accepts(collider))
            return -1f;
        if (!Geometry2D.Raycast(collider, _origin, _direction, _length, out var distance, out var normal))
            return -1f;
        var point = _origin + _direction * distance;
        Record(collider, point, normal, distance, point);
        if (_results is not null)
            return input.MaxFraction;
        // Clip the ray to the nearest hit so far; farther proxies are skipped.
        return MathF.Max(_nearest.Fraction, 1e-7f);
    }

    /// <summary>
    /// Inserts a hit in order, dropping the farthest when the array is full. With two slots and
    /// distances 5, 3, 4 arriving, the array goes [5], [3,5], [3,4]. The centroid is the circle's
    /// centre at impact, or the hit point itself for a ray.
    /// </summary>
    private void Record(Collider2D collider, Vector2 point, Vector2 normal, float distance, Vector2 centroid)
    {
        var hit = new RaycastHit2D
        {
            Collider = collider,
            Point = point,
            Normal = normal,
            Distance = distance,
            Fraction = _length > 0f ? distance / _length : 0f,
            Centroid = centroid,
        };
        if (_results is null)
        {
            if (_nearest.Collider is null || Before(hit, _nearest))
                _nearest = hit;
            return;
        }
        var results = _results;
        if (results.Length == 0)
            return;
        int slot;
        if (_count < results.Length)
        {
            slot = _count++;
        }
        else
        {
            // A full array admits only a hit that beats its last one, whose slot is then
            // overwritten.
            if (!Before(hit, results[_count - 1]))
                return;
            slot = _count - 1;
        }
        while (slot > 0 && Before(hit, results[slot - 1]))
        {
            results[slot] = results[slot - 1];
            slot--;
        }
        results[slot] = hit;
    }

    /// <summary>
    /// Equal distances fall back to the lower Id, so the order doesn't depend on how the broad
    /// phase visits proxies.
    /// </summary>
    private static bool Before(in RaycastHit2D a, in RaycastHit2D b)
        => a.Distance < b.Distance || (a.Distance == b.Distance && a.Collider!.Id < b.Collider!.Id);

    private void Gather(Vector2 min, Vector2 max, int mask)
    {
        // The mask must be set before the query runs, because Collect filters through it.
        _mask = mask;
        _candidates.Clear();
        var box = new AABB(new AetherVector2(min.X, min.Y), new AetherVector2(max.X, max.Y));
        _system.World.ContactManager.BroadPhase.Query(_collect, ref box);
    }

    private bool Collect(int proxyId)
    {
        var proxy = _system.World.ContactManager.BroadPhase.GetProxy(proxyId);
        if (proxy.Fixture?.Tag is Collider2D collider && Accepts(collider))
            _candidates.Add(collider);
        // True asks the broad phase to go on to the next proxy.
        return true;
    }

    /// <summary>
    /// The layer picks one bit of the mask: layer 3 needs bit value 8. Triggers pass only while the
    /// system lets queries hit them.
    /// </summary>
    private bool Accepts(Collider2D collider)
        => (_mask & (1 << (collider.GameObject.Layer & 31))) != 0 && (!collider.IsTrigger || _system.QueriesHitTriggers);

    /// <summary>Keeps the gathered colliders that pass the exact test, nearest centre first.</summary>
    private int KeepOverlapping(Collider2D[]? results, Vector2 center, out Collider2D? first, Func<Collider2D, Vector2, WorldQueries, bool> overlaps, float radius)
    {
        _length = radius;
        first = null;
        var bestDistance = float.MaxValue;
        var count = 0;
        foreach (var collider in _candidates)
        {
            if (!overlaps(collider, center, this))
                continue;
            var distance = Vector2.DistanceSquared(collider.Center, center);
            // Tracked apart from the array, so the nearest collider is found even when results is
            // null or empty.
            if (first is null || distance < bestDistance || (distance == bestDistance && collider.Id < first.Id))
            {
                first = collider;
                bestDistance = distance;
            }
            if (results is null || results.Length == 0)
                continue;
            var slot = count < results.Length ? count++ : -1;
            if (slot < 0)
            {
                if (!Nearer(collider, results[count - 1], center))
                    continue;
                slot = count - 1;
            }
            while (slot > 0 && Nearer(collider, results[slot - 1], center))
            {
                results[slot] = results[slot - 1];
                slot--;
            }
            results[slot] = collider;
        }
        _candidates.Clear();
        // Without an array the count only says whether anything overlapped, 0 or 1; with one it is
        // the number of slots filled, which is 0 for an empty array even when first is set.
        return results is null ? (first is null ? 0 : 1) : count;
    }

    /// <summary>
    /// Compares colliders' centres, not their nearest edges; squared distances give the same order
    /// without a square root.
    /// </summary>
    private static bool Nearer(Collider2D a, Collider2D b, Vector2 center)
    {
        var da = Vector2.DistanceSquared(a.Center, center);
        var db = Vector2.DistanceSquared(b.Center, center);
        return da < db || (da == db && a.Id < b.Id);
    }
}
