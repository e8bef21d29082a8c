using System.Globalization;
using Engine;
using Engine.Animation;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// The revive offer after a death: a count-down during which the hero can be revived for gems (or a video,
/// where the host has one). When it runs out the dialog closes and the lose flow goes on to the failed screen.
/// </summary>
public sealed class CountDownDialog : DialogBase<CountDownDialogContext>
{
    public const string DialogId = "CountDownDialog";
    public const string HideNextLeavePause = "hide_next_leave_pause";
    public const float BodySeconds = 0.3f;
    public const float GemButtonDelay = 1.5f;
    public const float GemButtonSeconds = 0.4f;
    public const float SkipSeconds = 1f;
    public const float LastMoment = 0.01f;
    public const int ShopPage = 2;
    public const int ShopAction = 5;
    public const string ReviveShowEvent = "level_revive_show";
    public const string ReviveAdClickEvent = "level_revive_ad_click";
    public const string ReviveGemClickEvent = "level_revive_gem_click";
    public const string GemToReviveLabel = "gem_to_revive";

    public Text? countDown;
    public Transform? countDownBody;
    public Button? gemReviveBtn;
    public Button? reduceTimeBtn;

    /// <summary>The video revive button; its twin shows where the host has no video.</summary>
    public VideoButton? adRewardButton;

    public int timeDownCount = 5;
    public Image? selectImage;
    public Text? diamonText;
    public int diamondCost = 20;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Text? levelText;
    public bool isPause;
    public bool startCountDown;
    public float curTimeDownCount;
    public bool isClosing;
    public Sequence? animSeq;

    private bool revived;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        InitView();
    }

    public override Sequence? GetShowAnimation(bool showStyle) => base.GetShowAnimation(showStyle)?.AppendCallback(ShowBody);

    public void OnReduceTimeClick()
    {
        if (curTimeDownCount <= LastMoment)
            return;
        curTimeDownCount = Math.Max(curTimeDownCount - SkipSeconds, LastMoment);
    }

    /// <summary>The rewarded video was watched: revive.</summary>
    public void AdRewardEvent()
    {
        if (isClosing || revived)
            return;
        revived = true;
        IPlayReports.Current?.RecordLevelRevive(ReviveAdClickEvent, GameData.CurrentLevel, GoalProgress());
        Close(true);
        selfContext?.revive?.Invoke();
    }

    public void HideLeavePause() => Reg.EventDispatcher.DispatchEvent(HideNextLeavePause);

    public override void Dispose()
    {
        animSeq?.Kill();
        base.Dispose();
    }

    protected override void Awake()
    {
        base.Awake();
        BindWhileEnabled(Reg.EventDispatcher.Channel(EventName.VIDEO_AD_SHOWN), _ => isPause = true);
        BindWhileEnabled(Reg.EventDispatcher.Channel(EventName.VIDEO_AD_CLOSED), _ => isPause = false);
    }

    /// <summary>
    /// Counts down on game time while nothing holds it: a video starting or playing, or the shop open on top. A
    /// revive stops it for good, so a revive in the last moment is never followed by the time-out.
    /// </summary>
    protected override void Update()
    {
        if (curTimeDownCount <= 0f || isPause || !startCountDown || isClosing || revived || DialogController.IsDialogShowing(DialogType.ShopDialog))
            return;
        if (countDown is not null)
            countDown.Value = ((int)MathF.Ceiling(curTimeDownCount)).ToString(CultureInfo.InvariantCulture);
        curTimeDownCount -= Time.DeltaTime;
        if (selectImage is not null)
            selectImage.FillAmount = curTimeDownCount / timeDownCount;
        if (curTimeDownCount > 0f)
            return;
        curTimeDownCount = 0f;
        if (countDown is not null)
            countDown.Value = "0";
        if (selectImage is not null)
            selectImage.FillAmount = 0f;
        OnTimeOut();
    }

    private void InitView()
    {
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.other_level, GameData.CurrentLevel);
        Bind(gemReviveBtn, OnGemReviveClick);
        Bind(reduceTimeBtn, OnReduceTimeClick);
        if (diamonText is not null)
            diamonText.Value = diamondCost.ToString(CultureInfo.InvariantCulture);
        if (countDown is not null)
            countDown.Value = timeDownCount.ToString(CultureInfo.InvariantCulture);
        curTimeDownCount = timeDownCount;
        if (countDownBody is not null)
            countDownBody.LocalScale = System.Numerics.Vector3.Zero;
        adRewardButton?.SetActive(selfContext?.isShowReviveAd ?? false);
        // The count stands still from the press on, not only once the host says the video shows.
        Bind(adRewardButton?.onClicked, () => isPause = true);
        Bind(adRewardButton?.onClosed, () => isPause = false);
        if (gemReviveBtn is not null)
        {
            var gem = gemReviveBtn.Transform;
            gem.LocalScale = System.Numerics.Vector3.Zero;
            animSeq = NewSequence().AppendInterval(GemButtonDelay).Append(gem.ScaleTo(1f, GemButtonSeconds));
        }
        IPlayReports.Current?.RecordLevelRevive(ReviveShowEvent, GameData.CurrentLevel, GoalProgress());
    }

    private void OnTimeOut()
    {
        isClosing = true;
        if (gemReviveBtn is not null)
            gemReviveBtn.Enabled = false;
        Close(true);
        selfContext?.cancelAction?.Invoke();
    }

    /// <summary>With the gems, they are paid and the hero revives once; without, the shop opens on top.</summary>
    private void OnGemReviveClick()
    {
        if (isClosing || revived)
            return;
        if (ILevelEconomy.Current is not { } economy || economy.GetDiamonds() < diamondCost)
        {
            DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(ShopPage, ShopAction), false, DialogShowOption.kStack);
            return;
        }
        revived = true;
        economy.AddDiamonds(-diamondCost, true, true);
        selfContext?.revive?.Invoke();
        Close(true);
        if (IPlayReports.Current is not { } reports)
            return;
        reports.RecordLevelRevive(ReviveGemClickEvent, GameData.CurrentLevel, GoalProgress());
        reports.RecordCurLevelGemCostCount();
        reports.RecordCurLevelGemCostNumbers(diamondCost);
        reports.ReportGemEvent(GemToReviveLabel, diamondCost);
    }

    private static float GoalProgress() => GameHUD.Instance.Alive() ? GameHUD.Instance!.successProgress : 0f;

    private void ShowBody()
    {
        if (countDownBody is null)
        {
            StartCountDown();
            return;
        }
        countDownBody.ScaleTo(1f, BodySeconds).SetEase(curve).SetRealTime().SetTarget(GameObject).OnComplete(StartCountDown);
    }

    private void StartCountDown() => startCountDown = true;
}
