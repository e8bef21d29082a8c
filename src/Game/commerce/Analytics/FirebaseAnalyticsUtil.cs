using System.Globalization;
using System.Text.Json.Nodes;
using Engine;
using Game.Commerce.Currency;
using Game.Commerce.RemoteRules.Actions;
using Game.Core.Data;
using Game.Core.Host;
using Game.Hero;
using Game.Level;
using Game.Meta.Talents;

namespace Game.Commerce.Analytics;

/// <summary>Named analytics events sent to the host, each with one JSON object of parameters.</summary>
public static class FirebaseAnalyticsUtil
{
    public const string LevelStartEvent = "level_start";
    public const string EarnVirtualCurrencyEvent = "earn_virtual_currency";
    public const string PurchaseOkEvent = "purchase_ok";

    /// <summary>Reports that level <paramref name="level"/> starts.</summary>
    public static void RecordLevelStart(int level) =>
        Reg.PlatformAPI.ReportEventByFireBase(LevelStartEvent, "{\"level\":" + level.ToString(CultureInfo.InvariantCulture) + "}");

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

    private static float HeroMaxHp() => DataCenter.Instance.Alive() ? DataCenter.Instance!.GetPlayerData()[PropType.MaxHp] : 0f;
}
