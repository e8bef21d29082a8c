/*
 * Measures the labels of the skill offer's card and claim dialog for each level skill, once per
 * language. The language is chosen before a dialog opens, then one card is refilled row by row,
 * and a fresh claim dialog is opened and closed for each row. LabelFit judges the labels that
 * Labels collects, and faults from both passes go into one list that is checked at the end.
 */
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Dialogs;
using Game.Hero.Skills;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Tests.Shell.Localization;

namespace Game.Tests.Hero.Dialogs;

/// <summary>The skill offer's card and claim show every level skill's name and texts inside their boxes, in every language.</summary>
public sealed class SkillOfferTextFitTests
{
    public static TheoryData<string> Languages() => new(TemplateLabels.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_skill_fits_the_offer_card_and_the_claim(string language)
    {
        using var level = new HeroLevel();
        Resources.Instantiate(LevelSkillTemplates.ServicePath);
        LevelSkillManager.Instance!.Init();
        LanguageManager.Instance.SelectLang(language);
        // Collected rather than asserted one by one, so a failing run names every label at fault
        // in that language.
        var faults = new List<string>();
        DialogController.ShowDialog(DialogType.SelectRewardDialog, new SelectRewardDialogContext(false, null, null), false, DialogShowOption.kStack);
        level.Step(60);
        var offer = (SelectRewardDialog)DialogController.Dialogs[^1];
        var card = offer.selectRewardItems[0];
        foreach (var row in GameModelManager.Instance.ReadAllLevelSkillModel())
        {
            card.Init(row.id, false, null, row);
            // A frame is run after each refill, before the labels are measured.
            level.Step();
            faults.AddRange(Labels(card.GameObject).SelectMany(l => LabelFit.Faults(l, language)));
        }
        // The offer is closed and given time to go, so that the claim opened next is the last in
        // the dialog list.
        offer.Close(false);
        level.Step(10);

        foreach (var row in GameModelManager.Instance.ReadAllLevelSkillModel())
        {
            // Each claim gets a clone, which keeps the dialog from altering the shared row.
            DialogController.ShowDialog(DialogType.SelectRewardClaimDialog, new SelectRewardClaimDialogContext(row.Clone(), false, null), false, DialogShowOption.kStack);
            level.Step(60);
            var claim = DialogController.Dialogs[^1];
            faults.AddRange(Labels(claim.GameObject).SelectMany(l => LabelFit.Faults(l, language)));
            // Closed before the next row, or the dialogs would pile up on the stack.
            claim.Close(false);
            level.Step(10);
        }
        Assert.True(faults.Count == 0, "Labels that do not fit:\n" + string.Join("\n", faults));
    }

    private static List<Text> Labels(GameObject root)
    {
        var labels = new List<Text>();
        root.GetComponentsInChildren(labels);
        return labels;
    }
}
