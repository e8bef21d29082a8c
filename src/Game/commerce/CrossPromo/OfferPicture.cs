using Engine;
using Engine.UI;

namespace Game.Commerce.CrossPromo;

/// <summary>A cached picture as a sprite of the whole image, pivot at its lower left; none, logged once, when it cannot be shown.</summary>
public static class OfferPicture
{
    /// <summary>The longest side of a picture shown; a larger one is refused before it is unpacked.</summary>
    public const int MaxSide = 2048;

    public static Sprite? Load(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > DownloadManager.MaxFileBytes)
                return Refuse(path, "it is missing or too large");
            var image = ImageDecoder.TryDecode(Path.GetFileName(path), File.ReadAllBytes(path), MaxSide, out var error);
            return image is null ? Refuse(path, "it " + error) : new Sprite(image.Name, image);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse(path, e.Message);
        }
    }

    private static Sprite? Refuse(string path, string reason)
    {
        Log.Warning($"Cross-promotion: the cached picture '{Path.GetFileName(path)}' is not shown: {reason}; the painted one stays.");
        return null;
    }
}
