/*
 * Draws a whole image onto a four-cornered quad placed by the object's world matrix. Bounds and
 * DrawVisible both call FillCorners before reading the shared _corners, so neither depends on the
 * other having run. The setters go through SetLook, which lets the sprite join the static layer.
 */
using System.Numerics;

namespace Engine;

/// <summary>An image on a quad that turns and scales with its object, centred on it.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    private readonly Vector2[] _corners = new Vector2[4];

    private PixelImage? _sprite;
    private Vector2 _size = Vector2.One;
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Color _color = Color.White;
    private bool _flipX;
    private bool _flipY;

    public PixelImage? Sprite
    {
        get => _sprite;
        set => SetLook(ref _sprite, value);
    }

    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SetLook(ref _size, value);
    }

    /// <summary>Where the object's origin sits on the quad (0.5, 0.5 is the middle).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => SetLook(ref _pivot, value);
    }

    public Color Color
    {
        get => _color;
        set => SetLook(ref _color, value);
    }

    public bool FlipX
    {
        get => _flipX;
        set => SetLook(ref _flipX, value);
    }

    public bool FlipY
    {
        get => _flipY;
        set => SetLook(ref _flipY, value);
    }

    public override Rect Bounds
    {
        get
        {
            FillCorners();
            return BoundsOf(_corners);
        }
    }

    protected override bool TellsChanges => true;

    protected override void DrawVisible(RenderContext context)
    {
        // Without an image nothing is added, yet Bounds still covers the quad and Draw still
        // returns true.
        if (Sprite is null)
            return;
        FillCorners();
        var source = new Rect(0, 0, Sprite.Width, Sprite.Height);
        // Flipping swaps which corner each image edge is pinned to, so the picture mirrors inside
        // the same quad and Bounds stays as it was.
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
        // The pivot lands on the local origin: pivot (0.5, 0) with size (2, 1) gives min (-1, 0)
        // and max (1, 1), a quad standing on its object.
        var min = -Pivot * Size;
        var max = min + Size;
        // Order matters to DrawVisible: lower left, lower right, upper right, upper left, before
        // any flip.
        _corners[0] = Vector2.Transform(min, m);
        _corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), m);
        _corners[2] = Vector2.Transform(max, m);
        _corners[3] = Vector2.Transform(new Vector2(min.X, max.Y), m);
    }
}
