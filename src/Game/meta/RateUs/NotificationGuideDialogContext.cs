using Game.Shell.Dialogs;

namespace Game.Meta.RateUs;

/// <summary>The notification prompt's context; the prompt keeps its two actions but runs neither.</summary>
public sealed class NotificationGuideDialogContext : DialogContext
{
    public NotificationGuideDialogContext(Action? confirmCallback, Action? cancelCallback)
    {
        ConfirmCallback = confirmCallback;
        CancelCallback = cancelCallback;
    }

    public Action? ConfirmCallback { get; }

    public Action? CancelCallback { get; }
}
