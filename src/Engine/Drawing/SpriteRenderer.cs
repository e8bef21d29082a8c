using System.Numerics;

namespace Engine;

/// <summary>An image on a quad that turns and scales with its object, centred on it.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    private readonly Vector2[] _corners = new Vector2[4];

    public PixelImage? Sprite { get; set; }

    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where the object's origin sits on the quad (0.5, 0.5 is the middle).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Rect Bounds
    {
        get
        {
            FillCorners();
            return BoundsOf(_corners);
        }
    }

    protected override void DrawVisible(RenderContext context)
    {
        if (Sprite is null)
            return;
        FillCorners();
        var source = new Rect(0, 0, Sprite.Width, Sprite.Height);
        var ll = context.ToScreen(new Vector3(_corners[FlipX ? 1 : 0], 0f));
        var lr = context.ToScreen(new Vector3(_corners[FlipX ? 0 : 1], 0f));
        var ur = context.ToScreen(new Vector3(_corners[FlipX ? 3 : 2], 0f));
        var ul = context.ToScreen(new Vector3(_corners[FlipX ? 2 : 3], 0f));
        if (FlipY)
        {
            (ll, ul) = (ul, ll);
            (lr, ur) = (ur, lr);
        }
        context.List.Image(Sprite, source, ll, lr, ur, ul, Color * Tint);
    }

    private void FillCorners()
    {
        var m = Transform.LocalToWorldMatrix;
        var min = -Pivot * Size;
        var max = min + Size;
        _corners[0] = Vector2.Transform(min, m);
        _corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), m);
        _corners[2] = Vector2.Transform(max, m);
        _corners[3] = Vector2.Transform(new Vector2(min.X, max.Y), m);
    }
}
