/*
 * Builds the figures as static values, so they are made together when the class is initialised
 * rather than kind by kind. Each part pairs a painter, which runs in world units about the image's
 * centre with +y ahead, with a size, a resting place and a pivot for its FigurePart. Later strokes
 * cover earlier ones, so a part is layered from dark rim to fill to detail. The width and height
 * given to FigureCanvas are repeated in the FigurePart, and the two must change together or the
 * picture is stretched.
 */
using System.Numerics;
using Engine;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Monsters.Art;

/// <summary>
/// The kinds' figures drawn in code, flat and seen from above: each kind's outline tells it apart at a
/// glance — the spear guard's long spear and shield, the crossbow guard's bow across its front, the brute's
/// bulk and club, the hound's long body, the diamond's gem on its plinth.
/// </summary>
public static class MonsterArt
{
    /// <summary>
    /// Arguments run body, head, weapon, foot image, foot places, shadow radius, strike. Body and
    /// head use the three-argument FigurePart, which holds them by their middle; the spear passes
    /// its own pivot.
    /// </summary>
    public static FigureParts SpearGuard { get; } = new(
        new FigurePart(FigureCanvas.Outlined("spear/body", 1f, 0.8f, c =>
        {
            // The dark box is 0.04 larger each way than the steel one above it, which leaves a rim
            // of 0.02 units on each side.
            c.Box(0f, 0f, 0.64f, 0.34f, 0.16f, P.Outline);
            c.Box(0f, 0f, 0.6f, 0.3f, 0.14f, P.Steel);
            c.Circle(0f, -0.02f, 0.24f, P.SteelDark);
            c.Circle(0f, 0f, 0.21f, P.Steel);
            c.Box(0f, -0.08f, 0.34f, 0.06f, 0.03f, P.WoodDark);
            // The shield comes after the shoulders so that it overlaps them. Its rim reaches x =
            // -0.31 - 0.17 = -0.48, just inside the canvas edge at -0.5; moving it further out
            // would clip it.
            c.Circle(-0.31f, 0.06f, 0.17f, P.Outline);
            c.Circle(-0.31f, 0.06f, 0.15f, P.Wood);
            c.Ring(-0.31f, 0.06f, 0.12f, 0.03f, P.SteelDark);
            c.Circle(-0.31f, 0.06f, 0.045f, P.SteelLight);
        }), new Vector2(1f, 0.8f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined("spear/head", 0.44f, 0.5f, c =>
        {
            c.Circle(0f, 0f, 0.17f, P.Outline);
            c.Circle(0f, 0f, 0.15f, P.SteelLight);
            // The crest spans y from -0.19 to 0.13, so it sticks out 0.02 behind the helmet's rim
            // of radius 0.17.
            c.Box(0f, -0.03f, 0.07f, 0.32f, 0.035f, P.Plume);
            c.Box(0f, 0.09f, 0.18f, 0.035f, 0.017f, P.Outline);
        }), new Vector2(0.44f, 0.5f), new Vector2(0f, 0.02f)),
        new FigurePart(FigureCanvas.Outlined("spear/spear", 0.24f, 1.4f, c =>
        {
            // The shaft ends at y = 0.54, beyond the blade's base at 0.46, so the blade drawn next
            // hides the joint. The blade's dark tip at 0.7 touches the edge of the 1.4 high
            // canvas, so a longer spear needs a taller canvas.
            c.Box(0f, -0.06f, 0.06f, 1.2f, 0.03f, P.WoodDark);
            c.Box(0f, -0.06f, 0.035f, 1.18f, 0.017f, P.Wood);
            c.Polygon(P.Outline, new(0f, 0.7f), new(-0.085f, 0.46f), new(0.085f, 0.46f));
            c.Polygon(P.SteelLight, new(0f, 0.66f), new(-0.06f, 0.48f), new(0.06f, 0.48f));
            c.Box(0f, 0.45f, 0.12f, 0.04f, 0.02f, P.Plume);
        }), new Vector2(0.24f, 1.4f), new Vector2(0.26f, 0.06f), new Vector2(0.5f, 0.3f)),
        Foot("spear", P.SteelDark), TwoFeet(0.13f), 0.34f, StrikeMotion.Thrust);

    public static FigureParts CrossbowGuard { get; } = new(
        new FigurePart(FigureCanvas.Outlined("crossbow/body", 0.9f, 0.8f, c =>
        {
            // The quiver goes down before the shoulders, which then cover its front end and make
            // it look slung on the back.
            c.Box(0.1f, -0.22f, 0.15f, 0.3f, 0.06f, P.Outline);
            c.Box(0.1f, -0.22f, 0.12f, 0.27f, 0.05f, P.WoodDark);
            // Bolt ends sit at x = 0.06, 0.10 and 0.14, centred on the quiver at 0.1.
            for (var i = 0; i < 3; i++)
                c.Circle(0.06f + i * 0.04f, -0.34f, 0.025f, P.Eye);
            c.Box(0f, 0f, 0.58f, 0.3f, 0.15f, P.Outline);
            c.Box(0f, 0f, 0.54f, 0.26f, 0.13f, P.TunicDark);
            c.Circle(0f, -0.01f, 0.22f, P.Tunic);
            c.Box(0f, -0.07f, 0.3f, 0.05f, 0.025f, P.WoodDark);
        }), new Vector2(0.9f, 0.8f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined("crossbow/head", 0.4f, 0.4f, c =>
        {
            c.Circle(0f, 0f, 0.165f, P.Outline);
            c.Circle(0f, 0f, 0.145f, P.Hood);
            c.Polygon(P.Hood, new(-0.1f, -0.08f), new(0f, -0.2f), new(0.1f, -0.08f));
            c.Circle(0f, 0.07f, 0.075f, P.Skin);
        }), new Vector2(0.4f, 0.4f), new Vector2(0f, 0.02f)),
        new FigurePart(FigureCanvas.Outlined("crossbow/bow", 0.76f, 0.62f, c =>
        {
            c.Box(0f, 0.02f, 0.09f, 0.5f, 0.04f, P.Outline);
            c.Box(0f, 0.02f, 0.06f, 0.47f, 0.03f, P.Wood);
            // One bent band: the first three points run along its rear edge from left to right and
            // the last three come back along the front. Reordering them would make the shape cross
            // itself.
            c.Polygon(P.Outline, new(-0.36f, 0.06f), new(0f, 0.2f), new(0.36f, 0.06f), new(0.36f, 0.12f), new(0f, 0.27f), new(-0.36f, 0.12f));
            c.Polygon(P.SteelDark, new(-0.33f, 0.08f), new(0f, 0.215f), new(0.33f, 0.08f), new(0.33f, 0.105f), new(0f, 0.245f), new(-0.33f, 0.105f));
            // The string spans x from -0.33 to 0.33 to meet the tips of the steel limbs. At 0.012
            // units it is under one pixel thick (0.77).
            c.Box(0f, 0.07f, 0.66f, 0.012f, 0.006f, P.Eye);
            c.Polygon(P.SteelLight, new(0f, 0.3f), new(-0.035f, 0.22f), new(0.035f, 0.22f));
        }), new Vector2(0.76f, 0.62f), new Vector2(0f, 0.26f), new Vector2(0.5f, 0.3f)),
        Foot("crossbow", P.WoodDark), TwoFeet(0.12f), 0.32f, StrikeMotion.Recoil);

    public static FigureParts Brute { get; } = new(
        new FigurePart(FigureCanvas.Outlined("brute/body", 1.1f, 0.9f, c =>
        {
            c.Box(0f, 0f, 0.84f, 0.52f, 0.26f, P.Outline);
            c.Box(0f, 0f, 0.8f, 0.48f, 0.24f, P.Leather);
            c.Circle(0f, 0.02f, 0.2f, P.LeatherDark);
            c.Circle(0f, 0.03f, 0.17f, Color.Lerp(P.Leather, P.Skin, 0.35f));
            c.Box(0f, -0.12f, 0.56f, 0.07f, 0.035f, P.WoodDark);
            foreach (var side in new[] { -1f, 1f })
            {
                // Each fist reaches 0.4 + 0.13 = 0.53 from the middle, with the canvas ending at
                // 0.55.
                c.Circle(side * 0.4f, 0.13f, 0.13f, P.Outline);
                c.Circle(side * 0.4f, 0.13f, 0.11f, P.Skin);
            }
        }), new Vector2(1.1f, 0.9f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined("brute/head", 0.46f, 0.46f, c =>
        {
            // Ears are painted before the head, whose rim of radius 0.18 leaves only their outer
            // 0.03 showing.
            c.Circle(-0.16f, -0.01f, 0.05f, P.SkinDark);
            c.Circle(0.16f, -0.01f, 0.05f, P.SkinDark);
            c.Circle(0f, 0f, 0.18f, P.Outline);
            c.Circle(0f, 0f, 0.16f, P.Skin);
            c.Box(0f, 0.08f, 0.22f, 0.05f, 0.025f, P.SkinDark);
        }), new Vector2(0.46f, 0.46f), new Vector2(0f, 0.1f)),
        new FigurePart(FigureCanvas.Outlined("brute/club", 0.4f, 1f, c =>
        {
            // Both dark shapes, handle and knob, come before either wooden one. Finishing the
            // handle first would leave a dark seam where the knob joins it.
            c.Polygon(P.Outline, new(-0.05f, -0.4f), new(0.05f, -0.4f), new(0.14f, 0.3f), new(-0.14f, 0.3f));
            c.Circle(0f, 0.3f, 0.15f, P.Outline);
            c.Polygon(P.Wood, new(-0.03f, -0.38f), new(0.03f, -0.38f), new(0.12f, 0.3f), new(-0.12f, 0.3f));
            c.Circle(0f, 0.3f, 0.13f, P.Wood);
            c.Circle(-0.05f, 0.3f, 0.025f, P.SteelLight);
            c.Circle(0.06f, 0.22f, 0.025f, P.SteelLight);
            c.Circle(0.02f, 0.38f, 0.025f, P.SteelLight);
            c.Box(0f, -0.32f, 0.09f, 0.1f, 0.03f, P.LeatherDark);
        }), new Vector2(0.4f, 1f), new Vector2(0.4f, 0.13f), new Vector2(0.5f, 0.12f)),
        Foot("brute", P.LeatherDark), TwoFeet(0.17f), 0.44f, StrikeMotion.Swing);

    public static FigureParts Hound { get; } = Dog("hound", P.Fur, P.FurDark, P.FurLight, P.Nose);

    /// <summary>A dog seen from above: a long body and tail, the head with its muzzle ahead, four paws; the colours tell the breed.</summary>
    public static FigureParts Dog(string kind, Color fur, Color furDark, Color furLight, Color eyes, Action<FigureCanvas>? collar = null) => new(
        new FigurePart(FigureCanvas.Outlined(kind + "/body", 0.6f, 1f, c =>
        {
            // The tail runs from y = -0.48 to -0.28 and the body's rim starts at -0.35, so the
            // body hides its root.
            c.Box(0f, -0.38f, 0.06f, 0.2f, 0.03f, furDark);
            c.Box(0f, 0f, 0.4f, 0.7f, 0.2f, P.Outline);
            c.Box(0f, 0f, 0.36f, 0.66f, 0.18f, fur);
            c.Box(0f, -0.02f, 0.12f, 0.5f, 0.06f, furDark);
            // A collar is painted over the fur in the body's coordinates, and the head is a
            // separate part, so nothing drawn here lands on the head's image.
            collar?.Invoke(c);
        }), new Vector2(0.6f, 1f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined(kind + "/head", 0.46f, 0.5f, c =>
        {
            c.Polygon(furDark, new(-0.1f, 0.02f), new(-0.2f, -0.12f), new(-0.06f, -0.08f));
            c.Polygon(furDark, new(0.1f, 0.02f), new(0.2f, -0.12f), new(0.06f, -0.08f));
            c.Circle(0f, 0f, 0.15f, P.Outline);
            c.Circle(0f, 0f, 0.13f, fur);
            c.Box(0f, 0.12f, 0.13f, 0.17f, 0.06f, furLight);
            c.Circle(0f, 0.2f, 0.04f, P.Nose);
            c.Circle(-0.06f, 0.03f, 0.025f, eyes);
            c.Circle(0.06f, 0.03f, 0.025f, eyes);
        }), new Vector2(0.46f, 0.5f), new Vector2(0f, 0.36f)),
        null, Foot(kind, furDark), new[] { new Vector2(-0.15f, 0.2f), new Vector2(0.15f, -0.2f), new Vector2(0.15f, 0.2f), new Vector2(-0.15f, -0.2f) },
        0.3f, StrikeMotion.Lunge);

    public static FigureParts Diamond { get; } = new(
        new FigurePart(FigureCanvas.Outlined("diamond/plinth", 0.7f, 0.7f, c =>
        {
            c.Box(0f, 0f, 0.6f, 0.6f, 0.12f, P.StoneDark);
            c.Box(0f, 0f, 0.5f, 0.5f, 0.09f, P.Stone);
        }), new Vector2(0.7f, 0.7f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined("diamond/gem", 0.56f, 0.56f, c =>
        {
            // Rim and gem share the same angles, so the 0.03 difference in radius shows as an even
            // bevel.
            var rim = Octagon(0.25f);
            var gem = Octagon(0.22f);
            c.Polygon(P.GemDark, rim);
            c.Polygon(P.Gem, gem);
            // Corners 0 to 2 with the centre make the lit facet; corners 4 to 6 lie directly
            // opposite and make the shaded one.
            c.Polygon(P.GemLight, gem[0], gem[1], gem[2], Vector2.Zero);
            c.Polygon(P.GemDark, gem[4], gem[5], gem[6], Vector2.Zero);
            c.Circle(-0.08f, 0.09f, 0.035f, Color.White);
        }), new Vector2(0.56f, 0.56f), new Vector2(0f, 0.03f)),
        null, null, Array.Empty<Vector2>(), 0.32f, StrikeMotion.None);

    /// <summary>The soft shadow every figure stands on.</summary>
    /// <summary>The pool of shade a figure stands in, a little wider than its body, so it is ringed on every floor.</summary>
    public static PixelImage Shadow { get; } = FigureCanvas.Image("shadow", 1.2f, 1.2f, c => c.Shadow(0f, 0f, 0.5f, 0.05f, Game.Shell.Art.Palette.FigureShadow));

    /// <summary>The glint that turns over the diamond.</summary>
    public static PixelImage Spark { get; } = FigureCanvas.Image("spark", 0.3f, 0.3f, c =>
        c.Polygon(P.Spark, new(0f, 0.14f), new(0.03f, 0.03f), new(0.14f, 0f), new(0.03f, -0.03f), new(0f, -0.14f), new(-0.03f, -0.03f), new(-0.14f, 0f), new(-0.03f, 0.03f)));

    /// <summary>The dashed line a gun shows along its aim while its shot winds up; stretched to the gun's reach.</summary>
    public static PixelImage AimLine { get; } = FigureCanvas.Image("aim", 0.16f, 2f, c =>
    {
        // Dashes are centred at y = -0.85, -0.45, -0.05, 0.35 and 0.75. Each is 0.24 long, leaving
        // gaps of 0.16, and all fit within the canvas's -1 to 1.
        for (var i = 0; i < 5; i++)
        {
            c.Box(0f, -0.85f + i * 0.4f, 0.08f, 0.24f, 0.04f, P.AimEdge);
            c.Box(0f, -0.85f + i * 0.4f, 0.04f, 0.2f, 0.02f, P.Aim);
        }
    });

    /// <summary>The notice bubble the "!" and "?" stand in.</summary>
    public static PixelImage Bubble { get; } = FigureCanvas.Image("bubble", 0.6f, 0.7f, c =>
    {
        c.Shadow(0.03f, 0.03f, 0.22f, 0.05f, P.Shadow);
        c.Polygon(P.Outline, new(-0.08f, -0.12f), new(0.04f, -0.14f), new(-0.12f, -0.3f));
        c.Circle(0f, 0.06f, 0.25f, P.Outline);
        c.Circle(0f, 0.06f, 0.22f, P.Bubble);
        // The light tail must come last: it covers the strip of dark rim between disc and tail, so
        // the two read as one shape.
        c.Polygon(P.Bubble, new(-0.06f, -0.1f), new(0.02f, -0.12f), new(-0.1f, -0.25f));
    });

    /// <summary>
    /// One image serves all of a kind's feet. Its own place stays at zero because the places are
    /// listed in FigureParts.Feet. The kind prefixes the cached image's name, so two kinds with
    /// different colours need different names.
    /// </summary>
    public static FigurePart Foot(string kind, Color color) =>
        new(FigureCanvas.Outlined(kind + "/foot", 0.2f, 0.24f, c =>
        {
            c.Box(0f, 0f, 0.15f, 0.19f, 0.07f, P.Outline);
            c.Box(0f, 0f, 0.12f, 0.16f, 0.06f, color);
        }), new Vector2(0.2f, 0.24f), Vector2.Zero);

    private static Vector2[] TwoFeet(float spread) => new[] { new Vector2(-spread, 0f), new Vector2(spread, 0f) };

    private static Vector2[] Octagon(float r)
    {
        // The start at 112.5 is 90 plus half of a 45 degree step, which turns flat sides, not
        // corners, towards the axes. The radius measures to the corners, and the diamond's facets
        // rely on this order.
        var points = new Vector2[8];
        for (var i = 0; i < 8; i++)
            points[i] = Mathf.DirectionOf(112.5f + i * 45f) * r;
        return points;
    }
}
