using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Makes its object a body of the physics world: the colliders on it and below it move together.
/// A dynamic body answers to forces, impulses, drag and contacts and moves its transform; a kinematic
/// body moves only by its velocity or <see cref="MovePosition"/>; a static one stays put.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _gravityScale = 1f;
    private float _mass = 1f;
    private bool _freezeRotation;
    private bool _isBullet;

    internal Body? Body;
    internal Vector2 SyncedPosition;
    internal float SyncedAngle;
    internal Vector2? MoveTarget;
    internal float? RotationTarget;
    internal int RegistryIndex = -1;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            _bodyType = value;
            if (Body is not null)
            {
                Body.BodyType = ToAether(value);
                ApplyMass();
            }
        }
    }

    public bool IsKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity
    {
        get => Body is null ? _velocity : new Vector2(Body.LinearVelocity.X, Body.LinearVelocity.Y);
        set
        {
            _velocity = value;
            if (Body is not null && _bodyType != RigidbodyType2D.Static)
                Body.LinearVelocity = new AetherVector2(value.X, value.Y);
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity * Mathf.Rad2Deg;
        set
        {
            _angularVelocity = value;
            if (Body is not null && _bodyType != RigidbodyType2D.Static)
                Body.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    /// <summary>Linear damping: the share of speed lost each second, roughly.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = MathF.Max(0f, value);
            if (Body is not null)
                Body.LinearDamping = _drag;
        }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0f, value);
            if (Body is not null)
                Body.AngularDamping = _angularDrag;
        }
    }

    /// <summary>Multiplies the world's gravity for this body (the room's gravity is zero by default).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (Body is not null)
                Body.IgnoreGravity = value == 0f;
        }
    }

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(0.0001f, value);
            ApplyMass();
        }
    }

    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Body is not null)
                Body.FixedRotation = value;
        }
    }

    /// <summary>Fast bodies that must not pass through thin walls between steps.</summary>
    public bool IsBullet
    {
        get => _isBullet;
        set
        {
            _isBullet = value;
            if (Body is not null)
                Body.IsBullet = value;
        }
    }

    /// <summary>The body's world position in the plane.</summary>
    public Vector2 Position
    {
        get => Body is null ? Transform.Position.XY() : new Vector2(Body.Position.X, Body.Position.Y);
        set
        {
            var z = Transform.Position.Z;
            Transform.Position = new Vector3(value, z);
            System?.SyncBody(this);
        }
    }

    /// <summary>The body's turn about z in degrees.</summary>
    public float Rotation
    {
        get => Body is null ? PhysicsSystem.AngleOf(Transform.LocalToWorldMatrix) * Mathf.Rad2Deg : Body.Rotation * Mathf.Rad2Deg;
        set
        {
            Transform.Rotation = Rotations.AboutZ(value);
            System?.SyncBody(this);
        }
    }

    internal PhysicsSystem? System { get; set; }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || _bodyType != RigidbodyType2D.Dynamic)
            return;
        var f = new AetherVector2(force.X, force.Y);
        if (mode == ForceMode2D.Impulse)
            Body.ApplyLinearImpulse(f);
        else
            Body.ApplyForce(f);
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || _bodyType != RigidbodyType2D.Dynamic)
            return;
        if (mode == ForceMode2D.Impulse)
            Body.ApplyAngularImpulse(torque);
        else
            Body.ApplyTorque(torque);
    }

    /// <summary>Moves the body to <paramref name="position"/> over the next fixed step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 position) => MoveTarget = position;

    /// <summary>Turns the body to <paramref name="degrees"/> over the next fixed step.</summary>
    public void MoveRotation(float degrees) => RotationTarget = degrees;

    public bool IsSleeping => Body is not null && !Body.Awake;

    public void WakeUp()
    {
        if (Body is not null)
            Body.Awake = true;
    }

    public void Sleep()
    {
        if (Body is not null)
            Body.Awake = false;
    }

    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    /// <summary>Copies every setting onto a freshly made body.</summary>
    internal void ApplySettings()
    {
        if (Body is null)
            return;
        Body.LinearDamping = _drag;
        Body.AngularDamping = _angularDrag;
        Body.IgnoreGravity = _gravityScale == 0f;
        Body.FixedRotation = _freezeRotation;
        Body.IsBullet = _isBullet;
        if (_bodyType != RigidbodyType2D.Static)
        {
            Body.LinearVelocity = new AetherVector2(_velocity.X, _velocity.Y);
            Body.AngularVelocity = _angularVelocity * Mathf.Deg2Rad;
        }
    }

    internal void ApplyMass()
    {
        if (Body is null || _bodyType != RigidbodyType2D.Dynamic || Body.FixtureList.Count == 0)
            return;
        Body.Mass = _mass;
    }

    internal override void OnLiveChanged(bool live)
    {
        var system = PhysicsSystem.For(GameHost.Require());
        if (live)
            system.Register(this);
        else
            system.Unregister(this);
    }
}
