using System.Numerics;
using Engine;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Monsters.Art;

/// <summary>
/// The ghosts seen from above: floating sheets with a ragged hem trailing behind and no feet. The bounty ghost
/// is large and violet and swings a lantern of green ghost-fire; the lesser ghosts it calls up are small, pale
/// and reach forward with both hands. Its lives float under it as blue flames.
/// </summary>
public static class GhostArt
{
    public static readonly Color Sheet = Color.FromHex("#b9a6d9");
    public static readonly Color SheetDark = Color.FromHex("#6f5a96");
    public static readonly Color Pale = Color.FromHex("#e3eef7");
    public static readonly Color PaleDark = Color.FromHex("#8fa6bf");
    public static readonly Color Fire = Color.FromHex("#7be0a0");
    public static readonly Color FireLight = Color.FromHex("#d8ffe4");
    public static readonly Color Wisp = Color.FromHex("#7fc8ff");

    public static FigureParts Bounty { get; } = Ghost("bountyghost", 0.36f, Sheet, SheetDark, new FigurePart(FigureCanvas.Outlined("bountyghost/lantern", 0.34f, 0.5f, c =>
    {
        c.Box(0f, -0.12f, 0.04f, 0.18f, 0.02f, P.Outline);
        c.Shadow(0f, 0.06f, 0.13f, 0.05f, Fire.WithAlpha(0.6f));
        c.Box(0f, 0.06f, 0.2f, 0.24f, 0.05f, P.Outline);
        c.Box(0f, 0.06f, 0.15f, 0.19f, 0.04f, Fire);
        c.Circle(0f, 0.06f, 0.05f, FireLight);
        c.Box(0f, 0.19f, 0.12f, 0.04f, 0.02f, P.Outline);
    }), new Vector2(0.34f, 0.5f), new Vector2(0.3f, 0.22f), new Vector2(0.5f, 0.3f)));

    public static FigureParts Lesser { get; } = Ghost("lesserghost", 0.26f, Pale, PaleDark, null);

    /// <summary>One life of the bounty ghost: a small blue flame.</summary>
    public static PixelImage Life { get; } = FigureCanvas.Image("ghost/life", 0.24f, 0.3f, c =>
    {
        c.Polygon(P.Outline, new(-0.1f, -0.04f), new(0f, 0.14f), new(0.1f, -0.04f), new(0.05f, -0.12f), new(-0.05f, -0.12f));
        c.Polygon(Wisp, new(-0.075f, -0.04f), new(0f, 0.1f), new(0.075f, -0.04f), new(0.04f, -0.1f), new(-0.04f, -0.1f));
        c.Circle(0f, -0.05f, 0.035f, FireLight);
    });

    /// <summary>The wisp that rises where a lesser ghost is about to appear.</summary>
    public static PixelImage Mark { get; } = FigureCanvas.Image("ghost/mark", 0.9f, 0.9f, c =>
    {
        c.Ring(0f, 0f, 0.38f, 0.05f, SheetDark.WithAlpha(0.8f));
        c.Ring(0f, 0f, 0.26f, 0.03f, Wisp.WithAlpha(0.6f));
        c.Circle(0f, 0f, 0.14f, Wisp.WithAlpha(0.35f));
    });

    // A floating sheet facing up: round at the front, a ragged hem trailing behind, a face that looks ahead.
    private static FigureParts Ghost(string kind, float r, Color sheet, Color dark, FigurePart? held)
    {
        var body = FigureCanvas.Image(kind + "/body", r * 3.2f, r * 3.6f, c =>
        {
            Cloth(c, r + 0.025f, P.Outline);
            Cloth(c, r, dark);
            Cloth(c, r * 0.82f, sheet);
            if (held is null)
            {
                foreach (var side in new[] { -1f, 1f })
                {
                    c.Circle(side * r * 0.72f, r * 0.7f, r * 0.26f, P.Outline);
                    c.Circle(side * r * 0.72f, r * 0.7f, r * 0.2f, sheet);
                }
            }
        });
        var face = FigureCanvas.Image(kind + "/face", r * 1.6f, r * 1.4f, c =>
        {
            c.Circle(0f, 0f, r * 0.62f, sheet);
            c.Box(-r * 0.26f, r * 0.12f, r * 0.2f, r * 0.34f, r * 0.1f, P.Outline);
            c.Box(r * 0.26f, r * 0.12f, r * 0.2f, r * 0.34f, r * 0.1f, P.Outline);
            c.Circle(0f, -r * 0.28f, r * 0.12f, dark);
        });
        return new FigureParts(
            new FigurePart(body, new Vector2(r * 3.2f, r * 3.6f), Vector2.Zero),
            new FigurePart(face, new Vector2(r * 1.6f, r * 1.4f), new Vector2(0f, r * 0.3f)),
            held, null, Array.Empty<Vector2>(), r, held is null ? StrikeMotion.Lunge : StrikeMotion.Recoil);
    }

    private static void Cloth(FigureCanvas c, float r, Color color)
    {
        c.Circle(0f, r * 0.25f, r, color);
        c.Box(0f, -r * 0.35f, r * 2f, r * 1.2f, r * 0.2f, color);
        for (var i = -2; i <= 2; i++)
            c.Circle(i * r * 0.42f, -r * 0.95f - (i % 2 == 0 ? r * 0.18f : 0f), r * 0.26f, color);
    }
}
