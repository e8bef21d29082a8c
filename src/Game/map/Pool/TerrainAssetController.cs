using Engine;

namespace Game.Map.Pool;

/// <summary>Wall sprites by look and shape; kept for scenes that carry it, read by nothing.</summary>
public class TerrainAssetController : Behaviour
{
    public List<PixelImage> normalSprites = new();
    public List<PixelImage> snowSprites = new();
    public Dictionary<GameSceneState, Dictionary<TerrainWallType, PixelImage>> allWallSprites = new();

    /// <summary>Sorts the normal sprites by wall type (list index); the result is not kept.</summary>
    public void Init()
    {
        var byType = new Dictionary<TerrainWallType, PixelImage>();
        for (var i = 0; i < normalSprites.Count; i++)
            byType[(TerrainWallType)i] = normalSprites[i];
    }
}
