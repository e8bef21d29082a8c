namespace Game.Map.Terrain;

/// <summary>The piece of a guide: the base piece alone.</summary>
public class GuideMono : BaseTerrainMono
{
}
