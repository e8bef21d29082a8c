/*
 * Builds in code the objects and images by which the buffs are seen, and for the chain carrier and
 * the burning patch also the parts that make them act. A method marked with a template path makes
 * one object under that path, and the pool or spawner that wants it names the last part of the
 * path. The two images are drawn once, when the class is first set up, and the templates share
 * them. Timing and movement stay with the components attached here, which get their targets or
 * damage later through their own Init.
 */
using System.Numerics;
using Engine;
using Game.Hero.Weapons;
using Game.Map.Art;
using Game.Monsters.Art;
using Game.Monsters.Harms;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Hero.Buffs;

/// <summary>The looks of the buffs, drawn flat like the figures.</summary>
public static partial class BuffTemplates
{
    /// <summary>
    /// The end of this path is the very constant GodStarBuff hands to the pool, so a rename there
    /// carries over here; a literal in its place could drift and leave the effect unfound.
    /// </summary>
    public const string GodStarPath = "Effect/" + GodStarBuff.EffectName;
    public const string ThunderItemPath = "BuffItem/" + ThunderItem.PoolName;
    public const string ThunderBoltPath = "Effect/" + ThunderLink.PoolName;
    public const string ThunderHitPath = "Effect/" + ThunderItem.HitEffect;
    public const string IceHitPath = "Effect/" + ElementStrike.IceHitEffect;
    public const string FireGroundPath = "Effect/" + FireGroundName;
    public const string FireGroundName = "FireGround";

    /// <summary>Reach of a burning patch.</summary>
    public const float FireGroundRadius = 0.7f;

    public static PixelImage GodStarArt { get; } = FigureCanvas.Image("buff/godstar", 1.3f, 1.3f, c =>
    {
        c.Ring(0f, 0f, 0.56f, 0.06f, P.Gold with { A = 0.8f });
        c.Ring(0f, 0f, 0.5f, 0.02f, P.Eye with { A = 0.7f });
        for (var i = 0; i < 5; i++)
        {
            // The angle runs from the top, hence sine for x and cosine for y. The stars stand 72
            // degrees apart: i = 0 gives (0, 0.56) and i = 1 about (0.53, 0.17).
            var a = MathF.Tau * i / 5f;
            var (x, y) = (MathF.Sin(a) * 0.56f, MathF.Cos(a) * 0.56f);
            // The larger dark star must come first, so that the gold one over it leaves a dark
            // rim.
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
        // The spin sits on the child, so the root keeps the place and rotation the pool gives it.
        // At 120 degrees a second a full turn takes 3 s.
        ring.AddComponent<Spinner>().degreesPerSecond = -120f;
        return go;
    }

    /// <summary>The chain lightning's carrier: it shows nothing itself, only its bolts and sparks.</summary>
    [Template(ThunderItemPath)]
    private static GameObject ThunderCarrier()
    {
        var go = new GameObject(ThunderItem.PoolName);
        go.AddComponent<ThunderItem>();
        return go;
    }

    /// <summary>A chain's bolt: a wide soft glow under a bright jagged core.</summary>
    [Template(ThunderBoltPath)]
    private static GameObject ThunderBolt()
    {
        var go = new GameObject(ThunderLink.PoolName);
        var link = go.AddComponent<ThunderLink>();
        // Each entry is width, colour and step in drawing order, so the thin core lies over the
        // glow. ThunderLink gives all three lines the same points, and with an empty array it
        // would show nothing.
        link.lines = new[] { (0.26f, HarmLook.Bolt with { A = 0.35f }, 0), (0.12f, HarmLook.Bolt, 1), (0.05f, P.Eye, 2) }.Select(l =>
        {
            var line = TemplateKit.Child(go, "bolt " + l.Item3).AddComponent<LineRenderer>();
            line.Width = l.Item1;
            line.Color = l.Item2;
            line.RoundJoints = false;
            line.SortingOrder = TemplateKit.FlyingOrder + l.Item3;
            return line;
        }).ToArray();
        return go;
    }

    /// <summary>Sparks where a chain strikes.</summary>
    [Template(ThunderHitPath)]
    private static GameObject ThunderHit()
    {
        var go = new GameObject(ThunderItem.HitEffect);
        TemplateKit.Burst(go, HarmLook.Bolt, HarmLook.BoltDark, 14, 3.2f, 0.12f, TemplateKit.FlyingOrder);
        return go;
    }

    /// <summary>Ice chips where frost takes hold.</summary>
    [Template(IceHitPath)]
    private static GameObject IceHit()
    {
        var go = new GameObject(ElementStrike.IceHitEffect);
        TemplateKit.Burst(go, HarmLook.IceLight, HarmLook.IceDark, 16, 2.4f, 0.14f, TemplateKit.FlyingOrder);
        return go;
    }

    public static PixelImage FireGroundArt { get; } = FigureCanvas.Image("buff/fireground", 1.6f, 1.6f, c =>
    {
        c.Shadow(0f, 0f, 0.66f, 0.1f, HarmLook.FlameDark with { A = 0.5f });
        // The scorched disc, 0.66 in radius, stays just inside the 0.7 reach of the trigger, so
        // the two should change together.
        c.Circle(0f, 0f, 0.66f, Color.FromHex("#4a2a22"));
        foreach (var (x, y, r) in new[] { (-0.3f, 0.15f, 0.22f), (0.25f, 0.25f, 0.18f), (0.1f, -0.3f, 0.24f), (-0.22f, -0.28f, 0.14f), (0.36f, -0.06f, 0.14f) })
        {
            c.Circle(x, y, r, HarmLook.FlameDark);
            c.Circle(x, y, r * 0.6f, HarmLook.Flame);
            c.Circle(x, y, r * 0.25f, HarmLook.FlameLight);
        }
    });

    /// <summary>A burning patch: glowing embers on scorched ground with flames licking up from it.</summary>
    [Template(FireGroundPath)]
    private static GameObject FireGroundPatch()
    {
        var go = new GameObject(FireGroundName);
        TemplateKit.Look(go, "embers", FireGroundArt, TemplateKit.FloorOrder, new Vector2(1.6f));
        var flames = TemplateKit.Child(go, "flames");
        TemplateKit.Look(flames, "flames", HarmLook.BurningArt, TemplateKit.FloorOrder + 1, new Vector2(1.1f));
        flames.AddComponent<Flicker>();
        TemplateKit.TriggerCircle(go, FireGroundRadius);
        TemplateKit.Sensor(go);
        // The patch does no harm yet: its damage is 0 and its burn-out timer is unset until Init
        // is called on the placed copy.
        go.AddComponent<FireGround>();
        return go;
    }

    /// <summary>A five-pointed star about a point, outer and inner radius.</summary>
    public static Vector2[] Star(float x, float y, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, walked in outline order from the top: even ones are
            // tips, odd ones notches, so i = 0 is (x, y + outer).
            var a = MathF.PI * i / 5f;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(x + MathF.Sin(a) * r, y + MathF.Cos(a) * r);
        }
        return points;
    }
}
