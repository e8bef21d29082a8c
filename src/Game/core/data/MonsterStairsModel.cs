/*
 * Holds the strength factor of one monster stair, which MosterModel refers to by number in its own
 * stairs field. Rows are keyed by stairs alone, so chapter does not tell two rows apart.
 */
using TableConfig;

namespace Game.Core.Data;

/// <summary>A monster stair: the strength factor of monsters on it.</summary>
public sealed class MonsterStairsModel : ITableModel, ITableRow<MonsterStairsModel>
{
    public int stairs;
    public float stairsNum;
    public int chapter;

    static TableFields<MonsterStairsModel> ITableRow<MonsterStairsModel>.Fields { get; } = new TableFields<MonsterStairsModel>()
        .Int(nameof(stairs), (r, v) => r.stairs = v)
        .Float(nameof(stairsNum), (r, v) => r.stairsNum = v)
        .Int(nameof(chapter), (r, v) => r.chapter = v);

    public object Key() => stairs;
}
