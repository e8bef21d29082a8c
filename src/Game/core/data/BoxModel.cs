/*
 * Holds one row of the chest table, which GameModelManager reads on first use and then shares, so
 * a field changed on a row shows to every holder of it.
 */
using TableConfig;

namespace Game.Core.Data;

/// <summary>A reward chest: how long it takes to open and what it holds.</summary>
public sealed class BoxModel : ITableModel, ITableRow<BoxModel>
{
    public int id;
    public string? name;
    public string? des;
    public string? icon;
    public int waitTime;
    public int videoCount;
    public int speedUpTime;
    public string? reward;
    public string? randomCount;

    /// <summary>
    /// Each setter is registered under its field's name through nameof, so renaming a field also
    /// changes the name the table must supply.
    /// </summary>
    static TableFields<BoxModel> ITableRow<BoxModel>.Fields { get; } = new TableFields<BoxModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(des), (r, v) => r.des = v)
        .Text(nameof(icon), (r, v) => r.icon = v)
        .Int(nameof(waitTime), (r, v) => r.waitTime = v)
        .Int(nameof(videoCount), (r, v) => r.videoCount = v)
        .Int(nameof(speedUpTime), (r, v) => r.speedUpTime = v)
        .Text(nameof(reward), (r, v) => r.reward = v)
        .Text(nameof(randomCount), (r, v) => r.randomCount = v);

    public object Key() => id;
}
