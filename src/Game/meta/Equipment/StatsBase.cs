using Game.Hero;

namespace Equipments;

/// <summary>Stats by key: one item's, or the sum of the worn items'.</summary>
public sealed class StatsBase
{
    public Dictionary<PropType, float> equipmentStuts = new();

    /// <summary>Adds the value to the stat (a stat not yet present starts at the value).</summary>
    public void Add(PropType stat, float value) =>
        equipmentStuts[stat] = equipmentStuts.TryGetValue(stat, out var had) ? had + value : value;

    /// <summary>The stat's value, 0 when absent.</summary>
    public float Get(PropType stat) => equipmentStuts.TryGetValue(stat, out var value) ? value : 0f;
}
