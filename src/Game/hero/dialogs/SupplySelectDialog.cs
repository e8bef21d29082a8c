/*
 * Offers two buffs and gives the hero one of them. SetContext fills both cards and wires the
 * buttons: the right card can be taken at once, while the left must first be uncovered by
 * OnRevealClick, which brings up the button that takes it. Both ways end in Take, which gives the
 * buff, tells the station it is done and closes the dialog.
 */
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Dialogs;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>
/// The angel's choice: a buff in plain view on the right, and one under a cover on the left that the player may
/// uncover before taking it. Either way one buff is taken and the station closes.
/// </summary>
public sealed class SupplySelectDialog : DialogBase<SupplySelectDialogContext>
{
    /// <summary>The station look that shows the first figure; every other station shows the second.</summary>
    public const int FirstFigureTile = SupplyTiles.Angel;

    public const float RevealSeconds = 0.3f, TextScaleSeconds = 0.4f, BlinkDelay = 1f, BlinkSeconds = 1f;

    public Image? body;
    public Sprite?[] angleImgs = new Sprite?[2];
    public CanvasGroup? hideTransform;
    public SupplySelectItem? buffItemRight;
    public SupplySelectItem? buffItemLeft;
    public Text? closeText;
    public Button? closeButton;
    public Button? rightHealButton;
    public Button? leftRandomButton;
    public Text? buffText;

    /// <summary>
    /// Set by the first take and not cleared here, so one dialog instance gives at most one buff.
    /// </summary>
    private bool taken;

    public override bool IgnoreEscape() => true;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        // A missing context compares unequal and shows the second figure.
        if (body is not null)
            body.Sprite = angleImgs[selfContext?.AngleIndex == FirstFigureTile ? 0 : 1];
        // The cards get no callback because Take reports completion itself.
        buffItemRight?.SetContent(selfContext?.HealModel, null);
        buffItemLeft?.SetContent(selfContext?.RandomModel, null);
        Bind(leftRandomButton, OnRevealClick);
        Bind(rightHealButton, OnHealClick);
        Bind(closeButton, OnTakeRandomClick);
        // Hidden until the reveal, so the covered buff cannot be taken unseen.
        closeButton?.GameObject.SetActive(false);
        if (buffText is not null)
        {
            buffText.SetAlpha(0f);
            buffText.Transform.LocalScale = System.Numerics.Vector3.Zero;
        }
    }

    public void OnRevealClick()
    {
        closeButton?.GameObject.SetActive(true);
        // Stops a second click from starting the reveal tweens again.
        if (leftRandomButton is not null)
            leftRandomButton.Interactable = false;
        var reveal = NewSequence();
        if (hideTransform is not null)
            reveal.Append(hideTransform.FadeTo(0f, RevealSeconds));
        // Joined to the cover's fade, so the text appears while the cover goes.
        if (buffText is not null)
            reveal.Join(buffText.FadeTo(1f, RevealSeconds)).Join(buffText.Transform.ScaleTo(1f, TextScaleSeconds).SetEase(Ease.InOutBack));
        // Fading only makes the cover transparent; this switches its object off afterwards.
        reveal.AppendCallback(() => hideTransform?.GameObject.SetActive(false));
        if (closeText is not null)
        {
            closeText.SetAlpha(0f);
            // A sequence of its own, because it loops without end. The delay is inside the loop,
            // so one cycle lasts 1 + 1 + 1 = 3 seconds.
            NewSequence().AppendInterval(BlinkDelay)
                .Append(closeText.FadeTo(1f, BlinkSeconds).SetEase(Ease.Linear))
                .Append(closeText.FadeTo(0f, BlinkSeconds).SetEase(Ease.Linear))
                .SetLoops(-1);
        }
    }

    public void OnHealClick() => Take(buffItemRight);

    public void OnTakeRandomClick() => Take(buffItemLeft);

    private void Take(SupplySelectItem? card)
    {
        if (taken)
            return;
        // Set before the callbacks run, so a call arriving during them is turned away.
        taken = true;
        if (rightHealButton is not null)
            rightHealButton.Interactable = false;
        if (leftRandomButton is not null)
            leftRandomButton.Interactable = false;
        // Recording stores the buff under the current level. An empty card gives nothing, but the
        // station still completes and the dialog closes.
        card?.TakeBuff(record: true);
        selfContext?.OnSelectComplete?.Invoke();
        Close(true);
    }
}
