using Game.Map.Terrain;

namespace Game.Map.Transfer;

/// <summary>A spring's landing mark: the base piece alone.</summary>
public class SpringTargetMono : BaseTerrainMono
{
}
