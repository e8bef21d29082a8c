/*
 * Builds the templates for several thrown and flying weapons and for the effects they leave
 * behind. Each projectile method passes a drawn picture, its size, a speed, a hit radius and a
 * callback that adds the flight component to Projectile, then fetches that component back from the
 * finished object to set what is particular to the kind. Effects are bare objects holding
 * particles, registered under "Effect/" plus a name. The pictures point up, the direction shooters
 * treat as facing, and FlyingOrder is the shared reference that puts trails, smoke and shadow one
 * step lower.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Particles;
using Game.Map.Art;
using Game.Map.Weapons;
using Game.Monsters.Art;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Hero.Weapons;

// The bomb, homing, poison and fire kinds, the egg, and their hit effects.
public static partial class ProjectileTemplates
{
    public const string BombPath = "FlyItem/Bomb";
    public const string HomingShotPath = "FlyItem/HomingShot";
    public const string PoisonDartPath = "FlyItem/PoisonDart";
    public const string FireBoltPath = "FlyItem/FireBolt";
    public const string FireBurstPath = "FlyItem/FireBurst";
    public const string EggPath = "FlyItem/Egg";

    /// <summary>What the egg lays.</summary>
    public const string HatchlingPath = "Monster/Summon/Mummy";

    /// <summary>A thrown bomb's burst: smaller than the blast of the map's powder keg, and a template of its own.</summary>
    public const string BombBlastEffect = "ThrownBombBlast";
    /// <summary>
    /// A bare name: the template attribute puts "Effect/" in front of it, while hitPrefab is given
    /// it without the prefix. Use the constant in both places so the two cannot drift apart.
    /// </summary>
    public const string PoisonSplashEffect = "PoisonSplash";

    public static readonly Color Flame = Color.FromHex("#ffb347"), FlameDark = Color.FromHex("#d9542b"), Wisp = Color.FromHex("#c58cff"), WispDark = Color.FromHex("#6b3fa8");

    /// <summary>A round black bomb with a lit fuse, spinning as it flies; it bursts in fire and smoke.</summary>
    [Template(BombPath)]
    private static GameObject Bomb()
    {
        var go = Projectile("Bomb", FigureCanvas.Image("shot/bomb", 0.42f, 0.42f, c =>
        {
            // The dark disc goes down first and the smaller shell over it, which leaves a rim of
            // 0.16 - 0.135 = 0.025.
            c.Circle(0f, -0.02f, 0.16f, P.Outline);
            c.Circle(0f, -0.02f, 0.135f, P.BombShell);
            c.Circle(-0.05f, 0.03f, 0.035f, P.SteelLight);
            c.Box(0.07f, 0.13f, 0.06f, 0.07f, 0.01f, P.WoodDark);
            c.Circle(0.1f, 0.18f, 0.035f, Flame);
            c.Circle(0.1f, 0.18f, 0.018f, P.Eye);
        }), new Vector2(0.42f), speed: 5f, radius: 0.14f, go => go.AddComponent<FlyBombItem>());
        var item = go.GetComponent<FlyItem>()!;
        item.isRotate = true;
        item.hitPrefab = BombBlastEffect;
        return go;
    }

    [Template("Effect/" + BombBlastEffect)]
    private static GameObject BombBlast()
    {
        var go = new GameObject(BombBlastEffect);
        TemplateKit.Burst(go, Flame, FlameDark, 26, 3.6f, 0.3f, FlyingOrder);
        // Smoke gets a child object of its own, one order lower, so the fire is drawn over it.
        TemplateKit.Burst(TemplateKit.Child(go, "smoke"), P.SteelDark, P.Outline, 12, 1.6f, 0.4f, FlyingOrder - 1);
        return go;
    }

    /// <summary>A violet wisp with a staring eye that hunts the hero round walls along the path grid.</summary>
    [Template(HomingShotPath)]
    private static GameObject HomingShot()
    {
        var go = Projectile("HomingShot", FigureCanvas.Image("shot/wisp", 0.4f, 0.5f, c =>
        {
            // The tail's upper corners, at 0.12 to each side, lie just inside the body disc drawn
            // next (about 0.126 wide to each side at that height), so no gap shows. Its tip at
            // -0.24 stays within the picture's half height of 0.25.
            c.Polygon(WispDark, new(-0.12f, -0.02f), new(0f, -0.24f), new(0.12f, -0.02f));
            c.Circle(0f, 0.04f, 0.14f, WispDark);
            c.Circle(0f, 0.04f, 0.11f, Wisp);
            c.Circle(0f, 0.06f, 0.05f, P.Eye);
            c.Circle(0f, 0.075f, 0.022f, P.Outline);
        }), new Vector2(0.4f, 0.5f), speed: 3.2f, radius: 0.12f, go => go.AddComponent<FlyTrackItem>());
        // Fetched by its exact type because aiPath, set below, needs more than the general
        // FlyItem.
        var item = go.GetComponent<FlyTrackItem>()!;
        item.lifeTime = 6f;
        var agent = go.AddComponent<PathAgent>();
        // Switched off in the template, so a copy does not start out steering itself; aiPath hands
        // the flight component its reference to the agent.
        agent.Enabled = false;
        agent.RepathRate = 0.25f;
        agent.EndReachedDistance = 0.05f;
        item.aiPath = agent;
        var trail = TemplateKit.Child(go, "trail");
        var particles = TemplateKit.Particles(trail, Wisp, WispDark, 0.4f, 0.12f, FlyingOrder - 1);
        particles.RateOverTime = 24f;
        particles.PlayOnAwake = true;
        item.trails.Add(trail);
        return go;
    }

    /// <summary>A green needle whose sting poisons the hero; it bursts in a green splash.</summary>
    [Template(PoisonDartPath)]
    private static GameObject PoisonDart()
    {
        var go = Projectile("PoisonDart", FigureCanvas.Image("shot/dart", 0.2f, 0.56f, c =>
        {
            // The shaft runs from -0.23 to 0.15, overlapping the head's base at 0.13 so the two
            // join.
            c.Box(0f, -0.04f, 0.06f, 0.38f, 0.02f, P.Outline);
            c.Box(0f, -0.04f, 0.035f, 0.36f, 0.015f, P.PoisonLight);
            c.Polygon(P.Outline, new(0f, 0.27f), new(-0.06f, 0.13f), new(0.06f, 0.13f));
            c.Polygon(P.Poison, new(0f, 0.24f), new(-0.035f, 0.15f), new(0.035f, 0.15f));
            // Reaches down to -0.28, exactly half the picture's 0.56 height; a larger or lower
            // disc would be cut off.
            c.Circle(0f, -0.22f, 0.06f, P.PoisonDark);
        }), new Vector2(0.2f, 0.56f), speed: 7f, radius: 0.08f, go => go.AddComponent<PoisonFlyItem>());
        go.GetComponent<FlyItem>()!.hitPrefab = PoisonSplashEffect;
        return go;
    }

    [Template("Effect/" + PoisonSplashEffect)]
    private static GameObject PoisonSplash()
    {
        var go = new GameObject(PoisonSplashEffect);
        TemplateKit.Burst(go, P.PoisonLight, P.PoisonDark, 14, 2.2f, 0.2f, FlyingOrder);
        return go;
    }

    /// <summary>A fire bolt: a flame tear trailing sparks, leaving flames on the wall it ends at.</summary>
    [Template(FireBoltPath)]
    private static GameObject FireBolt()
    {
        var go = Projectile("FireBolt", Drop("fire", FlameDark, Flame), new Vector2(0.3f, 0.42f), speed: 6.5f, radius: 0.12f, go => go.AddComponent<FireFlyItem>());
        var trail = TemplateKit.Child(go, "sparks");
        var sparks = TemplateKit.Particles(trail, Flame, FlameDark, 0.3f, 0.1f, FlyingOrder - 1);
        sparks.RateOverTime = 30f;
        sparks.PlayOnAwake = true;
        go.GetComponent<FlyItem>()!.trails.Add(trail);
        return go;
    }

    /// <summary>
    /// The name belongs to FireFlyItem, so renaming it there moves this registration too.
    /// </summary>
    [Template("Effect/" + FireFlyItem.HitWallFireEffect)]
    private static GameObject HitWallFire()
    {
        var go = new GameObject(FireFlyItem.HitWallFireEffect);
        var flames = TemplateKit.Particles(go, Flame, FlameDark, 0.5f, 0.22f, FlyingOrder);
        // A single run: 0.8 s at 45 a second gives about 36 flames, then no more are emitted.
        flames.Loop = false;
        flames.Duration = 0.8f;
        flames.RateOverTime = 45f;
        flames.Shape = ParticleShapeKind.Circle;
        flames.ShapeRadius = 0.25f;
        flames.StartSpeed = new MinMaxFloat(0.2f, 0.9f);
        return go;
    }

    /// <summary>A ring of flames standing where it is set down, burning a hero that steps in for a second.</summary>
    [Template(FireBurstPath)]
    private static GameObject FireBurst()
    {
        // With speed 0 it has no travel of its own and stays where it is placed.
        var go = Projectile("FireBurst", FigureCanvas.Image("shot/burst", 1.1f, 1.1f, c =>
        {
            c.Shadow(0f, 0f, 0.42f, 0.1f, FlameDark.WithAlpha(0.5f));
            c.Circle(0f, 0f, 0.4f, FlameDark.WithAlpha(0.55f));
            c.Ring(0f, 0f, 0.36f, 0.07f, Flame);
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4f;
                var (x, y) = (MathF.Cos(a) * 0.36f, MathF.Sin(a) * 0.36f);
                // One flame every 45 degrees, its tip at 0.36 * 1.28 = 0.46, inside the half width
                // of 0.55. For i = 2 the corners are about (-0.06, 0.36), (0, 0.46) and (0.06,
                // 0.30). Sign flips the third corner on the lower half; the added 1e-3 makes the
                // two side flames, where y is zero or a rounding error off it, both count as
                // upper.
                c.Polygon(Flame, new(x - 0.06f, y), new(x * 1.28f, y * 1.28f), new(x + 0.06f * MathF.Sign(y + 1e-3f), y - 0.06f));
            }
            c.Circle(0f, 0f, 0.16f, Flame.WithAlpha(0.8f));
            c.Circle(0f, 0f, 0.08f, P.Eye);
        }), new Vector2(1.1f), speed: 0f, radius: 0.5f, go => go.AddComponent<FireItem>());
        var burst = go.GetComponent<FireItem>()!;
        burst.isRotate = true;
        var fire = TemplateKit.Particles(TemplateKit.Child(go, "fire"), Flame, FlameDark, 0.5f, 0.2f, FlyingOrder + 1);
        // Read once while the template is built, so a later change to fireShowTime on a copy does
        // not alter how long its particles run.
        fire.Duration = burst.fireShowTime;
        fire.RateOverTime = 40f;
        fire.Shape = ParticleShapeKind.Circle;
        fire.ShapeRadius = 0.35f;
        fire.StartSpeed = new MinMaxFloat(0.2f, 0.7f);
        burst.fire = fire;
        return go;
    }

    /// <summary>A speckled egg lobbed high over low things; a mummy crawls out where it lands.</summary>
    [Template(EggPath)]
    private static GameObject Egg()
    {
        var go = Projectile("Egg", FigureCanvas.Image("shot/egg", 0.36f, 0.44f, c =>
        {
            // Both outline discs come before both fills; otherwise the upper outline would cut a
            // dark line across the lower shell.
            c.Circle(0f, -0.04f, 0.15f, P.Outline);
            c.Circle(0f, 0.06f, 0.12f, P.Outline);
            c.Circle(0f, -0.04f, 0.13f, P.Wraps);
            c.Circle(0f, 0.06f, 0.1f, P.Wraps);
            c.Circle(-0.05f, 0.02f, 0.025f, P.WrapsDark);
            c.Circle(0.05f, -0.07f, 0.03f, P.WrapsDark);
            c.Circle(0.02f, 0.1f, 0.02f, P.WrapsDark);
            c.Circle(-0.04f, 0.09f, 0.025f, P.Eye);
        }), new Vector2(0.36f, 0.44f), speed: 3f, radius: 0.1f, go => go.AddComponent<InstanceChildShooter>());
        // Loaded as the egg's template is built, so HatchlingPath has to name a registered
        // template by then.
        go.GetComponent<InstanceChildShooter>()!.monster = Resources.LoadTemplate(HatchlingPath);
        // The shadow is a separate sprite on the root object and not part of the egg's picture, so
        // the art can be raised without it.
        var shadow = go.AddComponent<SpriteRenderer>();
        shadow.Sprite = MonsterArt.Shadow;
        shadow.Size = new Vector2(0.45f);
        shadow.SortingOrder = FlyingOrder - 1;
        return go;
    }
}
