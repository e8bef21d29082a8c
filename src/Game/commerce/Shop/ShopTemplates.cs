/*
 * Builds the object trees of the shop dialog, its gem cell, its coin row and the item dialog in
 * code. Each public builder carries the template path it answers to, creates the widgets and
 * stores them in the fields of the component that will drive them. Amounts and prices start as
 * empty strings, to be filled in later. BuildShopDialog does not create packs or exchanges itself;
 * it loads the two row templates by path and hands them to the dialog with the parents meant for
 * them. The private helpers build the pieces that repeat.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Ads;
using Game.Commerce.CrossPromo;
using Game.Commerce.Currency;
using Game.Meta.Home;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Commerce.Shop;

/// <summary>The shop, its rows and the item dialog, drawn flat: rounded cards on the night card, pill prices, painted gem piles and coin stacks.</summary>
public static partial class ShopTemplates
{
    /// <summary>
    /// Each path is used twice, in the Template attribute of its builder and in the LoadTemplate
    /// call of BuildShopDialog; the shared constant keeps the two in step.
    /// </summary>
    public const string BuyItemPath = "Shop/ShopBuyItem";
    public const string CoinsItemPath = "Shop/ShopCoinsItem";
    public const string GemsTitleKey = "shop_gems";
    public const string CoinsTitleKey = "shop_coins";
    public const string FreeTitleKey = "shop_free_gems";
    /// <summary>
    /// Three pack cells and two gaps fill this width exactly: 3 * 292 + 2 * 27 = 930. A change to
    /// the cell or its spacing has to keep that sum.
    /// </summary>
    public const float ContentWidth = 930f;
    public const float SectionSpacing = 18f;
    public const float SectionTitleHeight = 70f;
    public static readonly Vector2 PackCell = new(292f, 333f);
    public static readonly Vector2 PackSpacing = new(27f, 18f);
    public const float CoinRowHeight = 176f;
    public const float CoinRowSpacing = 16f;
    public const float ViewportHeight = 980f;

    [Template("Dialogs/" + DialogType.ShopDialog)]
    public static GameObject BuildShopDialog()
    {
        // CardDialog hands back two rects: widgets are placed on the card, while the root is what
        // the template returns.
        var dialog = DialogTemplates.CardDialog<ShopDialog>(DialogType.ShopDialog, new Vector2(1000f, 1260f), out var root, out var card);
        dialog.viewTransform!.GameObject.AddComponent<CanvasGroup>();
        dialog.panel = card;
        dialog.isShowVideoOnClose = true;
        var title = Widgets.LocalizedLabel("title", card, HomeTexts.TabShop, 68f, Palette.Text);
        title.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -80f), new Vector2(0f, 110f));
        title.Bold = true;
        // Balance returns the pill and its label separately, so that the counter component can be
        // put on the pill and pointed at the label. The gem balance below works the same way.
        var (coins, coinsText) = Balance(card, "coins", new Vector2(-200f, 440f), HomeIcons.Coin);
        coins.AddComponent<CreditCanvas>().amountLabel = coinsText;
        var (gems, gemsText) = Balance(card, "gems", new Vector2(200f, 440f), HomeIcons.Gem);
        gems.AddComponent<DiamondCanvas>().amountLabel = gemsText;

        // On a card 1260 high this spans y from -600 to 380, which leaves 18 units below the
        // balance pills, whose lower edge is at 398. The mask clips rows that scroll out of it.
        var view = RectTransform.Create("view", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -110f), new Vector2(ContentWidth + 40f, ViewportHeight));
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        // Anchored and pivoted at the top edge, so the content grows downwards when the size
        // fitter changes its height. A centred pivot would make it grow both ways and push the
        // first rows out of view.
        var content = RectTransform.Create("content", view).Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        var layout = Widgets.Stack<VerticalLayoutGroup>(content, SectionSpacing, TextAnchor.UpperCenter);
        layout.Padding = new RectOffset(0, 0, 0, 24);
        // The height follows the stacked children. The titles and the first three sections alone
        // need 210 + 684 + 560 + 220 = 1674 units, more than the 980 of the viewport, hence the
        // scrolling.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Horizontal = false;
        dialog.scrollRect = scroll;

        // The order of the calls from here on is the order on screen, since the vertical layout
        // stacks children as they were added.
        SectionTitle(content, GemsTitleKey);
        // Room for two grid rows and the gap between them, 2 * 333 + 18 = 684. With three columns
        // that holds six packs; more would need a taller section, as this height is fixed.
        dialog.buyItemParent = Section(content, "packs", 2f * PackCell.Y + PackSpacing.Y);
        var grid = dialog.buyItemParent.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = PackCell;
        grid.Spacing = PackSpacing;
        grid.ConstraintKind = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        dialog.shopBuyItemPrefab = Resources.LoadTemplate(BuyItemPath);

        SectionTitle(content, CoinsTitleKey);
        // Room for three rows and two gaps, 3 * 176 + 2 * 16 = 560, matching the three pictures of
        // ShopIcons.CoinPacks.
        dialog.coinItemParent = Section(content, "exchanges", 3f * CoinRowHeight + 2f * CoinRowSpacing);
        Widgets.Stack<VerticalLayoutGroup>(dialog.coinItemParent, CoinRowSpacing, TextAnchor.UpperCenter);
        dialog.shopCoinItem = Resources.LoadTemplate(CoinsItemPath);

        SectionTitle(content, FreeTitleKey);
        dialog.watchAd = WatchRow(Section(content, "free", 220f));
        dialog.trfAdEntryButton = CrossPromoTemplates.ShopEntry(content, ContentWidth, 170f);
        // The group is the button's own object, so switching the group on or off switches the
        // whole entry.
        dialog.trfAdEntryGroup = dialog.trfAdEntryButton.GameObject;

        dialog.closeButton = Widgets.CloseButton(card, new Vector2(440f, 570f));
        return root.GameObject;
    }

    /// <summary>
    /// The whole cell is the button here, unlike the coin row, where a separate pill is pressed.
    /// The price pill is just a panel.
    /// </summary>
    [Template(BuyItemPath)]
    public static GameObject BuildBuyItem()
    {
        var cell = RectTransform.Create("ShopBuyItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, PackCell);
        Widgets.Paint(cell, Palette.CardLight, 30f, 14f);
        var item = cell.GameObject.AddComponent<ShopBuyItem>();
        item.itemButton = cell.GameObject.AddComponent<Button>();
        // A corner radius of 98 on a side of 196 makes a circle. It is created before the icon so
        // that it lies behind it.
        item.iconImg = HomeIcons.Shape("halo", cell, new Vector2(0f, 62f), 196f, Palette.CardRim.WithAlpha(0.55f), 98f);
        item.coinIcon = Picture(cell, new Vector2(0f, 62f), 190f);
        // Six sprites in pack order, so a pack's position selects its picture.
        item.iconSprites = ShopIcons.GemPacks();
        var amount = RectTransform.Create("amount", cell).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -62f), new Vector2(260f, 60f));
        HomeIcons.Gem(amount, new Vector2(-88f, 0f), 40f);
        item.creditText = Widgets.Label("gems", amount, "", 46f, Palette.Text, margin: new Vector2(-40f, 0f));
        // Moved 20 to the right to make room for the gem, which covers -108 to -68 on the left of
        // the same rect.
        item.creditText.RectTransform.LocalPosition = new Vector3(20f, 0f, 0f);
        item.creditText.Bold = true;
        // The lower edge lies at -159, inside the cell's own edge at -166.5; a taller pill would
        // stick out.
        var price = Widgets.Panel("price", cell, new Vector2(0f, -126f), new Vector2(236f, 66f), Palette.Accept, 33f, 8f);
        item.priceText = Widgets.Label("text", price.RectTransform, "", 36f, Palette.Ink);
        item.priceText.Bold = true;
        return cell.GameObject;
    }

    [Template(CoinsItemPath)]
    public static GameObject BuildCoinsItem()
    {
        var row = RectTransform.Create("ShopCoinsItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(ContentWidth, CoinRowHeight));
        Widgets.Paint(row, Palette.CardLight, 30f, 14f);
        var item = row.GameObject.AddComponent<ShopCoinsItem>();
        // The halo's left edge at -435 and the buy pill's right edge at 435 both stay 30 units
        // inside the row, which is 930 wide.
        item.iconImg = HomeIcons.Shape("halo", row, new Vector2(-360f, 0f), 150f, Palette.CardRim.WithAlpha(0.55f), 75f);
        item.coinIcon = Picture(row, new Vector2(-360f, 0f), 170f);
        item.iconSprites = ShopIcons.CoinPacks();
        // Covers x from -240 to 120, between the icon, which ends at -275, and the buy pill, which
        // starts at 185.
        var amount = RectTransform.Create("amount", row).Place(Widgets.Centre, Widgets.Centre, new Vector2(-60f, 0f), new Vector2(360f, 90f));
        item.creditText = Widgets.Label("coins", amount, "", 60f, Palette.Coin, TextAnchor.MiddleLeft);
        item.creditText.Bold = true;
        var buy = Widgets.Panel("buy", row, new Vector2(310f, 0f), new Vector2(250f, 100f), Palette.Accept, 50f, 10f);
        item.buyButton = buy.GameObject.AddComponent<Button>();
        HomeIcons.Gem(buy.RectTransform, new Vector2(-70f, 0f), 50f);
        item.priceText = Widgets.Label("gems", buy.RectTransform, "", 44f, Palette.Ink, margin: new Vector2(-60f, 0f));
        item.priceText.RectTransform.LocalPosition = new Vector3(24f, 0f, 0f);
        item.priceText.Bold = true;
        return row.GameObject;
    }

    /// <summary>
    /// Creates the widgets and fills the dialog's fields; ShopSkillDialog.SetContext binds the two
    /// buttons and writes the item's title, text, count and price.
    /// </summary>
    [Template("Dialogs/" + DialogType.ShopSkillDialog)]
    public static GameObject BuildShopSkillDialog()
    {
        var dialog = DialogTemplates.CardDialog<ShopSkillDialog>(DialogType.ShopSkillDialog, new Vector2(820f, 980f), out var root, out var card);
        dialog.skillTitle = Line(card, "title", 380f, 64f, Palette.Text);
        dialog.skillTitle.Bold = true;
        HomeIcons.Shape("halo", card, new Vector2(0f, 160f), 280f, Palette.CardLight, 140f);
        dialog.skillImage = Picture(card, new Vector2(0f, 160f), 200f);
        // ShowItem calls SetNativeSize once it has an icon, which replaces the size of 200 given
        // here. The scale survives that call, so the icon is still enlarged 1.6 times.
        dialog.skillImage.RectTransform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        var count = Widgets.Panel("count", card, new Vector2(110f, 60f), new Vector2(130f, 70f), Palette.Ink, 35f);
        dialog.countText = Widgets.Label("text", count.RectTransform, "", 40f, Palette.Light);
        dialog.countText.Bold = true;
        dialog.skillDesc = Line(card, "description", -60f, 40f, Palette.TextDim);
        dialog.shopButton = Widgets.PillButton("buy", card, "", new Vector2(0f, -300f), new Vector2(420f, 130f), Palette.Accept);
        // Relies on PillButton having made a Text child. That caption, created empty, becomes the
        // price label and is shifted right to leave room for the gem.
        var caption = dialog.shopButton.GameObject.GetComponentInChildren<Text>()!;
        HomeIcons.Gem(dialog.shopButton.Transform, new Vector2(-80f, 0f), 60f);
        caption.RectTransform.LocalPosition = new Vector3(30f, 0f, 0f);
        dialog.priceText = caption;
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(370f, 450f));
        return root.GameObject;
    }

    /// <summary>
    /// The icon is passed in as a function, so the same pill serves coins and gems. The label
    /// starts empty and is moved 30 to the right, clear of the icon.
    /// </summary>
    private static (GameObject Pill, Text Amount) Balance(RectTransform card, string name, Vector2 at, Func<Transform, Vector2, float, Image> icon)
    {
        var pill = Widgets.Panel(name, card, at, new Vector2(320f, 84f), Palette.Ink, 42f);
        icon(pill.RectTransform, new Vector2(-118f, 0f), 60f);
        var amount = Widgets.Label("amount", pill.RectTransform, "", 44f, Palette.Text, margin: new Vector2(-80f, 0f));
        amount.RectTransform.LocalPosition = new Vector3(30f, 0f, 0f);
        amount.Bold = true;
        return (pill.GameObject, amount);
    }

    /// <summary>
    /// The key serves both as the object's name and as the text to look up.
    /// </summary>
    private static void SectionTitle(RectTransform content, string key)
    {
        var rect = RectTransform.Create(key, content).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(ContentWidth, SectionTitleHeight));
        var label = Widgets.LocalizedLabel("text", rect, key, 46f, Palette.Light, TextAnchor.MiddleLeft, new Vector2(20f, 0f));
        label.Bold = true;
    }

    /// <summary>
    /// An empty rect of fixed height. The caller works the height out from what will go inside,
    /// because nothing here adjusts it to its children; the position is left to the content's
    /// layout.
    /// </summary>
    private static RectTransform Section(RectTransform content, string name, float height) =>
        RectTransform.Create(name, content).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(ContentWidth, height));

    /// <summary>The free-gems row: its video button plays the shop's video; off the phone its twin says no video is ready.</summary>
    private static WatchAdItem WatchRow(RectTransform parent)
    {
        Widgets.Paint(parent, Palette.CardLight, 30f, 14f);
        var row = parent.GameObject.AddComponent<WatchAdItem>();
        row.videoImage = Picture(parent, new Vector2(-360f, 0f), 150f);
        row.videoImage.Sprite = ShopIcons.VideoBadge();
        // Shares the centre of the video picture and is added after it, so it covers the middle of
        // the badge when shown. It starts hidden.
        row.videoReady = HomeIcons.Shape("ready", parent, new Vector2(-360f, 0f), 110f, Palette.Accept, 55f);
        row.videoReady.GameObject.SetActive(false);
        var reward = RectTransform.Create("reward", parent).Place(Widgets.Centre, Widgets.Centre, new Vector2(-90f, 30f), new Vector2(300f, 80f));
        HomeIcons.Gem(reward, new Vector2(-110f, 0f), 56f);
        row.numText = Widgets.Label("amount", reward, "", 54f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(80f, 0f));
        row.numText.RectTransform.LocalPosition = new Vector3(40f, 0f, 0f);
        row.numText.Bold = true;
        // Reaches from y -15 down to -75, just under the reward line, which ends at -10.
        var progress = RectTransform.Create("progress", parent).Place(Widgets.Centre, Widgets.Centre, new Vector2(-90f, -45f), new Vector2(300f, 60f));
        row.videoProgressText = Widgets.Label("text", progress, "", 36f, Palette.TextDim, TextAnchor.MiddleLeft);

        // The order matters to whoever indexes this array: slot 0 is the usable look, slot 1 the
        // unusable one.
        row.buttonSprites = new Sprite?[] { AdTemplates.Usable, AdTemplates.Unusable };
        var advert = AdTemplates.RewardButton<AdRewardButton>(parent, new Vector2(310f, 0f), new Vector2(250f, 100f), AdViewIDType.ShopVideo, AdButtonIDType.ShopGem);
        row.watchButton = advert.GameObject.GetComponent<AnimatedButton>();
        row.watchLabel = AdTemplates.Caption(advert);
        // Sends the advert's reward event to the row, whose AdRewardEvent handles it; the builder
        // itself grants nothing. The advert must exist before this line, as must the row.
        row.Bind(advert.onRewarded, row.AdRewardEvent);
        return row;
    }

    /// <summary>
    /// The image has no sprite yet; callers set one here or leave it to the component. Raycasts are
    /// turned off so that a press on the picture reaches the button beneath, as in the gem cell.
    /// </summary>
    private static Image Picture(RectTransform parent, Vector2 at, float size)
    {
        var rect = RectTransform.Create("icon", parent).Place(Widgets.Centre, Widgets.Centre, at, new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    private static Text Line(RectTransform card, string name, float y, float size, Color color)
    {
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(720f, 90f));
        return Widgets.Label(name, rect, "", size, color);
    }
}
