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
        closeButton?.OnClick.AddListener(OnNoClick);
        noButton?.OnClick.AddListener(OnNoClick);
        yesButton?.OnClick.AddListener(OnYesClick);
    }

    public override void Dispose()
    {
        closeButton?.OnClick.RemoveAllListeners();
        noButton?.OnClick.RemoveAllListeners();
        yesButton?.OnClick.RemoveAllListeners();
        base.Dispose();
    }

    /// <summary>Ends the application.</summary>
    public void OnYesClick() => Application.Quit();

    /// <summary>Stays in the game.</summary>
    public void OnNoClick() => Close(true);
}
