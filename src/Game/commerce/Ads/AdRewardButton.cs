using Engine;
using Engine.UI;
using Game.Commerce.Analytics;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Buttons;
using Game.Shell.VisualEffects;

namespace Game.Commerce.Ads;

/// <summary>
/// A dialog's video button: shown and pressable only while its placement has a video ready (its twin shows
/// otherwise), plays the video and tells the dialog, when the video closes, whether the reward was earned.
/// Only the button that started a video raises events; every button of the placement refreshes.
/// </summary>
public sealed class AdRewardButton : VideoButton
{
    /// <summary>The most shop videos a day; the gem button refuses further ones.</summary>
    public const int ShopVideosPerDay = 5;

    /// <summary>Each screen's start and click report: loaded, not loaded, click; an empty name sends nothing.</summary>
    private static readonly Dictionary<AdButtonIDType, (string Loaded, string NotLoaded, string Click)> Reports = new()
    {
        [AdButtonIDType.Revive] = ("level_revive_ad_loaded", "level_revive_ad_no_loaded", "level_revive_ad_click"),
        [AdButtonIDType.MultiplicityCoins] = ("Home_collection_ad_loaded", "Home_collection_ad_no_loaded", "Home_collection_ad_click"),
        [AdButtonIDType.LiveRefill] = ("Live_refill_ad_loaded", "Live_refill_ad_no_loaded", "Live_refill_ad_Click"),
        [AdButtonIDType.LevelFinishBox] = ("level_up_ad_loaded", "level_up_ad_no_loaded", ""),
        [AdButtonIDType.Partner] = ("Partner_ad_loaded", "Partner_ad_no_loaded", "Partner_ad_Click"),
        [AdButtonIDType.ShopGem] = ("Shop_gem_ad_loaded", "Shop_gem_ad_no_loaded", "Shop_ad_Click"),
        [AdButtonIDType.AddHp] = ("add_hp_ad_click", "add_hp_ad_click", "add_hp_ad_click"),
        [AdButtonIDType.HeroDoubleCoin] = ("hero_mode_double_ad_loaded", "hero_mode_double_ad_no_loaded", "hero_mode_double_ad_click"),
    };

    public FadeAndScanAnimation? fadeAndScanAnimation;

    public bool isVideoRewarded;
    public AppRewardAd? rewardAd;
    public AnimatedButton? videoButton;

    /// <summary>Clicks are ignored while set.</summary>
    public bool isVideoBtnBlock;
    public bool isEnable;
    public bool isAdLoaded;

    /// <summary>This button started the video that is playing now.</summary>
    public bool isClicked;

    protected override void Start()
    {
        isEnable = true;
        rewardAd = AppRewardAd.Get(adViewId);
        if (rewardAd is null)
        {
            SetVideoButtonShown(false);
            return;
        }
        rewardAd.OnVideoLoaded += OnVideoLoaded;
        rewardAd.OnVideoRewarded += HandleVideoRewarded;
        rewardAd.OnVideoClosed += HandleVideoClosed;
        videoButton = GameObject.GetComponent<AnimatedButton>();
        Bind(videoButton?.onClick, OnVideoClick);
        isAdLoaded = rewardAd.IsLoadedWhenShow();
        RefreshLoadedState();
        if (!rewardAd.IsLoaded())
            rewardAd.LoadAd();
        LogLoadedState(isAdLoaded);
    }

    /// <summary>Shows the button (and refreshes it), or hides it and its twin until it starts again.</summary>
    public override void SetActive(bool active)
    {
        if (!active)
        {
            HideButton();
            return;
        }
        GameObject.SetActive(true);
        RefreshLoadedState();
    }

    public void PlayAnimation() => fadeAndScanAnimation?.Play();

    public void OnVideoLoaded() => RefreshLoadedState();

    public void OnVideoClick()
    {
        if (isClicked || isVideoBtnBlock || rewardAd is null || IsShopDayUsedUp() || !rewardAd.IsLoadedWhenShow())
            return;
        isClicked = true;
        onClicked.Invoke();
        rewardAd.ShowAd();
        AdStrategy.ClearAdNoLoadedTimesForInts(adViewId);
        AdStrategy.ClearAdNoLoadedCount(adViewId);
        LogVideoClick();
    }

    public void RefreshLoadedState()
    {
        if (!isEnable)
            return;
        isAdLoaded = rewardAd is not null && rewardAd.IsLoadedWhenShow();
        SetVideoButtonShown(isAdLoaded);
        if (videoButton is not null)
            videoButton.Interactable = isAdLoaded;
    }

    protected override void OnDestroy()
    {
        if (rewardAd is not null)
        {
            rewardAd.OnVideoLoaded -= OnVideoLoaded;
            rewardAd.OnVideoRewarded -= HandleVideoRewarded;
            rewardAd.OnVideoClosed -= HandleVideoClosed;
        }
        base.OnDestroy();
    }

    private void HandleVideoRewarded()
    {
        if (isClicked)
            isVideoRewarded = true;
    }

    /// <summary>The reward reaches the dialog only now, when the video has closed.</summary>
    private void HandleVideoClosed()
    {
        if (isClicked)
        {
            if (isVideoRewarded)
            {
                isVideoRewarded = false;
                onRewarded.Invoke();
            }
            else
            {
                onClosed.Invoke();
            }
            isClicked = false;
        }
        RefreshLoadedState();
    }

    private void SetVideoButtonShown(bool shown)
    {
        GameObject.SetActive(shown);
        unVideoButton?.GameObject.SetActive(!shown);
    }

    private void HideButton()
    {
        GameObject.SetActive(false);
        unVideoButton?.GameObject.SetActive(false);
        isEnable = false;
    }

    private bool IsShopDayUsedUp() =>
        buttonId == AdButtonIDType.ShopGem && CPlayerPrefs.GetInt(PrefKeys.TODAY_WATCH_VIDEO_COUNT, 0) >= ShopVideosPerDay;

    private void LogLoadedState(bool loaded)
    {
        if (!Reports.TryGetValue(buttonId, out var names))
            return;
        var adif = buttonId == AdButtonIDType.AddHp ? Reg.PlatformAPI.GetTopAdInfo((int)adViewId) : null;
        FirebaseAnalyticsUtil.RecordUserBehavior(loaded ? names.Loaded : names.NotLoaded, null, adif);
    }

    private void LogVideoClick()
    {
        if (Reports.TryGetValue(buttonId, out var names) && names.Click.Length > 0)
            FirebaseAnalyticsUtil.RecordUserBehavior(names.Click, null, Reg.PlatformAPI.GetTopAdInfo((int)adViewId));
    }
}
