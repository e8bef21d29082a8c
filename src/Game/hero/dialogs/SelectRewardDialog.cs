using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Host;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>
/// The level-skill offer as a level opens: up to three skill cards and sometimes a video button that draws a
/// new offer or takes every card. Picking a card opens its claim; declining lets the level go on. The game
/// stands still while it is open, and the back key does not close it.
/// </summary>
public sealed class SelectRewardDialog : RewardChoiceDialog<SelectRewardDialogContext>
{
    public const int Slots = 3;
    public const string RenewKey = "select_reward_adBtn_renew", BothKey = "select_reward_adBtn_both";
    public const float NoAdvertDrop = 55f, WideSpacing = 25f, NarrowSpacing = 116f;
    public const float CardStartScale = 0.85f;

    public GameObject? btnGroup;
    public SelectRewardAdButton? adButton;
    public List<Text> adTexts = new();
    public GridLayoutGroup? gridLayoutGroup;
    public RectTransform? gridRectLayoutRect;
    public SelectRewardItem[] selectRewardItems = Array.Empty<SelectRewardItem>();
    public List<LevelSkillModel> allSkillList = new();
    public AdRewardType adRewardType;
    public int powerCount;
    public int assistCount;
    public RectTransform[] itemRect = Array.Empty<RectTransform>();
    public RectTransform? adBtnViewRect;
    public RectTransform? onLoadAdBtnViewRect;
    public Button? noThanksButton;

    /// <summary>The talent that brings a first offer before the run's first win.</summary>
    public const int FirstOfferTalent = 4;
    public const int FirstOfferPassedLevels = 10;

    public override bool IgnoreEscape() => true;

    /// <summary>
    /// Whether a level opening now offers skills: before the run's first win with the first-offer talent, ten
    /// levels passed and past level 1 (the run's first offer), or when the run's wins reach a reward count. Never
    /// on a reward level.
    /// </summary>
    public static bool IsOfferDue(bool rewardLevel, out bool isInit)
    {
        isInit = false;
        if (rewardLevel)
            return false;
        if (GameData.WinRewardLevels.Contains(GameData.WinCount))
            return true;
        isInit = GameData.WinCount == 0 && GameData.MaxPassedLevel >= FirstOfferPassedLevels && GameData.CurrentLevel != 1
            && IPlayerProgress.Current?.Talents.GetValueOrDefault(FirstOfferTalent) > 0;
        return isInit;
    }

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        SetupOffer();
        foreach (var rect in itemRect)
            rect.LocalScale = new Vector3(CardStartScale);
        HideUntilShown();
        Bind(noThanksButton, OnNoThanksClick);
        Bind(adButton?.Rewarded, OnAdReward);
        HoldGameTime();
    }

    /// <summary>The offer's kind and counts (a refreshed offer keeps those it was given), its advert button and its cards.</summary>
    public void SetupOffer()
    {
        var passed = GameData.MaxPassedLevel;
        if (selfContext?.DialogInfo is { } info)
        {
            (adRewardType, powerCount, assistCount) = (info.adRewardType, info.powerCount, info.assistCount);
        }
        else
        {
            (adRewardType, powerCount, assistCount) = (AdRewardType.None, 1, 1);
            if (selfContext?.IsInit != true)
            {
                if (passed >= 50 && Rng.Shared.Range(0, 100) < 30)
                    powerCount = 2;
                if (passed >= 40 && Rng.Shared.Range(0, 100) < 80)
                {
                    adRewardType = AdRewardType.Refresh;
                    Report("refresh", "show");
                }
            }
            else if (passed >= 25 && Rng.Shared.Range(0, 100) < 60)
            {
                adRewardType = AdRewardType.GetAll;
                Report("get_all", "show");
            }
        }
        if (adRewardType == AdRewardType.None)
        {
            btnGroup?.SetActive(false);
            if (gridRectLayoutRect is not null)
                gridRectLayoutRect.AnchoredPosition -= new Vector2(0f, NoAdvertDrop);
        }
        else
        {
            btnGroup?.SetActive(true);
            var caption = LocalizedText.Text(adRewardType == AdRewardType.Refresh ? RenewKey : BothKey);
            foreach (var label in adTexts)
                label.Value = caption;
        }
        FillItems();
    }

    /// <summary>Draws the offer and shows one card per row drawn; the cards sit closer when there are three.</summary>
    public void FillItems()
    {
        allSkillList.Clear();
        var drawn = LevelSkillManager.Instance?.GetRandomLevelSkill(powerCount, assistCount) ?? new List<LevelSkillModel>();
        for (var i = 0; i < selectRewardItems.Length; i++)
        {
            var card = selectRewardItems[i];
            card.GameObject.SetActive(i < drawn.Count);
            if (i >= drawn.Count)
                continue;
            card.Init(i, false, OnSelectClick, drawn[i]);
            allSkillList.Add(drawn[i]);
        }
        if (gridLayoutGroup is not null)
            gridLayoutGroup.Spacing = new Vector2(drawn.Count >= Slots ? WideSpacing : NarrowSpacing, gridLayoutGroup.Spacing.Y);
    }

    /// <summary>A card picked: its claim opens with the level's continuation, and the offer closes.</summary>
    public void OnSelectClick(SelectRewardItem card)
    {
        if (IsClosing || card.levelSkillModel is not { } row)
            return;
        SelectRewardClaimDialog.ShowDialog(row, selfContext?.CloseAction, false);
        Report(row.id.ToString(CultureInfo.InvariantCulture), "select");
        Close(true);
    }

    public void OnNoThanksClick()
    {
        if (IsClosing)
            return;
        ReleaseGameTime();
        selfContext?.CloseAction?.Invoke();
        Close(true);
    }

    /// <summary>The video paid out: a new offer of the same counts, or every card claimed one after another.</summary>
    public void OnAdReward()
    {
        if (IsClosing)
            return;
        switch (adRewardType)
        {
            case AdRewardType.Refresh:
                var info = new SelectRewardDialogInfo(AdRewardType.Refresh, powerCount, assistCount);
                DialogController.ShowDialog(DialogType.SelectRewardDialog, new SelectRewardDialogContext(false, selfContext?.CloseAction, info), false, DialogShowOption.kStack);
                Report("refresh", "select");
                break;
            case AdRewardType.GetAll:
                ClaimNextOfAll(new List<LevelSkillModel>(allSkillList), selfContext?.CloseAction);
                Report("get_all", "select");
                break;
        }
        Close(true);
    }

    /// <summary>Claims the first row free, and the rest after it; the level's continuation runs after the last.</summary>
    public static void ClaimNextOfAll(List<LevelSkillModel> rows, Action? closeAction)
    {
        if (rows.Count == 0)
            return;
        var row = rows[0];
        rows.RemoveAt(0);
        SelectRewardClaimDialog.ShowDialog(row, rows.Count > 0 ? () => ClaimNextOfAll(rows, closeAction) : closeAction, true);
    }

    /// <summary>The cards spring to size, the advert button with them; then the offer takes presses.</summary>
    public override void OnShowScaleAnim()
    {
        scaleAnimSeq?.Kill();
        scaleAnimSeq = NewSequence();
        foreach (var rect in itemRect)
            scaleAnimSeq.Join(Spring(rect, 1.02f, 1f / 6f, 0.1f, 0.1f));
        foreach (var rect in new[] { adBtnViewRect, onLoadAdBtnViewRect })
        {
            if (rect is not null)
                scaleAnimSeq.Join(Spring(rect, 1.1f, 7f / 30f, 2f / 15f, 2f / 15f));
        }
        scaleAnimSeq.AppendCallback(() => triggerMask?.SetActive(false));
    }

    private static void Report(string action, string label) => Reg.PlatformAPI.ReportEvent("skill", action, label);
}
