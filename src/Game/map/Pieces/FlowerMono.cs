namespace Game.Map.Pieces;

/// <summary>The piece of a flower: the base piece alone.</summary>
public class FlowerMono : BaseTerrainMono
{
}
