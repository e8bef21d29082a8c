using TableConfig;

namespace Model;

/// <summary>A buff the hero can take: its texts, unlock level, draw weight and arguments.</summary>
public sealed class BuffModel : ITableModel, ITableRow<BuffModel>
{
    public int id;
    public string? icoPath;
    public string? name;
    public string? des;
    public string? effect;

    /// <summary>The level that unlocks the buff; only buffs with 0 or less are offered.</summary>
    public int openLv;

    public float probability;
    public int sort;
    public int type;
    public int maxCount;
    public Dictionary<string, float>? args;

    static TableFields<BuffModel> ITableRow<BuffModel>.Fields { get; } = new TableFields<BuffModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Text(nameof(icoPath), (r, v) => r.icoPath = v)
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(des), (r, v) => r.des = v)
        .Text(nameof(effect), (r, v) => r.effect = v)
        .Int(nameof(openLv), (r, v) => r.openLv = v)
        .Float(nameof(probability), (r, v) => r.probability = v)
        .Int(nameof(sort), (r, v) => r.sort = v)
        .Int(nameof(type), (r, v) => r.type = v)
        .Int(nameof(maxCount), (r, v) => r.maxCount = v)
        .TextFloatMap(nameof(args), (r, v) => r.args = v);

    public BuffType BuffType => (BuffType)type;

    public object Key() => id;
}
