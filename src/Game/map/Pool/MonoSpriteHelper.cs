using Engine;
using RoomGenerate;

namespace Game.Map.Pool;

/// <summary>Dresses a piece's renderers with the art of the room's theme.</summary>
public class MonoSpriteHelper : Behaviour
{
    public List<SpriteRenderer> spriteRenderers = new();

    /// <summary>Renderer i gets sprite i of the theme's entry for the tile id; nothing changes when the entry is missing or short.</summary>
    public void SetAllSprites(ThemeType theme, int tileId)
    {
        var sprites = GameAssetManager.Instance?.GetTerrainSprite(theme, (TerrainType)tileId);
        if (sprites is null || sprites.Count < spriteRenderers.Count)
            return;
        for (var i = 0; i < spriteRenderers.Count; i++)
            spriteRenderers[i].Sprite = sprites[i];
    }
}
