namespace Engine.Text;

/// <summary>A glyph rasterised into a page of the font's atlas at one pixel size.</summary>
public readonly record struct Glyph(int Page, int X, int Y, int Width, int Height, int OffsetX, int OffsetY, int PixelSize)
{
    /// <summary>Whether the glyph has any ink (a space has none).</summary>
    public bool IsEmpty => Width == 0 || Height == 0;
}
