/*
 * Describes one talent as a table row keyed by id: texts, flags, level cap, weight and two maps of
 * named stat values. It only carries the data; combining a starting value with the per-level
 * additions is up to its readers.
 */
using TableConfig;

namespace Model;

/// <summary>One talent: its texts and the stat values it adds per level.</summary>
public sealed class TalentModel : ITableModel, ITableRow<TalentModel>
{
    public int id;
    public string? path;
    public string? name;
    public string? des;
    public string? upgradeDes;
    public bool isPercentage;
    public bool addition;
    /// <summary>
    /// This map and addValue stay null until their setters run, so a reader must allow for null as
    /// well as for a missing stat name.
    /// </summary>
    public Dictionary<string, float>? initialValue;
    public Dictionary<string, float>? addValue;
    public int maxLevel;
    public int weight;

    static TableFields<TalentModel> ITableRow<TalentModel>.Fields { get; } = new TableFields<TalentModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Text(nameof(path), (r, v) => r.path = v)
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(des), (r, v) => r.des = v)
        .Text(nameof(upgradeDes), (r, v) => r.upgradeDes = v)
        .Bool(nameof(isPercentage), (r, v) => r.isPercentage = v)
        .Bool(nameof(addition), (r, v) => r.addition = v)
        .TextFloatMap(nameof(initialValue), (r, v) => r.initialValue = v)
        .TextFloatMap(nameof(addValue), (r, v) => r.addValue = v)
        .Int(nameof(maxLevel), (r, v) => r.maxLevel = v)
        .Int(nameof(weight), (r, v) => r.weight = v);

    public object Key() => id;
}
