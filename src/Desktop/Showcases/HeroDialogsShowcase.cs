using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Hero;
using Game.Meta.Chapters;
using Game.Meta.Heroes;
using Game.Meta.PreLevel;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The hero selection as a fresh save shows it: hero 0 owned and chosen, the others for sale.</summary>
internal sealed class SelectPlayerShowcase : DialogShowcase
{
    public override string Name => "selectplayer";

    protected override void Open() => DialogController.ShowDialog(DialogType.SelectPlayerDialog, new SelectPlayerDialogContext(true));
}

/// <summary>The item choice before a level, opened on the home screen with three heal items held and the speed item to buy.</summary>
internal sealed class SelectSkillShowcase : DialogShowcase
{
    public override string Name => "selectskill";

    protected override void Open()
    {
        PlayerSkillManager.Instance.Init();
        GameData.MaxPassedLevel = 12;
        UnitManager.AddHpCounts(3 - UnitManager.GetAddHps(), false, false);
        DialogController.ShowDialog(DialogType.SelectSkillDialog, new SelectSkillDialogContext(SceneType.Home), true);
    }
}

/// <summary>The skill tip bubble springing open and sliding away.</summary>
internal sealed class SkillTipShowcase : DialogShowcase
{
    public override string Name => "skilltip";

    protected override void Open() => DialogController.ShowDialog(DialogType.SkillTipDialog, new SkillTipDialogContext("QUICK BOOTS", "Start the level moving faster"));
}

/// <summary>The chapter carousel with its themed cards.</summary>
internal sealed class SelectChapterShowcase : DialogShowcase
{
    public override string Name => "selectchapter";

    protected override void Open() => DialogController.ShowDialog(DialogType.SelectChapterDialog, new SelectChapterDialogContext());
}
