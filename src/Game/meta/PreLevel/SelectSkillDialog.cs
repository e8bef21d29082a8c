using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Commerce.Analytics;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Hero;
using Game.Level;
using Game.Map.Pool;
using Game.Meta.Chapters;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.PreLevel;

/// <summary>
/// The choice before a level: two item cards, one of which may be taken in. Start spends the marked item and
/// enters the level with it; in a level the start button restarts it and close leaves for home.
/// </summary>
public sealed class SelectSkillDialog : DialogBase<SelectSkillDialogContext>
{
    public const string ToolsCategory = "tools";
    public const string RestartKey = "prelevel_restart";
    public const string ChoiceKey = "prelevel_choice";

    public RectTransform? itemParent;
    public Template? itemTemplate;
    public Text? levelText;
    public Text? selectSkillText;
    public Button? startButton;
    public Button? closeButton;
    public Text? startText;
    public SelectSkillItem[] showSkillItems = Array.Empty<SelectSkillItem>();
    public List<SelectSkillItem> skillItems = new();
    public int maxSkillCount;

    private bool InLevel => selfContext?.CurrentType == SceneType.Game;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        maxSkillCount = 1;
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LocalizedConstant.other_level, GameData.CurrentLevel);
        ShowChoiceCount(0);
        var rows = PlayerSkillManager.Instance.GetAllSkillModel();
        for (var i = 0; i < 2 && i < showSkillItems.Length && i < rows.Count; i++)
        {
            showSkillItems[i].Init(rows[i].id, SelectStateRefresh);
            skillItems.Add(showSkillItems[i]);
        }
        if (InLevel && startText is not null)
        {
            if (startText.GameObject.GetComponent<LocalizedText>() is { } localized)
                localized.SetKey(RestartKey);
            else
                startText.Value = LocalizedText.Text(RestartKey);
        }
        Bind(startButton, OnStartClick);
        Bind(closeButton, OnCloseClick);
    }

    /// <summary>Counts the marked cards; at the limit every card knows it, so marking another moves the mark.</summary>
    public void SelectStateRefresh()
    {
        var marked = skillItems.Count(item => item.IsSelect);
        ShowChoiceCount(marked);
        foreach (var item in skillItems)
            item.SelectFull = marked == maxSkillCount;
    }

    /// <summary>
    /// Spends the first marked item (its own counter) and reports it, counts the start and enters the level
    /// with the item; in a level the map pieces go back to their pool first. The scene change removes the dialog.
    /// </summary>
    public void OnStartClick()
    {
        if (IsClosing)
            return;
        var ids = skillItems.Where(item => item.IsSelect).Select(item => item.MyId).ToList();
        if (ids.Count > 0 && ItemCounters.Add(ids[0], -1))
            AnalyticHelper.ReportEvent(ToolsCategory, ids[0].ToString(CultureInfo.InvariantCulture), "use");
        AnalyticHelper.ReportEvent(ToolsCategory, "", "click");
        LevelStart.CountStart(GameData.CurrentLevel);
        if (InLevel)
            TerrainCacheManager.Ensure().ResetTerrainDict(() => LevelStart.Enter(ids));
        else
            LevelStart.Enter(ids);
    }

    /// <summary>On the home screen it closes; in a level it abandons the run and goes home with nothing.</summary>
    public void OnCloseClick()
    {
        if (IsClosing)
            return;
        if (InLevel)
            PauseDialog.LeaveLevel();
        else
            Close(true);
    }

    /// <summary>The template's own close button closes on the home screen only.</summary>
    public override void OnCloseDialogClick()
    {
        if (!InLevel)
            OnCloseClick();
    }

    /// <summary>With the animate flag a fade; without it the body also springs up from nothing. On real time.</summary>
    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var group = GameObject.GetComponent<CanvasGroup>();
        if (group is null && viewTransform?.GameObject.GetComponent<CanvasGroup>() is { } viewGroup)
        {
            group = viewGroup;
            group.Alpha = 0f;
        }
        var sequence = NewSequence().AppendInterval(SetShowDelay());
        if (showStyle)
        {
            if (group is not null)
                sequence.Append(group.FadeTo(1f, 0.35f));
            return sequence;
        }
        if (viewTransform is not null)
        {
            viewTransform.LocalScale = new Vector3(0f, 0f, 1f);
            sequence.Append(viewTransform.ScaleTo(OriginalScaleValue, 0.5f).SetEase(Ease.OutBack));
        }
        if (group is not null)
            sequence.Join(group.FadeTo(1f, 0.15f));
        return sequence.AppendInterval(0.1f);
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var item in skillItems)
        {
            if (item.Alive())
                item.Dispose();
        }
    }

    private void ShowChoiceCount(int marked)
    {
        if (selectSkillText is not null)
            selectSkillText.Value = LocalizedText.Format(ChoiceKey, marked, maxSkillCount);
    }
}
