/*
 * Reports what players do with promoted apps. The Log methods pass through Report, which sends a
 * behaviour event and a real-time event under one category; clicks on an offer and interstitial
 * shows also go to the host through SendMtLog. The reward list's items call SendMtLog directly for
 * their impressions, so those make no behaviour or real-time event. The class keeps no state, and
 * repeated calls are reported again.
 */
using System.Globalization;
using Game.Commerce.Analytics;
using Game.Core.Host;

namespace Game.Commerce.CrossPromo;

/// <summary>The cross-promotion's reports: a behaviour event, a real-time event and, for shows and clicks, the host's own log.</summary>
public static class TrfAdLog
{
    public const string CATE = "trf_ad";
    public const string ACT_HOME_ENTRY = "home_entry";
    public const string ACT_SHOP_ENTRY = "shop_entry";
    public const string ACT_ITEM_CLICK = "item_click";
    public const string ACT_AD_ITEM_INSTALL = "item_install";
    public const string ACT_AD_ITEM_REWARD_CLAIM = "item_reward_claim";
    public const string ACT_INTERSTIAL_SHOW = "ints_show";
    public const string ACT_INTERSTIAL_CLICK = "ints_click";
    public const string ACT_INTERSTIAL_INSTALL = "ints_install";
    public const int TYPE_HOME_ENTRY = 1;
    public const int TYPE_SHOP_ENTRY = 2;
    public const string Impression = "imp";
    public const string Click = "clk";
    public const int ListCode = 201;
    public const int InterstitialCode = 202;

    /// <summary>
    /// Any type other than TYPE_SHOP_ENTRY is reported as the home entry. No offer is involved yet,
    /// so the extra text and the label stay empty.
    /// </summary>
    public static void LogTrfRwdAdEntryClick(int type)
    {
        var shop = type == TYPE_SHOP_ENTRY;
        Report(shop ? "trfad_shop_entry_clk" : "trfad_home_entry_clk", "", shop ? ACT_SHOP_ENTRY : ACT_HOME_ENTRY, "");
    }

    public static void LogTrfRwdAdInstallClick(AdContent offer)
    {
        Report("trfad_install_clk", Ext(offer), ACT_ITEM_CLICK, Label(offer));
        SendMtLog(Click, ListCode, offer);
    }

    // The claim shares the shop entry's behaviour name, as the reports always have.
    public static void LogTrfRwdAdRewardClaim(AdContent offer) => Report("trfad_shop_entry_clk", Ext(offer), ACT_AD_ITEM_REWARD_CLAIM, Label(offer));

    /// <summary>
    /// TransferFlowAdManager calls this only when the list click is later than the interstitial
    /// click for the same package; with clicks at 100 and 200, the interstitial's install is
    /// reported instead.
    /// </summary>
    public static void LogTrfAdPkgInstall(AdContent offer) => Report("trfad_item_pkg_install", Ext(offer), ACT_AD_ITEM_INSTALL, Label(offer));

    public static void LogTrfIntsAdShow(AdContent offer, int style)
    {
        // The look is appended as a third part: app 101, offer 1, style 2 gives "101@1@2".
        Report("trfad_ints_show", Ext(offer) + "@" + Number(style), ACT_INTERSTIAL_SHOW, Label(offer));
        SendMtLog(Impression, InterstitialCode, offer);
    }

    public static void LogTrfIntsAdClick(AdContent offer, int style)
    {
        Report("trfad_ints_clk", Ext(offer) + "@" + Number(style), ACT_INTERSTIAL_CLICK, Label(offer));
        SendMtLog(Click, InterstitialCode, offer);
    }

    public static void LogTrfIntsAdPkgInstall(AdContent offer) => Report("trfad_ints_pkg_install", Ext(offer), ACT_INTERSTIAL_INSTALL, Label(offer));

    /// <summary>The host's own cross-promotion log of an offer shown or clicked.</summary>
    public static void SendMtLog(string kind, int code, AdContent offer) => Reg.PlatformAPI.SendTrfMtLog(kind, code, Number(offer.id), offer.pkg ?? "");

    private static void Report(string behaviour, string ext, string action, string label)
    {
        FirebaseAnalyticsUtil.RecordUserBehavior(behaviour, ext, null);
        Reg.PlatformAPI.ReportRealTimeEvent(CATE, action, label);
    }

    /// <summary>
    /// App id first, then offer id: app 101 with offer 1 gives "101@1" here and "101_1" in Label.
    /// </summary>
    private static string Ext(AdContent offer) => Number(offer.appId) + "@" + Number(offer.id);

    private static string Label(AdContent offer) => Number(offer.appId) + "_" + Number(offer.id);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
