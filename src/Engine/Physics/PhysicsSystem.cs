using System.Numerics;
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Engine.Physics;

/// <summary>
/// The room's physics world. Colliders and rigidbodies register here when they go live; each fixed
/// step it syncs bodies with their transforms, steps the world, writes moved bodies back and sends
/// trigger and collision callbacks. Queries are answered through <see cref="Physics2D"/>.
/// </summary>
public sealed class PhysicsSystem : EngineSystem
{
    private readonly World _world;
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _reattach = new();
    private readonly int[] _collisionMasks = new int[LayerMask.LayerCount];
    private int _nextId;

    public PhysicsSystem()
    {
        _world = new World(new AetherVector2(0f, 0f));
        Array.Fill(_collisionMasks, LayerMask.Everything);
        Queries = new WorldQueries(this);
        Contacts = new ContactTracker(this);
    }

    public override int Order => -100;

    /// <summary>World gravity; zero by default since the room is seen from above.</summary>
    public Vector2 Gravity
    {
        get => new(_world.Gravity.X, _world.Gravity.Y);
        set => _world.Gravity = new AetherVector2(value.X, value.Y);
    }

    /// <summary>Whether queries report trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Live colliders in the world.</summary>
    public int ColliderCount => _colliders.Count;

    internal World World => _world;

    internal WorldQueries Queries { get; }

    internal ContactTracker Contacts { get; }

    internal IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>The colliders of some layers filed by cells, for rays against those layers; none until asked for.</summary>
    public CellGrid? Grid { get; private set; }

    /// <summary>
    /// Files the colliders of <paramref name="mask"/>'s layers by the cells of <paramref name="area"/> (in place of any
    /// grid before), so rays against those layers alone walk the cells they cross instead of the broad phase.
    /// </summary>
    public CellGrid UseCellGrid(int mask, Rect area, float cellSize = 1f)
    {
        if (Grid is { } old)
        {
            foreach (var collider in _colliders)
                old.Unfile(collider, note: false);
        }
        Grid = new CellGrid(mask, area, cellSize);
        foreach (var collider in _colliders)
            Grid.Refile(collider);
        return Grid;
    }

    /// <summary>The host's physics system, added on first use.</summary>
    public static PhysicsSystem For(GameHost host) => host.GetSystem<PhysicsSystem>() ?? host.AddSystem(new PhysicsSystem());

    /// <summary>Sets whether layers <paramref name="a"/> and <paramref name="b"/> pass through each other.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if ((uint)a >= LayerMask.LayerCount || (uint)b >= LayerMask.LayerCount)
        {
            Log.Error($"Layer collision {a} x {b} is outside 0 to 31.");
            return;
        }
        if (ignore)
        {
            _collisionMasks[a] &= ~(1 << b);
            _collisionMasks[b] &= ~(1 << a);
        }
        else
        {
            _collisionMasks[a] |= 1 << b;
            _collisionMasks[b] |= 1 << a;
        }
        foreach (var collider in _colliders)
            ApplyFilter(collider);
    }

    public bool GetIgnoreLayerCollision(int a, int b) => (GetLayerCollisionMask(a) & (1 << (b & 31))) == 0;

    /// <summary>The layers that layer <paramref name="layer"/> collides with.</summary>
    public int GetLayerCollisionMask(int layer) => (uint)layer < LayerMask.LayerCount ? _collisionMasks[layer] : 0;

    public override void EarlyUpdate() => SyncTransforms();

    public override void FixedStep(float dt)
    {
        SyncTransforms();
        foreach (var body in _bodies)
            BeginMove(body, dt);
        _world.Step(dt);
        foreach (var body in _bodies)
            EndMove(body);
        SyncTransforms();
        Contacts.Update();
        Contacts.Dispatch(Host);
    }

    public override void Shutdown()
    {
        Grid = null;
        _world.Clear();
        _colliders.Clear();
        _bodies.Clear();
    }

    /// <summary>Brings every body and collider up to date with its transform; queries see moves after this.</summary>
    public void SyncTransforms()
    {
        foreach (var body in _bodies)
            SyncBody(body);
        foreach (var collider in _colliders)
            Sync(collider);
    }

    internal void Register(Collider2D collider)
    {
        if (collider.RegistryIndex >= 0)
            return;
        collider.Id = ++_nextId;
        collider.System = this;
        collider.RegistryIndex = _colliders.Count;
        _colliders.Add(collider);
        collider.AttachedRigidbody = FindLiveBody(collider.Transform, null);
        CreateFixture(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        var index = collider.RegistryIndex;
        if (index < 0)
            return;
        Park(collider);
        var last = _colliders[^1];
        _colliders[index] = last;
        last.RegistryIndex = index;
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.RegistryIndex = -1;
        collider.System = null;
        collider.AttachedRigidbody = null;
    }

    internal void Register(Rigidbody2D body)
    {
        if (body.RegistryIndex >= 0)
            return;
        var position = body.Transform.Position.XY();
        var angle = AngleOf(body.Transform.LocalToWorldMatrix);
        body.Body = _world.CreateBody(new AetherVector2(position.X, position.Y), angle, Rigidbody2D.ToAether(body.BodyType));
        body.Body.Tag = body;
        body.SyncedPosition = position;
        body.SyncedAngle = angle;
        body.System = this;
        body.ApplySettings();
        body.RegistryIndex = _bodies.Count;
        _bodies.Add(body);
        Reattach(body.GameObject, static (c, b) => c.AttachedRigidbody != b && FindLiveBody(c.Transform, null) == b, body);
        body.ApplyMass();
    }

    internal void Unregister(Rigidbody2D body)
    {
        var index = body.RegistryIndex;
        if (index < 0)
            return;
        var last = _bodies[^1];
        _bodies[index] = last;
        last.RegistryIndex = index;
        _bodies.RemoveAt(_bodies.Count - 1);
        body.RegistryIndex = -1;
        var aetherBody = body.Body!;
        // Colliders keep the velocity the body had, so a re-enabled body resumes where it stopped.
        body.Velocity = new Vector2(aetherBody.LinearVelocity.X, aetherBody.LinearVelocity.Y);
        body.Body = null;
        Reattach(body.GameObject, static (c, b) => c.AttachedRigidbody == b, body);
        foreach (var collider in _colliders)
        {
            if (collider.Fixture is not null && collider.Fixture.Body == aetherBody)
                RemoveFixture(collider);
        }
        _world.Remove(aetherBody);
        body.System = null;
    }

    /// <summary>Rebuilds a collider whose shape settings changed.</summary>
    internal void Refresh(Collider2D collider)
    {
        if (collider.RegistryIndex < 0)
            return;
        Park(collider);
        CreateFixture(collider);
    }

    /// <summary>Lets go of the body a collider kept while dormant; it is being destroyed.</summary>
    internal static void DropParked(Collider2D collider)
    {
        if (collider.ParkedBody is { World: { } world } body)
            world.Remove(body);
        collider.ParkedBody = null;
        collider.ParkedFixture = null;
    }

    internal void SyncBody(Rigidbody2D body)
    {
        if (body.Body is null)
            return;
        var m = body.Transform.LocalToWorldMatrix;
        var position = new Vector2(m.M41, m.M42);
        var angle = AngleOf(m);
        if (position == body.SyncedPosition && angle == body.SyncedAngle)
            return;
        body.Body.SetTransform(new AetherVector2(position.X, position.Y), angle);
        body.SyncedPosition = position;
        body.SyncedAngle = angle;
    }

    internal static float AngleOf(in Matrix4x4 m) => MathF.Atan2(m.M12, m.M11);

    private static bool SamePlacement(in Matrix4x4 a, in Matrix4x4 b)
    {
        const float tolerance = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < tolerance && MathF.Abs(a.M12 - b.M12) < tolerance && MathF.Abs(a.M21 - b.M21) < tolerance
            && MathF.Abs(a.M22 - b.M22) < tolerance && MathF.Abs(a.M41 - b.M41) < tolerance && MathF.Abs(a.M42 - b.M42) < tolerance;
    }

    /// <summary>A child collider's placement relative to its body; a change means the fixture must be rebuilt.</summary>
    private static Matrix4x4 RelativeTo(in Matrix4x4 m, Rigidbody2D body)
        => Matrix4x4.Invert(body.Transform.LocalToWorldMatrix, out var inverse) ? m * inverse : m;

    internal bool LayersCollide(int a, int b) => (_collisionMasks[a & 31] & (1 << (b & 31))) != 0;

    private void Sync(Collider2D collider)
    {
        var transform = collider.Transform;
        var m = transform.LocalToWorldMatrix;
        var layer = collider.GameObject.Layer;
        if (!collider.ShapeDirty && m == collider.SyncedMatrix)
        {
            if (layer != collider.SyncedLayer)
                ApplyFilter(collider);
            return;
        }
        var scale = transform.LossyScale;
        var body = collider.AttachedRigidbody;
        var moveOnly = !collider.ShapeDirty && scale == collider.SyncedScale && layer == collider.SyncedLayer
            && (body is null || body.Transform == transform || SamePlacement(RelativeTo(m, body), collider.SyncedRelative));
        if (!moveOnly)
        {
            Refresh(collider);
            return;
        }
        collider.BuildWorldShape(m, scale);
        collider.SyncedMatrix = m;
        if (collider.OwnBody is not null)
            collider.OwnBody.SetTransform(new AetherVector2(m.M41, m.M42), AngleOf(m));
        Grid?.Refile(collider);
    }

    private void CreateFixture(Collider2D collider)
    {
        var transform = collider.Transform;
        var m = transform.LocalToWorldMatrix;
        var scale = transform.LossyScale;
        var shapeChanged = collider.ShapeDirty;
        var keptScale = collider.SyncedScale;
        collider.BuildWorldShape(m, scale);
        collider.SyncedMatrix = m;
        collider.SyncedScale = scale;
        collider.SyncedLayer = collider.GameObject.Layer;
        collider.ShapeDirty = false;
        if (collider.AttachedRigidbody is { } owner && owner.Transform != transform)
            collider.SyncedRelative = RelativeTo(m, owner);

        Body body;
        Fixture? fixture = null;
        if (collider.AttachedRigidbody?.Body is { } attached)
        {
            DropParked(collider);
            // The shape is laid out relative to the body, so the body must stand where its transform does now.
            SyncBody(collider.AttachedRigidbody);
            body = attached;
        }
        else if (collider.ParkedBody is { } parked && parked.World == _world)
        {
            // The kept fixture still fits unless the shape or the scale changed. The body comes back where the
            // transform stands and the world looks for its contacts at the next step, as for a body just made.
            body = parked;
            fixture = collider.ParkedFixture;
            if (fixture is not null && (shapeChanged || scale != keptScale))
            {
                body.Remove(fixture);
                fixture = null;
            }
            var position = new AetherVector2(m.M41, m.M42);
            body.SetTransformIgnoreContacts(ref position, AngleOf(m));
            body.Enabled = true;
            HasNewFixture(_world) = true;
            collider.OwnBody = body;
            collider.ParkedBody = null;
            collider.ParkedFixture = null;
        }
        else
        {
            DropParked(collider);
            collider.OwnBody = _world.CreateBody(new AetherVector2(m.M41, m.M42), AngleOf(m), nkast.Aether.Physics2D.Dynamics.BodyType.Static);
            collider.OwnBody.Tag = collider;
            body = collider.OwnBody;
        }
        fixture ??= body.CreateFixture(MakeShape(collider, body));
        fixture.Tag = collider;
        fixture.IsSensor = collider.IsTrigger;
        fixture.Friction = collider.Friction;
        fixture.Restitution = collider.Bounciness;
        collider.Fixture = fixture;
        ApplyFilter(collider);
        collider.AttachedRigidbody?.ApplyMass();
    }

    private void RemoveFixture(Collider2D collider)
    {
        Grid?.Unfile(collider);
        if (collider.Fixture is { } fixture)
        {
            fixture.Body.Remove(fixture);
            collider.Fixture = null;
            collider.AttachedRigidbody?.ApplyMass();
        }
        if (collider.OwnBody is not null)
        {
            _world.Remove(collider.OwnBody);
            collider.OwnBody = null;
        }
    }

    /// <summary>The world's note that a fixture came, so the next step begins by finding its contacts.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_worldHasNewFixture")]
    private static extern ref bool HasNewFixture(World world);

    /// <summary>Takes a collider out of the world: its own body is switched off and kept with its fixture, a fixture on a rigidbody is removed.</summary>
    private void Park(Collider2D collider)
    {
        if (collider.OwnBody is not { } body)
        {
            RemoveFixture(collider);
            return;
        }
        Grid?.Unfile(collider);
        body.Enabled = false;
        collider.ParkedBody = body;
        collider.ParkedFixture = collider.Fixture;
        collider.OwnBody = null;
        collider.Fixture = null;
    }

    private void ApplyFilter(Collider2D collider)
    {
        var layer = collider.GameObject.Layer & 31;
        collider.SyncedLayer = collider.GameObject.Layer;
        if (collider.Fixture is not { } fixture)
            return;
        fixture.CollisionCategories = (Category)(1 << layer);
        // Trigger contacts are found by the contact tracker; the world makes none for them, so it never tests their overlaps.
        fixture.CollidesWith = collider.IsTrigger ? Category.None : (Category)_collisionMasks[layer];
        Grid?.Refile(collider);
    }

    /// <summary>The Aether shape of a collider, in the body's own frame.</summary>
    private static Shape MakeShape(Collider2D collider, Body body)
    {
        var position = new Vector2(body.Position.X, body.Position.Y);
        var cos = MathF.Cos(-body.Rotation);
        var sin = MathF.Sin(-body.Rotation);
        Vector2 ToLocal(Vector2 p)
        {
            var d = p - position;
            return new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        }
        var density = MathF.Max(collider.Density, 0.0001f);
        if (collider.Kind == Collider2D.ShapeKind.Circle)
        {
            var local = ToLocal(collider.Center);
            return new CircleShape(collider.ShapeRadius, density) { Position = new AetherVector2(local.X, local.Y) };
        }
        var vertices = new Vertices(collider.VertexCount);
        foreach (var p in collider.WorldVertices)
        {
            var local = ToLocal(p);
            vertices.Add(new AetherVector2(local.X, local.Y));
        }
        return new PolygonShape(vertices, density);
    }

    private static Rigidbody2D? FindLiveBody(Transform? from, Rigidbody2D? except)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var body = t.GameObject.GetComponent<Rigidbody2D>();
            if (body is not null && body != except && body.Body is not null)
                return body;
        }
        return null;
    }

    /// <summary>Moves the colliders under <paramref name="root"/> that match onto their nearest live body.</summary>
    private void Reattach(GameObject root, Func<Collider2D, Rigidbody2D, bool> matches, Rigidbody2D body)
    {
        _reattach.Clear();
        root.GetComponentsInChildren(_reattach, includeInactive: true);
        foreach (var collider in _reattach)
        {
            if (collider.RegistryIndex < 0 || !matches(collider, body))
                continue;
            RemoveFixture(collider);
            collider.AttachedRigidbody = FindLiveBody(collider.Transform, null);
            CreateFixture(collider);
        }
        _reattach.Clear();
    }

    private static void BeginMove(Rigidbody2D body, float dt)
    {
        var aether = body.Body;
        if (aether is null || body.BodyType == RigidbodyType2D.Static)
            return;
        if (body.MoveTarget is { } target)
        {
            var velocity = (target - body.SyncedPosition) / dt;
            aether.LinearVelocity = new AetherVector2(velocity.X, velocity.Y);
            aether.Awake = true;
        }
        if (body.RotationTarget is { } degrees)
        {
            aether.AngularVelocity = Mathf.DeltaAngle(body.SyncedAngle * Mathf.Rad2Deg, degrees) * Mathf.Deg2Rad / dt;
            aether.Awake = true;
        }
    }

    private void EndMove(Rigidbody2D body)
    {
        var aether = body.Body;
        if (aether is null || body.BodyType == RigidbodyType2D.Static)
            return;
        if (body.MoveTarget is not null)
        {
            aether.LinearVelocity = new AetherVector2(0f, 0f);
            body.MoveTarget = null;
        }
        if (body.RotationTarget is not null)
        {
            aether.AngularVelocity = 0f;
            body.RotationTarget = null;
        }
        var position = new Vector2(aether.Position.X, aether.Position.Y);
        var angle = aether.Rotation;
        if (position == body.SyncedPosition && angle == body.SyncedAngle)
            return;
        var transform = body.Transform;
        transform.Position = new Vector3(position, transform.Position.Z);
        if (!body.FreezeRotation && angle != body.SyncedAngle)
            transform.Rotation = Rotations.AboutZ(angle * Mathf.Rad2Deg);
        body.SyncedPosition = position;
        body.SyncedAngle = body.FreezeRotation ? body.SyncedAngle : angle;
    }
}
