using System.Numerics;

namespace Engine.Physics;

/// <summary>A solid contact between two colliders, as seen from the receiving collider's object.</summary>
public readonly struct Collision2D
{
    internal Collision2D(Collider2D own, Collider2D other)
    {
        OtherCollider = own;
        Collider = other;
        var mine = own.AttachedRigidbody?.Velocity ?? Vector2.Zero;
        var theirs = other.AttachedRigidbody?.Velocity ?? Vector2.Zero;
        RelativeVelocity = theirs - mine;
    }

    /// <summary>The other collider of the contact.</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiving object's own collider.</summary>
    public Collider2D OtherCollider { get; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other body's velocity relative to the receiving one.</summary>
    public Vector2 RelativeVelocity { get; }
}
