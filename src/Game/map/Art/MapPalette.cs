/*
 * Holds the map's colours, fixed when the class is first used, and picks a theme's set. Shadow,
 * Fuse, Danger and Marker are read from Palette, so a change there reaches the map too, while the
 * other colours are set here. Of hands out one of the three ThemeColors sets.
 */
using Engine;
using Game.Shell.Art;
using RoomGenerate;

namespace Game.Map.Art;

/// <summary>The map's share of the game's palette: each theme's ground and walls, and the props' colours.</summary>
public static class MapPalette
{
    public static readonly Color Shadow = Palette.Shadow;
    public static readonly Color Wood = Color.FromHex("#b9824a");
    public static readonly Color WoodDark = Color.FromHex("#8a5a2b");
    public static readonly Color WoodLight = Color.FromHex("#d7a467");
    public static readonly Color Clay = Color.FromHex("#c8693f");
    public static readonly Color ClayDark = Color.FromHex("#8f4427");
    public static readonly Color Leaves = Color.FromHex("#2f6b3a");
    public static readonly Color LeavesLight = Color.FromHex("#4f9a4f");
    public static readonly Color Stone = Color.FromHex("#9aa3b5");
    public static readonly Color StoneDark = Color.FromHex("#66708a");
    public static readonly Color Iron = Color.FromHex("#3d4456");
    public static readonly Color Fuse = Palette.Light;
    public static readonly Color Danger = Palette.Guard;
    public static readonly Color Rune = Color.FromHex("#a68cff");
    public static readonly Color Marker = Palette.Hero;

    /// <summary>
    /// The nine colours are passed by position, so swapping two of them still compiles and simply
    /// paints the wrong part. Snow and Desert have to follow the same order.
    /// </summary>
    public static readonly ThemeColors Farm = new(
        Color.FromHex("#9fc46a"), Color.FromHex("#8fb75e"), Color.FromHex("#b4d483"),
        Color.FromHex("#8c95a6"), Color.FromHex("#5b6373"), Color.FromHex("#4a5160"),
        Color.FromHex("#4f9a4f"), Color.FromHex("#2f6b3a"), Color.FromHex("#24552e"));

    public static readonly ThemeColors Snow = new(
        Color.FromHex("#e8eef6"), Color.FromHex("#d8e2ee"), Color.FromHex("#ffffff"),
        Color.FromHex("#a9b7cc"), Color.FromHex("#6f7f99"), Color.FromHex("#58667d"),
        Color.FromHex("#3f7d6a"), Color.FromHex("#2a5a4c"), Color.FromHex("#1f463b"));

    public static readonly ThemeColors Desert = new(
        Color.FromHex("#e6c88c"), Color.FromHex("#d9b878"), Color.FromHex("#f0d9a8"),
        Color.FromHex("#c49a64"), Color.FromHex("#93693d"), Color.FromHex("#7a5631"),
        Color.FromHex("#8fa34a"), Color.FromHex("#627330"), Color.FromHex("#4c5a25"));

    /// <summary>
    /// SnowField and DesertField are matched by name. Any other value, including one added to the
    /// enum later, falls to Farm rather than throwing.
    /// </summary>
    public static ThemeColors Of(ThemeType theme) => theme switch
    {
        ThemeType.SnowField => Snow,
        ThemeType.DesertField => Desert,
        _ => Farm,
    };
}
