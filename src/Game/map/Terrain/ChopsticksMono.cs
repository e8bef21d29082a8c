namespace Game.Map.Terrain;

/// <summary>The piece of a chopsticks: the base piece alone.</summary>
public class ChopsticksMono : BaseTerrainMono
{
}
