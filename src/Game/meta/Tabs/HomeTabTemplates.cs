using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Shop;
using Game.Meta.Home;
using Game.Shell.Art;

namespace Game.Meta.Tabs;

/// <summary>
/// The five home pages. The map page is clear, so the chapter map behind the pager shows through and takes
/// the presses; the others are cards over the night floor. Pages whose name holds "Unlock" are not open yet.
/// </summary>
public static partial class HomeTabTemplates
{
    public const string Folder = "Home/Tabs/";
    public const string ShopPage = Folder + "ShopPage";
    public const string EquipmentPage = Folder + "EquipmentPage";
    public const string MapPage = Folder + "MapPage";
    public const string HeroesPage = Folder + "HeroesUnlockPage";
    public const string ChestsPage = Folder + "ChestsUnlockPage";

    /// <summary>The pages in tab order.</summary>
    public static readonly string[] Pages = { ShopPage, EquipmentPage, MapPage, HeroesPage, ChestsPage };

    /// <summary>The tab captions in tab order.</summary>
    public static readonly string[] Titles = { HomeTexts.TabShop, HomeTexts.TabGear, HomeTexts.TabMap, HomeTexts.TabHeroes, HomeTexts.TabChests };

    [Template(ShopPage)]
    public static GameObject BuildShopPage() => CardPage("ShopPage", HomeTexts.TabShop, HomeTexts.ShopHint, (card, at) =>
    {
        HomeIcons.Gem(card, at + new Vector2(-110f, 0f), 150f);
        HomeIcons.Coin(card, at + new Vector2(110f, 0f), 150f);
        var open = Widgets.LocalizedPillButton("open", card, HomeTexts.TabShop, new Vector2(0f, -450f), new Vector2(400f, 110f), Palette.Accept);
        card.GameObject.AddComponent<ShopPageEntry>().openButton = open;
    });

    [Template(MapPage)]
    public static GameObject BuildMapPage()
    {
        var root = PageRoot("MapPage");
        return root.GameObject;
    }

    [Template(HeroesPage)]
    public static GameObject BuildHeroesPage() => CardPage("HeroesUnlockPage", HomeTexts.TabHeroes, HomeTexts.LockedHint,
        (card, at) => HomeIcons.Padlock(card, at, 170f, Palette.TextDim));

    [Template(ChestsPage)]
    public static GameObject BuildChestsPage() => CardPage("ChestsUnlockPage", HomeTexts.TabChests, HomeTexts.LockedHint,
        (card, at) => HomeIcons.Padlock(card, at, 170f, Palette.TextDim));

    private static RectTransform PageRoot(string name)
    {
        var root = RectTransform.Create(name).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(1080f, 1920f));
        root.GameObject.AddComponent<TabPage>();
        return root;
    }

    /// <summary>A page of the night floor with one card: an emblem, the page's name and a line about it.</summary>
    private static GameObject CardPage(string name, string titleKey, string hintKey, Action<RectTransform, Vector2> emblem)
    {
        var root = PageRoot(name);
        Widgets.Cover("floor", root, Palette.Night);
        var card = Widgets.Panel("card", root, new Vector2(0f, 40f), new Vector2(860f, 900f), Palette.Card, 48f, 36f);
        HomeIcons.Shape("halo", card.RectTransform, new Vector2(0f, 170f), 330f, Palette.CardLight, 165f);
        emblem(card.RectTransform, new Vector2(0f, 170f));
        var title = Widgets.LocalizedLabel("title", card.RectTransform, titleKey, 76f, Palette.Text, margin: new Vector2(80f, 0f));
        title.Bold = true;
        title.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, -110f), new Vector2(-80f, 110f));
        var hint = Widgets.LocalizedLabel("hint", card.RectTransform, hintKey, 44f, Palette.TextDim);
        hint.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, -250f), new Vector2(-140f, 160f));
        return root.GameObject;
    }
}
