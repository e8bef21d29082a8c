/*
 * Describes one guide-table row: Fields pairs column names with setters that fill the row, and Key
 * gives its id. GuideManager compares that id with a tile id to tell whether a hint exists.
 */
using TableConfig;

namespace Game.Core.Data;

/// <summary>One page of the guided tutorial.</summary>
public sealed class GuideConfigModel : ITableModel, ITableRow<GuideConfigModel>
{
    public int id;
    public string? icon;
    public string? title;
    public string? des;

    static TableFields<GuideConfigModel> ITableRow<GuideConfigModel>.Fields { get; } = new TableFields<GuideConfigModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Text(nameof(icon), (r, v) => r.icon = v)
        .Text(nameof(title), (r, v) => r.title = v)
        .Text(nameof(des), (r, v) => r.des = v);

    public object Key() => id;
}
