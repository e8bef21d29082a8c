using Engine;
using RoomGenerate;

namespace Game.Map.Pool;

/// <summary>The art of one theme: the ground, an optional layer over it, and every terrain kind's sprites.</summary>
public sealed class ThemeData
{
    public ThemeType themeType;
    public PixelImage? groundSprite;
    public PixelImage? groundDecorateSprite;
    public List<TerrainSprite> terrainSprites = new();
}
