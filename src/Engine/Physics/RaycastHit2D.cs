using System.Numerics;

namespace Engine.Physics;

/// <summary>What a ray or a cast met. Tests true when something was hit.</summary>
public struct RaycastHit2D
{
    /// <summary>The collider hit; none for a miss.</summary>
    public Collider2D? Collider;

    /// <summary>The point on the collider's surface where the hit happened.</summary>
    public Vector2 Point;

    /// <summary>The surface normal at the hit, pointing out of the collider.</summary>
    public Vector2 Normal;

    /// <summary>How far along the cast the hit lies, in world units.</summary>
    public float Distance;

    /// <summary>The distance as a share of the cast's length.</summary>
    public float Fraction;

    /// <summary>For circle casts, the circle's centre at the moment of the hit; for rays, the point.</summary>
    public Vector2 Centroid;

    public readonly Transform? Transform => Collider?.Transform;

    public readonly Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider is not null;
}
