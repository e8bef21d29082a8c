using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Meta.Chapters;
using Game.Meta.Equipment;
using Game.Meta.Tabs;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Lists;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Home;

/// <summary>
/// Builds the home scene on the 1080 × 1920 reference: the chapter map filling the screen, the pager of tab
/// pages over it, the navigation bar and tab bar at the top and the bottom bar.
/// </summary>
public static class HomeScene
{
    public const float NavBarHeight = 150f;
    public const float TabBarHeight = 140f;
    public const float BottomBarHeight = 210f;
    public const float PageStride = 2160f;

    /// <summary>How high above the screen's bottom the current level's button comes to rest.</summary>
    public const float MapViewBottom = 760f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Night;
        PagedScrollRect.OwnsNoEquipment = static () => EquipManager.Instance.OwnEquip;
        PagedScrollRect.PageSwitchAnimationDuration = TabBarController.PageSwitchAnimationDuration;
        var cache = new GameObject(nameof(CacheManager)).AddComponent<CacheManager>();
        cache.homeTabPages = HomeTabTemplates.Pages.Select(p => Resources.LoadTemplate(p)!).ToArray();
        new GameObject(nameof(HealthPointController)).AddComponent<HealthPointController>();

        var root = Widgets.ScreenCanvas("HomeCanvas", 0);
        Widgets.Paint(Widgets.Fill("floor", root), Palette.Night).RaycastTarget = false;
        var controller = root.GameObject.AddComponent<HomeController>();
        controller.view = root;
        BuildChapterMap(root, controller);
        var tabs = BuildPager(root);
        BuildNavBar(root, controller, tabs);
        tabs.tabBar = BuildTabBar(root, tabs.pagedScrollRect!.GameObject.GetComponent<ScrollRect>()!);
        controller.bottomBar = BuildBottomBar(root);
        BuildHiddenStart(root, controller);
    }

    private static void BuildChapterMap(RectTransform root, HomeController controller)
    {
        // The map is seen, and pressed, only between the bars: what scrolls past them is clipped.
        var top = NavBarHeight + TabBarHeight;
        var map = RectTransform.Create("ChapterMap", root).Place(Vector2.Zero, Vector2.One, new Vector2(0f, (BottomBarHeight - top) / 2f), new Vector2(0f, -BottomBarHeight - top));
        map.GameObject.AddComponent<RectMask2D>();
        Widgets.Paint(map, Color.Clear);
        var scroll = map.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // The view's foot is where the current level rests; its top is the screen's.
        var foot = MapViewBottom - BottomBarHeight;
        var viewport = RectTransform.Create("viewport", map).Place(Vector2.Zero, Vector2.One, new Vector2(0f, (foot + top) / 2f), new Vector2(0f, top - foot));
        var content = RectTransform.Create("content", viewport).Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, 1920f), Bottom);
        scroll.Viewport = viewport;
        scroll.Content = content;
        var infinite = map.GameObject.AddComponent<InfiniteScroll>();
        infinite.scrollRect = scroll;
        infinite.content = content;
        infinite.viewport = viewport;
        var list = map.GameObject.AddComponent<ChapterList>();
        list.infiniteScroll = infinite;
        list.chapterListItem = Resources.LoadTemplate(ChapterMapTemplates.RowPath);
        list.bottomItem = Resources.LoadTemplate(ChapterMapTemplates.BottomPath);
        list.topItem = Resources.LoadTemplate(ChapterMapTemplates.TopPath);
        controller.chapterList = list;
        var shade = RectTransform.Create("shadow", root).Place(TopLeft, Vector2.One, new Vector2(0f, -230f), new Vector2(0f, 460f));
        Widgets.Paint(shade, Palette.Night.WithAlpha(0.55f)).RaycastTarget = false;
        controller.chapterListShadow = shade.GameObject;
        shade.GameObject.SetActive(false);
        map.GameObject.SetActive(false);
    }

    private static TabBarController BuildPager(RectTransform root)
    {
        var pager = Widgets.Fill("Pager", root);
        var scroll = pager.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Inertia = false;
        var count = HomeTabTemplates.Pages.Length;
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

    private static void BuildNavBar(RectTransform root, HomeController controller, TabBarController tabs)
    {
        var bar = RectTransform.Create("NavBar", root).Place(TopLeft, Vector2.One, new Vector2(0f, -NavBarHeight / 2f), new Vector2(0f, NavBarHeight));
        Widgets.Paint(bar, Palette.Card, 0f, 24f);
        var nav = bar.GameObject.AddComponent<HomeNavBar>();

        var disc = Widgets.Panel("level", bar, Vector2.Zero, new Vector2(118f, 118f), Palette.CardLight, 59f, 12f);
        At(disc.RectTransform, 84f);
        var ring = Widgets.Panel("exp", disc.RectTransform, Vector2.Zero, new Vector2(118f, 118f), Palette.Gold, 59f);
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        Widgets.Panel("inner", disc.RectTransform, Vector2.Zero, new Vector2(94f, 94f), Palette.CardLight, 47f).RaycastTarget = false;
        nav.expProgress = ring;
        nav.userLevelText = Widgets.Label("value", disc.RectTransform, "1", 50f, Palette.Text);
        nav.userLevelText.Bold = true;

        var hp = Pill(bar, "energy", 272f, 226f, out var hpText);
        HomeIcons.Heart(hp.RectTransform, new Vector2(-78f, 0f), 58f);
        // "100/100" needs the room right of the heart.
        hpText.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(26f, 0f), new Vector2(-80f, 0f));
        hpText.FontSize = 34f;
        hp.GameObject.AddComponent<HealthPointCanvas>().amountLabel = hpText;
        controller.hpButton = hp.GameObject.AddComponent<Button>();
        controller.hpGroup = hp.GameObject;

        var coins = Pill(bar, "coins", 504f, 220f, out var coinText);
        HomeIcons.Coin(coins.RectTransform, new Vector2(-75f, 0f), 60f);
        coins.GameObject.AddComponent<CreditCanvas>().amountLabel = coinText;
        controller.shopCoinButton = PlusButton(coins.RectTransform, 81f);
        controller.holderA = coins.GameObject;

        var gems = Pill(bar, "gems", 788f, 292f, out var gemText);
        HomeIcons.Gem(gems.RectTransform, new Vector2(-110f, 0f), 64f);
        nav.diamondText = gemText;
        tabs.diamondCount = gemText;
        controller.shopButton = PlusButton(gems.RectTransform, 116f);
        controller.holderB = gems.GameObject;

        var gear = Widgets.Panel("settings", bar, Vector2.Zero, new Vector2(96f, 96f), Palette.CardLight, 48f, 10f);
        At(gear.RectTransform, 1000f);
        HomeIcons.Gear(gear.RectTransform, Vector2.Zero, 70f);
        nav.settingsButton = gear.GameObject.AddComponent<Button>();
        controller.settingButton = nav.settingsButton;
        tabs.navBar = nav;

        var caption = Widgets.Panel("levelCaption", root, Vector2.Zero, new Vector2(360f, 84f), Palette.Ink.WithAlpha(0.82f), 42f, 16f);
        caption.RaycastTarget = false;
        caption.RectTransform.Place(Top, Top, new Vector2(0f, -NavBarHeight - TabBarHeight - 70f), new Vector2(360f, 84f));
        controller.levelText = Widgets.Label("text", caption.RectTransform, "", 46f, Palette.Light);
        controller.levelText.Bold = true;
    }

    private static TabBar BuildTabBar(RectTransform root, ScrollRect pager)
    {
        var bar = RectTransform.Create("TabBar", root).Place(TopLeft, Vector2.One, new Vector2(0f, -NavBarHeight - TabBarHeight / 2f), new Vector2(0f, TabBarHeight));
        Widgets.Paint(bar, Palette.Ink.WithAlpha(0.92f));
        var overlay = RectTransform.Create("overlay", bar).Place(new Vector2(0f, 0f), new Vector2(0f, 0f), Vector2.Zero, new Vector2(360f, 8f), Vector2.Zero);
        Widgets.Paint(overlay, Palette.Light.WithAlpha(0.8f), 4f).RaycastTarget = false;
        var row = RectTransform.Create("buttons", bar).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildForceExpandWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var tabBar = bar.GameObject.AddComponent<TabBar>();
        tabBar.scrollRect = pager;
        tabBar.overlay = overlay;
        tabBar.tabButtons = HomeTabTemplates.Titles.Select((title, i) => TabButtonOf(row, title, i)).ToArray();
        return tabBar;
    }

    private static TabButton TabButtonOf(RectTransform row, string titleKey, int index)
    {
        var rect = RectTransform.Create("tab" + index, row);
        var element = rect.GameObject.AddComponent<LayoutElement>();
        element.MinWidth = TabButton.UnselectedWidth;
        element.MinHeight = TabBarHeight;
        var hit = Widgets.Paint(rect, Color.Clear);
        var light = Widgets.Panel("light", rect, Vector2.Zero, new Vector2(120f, 120f), Palette.Light.WithAlpha(0.22f), 60f);
        light.RaycastTarget = false;
        light.RectTransform.Place(Bottom, Bottom, new Vector2(0f, TabButton.SelectedBgY), new Vector2(120f, 120f));
        var bgRect = RectTransform.Create("buttonBg", rect).Place(Bottom, Bottom, new Vector2(0f, TabButton.UnselectedBgY), new Vector2(80f, 80f));
        var buttonBg = Widgets.Paint(bgRect, Palette.CardLight, 30f, 12f);
        buttonBg.RaycastTarget = false;
        var iconBg = RectTransform.Create("iconBg", bgRect).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(64f, 64f));
        var icon = TabIcon(iconBg, index);
        var title = Widgets.Label("title", rect, LocalizedText.Text(titleKey), TabButton.UnselectedTitleSize, Palette.Ink);
        title.RectTransform.Place(Bottom, Bottom, new Vector2(0f, 17f), new Vector2(300f, 36f));
        title.Bold = true;
        var outline = title.GameObject.AddComponent<Outline>();
        outline.EffectColor = Palette.Ink;
        var button = rect.GameObject.AddComponent<TabButton>();
        button.layoutElement = element;
        button.bgImage = hit;
        button.iconBgImage = iconBg;
        button.buttonBgImage = buttonBg;
        button.icon = icon;
        button.titleText = title;
        button.titleOutline = outline;
        button.buttonBgSprites = new[] { Palette.CardLight, Palette.Gold };
        button.light = light;
        button.button = rect.GameObject.AddComponent<Button>();
        button.SetSelected(false, false);
        return button;
    }

    /// <summary>Each tab's emblem: a white silhouette (tinted grey while the tab is shut) with dark details.</summary>
    private static Image TabIcon(RectTransform parent, int index)
    {
        Image main;
        switch (index)
        {
            case 0:
                main = HomeIcons.Shape("gem", parent, Vector2.Zero, 44f, Color.White, 6f);
                main.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
                HomeIcons.Shape("facet", main.RectTransform, new Vector2(-6f, 6f), 14f, Palette.Gem, 3f);
                break;
            case 1:
                main = HomeIcons.Shape("shield", parent, Vector2.Zero, 50f, Color.White, 16f);
                HomeIcons.Shape("boss", main.RectTransform, Vector2.Zero, 18f, Palette.Ink, 9f);
                break;
            case 2:
                main = HomeIcons.Shape("flag", parent, new Vector2(6f, 8f), 36f, Color.White, 6f);
                HomeIcons.Shape("pole", main.RectTransform, new Vector2(-20f, -10f), 8f, Palette.Ink, 3f).RectTransform.SizeDelta = new Vector2(8f, 56f);
                break;
            case 3:
                main = HomeIcons.Shape("body", parent, new Vector2(0f, -10f), 46f, Color.White, 18f);
                HomeIcons.Shape("head", main.RectTransform, new Vector2(0f, 26f), 28f, Palette.Ink, 14f);
                break;
            default:
                main = HomeIcons.Shape("chest", parent, Vector2.Zero, 50f, Color.White, 8f);
                HomeIcons.Shape("band", main.RectTransform, new Vector2(0f, 6f), 12f, Palette.Ink, 3f).RectTransform.SizeDelta = new Vector2(50f, 8f);
                break;
        }
        return main;
    }

    private static BottomBar BuildBottomBar(RectTransform root)
    {
        var bar = RectTransform.Create("BottomBar", root).Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, BottomBarHeight / 2f), new Vector2(0f, BottomBarHeight));
        Widgets.Paint(bar, Palette.Card, 0f, 24f);
        var row = RectTransform.Create("items", bar).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildForceExpandWidth = false;
        layout.ChildControlWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var bottom = bar.GameObject.AddComponent<BottomBar>();
        var titles = new[] { HomeTexts.BottomBounty, HomeTexts.BottomHome, HomeTexts.BottomTalents };
        for (var i = 0; i < titles.Length; i++)
            bottom.bottomItemList.Add(BottomItem(row, titles[i], i, out _));
        var notice = Widgets.Panel("notice", bottom.bottomItemList[BottomBar.TalentItem].buttonRect!, new Vector2(96f, 60f), new Vector2(40f, 40f), Palette.Decline, 20f, 8f);
        notice.RaycastTarget = false;
        bottom.noticeAddTalent = notice;
        return bottom;
    }

    private static BottomBarItem BottomItem(RectTransform row, string titleKey, int index, out Text caption)
    {
        var rect = RectTransform.Create("item" + index, row).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(BottomBar.NORMAL_WIDTH, BottomBarHeight));
        var buttonRect = RectTransform.Create("button", rect).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(280f, 170f));
        var bg = Widgets.Paint(buttonRect, Palette.CardLight, 40f, 16f);
        var iconRect = RectTransform.Create("icon", buttonRect).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 22f), new Vector2(90f, 90f));
        var icon = Widgets.Paint(iconRect, Palette.TextDim, 45f);
        icon.RaycastTarget = false;
        BottomEmblem(iconRect, index);
        caption = Widgets.Label("caption", buttonRect, LocalizedText.Text(titleKey), 38f, Palette.Text);
        caption.Bold = true;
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

    private static void BottomEmblem(RectTransform icon, int index)
    {
        switch (index)
        {
            case BottomBar.BountyItem:
                HomeIcons.Shape("target", icon, Vector2.Zero, 58f, Palette.Guard, 29f);
                HomeIcons.Shape("ring", icon, Vector2.Zero, 36f, Palette.Text, 18f);
                HomeIcons.Shape("eye", icon, Vector2.Zero, 16f, Palette.Guard, 8f);
                break;
            case BottomBar.HomeItem:
                HomeIcons.Shape("roof", icon, new Vector2(0f, 8f), 44f, Palette.Light, 6f).RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
                HomeIcons.Shape("house", icon, new Vector2(0f, -10f), 44f, Palette.Light, 6f);
                HomeIcons.Shape("door", icon, new Vector2(0f, -18f), 16f, Palette.Ink, 4f);
                break;
            default:
                HomeIcons.Star(icon, Vector2.Zero, 62f, Palette.Light);
                break;
        }
    }

    /// <summary>The play button and logo of the older layout: built for the controller, kept hidden.</summary>
    private static void BuildHiddenStart(RectTransform root, HomeController controller)
    {
        var play = Widgets.PillButton("play", root, LocalizedText.Text(LocalizedConstant.other_start), new Vector2(0f, -500f), new Vector2(420f, 140f), Palette.Accept);
        controller.playButton = play;
        play.GameObject.SetActive(false);
        var logo = Widgets.Label("logo", root, Game.Shell.Startup.SplashCard.Title, 160f, Palette.Text);
        controller.logo = logo.GameObject;
        logo.GameObject.SetActive(false);
    }

    /// <summary>A dark pill on the navigation bar with a number on it.</summary>
    private static Image Pill(RectTransform bar, string name, float x, float width, out Text amount)
    {
        var pill = Widgets.Panel(name, bar, Vector2.Zero, new Vector2(width, 78f), Palette.Ink.WithAlpha(0.75f), 39f);
        At(pill.RectTransform, x);
        amount = Widgets.Label("amount", pill.RectTransform, "0", 38f, Palette.Text);
        amount.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(2f, 0f), new Vector2(-128f, 0f));
        amount.Wrap = false;
        amount.Bold = true;
        return pill;
    }

    private static Button PlusButton(RectTransform pill, float x)
    {
        var plus = Widgets.Panel("plus", pill, new Vector2(x, 0f), new Vector2(56f, 56f), Palette.Accept, 28f, 6f);
        HomeIcons.Shape("h", plus.RectTransform, Vector2.Zero, 30f, Palette.Ink, 3f).RectTransform.SizeDelta = new Vector2(30f, 8f);
        HomeIcons.Shape("v", plus.RectTransform, Vector2.Zero, 30f, Palette.Ink, 3f).RectTransform.SizeDelta = new Vector2(8f, 30f);
        return plus.GameObject.AddComponent<Button>();
    }

    private static void At(RectTransform rect, float x) => rect.Place(TopLeft, TopLeft, new Vector2(x, -NavBarHeight / 2f), rect.SizeDelta);
}
