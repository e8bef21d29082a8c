using Engine;
using Engine.UI;
using Game.Shell.Dialogs;

namespace Game.Meta.Dialogs;

/// <summary>Asks whether to leave the game: yes quits, no or the cross closes the question.</summary>
public sealed class QuitDialog : DialogBase<QuitDialogContext>
{
    public Button? closeButton;
    public Button? yesButton;
    public Button? noButton;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(closeButton, OnNoClick);
        Bind(noButton, OnNoClick);
        Bind(yesButton, OnYesClick);
    }

    /// <summary>Ends the application.</summary>
    public void OnYesClick() => Application.Quit();

    /// <summary>Stays in the game.</summary>
    public void OnNoClick() => Close(true);
}
