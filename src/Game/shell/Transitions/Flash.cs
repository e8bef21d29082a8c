/*
 * Fades one full-screen image in and out around a scene change. Show raises the frame rate, fades
 * the image to opaque and then runs its callback; Hide fades it away, runs its callback part-way,
 * then cleans up. The raised rate lasts until Hide completes, so each Show relies on a later Hide
 * to bring it back.
 */
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Quellin;

namespace Game.Shell.Transitions;

/// <summary>A plain fade to dark and back; the frame rate goes up to 90 while it is on screen.</summary>
public class Flash : Transition
{
    public const float FadeSeconds = 0.3f;
    public const float HideCallbackAt = 0.17f;
    public const int ShowFrameRate = 90;
    public const int NormalFrameRate = 60;

    public Image? bgImage;

    public override void SetState(bool show, bool transitionFlag)
    {
        // Only showing needs a reset; for hiding, the image keeps the alpha it has.
        if (show)
            bgImage?.SetAlpha(0f);
    }

    public override void Show(Action? callback)
    {
        Application.TargetFrameRate = ShowFrameRate;
        // Collecting before the sequence is built puts the pause ahead of the fade instead of in
        // the middle of it.
        GC.Collect();
        var sequence = Restart();
        if (bgImage is not null)
            sequence.Append(bgImage.FadeTo(1f, FadeSeconds));
        // Appended, so it runs at 0.3 s with the image opaque, or straight away when there is no
        // image.
        if (callback is not null)
            sequence.AppendCallback(callback);
    }

    public override void Hide(Action? callback)
    {
        var sequence = Restart();
        if (bgImage is not null)
            sequence.Append(bgImage.FadeTo(0f, FadeSeconds));
        if (callback is not null)
            sequence.InsertCallback(HideCallbackAt, callback);
        sequence.OnComplete(() =>
        {
            DestroySelf();
            Event.Post((int)GameEventIDs.TRANSITION_END);
            Application.TargetFrameRate = NormalFrameRate;
        });
    }
}
