using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Hero.Presentation;
using Color = Engine.Color;

namespace Game.Meta.Heroes;

/// <summary>
/// The selection's portraits: the hero's own drawn pieces laid on its skeleton at rest, seen from above, one
/// outfit per hero. Hero 0 wears the outfit it wears in the levels.
/// </summary>
public static class HeroPortraits
{
    /// <summary>The portrait covers this many world units each way around the figure.</summary>
    public const float Extent = 1.4f;

    public static readonly HeroArt.Cloth Ember = new(Color.FromHex("#c8553d"), Color.FromHex("#93392a"), Color.FromHex("#7a2f24"), Color.FromHex("#3a2a2a"));

    /// <summary>Outfits by hero index.</summary>
    public static readonly HeroArt.Cloth[] Outfits = { HeroArt.Night, HeroArt.Plum, HeroArt.Moss, Ember };

    // Where the figure's layers lie on the skeleton at rest (the knife and scarf ride a little off their bones).
    private static readonly Vector2 KnifeOnBone = new(0f, 0.16f);
    private static readonly Vector2 ScarfOnBone = new(0f, -0.1f);

    /// <summary>One sprite per hero index, painted on first use.</summary>
    public static Sprite[] All() => Outfits.Select((cloth, i) => Portrait(i, cloth)).ToArray();

    private static Sprite Portrait(int index, HeroArt.Cloth cloth)
    {
        var name = "Heroes/Portrait" + index.ToString(CultureInfo.InvariantCulture);
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var size = (int)MathF.Round(Extent * HeroArt.PixelsPerUnit);
        var image = SpriteCache.Get(name, size, size, p =>
        {
            var hand = new Vector2(HeroFigure.HandRest.X, HeroFigure.HandRest.Y);
            var layers = new (PixelImage Art, Vector2 At)[]
            {
                (HeroArt.Shadow(), HeroFigure.ShadowOffset),
                (HeroArt.Boot(cloth.Boots), -HeroFigure.FootRest),
                (HeroArt.Boot(cloth.Boots), HeroFigure.FootRest),
                (HeroArt.ScarfTail(), HeroFigure.ScarfRest + ScarfOnBone),
                (HeroArt.Cloak(cloth), Vector2.Zero),
                (HeroArt.Knife(), hand + HeroFigure.KnifeRest + KnifeOnBone),
                (HeroArt.Hand(HeroArt.Skin), hand with { X = -hand.X }),
                (HeroArt.Hand(HeroArt.Skin), hand),
                (HeroArt.Hood(cloth.Head), HeroFigure.HeadRest),
            };
            foreach (var (art, at) in layers)
                Over(p.Image, art, new Vector2(size / 2f) + new Vector2(at.X, -at.Y) * HeroArt.PixelsPerUnit);
        });
        var sprite = new Sprite(name, image);
        SpriteLibrary.Register(sprite);
        return sprite;
    }

    /// <summary>Lays <paramref name="art"/> centred at <paramref name="centre"/> over the image, blending by its alpha.</summary>
    private static void Over(PixelImage into, PixelImage art, Vector2 centre)
    {
        var left = (int)MathF.Round(centre.X - art.Width / 2f);
        var top = (int)MathF.Round(centre.Y - art.Height / 2f);
        for (var y = 0; y < art.Height; y++)
        {
            for (var x = 0; x < art.Width; x++)
            {
                int tx = left + x, ty = top + y;
                if (tx < 0 || ty < 0 || tx >= into.Width || ty >= into.Height)
                    continue;
                var src = art.GetPixel(x, y);
                if (src.A <= 0f)
                    continue;
                var dst = into.GetPixel(tx, ty);
                var a = src.A + dst.A * (1f - src.A);
                var rgb = (new Vector3(src.R, src.G, src.B) * src.A + new Vector3(dst.R, dst.G, dst.B) * dst.A * (1f - src.A)) / a;
                into.SetPixel(tx, ty, new Color(rgb.X, rgb.Y, rgb.Z, a));
            }
        }
    }
}
