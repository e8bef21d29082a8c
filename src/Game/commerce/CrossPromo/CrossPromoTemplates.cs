/*
 * Builds the cross-promotion's screens as object trees in code, with no saved layouts behind them.
 * The methods marked Template are each tied to a resource path: the list dialog loads the card by
 * its path and keeps it as the pattern for its items, while the two interstitial looks pass
 * different measures to one shared builder. The home and shop entries are called directly with a
 * parent and attach themselves to it. Builders place widgets and hand them to the fields of the
 * dialog or item component, leaving empty the texts that depend on an offer. The rating star is
 * painted once and then shared through the sprite library.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Commerce.CrossPromo;

/// <summary>
/// The cross-promotion's screens drawn flat: the reward list of app cards with painted pictures, its entry
/// buttons, and the two looks of the interstitial with its count-down ring.
/// </summary>
public static partial class CrossPromoTemplates
{
    /// <summary>
    /// Both the path BuildItem is registered under and the one BuildListDialog loads, so the two
    /// stay in step only through this constant.
    /// </summary>
    public const string ItemPath = "CrossPromo/TransFlowAdItem";
    public const string ListTitleKey = "crosspromo_title";
    public const string NoOffersKey = "crosspromo_none";
    public const string ShopEntryKey = "crosspromo_entry";
    public const string EntryCaptionKey = LocalizedConstant.other_free;
    public static readonly Vector2 ListCardSize = new(1000f, 1500f);
    public static readonly Vector2 ItemSize = new(900f, 300f);
    /// <summary>
    /// The same 320 by 180 as the placeholder OfferArt paints, so that picture fills the space
    /// unscaled; another shape here would stretch it.
    /// </summary>
    public static readonly Vector2 ItemPicture = new(320f, 180f);
    /// <summary>
    /// With the view's centre 60 below the card's, this height spans from 545 above the card's
    /// centre to 665 below it. The top bar ends at 750 - 190 = 560, so the list starts 15 under it;
    /// change the bar, the offset and this height together.
    /// </summary>
    public const float ViewportHeight = 1210f;

    public static Sprite InstallSprite => SpritePainter.RoundedPanel("xpromo/pill-install", Palette.Accept, Palette.HeroDark, 40f, 6f);

    /// <summary>
    /// The second colour is gold moved a fifth of the way to ink. The name differs from the install
    /// pill's because painted sprites are told apart by name.
    /// </summary>
    public static Sprite CollectSprite => SpritePainter.RoundedPanel("xpromo/pill-collect", Palette.Gold, Color.Lerp(Palette.Gold, Palette.Ink, 0.2f), 40f, 6f);

    /// <summary>
    /// CardDialog supplies the root and the card; this method fills the card and wires the parts
    /// into the dialog's fields. The loading disc starts visible and the "no offers" text hidden,
    /// so the dialog opens in its waiting state.
    /// </summary>
    [Template("Dialogs/" + DialogType.TransFlowAdListDialog)]
    public static GameObject BuildListDialog()
    {
        var dialog = DialogTemplates.CardDialog<TransFlowAdListDialog>(DialogType.TransFlowAdListDialog, ListCardSize, out var root, out var card);
        var view = RectTransform.Create("view", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -60f), new Vector2(ItemSize.X + 40f, ViewportHeight));
        // Clips the cards at the view's edges; without it, scrolled cards would be drawn over the
        // top bar and beyond the card.
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Anchored along the view's top edge with the pivot at top centre, so the content grows
        // downwards as cards are added and the first card stays at the top.
        var content = RectTransform.Create("content", view).Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        var layout = Widgets.Stack<VerticalLayoutGroup>(content, 24f, TextAnchor.UpperCenter);
        // The vertical padding adds up to 94. With cards 300 high and gaps of 24, three cards need
        // 94 + 900 + 48 = 1042 and fit the view's 1210; four need 1366 and scroll.
        layout.Padding = new RectOffset(0, 0, 70, 24);
        // Takes the content's height from the stacked cards; with the zero height given above, the
        // list would have nothing to scroll.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.Content = content;
        scroll.Viewport = view;
        dialog.scrollView = scroll;
        dialog.adItemsParent = content;
        dialog.itemTemplate = Resources.LoadTemplate(ItemPath);

        var bar = RectTransform.Create("topbar", card).Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -95f), new Vector2(-8f, 190f));
        // Painted with zero alpha: the gem and title seem to lie on the card itself, while the
        // dialog still holds the bar's image.
        dialog.topbarBg = Widgets.Paint(bar, Palette.Ink.WithAlpha(0f), 40f);
        HomeIcons.Gem(bar, new Vector2(-230f, 0f), 84f);
        var title = Widgets.LocalizedLabel("title", bar, ListTitleKey, 68f, Palette.Text);
        title.Bold = true;

        // A corner radius of half the side turns the panel into a disc; the spark sits off its
        // centre.
        var loading = Widgets.Panel("loading", card, new Vector2(0f, -90f), new Vector2(120f, 120f), Palette.CardLight, 60f);
        Widgets.Panel("spark", loading.RectTransform, new Vector2(0f, 36f), new Vector2(28f, 28f), Palette.Gem, 14f);
        dialog.loadingImg = loading.GameObject;
        var none = Widgets.LocalizedLabel("noContent", card, NoOffersKey, 48f, Palette.TextDim, margin: new Vector2(160f, 900f));
        none.GameObject.SetActive(false);
        dialog.noContentText = none.GameObject;
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(ListCardSize.X / 2f - 60f, ListCardSize.Y / 2f - 60f));
        return root.GameObject;
    }

    /// <summary>One app card: picture, title, rating, the gems it pays and its Install or Collect pill.</summary>
    [Template(ItemPath)]
    public static GameObject BuildItem()
    {
        var rect = RectTransform.Create("TransFlowAdItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, ItemSize);
        Widgets.Paint(rect, Palette.CardLight, 36f, 14f);
        var item = rect.GameObject.AddComponent<TransFlowAdItem>();
        // The frame is 12 larger than the picture, which leaves a rim of 6 on each side. Its
        // centre lies at -450 + 30 + 160 = -260, so the picture itself begins 30 from the card's
        // left edge.
        var frame = Widgets.Panel("frame", rect, new Vector2(-ItemSize.X / 2f + 30f + ItemPicture.X / 2f, 0f), ItemPicture + new Vector2(12f), Palette.Ink, 22f);
        item.iconImg = Widgets.Panel("picture", frame.RectTransform, Vector2.Zero, ItemPicture, Color.White, 16f);
        var info = RectTransform.Create("info", rect).Place(Widgets.Centre, Widgets.Centre, new Vector2(210f, 70f), new Vector2(420f, 80f));
        item.titleText = Widgets.Label("title", info, "", 46f, Palette.Text, TextAnchor.MiddleLeft);
        item.titleText.Bold = true;
        Rating(rect, new Vector2(100f, 0f));
        HomeIcons.Gem(rect, new Vector2(40f, -80f), 64f);
        var gems = RectTransform.Create("gems", rect).Place(Widgets.Centre, Widgets.Centre, new Vector2(130f, -80f), new Vector2(120f, 70f));
        item.diamondsText = Widgets.Label("count", gems, "", 48f, Palette.Gem, TextAnchor.MiddleLeft);
        item.diamondsText.Bold = true;
        // The centre is at 450 - 150 = 300 and the pill is 240 wide, so it ends at 420, 30 short
        // of the card's right edge.
        var pill = RectTransform.Create("install", rect).Place(Widgets.Centre, Widgets.Centre, new Vector2(ItemSize.X / 2f - 150f, -80f), new Vector2(240f, 100f));
        item.installBtnImg = pill.GameObject.AddComponent<Image>();
        item.installBtnImg.Sprite = InstallSprite;
        item.installBtnImg.Type = ImageType.Sliced;
        item.installBtnText = Widgets.Label("caption", pill, "", 40f, Palette.Ink);
        item.installBtnText.Bold = true;
        item.installBtn = pill.GameObject.AddComponent<AnimatedButton>();
        // The item holds both looks so it can switch the pill between installing and collecting;
        // the pill starts with the install look.
        item.btnInstallSprite = InstallSprite;
        item.btnRewardSprite = CollectSprite;
        return rect.GameObject;
    }

    /// <summary>
    /// The "1" in the path must match the style passed on, since BuildInterstitial names the root
    /// from the dialog type and that number.
    /// </summary>
    [Template("Dialogs/" + DialogType.TrfInterstialAdDialog + "1")]
    public static GameObject BuildInterstitialWide() => BuildInterstitial(1, new Vector2(0f, 260f), new Vector2(1000f, 562f), new Vector2(0f, -260f));

    /// <summary>
    /// The rounded look, with a smaller 16:9 picture and both picture and bar placed lower than in
    /// the wide one.
    /// </summary>
    [Template("Dialogs/" + DialogType.TrfInterstialAdDialog + "2")]
    public static GameObject BuildInterstitialCard() => BuildInterstitial(2, new Vector2(0f, 120f), new Vector2(880f, 495f), new Vector2(0f, -330f));

    /// <summary>The home screen's round button to the reward list; it hides itself while the list is not offered.</summary>
    public static FreeCoinsEntry HomeEntry(Transform parent, Vector2 at)
    {
        var body = Widgets.Panel("FreeCoinsEntry", parent, at, new Vector2(150f, 150f), Palette.Card, 40f, 16f);
        HomeIcons.Gem(body.RectTransform, new Vector2(0f, 18f), 76f);
        var caption = RectTransform.Create("caption", body.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -48f), new Vector2(150f, 44f));
        Widgets.LocalizedLabel("text", caption, EntryCaptionKey, 34f, Palette.Text).Bold = true;
        var entry = body.GameObject.AddComponent<FreeCoinsEntry>();
        // FreeCoinsEntry binds its click handler to this field in Awake, so the field has to be
        // set before Awake runs.
        entry.button = body.GameObject.AddComponent<Button>();
        return entry;
    }

    /// <summary>The shop's row to the reward list.</summary>
    public static Button ShopEntry(Transform parent, float width, float height)
    {
        // The row's press is left to the caller: the returned Button has no handler yet. It sits
        // on the row itself, so the whole row is the target and the "go" pill is mere decoration.
        var row = RectTransform.Create("trfAdEntry", parent).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(width, height));
        Widgets.Paint(row, Palette.CardLight, 30f, 12f);
        HomeIcons.Gem(row, new Vector2(-width / 2f + 90f, 0f), 90f);
        Widgets.LocalizedLabel("title", row, ShopEntryKey, 44f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(180f, 0f))
            .RectTransform.LocalPosition = new Vector3(40f, 0f, 0f);
        var pill = Widgets.Panel("go", row, new Vector2(width / 2f - 120f, 0f), new Vector2(180f, 90f), Palette.Accept, 45f);
        Widgets.LocalizedLabel("caption", pill.RectTransform, EntryCaptionKey, 38f, Palette.Ink).Bold = true;
        return row.GameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Shared body of both looks. Style 1 gives the picture square corners, any other style rounded
    /// ones; positions are measured from the screen's centre, with y growing upwards.
    /// </summary>
    private static GameObject BuildInterstitial(int style, Vector2 pictureAt, Vector2 pictureSize, Vector2 barAt)
    {
        var name = DialogType.TrfInterstialAdDialog + style;
        var root = Widgets.ScreenCanvas(name, DialogTemplates.DialogSortingOrder);
        var backdrop = Widgets.Cover("backdrop", root, Palette.FadeDark.WithAlpha(0.96f));
        var dialog = root.GameObject.AddComponent<TrfInterstialAd>();
        dialog.panelImg = backdrop;
        var body = Widgets.Fill("body", root);
        dialog.viewTransform = body;
        // The advert area reaches from the picture's top to the bar's bottom; everything painted on it passes presses to it.
        var top = pictureAt.Y + pictureSize.Y / 2f + 8f;
        // The bar is 220 high, so 110 is its lower half, and the 8 above is the frame's rim. For
        // the wide look, top is 260 + 281 + 8 = 549 and bottom -260 - 110 = -370, giving an area
        // 919 high centred at 89.5.
        var bottom = barAt.Y - 110f;
        var advert = RectTransform.Create("advert", body).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, (top + bottom) / 2f), new Vector2(pictureSize.X + 16f, top - bottom));
        // An invisible surface that gives the advert's button an area to be pressed.
        Widgets.Paint(advert, Color.Clear);
        dialog.adButton = advert.GameObject.AddComponent<Button>();
        var frame = Widgets.Panel("frame", body, pictureAt, pictureSize + new Vector2(16f), Palette.Ink, style == 1 ? 0f : 30f, style == 1 ? 0f : 30f);
        dialog.videoView = Widgets.Panel("videoView", frame.RectTransform, Vector2.Zero, pictureSize, Color.White, style == 1 ? 0f : 22f);
        var bar = Widgets.Panel("bar", body, barAt, new Vector2(900f, 220f), Palette.Card, 40f, 24f);
        dialog.icon = Widgets.Panel("icon", bar.RectTransform, new Vector2(-340f, 0f), new Vector2(160f, 160f), Color.White, 30f);
        var titleRect = RectTransform.Create("title", bar.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(-20f, 40f), new Vector2(440f, 80f));
        dialog.title = Widgets.Label("text", titleRect, "", 50f, Palette.Text, TextAnchor.MiddleLeft);
        dialog.title.Bold = true;
        Rating(bar.RectTransform, new Vector2(-60f, -40f));
        var install = Widgets.Panel("install", bar.RectTransform, new Vector2(310f, 0f), new Vector2(220f, 110f), Palette.Accept, 55f, 10f);
        Widgets.LocalizedLabel("caption", install.RectTransform, TransFlowAdItem.InstallKey, 42f, Palette.Ink).Bold = true;

        // The ring and the close button share this spot, so they are meant to be shown in turn;
        // the close button starts inactive and the count-down is seen first.
        var corner = new Vector2(440f, 860f);
        var ring = Widgets.Panel("countDown", body, corner, new Vector2(110f, 110f), Palette.Card, 55f, 10f);
        Widgets.Panel("rim", ring.RectTransform, Vector2.Zero, new Vector2(92f, 92f), Palette.Ink, 46f);
        dialog.countDownText = Widgets.Label("seconds", ring.RectTransform, "", 54f, Palette.Light);
        dialog.countDownText.Bold = true;
        dialog.countDownText.RectTransform.SetParent(ring.RectTransform);
        var close = Widgets.CloseButton(body, corner);
        dialog.closeButton = close;
        // The dialog keeps the close button twice: the component for its press, the object for
        // showing and hiding it.
        dialog.closeBtn = close.GameObject;
        close.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>A star filled part-way and a count of reviews.</summary>
    private static StarRatingVIew Rating(RectTransform parent, Vector2 at)
    {
        // Lays a gold star exactly over a grey one of the same shape.
        var rect = RectTransform.Create("rating", parent).Place(Widgets.Centre, Widgets.Centre, at, new Vector2(300f, 60f));
        var view = rect.GameObject.AddComponent<StarRatingVIew>();
        var star = StarSprite();
        var back = Widgets.Panel("star", rect, new Vector2(-120f, 0f), new Vector2(54f, 54f), Palette.Locked);
        back.Sprite = star;
        view.finalStar = Widgets.Panel("fill", back.RectTransform, Vector2.Zero, new Vector2(54f, 54f), Palette.Gold);
        view.finalStar.Sprite = star;
        // Filled horizontally, the gold star can be cut off part-way, and the grey one behind
        // shows the missing share.
        view.finalStar.Type = ImageType.Filled;
        view.finalStar.FillMethod = FillMethod.Horizontal;
        var count = RectTransform.Create("count", rect).Place(Widgets.Centre, Widgets.Centre, new Vector2(20f, 0f), new Vector2(200f, 60f));
        view.starNumText = Widgets.Label("text", count, "", 36f, Palette.TextDim, TextAnchor.MiddleLeft);
        return view;
    }

    /// <summary>
    /// Looks in the library first, so the star is painted on the first call and reused by every
    /// later rating.
    /// </summary>
    private static Sprite StarSprite()
    {
        const string name = "xpromo/star";
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var image = new PixelImage(name, 64, 64);
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten corners in steps of 36 degrees, starting straight up because y grows downwards
            // in the image; even ones lie on the outer radius, odd ones on the inner. Corner 0
            // lands at (32, 34 - 31 = 3), and the lowest tips, 4 and 6, at about y = 59, so the
            // star fits the 64 pixels.
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            var radius = i % 2 == 0 ? 31f : 13f;
            points[i] = new Vector2(32f + radius * MathF.Cos(angle), 34f + radius * MathF.Sin(angle));
        }
        new Painter(image).FillPolygon(points, Color.White);
        var sprite = new Sprite(name, image);
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
