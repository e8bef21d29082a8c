/*
 * Paints the level's pictures from circles, polygons and rounded rectangles, so no image files are
 * needed for them. Public methods pass a name and a paint delegate to Item, Prop or Icon, which
 * choose the canvas size, prefix the key and hand the delegate its drawing area. Item and Icon go
 * through SpriteCache, and Icon also registers a Sprite in SpriteLibrary; Prop goes through the
 * map's painter and adds a dark outline. Within a delegate later shapes cover earlier ones, and y
 * grows downwards, so a negative offset is up. The Paint helpers let a pickup and its icon share
 * one drawing.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Color = Engine.Color;
using Rect = Engine.Rect;

namespace Game.Level;

/// <summary>
/// The level's pictures, painted once in code in the game's flat style: the drops and pickups of the room
/// and the icons of the display. Each is kept by name and shared.
/// </summary>
public static class LevelArt
{
    /// <summary>
    /// Icons are painted at 96 and items at 64. Shapes given as a share of the width scale with
    /// that, while offsets given in pixels keep their size.
    /// </summary>
    public const int IconSize = 96;
    public const int ItemSize = 64;

    /// <summary>Pixels of the dark line round a pickup, at the map's 64 pixels a unit.</summary>
    public const int PickupOutline = 4;

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Shadow = Palette.Shadow;
    /// <summary>
    /// The rim colours are painted first as a slightly larger shape, and the body colour over them,
    /// which leaves an edge.
    /// </summary>
    public static readonly Color CoinRim = Color.FromHex("#c98a2e");
    public static readonly Color GemRim = Color.FromHex("#3f8fc4");
    public static readonly Color HeartRim = Color.FromHex("#b8485a");
    public static readonly Color Dress = Color.FromHex("#f08fb8");
    public static readonly Color DressDark = Color.FromHex("#c2648e");
    public static readonly Color Hair = Color.FromHex("#7a4a2a");
    public static readonly Color Skin = Color.FromHex("#f3c9a0");
    public static readonly Color Paper = Color.FromHex("#f4ead2");
    public static readonly Color PaperFold = Color.FromHex("#d8c9a6");
    public static readonly Color Seal = Color.FromHex("#c9433c");
    public static readonly Color Crystal = Color.FromHex("#a68cff");
    public static readonly Color CrystalLight = Color.FromHex("#d8ccff");
    public static readonly Color Brass = Color.FromHex("#b08d4a");
    public static readonly Color Shoe = Color.FromHex("#5b8fd9");
    public static readonly Color ShoeDark = Color.FromHex("#3d69a8");
    public static readonly Color Wing = Color.FromHex("#f4f1e8");
    public static readonly Color ChestWood = Color.FromHex("#b9824a");
    public static readonly Color ChestBand = Color.FromHex("#6b4a25");

    /// <summary>The coin of a coin drop.</summary>
    public static PixelImage Coin() => Item("coin", (p, b) =>
    {
        var c = b.Center;
        // On the 64 pixel canvas the radii are 26.88 for the rim and 21.76 for the face, so about
        // 5 pixels of rim stay visible.
        p.FillCircle(c, b.Width * 0.42f, CoinRim);
        p.FillCircle(c, b.Width * 0.34f, Palette.Coin);
        p.StrokeCircle(c, b.Width * 0.22f, 3f, Palette.Light);
    });

    /// <summary>A cut gem, light facet up.</summary>
    public static PixelImage Gem() => Item("gem", (p, b) => PaintGem(p, b, 0.42f));

    /// <summary>A heart.</summary>
    public static PixelImage Heart() => Item("heart", (p, b) => PaintHeart(p, b, Palette.Heart, HeartRim));

    /// <summary>A small gold star.</summary>
    public static PixelImage Star() => Item("star", (p, b) => p.FillPolygon(Shapes.Star(b.Center, b.Width * 0.42f, b.Width * 0.18f), Palette.Light));

    /// <summary>A wooden chest with a band.</summary>
    public static PixelImage Chest() => Item("chest", (p, b) =>
    {
        // On a 64 pixel canvas this gives a body 48 by 38 at (8, 14), with its middle at y 33.
        var body = new Rect(b.X + 8f, b.Y + 14f, b.Width - 16f, b.Height - 26f);
        p.FillRoundedRect(body, 6f, ChestBand);
        // Inset by 3 on each side, so the band colour beneath remains as a frame. The band across
        // the middle then runs from y 30 to 36, with the clasp on it.
        p.FillRoundedRect(new Rect(body.X + 3f, body.Y + 3f, body.Width - 6f, body.Height - 6f), 4f, ChestWood);
        p.FillRoundedRect(new Rect(body.X, body.Center.Y - 3f, body.Width, 6f), 2f, ChestBand);
        p.FillCircle(body.Center, 4f, Palette.Light);
    });

    /// <summary>The girl to reach, seen from above: a pink dress, brown hair, a waving arm.</summary>
    public static PixelImage Girl() => Prop("girl", (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 6f), b.Width * 0.34f, 6f, Shadow);
        p.FillCircle(c + new Vector2(0f, 6f), b.Width * 0.34f, DressDark);
        p.FillCircle(c + new Vector2(0f, 6f), b.Width * 0.28f, Dress);
        p.FillCircle(c + new Vector2(16f, -6f), 7f, Skin);
        // The hair is painted before the smaller face, whose middle lies 4 lower. At a width of 64
        // the hair shows about 9 pixels above the face and 1 below it; the other order would hide
        // the face.
        p.FillCircle(c + new Vector2(0f, -6f), b.Width * 0.2f, Hair);
        p.FillCircle(c + new Vector2(0f, -2f), b.Width * 0.12f, Skin);
    });

    /// <summary>A sealed letter.</summary>
    public static PixelImage Letter() => Prop("letter", (p, b) =>
    {
        var body = new Rect(b.X + 8f, b.Y + 16f, b.Width - 16f, b.Height - 32f);
        p.SoftRectShadow(new Rect(body.X + 3f, body.Y + 6f, body.Width, body.Height), 4f, 6f, Shadow);
        p.FillRoundedRect(body, 4f, Paper);
        // The flap is a triangle from the two top corners to a point 2 below the middle. The seal
        // is centred on that point and painted afterwards, so it covers the tip.
        p.FillPolygon(new[] { new Vector2(body.X, body.Y), new Vector2(body.Center.X, body.Center.Y + 2f), new Vector2(body.Max.X, body.Y) }, PaperFold);
        p.FillCircle(new Vector2(body.Center.X, body.Center.Y + 2f), 6f, Seal);
    });

    /// <summary>A crystal ball on a brass stand.</summary>
    public static PixelImage CrystalBall() => Prop("crystalball", (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 8f), b.Width * 0.36f, 7f, Shadow);
        // The stand comes before the ball so that the ball rests in it: at a width of 64 the ball
        // reaches about 16 below the middle, while the stand starts at 10.
        p.FillRoundedRect(new Rect(c.X - 18f, c.Y + 10f, 36f, 14f), 6f, Brass);
        p.FillCircle(c - new Vector2(0f, 4f), b.Width * 0.32f, Crystal);
        p.FillCircle(c - new Vector2(8f, 14f), b.Width * 0.1f, CrystalLight);
    });

    /// <summary>A large gem lying in the room.</summary>
    public static PixelImage Diamond() => Prop("diamond", (p, b) =>
    {
        p.SoftCircleShadow(b.Center + new Vector2(3f, 8f), b.Width * 0.3f, 7f, Shadow);
        // Smaller than the 0.42 of the drop: at a width of 64 the gem reaches 21.76 from the
        // middle, which leaves about 10 pixels a side for the shadow and the 4 pixel outline.
        PaintGem(p, b, 0.34f);
    });

    /// <summary>A heart lying in the room.</summary>
    public static PixelImage HeartPickup() => Prop("heart", (p, b) =>
    {
        p.SoftCircleShadow(b.Center + new Vector2(3f, 8f), b.Width * 0.3f, 7f, Shadow);
        PaintHeart(p, b, Palette.Heart, HeartRim);
    });

    /// <summary>A winged boot.</summary>
    public static PixelImage Shoes() => Prop("shoes", (p, b) =>
    {
        var c = b.Center;
        p.SoftCircleShadow(c + new Vector2(3f, 8f), b.Width * 0.3f, 7f, Shadow);
        PaintShoe(p, c);
    });

    /// <summary>The display's icon of the kill goal: a guard's hooded head.</summary>
    public static Sprite GuardIcon() => Icon("guard", (p, b) =>
    {
        var c = b.Center;
        p.FillCircle(c, b.Width * 0.44f, Palette.GuardDark);
        p.FillCircle(c, b.Width * 0.36f, Palette.Guard);
        // A radius of 9 on a height of 18 turns the eye slit into a pill. The eyes, 12 to either
        // side with a radius of 5, lie inside it.
        p.FillRoundedRect(new Rect(c.X - 26f, c.Y - 9f, 52f, 18f), 9f, Palette.Ink);
        p.FillCircle(c + new Vector2(-12f, 0f), 5f, Palette.Light);
        p.FillCircle(c + new Vector2(12f, 0f), 5f, Palette.Light);
    });

    /// <summary>The display's icon of the diamond goal.</summary>
    public static Sprite DiamondIcon() => Icon("diamond", (p, b) => PaintGem(p, b, 0.44f));

    /// <summary>The icons of the prop bar, in the order of its picture indexes.</summary>
    public static Sprite?[] PropIcons() => new Sprite?[]
    {
        Icon("prop/shoes", (p, b) => PaintShoe(p, b.Center)),
        Icon("prop/shield", (p, b) => PaintShield(p, b, Palette.Stone)),
        Icon("prop/cover", (p, b) => p.StrokeCircle(b.Center, b.Width * 0.36f, 8f, Palette.Light)),
        Icon("prop/power", (p, b) => p.FillPolygon(Shapes.Star(b.Center, b.Width * 0.42f, b.Width * 0.2f), Palette.Guard)),
        Icon("prop/assist", (p, b) => p.FillPolygon(Shapes.Star(b.Center, b.Width * 0.42f, b.Width * 0.2f), Palette.Accept)),
        Icon("prop/life", (p, b) => PaintHeart(p, b, Palette.Heart, HeartRim)),
        Icon("prop/blessing", (p, b) => PaintHeart(p, b, Palette.Light, Palette.Gold)),
        Icon("prop/water", (p, b) => PaintGem(p, b, 0.4f)),
        Icon("prop/skill8", (p, b) => p.FillPolygon(Shapes.Star(b.Center, b.Width * 0.42f, b.Width * 0.2f), Palette.Gem)),
        Icon("prop/skill9", (p, b) => p.FillPolygon(Shapes.Star(b.Center, b.Width * 0.42f, b.Width * 0.2f), Palette.Gold)),
        Icon("prop/invisible", (p, b) => p.FillCircle(b.Center, b.Width * 0.38f, Palette.TextDim.WithAlpha(0.6f))),
        Icon("prop/skill11", (p, b) => p.FillPolygon(Shapes.Star(b.Center, b.Width * 0.42f, b.Width * 0.2f), Palette.Text)),
    };

    /// <summary>The see-through hole of the closing mask: dark all round, clear within the circle, with a soft edge.</summary>
    public static PixelImage MaskHole(Color dark) => SpriteCache.Get("level/maskhole", 256, 256, p =>
    {
        var image = p.Image;
        for (var y = 0; y < 256; y++)
        {
            for (var x = 0; x < 256; x++)
            {
                // Measures from the pixel's middle, hence the half, to the middle of the 256
                // image, so the hole comes out symmetrical.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(128f));
                // The alpha climbs from 0 at a distance of 100 to the full alpha of the dark
                // colour at 124; at 112 it is half. The image's sides are 128 away, so the mask is
                // fully dark before it reaches them.
                image.SetPixel(x, y, dark.WithAlpha(dark.A * Mathf.Clamp01((d - 100f) / 24f)));
            }
        }
        // Called once when the loops are done, because the pixels were written straight to the
        // image.
        image.MarkChanged();
    });

    /// <summary>A white ring, tinted and filled by the dials that use it.</summary>
    public static Sprite Ring() => Icon("ring", (p, b) => p.StrokeCircle(b.Center, b.Width * 0.44f, b.Width * 0.1f, Color.White));

    /// <summary>A white disc, tinted and filled by the dials that use it.</summary>
    public static Sprite Disc() => Icon("disc", (p, b) => p.FillCircle(b.Center, b.Width * 0.49f, Color.White));

    /// <summary>A plain white square, tinted by whoever draws it.</summary>
    public static PixelImage Blank() => SpriteCache.Get("level/blank", 4, 4, p => p.Clear(Color.White));

    /// <summary>
    /// Paints a diamond shape in three layers. The size is the distance from middle to corner as a
    /// share of the area's width, so 0.42 on 64 pixels gives 26.88; a value above 0.5 would run
    /// over the edge.
    /// </summary>
    private static void PaintGem(Painter p, Rect b, float size)
    {
        var c = b.Center;
        var r = b.Width * size;
        p.FillPolygon(new[] { c + new Vector2(0f, -r), c + new Vector2(r, 0f), c + new Vector2(0f, r), c + new Vector2(-r, 0f) }, GemRim);
        // The inner gem is 78 percent of the outer, so the rim's width scales with the gem.
        var i = r * 0.78f;
        p.FillPolygon(new[] { c + new Vector2(0f, -i), c + new Vector2(i, 0f), c + new Vector2(0f, i), c + new Vector2(-i, 0f) }, Palette.Gem);
        // The facet joins the top corner, the middles of the two upper edges and the centre, which
        // is the upper quarter of the inner gem.
        p.FillPolygon(new[] { c + new Vector2(0f, -i), c + new Vector2(i * 0.5f, -i * 0.5f), c, c + new Vector2(-i * 0.5f, -i * 0.5f) }, Palette.WaterLight);
    }

    internal static void PaintHeart(Painter p, Rect b, Color fill, Color rim)
    {
        var c = b.Center;
        var r = b.Width * 0.2f;
        // The same heart is painted twice, first 3 pixels larger in the rim colour, then at its
        // own size in the fill colour. The order matters, since the larger one would cover the
        // smaller. The growth is in pixels, so the rim is equally thick on a 64 pickup and a 96
        // icon.
        foreach (var (color, grow) in new[] { (rim, 3f), (fill, 0f) })
        {
            p.FillCircle(c + new Vector2(-r * 0.9f, -r * 0.5f), r + grow, color);
            p.FillCircle(c + new Vector2(r * 0.9f, -r * 0.5f), r + grow, color);
            // Two circles form the lobes and this triangle the point. With a width of 64, r is
            // 12.8 and the tip of the fill lies 25.6 below the middle.
            p.FillPolygon(new[] { c + new Vector2(-r * 1.85f - grow, -r * 0.2f), c + new Vector2(r * 1.85f + grow, -r * 0.2f), c + new Vector2(0f, r * 2f + grow) }, color);
        }
    }

    /// <summary>
    /// Works in fixed pixels around the given middle, from -20 to 22 across and -22 to 18 down. The
    /// boot therefore has the same pixel size on a pickup as on the larger icon canvas.
    /// </summary>
    internal static void PaintShoe(Painter p, Vector2 c)
    {
        p.FillRoundedRect(new Rect(c.X - 20f, c.Y - 18f, 18f, 30f), 7f, ShoeDark);
        p.FillRoundedRect(new Rect(c.X - 20f, c.Y + 4f, 38f, 14f), 7f, Shoe);
        p.FillPolygon(new[] { c + new Vector2(-4f, -14f), c + new Vector2(22f, -22f), c + new Vector2(14f, -6f) }, Wing);
    }

    private static void PaintShield(Painter p, Rect b, Color fill)
    {
        var c = b.Center;
        var w = b.Width * 0.34f;
        // Five corners: a flat top, straight sides and a point. On a 96 icon w is 32.64 and the
        // point lies about 39 below the middle, inside the 48 available.
        p.FillPolygon(new[] { c + new Vector2(-w, -w), c + new Vector2(w, -w), c + new Vector2(w, w * 0.2f), c + new Vector2(0f, w * 1.2f), c + new Vector2(-w, w * 0.2f) }, fill);
    }

    /// <summary>
    /// The name becomes the cache key, so two different drawings must not share one.
    /// </summary>
    private static PixelImage Item(string name, Action<Painter, Rect> paint) =>
        SpriteCache.Get("level/item/" + name, ItemSize, ItemSize, p => paint(p, new Rect(0f, 0f, ItemSize, ItemSize)));

    /// <summary>A pickup lying in the room, ringed with a dark line so it reads on every floor.</summary>
    private static PixelImage Prop(string name, Action<Painter, Rect> paint) => Game.Map.Art.MapPainter.Prop("level/" + name, 1, 1, (p, b) =>
    {
        paint(p, b);
        // The trace has to follow the painting, as it works from the pixels already in the image.
        SilhouetteOutline.Trace(p.Image, PickupOutline, Ink);
    });

    /// <summary>
    /// Returns the registered sprite when the name is known and paints it otherwise. On a hit the
    /// paint delegate isn't run, so one name must stand for one picture; the room pictures, for
    /// instance, put their number in the name.
    /// </summary>
    internal static Sprite Icon(string name, Action<Painter, Rect> paint)
    {
        var key = "level/icon/" + name;
        if (SpriteLibrary.Contains(key))
            return SpriteLibrary.Get(key)!;
        var sprite = new Sprite(key, SpriteCache.Get(key, IconSize, IconSize, p => paint(p, new Rect(0f, 0f, IconSize, IconSize))));
        // Registering under the same key is what lets the next call return early with the same
        // Sprite object.
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
