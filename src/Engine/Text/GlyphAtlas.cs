namespace Engine.Text;

/// <summary>
/// Pages of rasterised glyphs packed in shelves. Glyphs are white with coverage in alpha, so a tint
/// colours them; a page that fills up is followed by a new one, never repacked under a frame's feet.
/// </summary>
public sealed class GlyphAtlas
{
    public const int PageSize = 1024;
    private const int Padding = 1;

    private readonly List<PixelImage> _pages = new();
    private readonly string _name;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    public GlyphAtlas(string name) => _name = name;

    public int PageCount => _pages.Count;

    public PixelImage Page(int index) => _pages[index];

    /// <summary>Copies an 8-bit coverage bitmap into free space and says where it went.</summary>
    public (int Page, int X, int Y) Add(ReadOnlySpan<byte> coverage, int width, int height)
    {
        if (_pages.Count == 0 || !Fits(width, height))
            NewPage();
        var page = _pages[^1];
        var x = _shelfX;
        var y = _shelfY;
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
        page.MarkChanged();
        _shelfX += width + Padding;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return (_pages.Count - 1, x, y);
    }

    private bool Fits(int width, int height)
    {
        if (_shelfX + width + Padding > PageSize)
        {
            _shelfY += _shelfHeight + Padding;
            _shelfX = Padding;
            _shelfHeight = 0;
        }
        return _shelfY + height + Padding <= PageSize;
    }

    private void NewPage()
    {
        _pages.Add(new PixelImage($"{_name} glyphs {_pages.Count}", PageSize, PageSize));
        _shelfX = Padding;
        _shelfY = Padding;
        _shelfHeight = 0;
    }
}
