using Game.Shell.Dialogs;

namespace Game.Meta.Bounty;

/// <summary>The bounty tasks screen, opened from the home screen's bottom bar.</summary>
public sealed class BountyDialog : DialogBase<BountyDialogContext>
{
    /// <summary>Opens "BountyDialog" stacked with the context.</summary>
    public static void ShowDialog(BountyDialogContext context) =>
        DialogController.ShowDialog(DialogType.BountyDialog, context, false, DialogShowOption.kStack);
}
