/*
 * Tests the rules of TransferFlowAdManager without opening a screen: which entry points are open,
 * which offers are listed, which click an install is credited to, and which interstitial is
 * picked. Clicks are recorded by direct calls and installs arrive as host messages, after which
 * the tests read the manager's answers and its stored state. The list and the interstitial keep
 * their clicks under separate keys, so one offer can have a record in both. Time comes from the
 * game's clock and chance from Rng.Shared, and both are set here to make results repeatable.
 */
using Engine;
using Game.Commerce.Ads;
using Game.Commerce.CrossPromo;

namespace Game.Tests.Commerce.CrossPromo;

public sealed class TransferFlowAdTests
{
    private const string Bridge = AdBridge.HostObjectName;

    /// <summary>
    /// Level 10 stays closed with the same switches that open all three at 11. The third row shows
    /// that each switch acts alone, and the last that a missing switch counts as off.
    /// </summary>
    [Theory]
    [InlineData(10, CrossPromoGame.SwitchesOn, false, false, false)]
    [InlineData(11, CrossPromoGame.SwitchesOn, true, true, true)]
    [InlineData(11, "{\"trf_ad\":{\"home_entry\":0,\"shop_entry\":1,\"interstial\":0}}", false, true, false)]
    [InlineData(11, "{}", false, false, false)]
    public void The_entry_points_open_past_level_ten_by_their_switches(int level, string switches, bool home, bool shop, bool interstitial)
    {
        using var game = new CrossPromoGame(level, switches);

        Assert.Equal(home, TransferFlowAdManager.IsHomeEntryShowTrfAd());
        Assert.Equal(shop, TransferFlowAdManager.IsShopEntryShowTrfAd());
        Assert.Equal(interstitial, TransferFlowAdManager.IsShowTrfIntsAd());
    }

    /// <summary>
    /// Blank text and an object without offers just mean there are none and stay silent. Text that
    /// does not parse, has the wrong outer shape, or holds an offer with a bad id or no package
    /// costs one message, and no offer from it is used.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("{\"offers\":[]}", 0)]
    [InlineData("{}", 0)]
    [InlineData("null", 1)]
    [InlineData("not json {", 1)]
    [InlineData("[{\"pkg\":\"a\"}]", 1)]
    [InlineData("{\"offers\":[{\"id\":\"seven\"}]}", 1)]
    [InlineData("{\"offers\":[{\"id\":7,\"title\":\"no package\"}]}", 1)]
    public void An_unusable_offer_text_closes_every_entry_point_with_at_most_one_message(string text, int messages)
    {
        using var game = new CrossPromoGame { OffersText = text };
        game.Game.ClearLog();

        Assert.Null(TransferFlowAdManager.GetAdContents());
        Assert.Equal(messages, game.Game.Warnings.Count);
        Assert.False(TransferFlowAdManager.IsHomeEntryShowTrfAd());
        Assert.Null(TransferFlowAdManager.GetTrfRewardedAdContent());
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void An_app_is_listed_until_installed_then_only_when_a_list_click_came_first_and_never_after_its_claim()
    {
        using var game = new CrossPromoGame();
        var one = game.Offers[0];
        var two = game.Offers[1];
        // This app is installed without any click before it, so it is missing from the list at
        // once.
        game.Installed.Add(two.pkg!);

        Assert.Equal(new[] { one.pkg, game.Offers[2].pkg }, TransferFlowAdManager.GetTrfRewardedAdContent()!.Select(o => o.pkg));

        // The click has to be recorded before the install message, because only then is the
        // install marked as earned and the offer kept in the list for its reward.
        TransferFlowAdManager.RecordTrfItemAdClicked(one);
        game.Installed.Add(one.pkg!);
        game.Game.HostSends(Bridge, "OnNewPkgInstalled", one.pkg);
        var listed = TransferFlowAdManager.GetTrfRewardedAdContent()!;
        Assert.Equal(new[] { one.pkg, game.Offers[2].pkg }, listed.Select(o => o.pkg));
        Assert.True(listed[0].isInstalledByTrf);
        Assert.True(TransferFlowAdManager.IsRewardPending(one.pkg!));
        Assert.True(TransferFlowAdManager.IsEnableClaimReward(one));

        TransferFlowAdManager.RecordTrfAdRewardClaimed(one.pkg!);
        Assert.Equal(new[] { game.Offers[2].pkg }, TransferFlowAdManager.GetTrfRewardedAdContent()!.Select(o => o.pkg));
        Assert.True(TransferFlowAdManager.IsRewardClaimed(one.pkg!));
        Assert.False(TransferFlowAdManager.IsRewardPending(one.pkg!));
    }

    /// <summary>
    /// The later click gets the report: list at 100 and interstitial at 90 gives "item_install". At
    /// equal times neither is reported, yet both records are still marked as installed.
    /// </summary>
    [Theory]
    [InlineData(100, 90, "item_install")]
    [InlineData(90, 100, "ints_install")]
    [InlineData(100, 100, null)]
    public void An_install_is_credited_to_the_later_click_and_marked_in_both_flows(int listSecond, int interstitialSecond, string? reported)
    {
        using var game = new CrossPromoGame();
        var offer = game.Offers[0];
        var start = game.Game.Clock.UtcNow;
        game.Game.Clock.UtcNow = start.AddSeconds(interstitialSecond);
        TransferFlowAdManager.RecordTrfIntsAdClicked(offer);
        // The interstitial click is recorded first in each case, and the second row sets the clock
        // back from 100 to 90 for the list click. The stored times must therefore decide, not the
        // order of the calls.
        game.Game.Clock.UtcNow = start.AddSeconds(listSecond);
        TransferFlowAdManager.RecordTrfItemAdClicked(offer);

        game.Game.HostSends(Bridge, "OnNewPkgInstalled", offer.pkg);

        var installs = game.CallsOf("sendRealTimeEvents").Where(c => c.Contains("install")).ToList();
        // The last part joins the offer's appId 12 and its id 34.
        Assert.Equal(reported is null ? Array.Empty<string>() : new[] { $"trf_ad|{reported}|12_34" }, installs);
        Assert.True(CrossPromoGame.Stored(TransferFlowAdManager.ListStateKey, offer.pkg!)!.isInstalledByTrf);
        Assert.True(CrossPromoGame.Stored(TransferFlowAdManager.InterstitialStateKey, offer.pkg!)!.isInstalledByTrf);
    }

    [Fact]
    public void A_second_click_moves_the_click_time_and_adds_no_record_and_an_unclicked_install_changes_nothing()
    {
        using var game = new CrossPromoGame();
        var offer = game.Offers[0];
        TransferFlowAdManager.RecordTrfItemAdClicked(offer);
        game.Game.Clock.UtcNow = game.Game.Clock.UtcNow.AddSeconds(30);
        TransferFlowAdManager.RecordTrfItemAdClicked(offer);
        TransferFlowAdManager.RecordTrfItemAdClicked(game.Offers[1]);
        // The third offer was never clicked, so its install must add no record to the list's state
        // and must not create the interstitial's.
        game.Game.HostSends(Bridge, "OnNewPkgInstalled", game.Offers[2].pkg);

        var stored = TransferFlowAd.Read(Quellin.KVStorage.KVStorage.GetString(TransferFlowAdManager.ListStateKey, ""), "test")!.offers!;
        Assert.Equal(new[] { offer.pkg, game.Offers[1].pkg }, stored.Select(o => o.pkg));
        // The clock has not moved since the second click, so the present time is that click's; a
        // time kept from the first would be 30 seconds less.
        Assert.Equal(Game.Core.Framework.TimeUtil.GetCurrentUnixTimeStamp(), stored[0].adClickTime);
        Assert.Equal(new[] { 12, 34 }, new[] { stored[0].appId, stored[0].id });
        Assert.False(Quellin.KVStorage.KVStorage.HasKey(TransferFlowAdManager.InterstitialStateKey));
    }

    [Fact]
    public void The_interstitial_picks_evenly_among_offers_with_a_cached_video_whose_app_is_not_installed()
    {
        using var game = new CrossPromoGame();
        game.Offers.Clear();
        for (var i = 0; i < 5; i++)
            game.Offers.Add(CrossPromoGame.Offer(40 + i, 20 + i, "com.tovrick.v" + i, "https://promo.example/v" + i + ".mp4"));
        Directory.CreateDirectory(DownloadManager.CacheFolder);
        foreach (var offer in game.Offers.Take(4))
            File.WriteAllText(DownloadManager.GetLocalFile(offer.video!), "video");
        // Of five offers the last has no cached video and the fourth is now installed, which
        // leaves v0 to v2 to choose from.
        game.Installed.Add(game.Offers[3].pkg!);
        // A fixed seed gives the same picks in each run, so the range check below cannot fail by
        // chance.
        Rng.Shared.Reseed(7);

        var picks = Enumerable.Range(0, 3000).Select(_ => TransferFlowAdManager.GetLoadedInterstialAd()!.pkg).ToList();

        Assert.Equal(new[] { "com.tovrick.v0", "com.tovrick.v1", "com.tovrick.v2" }, picks.Distinct().Order());
        // 3000 picks over three offers average 1000 each, and ten percent either way is allowed.
        Assert.All(picks.GroupBy(p => p), g => Assert.InRange(g.Count(), 900, 1100));
    }
}
