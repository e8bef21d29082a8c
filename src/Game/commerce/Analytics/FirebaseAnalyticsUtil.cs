using System.Globalization;
using System.Text.Json.Nodes;
using Engine;
using Game.Commerce.Currency;
using Game.Commerce.RemoteRules.Actions;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero;
using Game.Level;
using Game.Meta.Talents;

namespace Game.Commerce.Analytics;

/// <summary>Named analytics events sent to the host, each with one JSON object of parameters.</summary>
public static class FirebaseAnalyticsUtil
{
    public const string LevelStartEvent = IPlayReports.LevelStartEvent;
    public const string EarnVirtualCurrencyEvent = "earn_virtual_currency";
    public const string PurchaseOkEvent = "purchase_ok";

    public const string SpendVirtualCurrencyEvent = "spend_virtual_currency";
    public const string LevelClearEvent = "level_clear";
    public const string LastFreeEnergyLevelKey = "lsengy_lv";
    public const string LastFreeEnergyTimeKey = "lseny_time";

    /// <summary>Reports that level <paramref name="level"/> starts.</summary>
    public static void RecordLevelStart(int level) => RecordLevelStart(LevelStartEvent, level);

    public static void RecordLevelStart(string name, int level) =>
        Send(name, BuildInfoString(-1, -1, level), AnalyticHelper.LevelCode(level));

    /// <summary>A revive offered or taken, with the level's goal progress.</summary>
    public static void RecordLevelRevive(string name, int level, float value) =>
        Send(name, BuildInfoString(-1, -1, -1), Format("{0}@{1:0.00}", AnalyticHelper.LevelCode(level), value));

    /// <summary>A won level with its kill score and gems collected.</summary>
    public static void RecordLevelUp(string name, int level, int a, int b) =>
        Send(name, BuildInfoString(-1, -1, level), Format("{0}@{1}@{2}@{3}", AnalyticHelper.LevelCode(level), 1, a, b));

    public static void RecordLevelUpAndADCount(string name, int level, int count) =>
        Send(name, BuildInfoString(-1, -1, level), Format("{0}@{1}", AnalyticHelper.LevelCode(level), count));

    /// <summary>A lost level with its goal progress in percent, kill score and gems collected.</summary>
    public static void RecordLevelFail(string name, int level, float value, int a, int b) =>
        Send(name, BuildInfoString(-1, -1, -1), Format("{0}@{1}@{2}@{3}", AnalyticHelper.LevelCode(level), value, a, b));

    public static void RecordSpendVirtualCurrency(string currencyName, int amount, string itemName, int coins, int gems)
    {
        var json = new JsonObject
        {
            ["info"] = BuildInfoString(coins, gems, -1),
            ["virtual_currency_name"] = currencyName,
            ["value"] = Math.Abs(amount),
            ["item_name"] = itemName,
        };
        SendEvent(SpendVirtualCurrencyEvent, json.ToJsonString());
    }

    /// <summary>Reported once per clear of the last level.</summary>
    public static void TryToRecordAllLevelClear()
    {
        if (!GameData.NeedSendLevelClear())
            return;
        var level = GameData.CurrentLevel;
        Send(LevelClearEvent, BuildInfoString(-1, -1, level), Format("{0}@{1}", AnalyticHelper.LevelCode(level), GameData.GetClearCnt() + 1));
        GameData.RecordLevelClear();
    }

    /// <summary>Levels and seconds since the last free energy.</summary>
    public static void RecordFreeEnergy(string name)
    {
        if (!Reg.PlatformAPI.IsUserBehaviorLogEnable())
            return;
        var sync = SyncData.Instance;
        var now = sync.Alive() ? sync!.GetServerTimestamp(false) : TimeUtil.GetCurrentUnixTimeStamp();
        Send(name, BuildInfoString(-1, -1, -1), Format("{0}@{1}",
            GameData.CurrentLevel - CPlayerPrefs.GetInt(LastFreeEnergyLevelKey, 0), now - CPlayerPrefs.GetInt(LastFreeEnergyTimeKey, 0)));
    }

    /// <summary>A behaviour event (advert buttons, cross-promotion); sent only when the host enables behaviour logs.</summary>
    public static void RecordUserBehavior(string name, string? ext, string? adif)
    {
        if (!Reg.PlatformAPI.IsUserBehaviorLogEnable())
            return;
        var json = new JsonObject { ["info"] = BuildInfoString(-1, -1, -1) };
        if (!string.IsNullOrEmpty(ext))
            json["ext"] = ext;
        if (!string.IsNullOrEmpty(adif))
            json["adif"] = adif;
        SendEvent(name, json.ToJsonString());
    }

    public static void RecordEarnVirtualCurrency(string currencyName, int amount, string ext, int coins, int gems)
    {
        var json = new JsonObject
        {
            ["info"] = BuildInfoString(coins, gems, -1),
            ["ext"] = ext,
            ["virtual_currency_name"] = currencyName,
            ["value"] = Math.Abs(amount),
        };
        SendEvent(EarnVirtualCurrencyEvent, json.ToJsonString());
    }

    public static void LogPurchaseClick(string name, int gems, string origin, string ext) => LogPurchase(name, gems, origin, ext);

    public static void LogPurchase(string name, int gems, string origin, string ext)
    {
        var json = new JsonObject { ["info"] = GetPurchaseLabel(name, gems, origin) };
        if (!string.IsNullOrEmpty(ext))
            json["ext"] = ext;
        SendEvent(name, json.ToJsonString());
    }

    public static void SendEvent(string name, string json) => Reg.PlatformAPI.ReportEventByFireBase(name, json);

    private static void Send(string name, string info, string ext) => SendEvent(name, new JsonObject { ["info"] = info, ["ext"] = ext }.ToJsonString());

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// Level, coins, gems, the purchase's gems, its origin, the rule engine's purchase count and value, the level's
    /// gems spent and failures. A pack reported as bought adds its gems to the balance, which is not credited yet.
    /// </summary>
    public static string GetPurchaseLabel(string name, int gems, string origin)
    {
        var held = UnitManager.GetDiamonds() + (gems > 0 && name == PurchaseOkEvent ? gems : 0);
        return string.Format(CultureInfo.InvariantCulture, "{0}@{1}@{2}@{3}@{4}@{5}@{6}@{7}@{8}@{9}@{10}",
            GameData.CurrentLevel, UnitManager.GetCredits(), held, gems, origin, IAPAction.getIAPCnt(), IAPAction.getIapLTVValue(),
            AnalyticHelper.GetCurLevelGemCostNumbers(), AnalyticHelper.GetCurLevelFailCount(), "default", 0);
    }

    /// <summary>The player's state; an argument of 0 or less stands for its current value.</summary>
    public static string BuildInfoString(int coins, int gems, int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0}@{1}@{2}@{3}@{4}@{5}@{6}@{7}@{8}",
            level > 0 ? level : GameData.CurrentLevel, coins > 0 ? coins : UnitManager.GetCredits(), gems > 0 ? gems : UnitManager.GetDiamonds(),
            1, TalentManager.Instance.GetUserLevel(), HeroMaxHp(), AnalyticHelper.GetCurLevelLowestHp(), "default", 0);

    /// <summary>The running level's hero's maximum health; 0 outside a level.</summary>
    public static float HeroMaxHp() => DataCenter.Instance.Alive() ? DataCenter.Instance!.GetPlayerData()[PropType.MaxHp] : 0f;
}
