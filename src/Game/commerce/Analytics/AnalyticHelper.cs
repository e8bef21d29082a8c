using System.Globalization;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Core.Host;

namespace Game.Commerce.Analytics;

/// <summary>The level's analytics counters kept in the preference store, and the combo reports sent to the host.</summary>
public static class AnalyticHelper
{
    public const string LowestHpKey = "ah_lp";
    public const string ReviveCountKey = "ah_rvv";
    public const string PaymentsKey = "ah_pc";
    public const string RewardedKey = "ah_rc";
    public const string InterstitialsKey = "ah_ic";
    public const string ComboCategory = "combo";
    public const string FailCountKey = "ah_flcnt";
    public const string GemCostNumbersKey = "ah_gcn";
    public const string CurLevelVideoAdCountKey = "cur_lv_video_ad_cnt";
    public const string GemCategory = "gem_change";

    /// <summary>Keeps the lowest health of the level; a cleared record (-1) takes any value.</summary>
    public static void RecordCurLevelLowestHp(float hp)
    {
        var lowest = GetCurLevelLowestHp();
        if (hp < lowest || lowest == -1f)
            CPlayerPrefs.SetFloat(LowestHpKey, hp);
    }

    public static float GetCurLevelLowestHp() => CPlayerPrefs.GetFloat(LowestHpKey, 0f);

    /// <summary>Stores -1, so the next record takes its value.</summary>
    public static void ClearCurLevelLowestHp() => CPlayerPrefs.SetFloat(LowestHpKey, -1f);

    public static void RecordCurLevelReviveCount() => CPlayerPrefs.SetInt(ReviveCountKey, GetCurLevelReviveCount() + 1);

    public static int GetCurLevelReviveCount() => CPlayerPrefs.GetInt(ReviveCountKey, 0);

    /// <summary>Adds a purchase's price, in whole currency units, to the payments total.</summary>
    public static void RecordUserPayment(int amount) => CPlayerPrefs.SetInt(PaymentsKey, CPlayerPrefs.GetInt(PaymentsKey, 0) + amount);

    /// <summary>Counts every rewarded message of the host.</summary>
    public static void RecordRewardedAd() => CPlayerPrefs.SetInt(RewardedKey, CPlayerPrefs.GetInt(RewardedKey, 0) + 1);

    public static void RecordInterstitialAd() => CPlayerPrefs.SetInt(InterstitialsKey, CPlayerPrefs.GetInt(InterstitialsKey, 0) + 1);

    public static int GetCurLevelFailCount() => CPlayerPrefs.GetInt(FailCountKey, 0);

    public static void RecordCurLevelGemCostNumbers(int gems) => CPlayerPrefs.SetInt(GemCostNumbersKey, GetCurLevelGemCostNumbers() + gems);

    public static int GetCurLevelGemCostNumbers() => CPlayerPrefs.GetInt(GemCostNumbersKey, 0);

    /// <summary>Counts a rewarded video of the running level, saved at once.</summary>
    public static void AddCurLevelVideoAdCnt()
    {
        CPlayerPrefs.SetInt(CurLevelVideoAdCountKey, GetCurLevelVideoAdCnt() + 1);
        CPlayerPrefs.Save();
    }

    public static int GetCurLevelVideoAdCnt() => CPlayerPrefs.GetInt(CurLevelVideoAdCountKey, 0);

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

    // Level, -1, gems, coins, payments total, rewarded adverts, interstitials.
    private static string LevelLabel() => string.Format(CultureInfo.InvariantCulture, "{0}@{1}@{2}@{3}@{4}@{5}@{6}",
        GameData.CurrentLevel, -1, UnitManager.GetDiamonds(), UnitManager.GetCredits(),
        CPlayerPrefs.GetInt(PaymentsKey, 0), CPlayerPrefs.GetInt(RewardedKey, 0), CPlayerPrefs.GetInt(InterstitialsKey, 0));
}
