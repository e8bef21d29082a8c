namespace Engine.Text;

/// <summary>
/// Pages of rasterised glyphs, each glyph with a clear pixel around it. Glyphs are white with coverage in
/// alpha, so a tint colours them; a page that fills up is followed by a new one, never repacked under a frame's feet.
/// </summary>
public sealed class GlyphAtlas
{
    public const int PageSize = 1024;
    private const int Padding = 1;

    private readonly List<PixelImage> _pages = new();
    private readonly string _name;
    private SkylinePacker? _packer;

    public GlyphAtlas(string name) => _name = name;

    public int PageCount => _pages.Count;

    public PixelImage Page(int index) => _pages[index];

    /// <summary>Copies an 8-bit coverage bitmap into free space and says where it went.</summary>
    public (int Page, int X, int Y) Add(ReadOnlySpan<byte> coverage, int width, int height)
    {
        if (_packer is null || !_packer.TryPlace(width + Padding, height + Padding, out var x, out var y))
        {
            NewPage();
            if (!_packer!.TryPlace(width + Padding, height + Padding, out x, out y))
                throw new ArgumentOutOfRangeException(nameof(width), $"A {width} x {height} glyph does not fit a page.");
        }
        x += Padding;
        y += Padding;
        var page = _pages[^1];
        var pixels = page.Pixels;
        for (var row = 0; row < height; row++)
        {
            var target = ((y + row) * PageSize + x) * 4;
            for (var column = 0; column < width; column++)
            {
                pixels[target++] = 255;
                pixels[target++] = 255;
                pixels[target++] = 255;
                pixels[target++] = coverage[row * width + column];
            }
        }
        page.MarkChanged(x, y, width, height);
        return (_pages.Count - 1, x, y);
    }

    private void NewPage()
    {
        _pages.Add(new PixelImage($"{_name} glyphs {_pages.Count}", PageSize, PageSize));
        _packer = new SkylinePacker(PageSize - Padding, PageSize - Padding);
    }
}
