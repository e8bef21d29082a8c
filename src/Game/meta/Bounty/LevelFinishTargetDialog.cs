using System.Globalization;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Hero.Presentation;
using Game.Level;
using Game.Meta.Chapters;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Task;
using Vesk.TaskSystem;

namespace Game.Meta.Bounty;

/// <summary>
/// The finish screen of a won bounty level: the level and chapter, the hunted monster's portrait and title,
/// and what the level pays. A bounty just completed is collected here, its reward added to the rows and a
/// stamp dropped over the portrait. The level stands still behind it; continue ends the run and goes home.
/// </summary>
public sealed class LevelFinishTargetDialog : LevelEndDialog<LevelFinishTargetDialogContext>
{
    public const string ChapterKey = LocalizedConstant.levelClear_chapter;
    public const string TitleKey = "bounty_finish_title";
    public const float SecondEventDelay = 0.45f;
    public const float StampSeconds = BountyItem.StampSeconds;

    public Image? headImg;
    public CanvasGroup? headAnimGroup;
    public Image? headAnim;
    public Image? doneImg;
    public AnimatorActionHelper? animatorActionHelper;
    public TaskConfigModel? bountyMonsterModel;
    public PlayerTaskDataModel? taskDataModel;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        BeginOpening();
        var c = selfContext ?? new LevelFinishTargetDialogContext(GameData.CurrentLevel, GameData.MaxPassedLevel, 0, 0, null, 0, false);
        bountyMonsterModel = GameTaskController.Ins.GetTaskConfigModelById(c.BountyTaskId);
        taskDataModel = GameTaskController.Ins.GetTaskDataModelById(c.BountyTaskId);
        var (coinsPaid, gemsPaid) = SetUpPortrait(c);
        if (titleText is not null)
            titleText.Value = LocalizedText.Text(TitleKey);
        if (levelText is not null)
            levelText.Value = c.LevelOrder.ToString(CultureInfo.InvariantCulture);
        if (chapterText is not null)
            chapterText.Value = LocalizedText.Format(ChapterKey, ChapterManager.Instance.ChapterOfLevel(c.LevelOrder));
        if (askText is not null)
            askText.Value = LocalizedText.Text(bountyMonsterModel?.title ?? "");
        c.AddCoins = Consolation(c.AddCoins, c.AddDiamonds);
        ShowRewards(c.AddCoins, c.AddDiamonds, c.BoxIds);
        // The bounty's reward is credited already; home gets the rest of what the rows show.
        addCoins = Greed(c.AddCoins) - coinsPaid;
        addGems = Greed(c.AddDiamonds) - gemsPaid;
    }

    /// <summary>The backdrop darkens and the card fades in; the opening's two beats follow, as the card's animation raises them.</summary>
    public override Sequence? GetShowAnimation(bool showStyle) =>
        OpeningSequence().AppendInterval(RevealDelay).AppendCallback(() => animatorActionHelper?.Action01())
            .AppendInterval(SecondEventDelay).AppendCallback(() => animatorActionHelper?.Action02());

    // The portrait and the opening's beats by the bounty's state; a bounty just done is collected now, its reward
    // credited with the mark that it was taken and shown in the rows. Gives the coins and gems so credited.
    private (int Coins, int Gems) SetUpPortrait(LevelFinishTargetDialogContext c)
    {
        var row = bountyMonsterModel;
        var task = taskDataModel;
        SetAlpha(headAnimGroup, 0f);
        doneImg?.SetAlpha(0f);
        Portrait(headImg, row, BountyItem.NormalSuffix);
        var paid = (0, 0);
        Action first = OnShowTextTrigger;
        Action? second = null;
        switch (task?.state)
        {
            case EPlayerTaskState.Collect:
                Portrait(headImg, row, BountyItem.DoneSuffix);
                headAnim?.GameObject.SetActive(false);
                first += FadeInDoneMark;
                break;
            case EPlayerTaskState.Done:
                Portrait(headAnim, row, BountyItem.DoneSuffix);
                bool received;
                using (new SaveBatch())
                {
                    received = TaskManager.Ins.ReceiveReward(task);
                    if (received)
                        paid = Credit(row);
                }
                if (received)
                {
                    c.AddCoins += paid.Item1;
                    c.AddDiamonds += paid.Item2;
                    second = PlayDoneStampAnim;
                }
                else
                {
                    first += FadeInDoneMark;
                }
                break;
            default:
                headAnim?.GameObject.SetActive(false);
                doneImg?.GameObject.SetActive(false);
                break;
        }
        if (animatorActionHelper is not null)
        {
            animatorActionHelper.action_01 = first;
            animatorActionHelper.action_02 = second;
        }
        return paid;
    }

    // The row's coins (1) and gems (2), added to the balances now, in the save that marks the bounty taken.
    private static (int Coins, int Gems) Credit(TaskConfigModel? row)
    {
        var coins = row?.reward?.GetValueOrDefault((int)EGameTaskReward.Coin) ?? 0;
        var gems = row?.reward?.GetValueOrDefault((int)EGameTaskReward.Diamond) ?? 0;
        if (coins != 0)
            UnitManager.AddCredits(coins);
        if (gems != 0)
            UnitManager.AddDiamonds(gems);
        return (coins, gems);
    }

    private void FadeInDoneMark() => doneImg?.FadeTo(1f, StampSeconds).SetEase(Ease.InCubic).SetRealTime().SetTarget(GameObject);

    // The stamp falls onto the portrait as the done portrait fades in.
    private void PlayDoneStampAnim()
    {
        SetAlpha(headAnimGroup, 0f);
        if (doneImg is not null)
            BountyItem.DropStamp(doneImg, GameObject);
        headAnimGroup?.FadeTo(1f, StampSeconds).SetRealTime().SetTarget(GameObject);
    }

    private static void SetAlpha(CanvasGroup? group, float alpha)
    {
        if (group is not null)
            group.Alpha = alpha;
    }

    private static void Portrait(Image? image, TaskConfigModel? row, string suffix)
    {
        if (image is not null && row is not null && BountyItem.Portrait(row, suffix) is { } sprite)
            image.Sprite = sprite;
    }
}
