/*
 * Checks when levels drop a chest, what it holds and what is counted on disk. ChestPlatform stands
 * in for the host and supplies the "chest_lv" settings, where a rate of 100 or 0 removes chance
 * from a test. ShuffleChestStrategy rolls whether chests may drop, and IsCanDropChest then answers
 * from that roll and counts the drop. The settings and the current level therefore have to be set
 * before the shuffle. The second class runs the same code over other data folders.
 */
using Engine;
using Game.Core.Data;
using Game.Meta.Chests;
using Store = Quellin.KVStorage.KVStorage;

namespace Game.Tests.Meta.Chests;

public sealed class ChestStrategyTests : IDisposable
{
    private readonly ChestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, so that after Restart the tests do not hold on to an earlier
    /// strategy.
    /// </summary>
    private static ChestStrategy Strategy => StrategyManager.Instance.Strategy;

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(40, true)]
    public void Only_levels_past_the_fifth_drop_a_chest_and_each_drop_is_counted_on_disk(int level, bool drops)
    {
        // At rate 100 the roll always succeeds, which leaves the level as the one thing that
        // decides.
        var platform = ChestPlatform.Install("{\"lev_rate\": 100}");
        GameData.CurrentLevel = level;
        StrategyManager.Instance.ShuffleChestStrategy();

        Assert.Equal(drops, StrategyManager.IsCanDropChest(level));

        var count = drops ? 1 : 0;
        // The level is remembered even when nothing drops; the two counts move only with a drop.
        Assert.Equal((count, level, count), (Strategy.TotalDropCount, Strategy.LastLevel, Strategy.LevelDropCount));
        // The label is empty, so the recorded event ends in a bar.
        Assert.Equal(drops ? new[] { "game_chest|show|" } : Array.Empty<string>(), platform.Events);
        game.Restart();
        // Read from the store directly and then through the strategy, to show that the number was
        // written and is loaded again.
        Assert.Equal(count, Store.GetInt(ChestStrategy.DropCountKey));
        Assert.Equal(count, Strategy.TotalDropCount);
    }

    [Fact]
    public void The_shuffle_rolls_the_remote_rate_and_the_first_levels_keep_the_last_roll()
    {
        var platform = ChestPlatform.Install("{\"lev_rate\": 60}");
        StrategyManager.Instance.Random = new Rng(5);
        // Past the first levels, where a shuffle really rolls.
        GameData.CurrentLevel = 12;
        var allowed = 0;
        for (var i = 0; i < 3000; i++)
        {
            StrategyManager.Instance.ShuffleChestStrategy();
            if (StrategyManager.IsCanDropChest(12))
                allowed++;
        }
        // A rate of 60 should allow about 0.60 of the 3000 rolls; 0.04 either way allows for
        // chance.
        Assert.InRange(allowed / 3000.0, 0.56, 0.64);

        platform.Chests("{\"lev_rate\": 100}");
        // A win rolls again, here at rate 100, so chests are now allowed.
        StrategyManager.Instance.Win(12);
        platform.Chests("{\"lev_rate\": 0}");
        GameData.CurrentLevel = 3;
        // At level 3 no new roll is made. If one were, the rate of 0 would forbid the drop at
        // level 9 on the next line.
        StrategyManager.Instance.Lose(3);
        Assert.True(StrategyManager.IsCanDropChest(9));
        GameData.CurrentLevel = 9;
        StrategyManager.Instance.ShuffleChestStrategy();
        Assert.False(StrategyManager.IsCanDropChest(9));
    }

    [Fact]
    public void The_start_up_roll_leaves_the_levels_shared_draws_as_they_were()
    {
        // High enough for the shuffle to roll; at the first levels the test would pass without any
        // draw.
        GameData.CurrentLevel = 40;
        Rng.Shared = new Rng(42);

        StrategyManager.Init();
        StrategyManager.Instance.ShuffleChestStrategy();
        _ = StrategyManager.GetDropChestReward();
        _ = BoxRewardManager.Instance.GetBoxRewardById(3);

        // The shared generator must still be at its first number. A single draw from it by the
        // chest code would make the two differ.
        Assert.Equal(new Rng(42).NextUInt(), Rng.Shared.NextUInt());
    }

    [Theory]
    [InlineData("{\"gem_rate\": 100, \"gem\": [9]}", 7, ChestRewardType.Gem, 9, "+ 9")]
    [InlineData("{\"gem_rate\": 0, \"coins_mul\": [6]}", 7, ChestRewardType.Coin, 6, "X 6")]
    [InlineData("{\"gem_rate\": 100, \"gem\": [], \"coins_mul\": []}", 200, ChestRewardType.Gem, -1, null)]
    public void A_dropped_chest_holds_gems_or_a_coin_multiple_at_the_remote_rate(string settings, int level, ChestRewardType type, int amount, string? text)
    {
        ChestPlatform.Install(settings);
        GameData.CurrentLevel = level;

        var reward = StrategyManager.GetDropChestReward()!;

        Assert.Equal(type, reward.type);
        // An amount of -1 marks the case where both remote lists are empty; the chest then holds
        // one of 4 to 7 and the text is not checked.
        if (amount < 0)
            Assert.Contains(reward.subValue, new[] { 4, 5, 6, 7 });
        else
            Assert.Equal((amount, text), (reward.subValue, reward.ToString()));
        Assert.Equal((0, false, false), (reward.heroId, reward.isSpecialReward, reward.isFreeEnergy));
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(15, false)]
    [InlineData(20, false)]
    public void The_display_offers_a_chest_only_off_the_fifth_levels_and_rolls_afresh_each_time(int level, bool offered)
    {
        var platform = ChestPlatform.Install("{\"lev_rate\": 100}");
        GameData.CurrentLevel = level;

        // Level 12 is offered a chest, while 15 and 20 are multiples of five and get none even at
        // rate 100.
        Assert.Equal(offered, Game.Level.GameHUD.IsCollectBox());
        platform.Chests("{\"lev_rate\": 0}");
        // No shuffle is called in between, so the changed answer at level 12 shows that
        // IsCollectBox makes its own roll.
        Assert.False(Game.Level.GameHUD.IsCollectBox());
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 60)]
    [InlineData(5, 60)]
    [InlineData(6, 160)]
    [InlineData(11, 260)]
    public void The_level_bonus_grows_every_five_levels(int level, int bonus) =>
        Assert.Equal(bonus, StrategyManager.GetLevelBonus(level));

    [Fact]
    public void Free_partners_are_counted_on_disk_and_never_below_zero()
    {
        // Using a partner when there is none leaves the count at 0, so the two added next are not
        // reduced by a debt: 0 + 2 - 1 = 1.
        StrategyManager.OnFreePartnerUsed();
        Assert.Equal(0, StrategyManager.GetFreePartnerCount());
        StrategyManager.AddFreePartnerCount();
        StrategyManager.AddFreePartnerCount();
        StrategyManager.OnFreePartnerUsed();
        game.Restart();
        Assert.Equal(1, StrategyManager.GetFreePartnerCount());
    }
}

/// <summary>Chest data that the shipped assets do not hold: other drop configurations and a box table without its fallback box.</summary>
public sealed class ChestDataTests
{
    [Theory]
    [InlineData(8, ChestRewardType.Gem)]
    [InlineData(15, null)]
    [InlineData(25, ChestRewardType.Coin)]
    public void The_first_band_holding_the_level_decides_and_a_band_without_contents_gives_nothing(int level, ChestRewardType? type)
    {
        using var game = new ChestGame(GameFixture.FixturesRoot);
        // Gems are certain by rate, so the coin at level 25 comes from what its band holds.
        ChestPlatform.Install("{\"gem_rate\": 100}");
        GameData.CurrentLevel = level;

        // A null reward gives a null type, which is how the case of level 15 is written.
        Assert.Equal(type, StrategyManager.GetDropChestReward()?.type);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("{\"chestInfos\": []}", false)]
    [InlineData("{\"chestInfos\": [ {\"lvStart\": 1", true)]
    public void Without_a_readable_configuration_a_dropped_chest_holds_nothing(string? text, bool logged)
    {
        // A new folder for each case, so no configuration from another run can be found in it.
        var root = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Config"));
        // Null means no file at all. That and the cut-off text must be logged, while a valid file
        // with an empty list is quietly accepted.
        if (text is not null)
            File.WriteAllText(Path.Combine(root, "Config", "lvcsrdcfg.json"), text);
        // Started after the file is written, because the game reads its configuration from this
        // folder.
        using var game = new ChestGame(root);
        GameData.CurrentLevel = 8;

        Assert.Null(StrategyManager.GetDropChestReward());
        Assert.Equal(logged, game.Errors.Any(e => e.Contains(ChestStrategy.ConfigPath, StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_usable_fallback_box_nothing_is_drawn()
    {
        using var game = new ChestGame(GameFixture.FixturesRoot);
        // Box 1 cannot be drawn here and falls back to box 2001, which this table lacks too.
        // Asking for 2001 directly ends the same way, with an empty list instead of an exception.
        Assert.Empty(BoxRewardManager.Instance.GetBoxRewardById(1));
        Assert.Empty(BoxRewardManager.Instance.GetBoxRewardById(2001));
        Assert.Contains(game.Problems, p => p.Contains("Box 2001 is not in the box table; it gives nothing.", StringComparison.Ordinal));
    }
}
