using Game.Hero.Dialogs;

namespace Game.Level;

public partial class DataCenter
{
    /// <summary>What the supply stations gave in each level of this run.</summary>
    public readonly SupplyStationControl supplyStationControl = new();
}
