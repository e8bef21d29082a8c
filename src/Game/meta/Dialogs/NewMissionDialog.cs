/*
 * Fills a card from one mission row and animates it in. SetContext takes the row from the context
 * and hands it to ShowMission, which writes the name and goal, then the portrait and the reward.
 * Missing rows, portraits and rewards are logged and leave a plainer card instead of stopping the
 * dialog. GetShowAnimation builds the entrance, and the start button either starts the current
 * level or posts the tutorial message before closing.
 */
using System.Globalization;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Meta.Chapters;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Vesk.TaskSystem;

namespace Game.Meta.Dialogs;

/// <summary>Shows a bounty mission with its portrait, goal and reward, and starts the current level from it. The back key never closes it.</summary>
public sealed class NewMissionDialog : DialogBase<NewMissionDialogContext>
{
    public const int CoinRewardKind = 1;
    public const int DiamondRewardKind = 2;
    public const string PortraitSuffix = "/Normal";
    public const float PopSeconds = 0.5f;
    public const float PanelFadeSeconds = 0.15f;

    public CanvasGroup? mainPanel;
    public Image? headImage;
    public Text? nameText;
    public Text? levelText;
    public Image? rewardImage;
    public Text? rewardText;
    public Sprite? coinSprite;
    public Sprite? diamondSprite;
    public Button? closeButton;
    public Button? startButton;

    /// <summary>The mission shown.</summary>
    public TaskConfigModel? myModel;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        myModel = selfContext?.TaskModel;
        if (myModel is null)
            Log.Warning("NewMissionDialog opened without a mission; it shows an empty card.");
        else
            ShowMission(myModel);
        // The pattern also matches a null context, so the close button is hidden only when a
        // context asks for it.
        closeButton?.GameObject.SetActive(selfContext is not { HideClose: true });
        Bind(closeButton, OnCloseClick);
        Bind(startButton, OnStartClick);
    }

    public override bool IgnoreEscape() => true;

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        if (mainPanel is not null)
            mainPanel.Alpha = 0f;
        var sequence = NewSequence();
        sequence.AppendInterval(SetShowDelay());
        if (viewTransform.Alive())
        {
            // Width and height start at zero before the sequence runs, so the view stays unseen
            // through the show delay; depth stays 1.
            viewTransform!.LocalScale = new System.Numerics.Vector3(0f, 0f, 1f);
            sequence.Append(viewTransform.ScaleTo(OriginalScaleValue, PopSeconds).SetEase(Ease.OutBack));
        }
        // Joined to the pop rather than appended after it: the panel is opaque after 0.15 s of the
        // 0.5 s pop.
        if (mainPanel is not null)
            sequence.Join(mainPanel.FadeTo(1f, PanelFadeSeconds));
        return sequence;
    }

    public void OnCloseClick() => Close(true);

    /// <summary>Starts the current level; on the first level the tutorial speaks instead. Acts once.</summary>
    public void OnStartClick()
    {
        // A second press while the dialog is closing would start the level or post the message
        // again.
        if (IsClosing)
            return;
        if (GameData.CurrentLevel == 1)
            Quellin.Event.Post((int)GameEventIDs.ShowMessage);
        else
            LevelStart.StartLevel(GameData.CurrentLevel);
        Close(true);
    }

    private void ShowMission(TaskConfigModel model)
    {
        if (nameText is not null)
            nameText.Value = LocalizedText.Text(model.title ?? "");
        if (levelText is not null)
            levelText.Value = Goal(model);
        ShowPortrait(model.ico);
        ShowReward(model);
    }

    /// <summary>The goal text: "argument#key" formats the key's text with the argument; anything else shows as its own text.</summary>
    private static string Goal(TaskConfigModel model)
    {
        var des = model.des ?? "";
        // A goal "30#kill_goal" splits into "30" and "kill_goal", so the text under kill_goal is
        // formatted with "30". Parts after a second '#' are ignored. A null goal becomes one empty
        // part and takes the warning path below.
        var parts = des.Split('#');
        if (parts.Length >= 2)
            return LocalizedText.Format(parts[1], parts[0]);
        Log.Warning($"Mission {model.id}: goal '{des}' is not 'argument#key'; shown as a plain key.");
        return LocalizedText.Text(des);
    }

    private void ShowPortrait(string? ico)
    {
        if (headImage is null || string.IsNullOrEmpty(ico))
            return;
        var path = ico + PortraitSuffix;
        if (TableIcons.Find(path) is not { } portrait)
        {
            Log.Warning($"Mission portrait '{path}' is missing; the drawn portrait stays.");
            return;
        }
        // The painted portrait takes the place of the drawn one.
        headImage.Sprite = portrait;
        // White leaves the portrait's own colours untinted.
        headImage.Color = Color.White;
        // The drawn portrait is made of child objects, which would cover the new sprite.
        // Deactivating a child does not remove it, so the indexes hold during the loop.
        for (var i = 0; i < headImage.Transform.ChildCount; i++)
            headImage.Transform.GetChild(i).GameObject.SetActive(false);
    }

    private void ShowReward(TaskConfigModel model)
    {
        if (model.reward is not { Count: > 0 })
        {
            Log.Warning($"Mission {model.id} has no reward; none is shown.");
            // Picture and amount are both cleared, so nothing set earlier on the card reads as a
            // reward.
            rewardImage?.GameObject.SetActive(false);
            if (rewardText is not null)
                rewardText.Value = "";
            return;
        }
        // Only the first entry is shown, even if the mission has more: kind 2 with amount 50 gives
        // the diamond sprite and "50".
        var (kind, amount) = model.reward.First();
        if (rewardImage is not null)
        {
            // An unknown kind or an unassigned sprite gives null; the image then keeps its present
            // sprite, and the amount is still written.
            var sprite = kind switch { CoinRewardKind => coinSprite, DiamondRewardKind => diamondSprite, _ => null };
            if (sprite is not null)
                rewardImage.Sprite = sprite;
            rewardImage.SetNativeSize();
        }
        if (rewardText is not null)
            rewardText.Value = amount.ToString(CultureInfo.InvariantCulture);
    }
}
