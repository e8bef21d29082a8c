/*
 * Game calls are turned into static Java calls by method name and argument list, so both must
 * match what the host class declares. Initialize has to run first: it fills the class handles that
 * the other methods go through. With a null handle, calls without a result do nothing, and queries
 * give null, an empty text, false, -1 or another fallback chosen per method. Some queries also
 * require the bridge to report Android before they reach the host.
 */
using System.Globalization;
using Engine;
using Game.Commerce.Currency;
using Game.Core.Data;

namespace Game.Core.Host;

/// <summary>
/// The bridge on the phone: static methods of eight host classes, reached through the Java bridge.
/// Until <see cref="Initialize"/> binds a class (or when binding it failed) the calls it serves give their defaults.
/// </summary>
public sealed class AndroidAPI : IPlatformAPI
{
    public const string MainActivityClass = "EnginePlayerActivity";
    public const string UtilityClass = "util.Utility";
    public const string AnalyticsClass = "analytics.AnalyticsHelper";
    public const string EventAnalyticsClass = "analytics.FirebaseAnalyticsHelper";
    public const string AdBridgeClass = "adbridge.EngineAdBridge";
    public const string NotificationClass = "notification.UserNotificationManager";
    public const string RemoteConfigClass = "config.RemoteConfigHelper";
    public const string TestingClass = "engineInterface.TestingConfig";

    /// <summary>Texts left empty between the coin balance and the refresh flag of a configuration request.</summary>
    private const int ConfigRequestBlanks = 7;

    private readonly IJavaBridge bridge;
    private readonly Func<int> credits;

    /// <summary>
    /// Null means not bound, which is why the calls below test their handle or use ?. on it.
    /// </summary>
    private IJavaClass? mainActivity;
    private IJavaClass? utility;
    private IJavaClass? analytics;
    private IJavaClass? eventAnalytics;
    private IJavaClass? adBridge;
    private IJavaClass? notifications;
    private IJavaClass? remoteConfig;
    private IJavaClass? testing;

    /// <param name="bridge">The engine's bridge into the host's Java code.</param>
    /// <param name="credits">The player's coin balance, sent with every configuration request; the economy's unless given.</param>
    public AndroidAPI(IJavaBridge bridge, Func<int>? credits = null)
    {
        this.bridge = bridge;
        // The delegate is kept rather than a number, so each configuration request reads the
        // balance of that moment.
        this.credits = credits ?? UnitManager.GetCredits;
    }

    /// <summary>The engine's bridge into the host's Java code, for the services that bind their own host class.</summary>
    public IJavaBridge Bridge => bridge;

    public void Initialize()
    {
        // The || chain stops at the first class that fails, so order matters: if the ad bridge
        // cannot be bound, notifications, remote config and testing are not tried and stay null,
        // while the four classes before it remain usable.
        if (!Bind(MainActivityClass, out mainActivity)
            || !Bind(UtilityClass, out utility)
            || !Bind(AnalyticsClass, out analytics)
            || !Bind(EventAnalyticsClass, out eventAnalytics)
            || !Bind(AdBridgeClass, out adBridge)
            || !Bind(NotificationClass, out notifications)
            || !Bind(RemoteConfigClass, out remoteConfig)
            || !Bind(TestingClass, out testing))
        {
            Log.Error("API initialize failed!");
        }
    }

    public void HidePlatformSplash() => mainActivity?.CallStatic("hideAndroidSplash");

    public void ReportEvent(string category, string action, string label) => analytics?.CallStatic("sendEvents", category, action, label);

    public void ReportRealTimeEvent(string category, string action, string label) => analytics?.CallStatic("sendRealTimeEvents", category, action, label);

    public string? GetViewConfig(int id) => mainActivity?.CallStatic<string>("getViewConfig", id);

    public string? GetSkuPrice(string productId) => mainActivity?.CallStatic<string>("getSkuPrice", productId);

    public void BuyCoin(string productId) => mainActivity?.CallStatic("buyCredits", productId);

    public void ContactUs() => mainActivity?.CallStatic("sendFeedback");

    public void ShareApp() => mainActivity?.CallStatic("shareApp");

    public void RateUs() => mainActivity?.CallStatic("rateUs");

    /// <summary>
    /// The fallback covers both an unbound class and a null answer from the host.
    /// </summary>
    public string GetAppName() => mainActivity?.CallStatic<string>("getAppName") ?? DefaultAPI.AppName;

    public string GetVersionName() => mainActivity?.CallStatic<string>("getVersionName") ?? Application.Version;

    /// <summary>
    /// True only means that the code was handed to the host, not that it is valid; false means that
    /// nothing was sent.
    /// </summary>
    public bool TryVerifyGiftCode(string code)
    {
        if (mainActivity is null || string.IsNullOrEmpty(code))
            return false;
        mainActivity.CallStatic("verifyGiftCode", code);
        return true;
    }

    public string? GetConfigString(bool refresh)
    {
        if (mainActivity is null)
            return null;
        // The request has 7 + 4 = 11 positional texts: an empty one at 0, the level at 1, the
        // coins at 2, blanks at 3 to 9 and the refresh flag at 10. Changing the number of blanks
        // moves the flag.
        var args = new object[ConfigRequestBlanks + 4];
        args[0] = "";
        args[1] = GameData.CurrentLevel.ToString(CultureInfo.InvariantCulture);
        args[2] = credits().ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < ConfigRequestBlanks; i++)
            args[3 + i] = "";
        // This flag travels as text like the rest of the request, not as the 1 or 0 that Flag
        // gives.
        args[^1] = refresh ? "True" : "False";
        return mainActivity.CallStatic<string>("getConfigString", args);
    }

    public string? GetLaunchURLString() => null;

    public void ShowToast(string text) => mainActivity?.CallStatic("showToast", text);

    public void PrintLog(string text) => adBridge?.CallStatic("logMsg", text);

    public bool IsNotchScreen() => false;

    public void PerformHapticFeedback() => mainActivity?.CallStatic("performHapticFeedback");

    public void ReportEventByFireBase(string eventName, string jsonParameters) => eventAnalytics?.CallStatic("sendEvent", eventName, jsonParameters);

    public void RecordFbAppEvent(string eventName) => mainActivity?.CallStatic("logEvent", eventName);

    /// <summary>
    /// Without the notification class, notifications count as on.
    /// </summary>
    public bool IsNotificationOn() => notifications?.CallStatic<bool>("isNotificationOn") ?? true;

    public void SetIsNotificationOn(bool on) => notifications?.CallStatic("setIsNotificationOn", Flag(on));

    public void RecordMaxPassedLevel(int level) => notifications?.CallStatic("recordMaxPassedLevel", level);

    public void RequestNotification()
    {
    }

    public void Vibrate(int duration) => mainActivity?.CallStatic("vibrate", duration);

    public void RecordDailyTaskStatus(bool done) => notifications?.CallStatic("recordDailyTaskStatus", Flag(done));

    /// <summary>
    /// Nothing is returned here; the answer reaches SyncData.OnTimestampSynced as a host message.
    /// Without the main activity no request is made.
    /// </summary>
    public void SyncTime() => mainActivity?.CallStatic("syncTimestamp", false);

    /// <summary>
    /// SyncData reads any negative number as no answer, so -1 leads it to the device clock, or to
    /// -1 again when strict.
    /// </summary>
    public long GetTimestamp(bool strict) => mainActivity?.CallStatic<long>("getTimestamp", Flag(strict)) ?? -1;

    public long GetBootTimestamp() => mainActivity?.CallStatic<long>("getBootTimestamp") ?? -1;

    public string GetStringByRemoteKey(string key) =>
        remoteConfig is not null && bridge.IsAndroid ? remoteConfig.CallStatic<string>("getStringByKey", key) : "";

    public void RecordPurchaseSuccess(string value, string currency) => mainActivity?.CallStatic("purchaseSuccess", value, currency);

    public bool IsFucEnableByRemoteKey(string key) =>
        remoteConfig is not null && bridge.IsAndroid && remoteConfig.CallStatic<bool>("isKeyEnable", key);

    public bool IsUserBehaviorLogEnable() => mainActivity?.CallStatic<bool>("isUserBehaviorLogEnable") ?? false;

    public string GetTopAdInfo(int advertViewId) =>
        mainActivity is not null && bridge.IsAndroid ? mainActivity.CallStatic<string>("getTopAdInfo", advertViewId) : "";

    /// <summary>
    /// False can mean either that the app is absent or that the utility class is not bound.
    /// </summary>
    public bool IsAppInstalled(string packageId) => utility?.CallStatic<bool>("isAppInstalled", packageId) ?? false;

    public bool OpenInMarket(string packageId) => utility?.CallStatic<bool>("openInMarket", packageId) ?? false;

    /// <summary>
    /// The code crosses as culture-independent text, so the host method receives four strings.
    /// </summary>
    public void SendTrfMtLog(string kind, int code, string offerId, string packageId) =>
        utility?.CallStatic("sendTrfMtLog", kind, code.ToString(CultureInfo.InvariantCulture), offerId, packageId);

    public string GetTestConfig() => mainActivity?.CallStatic<string>("getConfig") ?? "";

    /// <summary>The player's A/B test group; "" without the testing class or off the phone.</summary>
    public string GetTestGroup() => testing is not null && bridge.IsAndroid ? testing.CallStatic<string>("getTestGroup") : "";

    public void QureyUserGroup(int a, int b, int c)
    {
        if (mainActivity is not null && bridge.IsAndroid)
            mainActivity.CallStatic("qureyUserGroup", a, b, c);
    }

    /// <summary>Booleans cross to the host as 1 and 0.</summary>
    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// Looks up one host class under the name Reg gives for the short one. An exception becomes a
    /// warning and a null handle, so a missing class leaves its calls on their defaults instead of
    /// breaking start-up.
    /// </summary>
    private bool Bind(string className, out IJavaClass? handle)
    {
        try
        {
            handle = bridge.FindClass(Reg.GetJavaClassName(className));
        }
        catch (Exception e)
        {
            Log.Warning($"Host class '{className}' could not be bound: {e.Message}");
            handle = null;
        }
        // A lookup that returns null without throwing also counts as a failure; it logs no warning
        // here, only the general error in Initialize.
        return handle is not null;
    }
}
