/*
 * Plays a timed introduction and accepts a press only at its end. SetContext loads the story text,
 * hides the hero and the next button, and starts the hero, sky and mask on timers of their own.
 * GetShowAnimation then chains fade, bubble, typing, reading pause and button into one sequence,
 * whose last step binds both next buttons. SetContext has to run first, because the typing step
 * takes presentStr when the sequence is built.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Shell.Dialogs;
using Game.Shell.Localization;

namespace Game.Meta.Dialogs;

/// <summary>
/// The opening story before the first level: a speech bubble pops up beside the hero, the story types itself
/// into it and, once it has been told, either next button closes the dialog.
/// </summary>
public sealed class StoryDialog : DialogBase
{
    public const float FigureDelaySeconds = 2f;
    public const float SkyTravelX = 240f;
    public const float SkyTravelSeconds = 60f;
    public const float MaskAlpha = 0.7f;
    public const float MaskFadeSeconds = 0.75f;
    public const float MaskDelaySeconds = 6.7f;
    public const float FadeInSeconds = 0.85f;
    public const float BubbleSeconds = 0.5f;
    public const float BeforeTypingSeconds = 0.1f;
    public const float TypingSeconds = 2f;
    public const float ReadingSeconds = 4.2f;
    public const float NextButtonSeconds = 0.45f;

    public Text? presentText;
    public Button? nextButton;
    public Button? showNextButton;
    public RectTransform? bubble;
    public RectTransform? sky;
    public Image? mask;

    /// <summary>The hero beside the bubble; it steps in a moment after the dialog opens.</summary>
    public GameObject? anim;

    /// <summary>The story being told.</summary>
    public string presentStr = "";

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        // Zero scale hides the button without deactivating it; the show sequence later scales it
        // up to full size.
        if (showNextButton is not null)
            showNextButton.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        presentStr = LocalizedText.Text(LocalizedConstant.story_01);
        anim?.SetActive(false);
        // A sequence separate from the show animation, so the hero's two seconds count from here
        // and not from the end of the fade.
        NewSequence().AppendInterval(FigureDelaySeconds).AppendCallback(ShowFigure);
        if (sky is not null)
            sky.AnchorMoveXTo(SkyTravelX, SkyTravelSeconds).SetEase(Ease.Linear).SetTarget(GameObject);
        if (mask is not null)
            mask.FadeTo(MaskAlpha, MaskFadeSeconds).SetDelay(MaskDelaySeconds).SetRealTime().SetTarget(GameObject);
    }

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        if (bubble is not null)
            bubble.LocalScale = new Vector3(0f, 0f, 1f);
        // A group on the dialog object itself is preferred. Otherwise the view's group is used and
        // made transparent first; with neither, the sequence has no fade step.
        var group = GameObject.GetComponent<CanvasGroup>();
        if (group is null && viewTransform.Alive())
        {
            group = viewTransform!.GameObject.GetComponent<CanvasGroup>();
            if (group is not null)
                group.Alpha = 0f;
        }
        // The steps run one after another. Counted from the end of the show delay, with every part
        // present, typing starts at 0.85 + 0.5 + 0.1 = 1.45 s and ends at 3.45 s, the button
        // starts to grow at 7.65 s and presses count from 8.1 s.
        var sequence = NewSequence().AppendInterval(SetShowDelay());
        if (group is not null)
            sequence.Append(group.FadeTo(1f, FadeInSeconds));
        // The bubble grows to an x scale of -1, so it ends up mirrored left to right.
        if (bubble is not null)
            sequence.Append(bubble.ScaleTo(new Vector3(-1f, 1f, 1f), BubbleSeconds).SetEase(Ease.OutBack));
        sequence.AppendInterval(BeforeTypingSeconds);
        if (presentText is not null)
            sequence.Append(presentText.TextTo(presentStr, TypingSeconds));
        sequence.AppendInterval(ReadingSeconds);
        if (showNextButton is not null)
            sequence.Append(showNextButton.Transform.ScaleTo(Vector3.One, NextButtonSeconds).SetEase(Ease.OutBack));
        // Binding comes last, so a press before the story has been told does nothing.
        sequence.AppendCallback(ListenForNext);
        return sequence;
    }

    /// <summary>On the first level the tutorial's first message follows; then the story closes. Acts once.</summary>
    public void OnNextClick()
    {
        // Two buttons lead here, and a press on either during closing would post the message
        // twice.
        if (IsClosing)
            return;
        if (GameData.CurrentLevel == 1)
            Quellin.Event.Post((int)GameEventIDs.ShowMessage);
        Close(true);
    }

    private void ShowFigure()
    {
        if (anim is null)
            return;
        anim.SetActive(true);
        // Activating the object does not enable a disabled component, so the first behaviour found
        // on it is switched on as well.
        var figure = anim.GetComponent<Behaviour>();
        if (figure is not null)
            figure.Enabled = true;
    }

    private void ListenForNext()
    {
        Bind(showNextButton, OnNextClick);
        Bind(nextButton, OnNextClick);
    }
}
