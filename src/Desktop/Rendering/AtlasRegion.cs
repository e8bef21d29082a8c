using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// Where an image sits in an atlas texture: the texture, the image's corners in its 0..1 coordinates, and whether
/// every pixel of it is opaque (so a quad of it in an opaque colour hides what lies under it).
/// </summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 Min, Vector2 Max, bool Opaque = false)
{
    /// <summary>A point given in the image's own 0..1 coordinates, in the atlas texture's.</summary>
    public Vector2 Map(Vector2 uv) => Min + uv * (Max - Min);
}
