/*
 * Shows one level skill and settles how it is taken: free, by a paid-out video, or declined.
 * SetContext holds game time, chooses the buttons through Layout, fills the texts through Show and
 * binds the handlers; OnShowScaleAnim then pops the picture and the buttons and lifts the press
 * mask. The free and video handlers meet in Claim, the decline skips it, and both must pass Answer
 * before Finish releases the time, runs CloseAction, closes and reports. Layout has to run before
 * the pop targets are read, because it chooses them.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Hero.Skills;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.VisualEffects;
using Text = Engine.UI.Text;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Dialogs;

/// <summary>
/// The claim of one level skill: free, by video, or declined. A claim is recorded for the run and acts on the
/// hero at once; every way out lets the game run again and goes on with what comes next, once.
/// </summary>
public sealed class SelectRewardClaimDialog : RewardChoiceDialog<SelectRewardClaimDialogContext>
{
    public const string UpgradeKey = "other_upgrade", ClaimKey = "other_claim";
    /// <summary>
    /// Distances that Drop subtracts from the template's positions. BothDrop serves a Both skill
    /// that ends up without its video button.
    /// </summary>
    public const float BothDrop = 45f, SingleDrop = 112f, VideoLayoutDrop = 158f, NormalLayoutDrop = 86f;
    public const float DeclineDelay = 1.5f, DeclineFade = 0.5f, PopStartScale = 0.85f;
    /// <summary>
    /// A Both skill gets its video button from 10 passed levels on, and then only when a roll
    /// between 0 and 100 lands under 80.
    /// </summary>
    public const int VideoFromLevel = 10, VideoChance = 80;

    public Image? iconImg;
    public Text? nameText;
    public Text? tagText;
    public Text? descText;
    public Button? thanksBtn;
    public CanvasGroup? thanksCanvasGroup;
    public Button? freeBtn;
    public GameObject? freeBtnObject;
    public SelectRewardAdButton? videoBtn;
    /// <summary>
    /// The holder of both the video button and its twin, so switching it off hides the pair
    /// whatever the advert state.
    /// </summary>
    public GameObject? videoBtnObject;
    public Text? videoBtnText;
    public Text? unloadBtnText;
    public Text? claimBtnText;
    public Image? freeBtnImg;

    /// <summary>The free button's two looks: plain, and beside a video button.</summary>
    public Color[] btnBgColors = { Color.White, Color.White };
    public RectTransform? freeBtnRect;
    public RectTransform? videoBtnRect;
    public RectTransform? onLoadVideoBtnRect;
    public RectTransform? middleCenter;
    public RectTransform? verticalLayout;
    public Sequence? animSeq;
    public RectTransform? itemRect;
    public FadeAndScanAnimation? adFadeAndScanAnimation;
    public RectTransform? animTargetBtnRect;
    public RectTransform? onloadAnimTargetBtnRect;

    /// <summary>
    /// Set by the first answer and not reset in this class, so one dialog instance settles one
    /// claim.
    /// </summary>
    private bool answered;

    /// <summary>Opens the claim of a row, stacked over what is open.</summary>
    public static void ShowDialog(LevelSkillModel row, Action? closeAction, bool immediateClaim) =>
        DialogController.ShowDialog(DialogType.SelectRewardClaimDialog, new SelectRewardClaimDialogContext(row, immediateClaim, closeAction), false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        var row = selfContext?.Model;
        // Without a row or a manager the comparison with true fails and the plain claim caption is
        // used.
        if (claimBtnText is not null)
            claimBtnText.Value = LocalizedText.Text(row is not null && LevelSkillManager.Instance?.IsLevelSkillUpgrade(row) == true ? UpgradeKey : ClaimKey);
        Layout(row);
        // The stack is rebuilt a frame later, once Layout has switched its buttons on or off.
        Timer.ScheduleFrames(1, () =>
        {
            if (verticalLayout is not null)
                LayoutRebuilder.Rebuild(verticalLayout);
        }, this);
        if (row is not null)
            Show(row);
        // The shine waits until the pop has ended; OnShowScaleAnim starts it.
        adFadeAndScanAnimation?.Stop();
        HideUntilShown();
        foreach (var rect in PopTargets())
            rect.LocalScale = new Vector3(PopStartScale);
        Bind(freeBtn, OnFreeClick);
        Bind(thanksBtn, OnNoThanksClick);
        // Bound to the payout event, not to the button's press, so starting a video claims nothing
        // until Grant is called.
        Bind(videoBtn?.Rewarded, OnSelectClick);
    }

    // Which buttons show, by how the row may be claimed; a take-all claim is always the free one.
    private void Layout(LevelSkillModel? row)
    {
        // A missing context counts as immediate here, so no context, no row and a take-all claim
        // all fall to the free layout.
        var status = selfContext?.ImmediateClaim != false || row is null ? SkillRewardStatus.Normal : row.rewardStatus;
        if (status != SkillRewardStatus.Normal && row is not null)
            videoBtn?.SetCaption(LocalizedText.Text(row.adBtnStr ?? ""));
        switch (status)
        {
            case SkillRewardStatus.Both:
                // The level is tested first, so below 10 passed levels no roll is drawn.
                ShowButtons(free: true, video: GameData.MaxPassedLevel >= VideoFromLevel && Rng.Shared.Range(0, 100) < VideoChance, freeLook: 1);
                thanksCanvasGroup?.GameObject.SetActive(false);
                // Reads back what ShowButtons has just set, so the roll is not made twice.
                if (videoBtnObject?.ActiveSelf == true)
                {
                    PopOn(videoBtnRect, onLoadVideoBtnRect);
                }
                else
                {
                    Drop(middleCenter, BothDrop);
                    PopOn(freeBtnRect, null);
                }
                break;
            case SkillRewardStatus.Video:
                ShowButtons(free: false, video: true, freeLook: 0);
                ShowDeclineLater();
                Drop(middleCenter, SingleDrop);
                // The free button is hidden here, but its size still serves as the measure for the
                // video button and its twin.
                if (freeBtnRect is not null)
                {
                    foreach (var rect in new[] { videoBtnRect, onLoadVideoBtnRect })
                        rect?.SizeDelta = freeBtnRect.SizeDelta;
                }
                Drop(verticalLayout, VideoLayoutDrop);
                PopOn(videoBtnRect, onLoadVideoBtnRect);
                break;
            default:
                ShowButtons(free: true, video: false, freeLook: 0);
                thanksCanvasGroup?.GameObject.SetActive(false);
                Drop(middleCenter, SingleDrop);
                Drop(verticalLayout, NormalLayoutDrop);
                PopOn(freeBtnRect, null);
                break;
        }
    }

    private void ShowButtons(bool free, bool video, int freeLook)
    {
        freeBtnObject?.SetActive(free);
        videoBtnObject?.SetActive(video);
        if (freeBtnImg is not null && freeLook < btnBgColors.Length)
            freeBtnImg.Color = btnBgColors[freeLook];
    }

    // A video-only skill may be declined, but only after a moment, once the decline has faded in.
    private void ShowDeclineLater()
    {
        if (thanksCanvasGroup is not { } group)
            return;
        group.GameObject.SetActive(true);
        group.Alpha = 0f;
        // Alpha only hides the decline, so presses are blocked separately until 1.5 + 0.5 = 2
        // seconds of sequence have run.
        if (thanksBtn is not null)
            thanksBtn.Interactable = false;
        animSeq?.Kill();
        animSeq = NewSequence().AppendInterval(DeclineDelay).Append(group.FadeTo(1f, DeclineFade)).AppendCallback(() =>
        {
            if (thanksBtn is not null)
                thanksBtn.Interactable = true;
        });
    }

    private void PopOn(RectTransform? target, RectTransform? twin)
    {
        animTargetBtnRect = target;
        onloadAnimTargetBtnRect = twin;
    }

    /// <summary>
    /// OfType drops the nulls, so a layout with a single button yields one target and no null check
    /// is needed by the callers.
    /// </summary>
    private IEnumerable<RectTransform> PopTargets() => new[] { animTargetBtnRect, onloadAnimTargetBtnRect }.OfType<RectTransform>();

    /// <summary>
    /// The move is relative: calling it twice on one rectangle moves it twice as far.
    /// </summary>
    private static void Drop(RectTransform? rect, float by)
    {
        if (rect is not null)
            rect.AnchoredPosition -= new Vector2(0f, by);
    }

    private void Show(LevelSkillModel row)
    {
        if (iconImg is not null)
            iconImg.Sprite = LevelSkillArt.Icon(row);
        // The badge and the description share one amount: with value 0 and adValue 3, both show 3.
        var tag = row.value != 0 ? row.value : row.adValue;
        if (nameText is not null)
            nameText.Value = LocalizedText.Text(row.name ?? "");
        if (tagText is not null)
            tagText.Value = tag.ToString(CultureInfo.InvariantCulture);
        if (descText is not null)
            descText.Value = LocalizedText.Format(row.describe ?? "", tag);
    }

    public void OnFreeClick() => Claim(advert: false, "no-ad");

    /// <summary>The video paid out: the skill is claimed by video.</summary>
    public void OnSelectClick() => Claim(advert: true, "ad");

    public void OnNoThanksClick()
    {
        if (!Answer())
            return;
        Finish("reject");
    }

    private void Claim(bool advert, string label)
    {
        // Answer is asked first, so a repeated press can neither record the skill again nor apply
        // it again.
        if (!Answer() || selfContext?.Model is not { } row)
            return;
        LevelSkillManager.Instance?.RecordLevelSkill(row, advert);
        PlayerSkill.Instance?.UpdateState(row);
        Finish(label);
    }

    // One answer only: a second press while the dialog closes changes nothing.
    private bool Answer()
    {
        if (answered || IsClosing)
            return false;
        answered = true;
        return true;
    }

    private void Finish(string label)
    {
        // The hold is released before the continuation runs, because in a take-all chain that
        // opens the next claim, which takes a hold of its own.
        ReleaseGameTime();
        selfContext?.CloseAction?.Invoke();
        Close(true);
        var id = selfContext?.Model?.id.ToString(CultureInfo.InvariantCulture) ?? "";
        // The skill's id is the action, as in the offer's "select" event, and the label tells the
        // outcome: "no-ad", "ad" or "reject".
        Reg.PlatformAPI.ReportEvent("skill", id, label);
    }

    /// <summary>The skill and its button pop; then the dialog takes presses and the video button shines.</summary>
    public override void OnShowScaleAnim()
    {
        scaleAnimSeq?.Kill();
        scaleAnimSeq = NewSequence();
        if (itemRect is not null)
            scaleAnimSeq.Join(Spring(itemRect, 1.05f, 1f / 6f, 0.1f, 0.1f));
        foreach (var rect in PopTargets())
            scaleAnimSeq.Join(Spring(rect, 1.1f, 1f / 3f, 2f / 15f, 2f / 15f));
        // The springs are joined and run together, so this callback comes after the longest of
        // them; until then the mask keeps presses off.
        scaleAnimSeq.AppendCallback(() =>
        {
            triggerMask?.SetActive(false);
            if (adFadeAndScanAnimation is not null && videoBtnObject?.ActiveSelf == true)
                adFadeAndScanAnimation.Play();
        });
    }

    public override void Dispose()
    {
        // The decline's sequence would otherwise go on to touch the button of a disposed dialog.
        animSeq?.Kill();
        base.Dispose();
    }
}
