/*
 * Builds the ball and shield objects registered under the template paths below. Bullet, Fire and
 * Bolt pass their art, trail colour and ball component to Pair, which hangs two balls on the root
 * made by Arm; Shield hangs two plates on the same kind of root. That root carries the RotateBall,
 * which OrbitBall looks up among its parents in Awake, so it has to exist before a ball component
 * is added. Exorcist stands apart, with no arm: its ball is itself the root.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Art;
using Game.Map.Characters;
using Game.Monsters.Art;
using Game.Monsters.Harms;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Hero.Skills;

/// <summary>The orbiting objects' looks: a pair of balls (plain, fire or bolt) or of shield plates on an arm about the owner, and the exorcist's ball.</summary>
public static partial class OrbitTemplates
{
    public const string BulletPath = "Effect/RotateBall/Bullet";
    public const string FirePath = "Effect/RotateBall/Fire";
    public const string BoltPath = "Effect/RotateBall/Bolt";
    public const string ShieldPath = "Effect/RotateBall/Shield";
    public const string ExorcistPath = "Effect/ExorcistBall";

    /// <summary>How far the balls ride from the owner, and their reach.</summary>
    public const float Orbit = 1.05f, BallRadius = 0.22f;

    /// <summary>
    /// Static initialisers run in textual order, so these two stay above ExorcistArt, whose drawing
    /// reads them.
    /// </summary>
    public static readonly Color Spirit = Color.FromHex("#b9a8ff"), SpiritDark = Color.FromHex("#5d4aa8");

    /// <summary>
    /// Each image is made once, when the class is initialised, and shared by every object built
    /// with it.
    /// </summary>
    public static PixelImage BulletArt { get; } = Orb("orbit/bullet", P.SteelDark, P.Steel, P.SteelLight);
    public static PixelImage FireArt { get; } = Orb("orbit/fire", HarmLook.FlameDark, HarmLook.Flame, HarmLook.FlameLight);
    public static PixelImage BoltArt { get; } = FigureCanvas.Image("orbit/bolt", 0.6f, 0.6f, c =>
    {
        c.Circle(0f, 0f, 0.24f, HarmLook.BoltDark);
        c.Circle(0f, 0f, 0.19f, HarmLook.Bolt);
        // The farthest tip lies about 0.175 from the centre, so the bolt stays inside the 0.19
        // disc and clear of the dark rim.
        c.Polygon(P.Outline, new Vector2(0.04f, 0.17f), new Vector2(-0.09f, -0.01f), new Vector2(0.01f, -0.01f), new Vector2(-0.04f, -0.17f), new Vector2(0.1f, 0.03f), new Vector2(0f, 0.03f));
    });
    public static PixelImage ExorcistArt { get; } = FigureCanvas.Image("orbit/exorcist", 0.6f, 0.6f, c =>
    {
        c.Circle(0f, 0f, 0.25f, SpiritDark);
        c.Circle(0f, 0f, 0.2f, Spirit);
        c.Box(0f, 0f, 0.06f, 0.26f, 0.02f, P.Eye);
        c.Box(0f, 0.04f, 0.18f, 0.06f, 0.02f, P.Eye);
    });
    public static PixelImage ShieldArt { get; } = FigureCanvas.Image("orbit/shield", 0.5f, 0.8f, c =>
    {
        c.Box(0f, 0f, 0.3f, 0.66f, 0.12f, P.GoldDark);
        // Being 0.06 smaller each way than the gold box, it leaves a gold rim 0.03 wide on every
        // side.
        c.Box(0f, 0f, 0.24f, 0.6f, 0.1f, P.SteelLight);
        c.Box(0.02f, 0f, 0.12f, 0.46f, 0.06f, P.Steel);
    });

    [Template(BulletPath)]
    private static GameObject Bullet() => Pair(BulletPath, RotateSkillType.Ball, BulletArt, P.SteelLight, ball => ball.AddComponent<BulletBall>());

    [Template(FirePath)]
    private static GameObject Fire() => Pair(FirePath, RotateSkillType.Ball, FireArt, HarmLook.FlameLight, ball => ball.AddComponent<FireBall>());

    [Template(BoltPath)]
    private static GameObject Bolt() => Pair(BoltPath, RotateSkillType.Ball, BoltArt, HarmLook.Bolt, ball => ball.AddComponent<BoltBall>());

    /// <summary>Two steel plates on opposite sides of the owner that swallow the hits they meet.</summary>
    [Template(ShieldPath)]
    private static GameObject Shield()
    {
        var go = Arm(ShieldPath, RotateSkillType.Shield);
        foreach (var side in new[] { 1f, -1f })
        {
            var plate = TemplateKit.Child(go, "plate", LayerTool.CollisionHit);
            // The factors 1 and -1 put the plates at x = 1.05 and x = -1.05, a full turn's half
            // apart.
            plate.Transform.LocalPosition = new Vector3(Orbit * side, 0f, 0f);
            TemplateKit.Look(plate, "plate", ShieldArt, TemplateKit.FlyingOrder, new Vector2(0.5f, 0.8f));
            // The touch box ends 0.01 inside the drawn plate on each side: 0.28 by 0.64 against
            // 0.3 by 0.66.
            TemplateKit.TriggerBox(plate, new Vector2(0.28f, 0.64f));
            plate.AddComponent<ShieldItem>();
        }
        return go;
    }

    /// <summary>The exorcist's ball: a pale spirit orb with a bright cross, striking hit boxes of the other side.</summary>
    [Template(ExorcistPath)]
    private static GameObject Exorcist()
    {
        var go = new GameObject("ExorcistBall");
        TemplateKit.Look(go, "orb", ExorcistArt, TemplateKit.FlyingOrder, new Vector2(0.6f));
        TemplateKit.TriggerCircle(go, BallRadius);
        // The other looks get their sensor on the root from Arm; this one has no arm and must add
        // its own.
        TemplateKit.Sensor(go);
        go.AddComponent<ExorcistBall>().side = SIDE.MONSTER;
        return go;
    }

    // Two balls on opposite ends of one arm, so the arms of a kind, spread half a turn apart, space every ball evenly.
    private static GameObject Pair(string path, RotateSkillType kind, PixelImage art, Color trail, Action<GameObject> component)
    {
        var go = Arm(path, kind);
        foreach (var side in new[] { 1f, -1f })
        {
            var ball = TemplateKit.Child(go, "ball");
            ball.Transform.LocalPosition = new Vector3(Orbit * side, 0f, 0f);
            TemplateKit.Look(ball, "orb", art, TemplateKit.FlyingOrder, new Vector2(0.6f));
            TemplateKit.TriggerCircle(ball, BallRadius);
            // Drawn one order below the orb so the streak stays behind it. The with expressions
            // copy the colour, leaving the shared palette entry unchanged.
            var streak = TemplateKit.Particles(ball, trail with { A = 0.6f }, trail with { A = 0.2f }, RotateBall.FirstTrailSeconds, 0.26f, TemplateKit.FlyingOrder - 1);
            streak.RateOverTime = 30f;
            streak.PlayOnAwake = true;
            // Runs once per ball, after the ball is a child of the arm, so a lookup through its
            // parents can reach the RotateBall.
            component(ball);
        }
        return go;
    }

    /// <summary>
    /// Makes the bare root, named after its template path, with the sensor and the RotateBall;
    /// callers add the children afterwards.
    /// </summary>
    private static GameObject Arm(string path, RotateSkillType kind)
    {
        var go = new GameObject(path);
        TemplateKit.Sensor(go);
        go.AddComponent<RotateBall>().layer = kind;
        return go;
    }

    private static PixelImage Orb(string name, Color dark, Color main, Color light) => FigureCanvas.Image(name, 0.6f, 0.6f, c =>
    {
        c.Circle(0f, 0f, 0.24f, dark);
        c.Circle(0f, 0f, 0.19f, main);
        // The highlight reaches about 0.16 from the centre (0.092 offset plus 0.07 radius), so it
        // stays within the main disc.
        c.Circle(0.06f, 0.07f, 0.07f, light);
    });
}
