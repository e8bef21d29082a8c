using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell;
using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>
/// A banner strip that slides in from the left, stays, and slides out to the right while the dialog fades,
/// on real time; then its end action runs once and it closes at once.
/// </summary>
public abstract class StripBannerDialog<T> : DialogBase<T> where T : StripBannerContext
{
    public const float InSeconds = 0.25f;
    public const float StaySeconds = 0.8f;
    public const float OutSeconds = 0.3f;

    /// <summary>The banner strip.</summary>
    public RectTransform? levelClearTip;

    public CanvasGroup? canvasGroup;

    private bool ended;

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha = 0f;
        var sequence = NewSequence();
        if (levelClearTip is not null)
        {
            var offset = levelClearTip.Rect.Width / 2f + ScreenWidth() / 2f;
            levelClearTip.AnchoredPosition = levelClearTip.AnchoredPosition with { X = -offset };
            sequence.Append(levelClearTip.AnchorMoveXTo(0f, InSeconds))
                .AppendInterval(StaySeconds)
                .Append(levelClearTip.AnchorMoveXTo(offset, OutSeconds));
        }
        if (canvasGroup is not null)
        {
            sequence.Insert(0f, canvasGroup.FadeTo(1f, InSeconds))
                .Insert(InSeconds + StaySeconds, canvasGroup.FadeTo(0f, OutSeconds));
        }
        return sequence.AppendCallback(End);
    }

    public override Sequence? GetHideAnimation() => null;

    /// <summary>The banner runs its course whatever the back key says: closing it early would skip its end action.</summary>
    public override bool IgnoreEscape() => true;

    /// <summary>Runs the end action once, then closes.</summary>
    public void End()
    {
        if (ended)
            return;
        ended = true;
        selfContext?.EndAction?.Invoke();
        Close(false);
    }

    /// <summary>The screen's width in the canvas's reference units.</summary>
    private float ScreenWidth() => Transform is RectTransform root ? root.Rect.Width : ProductOptions.DesignWidth;
}
