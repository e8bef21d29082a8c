using Game.Map.Terrain;

namespace Game.Hero.Dialogs;

/// <summary>A supply station's map piece; its tile id tells the station's dialog which look to show.</summary>
public class SupplyStationMono : BaseTerrainMono
{
    public SupplyStationTrigger? supplyStationTrigger;
}
