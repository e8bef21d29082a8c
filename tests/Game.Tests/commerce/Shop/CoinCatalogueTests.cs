/*
 * Checks the coin price rows and the row that offers an advert, each as a component on widgets
 * built by hand. Row makes the panel, button and label, the test wires them into the component,
 * and taps go through ShopGame. The phone variant scripts the store's price and records the events
 * sent to the host.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Shop;
using Game.Shell.Art;
using Text = Engine.UI.Text;

namespace Game.Tests.Commerce.Shop;

public sealed class CoinCatalogueTests
{
    private static (RectTransform Row, Button Button, Text Label) Row(RectTransform canvas, string name, float y)
    {
        var row = Widgets.Panel(name, canvas, new Vector2(0f, y), new Vector2(800f, 200f), Palette.Card).RectTransform;
        var button = Widgets.PillButton("buy", row, "", new Vector2(250f, 0f), new Vector2(240f, 100f), Palette.Accept);
        return (row, button, Widgets.Label("text", row, "", 40f, Palette.Text));
    }

    [Theory]
    [InlineData(null, "$ 4.99")]
    [InlineData("4,99 €", "4,99 €")]
    public void A_catalogue_row_shows_its_price_coins_and_bonus_and_its_button_reports_the_click(string? hostPrice, string price)
    {
        using var game = new ShopGame(phone: true);
        game.Phone.Answers["getSkuPrice"] = hostPrice;
        var rows = SkuManager.GetAllSkuInfos();
        Assert.Equal(new[] { "coin_1", "coin_3", "coin_5", "coin_10", "coin_20", "coin_50" }, rows.Select(r => r.Sku));
        Assert.Equal((SkuStateType.Hot, SkuStateType.Best), (rows[3].State, rows[5].State));
        var canvas = Widgets.ScreenCanvas("canvas", 0);
        var (row, button, label) = Row(canvas, "row", 0f);
        // The row is inactive while the component is added and wired, so activation happens only
        // once its button and labels are set. The watch row below follows the same order.
        row.GameObject.SetActive(false);
        var item = row.GameObject.AddComponent<ShopItem>();
        item.buyButton = button;
        item.priceText = label;
        item.coinsText = Widgets.Label("coins", row, "", 40f, Palette.Text);
        item.extraText = Widgets.Label("extra", row, "", 40f, Palette.Text);
        row.GameObject.SetActive(true);

        // Row 2 is coin_5. With no price from the host it shows the built-in "$ 4.99", otherwise
        // the host's text unchanged.
        item.SetInfo(rows[2]);
        game.Tap(button);

        Assert.Equal((price, "1320", "10% EXTRA"), (item.priceText.Value, item.coinsText.Value, item.extraText.Value));
        Assert.Contains(game.Phone.Calls, c => c.Method == "sendEvents" && c.Args.SequenceEqual(new object[] { "shop", "click", "coin_5" }));
        // The same item is filled again, now with a pack that has no bonus, so the label left from
        // coin_5 has to be hidden.
        item.SetInfo(rows[0]);
        Assert.False(item.extraText.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_watch_row_runs_its_action_only_while_its_button_is_usable()
    {
        using var game = new ShopGame();
        var canvas = Widgets.ScreenCanvas("canvas", 0);
        var (row, button, label) = Row(canvas, "watch", 0f);
        row.GameObject.SetActive(false);
        var watch = row.GameObject.AddComponent<ShopWatchAd>();
        watch.watchButton = button;
        watch.numText = label;
        row.GameObject.SetActive(true);
        var runs = 0;
        watch.SetData(() => runs++);
        game.Frames(1);

        game.Tap(button);
        watch.HideButton();
        // This second tap lands after HideButton and must not run the action, which leaves the
        // count at 1.
        game.Tap(button);

        Assert.Equal((1, "60"), (runs, label.Value));
    }
}
