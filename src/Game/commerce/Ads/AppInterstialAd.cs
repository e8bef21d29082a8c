using Engine;
using Game.Commerce.Analytics;
using Game.Commerce.CrossPromo;
using Game.Core.Host;

namespace Game.Commerce.Ads;

/// <summary>
/// The interstitial through the advert bridge, behind the gates every interstitial call passes: none within
/// the remote interval after a rewarded video, and none while adverts are switched off.
/// </summary>
public static class AppInterstialAd
{
    public static void LoadAd(int viewId)
    {
        if (!IsAllowed() || Bridge is not { } bridge)
            return;
        bridge.LoadAd(viewId);
        if (TransferFlowAdManager.IsShowTrfIntsAd())
            TransferFlowAdManager.PreLoadInterstialAd();
    }

    public static void ShowAd(int viewId)
    {
        if (!IsAllowed() || Bridge is not { } bridge)
            return;
        bridge.ShowAd(viewId);
        AnalyticHelper.RecordInterstitialAd();
    }

    public static bool isAdLoaded(int viewId) => IsAllowed() && Bridge is { } bridge && bridge.IsAdLoaded(viewId);

    public static bool IsAdLoadedWhenShow(int viewId) => IsAllowed() && Bridge is { } bridge && bridge.IsAdLoadedWhenShow(viewId);

    /// <summary>Whether the host wants the loading panel before its interstitial; not gated.</summary>
    public static bool IsShowLoading(int viewId) => Bridge is { } bridge && bridge.IsShowLoading(viewId);

    private static bool IsAllowed() => AdStrategy.IsOverInterval() && !Reg.IsNoAd;

    private static AdBridge? Bridge => AdBridge.Instance.Alive() ? AdBridge.Instance : null;
}
