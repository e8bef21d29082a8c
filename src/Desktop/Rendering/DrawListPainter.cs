using System.Numerics;
using Desktop.Platform;
using Engine;

namespace Desktop.Rendering;

/// <summary>
/// Paints the engine's draw list into the letterboxed picture as triangles from one atlas, with the static
/// layer's pictures baked into textures of their own. Nothing is drawn outside the picture.
/// </summary>
internal sealed class DrawListPainter : IDisposable
{
    private readonly TextureAtlas _atlas = new();
    private readonly VertexBatch _batch = new();
    private readonly PictureBaker _baker;
    private readonly CommandPainter _painter;

    public DrawListPainter()
    {
        var pieces = new ShapePieces(_atlas);
        _baker = new PictureBaker(_atlas, pieces);
        _painter = new CommandPainter(_batch, _atlas, pieces, _baker);
    }

    /// <summary>GPU draw calls the last frame took.</summary>
    public int DrawCalls => _batch.DrawCalls;

    /// <summary>Vertices the last frame sent.</summary>
    public int Vertices => _batch.Vertices;

    public void Paint(DrawList list, in Letterbox box, int framebufferWidth, int framebufferHeight)
    {
        var screen = new Engine.Rect(0, 0, box.LogicalWidth, box.LogicalHeight);
        var (px, py, pw, ph) = box.ToWindow(screen);
        var picture = ScissorRect.Around(px, py, pw, ph, new ScissorRect(0, 0, framebufferWidth, framebufferHeight));
        _baker.BeginFrame(framebufferWidth, framebufferHeight);
        _batch.Begin(picture);
        var placement = new Placement(1f, Vector2.Zero, box.Scale, new Vector2(box.OffsetX, box.OffsetY + box.LogicalHeight * box.Scale));
        _painter.Paint(list, placement, picture);
        _batch.End(ToClip(box, framebufferWidth, framebufferHeight), framebufferHeight);
        _baker.EndFrame();
    }

    public void Dispose()
    {
        _baker.Dispose();
        _batch.Dispose();
        _atlas.Dispose();
    }

    /// <summary>Logical pixels (y up) to clip space (y up): the letterbox's scale and offset over the window's size.</summary>
    private static Vector4 ToClip(in Letterbox box, int width, int height)
    {
        var sx = 2f * box.Scale / width;
        var sy = 2f * box.Scale / height;
        return new Vector4(sx, sy, 2f * box.OffsetX / width - 1f, 1f - 2f * (box.OffsetY + box.LogicalHeight * box.Scale) / height);
    }
}
