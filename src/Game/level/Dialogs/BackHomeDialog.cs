using Engine.UI;
using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>Asks whether to leave the level; the level stands still while it is open.</summary>
public sealed class BackHomeDialog : DialogBase<BackHomeDialogContext>
{
    public const string DialogId = "BackHomeDialog";

    public Button? closeButton;
    public Button? yesButton;
    public Button? noButton;

    private bool answered;

    public static void ShowDialog(Action? yesAction, Action? noAction) =>
        DialogController.ShowDialog(DialogId, new BackHomeDialogContext { YesAction = yesAction, NoAction = noAction }, false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        Bind(closeButton, OnNoClick);
        Bind(noButton, OnNoClick);
        Bind(yesButton, OnYesClick);
    }


    public void OnYesClick() => Answer(selfContext?.YesAction);

    public void OnNoClick() => Answer(selfContext?.NoAction);

    /// <summary>One answer: its action, then the close (which lets the level run again unless it is being left).</summary>
    private void Answer(Action? action)
    {
        if (answered)
            return;
        answered = true;
        action?.Invoke();
        Close(true);
    }
}
