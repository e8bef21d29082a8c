using Game.Core.Framework.Storage;

namespace Game.Commerce.RemoteRules.Actions;

/// <summary>Purchases: the last price, the sum of prices and the count.</summary>
public static class IAPAction
{
    public const string CurrentIapKey = "iap_now";
    public const string IapLtvKey = "iap_ltv";
    public const string IapCountKey = "iap_cnt";

    /// <summary>Records one purchase at that price.</summary>
    public static void DoAction(float price)
    {
        CPlayerPrefs.SetFloat(CurrentIapKey, price);
        CPlayerPrefs.Save();
        BaseAction.AddToSum(IapLtvKey, price);
        BaseAction.CountUp(IapCountKey, 0);
    }

    public static float getCurrentIapValue() => CPlayerPrefs.GetFloat(CurrentIapKey, 0f);

    public static float getIapLTVValue() => CPlayerPrefs.GetFloat(IapLtvKey, 0f);

    public static int getIAPCnt() => CPlayerPrefs.GetInt(IapCountKey, 0);
}
