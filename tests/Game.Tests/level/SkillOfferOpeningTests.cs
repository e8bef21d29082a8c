/*
 * Checks whether a level opens with the skill offer or goes straight to its start banner. The
 * talent, the win count and the levels passed are set before the level starts, because the choice
 * is made during the start.
 */
using Game.Core.Data;
using Game.Hero.Dialogs;
using Game.Level;
using Game.Meta.Talents;
using Game.Shell.Dialogs;
using Game.Shell.Timing;

namespace Game.Tests.Level;

public sealed class SkillOfferOpeningTests
{
    /// <summary>
    /// Two routes lead to an offer: the talent at level 11, marked as the first offer, and a single
    /// win at level 5, which is not. Three wins give none.
    /// </summary>
    [Theory]
    [InlineData(10, 11, 1, 0, true, true)]
    [InlineData(10, 11, 0, 0, false, false)]
    [InlineData(9, 9, 1, 0, false, false)]
    [InlineData(4, 5, 0, 1, true, false)]
    [InlineData(4, 5, 0, 3, false, false)]
    public void A_level_opens_with_the_skill_offer_when_one_is_due_and_its_banner_follows_the_offer(int passed, int level, int talent, int wins, bool offered, bool first)
    {
        using var game = new LevelGame(maxPassedLevel: passed);
        TalentManager.Instance.Talents[SelectRewardDialog.FirstOfferTalent] = talent;
        GameData.WinCount = wins;
        game.StartLevel(level);

        if (!offered)
        {
            Assert.DoesNotContain(DialogController.Dialogs, d => d is SelectRewardDialog);
            Assert.Contains(DialogController.Dialogs, d => d is LevelStartAnimDialog);
            return;
        }
        // The last entry is the top dialog; the banner must wait until the offer is declined.
        var offer = Assert.IsType<SelectRewardDialog>(DialogController.Dialogs[^1]);
        Assert.Equal(first, offer.selfContext!.IsInit);
        Assert.Equal(0f, TimeScaleArbiter.EffectiveScale);
        Assert.DoesNotContain(DialogController.Dialogs, d => d is LevelStartAnimDialog);
        game.Seconds(1f);
        game.Game.Tap(offer.noThanksButton!);
        game.Seconds(0.5f);

        Assert.Contains(DialogController.Dialogs, d => d is LevelStartAnimDialog);
        Assert.True(game.Problems.Count == 0, string.Join("\n", game.Problems));
    }
}
