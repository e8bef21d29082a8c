/*
 * Paints the supply stations' pictures from circles, polygons and rounded rectangles. Dialog
 * pictures go through Ui, which keeps one registered sprite per path; the ground stations go
 * through MapPainter.Prop and the bubble straight through SpriteCache. Angel and Demon draw both
 * sizes of their figure, at scale 2 for dialogs and 0.5 on the ground, and Wedge serves both the
 * wheel and the turntable. Later shapes cover earlier ones, so the order of the fills matters, and
 * y grows downwards.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Map.Art;
using Game.Shell.Art;
using Model;
using Color = Engine.Color;

namespace Game.Hero.Dialogs;

/// <summary>The supply stations' pictures in the map's flat style, on the ground and in their dialogs.</summary>
public static class SupplyArt
{
    /// <summary>
    /// Side of the coin and badge canvases. Their painters centre on half of it but use fixed
    /// radii, so a change here moves the drawing without resizing it.
    /// </summary>
    public const int IconSize = 128;

    public static readonly Color Halo = Color.FromHex("#ffe08a");
    public static readonly Color Robe = Color.FromHex("#f4f1e8");
    public static readonly Color RobeShade = Color.FromHex("#c9d1e3");
    public static readonly Color GoldRobe = Color.FromHex("#f2c766");
    public static readonly Color GoldShade = Color.FromHex("#c9953a");
    public static readonly Color Fiend = Color.FromHex("#b8373a");
    public static readonly Color FiendDark = Color.FromHex("#6e1f2a");
    public static readonly Color Ember = Color.FromHex("#ff8a3d");
    /// <summary>
    /// Shared by the angel's sash and the ring on its ground pad, so the two change together.
    /// </summary>
    public static readonly Color Holy = Color.FromHex("#7fa7d9");

    /// <summary>The wheel's sector colours, in sector order.</summary>
    public static readonly Color[] Sectors =
    {
        Color.FromHex("#f2b84b"), Color.FromHex("#5fc9a8"), Color.FromHex("#e86f5c"),
        Color.FromHex("#7fa7d9"), Color.FromHex("#c77dd9"), Color.FromHex("#9bd46e"),
    };

    // Badge colours by buff sort, so rows of one stair read alike.
    private static readonly Color[] SortColours =
    {
        Color.FromHex("#9aa6c2"), Color.FromHex("#5fc9a8"), Color.FromHex("#e86f5c"), Color.FromHex("#7fa7d9"),
        Color.FromHex("#f2b84b"), Color.FromHex("#c77dd9"), Color.FromHex("#ff8a3d"), Color.FromHex("#b8373a"),
    };

    /// <summary>A buff's icon: the table's picture when the game paints one, else a badge in its sort's colour.</summary>
    public static Sprite? BuffIcon(BuffModel? row)
    {
        // No buff gives no sprite; a row that exists gets at least a badge.
        if (row is null)
            return null;
        // A path that is set but finds no picture falls through to the badge as well.
        if (!string.IsNullOrEmpty(row.icoPath) && TableIcons.Find(row.icoPath) is { } sprite)
            return sprite;
        // Abs keeps a negative sort inside the array and the remainder wraps large ones: sort 10
        // gives 10 % 8 = 2, the third colour.
        var colour = SortColours[Math.Abs(row.sort) % SortColours.Length];
        // The path carries the raw sort, so rows of one sort share a sprite, while sorts 2 and 10
        // get separate sprites that look the same.
        return Ui("supply/badge/" + row.sort, IconSize, IconSize, p => Badge(p, new Vector2(IconSize / 2f), colour));
    }

    public static Sprite CoinIcon() => Ui("supply/coin", IconSize, IconSize, p =>
    {
        var c = new Vector2(IconSize / 2f);
        p.FillCircle(c + new Vector2(3f, 5f), 46f, Palette.Ink.WithAlpha(0.35f));
        // The darker disc of radius 46 stays visible as an 8 pixel rim round the face of radius
        // 38.
        p.FillCircle(c, 46f, Color.Lerp(Palette.Coin, Palette.Ink, 0.25f));
        p.FillCircle(c, 38f, Palette.Coin);
        p.FillRoundedRect(new Rect(c.X - 6f, c.Y - 22f, 12f, 44f), 5f, Color.Lerp(Palette.Coin, Palette.Ink, 0.25f));
        p.FillCircle(c + new Vector2(-16f, -16f), 7f, Palette.Text.WithAlpha(0.7f));
    });

    /// <summary>The angel as its dialog shows it: white with a blue sash, or golden for the archangel.</summary>
    public static Sprite AngelFigure(bool golden) => Ui("supply/angel/" + golden, 256, 256, p => Angel(p, new Vector2(128f, 136f), 2f, golden));

    /// <summary>
    /// At scale 2 the horn tips reach y = 136 - 62 * 2 = 12 and the wings x = 24 to 232, so the
    /// figure fits the 256 canvas.
    /// </summary>
    public static Sprite DemonFigure() => Ui("supply/demon", 256, 256, p => Demon(p, new Vector2(128f, 136f), 2f));

    /// <summary>The wheel: six wedges, the first centred at the top and the rest following anticlockwise.</summary>
    public static Sprite Wheel() => Ui("supply/wheel", 512, 512, p =>
    {
        var c = new Vector2(256f);
        p.FillCircle(c + new Vector2(6f, 10f), 250f, Palette.Ink.WithAlpha(0.4f));
        // The backing disc is 18 pixels wider than the wedges and shows as the wheel's rim.
        p.FillCircle(c, 250f, Palette.Ink);
        for (var i = 0; i < Sectors.Length; i++)
        {
            // Minus 90 degrees is straight up. Subtracting 60 per sector turns anticlockwise, so
            // sector 1 sits at -150, the upper left. The six 60 degree wedges close the circle;
            // another number of colours would need another step.
            var mid = -90f - 60f * i;
            Wedge(p, c, 232f, mid - 30f, mid + 30f, Sectors[i]);
        }
        for (var i = 0; i < 6; i++)
        {
            // Studs sit on the seams, half a wedge off the middles: i = 0 gives -60, the edge
            // between the first and the last sector.
            var a = (-60f - 60f * i) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.FillCircle(c + dir * 232f, 9f, Palette.Gold);
        }
        p.FillCircle(c, 46f, Palette.Ink);
        p.FillCircle(c, 34f, Palette.Gold);
    });

    public static Sprite Pointer() => Ui("supply/pointer", 96, 96, p =>
    {
        p.FillPolygon(new[] { new Vector2(48f, 92f), new Vector2(10f, 8f), new Vector2(86f, 8f) }, Palette.Ink);
        // The smaller triangle lies inside the dark one, which leaves an outline round the
        // pointer.
        p.FillPolygon(new[] { new Vector2(48f, 78f), new Vector2(22f, 16f), new Vector2(74f, 16f) }, Palette.Decline);
    });

    public static Sprite Glow() => Ui("supply/glow", 128, 128, p =>
    {
        // Radii run 60, 52, 44, 36, 28. The faint discs overlap, so the outer edge gets one layer
        // and the middle five, which makes the glow fade outwards.
        for (var r = 60f; r > 20f; r -= 8f)
            p.FillCircle(new Vector2(64f), r, Halo.WithAlpha(0.12f));
        p.FillCircle(new Vector2(64f), 18f, Halo.WithAlpha(0.6f));
    });

    /// <summary>The round speech bubble over a station.</summary>
    public static PixelImage Bubble() => SpriteCache.Get("map/supply/bubble", 64, 64, p =>
    {
        // The tail comes first so that the white disc, whose lowest point is y = 54, hides the
        // tail's top edge at y = 50.
        p.FillPolygon(new[] { new Vector2(26f, 50f), new Vector2(38f, 50f), new Vector2(30f, 62f) }, Palette.Text);
        p.FillCircle(new Vector2(32f, 30f), 28f, Palette.Ink.WithAlpha(0.5f));
        p.FillCircle(new Vector2(32f, 28f), 26f, Palette.Text);
    });

    /// <summary>An angel station on the ground: a round stone pad and the figure standing on it.</summary>
    public static PixelImage AngelStation(bool golden) => MapPainter.Prop("supply/angel/" + golden, 1, 1, (p, b) =>
    {
        var c = b.Center;
        // The pad has to be painted before the figure, or it would cover it.
        Pad(p, c, MapPalette.Stone, Holy);
        Angel(p, c + new Vector2(0f, -2f), 0.5f, golden);
    });

    public static PixelImage DemonStation() => MapPainter.Prop("supply/demon", 1, 1, (p, b) =>
    {
        var c = b.Center;
        Pad(p, c, MapPalette.StoneDark, Ember);
        Demon(p, c + new Vector2(0f, -2f), 0.5f);
    });

    public static PixelImage TurntableStation() => MapPainter.Prop("supply/turntable", 1, 1, (p, b) =>
    {
        var c = b.Center;
        Pad(p, c, MapPalette.Stone, Palette.Gold);
        for (var i = 0; i < Sectors.Length; i++)
        {
            // Same angles as in Wheel, so each colour lies in the same direction on the ground and
            // in the dialog; change both together.
            var mid = -90f - 60f * i;
            Wedge(p, c, 20f, mid - 30f, mid + 30f, Sectors[i]);
        }
        p.FillCircle(c, 5f, Palette.Ink);
        // The tip reaches 3 pixels into the wheel of radius 20, so the pointer is painted after
        // the wedges.
        p.FillPolygon(new[] { c + new Vector2(0f, -17f), c + new Vector2(-5f, -27f), c + new Vector2(5f, -27f) }, Palette.Decline);
    });

    private static void Pad(Painter p, Vector2 c, Color stone, Color rune)
    {
        p.SoftCircleShadow(c + new Vector2(3f, 6f), 27f, 6f, MapPalette.Shadow);
        // Leaves a 4 pixel darker edge round the stone top of radius 23.
        p.FillCircle(c, 27f, Color.Lerp(stone, Palette.Ink, 0.3f));
        p.FillCircle(c, 23f, stone);
        p.StrokeCircle(c, 19f, 2f, rune.WithAlpha(0.8f));
    }

    // The figure at scale s (1 is about 60 px tall), centred on its body.
    private static void Angel(Painter p, Vector2 c, float s, bool golden)
    {
        var robe = golden ? GoldRobe : Robe;
        var shade = golden ? GoldShade : RobeShade;
        // The side factor mirrors x, so one set of points gives both wings. Offsets are written
        // for scale 1 and multiplied by s around c. The robe, painted next, covers the wing roots.
        foreach (var side in new[] { -1f, 1f })
            p.FillPolygon(new[] { c + new Vector2(side * 8f, -10f) * s, c + new Vector2(side * 50f, -34f) * s, c + new Vector2(side * 44f, 6f) * s, c + new Vector2(side * 12f, 14f) * s }, shade);
        p.FillPolygon(new[] { c + new Vector2(0f, -22f) * s, c + new Vector2(-22f, 34f) * s, c + new Vector2(22f, 34f) * s }, robe);
        p.FillRoundedRect(new Rect(c.X - 20f * s, c.Y + 4f * s, 40f * s, 6f * s), 3f * s, golden ? Palette.Text : Holy);
        p.FillCircle(c + new Vector2(0f, -30f) * s, 13f * s, Color.FromHex("#e8b48a"));
        p.StrokeCircle(c + new Vector2(0f, -50f) * s, 12f * s, 4f * s, Halo);
    }

    private static void Demon(Painter p, Vector2 c, float s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The third point, at x = 40 between 52 and 48, cuts the notch in the wing's outer
            // edge.
            p.FillPolygon(new[] { c + new Vector2(side * 8f, -8f) * s, c + new Vector2(side * 52f, -30f) * s, c + new Vector2(side * 40f, -4f) * s, c + new Vector2(side * 48f, 12f) * s, c + new Vector2(side * 12f, 14f) * s }, FiendDark);
            // Horns go in before the head, whose disc overlaps their base.
            p.FillPolygon(new[] { c + new Vector2(side * 6f, -38f) * s, c + new Vector2(side * 20f, -62f) * s, c + new Vector2(side * 14f, -34f) * s }, Palette.Ink);
        }
        p.FillPolygon(new[] { c + new Vector2(0f, -22f) * s, c + new Vector2(-24f, 34f) * s, c + new Vector2(24f, 34f) * s }, Fiend);
        p.FillCircle(c + new Vector2(0f, -30f) * s, 14f * s, Fiend);
        foreach (var x in new[] { -5f, 5f })
            p.FillCircle(c + new Vector2(x, -31f) * s, 3f * s, Ember);
    }

    private static void Badge(Painter p, Vector2 c, Color colour)
    {
        p.FillCircle(c + new Vector2(3f, 5f), 52f, Palette.Ink.WithAlpha(0.35f));
        p.FillCircle(c, 52f, Color.Lerp(colour, Palette.Ink, 0.35f));
        p.FillCircle(c, 44f, colour);
        var star = new Vector2[10];
        for (var i = 0; i < star.Length; i++)
        {
            // Ten points 36 degrees apart, starting at the top, alternate between radius 30 and
            // 13, which makes a star with five tips.
            var a = (-90f + 36f * i) * MathF.PI / 180f;
            star[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? 30f : 13f);
        }
        p.FillPolygon(star, Palette.Text);
    }

    private static void Wedge(Painter p, Vector2 c, float radius, float fromDeg, float toDeg, Color colour)
    {
        const int Steps = 12;
        // One centre point plus Steps + 1 points on the arc, because the loop includes both ends.
        var points = new Vector2[Steps + 2];
        points[0] = c;
        for (var i = 0; i <= Steps; i++)
        {
            // For the first sector, -120 to -60, each step is 5 degrees: i = 0 gives -120 and i =
            // 12 gives -60.
            var a = (fromDeg + (toDeg - fromDeg) * i / Steps) * MathF.PI / 180f;
            points[i + 1] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        p.FillPolygon(points, colour);
    }

    /// <summary>
    /// The path alone identifies a picture, so whatever changes the drawing, such as golden, must
    /// be part of it.
    /// </summary>
    private static Sprite Ui(string path, int w, int h, Action<Painter> paint)
    {
        // A path already registered returns here, and the size and painter passed in are ignored.
        if (SpriteLibrary.Contains(path))
            return SpriteLibrary.Get(path)!;
        var sprite = new Sprite(path, SpriteCache.Get(path, w, h, paint));
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
