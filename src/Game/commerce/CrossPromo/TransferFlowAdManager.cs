using Engine;
using Game.Commerce.Ads;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Quellin.KVStorage;

namespace Game.Commerce.CrossPromo;

/// <summary>
/// The cross-promotion's offers and state: which entry points are open, the per-package clicks, installs and
/// claims of the reward list and of the interstitial, which flow an install is owed to, and the interstitial's pick.
/// The offers are asked from the host on every query; only the state is stored.
/// </summary>
public static class TransferFlowAdManager
{
    public const string ListStateKey = "trfadpkgs";
    public const string InterstitialStateKey = "trfintspkgs";
    public const int FirstLevelWithOffers = 11;
    public const string MarketScheme = "market";

    // On only where the screens are tried without a host: the sample offers stand in for the host's.
    private static readonly HostLocal<bool> useSampleOffers = new();

    // A claim rides in the preference save of its gems and reaches the offer state after it; one a crash left
    // out of the offer state is written there before the state is first read.
    private static readonly HostLocal<SaveJournal> claims = new(static () =>
    {
        var journal = new SaveJournal(PrefKeys.TRF_CLAIMS_PENDING, WriteClaims);
        journal.Mend();
        return journal;
    });

    /// <summary>Whether the built-in sample offers answer in place of the host's.</summary>
    public static bool UseSampleOffers
    {
        get => useSampleOffers.Value;
        set => useSampleOffers.Value = value;
    }

    /// <summary>The host's offers that carry a package id; none without a host, for an empty or unreadable text, or an empty list.</summary>
    public static List<AdContent>? GetAdContents()
    {
        if (UseSampleOffers)
            return GetTestData().offers;
        var bridge = AdBridge.Instance.Alive() ? AdBridge.Instance : null;
        var list = TransferFlowAd.Read(bridge?.GetTransferFlowAds(), "the host's offer text")?.offers;
        if (list is null)
            return null;
        var dropped = list.RemoveAll(static o => string.IsNullOrEmpty(o.pkg));
        if (dropped > 0)
            Log.Warning($"Cross-promotion: {dropped} offer(s) without a package id were left out.");
        return list.Count == 0 ? null : list;
    }

    public static bool IsHomeEntryShowTrfAd() => IsOpen(ConfigController.IsTrfAdHomeEntryEnable());

    public static bool IsShopEntryShowTrfAd() => IsOpen(ConfigController.IsTrfAdShopEntryEnable());

    public static bool IsShowTrfIntsAd() => IsOpen(ConfigController.IsTrfIntsAdEnable());

    /// <summary>The offers of the reward list: apps not installed and not claimed, and apps installed after a list click until collected.</summary>
    public static List<AdContent>? GetTrfRewardedAdContent() => FilterRewardedOffers(GetAdContents());

    public static List<AdContent>? FilterRewardedOffers(List<AdContent>? offers)
    {
        if (offers is null)
            return null;
        var stored = ReadListState();
        var taken = new List<AdContent>();
        foreach (var offer in offers)
        {
            var state = stored?.Find(offer.pkg);
            if (Reg.PlatformAPI.IsAppInstalled(offer.pkg!))
            {
                if (state is { isTrfAdClicked: true, isInstalledByTrf: true, isRewardClaimed: false })
                {
                    offer.isInstalledByTrf = true;
                    taken.Add(offer);
                }
            }
            else if (state is null || !state.isRewardClaimed)
            {
                taken.Add(offer);
            }
        }
        return taken.Count == 0 ? null : taken;
    }

    public static void PreLoadImageList()
    {
        foreach (var offer in GetAdContents() ?? new List<AdContent>())
            new DownloadManager().DownloadFile(offer.img, null);
    }

    public static void PreLoadInterstialAd()
    {
        if (!IsShowTrfIntsAd())
            return;
        foreach (var offer in GetAdContents() ?? new List<AdContent>())
        {
            new DownloadManager().DownloadFile(offer.iconUrl, null);
            new DownloadManager().DownloadFile(offer.video, null);
        }
    }

    /// <summary>An offer whose video is cached and whose app is not installed, picked at random; none within the pause after a rewarded video.</summary>
    public static AdContent? GetLoadedInterstialAd()
    {
        if (!AdStrategy.IsOverInterval() || !IsShowTrfIntsAd())
            return null;
        var ready = (GetAdContents() ?? new List<AdContent>())
            .Where(o => DownloadManager.IsFileExit(o.video) && !Reg.PlatformAPI.IsAppInstalled(o.pkg!))
            .ToList();
        return ready.Count == 0 ? null : ready[Rng.Shared.Range(0, ready.Count)];
    }

    public static void ShowTrfInterstialAd(AdContent? offer)
    {
        if (offer is not null)
            TrfInterstialAd.ShowDialog(offer);
    }

    /// <summary>
    /// Opens the offer's store page through the host; only a store link ("market:") or a web page is handed
    /// over, and the host opens it, never a shell.
    /// </summary>
    public static bool OpenOffer(AdContent offer)
    {
        if (!Uri.TryCreate(offer.link, UriKind.Absolute, out var uri) || uri.Scheme is not (MarketScheme or "https"))
        {
            Log.Warning($"Cross-promotion: offer {offer.id} has no store link ('{HostText.Shown(offer.link)}'); nothing is opened.");
            return false;
        }
        return Reg.PlatformAPI.OpenInMarket(offer.link!);
    }

    public static void RecordTrfItemAdClicked(AdContent offer) => RecordClick(ListStateKey, offer);

    public static void RecordTrfIntsAdClicked(AdContent offer) => RecordClick(InterstitialStateKey, offer);

    public static void RecordTrfItemAdInstalled(string pkg) => RecordInstall(ListStateKey, InterstitialStateKey, pkg, TrfAdLog.LogTrfAdPkgInstall);

    public static void RecordTrfIntsAdInstalled(string pkg) => RecordInstall(InterstitialStateKey, ListStateKey, pkg, TrfAdLog.LogTrfIntsAdPkgInstall);

    /// <summary>An install the host reports: both flows mark it, the later click is credited with it, and an open list shows Collect.</summary>
    public static void OnPackageInstalled(string pkg)
    {
        RecordTrfItemAdInstalled(pkg);
        RecordTrfIntsAdInstalled(pkg);
        TrfEvent.TransFlowAdInstalled.Invoke(pkg);
    }

    /// <summary>Marks the offer's reward claimed in the offer state.</summary>
    public static void RecordTrfAdRewardClaimed(string pkg) => MarkClaimed(pkg);

    /// <summary>
    /// Marks the offer's reward claimed in the coming preference save, the one that pays its gems (the open
    /// batch's), and in the offer state once that save is on disk.
    /// </summary>
    public static void ClaimReward(string pkg)
    {
        var journal = claims.Value;
        var pending = PendingClaims(journal.Pending);
        pending.Add(pkg);
        journal.Record(FileUtils.ParseToJson(pending));
    }

    public static bool IsEnableClaimReward(AdContent offer) =>
        Reg.PlatformAPI.IsAppInstalled(offer.pkg ?? "") && ReadListState()?.Find(offer.pkg) is { isTrfAdClicked: true, isRewardClaimed: false };

    public static bool IsRewardClaimed(string pkg) => ReadListState()?.offers?.Any(o => o.pkg == pkg && o.isRewardClaimed) ?? false;

    public static bool IsRewardPending(string pkg) =>
        ReadListState()?.offers?.Any(o => o.pkg == pkg && o.isInstalledByTrf && !o.isRewardClaimed) ?? false;

    /// <summary>Four offers for trying the screens without a host; they carry no addresses, so their cards show painted pictures.</summary>
    public static TransferFlowAd GetTestData() => new()
    {
        offers = new List<AdContent>
        {
            Sample(1, 101, "com.tovrick.orchard", "Orchard Rush", "Grow, pick and sell"),
            Sample(2, 102, "com.tovrick.skiff", "Skiff Harbour", "Build a fishing fleet"),
            Sample(3, 103, "com.tovrick.lantern", "Lantern Keep", "Light the old towers"),
            Sample(4, 104, "com.tovrick.paperkite", "Paper Kite", "Fly over the valley"),
        },
    };

    private static AdContent Sample(int id, int appId, string pkg, string title, string desc) => new()
    {
        id = id,
        priority = id,
        appId = appId,
        adType = 1,
        pkg = pkg,
        iconUrl = "",
        video = "",
        img = "",
        title = title,
        desc = desc,
        callToAction = "Install",
        link = "market://details?id=" + pkg,
        weight = 1,
    };

    private static bool IsOpen(bool remoteSwitch) => GameData.CurrentLevel >= FirstLevelWithOffers && remoteSwitch && GetAdContents() is not null;

    private static void RecordClick(string key, AdContent offer)
    {
        var now = (long)TimeUtil.GetCurrentUnixTimeStamp();
        TransferFlowAd? stored;
        if (string.IsNullOrEmpty(KVStorage.GetString(key, "")))
        {
            stored = new TransferFlowAd { offers = new List<AdContent> { AdContent.ClickedState(offer, now) } };
        }
        else
        {
            stored = ReadStore(key);
            if (stored?.offers is not { Count: > 0 } records)
                return;
            if (stored.Find(offer.pkg) is { } state)
            {
                state.isTrfAdClicked = true;
                state.adClickTime = now;
            }
            else
            {
                records.Add(AdContent.ClickedState(offer, now));
            }
        }
        Store(key, stored.Write());
    }

    private static void RecordInstall(string ownKey, string otherKey, string pkg, Action<AdContent> report)
    {
        var stored = ReadStore(ownKey);
        if (stored?.Find(pkg) is not { isTrfAdClicked: true } state)
            return;
        state.isInstalledByTrf = true;
        var text = stored.Write();
        if (GetClickTime(otherKey, pkg) < state.adClickTime)
            report(state);
        Store(ownKey, text);
    }

    private static long GetClickTime(string key, string pkg) =>
        ReadStore(key)?.offers?.FirstOrDefault(o => o.pkg == pkg && o.isTrfAdClicked)?.adClickTime ?? 0;

    private static TransferFlowAd? ReadStore(string key) => TransferFlowAd.Read(KVStorage.GetString(key, ""), $"the stored \"{key}\"");

    /// <summary>The reward list's state, with any claim a crash kept out of it written first.</summary>
    private static TransferFlowAd? ReadListState()
    {
        _ = claims.Value;
        return ReadStore(ListStateKey);
    }

    /// <summary>False when the offer state could not be written; an offer without an install to claim counts as done.</summary>
    private static bool MarkClaimed(string pkg)
    {
        var stored = ReadStore(ListStateKey);
        if (stored?.Find(pkg) is not { isInstalledByTrf: true } state)
            return true;
        state.isRewardClaimed = true;
        var text = stored.Write();
        Reg.PlatformAPI.PrintLog("==== TRF ==== RecordTrfAdRewardClaimed result:" + text);
        return Store(ListStateKey, text);
    }

    private static bool WriteClaims(string record)
    {
        var written = true;
        foreach (var pkg in PendingClaims(record))
            written &= MarkClaimed(pkg);
        return written;
    }

    private static List<string> PendingClaims(string? record)
    {
        try
        {
            return FileUtils.ParseToObject<List<string>>(record) ?? new List<string>();
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Error($"The pending cross-promotion claims '{record}' do not parse ({e.Message}); they are dropped.");
            return new List<string>();
        }
    }

    private static bool Store(string key, string text)
    {
        if (text.Length == 0)
            return true;
        KVStorage.SetString(key, text);
        return KVStorage.Flush();
    }
}
