/*
 * Holds the coin price of one talent level, keyed by that level, and can be filled from the table
 * or built directly in code.
 */
using TableConfig;

namespace Model;

/// <summary>What a talent level costs in coins.</summary>
public sealed class TalentLevelModel : ITableModel, ITableRow<TalentLevelModel>
{
    public int Level;
    public int Coin;

    /// <summary>
    /// Declared explicitly because the two-argument constructor below removes the implicit one, and
    /// filling through setters needs an empty row.
    /// </summary>
    public TalentLevelModel()
    {
    }

    public TalentLevelModel(int level, int coin)
    {
        Level = level;
        Coin = coin;
    }

    static TableFields<TalentLevelModel> ITableRow<TalentLevelModel>.Fields { get; } = new TableFields<TalentLevelModel>()
        .Int(nameof(Level), (r, v) => r.Level = v)
        .Int(nameof(Coin), (r, v) => r.Coin = v);

    public object Key() => Level;
}
