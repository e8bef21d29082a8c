/*
 * Places a rectangle's four corners in world space from its size and offset, and passes them to
 * SetPolygon as the collider's shape.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A rectangle collider, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            // Keeps each side at least 0.001, so (-2, 3) becomes (0.001, 3).
            _size = Vector2.Max(value, new Vector2(0.001f));
            ShapeChanged();
        }
    }

    internal override void BuildWorldShape(in Matrix4x4 world, Vector3 lossyScale)
    {
        var half = _size / 2f;
        Span<Vector2> corners = stackalloc Vector2[4];
        // Corners run counter-clockwise in local axes; a mirroring matrix reverses that.
        corners[0] = Apply(world, Offset + new Vector2(-half.X, -half.Y));
        corners[1] = Apply(world, Offset + new Vector2(half.X, -half.Y));
        corners[2] = Apply(world, Offset + new Vector2(half.X, half.Y));
        corners[3] = Apply(world, Offset + new Vector2(-half.X, half.Y));
        SetPolygon(corners);
    }

    /// <summary>
    /// Transforms p as a row vector with z = 0; M41 and M42 add the translation.
    /// </summary>
    internal static Vector2 Apply(in Matrix4x4 m, Vector2 p) => new(p.X * m.M11 + p.Y * m.M21 + m.M41, p.X * m.M12 + p.Y * m.M22 + m.M42);
}
