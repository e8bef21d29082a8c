using System.Numerics;
using Engine;
using Game.Map.Art;
using Game.Monsters.Art;
using Game.Monsters.Harms;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Hero.Skills;

/// <summary>The looks of what a knife kill can leave behind: the floor bomb with its blast ring, and the smoke cloud.</summary>
public static partial class SkillItemTemplates
{
    public const string BombPath = "SkillItem/PlayerBomb";
    public const string SmokePath = "SkillItem/SmokeBomb";

    /// <summary>The touch that sets the bomb off; the radius its ring art is drawn at; the cloud's size before the row sets it.</summary>
    public const float BombTouch = 0.35f, BlastArtRadius = 1f, SmokeRadius = 1f;

    public static readonly Color Smoke = Color.FromHex("#c3c9d4"), SmokeDark = Color.FromHex("#8a93a3");

    public static PixelImage BombArt { get; } = FigureCanvas.Image("skill/bomb", 0.9f, 0.9f, c =>
    {
        c.Shadow(0.03f, -0.05f, 0.27f, 0.08f, P.Shadow with { A = 0.45f });
        c.Circle(0f, 0f, 0.27f, P.Outline);
        c.Circle(0f, 0f, 0.23f, Color.FromHex("#3d4456"));
        c.Circle(-0.08f, 0.08f, 0.07f, Color.FromHex("#7c859c"));
        c.Box(0.14f, 0.2f, 0.1f, 0.1f, 0.02f, P.SteelDark);
        c.Box(0.22f, 0.3f, 0.04f, 0.14f, 0.02f, P.WoodDark);
        c.Circle(0.26f, 0.38f, 0.07f, HarmLook.Flame);
        c.Circle(0.26f, 0.38f, 0.035f, HarmLook.FlameLight);
    });

    public static PixelImage BlastRingArt { get; } = FigureCanvas.Image("skill/blastring", 2.1f, 2.1f, c =>
    {
        c.Circle(0f, 0f, BlastArtRadius, HarmLook.Flame with { A = 0.08f });
        c.Ring(0f, 0f, BlastArtRadius, 0.035f, HarmLook.FlameDark with { A = 0.45f });
    });

    public static PixelImage CloudArt { get; } = FigureCanvas.Image("skill/smoke", 2.2f, 2.2f, c =>
    {
        foreach (var (x, y, r) in new[] { (0f, 0f, 0.62f), (-0.45f, 0.3f, 0.42f), (0.42f, 0.34f, 0.45f), (0.5f, -0.3f, 0.4f), (-0.4f, -0.38f, 0.44f), (0f, 0.55f, 0.36f), (0f, -0.58f, 0.36f) })
        {
            c.Circle(x, y - 0.05f, r, SmokeDark with { A = 0.55f });
            c.Circle(x, y, r * 0.9f, Smoke with { A = 0.8f });
        }
    });

    /// <summary>A round black bomb with a lit fuse on a faint ring that shows how far it will blast.</summary>
    [Template(BombPath)]
    private static GameObject Bomb()
    {
        var go = new GameObject("PlayerBomb");
        var item = go.AddComponent<PlayerBomb>();
        var reach = TemplateKit.Child(go, "reach");
        TemplateKit.Look(reach, "ring", BlastRingArt, TemplateKit.FloorOrder, new Vector2(2.1f));
        item.reach = reach.Transform;
        var body = TemplateKit.Child(go, "bomb");
        item.bomb = TemplateKit.Look(body, "bomb", BombArt, TemplateKit.BladeOrder, new Vector2(0.9f));
        item.bombParticle = TemplateKit.Burst(TemplateKit.Child(go, "blast"), HarmLook.FlameLight, HarmLook.FlameDark, 28, 6f, 0.32f, TemplateKit.FlyingOrder);
        item.myCollider = TemplateKit.TriggerCircle(go, BombTouch);
        TemplateKit.Sensor(go);
        return go;
    }

    /// <summary>A grey cloud of puffs that drifts and thickens over the ground it covers.</summary>
    [Template(SmokePath)]
    private static GameObject SmokeCloud()
    {
        var go = new GameObject("SmokeBomb");
        var look = TemplateKit.Child(go, "look");
        TemplateKit.Look(look, "cloud", CloudArt, TemplateKit.FlyingOrder, new Vector2(2.2f * SmokeRadius));
        var puffs = TemplateKit.Particles(TemplateKit.Child(look, "puffs"), Smoke with { A = 0.7f }, SmokeDark with { A = 0.5f }, 1.6f, 0.8f, TemplateKit.FlyingOrder + 1);
        puffs.Shape = Engine.Particles.ParticleShapeKind.Circle;
        puffs.ShapeRadius = SmokeRadius * 0.8f;
        puffs.RateOverTime = 10f;
        puffs.StartSpeed = new Engine.Particles.MinMaxFloat(0.05f, 0.2f);
        var item = go.AddComponent<SmokeBomb>();
        item.smoke = puffs;
        item.look = look.Transform;
        TemplateKit.TriggerCircle(go, SmokeRadius);
        TemplateKit.Sensor(go);
        return go;
    }
}
