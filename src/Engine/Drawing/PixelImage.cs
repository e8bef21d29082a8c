namespace Engine;

/// <summary>
/// An RGBA image painted in code (a procedural sprite, a glyph atlas). The desktop uploads it as a
/// texture and uploads again the part marked changed.
/// </summary>
public sealed class PixelImage
{
    private (int X, int Y, int Width, int Height) _changed;

    public PixelImage(string name, int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
        MarkChanged();
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows from the top, four bytes a pixel (R, G, B, A), alpha not premultiplied.</summary>
    public byte[] Pixels { get; }

    /// <summary>Call after changing <see cref="Pixels"/> so the front end uploads the new picture.</summary>
    public void MarkChanged() => MarkChanged(0, 0, Width, Height);

    /// <summary>Call after changing a part of <see cref="Pixels"/>, so the front end uploads only that part.</summary>
    public void MarkChanged(int x, int y, int width, int height)
    {
        var x0 = Math.Clamp(x, 0, Width);
        var y0 = Math.Clamp(y, 0, Height);
        var x1 = Math.Clamp(x + width, 0, Width);
        var y1 = Math.Clamp(y + height, 0, Height);
        if (x1 <= x0 || y1 <= y0)
            return;
        if (_changed.Width > 0)
        {
            x0 = Math.Min(x0, _changed.X);
            y0 = Math.Min(y0, _changed.Y);
            x1 = Math.Max(x1, _changed.X + _changed.Width);
            y1 = Math.Max(y1, _changed.Y + _changed.Height);
        }
        _changed = (x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// The pixel rectangle around everything changed since the last call (the whole image the first time), for
    /// the one front end that uploads the image; zero-sized when nothing changed.
    /// </summary>
    public (int X, int Y, int Width, int Height) TakeChangedArea()
    {
        var changed = _changed;
        _changed = default;
        return changed;
    }

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        var i = (y * Width + x) * 4;
        Pixels[i] = color.R8;
        Pixels[i + 1] = color.G8;
        Pixels[i + 2] = color.B8;
        Pixels[i + 3] = color.A8;
    }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }
}
