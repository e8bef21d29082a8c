using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Commerce.Energy;

/// <summary>Sells energy from the energy bar: 20 hearts for gems, or 5 hearts for free.</summary>
public sealed class BuyStrengthDialog : DialogBase<BuyStrengthDialogContext>
{
    public const int DiamondPrice = 40;
    public const int DiamondHearts = 20;
    public const int VideoHearts = 5;
    public const string NotEnoughToast = "You need 40 diamond";

    public Button? useDiamondBtn;
    public Text? useDiamondBtnText;
    public Text? diamondAddHeartCountText;
    public Button? watchVideoBtn;
    public Text? videoAddHeartCountText;
    public Text? adTimesText;
    public Button? closeBtn;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(useDiamondBtn, OnUseDiamondClick);
        Bind(watchVideoBtn, OnWatchVideoClick);
        Bind(closeBtn, OnCloseClick);
    }

    /// <summary>Takes the price and adds hearts in one save; short of gems a toast says so and the dialog stays.</summary>
    public void OnUseDiamondClick()
    {
        // A second press while the dialog closes would take the price again.
        if (IsClosing || !HealthPointController.Instance.Alive())
            return;
        if (UnitManager.GetDiamonds() < DiamondPrice)
        {
            DialogController.ShowDialog(DialogType.Toast, new ToastContext(NotEnoughToast), false, DialogShowOption.kStack);
            return;
        }
        using (new SaveBatch())
        {
            UnitManager.AddDiamonds(-DiamondPrice);
            HealthPointController.Instance!.AddHeart(DiamondHearts);
        }
        Quellin.Event<int>.Post((int)GameEventIDs.ChangeDiamonds, UnitManager.GetDiamonds());
        Close();
    }

    public void OnWatchVideoClick()
    {
        if (IsClosing || !HealthPointController.Instance.Alive())
            return;
        HealthPointController.Instance!.AddHeart(VideoHearts);
        CPlayerPrefs.Save();
        Close();
    }

    public void OnCloseClick() => Close();
}
