using System.Numerics;

namespace Engine.Text;

/// <summary>Turns laid-out glyphs into glyph quads on a draw list, one command per atlas page.</summary>
public static class TextDrawing
{
    /// <summary>Faux bold: each glyph drawn twice, this fraction of its size apart.</summary>
    private const float BoldOffset = 0.04f;

    private static readonly TextLayout LineLayout = new();

    /// <summary>
    /// Draws glyphs laid out in some local space; <paramref name="toScreen"/> maps that space to screen
    /// pixels and <paramref name="pixelScale"/> says how many pixels one local unit covers (for sharp glyphs).
    /// With <paramref name="effectColor"/> every glyph takes that colour (an outline or a shadow pass).
    /// </summary>
    public static void Draw(DrawList list, Font font, ReadOnlySpan<GlyphPlacement> glyphs, in Matrix4x4 toScreen, float pixelScale, Color tint, Vector2 offset, ReadOnlyMemory<char> text, Color? effectColor = null)
    {
        if (glyphs.Length == 0 || tint.A <= 0f)
            return;
        var atlas = font.Atlas;
        var page = -1;
        var first = list.VertexCount;
        foreach (ref readonly var placement in glyphs)
        {
            var glyph = font.GetGlyph(placement.Codepoint, RasterSize(placement.Size * pixelScale));
            if (glyph.IsEmpty)
                continue;
            if (glyph.Page != page)
            {
                if (page >= 0)
                    list.FlushQuads(atlas.Page(page), first, tint, text);
                page = glyph.Page;
                first = list.VertexCount;
            }
            var color = (effectColor is { } effect ? effect.WithAlpha(effect.A * placement.Color.A) : placement.Color) * tint;
            AppendGlyph(list, glyph, placement, toScreen, offset, color);
            if (placement.Bold)
                AppendGlyph(list, glyph, placement, toScreen, offset + new Vector2(placement.Size * BoldOffset, 0f), color);
        }
        if (page >= 0)
            list.FlushQuads(atlas.Page(page), first, tint, text);
    }

    /// <summary>One unwrapped line in the default font, its <paramref name="anchor"/> point at <paramref name="anchorPoint"/>.</summary>
    public static void DrawLine(DrawList list, string text, Vector2 anchorPoint, float size, Color color, TextAnchor anchor)
    {
        var font = Font.Default;
        if (font is null)
            return;
        var settings = new TextSettings(font, size, color, anchor) { RichText = false };
        var measured = LineLayout.Measure(text, settings, float.PositiveInfinity);
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;
        var box = new Rect(anchorPoint.X - measured.X * column * 0.5f, anchorPoint.Y - measured.Y * (1f - row * 0.5f), measured.X, measured.Y);
        LineLayout.Generate(text, settings, box);
        Draw(list, font, LineLayout.Glyphs, Matrix4x4.Identity, 1f, Color.White, Vector2.Zero, text.AsMemory());
    }

    /// <summary>
    /// The pixel size glyphs are rasterised at: exact for small text, in coarser steps for large text,
    /// so a label that grows or shrinks in an animation does not rasterise every size it passes.
    /// </summary>
    public static int RasterSize(float pixels)
    {
        var step = pixels <= 24f ? 1 : pixels <= 64f ? 2 : pixels <= 128f ? 4 : 8;
        return Math.Max(1, (int)MathF.Round(pixels / step) * step);
    }

    private static void AppendGlyph(DrawList list, in Glyph glyph, in GlyphPlacement placement, in Matrix4x4 toScreen, Vector2 offset, Color color)
    {
        var k = placement.Size / glyph.PixelSize;
        var x0 = placement.Pen.X + glyph.OffsetX * k + offset.X;
        var top = placement.Pen.Y - glyph.OffsetY * k + offset.Y;
        var x1 = x0 + glyph.Width * k;
        var bottom = top - glyph.Height * k;
        const float inverse = 1f / GlyphAtlas.PageSize;
        var u0 = glyph.X * inverse;
        var u1 = (glyph.X + glyph.Width) * inverse;
        var v0 = glyph.Y * inverse;
        var v1 = (glyph.Y + glyph.Height) * inverse;
        list.AppendQuad(
            new DrawVertex(Transform(x0, bottom, toScreen), new Vector2(u0, v1), color),
            new DrawVertex(Transform(x1, bottom, toScreen), new Vector2(u1, v1), color),
            new DrawVertex(Transform(x1, top, toScreen), new Vector2(u1, v0), color),
            new DrawVertex(Transform(x0, top, toScreen), new Vector2(u0, v0), color));
    }

    private static Vector2 Transform(float x, float y, in Matrix4x4 m) => new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);
}
