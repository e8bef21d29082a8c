using Game.Shell.Dialogs;

namespace Game.Meta.PreLevel;

/// <summary>The context of the skill tip "SkillTipUIView": its title and text.</summary>
public sealed class SkillTipDialogContext : DialogContext
{
    public SkillTipDialogContext(string title, string tip)
    {
        skillTitlt = title;
        skillTip = tip;
    }

    public string skillTitlt;
    public string skillTip;
}
