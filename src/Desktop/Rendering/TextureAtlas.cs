using Engine;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The GPU textures every painted image is drawn from: images are packed into a few large pages, so a frame
/// draws from one texture for long runs. A changed image sends only its changed part again.
/// </summary>
internal sealed unsafe class TextureAtlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>Each image's edge pixels are repeated this far around it, so filtering never reads a neighbour.</summary>
    private const int Border = 1;

    private readonly List<Page> _pages = new();
    private readonly Dictionary<PixelImage, Placement> _placements = new(ReferenceEqualityComparer.Instance);
    private byte[] _staging = new byte[64 * 1024];

    /// <summary>The image's region, placing it on first use and uploading whatever changed since it was last drawn.</summary>
    public AtlasRegion Get(PixelImage image)
    {
        if (!_placements.TryGetValue(image, out var placement))
        {
            placement = Place(image);
            _placements.Add(image, placement);
        }
        var changed = image.TakeChangedArea();
        if (changed.Width > 0)
        {
            Upload(image, placement, changed);
            placement.Opaque = IsOpaque(image);
        }
        return placement.Opaque ? placement.Region with { Opaque = true } : placement.Region;
    }

    /// <summary>Whether every pixel is wholly opaque; most images show their first clear pixel at once.</summary>
    private static bool IsOpaque(PixelImage image)
    {
        var pixels = image.Pixels;
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 255)
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            Rlgl.UnloadTexture(page.Texture);
        _pages.Clear();
        _placements.Clear();
    }

    private Placement Place(PixelImage image)
    {
        var width = image.Width + 2 * Border;
        var height = image.Height + 2 * Border;
        foreach (var page in _pages)
        {
            if (page.Packer.TryPlace(width, height, out var x, out var y))
                return new Placement(page, x + Border, y + Border, image);
        }
        // An image larger than a page gets a page of its own size.
        var fresh = new Page(Math.Max(PageSize, width), Math.Max(PageSize, height));
        _pages.Add(fresh);
        fresh.Packer.TryPlace(width, height, out var fx, out var fy);
        return new Placement(fresh, fx + Border, fy + Border, image);
    }

    /// <summary>Sends the changed part, grown by the border where it meets the image's edge, repeating edge pixels into the border.</summary>
    private void Upload(PixelImage image, Placement placement, (int X, int Y, int Width, int Height) changed)
    {
        var x0 = changed.X == 0 ? -Border : changed.X;
        var y0 = changed.Y == 0 ? -Border : changed.Y;
        var x1 = changed.X + changed.Width == image.Width ? image.Width + Border : changed.X + changed.Width;
        var y1 = changed.Y + changed.Height == image.Height ? image.Height + Border : changed.Y + changed.Height;
        var width = x1 - x0;
        var height = y1 - y0;
        var bytes = width * height * 4;
        if (_staging.Length < bytes)
            _staging = new byte[Math.Max(bytes, _staging.Length * 2)];
        var pixels = image.Pixels;
        var rowBytes = image.Width * 4;
        for (var row = 0; row < height; row++)
        {
            var source = Math.Clamp(y0 + row, 0, image.Height - 1) * rowBytes;
            var target = row * width * 4;
            var inside0 = Math.Max(x0, 0);
            var inside1 = Math.Min(x1, image.Width);
            for (var x = x0; x < inside0; x++, target += 4)
                pixels.AsSpan(source, 4).CopyTo(_staging.AsSpan(target));
            var run = (inside1 - inside0) * 4;
            pixels.AsSpan(source + inside0 * 4, run).CopyTo(_staging.AsSpan(target));
            target += run;
            for (var x = inside1; x < x1; x++, target += 4)
                pixels.AsSpan(source + rowBytes - 4, 4).CopyTo(_staging.AsSpan(target));
        }
        fixed (byte* data = _staging)
            Rlgl.UpdateTexture(placement.Page.Texture, placement.X + x0, placement.Y + y0, width, height, PixelFormat.UncompressedR8G8B8A8, data);
    }

    private sealed class Page
    {
        public Page(int width, int height)
        {
            Width = width;
            Height = height;
            Packer = new SkylinePacker(width, height);
            Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            var texture = new Texture2D { Id = Texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }

        public uint Texture { get; }

        public int Width { get; }

        public int Height { get; }

        public SkylinePacker Packer { get; }
    }

    private sealed class Placement
    {
        public Placement(Page page, int x, int y, PixelImage image)
        {
            Page = page;
            X = x;
            Y = y;
            Region = new AtlasRegion(page.Texture,
                new System.Numerics.Vector2((float)x / page.Width, (float)y / page.Height),
                new System.Numerics.Vector2((float)(x + image.Width) / page.Width, (float)(y + image.Height) / page.Height));
        }

        public Page Page { get; }

        /// <summary>The image's top-left pixel in the page.</summary>
        public int X { get; }

        public int Y { get; }

        public AtlasRegion Region { get; }

        /// <summary>Whether the image was wholly opaque when it was last sent.</summary>
        public bool Opaque { get; set; }
    }
}
