using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.Dialogs;

/// <summary>A black fade that hides a switch of screens: dark after 0.15 s, the action runs, then it fades away and closes.</summary>
public class DarkTransferDialog : DialogBase<DarkTransferContext>
{
    public const float FadeSeconds = 0.15f;

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var sequence = NewSequence();
        if (panelImg is not null)
        {
            panelImg.SetAlpha(0f);
            sequence.Append(panelImg.FadeTo(1f, FadeSeconds).SetEase(Ease.InSine));
        }
        sequence.AppendCallback(() =>
        {
            selfContext?.FullDarkAction?.Invoke();
            Close(true);
        });
        return sequence;
    }

    public override Sequence? GetHideAnimation()
    {
        var sequence = NewSequence();
        if (panelImg is not null)
            sequence.Append(panelImg.FadeTo(0f, FadeSeconds).SetEase(Ease.OutSine));
        return sequence;
    }
}
