namespace Game.Map.Terrain;

/// <summary>The piece of a stone: the base piece alone.</summary>
public class StoneMono : BaseTerrainMono
{
}
