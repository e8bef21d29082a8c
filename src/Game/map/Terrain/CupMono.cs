namespace Game.Map.Terrain;

/// <summary>The piece of a cup: the base piece alone.</summary>
public class CupMono : BaseTerrainMono
{
}
