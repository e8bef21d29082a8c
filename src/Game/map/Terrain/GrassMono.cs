namespace Game.Map.Terrain;

/// <summary>The piece of a grass: the base piece alone.</summary>
public class GrassMono : BaseTerrainMono
{
}
