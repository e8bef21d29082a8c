namespace Game.Map.Pieces;

/// <summary>The piece of a pan: the base piece alone.</summary>
public class PanMono : BaseTerrainMono
{
}
