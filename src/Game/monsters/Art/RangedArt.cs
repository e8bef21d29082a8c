/*
 * Builds the part sets of the shooting monsters once, when the class is first used, and keeps them
 * in static properties. Standing shooters go through Figure, which paints shoulders and feet alike
 * and takes the head, weapon and body extras as callbacks; Bow and Held make the weapon part. The
 * skull and the bomb have another build and assemble their parts directly. Shapes are painted in
 * call order, later ones over earlier ones, and +Y is the way a figure faces. Sizes are given both
 * to the canvas and to the part, and the two have to agree.
 */
using System.Numerics;
using Engine;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Monsters.Art;

/// <summary>
/// The figures of the kinds that shoot, each told apart by its outline: the archer's long bow, the boss guard's
/// broad gold-trimmed plate, the lizard archer's tail, the poisoner's bubbling vial, the alchemist's flask belt
/// and wide hat, the hackbuteer's long barrel, the elder's staff and beard.
/// </summary>
public static class RangedArt
{
    /// <summary>
    /// The motion is Recoil, so MonsterFigure kicks the bow back on the shot and leaves the body
    /// still.
    /// </summary>
    public static FigureParts Archer { get; } = Figure("archer", P.Tunic, P.TunicDark, 0.56f, 0.26f,
        c => Hood(c, P.Hood), Bow("archer", 0.9f), StrikeMotion.Recoil);

    public static FigureParts BossGuard { get; } = Figure("bossguard", P.SteelDark, P.Outline, 0.76f, 0.34f, c =>
    {
        c.Circle(0f, 0f, 0.18f, P.Outline);
        c.Circle(0f, 0f, 0.16f, P.Gold);
        c.Box(0f, 0.02f, 0.04f, 0.26f, 0.02f, P.GoldDark);
    }, Bow("bossguard", 1.05f), StrikeMotion.Recoil, body: c =>
    {
        // These go beneath the shoulders, which reach 0.4 to each side. A circle at 0.33 with
        // radius 0.13 ends at 0.46, so 0.06 of the gold-trimmed plate stands out at each end.
        foreach (var side in new[] { -1f, 1f })
        {
            c.Circle(side * 0.33f, 0f, 0.13f, P.Outline);
            c.Circle(side * 0.33f, 0f, 0.11f, P.Gold);
        }
    });

    public static FigureParts LizardArcher { get; } = Figure("lizard", P.Scale, P.ScaleDark, 0.5f, 0.24f, c =>
    {
        c.Circle(0f, 0.02f, 0.16f, P.Outline);
        // Reaches forward to 0.21 while the round outline ends at 0.18, so the snout juts out by
        // 0.03.
        c.Box(0f, 0.06f, 0.2f, 0.3f, 0.1f, P.Scale);
        c.Circle(-0.07f, 0.1f, 0.03f, P.Eye);
        c.Circle(0.07f, 0.1f, 0.03f, P.Eye);
    }, Bow("lizard", 0.8f), StrikeMotion.Recoil, body: c =>
    {
        // The tail starts at -0.12, under the shoulders that cover down to -0.17, so no gap opens
        // at its root. Its tip at -0.5 lies exactly on the edge of the body canvas, which is 1
        // high; a longer tail needs a taller canvas.
        c.Polygon(P.Outline, new(-0.07f, -0.12f), new(0.07f, -0.12f), new(0.02f, -0.5f), new(-0.02f, -0.5f));
        c.Polygon(P.ScaleDark, new(-0.05f, -0.12f), new(0.05f, -0.12f), new(0.01f, -0.47f), new(-0.01f, -0.47f));
    });

    public static FigureParts Poisoner { get; } = Figure("poisoner", P.Poison, P.PoisonDark, 0.54f, 0.26f, c =>
    {
        Hood(c, P.PoisonDark);
        // Has to follow Hood, whose face would otherwise cover it. It is 0.18 wide against a face
        // of 0.15, so it masks the face from side to side.
        c.Box(0f, 0.09f, 0.18f, 0.07f, 0.03f, P.Outline);
    }, Held("poisoner/vial", 0.3f, 0.36f, c =>
    {
        c.Circle(0f, -0.04f, 0.12f, P.Outline);
        c.Circle(0f, -0.04f, 0.1f, P.PoisonLight);
        c.Box(0f, 0.1f, 0.07f, 0.12f, 0.02f, P.Outline);
        c.Circle(-0.03f, -0.02f, 0.025f, P.Eye);
    }), StrikeMotion.Recoil);

    public static FigureParts Alchemist { get; } = Figure("alchemist", P.Robe, P.RobeDark, 0.6f, 0.3f, c =>
    {
        c.Circle(0f, 0f, 0.22f, P.Outline);
        c.Circle(0f, 0f, 0.2f, P.RobeDark);
        c.Circle(0f, 0f, 0.11f, P.Robe);
    }, Held("alchemist/flask", 0.3f, 0.36f, c =>
    {
        // The fill below repeats this shape with its corners drawn in by 0.01 to 0.02, which
        // leaves an even rim around the glass.
        c.Polygon(P.Outline, new(-0.12f, -0.12f), new(0.12f, -0.12f), new(0.04f, 0.06f), new(-0.04f, 0.06f));
        c.Polygon(P.Flask, new(-0.1f, -0.1f), new(0.1f, -0.1f), new(0.03f, 0.05f), new(-0.03f, 0.05f));
        c.Box(0f, 0.1f, 0.06f, 0.1f, 0.02f, P.Outline);
    }), StrikeMotion.Recoil, body: c =>
    {
        for (var i = -2; i <= 2; i++)
            c.Circle(i * 0.09f, -0.1f, 0.035f, P.Flask);
    });

    public static FigureParts Hackbuteer { get; } = Figure("hackbuteer", P.Leather, P.LeatherDark, 0.58f, 0.28f, c =>
    {
        c.Circle(0f, 0f, 0.17f, P.Outline);
        c.Circle(0f, 0f, 0.15f, P.SteelDark);
        c.Box(0f, 0.12f, 0.3f, 0.06f, 0.03f, P.Outline);
    }, Held("hackbuteer/gun", 0.2f, 1.1f, c =>
    {
        // The stock runs from -0.45 to -0.05 and the barrel from -0.225 to 0.525, so they overlap
        // and read as one gun. The muzzle stays inside the canvas, whose half height is 0.55.
        c.Box(0f, -0.25f, 0.12f, 0.4f, 0.04f, P.WoodDark);
        c.Box(0f, 0.15f, 0.07f, 0.75f, 0.03f, P.Outline);
        c.Box(0f, 0.15f, 0.04f, 0.72f, 0.02f, P.SteelDark);
    }, 0.42f), StrikeMotion.Recoil);

    public static FigureParts Elder { get; } = Figure("elder", P.Robe, P.Outline, 0.58f, 0.3f, c =>
    {
        c.Circle(0f, 0f, 0.17f, P.Outline);
        c.Circle(0f, 0f, 0.15f, P.Skin);
        // Painted over the face with its point forward at 0.26, just inside the head canvas, which
        // ends at 0.28.
        c.Polygon(P.Beard, new(-0.12f, 0.02f), new(0.12f, 0.02f), new(0f, 0.26f));
    }, Held("elder/staff", 0.3f, 1.2f, c =>
    {
        c.Box(0f, -0.05f, 0.06f, 1f, 0.03f, P.WoodDark);
        // The knob ends at 0.48 + 0.11 = 0.59, and the canvas at 0.6; a larger one needs a taller
        // canvas.
        c.Circle(0f, 0.48f, 0.11f, P.Outline);
        c.Circle(0f, 0.48f, 0.09f, P.GemLight);
    }, 0.3f), StrikeMotion.Recoil);

    public static FigureParts Captain { get; } = Figure("captain", P.Coat, P.CoatDark, 0.66f, 0.32f, c =>
    {
        c.Box(0f, 0f, 0.44f, 0.22f, 0.1f, P.Outline);
        c.Box(0f, 0f, 0.4f, 0.18f, 0.08f, P.CoatDark);
        // Painted after the hat, so the face shows in the middle of the brim.
        c.Circle(0f, 0f, 0.12f, P.Skin);
        c.Polygon(P.Gold, new(0.12f, 0.02f), new(0.24f, -0.12f), new(0.2f, 0.06f));
    }, Held("captain/sabre", 0.3f, 0.9f, c =>
    {
        // The tip leans to one side, 0.07 right against 0.04 left, which gives the blade its
        // curve.
        c.Polygon(P.Outline, new(-0.05f, -0.25f), new(0.05f, -0.25f), new(0.07f, 0.4f), new(0f, 0.44f), new(-0.04f, 0.4f));
        c.Polygon(P.SteelLight, new(-0.03f, -0.23f), new(0.03f, -0.23f), new(0.05f, 0.38f), new(0f, 0.41f), new(-0.02f, 0.38f));
        c.Box(0f, -0.27f, 0.2f, 0.05f, 0.02f, P.Gold);
        c.Box(0f, -0.36f, 0.05f, 0.14f, 0.02f, P.WoodDark);
    }, 0.3f), StrikeMotion.Recoil);

    public static FigureParts Mummy { get; } = Figure("mummy", P.Wraps, P.WrapsDark, 0.56f, 0.26f, c =>
    {
        c.Circle(0f, 0f, 0.17f, P.Outline);
        c.Circle(0f, 0f, 0.15f, P.Wraps);
        // Both bands are kept shorter than the head is wide at their height, so they do not stick
        // out past the outline: here 0.14 to each side against about 0.145.
        c.Box(0f, -0.04f, 0.28f, 0.03f, 0.01f, P.WrapsDark);
        c.Box(0f, 0.05f, 0.24f, 0.03f, 0.01f, P.WrapsDark);
        c.Circle(-0.05f, 0.1f, 0.025f, P.Nose);
        c.Circle(0.05f, 0.1f, 0.025f, P.Nose);
    }, Bow("mummy", 0.8f), StrikeMotion.Recoil, body: c =>
    {
        // The arms reach to 0.25 in front and 0.4 to the side, while the shoulders painted over
        // them end at 0.17 and 0.3, so only the hands and outer edges show.
        c.Box(-0.34f, 0.1f, 0.12f, 0.3f, 0.05f, P.WrapsDark);
        c.Box(0.34f, 0.1f, 0.12f, 0.3f, 0.05f, P.WrapsDark);
    });

    public static FigureParts Skull { get; } = new(
        new FigurePart(FigureCanvas.Outlined("skull/body", 0.7f, 0.7f, c =>
        {
            // Painted first, so the glow shows only outside the skull's outline of 0.27.
            c.Shadow(0f, 0f, 0.26f, 0.08f, P.GemDark);
            c.Circle(0f, 0f, 0.27f, P.Outline);
            c.Circle(0f, 0f, 0.24f, P.Bone);
            // Dark sockets first, then the small lights inside them; the other way round the
            // lights would vanish.
            c.Circle(-0.09f, 0.05f, 0.07f, P.Outline);
            c.Circle(0.09f, 0.05f, 0.07f, P.Outline);
            c.Circle(-0.09f, 0.05f, 0.03f, P.GemLight);
            c.Circle(0.09f, 0.05f, 0.03f, P.GemLight);
            c.Box(0f, -0.13f, 0.16f, 0.05f, 0.02f, P.Outline);
        }), new Vector2(0.7f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined("skull/crown", 0.3f, 0.2f, c =>
            c.Polygon(P.GemDark, new(-0.12f, -0.06f), new(-0.08f, 0.08f), new(0f, 0f), new(0.08f, 0.08f), new(0.12f, -0.06f))),
            new Vector2(0.3f, 0.2f), new Vector2(0f, 0.26f)),
        null, null, Array.Empty<Vector2>(), 0.28f, StrikeMotion.Recoil);

    /// <summary>The walking bomb: a round black shell on two small feet, its fuse burning on top.</summary>
    public static FigureParts Bomb { get; } = new(
        new FigurePart(FigureCanvas.Outlined("bomb/body", 0.8f, 0.8f, c =>
        {
            c.Circle(0f, 0f, 0.34f, P.Outline);
            c.Circle(0f, 0f, 0.31f, P.BombShell);
            c.Circle(-0.1f, 0.1f, 0.08f, P.SteelDark);
            c.Circle(-0.1f, 0.05f, 0.045f, P.Eye);
            c.Circle(0.1f, 0.05f, 0.045f, P.Eye);
        }), new Vector2(0.8f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined("bomb/fuse", 0.3f, 0.36f, c =>
        {
            c.Box(0f, -0.06f, 0.12f, 0.1f, 0.03f, P.SteelDark);
            c.Box(0.02f, 0.04f, 0.03f, 0.14f, 0.015f, P.Wood);
            // The flame's top, 0.13 + 0.05 = 0.18, just touches the canvas edge.
            c.Circle(0.03f, 0.13f, 0.05f, P.Flask);
            c.Circle(0.03f, 0.13f, 0.025f, P.Eye);
        }), new Vector2(0.3f, 0.36f), new Vector2(0f, 0.34f)),
        null,
        new FigurePart(FigureCanvas.Outlined("bomb/foot", 0.2f, 0.2f, c =>
        {
            c.Circle(0f, 0f, 0.08f, P.Outline);
            c.Circle(0f, 0f, 0.06f, P.SteelDark);
        }), new Vector2(0.2f), Vector2.Zero),
        new[] { new Vector2(-0.16f, -0.2f), new Vector2(0.16f, -0.2f) }, 0.32f, StrikeMotion.None);

    /// <summary>A standing shooter seen from above: shoulders, the kind's head, the held weapon and two feet.</summary>
    internal static FigureParts Figure(string kind, Color dress, Color dressDark, float width, float radius, Action<FigureCanvas> head,
        FigurePart weapon, StrikeMotion motion, Action<FigureCanvas>? body = null) => new(
        new FigurePart(FigureCanvas.Outlined(kind + "/body", 1.1f, 1f, c =>
        {
            // Extras are painted before the shoulders and so lie beneath them; only what reaches
            // past the shoulders is seen.
            body?.Invoke(c);
            c.Box(0f, 0f, width + 0.04f, 0.34f, 0.17f, P.Outline);
            c.Box(0f, 0f, width, 0.3f, 0.15f, dressDark);
            // Wider front to back than the shoulder band: for the archer 0.26 * 0.8 = 0.208
            // against a half height of 0.15, so the chest and back bulge out.
            c.Circle(0f, -0.01f, radius * 0.8f, dress);
        }), new Vector2(1.1f, 1f), Vector2.Zero),
        new FigurePart(FigureCanvas.Outlined(kind + "/head", 0.5f, 0.56f, head), new Vector2(0.5f, 0.56f), new Vector2(0f, 0.02f)),
        weapon,
        new FigurePart(FigureCanvas.Outlined(kind + "/foot", 0.2f, 0.24f, c =>
        {
            c.Box(0f, 0f, 0.15f, 0.19f, 0.07f, P.Outline);
            c.Box(0f, 0f, 0.12f, 0.16f, 0.06f, dressDark);
        }), new Vector2(0.2f, 0.24f), Vector2.Zero),
        new[] { new Vector2(-0.12f, 0f), new Vector2(0.12f, 0f) }, radius, motion);

    internal static void Hood(FigureCanvas c, Color hood)
    {
        c.Circle(0f, 0f, 0.165f, P.Outline);
        c.Circle(0f, 0f, 0.145f, hood);
        // The cowl's tip hangs behind the head, 0.055 beyond the hood's circle.
        c.Polygon(hood, new(-0.1f, -0.08f), new(0f, -0.2f), new(0.1f, -0.08f));
        // Set forward so that it just meets the hood's front edge, 0.07 + 0.075 = 0.145, and shows
        // which way the figure looks.
        c.Circle(0f, 0.07f, 0.075f, P.Skin);
    }

    /// <summary>A long bow held across the front, its string drawn back.</summary>
    internal static FigurePart Bow(string kind, float span) => new(FigureCanvas.Outlined(kind + "/bow", span + 0.1f, 0.5f, c =>
    {
        // Half the span; with a span of 0.9 the tips lie at 0.45 and the canvas ends at 0.5, a
        // margin of 0.05 on each side.
        var h = span / 2f;
        c.Polygon(P.Outline, new(-h, -0.02f), new(0f, 0.16f), new(h, -0.02f), new(h, 0.05f), new(0f, 0.23f), new(-h, 0.05f));
        c.Polygon(P.Wood, new(-h + 0.03f, 0f), new(0f, 0.175f), new(h - 0.03f, 0f), new(h - 0.03f, 0.03f), new(0f, 0.205f), new(-h + 0.03f, 0.03f));
        // The string is a thin V, pulled back to -0.14 in the middle and 0.02 thick there.
        c.Polygon(P.Eye, new(-h + 0.02f, 0f), new(0f, -0.14f), new(h - 0.02f, 0f), new(0f, -0.12f));
    }), new Vector2(span + 0.1f, 0.5f), new Vector2(0f, 0.26f), new Vector2(0.5f, 0.3f));

    /// <summary>
    /// The weapon is held 0.22 to the right; the gun, staff and sabre pass a larger ahead than the
    /// default, since they are longer.
    /// </summary>
    internal static FigurePart Held(string name, float w, float h, Action<FigureCanvas> paint, float ahead = 0.26f) =>
        new(FigureCanvas.Outlined(name, w, h, paint), new Vector2(w, h), new Vector2(0.22f, ahead), new Vector2(0.5f, 0.3f));
}
