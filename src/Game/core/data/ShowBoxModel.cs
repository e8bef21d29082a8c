/*
 * Holds one row of chest-drop settings, filled by the table loader through the setters in Fields
 * and found again by its level.
 */
using TableConfig;

namespace Game.Core.Data;

/// <summary>How many chests drop in a level.</summary>
public sealed class ShowBoxModel : ITableModel, ITableRow<ShowBoxModel>
{
    public int level;
    public int dropBoxCountMin;
    public int dropBoxCountMax;
    /// <summary>
    /// Stays the cell's raw text; this class neither splits nor converts it.
    /// </summary>
    public string? dropBoxRatio;

    static TableFields<ShowBoxModel> ITableRow<ShowBoxModel>.Fields { get; } = new TableFields<ShowBoxModel>()
        .Int(nameof(level), (r, v) => r.level = v)
        .Int(nameof(dropBoxCountMin), (r, v) => r.dropBoxCountMin = v)
        .Int(nameof(dropBoxCountMax), (r, v) => r.dropBoxCountMax = v)
        .Text(nameof(dropBoxRatio), (r, v) => r.dropBoxRatio = v);

    public object Key() => level;
}
