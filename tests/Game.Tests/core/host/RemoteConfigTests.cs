/*
 * Checks how the remote configuration and test configuration files turn into typed game values.
 * Each test writes a file into the game's data folder and reads it back through ConfigController
 * or TestHelper, with no reload call in between, because a changed file counts at the next read.
 * The cases cover absent, malformed, partial, out-of-range and oversized content. Besides the
 * values, the tests count the lines in game.Problems, since a bad file or value must be reported
 * once and not at each read.
 */
using Game.Core.Data;
using Game.Core.Host;

namespace Game.Tests.Core.Host;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second argument is the number of log lines expected. An absent file, an empty one and
    /// null members are silent; broken JSON and a root that is not an object each cost one line.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("{ not json", 1)]
    [InlineData("[1, 2]", 1)]
    [InlineData("{\"chest_lv\": null, \"interstial\": null}", 0)]
    public void Without_a_usable_configuration_every_value_is_its_default(string? text, int lines)
    {
        if (text is not null)
            game.WriteDataFile(LocalRemoteConfig.ConfigFileName, text);

        Assert.Equal(60, ConfigController.GetChestDroppedRate());
        Assert.Equal(20, ConfigController.GetGemInChestRate());
        Assert.Equal(new[] { 4, 5, 6, 7 }, ConfigController.GetGemCountArray());
        Assert.Equal(new[] { 3, 4, 5 }, ConfigController.GetCoinsMultipleArray());
        Assert.Equal(60, ConfigController.GetIntervalWithVideoAd());
        Assert.Equal(2, ConfigController.GetAdNoLoadedForBkpCount());
        Assert.Equal(30, ConfigController.GetHeroModeUnlockLevel());
        Assert.Equal(0, ConfigController.ShopDealStartLevel("7"));
        Assert.Empty(ConfigController.GetGameChestDropRate());
        Assert.False(ConfigController.IsDebugMode());
        Assert.False(ConfigController.IsUseInterstialVideoMode());
        Assert.False(ConfigController.IsTrfAdHomeEntryEnable() || ConfigController.IsTrfAdShopEntryEnable() || ConfigController.IsTrfIntsAdEnable());
        // Many getters have read the same bad file by now, so a count of one shows that the
        // complaint is not repeated per read.
        Assert.Equal(lines, game.Problems.Count);
    }

    [Theory]
    [MemberData(nameof(HostileFile.Files), MemberType = typeof(HostileFile))]
    public void A_hostile_configuration_file_leaves_its_values_at_their_defaults_with_its_one_line(string name)
    {
        // Each entry pairs a file with a sample that turns one switch on and the getter that reads
        // it, so a true result means the file's content got through.
        var files = new (string File, string Sample, Func<bool> On)[]
        {
            (LocalRemoteConfig.ConfigFileName, "{\"is_debug_mode\": 1}", ConfigController.IsDebugMode),
            (LocalRemoteConfig.TestConfigFileName, "{\"task_test\": 1}", () => TestHelper.IsShowTaskSystem),
        };
        foreach (var (fileName, sample, on) in files)
        {
            var file = HostileFile.OfJson(name, sample);
            file.PutAt(Path.Combine(game.DataPath, fileName));
            // The log is cleared for each file, so lines caused by the first do not count against
            // the second.
            game.ClearLog();

            // A good file has to give true twice in a row; after a false the second read is
            // skipped.
            var read = on() && on();

            file.AssertRead(read, game.Problems);
        }
    }

    [Fact]
    public void A_present_member_reads_absent_inner_values_as_zero_but_keeps_array_defaults()
    {
        // The chest member has no rates, its gem list has one entry and its multiplier list is
        // empty; the ad member is present but has nothing in it.
        game.WriteDataFile(LocalRemoteConfig.ConfigFileName, "{\"chest_lv\": {\"gem\": [9], \"coins_mul\": []}, \"interstial\": {}}");

        // The default of 60 holds only while the whole member is absent. Once chest_lv exists, its
        // missing rate reads as 0.
        Assert.Equal(0, ConfigController.GetChestDroppedRate());
        Assert.Equal(new[] { 9 }, ConfigController.GetGemCountArray());
        // An empty array counts as absent and brings back the default list.
        Assert.Equal(new[] { 3, 4, 5 }, ConfigController.GetCoinsMultipleArray());
        Assert.Equal(0, ConfigController.GetIntervalWithVideoAd());
    }

    /// <summary>
    /// Numeric text is accepted, so "1" switches on, while "on" cannot be read as a number and
    /// stays off. A fraction such as 1.9 is on too.
    /// </summary>
    [Theory]
    [InlineData("{\"is_debug_mode\": 0}", false)]
    [InlineData("{\"is_debug_mode\": -1}", false)]
    [InlineData("{\"is_debug_mode\": 1}", true)]
    [InlineData("{\"is_debug_mode\": \"1\"}", true)]
    [InlineData("{\"is_debug_mode\": \"on\"}", false)]
    [InlineData("{\"is_debug_mode\": 1.9}", true)]
    public void The_debug_switch_is_on_only_above_zero(string text, bool on)
    {
        game.WriteDataFile(LocalRemoteConfig.ConfigFileName, text);

        Assert.Equal(on, ConfigController.IsDebugMode());
    }

    [Fact]
    public void Typed_values_read_from_a_full_configuration_and_an_edit_counts_at_the_next_read()
    {
        // The values mix forms on purpose: fractions are cut and not rounded (10.7 gives 10, 3.9
        // gives 3), and the text "2" is read as a number.
        game.WriteDataFile(LocalRemoteConfig.ConfigFileName, """
            {
              "chest_lv": {"lev_rate": 45, "gem_rate": 10.7, "gem": [1, "2", 3.9], "coins_mul": [6]},
              "shop_7_start_lvl": 12, "shop_7_days": 3,
              "interstial": {"vdad_interval": 90},
              "chest_drop": [{"count": 3, "rate": 50}, {"count": 6}],
              "ints_vd_ad_mode": 2, "adnoloadcnt": 4, "unlock_hero_mode": 25,
              "trf_ad": {"home_entry": 1, "shop_entry": 0}
            }
            """);

        Assert.Equal(45, ConfigController.GetChestDroppedRate());
        Assert.Equal(10, ConfigController.GetGemInChestRate());
        Assert.Equal(new[] { 1, 2, 3 }, ConfigController.GetGemCountArray());
        Assert.Equal(new[] { 6 }, ConfigController.GetCoinsMultipleArray());
        Assert.Equal((12, 3), (ConfigController.ShopDealStartLevel("7"), ConfigController.ShopDealDuration("7")));
        Assert.Equal(90, ConfigController.GetIntervalWithVideoAd());
        // The second drop has no rate, which reads as 0 and does not discard the entry.
        Assert.Equal(new[] { new ChestDrop(3, 50), new ChestDrop(6, 0) }, ConfigController.GetGameChestDropRate());
        // Mode 2 is off: this switch wants exactly 1, as the rewritten file below shows.
        Assert.False(ConfigController.IsUseInterstialVideoMode());
        Assert.Equal((4, 25), (ConfigController.GetAdNoLoadedForBkpCount(), ConfigController.GetHeroModeUnlockLevel()));
        // The third switch has no member in trf_ad and is therefore off.
        Assert.Equal((true, false, false), (ConfigController.IsTrfAdHomeEntryEnable(), ConfigController.IsTrfAdShopEntryEnable(), ConfigController.IsTrfIntsAdEnable()));
        Assert.Equal(90, ConfigController.GetTrigger("interstial")!["vdad_interval"]!.AsInt);

        // The new file replaces the old one as a whole, and the next getter call sees it without a
        // restart.
        game.WriteDataFile(LocalRemoteConfig.ConfigFileName, "{\"ints_vd_ad_mode\": 1}");
        Assert.True(ConfigController.IsUseInterstialVideoMode());
    }

    /// <summary>
    /// The rows go past the limits in both directions. 1e400 is too large even for a double, while
    /// 1e10 fits a double but not an int.
    /// </summary>
    [Theory]
    [InlineData("1e400", true)]
    [InlineData("1e10", true)]
    [InlineData("-1e400", false)]
    [InlineData("-5", false)]
    public void Values_out_of_range_are_clamped_and_odd_switches_are_off_with_one_warning_each(string number, bool high)
    {
        // The doubled dollar sign makes single braces plain JSON text, so only the doubled ones
        // are filled in.
        game.WriteDataFile(LocalRemoteConfig.ConfigFileName, $$"""
            {
              "chest_lv": {"lev_rate": {{number}}, "gem_rate": {{number}}, "gem": [{{number}}, 5], "coins_mul": [{{number}}]},
              "shop_7_start_lvl": {{number}}, "shop_7_days": {{number}}, "interstial": {"vdad_interval": {{number}}},
              "chest_drop": [{"count": {{number}}, "rate": {{number}}}], "adnoloadcnt": {{number}}, "unlock_hero_mode": {{number}},
              "is_debug_mode": {{number}}, "ints_vd_ad_mode": {{number}}, "trf_ad": {"home_entry": {{number}}, "shop_entry": 1}
            }
            """);
        // Gives the expected clamped value: the maximum for the two high rows and 0 for the two
        // low ones.
        int Top(int max) => high ? max : 0;

        // The second round reads everything again, so the count after the loop would double if
        // warnings were repeated.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal((Top(100), Top(100)), (ConfigController.GetChestDroppedRate(), ConfigController.GetGemInChestRate()));
            // Clamping works entry by entry: the valid 5 beside the bad number is kept.
            Assert.Equal(new[] { Top(ConfigController.MaxGemCount), 5 }, ConfigController.GetGemCountArray());
            Assert.Equal(new[] { Top(ConfigController.MaxCoinsMultiple) }, ConfigController.GetCoinsMultipleArray());
            Assert.Equal((Top(GameData.MaxLevel), Top(ConfigController.MaxDealDays)), (ConfigController.ShopDealStartLevel("7"), ConfigController.ShopDealDuration("7")));
            Assert.Equal(Top(ConfigController.MaxVideoAdIntervalSeconds), ConfigController.GetIntervalWithVideoAd());
            Assert.Equal(new[] { new ChestDrop(Top(ConfigController.MaxChestDropCount), Top(100)) }, ConfigController.GetGameChestDropRate());
            Assert.Equal((Top(ConfigController.MaxAdRetries), Top(GameData.MaxLevel)), (ConfigController.GetAdNoLoadedForBkpCount(), ConfigController.GetHeroModeUnlockLevel()));
            Assert.Equal((false, false, false, true), (ConfigController.IsDebugMode(), ConfigController.IsUseInterstialVideoMode(), ConfigController.IsTrfAdHomeEntryEnable(), ConfigController.IsTrfAdShopEntryEnable()));
        }

        // Eleven numbers are clamped in each row. The three switches given the same number add a
        // warning each, 11 + 3 = 14, except for -5, which is an ordinary integer and simply means
        // off.
        var clamped = number == "-5" ? 11 : 14;
        Assert.Equal(clamped, game.Problems.Count);
        Assert.All(game.Problems, p => Assert.StartsWith("Remote configuration", p));
    }

    [Fact]
    public void The_configuration_is_read_and_parsed_once_per_change_and_a_file_over_the_limit_is_refused_once()
    {
        game.WriteDataFile(LocalRemoteConfig.ConfigFileName, "{\"chest_lv\": {\"lev_rate\": 45}}");

        // Same compares references, so it proves that an unchanged file is not read or parsed
        // again.
        Assert.Same(LocalRemoteConfig.ReadConfig(), LocalRemoteConfig.ReadConfig());
        Assert.Same(ConfigController.GetTrigger("chest_lv"), ConfigController.GetTrigger("chest_lv"));
        Assert.Equal(45, ConfigController.GetChestDroppedRate());

        // The padding alone is as long as the limit, so the JSON before it pushes the file over.
        // Trailing blanks keep the text valid, which leaves size as the only ground for refusal.
        var padding = new string(' ', (int)ConfigFile.MaxBytes);
        game.WriteDataFile(LocalRemoteConfig.ConfigFileName, "{\"is_debug_mode\": 1, \"chest_lv\": {\"lev_rate\": 45}}" + padding);
        Assert.False(ConfigController.IsDebugMode());
        // The earlier 45 is not kept: a refused file puts the values back to their defaults.
        Assert.Equal(60, ConfigController.GetChestDroppedRate());
        // Two getters have run since the refusal, yet there is a single line, and it names the
        // file.
        Assert.Contains(LocalRemoteConfig.ConfigFileName, Assert.Single(game.Problems));

        // A refusal lasts only until the file changes again.
        game.WriteDataFile(LocalRemoteConfig.ConfigFileName, "{\"is_debug_mode\": 1}");
        Assert.True(ConfigController.IsDebugMode());
    }

    /// <summary>
    /// Empty text counts as not set. The box mode and the task switch react only to 1, so 2 and 3
    /// in the last row give the same result as no file, unlike the debug switch, which accepts more
    /// than 1.
    /// </summary>
    [Theory]
    [InlineData(null, 0, TestHelper.CollectBoxMode.GameShowVideo, false)]
    [InlineData("{\"monster_behaviour_test\": \"\", \"task_test\": \"\"}", 0, TestHelper.CollectBoxMode.GameShowVideo, false)]
    [InlineData("{\"monster_behaviour_test\": \"2\", \"game_collect_box_test\": 1, \"task_test\": 1}", 2, TestHelper.CollectBoxMode.HomeShowVideo, true)]
    [InlineData("{\"monster_behaviour_test\": 1, \"game_collect_box_test\": 2, \"task_test\": 3}", 1, TestHelper.CollectBoxMode.GameShowVideo, false)]
    public void The_test_switches_read_the_test_configuration(string? text, int behaviour, TestHelper.CollectBoxMode box, bool tasks)
    {
        if (text is not null)
            game.WriteDataFile(LocalRemoteConfig.TestConfigFileName, text);

        Assert.Equal(behaviour, TestHelper.MonsterBehaviourMode);
        Assert.Equal(box, TestHelper.CollectBoxState);
        Assert.Equal(tasks, TestHelper.IsShowTaskSystem);
    }
}
