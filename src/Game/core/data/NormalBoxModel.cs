using TableConfig;

namespace Game.Core.Data;

/// <summary>One possible reward of a box; the box-reward code also makes these as reward records.</summary>
public sealed class NormalBoxModel : ITableModel, ITableRow<NormalBoxModel>
{
    public int id;
    public int propId;
    public int count;
    public int proportion;

    static TableFields<NormalBoxModel> ITableRow<NormalBoxModel>.Fields { get; } = new TableFields<NormalBoxModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Int(nameof(propId), (r, v) => r.propId = v)
        .Int(nameof(count), (r, v) => r.count = v)
        .Int(nameof(proportion), (r, v) => r.proportion = v);

    public object Key() => id;
}
