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

    /// <summary>Shown in place of the cards when no level skill was taken this run.</summary>
    public Text? noSkillsText;
    public ScrollRect? scrollRect;

    /// <summary>The card template of a taken skill.</summary>
    public Template? buffItem;
    public List<PauseBuffItem> buffItems = new();

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        HoldGameTime();
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.other_level, GameData.CurrentLevel);
        CreateSkillCards();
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


    // One card a skill, in the order taken, under the scroll view's content.
    private void CreateSkillCards()
    {
        var skills = selfContext?.SkillModelList ?? new List<LevelSkillModel>();
        noSkillsText?.GameObject.SetActive(skills.Count == 0);
        if (buffItem is null || scrollRect?.Content is not { } content)
            return;
        for (var i = 0; i < skills.Count; i++)
        {
            var card = GameObject.Instantiate(buffItem, content).GetComponent<PauseBuffItem>();
            if (card is null)
                continue;
            card.Init(i, OnCardClicked, skills[i]);
            buffItems.Add(card);
        }
    }

    // A tapped card's bubble is the only one shown.
    private void OnCardClicked(PauseBuffItem card)
    {
        foreach (var other in buffItems)
        {
            if (other.index != card.index)
                other.HideBubble();
        }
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
