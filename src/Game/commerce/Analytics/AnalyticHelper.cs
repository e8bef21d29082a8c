using System.Globalization;
using Engine;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Core.Host;

namespace Game.Commerce.Analytics;

/// <summary>The analytics counters kept in the preference store, and the level, combo, chest and gem reports sent to the host.</summary>
public static class AnalyticHelper
{
    public const string LowestHpKey = "ah_lp";
    public const string ReviveCountKey = "ah_rvv";
    public const string PaymentsKey = "ah_pc";
    public const string RewardedKey = "ah_rc";
    public const string InterstitialsKey = "ah_ic";
    public const string ComboCategory = "combo";
    public const string FailCountKey = "ah_flcnt";
    public const string GemCostCountKey = "ah_gmcnt";
    public const string GemCostNumbersKey = "ah_gcn";
    public const string NotOpenBoxCountKey = "ah_nobcnt";
    public const string CurLevelVideoAdCountKey = "cur_lv_video_ad_cnt";
    public const string GemCategory = "gem_change";
    public const string ChestCategory = "chest";
    public const string LevelCodeFormat = "L{0:0000}_{1:0000}";

    /// <summary>"L0007_0007" for level 7.</summary>
    public static string LevelCode(int level) => string.Format(CultureInfo.InvariantCulture, LevelCodeFormat, level, level);

    /// <summary>Keeps the lowest health of the level; a cleared record (-1), or none yet, takes any value.</summary>
    public static void RecordCurLevelLowestHp(float hp)
    {
        // Before the first win nothing has cleared the record; a default of 0 would keep every hit from counting.
        var stored = CPlayerPrefs.GetFloat(LowestHpKey, -1f);
        if (hp < stored || stored == -1f)
            CPlayerPrefs.SetFloat(LowestHpKey, hp);
    }

    /// <summary>The level's lowest health; the hero's maximum health while none is recorded.</summary>
    public static float GetCurLevelLowestHp()
    {
        var max = FirebaseAnalyticsUtil.HeroMaxHp();
        var stored = CPlayerPrefs.GetFloat(LowestHpKey, max);
        return stored == -1f ? max : stored;
    }

    /// <summary>Stores -1, so the next record takes its value.</summary>
    public static void ClearCurLevelLowestHp() => CPlayerPrefs.SetFloat(LowestHpKey, -1f);

    public static void RecordCurLevelReviveCount() => Add(ReviveCountKey, 1);

    public static int GetCurLevelReviveCount() => CPlayerPrefs.GetInt(ReviveCountKey, 0);

    /// <summary>Adds a purchase's price, in whole currency units, to the payments total.</summary>
    public static void RecordUserPayment(int amount) => Add(PaymentsKey, amount);

    /// <summary>Counts every rewarded message of the host.</summary>
    public static void RecordRewardedAd() => Add(RewardedKey, 1);

    public static void RecordInterstitialAd() => Add(InterstitialsKey, 1);

    public static void RecordCurLevelFailCount() => Add(FailCountKey, 1);

    public static int GetCurLevelFailCount() => CPlayerPrefs.GetInt(FailCountKey, 0);

    public static void RecordCurLevelGemCostCount() => Add(GemCostCountKey, 1);

    public static int GetCurLevelGemCostCount() => CPlayerPrefs.GetInt(GemCostCountKey, 0);

    public static void RecordCurLevelGemCostNumbers(int gems) => Add(GemCostNumbersKey, gems);

    public static int GetCurLevelGemCostNumbers() => CPlayerPrefs.GetInt(GemCostNumbersKey, 0);

    public static void RecordNotOpenBoxCount() => Add(NotOpenBoxCountKey, 1);

    public static int GetNotOpenBoxCount() => CPlayerPrefs.GetInt(NotOpenBoxCountKey, 0);

    public static void ClearNotOpenBoxCount() => CPlayerPrefs.SetInt(NotOpenBoxCountKey, 0);

    /// <summary>Counts a rewarded video of the running level, saved at once.</summary>
    public static void AddCurLevelVideoAdCnt()
    {
        Add(CurLevelVideoAdCountKey, 1);
        CPlayerPrefs.Save();
    }

    public static int GetCurLevelVideoAdCnt() => CPlayerPrefs.GetInt(CurLevelVideoAdCountKey, 0);

    public static void ClearCurLevelVideoAdCnt()
    {
        CPlayerPrefs.SetInt(CurLevelVideoAdCountKey, 0);
        CPlayerPrefs.Save();
    }

    /// <summary>Starts the won level's revive, failure and gem counts again; lost attempts add up until a win.</summary>
    public static void ClearLevelVarCountForAnalytics()
    {
        foreach (var key in new[] { ReviveCountKey, FailCountKey, GemCostCountKey, GemCostNumbersKey })
            CPlayerPrefs.SetInt(key, 0);
        CPlayerPrefs.Save();
        // A trace for the debug console, not a fault: the count it shows was reported with "level_up_ad_cnt" and
        // cleared just before, so it reads 0 after every won level.
        Log.Info("ClearLevelVarCountForAnalytics curVideoAdCount:" + GetCurLevelVideoAdCnt().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A level's start, finish, failure or cancel, as a real-time event.</summary>
    public static void ReportLevelEvent(string name, int level) => Reg.PlatformAPI.ReportRealTimeEvent(name, LevelCode(level), LevelLabel());

    public static void ReportChestEvent(string action, string label) => Reg.PlatformAPI.ReportEvent(ChestCategory, action, label);

    public static void ReportGemEvent(string label, int amount) =>
        Reg.PlatformAPI.ReportEvent(GemCategory, label, amount.ToString(CultureInfo.InvariantCulture));

    public static void ReportEvent(string category, string action, string label) => Reg.PlatformAPI.ReportEvent(category, action, label);

    /// <summary>Reports a special power's start ("{id}_entry") or end ("{id}_done", with the kills during it).</summary>
    public static void ReportComboEvent(int comboId, bool isEntry, int count)
    {
        var action = string.Format(CultureInfo.InvariantCulture, "{0}_", comboId) + (isEntry ? "entry" : "done");
        var label = LevelLabel();
        if (!isEntry)
            label += string.Format(CultureInfo.InvariantCulture, "@{0}", count);
        Reg.PlatformAPI.ReportEvent(ComboCategory, action, label);
    }

    private static void Add(string key, int amount) => CPlayerPrefs.SetInt(key, CPlayerPrefs.GetInt(key, 0) + amount);

    // Level, -1, gems, coins, payments total, rewarded adverts, interstitials.
    private static string LevelLabel() => string.Format(CultureInfo.InvariantCulture, "{0}@{1}@{2}@{3}@{4}@{5}@{6}",
        GameData.CurrentLevel, -1, UnitManager.GetDiamonds(), UnitManager.GetCredits(),
        CPlayerPrefs.GetInt(PaymentsKey, 0), CPlayerPrefs.GetInt(RewardedKey, 0), CPlayerPrefs.GetInt(InterstitialsKey, 0));
}
