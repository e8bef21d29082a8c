using Engine;

namespace Game.Shell.Art;

/// <summary>
/// A thin dark line traced round everything solid in a painted image, so a small picture reads against any
/// floor. Soft shadows are too faint to count as solid and stay as they are.
/// </summary>
public static class SilhouetteOutline
{
    /// <summary>What is as opaque as this counts as the picture's body.</summary>
    public const float SolidAlpha = 0.6f;

    /// <summary>Draws <paramref name="color"/> on every pixel within <paramref name="width"/> pixels of the image's solid pixels that is not solid itself.</summary>
    public static void Trace(PixelImage image, int width, Color color)
    {
        var solid = new bool[image.Width, image.Height];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
                solid[x, y] = image.GetPixel(x, y).A >= SolidAlpha;
        }
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (solid[x, y] || !Near(solid, x, y, width))
                    continue;
                var under = image.GetPixel(x, y);
                var a = color.A + under.A * (1f - color.A);
                image.SetPixel(x, y, new Color(
                    (color.R * color.A + under.R * under.A * (1f - color.A)) / a,
                    (color.G * color.A + under.G * under.A * (1f - color.A)) / a,
                    (color.B * color.A + under.B * under.A * (1f - color.A)) / a,
                    a));
            }
        }
        image.MarkChanged();
    }

    private static bool Near(bool[,] solid, int x, int y, int width)
    {
        for (var dy = -width; dy <= width; dy++)
        {
            for (var dx = -width; dx <= width; dx++)
            {
                var (sx, sy) = (x + dx, y + dy);
                if (dx * dx + dy * dy <= width * width && sx >= 0 && sy >= 0 && sx < solid.GetLength(0) && sy < solid.GetLength(1) && solid[sx, sy])
                    return true;
            }
        }
        return false;
    }
}
