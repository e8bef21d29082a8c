/*
 * Holds one table row pairing a level with its needed experience, keyed by level and handed out as
 * shared rows by GameModelManager.GetAllGameUserLevelModel.
 */
using TableConfig;

namespace Config;

/// <summary>Experience needed for an in-level hero level.</summary>
public sealed class ExpModel : ITableModel, ITableRow<ExpModel>
{
    public int level;
    public int needExp;

    static TableFields<ExpModel> ITableRow<ExpModel>.Fields { get; } = new TableFields<ExpModel>()
        .Int(nameof(level), (r, v) => r.level = v)
        .Int(nameof(needExp), (r, v) => r.needExp = v);

    public object Key() => level;
}
