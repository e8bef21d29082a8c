/*
 * Plays rewarded videos against a fake phone, which answers host calls from a table and records
 * them, while the tests send back the messages a real host would send to the AdBridge object. A
 * full run goes from a tap to the showAd call, then OnVideoShown, OnAdRewarded, OnAdClosed and
 * OnVideoClosed; the reward message only earns the gems, and the close pays them. Other tests call
 * AdStrategy and AdBridge directly to check pacing, failed loads and bid values. Times are read
 * from the fixture's clock, which a test can move by hand.
 */
using Engine;
using Game.Commerce.Ads;
using Game.Commerce.Analytics;
using Game.Commerce.RemoteRules.Actions;
using Game.Commerce.Shop;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Buttons;
using Game.Shell.Localization;
using Game.Shell.Timing;
using Game.Tests.Commerce.Shop;

namespace Game.Tests.Commerce.Ads;

public sealed class AdvertTests
{
    private const string Bridge = AdBridge.HostObjectName;
    /// <summary>
    /// The shop video's placement id as host messages carry it, in text; the showAd call passes the
    /// same id as the number 8.
    /// </summary>
    private const string Shop = "8";

    /// <summary>
    /// Passing true finds the button even while it is inactive, as it is on the desktop.
    /// </summary>
    private static AdRewardButton VideoButton(ShopDialog shop) => shop.watchAd!.GetComponentInChildren<AdRewardButton>(true)!;

    private static int ShowCalls(ShopGame game) => game.Phone.Calls.Count(c => c.Method == "showAd");

    /// <summary>A phone host with the shop's video ready, and the shop open on it.</summary>
    private static (ShopGame Game, ShopDialog Shop) PhoneShop()
    {
        // The answers and the empty balance are set before the shop opens, so the page is built on
        // them. The caller owns the returned game and has to dispose it.
        var game = new ShopGame(phone: true);
        game.Phone.Answers["isAdLoadedWhenShow"] = true;
        game.Phone.Answers["isAdLoaded"] = true;
        ShopGame.Gems(0);
        return (game, game.OpenShop(ShopDialog.CoinsPage));
    }

    [Fact]
    public void On_the_desktop_the_video_row_shows_its_twin_and_nothing_plays()
    {
        using var game = new ShopGame();
        var shop = game.OpenShop();
        var button = VideoButton(shop);

        Assert.False(button.GameObject.ActiveSelf);
        Assert.True(button.unVideoButton!.GameObject.ActiveInHierarchy);
        // The visible twin is the one tapped, since the real button is inactive here; the press
        // must leave the day's count at 0.
        game.Tap(button.unVideoButton);
        game.Seconds(1f);
        Assert.Equal(0, CPlayerPrefs.GetInt(PrefKeys.TODAY_WATCH_VIDEO_COUNT, 0));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_watched_video_pays_five_gems_once_when_it_closes_and_the_game_waits_while_it_plays()
    {
        var (game, shop) = PhoneShop();
        // A using declaration cannot take a tuple apart, so this variable holds the game only to
        // dispose it when the test ends.
        using var _ = game;
        var button = VideoButton(shop);
        Assert.True(button.GameObject.ActiveSelf);
        Assert.False(button.unVideoButton!.GameObject.ActiveSelf);

        game.Tap(button);
        // The second tap comes before the host has answered the first and must not ask for another
        // video.
        game.Tap(button);
        Assert.Equal(1, ShowCalls(game));
        Assert.Equal(new object[] { 8 }, game.Phone.Calls.First(c => c.Method == "showAd").Args);

        game.HostSends(Bridge, "OnVideoShown");
        Assert.Equal(0f, TimeScaleArbiter.EffectiveScale);
        game.HostSends(Bridge, "OnAdRewarded", Shop);
        // The reward has arrived but the video is still open, so the day's count has not moved
        // yet.
        Assert.Equal(0, CPlayerPrefs.GetInt(PrefKeys.TODAY_WATCH_VIDEO_COUNT, 0));
        game.HostSends(Bridge, "OnAdClosed", Shop);
        // A repeated close must not pay again; if it did, the balance below would be 10 and the
        // day's count 2.
        game.HostSends(Bridge, "OnAdClosed", Shop);
        game.HostSends(Bridge, "OnVideoClosed");
        game.Seconds(3f);

        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
        Assert.Equal(5, Game.Commerce.Currency.UnitManager.GetDiamonds());
        Assert.Equal(1, CPlayerPrefs.GetInt(PrefKeys.TODAY_WATCH_VIDEO_COUNT, 0));
        // Five videos are allowed a day, so one watched leaves 4 in the text.
        Assert.Equal(LocalizedText.Format(LocalizedConstant.shop_remaining_today, 4), shop.watchAd!.videoProgressText!.Value);
        Assert.Equal(TimeUtil.GetCurrentUnixTimeStamp(), AdStrategy.GetLastVideoAdShowTime());
        Assert.Equal(1, AnalyticHelper.GetCurLevelVideoAdCnt());
    }

    [Fact]
    public void A_video_closed_without_its_reward_tells_the_dialog_it_was_closed_and_pays_nothing()
    {
        var (game, shop) = PhoneShop();
        using var _ = game;
        var button = VideoButton(shop);
        var (rewarded, closed) = (0, 0);
        button.onRewarded.AddListener(() => rewarded++);
        button.onClosed.AddListener(() => closed++);

        game.Tap(button);
        game.HostSends(Bridge, "OnAdClosed", Shop);
        game.Seconds(3f);

        // Without a reward message the close raises onClosed alone, and the button is released so
        // that it can be pressed again.
        Assert.Equal((0, 1), (rewarded, closed));
        Assert.Equal(0, Game.Commerce.Currency.UnitManager.GetDiamonds());
        Assert.False(button.isClicked);
    }

    [Fact]
    public void Only_the_button_that_started_the_video_is_rewarded()
    {
        var (game, shop) = PhoneShop();
        using var _ = game;
        var other = game.OpenShop(ShopDialog.CoinsPage);
        var (first, second) = (0, 0);
        VideoButton(shop).onRewarded.AddListener(() => first++);
        VideoButton(other).onRewarded.AddListener(() => second++);

        // Both shops use placement 8, so the host's messages cannot tell their buttons apart; what
        // decides is which button was tapped.
        game.Tap(VideoButton(other));
        game.HostSends(Bridge, "OnAdRewarded", Shop);
        game.HostSends(Bridge, "OnAdClosed", Shop);

        Assert.Equal((0, 1), (first, second));
    }

    /// <summary>
    /// With 4 watched the fifth video may still start, and the row shows 5 - 4 = 1 left because
    /// that video has not closed yet. With 5 watched no call is made and the row shows the wait
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void The_shop_video_refuses_a_sixth_video_a_day_and_counts_down_to_midnight(int watched, int shows)
    {
        // PhoneShop is not used here because the day's count has to be stored before the shop
        // opens.
        var game = new ShopGame(phone: true);
        using var _ = game;
        game.Phone.Answers["isAdLoadedWhenShow"] = true;
        CPlayerPrefs.SetInt(PrefKeys.TODAY_WATCH_VIDEO_COUNT, watched);
        var shop = game.OpenShop(ShopDialog.CoinsPage);

        game.Tap(VideoButton(shop));

        Assert.Equal(shows, ShowCalls(game));
        // Twelve hours to midnight relies on the fixture's clock standing at noon.
        var expected = watched >= 5
            ? LocalizedText.Format(LocalizedConstant.shop_next_in, "12 : 00 : 00")
            : LocalizedText.Format(LocalizedConstant.shop_remaining_today, 1);
        Assert.Equal(expected, shop.watchAd!.videoProgressText!.Value);
    }

    /// <summary>
    /// Both messages raise the rewarded counter, but only placement 8 sets the last video time and
    /// the level's video count. Placement 2 is the interstitial, which must not hold itself back as
    /// if it were a video.
    /// </summary>
    [Theory]
    [InlineData("8", true)]
    [InlineData("2", false)]
    public void A_rewarded_message_paces_interstitials_only_for_a_video_placement(string viewId, bool paced)
    {
        using var game = new ShopGame(phone: true);

        game.HostSends(Bridge, "OnAdRewarded", viewId);

        Assert.Equal(1, CPlayerPrefs.GetInt(AnalyticHelper.RewardedKey, 0));
        Assert.Equal(paced ? TimeUtil.GetCurrentUnixTimeStamp() : 0, AdStrategy.GetLastVideoAdShowTime());
        Assert.Equal(paced ? 1 : 0, AnalyticHelper.GetCurLevelVideoAdCnt());
    }

    [Fact]
    public void A_message_without_a_placement_id_is_logged_and_changes_nothing()
    {
        using var game = new ShopGame(phone: true);

        game.HostSends(Bridge, "OnAdRewarded", "shop");

        // The counter goes up before or regardless of reading the id, so text that is not a number
        // still counts as one reward; only the pacing is left alone, with one warning.
        Assert.Equal(1, CPlayerPrefs.GetInt(AnalyticHelper.RewardedKey, 0));
        Assert.Equal(0, AdStrategy.GetLastVideoAdShowTime());
        Assert.Single(game.Warnings);
    }

    /// <summary>
    /// The bid is divided by 100, so 250 adds 2.5. Zero, negative and unreadable bids add nothing,
    /// so the total cannot fall.
    /// </summary>
    [Theory]
    [InlineData("250", 2.5f)]
    [InlineData("0", 0f)]
    [InlineData("-40", 0f)]
    [InlineData("bid", 0f)]
    public void An_impression_bid_adds_its_hundredths_to_the_advert_value(string bid, float value)
    {
        using var game = new ShopGame(phone: true);

        game.HostSends(Bridge, "OnAdImpressionWithBid", bid);

        Assert.Equal(value, AdAction.GetLtvAdValue(), 3);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(61, true)]
    public void The_interval_after_a_rewarded_video_ends_strictly_after_sixty_seconds(int seconds, bool over)
    {
        using var game = new ShopGame();
        AdStrategy.RecordLastVideoAdShowTime();

        // Moving the clock gives the exact boundary without waiting: at 60 seconds the interval
        // still holds, at 61 it is over.
        game.Clock.UtcNow = game.Clock.UtcNow.AddSeconds(seconds);

        Assert.Equal(over, AdStrategy.IsOverInterval());
    }

    [Fact]
    public void Without_a_host_class_no_advert_is_ready_and_no_call_is_made()
    {
        using var game = new ShopGame(phone: true);
        game.Phone.IsAndroid = false;
        var bridge = new GameObject("offPhone").AddComponent<AdBridge>();
        // Drops whatever was recorded while the game and bridge were set up, so the empty list
        // below speaks only for the calls that follow.
        game.Phone.Calls.Clear();

        bridge.LoadAd(8);
        bridge.ShowAd(8);

        Assert.False(bridge.IsAdLoadedWhenShow(8));
        Assert.Null(bridge.GetTransferFlowAds());
        Assert.Empty(game.Phone.Calls);
    }

    /// <summary>
    /// Both counts are raised twice before clearing. A level video such as Revive or LevelFinish
    /// resets them, while ShopVideo leaves the load count at 2. The second count stays at 2 only in
    /// video mode; with the mode off it reads 0 even for ShopVideo.
    /// </summary>
    [Theory]
    [InlineData(AdViewIDType.Revive, false, 0, 0)]
    [InlineData(AdViewIDType.ShopVideo, false, 2, 0)]
    [InlineData(AdViewIDType.LevelFinish, true, 0, 0)]
    [InlineData(AdViewIDType.ShopVideo, true, 2, 2)]
    public void Failed_loads_are_counted_and_only_the_level_videos_start_the_count_again(AdViewIDType cleared, bool videoMode, int loads, int videoModeLoads)
    {
        using var game = new ShopGame();
        // Written before the loop so that counting and clearing both run under the same mode.
        if (videoMode)
            File.WriteAllText(Path.Combine(game.DataPath, LocalRemoteConfig.ConfigFileName), "{\"ints_vd_ad_mode\":1}");
        for (var i = 0; i < 2; i++)
        {
            AdStrategy.AddAdNoLoadedCount();
            AdStrategy.AddVideoAdNoLoadedTimes();
        }

        AdStrategy.ClearAdNoLoadedCount(cleared);
        AdStrategy.ClearAdNoLoadedTimesForInts(cleared);

        Assert.Equal((loads, videoModeLoads), (AdStrategy.GetAdNoLoadedCount(), AdStrategy.GetVideoAdNoLoadedTimes()));
    }

    [Fact]
    public void A_watched_videos_gems_and_the_days_count_are_saved_together_when_it_closes()
    {
        var (game, shop) = PhoneShop();
        using var _ = game;
        game.Tap(VideoButton(shop));
        game.HostSends(Bridge, "OnVideoShown");
        game.HostSends(Bridge, "OnAdRewarded", Shop);
        game.HostSends(Bridge, "OnAdClosed", Shop);

        // The test itself never saves, so 5 gems and a count of 1 can survive this restart only if
        // closing the video stored them both.
        game.StartAfterCrash();

        Assert.Equal((5, 1), (Game.Commerce.Currency.UnitManager.GetDiamonds(), CPlayerPrefs.GetInt(PrefKeys.TODAY_WATCH_VIDEO_COUNT, 0)));
    }
}
