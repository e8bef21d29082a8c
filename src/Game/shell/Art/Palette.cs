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
}
