using TableConfig;

namespace Game.Core.Data;

/// <summary>A combo of kills and the power it adds.</summary>
public sealed class PlayerComboModel : ITableModel, ITableRow<PlayerComboModel>
{
    public int id;
    public string? icoPath;
    public string? title;
    public string? description;
    public float powerAdd;
    public float powerTotal;
    public float duration;
    public string? prefab;

    private List<string>? _prefabList;

    /// <summary>The combo's template paths: the prefab cell split on commas, every piece kept in order; an empty cell lists none.</summary>
    public List<string> prefabList => _prefabList ??= string.IsNullOrEmpty(prefab) ? new List<string>() : prefab.Split(',').ToList();

    static TableFields<PlayerComboModel> ITableRow<PlayerComboModel>.Fields { get; } = new TableFields<PlayerComboModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Text(nameof(icoPath), (r, v) => r.icoPath = v)
        .Text(nameof(title), (r, v) => r.title = v)
        .Text(nameof(description), (r, v) => r.description = v)
        .Float(nameof(powerAdd), (r, v) => r.powerAdd = v)
        .Float(nameof(powerTotal), (r, v) => r.powerTotal = v)
        .Float(nameof(duration), (r, v) => r.duration = v)
        .Text(nameof(prefab), (r, v) => r.prefab = v);

    public object Key() => id;
}
