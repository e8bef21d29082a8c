namespace Game.Map.Terrain;

/// <summary>The piece of a pan: the base piece alone.</summary>
public class PanMono : BaseTerrainMono
{
}
