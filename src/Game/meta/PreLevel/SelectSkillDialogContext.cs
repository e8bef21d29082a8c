using Game.Shell.Dialogs;

namespace Game.Meta.PreLevel;

/// <summary>The context of the item choice "SelectSkillDialog": where it was opened.</summary>
public sealed class SelectSkillDialogContext : DialogContext
{
    public SelectSkillDialogContext(SceneType type) => CurrentType = type;

    public SceneType CurrentType { get; }
}
