using System.Globalization;
using Engine;
using Game.Commerce.Analytics;
using Game.Commerce.Currency;
using Game.Commerce.RemoteRules;
using Game.Core.Framework;
using Game.Core.Framework.Json;
using Game.Core.Host;
using Game.Shell.Scenes;

namespace Game.Commerce.Shop;

/// <summary>
/// Runs a store purchase through the host: keeps the pack being bought behind the loading panel and turns the
/// host's one answer (a message carrying the product id) into "PaymentSuccess" or "PaymentFailed". A bought
/// pack's gems are paid here, so a purchase is credited once whether or not the shop is still open.
/// </summary>
public sealed class PaymentController : MonoSingleton<PaymentController>
{
    /// <summary>The object name under which the host addresses its purchase answers.</summary>
    public const string HostObjectName = "PaymentController";
    public const string CancelEvent = "purchase_cancel";
    public const string ReportCategory = "purchase_coins";

    /// <summary>The purchase waiting for the host's answer.</summary>
    public PayableUnit? pendingUnit;
    public string? pendingLogName;

    /// <summary>Starts a purchase; one still pending is replaced.</summary>
    public void GotoPayment(PayableUnit unit, string? logName = null)
    {
        pendingUnit = unit;
        pendingLogName = logName;
        Loading?.ShowLoadingPanel();
        RequestPurchase();
    }

    public void RequestPurchase()
    {
        if (pendingUnit is { } unit)
            Reg.PlatformAPI.BuyCoin(unit.Sku);
    }

    [HostMessage]
    public void PaymentSuccess(string sku)
    {
        Loading?.HideLoadingPanel();
        if (pendingUnit is not { } unit || !Matches(unit, sku))
            return;
        pendingUnit = null;
        Credit(unit);
        Reg.EventDispatcher.DispatchEventWith(EventName.PAYMENT_SUCCEED, unit, sku);
        AnalyticHelper.RecordUserPayment((int)MathF.Round(unit.Price));
        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_IAP, unit.Price, Bundle(unit));
        Reg.PlatformAPI.ReportEvent(ReportCategory, "success", Gems(unit));
        FirebaseAnalyticsUtil.LogPurchase(FirebaseAnalyticsUtil.PurchaseOkEvent, unit.Coins, pendingLogName ?? "", Ext(unit));
    }

    /// <summary>A failure for another product only logs the cancel; the pending purchase stays.</summary>
    [HostMessage]
    public void PaymentFailure(string sku)
    {
        Loading?.HideLoadingPanel();
        if (pendingUnit is not { } unit)
            return;
        if (Matches(unit, sku))
        {
            pendingUnit = null;
            Reg.EventDispatcher.DispatchEventWith(EventName.PAYMENT_FAILED, unit, sku);
        }
        FirebaseAnalyticsUtil.LogPurchase(CancelEvent, unit.Coins, pendingLogName ?? "", Ext(unit));
        if (pendingUnit is null)
            Reg.PlatformAPI.ReportEvent(ReportCategory, "failure", Gems(unit));
    }

    /// <summary>The price and product id joined by "@", as every purchase report carries them.</summary>
    public static string Ext(PayableUnit unit) => unit.Price.ToString(CultureInfo.InvariantCulture) + "@" + unit.Sku;

    /// <summary>The pack's gems are credited and saved at once, then fly in.</summary>
    private static void Credit(PayableUnit unit)
    {
        if (unit.Coins <= 0)
            return;
        var before = UnitManager.GetDiamonds();
        AddDiamondsAction.AddDiamonds(unit.Coins, CurrencyFlyIn.FromScreenCentre());
        FirebaseAnalyticsUtil.RecordEarnVirtualCurrency("gem", unit.Coins, "1@" + unit.Sku, -1, before);
        AnalyticHelper.ReportGemEvent("pay_for_gem", unit.Coins);
    }

    private static bool Matches(PayableUnit unit, string sku) => string.Compare(unit.Sku, sku, CultureInfo.CurrentCulture, CompareOptions.IgnoreCase) == 0;

    private static string Gems(PayableUnit unit) => unit.Coins.ToString(CultureInfo.InvariantCulture);

    private static string Bundle(PayableUnit unit)
    {
        var bundle = JsonNode.NewObject();
        bundle["fb_content_id"] = JsonNode.From(unit.Sku);
        bundle["fb_num_items"] = JsonNode.From(1L);
        return bundle.ToString();
    }

    private static ScenesController? Loading => ScenesController.Instance.Alive() ? ScenesController.Instance : null;
}
