/*
 * Draws one flat shape, and optionally a shadow copy of it, into the render context's draw list.
 * The property setters go through SetLook, which is what lets TellsChanges be true and the shape
 * join the static layer. WorldRenderer.Draw checks Bounds against the view and calls DrawVisible
 * only on overlap; DrawVisible then runs DrawShape once or twice, reading the transform afresh
 * each time.
 */
using System.Numerics;

namespace Engine;

/// <summary>A filled circle, rectangle (corners optionally rounded) or regular polygon in one colour, with an optional soft shadow under it.</summary>
public sealed class ShapeRenderer : WorldRenderer
{
    private const int MaxSides = 64;
    /// <summary>
    /// Reused by each polygon drawn, so entries past the current corner count may be left over from
    /// an earlier one.
    /// </summary>
    private readonly Vector2[] _points = new Vector2[MaxSides];

    private ShapeKind _shape = ShapeKind.Circle;
    private Vector2 _size = Vector2.One;
    private float _cornerRadius;
    private int _sides = 6;
    private Color _color = Color.White;
    private Vector2 _shadowOffset;
    private Color _shadowColor = new(0f, 0f, 0f, 0.25f);

    public ShapeKind Shape
    {
        get => _shape;
        set => SetLook(ref _shape, value);
    }

    /// <summary>Width and height in world units (a circle uses the width as its diameter).</summary>
    public Vector2 Size
    {
        get => _size;
        set => SetLook(ref _size, value);
    }

    /// <summary>Corner radius of a rectangle in world units.</summary>
    public float CornerRadius
    {
        get => _cornerRadius;
        set => SetLook(ref _cornerRadius, value);
    }

    public int Sides
    {
        get => _sides;
        set => SetLook(ref _sides, value);
    }

    public Color Color
    {
        get => _color;
        set => SetLook(ref _color, value);
    }

    /// <summary>Shadow offset in world units; zero draws none.</summary>
    public Vector2 ShadowOffset
    {
        get => _shadowOffset;
        set => SetLook(ref _shadowOffset, value);
    }

    public Color ShadowColor
    {
        get => _shadowColor;
        set => SetLook(ref _shadowColor, value);
    }

    public override Rect Bounds
    {
        get
        {
            var center = Transform.Position.XY();
            var scale = Transform.LossyScale;
            // A turned square's corner lies about 0.707 of a side from the centre, so 0.75 of the
            // longer side covers any angle: a 2 by 2 square needs 1.414 and gets 1.5. The shadow's
            // length is added on all sides.
            var reach = MathF.Max(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y)) * 0.75f + ShadowOffset.Length();
            return new Rect(center.X - reach, center.Y - reach, reach * 2f, reach * 2f);
        }
    }

    protected override bool TellsChanges => true;

    protected override void DrawVisible(RenderContext context)
    {
        // The shadow goes in first so that the shape covers it.
        if (ShadowOffset != Vector2.Zero)
            DrawShape(context, ShadowOffset, ShadowColor * Tint.WithAlpha(Tint.A));
        DrawShape(context, Vector2.Zero, Color * Tint);
    }

    private void DrawShape(RenderContext context, Vector2 offset, Color color)
    {
        var scale = Transform.LossyScale;
        var size = Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var center = Transform.Position.XY() + offset;
        var angle = Transform.EulerAngles.Z;
        switch (Shape)
        {
            case ShapeKind.Circle:
                context.List.Circle(context.ToScreen(new Vector3(center, 0f)), context.ToPixels(size.X / 2f), color);
                break;
            case ShapeKind.Rectangle:
                var lowerLeft = context.ToScreen(new Vector3(center - size / 2f, 0f));
                var pixels = new Vector2(context.ToPixels(size.X), context.ToPixels(size.Y));
                // Within 0.01 degrees of zero the rectangle is passed Vector2.Zero instead of a
                // direction.
                var turn = MathF.Abs(Mathf.DeltaAngle(angle, 0f)) < 0.01f ? Vector2.Zero : Mathf.DirectionOf(angle);
                context.List.Rect(new Rect(lowerLeft.X, lowerLeft.Y, pixels.X, pixels.Y), color, context.ToPixels(CornerRadius), turn);
                break;
            default:
                // Keeps the count inside _points and enough for a closed figure: 2 sides draw a
                // triangle, 100 draw 64.
                var count = Math.Clamp(Sides, 3, MaxSides);
                for (var i = 0; i < count; i++)
                {
                    // Corners start at 90 degrees, so 4 sides give 90, 180, 270 and 360, a
                    // diamond. Size is applied before the rotation so that the stretch follows the
                    // shape's own axes.
                    var local = Mathf.DirectionOf(90f + i * 360f / count) * size / 2f;
                    var turned = Vector2.Transform(local, Matrix3x2.CreateRotation(angle * Mathf.Deg2Rad));
                    _points[i] = context.ToScreen(new Vector3(center + turned, 0f));
                }
                context.List.Polygon(_points.AsSpan(0, count), color);
                break;
        }
    }
}
