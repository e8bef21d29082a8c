/*
 * Covers the screen with a dark fade, runs a figure across it, and later fades out and destroys
 * itself. SetState(true) sets the pose that Show starts from. Show and Hide both go through
 * Restart, so starting one cuts the other short and drops any callback it had not reached.
 */
using System.Numerics;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Quellin;

namespace Game.Shell.Transitions;

/// <summary>A fade to dark with a figure running across the screen; the screen counts as covered once it has crossed.</summary>
public class GameFlash : Transition
{
    public const float FadeSeconds = 0.3f;
    public const float RunSeconds = 2f;
    public const float RunFromX = -1000f;
    public const float RunToX = 1000f;
    public const float HideCallbackAt = 0.1f;

    public Image? bgImage;
    public Image? logoImage;
    public RectTransform? panelRect;
    public RectTransform? playerRect;

    public override void SetState(bool show, bool transitionFlag)
    {
        if (!show)
            return;
        bgImage?.SetAlpha(0f);
        panelRect?.GameObject.SetActive(false);
        if (playerRect is not null)
        {
            playerRect.GameObject.SetActive(true);
            playerRect.AnchoredPosition = new Vector2(RunFromX, 0f);
        }
    }

    public override void Show(Action? callback)
    {
        var sequence = Restart();
        if (bgImage is not null)
            sequence.Append(bgImage.FadeTo(1f, FadeSeconds));
        sequence.AppendCallback(() =>
        {
            panelRect?.GameObject.SetActive(true);
            playerRect?.GameObject.SetActive(true);
        });
        if (playerRect is not null)
            sequence.Append(playerRect.AnchorMoveXTo(RunToX, RunSeconds).SetEase(Ease.Linear));
        // With background and runner both set this comes at 0.3 + 2 = 2.3 s; a missing one takes
        // its share off the wait.
        if (callback is not null)
            sequence.AppendCallback(callback);
    }

    public override void Hide(Action? callback)
    {
        playerRect?.GameObject.SetActive(false);
        var sequence = Restart();
        if (bgImage is not null)
            sequence.Append(bgImage.FadeTo(0f, FadeSeconds));
        if (logoImage is not null)
            sequence.Join(logoImage.FadeTo(0f, FadeSeconds));
        // Placed at a fixed 0.1 s, a third of the way into the 0.3 s fade, so the caller carries
        // on while the overlay is still partly dark.
        if (callback is not null)
            sequence.InsertCallback(HideCallbackAt, callback);
        sequence.OnComplete(() =>
        {
            DestroySelf();
            Event.Post((int)GameEventIDs.TRANSITION_END);
        });
    }
}
