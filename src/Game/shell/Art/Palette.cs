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
}
