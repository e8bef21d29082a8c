using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Core.Framework.Storage;
using Game.Shell.Art;
using Game.Shell.Audio;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Task;
using Vesk.TaskSystem;
using Text = Engine.UI.Text;
using Timer = Game.Core.Framework.Timer;

namespace Game.Meta.Bounty;

/// <summary>
/// One card of the bounty screen: the hunted monster's portrait, name, level and reward. An open card shows
/// its mission when pressed; a done card takes its reward by itself with a stamp shortly after it is shown.
/// </summary>
public sealed class BountyItem : Behaviour
{
    public const string HideInKey = "mission_hide_in";
    public const string UnknownLevel = "???";
    public const string NormalSuffix = "/Normal";
    public const string DoneSuffix = "/Done";
    public const float CollectDelay = 0.5f;
    public const float StampSeconds = 0.3f;
    public const float StampStartScale = 10f;
    public const float RewardHoldSeconds = 0.75f;
    public static readonly Vector3 StampStart = new(800f, 800f, 0f);

    public Button? clickBtn;
    public Image? bgImg;
    public Image? headImg;
    public CanvasGroup? headAnimGroup;
    public Image? headAnim;
    public Sprite[] defaultHeads = Array.Empty<Sprite>();
    public Text? nameText;
    public Text? levelText;
    public Text? descText;
    public CanvasGroup? coinGroup;
    public Image? coinImage;
    public Sprite[] coinSprites = Array.Empty<Sprite>();
    public Sprite[] gemSprites = Array.Empty<Sprite>();
    public Text? coinText;
    public Image? doneImg;
    public CanvasGroup? unknownCanvasGroup;
    public Image? unlockCoinImage;
    public RectTransform? Rect;

    /// <summary>The bounty row shown.</summary>
    public TaskConfigModel? configModel;

    /// <summary>The player's task of the row.</summary>
    public PlayerTaskDataModel? taskData;

    private Action<TaskConfigModel, PlayerTaskDataModel>? onCollected;

    /// <summary>Whether a press shows the mission (an open, unlocked card).</summary>
    public bool Clickable { get; private set; }

    protected override void Awake()
    {
        if (defaultHeads.Length > 0 && headImg is not null)
            headImg.Sprite = defaultHeads[Rng.Looks.Range(0, defaultHeads.Length)];
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(HideInKey, UnknownLevel);
        if (unlockCoinImage is not null && gemSprites.Length > 1)
            unlockCoinImage.Sprite = gemSprites[1];
    }

    /// <summary>Fills the card from the row and the task; a done task is collected half a second later.</summary>
    public void SetData(TaskConfigModel row, PlayerTaskDataModel task, bool unlocked, Action<TaskConfigModel, PlayerTaskDataModel>? action)
    {
        configModel = row;
        taskData = task;
        onCollected = action;
        SetAlpha(doneImg, 0f);
        if (unknownCanvasGroup is not null)
            unknownCanvasGroup.Alpha = unlocked ? 0f : 1f;
        if (headAnim is not null && Portrait(row, DoneSuffix) is { } done)
            headAnim.Sprite = done;
        ShowRewardIcon(row);
        if (!string.IsNullOrEmpty(row.ico) && row.ico != "null")
            ShowState(row, task, unlocked);
        ShowTexts(row);
        Timer.Schedule(CollectDelay, CollectIfDone, this);
    }

    /// <summary>Opens the card's mission, stacked over the bounty screen.</summary>
    public void ShowMission()
    {
        if (configModel is not null && GameTaskController.Ins.GetTaskByID(configModel.id) is { } row)
            BountyDialog.ShowMissionDialog(row);
    }

    /// <summary>
    /// Takes a done task's reward once: the task is marked collected and its reward credited in one save, then
    /// the stamp drops onto the card and the reward flies home.
    /// </summary>
    public void CollectIfDone()
    {
        if (taskData is not { state: EPlayerTaskState.Done } task || configModel is not { } row)
            return;
        // The reward bursts from the card's reward pill (the screen's corner is the canvas origin) once the stamp has dropped.
        var from = (coinGroup?.Transform ?? Transform).Position;
        using (new SaveBatch())
        {
            if (!TaskManager.Ins.ReceiveReward(task))
                return;
            Grant(row, from, StampSeconds + RewardHoldSeconds);
        }
        if (headAnimGroup is not null)
            headAnimGroup.Alpha = 0f;
        if (doneImg is not null)
            DropStamp(doneImg, GameObject);
        // The portrait's done layer and the reward's fade run under the stamp's drop, then the card holds a moment.
        var reveal = new Sequence().SetRealTime().SetTarget(GameObject).AppendInterval(StampSeconds);
        if (headAnimGroup is not null)
            reveal.Join(headAnimGroup.FadeTo(1f, StampSeconds));
        if (coinGroup is not null)
            reveal.Join(coinGroup.FadeTo(0f, StampSeconds));
        reveal.AppendInterval(RewardHoldSeconds);
        reveal.OnComplete(() => onCollected?.Invoke(row, task));
    }

    /// <summary>The done stamp falls from up right and large onto its place, fading in, and thumps as it lands; its tweens die with <paramref name="owner"/>.</summary>
    public static void DropStamp(Image stamp, GameObject owner)
    {
        var t = stamp.Transform;
        t.LocalPosition = StampStart;
        t.LocalScale = new Vector3(StampStartScale);
        SetAlpha(stamp, 0f);
        t.LocalMoveTo(Vector3.Zero, StampSeconds).SetEase(Ease.InCubic).SetRealTime().SetTarget(owner);
        t.ScaleTo(Vector3.One, StampSeconds).SetEase(Ease.InCubic).SetRealTime().SetTarget(owner).OnComplete(PlayStampSound);
        stamp.FadeTo(1f, StampSeconds).SetEase(Ease.InCubic).SetRealTime().SetTarget(owner);
    }

    /// <summary>Pays every coin and gem entry of the row, in its order, through fly-ins that start at <paramref name="from"/> after <paramref name="delay"/> seconds.</summary>
    private static void Grant(TaskConfigModel row, Vector3 from, float delay)
    {
        if (row.reward is null)
            return;
        foreach (var (kind, amount) in row.reward)
        {
            if (kind == (int)EGameTaskReward.Coin)
                AddCreditsAction.AddCredits(amount, from, null, null, false, true, delay);
            else if (kind == (int)EGameTaskReward.Diamond)
                AddDiamondsAction.AddDiamonds(amount, from, null, null, false, true, delay);
        }
    }

    protected override void OnDestroy()
    {
        Unbind();
        Tween.Kill(GameObject);
    }

    private void ShowState(TaskConfigModel row, PlayerTaskDataModel task, bool unlocked)
    {
        switch (task.state)
        {
            case EPlayerTaskState.Collect:
                ShowPortrait(row, NormalSuffix);
                if (coinGroup is not null)
                    coinGroup.Alpha = 0f;
                SetAlpha(doneImg, 1f);
                if (headAnimGroup is not null)
                    headAnimGroup.Alpha = 1f;
                break;
            case EPlayerTaskState.Done:
                ShowPortrait(row, DoneSuffix);
                break;
            default:
                ShowPortrait(row, NormalSuffix);
                if (unlocked)
                {
                    Clickable = true;
                    Bind(clickBtn, ShowMission);
                }
                break;
        }
    }

    private void ShowTexts(TaskConfigModel row)
    {
        var fields = (row.des ?? "").Split('#');
        if (nameText is not null)
            nameText.Value = LocalizedText.Text(row.title ?? "");
        if (levelText is not null)
            levelText.Value = fields.Length > 1 ? LocalizedText.Format(fields[1], fields[0]) : LocalizedText.Text(fields[0]);
        if (descText is not null)
            descText.Value = fields.Length > 2 ? LocalizedText.Text(fields[2]) : "";
        if (coinText is not null)
            coinText.Value = row.reward is { Count: > 0 } ? row.reward.First().Value.ToString(CultureInfo.InvariantCulture) : "";
    }

    private void ShowRewardIcon(TaskConfigModel row)
    {
        if (coinImage is null || row.reward is not { Count: > 0 })
            return;
        var sprites = row.reward.First().Key switch
        {
            (int)EGameTaskReward.Coin => coinSprites,
            (int)EGameTaskReward.Diamond => gemSprites,
            _ => Array.Empty<Sprite>(),
        };
        if (sprites.Length == 0)
            return;
        coinImage.Sprite = sprites[0];
        coinImage.SetNativeSize();
    }

    private void ShowPortrait(TaskConfigModel row, string suffix)
    {
        if (headImg is not null && Portrait(row, suffix) is { } sprite)
            headImg.Sprite = sprite;
    }

    /// <summary>The row's portrait with the suffix ("/Normal", "/Done"); none, with one warning, when the game paints none.</summary>
    public static Sprite? Portrait(TaskConfigModel row, string suffix)
    {
        if (string.IsNullOrEmpty(row.ico) || row.ico == "null")
            return null;
        var sprite = TableIcons.Find(row.ico + suffix);
        if (sprite is null)
            Log.Warning($"Bounty {row.id}: no portrait at '{row.ico}{suffix}'.");
        return sprite;
    }

    private static void SetAlpha(Image? image, float alpha)
    {
        if (image is not null)
            image.Color = image.Color.WithAlpha(alpha);
    }

    private static void PlayStampSound()
    {
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(SoundConstant.Common_Task_Complete);
    }
}
