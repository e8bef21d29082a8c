/*
 * Plays through the gem shop, the gem-for-coin exchange and the single-item dialog, from the tap
 * to the saved balance. A pack purchase goes to the host and leaves a pending unit and a loading
 * panel until PaymentSuccess or PaymentFailure comes back through HostSends; exchanges and items
 * are settled inside the game. Tests set the balance first, tap, and let time run where coins or
 * gems fly in. The last ones restart the game instead, to see what was already saved.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Commerce.Shop;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Meta.Tabs;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.Timing;
using Game.Tests.Meta.Home;

namespace Game.Tests.Commerce.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// The text of the newest toast, or null when none is shown, so a test can also assert that the
    /// player was told nothing.
    /// </summary>
    private static string? Toast() => DialogController.Dialogs.OfType<Toast>().LastOrDefault()?.messageText?.Value;

    [Theory]
    [InlineData(true, "1,99 €")]
    [InlineData(false, "$0.99")]
    public void Store_prices_show_only_when_the_store_knows_every_pack(bool allKnown, string firstPrice)
    {
        using var game = new ShopGame(phone: true);
        // Answers are set by method name, so each pack gets the same one: here a price for all of
        // them, below null for all.
        game.Phone.Answers["getSkuPrice"] = "1,99 €";
        if (!allKnown)
            game.Phone.Answers["getSkuPrice"] = null;
        var shop = game.OpenShop();

        Assert.Equal(firstPrice, shop.shopBuyItems[0].PriceText);
        Assert.Equal(allKnown ? "1,99 €" : "$99.99", shop.shopBuyItems[5].PriceText);
        Assert.Equal(new[] { "800", "4500", "15000" }, shop.shopCoinsItems.Select(r => r.creditText!.Value));
    }

    /// <summary>
    /// The tiny pack is worth 80 gems, so 100 becomes 180 and a second credit would show as 260.
    /// The upper-case answer still matches the pending pack, and the event passes the text on as
    /// the host spelled it.
    /// </summary>
    [Fact]
    public void A_bought_pack_is_credited_once_whatever_the_case_of_the_answer_and_however_often_it_comes()
    {
        using var game = new ShopGame(phone: true);
        ShopGame.Gems(100);
        var paid = new List<string>();
        Reg.EventDispatcher.AddEventListener<AppEvent<PayableUnit, string>>(EventName.PAYMENT_SUCCEED, e => paid.Add(e.Value.Item2));
        var shop = game.OpenShop();

        game.Tap(shop.shopBuyItems[0].itemButton!);
        Assert.Equal(new object[] { "tiny_gem_pack" }, game.Phone.ArgsOf("buyCredits"));
        game.HostSends(PaymentController.HostObjectName, "PaymentSuccess", "TINY_GEM_PACK");
        game.HostSends(PaymentController.HostObjectName, "PaymentSuccess", "tiny_gem_pack");
        // Gives the gems time to fly in, and a wrong second credit time to show.
        game.Seconds(3f);

        Assert.Equal(180, UnitManager.GetDiamonds());
        Assert.Equal(new[] { "TINY_GEM_PACK" }, paid);
        Assert.Equal(new[] { "purchase_click", "earn_virtual_currency", "purchase_ok" }, game.NamedEvents.Where(n => n.StartsWith("purchase") || n.StartsWith("earn")));
    }

    [Fact]
    public void A_purchase_answered_after_the_shop_closed_still_pays_its_gems()
    {
        using var game = new ShopGame(phone: true);
        ShopGame.Gems(0);
        var shop = game.OpenShop();
        game.Tap(shop.shopBuyItems[1].itemButton!);
        Assert.True(game.Scenes.IsLoading());
        // The shop is gone before the answer arrives, so crediting must not depend on the dialog
        // or its listeners.
        DialogController.ForceClose(DialogType.ShopDialog);
        game.Seconds(0.5f);
        Assert.False(DialogController.IsDialogShowing(DialogType.ShopDialog));

        game.HostSends(PaymentController.HostObjectName, "PaymentSuccess", "small_gem_pack");
        game.Seconds(3f);

        Assert.Equal(400, UnitManager.GetDiamonds());
    }

    [Fact]
    public void A_failure_for_another_product_keeps_the_purchase_and_one_for_it_tells_the_player()
    {
        using var game = new ShopGame(phone: true);
        var failed = 0;
        Reg.EventDispatcher.AddEventListener<AppEvent<PayableUnit, string>>(EventName.PAYMENT_FAILED, _ => failed++);
        var shop = game.OpenShop();
        game.Tap(shop.shopBuyItems[2].itemButton!);
        Assert.True(game.Scenes.IsLoading());

        // A failure for a different product takes the loading panel down and sends
        // purchase_cancel, but the medium pack stays pending and neither the failure event nor a
        // toast follows. Only a failure naming the pending product clears it.
        game.HostSends(PaymentController.HostObjectName, "PaymentFailure", "tiny_gem_pack");
        Assert.False(game.Scenes.IsLoading());
        Assert.Equal("medium_gem_pack", PaymentController.Instance!.pendingUnit?.Sku);
        Assert.Equal(0, failed);
        Assert.Single(game.NamedEvents, "purchase_cancel");
        Assert.Null(Toast());

        game.HostSends(PaymentController.HostObjectName, "PaymentFailure", "medium_gem_pack");
        Assert.Null(PaymentController.Instance.pendingUnit);
        Assert.Equal(1, failed);
        Assert.Equal(LocalizedText.Text(ShopDialog.PurchaseUnavailableKey), Toast());
    }

    /// <summary>
    /// The desktop bridge sells nothing, so the tap itself must end the purchase: no pending unit,
    /// no loading panel, and a toast. Three seconds later the gems are still 10.
    /// </summary>
    [Fact]
    public void On_the_desktop_a_pack_is_answered_as_not_available_and_nothing_waits()
    {
        using var game = new ShopGame();
        ShopGame.Gems(10);
        var shop = game.OpenShop();

        game.Tap(shop.shopBuyItems[0].itemButton!);

        Assert.Null(PaymentController.Instance!.pendingUnit);
        Assert.False(game.Scenes.IsLoading());
        Assert.Equal(LocalizedText.Text(ShopDialog.PurchaseUnavailableKey), Toast());
        game.Seconds(3f);
        Assert.Equal(10, UnitManager.GetDiamonds());
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// The third exchange costs 250 gems for 15000 coins. With 249 the balance stays as it was and
    /// the toast appears.
    /// </summary>
    [Theory]
    [InlineData(249, 249, 0, true)]
    [InlineData(250, 0, 15000, false)]
    public void An_exchange_takes_its_gems_at_once_and_flies_the_coins_in_or_says_the_gems_are_short(int gems, int gemsAfter, int coinsGained, bool toast)
    {
        using var game = new ShopGame();
        ShopGame.Gems(gems);
        var coins = UnitManager.GetCredits();
        // Empties the coin balance, so the final balance equals the coins gained.
        UnitManager.AddCredits(-coins);
        var shop = game.OpenShop(ShopDialog.CoinsPage);

        game.Tap(shop.shopCoinsItems[2].buyButton!);
        // Read before any waiting, because the gems go at the press while the displayed coins
        // arrive later.
        Assert.Equal(gemsAfter, UnitManager.GetDiamonds());
        Assert.Equal(toast ? LocalizedText.Text(LocalizedConstant.toast_no_enough_gem) : null, Toast());
        game.Seconds(3f);

        Assert.Equal(coinsGained, UnitManager.GetCredits());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(ShopDialog.CoinsPage, true)]
    public void The_coin_page_opens_scrolled_to_the_exchanges_two_frames_in(int page, bool scrolled)
    {
        using var game = new ShopGame();
        // Shown directly and not through OpenShop, which lets 0.6 seconds pass: the start position
        // has to be read before the two frames in which the scroll happens.
        DialogController.ShowDialog(DialogType.ShopDialog, new ShopDialogContext(page, 5), false, DialogShowOption.kStack);
        var shop = (ShopDialog)DialogController.Dialogs[^1];
        var content = shop.scrollRect!.Content!;
        var start = content.AnchoredPosition;

        game.Frames(2);

        Assert.Equal(scrolled ? ShopDialog.CoinsPagePosition.Y : start.Y, content.AnchoredPosition.Y, 0.01f);
        // Beyond the content offset, this asks whether the first exchange row really ended up at a
        // positive height on the screen.
        if (scrolled)
            Assert.True(((RectTransform)shop.shopCoinsItems[0].Transform).ScreenCenter().Y > 0f);
    }

    /// <summary>
    /// Runs on the home screen, where the counter opens the shop with page 1 and action 5. After
    /// the back key no dialog may be left on top.
    /// </summary>
    [Fact]
    public void The_gem_counter_opens_the_shop_and_the_back_key_closes_it()
    {
        using var game = new HomeGame();
        game.Tap(game.Home.shopButton!);
        game.Seconds(1f);
        var shop = DialogController.Dialogs.OfType<ShopDialog>().Single();
        Assert.Equal((1, 5), (shop.selfContext!.PageId, shop.selfContext.ActionId));

        game.PressBack();
        game.Seconds(0.5f);

        Assert.False(DialogController.IsDialogShowing(DialogType.ShopDialog));
        Assert.Null(HomeGame.TopDialog);
    }

    [Fact]
    public void The_shop_tab_opens_the_shop_on_its_gem_page()
    {
        using var game = new ShopGame();
        var page = GameObject.Instantiate(Resources.LoadTemplate(HomeTabTemplates.ShopPage)!, Widgets.ScreenCanvas("tabs", 0));
        game.Frames(1);

        game.Tap(page.GetComponentInChildren<ShopPageEntry>()!.openButton!);
        game.Seconds(1f);

        Assert.Equal(1, DialogController.Dialogs.OfType<ShopDialog>().Single().selfContext!.PageId);
    }

    /// <summary>
    /// Item 1002 costs 20 gems and gives three smokes that fly in; item 1005 costs 15 and gives
    /// three health items without a flight. With 19 gems nothing is bought, the callback is not
    /// called, and the shop opens while the game stays paused.
    /// </summary>
    [Theory]
    [InlineData(1002, 20, 0, 3, true)]
    [InlineData(1005, 15, 0, 3, false)]
    [InlineData(1002, 19, 19, 0, false)]
    public void An_item_is_bought_for_its_price_while_the_game_waits(int id, int gems, int gemsAfter, int gained, bool fliesIn)
    {
        using var game = new ShopGame();
        ShopGame.Gems(gems);
        Func<int> held = id == 1005 ? UnitManager.GetAddHps : UnitManager.GetSmokes;
        var before = held();
        var slot = new GameObject("slot").Transform;
        var called = 0;
        DialogController.ShowDialog(DialogType.ShopSkillDialog, new ShopSkillDialogContext(id, Vector3.Zero, slot, () => called++), false, DialogShowOption.kStack);
        game.Seconds(0.5f);
        var dialog = (ShopSkillDialog)DialogController.Dialogs[^1];
        Assert.Equal(0f, TimeScaleArbiter.EffectiveScale);

        game.Tap(dialog.shopButton!);
        // Looked up right after the tap and again half a second later, since the flight may be
        // present at only one of the two moments.
        var flyIn = game.Find<AddSkillAction>() is not null;
        game.Seconds(0.5f);

        Assert.Equal((gemsAfter, gained), (UnitManager.GetDiamonds(), held() - before));
        Assert.Equal(fliesIn, flyIn || game.Find<AddSkillAction>() is not null);
        var bought = gained > 0;
        Assert.Equal(bought ? 1 : 0, called);
        Assert.Equal(!bought, DialogController.IsDialogShowing(DialogType.ShopDialog));
        // A purchase closes the dialog and time runs again; the shop opened for want of gems keeps
        // the scale at 0.
        Assert.Equal(bought ? 1f : 0f, TimeScaleArbiter.EffectiveScale);
    }

    /// <summary>The price and what it buys are one save: a game killed right after the press starts again with both, the coins' fly-in never run.</summary>
    [Theory]
    [InlineData("exchange", 0, 15000, 0)]
    [InlineData("item", 0, 0, 3)]
    public void A_purchase_cut_off_after_the_press_starts_again_with_its_price_paid_and_its_goods(string what, int gemsAfter, int coinsAfter, int smokesGained)
    {
        using var game = new ShopGame();
        // Exactly the price in each case, so a paid purchase leaves 0 gems.
        ShopGame.Gems(what == "exchange" ? 250 : 20);
        UnitManager.AddCredits(-UnitManager.GetCredits());
        var smokes = UnitManager.GetSmokes();
        if (what == "exchange")
        {
            game.Tap(game.OpenShop(ShopDialog.CoinsPage).shopCoinsItems[2].buyButton!);
        }
        else
        {
            // Target slot and callback are both null here, and the purchase must still go through.
            DialogController.ShowDialog(DialogType.ShopSkillDialog, new ShopSkillDialogContext(1002, Vector3.Zero, null, null), false, DialogShowOption.kStack);
            game.Seconds(0.5f);
            game.Tap(((ShopSkillDialog)DialogController.Dialogs[^1]).shopButton!);
        }

        game.StartAfterCrash();

        Assert.Equal((gemsAfter, coinsAfter, smokesGained), (UnitManager.GetDiamonds(), UnitManager.GetCredits(), UnitManager.GetSmokes() - smokes));
    }

    [Fact]
    public void A_bought_pack_is_saved_when_the_host_answers_before_its_gems_fly_in()
    {
        using var game = new ShopGame(phone: true);
        ShopGame.Gems(100);
        game.Tap(game.OpenShop().shopBuyItems[0].itemButton!);

        // HostSends runs a single frame, so the restart comes before the flight can finish. The 80
        // gems must already be in the save.
        game.HostSends(PaymentController.HostObjectName, "PaymentSuccess", "tiny_gem_pack");
        game.StartAfterCrash();

        Assert.Equal(180, UnitManager.GetDiamonds());
    }
}
