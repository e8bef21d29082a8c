namespace Engine;

/// <summary>Procedural sprites painted once and kept by name, so every piece that shows one shares the image.</summary>
public static class SpriteCache
{
    private static readonly Dictionary<string, PixelImage> Images = new();

    /// <summary>The image of that name, painted by <paramref name="paint"/> the first time it is asked for.</summary>
    public static PixelImage Get(string name, int width, int height, Action<Painter> paint)
    {
        if (Images.TryGetValue(name, out var image))
            return image;
        image = new PixelImage(name, width, height);
        paint(new Painter(image));
        Images.Add(name, image);
        return image;
    }

    public static bool Contains(string name) => Images.ContainsKey(name);

    public static void Clear() => Images.Clear();
}
