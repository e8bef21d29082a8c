using System.Numerics;

namespace Engine.Physics;

/// <summary>A convex polygon collider of 3 to 8 points in the object's local units.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public const int MaxPoints = 8;

    private Vector2[] _points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f) };

    /// <summary>The outline; a copy is kept. Fewer than 3 or more than 8 points are refused with a log line.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            if (value is null || value.Length < 3 || value.Length > MaxPoints)
            {
                Log.Error($"Polygon collider on '{Name}' needs 3 to {MaxPoints} points; keeping its old outline.");
                return;
            }
            _points = (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    internal override void BuildWorldShape(in Matrix4x4 world, Vector3 lossyScale)
    {
        Span<Vector2> corners = stackalloc Vector2[_points.Length];
        for (var i = 0; i < _points.Length; i++)
            corners[i] = BoxCollider2D.Apply(world, Offset + _points[i]);
        SetPolygon(corners);
    }
}
