using Engine;
using Engine.UI;
using Game.Core.Host;
using Game.Level;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.RateUs;

/// <summary>
/// The store prompt for a five-star rater: rate the game in the store, or not now. The level stands still
/// while it is open, and its context's close action runs once when it is gone.
/// </summary>
public sealed class RateUsFor5StarDialog : DialogBase<RateUsFor5StarDialogContext>
{
    public const string TitleKey = "rateUs_android";

    public Button? OKButton;
    public Button? cancelButton;
    public Button? closeButton;
    public Text? titleText;

    private bool closeActionRun;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        if (titleText is not null)
            titleText.Value = LocalizedText.Text(TitleKey);
        Bind(OKButton, OnOKButtonClicked);
        Bind(cancelButton, OnCloseClicked);
        Bind(closeButton, OnCloseClicked);
    }

    /// <summary>Opens the store's page through the host (nothing on the desktop) and goes at once.</summary>
    public void OnOKButtonClicked()
    {
        if (IsClosing)
            return;
        Reg.PlatformAPI.RateUs();
        Close(false);
    }

    public void OnCloseClicked() => Close(true);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (closeActionRun)
            return;
        closeActionRun = true;
        selfContext?.OnCloseAction?.Invoke();
    }
}
