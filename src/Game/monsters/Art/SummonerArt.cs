/*
 * Builds the part sets of the pharaoh, the black hound and the two boxes, plus the summon ring,
 * once and into static properties. The pharaoh is assembled here apart from its feet, which come
 * from MonsterArt, as does the hound's body, to which only a collar is added. Crate and GateBox
 * share Box, and one flag decides between them. Shapes are painted in call order, so outlines and
 * dark fills have to come before what lies on them.
 */
using System.Numerics;
using Engine;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Monsters.Art;

/// <summary>
/// The figures of the pharaoh, the black hound and the boxes, and the mark a summon lights where a monster will
/// rise: the pharaoh's striped headdress, broad collar and crook; the black hound's dark coat, red eyes and
/// spiked collar; the crate's planks and the gate box's iron bands and gold lock.
/// </summary>
public static class SummonerArt
{
    public static FigureParts Pharaoh { get; } = new(
        new FigurePart(FigureCanvas.Outlined("pharaoh/body", 1.1f, 1f, c =>
        {
            c.Box(0f, 0f, 0.74f, 0.36f, 0.18f, P.Outline);
            c.Box(0f, 0f, 0.7f, 0.32f, 0.16f, P.Linen);
            c.Circle(0f, 0f, 0.27f, P.Outline);
            c.Circle(0f, 0f, 0.25f, P.Gold);
            // Both rings lie inside the gold disc of 0.25, so gold shows between them as the
            // collar's middle row.
            c.Ring(0f, 0f, 0.2f, 0.035f, P.Lapis);
            c.Ring(0f, 0f, 0.13f, 0.03f, P.GoldDark);
        }), new Vector2(1.1f, 1f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined("pharaoh/head", 0.56f, 0.6f, c =>
        {
            c.Polygon(P.Outline, new(-0.24f, -0.22f), new(0.24f, -0.22f), new(0.15f, 0.14f), new(-0.15f, 0.14f));
            for (var i = 0; i < 4; i++)
            {
                // Each stripe starts where the last one ended, and its top is 0.02 narrower per
                // side, which is the next stripe's base, so the slanted edge has no steps. The
                // fourth runs from 0.055 to 0.14, level with the outline's top.
                var y = -0.2f + i * 0.085f;
                var half = 0.22f - i * 0.02f;
                c.Polygon(i % 2 == 0 ? P.Lapis : P.Gold, new(-half, y), new(half, y), new(half - 0.02f, y + 0.085f), new(-half + 0.02f, y + 0.085f));
            }
            c.Circle(0f, 0.04f, 0.13f, P.Outline);
            c.Circle(0f, 0.04f, 0.11f, P.Gold);
            c.Circle(0f, 0.1f, 0.07f, P.SkinDark);
            c.Polygon(P.Lapis, new(-0.03f, 0.17f), new(0.03f, 0.17f), new(0f, 0.25f));
        }), new Vector2(0.56f, 0.6f), new Vector2(0f, 0.02f)),
        new FigurePart(FigureCanvas.Outlined("pharaoh/crook", 0.34f, 1.1f, c =>
        {
            c.Box(0f, -0.08f, 0.07f, 0.86f, 0.035f, P.Outline);
            // Bars 0.08 high sit 0.17 apart, so 0.09 of dark shaft shows between them; they
            // alternate gold and blue, starting and ending with gold.
            for (var i = 0; i < 5; i++)
                c.Box(0f, -0.45f + i * 0.17f, 0.05f, 0.08f, 0.02f, i % 2 == 0 ? P.Gold : P.Lapis);
            c.Ring(0.07f, 0.4f, 0.08f, 0.045f, P.Outline);
            c.Ring(0.07f, 0.4f, 0.08f, 0.025f, P.Gold);
        }), new Vector2(0.34f, 1.1f), new Vector2(0.3f, 0.26f), new Vector2(0.5f, 0.3f)),
        MonsterArt.Foot("pharaoh", P.GoldDark), new[] { new Vector2(-0.13f, 0f), new Vector2(0.13f, 0f) }, 0.34f, StrikeMotion.Recoil);

    public static FigureParts BlackHound { get; } = MonsterArt.Dog("blackhound", P.FurBlack, P.FurBlackDark, P.FurBlackLight, P.EyeRed, c =>
    {
        // The collar's front edge is at 0.295 and the spikes start at 0.29, so they overlap
        // slightly and no gap shows.
        c.Box(0f, 0.26f, 0.34f, 0.07f, 0.03f, P.EyeRed);
        foreach (var x in new[] { -0.12f, 0f, 0.12f })
            c.Polygon(P.SteelLight, new(x - 0.03f, 0.29f), new(x + 0.03f, 0.29f), new(x, 0.34f));
    });

    public static FigureParts Crate { get; } = Box("crate", lockPlate: false);

    public static FigureParts GateBox { get; } = Box("gatebox", lockPlate: true);

    /// <summary>The ring of light a summon lights on its point while it winds up.</summary>
    public static PixelImage SummonRune { get; } = FigureCanvas.Image("summon/rune", 1f, 1f, c =>
    {
        // Painted beneath the rings as a soft glow, at half alpha so that the floor still shows
        // through.
        c.Shadow(0f, 0f, 0.36f, 0.1f, P.Rune.WithAlpha(0.5f));
        c.Ring(0f, 0f, 0.4f, 0.05f, P.Rune);
        c.Ring(0f, 0f, 0.28f, 0.025f, P.RuneGlow);
        for (var i = 0; i < 6; i++)
        {
            // Six points at 60 degree steps. The pair (-d.Y, d.X) is d turned a quarter circle,
            // which spreads the base: for d = (0, 1) the tip is (0, 0.34) and the base corners are
            // (-0.05, 0.2) and (0.05, 0.2).
            var d = Mathf.DirectionOf(90f + i * 60f);
            var tip = d * 0.34f;
            c.Polygon(P.Rune, tip, d * 0.2f + new Vector2(-d.Y, d.X) * 0.05f, d * 0.2f - new Vector2(-d.Y, d.X) * 0.05f);
        }
        c.Circle(0f, 0f, 0.07f, P.RuneGlow);
    });

    // A box seen from above: planks in a dark frame, the gate box banded with iron and locked with gold.
    private static FigureParts Box(string kind, bool lockPlate) => new(
        new FigurePart(FigureCanvas.Outlined(kind + "/body", 0.8f, 0.8f, c =>
        {
            c.Box(0f, 0f, 0.72f, 0.72f, 0.06f, P.Outline);
            c.Box(0f, 0f, 0.66f, 0.66f, 0.05f, P.CrateDark);
            // Planks 0.16 high at steps of 0.2 leave dark gaps of 0.04 between them.
            for (var i = 0; i < 3; i++)
                c.Box(0f, -0.2f + i * 0.2f, 0.58f, 0.16f, 0.03f, P.Crate);
            if (lockPlate)
            {
                // The bands are 0.68 long, a little more than the 0.66 of the wood, so they grip
                // the frame at both ends.
                c.Box(-0.2f, 0f, 0.07f, 0.68f, 0.02f, P.SteelDark);
                c.Box(0.2f, 0f, 0.07f, 0.68f, 0.02f, P.SteelDark);
            }
            else
            {
                c.Polygon(P.CrateDark, new(-0.29f, -0.25f), new(-0.22f, -0.29f), new(0.29f, 0.25f), new(0.22f, 0.29f));
            }
        }), new Vector2(0.8f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined(kind + "/lock", 0.3f, 0.3f, c =>
        {
            // The crate gets the same part with nothing painted on it, so both boxes have the same
            // set of parts.
            if (!lockPlate)
                return;
            c.Box(0f, 0f, 0.2f, 0.22f, 0.04f, P.Outline);
            c.Box(0f, 0f, 0.16f, 0.18f, 0.03f, P.Gold);
            // A circle with a narrow slot below it makes the keyhole, and both go over the gold
            // plate.
            c.Circle(0f, 0.02f, 0.03f, P.Outline);
            c.Box(0f, -0.04f, 0.02f, 0.06f, 0.01f, P.Outline);
        }), new Vector2(0.3f), Vector2.Zero),
        null, null, Array.Empty<Vector2>(), 0.38f, StrikeMotion.Still);
}
