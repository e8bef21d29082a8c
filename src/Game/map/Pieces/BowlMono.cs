namespace Game.Map.Pieces;

/// <summary>The piece of a bowl: the base piece alone.</summary>
public class BowlMono : BaseTerrainMono
{
}
