/*
 * Holds the scroll and coin cost of one equipment level as a table row. The key is the level
 * alone, with no equipment id or quality, so a row cannot tell one piece from another.
 */
using TableConfig;

namespace Model;

/// <summary>What raising a piece of equipment to a level costs.</summary>
public sealed class EquipUpGradeModel : ITableModel, ITableRow<EquipUpGradeModel>
{
    public int level;
    public int scrollNeed;
    public int coinNeed;

    static TableFields<EquipUpGradeModel> ITableRow<EquipUpGradeModel>.Fields { get; } = new TableFields<EquipUpGradeModel>()
        .Int(nameof(level), (r, v) => r.level = v)
        .Int(nameof(scrollNeed), (r, v) => r.scrollNeed = v)
        .Int(nameof(coinNeed), (r, v) => r.coinNeed = v);

    public object Key() => level;
}
