namespace Game.Map.Terrain;

/// <summary>The piece of a box: the base piece alone.</summary>
public class BoxMono : BaseTerrainMono
{
}
