using Game.Hero;
using Game.Meta.Equipment;
using Model;

namespace Equipments;

/// <summary>An item as the screens show it: its description with its level (a material's count) and slot.</summary>
public sealed class EquipmentInfo
{
    private readonly EquipmentData data;

    public int Level = 1;
    public EquipPos EquipPos = EquipPos.None;

    public EquipmentInfo(EquipmentData data) => this.data = data;

    public int EquipmentID => data.EquipmentID;

    public string Name => data.Name;

    public EquipQuality Quality => data.Quality;

    public string Introduce => data.Introduce;

    public StatsBase? Stats => data.Stats;

    public EquipType Type => data.Type;

    /// <summary>The item's stats, empty for a material.</summary>
    public IEnumerable<KeyValuePair<PropType, float>> StatList =>
        data.Stats?.equipmentStuts ?? Enumerable.Empty<KeyValuePair<PropType, float>>();
}
