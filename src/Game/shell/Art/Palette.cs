using Engine;

namespace Game.Shell.Art;

/// <summary>The game's one palette: night floors, warm light, and a few clear accents.</summary>
public static class Palette
{
    public static readonly Color Night = Color.FromHex("#161c2b");
    public static readonly Color FloorDark = Color.FromHex("#1f2739");
    public static readonly Color FloorLight = Color.FromHex("#252f45");
    public static readonly Color Wall = Color.FromHex("#3a4763");
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.28f);

    /// <summary>The pool of shade a character stands in: dark enough to ring it on every floor.</summary>
    public static readonly Color FigureShadow = new(0.02f, 0.03f, 0.06f, 0.8f);
    public static readonly Color Light = Color.FromHex("#ffd56b");
    public static readonly Color Hero = Color.FromHex("#5fc9a8");
    public static readonly Color HeroDark = Color.FromHex("#3a8f77");
    public static readonly Color Guard = Color.FromHex("#e86f5c");
    public static readonly Color GuardDark = Color.FromHex("#a9493b");
    public static readonly Color Text = Color.FromHex("#f4f1e8");
    public static readonly Color TextDim = Color.FromHex("#9aa6c2");

    /// <summary>Interface: dialog cards, their rims, buttons and the backdrop that dims the game.</summary>
    public static readonly Color Backdrop = new(0.04f, 0.05f, 0.09f, 0.5f);
    public static readonly Color Card = Color.FromHex("#2b3350");
    public static readonly Color CardLight = Color.FromHex("#3a4468");
    public static readonly Color CardRim = Color.FromHex("#4b5784");
    public static readonly Color Ink = Color.FromHex("#161c2b");
    public static readonly Color Accept = Color.FromHex("#5fc9a8");
    public static readonly Color Gold = Color.FromHex("#f2b84b");
    public static readonly Color Decline = Color.FromHex("#e86f5c");
    public static readonly Color SoftShadow = new(0.02f, 0.03f, 0.06f, 0.5f);
    public static readonly Color ToastBody = new(0.09f, 0.11f, 0.17f, 0.92f);

    /// <summary>Transitions: the fade's dark, the cloud bank and the sky behind it.</summary>
    public static readonly Color FadeDark = Color.FromHex("#0d111c");
    public static readonly Color Cloud = Color.FromHex("#eef1f7");
    public static readonly Color CloudShade = Color.FromHex("#c9d1e3");
    public static readonly Color Sky = Color.FromHex("#7fa7d9");

    /// <summary>The chapter map: fields by chapter, the walk between levels, trees, stones, water and lamps.</summary>
    public static readonly Color FieldA = Color.FromHex("#2f4a3a");
    public static readonly Color FieldB = Color.FromHex("#34503f");
    public static readonly Color FieldC = Color.FromHex("#3b4a36");
    public static readonly Color FieldD = Color.FromHex("#2e4347");
    public static readonly Color Path = Color.FromHex("#c9b88e");
    public static readonly Color Leaf = Color.FromHex("#4f8a4c");
    public static readonly Color LeafDark = Color.FromHex("#3a6b3b");
    public static readonly Color Stone = Color.FromHex("#8a8f9c");
    public static readonly Color StoneDark = Color.FromHex("#6b7080");
    public static readonly Color Water = Color.FromHex("#4f88b8");
    public static readonly Color WaterLight = Color.FromHex("#7fb3dc");
    public static readonly Color Locked = Color.FromHex("#59607a");
    public static readonly Color LockedDark = Color.FromHex("#41465c");

    /// <summary>Currencies: coins, gems and energy hearts.</summary>
    public static readonly Color Coin = Color.FromHex("#f2b84b");
    public static readonly Color Gem = Color.FromHex("#6fc3f0");
    public static readonly Color Heart = Color.FromHex("#e86f7a");
}
