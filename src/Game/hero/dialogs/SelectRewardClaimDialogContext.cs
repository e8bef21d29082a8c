using Game.Core.Data;
using Game.Shell.Dialogs;

namespace Game.Hero.Dialogs;

/// <summary>The claim of one level skill: the row, whether it is claimed free at once (a take-all chain), and what runs after.</summary>
public sealed class SelectRewardClaimDialogContext : DialogContext
{
    public SelectRewardClaimDialogContext(LevelSkillModel model, bool immediateClaim, Action? closeAction)
    {
        Model = model;
        ImmediateClaim = immediateClaim;
        CloseAction = closeAction;
    }

    public LevelSkillModel Model { get; }

    public bool ImmediateClaim { get; }

    public Action? CloseAction { get; }
}
