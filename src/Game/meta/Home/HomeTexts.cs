/*
 * Holds the string keys for the home screen's tabs, bottom bar and page hints; as constants they
 * are compiled into their callers, so a changed key needs those callers rebuilt and the matching
 * text entry renamed.
 */
namespace Game.Meta.Home;

/// <summary>Localisation keys of the home screen.</summary>
public static class HomeTexts
{
    public const string TabShop = "home_tab_shop";
    public const string TabGear = "home_tab_gear";
    public const string TabMap = "home_tab_map";
    public const string TabHeroes = "home_tab_heroes";
    public const string TabChests = "home_tab_chests";
    public const string BottomBounty = "home_bottom_bounty";
    public const string BottomHome = "home_bottom_home";
    public const string BottomTalents = "home_bottom_talents";
    public const string ShopHint = "home_page_shop_hint";
    public const string GearHint = "home_page_gear_hint";
    public const string LockedHint = "home_page_locked_hint";
}
