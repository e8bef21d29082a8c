using System.Collections;
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Buffs;
using Game.Hero.Dialogs;
using Game.Hero.Skills;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>
/// The level-skill offer over a level, as a far-on player meets it: three cards and the renew button, which
/// shows its no-video form on the desktop. The claim and the master-skill reveal follow in the showcases below.
/// </summary>
internal class SkillsShowcase : IShowcase
{
    public const int PassedLevels = 120;

    public virtual string Name => "skills";

    public void Build(Scene scene)
    {
        GameData.MaxPassedLevel = PassedLevels;
        ShowcaseLevel.Build(1, 0f).GameObject.AddComponent<Opener>().open = Open;
        if (LevelSkillManager.Instance is null)
            Resources.Instantiate(LevelSkillTemplates.ServicePath);
        LevelSkillManager.Instance?.Init();
    }

    protected virtual void Open() => DialogController.ShowDialog(DialogType.SelectRewardDialog,
        new SelectRewardDialogContext(false, null, new SelectRewardDialogInfo(AdRewardType.Refresh, 2, 1)), false, DialogShowOption.kStack);

    /// <summary>Opens the dialog a moment after the level is up.</summary>
    private sealed class Opener : Behaviour
    {
        public Action? open;

        protected override void Start() => StartRoutine(Wait());

        private IEnumerator Wait()
        {
            yield return new WaitForSeconds(0.5f);
            open?.Invoke();
        }
    }
}

/// <summary>The claim of one skill the hero already holds: its badge and amount, the upgrade and the video buttons.</summary>
internal sealed class SkillsClaimShowcase : SkillsShowcase
{
    public const int ShieldRow = 1004;

    public override string Name => "skills-claim";

    protected override void Open()
    {
        if (GameModelManager.Instance.GetLevelSkillModelByID(ShieldRow) is not { } row)
            return;
        var held = row.Clone();
        LevelSkillManager.Instance?.RecordLevelSkill(held, false);
        PlayerSkill.Instance?.UpdateState(held);
        Engine.Rng.Shared = new Engine.Rng(7);
        SelectRewardClaimDialog.ShowDialog(row.Clone(), null, false);
    }
}

/// <summary>The master-skill choice: the cards fade in, the middle one is picked and its buff rises into the light.</summary>
internal sealed class SkillsMasterShowcase : SkillsShowcase
{
    public override string Name => "skills-master";

    protected override void Open()
    {
        DialogController.ShowDialog(DialogType.SelectMasterSkillDialog, new SelectMasterSkillContext(BuffManager.Instance.SkillStairsModels.Where(s => s.SkillType is SkillStairsType.Surivive or SkillStairsType.Attack or SkillStairsType.Magic).ToList()), false, DialogShowOption.kStack);
        var dialog = (SelectMasterSkillDialog)DialogController.Dialogs[^1];
        Game.Core.Framework.Timer.ScheduleRealtime(1.4f, () =>
        {
            var cards = dialog.masterSkillItems;
            if (cards.Count > 0)
                cards[cards.Count / 2].OnMasterClick();
        }, dialog);
    }
}
