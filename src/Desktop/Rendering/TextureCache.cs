/*
 * Keeps one GPU texture per image object, uploading on the first Get and again only when the
 * image's Version differs from the stored one. The cache owns its textures until Dispose unloads
 * them, so callers must not unload what Get returns.
 */
using Engine;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>GPU textures for the engine's painted images, uploaded again when an image changes.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>
    /// Keyed by reference: two images with equal content still get separate textures.
    /// </summary>
    private readonly Dictionary<PixelImage, (Texture2D Texture, int Version)> _textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(PixelImage image)
    {
        if (_textures.TryGetValue(image, out var entry))
        {
            if (entry.Version != image.Version)
            {
                fixed (byte* pixels = image.Pixels)
                    Raylib.UpdateTexture(entry.Texture, pixels);
                // Storing the new version stops the next Get from uploading the same pixels again;
                // the texture handle stays the same.
                _textures[image] = (entry.Texture, image.Version);
            }
            return entry.Texture;
        }
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            var source = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(source);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _textures[image] = (texture, image.Version);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values)
            Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
