using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>
/// A level-skill dialog's opening: the backdrop and card fade in, then its pieces spring to size and its title
/// fades in; presses are held off by a mask until the springs have run.
/// </summary>
public abstract class RewardChoiceDialog<TContext> : DialogBase<TContext>
    where TContext : DialogContext
{
    public const float BackdropAlpha = 0.7f, OpenSeconds = 1f / 6f, TitleSeconds = 0.3f;

    public Text? titleText;
    public GameObject? triggerMask;
    public Sequence? scaleAnimSeq;
    public Sequence? textAnimSeq;

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var group = viewTransform?.GameObject.GetComponent<CanvasGroup>();
        panelImg?.SetAlpha(0f);
        group?.Alpha = 0f;
        var sequence = NewSequence();
        if (panelImg is not null)
            sequence.Join(panelImg.FadeTo(BackdropAlpha, OpenSeconds));
        if (group is not null)
            sequence.Join(group.FadeTo(1f, OpenSeconds));
        sequence.AppendCallback(OnShowScaleAnim).AppendCallback(OnShowFadeAnim);
        return sequence;
    }

    /// <summary>The dialog's pieces spring to size; the last step lifts the mask.</summary>
    public abstract void OnShowScaleAnim();

    public void OnShowFadeAnim()
    {
        textAnimSeq?.Kill();
        if (titleText is not null)
            textAnimSeq = NewSequence().Append(titleText.FadeTo(1f, TitleSeconds));
    }

    public override void Dispose()
    {
        scaleAnimSeq?.Kill();
        textAnimSeq?.Kill();
        base.Dispose();
    }

    /// <summary>A pop: past the size, under it, then to it.</summary>
    public static Sequence Spring(Transform rect, float over, float first, float second, float third) => new Sequence().SetRealTime()
        .Append(rect.ScaleTo(over, first)).Append(rect.ScaleTo(0.9f, second)).Append(rect.ScaleTo(1f, third));

    /// <summary>Until the opening has run: the title unseen and the mask taking every press.</summary>
    protected void HideUntilShown()
    {
        titleText?.SetAlpha(0f);
        triggerMask?.SetActive(true);
    }
}
