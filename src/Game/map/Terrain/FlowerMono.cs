namespace Game.Map.Terrain;

/// <summary>The piece of a flower: the base piece alone.</summary>
public class FlowerMono : BaseTerrainMono
{
}
