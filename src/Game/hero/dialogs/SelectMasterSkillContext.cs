using Game.Core.Data;
using Game.Shell.Dialogs;

namespace Game.Hero.Dialogs;

/// <summary>The master-skill choice's context: the skill stairs to offer, one card each, in card order.</summary>
public sealed class SelectMasterSkillContext : DialogContext
{
    public SelectMasterSkillContext(List<SkillStairsModel> skillStairsModels) => SkillStairsModels = skillStairsModels;

    public List<SkillStairsModel> SkillStairsModels { get; }
}
