using System.Globalization;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Hero.Skills;
using Game.Shell.Art;
using Game.Shell.Audio;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// What the screens that end a level share: the level stands still behind them; their texts and reward rows
/// (coins, gems, the chests carried) are revealed with a pop once the card has opened; skip plays the rest
/// three times as fast; continue, once, ends the run, paying what the screen sends on, and goes home.
/// </summary>
public abstract class LevelEndDialog<T> : DialogBase<T> where T : DialogContext
{
    public const float RevealDelay = 0.5f;
    public const float SkipSpeed = 3f;
    public const float WinVolume = 0.8f;
    public const float RowPop = 1.21f;
    public const float RowPopSeconds = 0.15f;
    public const float TextFadeSeconds = 0.3f;
    public const float BackdropAlpha = 0.7f;
    public const float OpenSeconds = 0.16f;
    public const int MinConsolationCoins = 1;
    public const int MaxConsolationCoins = 3;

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

    /// <summary>The coins and gems sent home on continue.</summary>
    public int addCoins;
    public int addGems;

    /// <summary>The amount raised by the greed skill when it is active, else unchanged.</summary>
    public static int Greed(int amount)
    {
        if (PlayerSkill.Instance is not { } skill)
            return amount;
        skill.CheckGreed(amount, out var result);
        return result;
    }

    /// <summary>A level that paid nothing still pays a coin or three.</summary>
    public static int Consolation(int coins, int gems) => coins == 0 && gems == 0 ? Rng.Shared.Range(MinConsolationCoins, MaxConsolationCoins + 1) : coins;

    /// <summary>The backdrop darkens and the card fades in; the reveal follows, as the card's opening would raise it.</summary>
    public override Sequence? GetShowAnimation(bool showStyle) => OpeningSequence().AppendInterval(RevealDelay).AppendCallback(OnShowTextTrigger);

    /// <summary>The reward rows pop while the texts fade in; then continue can be pressed.</summary>
    public void OnShowTextTrigger()
    {
        showTextAnimSeq?.Kill();
        var sequence = NewSequence();
        foreach (var row in Rows())
            sequence.Join(row.ScaleTo(RowPop, RowPopSeconds));
        foreach (var text in new[] { titleText, askText, rewardText })
        {
            if (text is not null)
                sequence.Join(text.FadeTo(1f, TextFadeSeconds));
        }
        foreach (var row in Rows())
            sequence.Insert(RowPopSeconds, row.ScaleTo(1f, RowPopSeconds));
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

    /// <summary>Once: normal speed, then the way out with what the screen sends on.</summary>
    public void OnCloseClick(bool openBoxImmediate)
    {
        if (isClicked)
            return;
        isClicked = true;
        SetAnimSpeed(1f);
        Leave(addCoins, addGems, openBoxImmediate);
    }

    /// <summary>Where continue leads: the run ends, paying the coins and gems, and the player goes home.</summary>
    protected virtual void Leave(int coins, int gems, bool openBoxImmediate) => RunEnd.GoHome(coins, gems, isWin: true, openBoxImmediate);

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

    /// <summary>Texts hidden and buttons off until the reveal, the game held, and a moment later the win sound; the buttons wired.</summary>
    protected void BeginOpening()
    {
        foreach (var text in new[] { rewardText, titleText, askText })
            text?.SetAlpha(0f);
        SetInteractable(continueBtn, false);
        SetInteractable(skipBtn, false);
        HoldGameTime();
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

    /// <summary>The coin and gem rows shown when they pay something, and the chest row with the last chest and the count.</summary>
    protected void ShowRewards(int coins, int gems, List<int> boxIds)
    {
        ShowRow(coinGroup, coinText, coins);
        ShowRow(gemGroup, gemText, gems);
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

    /// <summary>The backdrop's fade to dark and the card's fade in.</summary>
    protected Sequence OpeningSequence()
    {
        var group = viewTransform?.GameObject.GetComponent<CanvasGroup>();
        panelImg?.SetAlpha(0f);
        if (group is not null)
            group.Alpha = 0f;
        var sequence = NewSequence();
        if (panelImg is not null)
            sequence.Join(panelImg.FadeTo(BackdropAlpha, OpenSeconds));
        if (group is not null)
            sequence.Join(group.FadeTo(1f, OpenSeconds));
        return sequence;
    }

    protected static void SetInteractable(Button? button, bool on)
    {
        if (button is not null)
            button.Interactable = on;
    }

    /// <summary>The interface's tweens run at the speed; the level behind stands still either way.</summary>
    protected virtual void SetAnimSpeed(float speed) => Tween.GlobalTimeScale = speed;

    private IEnumerable<Transform> Rows() => new[] { coinGroup, gemGroup, chestGroup }.Where(r => r is not null)!;

    private static void ShowRow(Transform? row, Text? amount, int value)
    {
        row?.GameObject.SetActive(value > 0);
        if (amount is not null)
            amount.Value = "+ " + value.ToString(CultureInfo.InvariantCulture);
    }
}
