/*
 * Picks one font at construction and uses it for both measuring and drawing, so the constructor
 * needs raylib's window open and Dispose must run before it closes.
 */
using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The font the window draws text commands with: the first font file under assets/Fonts.</summary>
internal sealed class TextFont : IDisposable
{
    /// <summary>
    /// Glyphs are rasterised once at this pixel height and scaled when drawn: text of size 24 shows
    /// them at a quarter.
    /// </summary>
    private const int BakedSize = 96;
    private readonly Font _font;
    private readonly bool _loaded;

    public TextFont(string assetsRoot)
    {
        var folder = Path.Combine(assetsRoot, "Fonts");
        // Ordinal order makes the pick independent of how the file system lists files: "B.ttf"
        // comes before "a.ttf".
        var file = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.ttf").Order(StringComparer.Ordinal).FirstOrDefault()
            : null;
        if (file is null)
        {
            Log.Warning($"No font under '{folder}'; using the window's built-in font.");
            _font = Raylib.GetFontDefault();
            return;
        }
        // Null with a count of 0 asks raylib for its default character set, printable ASCII.
        _font = Raylib.LoadFontEx(file, BakedSize, null!, 0);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        _loaded = true;
    }

    /// <summary>
    /// The spacing of 0 must match the one in Draw, or measured widths stop fitting the drawn text.
    /// </summary>
    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(_font, text, size, 0f);

    public void Draw(string text, Vector2 topLeft, float size, Raylib_cs.Color color) => Raylib.DrawTextEx(_font, text, topLeft, size, 0f, color);

    public void Dispose()
    {
        // The built-in font belongs to raylib, so only a font loaded from a file is released here.
        if (_loaded)
            Raylib.UnloadFont(_font);
    }
}
