namespace Game.Map.Terrain;

/// <summary>The piece of a bowl: the base piece alone.</summary>
public class BowlMono : BaseTerrainMono
{
}
