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
    private Vector4 _toClip;
    private int _framebufferHeight;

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

    /// <summary>
    /// Builds the triangles of <paramref name="list"/> for the letterboxed picture, baking the pictures that need it,
    /// but draws nothing on screen yet: that waits for <see cref="Submit"/>, so the picture before can still be rasterised meanwhile.
    /// </summary>
    public void Prepare(DrawList list, in Letterbox box, int framebufferWidth, int framebufferHeight)
    {
        var screen = new Engine.Rect(0, 0, box.LogicalWidth, box.LogicalHeight);
        var (px, py, pw, ph) = box.ToWindow(screen);
        var picture = ScissorRect.Around(px, py, pw, ph, new ScissorRect(0, 0, framebufferWidth, framebufferHeight));
        _baker.BeginFrame(framebufferWidth, framebufferHeight);
        _batch.Begin(picture);
        var placement = new Placement(1f, Vector2.Zero, box.Scale, new Vector2(box.OffsetX, box.OffsetY + box.LogicalHeight * box.Scale));
        _painter.Paint(list, placement, picture);
        _baker.EndFrame();
        _toClip = ToClip(box, framebufferWidth, framebufferHeight);
        _framebufferHeight = framebufferHeight;
    }

    /// <summary>Draws the triangles <see cref="Prepare"/> built into the window's framebuffer.</summary>
    public void Submit() => _batch.End(_toClip, _framebufferHeight);

    /// <summary>
    /// Paints a few specks in a corner, one of each kind a frame paints (opaque colour, blended colour, a rounded piece),
    /// so the GL builds its programs for them and the atlas its first page while the game is still being set up,
    /// before a frame has to wait for them. The next frame clears them away.
    /// </summary>
    public void Warm(int framebufferWidth, int framebufferHeight)
    {
        var list = new DrawList();
        list.Rect(new Engine.Rect(0f, 0f, 2f, 2f), Engine.Color.Black);
        list.Rect(new Engine.Rect(0f, 0f, 2f, 2f), Engine.Color.Black.WithAlpha(0.5f));
        list.Circle(new Vector2(8f, 8f), 6f, Engine.Color.Black);
        Prepare(list, new Letterbox(framebufferWidth, framebufferHeight, Screen.Width, Screen.Height), framebufferWidth, framebufferHeight);
        Submit();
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
