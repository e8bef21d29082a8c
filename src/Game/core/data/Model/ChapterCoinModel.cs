/*
 * Holds one chapter's base coin value and growth figure as a table row keyed by id. It only stores
 * the two numbers; working out the coins is left to the code that reads them.
 */
using TableConfig;

namespace Model;

/// <summary>A chapter's coin curve: coins = base value grown by k1.</summary>
public sealed class ChapterCoinModel : ITableModel, ITableRow<ChapterCoinModel>
{
    public int id;
    public double k1;
    public int baseValue;

    static TableFields<ChapterCoinModel> ITableRow<ChapterCoinModel>.Fields { get; } = new TableFields<ChapterCoinModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Double(nameof(k1), (r, v) => r.k1 = v)
        .Int(nameof(baseValue), (r, v) => r.baseValue = v);

    public object Key() => id;
}
