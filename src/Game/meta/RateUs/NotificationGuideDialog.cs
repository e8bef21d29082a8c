using Engine.UI;
using Game.Core.Host;
using Game.Shell.Dialogs;
using Quellin.KVStorage;

namespace Game.Meta.RateUs;

/// <summary>
/// Asks the player to allow notifications. Confirming stores the answer and flushes it before the host is
/// asked; either way the prompt closes. Nothing in the game opens it yet.
/// </summary>
public sealed class NotificationGuideDialog : DialogBase<NotificationGuideDialogContext>
{
    public const string ConfirmedKey = "is_show_notify_guide";

    public Button? confirmBtn;
    public Button? cancelBtn;
    public Button? closeBtn;

    /// <summary>Opens the prompt stacked, with no context.</summary>
    public static void ShowDialog() =>
        DialogController.ShowDialog(DialogType.NotificationGuideDialog, null, false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(confirmBtn, OnConfirmClick);
        Bind(cancelBtn, OnCancelClick);
        Bind(closeBtn, OnCancelClick);
    }

    public void OnConfirmClick()
    {
        if (IsClosing)
            return;
        KVStorage.SetInt(ConfirmedKey, 1);
        KVStorage.Flush();
        Reg.PlatformAPI.RequestNotification();
        Close(true);
    }

    public void OnCancelClick() => Close(true);
}
