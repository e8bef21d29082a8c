/*
 * Builds the objects behind each projectile path: the monsters' shots, the hero's bullet and guns,
 * and the bursts left where shots end. Nearly every shot goes through Projectile, which makes a
 * root carrying the FlyItem and a child carrying the picture, with monster side and layer as
 * defaults; the calling method then changes what differs on the returned object. Guns are bare
 * objects with a shooter component, made by Gun and Diagonal and named after ShooterType. Bursts
 * are tied to their shots by name, through constants that also form their template paths.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Art;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters.Art;
using Game.Shell.Art;
using Color = Engine.Color;
using P = Game.Monsters.Art.MonsterPalette;

namespace Game.Hero.Weapons;

/// <summary>The projectiles the monsters fire and the puffs where they end, drawn flat like the figures.</summary>
public static partial class ProjectileTemplates
{
    /// <summary>
    /// Built from the name that FlyItem itself holds, so the path and the object made by HitWall
    /// follow if that name changes.
    /// </summary>
    public const string HitWallPath = "Effect/" + FlyItem.HitWallEffect;

    /// <summary>Projectiles fly over the characters.</summary>
    public const int FlyingOrder = TemplateKit.FlyingOrder;

    /// <summary>
    /// Runs once before any method here builds an object, so the layers are registered by the time
    /// Projectile and HeroBullet assign them. The initialisers of ArrowArt and OrbArt run ahead of
    /// this body and must not rely on it.
    /// </summary>
    static ProjectileTemplates() => LayerTool.Register();

    /// <summary>
    /// One image shared by both arrows, drawn pointing up around its centre. The height of 0.64
    /// leaves 0.32 above the middle, so the tip at 0.31 only just fits. Each dark outline shape
    /// goes down before its slightly smaller coloured one, which leaves a thin rim showing.
    /// </summary>
    public static PixelImage ArrowArt { get; } = FigureCanvas.Image("shot/arrow", 0.2f, 0.64f, c =>
    {
        c.Box(0f, -0.02f, 0.05f, 0.5f, 0.02f, P.Outline);
        c.Box(0f, -0.02f, 0.03f, 0.48f, 0.015f, P.Wood);
        c.Polygon(P.Outline, new(0f, 0.31f), new(-0.075f, 0.15f), new(0.075f, 0.15f));
        c.Polygon(P.SteelLight, new(0f, 0.28f), new(-0.05f, 0.17f), new(0.05f, 0.17f));
        c.Polygon(P.Plume, new(0f, -0.2f), new(-0.08f, -0.3f), new(-0.08f, -0.2f), new(0f, -0.1f));
        c.Polygon(P.Plume, new(0f, -0.2f), new(0.08f, -0.3f), new(0.08f, -0.2f), new(0f, -0.1f));
    });

    /// <summary>A monster's arrow: a quick straight shot that ends at the first foe or wall.</summary>
    [Template(ProjectilePaths.ArrowPath)]
    private static GameObject Arrow() => Projectile("Arrow", ArrowArt, new Vector2(0.2f, 0.64f), speed: 9f, radius: 0.08f);

    /// <summary>The lizard archer's arrow: it glances off three walls before it breaks on the fourth.</summary>
    [Template(ProjectilePaths.BouncingArrowPath)]
    private static GameObject BouncingArrow()
    {
        // The callback puts a ReboundMonsterFlyItem in place of the plain FlyItem. The number of
        // bounces is that component's own default, reboundWallCount, and StartMove refills it for
        // each flight.
        var go = Projectile("BouncingArrow", ArrowArt, new Vector2(0.2f, 0.64f), speed: 7f, radius: 0.08f, go => go.AddComponent<ReboundMonsterFlyItem>());
        // Tints the renderer rather than the art, because the plain arrow uses the same image.
        go.GetComponentInChildren<SpriteRenderer>()!.Color = P.ScaleLight;
        return go;
    }

    /// <summary>The poisoner's bolt: a green drop weaving across its line, handing its poison on with the hit.</summary>
    [Template(ProjectilePaths.PoisonBoltPath)]
    private static GameObject PoisonBolt()
    {
        var go = Projectile("PoisonBolt", Drop("poison", P.PoisonDark, P.PoisonLight), new Vector2(0.3f, 0.42f), speed: 4.5f, radius: 0.12f,
            go => go.AddComponent<SerpentineFlyItem>());
        var bolt = go.GetComponent<SerpentineFlyItem>()!;
        // The bolt starts at 4.5 and gains moveSpeedAddRation, 2 by default, each second, so it
        // reaches this cap after one second of flight.
        bolt.moveSpeedMax = 6.5f;
        // SerpentineFlyItem counts moveSpeed times step against this limit, so it is a distance of
        // 12 units and not a time. With the speeds above that is 5.5 units in the first second and
        // the other 6.5 in the next, about two seconds in all.
        bolt.maxLifeTime = 12f;
        return go;
    }

    /// <summary>The alchemist's flask, spinning as it flies and splashing where it breaks.</summary>
    [Template(ProjectilePaths.FlaskPath)]
    private static GameObject Flask()
    {
        var go = Projectile("Flask", Drop("flask", P.Outline, P.Flask), new Vector2(0.3f, 0.42f), speed: 5.5f, radius: 0.12f);
        var item = go.GetComponent<FlyItem>()!;
        item.isRotate = true;
        // Takes the bare effect name, while the template of the splash is registered under the
        // same constant with "Effect/" in front.
        item.hitPrefab = SplashEffect;
        return go;
    }

    /// <summary>The hackbuteer's lead ball: small, dark and fast.</summary>
    [Template(ProjectilePaths.BallPath)]
    private static GameObject Ball() => Projectile("Ball", FigureCanvas.Image("shot/ball", 0.2f, 0.2f, c =>
    {
        c.Circle(0f, 0f, 0.09f, P.Outline);
        c.Circle(0f, 0f, 0.07f, P.SteelDark);
        c.Circle(-0.025f, 0.025f, 0.025f, P.SteelLight);
    }), new Vector2(0.2f), speed: 10f, radius: 0.07f);

    /// <summary>
    /// Shared by both orbs. Orb shows it at its drawn size of 0.36, and LobOrb stretches it to
    /// 0.42.
    /// </summary>
    public static PixelImage OrbArt { get; } = FigureCanvas.Image("shot/orb", 0.36f, 0.36f, c =>
    {
        c.Shadow(0f, 0f, 0.12f, 0.05f, P.GemDark);
        c.Circle(0f, 0f, 0.11f, P.GemDark);
        c.Circle(0f, 0f, 0.08f, P.GemLight);
    });

    /// <summary>The elder's orb: a slow pale light.</summary>
    [Template(ProjectilePaths.OrbPath)]
    private static GameObject Orb() => Projectile("Orb", OrbArt, new Vector2(0.36f), speed: 4.5f, radius: 0.12f);

    /// <summary>The elder's lobbed orb: it arcs over low things to come down where it was aimed, bursting in light.</summary>
    [Template(ProjectilePaths.LobOrbPath)]
    private static GameObject LobOrb()
    {
        var go = Projectile("LobOrb", OrbArt, new Vector2(0.42f), speed: 1f, radius: 0.12f, go => go.AddComponent<JumpFlyItem>());
        go.GetComponent<FlyItem>()!.hitPrefab = OrbBurstEffect;
        // The shadow is drawn on the root while the orb is drawn on the child held in bullet, so
        // the two can part as the orb rises. One sorting order lower keeps the shadow beneath the
        // orb.
        var shadow = go.AddComponent<SpriteRenderer>();
        shadow.Sprite = MonsterArt.Shadow;
        shadow.Size = new Vector2(0.5f);
        shadow.SortingOrder = FlyingOrder - 1;
        return go;
    }

    /// <summary>
    /// Serves as LobOrb's hitPrefab, as the end of the template path and as the object's name, so
    /// the three cannot drift apart.
    /// </summary>
    public const string OrbBurstEffect = "OrbBurst";

    [Template("Effect/" + OrbBurstEffect)]
    private static GameObject OrbBurst()
    {
        var go = new GameObject(OrbBurstEffect);
        TemplateKit.Burst(go, P.GemLight, P.GemDark, 16, 2.4f, 0.18f, FlyingOrder);
        return go;
    }

    /// <summary>The captain's thrown sabre: it spins out, turns at the first wall and comes back to his hand.</summary>
    [Template(ProjectilePaths.SabrePath)]
    private static GameObject Sabre()
    {
        var go = Projectile("Sabre", FigureCanvas.Image("shot/sabre", 0.7f, 0.7f, c =>
        {
            c.Polygon(P.Outline, new(-0.05f, -0.3f), new(0.05f, -0.3f), new(0.06f, 0.3f), new(0f, 0.34f), new(-0.04f, 0.3f));
            c.Polygon(P.SteelLight, new(-0.03f, -0.28f), new(0.03f, -0.28f), new(0.04f, 0.29f), new(0f, 0.31f), new(-0.02f, 0.29f));
            c.Box(0f, -0.3f, 0.18f, 0.05f, 0.02f, P.Gold);
        }), new Vector2(0.7f), speed: 7f, radius: 0.15f);
        // Projectile was given no callback here, so the component is a plain FlyItem and the spin
        // and return are switched on through its own fields.
        var item = go.GetComponent<FlyItem>()!;
        item.isRotate = true;
        item.canBack = true;
        item.lifeTime = 4f;
        return go;
    }

    public const string SplashEffect = "FlaskSplash";

    [Template("Effect/" + SplashEffect)]
    private static GameObject Splash()
    {
        var go = new GameObject(SplashEffect);
        TemplateKit.Burst(go, P.Flask, P.Gold, 14, 2.6f, 0.2f, FlyingOrder);
        return go;
    }

    /// <summary>The hero's bullet: a bright dart of the hero's colour, pooled rather than kept in a magazine.</summary>
    [Template(ShooterContainer.BulletPath)]
    private static GameObject HeroBullet()
    {
        var go = Projectile("HeroBullet", FigureCanvas.Image("shot/hero", 0.24f, 0.5f, c =>
        {
            c.Polygon(P.Outline, new(0f, 0.24f), new(-0.1f, -0.05f), new(0f, -0.22f), new(0.1f, -0.05f));
            c.Polygon(Palette.Hero, new(0f, 0.2f), new(-0.07f, -0.04f), new(0f, -0.18f), new(0.07f, -0.04f));
            c.Circle(0f, 0.02f, 0.03f, P.Eye);
        }), new Vector2(0.24f, 0.5f), speed: 12f, radius: 0.1f, go => go.AddComponent<PlayerFlyItem>());
        // Projectile has already set the monsters' layer and side, so both must be replaced here
        // for the bullet to count as the hero's.
        go.Layer = LayerTool.PlayerAttck;
        go.GetComponent<FlyItem>()!.side = SIDE.PLAYER;
        return go;
    }

    /// <summary>
    /// ShooterContainer.AddShooter asks the pool for the enum value's own name, so the path and the
    /// object name come from nameof. A gun under any other name would not be found.
    /// </summary>
    [Template("FlyItem/" + nameof(ShooterType.ForwardShooter))]
    private static GameObject ForwardShooter() => Gun<PlayerShooter>(nameof(ShooterType.ForwardShooter));

    [Template("FlyItem/" + nameof(ShooterType.DiagonalShooter30))]
    private static GameObject DiagonalShooter30() => Diagonal(nameof(ShooterType.DiagonalShooter30), 30f);

    [Template("FlyItem/" + nameof(ShooterType.DiagonalShooter60))]
    private static GameObject DiagonalShooter60() => Diagonal(nameof(ShooterType.DiagonalShooter60), 60f);

    /// <summary>
    /// The component must be a PlayerMultiShooter, because ShooterContainer.MultiShoot tests for
    /// that type and does nothing when it finds another.
    /// </summary>
    [Template("FlyItem/" + nameof(ShooterType.MultiShooter))]
    private static GameObject MultiShooter() => Gun<PlayerMultiShooter>(nameof(ShooterType.MultiShooter));

    /// <summary>
    /// The constraint to PlayerShooter matters: AddShooter looks for that component on the pooled
    /// object and leaves the gun out of the set if it is missing.
    /// </summary>
    private static GameObject Gun<T>(string name) where T : PlayerShooter, new()
    {
        var go = new GameObject(name);
        go.AddComponent<T>();
        return go;
    }

    /// <summary>
    /// The angle is set on the template because AddShooter picks a gun by name alone and passes no
    /// angle.
    /// </summary>
    private static GameObject Diagonal(string name, float angle)
    {
        var go = Gun<PlayerDiagonalShooter>(name);
        go.GetComponent<PlayerDiagonalShooter>()!.angle = angle;
        return go;
    }

    [Template(HitWallPath)]
    private static GameObject HitWall()
    {
        var go = new GameObject(FlyItem.HitWallEffect);
        TemplateKit.Burst(go, P.Eye, P.StoneDark, 8, 2.2f, 0.14f, FlyingOrder);
        return go;
    }

    /// <summary>A dog's bite: a snap of jaws just ahead of it, gone in a blink.</summary>
    [Template(ProjectilePaths.BitePath)]
    private static GameObject Bite()
    {
        var go = Projectile("Bite", FigureCanvas.Image("shot/bite", 0.5f, 0.3f, c =>
        {
            // Each jaw is drawn once per sign, so the right half mirrors the left and only one set
            // of numbers needs editing.
            foreach (var side in new[] { -1f, 1f })
            {
                c.Polygon(P.Outline, new(side * 0.22f, -0.08f), new(side * 0.02f, 0.1f), new(side * 0.08f, -0.12f));
                // Three teeth per side, each 0.05 further out and 0.03 higher than the last. On
                // the right the first has its point at (0.09, 0.05) and the third at (0.19, 0.11),
                // still inside the half size of 0.25 by 0.15.
                for (var i = 0; i < 3; i++)
                    c.Polygon(P.Eye, new(side * (0.06f + i * 0.05f), -0.02f + i * 0.03f), new(side * (0.09f + i * 0.05f), 0.05f + i * 0.03f), new(side * (0.11f + i * 0.05f), -0.04f + i * 0.03f));
            }
        }), new Vector2(0.5f, 0.3f), speed: 6f, radius: 0.2f);
        go.GetComponent<FlyItem>()!.lifeTime = 0.18f;
        return go;
    }

    /// <summary>
    /// The rim shapes come first and are larger than the fill, 0.12 against 0.095 for the circle,
    /// which leaves an edge of 0.025. The name becomes part of the image's key, so each colour pair
    /// needs its own.
    /// </summary>
    private static PixelImage Drop(string name, Color rim, Color fill) => FigureCanvas.Image("shot/" + name, 0.3f, 0.42f, c =>
    {
        c.Circle(0f, -0.05f, 0.12f, rim);
        c.Polygon(rim, new(-0.1f, -0.02f), new(0f, 0.19f), new(0.1f, -0.02f));
        c.Circle(0f, -0.05f, 0.095f, fill);
        c.Polygon(fill, new(-0.075f, -0.02f), new(0f, 0.15f), new(0.075f, -0.02f));
        c.Circle(-0.03f, -0.02f, 0.025f, P.Eye);
    });

    /// <summary>
    /// Size is how large the picture is shown and should keep the art's proportions; radius goes to
    /// the item's weight and does not affect the picture. A kind callback must add its component to
    /// the object it is given and return it.
    /// </summary>
    private static GameObject Projectile(string name, PixelImage art, Vector2 size, float speed, float radius, Func<GameObject, FlyItem>? kind = null)
    {
        var go = new GameObject(name) { Layer = LayerTool.MonsterAttack };
        // Without a callback, or if it returns null, the shot gets a plain FlyItem, so item is set
        // either way.
        var item = kind?.Invoke(go) ?? go.AddComponent<FlyItem>();
        item.side = SIDE.MONSTER;
        item.moveSpeed = speed;
        item.weight = radius;
        var look = TemplateKit.Child(go, "art", LayerTool.MonsterAttack);
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.Sprite = art;
        sprite.Size = size;
        sprite.SortingOrder = FlyingOrder;
        // Refers to the child's transform and not the root's, so the item can handle the picture
        // apart from the object that carries it.
        item.bullet = look.Transform;
        return go;
    }
}
