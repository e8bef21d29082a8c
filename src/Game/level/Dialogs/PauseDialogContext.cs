using Game.Core.Data;
using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The pause dialog's context: the level skills taken this run.</summary>
public sealed class PauseDialogContext : DialogContext
{
    public PauseDialogContext(List<LevelSkillModel> skillModelList) => SkillModelList = skillModelList;

    public List<LevelSkillModel> SkillModelList { get; }
}
