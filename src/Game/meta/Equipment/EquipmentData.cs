using Model;

namespace Equipments;

/// <summary>An item or material as the table describes it, with an item's stats at one level.</summary>
public sealed class EquipmentData
{
    public int EquipmentID;
    public EquipType Type;
    public EquipQuality Quality;
    public string Name = "";
    public string Introduce = "";

    /// <summary>The item's stats; none for a material.</summary>
    public StatsBase? Stats;
}
