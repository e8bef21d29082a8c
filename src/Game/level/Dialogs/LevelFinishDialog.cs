using System.Globalization;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Audio;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// The screen of a lost level: the level and chapter, a caption, and what the run carried so far. The level
/// stands still behind it. Continue ends the run, paying the carried coins and gems, and goes home.
/// </summary>
public sealed class LevelFinishDialog : DialogBase<LevelFinishDialogContext>
{
    public const string DialogId = "LevelFinishDialog";
    public const string TitleKey = LocalizedConstant.levelClear_level;
    public const string ChapterKey = LocalizedConstant.levelClear_chapter;
    public const string LastAskKey = LocalizedConstant.levelClear_ask_04;
    public const string LastAskArgument = "61%";
    public const float RevealDelay = 0.5f;
    public const float SkipSpeed = 3f;
    public const float WinVolume = 0.8f;

    public static readonly string[] AskKeys = { LocalizedConstant.levelClear_ask_01, LocalizedConstant.levelClear_ask_02, LocalizedConstant.levelClear_ask_03 };

    public Text? titleText;
    public Text? levelText;
    public Text? askText;
    public Text? chapterText;
    public Text? rewardText;
    public Button? skipBtn;
    public Button? continueBtn;
    public Transform? coinGroup;
    public Text? coinText;
    public Transform? gemGroup;
    public Text? gemText;
    public Transform? chestGroup;
    public Image? chestImg;
    public Text? chestName;
    public Text? chestText;
    public bool isClicked;
    public Sequence? timeWaitSeq;
    public Sequence? showTextAnimSeq;
    public int addCoins;
    public int addGems;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        foreach (var text in new[] { rewardText, titleText, askText })
            text?.SetAlpha(0f);
        SetInteractable(continueBtn, false);
        SetInteractable(skipBtn, false);
        HoldGameTime();
        var c = selfContext ?? new LevelFinishDialogContext(GameData.CurrentLevel, GameData.MaxPassedLevel, 0, 0, null, false);
        if (titleText is not null)
            titleText.Value = LocalizedText.Text(TitleKey);
        if (levelText is not null)
            levelText.Value = c.LevelOrder.ToString(CultureInfo.InvariantCulture);
        if (chapterText is not null)
            chapterText.Value = LocalizedText.Format(ChapterKey, ChapterManager.Instance.ChapterOfLevel(c.LevelOrder));
        if (askText is not null)
            askText.Value = Ask(Rng.Looks.Range(0, GameData.WinCount == 0 ? 3 : 4));
        if (c.AddCoins == 0 && c.AddDiamonds == 0)
            c.AddCoins = Rng.Shared.Range(1, 4);
        ShowRow(coinGroup, coinText, c.AddCoins);
        ShowRow(gemGroup, gemText, c.AddDiamonds);
        addCoins = c.AddCoins;
        addGems = c.AddDiamonds;
        ShowChest(c.BoxIds);
        timeWaitSeq = NewSequence().AppendInterval(0.1f).AppendCallback(() =>
        {
            SetInteractable(skipBtn, true);
            if (AudioController.Instance.Alive())
            {
                AudioController.Instance!.PauseBackgroundMusic();
                AudioController.Instance.PlaySound(SoundConstant.Game_Win, WinVolume);
            }
        }).AppendInterval(0.2f);
        Bind(continueBtn, OnContinueClick);
        Bind(skipBtn, OnClickSkip);
    }

    /// <summary>The backdrop darkens and the card fades in; the reveal follows, as the card's opening would raise it.</summary>
    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var group = viewTransform?.GameObject.GetComponent<CanvasGroup>();
        panelImg?.SetAlpha(0f);
        if (group is not null)
            group.Alpha = 0f;
        var sequence = NewSequence();
        if (panelImg is not null)
            sequence.Join(panelImg.FadeTo(0.7f, 0.16f));
        if (group is not null)
            sequence.Join(group.FadeTo(1f, 0.16f));
        return sequence.AppendInterval(RevealDelay).AppendCallback(OnShowTextTrigger);
    }

    /// <summary>The reward rows pop while the texts fade in; then continue can be pressed.</summary>
    public void OnShowTextTrigger()
    {
        showTextAnimSeq?.Kill();
        var sequence = NewSequence();
        foreach (var row in new[] { coinGroup, gemGroup, chestGroup })
        {
            if (row is not null)
                sequence.Join(row.ScaleTo(1.21f, 0.15f));
        }
        foreach (var text in new[] { titleText, askText, rewardText })
        {
            if (text is not null)
                sequence.Join(text.FadeTo(1f, 0.3f));
        }
        foreach (var row in new[] { coinGroup, gemGroup, chestGroup })
        {
            if (row is not null)
                sequence.Insert(0.15f, row.ScaleTo(1f, 0.15f));
        }
        showTextAnimSeq = sequence.OnComplete(() => SetInteractable(continueBtn, true));
    }

    public void OnClickSkip()
    {
        skipBtn?.GameObject.SetActive(false);
        SetAnimSpeed(SkipSpeed);
    }

    public void OnContinueClick() => OnCloseClick(false);

    /// <summary>A rewarded video: home with the chest opened at once.</summary>
    public void AdRewardEvent() => OnCloseClick(true);

    /// <summary>Once: normal speed, the run ended with what it carried paid, the pieces back to the pool, then home.</summary>
    public void OnCloseClick(bool openBoxImmediate)
    {
        if (isClicked)
            return;
        isClicked = true;
        SetAnimSpeed(1f);
        RunEnd.GoHome(addCoins, addGems, isWin: true, openBoxImmediate);
    }

    public override void Dispose()
    {
        timeWaitSeq?.Kill();
        showTextAnimSeq?.Kill();
        base.Dispose();
    }

    protected override void OnDestroy()
    {
        SetAnimSpeed(1f);
        base.OnDestroy();
    }

    private static string Ask(int index) =>
        index < AskKeys.Length ? LocalizedText.Text(AskKeys[index]) : LocalizedText.Format(LastAskKey, LastAskArgument);

    /// <summary>The interface's tweens run at the speed; the level behind stands still either way.</summary>
    private static void SetAnimSpeed(float speed) => Tween.GlobalTimeScale = speed;

    private static void ShowRow(Transform? row, Text? amount, int value)
    {
        row?.GameObject.SetActive(value > 0);
        if (amount is not null)
            amount.Value = "+ " + value.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowChest(List<int> boxIds)
    {
        chestGroup?.GameObject.SetActive(boxIds.Count > 0);
        if (boxIds.Count == 0)
            return;
        var box = GameModelManager.Instance.GetBoxByID(boxIds[^1]);
        if (chestName is not null)
            chestName.Value = box?.name ?? "";
        if (chestImg is not null && !string.IsNullOrEmpty(box?.icon) && TableIcons.Find(box.icon) is { } picture)
            chestImg.Sprite = picture;
        if (chestText is not null)
            chestText.Value = "+ " + boxIds.Count.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null)
            button.Interactable = on;
    }
}
