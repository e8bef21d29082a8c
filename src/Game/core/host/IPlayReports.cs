using Engine;

namespace Game.Core.Host;

/// <summary>
/// The analytics that play reports: the level's events and counters, the hero's combos, hurts and revives.
/// The economy fills it in at start-up; without it (a bare test room) nothing is reported.
/// </summary>
public interface IPlayReports
{
    /// <summary>The event of a level's start.</summary>
    const string LevelStartEvent = "level_start";

    private static readonly HostLocal<IPlayReports?> current = new();

    /// <summary>The running game's reports; none without an economy.</summary>
    static IPlayReports? Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    void ReportLevelEvent(string name, int level);

    void ReportComboEvent(int comboId, bool isEntry, int count);

    void ReportGemEvent(string label, int amount);

    void RecordCurLevelLowestHp(float hp);

    void RecordCurLevelReviveCount();

    void RecordCurLevelFailCount();

    void RecordCurLevelGemCostCount();

    void RecordCurLevelGemCostNumbers(int gems);

    int GetCurLevelVideoAdCnt();

    void ClearCurLevelVideoAdCnt();

    void ClearCurLevelLowestHp();

    void ClearLevelVarCountForAnalytics();

    void RecordLevelRevive(string name, int level, float value);

    void RecordLevelUp(string name, int level, int a, int b);

    void RecordLevelUpAndADCount(string name, int level, int count);

    void RecordLevelFail(string name, int level, float value, int a, int b);

    void TryToRecordAllLevelClear();

    /// <summary>A level scene was set up.</summary>
    void OnPlayLevel();

    /// <summary>A level was won.</summary>
    void OnLevelFinish(int level);
}
