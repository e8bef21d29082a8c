using StbImageSharp;

namespace Engine;

/// <summary>Turns encoded image bytes (PNG, JPEG, BMP, GIF, TGA) into a painted image.</summary>
public static class ImageDecoder
{
    /// <summary>The decoded picture as RGBA; null (logged) when the bytes are not an image.</summary>
    public static PixelImage? Decode(string name, byte[]? bytes)
    {
        if (bytes is null || bytes.Length == 0)
        {
            Log.Error($"Image '{name}' has no bytes to decode.");
            return null;
        }
        ImageResult result;
        try
        {
            result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            Log.Error($"Image '{name}' could not be decoded: {e.Message}");
            return null;
        }
        var image = new PixelImage(name, result.Width, result.Height);
        result.Data.AsSpan(0, image.Pixels.Length).CopyTo(image.Pixels);
        image.MarkChanged();
        return image;
    }
}
