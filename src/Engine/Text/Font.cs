using StbTrueTypeSharp;

namespace Engine.Text;

/// <summary>
/// A TrueType font: unhinted metrics for layout (the same headless and in the window) and glyphs
/// rasterised on demand into its <see cref="GlyphAtlas"/>. Sizes are em sizes in interface units.
/// </summary>
public sealed unsafe class Font
{
    /// <summary>The game's one font, with Latin, Cyrillic and CJK glyphs.</summary>
    public const string DefaultPath = "Fonts/wqy-microhei";

    /// <summary>Glyphs are rasterised at most this many pixels high; larger text is scaled up.</summary>
    public const int MaxPixelSize = 256;

    private static readonly Dictionary<string, Font> Loaded = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Missing = new(StringComparer.Ordinal);
    private static AssetStore? _defaultStore;
    private static Font? _default;

    private readonly StbTrueType.stbtt_fontinfo _info;
    private readonly float _unitsPerEmScale;
    private readonly Dictionary<int, (int Glyph, float Advance)> _metrics = new();
    private readonly Dictionary<long, Glyph> _glyphs = new();
    private byte[] _scratch = new byte[64 * 64];

    private Font(string name, byte[] data, int offset)
    {
        Name = name;
        _info = StbTrueType.CreateFont(data, offset) ?? throw new InvalidDataException($"'{name}' is not a TrueType font.");
        _unitsPerEmScale = StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, 1f);
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(_info, &ascent, &descent, &lineGap);
        Ascent = ascent * _unitsPerEmScale;
        Descent = -descent * _unitsPerEmScale;
        LineHeight = (ascent - descent + lineGap) * _unitsPerEmScale;
        Atlas = new GlyphAtlas(name);
    }

    public string Name { get; }

    /// <summary>Height above the baseline for a size of 1.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline for a size of 1 (positive).</summary>
    public float Descent { get; }

    /// <summary>Baseline to baseline for a size of 1.</summary>
    public float LineHeight { get; }

    public GlyphAtlas Atlas { get; }

    /// <summary>The game's font from the running host's assets; null (logged once) when it cannot be loaded.</summary>
    public static Font? Default
    {
        get
        {
            var assets = GameHost.Current?.Assets;
            if (assets is null)
                return null;
            if (assets != _defaultStore)
            {
                _defaultStore = assets;
                _default = FromAssets(assets, DefaultPath);
            }
            return _default;
        }
    }

    /// <summary>A font file from the assets, loaded once per process; face <paramref name="face"/> of a collection.</summary>
    public static Font? FromAssets(AssetStore assets, string path, int face = 0)
    {
        var file = assets.Resolve(path);
        if (file is null)
            return null;
        var key = file + "#" + face;
        if (Loaded.TryGetValue(key, out var font))
            return font;
        if (Missing.Contains(key))
            return null;
        try
        {
            font = FromBytes(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file), face);
            Loaded[key] = font;
            return font;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Missing.Add(key);
            Log.Error($"Font '{path}' could not be loaded: {e.Message}. Text will not be drawn.");
            return null;
        }
    }

    /// <summary>A font from the bytes of a .ttf file, or of a .ttc collection with the face index.</summary>
    public static Font FromBytes(string name, byte[] data, int face = 0)
    {
        int offset;
        fixed (byte* bytes = data)
            offset = StbTrueType.stbtt_GetFontOffsetForIndex(bytes, face);
        if (offset < 0)
            throw new InvalidDataException($"'{name}' has no face {face}.");
        return new Font(name, data, offset);
    }

    public bool HasGlyph(int codepoint) => Metrics(codepoint).Glyph != 0;

    /// <summary>How far the pen moves after a character at a size of 1.</summary>
    public float Advance(int codepoint) => Metrics(codepoint).Advance;

    /// <summary>The width of a plain one-line text at a size.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var codepoint = CodepointAt(text, ref i);
            width += Advance(codepoint) * size;
        }
        return width;
    }

    /// <summary>The glyph of a character rasterised at a pixel size, rasterising it on first use.</summary>
    public Glyph GetGlyph(int codepoint, int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, 1, MaxPixelSize);
        var key = ((long)codepoint << 10) | (uint)pixelSize;
        if (_glyphs.TryGetValue(key, out var glyph))
            return glyph;
        glyph = Rasterise(Metrics(codepoint).Glyph, pixelSize);
        _glyphs[key] = glyph;
        return glyph;
    }

    /// <summary>Reads one character (joining a surrogate pair) and leaves <paramref name="index"/> on its last char.</summary>
    public static int CodepointAt(ReadOnlySpan<char> text, ref int index)
    {
        var c = text[index];
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            index++;
            return char.ConvertToUtf32(c, text[index]);
        }
        return c;
    }

    private (int Glyph, float Advance) Metrics(int codepoint)
    {
        if (_metrics.TryGetValue(codepoint, out var metrics))
            return metrics;
        var glyph = StbTrueType.stbtt_FindGlyphIndex(_info, codepoint);
        int advance, bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(_info, glyph, &advance, &bearing);
        metrics = (glyph, advance * _unitsPerEmScale);
        _metrics[codepoint] = metrics;
        return metrics;
    }

    private Glyph Rasterise(int glyph, int pixelSize)
    {
        var scale = _unitsPerEmScale * pixelSize;
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(_info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        var width = x1 - x0;
        var height = y1 - y0;
        if (width <= 0 || height <= 0)
            return new Glyph(0, 0, 0, 0, 0, x0, y0, pixelSize);
        if (_scratch.Length < width * height)
            _scratch = new byte[width * height];
        fixed (byte* output = _scratch)
            StbTrueType.stbtt_MakeGlyphBitmap(_info, output, width, height, width, scale, scale, glyph);
        var (page, x, y) = Atlas.Add(_scratch.AsSpan(0, width * height), width, height);
        return new Glyph(page, x, y, width, height, x0, y0, pixelSize);
    }
}
