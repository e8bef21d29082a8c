using StbImageSharp;

namespace Engine;

/// <summary>Turns encoded image bytes (PNG, JPEG, BMP, GIF, TGA) into a painted image.</summary>
public static class ImageDecoder
{
    /// <summary>The decoded picture as RGBA; null (logged) when the bytes are not an image.</summary>
    public static PixelImage? Decode(string name, byte[]? bytes)
    {
        var image = TryDecode(name, bytes, int.MaxValue, out var error);
        if (image is null)
            Log.Error($"Image '{name}' {error}.");
        return image;
    }

    /// <summary>
    /// The decoded picture as RGBA, or null and why, with nothing logged. A picture wider or taller than
    /// <paramref name="maxSide"/> is refused by its header, before anything is unpacked.
    /// </summary>
    public static PixelImage? TryDecode(string name, byte[]? bytes, int maxSide, out string? error)
    {
        error = null;
        if (bytes is null || bytes.Length == 0)
            return Fail("has no bytes to decode", out error);
        ImageResult result;
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(bytes, writable: false)) is not { } header)
                return Fail("is not a picture this game reads", out error);
            if (header.Width > maxSide || header.Height > maxSide)
                return Fail($"has the size {header.Width} x {header.Height}, over {maxSide} a side", out error);
            result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            return Fail($"could not be decoded: {e.Message}", out error);
        }
        var image = new PixelImage(name, result.Width, result.Height);
        result.Data.AsSpan(0, image.Pixels.Length).CopyTo(image.Pixels);
        image.MarkChanged();
        return image;
    }

    private static PixelImage? Fail(string reason, out string? error)
    {
        error = reason;
        return null;
    }
}
