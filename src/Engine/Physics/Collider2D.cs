using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A shape in the room's physics world. It follows its transform, stops other bodies unless it is a
/// trigger, and sends trigger or collision callbacks to the behaviours of its object. A collider with
/// no rigidbody on its object or above it is a static part of the room.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private bool _isTrigger;
    private Vector2 _offset;
    private float _density = 1f;
    private float _friction = 0.2f;
    private float _bounciness;

    internal enum ShapeKind : byte
    {
        Circle,
        Polygon,
    }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The shape's centre relative to the object, in its local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            ShapeChanged();
        }
    }

    public float Density
    {
        get => _density;
        set
        {
            _density = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    public float Friction
    {
        get => _friction;
        set
        {
            _friction = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = Mathf.Clamp01(value);
            ShapeChanged();
        }
    }

    /// <summary>The body this collider belongs to, or none for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody { get; internal set; }

    /// <summary>The world box around the shape, as of the last sync with its transform.</summary>
    public Rect Bounds => Rect.FromMinMax(BoundsMin, BoundsMax);

    /// <summary>Whether a world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point) => Geometry2D.Contains(this, point);

    /// <summary>The nearest world point on or in the shape to <paramref name="point"/>.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Geometry2D.ClosestPoint(this, point);

    internal int Id;
    internal int RegistryIndex = -1;
    internal Fixture? Fixture;
    /// <summary>The static body that carries a collider without a rigidbody.</summary>
    internal Body? OwnBody;
    /// <summary>
    /// The own body and fixture of a collider gone dormant, switched off in the world and taken up again when it comes
    /// back, so a collider switched on and off (a beam's) makes no new body each time.
    /// </summary>
    internal Body? ParkedBody;
    internal Fixture? ParkedFixture;
    internal PhysicsSystem? System;

    internal ShapeKind Kind;
    internal Vector2[] Vertices = new Vector2[4];
    internal Vector2[] Normals = new Vector2[4];
    internal int VertexCount;
    internal Vector2 Center;
    internal float ShapeRadius;
    internal Vector2 BoundsMin;
    internal Vector2 BoundsMax;

    internal Matrix4x4 SyncedMatrix;
    internal Vector3 SyncedScale;
    internal Matrix4x4 SyncedRelative;
    internal int SyncedLayer;
    internal bool ShapeDirty = true;

    // Its place in the physics system's cell grid, while it is filed there.
    internal bool InGrid;
    internal bool GridOutside;
    internal Rect GridArea;
    internal (int X0, int Y0, int X1, int Y1) GridCells;

    internal ReadOnlySpan<Vector2> WorldVertices => Vertices.AsSpan(0, VertexCount);

    internal ReadOnlySpan<Vector2> WorldNormals => Normals.AsSpan(0, VertexCount);

    /// <summary>Fills the world shape from the object's placement.</summary>
    internal abstract void BuildWorldShape(in Matrix4x4 world, Vector3 lossyScale);

    internal void SetCircle(Vector2 center, float radius)
    {
        Kind = ShapeKind.Circle;
        VertexCount = 0;
        Center = center;
        ShapeRadius = MathF.Max(radius, 0.001f);
        BoundsMin = center - new Vector2(ShapeRadius);
        BoundsMax = center + new Vector2(ShapeRadius);
    }

    /// <summary>Sets a convex world polygon; points are turned counter-clockwise when given the other way.</summary>
    internal void SetPolygon(ReadOnlySpan<Vector2> points)
    {
        Kind = ShapeKind.Polygon;
        var n = points.Length;
        if (Vertices.Length < n)
        {
            Vertices = new Vector2[n];
            Normals = new Vector2[n];
        }
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            area += a.X * b.Y - b.X * a.Y;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var center = Vector2.Zero;
        for (var i = 0; i < n; i++)
        {
            var p = area >= 0f ? points[i] : points[n - 1 - i];
            Vertices[i] = p;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
            center += p;
        }
        VertexCount = n;
        for (var i = 0; i < n; i++)
        {
            var edge = Vertices[(i + 1) % n] - Vertices[i];
            var normal = new Vector2(edge.Y, -edge.X);
            var length = normal.Length();
            Normals[i] = length > 0f ? normal / length : Vector2.UnitX;
        }
        Center = n > 0 ? center / n : Vector2.Zero;
        ShapeRadius = 0f;
        BoundsMin = min;
        BoundsMax = max;
    }

    /// <summary>Subclasses call this when a size or shape setting changes.</summary>
    protected void ShapeChanged()
    {
        ShapeDirty = true;
        System?.Refresh(this);
    }

    internal override void OnLiveChanged(bool live)
    {
        var system = PhysicsSystem.For(GameHost.Require());
        if (live)
            system.Register(this);
        else
            system.Unregister(this);
    }

    internal override void Teardown()
    {
        base.Teardown();
        PhysicsSystem.DropParked(this);
    }
}
