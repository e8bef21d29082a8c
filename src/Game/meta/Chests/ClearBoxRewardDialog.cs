using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Meta.Chests;

/// <summary>
/// A level-clear chest opening on one reward of coins or gems. The chest knocks and throws its lid open, the
/// reward card flies out of it, and collect or close pays the reward. The reward is paid once however the
/// dialog is left: a second press does nothing, and a dialog closed any other way pays as it goes.
/// </summary>
public sealed class ClearBoxRewardDialog : DialogBase<ClearBoxRewardDialogContext>
{
    public const int GemType = (int)ChestRewardType.Gem;
    public const int CoinType = (int)ChestRewardType.Coin;
    public const float CardFlySeconds = 0.45f;

    public Image? coinImage;
    public Image? diamondImage;
    public Text? rewardText;
    public Button? collectButton;
    public Button? closeButton;

    /// <summary>The chest that opens on the reward.</summary>
    public OpenChestAnim? chest;

    /// <summary>The reward card, flown from the chest to its place.</summary>
    public RectTransform? rewardCard;

    private bool collected;
    private Vector3 cardPlace;

    /// <summary>Whether the reward has been paid.</summary>
    public bool Collected => collected;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        var type = selfContext?.RewardType ?? 0;
        coinImage?.GameObject.SetActive(type == CoinType);
        diamondImage?.GameObject.SetActive(type == GemType);
        if (rewardText is not null)
            rewardText.Value = (selfContext?.RewardCount ?? 0).ToString(CultureInfo.InvariantCulture);
        Bind(closeButton, Collect);
        Bind(collectButton, Collect);
        if (rewardCard is not null)
        {
            cardPlace = rewardCard.LocalPosition;
            rewardCard.LocalScale = Vector3.Zero;
        }
        if (chest is not null)
            chest.OnOpen = FlyCard;
    }

    /// <summary>The chest opens once the dialog has sprung open.</summary>
    public override void OpenComplete() => chest?.Open();

    /// <summary>Runs the reward once; the reward is expected to close the dialog.</summary>
    public void Collect()
    {
        if (collected)
            return;
        collected = true;
        selfContext?.RewardAction?.Invoke();
    }

    public override void Dispose()
    {
        Unbind();
        // Closed without a press (the back key, a scene change): the reward is still paid, once.
        Collect();
        base.Dispose();
    }

    private void FlyCard()
    {
        if (rewardCard is null || chest is null)
            return;
        var card = rewardCard;
        card.KillTweens();
        card.Position = chest.Transform.Position;
        card.LocalScale = new Vector3(0.2f);
        card.LocalEulerAngles = new Vector3(0f, 0f, -25f);
        NewSequence()
            .Join(card.LocalMoveTo(cardPlace, CardFlySeconds).SetEase(Ease.OutCubic))
            .Join(card.ScaleTo(1f, CardFlySeconds).SetEase(Ease.OutBack))
            .Join(card.LocalRotateTo(Vector3.Zero, CardFlySeconds).SetEase(Ease.OutBack))
            .Append(card.PunchScale(new Vector3(0.12f, 0.12f, 0f), 0.3f, 6));
    }
}
