/*
 * Offers three ways to refill energy, each ending in Rewarded, which plays the heart animation,
 * saves, reports and closes. SetContext fills the fixed texts, picks the free or the video button
 * and binds the clicks, while Update redraws the count, bar and countdown from
 * HealthPointController. The refill methods do nothing while the dialog is closing or the
 * controller is not alive.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Commerce.Energy;

/// <summary>Refills energy from the home screen: to the cap for gems, or 50 hearts once for free and then by video.</summary>
public sealed class AddHpDialog : DialogBase<AddHpDialogContext>
{
    public const int RefillPrice = 10;
    public const int FreeHearts = 50;
    public const int ShopGemsPage = 1;
    public const int ShopActionId = 5;
    public const float DiamondButtonDelay = 1.5f;

    /// <summary>
    /// The text and image fields may be left null; the code that writes them skips a missing one.
    /// </summary>
    public Text? title;
    public Text? hpText;
    public Text? hpTimeText;
    public Text? nextText;
    public Text? getBtnText;
    public Image? hpImage;
    public Sprite?[] hpSprites = new Sprite?[3];
    public Button? freeButton;

    /// <summary>Holds the advert reward button whose reward runs <see cref="AdRewardEvent"/>.</summary>
    public GameObject? videoButton;
    public Button? diamondButton;
    public Button? closeButton;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        // Until the free refill has been taken, the free button stands in for the video button.
        // Afterwards this block is skipped and the template's own state shows: free hidden, video
        // visible.
        if (!CPlayerPrefs.GetBool(PrefKeys.FIRST_ADD_HP, false))
        {
            freeButton?.GameObject.SetActive(true);
            videoButton?.SetActive(false);
        }
        // A missing context counts as not short of energy and gives the "more" title.
        if (title is not null)
            title.Value = LocalizedText.Text(selfContext?.NotEnough == true ? "moreHp_low_hp" : "moreHp_more_hp");
        if (nextText is not null)
            nextText.Value = LocalizedText.Format("moreHp_next_hp_in", HealthPointController.HeartsPerUnit);
        if (getBtnText is not null)
            getBtnText.Value = LocalizedText.Format("moreHp_refill", RefillPrice);
        Refresh();
        Bind(diamondButton, OnDiamondClick);
        Bind(closeButton, OnCloseClick);
        Bind(freeButton, OnFreeClick);
        // The gem button starts at zero scale and grows in only after DiamondButtonDelay, leaving
        // the other choices alone on screen first.
        if (diamondButton is not null)
        {
            diamondButton.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            Game.Core.Framework.Timer.Schedule(DiamondButtonDelay, ShowDiamondButton, this);
        }
    }

    protected override void Update() => Refresh();

    /// <summary>Refills to the cap for gems; short of gems it opens the gem shop and stays.</summary>
    public void OnDiamondClick()
    {
        if (IsClosing || !HealthPointController.Instance.Alive())
            return;
        // Exactly 10 gems is enough; with 9 the shop opens on top and nothing is spent.
        if (UnitManager.GetDiamonds() < RefillPrice)
        {
            DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(ShopGemsPage, ShopActionId), false, DialogShowOption.kStack);
            return;
        }
        // Lives until the method returns, so the price, the hearts and the save inside Rewarded
        // belong to one batch.
        using var save = new SaveBatch();
        UnitManager.AddDiamonds(-RefillPrice);
        var energy = HealthPointController.Instance!;
        // Adds just the missing part: with a cap of 60 and 45 held, 15 hearts.
        energy.AddHeart(HealthPointController.ComputeCap() - energy.LoadHeartCount(), false);
        Rewarded("gems");
    }

    /// <summary>The one free refill.</summary>
    public void OnFreeClick()
    {
        if (IsClosing || !HealthPointController.Instance.Alive())
            return;
        HealthPointController.Instance!.AddHeart(FreeHearts, false);
        // Set before Rewarded, whose save then stores the flag along with the hearts.
        CPlayerPrefs.SetBool(PrefKeys.FIRST_ADD_HP, true);
        Rewarded("free");
    }

    /// <summary>Run by the video button once the video has been watched.</summary>
    public void AdRewardEvent()
    {
        if (IsClosing || !HealthPointController.Instance.Alive())
            return;
        HealthPointController.Instance!.AddHeart(FreeHearts, false);
        Rewarded("video");
    }

    public void OnCloseClick() => Close();

    public void ShowDiamondButton() => diamondButton?.Transform.ScaleTo(1f, 0.4f).SetTarget(this);

    /// <summary>
    /// Close comes last; from then on the IsClosing checks turn a second press away. The argument
    /// names the kind of refill in the report.
    /// </summary>
    private void Rewarded(string how)
    {
        HealthPointCanvas.GetTopCanvas(1)?.ShowAddAnim();
        CPlayerPrefs.Save();
        Reg.PlatformAPI.ReportEvent("add_hp", how, "home");
        Close();
    }

    private void Refresh()
    {
        var energy = HealthPointController.Instance;
        if (!energy.Alive())
            return;
        // The cast keeps the fraction: 30 of 60 gives 0.5, where integer division would give 0. A
        // cap of 0 gives an empty bar instead of a division by zero.
        var share = energy!.HpMaxCount > 0 ? (float)energy.HpCount / energy.HpMaxCount : 0f;
        if (hpImage is not null)
        {
            hpImage.FillAmount = share;
            // The default array holds three nulls, so without assigned sprites the bar keeps the
            // one it has.
            var sprite = hpSprites.Length == 3 ? hpSprites[HealthPointCanvas.SpriteBand(share)] : null;
            if (sprite is not null)
                hpImage.Sprite = sprite;
        }
        if (hpText is not null)
            hpText.Value = energy.HpCount + "/" + energy.HpMaxCount;
        if (hpTimeText is not null)
            hpTimeText.Value = energy.timeText?.Value ?? "";
        // The stored flag decides, not a comparison of the two counts; when full, both countdown
        // lines are hidden.
        var full = CPlayerPrefs.GetBool(PrefKeys.HP_FULL, false);
        nextText?.GameObject.SetActive(!full);
        hpTimeText?.GameObject.SetActive(!full);
    }
}
