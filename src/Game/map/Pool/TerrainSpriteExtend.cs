using Engine;

namespace Game.Map.Pool;

/// <summary>Extra named art of a terrain kind; walls look for "Thickness" and "Shadow".</summary>
public sealed class TerrainSpriteExtend
{
    public string name = "";
    public List<PixelImage> sprites = new();
}
