/*
 * Checks what a reward box gives: which items are drawn, how often, how many, and what happens
 * when its table row is broken. Each test gets a new game and a fixed seed from the constructor,
 * rewrites cells of the box table where it needs other contents, and draws through the shared
 * manager.
 */
using Engine;
using Game.Core.Data;
using Game.Meta.Chests;

namespace Game.Tests.Meta.Chests;

public sealed class BoxRewardTests : IDisposable
{
    private readonly ChestGame game = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the game already exists when the
    /// manager gets its seed.
    /// </summary>
    public BoxRewardTests() => Boxes.Random = new Rng(11);

    public void Dispose() => game.Dispose();

    private static BoxRewardManager Boxes => BoxRewardManager.Instance;

    /// <summary>
    /// Hands out the row that the manager draws from, so a cell changed here takes effect at the
    /// next draw.
    /// </summary>
    private static BoxModel Row(int id) => GameModelManager.Instance.GetBoxByID(id)!;

    [Fact]
    public void A_box_draws_distinct_items_by_proportion_within_its_count_range()
    {
        // An entry is item, amount and weight. The weights 60, 30 and 10 add up to 100, and an
        // item of weight 0 must never come out.
        Row(1).reward = "1_200_60,2_5_30,1005_1_10,1006_1_0";
        var firsts = new Dictionary<int, int> { [1] = 0, [2] = 0, [1005] = 0 };
        for (var i = 0; i < 4000; i++)
        {
            var drawn = Boxes.GetBoxRewardById(1);
            Assert.InRange(drawn.Count, 1, 2);
            Assert.Equal(drawn.Count, drawn.Select(d => d.propId).Distinct().Count());
            Assert.DoesNotContain(drawn, d => d.propId == 1006);
            Assert.Equal(drawn[0].propId == 1 ? 200 : drawn[0].propId == 2 ? 5 : 1, drawn[0].count);
            // Just the first item is counted: a second one is drawn from what is left, so its odds
            // are different.
            firsts[drawn[0].propId]++;
        }

        // A weight of 60 in 100 should give about 0.60 of 4000 draws; 0.03 either way allows for
        // chance.
        Assert.InRange(firsts[1] / 4000.0, 0.57, 0.63);
        Assert.InRange(firsts[2] / 4000.0, 0.27, 0.33);
    }

    [Fact]
    public void The_same_seed_draws_the_same_box()
    {
        var first = Boxes.GetBoxRewardById(3).Select(d => (d.propId, d.count)).ToList();
        // The constructor's seed again, so the draw restarts from the same point and has to match
        // in order as well.
        Boxes.Random = new Rng(11);
        Assert.Equal(first, Boxes.GetBoxRewardById(3).Select(d => (d.propId, d.count)));
        Assert.InRange(first.Count, 3, 4);
    }

    [Fact]
    public void A_box_that_runs_out_gives_fewer_than_its_count()
    {
        Row(2).reward = "1004_2_5";
        // Three items are asked for but the box has one entry, and an item is not drawn twice.
        Row(2).randomCount = "3,3";

        var drawn = Assert.Single(Boxes.GetBoxRewardById(2));
        Assert.Equal((1004, 2), (drawn.propId, drawn.count));
    }

    [Theory]
    [InlineData(9999, null, null, "not in the box table")]
    [InlineData(1, "1_x_40", null, "broken reward entry '1_x_40'")]
    [InlineData(1, "1_200", null, "broken reward entry '1_200'")]
    [InlineData(1, null, "2", "broken count range '2'")]
    [InlineData(1, null, "a,3", "broken count range 'a,3'")]
    public void A_missing_box_or_a_broken_cell_draws_the_fallback_box_and_says_why(int boxId, string? reward, string? count, string message)
    {
        // Null leaves the shipped cell as it is, so each case breaks one cell at most.
        if (reward is not null)
            Row(1).reward = reward;
        if (count is not null)
            Row(1).randomCount = count;

        var drawn = Assert.Single(Boxes.GetBoxRewardById(boxId));

        Assert.Contains(drawn.propId, new[] { 1, 1005, 1006 });
        Assert.Contains(game.Problems, p => p.Contains(message, StringComparison.Ordinal) && p.Contains("box 2001 is drawn instead", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1001, 35)]
    [InlineData(1002, 15)]
    [InlineData(1004, 50)]
    [InlineData(1006, 5)]
    [InlineData(2001, 0)]
    public void Skill_items_unlock_at_their_levels(int id, int level) =>
        Assert.Equal(level, BoxRewardManager.GetUnlockLevelById(id));

    [Fact]
    public void The_box_contents_table_is_kept_and_the_guide_box_holds_one_item_1003()
    {
        // The table is empty until Init reads it.
        Assert.Empty(Boxes.GetNormalBoxModel());
        Boxes.Init();
        Assert.Equal(GameModelManager.Instance.ReadAllNormalBoxTable().Count, Boxes.GetNormalBoxModel().Count);
        var guide = Assert.Single(Boxes.GetGuideBoxReward());
        Assert.Equal((1003, 1), (guide.propId, guide.count));
    }
}
