using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// A picture baked into a texture at one size: the texture covers the whole pixels whose centres lie in the
/// picture's clip, on a pixel grid anchored at the world's origin, so neighbouring pictures meet without a gap
/// or an overlap. Only its parts with something in them are drawn, the wholly opaque ones and those of only clear
/// and opaque texels in the opaque layer.
/// </summary>
internal sealed unsafe class BakedPicture : IDisposable
{
    /// <summary>The side in texels of the squares a baked picture is sorted into: empty, opaque, cut out (each texel clear or opaque) or blended.</summary>
    private const int Tile = 16;

    private readonly List<Part> _parts = new();
    private RenderTexture2D _target;
    private int _askedVersion = -1;
    private float _askedScale;
    private int _askedFrame = -1;

    /// <summary>The picture version and target pixels per world unit it was baked at.</summary>
    public int Version { get; private set; } = -1;

    public float Scale { get; private set; }

    public bool HasTexture => _target.Id != 0;

    /// <summary>The last frame it was drawn in.</summary>
    public int LastUsed { get; set; }

    /// <summary>The texture's lower-left texel on the world's pixel grid.</summary>
    public int GridX { get; private set; }

    public int GridY { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public uint Texture => _target.Texture.Id;

    /// <summary>The framebuffer to bake into, sized for a picture of <paramref name="width"/> by <paramref name="height"/> texels at the grid place given.</summary>
    public uint Prepare(int gridX, int gridY, int width, int height, int version, float scale)
    {
        if (_target.Id == 0 || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_target.Id != 0)
                Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Point);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        }
        GridX = gridX;
        GridY = gridY;
        Width = width;
        Height = height;
        Version = version;
        Scale = scale;
        return _target.Id;
    }

    /// <summary>Whether a request for this version and scale was made on <paramref name="frame"/>, then records this one.</summary>
    public bool AskedBefore(int version, float scale, int frame)
    {
        var steady = _askedVersion == version && _askedScale == scale && _askedFrame == frame - 1;
        _askedVersion = version;
        _askedScale = scale;
        _askedFrame = frame;
        return steady;
    }

    /// <summary>Reads the baked texture back and sorts it into parts: squares with nothing drawn are left out, opaque ones marked.</summary>
    public void FindParts()
    {
        _parts.Clear();
        var pixels = (byte*)Rlgl.ReadTexturePixels(_target.Texture.Id, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        if (pixels is null)
        {
            _parts.Add(new Part(0, 0, Width, Height, Blended));
            return;
        }
        try
        {
            var columns = (Width + Tile - 1) / Tile;
            var rows = (Height + Tile - 1) / Tile;
            Span<byte> kinds = columns * rows <= 4096 ? stackalloc byte[columns * rows] : new byte[columns * rows];
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                    kinds[row * columns + column] = KindOf(pixels, column * Tile, row * Tile, Math.Min(Tile, Width - column * Tile), Math.Min(Tile, Height - row * Tile));
            }
            Merge(kinds, columns, rows);
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    /// <summary>Its wholly opaque parts within <paramref name="clip"/>, where <see cref="Draw"/> puts them, as occluders of command <paramref name="command"/>.</summary>
    public void AddOpaqueParts(in Placement placement, int command, Occluders occluders, in PixelRect clip)
    {
        foreach (var part in _parts)
        {
            if (part.Opaque)
                occluders.Add(Area(part, placement).Intersect(clip), command);
        }
    }

    /// <summary>
    /// Adds its parts to the batch, its world origin at the whole target pixel nearest where <paramref name="placement"/>
    /// puts it, each cut to the pieces no later opaque part or rectangle hides.
    /// </summary>
    public void Draw(VertexBatch batch, in Placement placement, float depth, Occluders occluders, int command, List<PixelRect> pieces)
    {
        foreach (var part in _parts)
        {
            var area = Area(part, placement);
            occluders.Visible(area, command, pieces);
            foreach (var piece in pieces)
            {
                var target = part.Kind switch
                {
                    Solid => batch.ReserveOpaque(Texture, 6),
                    Cutout => batch.ReserveCutout(Texture, 6),
                    _ => batch.Reserve(Texture, 6, premultiplied: true),
                };
                // Texels run up from the bottom of the area, one a target pixel.
                var u0 = (part.X0 + piece.Left - area.Left) / Width;
                var u1 = (part.X0 + piece.Right - area.Left) / Width;
                var v0 = (part.Y0 + area.Bottom - piece.Bottom) / Height;
                var v1 = (part.Y0 + area.Bottom - piece.Top) / Height;
                var ll = new BatchVertex(placement.TargetToBatch(new Vector2(piece.Left, piece.Bottom)), depth, new Vector2(u0, v0), uint.MaxValue);
                var lr = new BatchVertex(placement.TargetToBatch(new Vector2(piece.Right, piece.Bottom)), depth, new Vector2(u1, v0), uint.MaxValue);
                var ur = new BatchVertex(placement.TargetToBatch(new Vector2(piece.Right, piece.Top)), depth, new Vector2(u1, v1), uint.MaxValue);
                var ul = new BatchVertex(placement.TargetToBatch(new Vector2(piece.Left, piece.Top)), depth, new Vector2(u0, v1), uint.MaxValue);
                target[0] = ll;
                target[1] = lr;
                target[2] = ur;
                target[3] = ll;
                target[4] = ur;
                target[5] = ul;
            }
        }
    }

    /// <summary>Where a part lands in target pixels: the texture's grid place from the world origin's whole pixel.</summary>
    private PixelRect Area(in Part part, in Placement placement)
    {
        var origin = placement.BatchToTarget(placement.ToBatch(Vector2.Zero));
        var left = MathF.Round(origin.X) + GridX;
        var bottom = MathF.Round(origin.Y) - GridY;
        return new PixelRect(left + part.X0, bottom - part.Y1, left + part.X1, bottom - part.Y0);
    }

    public void Dispose()
    {
        if (_target.Id != 0)
            Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    private byte KindOf(byte* pixels, int x, int y, int width, int height)
    {
        var clear = true;
        var opaque = true;
        var partly = false;
        for (var row = y; row < y + height; row++)
        {
            var alpha = pixels + ((long)row * Width + x) * 4 + 3;
            for (var i = 0; i < width; i++, alpha += 4)
            {
                clear &= *alpha == 0;
                opaque &= *alpha == 255;
                partly |= *alpha is not 0 and not 255;
            }
        }
        return clear ? Empty : opaque ? Solid : partly ? Blended : Cutout;
    }

    /// <summary>Squares of one kind side by side become one part, and parts of the same span in rows one above another become one.</summary>
    private void Merge(ReadOnlySpan<byte> kinds, int columns, int rows)
    {
        var growing = new List<int>();
        var grown = new List<int>();
        for (var row = 0; row < rows; row++)
        {
            grown.Clear();
            var column = 0;
            while (column < columns)
            {
                var kind = kinds[row * columns + column];
                var end = column + 1;
                while (end < columns && kinds[row * columns + end] == kind)
                    end++;
                if (kind != Empty)
                {
                    var part = new Part(column * Tile, row * Tile, Math.Min(end * Tile, Width), Math.Min((row + 1) * Tile, Height), kind);
                    var below = growing.FindIndex(i => _parts[i].X0 == part.X0 && _parts[i].X1 == part.X1 && _parts[i].Kind == part.Kind);
                    if (below >= 0)
                    {
                        var index = growing[below];
                        _parts[index] = _parts[index] with { Y1 = part.Y1 };
                        grown.Add(index);
                    }
                    else
                    {
                        grown.Add(_parts.Count);
                        _parts.Add(part);
                    }
                }
                column = end;
            }
            (growing, grown) = (grown, growing);
        }
    }

    private const byte Empty = 0;
    private const byte Solid = 1;
    private const byte Blended = 2;
    private const byte Cutout = 3;

    /// <summary>A part in texels, rows from the bottom, of one kind of square.</summary>
    private readonly record struct Part(int X0, int Y0, int X1, int Y1, byte Kind)
    {
        public bool Opaque => Kind == Solid;
    }
}
