using Engine;
using Game.Commerce.RemoteRules;
using Game.Shell.Buttons;

namespace Game.Commerce.Ads;

/// <summary>One advert placement as the game sees it: its notifications from the host and the bridge calls for its id.</summary>
public sealed class AppRewardAd
{
    private static readonly HostLocal<Dictionary<int, AppRewardAd>?> config = new();

    private AppRewardAd(int viewId, AdBridge bridge)
    {
        ViewId = viewId;
        RegisterCallbacks(bridge);
    }

    /// <summary>Every placement's advert by view id; none until the bridge has been created.</summary>
    public static IReadOnlyDictionary<int, AppRewardAd>? adConfig => config.Value;

    public int ViewId { get; }

    public event Action? OnVideoLoaded;

    public event Action? OnVideoRewarded;

    public event Action? OnVideoClosed;

    public event Action? OnVideoClicked;

    public event Action? OnVideoFailure;

    /// <summary>Makes every placement's advert once and registers its callbacks with the bridge.</summary>
    public static void SetupAds(AdBridge bridge)
    {
        if (config.Value is not null)
            return;
        var ads = new Dictionary<int, AppRewardAd>();
        config.Value = ads;
        foreach (var viewId in Enum.GetValues<AdViewIDType>())
            ads[(int)viewId] = new AppRewardAd((int)viewId, bridge);
    }

    /// <summary>The advert of a placement; none before the bridge exists.</summary>
    public static AppRewardAd? Get(AdViewIDType viewId) =>
        adConfig is { } ads && ads.TryGetValue((int)viewId, out var ad) ? ad : null;

    public bool IsLoadedWhenShow() => Bridge?.IsAdLoadedWhenShow(ViewId) ?? false;

    public bool IsLoaded() => Bridge?.IsAdLoaded(ViewId) ?? false;

    public void LoadAd() => Bridge?.LoadAd(ViewId);

    public void ShowAd() => Bridge?.ShowAd(ViewId);

    private static AdBridge? Bridge => AdBridge.Instance.Alive() ? AdBridge.Instance : null;

    private void RegisterCallbacks(AdBridge bridge)
    {
        bridge.RegisterAdLoaded(ViewId, () => OnVideoLoaded?.Invoke());
        bridge.RegisterAdRewarded(ViewId, () => OnVideoRewarded?.Invoke());
        bridge.RegisterAdClicked(ViewId, () => OnVideoClicked?.Invoke());
        bridge.RegisterAdFailure(ViewId, () => OnVideoFailure?.Invoke());
        bridge.RegisterAdClosed(ViewId, Closed);
    }

    private void Closed()
    {
        OnVideoClosed?.Invoke();
        if (Bridge?.IsLoadAdOnVideoClose(ViewId) == true)
            LoadAd();
        if (ViewId != (int)AdViewIDType.Interstitial)
            RemoteAnalytics.LogVideoAdShow();
    }
}
