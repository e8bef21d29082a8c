using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Level;

/// <summary>
/// A kinematic mover on the room's plane: a motion is split into its x and y parts and each is cut short where
/// the body's cast meets a blocker, noting ground and ceiling by the hit's normal; one-way platforms (by tag)
/// hold only what comes down onto them. Nothing in the game attaches it.
/// </summary>
public sealed class CharacterController2D : Behaviour
{
    public const string OneWayPlatformTag = "One Way Platform";
    public const int HitBufferSize = 16;

    public float skinWidth = 0.01f;
    public float minMoveDistance = 0.001f;

    /// <summary>The steepest ground, in degrees, that still counts as ground.</summary>
    public float slopeLimit = 30f;
    public int blockerMask = Physics2D.AllLayers;
    public string oneWayPlatformTag = OneWayPlatformTag;
    public bool ignoreOneWayPlatforms;
    public bool ignoreOneWayPlatformsOnce;
    public bool isGrounded;
    public bool isOnCeiling;
    public bool isOnOneWayPlatform;

    private readonly RaycastHit2D[] hits = new RaycastHit2D[HitBufferSize];
    private Rigidbody2D? body;
    private Vector2 slopeNormal;

    /// <summary>The normal of the ground last stood on.</summary>
    public Vector2 groundNormal { get; private set; } = Vector2.UnitY;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        slopeNormal = new Vector2(-MathF.Sin(slopeLimit * Mathf.Deg2Rad), MathF.Cos(slopeLimit * Mathf.Deg2Rad));
    }

    /// <summary>A kinematic body that collides with the layers its own layer collides with.</summary>
    public void Reset()
    {
        body ??= GetComponent<Rigidbody2D>() ?? GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.FreezeRotation = true;
        body.IsBullet = true;
        blockerMask = Physics2D.GetLayerCollisionMask(GameObject.Layer);
    }

    /// <summary>Moves by the motion, x first, then y; along the ground's tangent when asked.</summary>
    public void Move(Vector2 motion, bool followGround)
    {
        isGrounded = isOnCeiling = isOnOneWayPlatform = false;
        var x = new Vector2(motion.X, 0f);
        if (followGround)
            x = new Vector2(groundNormal.Y, -groundNormal.X) * motion.X;
        Step(x, motion);
        Step(new Vector2(0f, motion.Y), motion);
    }

    private void Step(Vector2 part, Vector2 motion)
    {
        var length = part.Length();
        if (length <= minMoveDistance)
            return;
        var direction = part / length;
        var count = Physics2D.CircleCastNonAlloc(Position, Radius(), direction, hits, length + skinWidth, blockerMask);
        for (var i = 0; i < count; i++)
        {
            var hit = hits[i];
            if (hit.Collider is null || hit.Collider.GameObject == GameObject)
                continue;
            if (hit.Collider.CompareTag(oneWayPlatformTag))
            {
                if (ignoreOneWayPlatforms)
                    continue;
                if (ignoreOneWayPlatformsOnce)
                {
                    ignoreOneWayPlatformsOnce = false;
                    continue;
                }
                if (motion.Y > 0f)
                    continue;
                Ground(hit.Normal);
                if (isGrounded && motion.X == 0f)
                {
                    isOnOneWayPlatform = true;
                    length = MathF.Min(length, hit.Distance - skinWidth);
                }
                continue;
            }
            Ground(hit.Normal);
            if (hit.Normal.Y <= -slopeNormal.Y)
                isOnCeiling = true;
            length = MathF.Min(length, hit.Distance - skinWidth);
        }
        var to = Position + direction * MathF.Max(0f, length);
        if (body is not null)
            body.Position = to;
        Transform.Position = new Vector3(to, Transform.Position.Z);
    }

    private void Ground(Vector2 normal)
    {
        if (normal.Y < slopeNormal.Y)
            return;
        isGrounded = true;
        groundNormal = normal;
    }

    private Vector2 Position => Transform.Position.XY();

    // The body's reach: its circle's radius, or half a box's shorter side.
    private float Radius() => GetComponent<CircleCollider2D>() is { } circle ? circle.Radius
        : GetComponent<BoxCollider2D>() is { } box ? MathF.Min(box.Size.X, box.Size.Y) / 2f : skinWidth;
}
