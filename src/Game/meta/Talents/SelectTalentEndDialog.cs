/*
 * Fills its labels, emblem and effect rows from the context in SetContext, which then lifts the
 * energy cap if the talents call for it. GetShowAnimation lowers and hides the parts, then returns
 * the sequence that brings them in; it also keeps that sequence in tweener so that Dispose can
 * stop it. The context reads the talent's level when it is built, so the purchase has to be made
 * before that.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Energy;
using Game.Hero;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.Talents;

/// <summary>
/// The draw's result: the talent's name, emblem and new level and its effects before and after. When the
/// talents now give more health than the energy cap, the cap and the energy rise by the difference.
/// </summary>
public sealed class SelectTalentEndDialog : DialogBase<SelectTalentEndDialogContext>
{
    public const float RiseDistance = 150f;
    public const float RiseSeconds = 0.25f;
    public const float IconFadeSeconds = 0.18f;
    public const float PresentPopSeconds = 0.3f;

    public Text? title;
    public CanvasGroup? iconBg;
    public Image? icon;
    public Text? levelText;
    public TalentAdd? talentPresentOne;
    public TalentAdd? talentPresentTwo;

    /// <summary>The first effect row's parts, which the opening movement pops in.</summary>
    public Text? presentText;
    public Text? oldNumText;
    public Text? newNumText;
    public Image? arrow;
    public Button? closeButton;
    public Sequence? tweener;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(closeButton, OnCloseDialogClick);
        var shown = selfContext;
        if (shown is null)
            return;
        shown.onStartCallback?.Invoke();
        if (title is not null)
            title.Value = LocalizedText.Text(shown.Name ?? "");
        if (icon is not null)
            TalentIcons.Draw(icon.Transform, shown.iconPath);
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.talent_level, shown.BuffLevel);
        // A talent with a single effect leaves the second row unused, so it is hidden.
        talentPresentTwo?.GameObject.SetActive(shown.InitialValue.Count > 1);
        var first = true;
        foreach (var (name, value) in shown.InitialValue)
        {
            var row = first ? talentPresentOne : talentPresentTwo;
            // The value already includes the new level, and the row subtracts the step to get the
            // old number. A stat without a step passes 0, so old and new come out equal.
            row?.SetContent(shown.Present ?? "", shown.BuffLevel, value, shown.AddValue.GetValueOrDefault(name), shown.Model.isPercentage);
            first = false;
        }
        RaiseEnergyCap();
    }

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var sequence = NewSequence();
        var titleRect = title?.RectTransform;
        var iconRect = iconBg?.Transform as RectTransform;
        // Lowered before the tweens are built: their targets are this lowered position plus 150,
        // which is the laid-out place again.
        if (titleRect is not null)
            titleRect.AnchoredPosition -= new Vector2(0f, RiseDistance);
        if (iconRect is not null)
            iconRect.AnchoredPosition -= new Vector2(0f, RiseDistance);
        if (iconBg is not null)
            iconBg.Alpha = 0f;
        if (presentText is not null)
            presentText.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        if (titleRect is not null)
            sequence.Append(titleRect.AnchorMoveYTo(titleRect.AnchoredPosition.Y + RiseDistance, RiseSeconds));
        if (iconRect is not null)
            sequence.Append(iconRect.AnchorMoveYTo(iconRect.AnchoredPosition.Y + RiseDistance, RiseSeconds));
        // Joined to the icon's rise rather than queued after it. With every part present the
        // sequence lasts 0.25 + 0.25 + 0.3 = 0.8 seconds.
        if (iconBg is not null)
            sequence.Join(iconBg.FadeTo(1f, IconFadeSeconds));
        if (presentText is not null)
            sequence.Append(presentText.Transform.ScaleTo(1f, PresentPopSeconds).SetEase(Ease.OutBack));
        tweener = sequence;
        return sequence;
    }

    public override void Dispose()
    {
        // Stopped before the base disposes the dialog, so the movement does not go on driving its
        // parts.
        tweener?.Kill();
        base.Dispose();
    }

    /// <summary>Energy never caps below what the talents now give the first hero.</summary>
    private static void RaiseEnergyCap()
    {
        var energy = HealthPointController.Instance;
        if (!energy.Alive())
            return;
        var cap = energy!.HpMaxCount;
        var talented = PlayerBaseDataManager.Instance.TalentedMaxHp();
        // Energy grows by as much as the cap, so the amount missing stays the same: cap 30, energy
        // 12 and talents giving 35 lead to cap 35 and energy 35 + 12 - 30 = 17.
        if (cap < talented)
            energy.SetMaxHp(talented, talented + energy.HpCount - cap);
    }
}
