using System.Numerics;

namespace Engine.UI;

/// <summary>A part of a painted image that interface images show, with borders for nine-slicing.</summary>
public sealed class Sprite
{
    public Sprite(string name, PixelImage image, Rect? source = null, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        Name = name;
        Image = image;
        Source = source ?? new Rect(0, 0, image.Width, image.Height);
        Border = border;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 100f;
    }

    public string Name { get; }

    public PixelImage Image { get; }

    /// <summary>The sprite's pixels in the image, rows from the top.</summary>
    public Rect Source { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Pixels per world unit; at the usual 100 one pixel is one interface unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The size in interface units.</summary>
    public Vector2 NativeSize => Source.Size * (100f / PixelsPerUnit);

    /// <summary>The texture coordinates of a point given as a fraction of the sprite (y up).</summary>
    public Vector2 Uv(float fx, float fy)
        => new((Source.X + Source.Width * fx) / Image.Width, (Source.Y + Source.Height * (1f - fy)) / Image.Height);
}
