/*
 * Builds the pieces that attack by themselves, together with their bolts, needles, saws and beams.
 * A shooting piece keeps its base and solid box on the root and puts the aiming part on a child
 * named body, whose Muzzle carries a Shooter and a Charger loaded with a projectile template. The
 * saw and the pyramid's beam are separate templates under Effect paths, built shrunk to nothing
 * and with their colliders off, so they neither show nor hit until their component opens them up.
 * Terrain pieces go through MapTemplates.Root and Finish; projectiles and effects are plain
 * objects and skip both.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Elements;
using Game.Map.Saws;
using Game.Map.Shooters;
using Game.Map.Terrain;
using Game.Map.Weapons;
using Game.Shell.VisualEffects;
using static Game.Map.Art.TemplateKit;
using Color = Engine.Color;

namespace Game.Map.Art;

/// <summary>The pieces that attack on their own: sculpture, crossbow, cactus, flame thrower, saw posts and pyramids, with their saws, beams and projectiles.</summary>
public static partial class ShooterTemplates
{
    /// <summary>
    /// These paths both register the projectiles and load them in Muzzle. Sharing the constants
    /// keeps the two ends in step; with a differing path the charger would not get its projectile.
    /// </summary>
    public const string BoltPath = "FlyItem/TrapBolt";
    public const string NeedlePath = "FlyItem/CactusNeedle";

    /// <summary>
    /// The NameToLayer lookups below need the layer names registered, and a static constructor runs
    /// before the first template method of this class.
    /// </summary>
    static ShooterTemplates() => LayerTool.Register();

    [Template(BoltPath)]
    private static GameObject Bolt() => Projectile("TrapBolt", TrapArt.Bolt(TrapArt.Steel), 7f);

    [Template(NeedlePath)]
    private static GameObject Needle() => Projectile("CactusNeedle", TrapArt.Bolt(TrapArt.Cactus), 5f);

    [Template("Terrian/Decoration/Sculpture")]
    private static GameObject Sculpture()
    {
        var (go, statue) = MapTemplates.Root<SculptureMono>("Sculpture");
        var stone = Look(go, "base", TrapArt.Statue(), MapTemplates.PropOrder);
        MapTemplates.Darkened(statue, stone);
        // CheckRender goes on the object that holds the base's renderer, not on the root, so it
        // sits beside the sprite it is concerned with.
        statue.checkRender = stone.GameObject.AddComponent<CheckRender>();
        var body = Child(go, "body");
        Look(body, "head", TrapArt.Head("statue", MapPalette.Stone * 1.1f, MapPalette.Iron), MapTemplates.PropOrder + 1);
        statue.body = body.Transform;
        // The solid box reaches 0.4 from the centre, so at 0.45 the muzzle lies just outside the
        // statue and shots begin clear of it.
        statue.shooter = Muzzle(body, BoltPath, 0.45f);
        MapTemplates.Body(go, new Vector2(0.8f), Vector2.Zero, LayerTool.TERRAIN_STONE);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/Crossbow")]
    private static GameObject Crossbow()
    {
        var (go, crossbow) = MapTemplates.Root<CrossbowMono>("Crossbow");
        // Base and bow each have a whole and a destroyed image. All four are stored on the
        // component, and the renderers start on the whole pair.
        crossbow.crossbowShadowSprite = TrapArt.CrossbowBase(false);
        crossbow.crossbowShadowDestroySprite = TrapArt.CrossbowBase(true);
        crossbow.crossbowSprite = TrapArt.Crossbow(false);
        crossbow.crossbowDestroySprite = TrapArt.Crossbow(true);
        crossbow.crossbowShadow = Look(go, "base", crossbow.crossbowShadowSprite, MapTemplates.PropOrder);
        MapTemplates.Darkened(crossbow, crossbow.crossbowShadow);
        crossbow.checkRender = crossbow.crossbowShadow.GameObject.AddComponent<CheckRender>();
        var body = Child(go, "body");
        crossbow.crossbow = Look(body, "bow", crossbow.crossbowSprite, MapTemplates.PropOrder + 1);
        crossbow.body = body.Transform;
        // At 0.5 the muzzle is clear of the 0.85 box, whose sides are 0.425 from the centre. The
        // box is on the wall layer, unlike the stone layer of the sculpture, cactus and flame
        // thrower.
        crossbow.shooter = Muzzle(body, BoltPath, 0.5f);
        MapTemplates.Body(go, new Vector2(0.85f), Vector2.Zero, LayerTool.TERRAIN_WALL);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/Cactus")]
    private static GameObject Cactus()
    {
        var (go, cactus) = MapTemplates.Root<CactusMono>("Cactus");
        var body = Child(go, "body");
        // The whole plant hangs from body, so the picture moves with that transform while the
        // solid box on the root keeps still.
        var art = Look(body, "art", TrapArt.CactusArt(), MapTemplates.PropOrder);
        MapTemplates.Darkened(cactus, art);
        cactus.checkRender = art.GameObject.AddComponent<CheckRender>();
        cactus.body = body.Transform;
        // With nothing added ahead, needles start at the plant's centre, so turning body changes
        // their direction but not their starting point.
        cactus.shooter = Muzzle(body, NeedlePath, 0f);
        cactus.particleSystem = Burst(Child(body, "shiver"), TrapArt.Cactus, TrapArt.Egg, 14, 1.5f, 0.12f, FlyingOrder);
        MapTemplates.Body(go, new Vector2(0.7f), Vector2.Zero, LayerTool.TERRAIN_STONE);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Element/FlameThrower")]
    private static GameObject FlameThrower()
    {
        var (go, piece) = MapTemplates.Root<FlamethrowerMono>("FlameThrower");
        MapTemplates.Darkened(piece, Look(go, "base", TrapArt.Nozzle(), MapTemplates.PropOrder));
        var body = Child(go, "body");
        Look(body, "head", TrapArt.NozzleHead(), MapTemplates.PropOrder + 1);
        piece.body = body.Transform;
        // The flame has a layer of its own, set on this child, so it can be treated apart from the
        // stone box on the root.
        var holder = Child(body, "flame", LayerMask.NameToLayer(LayerTool.DESTROYABLE));
        var flame = holder.AddComponent<FlamethrowerElement>();
        flame.elementData = new ElementData { hp = 1000, maxHP = 1000 };
        var fire = Particles(Child(holder, "fire"), TrapArt.Flame, MapPalette.Fuse, 0.45f, 0.34f, FlyingOrder);
        fire.Transform.LocalPosition = new Vector3(0.45f, 0f, 0f);
        // Turning by -90 degrees points the local y axis along body's x axis, towards the reach
        // box placed further along x.
        fire.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        fire.Loop = false;
        // Emission lasts as long as the element's own burning time and does not loop, so the
        // picture ends with the flame. Changing BurnUntil moves both.
        fire.Duration = FlamethrowerElement.BurnUntil;
        fire.RateOverTime = 70f;
        fire.Shape = ParticleShapeKind.Cone;
        fire.ShapeRadius = 0.08f;
        fire.ShapeAngle = 14f;
        fire.StartSpeed = new MinMaxFloat(4.5f, 5.5f);
        // Particles grow from 0.6 to 1.6 of their size in a straight line, passing 1.1 halfway, so
        // the flame widens away from the nozzle.
        fire.SizeOverLifetime = Engine.Animation.AnimationCurve.Linear(0f, 0.6f, 1f, 1.6f);
        flame.fire = fire;
        var reach = Child(holder, "reach");
        // Centred 1.7 ahead and 2.4 long, the box covers 0.5 to 2.9 along x and 0.4 to either
        // side. It starts beyond the solid 0.7 box, whose side is at 0.35. Being under body, it
        // turns with the nozzle.
        reach.Transform.LocalPosition = new Vector3(1.7f, 0f, 0f);
        var range = reach.AddComponent<ElementAffectMonsterBoxRange>();
        range._collider = TriggerBox(reach, new Vector2(2.4f, 0.8f));
        Sensor(reach);
        flame.range = range;
        piece.element = flame;
        MapTemplates.Body(go, new Vector2(0.7f), Vector2.Zero, LayerTool.TERRAIN_STONE);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/ElectricSaw")]
    private static GameObject SawPost()
    {
        var (go, post) = MapTemplates.Root<ElectricSawMono>("ElectricSaw");
        MapTemplates.Darkened(post, Look(go, "base", TrapArt.SawPost(), MapTemplates.PropOrder));
        // The idle blade is only a picture: it has no Spinner and no trigger. The blade that cuts
        // is the separate saw template.
        post.selfBody = Look(go, "idle", TrapArt.Blade("idle", TrapArt.Steel), MapTemplates.PropOrder + 1, new Vector2(0.6f)).GameObject;
        // An empty child at the post's centre, which gives the component a transform to use apart
        // from the base art.
        post.selfTransform = Child(go, "end").Transform;
        MapTemplates.Body(go, new Vector2(0.5f), Vector2.Zero, LayerTool.TERRAIN_STONE);
        return MapTemplates.Finish(go);
    }

    [Template("Effect/" + ElectricSawWeapon.PoolName)]
    private static GameObject SawWeapon()
    {
        var go = new GameObject(ElectricSawWeapon.PoolName);
        var weapon = go.AddComponent<ElectricSawWeapon>();
        weapon.bgHorizontal = TrapArt.Track(false);
        weapon.bgVertical = TrapArt.Track(true);
        // The track starts with the lying image at zero size, so it is not seen until the weapon
        // sizes it. One order below the blades, it runs beneath them.
        weapon.bgSpriteRenderer = Look(go, "track", weapon.bgHorizontal, BladeOrder - 1, Vector2.Zero);
        var saw = Child(go, "saw");
        weapon.sawTransform = saw.Transform;
        weapon.sawHorizontal = SpinningBlade(saw, "lying", TrapArt.Steel);
        weapon.sawVertical = SpinningBlade(saw, "standing", TrapArt.Steel * 0.92f);
        // The contact component and the trigger share the saw object, so the hit area travels with
        // the blade. contact needs the link back to weapon, as the weapon sits on the root.
        var contact = saw.AddComponent<ElectricSawWeaponCollider>();
        contact.weapon = weapon;
        var box = saw.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.7f);
        box.IsTrigger = true;
        // Together with the zero scale below, this makes a new saw unseen and harmless. Both have
        // to be undone for it to work, since scaling it up alone would show a blade that touches
        // nothing.
        box.Enabled = false;
        weapon.collider = box;
        saw.Transform.LocalScale = Vector3.Zero;
        return go;
    }

    [Template("Terrian/Trap/Pyramid")]
    private static GameObject Pyramid()
    {
        var (go, pyramid) = MapTemplates.Root<PyramidMono>("Pyramid");
        MapTemplates.Darkened(pyramid, Look(go, "base", TrapArt.Pyramid(), MapTemplates.PropOrder));
        var gem = Child(go, "gem");
        // The gem is raised by 0.06, and its art and glow are its children, so they follow when
        // the gem's transform is moved.
        gem.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        Look(gem, "art", TrapArt.Gem(), MapTemplates.PropOrder + 1, new Vector2(0.36f));
        pyramid.gemTransform = gem.Transform;
        var glow = Particles(Child(gem, "glow"), TrapArt.Laser, TrapArt.LaserCore, 0.6f, 0.1f, MapTemplates.PropOrder + 2);
        glow.Shape = ParticleShapeKind.Circle;
        glow.ShapeRadius = 0.2f;
        glow.StartSpeed = new MinMaxFloat(0.2f, 0.5f);
        glow.RateOverTime = 16f;
        glow.Look = ParticleLook.Diamond;
        pyramid.gemParticle = glow;
        // An empty transform at the pyramid's centre. The beam itself is not part of the pyramid;
        // it comes from the template below.
        pyramid.laserTransform = Child(go, "laser").Transform;
        MapTemplates.Body(go, new Vector2(0.75f), Vector2.Zero, LayerTool.TERRAIN_STONE);
        return MapTemplates.Finish(go);
    }

    [Template("Effect/" + PyramidLaser.PoolName)]
    private static GameObject Beam()
    {
        var go = new GameObject(PyramidLaser.PoolName);
        var laser = go.AddComponent<PyramidLaser>();
        // Each half is 0.5 wide and centred 0.25 from the middle, so left covers -0.5 to 0 and
        // right 0 to 0.5, joining at the centre under a single one-unit trigger. The trigger is
        // 0.2 high, slightly thinner than the drawn 0.24.
        laser.leftLaser = Half(go, "left", -0.25f);
        laser.rightLaser = Half(go, "right", 0.25f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 0.2f);
        box.IsTrigger = true;
        box.Enabled = false;
        laser.collider = box;
        // The root is shrunk to nothing as well as both halves, so root and half must both be
        // scaled up before a ray shows.
        go.Transform.LocalScale = Vector3.Zero;
        return go;
    }

    private static Transform Half(GameObject beam, string name, float offset)
    {
        // The half's own origin stays at the beam's centre and only the art is offset. Scaling the
        // half therefore stretches it outward from the centre instead of about its own middle.
        var half = Child(beam, name);
        Look(half, "ray", TrapArt.Beam(), BladeOrder, new Vector2(0.5f, 0.24f), new Vector2(offset, 0f));
        half.Transform.LocalScale = Vector3.Zero;
        return half.Transform;
    }

    private static GameObject SpinningBlade(GameObject saw, string name, Color metal)
    {
        var blade = Child(saw, name);
        Look(blade, "art", TrapArt.Blade("saw/" + name, metal), BladeOrder, new Vector2(1.05f));
        // 900 degrees a second is two and a half turns, and the minus sign sends it the opposite
        // way from the tornado's whirls.
        blade.AddComponent<Spinner>().degreesPerSecond = -900f;
        return blade;
    }

    /// <summary>A shooter a little ahead of the body's centre, with a magazine of the projectile.</summary>
    private static Shooter Muzzle(GameObject body, string projectile, float ahead)
    {
        var muzzle = Child(body, "muzzle", LayerTool.MonsterAttack);
        // Ahead means along body's y axis here, whereas the laser and the flame thrower point
        // along x, so the two kinds of body can't be turned by the same angle for the same aim.
        muzzle.Transform.LocalPosition = new Vector3(0f, ahead, 0f);
        var shooter = muzzle.AddComponent<Shooter>();
        var charger = muzzle.AddComponent<Charger>();
        // The template is resolved while the piece is built, so the projectile's path must be
        // known to Resources by then.
        charger.flyItemPrefab = Resources.LoadTemplate(projectile);
        shooter.mCharger = charger;
        return shooter;
    }

    private static GameObject Projectile(string name, PixelImage art, float speed)
    {
        // The layer is set on the object itself, which also carries the FlyItem. SIDE.ELEMENT and
        // the weight are the same for both projectiles; only name, art and speed differ, 7 for a
        // bolt and 5 for a needle.
        var go = new GameObject(name) { Layer = LayerTool.MonsterAttack };
        var item = go.AddComponent<FlyItem>();
        item.side = SIDE.ELEMENT;
        item.moveSpeed = speed;
        item.weight = 0.08f;
        // The art is longer in y than in x, matching the y axis along which Muzzle places its
        // shooter.
        Look(go, "art", art, FlyingOrder - 2, new Vector2(0.14f, 0.4f));
        return go;
    }
}
