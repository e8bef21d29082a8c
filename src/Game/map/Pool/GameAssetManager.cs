using Engine;
using Quellin;
using RoomGenerate;

namespace Game.Map.Pool;

/// <summary>The theme art of the map: per theme the ground and, per terrain kind, the sprites of each piece.</summary>
public class GameAssetManager : ScripTableSingleton<GameAssetManager>
{
    public List<ThemeData> themeDatas = new();
    public Dictionary<ThemeType, Dictionary<TerrainType, List<PixelImage>>> spritesDict = new();
    public Dictionary<ThemeType, Dictionary<TerrainType, TerrainSprite>> terrainSpriteDict = new();

    protected override void Init()
    {
        base.Init();
        BuildSpriteLookups();
    }

    public void PreLoad() => BuildSpriteLookups();

    /// <summary>Rebuilds both lookups from <see cref="themeDatas"/>; a theme or kind given twice is an asset error that stops the rebuild.</summary>
    public void BuildSpriteLookups()
    {
        spritesDict.Clear();
        terrainSpriteDict.Clear();
        foreach (var theme in themeDatas)
        {
            var sprites = new Dictionary<TerrainType, List<PixelImage>>();
            var entries = new Dictionary<TerrainType, TerrainSprite>();
            foreach (var entry in theme.terrainSprites)
            {
                if (!entries.TryAdd(entry.terrainType, entry))
                {
                    Log.Error($"Theme art: {theme.themeType} lists terrain {(int)entry.terrainType:X} twice; the lookups stop here.");
                    return;
                }
                sprites[entry.terrainType] = entry.sprites;
            }
            if (!spritesDict.TryAdd(theme.themeType, sprites))
            {
                Log.Error($"Theme art: {theme.themeType} is listed twice; the lookups stop here.");
                return;
            }
            terrainSpriteDict[theme.themeType] = entries;
        }
    }

    public PixelImage? GetGroundSprite(ThemeType theme) => themeDatas.Find(t => t.themeType == theme)?.groundSprite;

    public PixelImage? GetGroundDecorateSprite(ThemeType theme) => themeDatas.Find(t => t.themeType == theme)?.groundDecorateSprite;

    /// <summary>The sprites of a terrain kind in a theme, or null when the theme or kind has none.</summary>
    public List<PixelImage>? GetTerrainSprite(ThemeType theme, TerrainType type)
    {
        if (spritesDict.Count == 0)
            Init();
        return spritesDict.TryGetValue(theme, out var byType) && byType.TryGetValue(type, out var sprites) ? sprites : null;
    }

    public TerrainSprite? GetTerrainSpriteClass(ThemeType theme, TerrainType type)
    {
        if (terrainSpriteDict.Count == 0)
            Init();
        return terrainSpriteDict.TryGetValue(theme, out var byType) && byType.TryGetValue(type, out var entry) ? entry : null;
    }
}
