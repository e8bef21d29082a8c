using System.Numerics;

namespace Engine.Physics;

/// <summary>A circle collider; its radius grows with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = MathF.Max(value, 0.001f);
            ShapeChanged();
        }
    }

    internal override void BuildWorldShape(in Matrix4x4 world, Vector3 lossyScale)
    {
        var scale = MathF.Max(MathF.Abs(lossyScale.X), MathF.Abs(lossyScale.Y));
        SetCircle(BoxCollider2D.Apply(world, Offset), _radius * scale);
    }
}
