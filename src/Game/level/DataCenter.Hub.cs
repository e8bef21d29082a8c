using Game.Hero;
using Game.Hero.Dialogs;

namespace Game.Level;

/// <summary>The hub as the hero reads it, through the running room's handle.</summary>
public partial class DataCenter : IHeroHub
{
    PlayerData IHeroHub.playerDataBase => playerDataBase;

    List<int> IHeroHub.buffList => buffList;

    SupplyStationControl IHeroHub.supplyStationControl => supplyStationControl;
}
