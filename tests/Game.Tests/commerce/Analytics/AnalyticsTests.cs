/*
 * Checks the counters that AnalyticHelper keeps in stored preferences and the texts that analytics
 * events are built from. Level counters add up over attempts until they are cleared, while the
 * payment counter outlives the clear. FirebaseAnalyticsUtil joins level, balances and counters
 * with "@", and the tests read these texts either directly or from the calls a fake phone records.
 * Field order is part of what is checked, so moving a field breaks these tests.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Commerce.Analytics;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Tests.Commerce.Shop;

namespace Game.Tests.Commerce.Analytics;

public sealed class AnalyticsTests
{
    /// <summary>The named events the phone received, as (name, parameters).</summary>
    private static List<(string Name, JsonNode Json)> Named(ShopGame game) =>
        game.Phone.Calls.Where(c => c.Method == "sendEvent").Select(c => ((string)c.Args[0], JsonNode.Parse((string)c.Args[1])!)).ToList();

    /// <summary>
    /// The number is padded to four digits and written twice, so 7 becomes 0007 on both sides of
    /// the underscore.
    /// </summary>
    [Theory]
    [InlineData(7, "L0007_0007")]
    [InlineData(12, "L0012_0012")]
    [InlineData(330, "L0330_0330")]
    public void A_level_is_coded_with_its_number_twice(int level, string code) => Assert.Equal(code, AnalyticHelper.LevelCode(level));

    [Fact]
    public void The_level_counters_add_up_over_lost_attempts_survive_a_restart_and_clear_after_a_win()
    {
        // Two games in turn have to share one folder, and the new Guid keeps it apart from other
        // runs.
        var dataPath = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        using (var first = new GameFixture(dataPath: dataPath))
        {
            AnalyticHelper.RecordCurLevelGemCostNumbers(10);
            AnalyticHelper.RecordCurLevelGemCostNumbers(30);
            AnalyticHelper.RecordCurLevelGemCostCount();
            AnalyticHelper.RecordCurLevelFailCount();
            AnalyticHelper.RecordCurLevelReviveCount();
            AnalyticHelper.AddCurLevelVideoAdCnt();
            AnalyticHelper.RecordUserPayment(5);
            // Saved while the first game is still alive, so the second one finds the counters in
            // the shared folder.
            CPlayerPrefs.Save();
        }

        using var again = new GameFixture(dataPath: dataPath);
        // The gem amounts are summed, 10 + 30 = 40; the number of purchases is a separate counter
        // that goes up by one a call.
        Assert.Equal(40, AnalyticHelper.GetCurLevelGemCostNumbers());
        Assert.Equal(1, AnalyticHelper.GetCurLevelVideoAdCnt());

        var lines = new List<(LogLevel, string)>();
        void Listen(LogLevel level, string message) => lines.Add((level, message));
        // The log event is static, so the listener is removed in a finally block; left behind, it
        // would go on collecting lines from later tests.
        Log.Logged += Listen;
        try
        {
            AnalyticHelper.ClearLevelVarCountForAnalytics();
        }
        finally
        {
            Log.Logged -= Listen;
        }

        Assert.Equal(new[] { 0, 0, 0, 0 }, new[]
        {
            AnalyticHelper.GetCurLevelGemCostNumbers(), AnalyticHelper.GetCurLevelGemCostCount(),
            AnalyticHelper.GetCurLevelFailCount(), AnalyticHelper.GetCurLevelReviveCount(),
        });
        // Payments belong to the player and not to the level, so clearing the level leaves the 5
        // in place.
        Assert.Equal(5, CPlayerPrefs.GetInt(AnalyticHelper.PaymentsKey, 0));
        // A trace of the count, not a warning: a won level leaves the log free of warnings.
        Assert.Equal(new[] { (LogLevel.Info, "ClearLevelVarCountForAnalytics curVideoAdCount:1") }, lines);
        Assert.Empty(again.Warnings);
    }

    [Fact]
    public void After_a_clear_the_next_hit_sets_the_lowest_health_whatever_was_lower_before()
    {
        using var game = new GameFixture();
        AnalyticHelper.RecordCurLevelLowestHp(30f);
        AnalyticHelper.RecordCurLevelLowestHp(55f);
        Assert.Equal(30f, AnalyticHelper.GetCurLevelLowestHp());

        // A cleared value reads as 0 but has to count as unset. Taken as a real low, 0 would beat
        // the next hit of 80 and the lowest health would stay at 0.
        AnalyticHelper.ClearCurLevelLowestHp();
        Assert.Equal(0f, AnalyticHelper.GetCurLevelLowestHp());
        AnalyticHelper.RecordCurLevelLowestHp(80f);

        Assert.Equal(80f, AnalyticHelper.GetCurLevelLowestHp());
    }

    [Fact]
    public void The_info_text_takes_a_positive_argument_and_the_current_value_otherwise()
    {
        using var game = new ShopGame();
        GameData.CurrentLevel = 9;
        ShopGame.Gems(120);
        // Read from the game because this test sets only the gems and the level, not the coins.
        var coins = UnitManager.GetCredits();
        AnalyticHelper.RecordCurLevelLowestHp(37.5f);

        // The arguments are coins, gems and level, but the text begins with the level. Zero and -1
        // both mean the current value, so (44, 7, -1) gives the stored level 9, then 44 and 7.
        Assert.StartsWith("5@", FirebaseAnalyticsUtil.BuildInfoString(-1, -1, 5));
        Assert.Equal($"9@{coins}@120@1@0@0@37.5@default@0", FirebaseAnalyticsUtil.BuildInfoString(0, 0, 0));
        Assert.StartsWith("9@44@7@", FirebaseAnalyticsUtil.BuildInfoString(44, 7, -1));
    }

    /// <summary>
    /// The balance is 120 and the pack holds 80. Only the bought event shows 120 + 80 = 200; a mere
    /// click shows 120, since nothing has been added yet.
    /// </summary>
    [Theory]
    [InlineData(FirebaseAnalyticsUtil.PurchaseOkEvent, 200)]
    [InlineData("purchase_click", 120)]
    public void A_bought_pack_counts_its_gems_in_the_balance_only_once_reported_bought(string name, int shownGems)
    {
        using var game = new ShopGame();
        GameData.CurrentLevel = 3;
        ShopGame.Gems(120);

        var fields = FirebaseAnalyticsUtil.GetPurchaseLabel(name, 80, "2_5").Split('@');

        Assert.Equal(new[] { "3", shownGems.ToString(), "80", "2_5" }, new[] { fields[0], fields[2], fields[3], fields[4] });
        // The plain info text has 9 fields; the pack's gems and its id, placed after the gem
        // balance, make 11.
        Assert.Equal(11, fields.Length);
    }

    [Fact]
    public void The_named_events_carry_the_level_code_and_their_values()
    {
        using var game = new ShopGame(phone: true);
        GameData.CurrentLevel = 12;

        FirebaseAnalyticsUtil.RecordLevelStart(12);
        FirebaseAnalyticsUtil.RecordLevelRevive("level_revive_show", 12, 0.5f);
        FirebaseAnalyticsUtil.RecordLevelUp("level_up", 12, 90, 4);
        FirebaseAnalyticsUtil.RecordLevelFail("level_fail", 12, 38f, 60, 2);
        FirebaseAnalyticsUtil.RecordEarnVirtualCurrency("gem", -25, "1@sku", -1, -1);
        AnalyticHelper.ReportLevelEvent("level_finish", 12);

        // Named keeps only sendEvent calls, so level_finish is missing from this list: it goes out
        // through sendRealTimeEvents and is checked on its own below.
        var named = Named(game);
        Assert.Equal(new[] { "level_start", "level_revive_show", "level_up", "level_fail", "earn_virtual_currency" }, named.Select(n => n.Name));
        Assert.Equal(new[] { "L0012_0012", "L0012_0012@0.50", "L0012_0012@1@90@4", "L0012_0012@38@60@2", "1@sku" },
            named.Select(n => (string)n.Json["ext"]!));
        // The amount was given as -25; the event carries it without its sign.
        Assert.Equal(25, (int)named[4].Json["value"]!);
        var realTime = game.Phone.Calls.Single(c => c.Method == "sendRealTimeEvents").Args;
        Assert.Equal(new object[] { "level_finish", "L0012_0012" }, realTime.Take(2));
        Assert.StartsWith("12@-1@", (string)realTime[2]);
    }

    [Fact]
    public void The_last_level_reports_its_clear_once()
    {
        using var game = new ShopGame(phone: true);
        GameData.CurrentLevel = GameData.MaxLevel;

        FirebaseAnalyticsUtil.TryToRecordAllLevelClear();
        // The repeated call must send nothing, as Assert.Single below accepts exactly one
        // level_clear event.
        FirebaseAnalyticsUtil.TryToRecordAllLevelClear();

        var clear = Assert.Single(Named(game), n => n.Name == "level_clear");
        Assert.Equal("L0330_0330@1", (string)clear.Json["ext"]!);
    }
}
