/*
 * Plays the cross-promotion screens through a simulated game, from a tap to the host calls, stored
 * state and gems it leads to. Each test builds its own CrossPromoGame, opens the reward list or
 * the interstitial, steps time by frames or seconds, and finds the dialog again through
 * DialogController. The test also plays the host: it adds a package to Installed, sends
 * OnNewPkgInstalled, and reads through CallsOf what the game asked for. Nothing moves between
 * steps unless the test advances it, except downloads, which run in real time and have to be
 * waited for.
 */
using Engine;
using Game.Commerce.Ads;
using Game.Commerce.CrossPromo;
using Game.Commerce.Currency;
using Game.Commerce.Shop;
using Game.Core.Framework.Storage;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Tests.Commerce.Shop;

namespace Game.Tests.Commerce.CrossPromo;

public sealed class CrossPromoScreenTests
{
    /// <summary>
    /// Gives null instead of throwing when no list is open, so callers that need one assert it with
    /// the null-forgiving mark.
    /// </summary>
    private static TransFlowAdListDialog? List() => DialogController.Dialogs.OfType<TransFlowAdListDialog>().LastOrDefault();

    /// <summary>
    /// Null is a result of its own here: the countdown test expects it once the dialog has been
    /// closed.
    /// </summary>
    private static TrfInterstialAd? Interstitial() => DialogController.Dialogs.OfType<TrfInterstialAd>().LastOrDefault();

    private static List<TransFlowAdItem> Entries(TransFlowAdListDialog list)
    {
        var entries = new List<TransFlowAdItem>();
        // Inactive entries are included because a collected entry is switched off but not removed,
        // and would otherwise drop out of the count.
        list.adItemsParent!.GameObject.GetComponentsInChildren(entries, includeInactive: true);
        return entries;
    }

    /// <summary>
    /// The three frames let the dialog open and fill its entries before they are read. Tests that
    /// change the offers do so before calling this.
    /// </summary>
    private static TransFlowAdListDialog OpenList(CrossPromoGame game)
    {
        TransFlowAdListDialog.ShowDialog();
        game.Game.Frames(3);
        return List()!;
    }

    [Fact]
    public void The_shop_row_opens_the_list_and_an_app_goes_from_install_to_one_collect_of_twenty_gems()
    {
        using var game = new CrossPromoGame();
        // Starting from zero makes the final balance equal to the gems paid by this test alone.
        ShopGame.Gems(0);
        var shop = game.Game.OpenShop(ShopDialog.CoinsPage);
        Assert.True(shop.trfAdEntryGroup!.ActiveSelf);
        // The row closes the shop's list, below the fold.
        shop.scrollRect!.VerticalNormalizedPosition = 0f;
        game.Game.Frames(2);

        game.Game.Tap(shop.trfAdEntryButton!);
        game.Game.Frames(3);
        var list = List()!;
        Assert.Contains("trf_ad|shop_entry|", game.CallsOf("sendRealTimeEvents"));
        var entries = Entries(list);
        Assert.Equal(3, entries.Count);
        Assert.False(list.loadingImg!.ActiveSelf);
        Assert.False(list.noContentText!.ActiveSelf);
        // One impression is expected for each of the three entries. The interstitial's impressions
        // carry 202 in the same place, so the prefix keeps the two apart.
        Assert.Equal(3, game.CallsOf("sendTrfMtLog").Count(c => c.StartsWith("imp|201|")));
        var entry = entries[0];
        Assert.Equal(LocalizedText.Text(TransFlowAdItem.InstallKey), entry.installBtnText!.Value);

        game.Game.Tap(entry.installBtn!);
        Assert.Equal(new[] { "market://details?id=com.tovrick.one" }, game.CallsOf("openInMarket"));
        Assert.Contains("clk|201|34|com.tovrick.one", game.CallsOf("sendTrfMtLog"));
        // The package is put among the installed ones before the message goes out, so a lookup
        // made while the message is handled already finds it.
        game.Installed.Add("com.tovrick.one");
        game.Game.HostSends(AdBridge.HostObjectName, "OnNewPkgInstalled", "com.tovrick.one");
        Assert.Equal(LocalizedText.Text(TransFlowAdItem.CollectKey), entry.installBtnText.Value);
        // The message names one package, so the neighbouring entry must keep its install label.
        Assert.Equal(LocalizedText.Text(TransFlowAdItem.InstallKey), entries[1].installBtnText!.Value);

        // Time passes between the install tap and the collect on the same button. The two taps
        // after it have no time between them and must pay only once; a second payment would leave
        // twice diamondsCount.
        game.Game.Seconds(0.6f);
        game.Game.Tap(entry.installBtn!);
        game.Game.Tap(entry.installBtn!);
        game.Game.Seconds(3f);

        Assert.Equal(entry.diamondsCount, UnitManager.GetDiamonds());
        Assert.False(entry.GameObject.ActiveSelf);
        Assert.True(CrossPromoGame.Stored(TransferFlowAdManager.ListStateKey, "com.tovrick.one")!.isRewardClaimed);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void A_collected_offers_gems_and_its_claim_are_saved_together_and_it_is_not_offered_again()
    {
        using var game = new CrossPromoGame();
        ShopGame.Gems(0);
        var entry = Entries(OpenList(game))[0];
        game.Game.Tap(entry.installBtn!);
        game.Installed.Add("com.tovrick.one");
        game.Game.HostSends(AdBridge.HostObjectName, "OnNewPkgInstalled", "com.tovrick.one");
        game.Game.Seconds(0.6f);

        game.Game.Tap(entry.installBtn!);
        // The restart follows the tap with no frame in between, so only what the tap itself saved
        // can be found afterwards. Gems without the claim would allow a second payment, and a
        // claim without the gems would lose them.
        game.Game.StartAfterCrash();

        Assert.Equal(entry.diamondsCount, UnitManager.GetDiamonds());
        Assert.True(TransferFlowAdManager.IsRewardClaimed("com.tovrick.one"));
        Assert.False(CPlayerPrefs.HasKey(PrefKeys.TRF_CLAIMS_PENDING));
    }

    [Fact]
    public void An_install_after_an_interstitial_click_turns_an_open_entry_to_collect_and_pays_without_a_list_claim()
    {
        using var game = new CrossPromoGame();
        ShopGame.Gems(0);
        var entry = Entries(OpenList(game))[1];
        // Only an interstitial click is recorded for this offer. The entry must still turn to
        // collect, and since the list never recorded a click, its stored state holds no record of
        // the package even after the payment.
        TransferFlowAdManager.RecordTrfIntsAdClicked(game.Offers[1]);

        game.Game.HostSends(AdBridge.HostObjectName, "OnNewPkgInstalled", game.Offers[1].pkg);
        game.Game.Tap(entry.installBtn!);
        game.Game.Seconds(3f);

        Assert.Equal(20, UnitManager.GetDiamonds());
        Assert.Null(CrossPromoGame.Stored(TransferFlowAdManager.ListStateKey, game.Offers[1].pkg!));
    }

    [Fact]
    public void Without_offers_the_list_says_so_and_an_offer_without_a_store_link_opens_nothing()
    {
        // The inner block ends the first game before the second one is built, so the two never run
        // side by side.
        using (var empty = new CrossPromoGame { OffersText = "" })
        {
            var list = OpenList(empty);
            Assert.True(list.noContentText!.ActiveSelf);
            Assert.False(list.loadingImg!.ActiveSelf);
            Assert.Empty(Entries(list));
        }

        using var game = new CrossPromoGame();
        // Of the three offers only the first stays, which makes entry 0 the one with the changed
        // link.
        game.Offers.RemoveRange(1, 2);
        game.Offers[0].link = "file:///system/bin/sh";
        var entry = Entries(OpenList(game))[0];
        // Clearing the log here leaves the tap as the only source of the single warning counted
        // below.
        game.Game.ClearLog();

        game.Game.Tap(entry.installBtn!);

        Assert.Empty(game.CallsOf("openInMarket"));
        Assert.Single(game.Game.Warnings);
    }

    [Fact]
    public void The_interstitial_counts_six_to_one_keeps_the_back_key_then_closes_by_its_button()
    {
        using var game = new CrossPromoGame();
        TrfInterstialAd.ShowDialog(game.Offers[0]);
        game.Game.Frames(1);
        var dialog = Interstitial()!;
        Assert.Equal("App 34", dialog.title!.Value);
        Assert.Single(game.CallsOf("sendTrfMtLog"), c => c.StartsWith("imp|202|34"));
        var shown = new List<string>();
        for (var frame = 0; frame < 60 * 5; frame++)
        {
            // The label is noted only while visible and only when its text has changed, so 300
            // frames give one item for each number instead of one for each frame.
            if (dialog.countDownText!.GameObject.ActiveSelf && shown.LastOrDefault() != dialog.countDownText.Value)
                shown.Add(dialog.countDownText.Value);
            game.Game.Frames(1);
        }
        // The back key is pressed while the count still runs; the same dialog must stay, with its
        // close button hidden.
        game.Game.PressBack();
        Assert.Same(dialog, Interstitial());
        Assert.False(dialog.closeBtn!.ActiveSelf);

        game.Game.Tap(dialog.adButton!);
        Assert.Equal(new[] { "market://details?id=com.tovrick.one" }, game.CallsOf("openInMarket"));
        Assert.True(CrossPromoGame.Stored(TransferFlowAdManager.InterstitialStateKey, "com.tovrick.one")!.isTrfAdClicked);
        // These 120 frames run the count to its end. They add to the same list as the first loop,
        // so a count that restarted or skipped a number after the ad was tapped would show in the
        // sequence.
        for (var frame = 0; frame < 60 * 2; frame++)
        {
            if (dialog.countDownText!.GameObject.ActiveSelf && shown.LastOrDefault() != dialog.countDownText.Value)
                shown.Add(dialog.countDownText.Value);
            game.Game.Frames(1);
        }

        Assert.Equal(new[] { "6", "5", "4", "3", "2", "1" }, shown);
        Assert.True(dialog.closeBtn.ActiveSelf);
        Assert.False(dialog.countDownText!.GameObject.ActiveSelf);
        game.Game.Tap(dialog.closeButton!);
        // Half a second lets the closing finish before the dialog is looked up again.
        game.Game.Seconds(0.5f);
        Assert.Null(Interstitial());
    }

    [Fact]
    public void Without_a_host_interstitial_a_cached_cross_promotion_one_stands_in_and_shares_the_interval()
    {
        using var game = new CrossPromoGame(level: 12);
        game.Offers.Add(CrossPromoGame.Offer(50, 30, "com.tovrick.video", "https://promo.example/clip.mp4"));
        Directory.CreateDirectory(DownloadManager.CacheFolder);
        // The content is no real video. Choosing an offer needs only a file at the path its
        // address maps to, and no other offer has one here, so the pick is certain.
        File.WriteAllText(DownloadManager.GetLocalFile("https://promo.example/clip.mp4"), "video");
        var host = new GameObject("home").AddComponent<Home>();

        Assert.False(InterstialAdHelper.ShowAd(host, 12));
        game.Game.Seconds(1f);

        Assert.Equal("com.tovrick.video", Interstitial()!.adContent!.pkg);
        Assert.Equal(Game.Core.Framework.TimeUtil.GetCurrentUnixTimeStamp(), CPlayerPrefs.GetInt(InterstialAdHelper.LAST_SHOW_INTERSTIAL_TIME, 0));
        Assert.Empty(game.CallsOf("showAd"));
    }

    [Fact]
    public void An_interstitial_whose_video_cannot_be_fetched_keeps_its_picture_with_the_downloads_one_message()
    {
        // Declared before the game so that it is disposed after it, since using declarations are
        // released in reverse order.
        using var server = new LocalHttpServer();
        using var game = new CrossPromoGame(level: 12);

        TrfInterstialAd.ShowDialog(CrossPromoGame.Offer(50, 30, "com.tovrick.video", server.Root + "missing/clip.mp4"));
        // The download runs in real time outside the game's frames, so the test first waits for
        // its message and then gives the game frames in which to handle the result.
        Assert.True(SpinWait.SpinUntil(() => game.Game.Problems.Count > 0, TimeSpan.FromSeconds(10)));
        game.Game.Frames(4);

        Assert.False(Interstitial()!.isPrepared);
        Assert.Contains("404", Assert.Single(game.Game.Problems));
    }

    /// <summary>
    /// An empty component, needed because ShowAd takes a behaviour on a game object as its host.
    /// </summary>
    private sealed class Home : Behaviour
    {
    }
}
