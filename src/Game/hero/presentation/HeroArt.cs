using System.Numerics;
using Engine;
using Game.Shell.Art;
using Color = Engine.Color;
using Rect = Engine.Rect;

namespace Game.Hero.Presentation;

/// <summary>
/// The hero's drawn pieces, seen from above and facing the top of each image: shadow, boots, cloak, scarf,
/// hands, hood or hair, knife and the knife's slash, with dark rims so the figure reads at the level
/// camera's distance. Painted once per process at the map's 64 pixels a unit.
/// </summary>
public static class HeroArt
{
    public const int PixelsPerUnit = 64;
    private const float Rim = 3f;

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Skin = Color.FromHex("#f2c7a0");
    public static readonly Color Steel = Color.FromHex("#e6ecf3");
    public static readonly Color SteelDark = Color.FromHex("#8e9bb0");
    public static readonly Color Leather = Color.FromHex("#8a5a35");
    public static readonly Color Scarf = Palette.Light;

    /// <summary>The colours of one outfit: cloak, its shade, hood and boots.</summary>
    public readonly record struct Cloth(Color Main, Color Shade, Color Head, Color Boots);

    public static readonly Cloth Night = new(Color.FromHex("#4380c8"), Color.FromHex("#2d5c98"), Color.FromHex("#284b7a"), Color.FromHex("#2a2f3d"));
    public static readonly Cloth Plum = new(Color.FromHex("#8a4f96"), Color.FromHex("#643870"), Color.FromHex("#6e3d7a"), Color.FromHex("#3a2a2a"));
    public static readonly Cloth Moss = new(Color.FromHex("#7b6a3c"), Color.FromHex("#5a4c2a"), Color.FromHex("#5e4a2c"), Color.FromHex("#4a3526"));

    /// <summary>The disguise: leaf-green from hood to boots.</summary>
    public static readonly Cloth Leafy = new(Color.FromHex("#4f9a4f"), Color.FromHex("#2f6b3a"), Color.FromHex("#3d7f42"), Color.FromHex("#2a3d2a"));

    /// <summary>The disguise's bush, worn over the head: a clump of leaves in three greens.</summary>
    public static PixelImage Bush() => Paint("bush", 1f, 1f, (p, b) =>
    {
        var c = b.Center;
        var r = b.Width * 0.16f;
        foreach (var (x, y, shade) in new[] { (-1.1f, 0.5f, 0), (1.1f, 0.5f, 0), (0f, -1.1f, 0), (-0.7f, -0.6f, 1), (0.7f, -0.6f, 1), (0f, 0.2f, 1), (-0.4f, -0.1f, 2), (0.5f, -0.3f, 2) })
            p.FillCircle(c + new Vector2(x, y) * r, r * (shade == 2 ? 0.6f : 1.05f), shade switch { 0 => BushDark, 1 => BushMid, _ => BushLight });
    });

    private static readonly Color BushDark = Color.FromHex("#2f6b3a"), BushMid = Color.FromHex("#4f9a4f"), BushLight = Color.FromHex("#8cc96a");

    /// <summary>The decoy: a pale copy of the hero's outfit.</summary>
    public static readonly Cloth Ghost = new(Color.FromHex("#dce9f6"), Color.FromHex("#aac2dc"), Color.FromHex("#c3d6ea"), Color.FromHex("#8fa4bd"));

    /// <summary>The pool of shade the hero stands in, a little wider than the cloak, so the figure is ringed on every floor.</summary>
    public static PixelImage Shadow() => Paint("shadow", 1f, 1f, (p, b) =>
        p.SoftCircleShadow(b.Center, b.Width * 0.44f, b.Width * 0.05f, Palette.FigureShadow));

    public static PixelImage Boot(Color boots) => Paint("boot/" + Key(boots), 0.22f, 0.3f, (p, b) =>
    {
        p.FillRoundedRect(b, b.Width / 2f, Ink);
        p.FillRoundedRect(Inset(b, Rim), b.Width / 2f - Rim, boots);
        p.FillCircle(new Vector2(b.Center.X, b.Y + b.Width * 0.42f), b.Width * 0.16f, Color.Lerp(boots, Color.White, 0.25f));
    });

    public static PixelImage Cloak(Cloth cloth) => Paint("cloak/" + Key(cloth.Main), 0.8f, 0.56f, (p, b) =>
    {
        p.FillRoundedRect(b, b.Height / 2f, Ink);
        var inner = Inset(b, Rim);
        p.FillRoundedRect(inner, inner.Height / 2f, cloth.Shade);
        p.FillRoundedRect(new Rect(inner.X, inner.Y, inner.Width, inner.Height * 0.72f), inner.Height * 0.36f, cloth.Main);
        Span<Vector2> collar = stackalloc Vector2[]
        {
            new(b.Center.X - b.Width * 0.16f, inner.Y + 1f), new(b.Center.X + b.Width * 0.16f, inner.Y + 1f), new(b.Center.X, b.Y + b.Height * 0.5f),
        };
        p.FillPolygon(collar, cloth.Shade);
    });

    public static PixelImage ScarfTail() => Paint("scarf", 0.18f, 0.4f, (p, b) =>
    {
        Span<Vector2> tail = stackalloc Vector2[]
        {
            new(b.X + 1f, b.Y + 1f), new(b.XMax - 1f, b.Y + 1f), new(b.Center.X + b.Width * 0.22f, b.YMax - 1f), new(b.Center.X - b.Width * 0.3f, b.YMax - 4f),
        };
        p.FillPolygon(tail, Ink);
        Span<Vector2> cloth = stackalloc Vector2[]
        {
            new(b.X + 4f, b.Y + 3f), new(b.XMax - 4f, b.Y + 3f), new(b.Center.X + b.Width * 0.12f, b.YMax - 4f), new(b.Center.X - b.Width * 0.16f, b.YMax - 6f),
        };
        p.FillPolygon(cloth, Scarf);
    });

    public static PixelImage Hand(Color glove) => Paint("hand/" + Key(glove), 0.21f, 0.21f, (p, b) =>
    {
        p.FillCircle(b.Center, b.Width / 2f - 0.5f, Ink);
        p.FillCircle(b.Center, b.Width / 2f - Rim, glove);
    });

    /// <summary>A hood seen from above, the face peeking out at the front.</summary>
    public static PixelImage Hood(Color hood) => Paint("hood/" + Key(hood), 0.48f, 0.48f, (p, b) =>
    {
        var c = b.Center;
        var r = b.Width / 2f - 0.5f;
        p.FillCircle(c, r, Ink);
        p.FillCircle(new Vector2(c.X, b.Y + r * 0.62f), r * 0.5f, Skin);
        p.FillCircle(new Vector2(c.X, c.Y + r * 0.14f), r - Rim - 1f, hood);
        p.FillCircle(new Vector2(c.X - r * 0.28f, c.Y - r * 0.1f), r * 0.28f, Color.Lerp(hood, Color.White, 0.18f));
    });

    /// <summary>Bare hair seen from above, a parting down the middle.</summary>
    public static PixelImage Hair(Color hair) => Paint("hair/" + Key(hair), 0.46f, 0.46f, (p, b) =>
    {
        var c = b.Center;
        var r = b.Width / 2f - 0.5f;
        p.FillCircle(c, r, Ink);
        p.FillCircle(new Vector2(c.X, b.Y + r * 0.55f), r * 0.55f, Skin);
        p.FillCircle(new Vector2(c.X, c.Y + r * 0.18f), r - Rim, hair);
        p.FillRoundedRect(new Rect(c.X - 1.5f, c.Y - r * 0.3f, 3f, r * 1.1f), 1.5f, Color.Lerp(hair, Ink, 0.4f));
    });

    /// <summary>The knife, grip at the bottom of the image and the point at the top.</summary>
    public static PixelImage Knife() => Paint("knife", 0.14f, 0.5f, (p, b) =>
    {
        var cx = b.Center.X;
        Span<Vector2> blade = stackalloc Vector2[]
        {
            new(cx, b.Y + 1f), new(cx + b.Width * 0.32f, b.Y + b.Height * 0.22f), new(cx + b.Width * 0.28f, b.Y + b.Height * 0.62f), new(cx - b.Width * 0.28f, b.Y + b.Height * 0.62f), new(cx - b.Width * 0.32f, b.Y + b.Height * 0.22f),
        };
        p.FillPolygon(blade, SteelDark);
        Span<Vector2> edge = stackalloc Vector2[]
        {
            new(cx, b.Y + 4f), new(cx + b.Width * 0.18f, b.Y + b.Height * 0.24f), new(cx + b.Width * 0.14f, b.Y + b.Height * 0.6f), new(cx, b.Y + b.Height * 0.6f),
        };
        p.FillPolygon(edge, Steel);
        p.FillRoundedRect(new Rect(b.X + 1f, b.Y + b.Height * 0.6f, b.Width - 2f, 4f), 2f, Ink);
        p.FillRoundedRect(new Rect(cx - 3f, b.Y + b.Height * 0.66f, 6f, b.Height * 0.32f), 3f, Leather);
    });

    /// <summary>The pale crescent the knife leaves in the air as it sweeps.</summary>
    public static PixelImage Slash() => Paint("slash", 1.1f, 0.6f, (p, b) =>
    {
        const int steps = 24;
        Span<Vector2> arc = stackalloc Vector2[steps * 2];
        var centre = new Vector2(b.Center.X, b.YMax + b.Height * 0.25f);
        var outer = b.Height * 1.15f;
        var inner = b.Height * 0.85f;
        for (var i = 0; i < steps; i++)
        {
            var t = (float)i / (steps - 1);
            var a = MathF.PI * (0.2f + 0.6f * t);
            var thin = MathF.Sin(MathF.PI * t);
            arc[i] = centre + new Vector2(MathF.Cos(a), -MathF.Sin(a)) * outer;
            arc[steps * 2 - 1 - i] = centre + new Vector2(MathF.Cos(a), -MathF.Sin(a)) * (outer - (outer - inner) * thin);
        }
        p.FillPolygon(arc, Color.White.WithAlpha(0.8f));
    });

    /// <summary>A ring of light (the spawn, revive and invincibility glows).</summary>
    public static PixelImage Ring(Color color) => Paint("ring/" + Key(color), 1f, 1f, (p, b) =>
    {
        p.StrokeCircle(b.Center, b.Width * 0.4f, 5f, color);
        p.StrokeCircle(b.Center, b.Width * 0.4f, 12f, color.WithAlpha(color.A * 0.25f));
    });

    /// <summary>The arrow head at the end of the drawn route, pointing up.</summary>
    public static PixelImage Arrow() => Paint("arrow", 0.6f, 0.6f, (p, b) =>
    {
        var c = b.Center;
        Span<Vector2> outer = stackalloc Vector2[]
        {
            new(c.X, b.Y + 2f), new(b.XMax - 3f, b.YMax - 6f), new(c.X, b.YMax - b.Height * 0.3f), new(b.X + 3f, b.YMax - 6f),
        };
        p.FillPolygon(outer, Ink);
        Span<Vector2> inner = stackalloc Vector2[]
        {
            new(c.X, b.Y + 8f), new(b.XMax - 10f, b.YMax - 10f), new(c.X, b.YMax - b.Height * 0.36f), new(b.X + 10f, b.YMax - 10f),
        };
        p.FillPolygon(inner, Scarf);
    });

    /// <summary>The stick's ring: a faint disc with a bright rim.</summary>
    public static PixelImage StickRing() => Paint("stick-ring", 4.7f, 4.7f, (p, b) =>
    {
        p.FillCircle(b.Center, b.Width / 2f - 2f, Color.White.WithAlpha(0.1f));
        p.StrokeCircle(b.Center, b.Width / 2f - 6f, 6f, Color.White.WithAlpha(0.4f));
        p.StrokeCircle(b.Center, b.Width * 0.22f, 3f, Color.White.WithAlpha(0.18f));
    });

    private static PixelImage Paint(string name, float w, float h, Action<Painter, Rect> paint) =>
        SpriteCache.Get("hero/" + name, (int)MathF.Round(w * PixelsPerUnit), (int)MathF.Round(h * PixelsPerUnit), p =>
            paint(p, new Rect(0f, 0f, p.Image.Width, p.Image.Height)));

    private static string Key(Color c) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{(int)(c.R * 255f):x2}{(int)(c.G * 255f):x2}{(int)(c.B * 255f):x2}{(int)(c.A * 255f):x2}");

    private static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2f * by, r.Height - 2f * by);
}
