/*
 * Forwards each IPlayReports call unchanged to AnalyticHelper, FirebaseAnalyticsUtil or
 * RemoteAnalytics, keeping no state of its own. The counters live in the preference store, so
 * order matters: report a level before clearing its figures.
 */
using Game.Commerce.RemoteRules;
using Game.Core.Host;

namespace Game.Commerce.Analytics;

/// <summary>Play's reports, made by the analytics counters, the event recorder and the remote event rules.</summary>
public sealed class PlayReports : IPlayReports
{
    public void ReportLevelEvent(string name, int level) => AnalyticHelper.ReportLevelEvent(name, level);

    public void ReportComboEvent(int comboId, bool isEntry, int count) => AnalyticHelper.ReportComboEvent(comboId, isEntry, count);

    public void ReportGemEvent(string label, int amount) => AnalyticHelper.ReportGemEvent(label, amount);

    public void RecordCurLevelLowestHp(float hp) => AnalyticHelper.RecordCurLevelLowestHp(hp);

    public void RecordCurLevelReviveCount() => AnalyticHelper.RecordCurLevelReviveCount();

    public void RecordCurLevelFailCount() => AnalyticHelper.RecordCurLevelFailCount();

    public void RecordCurLevelGemCostCount() => AnalyticHelper.RecordCurLevelGemCostCount();

    /// <summary>
    /// Adds the amount to a running total, whereas RecordCurLevelGemCostCount adds one per call.
    /// </summary>
    public void RecordCurLevelGemCostNumbers(int gems) => AnalyticHelper.RecordCurLevelGemCostNumbers(gems);

    public int GetCurLevelVideoAdCnt() => AnalyticHelper.GetCurLevelVideoAdCnt();

    public void ClearCurLevelVideoAdCnt() => AnalyticHelper.ClearCurLevelVideoAdCnt();

    /// <summary>
    /// RecordLevelUp's info text includes the lowest health, so clearing first would make it report
    /// the maximum instead.
    /// </summary>
    public void ClearCurLevelLowestHp() => AnalyticHelper.ClearCurLevelLowestHp();

    /// <summary>
    /// Zeroes revives, failures and both gem figures; the video count and lowest health have their
    /// own clear methods.
    /// </summary>
    public void ClearLevelVarCountForAnalytics() => AnalyticHelper.ClearLevelVarCountForAnalytics();

    public void RecordLevelRevive(string name, int level, float value) => FirebaseAnalyticsUtil.RecordLevelRevive(name, level, value);

    public void RecordLevelUp(string name, int level, int a, int b) => FirebaseAnalyticsUtil.RecordLevelUp(name, level, a, b);

    public void RecordLevelUpAndADCount(string name, int level, int count) => FirebaseAnalyticsUtil.RecordLevelUpAndADCount(name, level, count);

    public void RecordLevelFail(string name, int level, float value, int a, int b) => FirebaseAnalyticsUtil.RecordLevelFail(name, level, value, a, b);

    public void TryToRecordAllLevelClear() => FirebaseAnalyticsUtil.TryToRecordAllLevelClear();

    public void OnPlayLevel() => RemoteAnalytics.OnPlayLevel();

    public void OnLevelFinish(int level) => RemoteAnalytics.OnLevelFinish(level);
}
