using Engine;
using Game.Commerce.RemoteRules;
using Game.Commerce.Shop;
using Game.Core.Framework;
using Game.Core.Framework.Storage;

namespace Game.Core.Host;

/// <summary>The bridge without a host (the desktop): fixed answers and log lines, configuration from local files.</summary>
public sealed class DefaultAPI : IPlatformAPI
{
    public const string AppName = "Brackmoor";
    public const string NotificationOptionKey = "notification_switch";

    private readonly IRemoteRuleDefaults ruleDefaults;

    /// <param name="ruleDefaults">The remote event rules' answers; the built-in <see cref="Test"/> set unless given.</param>
    public DefaultAPI(IRemoteRuleDefaults? ruleDefaults = null) => this.ruleDefaults = ruleDefaults ?? new Test();

    public void Initialize()
    {
    }

    public void HidePlatformSplash()
    {
    }

    public void ReportEvent(string category, string action, string label) => Log.Info($"ReportEvent:{category}, {action}, {label}");

    public void ReportRealTimeEvent(string category, string action, string label) => Log.Info($"ReportRealTimeEvent:{category}, {action}, {label}");

    public string? GetViewConfig(int id) => null;

    public string? GetSkuPrice(string productId) => null;

    /// <summary>No store here: the purchase fails at once, answered by message as the store would.</summary>
    public void BuyCoin(string productId) =>
        GameHost.Current?.GetSystem<HostMessageReceiver>()?.Post(PaymentController.HostObjectName, nameof(PaymentController.PaymentFailure), productId);

    public void ContactUs() => Log.Info("ContactUs");

    public void ShareApp() => Log.Info("ShareApp");

    public void RateUs() => Log.Info("RateUs");

    public string GetAppName() => AppName;

    public string GetVersionName() => Application.Version;

    /// <summary>Without a host nobody can check a code, so none is ever accepted.</summary>
    public bool TryVerifyGiftCode(string code) => false;

    public string? GetConfigString(bool refresh) => LocalRemoteConfig.ReadConfig();

    public string? GetLaunchURLString() => null;

    public void ShowToast(string text) => Log.Info("ShowToast," + text);

    public void PrintLog(string text) => Log.Info(text);

    public bool IsNotchScreen() => false;

    public void PerformHapticFeedback()
    {
    }

    public void ReportEventByFireBase(string eventName, string jsonParameters)
    {
    }

    public void RecordFbAppEvent(string eventName) => Log.Info("logAppEvent," + eventName);

    /// <summary>There is no host to remember the notification switch, so it is kept with the other switches; off on a fresh installation.</summary>
    public bool IsNotificationOn() => CPlayerPrefs.GetBool(NotificationOptionKey, false);

    public void SetIsNotificationOn(bool on)
    {
        CPlayerPrefs.SetBool(NotificationOptionKey, on);
        CPlayerPrefs.Save();
    }

    public void RecordMaxPassedLevel(int level)
    {
    }

    public void RequestNotification()
    {
    }

    public void Vibrate(int duration)
    {
    }

    public void RecordDailyTaskStatus(bool done)
    {
    }

    /// <summary>The server-time service answers in the host's place.</summary>
    public void SyncTime()
    {
        if (SyncData.Instance is { } service && service.Alive())
            service.TestOnTimestampSynced();
    }

    public long GetTimestamp(bool strict) => TimeUtil.GetCurrentUnixTimeStamp();

    public long GetBootTimestamp() => TimeUtil.GetCurrentUnixTimeStamp();

    public string GetStringByRemoteKey(string key) => ruleDefaults.GetStringByRemoteKey(key);

    public void RecordPurchaseSuccess(string value, string currency)
    {
    }

    public bool IsFucEnableByRemoteKey(string key) => ruleDefaults.IsFucEnableByRemoteKey(key);

    public bool IsUserBehaviorLogEnable() => false;

    public string GetTopAdInfo(int advertViewId) => "";

    public bool IsAppInstalled(string packageId) => false;

    public bool OpenInMarket(string packageId) => false;

    public void SendTrfMtLog(string kind, int code, string offerId, string packageId)
    {
    }

    public string GetTestConfig() => LocalRemoteConfig.ReadTestConfig() ?? "";
}
