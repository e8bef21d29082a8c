using Engine;
using RoomGenerate;

namespace Game.Map.Pool;

/// <summary>The art of one terrain kind in a theme: sprites in the order of the piece's renderers, and named extras.</summary>
public sealed class TerrainSprite
{
    /// <summary>Any terrain tile id may stand here, named member or not.</summary>
    public TerrainType terrainType;

    public List<PixelImage> sprites = new();
    public List<TerrainSpriteExtend> spriteExtend = new();
}
