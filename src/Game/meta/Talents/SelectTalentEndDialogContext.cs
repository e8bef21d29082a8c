using Game.Shell.Dialogs;
using Model;

namespace Game.Meta.Talents;

/// <summary>What the draw's result shows: the talent drawn, its new level and its effects at that level.</summary>
public sealed class SelectTalentEndDialogContext : DialogContext
{
    /// <summary>Run when the result opens; every caller today passes none.</summary>
    public Action? onStartCallback;

    public SelectTalentEndDialogContext(TalentModel model, Action? onStart = null)
    {
        Model = model;
        onStartCallback = onStart;
        BuffLevel = TalentManager.Instance.Talents.GetValueOrDefault(model.id);
        InitialValue = new Dictionary<string, float>();
        foreach (var (name, initial) in model.initialValue ?? new())
            InitialValue[name] = initial + (model.addValue?.GetValueOrDefault(name) ?? 0f) * (BuffLevel - 1);
    }

    public TalentModel Model { get; }

    /// <summary>The talent's level after the purchase.</summary>
    public int BuffLevel { get; }

    /// <summary>Each effect's value at <see cref="BuffLevel"/>, by stat name.</summary>
    public Dictionary<string, float> InitialValue { get; }

    public Dictionary<string, float> AddValue => Model.addValue ?? new();

    public int IconSpriteIndex => Model.id;

    public string? Name => Model.name;

    /// <summary>The effect text: the first level's wording, then the upgrade's.</summary>
    public string? Present => BuffLevel < 2 ? Model.des : Model.upgradeDes;

    public string? iconPath => Model.path;
}
