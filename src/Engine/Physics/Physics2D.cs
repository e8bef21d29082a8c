using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Queries and settings of the running game's physics world. Every query takes a layer mask; the
/// buffer forms fill the caller's array nearest first and return how many they wrote. A ray or cast
/// that starts inside a collider hits it at distance 0; one of no length tests the point it starts at.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = LayerMask.Everything;

    private static GameHost? _cachedHost;
    private static PhysicsSystem? _cachedSystem;

    /// <summary>The running host's physics system, made on first use.</summary>
    public static PhysicsSystem System
    {
        get
        {
            var host = GameHost.Require();
            if (host != _cachedHost || _cachedSystem is null)
            {
                _cachedSystem = PhysicsSystem.For(host);
                _cachedHost = host;
            }
            return _cachedSystem;
        }
    }

    public static Vector2 Gravity
    {
        get => System.Gravity;
        set => System.Gravity = value;
    }

    public static bool QueriesHitTriggers
    {
        get => System.QueriesHitTriggers;
        set => System.QueriesHitTriggers = value;
    }

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => System.IgnoreLayerCollision(a, b, ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => System.GetIgnoreLayerCollision(a, b);

    public static int GetLayerCollisionMask(int layer) => System.GetLayerCollisionMask(layer);

    /// <summary>Makes queries see transforms moved since the last frame or fixed step.</summary>
    public static void SyncTransforms() => System.SyncTransforms();

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => System.Queries.Raycast(origin, direction, distance, layerMask);

    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => System.Queries.RaycastAll(origin, direction, distance, results, layerMask);

    /// <summary>Every hit along the ray, nearest first, in a new array (the buffer form allocates nothing).</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => Collect<RaycastHit2D>(buffer => RaycastNonAlloc(origin, direction, buffer, distance, layerMask));

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = AllLayers)
        => Raycast(start, end - start, Vector2.Distance(start, end), layerMask);

    public static int LinecastNonAlloc(Vector2 start, Vector2 end, RaycastHit2D[] results, int layerMask = AllLayers)
        => RaycastNonAlloc(start, end - start, results, Vector2.Distance(start, end), layerMask);

    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => System.Queries.CircleCast(origin, radius, direction, distance, layerMask);

    public static int CircleCastNonAlloc(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => System.Queries.CircleCastAll(origin, radius, direction, distance, results, layerMask);

    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => Collect<RaycastHit2D>(buffer => CircleCastNonAlloc(origin, radius, direction, buffer, distance, layerMask));

    /// <summary>The overlapping collider whose centre is nearest, or none.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers)
    {
        System.Queries.OverlapCircle(point, radius, null, layerMask, out var first);
        return first;
    }

    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers)
        => System.Queries.OverlapCircle(point, radius, results, layerMask, out _);

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers)
        => Collect<Collider2D>(buffer => OverlapCircleNonAlloc(point, radius, buffer, layerMask));

    /// <summary>A box of <paramref name="size"/> centred on <paramref name="point"/>, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle = 0f, int layerMask = AllLayers)
    {
        System.Queries.OverlapBox(point, size, angle, null, layerMask, out var first);
        return first;
    }

    public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = AllLayers)
        => System.Queries.OverlapBox(point, size, angle, results, layerMask, out _);

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle = 0f, int layerMask = AllLayers)
        => Collect<Collider2D>(buffer => OverlapBoxNonAlloc(point, size, angle, buffer, layerMask));

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        System.Queries.OverlapPoint(point, null, layerMask, out var first);
        return first;
    }

    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = AllLayers)
        => System.Queries.OverlapPoint(point, results, layerMask, out _);

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
        => Collect<Collider2D>(buffer => OverlapPointNonAlloc(point, buffer, layerMask));

    /// <summary>Runs a buffer query with a buffer big enough for every result and trims it.</summary>
    private static T[] Collect<T>(Func<T[], int> query)
    {
        var buffer = new T[Math.Max(16, System.ColliderCount)];
        var count = query(buffer);
        Array.Resize(ref buffer, count);
        return buffer;
    }
}
