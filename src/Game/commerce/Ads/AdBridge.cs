using System.Globalization;
using Engine;
using Game.Commerce.Analytics;
using Game.Commerce.CrossPromo;
using Game.Commerce.RemoteRules;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Audio;
using Game.Shell.Buttons;
using Game.Shell.Timing;

namespace Game.Commerce.Ads;

/// <summary>
/// The one way to the host's advert class: loads, shows and queries the advert of a placement, and turns the
/// host's named messages (each carrying the placement id) into the callbacks registered for that placement.
/// Off the phone there is no host class: no advert is ever ready and the calls do nothing.
/// </summary>
public sealed class AdBridge : MonoSingleton<AdBridge>
{
    /// <summary>The object name under which the host addresses its advert messages.</summary>
    public const string HostObjectName = "AdBridge";
    public const string HostClassFormat = "{0}.adbridge.EngineAdBridge";

    private readonly Dictionary<int, Action> loaded = new();
    private readonly Dictionary<int, Action> rewarded = new();
    private readonly Dictionary<int, Action> clicked = new();
    private readonly Dictionary<int, Action> closed = new();
    private readonly Dictionary<int, Action> failure = new();
    private IJavaClass? hostClass;

    protected override void Awake()
    {
        base.Awake();
        hostClass = BindHostClass();
        AppRewardAd.SetupAds(this);
    }

    public void LoadAd(int viewId) => hostClass?.CallStatic("loadAd", viewId);

    public void ShowAd(int viewId) => hostClass?.CallStatic("showAd", viewId);

    public bool IsAdLoaded(int viewId) => Ask("isAdLoaded", viewId);

    public bool IsAdLoadedWhenShow(int viewId) => Ask("isAdLoadedWhenShow", viewId);

    public bool IsLoadAdOnVideoClose(int viewId) => Ask("isLoadAdOnVideoClose", viewId);

    public bool IsShowLoading(int viewId) => Ask("isShowLoading", viewId);

    /// <summary>The host's cross-promotion offers as JSON text; none without a host.</summary>
    public string? GetTransferFlowAds() => hostClass?.CallStatic<string>("getTransferFlowAds");

    public void RegisterAdLoaded(int viewId, Action callback) => loaded[viewId] = callback;

    public void RegisterAdRewarded(int viewId, Action callback) => rewarded[viewId] = callback;

    public void RegisterAdClicked(int viewId, Action callback) => clicked[viewId] = callback;

    public void RegisterAdClosed(int viewId, Action callback) => closed[viewId] = callback;

    public void RegisterAdFailure(int viewId, Action callback) => failure[viewId] = callback;

    [HostMessage]
    public void OnAdLoaded(string viewId) => Run(loaded, viewId, nameof(OnAdLoaded));

    /// <summary>Counted before anything else; a known placement's video, the interstitial's aside, paces the next interstitial.</summary>
    [HostMessage]
    public void OnAdRewarded(string viewId)
    {
        AnalyticHelper.RecordRewardedAd();
        if (!Run(rewarded, viewId, nameof(OnAdRewarded), out var id) || id == (int)AdViewIDType.Interstitial)
            return;
        AdStrategy.RecordLastVideoAdShowTime();
        AnalyticHelper.AddCurLevelVideoAdCnt();
    }

    [HostMessage]
    public void OnAdClicked(string viewId) => Run(clicked, viewId, nameof(OnAdClicked));

    [HostMessage]
    public void OnAdClosed(string viewId) => Run(closed, viewId, nameof(OnAdClosed));

    [HostMessage]
    public void OnAdFailure(string viewId) => Run(failure, viewId, nameof(OnAdFailure));

    /// <summary>A video covers the game: it stops, and its music with it, until the video closes.</summary>
    [HostMessage]
    public void OnVideoShown()
    {
        Reg.EventDispatcher.DispatchEvent(EventName.VIDEO_AD_SHOWN);
        TimeScaleArbiter.Hold(this);
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PauseBackgroundMusic();
    }

    [HostMessage]
    public void OnVideoClosed()
    {
        TimeScaleArbiter.Release(this);
        if (AudioController.Instance.Alive())
            AudioController.Instance!.ResumeBackgroundMusic();
        Reg.EventDispatcher.DispatchEvent(EventName.VIDEO_AD_CLOSED);
    }

    /// <summary>The host's bid for an impression, in hundredths; it feeds the advert lifetime value.</summary>
    [HostMessage]
    public void OnAdImpressionWithBid(string text)
    {
        var value = ParseIntOrZero(text);
        if (value > 0)
            EvalUtil.TriggerActionWithBundle(ActionType.ACTION_AD_LTV, value / 100f, null);
    }

    [HostMessage]
    public void OnAdClk() => EvalUtil.TriggerAction(ActionType.ACTION_AD_CLICK);

    /// <summary>The host saw a promoted app installed.</summary>
    [HostMessage]
    public void OnNewPkgInstalled(string pkg)
    {
        if (string.IsNullOrEmpty(pkg))
        {
            Log.Warning("Host message 'OnNewPkgInstalled' carried no package id.");
            return;
        }
        TransferFlowAdManager.OnPackageInstalled(pkg);
    }

    /// <summary>The host announces it; nothing in the game waits on it.</summary>
    [HostMessage]
    public void OnInterstitialAdClose(string text)
    {
    }

    /// <summary>The text as a signed decimal integer; 0 when it is none or out of range.</summary>
    public static int ParseIntOrZero(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static IJavaClass? BindHostClass()
    {
        if (Reg.PlatformAPI is not AndroidAPI { Bridge.IsAndroid: true } android)
            return null;
        var name = string.Format(CultureInfo.InvariantCulture, HostClassFormat, Reg.PackageName);
        try
        {
            return android.Bridge.FindClass(name);
        }
        catch (Exception e)
        {
            Log.Warning($"Host class '{name}' could not be bound: {e.Message}");
            return null;
        }
    }

    private bool Ask(string method, int viewId) => hostClass is not null && hostClass.CallStatic<bool>(method, viewId);

    private static void Run(Dictionary<int, Action> callbacks, string text, string message) => Run(callbacks, text, message, out _);

    private static bool Run(Dictionary<int, Action> callbacks, string text, string message, out int viewId)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out viewId))
        {
            Log.Warning($"Host message '{message}' carried '{HostText.Shown(text)}', which is no placement id.");
            return false;
        }
        if (!callbacks.TryGetValue(viewId, out var callback))
            return false;
        callback();
        return true;
    }
}
