/*
 * Follows the level-opening skill offer through its outcomes: picking a card, declining,
 * refreshing, taking all, and claiming free or by video. OfferLevel sets up the level, the skill
 * service and the passed-level count, and its Continued field counts how often the callback handed
 * to a dialog runs. Control passes from the offer to a claim dialog, which records the row in the
 * skill manager and then lets the level go on. Tests check the recorded rows, Continued and the
 * time scale, with frames stepped between actions so that dialogs can open and close.
 */
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Dialogs;
using Game.Hero.Skills;
using Game.Shell.Dialogs;
using Game.Shell.Timing;

namespace Game.Tests.Hero.Dialogs;

public sealed class SelectRewardTests
{
    /// <summary>A level with the run's skill service, and a count of how often the level's opening went on.</summary>
    private sealed class OfferLevel : IDisposable
    {
        public readonly HeroLevel Level = new();
        public int Continued;

        public OfferLevel(int passed)
        {
            // The service must exist before Init, because Skills reads the manager's static
            // instance.
            Resources.Instantiate(LevelSkillTemplates.ServicePath);
            Skills.Init();
            GameData.MaxPassedLevel = passed;
        }

        public LevelSkillManager Skills => LevelSkillManager.Instance!;

        /// <summary>
        /// The dialog opened last. It throws when none is open, so tests check the list itself for
        /// emptiness.
        /// </summary>
        public DialogBase Top => DialogController.Dialogs[^1];

        /// <summary>
        /// Returns the dialog on top after settling, and fails the test if that is not of the type
        /// asked for.
        /// </summary>
        public T Open<T>(DialogContext context, string name) where T : DialogBase
        {
            DialogController.ShowDialog(name, context, false, DialogShowOption.kStack);
            Settle();
            return Assert.IsType<T>(Top);
        }

        public SelectRewardDialog Offer(SelectRewardDialogInfo? info = null) =>
            Open<SelectRewardDialog>(new SelectRewardDialogContext(false, () => Continued++, info), DialogType.SelectRewardDialog);

        public void Settle() => Level.Step(60);

        /// <summary>
        /// Taps and then runs 60 frames. Tests that need two taps in quick succession, or no wait,
        /// go to Level.Tap instead.
        /// </summary>
        public void Tap(Component widget)
        {
            Level.Tap(widget);
            Settle();
        }

        public void Dispose() => Level.Dispose();
    }

    [Fact]
    public void A_picked_card_is_claimed_free_once_and_the_level_goes_on_once_with_the_game_running()
    {
        using var level = new OfferLevel(passed: 30);
        var offer = level.Offer();
        Assert.Equal(0f, TimeScaleArbiter.EffectiveScale);
        var card = offer.selectRewardItems.First(c => c.GameObject.ActiveSelf);
        var row = card.levelSkillModel!;

        level.Tap(card.button!);
        var claim = Assert.IsType<SelectRewardClaimDialog>(level.Top);
        Assert.Same(row, claim.selfContext!.Model);
        // The offer has to be gone once its claim is up, not waiting underneath it.
        Assert.DoesNotContain(offer, DialogController.Dialogs);
        level.Level.Tap(claim.freeBtn!);
        // Pressed again before the dialog has had 60 frames to close; the row must still be
        // recorded once and the level continued once.
        level.Level.Tap(claim.freeBtn!);
        level.Settle();

        Assert.Equal(new[] { row }, level.Skills.totalSkillModels);
        Assert.False(row.videoReward);
        Assert.Equal(1, level.Continued);
        Assert.Empty(DialogController.Dialogs);
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
    }

    [Fact]
    public void A_fresh_offer_before_level_forty_shows_two_cards_spaced_wide_and_no_video_button_and_a_decline_takes_nothing()
    {
        using var level = new OfferLevel(passed: 30);
        var offer = level.Offer();

        Assert.Equal(new[] { true, true, false }, offer.selectRewardItems.Select(c => c.GameObject.ActiveSelf));
        // Two cards go with NarrowSpacing, while the three-card offer further down goes with
        // WideSpacing.
        Assert.Equal(SelectRewardDialog.NarrowSpacing, offer.gridLayoutGroup!.Spacing.X);
        Assert.False(offer.btnGroup!.ActiveSelf);
        Assert.Equal(AdRewardType.None, offer.adRewardType);

        level.Tap(offer.noThanksButton!);
        // Declining still lets the level go on, once, but records no skill.
        Assert.Equal((1, 0), (level.Continued, level.Skills.totalSkillModels.Count));
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
    }

    [Fact]
    public void A_refreshed_offer_keeps_its_counts_and_shows_the_no_video_form_of_its_button()
    {
        using var level = new OfferLevel(passed: 300);
        // The info carries what the earlier offer was: its reward type, 2 power cards and 1 assist
        // card. Together they make the three cards shown.
        var offer = level.Offer(new SelectRewardDialogInfo(AdRewardType.Refresh, 2, 1));

        Assert.All(offer.selectRewardItems, c => Assert.True(c.GameObject.ActiveSelf));
        Assert.Equal(SelectRewardDialog.WideSpacing, offer.gridLayoutGroup!.Spacing.X);
        Assert.True(offer.btnGroup!.ActiveSelf);
        // With the refresh already due, the video button gives way to the plain view captioned
        // "Renew".
        Assert.False(offer.adButton!.button!.GameObject.ActiveSelf);
        Assert.True(offer.adButton.noAdvertView!.ActiveSelf);
        Assert.Equal("Renew", offer.adButton.noAdvertCaption!.Value);

        offer.adButton.Grant();
        level.Settle();
        var again = Assert.IsType<SelectRewardDialog>(level.Top);
        Assert.NotSame(offer, again);
        Assert.Equal((AdRewardType.Refresh, 2, 1), (again.adRewardType, again.powerCount, again.assistCount));
        // Renewing replaces the offer with a new dialog, so the level must not go on yet.
        Assert.Equal(0, level.Continued);
    }

    [Fact]
    public void Taking_all_claims_each_card_free_one_after_another_and_the_level_goes_on_after_the_last()
    {
        using var level = new OfferLevel(passed: 300);
        var offer = level.Offer(new SelectRewardDialogInfo(AdRewardType.GetAll, 2, 1));
        // Copied up front, so the expected rows stay fixed while the dialogs come and go; 2 power
        // and 1 assist make 3.
        var shown = offer.allSkillList.ToList();
        Assert.Equal(3, shown.Count);

        offer.adButton!.Grant();
        level.Settle();
        // Claims appear one at a time in the cards' order, each free with neither video nor
        // decline on view. Continued must still be 0 as each opens, and becomes 1 after the last.
        foreach (var row in shown)
        {
            var claim = Assert.IsType<SelectRewardClaimDialog>(level.Top);
            Assert.Same(row, claim.selfContext!.Model);
            Assert.False(claim.videoBtnObject!.ActiveSelf);
            Assert.False(claim.thanksCanvasGroup!.GameObject.ActiveSelf);
            Assert.Equal(0, level.Continued);
            level.Tap(claim.freeBtn!);
        }

        Assert.Equal(shown, level.Skills.totalSkillModels);
        Assert.All(shown, r => Assert.False(r.videoReward));
        Assert.Equal(1, level.Continued);
        Assert.Empty(DialogController.Dialogs);
    }

    [Fact]
    public void A_video_only_skill_can_be_declined_only_once_its_decline_has_faded_in()
    {
        using var level = new OfferLevel(passed: 300);
        // A value of 0 with an adValue of 20 makes a skill that is worth nothing without the
        // video, so the claim hides its free button.
        var row = new LevelSkillModel { id = 9, type = LevelSkillType.Speed, value = 0, adValue = 20, name = "levelskill_1001_name", adBtnStr = "levelskill_adBtn_double" };
        DialogController.ShowDialog(DialogType.SelectRewardClaimDialog, new SelectRewardClaimDialogContext(row, false, () => level.Continued++), false, DialogShowOption.kStack);
        var claim = Assert.IsType<SelectRewardClaimDialog>(level.Top);
        level.Level.Step(60);

        Assert.False(claim.freeBtnObject!.ActiveSelf);
        Assert.True(claim.videoBtnObject!.ActiveSelf);
        Assert.Equal("Watch to double", claim.unloadBtnText!.Value);
        // After 60 frames the decline has not finished fading in and this tap is ignored; after 60
        // more the same button works.
        level.Level.Tap(claim.thanksBtn!);
        Assert.Equal(0, level.Continued);
        level.Level.Step(60);
        level.Tap(claim.thanksBtn!);

        Assert.Equal(1, level.Continued);
        Assert.Empty(level.Skills.totalSkillModels);
    }

    [Fact]
    public void A_claim_by_video_records_the_video_amount_and_a_held_skill_is_captioned_as_an_upgrade()
    {
        using var level = new OfferLevel(passed: 300);
        var shield = GameModelManager.Instance.GetLevelSkillModelByID(PlayerSkill.ShieldPropId)!;
        // Clones keep the held skill and the offered one apart, so the video flag set on one
        // doesn't show on the other and the list check can tell them apart.
        var first = shield.Clone();
        level.Skills.RecordLevelSkill(first, false);
        // The skill is recorded and applied before the claim opens, which is what makes the
        // caption read "Upgrade".
        PlayerSkill.Instance!.UpdateState(first);
        var row = shield.Clone();
        var claim = level.Open<SelectRewardClaimDialog>(new SelectRewardClaimDialogContext(row, false, null), DialogType.SelectRewardClaimDialog);

        Assert.Equal("Upgrade", claim.claimBtnText!.Value);
        Assert.Equal(shield.value.ToString(System.Globalization.CultureInfo.InvariantCulture), claim.tagText!.Value);
        claim.videoBtn!.Grant();
        // A second grant must not record the row again: the list holds the first row and this one,
        // nothing more.
        claim.videoBtn.Grant();
        level.Settle();

        Assert.Equal(new[] { first, row }, level.Skills.totalSkillModels);
        Assert.True(row.videoReward);
        // The video claim sets the shield to value plus adValue. The amount from the first claim
        // is not added on top, or the base value would count twice.
        Assert.Equal(shield.value + shield.adValue, PlayerSkill.Instance.shieldDefineTimes);
    }
}
