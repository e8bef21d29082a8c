/*
 * Paints the sprites for traps, mechanisms and their moving parts, and holds the colours they
 * share. Each sprite method passes a key, a size and a paint callback on: MapPainter.Prop hands
 * its callback a painter and a bounds rectangle to draw within, while SpriteCache.Get's callbacks
 * work in plain pixel coordinates of the image. Line, OnCircle and Star supply the strokes and
 * outlines those callbacks use. Image y grows downwards, so negative y offsets point up. Later
 * shapes cover earlier ones, so the call order inside a callback, from shadow to body to
 * highlight, is part of the picture. Whatever changes the pixels must also change the key.
 */
using System.Numerics;
using Engine;
using Color = Engine.Color;
using Rect = Engine.Rect;

namespace Game.Map.Art;

/// <summary>
/// The traps' and mechanisms' sprites, painted once in the map's flat style: soft shadows under what stands up,
/// none under what lies flat, and a clear colour for what harms (red), what carries (violet) and what is cold (blue).
/// </summary>
public static class TrapArt
{
    public static readonly Color Ice = Color.FromHex("#bfe6f5");
    public static readonly Color IceLight = Color.FromHex("#eefaff");
    public static readonly Color IceDeep = Color.FromHex("#8ccbe6");
    public static readonly Color Mud = Color.FromHex("#6b5436");
    public static readonly Color MudLight = Color.FromHex("#8a7048");
    public static readonly Color Steel = Color.FromHex("#c9d2df");
    public static readonly Color Gold = Color.FromHex("#f2b84b");
    public static readonly Color GoldDark = Color.FromHex("#b9822c");
    public static readonly Color Laser = Color.FromHex("#ff5a4e");
    public static readonly Color LaserCore = Color.FromHex("#ffd9d2");
    public static readonly Color Cactus = Color.FromHex("#5c9a48");
    public static readonly Color CactusDark = Color.FromHex("#3e7232");
    public static readonly Color Honey = Color.FromHex("#e8a93a");
    public static readonly Color Glue = Color.FromHex("#d9e3b8");
    public static readonly Color Snow = Color.FromHex("#f4f8fc");
    public static readonly Color SnowShade = Color.FromHex("#c9d7e6");
    public static readonly Color Paper = Color.FromHex("#c9a46a");
    public static readonly Color PaperDark = Color.FromHex("#9a7744");
    public static readonly Color Egg = Color.FromHex("#f3ead8");
    /// <summary>
    /// Taken from the map palette rather than set here, so a change to the rune colour also
    /// recolours the teleport pad's ring and the rune tile.
    /// </summary>
    public static readonly Color Portal = MapPalette.Rune;
    public static readonly Color PortalLight = Color.FromHex("#d9ccff");
    public static readonly Color Flame = Color.FromHex("#ff9a3c");
    public static readonly Color Wind = Color.FromHex("#d8e4ee");

    /// <summary>
    /// Tiles sized by P follow the map's scale, but many marks inside them sit at fixed pixel
    /// positions. Changing the scale would therefore resize the plates and leave those marks where
    /// they are.
    /// </summary>
    private const int P = MapPainter.PixelsPerUnit;

    /// <summary>A straight stroke from a to b, <paramref name="width"/> pixels wide with round ends.</summary>
    public static void Line(Painter p, Vector2 a, Vector2 b, float width, Color color)
    {
        // The direction of the stroke; its length decides whether there is anything to draw, and
        // its perpendicular gives the width.
        var along = b - a;
        // Strokes shorter than 0.1 pixel are dropped whole, end circles included, because
        // normalizing a zero vector would give NaN corners.
        if (along.LengthSquared() < 0.01f)
            return;
        // Turns the direction by a quarter and scales it to half the width. From (0, 0) to (10, 0)
        // at width 4, side is (0, 2), so the corners are (0, 2), (10, 2), (10, -2) and (0, -2).
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width / 2f);
        // The corners go down one side and back up the other; listing them in another order would
        // make the outline cross itself.
        p.FillPolygon(new[] { a + side, b + side, b - side, a - side }, color);
        // The end circles reach half the width past a and b, so a stroke covers its length plus
        // one width. They also fill the notches where two strokes meet at an angle.
        p.FillCircle(a, width / 2f, color);
        p.FillCircle(b, width / 2f, color);
    }

    /// <summary>A point on a circle, 0 degrees pointing right and angles turning clockwise on the image.</summary>
    public static Vector2 OnCircle(Vector2 centre, float radius, float degrees) =>
        centre + new Vector2(MathF.Cos(degrees * Mathf.Deg2Rad), MathF.Sin(degrees * Mathf.Deg2Rad)) * radius;

    /// <summary>A star of n points, for spikes, sparks and blades.</summary>
    public static Vector2[] Star(Vector2 centre, float outer, float inner, int points, float turn = -90f)
    {
        // Two corners for each point: even indexes are tips on the outer radius, odd ones are
        // notches on the inner radius.
        var star = new Vector2[points * 2];
        // Corners are 180 / points degrees apart. With 4 points and the default turn they fall at
        // -90, -45, 0 and so on up to 225, so the first tip points up the image.
        for (var i = 0; i < star.Length; i++)
            star[i] = OnCircle(centre, i % 2 == 0 ? outer : inner, turn + i * 180f / points);
        return star;
    }

    /// <summary>
    /// Builds the keg from nested discs, largest first, so that each smaller one leaves a band of
    /// the one before visible. The fuse and its spark are painted last and stick out to the upper
    /// right.
    /// </summary>
    public static PixelImage Keg() => MapPainter.Prop("trap/keg", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.36f, 7f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.36f, MapPalette.WoodDark);
        p.FillCircle(c, b.Width * 0.3f, MapPalette.Wood);
        p.StrokeCircle(c, b.Width * 0.22f, 3f, MapPalette.Iron);
        p.FillCircle(c, b.Width * 0.1f, MapPalette.Iron);
        Line(p, c, c + new Vector2(7f, -12f), 3f, MapPalette.StoneDark);
        p.FillPolygon(Star(c + new Vector2(8f, -14f), 6f, 2.5f, 5), MapPalette.Fuse);
    });

    /// <summary>
    /// The star's inner radius equals that of the disc painted over it, 0.26 of the width, so the
    /// disc hides the notches and only the eight tips show. Change both radii together.
    /// </summary>
    public static PixelImage Mine() => MapPainter.Prop("trap/mine", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 6f), b.Width * 0.3f, 6f, MapPalette.Shadow);
        p.FillPolygon(Star(c, b.Width * 0.36f, b.Width * 0.26f, 8), MapPalette.Iron);
        p.FillCircle(c, b.Width * 0.26f, MapPalette.StoneDark);
        p.FillCircle(c - new Vector2(4f, 4f), b.Width * 0.08f, MapPalette.Stone);
    });

    /// <summary>The proximity bomb's warning light.</summary>
    public static PixelImage Lamp() => SpriteCache.Get("map/trap/lamp", 24, 24, p =>
    {
        // A faint wide disc under a solid small one gives the glow; the white dot sits up and left
        // of the centre as a highlight.
        p.FillCircle(new Vector2(12f), 10f, MapPalette.Danger.WithAlpha(0.35f));
        p.FillCircle(new Vector2(12f), 6f, MapPalette.Danger);
        p.FillCircle(new Vector2(10f), 2f, Color.White.WithAlpha(0.8f));
    });

    /// <summary>A flat disc of the given colour; scaled by its owner (reach discs, glows).</summary>
    public static PixelImage Disc(string name, Color fill, Color rim) => SpriteCache.Get("map/trap/disc/" + name, 128, 128, p =>
    {
        // The disc reaches 62 of the 64 pixels from centre to edge. An owner scaling the sprite to
        // a given reach gets a visible edge about 3 percent inside it. The key holds only the
        // name, so each pair of colours needs a name of its own.
        p.FillCircle(new Vector2(64f), 62f, fill);
        p.StrokeCircle(new Vector2(64f), 61f, 3f, rim);
    });

    public static PixelImage EggArt() => MapPainter.Prop("trap/egg", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 6f), b.Width * 0.24f, 6f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.25f, Egg);
        p.FillCircle(c + new Vector2(-4f, -3f), b.Width * 0.13f, Color.White);
        // Three fixed speckles, given as pixel offsets from the centre, so they do not spread out
        // if the bounds grow.
        foreach (var at in new[] { new Vector2(6f, 4f), new Vector2(-3f, 8f), new Vector2(8f, -6f) })
            p.FillCircle(c + at, 2f, MapPalette.WoodLight);
    });

    public static PixelImage CrackedBlock() => MapPainter.Prop("trap/crackedblock", 1, 1, (p, b) =>
    {
        // The block fills its whole bounds with no margin, and its shadow uses the same rectangle
        // and corner radius so that the two outlines match.
        MapPainter.BlockShadow(p, b, 8f);
        p.FillRoundedRect(b, 8f, MapPalette.StoneDark);
        p.FillRoundedRect(MapTemplates.Inset(b, 5f), 6f, MapPalette.Stone);
        var c = b.Center;
        // The three cracks meet at (-2, -2) from the centre. Moving that joint means changing it
        // in all three strokes.
        Line(p, c + new Vector2(-14f, -16f), c + new Vector2(-2f, -2f), 3f, MapPalette.StoneDark);
        Line(p, c + new Vector2(-2f, -2f), c + new Vector2(10f, 2f), 3f, MapPalette.StoneDark);
        Line(p, c + new Vector2(-2f, -2f), c + new Vector2(-6f, 14f), 3f, MapPalette.StoneDark);
    });

    /// <summary>
    /// The three colours are not part of the key, so a name must stand for one fixed set of
    /// colours; reusing it with others would ask for two pictures under one key.
    /// </summary>
    public static PixelImage Jar(string name, Color body, Color lid, Color drip) => MapPainter.Prop("trap/jar/" + name, 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.34f, 7f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.34f, body * 0.8f);
        p.FillCircle(c, b.Width * 0.28f, body);
        p.FillCircle(c, b.Width * 0.16f, lid);
        p.FillCircle(c + new Vector2(10f, 9f), 4f, drip);
        p.FillCircle(c + new Vector2(-6f, -6f), 3f, Color.White.WithAlpha(0.6f));
    });

    public static PixelImage Cask() => MapPainter.Prop("trap/cask", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.38f, 7f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.38f, MapPalette.WoodDark);
        p.FillCircle(c, b.Width * 0.33f, MapPalette.WoodLight);
        // Draws the staves at x offsets -9, 0 and 9. The iron hoop comes after them so that it
        // lies on top.
        for (var i = -1; i <= 1; i++)
            Line(p, c + new Vector2(i * 9f, -18f), c + new Vector2(i * 9f, 18f), 2f, MapPalette.Wood);
        p.StrokeCircle(c, b.Width * 0.33f, 4f, MapPalette.Iron);
    });

    /// <summary>
    /// Carries no shadow of its own. BoulderShadow paints that as a separate sprite, so the boulder
    /// can be turned without its shadow swinging round with it.
    /// </summary>
    public static PixelImage Boulder() => MapPainter.Prop("trap/boulder", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.FillCircle(c, b.Width * 0.4f, MapPalette.StoneDark);
        p.FillCircle(c + new Vector2(-3f, -3f), b.Width * 0.33f, MapPalette.Stone);
        Line(p, c + new Vector2(-10f, -4f), c + new Vector2(2f, 6f), 3f, MapPalette.StoneDark);
        Line(p, c + new Vector2(2f, 6f), c + new Vector2(12f, 2f), 3f, MapPalette.StoneDark);
        p.FillCircle(c + new Vector2(6f, -12f), 3f, MapPalette.StoneDark);
    });

    /// <summary>
    /// Slightly smaller than the boulder, 0.38 against 0.4 of the width, but shifted right and down
    /// so that it shows past the boulder's lower edge.
    /// </summary>
    public static PixelImage BoulderShadow() => MapPainter.Prop("trap/bouldershadow", 1, 1, (p, b) =>
        p.SoftCircleShadow(b.Center + new Vector2(4f, 8f), b.Width * 0.38f, 8f, MapPalette.Shadow));

    public static PixelImage BellPlate() => MapPainter.Prop("trap/bellplate", 1, 1, (p, b) =>
    {
        p.FillRoundedRect(MapTemplates.Inset(b, 6f), 10f, MapPalette.WoodDark.WithAlpha(0.85f));
        p.FillRoundedRect(MapTemplates.Inset(b, 10f), 7f, MapPalette.Wood);
    });

    /// <summary>
    /// Paints the bell as seen from above, with the dark clapper off centre and a highlight on the
    /// opposite side. The plate under it is a separate sprite, BellPlate.
    /// </summary>
    public static PixelImage Bell() => MapPainter.Prop("trap/bell", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 6f), b.Width * 0.27f, 6f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.27f, GoldDark);
        p.FillCircle(c, b.Width * 0.22f, Gold);
        p.StrokeCircle(c, b.Width * 0.14f, 2f, GoldDark);
        p.FillCircle(c + new Vector2(5f, 4f), 4f, MapPalette.Iron);
        p.FillCircle(c + new Vector2(-5f, -6f), 3f, Color.White.WithAlpha(0.7f));
    });

    /// <summary>
    /// The radius is fixed at 0.4 of the width; only the colour and the stroke width vary. Neither
    /// is in the key, so each combination needs its own name.
    /// </summary>
    public static PixelImage Ring(string name, Color color, float width) => MapPainter.Prop("trap/ring/" + name, 1, 1, (p, b) =>
        p.StrokeCircle(b.Center, b.Width * 0.4f, width, color));

    public static PixelImage IceTile() => SpriteCache.Get("map/trap/ice", P, P, p =>
    {
        // Leaves one pixel clear on each side, so neighbouring ice tiles show a thin seam between
        // them.
        p.FillRoundedRect(new Rect(1f, 1f, P - 2f, P - 2f), 6f, Ice);
        Line(p, new Vector2(12f, 40f), new Vector2(30f, 18f), 4f, IceLight);
        Line(p, new Vector2(34f, 50f), new Vector2(52f, 30f), 3f, IceLight);
        Line(p, new Vector2(20f, 54f), new Vector2(26f, 47f), 2f, IceDeep);
        Line(p, new Vector2(42f, 12f), new Vector2(50f, 8f), 2f, IceDeep);
    });

    public static PixelImage MireTile() => SpriteCache.Get("map/trap/mire", P, P, p =>
    {
        // Margins differ by side: 3 pixels left and right, 5 above and 4 below. The lighter pool
        // inside keeps 9 at the sides and 11 above and below, leaving a dark bank around it.
        p.FillRoundedRect(new Rect(3f, 5f, P - 6f, P - 9f), 20f, Mud);
        p.FillRoundedRect(new Rect(9f, 11f, P - 18f, P - 22f), 14f, MudLight);
        p.StrokeCircle(new Vector2(22f, 26f), 5f, 2f, Mud);
        p.StrokeCircle(new Vector2(42f, 38f), 3.5f, 2f, Mud);
        p.FillCircle(new Vector2(36f, 22f), 2f, MudLight * 1.2f);
    });

    /// <summary>
    /// Open and shut are two separate images told apart by the key, so a sprung snare is shown by
    /// swapping the sprite.
    /// </summary>
    public static PixelImage Snare(bool open) => MapPainter.Prop("trap/snare/" + (open ? "open" : "shut"), 1, 1, (p, b) =>
    {
        var c = b.Center;
        if (open)
        {
            p.StrokeCircle(c, b.Width * 0.34f, 5f, MapPalette.Iron);
            // Ten teeth, one each 36 degrees. Each has a base 12 degrees wide at radius 19 and its
            // tip at radius 11, so it points inwards and leaves a 24 degree gap to the next.
            for (var i = 0; i < 10; i++)
            {
                var angle = i * 36f;
                p.FillPolygon(new[] { OnCircle(c, 19f, angle - 6f), OnCircle(c, 19f, angle + 6f), OnCircle(c, 11f, angle) }, Steel);
            }
            p.FillCircle(c, 5f, MapPalette.Danger);
        }
        else
        {
            p.SoftCircleShadow(c + new Vector2(2f, 5f), 10f, 5f, MapPalette.Shadow);
            p.FillRoundedRect(new Rect(c.X - 22f, c.Y - 6f, 44f, 12f), 6f, MapPalette.Iron);
            // Seven teeth side by side, 6 pixels apart. Their bases run from -21 to 21, just
            // inside the 44 pixel wide bar, and they point down from its top edge.
            for (var i = -3; i <= 3; i++)
                p.FillPolygon(new[] { c + new Vector2(i * 6f - 3f, -6f), c + new Vector2(i * 6f + 3f, -6f), c + new Vector2(i * 6f, 2f) }, Steel);
        }
    });

    public static PixelImage SpikePlate() => SpriteCache.Get("map/trap/spikeplate", P, P, p =>
    {
        p.FillRoundedRect(new Rect(4f, 4f, P - 8f, P - 8f), 8f, MapPalette.Iron);
        // The holes sit at 16, 32 and 48 on both axes. Spikes uses the same grid, so the two
        // sprites line up when laid over each other; move both or neither.
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
                p.FillCircle(new Vector2(16f + i * 16f, 16f + j * 16f), 4f, Color.FromHex("#2a303d"));
        }
    });

    public static PixelImage Spikes() => SpriteCache.Get("map/trap/spikes", P, P, p =>
    {
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var c = new Vector2(16f + i * 16f, 16f + j * 16f);
                // A turn of -45 puts the four tips on the diagonals instead of straight up, down
                // and sideways.
                p.FillPolygon(Star(c, 7f, 2.5f, 4, -45f), Steel);
                p.FillCircle(c, 1.5f, Color.White);
            }
        }
    });

    /// <summary>The spring's coil at a stretch from 0 (pressed flat) to 1 (sprung), leaning along the given way.</summary>
    public static PixelImage SpringFrame(string way, int frame, int frames, Vector2 lean) => MapPainter.Prop($"trap/spring/{way}/{frame}", 1, 1, (p, b) =>
    {
        // The key holds only way and frame. A given way must therefore come with the same lean and
        // the same number of frames each time.
        var c = b.Center;
        // Spreads the frames evenly from 0 to 1: with 5 frames, frame 2 gives 2 / 4 = 0.5. A
        // single frame counts as pressed flat, which also avoids dividing by zero.
        var stretch = frames <= 1 ? 0f : frame / (float)(frames - 1);
        p.FillCircle(c, b.Width * 0.36f, MapPalette.Iron);
        p.FillCircle(c, b.Width * 0.3f, MapPalette.StoneDark);
        // The cap moves from 4 to 18 pixels away from the centre. Lean is used unscaled, so those
        // distances hold for a vector of length 1.
        var top = c + lean * (4f + 14f * stretch);
        // Four coils run from the base to the cap at 0, 1/3, 2/3 and 1 of the way. They shrink
        // from 0.2 to 0.14 of the width, so the stack seems to taper towards its top.
        for (var i = 0; i < 4; i++)
        {
            var at = Vector2.Lerp(c, top, i / 3f);
            p.StrokeCircle(at, b.Width * (0.2f - 0.02f * i), 3f, Steel);
        }
        p.FillCircle(top, b.Width * 0.17f, MapPalette.Fuse);
        p.FillCircle(top + new Vector2(-3f, -3f), 3f, Color.White.WithAlpha(0.7f));
    });

    public static PixelImage LandingMark() => SpriteCache.Get("map/trap/landing", P, P, p =>
    {
        // The ring is centred from P, while the cross below has fixed ends around (32, 32). The
        // two share a centre only while P is 64.
        p.StrokeCircle(new Vector2(P / 2f), 22f, 3f, MapPalette.Fuse.WithAlpha(0.8f));
        Line(p, new Vector2(22f, 22f), new Vector2(42f, 42f), 4f, MapPalette.Fuse.WithAlpha(0.8f));
        Line(p, new Vector2(42f, 22f), new Vector2(22f, 42f), 4f, MapPalette.Fuse.WithAlpha(0.8f));
    });

    /// <summary>
    /// The base and its shadow use the same 12 pixel inset; changing one alone would detach the
    /// shadow from the post.
    /// </summary>
    public static PixelImage SawPost() => MapPainter.Prop("trap/sawpost", 1, 1, (p, b) =>
    {
        MapPainter.BlockShadow(p, MapTemplates.Inset(b, 12f), 6f);
        p.FillRoundedRect(MapTemplates.Inset(b, 12f), 8f, MapPalette.Iron);
        p.FillRoundedRect(MapTemplates.Inset(b, 18f), 5f, MapPalette.StoneDark);
        foreach (var corner in new[] { new Vector2(-14f, -14f), new Vector2(14f, -14f), new Vector2(-14f, 14f), new Vector2(14f, 14f) })
            p.FillCircle(b.Center + corner, 2.5f, Steel);
    });

    /// <summary>
    /// Twelve short teeth surround a darker disc, which leaves a bright toothed rim, with the hub
    /// on top. The metal colour is not in the key, so the name has to identify it.
    /// </summary>
    public static PixelImage Blade(string name, Color metal) => MapPainter.Prop("trap/blade/" + name, 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 6f), b.Width * 0.32f, 6f, MapPalette.Shadow);
        p.FillPolygon(Star(c, b.Width * 0.4f, b.Width * 0.3f, 12), metal);
        p.FillCircle(c, b.Width * 0.28f, metal * 0.85f);
        p.FillCircle(c, b.Width * 0.1f, MapPalette.Iron);
        p.FillCircle(c, b.Width * 0.04f, metal);
    });

    /// <summary>
    /// Both versions are painted lying along x. The flag changes only the key and the colour of the
    /// studs, so a vertical track still has to be turned by whoever places it.
    /// </summary>
    public static PixelImage Track(bool vertical) => SpriteCache.Get("map/trap/track/" + (vertical ? "v" : "h"), 64, 32, p =>
    {
        p.FillRoundedRect(new Rect(0f, 4f, 64f, 24f), 10f, MapPalette.Iron.WithAlpha(0.9f));
        p.FillRoundedRect(new Rect(2f, 13f, 60f, 6f), 3f, Color.FromHex("#1c212c"));
        var stud = vertical ? MapPalette.Danger : MapPalette.Fuse;
        p.FillCircle(new Vector2(16f, 8f), 2f, stud);
        p.FillCircle(new Vector2(48f, 24f), 2f, stud);
    });

    /// <summary>
    /// Four triangles share the centre as their tip. The shades make it look raised: the top face
    /// is lightest, the left one a little darker, and the right and bottom ones use the dark stone.
    /// </summary>
    public static PixelImage Pyramid() => MapPainter.Prop("trap/pyramid", 1, 1, (p, b) =>
    {
        var r = MapTemplates.Inset(b, 8f);
        MapPainter.BlockShadow(p, r, 4f);
        var c = b.Center;
        p.FillPolygon(new[] { new Vector2(r.X, r.Y), new Vector2(r.X + r.Width, r.Y), c }, MapPalette.Stone);
        p.FillPolygon(new[] { new Vector2(r.X + r.Width, r.Y), new Vector2(r.X + r.Width, r.Y + r.Height), c }, MapPalette.StoneDark);
        p.FillPolygon(new[] { new Vector2(r.X + r.Width, r.Y + r.Height), new Vector2(r.X, r.Y + r.Height), c }, MapPalette.StoneDark * 0.85f);
        p.FillPolygon(new[] { new Vector2(r.X, r.Y + r.Height), new Vector2(r.X, r.Y), c }, MapPalette.Stone * 0.92f);
    });

    /// <summary>
    /// A diamond with a small pale facet in its upper right quarter.
    /// </summary>
    public static PixelImage Gem() => SpriteCache.Get("map/trap/gem", 28, 28, p =>
    {
        p.FillPolygon(new[] { new Vector2(14f, 2f), new Vector2(25f, 14f), new Vector2(14f, 26f), new Vector2(3f, 14f) }, Laser);
        p.FillPolygon(new[] { new Vector2(14f, 6f), new Vector2(20f, 14f), new Vector2(14f, 14f) }, LaserCore);
    });

    /// <summary>
    /// Three nested bars, all centred on y = 8, go from a translucent glow to a bright core. Keep
    /// that shared middle line when changing heights, or the core drifts out of the glow.
    /// </summary>
    public static PixelImage Beam() => SpriteCache.Get("map/trap/beam", 32, 16, p =>
    {
        p.FillRoundedRect(new Rect(0f, 1f, 32f, 14f), 7f, Laser.WithAlpha(0.45f));
        p.FillRoundedRect(new Rect(0f, 5f, 32f, 6f), 3f, Laser);
        p.FillRoundedRect(new Rect(0f, 7f, 32f, 2f), 1f, LaserCore);
    });

    /// <summary>A round floor button: raised and lit, or pressed down; the mark tells what it drives.</summary>
    public static PixelImage Button(string name, bool pressed, Color light, Action<Painter, Vector2>? mark) => MapPainter.Prop($"trap/button/{name}/{(pressed ? "down" : "up")}", 1, 1, (p, b) =>
    {
        // The key tells apart only the name and the pressed state, so a name must stand for one
        // light colour and one mark.
        var c = b.Center;
        p.FillCircle(c, b.Width * 0.4f, MapPalette.Iron);
        // Only the raised cap casts a shadow. It is painted after the base and before the cap, so
        // that it falls on the base.
        if (!pressed)
            p.SoftCircleShadow(c + new Vector2(2f, 5f), b.Width * 0.28f, 5f, MapPalette.Shadow);
        // The cap sits 2 pixels above the centre when raised and 2 below when pressed, a travel of
        // 4 pixels between the two images.
        var top = pressed ? c + new Vector2(0f, 2f) : c - new Vector2(0f, 2f);
        p.FillCircle(top, b.Width * 0.3f, pressed ? light * 0.6f : light);
        p.StrokeCircle(top, b.Width * 0.3f, 2f, light * 0.5f);
        // The mark is painted last, at the cap's own centre, so it moves down with the cap. A null
        // mark leaves the cap plain.
        mark?.Invoke(p, top);
    });

    /// <summary>
    /// Draws an arrow 18 pixels long, centred on c, onto a picture already in progress. It creates
    /// no sprite itself and can serve inside a button's mark.
    /// </summary>
    public static void Arrow(Painter p, Vector2 c, bool up)
    {
        // Mirrors the head: y grows downwards, so -1 puts the tip 9 pixels above c.
        var s = up ? -1f : 1f;
        p.FillPolygon(new[] { c + new Vector2(0f, 9f * s), c + new Vector2(8f, -1f * s), c + new Vector2(-8f, -1f * s) }, MapPalette.Iron);
        // The shaft starts 2 pixels inside the head in both directions, so no gap shows. Pointing
        // up it runs from 1 above c to 9 below; pointing down, from 9 above to 1 below.
        p.FillRoundedRect(new Rect(c.X - 3f, up ? c.Y - 1f : c.Y - 9f, 6f, 10f), 2f, MapPalette.Iron);
    }

    /// <summary>
    /// Only the fixed base, with its shadow. The barrel is a separate sprite, TurretHead, so it can
    /// turn while the shadow stays put.
    /// </summary>
    public static PixelImage Turret() => MapPainter.Prop("trap/turret", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.34f, 7f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.34f, MapPalette.Iron);
        p.FillCircle(c, b.Width * 0.26f, MapPalette.StoneDark);
    });

    /// <summary>
    /// The barrel points right, which is 0 degrees, from 4 pixels behind the centre to 22 in front,
    /// ending in a red lens. Head and Crossbow point up instead, so their rotations are not
    /// interchangeable.
    /// </summary>
    public static PixelImage TurretHead() => MapPainter.Prop("trap/turrethead", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.FillRoundedRect(new Rect(c.X - 4f, c.Y - 7f, 26f, 14f), 5f, MapPalette.Iron);
        p.FillCircle(c, b.Width * 0.18f, MapPalette.Stone);
        p.FillCircle(c + new Vector2(22f, 0f), 4f, Laser);
    });

    /// <summary>A door segment: raised bars joined to the side the row goes on (left, mid or right end).</summary>
    public static PixelImage DoorBars(string end) => MapPainter.Prop("trap/door/" + end, 1, 1, (p, b) =>
    {
        // Sides that join a neighbour run 2 pixels past the bounds to hide the seam. A left end
        // starts 4 pixels in and overruns on the right, mid overruns on both sides, and a right
        // end overruns on the left and stops 2 pixels short. Other values of end match none of
        // these shapes.
        var r = new Rect(b.X - (end is "mid" or "right" ? 2f : -4f), b.Y + 14f, b.Width + (end == "mid" ? 4f : 0f) - (end == "left" ? 2f : 0f), b.Height - 28f);
        MapPainter.BlockShadow(p, r, 5f);
        p.FillRoundedRect(r, end == "mid" ? 2f : 6f, MapPalette.Iron);
        // Bars start at 6, 21, 36 and 51 pixels from the bounds, not from the stretched plate, so
        // their spacing is the same in all three kinds of segment.
        for (var i = 0; i < 4; i++)
            p.FillRoundedRect(new Rect(b.X + 6f + i * 15f, r.Y + 4f, 7f, r.Height - 8f), 3f, Steel);
        // The red strip spans the whole plate, overruns included, so it reads as one unbroken line
        // along a row of segments.
        p.FillRoundedRect(new Rect(r.X, r.Y + r.Height / 2f - 3f, r.Width, 6f), 2f, MapPalette.Danger);
    });

    public static PixelImage DoorSlot() => SpriteCache.Get("map/trap/doorslot", P, 20, p =>
        p.FillRoundedRect(new Rect(0f, 3f, P, 14f), 4f, Color.FromHex("#2a303d").WithAlpha(0.85f)));

    /// <summary>
    /// Six lights stand 60 degrees apart on the edge of the dark inner disc, at 0.36 of the width,
    /// half over the iron rim.
    /// </summary>
    public static PixelImage Pad() => MapPainter.Prop("trap/pad", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.FillCircle(c, b.Width * 0.42f, MapPalette.Iron);
        p.FillCircle(c, b.Width * 0.36f, Color.FromHex("#2d2350"));
        p.StrokeCircle(c, b.Width * 0.28f, 3f, Portal);
        for (var i = 0; i < 6; i++)
            p.FillCircle(OnCircle(c, b.Width * 0.36f, i * 60f), 3f, PortalLight);
        p.FillCircle(c, b.Width * 0.12f, PortalLight);
    });

    /// <summary>
    /// At 0.37 of the width the cover is just larger than the pad's inner disc of 0.36, so laid
    /// over the pad it hides the glowing ring and leaves the iron rim visible.
    /// </summary>
    public static PixelImage PadCover() => MapPainter.Prop("trap/padcover", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.FillCircle(c, b.Width * 0.37f, MapPalette.StoneDark);
        p.StrokeCircle(c, b.Width * 0.28f, 3f, MapPalette.Stone);
        Line(p, c - new Vector2(9f, 9f), c + new Vector2(9f, 9f), 4f, MapPalette.Stone);
    });

    public static PixelImage Whirl(int ring) => SpriteCache.Get("map/trap/whirl/" + ring, 96, 96, p =>
    {
        var c = new Vector2(48f);
        // Rings 0, 1 and 2 get radii of 40, 28 and 16. Ring 3 would start at 4 and turn negative
        // along its arm, so higher numbers do not give a usable ring.
        var radius = 40f - ring * 12f;
        for (var i = 0; i < 3; i++)
        {
            // Three arms, 120 degrees apart. Each ring is turned a further 40 degrees so that the
            // arms of stacked rings do not line up.
            var start = i * 120f + ring * 40f;
            // Each arm is twelve overlapping dots over 77 degrees. They drift inwards and shrink
            // from 4.5 to 1.75 in radius, which draws a tapering tail.
            for (var k = 0; k < 12; k++)
            {
                var a = start + k * 7f;
                p.FillCircle(OnCircle(c, radius - k * 0.6f, a), 4.5f - k * 0.25f, Wind.WithAlpha(0.9f - ring * 0.15f));
            }
        }
    });

    public static PixelImage SnowMound() => MapPainter.Prop("trap/snowmound", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.FillCircle(c + new Vector2(0f, 4f), b.Width * 0.36f, SnowShade);
        p.FillCircle(c + new Vector2(-6f, 2f), b.Width * 0.22f, Snow);
        p.FillCircle(c + new Vector2(8f, 6f), b.Width * 0.18f, Snow);
    });

    public static PixelImage Snowball() => MapPainter.Prop("trap/snowball", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.3f, 6f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.3f, SnowShade);
        p.FillCircle(c + new Vector2(-3f, -3f), b.Width * 0.25f, Snow);
        p.FillCircle(c + new Vector2(0f, -14f), 3f, IceDeep);
    });

    public static PixelImage SnowBits() => MapPainter.Prop("trap/snowbits", 1, 1, (p, b) =>
    {
        var c = b.Center;
        // Each lump is painted in shade, then again 1 pixel up and left at 0.7 of its radius in
        // white, leaving a darker edge at the lower right.
        foreach (var (at, r) in new[] { (new Vector2(-10f, -6f), 6f), (new Vector2(8f, -9f), 5f), (new Vector2(2f, 8f), 7f), (new Vector2(-12f, 10f), 4f), (new Vector2(13f, 7f), 4f) })
        {
            p.FillCircle(c + at, r, SnowShade);
            p.FillCircle(c + at - new Vector2(1f), r * 0.7f, Snow);
        }
    });

    public static PixelImage CactusArt() => MapPainter.Prop("trap/cactus", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.34f, 7f, MapPalette.Shadow);
        p.FillPolygon(Star(c, b.Width * 0.36f, b.Width * 0.3f, 8), CactusDark);
        p.FillCircle(c, b.Width * 0.28f, Cactus);
        // Eight ribs, 45 degrees apart, line up with the tips of the star beneath.
        for (var i = 0; i < 8; i++)
            Line(p, OnCircle(c, 6f, i * 45f), OnCircle(c, 16f, i * 45f), 2f, CactusDark);
        // The needles are turned by 22 degrees, about half a step, so they stand between the ribs
        // and stick out past the body.
        for (var i = 0; i < 8; i++)
            Line(p, OnCircle(c, b.Width * 0.34f, i * 45f + 22f), OnCircle(c, b.Width * 0.44f, i * 45f + 22f), 1.5f, Egg);
        p.FillCircle(c, 5f, Color.FromHex("#f28bb0"));
    });

    public static PixelImage Nest() => MapPainter.Prop("trap/nest", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.32f, 7f, MapPalette.Shadow);
        // Four discs shrink from 0.34 to 0.16 of the width and slip down 2 pixels each, in
        // alternating shades, to suggest paper layers. The last is centred 6 pixels down, exactly
        // where the entrance hole is then painted.
        for (var i = 0; i < 4; i++)
            p.FillCircle(c + new Vector2(0f, i * 2f), b.Width * (0.34f - i * 0.06f), i % 2 == 0 ? PaperDark : Paper);
        p.FillCircle(c + new Vector2(0f, 6f), 5f, Color.FromHex("#3a2a18"));
    });

    /// <summary>
    /// The wings come first so that the body covers their inner ends. The head is at the top, so
    /// the hornet faces up the image.
    /// </summary>
    public static PixelImage Hornet() => SpriteCache.Get("map/trap/hornet", 32, 32, p =>
    {
        p.FillCircle(new Vector2(9f, 13f), 6f, Color.White.WithAlpha(0.7f));
        p.FillCircle(new Vector2(23f, 13f), 6f, Color.White.WithAlpha(0.7f));
        p.FillRoundedRect(new Rect(11f, 8f, 10f, 20f), 5f, Gold);
        p.FillRoundedRect(new Rect(11f, 15f, 10f, 3f), 1f, MapPalette.Iron);
        p.FillRoundedRect(new Rect(11f, 21f, 10f, 3f), 1f, MapPalette.Iron);
        p.FillCircle(new Vector2(16f, 6f), 4f, MapPalette.Iron);
    });

    public static PixelImage GrassTufts() => SpriteCache.Get("map/trap/grass", P, P, p =>
    {
        var blades = new[] { 6f, 14f, 22f, 30f, 38f, 46f, 54f };
        // Rows are painted from the top down with bases at 22, 38 and 54. The blades are 18 tall
        // but the rows only 16 apart, so each row overlaps the one behind by 2 pixels.
        for (var row = 0; row < 3; row++)
        {
            foreach (var x in blades)
            {
                var baseY = 22f + row * 16f;
                // Even rows lean right and the middle one left, which breaks up the pattern.
                var tip = new Vector2(x + (row % 2 == 0 ? 3f : -3f), baseY - 18f);
                p.FillPolygon(new[] { new Vector2(x - 4f, baseY), new Vector2(x + 4f, baseY), tip }, row == 1 ? MapPalette.LeavesLight : MapPalette.Leaves);
            }
        }
    });

    public static PixelImage Leaf() => MapPainter.Prop("trap/leaf", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(2f, 5f), b.Width * 0.26f, 5f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.28f, MapPalette.Leaves);
        p.FillPolygon(new[] { c + new Vector2(0f, -13f), c + new Vector2(9f, 0f), c + new Vector2(0f, 13f), c + new Vector2(-9f, 0f) }, MapPalette.LeavesLight);
        Line(p, c + new Vector2(0f, -11f), c + new Vector2(0f, 11f), 2f, MapPalette.Leaves);
    });

    /// <summary>
    /// The key starts with tree/ rather than trap/, so the name must also be free among the other
    /// tree sprites. The crown fills the full width of the bounds, and its shifted shadow reaches
    /// past them.
    /// </summary>
    public static PixelImage Canopy(string name, Color dark, Color light) => MapPainter.Prop("tree/" + name, 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(5f, 10f), b.Width * 0.5f, 9f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.5f, dark);
        p.FillCircle(c + new Vector2(-8f, -8f), b.Width * 0.3f, light);
        p.FillCircle(c + new Vector2(10f, 6f), b.Width * 0.16f, light);
    });

    public static PixelImage GateFrame() => MapPainter.Prop("trap/gateframe", 1, 1, (p, b) =>
    {
        MapPainter.BlockShadow(p, b, 8f);
        p.FillRoundedRect(b, 8f, MapPalette.StoneDark);
        p.FillRoundedRect(MapTemplates.Inset(b, 7f), 5f, Color.FromHex("#1c212c"));
        // Four bars stand 12 pixels apart, each 5 wide, painted over the dark opening.
        for (var i = 0; i < 4; i++)
            p.FillRoundedRect(new Rect(b.X + 11f + i * 12f, b.Y + 8f, 5f, b.Height - 16f), 2f, MapPalette.Iron);
    });

    /// <summary>
    /// Three nested plates grow brighter towards the middle, the outer one translucent to give a
    /// soft edge.
    /// </summary>
    public static PixelImage GateLight() => MapPainter.Prop("trap/gatelight", 1, 1, (p, b) =>
    {
        p.FillRoundedRect(MapTemplates.Inset(b, 5f), 6f, MapPalette.Fuse.WithAlpha(0.4f));
        p.FillRoundedRect(MapTemplates.Inset(b, 9f), 4f, MapPalette.Fuse);
        p.FillRoundedRect(MapTemplates.Inset(b, 16f), 3f, Color.White.WithAlpha(0.85f));
    });

    public static PixelImage Wing(bool left) => SpriteCache.Get("map/trap/wing/" + (left ? "l" : "r"), 32, 12, p =>
    {
        p.FillRoundedRect(new Rect(0f, 1f, 32f, 10f), 4f, MapPalette.WoodDark);
        p.FillRoundedRect(new Rect(2f, 3f, 28f, 6f), 3f, MapPalette.Wood);
        // The only difference between the wings is the pivot stud, at 4 or 28, which mirrors it
        // about the middle of the 32 pixel wide image.
        p.FillCircle(new Vector2(left ? 4f : 28f, 6f), 2.5f, MapPalette.Iron);
    });

    public static PixelImage RuneTile() => SpriteCache.Get("map/trap/rune", P, P, p =>
    {
        p.FillRoundedRect(new Rect(5f, 5f, P - 10f, P - 10f), 8f, Portal.WithAlpha(0.35f));
        p.StrokeCircle(new Vector2(P / 2f), 17f, 3f, Portal);
        p.FillPolygon(Star(new Vector2(P / 2f), 10f, 4f, 4), Portal);
    });

    /// <summary>
    /// Only the body and its shadow; the eyes and muzzle are on the sprite from Head, which can
    /// turn by itself.
    /// </summary>
    public static PixelImage Statue() => MapPainter.Prop("trap/statue", 1, 1, (p, b) =>
    {
        MapPainter.BlockShadow(p, MapTemplates.Inset(b, 6f), 10f);
        p.FillRoundedRect(MapTemplates.Inset(b, 6f), 10f, MapPalette.StoneDark);
        p.FillRoundedRect(MapTemplates.Inset(b, 11f), 8f, MapPalette.Stone);
    });

    /// <summary>A turning head with its muzzle pointing up the image (the shooter's up).</summary>
    public static PixelImage Head(string name, Color body, Color muzzle) => MapPainter.Prop("trap/head/" + name, 1, 1, (p, b) =>
    {
        var c = b.Center;
        // The muzzle spans 28 to 6 pixels above the centre and is painted before the body, which
        // covers its lower end.
        p.FillRoundedRect(new Rect(c.X - 5f, c.Y - 28f, 10f, 22f), 4f, muzzle);
        p.FillCircle(c, b.Width * 0.22f, body);
        p.FillCircle(c + new Vector2(-6f, -4f), 3f, MapPalette.Rune);
        p.FillCircle(c + new Vector2(6f, -4f), 3f, MapPalette.Rune);
    });

    public static PixelImage Crossbow(bool wrecked) => MapPainter.Prop("trap/crossbow/" + (wrecked ? "wreck" : "ok"), 1, 1, (p, b) =>
    {
        var c = b.Center;
        // The wreck is three loose pieces of wood and returns early, so none of the intact bow is
        // painted under it.
        if (wrecked)
        {
            Line(p, c + new Vector2(-20f, 6f), c + new Vector2(-4f, 2f), 5f, MapPalette.WoodDark);
            Line(p, c + new Vector2(6f, -2f), c + new Vector2(20f, 8f), 5f, MapPalette.WoodDark);
            Line(p, c + new Vector2(-2f, 14f), c + new Vector2(3f, -8f), 6f, MapPalette.Wood * 0.7f);
            return;
        }
        // Five points, mirrored about the middle, make the bow. Four strokes join them, and their
        // round ends smooth the bends.
        var bow = new[] { c + new Vector2(-22f, 2f), c + new Vector2(-12f, -8f), c + new Vector2(0f, -11f), c + new Vector2(12f, -8f), c + new Vector2(22f, 2f) };
        for (var i = 0; i + 1 < bow.Length; i++)
            Line(p, bow[i], bow[i + 1], 5f, MapPalette.WoodDark);
        // Both halves of the string run from a bow tip to a point 6 pixels below the centre. The
        // stock is painted afterwards and covers the place where they meet.
        Line(p, bow[0], c + new Vector2(0f, 6f), 1.5f, Steel);
        Line(p, bow[^1], c + new Vector2(0f, 6f), 1.5f, Steel);
        Line(p, c + new Vector2(0f, 18f), c + new Vector2(0f, -22f), 7f, MapPalette.Wood);
        p.FillPolygon(new[] { c + new Vector2(0f, -30f), c + new Vector2(5f, -22f), c + new Vector2(-5f, -22f) }, Steel);
    });

    /// <summary>
    /// Both states share one outline and differ only in shade, so swapping in the wreck does not
    /// shift the base.
    /// </summary>
    public static PixelImage CrossbowBase(bool wrecked) => MapPainter.Prop("trap/crossbowbase/" + (wrecked ? "wreck" : "ok"), 1, 1, (p, b) =>
    {
        MapPainter.BlockShadow(p, MapTemplates.Inset(b, 8f), 8f);
        p.FillRoundedRect(MapTemplates.Inset(b, 8f), 8f, wrecked ? MapPalette.StoneDark * 0.8f : MapPalette.StoneDark);
        p.FillRoundedRect(MapTemplates.Inset(b, 13f), 6f, wrecked ? MapPalette.Stone * 0.7f : MapPalette.Stone);
    });

    public static PixelImage Grave() => MapPainter.Prop("trap/grave", 1, 1, (p, b) =>
    {
        var c = b.Center;
        // The mound is painted before the stone, which overlaps its top by 6 pixels and so seems
        // to stand in it.
        p.FillRoundedRect(new Rect(c.X - 22f, c.Y + 4f, 44f, 18f), 8f, MudLight.WithAlpha(0.8f));
        var stone = new Rect(c.X - 15f, c.Y - 24f, 30f, 34f);
        MapPainter.BlockShadow(p, stone, 12f);
        p.FillRoundedRect(stone, 12f, MapPalette.StoneDark);
        p.FillRoundedRect(MapTemplates.Inset(stone, 4f), 9f, MapPalette.Stone);
        p.FillRoundedRect(new Rect(c.X - 2f, c.Y - 18f, 4f, 20f), 1f, MapPalette.StoneDark);
        p.FillRoundedRect(new Rect(c.X - 8f, c.Y - 12f, 16f, 4f), 1f, MapPalette.StoneDark);
    });

    public static PixelImage Nozzle() => MapPainter.Prop("trap/nozzle", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.34f, 7f, MapPalette.Shadow);
        p.FillCircle(c, b.Width * 0.34f, MapPalette.Iron);
        p.FillCircle(c, b.Width * 0.25f, MapPalette.StoneDark);
        p.FillCircle(c, b.Width * 0.1f, MapPalette.Danger);
    });

    /// <summary>
    /// Points right like TurretHead, from the centre to 30 pixels out, with a wider lip at the end.
    /// Nozzle is the fixed base it turns on.
    /// </summary>
    public static PixelImage NozzleHead() => MapPainter.Prop("trap/nozzlehead", 1, 1, (p, b) =>
    {
        var c = b.Center;
        p.FillRoundedRect(new Rect(c.X, c.Y - 7f, 28f, 14f), 5f, MapPalette.Iron);
        p.FillRoundedRect(new Rect(c.X + 22f, c.Y - 9f, 8f, 18f), 3f, MapPalette.StoneDark);
    });

    /// <summary>A quarter of a rail plate with an iron rim on the given sides; open sides run on into the neighbour.</summary>
    public static PixelImage RailQuarter(string name, bool left, bool right, bool top, bool bottom) =>
        SpriteCache.Get("map/trap/rail/" + name, P / 2, P / 2, p =>
        {
            // Half a map unit, the side of this image, as a float for the edge sums below. The
            // name alone forms the key, so it must identify the combination of the four flags.
            const float h = P / 2f;
            const float inside = 4f;
            const float beyond = 20f;
            // A closed side stops 4 pixels inside the image and shows its rim. An open side runs
            // 20 pixels past it, so the rounded corner and rim fall outside the picture. With left
            // closed and right open the plate goes from 4 to h + 20.
            var x0 = left ? inside : -beyond;
            var y0 = top ? inside : -beyond;
            var x1 = right ? h - inside : h + beyond;
            var y1 = bottom ? h - inside : h + beyond;
            var plate = new Rect(x0, y0, x1 - x0, y1 - y0);
            p.FillRoundedRect(plate, 10f, MapPalette.Iron);
            // The floor is inset by 5, so on an open side it still ends 15 pixels beyond the
            // image. Its corners take 6 of those, so beyond must stay above 11 or the curve would
            // creep into view.
            p.FillRoundedRect(MapTemplates.Inset(plate, 5f), 6f, Color.FromHex("#2a303d"));
        });

    /// <summary>
    /// The tip's colour goes into the key as text, so no separate name is needed for each colour.
    /// The bolt points up the image, with its red fletching at the tail.
    /// </summary>
    public static PixelImage Bolt(Color color) => SpriteCache.Get("map/trap/bolt/" + color, 12, 32, p =>
    {
        p.FillRoundedRect(new Rect(4f, 6f, 4f, 24f), 2f, MapPalette.WoodDark);
        p.FillPolygon(new[] { new Vector2(6f, 0f), new Vector2(11f, 9f), new Vector2(1f, 9f) }, color);
        p.FillPolygon(new[] { new Vector2(6f, 24f), new Vector2(11f, 31f), new Vector2(1f, 31f) }, MapPalette.Danger);
    });
}
