using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Hero.Skills;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// One level skill taken this run, as a card of the pause screen; a tap pops a bubble over it naming the skill
/// and what it does, which goes again after a moment.
/// </summary>
public sealed class PauseBuffItem : Behaviour
{
    public const float BubbleInSeconds = 0.4f;
    public const float BubbleHoldSeconds = 2f;
    public const float BubbleOutSeconds = 0.2f;

    public Image? icon;
    public Image? bubblesImg;
    public Image? bubbleBg;
    public Text? bubbleText_name;
    public Text? bubbleText_desc;
    public CanvasGroup? bubbleCanvasGroup;
    public Button? clickButton;
    public LevelSkillModel? levelSkillModel;
    public Action<PauseBuffItem>? onClickAction;
    public Sequence? bubbleSeq;

    /// <summary>The card's place in the run's list.</summary>
    public int index { get; private set; }

    /// <summary>Fills the card with the skill; a tap shows its bubble and tells the dialog.</summary>
    public void Init(int cardIndex, Action<PauseBuffItem>? clickAction, LevelSkillModel model)
    {
        index = cardIndex;
        levelSkillModel = model;
        onClickAction = clickAction;
        if (icon is not null)
            icon.Sprite = LevelSkillArt.Icon(model);
        ResetBubble();
        Bind(clickButton, OnCardClick);
    }

    /// <summary>The bubble pops in over the card, stays two seconds and goes.</summary>
    public void ShowBubble()
    {
        bubbleSeq?.Kill();
        if (bubbleCanvasGroup is null || bubbleBg is null)
            return;
        KeepBubbleInRow();
        bubbleSeq = new Sequence().SetRealTime().SetTarget(this)
            .Append(bubbleCanvasGroup.FadeTo(1f, BubbleInSeconds).SetEase(Ease.OutBack))
            .Join(bubbleBg.Transform.ScaleTo(1f, BubbleInSeconds).SetEase(Ease.OutBack))
            .AppendInterval(BubbleHoldSeconds)
            .Append(bubbleCanvasGroup.FadeTo(0f, BubbleOutSeconds))
            .Join(bubbleBg.Transform.ScaleTo(0f, BubbleOutSeconds));
    }

    /// <summary>The bubble shrinks away at once.</summary>
    public void HideBubble()
    {
        bubbleSeq?.Kill();
        if (bubbleCanvasGroup is null || bubbleBg is null)
            return;
        bubbleSeq = new Sequence().SetRealTime().SetTarget(this)
            .Append(bubbleCanvasGroup.FadeTo(0f, BubbleOutSeconds))
            .Join(bubbleBg.Transform.ScaleTo(0f, BubbleOutSeconds));
    }

    protected override void OnDestroy() => bubbleSeq?.Kill();

    // A card at either end of the row would have its bubble cut by the row's edge: the bubble slides along
    // to stay inside the row, and its tail slides back to keep pointing at the card.
    private void KeepBubbleInRow()
    {
        if (bubbleBg?.Transform is not RectTransform bubble || Transform is not RectTransform card
            || GetComponentInParent<ScrollRect>()?.Viewport is not { } row || card.Rect.Width <= 0f)
            return;
        Span<Vector3> corners = stackalloc Vector3[4];
        card.GetWorldCorners(corners);
        var (left, right) = (corners[0].X, corners[2].X);
        var perUnit = (right - left) / card.Rect.Width;
        row.GetWorldCorners(corners);
        var half = bubble.Rect.Width / 2f * perUnit;
        var centre = (left + right) / 2f;
        var shift = (Math.Clamp(centre, corners[0].X + half, MathF.Max(corners[0].X + half, corners[2].X - half)) - centre) / perUnit;
        bubble.AnchoredPosition = bubble.AnchoredPosition with { X = shift };
        if (bubblesImg?.Transform is RectTransform tail)
            tail.AnchoredPosition = tail.AnchoredPosition with { X = -shift };
    }

    private void OnCardClick()
    {
        ShowBubble();
        onClickAction?.Invoke(this);
    }

    // The skill's name and what it does, the bubble hidden and shrunk.
    private void ResetBubble()
    {
        var row = levelSkillModel;
        if (bubbleText_name is not null)
            bubbleText_name.Value = LocalizedText.Text(row?.name ?? "");
        if (bubbleText_desc is not null)
            bubbleText_desc.Value = LocalizedText.Format(row?.describe ?? "", row?.realValue ?? 0);
        if (bubbleCanvasGroup is not null)
            bubbleCanvasGroup.Alpha = 0f;
        if (bubbleBg is not null)
            bubbleBg.Transform.LocalScale = new System.Numerics.Vector3(0f, 0f, 1f);
    }
}
