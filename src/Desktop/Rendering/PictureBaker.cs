using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// Keeps each picture the frame draws baked into a texture at the size it is shown, baking it again when it
/// changes or is shown at another size. A picture that changed since the frame before (a zoom, something in it
/// moving) is drawn from its commands until it holds still for a frame; one not drawn for a while is let go.
/// </summary>
internal sealed class PictureBaker : IDisposable
{
    /// <summary>Frames a baked picture is kept without being drawn.</summary>
    private const int KeptFrames = 120;

    private readonly Dictionary<Picture, BakedPicture> _baked = new(ReferenceEqualityComparer.Instance);
    private readonly List<Picture> _unused = new();
    private readonly VertexBatch _batch = new(intoTexture: true);
    private readonly CommandPainter _painter;
    private int _frame;
    private int _framebufferWidth;
    private int _framebufferHeight;

    public PictureBaker(TextureAtlas atlas, ShapePieces pieces) => _painter = new CommandPainter(_batch, atlas, pieces, null);

    /// <summary>Starts a frame drawn into a framebuffer of this size (restored after each bake).</summary>
    public void BeginFrame(int framebufferWidth, int framebufferHeight)
    {
        _frame++;
        _framebufferWidth = framebufferWidth;
        _framebufferHeight = framebufferHeight;
    }

    /// <summary>The picture baked for <paramref name="placement"/>, or null when it is to be drawn from its commands this frame.</summary>
    public BakedPicture? Bake(Picture picture, in Placement placement)
    {
        var scale = placement.PixelScale;
        if (!_baked.TryGetValue(picture, out var baked))
        {
            baked = new BakedPicture();
            _baked.Add(picture, baked);
        }
        baked.LastUsed = _frame;
        var steady = baked.AskedBefore(picture.Version, scale, _frame);
        if (baked.Version == picture.Version && baked.Scale == scale)
            return baked;
        if (baked.HasTexture && !steady)
            return null;
        Render(picture, baked, scale);
        return baked;
    }

    /// <summary>Lets go of the pictures not drawn for a while.</summary>
    public void EndFrame()
    {
        foreach (var (picture, baked) in _baked)
        {
            if (_frame - baked.LastUsed > KeptFrames)
                _unused.Add(picture);
        }
        foreach (var picture in _unused)
        {
            _baked[picture].Dispose();
            _baked.Remove(picture);
        }
        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var baked in _baked.Values)
            baked.Dispose();
        _baked.Clear();
        _batch.Dispose();
    }

    /// <summary>Bakes the whole pixels whose centres lie in the picture's clip, <paramref name="scale"/> of them to a world unit.</summary>
    private void Render(Picture picture, BakedPicture baked, float scale)
    {
        var clip = picture.Clip;
        var x0 = (int)MathF.Ceiling(clip.XMin * scale - 0.5f);
        var x1 = (int)MathF.Ceiling(clip.XMax * scale - 0.5f);
        var y0 = (int)MathF.Ceiling(clip.YMin * scale - 0.5f);
        var y1 = (int)MathF.Ceiling(clip.YMax * scale - 0.5f);
        var width = Math.Max(1, x1 - x0);
        var height = Math.Max(1, y1 - y0);
        var framebuffer = baked.Prepare(x0, y0, width, height, picture.Version, scale);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        var whole = new ScissorRect(0, 0, width, height);
        _batch.Begin(whole);
        _painter.Paint(picture.List, new Placement(scale, new Vector2(-x0, -y0), 1f, new Vector2(0f, height)), whole);
        _batch.End(new Vector4(2f / width, 2f / height, -1f, -1f), height);
        baked.FindParts();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, _framebufferWidth, _framebufferHeight);
    }
}
