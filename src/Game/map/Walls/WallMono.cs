using Engine;
using Game.Map.Pool;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Map.Walls;

/// <summary>A wall piece drawn in stacked nine-grid layers (top, thickness, shadow) that join its neighbours of the same id.</summary>
public class WallMono : BaseTerrainMono
{
    /// <summary>A layer's sprite list: thirteen nine-grid sprites, then the first art of the four quarters and the panel.</summary>
    public const int LayerSpriteCount = 18;

    /// <summary>The tag of wall pieces and their bodies: the hero neither walks into a wall cell nor slides through a wall.</summary>
    public const string WallTag = "Wall";

    public const string ThicknessArt = "Thickness";
    public const string ShadowArt = "Shadow";

    private const int FirstShownSprite = 13;

    /// <summary>The layers; the second takes the "Thickness" art and the third the "Shadow" art.</summary>
    public List<WallLayer> wallLayerList = new();

    public PixelImage[] snowEdgeSurface = Array.Empty<PixelImage>();
    public SpriteRenderer? snowEdgeRenderer;

    public override void ApplyJiugongge(bool up, bool down, bool left, bool right, bool upLeft, bool upRight, bool downLeft, bool downRight)
    {
        ApplyThemeSprites();
        snowEdgeRenderer?.GameObject.SetActive(false);
        foreach (var layer in wallLayerList)
            layer.ApplyJiugongge(up, down, left, right, upLeft, upRight, downLeft, downRight);
    }

    public override void SetUnavailable()
    {
        base.SetUnavailable();
        foreach (var layer in wallLayerList)
            layer.ResetPanel();
    }

    /// <summary>Dresses every layer with the room theme's art for this wall, then the thickness and shadow layers with their own art.</summary>
    public void ApplyThemeSprites()
    {
        if (!RoomGenerator.HasInstance || RoomGenerator.Instance.roomGenerateModel is not { } room || GameAssetManager.Instance is not { } art)
            return;
        var type = (TerrainType)TileId;
        if (art.GetTerrainSprite(room.themeType, type) is { } sprites)
        {
            foreach (var layer in wallLayerList)
                SetLayerSprites(layer, sprites);
        }
        if (art.GetTerrainSpriteClass(room.themeType, type) is not { spriteExtend.Count: > 0 } entry)
            return;
        if (wallLayerList.Count > 1 && entry.spriteExtend.Find(e => e.name == ThicknessArt) is { } thickness)
            SetLayerSprites(wallLayerList[1], thickness.sprites);
        if (wallLayerList.Count > 2 && entry.spriteExtend.Find(e => e.name == ShadowArt) is { } shadow)
            SetLayerSprites(wallLayerList[2], shadow.sprites);
    }

    /// <summary>Stores the nine-grid sprites in the layer and shows the first art at once; a short list is an asset error and changes nothing.</summary>
    public void SetLayerSprites(WallLayer layer, List<PixelImage> sprites)
    {
        if (sprites.Count < LayerSpriteCount)
        {
            Log.Error($"Wall {TileId:X}: its art has {sprites.Count} sprites, {LayerSpriteCount} are needed; the wall is not dressed.");
            return;
        }
        (layer.LT, layer.T, layer.RT) = (sprites[0], sprites[1], sprites[2]);
        (layer.LM, layer.M, layer.RM) = (sprites[3], sprites[4], sprites[5]);
        (layer.LB, layer.B, layer.RB) = (sprites[6], sprites[7], sprites[8]);
        (layer.LTI, layer.RTI, layer.LBI, layer.RBI) = (sprites[9], sprites[10], sprites[11], sprites[12]);
        Show(layer.LTRender, sprites[FirstShownSprite]);
        Show(layer.RTRender, sprites[FirstShownSprite + 1]);
        Show(layer.LBRender, sprites[FirstShownSprite + 2]);
        Show(layer.RBRender, sprites[FirstShownSprite + 3]);
        Show(layer.panel, sprites[FirstShownSprite + 4]);
    }

    private static void Show(SpriteRenderer? renderer, PixelImage sprite)
    {
        if (renderer is not null)
            renderer.Sprite = sprite;
    }
}
