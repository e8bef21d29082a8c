using System.Numerics;

namespace Engine.UI;

/// <summary>A whole painted image (a render, a minimap) in the rectangle, showing the part <see cref="UvRect"/> of it.</summary>
public sealed class RawImage : Graphic
{
    public PixelImage? Texture { get; set; }

    /// <summary>The part of the image shown, in 0..1 texture space with y up.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    public override void SetNativeSize()
    {
        if (Texture is null)
            return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = new Vector2(Texture.Width * UvRect.Width, Texture.Height * UvRect.Height);
    }

    protected override void DrawPass(in UIDrawContext context, in Matrix4x4 toScreen, Color? effectColor, float softness)
    {
        var color = PassColor(Color, effectColor, context.Alpha);
        if (Texture is null || color.A <= 0f)
            return;
        var r = RectTransform.Rect;
        var uv = UvRect;
        var list = context.List;
        var first = list.VertexCount;
        list.AppendQuad(
            new DrawVertex(ToScreen(r.Min, toScreen), new Vector2(uv.XMin, 1f - uv.YMin), color),
            new DrawVertex(ToScreen(new Vector2(r.XMax, r.YMin), toScreen), new Vector2(uv.XMax, 1f - uv.YMin), color),
            new DrawVertex(ToScreen(r.Max, toScreen), new Vector2(uv.XMax, 1f - uv.YMax), color),
            new DrawVertex(ToScreen(new Vector2(r.XMin, r.YMax), toScreen), new Vector2(uv.XMin, 1f - uv.YMax), color));
        list.FlushQuads(Texture, first, color);
    }
}
