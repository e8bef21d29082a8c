using TableConfig;

namespace Game.Core.Data;

/// <summary>
/// The energy rules. Its fields are static, so every row shows the values of the table's last data line.
/// </summary>
public sealed class StrengthModel : ITableModel, ITableRow<StrengthModel>
{
    public static int id;
    public static string? describe;
    public static int strengthMaxCount;
    public static int minusOfPerStrength;

    static TableFields<StrengthModel> ITableRow<StrengthModel>.Fields { get; } = new TableFields<StrengthModel>()
        .Int(nameof(id), (_, v) => id = v)
        .Text(nameof(describe), (_, v) => describe = v)
        .Int(nameof(strengthMaxCount), (_, v) => strengthMaxCount = v)
        .Int(nameof(minusOfPerStrength), (_, v) => minusOfPerStrength = v);

    /// <summary>The most energy the player can hold.</summary>
    public int MaxCount() => strengthMaxCount;

    /// <summary>The energy one level costs.</summary>
    public int MinusOfPerStrength() => minusOfPerStrength;

    public object Key() => id;
}
