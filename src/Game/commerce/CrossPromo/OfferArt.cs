using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;

namespace Game.Commerce.CrossPromo;

/// <summary>
/// The pictures an offer shows until its own are cached: a flat landscape and an app badge painted in the
/// offer's colours, which follow from its package id so one app always looks the same.
/// </summary>
public static class OfferArt
{
    public const int PictureWidth = 320;
    public const int PictureHeight = 180;
    public const int IconSize = 128;

    /// <summary>The offer's two colours: a sky and a land tone of one hue.</summary>
    public static (Color Sky, Color Land) Colours(AdContent offer)
    {
        var hue = (StableHash(offer.pkg ?? "") * 2654435761u >> 16) % 360 / 360f;
        return (FromHue(hue, 0.35f, 0.92f), FromHue((hue + 0.08f) % 1f, 0.6f, 0.62f));
    }

    /// <summary>A landscape under a low sun in the offer's colours, painted once per package.</summary>
    public static Sprite Placeholder(AdContent offer)
    {
        var name = "xpromo/picture/" + (offer.pkg ?? "");
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var (sky, land) = Colours(offer);
        var image = new PixelImage(name, PictureWidth, PictureHeight);
        var painter = new Painter(image);
        painter.Clear(sky);
        painter.FillCircle(new Vector2(PictureWidth * 0.72f, PictureHeight * 0.34f), 30f, Color.Lerp(Palette.Gold, Color.White, 0.3f));
        Hills(painter, Color.Lerp(land, sky, 0.45f), PictureHeight * 0.62f, 18f, 0.021f, 1.3f);
        Hills(painter, land, PictureHeight * 0.76f, 14f, 0.032f, 0.2f);
        return Register(image);
    }

    /// <summary>A rounded badge with a bright play-shaped mark, in the offer's colours.</summary>
    public static Sprite Icon(AdContent offer)
    {
        var name = "xpromo/icon/" + (offer.pkg ?? "");
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var (sky, land) = Colours(offer);
        var image = new PixelImage(name, IconSize, IconSize);
        var painter = new Painter(image);
        painter.FillRoundedRect(new Rect(4f, 4f, IconSize - 8f, IconSize - 8f), 28f, land);
        painter.FillCircle(new Vector2(IconSize / 2f, IconSize / 2f), IconSize * 0.3f, sky);
        painter.FillPolygon(new[] { new Vector2(54f, 46f), new Vector2(86f, 64f), new Vector2(54f, 82f) }, land);
        return Register(image);
    }

    private static void Hills(Painter painter, Color color, float baseline, float height, float frequency, float phase)
    {
        var points = new List<Vector2> { new(0f, PictureHeight) };
        for (var x = 0; x <= PictureWidth; x += 8)
            points.Add(new Vector2(x, baseline - height * MathF.Sin(x * frequency + phase)));
        points.Add(new Vector2(PictureWidth, PictureHeight));
        painter.FillPolygon(points.ToArray(), color);
    }

    private static Sprite Register(PixelImage image)
    {
        var sprite = new Sprite(image.Name, image);
        SpriteLibrary.Register(sprite);
        return sprite;
    }

    private static uint StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
            hash = (hash ^ c) * 16777619u;
        return hash;
    }

    private static Color FromHue(float hue, float saturation, float value)
    {
        var k = new Vector3(5f, 3f, 1f);
        float Channel(float n)
        {
            var m = (n + hue * 6f) % 6f;
            return value - value * saturation * Math.Clamp(MathF.Min(m, 4f - m), 0f, 1f);
        }
        return new Color(Channel(k.X), Channel(k.Y), Channel(k.Z));
    }
}
