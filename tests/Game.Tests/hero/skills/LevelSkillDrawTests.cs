/*
 * Covers how level skills are drawn, claimed and forgotten. Most tests call the static draw with
 * rows built by Row and earlier claims built by Taken, so one rule at a time decides the outcome:
 * unlock level, stacking limit or weight. The last test runs the real table through the manager,
 * where a claim recorded for a row affects later draws until ResetSkill. The draw reads the
 * highest passed level from GameData, so it has to be set before drawing.
 */
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Skills;
using Game.Tests.Core.Data;

namespace Game.Tests.Hero.Skills;

public sealed class LevelSkillDrawTests
{
    /// <summary>
    /// The defaults make a row that passes the draw's rules: open from level 1, weighted, and
    /// stacking with no limit. A test changes only what it is about.
    /// </summary>
    private static LevelSkillModel Row(int id, int unlock = 1, int weight = 10, bool addUp = true, int limit = 0, int value = 10, int adValue = 0, LevelSkillType type = LevelSkillType.Speed) =>
        new() { id = id, category = LevelSkillCategory.Power, unlockLevel = unlock, weight = weight, canAddUp = addUp, limit = limit, value = value, adValue = adValue, type = type };

    private static LevelSkillModel Taken(LevelSkillModel row, bool video)
    {
        // Cloned so that each claim has its own video flag, even when several come from one row.
        var copy = row.Clone();
        copy.videoReward = video;
        return copy;
    }

    /// <summary>
    /// With an unlock of 5, a passed level of 4 offers nothing and 5 offers the row. The offer is a
    /// copy, so marking it claimed leaves the table's row as it was.
    /// </summary>
    [Fact]
    public void A_row_is_offered_only_once_the_highest_passed_level_reaches_its_unlock()
    {
        using var game = new FixtureGame();
        var rows = new List<LevelSkillModel> { Row(1, unlock: 5) };
        GameData.MaxPassedLevel = 4;
        Assert.Empty(LevelSkillManager.DrawOffers(rows, new(), 1, false));
        GameData.MaxPassedLevel = 5;
        var offer = Assert.Single(LevelSkillManager.DrawOffers(rows, new(), 1, false));
        Assert.NotSame(rows[0], offer);
    }

    /// <summary>
    /// Claims add 10 each, or 20 by video. Against a limit of 30, one of each makes 30 and stops
    /// the row, while two plain ones make 20 and do not. Limit 0 sets no bound, so even 80 is
    /// allowed, and a row that does not stack stops after one claim whatever its limit.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { false }, false)]
    [InlineData(false, 999, new[] { false }, false)]
    [InlineData(true, 30, new[] { false, true }, false)]
    [InlineData(true, 30, new[] { false, false }, true)]
    [InlineData(true, 0, new[] { true, true, true, true }, true)]
    public void Taken_rows_stop_their_offers_once_not_stacking_or_stacked_to_the_limit(bool addUp, int limit, bool[] claims, bool stillOffered)
    {
        using var game = new FixtureGame();
        GameData.MaxPassedLevel = 10;
        var row = Row(7, addUp: addUp, limit: limit, value: 10, adValue: 20);
        var taken = claims.Select(video => Taken(row, video)).ToList();

        // Two are asked for out of two rows, so chance cannot leave one out; row 8 has no claims
        // and must be there.
        var offers = LevelSkillManager.DrawOffers(new() { row, Row(8) }, taken, 2, false);

        Assert.Equal(stillOffered, offers.Any(o => o.id == 7));
        Assert.Contains(offers, o => o.id == 8);
    }

    /// <summary>
    /// With one weighted and one weightless row, asking for one gives only the weighted row, and
    /// asking for two or three gives both. Two weightless rows with one asked for give none.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(1, new[] { 1 })]
    [InlineData(3, new[] { 1, 2 })]
    public void Weightless_rows_come_only_when_no_fewer_are_asked_for_than_there_are(int asked, int[] expected)
    {
        using var game = new FixtureGame();
        GameData.MaxPassedLevel = 10;
        var rows = new List<LevelSkillModel> { Row(1, weight: 5), Row(2, weight: 0) };
        Assert.Equal(expected, LevelSkillManager.DrawOffers(rows, new(), asked, false).Select(r => r.id).Order());
        Assert.Empty(LevelSkillManager.DrawOffers(new() { Row(3, weight: 0), Row(4, weight: 0) }, new(), 1, false));
        Assert.Empty(LevelSkillManager.DrawOffers(rows, new(), 0, false));
    }

    /// <summary>
    /// If first place goes by share of weight, row 2 leads in about 360 of 400 draws. The upper
    /// bound of 399 demands that the light row leads at least once.
    /// </summary>
    [Fact]
    public void A_heavier_row_ranks_first_more_often_but_not_always()
    {
        var rows = new List<LevelSkillModel> { Row(1, weight: 1), Row(2, weight: 9) };
        var heavy = Enumerable.Range(0, 400).Count(_ => LevelSkillManager.PickWeighted(rows, 1)[0].id == 2);
        Assert.InRange(heavy, 300, 399);
    }

    /// <summary>
    /// The kind depends on which amounts are above zero. A single amount is the one paid; with
    /// both, the plain one is paid unless the claim was by video.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false, SkillRewardStatus.Normal, 5)]
    [InlineData(0, 5, false, SkillRewardStatus.Video, 5)]
    [InlineData(5, 9, false, SkillRewardStatus.Both, 5)]
    [InlineData(5, 9, true, SkillRewardStatus.Both, 9)]
    public void A_rows_claim_kind_and_amount_follow_its_two_amounts(int value, int adValue, bool video, SkillRewardStatus status, int real)
    {
        var row = Row(1, value: value, adValue: adValue);
        row.videoReward = video;
        Assert.Equal((status, real), (row.rewardStatus, row.realValue));
    }

    /// <summary>The shipped table through the manager: a full hero is offered no healing, and a new run offers the last run's rows again.</summary>
    [Fact]
    public void Claims_are_kept_per_category_until_the_next_run_and_a_full_hero_is_offered_no_healing()
    {
        using var level = new HeroLevel();
        Resources.Instantiate(LevelSkillTemplates.ServicePath);
        var skills = LevelSkillManager.Instance!;
        skills.Init();
        GameData.MaxPassedLevel = 300;

        Assert.True(level.Hero.PlayerData.IsHpFull);
        // Asking for 99 of each category exceeds the table, so what is missing was ruled out by a
        // rule and not by chance.
        var everything = skills.GetRandomLevelSkill(99, 99);
        Assert.DoesNotContain(everything, r => r.category == LevelSkillCategory.Power && r.type is LevelSkillType.Health or LevelSkillType.HealthRatio);
        // The count shows that healing rows are the only ones held back from a hero at full
        // health.
        Assert.Equal(skills.powerSkills.Count(r => r.type is not (LevelSkillType.Health or LevelSkillType.HealthRatio)) + skills.assistSkills.Count, everything.Count);

        var life = everything.Single(r => r.id == 2004);
        skills.RecordLevelSkill(life, videoReward: true);
        var blessing = everything.Single(r => r.id == 2005);
        skills.RecordLevelSkill(blessing, videoReward: true);
        // The video flag is handed on to the row's child, whose own amount depends on it.
        Assert.True(blessing.ChildModel!.videoReward);
        Assert.Equal(new[] { life, blessing }, skills.takenPowerSkills);
        Assert.Equal(new[] { life, blessing }, skills.totalSkillModels);
        Assert.Empty(skills.takenAssistSkills);
        Assert.DoesNotContain(skills.GetRandomLevelSkill(99, 0), r => r.id is 2004 or 2005);

        // Clearing the claims makes row 2004 available again, as at the start of a new run.
        skills.ResetSkill();
        Assert.Empty(skills.totalSkillModels);
        Assert.Contains(skills.GetRandomLevelSkill(99, 0), r => r.id == 2004);
        Assert.Single(skills.GetRandomMysterySkill());
    }
}
