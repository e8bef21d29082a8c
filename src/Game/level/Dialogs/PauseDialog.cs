using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Host;
using Game.Map.Pool;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.Scenes;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>The level stands still under it: it lists the run's level skills and offers to resume or to go home.</summary>
public sealed class PauseDialog : DialogBase<PauseDialogContext>
{
    public const string DialogId = "PauseDialog";
    public const float FadeSeconds = 1f / 6f;
    public const string LevelCancelEvent = "level_cancel";

    public Image? bg;
    public Button? homeButton;
    public Button? closeButton;

    public const string NoSkillsKey = "level_pause_no_skills";

    public Text? levelText;

    /// <summary>The names of the level skills taken this run, one a line.</summary>
    public Text? skillList;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.other_level, GameData.CurrentLevel);
        if (skillList is not null)
        {
            var skills = selfContext?.SkillModelList ?? new List<LevelSkillModel>();
            skillList.Value = skills.Count == 0 ? LocalizedText.Text(NoSkillsKey) : string.Join("\n", skills.Select(s => LocalizedText.Text(s.name ?? "")));
        }
        Bind(homeButton, OnHomeClick);
        Bind(closeButton, OnResumeClick);
    }

    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var group = viewTransform?.GameObject.GetComponent<CanvasGroup>();
        if (group is not null)
            group.Alpha = 0f;
        bg?.SetAlpha(0f);
        var sequence = NewSequence();
        if (bg is not null)
            sequence.Join(bg.FadeTo(0.7f, FadeSeconds).SetEase(Ease.InSine));
        if (group is not null)
            sequence.Join(group.FadeTo(1f, FadeSeconds).SetEase(Ease.InSine));
        return sequence;
    }

    public override Sequence? GetHideAnimation()
    {
        var group = GameObject.GetComponent<CanvasGroup>() ?? viewTransform?.GameObject.GetComponent<CanvasGroup>();
        var sequence = NewSequence();
        if (group is not null)
            sequence.Join(group.FadeTo(0f, 0.1f).SetEase(Ease.InSine));
        if (viewTransform is not null)
            sequence.Join(viewTransform.ScaleTo(1.3f, 0.1f).SetEase(Ease.InSine));
        return sequence;
    }


    /// <summary>Back to the level: this dialog's hold goes with it.</summary>
    public void OnResumeClick() => Close(true);

    /// <summary>Asks whether to leave; the level stays still while the question is open.</summary>
    public void OnHomeClick()
    {
        if (IsClosing)
            return;
        BackHomeDialog.ShowDialog(LeaveLevel, null);
        Close(true);
    }

    /// <summary>Abandons the run: its data ends and the player goes home with nothing it carried.</summary>
    public static void LeaveLevel()
    {
        DataCenter.Instence?.ToHall();
        IPlayReports.Current?.ReportLevelEvent(LevelCancelEvent, GameData.CurrentLevel);
        TerrainCacheManager.Ensure().ResetTerrainDict(static () => SceneHelper.GotoHomeScene(0, 0));
    }
}
