/*
 * Holds the colours from which the monster figures are painted, as static values set once when the
 * class is first used. A few are taken from the game-wide Palette and follow it when it changes,
 * while the rest are fixed here by hex code. The painters in RangedArt and SummonerArt read them
 * through the alias P, often laying a Dark shade beneath its plain one. Several colours serve more
 * than one figure, so check their uses before changing a shade.
 */
using Engine;
using Game.Shell.Art;

namespace Game.Monsters.Art;

/// <summary>The monsters' share of the game's palette: each kind's dress and arms.</summary>
public static class MonsterPalette
{
    public static readonly Color Shadow = Palette.Shadow;
    /// <summary>
    /// Painted first and slightly larger than the fill above it, which leaves the dark rim: a 0.18
    /// circle under a 0.16 one shows 0.02 of it. It is also the dark dress of the boss guard and
    /// the elder, whose shoulders therefore merge with their rim.
    /// </summary>
    public static readonly Color Outline = Color.FromHex("#2a2f3d");
    public static readonly Color Steel = Color.FromHex("#8793ab");
    public static readonly Color SteelLight = Color.FromHex("#b7c1d4");
    /// <summary>
    /// Shared by the boss guard's dress, the gun barrel, the bomb's fuse cap and the gate box's
    /// bands.
    /// </summary>
    public static readonly Color SteelDark = Color.FromHex("#5c6680");
    /// <summary>
    /// Comes from the same Palette entry as Exclamation, so changing that entry alters both.
    /// </summary>
    public static readonly Color Plume = Palette.Guard;
    public static readonly Color Wood = Color.FromHex("#a8743f");
    public static readonly Color WoodDark = Color.FromHex("#6f4a26");
    public static readonly Color Tunic = Color.FromHex("#6e8a4c");
    public static readonly Color TunicDark = Color.FromHex("#4b6334");
    public static readonly Color Hood = Color.FromHex("#3f5630");
    public static readonly Color Leather = Color.FromHex("#8f4a3a");
    public static readonly Color LeatherDark = Color.FromHex("#642f25");
    /// <summary>
    /// Hood paints its face with this, so the archer and the poisoner share it with the elder and
    /// the captain.
    /// </summary>
    public static readonly Color Skin = Color.FromHex("#d9a07a");
    public static readonly Color SkinDark = Color.FromHex("#b07a58");
    public static readonly Color Fur = Color.FromHex("#a06d40");
    public static readonly Color FurDark = Color.FromHex("#6e4526");
    public static readonly Color FurLight = Color.FromHex("#c99b68");
    public static readonly Color Nose = Color.FromHex("#2b2020");
    public static readonly Color Gem = Palette.Gem;
    public static readonly Color GemDark = Color.FromHex("#3f8fc4");
    public static readonly Color GemLight = Color.FromHex("#d8f2ff");
    public static readonly Color Stone = Color.FromHex("#9aa3b5");
    public static readonly Color StoneDark = Color.FromHex("#66708a");
    /// <summary>
    /// Used for more than eyes: the bow's string, the glint on the vial and the hot core of the
    /// bomb's fuse take it too.
    /// </summary>
    public static readonly Color Eye = Color.FromHex("#fff6e0");
    public static readonly Color Bubble = Palette.Text;
    public static readonly Color Exclamation = Palette.Guard;
    public static readonly Color Question = Color.FromHex("#f29b4b");
    public static readonly Color Spark = Palette.Light;
    public static readonly Color Gold = Color.FromHex("#e2b543");
    public static readonly Color GoldDark = Color.FromHex("#9c7422");
    public static readonly Color Scale = Color.FromHex("#5fa86b");
    public static readonly Color ScaleLight = Color.FromHex("#c9f0b4");
    public static readonly Color ScaleDark = Color.FromHex("#3b7446");
    public static readonly Color Poison = Color.FromHex("#7d9c3a");
    public static readonly Color PoisonDark = Color.FromHex("#4f6a22");
    public static readonly Color PoisonLight = Color.FromHex("#b9e05a");
    public static readonly Color Robe = Color.FromHex("#7b5aa6");
    public static readonly Color RobeDark = Color.FromHex("#523a75");
    /// <summary>
    /// Also colours the flame on the bomb's fuse.
    /// </summary>
    public static readonly Color Flask = Color.FromHex("#f08a4b");
    public static readonly Color Beard = Color.FromHex("#eceff4");
    public static readonly Color Coat = Color.FromHex("#b8443a");
    public static readonly Color CoatDark = Color.FromHex("#7c2a25");
    /// <summary>
    /// A little lighter than Outline, so the rim around the bomb's shell still shows.
    /// </summary>
    public static readonly Color BombShell = Color.FromHex("#3a3f4f");
    public static readonly Color Wraps = Color.FromHex("#e4dcc4");
    public static readonly Color WrapsDark = Color.FromHex("#b3a888");
    public static readonly Color Bone = Color.FromHex("#f1ede2");
    public static readonly Color Aim = Color.FromHex("#ffd66b");
    public static readonly Color AimEdge = Color.FromHex("#c2413a");

    // The pharaoh, the black hound and the boxes.
    public static readonly Color Lapis = Color.FromHex("#2f5fa8");
    public static readonly Color LapisDark = Color.FromHex("#1f3f73");
    public static readonly Color Linen = Color.FromHex("#efe6cf");
    public static readonly Color FurBlack = Color.FromHex("#34303b");
    public static readonly Color FurBlackDark = Color.FromHex("#1e1b23");
    public static readonly Color FurBlackLight = Color.FromHex("#57515f");
    public static readonly Color EyeRed = Color.FromHex("#e8493c");
    public static readonly Color Crate = Color.FromHex("#c4914f");
    public static readonly Color CrateDark = Color.FromHex("#82582c");
    /// <summary>
    /// The summon ring uses it twice, at half alpha for the glow beneath and in full for the ring
    /// and its points.
    /// </summary>
    public static readonly Color Rune = Color.FromHex("#f6c94c");
    public static readonly Color RuneGlow = Color.FromHex("#ffe9a3");
}
