using System.Numerics;
using Engine;
using Game.Map.Art;
using Game.Monsters.Art;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Hero.Buffs;

/// <summary>The looks of the buffs, drawn flat like the figures.</summary>
public static class BuffTemplates
{
    public const string GodStarPath = "Effect/" + GodStarBuff.EffectName;

    public static PixelImage GodStarArt { get; } = FigureCanvas.Image("buff/godstar", 1.3f, 1.3f, c =>
    {
        c.Ring(0f, 0f, 0.56f, 0.06f, P.Gold with { A = 0.8f });
        c.Ring(0f, 0f, 0.5f, 0.02f, P.Eye with { A = 0.7f });
        for (var i = 0; i < 5; i++)
        {
            var a = MathF.Tau * i / 5f;
            var (x, y) = (MathF.Sin(a) * 0.56f, MathF.Cos(a) * 0.56f);
            c.Polygon(P.GoldDark, Star(x, y, 0.12f, 0.05f));
            c.Polygon(P.Gold, Star(x, y, 0.09f, 0.035f));
        }
    });

    /// <summary>The star ring of timed invincibility: five gold stars turning about the hero.</summary>
    [Template(GodStarPath)]
    private static GameObject GodStar()
    {
        var go = new GameObject(GodStarBuff.EffectName);
        var ring = TemplateKit.Child(go, "ring");
        TemplateKit.Look(ring, "stars", GodStarArt, TemplateKit.FlyingOrder, new Vector2(1.3f));
        ring.AddComponent<Spinner>().degreesPerSecond = -120f;
        return go;
    }

    /// <summary>A five-pointed star about a point, outer and inner radius.</summary>
    public static Vector2[] Star(float x, float y, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI * i / 5f;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(x + MathF.Sin(a) * r, y + MathF.Cos(a) * r);
        }
        return points;
    }
}
