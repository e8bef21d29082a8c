using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Host;
using Game.Hero;
using Game.Hero.Skills;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// The in-level merchant: one level skill for a watched video, or walk away. The level is paused while the
/// offer is open; the refuse button comes only after a moment, and either way out runs the close action once.
/// </summary>
public sealed class BusinessmanDialog : DialogBase<BusinessmanDialogContext>
{
    public const string ReportCategory = "skill";
    public const float RefuseDelay = 1.5f;
    public const float RefuseSeconds = 0.4f;

    public Image? iconImg;

    /// <summary>Shown when the game paints no picture for the row's icon.</summary>
    public Sprite? fallbackIcon;
    public Text? descText;

    /// <summary>The refuse button.</summary>
    public Button? closeBtn;
    public CanvasGroup? closeCanvasGroup;
    public Text? videoBtnText;

    /// <summary>The caption of the video button's twin, shown while no video is ready.</summary>
    public Text? unloadBtnText;

    /// <summary>The video button; its reward takes the skill.</summary>
    public VideoButton? adRewardButton;
    public Sequence? animSeq;

    private bool answered;

    /// <summary>Opens the merchant's offer of <paramref name="row"/> on the dialog stack.</summary>
    public static void ShowDialog(LevelSkillModel row, Action? closeAction) =>
        DialogController.ShowDialog(DialogType.BusinessmanDialog, new BusinessmanDialogContext(row, closeAction), false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        var row = selfContext?.Model;
        var caption = LocalizedText.Text(row?.adBtnStr ?? "");
        if (videoBtnText is not null)
            videoBtnText.Value = caption;
        if (unloadBtnText is not null)
            unloadBtnText.Value = caption;
        Bind(closeBtn, OnRejectClick);
        if (iconImg is not null)
            iconImg.Sprite = (string.IsNullOrEmpty(row?.icon) ? null : TableIcons.Find(row.icon)) ?? fallbackIcon;
        if (descText is not null)
            descText.Value = Describe(row);
        if (closeCanvasGroup is not null)
        {
            var group = closeCanvasGroup;
            group.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            group.Alpha = 0f;
            animSeq = NewSequence().AppendInterval(RefuseDelay)
                .Append(group.Transform.ScaleTo(1f, RefuseSeconds))
                .Join(group.FadeTo(1f, RefuseSeconds));
        }
        Report("show");
    }

    /// <summary>The video was watched: the skill is the hero's, the level runs on.</summary>
    public void OnSelectClick()
    {
        if (answered || selfContext?.Model is not { } row)
            return;
        answered = true;
        LevelSkillManager.Instance?.RecordLevelSkill(row, true);
        PlayerSkill.Instance?.UpdateState(row);
        Leave("ad");
    }

    /// <summary>Walking away: nothing is taken.</summary>
    public void OnRejectClick()
    {
        if (answered)
            return;
        answered = true;
        Leave("reject");
    }

    public override void Dispose()
    {
        animSeq?.Kill();
        base.Dispose();
    }

    // The row's description in the player's language, or the table's own text where the language has none, with its value.
    private static string Describe(LevelSkillModel? row)
    {
        var key = row?.describe ?? "";
        var text = LocalizedText.Text(key);
        var format = string.IsNullOrEmpty(text) ? key : text;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, row?.value ?? 0);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    private void Leave(string how)
    {
        ReleaseGameTime();
        selfContext?.CloseAction?.Invoke();
        Close(true);
        Report(how);
    }

    private void Report(string label) =>
        Reg.PlatformAPI.ReportEvent(ReportCategory, (selfContext?.Model?.id ?? 0).ToString(CultureInfo.InvariantCulture), label);
}
