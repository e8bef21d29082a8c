/*
 * Checks what a level reports to the platform when it is won or lost, and where its per-level
 * counters stand afterwards. Both tests build a game, put a LevelReports proxy into
 * Reg.PlatformAPI and then start level 3, so the proxy's Calls list holds the level's reports
 * without those of start-up. Reports cuts those recorded strings down to short tagged ones for the
 * assertions, so its slicing depends on the text that Invoke writes.
 */
using System.Reflection;
using Game.Commerce.Analytics;
using Game.Core.Host;
using Game.Tests.Commerce;

namespace Game.Tests.Level;

public sealed class LevelAnalyticsTests
{
    /// <summary>The level's reports in order: real-time events as "rt:{category}|{action}", named events as "fb:{name}|{ext}".</summary>
    private static List<string> Reports(LevelReports platform) => platform.Calls
        .Select(c => c.StartsWith("ReportRealTimeEvent(") ? "rt:" + string.Join("|", c[20..^1].Split('|').Take(2))
            : c.StartsWith("ReportEventByFireBase(") ? "fb:" + c[22..c.IndexOf('|')] + "|" + Ext(c) : "")
        .Where(r => r.Length > 0)
        .ToList();

    /// <summary>
    /// Parses what lies between the first bar and the closing bracket as JSON; a payload without
    /// "ext" gives an empty string, malformed JSON throws.
    /// </summary>
    private static string Ext(string call)
    {
        var json = System.Text.Json.Nodes.JsonNode.Parse(call[(call.IndexOf('|') + 1)..^1])!;
        return (string?)json["ext"] ?? "";
    }

    [Fact]
    public void A_won_level_reports_its_start_finish_and_level_up_then_starts_its_counters_again()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        var platform = LevelReports.Install();
        level.StartLevel(3);
        // Both counters are raised above zero first, so the zeros read at the end prove a reset.
        AnalyticHelper.RecordCurLevelGemCostNumbers(30);
        AnalyticHelper.RecordCurLevelFailCount();

        level.KillAll();
        level.Seconds(Game.Level.GameHUD.SettleDelay + 0.1f);

        var reports = Reports(platform);
        Assert.Equal(new[] { "rt:level_start|L0003_0003", "rt:level_finish|L0003_0003" }, reports.Where(r => r.StartsWith("rt:level")));
        Assert.Contains(reports, r => r.StartsWith("fb:level_up|L0003_0003@1@"));
        Assert.Contains("fb:level_up_ad_cnt|L0003_0003@0", reports);
        Assert.Equal(0, AnalyticHelper.GetCurLevelGemCostNumbers());
        Assert.Equal(0, AnalyticHelper.GetCurLevelFailCount());
    }

    [Fact]
    public void A_level_lost_without_a_revive_reports_its_failure_and_counts_it()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        var platform = LevelReports.Install();
        level.StartLevel(3);
        level.KillHero();

        level.Seconds(Game.Level.GameHUD.DeathConfirmDelay + Game.Level.GameHUD.LoseResultDelay + 0.2f);

        var reports = Reports(platform);
        Assert.Contains("rt:level_fail|L0003_0003", reports);
        // The 0 matches the failures before this loss, while the counter already reads 1
        // afterwards.
        Assert.Contains(reports, r => r.StartsWith("fb:level_fail|L0003_0003@0@"));
        Assert.Equal(1, AnalyticHelper.GetCurLevelFailCount());
    }
}

/// <summary>The recording bridge, also recording real-time events.</summary>
public class LevelReports : RecordingPlatform
{
    public static LevelReports Install()
    {
        var api = Create<IPlatformAPI, LevelReports>();
        Reg.PlatformAPI = api;
        return (LevelReports)(object)api;
    }

    /// <summary>
    /// Records the real-time event with its arguments joined by bars, then still hands the call to
    /// the base recorder for its result.
    /// </summary>
    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        if (method!.Name == nameof(IPlatformAPI.ReportRealTimeEvent))
            Calls.Add($"{method.Name}({string.Join("|", args!)})");
        return base.Invoke(method, args);
    }
}
