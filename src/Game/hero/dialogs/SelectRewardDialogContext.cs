using Game.Shell.Dialogs;

namespace Game.Hero.Dialogs;

/// <summary>
/// The level-skill offer's context: whether it is the run's first offer, what continues the level's opening once
/// the offer is done with, and the set-up of a refreshed offer (none for a fresh one).
/// </summary>
public sealed class SelectRewardDialogContext : DialogContext
{
    public SelectRewardDialogContext(bool isInit, Action? closeAction, SelectRewardDialogInfo? dialogInfo)
    {
        IsInit = isInit;
        CloseAction = closeAction;
        DialogInfo = dialogInfo;
    }

    public bool IsInit { get; }

    public Action? CloseAction { get; }

    public SelectRewardDialogInfo? DialogInfo { get; }
}
