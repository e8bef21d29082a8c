using System.Numerics;
using Engine;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Monsters.Art;

/// <summary>
/// The frozen archer: a frost-blue archer with icicles jutting from its shoulders and a quiver on its back, the
/// clear block of ice it waits in, the cracked ice it leaves at its feet, and the dashed ring where it wakes.
/// </summary>
public static class FrozenArcherArt
{
    public static readonly Color Frost = Color.FromHex("#8fc7e8");
    public static readonly Color FrostDark = Color.FromHex("#4f84ad");
    public static readonly Color FrostSkin = Color.FromHex("#cfe6f2");
    public static readonly Color Ice = Color.FromHex("#bfeaff");
    public static readonly Color IceEdge = Color.FromHex("#6fb8e0");

    public static FigureParts Archer { get; } = RangedArt.Figure("frozenarcher", Frost, FrostDark, 0.56f, 0.26f, c =>
    {
        c.Circle(0f, 0f, 0.165f, P.Outline);
        c.Circle(0f, 0f, 0.145f, FrostDark);
        c.Polygon(FrostDark, new(-0.1f, -0.08f), new(0f, -0.2f), new(0.1f, -0.08f));
        c.Circle(0f, 0.07f, 0.075f, FrostSkin);
        c.Polygon(Ice, new(-0.06f, 0.12f), new(0f, 0.22f), new(0.06f, 0.12f));
    }, RangedArt.Bow("frozenarcher", 0.9f), StrikeMotion.Recoil, body: c =>
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Polygon(P.Outline, new(side * 0.22f, 0.08f), new(side * 0.5f, 0.02f), new(side * 0.24f, -0.1f));
            c.Polygon(Ice, new(side * 0.24f, 0.05f), new(side * 0.45f, 0.02f), new(side * 0.25f, -0.06f));
        }
        c.Box(0.12f, -0.2f, 0.14f, 0.26f, 0.05f, P.Outline);
        c.Box(0.12f, -0.2f, 0.1f, 0.22f, 0.04f, P.WoodDark);
        for (var i = -1; i <= 1; i++)
            c.Circle(0.12f + i * 0.03f, -0.32f, 0.025f, Ice);
    });

    /// <summary>The block of ice over the archer, seen from above: clear, with its facets catching the light.</summary>
    public static PixelImage Block { get; } = FigureCanvas.Image("frozenarcher/block", 1.3f, 1.3f, c =>
    {
        c.Box(0f, 0f, 1.12f, 1.12f, 0.2f, Ice.WithAlpha(0.32f));
        foreach (var side in new[] { -1f, 1f })
        {
            c.Box(side * 0.54f, 0f, 0.06f, 0.9f, 0.03f, IceEdge.WithAlpha(0.9f));
            c.Box(0f, side * 0.54f, 0.9f, 0.06f, 0.03f, IceEdge.WithAlpha(0.9f));
        }
        c.Polygon(Color.White.WithAlpha(0.55f), new(-0.42f, 0.2f), new(-0.2f, 0.44f), new(-0.08f, 0.44f), new(-0.42f, 0.08f));
        c.Polygon(Color.White.WithAlpha(0.4f), new(0.18f, -0.44f), new(0.44f, -0.18f), new(0.44f, -0.3f), new(0.3f, -0.44f));
        c.Polygon(IceEdge.WithAlpha(0.7f), new(-0.1f, -0.1f), new(0.3f, 0.24f), new(0.26f, 0.28f), new(-0.14f, -0.06f));
    });

    /// <summary>The broken ice round the archer's feet once it has thawed.</summary>
    public static PixelImage Shards { get; } = FigureCanvas.Image("frozenarcher/shards", 1.4f, 1.4f, c =>
    {
        for (var i = 0; i < 7; i++)
        {
            var angle = i * 51f + 20f;
            var at = Mathf.DirectionOf(angle) * 0.5f;
            var side = Mathf.DirectionOf(angle + 90f) * 0.09f;
            var tip = Mathf.DirectionOf(angle) * 0.16f;
            c.Polygon(IceEdge, at - side, at + tip, at + side, at - tip * 0.6f);
            c.Polygon(Ice, at - side * 0.6f, at + tip * 0.75f, at + side * 0.6f, at - tip * 0.35f);
        }
    });

    /// <summary>A dashed ring of the given radius: where the hero wakes the archer.</summary>
    public static PixelImage ThawRing(float radius) => FigureCanvas.Image("frozenarcher/ring" + radius.ToString(System.Globalization.CultureInfo.InvariantCulture), radius * 2f + 0.2f, radius * 2f + 0.2f, c =>
    {
        c.Circle(0f, 0f, radius, Ice.WithAlpha(0.12f));
        const int dashes = 28;
        for (var i = 0; i < dashes; i++)
        {
            var a = Mathf.DirectionOf(i * 360f / dashes) * radius;
            var b = Mathf.DirectionOf((i + 0.55f) * 360f / dashes) * radius;
            var inward = Vector2.Normalize(a + b) * 0.05f;
            c.Polygon(Ice, a - inward, b - inward, b + inward, a + inward);
        }
    });
}
