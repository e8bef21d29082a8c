using System.Numerics;
using Engine;

namespace Desktop.Rendering;

/// <summary>
/// Anti-aliased pieces that rounded rectangles, pills, circles, lines and soft shadows are drawn from: the
/// upper-left quarter of each shape, painted once at the size it is shown (in coarser steps for large
/// sizes), and a white patch for flat colour.
/// </summary>
internal sealed class ShapePieces
{
    /// <summary>Clear texels beyond a piece's edge, so the edge's outer half is drawn.</summary>
    private const int Margin = 1;

    /// <summary>Sizes are painted up to this many pixels and stretched beyond it.</summary>
    private const int Largest = 256;

    private readonly TextureAtlas _atlas;
    private readonly Dictionary<(int Radius, int HalfBlur), PixelImage> _quarters = new();
    private readonly PixelImage _white = new("white", 4, 4);

    public ShapePieces(TextureAtlas atlas)
    {
        _atlas = atlas;
        Array.Fill(_white.Pixels, (byte)255);
    }

    /// <summary>The middle of the white patch, for flat colour.</summary>
    public (uint Texture, Vector2 Uv) White()
    {
        var region = _atlas.Get(_white);
        return (region.Texture, region.Map(new Vector2(0.5f)));
    }

    /// <summary>The quarter of a disc of <paramref name="radius"/> window pixels, its centre at the piece's inner corner.</summary>
    public ShapePiece Disc(float radius)
    {
        var painted = Painted(radius);
        var region = _atlas.Get(Quarter(painted, 0));
        return new ShapePiece(region, Margin, painted, radius / painted);
    }

    /// <summary>
    /// The quarter of a rounded square (corners of <paramref name="radius"/> window pixels) whose edge fades out
    /// across <paramref name="blur"/> pixels centred on its outline; inside the piece's inner corner it is solid.
    /// </summary>
    public ShapePiece Soft(float radius, float blur)
    {
        var r = Painted(radius);
        var half = Painted(blur / 2f);
        var region = _atlas.Get(Quarter(r, half));
        var depth = Math.Max(r, half);
        return new ShapePiece(region, half + Margin, depth, (MathF.Max(radius, blur / 2f) + blur / 2f) / (depth + half));
    }

    /// <summary>Exact for small sizes, in steps for larger ones, so a growing shape does not paint every size it passes.</summary>
    private static int Painted(float pixels)
    {
        var step = pixels <= 32f ? 1 : pixels <= 64f ? 2 : pixels <= 128f ? 4 : 8;
        return Math.Clamp((int)MathF.Round(pixels / step) * step, 1, Largest);
    }

    /// <summary>The painted quarter: solid edged when <paramref name="halfBlur"/> is 0, else fading from half a blur inside the outline to half outside.</summary>
    private PixelImage Quarter(int radius, int halfBlur)
    {
        if (_quarters.TryGetValue((radius, halfBlur), out var image))
            return image;
        var depth = Math.Max(radius, halfBlur);
        var size = depth + halfBlur + Margin;
        image = new PixelImage($"quarter {radius} soft {halfBlur}", size, size);
        var painter = new Painter(image);
        // White even where clear, so filtering at the edge does not darken it.
        painter.Clear(new Engine.Color(1f, 1f, 1f, 0f));
        var centre = new Vector2(size, size);
        if (halfBlur == 0)
            painter.FillCircle(centre, radius, Engine.Color.White);
        else
            painter.SoftRectShadow(new Engine.Rect(size - depth, size - depth, 2f * depth, 2f * depth), radius, halfBlur, Engine.Color.White);
        _quarters.Add((radius, halfBlur), image);
        return image;
    }
}
