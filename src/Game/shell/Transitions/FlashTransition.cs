/*
 * Fades one image to black on entering and back to clear on exiting, then reports through the
 * base's completion methods. KillTween comes first because NewSequence replaces the stored
 * sequence without killing it.
 */
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.Transitions;

/// <summary>A quick fade of one image to black and back.</summary>
public class FlashTransition : TransitionBase
{
    public const float FadeSeconds = 0.16f;

    public Image? targetImage;

    public override void OnEnter()
    {
        KillTween();
        var s = NewSequence();
        if (targetImage is not null)
        {
            // An interrupted exit may leave any alpha, so the fade restarts from clear.
            targetImage.Color = Color.Black.WithAlpha(0f);
            s.Append(targetImage.FadeTo(1f, FadeSeconds));
        }
        s.OnComplete(OnEnterComplete);
    }

    public override void OnExit()
    {
        KillTween();
        var s = NewSequence();
        if (targetImage is not null)
            s.Append(targetImage.FadeTo(0f, FadeSeconds));
        s.OnComplete(OnExitComplete);
    }
}
