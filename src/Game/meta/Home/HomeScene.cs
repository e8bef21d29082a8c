/*
 * Makes the home scene's objects in code and hands their parts to the components that run it,
 * chiefly HomeController, TabBarController and BottomBar. Build is the entry: it sets up the
 * camera and the shared controllers, then makes the layers on one canvas from back to front,
 * passing the pager's controller on to the navigation bar and the tab bar, which need it. The bar
 * heights are the common measure from which the map, its shade and the level caption are placed.
 * What is shown or hidden here is a starting state; HomeController fills the texts and opens the
 * map when the scene loads.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.CrossPromo;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Meta.Chapters;
using Game.Meta.Equipment;
using Game.Meta.Tabs;
using Game.Meta.Tasks;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Lists;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Home;

/// <summary>
/// Builds the home scene on the 1080 × 1920 reference: the chapter map between the bars, the pager of tab
/// pages over it, the navigation bar and tab bar at the top and the bottom bar.
/// </summary>
public static class HomeScene
{
    /// <summary>
    /// The three bar heights also set the map's insets, so changing one moves the map's edge with
    /// it and leaves no gap or overlap.
    /// </summary>
    public const float NavBarHeight = 150f;
    public const float TabBarHeight = 140f;
    public const float BottomBarHeight = 210f;
    /// <summary>
    /// The width of one page's container and the distance between neighbouring pages, twice the
    /// 1080 reference width.
    /// </summary>
    public const float PageStride = 2160f;

    /// <summary>How high above the screen's bottom the current level's button comes to rest.</summary>
    public const float MapViewBottom = 760f;

    /// <summary>The height of the two bars at the top.</summary>
    public const float TopBarsHeight = NavBarHeight + TabBarHeight;

    /// <summary>How far the map's shade reaches down from under the tab bar.</summary>
    public const float ShadeHeight = 160f;

    /// <summary>
    /// The row just fits the 1080 reference: the level disc's 118, three pills of 250, the gear's
    /// 96 and four gaps of 19 make 1040, leaving 20 at each side. A wider pill or another item
    /// needs room taken from elsewhere.
    /// </summary>
    public const float NavPillWidth = 250f;
    public const float NavPillHeight = 78f;
    public const float NavSpacing = 19f;

    /// <summary>
    /// Used as the lower anchor with (1, 1) as the upper one, this makes a strip that spans the
    /// full width and hangs from the top edge, so y offsets count downwards as negative numbers.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 CrossPromoEntryAt = new(-440f, 560f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Each tab's emblem, in tab order: a white silhouette (tinted grey while the tab is shut) with a dark detail.</summary>
    private static readonly IconPart[][] TabEmblems =
    {
        new IconPart[] { new("gem", Vector2.Zero, 44f, Color.White, 6f, 45f), new("facet", new Vector2(-6f, 6f), 14f, Palette.Gem, 3f) },
        new IconPart[] { new("shield", Vector2.Zero, 50f, Color.White, 16f), new("boss", Vector2.Zero, 18f, Palette.Ink, 9f) },
        new IconPart[] { new("flag", new Vector2(6f, 8f), 36f, Color.White, 6f), new("pole", new Vector2(-20f, -10f), new Vector2(8f, 56f), Palette.Ink, 3f) },
        new IconPart[] { new("body", new Vector2(0f, -10f), 46f, Color.White, 18f), new("head", new Vector2(0f, 26f), 28f, Palette.Ink, 14f) },
        new IconPart[] { new("chest", Vector2.Zero, 50f, Color.White, 8f), new("band", new Vector2(0f, 6f), new Vector2(50f, 8f), Palette.Ink, 3f) },
    };

    /// <summary>The bottom bar's items in order: caption and emblem.</summary>
    private static readonly (string Title, IconPart[] Emblem)[] BottomItems =
    {
        (HomeTexts.BottomBounty, new IconPart[]
        {
            new("target", Vector2.Zero, 58f, Palette.Guard, 29f), new("ring", Vector2.Zero, 36f, Palette.Text, 18f), new("eye", Vector2.Zero, 16f, Palette.Guard, 8f),
        }),
        (HomeTexts.BottomHome, new IconPart[]
        {
            new("house", new Vector2(0f, -10f), 44f, Palette.Light, 6f), new("roof", new Vector2(0f, 18f), 44f, Palette.Light, 6f, 45f), new("door", new Vector2(0f, -8f), 16f, Palette.Ink, 4f),
        }),
        (HomeTexts.BottomTalents, new IconPart[]
        {
            new("star", Vector2.Zero, 37f, Palette.Light, 4f, 45f), new("point", Vector2.Zero, 37f, Palette.Light, 4f, 45f),
        }),
    };

    /// <summary>
    /// Two bars of 30 × 8 crossed at the centre.
    /// </summary>
    private static readonly IconPart[] PlusSign =
    {
        new("h", Vector2.Zero, new Vector2(30f, 8f), Palette.Ink, 3f), new("v", Vector2.Zero, new Vector2(8f, 30f), Palette.Ink, 3f),
    };

    /// <summary>
    /// Order matters here: the tab bar needs the pager's scroll view and the navigation bar its
    /// controller, so the pager comes before both. Later children of the canvas lie over earlier
    /// ones, which puts the bars above the map and the pages.
    /// </summary>
    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        PagedScrollRect.OwnsNoEquipment = static () => EquipManager.Instance.OwnEquip;
        PagedScrollRect.PageSwitchAnimationDuration = TabBarController.PageSwitchAnimationDuration;
        var cache = new GameObject(nameof(CacheManager)).AddComponent<CacheManager>();
        // The templates keep the order of Pages, and BuildPager makes its containers over the same
        // array, so one index names the same tab in both.
        cache.homeTabPages = HomeTabTemplates.Pages.Select(p => Resources.LoadTemplate(p)!).ToArray();
        // HomeController reaches this through Instance: without it, Initialize and RefillEnergy
        // skip their energy work and a tap on the energy pill can only answer that it is full.
        new GameObject(nameof(HealthPointController)).AddComponent<HealthPointController>();

        var root = Widgets.ScreenCanvas("HomeCanvas", 0);
        Widgets.Paint(Widgets.Fill("floor", root), Palette.Night);
        var controller = root.GameObject.AddComponent<HomeController>();
        // The new-missions hand is instantiated under this, so it covers the whole canvas and not
        // one bar or page.
        controller.view = root;
        BuildChapterMap(root, controller);
        var tabs = BuildPager(root);
        BuildNavBar(root, controller, tabs);
        // The tab bar gets the same ScrollRect that the pager drives, so both work from one scroll
        // position.
        tabs.tabBar = BuildTabBar(root, tabs.pagedScrollRect!.GameObject.GetComponent<ScrollRect>()!);
        controller.bottomBar = BuildBottomBar(root);
        // Only the template is kept here. HomeController makes the hand a frame after loading,
        // when level 2 is the highest passed and the guide is still due.
        controller.newMissionGuide = Resources.LoadTemplate(Dialogs.MetaDialogTemplates.NewMissionGuidePath);
        BuildHiddenStart(root, controller);
        CrossPromoTemplates.HomeEntry(root, CrossPromoEntryAt);
        // The general task list is switched off: its panel hides itself as soon as it is made.
        GameObject.Instantiate(Resources.LoadTemplate(TaskViewTemplates.Path)!, root);
    }

    /// <summary>
    /// The map between the bars, clipped to them. Its view is what the player sees of it, so neither end
    /// scrolls past the map; the current level rests <see cref="MapViewBottom"/> above the screen's bottom.
    /// </summary>
    private static void BuildChapterMap(RectTransform root, HomeController controller)
    {
        // Stretched over the screen, then shortened by both insets and shifted by half their
        // difference: (210 - 290) / 2 = -40 and 210 + 290 = 500. On a 1920 high screen the map is
        // 1420 high and runs from 210 to 1630 above the bottom, exactly between the bars.
        var map = RectTransform.Create("ChapterMap", root).Place(Vector2.Zero, Vector2.One,
            new Vector2(0f, (BottomBarHeight - TopBarsHeight) / 2f), new Vector2(0f, -(BottomBarHeight + TopBarsHeight)));
        Widgets.Paint(map, Color.Clear);
        map.GameObject.AddComponent<RectMask2D>();
        var scroll = map.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Anchored and pivoted at the bottom edge, so a change of height moves the top and leaves
        // the map's lower end in place. The 1920 is a starting height.
        var content = RectTransform.Create("content", map).Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, 1920f), Bottom);
        scroll.Viewport = map;
        scroll.Content = content;
        var infinite = map.GameObject.AddComponent<InfiniteScroll>();
        infinite.scrollRect = scroll;
        infinite.content = content;
        infinite.viewport = map;
        var list = map.GameObject.AddComponent<ChapterList>();
        list.infiniteScroll = infinite;
        list.chapterListItem = Resources.LoadTemplate(ChapterMapTemplates.RowPath);
        list.bottomItem = Resources.LoadTemplate(ChapterMapTemplates.BottomPath);
        list.topItem = Resources.LoadTemplate(ChapterMapTemplates.TopPath);
        // The list measures from the map's own bottom, which already stands 210 above the
        // screen's: 760 - 210 = 550.
        list.restHeight = MapViewBottom - BottomBarHeight;
        controller.chapterList = list;
        // A soft shade where the map goes under the tab bar.
        var shade = RectTransform.Create("shadow", root).Place(TopLeft, Vector2.One, new Vector2(0f, -TopBarsHeight - ShadeHeight / 2f), new Vector2(0f, ShadeHeight));
        // White leaves the sprite's colours untinted; the fade itself carries the night colour at
        // 0.7 alpha.
        Widgets.Paint(shade, Color.White).Sprite = SpritePainter.Fade("home-map-shade", Palette.Night.WithAlpha(0.7f));
        controller.chapterListShadow = shade.GameObject;
        // Shade and map both start hidden. HomeController.ShowChapterList turns them on together
        // during WillLoad and then has the list read its data.
        shade.GameObject.SetActive(false);
        map.GameObject.SetActive(false);
    }

    /// <summary>
    /// Makes the sideways scroller with one empty container per tab page. The pages are not placed
    /// here: their templates wait in CacheManager, and the returned TabBarController holds the
    /// containers.
    /// </summary>
    private static TabBarController BuildPager(RectTransform root)
    {
        var pager = Widgets.Fill("Pager", root);
        var scroll = pager.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        // With inertia off a released drag does not glide on, so the scroll view does not work
        // against PagedScrollRect as it settles on a page.
        scroll.Inertia = false;
        var count = HomeTabTemplates.Pages.Length;
        // The pivot at the left edge makes x in the content count from its left end. Page i is
        // centred at i × 2160 + 1080, so page 0 lies at 1080 and page 2 at 5400, and the content
        // is as wide as all the pages together.
        var content = RectTransform.Create("pages", pager).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(PageStride * count, 1920f), new Vector2(0f, 0.5f));
        scroll.Viewport = pager;
        scroll.Content = content;
        var containers = new RectTransform[count];
        for (var i = 0; i < count; i++)
            containers[i] = RectTransform.Create("page" + i, content).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(i * PageStride + PageStride / 2f, 0f), new Vector2(PageStride, 1920f));
        var paged = pager.GameObject.AddComponent<PagedScrollRect>();
        paged.scrollRect = scroll;
        var tabs = pager.GameObject.AddComponent<TabBarController>();
        tabs.pagedScrollRect = paged;
        tabs.tabPageContainers = containers;
        return tabs;
    }

    /// <summary>The level disc, the energy, coin and gem pills and the gear, in one row.</summary>
    private static void BuildNavBar(RectTransform root, HomeController controller, TabBarController tabs)
    {
        var bar = RectTransform.Create("NavBar", root).Place(TopLeft, Vector2.One, new Vector2(0f, -NavBarHeight / 2f), new Vector2(0f, NavBarHeight));
        Widgets.Paint(bar, Palette.Card, 0f, 24f, presses: true);
        var nav = bar.GameObject.AddComponent<HomeNavBar>();
        tabs.navBar = nav;
        var row = Widgets.Fill("items", bar);
        // The level disc, the pills and the gear are placed at zero because this row sets their
        // positions; their order of creation is their order from left to right.
        Widgets.Stack<HorizontalLayoutGroup>(row, NavSpacing, TextAnchor.MiddleCenter);

        var disc = Widgets.Panel("level", row, Vector2.Zero, new Vector2(118f, 118f), Palette.CardLight, 59f, 12f);
        // The full-size gold disc is cut by its radial fill, and the 94 wide disc made after it
        // covers its middle, leaving a band of (118 - 94) / 2 = 12 as the experience ring. Made in
        // another order, the ring would cover the number.
        var ring = Widgets.Panel("exp", disc.RectTransform, Vector2.Zero, new Vector2(118f, 118f), Palette.Gold, 59f);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        Widgets.Panel("inner", disc.RectTransform, Vector2.Zero, new Vector2(94f, 94f), Palette.CardLight, 47f);
        nav.expProgress = ring;
        nav.userLevelText = Widgets.Label("value", disc.RectTransform, "1", 50f, Palette.Text);
        nav.userLevelText.Bold = true;

        // Energy has no plus button: the whole pill is the button, and HomeController.OnHpClick
        // offers a refill or says that energy is full.
        var (hp, hpText, _) = Pill(row, "energy", HomeIcons.Heart, plus: false);
        hp.GameObject.AddComponent<HealthPointCanvas>().amountLabel = hpText;
        controller.hpButton = hp.GameObject.AddComponent<Button>();
        controller.hpGroup = hp.GameObject;

        var (coins, coinText, coinPlus) = Pill(row, "coins", HomeIcons.Coin, plus: true);
        coins.GameObject.AddComponent<CreditCanvas>().amountLabel = coinText;
        // On the coin and gem pills only the plus takes the tap. This one opens the shop's coin
        // page, while the gem pill's plus is the controller's plain shopButton and opens the gem
        // page.
        controller.shopCoinButton = coinPlus;
        controller.holderA = coins.GameObject;

        var (gems, gemText, gemPlus) = Pill(row, "gems", HomeIcons.Gem, plus: true);
        gems.GameObject.AddComponent<DiamondCanvas>().amountLabel = gemText;
        controller.shopButton = gemPlus;
        controller.holderB = gems.GameObject;

        var gear = Widgets.Panel("settings", row, Vector2.Zero, new Vector2(96f, 96f), Palette.CardLight, 48f, 10f);
        HomeIcons.Gear(gear.RectTransform, Vector2.Zero, 70f);
        nav.settingsButton = gear.GameObject.AddComponent<Button>();
        // One gear serves both components; HomeController binds the click that opens the settings.
        controller.settingButton = nav.settingsButton;

        var caption = Widgets.Panel("levelCaption", root, Vector2.Zero, new Vector2(360f, 84f), Palette.Ink.WithAlpha(0.82f), 42f, 16f);
        // Replaces the position Panel gave it: the centre is 290 + 70 = 360 below the top, so the
        // 84 high caption begins 28 under the bars. It hangs on the canvas and not in the row,
        // which would otherwise line it up with the pills.
        caption.RectTransform.Place(Top, Top, new Vector2(0f, -TopBarsHeight - 70f), new Vector2(360f, 84f));
        // Empty until HomeController.RefreshLevelText writes the current level, on arrival and
        // again after a change of language.
        controller.levelText = Widgets.Label("text", caption.RectTransform, "", 46f, Palette.Light);
        controller.levelText.Bold = true;
    }

    private static TabBar BuildTabBar(RectTransform root, ScrollRect pager)
    {
        // Centred 150 + 70 = 220 below the top, which puts the bar between 150 and 290, right
        // under the navigation bar.
        var bar = RectTransform.Create("TabBar", root).Place(TopLeft, Vector2.One, new Vector2(0f, -NavBarHeight - TabBarHeight / 2f), new Vector2(0f, TabBarHeight));
        Widgets.Paint(bar, Palette.Ink, presses: true);
        // Anchor and pivot are both the lower left corner, so the marker's x is the distance of
        // its left end from the bar's left edge.
        var overlay = RectTransform.Create("overlay", bar).Place(new Vector2(0f, 0f), new Vector2(0f, 0f), Vector2.Zero, new Vector2(360f, 8f), Vector2.Zero);
        Widgets.Paint(overlay, Palette.Light.WithAlpha(0.8f), 4f);
        var row = Widgets.Fill("buttons", bar);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // Spare width is not shared out, so tabs can differ in width and the row stays centred.
        layout.ChildForceExpandWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var tabBar = bar.GameObject.AddComponent<TabBar>();
        tabBar.scrollRect = pager;
        tabBar.overlay = overlay;
        // A title's index also picks its emblem, so TabEmblems needs an entry for each title; a
        // title without one would throw here.
        tabBar.tabButtons = HomeTabTemplates.Titles.Select((title, i) => TabButtonOf(row, title, i)).ToArray();
        return tabBar;
    }

    /// <summary>A tab: its emblem on a rounded back that rises when chosen, with the caption under it.</summary>
    private static TabButton TabButtonOf(RectTransform row, string titleKey, int index)
    {
        var rect = RectTransform.Create("tab" + index, row);
        var element = rect.GameObject.AddComponent<LayoutElement>();
        element.MinWidth = TabButton.UnselectedWidth;
        element.MinHeight = TabBarHeight;
        var hit = Widgets.Paint(rect, Color.Clear);
        var light = Widgets.Panel("light", rect, Vector2.Zero, new Vector2(120f, 120f), Palette.Light.WithAlpha(0.22f), 60f);
        // Centred on the back in its raised place: the light is 120 high and the back 80, so its
        // foot must lie (120 - 80) / 2 = 20 lower for both centres to fall at SelectedBgY + 40.
        light.RectTransform.Place(Bottom, Bottom, new Vector2(0f, TabButton.SelectedBgY - 20f), new Vector2(120f, 120f), Bottom);
        // The back stands on its foot, so raised it stays clear of the caption below.
        var bgRect = RectTransform.Create("buttonBg", rect).Place(Bottom, Bottom, new Vector2(0f, TabButton.UnselectedBgY), new Vector2(80f, 80f), Bottom);
        var buttonBg = Widgets.Paint(bgRect, Palette.CardLight, 30f, 12f);
        var iconBg = RectTransform.Create("iconBg", bgRect).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(64f, 64f));
        var title = Widgets.Label("title", rect, LocalizedText.Text(titleKey), TabButton.UnselectedTitleSize, Palette.Ink);
        title.RectTransform.Place(Bottom, Bottom, new Vector2(0f, 8f), new Vector2(300f, 52f), Bottom);
        title.Bold = true;
        var outline = title.GameObject.AddComponent<Outline>();
        outline.EffectColor = Palette.Ink;
        var button = rect.GameObject.AddComponent<TabButton>();
        button.layoutElement = element;
        button.bgImage = hit;
        button.iconBgImage = iconBg;
        button.buttonBgImage = buttonBg;
        button.icon = HomeIcons.Emblem(iconBg, TabEmblems[index]);
        button.titleText = title;
        button.titleOutline = outline;
        // These are two palette colours, not images; the first is the one the back was painted
        // with above.
        button.buttonBgSprites = new[] { Palette.CardLight, Palette.Gold };
        button.light = light;
        button.button = rect.GameObject.AddComponent<Button>();
        // Comes after the fields are assigned, so the button has its parts at hand. Every tab
        // starts unselected, and the choice of one is left to the running tab bar.
        button.SetSelected(false, false);
        return button;
    }

    private static BottomBar BuildBottomBar(RectTransform root)
    {
        var bar = RectTransform.Create("BottomBar", root).Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, BottomBarHeight / 2f), new Vector2(0f, BottomBarHeight));
        Widgets.Paint(bar, Palette.Card, 0f, 24f, presses: true);
        var row = Widgets.Fill("items", bar);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildForceExpandWidth = false;
        // The layout only positions the items and leaves their widths alone, so each keeps the
        // width its own rectangle is given.
        layout.ChildControlWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var bottom = bar.GameObject.AddComponent<BottomBar>();
        // The order of BottomItems becomes the item index and must agree with BottomBar's
        // constants: the notice below finds its item by TalentItem, and HomeController selects by
        // HomeItem and BountyItem.
        for (var i = 0; i < BottomItems.Length; i++)
            bottom.bottomItemList.Add(BottomItem(row, BottomItems[i].Title, BottomItems[i].Emblem, i));
        // Has to follow the loop, since it hangs on the talents button made there. At (96, 60) the
        // 40 wide dot reaches 116 and 80, inside the button's corner at 140 and 85.
        bottom.noticeAddTalent = Widgets.Panel("notice", bottom.bottomItemList[BottomBar.TalentItem].buttonRect!, new Vector2(96f, 60f), new Vector2(40f, 40f), Palette.Decline, 20f, 8f);
        return bottom;
    }

    /// <summary>
    /// Nests two rectangles: the outer one takes the item's place in the row, and the inner one is
    /// the visible button with the click, 170 high in a 210 high bar, so 20 stays free above and
    /// below.
    /// </summary>
    private static BottomBarItem BottomItem(RectTransform row, string titleKey, IconPart[] emblem, int index)
    {
        var rect = RectTransform.Create("item" + index, row).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(BottomBar.NORMAL_WIDTH, BottomBarHeight));
        var buttonRect = RectTransform.Create("button", rect).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(280f, 170f));
        var bg = Widgets.Paint(buttonRect, Palette.CardLight, 40f, 16f);
        var icon = Widgets.Panel("icon", buttonRect, new Vector2(0f, 22f), new Vector2(90f, 90f), Palette.TextDim, 45f);
        HomeIcons.Emblem(icon.RectTransform, emblem);
        var caption = Widgets.Label("caption", buttonRect, LocalizedText.Text(titleKey), 38f, Palette.Text);
        caption.Bold = true;
        // Counted from the button's foot the caption fills 5 to 51, while the icon begins at 62,
        // so the two do not touch.
        caption.RectTransform.Place(Bottom, Bottom, new Vector2(0f, 28f), new Vector2(260f, 46f));
        var item = rect.GameObject.AddComponent<BottomBarItem>();
        item.selfRect = rect;
        item.buttonRect = buttonRect;
        item.buttonBgImg = bg;
        item.bgSprites = new[] { Palette.CardLight, Palette.Gold };
        item.buttonIconImg = icon;
        item.iconSprites = new[] { Palette.Card, Palette.Ink };
        item.button = buttonRect.GameObject.AddComponent<Button>();
        return item;
    }

    /// <summary>The play button and logo of the older layout: built for the controller, kept hidden.</summary>
    private static void BuildHiddenStart(RectTransform root, HomeController controller)
    {
        // The controller still binds OnPlayClick to this button, and ShowChapterList hides it and
        // the logo again on loading, so neither appears beside the map.
        var play = Widgets.PillButton("play", root, LocalizedText.Text(LocalizedConstant.other_start), new Vector2(0f, -500f), new Vector2(420f, 140f), Palette.Accept);
        controller.playButton = play;
        play.GameObject.SetActive(false);
        var logo = Widgets.Label("logo", root, Game.Shell.Startup.SplashCard.Title, 160f, Palette.Text);
        controller.logo = logo.GameObject;
        logo.GameObject.SetActive(false);
    }

    /// <summary>
    /// A dark pill of the navigation bar: its icon at the left, its number in the room between the icon and,
    /// when it has one, the "+" button at the right.
    /// </summary>
    private static (Image Pill, Text Amount, Button? Plus) Pill(RectTransform row, string name, Func<Transform, Vector2, float, Image> icon, bool plus)
    {
        const float iconRoom = 78f;
        const float plusRoom = 70f;
        var pill = Widgets.Panel(name, row, Vector2.Zero, new Vector2(NavPillWidth, NavPillHeight), Palette.Ink.WithAlpha(0.75f), NavPillHeight / 2f);
        icon(pill.RectTransform, new Vector2(-NavPillWidth / 2f + iconRoom / 2f, 0f), 58f);
        // Without a plus only a margin of 16 is kept at the right, and the number gets the freed
        // room.
        var right = plus ? plusRoom : 16f;
        var amount = Widgets.Label("amount", pill.RectTransform, "0", 36f, Palette.Text);
        // The number is centred in what is left. With a plus it is 250 - 148 = 102 wide at x 4,
        // from -47 to 55, and the plus begins at 62; without one it is 156 wide at x 31, from -47
        // to 109.
        amount.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2((iconRoom - right) / 2f, 0f), new Vector2(-(iconRoom + right), 0f));
        // Keeps a long number on one line; a second line would not fit the 78 high pill.
        amount.Wrap = false;
        amount.Bold = true;
        // The plus is null for a pill made without one, so a caller must ask for it before using
        // it as a button.
        return (pill, amount, plus ? PlusButton(pill.RectTransform, NavPillWidth / 2f - plusRoom / 2f) : null);
    }

    /// <summary>
    /// Here x counts from the pill's centre: 125 - 35 = 90 puts the button in the middle of the 70
    /// kept for it at the right end.
    /// </summary>
    private static Button PlusButton(RectTransform pill, float x)
    {
        var plus = Widgets.Panel("plus", pill, new Vector2(x, 0f), new Vector2(56f, 56f), Palette.Accept, 28f, 6f);
        HomeIcons.Emblem(plus.RectTransform, PlusSign);
        return plus.GameObject.AddComponent<Button>();
    }
}
