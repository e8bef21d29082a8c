using System.Numerics;

namespace Desktop.Rendering;

/// <summary>Where an image sits in an atlas texture: the texture and the image's corners in its 0..1 coordinates.</summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 Min, Vector2 Max)
{
    /// <summary>A point given in the image's own 0..1 coordinates, in the atlas texture's.</summary>
    public Vector2 Map(Vector2 uv) => Min + uv * (Max - Min);
}
