using System.Numerics;
using Engine;
using Game.Map.Art;
using Game.Monsters.Art;
using Game.Monsters.Harms;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Hero.Skills;

/// <summary>The combo items' looks: rings of power on the hero, the death scythe and the death bullets, drawn flat like the figures.</summary>
public static partial class ComboTemplates
{
    public const string FrenzyPath = "Effects/Combo/Frenzy";
    public const string DoublePath = "Effects/Combo/Double";
    public const string TriplePath = "Effects/Combo/Triple";
    public const string RampagePath = "Effects/Combo/Rampage";
    public const string OutburstPath = "Effect/ComboOutburst";

    /// <summary>The scythe blade's distance from the hero and the reach of its edge.</summary>
    public const float ScytheArm = 1.45f, ScytheEdge = 0.55f;

    public const float BulletRadius = 0.22f;

    public static readonly Color Crimson = Color.FromHex("#d8344a"), CrimsonDark = Color.FromHex("#7d1830"), Rose = Color.FromHex("#ff9fae");
    public static readonly Color Violet = Color.FromHex("#8a4fd8"), VioletDark = Color.FromHex("#4a2380"), Lilac = Color.FromHex("#d9b8ff");

    // One row per ring: its path, reach, blade count and colours.
    private static readonly (string Path, float Radius, int Blades, Color Main, Color Dark, Color Light)[] Rings =
    {
        (FrenzyPath, 1.1f, 6, HarmLook.Flame, HarmLook.FlameDark, HarmLook.FlameLight),
        (DoublePath, 1.25f, 2, Crimson, CrimsonDark, Rose),
        (TriplePath, 1.4f, 3, Violet, VioletDark, Lilac),
    };

    [Template(FrenzyPath)]
    private static GameObject Frenzy() => Ring(Rings[0]);

    [Template(DoublePath)]
    private static GameObject Double() => Ring(Rings[1]);

    [Template(TriplePath)]
    private static GameObject Triple() => Ring(Rings[2]);

    /// <summary>A glowing ring about the hero with curved blades riding on it, turning while the power runs.</summary>
    private static GameObject Ring((string Path, float Radius, int Blades, Color Main, Color Dark, Color Light) row)
    {
        var go = new GameObject(row.Path);
        var size = row.Radius * 2f + 0.5f;
        var art = FigureCanvas.Image("combo/" + row.Path, size, size, c =>
        {
            c.Ring(0f, 0f, row.Radius, 0.16f, row.Main with { A = 0.28f });
            c.Ring(0f, 0f, row.Radius, 0.05f, row.Light with { A = 0.85f });
            for (var i = 0; i < row.Blades; i++)
            {
                var a = MathF.Tau * i / row.Blades;
                c.Polygon(row.Dark, Crescent(a, row.Radius, 0.55f, 0.24f));
                c.Polygon(row.Main, Crescent(a, row.Radius, 0.46f, 0.16f));
            }
        });
        var ring = TemplateKit.Child(go, "ring");
        TemplateKit.Look(ring, "ring", art, TemplateKit.FlyingOrder, new Vector2(size));
        var aura = go.AddComponent<ComboAura>();
        aura.ringTransform = ring.Transform;
        TemplateKit.TriggerCircle(go, row.Radius);
        TemplateKit.Sensor(go);
        return go;
    }

    public static PixelImage ScytheArt { get; } = FigureCanvas.Image("combo/scythe", 2.2f, 1.4f, c =>
    {
        // The arm runs from the hero (left edge) out to the blade; the blade curls back from its tip.
        c.Shadow(0.55f, -0.05f, 0.45f, 0.12f, P.Shadow with { A = 0.35f });
        c.Box(-0.05f, 0f, 1.2f, 0.1f, 0.05f, P.WoodDark);
        c.Box(-0.05f, 0f, 1.14f, 0.05f, 0.03f, P.Wood);
        c.Polygon(P.Outline, Blade(0.56f, 1.04f, 0.42f));
        c.Polygon(P.SteelLight, Blade(0.56f, 0.96f, 0.34f));
        c.Polygon(P.Steel, Blade(0.56f, 0.96f, 0.18f));
        c.Circle(0.53f, 0f, 0.08f, P.Gold);
        c.Circle(-0.58f, 0f, 0.12f, CrimsonDark);
        c.Circle(-0.58f, 0f, 0.07f, Rose);
    });

    /// <summary>The death scythe: an arm from the hero to a pale curved blade, with a trail of red where its edge passes.</summary>
    [Template(RampagePath)]
    private static GameObject Rampage()
    {
        var go = new GameObject(RampagePath);
        var arm = TemplateKit.Child(go, "scythe");
        var art = TemplateKit.Child(arm, "art");
        art.Transform.LocalPosition = new Vector3(0.9f, 0f, 0f);
        art.Transform.LocalScale = new Vector3(1.5f);
        TemplateKit.Look(art, "scythe", ScytheArt, TemplateKit.FlyingOrder, new Vector2(2.2f, 1.4f));
        var edge = TemplateKit.Child(arm, "edge");
        edge.Transform.LocalPosition = new Vector3(ScytheArm, 0f, 0f);
        TemplateKit.TriggerCircle(edge, ScytheEdge);
        var trail = TemplateKit.Particles(edge, Crimson with { A = 0.6f }, Rose with { A = 0.4f }, 0.35f, 0.3f, TemplateKit.FlyingOrder - 1);
        trail.RateOverTime = 40f;
        trail.PlayOnAwake = true;
        TemplateKit.Sensor(go);
        go.AddComponent<DeathScythe>().scytheTransform = arm.Transform;
        return go;
    }

    public static PixelImage BulletArt { get; } = FigureCanvas.Image("combo/deathbullet", 0.9f, 0.5f, c =>
    {
        c.Polygon(CrimsonDark with { A = 0.5f }, new Vector2(-0.42f, 0f), new Vector2(0.05f, 0.16f), new Vector2(0.05f, -0.16f));
        c.Circle(0.12f, 0f, 0.2f, CrimsonDark);
        c.Circle(0.12f, 0f, 0.15f, Crimson);
        c.Circle(0.16f, 0.04f, 0.06f, Rose);
    });

    /// <summary>A death bullet: a dark red orb with a tapering tail behind it.</summary>
    [Template(DeathBullet.Path)]
    private static GameObject Bullet()
    {
        var go = new GameObject(DeathBullet.Path);
        TemplateKit.Look(go, "bullet", BulletArt, TemplateKit.FlyingOrder, new Vector2(0.9f, 0.5f), new Vector2(-0.12f, 0f));
        TemplateKit.TriggerCircle(go, BulletRadius);
        TemplateKit.Sensor(go);
        go.AddComponent<DeathBullet>();
        return go;
    }

    /// <summary>The red burst where the power starts.</summary>
    [Template(OutburstPath)]
    private static GameObject Outburst()
    {
        var go = new GameObject("ComboOutburst");
        var helper = go.AddComponent<Game.Shell.VisualEffects.ParticleHelper>();
        helper.particleSystem = TemplateKit.Burst(go, Rose, Crimson, 24, 5f, 0.3f, TemplateKit.FlyingOrder);
        helper.autoDestroy = true;
        return go;
    }

    // A crescent blade lying on a circle of radius r at angle a, length and thickness given.
    private static Vector2[] Crescent(float a, float r, float length, float thickness)
    {
        const int Steps = 6;
        var points = new Vector2[Steps * 2];
        var span = length / r;
        for (var i = 0; i < Steps; i++)
        {
            var t = a - span / 2f + span * i / (Steps - 1);
            var bulge = MathF.Sin(MathF.PI * i / (Steps - 1)) * thickness;
            points[i] = new Vector2(MathF.Cos(t), MathF.Sin(t)) * (r + bulge);
            points[Steps * 2 - 1 - i] = new Vector2(MathF.Cos(t), MathF.Sin(t)) * (r - bulge * 0.3f);
        }
        return points;
    }

    // The scythe's blade: an arc from the arm's end at x sweeping up and curling back to a point.
    private static Vector2[] Blade(float x, float length, float width)
    {
        const int Steps = 8;
        var points = new Vector2[Steps * 2];
        for (var i = 0; i < Steps; i++)
        {
            var t = i / (float)(Steps - 1);
            var along = new Vector2(x - length * 0.8f * t, 0.62f * MathF.Sin(MathF.PI * 0.5f * t) + 0.05f);
            points[i] = along + new Vector2(0f, width * (1f - t) * 0.5f);
            points[Steps * 2 - 1 - i] = along - new Vector2(0f, width * (1f - t) * 0.5f);
        }
        return points;
    }
}
