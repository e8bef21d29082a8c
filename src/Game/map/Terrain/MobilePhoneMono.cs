namespace Game.Map.Terrain;

/// <summary>The piece of a mobile phone: the base piece alone.</summary>
public class MobilePhoneMono : BaseTerrainMono
{
}
