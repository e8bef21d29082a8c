/*
 * Draws the skill pictures in code and hands them out as sprites. A sprite method builds a path
 * key and a drawing callback and passes both to Paint, which returns the sprite already registered
 * under that path or makes and registers one. For a badge, a table gives a disc colour and an
 * emblem method by kind; Disc paints the ground, then the emblem goes over it. Emblems take the
 * badge's centre and place shapes by pixel offsets from it, y growing downward. Later shapes cover
 * earlier ones, so call order matters.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Game.Hero.Skills;

/// <summary>
/// The level skills' pictures in the game's flat style: one painted badge per kind of skill (a coloured disc with
/// its emblem), the video mark, and the light behind a revealed master skill.
/// </summary>
public static class LevelSkillArt
{
    /// <summary>
    /// Side of a badge in pixels. The radii and offsets below are plain numbers chosen to fit 128:
    /// the disc's radius of 60 about the centre at 64 leaves 4 pixels on each side. Changing Size
    /// moves the centre but does not scale the drawing.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// Must stay above Kinds: static fields are set in textual order, and Kinds copies this colour
    /// into its KillHealth row while it is being built.
    /// </summary>
    private static readonly Color Blood = Color.FromHex("#c2334a");
    private static readonly Color Steel = Color.FromHex("#d9dee8");
    private static readonly Color Smoke = Color.FromHex("#c3c9d4");
    private static readonly Color Wood = Color.FromHex("#a8703e");

    // Each kind's disc colour and emblem; kinds that guard share blue, the sly ones violet, the takedown ones orange.
    private static readonly Dictionary<LevelSkillType, (Color Disc, Action<Painter, Vector2> Emblem)> Kinds = new()
    {
        [LevelSkillType.Speed] = (Palette.Hero, Wing),
        [LevelSkillType.Health] = (Palette.Heart, (p, c) => Heart(p, c, false)),
        [LevelSkillType.HealthRatio] = (Palette.Heart, (p, c) => Heart(p, c, true)),
        [LevelSkillType.InjuredIgnore] = (Palette.Sky, Shield),
        [LevelSkillType.InjuredReduce] = (Palette.Sky, Armour),
        [LevelSkillType.InjuredDefend] = (Palette.Sky, Bubble),
        [LevelSkillType.KillMoney] = (Color.FromHex("#c9953a"), Coins),
        [LevelSkillType.KillHealth] = (Blood, Drop),
        [LevelSkillType.GenBomb] = (Color.FromHex("#ff8a3d"), (p, c) => Bomb(p, c, false)),
        [LevelSkillType.Revive] = (Palette.Gold, Halo),
        [LevelSkillType.SoundIgnore] = (Color.FromHex("#c77dd9"), Footprint),
        [LevelSkillType.SmellIgnore] = (Color.FromHex("#c77dd9"), Paw),
        [LevelSkillType.Smoke] = (Color.FromHex("#8a93a3"), Cloud),
        [LevelSkillType.DefuseBomb] = (Color.FromHex("#ff8a3d"), (p, c) => Bomb(p, c, true)),
        [LevelSkillType.WreckCrossbow] = (Palette.Guard, Crossbow),
        [LevelSkillType.Invisible] = (Color.FromHex("#6f5a96"), Eye),
        [LevelSkillType.CamouflageTree] = (Palette.Leaf, Bush),
    };

    // The master stairs' emblems, in the colours their cards glow in; every other stairs shows a star.
    private static readonly Dictionary<SkillStairsType, (Color Disc, Action<Painter, Vector2> Emblem)> Stairs = new()
    {
        [SkillStairsType.Surivive] = (Color.FromHex("#ABC159"), (p, c) => Heart(p, c, true)),
        [SkillStairsType.Attack] = (Color.FromHex("#983632"), Sword),
        [SkillStairsType.Magic] = (Color.FromHex("#8E5EBD"), Spark),
        [SkillStairsType.Spical] = (Color.FromHex("#F0C956"), Gem),
    };

    /// <summary>A skill stairs' badge.</summary>
    public static Sprite StairsIcon(SkillStairsType type) => Paint("levelskill/stairs/" + type, Size, Size, p =>
    {
        // A type with no row in the table gets a gold disc with the star, but still under its own
        // path, as the key is made from the type.
        var (disc, emblem) = Stairs.TryGetValue(type, out var kind) ? kind : (Palette.Gold, (Action<Painter, Vector2>)Spark);
        Disc(p, new Vector2(Size / 2f), disc);
        emblem(p, new Vector2(Size / 2f));
    });

    /// <summary>The disc colour of a kind, which the cards' frames pick up.</summary>
    public static Color KindColour(LevelSkillType type) => Kinds.TryGetValue(type, out var kind) ? kind.Disc : Palette.TextDim;

    /// <summary>A row's badge: the table's picture when the game paints one at its path, else its kind's badge.</summary>
    public static Sprite Icon(LevelSkillModel? row)
    {
        // A null row, an empty icon path and a path TableIcons has no picture for all fall through
        // to the painted badge.
        if (!string.IsNullOrEmpty(row?.icon) && TableIcons.Find(row.icon) is { } sprite)
            return sprite;
        // With no row at all the badge is that of Speed. The key holds only the type, so rows of
        // one kind share a single sprite whatever their other values.
        var type = row?.type ?? LevelSkillType.Speed;
        return Paint("levelskill/" + type, Size, Size, p => Badge(p, new Vector2(Size / 2f), type));
    }

    /// <summary>The video mark: a film-red rounded square with a white play triangle.</summary>
    public static Sprite VideoMark() => Paint("levelskill/video", 64, 64, p =>
    {
        var c = new Vector2(32f);
        // The shadow is the same rounded square 4 pixels lower, painted first so that only its
        // lower rim shows.
        p.FillRoundedRect(new Rect(4f, 10f, 56f, 46f), 12f, Palette.Ink.WithAlpha(0.35f));
        p.FillRoundedRect(new Rect(4f, 6f, 56f, 46f), 12f, Palette.Decline);
        // The triangle is centred on the red square, not on the canvas: the square runs from y 6
        // to 52, middle 29, and the corners fall at (23, 16), (47, 29) and (23, 42).
        p.FillPolygon(new[] { c + new Vector2(-9f, -16f), c + new Vector2(15f, -3f), c + new Vector2(-9f, 10f) }, Palette.Text);
    });

    /// <summary>Soft rays of light, drawn behind a revealed skill.</summary>
    public static Sprite Rays() => Paint("levelskill/rays", 256, 256, p =>
    {
        var c = new Vector2(128f);
        for (var i = 0; i < 12; i++)
        {
            // Twelve wedges start 30 degrees apart, and each is 0.16 radians wide, about 9
            // degrees, so gaps stay between them. For i = 3 the angle is a quarter turn and the
            // ray starts straight down, ending at (128, 254), 2 pixels inside the edge.
            var a = i * MathF.Tau / 12f;
            var b = a + 0.16f;
            p.FillPolygon(new[] { c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 126f, c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 126f }, Palette.Light.WithAlpha(0.35f));
        }
        // Painted last, so the glow lies over the point where the wedges meet.
        p.SoftCircleShadow(c, 54f, 30f, Palette.Light.WithAlpha(0.6f));
    });

    /// <summary>
    /// A kind missing from Kinds still gets a badge, the halo on a TextDim disc; KindColour falls
    /// back to the same colour, so frame and badge agree.
    /// </summary>
    private static void Badge(Painter p, Vector2 c, LevelSkillType type)
    {
        var (disc, emblem) = Kinds.TryGetValue(type, out var kind) ? kind : (Palette.TextDim, Halo);
        Disc(p, c, disc);
        emblem(p, c);
    }

    private static void Disc(Painter p, Vector2 c, Color disc)
    {
        // From the bottom up: shadow, dark rim, face, highlight. The face's radius is 7 less than
        // the rim's, which leaves the rim visible, and the highlight reaches about 46 pixels from
        // the centre, so it stays within the face's 53.
        p.SoftCircleShadow(c + new Vector2(3f, 6f), 58f, 6f, Palette.SoftShadow);
        p.FillCircle(c, 60f, Color.Lerp(disc, Palette.Ink, 0.4f));
        p.FillCircle(c, 53f, disc);
        p.FillCircle(c + new Vector2(-18f, -22f), 18f, Palette.Text.WithAlpha(0.18f));
    }

    // A thick bar from a to b: the slash across a crossed-out emblem.
    private static void Bar(Painter p, Vector2 a, Vector2 b, float width, Color color)
    {
        // The direction turned by a right angle and cut to half the width. From (-30, -30) to (30,
        // 30) with width 10 it is about (3.5, -3.5). The ends must differ, since normalizing a
        // zero vector gives NaN. The corners go round the outline in order; swapping two would
        // cross the shape over itself.
        var n = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)) * (width / 2f);
        p.FillPolygon(new[] { a + n, b + n, b - n, a - n }, color);
    }

    private static void Wing(Painter p, Vector2 c)
    {
        p.FillPolygon(new[] { c + new Vector2(-6f, -28f), c + new Vector2(30f, 0f), c + new Vector2(-6f, 28f), c + new Vector2(2f, 0f) }, Palette.Text);
        // Subtracting w from the left edge makes the three bars end together at c.X - 12, so the
        // longer middle one sticks out only to the left.
        foreach (var (y, w) in new[] { (-14f, 26f), (0f, 34f), (14f, 26f) })
            p.FillRoundedRect(new Rect(c.X - 12f - w, c.Y + y - 4f, w, 8f), 4f, Palette.Text.WithAlpha(0.8f));
    }

    private static void Heart(Painter p, Vector2 c, bool plus)
    {
        foreach (var x in new[] { -15f, 15f })
            p.FillCircle(c + new Vector2(x, -8f), 19f, Palette.Text);
        p.FillPolygon(new[] { c + new Vector2(-33f, -2f), c + new Vector2(33f, -2f), c + new Vector2(0f, 34f) }, Palette.Text);
        // Both hearts carry the cross; the flag only picks its tint, the plain heart colour when
        // true and one 20 percent towards ink when false.
        var cross = plus ? Palette.Heart : Color.Lerp(Palette.Heart, Palette.Ink, 0.2f);
        p.FillRoundedRect(new Rect(c.X - 4f, c.Y - 16f, 8f, 26f), 3f, cross);
        p.FillRoundedRect(new Rect(c.X - 13f, c.Y - 7f, 26f, 8f), 3f, cross);
    }

    private static void Shield(Painter p, Vector2 c)
    {
        p.FillPolygon(new[] { c + new Vector2(-30f, -30f), c + new Vector2(30f, -30f), c + new Vector2(28f, 6f), c + new Vector2(0f, 36f), c + new Vector2(-28f, 6f) }, Palette.Text);
        p.FillPolygon(new[] { c + new Vector2(0f, -24f), c + new Vector2(22f, -24f), c + new Vector2(20f, 4f), c + new Vector2(0f, 27f) }, Steel);
        // Covers the seam at c.X where the steel half meets the light one.
        p.FillRoundedRect(new Rect(c.X - 3f, c.Y - 22f, 6f, 46f), 3f, Palette.Sky);
    }

    private static void Armour(Painter p, Vector2 c)
    {
        p.FillRoundedRect(new Rect(c.X - 32f, c.Y - 26f, 64f, 56f), 16f, Palette.Text);
        // The neck opening: nearly the colour of this kind's Sky disc, so it looks cut out of the
        // plate. It has to follow if the disc's colour in Kinds changes.
        p.FillCircle(c + new Vector2(0f, -30f), 13f, Color.Lerp(Palette.Sky, Palette.Ink, 0.1f));
        foreach (var y in new[] { 0f, 14f })
            p.FillRoundedRect(new Rect(c.X - 24f, c.Y + y, 48f, 6f), 3f, Steel);
        foreach (var x in new[] { -22f, 22f })
            p.FillCircle(c + new Vector2(x, -18f), 5f, Palette.Gold);
    }

    private static void Bubble(Painter p, Vector2 c)
    {
        p.FillCircle(c, 36f, Palette.Text.WithAlpha(0.3f));
        p.StrokeCircle(c, 36f, 6f, Palette.Text);
        p.FillCircle(c + new Vector2(-14f, -14f), 8f, Palette.Text);
        p.FillCircle(c + new Vector2(4f, 8f), 13f, Palette.Hero);
    }

    private static void Coins(Painter p, Vector2 c)
    {
        // The top coin comes last so that it overlaps the lower two, and each coin paints its own
        // dark edge first, which keeps the front coin's edge visible against those behind.
        foreach (var (x, y) in new[] { (-14f, 16f), (14f, 16f), (0f, -6f) })
        {
            p.FillCircle(c + new Vector2(x, y + 3f), 20f, Color.Lerp(Palette.Coin, Palette.Ink, 0.35f));
            p.FillCircle(c + new Vector2(x, y), 20f, Palette.Coin);
            p.FillRoundedRect(new Rect(c.X + x - 3f, c.Y + y - 10f, 6f, 20f), 3f, Color.Lerp(Palette.Coin, Palette.Ink, 0.25f));
        }
    }

    private static void Drop(Painter p, Vector2 c)
    {
        p.FillCircle(c + new Vector2(0f, 10f), 24f, Palette.Text);
        // The base is 22 wide on each side because the circle is about 21.8 wide at that height,
        // so the sides run into the round part without a step.
        p.FillPolygon(new[] { c + new Vector2(0f, -34f), c + new Vector2(22f, 0f), c + new Vector2(-22f, 0f) }, Palette.Text);
        p.FillRoundedRect(new Rect(c.X - 4f, c.Y - 2f, 8f, 24f), 3f, Blood);
        p.FillRoundedRect(new Rect(c.X - 12f, c.Y + 6f, 24f, 8f), 3f, Blood);
    }

    private static void Bomb(Painter p, Vector2 c, bool defused)
    {
        p.FillCircle(c + new Vector2(-4f, 8f), 28f, Palette.Ink);
        p.FillCircle(c + new Vector2(-14f, -2f), 8f, Palette.StoneDark);
        p.FillRoundedRect(new Rect(c.X + 4f, c.Y - 26f, 16f, 12f), 4f, Palette.StoneDark);
        if (defused)
        {
            // The slash replaces the spark: a defused bomb returns before the star is drawn.
            Bar(p, c + new Vector2(-30f, -30f), c + new Vector2(30f, 30f), 10f, Palette.Text);
            return;
        }
        p.FillPolygon(Shapes.Star(c + new Vector2(24f, -32f), 13f, 5f), Palette.Light);
    }

    // A heart under a halo: a life given back.
    private static void Halo(Painter p, Vector2 c)
    {
        // The ring goes first because its bottom, at c.Y - 10, lies lower than the tops of the
        // heart's lobes, at c.Y - 16; the heart then covers the overlap.
        p.StrokeCircle(c + new Vector2(0f, -30f), 20f, 6f, Palette.Light);
        foreach (var x in new[] { -13f, 13f })
            p.FillCircle(c + new Vector2(x, 0f), 16f, Palette.Text);
        p.FillPolygon(new[] { c + new Vector2(-28f, 5f), c + new Vector2(28f, 5f), c + new Vector2(0f, 34f) }, Palette.Text);
    }

    private static void Sword(Painter p, Vector2 c)
    {
        p.FillPolygon(new[] { c + new Vector2(-6f, 14f), c + new Vector2(-6f, -26f), c + new Vector2(0f, -38f), c + new Vector2(6f, -26f), c + new Vector2(6f, 14f) }, Palette.Text);
        // The guard overlaps the blade's flat end by 2 pixels and the grip overlaps the guard by
        // 2, so no gap shows between the parts.
        p.FillRoundedRect(new Rect(c.X - 20f, c.Y + 12f, 40f, 8f), 4f, Palette.Gold);
        p.FillRoundedRect(new Rect(c.X - 5f, c.Y + 18f, 10f, 18f), 4f, Wood);
    }

    private static void Spark(Painter p, Vector2 c)
    {
        p.FillPolygon(Shapes.Star(c, 34f, 14f), Palette.Text);
        p.FillCircle(c + new Vector2(26f, -26f), 6f, Palette.Text);
        p.FillCircle(c + new Vector2(-28f, 22f), 4f, Palette.Text);
    }

    private static void Gem(Painter p, Vector2 c)
    {
        p.FillPolygon(new[] { c + new Vector2(-28f, -12f), c + new Vector2(-14f, -28f), c + new Vector2(14f, -28f), c + new Vector2(28f, -12f), c + new Vector2(0f, 32f) }, Palette.Text);
        p.FillPolygon(new[] { c + new Vector2(-14f, -12f), c + new Vector2(14f, -12f), c + new Vector2(0f, 26f) }, Palette.Gem);
    }

    private static void Footprint(Painter p, Vector2 c)
    {
        p.FillRoundedRect(new Rect(c.X - 14f, c.Y - 18f, 28f, 46f), 14f, Palette.Text);
        foreach (var (x, y, r) in new[] { (-12f, -28f, 6f), (-2f, -32f, 6f), (8f, -30f, 5f), (15f, -24f, 4f) })
            p.FillCircle(c + new Vector2(x, y), r, Palette.Text);
        Bar(p, c + new Vector2(-30f, 30f), c + new Vector2(30f, -30f), 8f, Palette.Ink.WithAlpha(0.7f));
    }

    private static void Paw(Painter p, Vector2 c)
    {
        p.FillCircle(c + new Vector2(0f, 12f), 18f, Palette.Text);
        foreach (var (x, y) in new[] { (-22f, -8f), (-8f, -22f), (8f, -22f), (22f, -8f) })
            p.FillCircle(c + new Vector2(x, y), 8f, Palette.Text);
        // Runs along the other diagonal than the footprint's slash, which helps tell the two
        // badges apart, as their discs have the same colour.
        Bar(p, c + new Vector2(-32f, -32f), c + new Vector2(32f, 32f), 8f, Palette.Ink.WithAlpha(0.7f));
    }

    private static void Cloud(Painter p, Vector2 c)
    {
        // All the dark puffs, 3 pixels larger, are painted before any light one. In a single loop
        // a later puff's rim would cut across its neighbours; this way only the outer outline
        // stays. Both lists must hold the same puffs.
        foreach (var (x, y, r) in new[] { (-18f, 8f, 18f), (18f, 8f, 17f), (0f, -6f, 22f) })
            p.FillCircle(c + new Vector2(x, y), r + 3f, Color.Lerp(Smoke, Palette.Ink, 0.3f));
        foreach (var (x, y, r) in new[] { (-18f, 8f, 18f), (18f, 8f, 17f), (0f, -6f, 22f) })
            p.FillCircle(c + new Vector2(x, y), r, Smoke);
    }

    private static void Crossbow(Painter p, Vector2 c)
    {
        p.FillPolygon(new[] { c + new Vector2(-34f, -4f), c + new Vector2(0f, -22f), c + new Vector2(34f, -4f), c + new Vector2(28f, 2f), c + new Vector2(0f, -12f), c + new Vector2(-28f, 2f) }, Palette.Text);
        p.FillRoundedRect(new Rect(c.X - 5f, c.Y - 22f, 10f, 52f), 4f, Wood);
        // A jagged gap in the disc's own Guard colour, painted over the stock so that it looks
        // broken through.
        p.FillPolygon(new[] { c + new Vector2(-6f, 6f), c + new Vector2(6f, 6f), c + new Vector2(2f, 14f), c + new Vector2(8f, 22f), c + new Vector2(-4f, 18f) }, Palette.Guard);
        Bar(p, c + new Vector2(-30f, 30f), c + new Vector2(30f, -30f), 8f, Palette.Ink.WithAlpha(0.7f));
    }

    private static void Eye(Painter p, Vector2 c)
    {
        p.FillPolygon(new[] { c + new Vector2(-36f, 0f), c + new Vector2(-18f, -18f), c + new Vector2(18f, -18f), c + new Vector2(36f, 0f), c + new Vector2(18f, 18f), c + new Vector2(-18f, 18f) }, Palette.Text.WithAlpha(0.55f));
        p.FillCircle(c, 13f, Palette.Ink.WithAlpha(0.6f));
        p.FillCircle(c + new Vector2(-4f, -4f), 4f, Palette.Text);
        Bar(p, c + new Vector2(-30f, 30f), c + new Vector2(30f, -30f), 8f, Palette.Text);
    }

    private static void Bush(Painter p, Vector2 c)
    {
        foreach (var (x, y, r) in new[] { (-18f, 10f, 20f), (18f, 10f, 20f), (0f, -10f, 24f) })
            p.FillCircle(c + new Vector2(x, y), r + 3f, Palette.LeafDark);
        // Outline and fill are two passes for the same reason as in Cloud, and the two lists must
        // match.
        foreach (var (x, y, r) in new[] { (-18f, 10f, 20f), (18f, 10f, 20f), (0f, -10f, 24f) })
            p.FillCircle(c + new Vector2(x, y), r, Color.FromHex("#9bd46e"));
        foreach (var x in new[] { -8f, 8f })
            p.FillCircle(c + new Vector2(x, 4f), 4f, Palette.Ink);
    }

    private static Sprite Paint(string path, int w, int h, Action<Painter> paint)
    {
        // On a hit the size and the callback are ignored, so the path must name everything the
        // picture depends on; two different drawings under one path would both show the first.
        if (SpriteLibrary.Contains(path))
            return SpriteLibrary.Get(path)!;
        var sprite = new Sprite(path, SpriteCache.Get(path, w, h, paint));
        // Without this the check above would not find the sprite, and each call would make a new
        // one.
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
