namespace Game.Core.Host;

/// <summary>
/// Everything the game asks of the phone's host application: adverts, purchases, analytics, remote
/// configuration, notifications, server time, sharing and the store page. Calls are synchronous and
/// made on the main thread; asynchronous answers come back as host messages.
/// </summary>
public interface IPlatformAPI
{
    /// <summary>Binds the host; start-up calls it before anything else.</summary>
    void Initialize();

    void HidePlatformSplash();

    void ReportEvent(string category, string action, string label);

    void ReportRealTimeEvent(string category, string action, string label);

    string? GetViewConfig(int id);

    /// <summary>The store's price text of a product, or none.</summary>
    string? GetSkuPrice(string productId);

    /// <summary>Starts a purchase; the outcome arrives later as a host message.</summary>
    void BuyCoin(string productId);

    void ContactUs();

    void ShareApp();

    void RateUs();

    string GetAppName();

    string GetVersionName();

    /// <summary>True when the code was handed to the host for checking.</summary>
    bool TryVerifyGiftCode(string code);

    /// <summary>The remote-configuration JSON text, or none; with refresh the host fetches it anew.</summary>
    string? GetConfigString(bool refresh);

    string? GetLaunchURLString();

    void ShowToast(string text);

    void PrintLog(string text);

    bool IsNotchScreen();

    void PerformHapticFeedback();

    void ReportEventByFireBase(string eventName, string jsonParameters);

    void RecordFbAppEvent(string eventName);

    bool IsNotificationOn();

    void SetIsNotificationOn(bool on);

    void RecordMaxPassedLevel(int level);

    void RequestNotification();

    void Vibrate(int duration);

    void RecordDailyTaskStatus(bool done);

    /// <summary>Asks the host to synchronise its server clock; the answer arrives as a host message to the server-time service.</summary>
    void SyncTime();

    /// <summary>The server's unix seconds; negative when the host has none.</summary>
    long GetTimestamp(bool strict);

    /// <summary>The device's boot time in unix seconds; negative when the host has none.</summary>
    long GetBootTimestamp();

    string GetStringByRemoteKey(string key);

    void RecordPurchaseSuccess(string value, string currency);

    bool IsFucEnableByRemoteKey(string key);

    bool IsUserBehaviorLogEnable();

    /// <summary>A text about the next advert of the view.</summary>
    string GetTopAdInfo(int advertViewId);

    bool IsAppInstalled(string packageId);

    bool OpenInMarket(string packageId);

    void SendTrfMtLog(string kind, int code, string offerId, string packageId);

    /// <summary>The A/B test-configuration JSON text; "" when there is none.</summary>
    string GetTestConfig();
}
