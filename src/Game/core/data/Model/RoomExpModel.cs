/*
 * Holds one experience amount as a table row, with id as its key and both columns filled through
 * Fields.
 */
using TableConfig;

namespace Model;

/// <summary>Experience a room gives.</summary>
public sealed class RoomExpModel : ITableModel, ITableRow<RoomExpModel>
{
    public int id;
    public int exp;

    static TableFields<RoomExpModel> ITableRow<RoomExpModel>.Fields { get; } = new TableFields<RoomExpModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Int(nameof(exp), (r, v) => r.exp = v);

    public object Key() => id;
}
