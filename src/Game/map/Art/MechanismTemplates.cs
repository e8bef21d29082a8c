/*
 * Builds the map's buttons, lasers, doors, transfer pads, gear rails, gates and other mechanisms.
 * A template makes its inactive root through MapTemplates.Root, or through FlatRoot when the piece
 * is plain terrain, hangs art, triggers and particles beneath it, hands those references to the
 * components and ends with Finish. The builders only set a starting state, such as which image
 * shows or which collider is off; the components do the rest. Parts meant to turn, slide or be
 * switched off get a child object of their own, so the rest of the piece is left as it is.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Gates;
using Game.Map.Gears;
using Game.Map.Hiding;
using Game.Map.Mechanisms;
using Game.Map.Shooters;
using Game.Map.Terrain;
using Game.Map.Transfer;
using Game.Shell.Effects;
using static Game.Map.Art.TemplateKit;
using Color = Engine.Color;

namespace Game.Map.Art;

/// <summary>The mechanisms' pieces: buttons, lasers, lifting doors, transfer pads, gear rails, exit gates, tombstones, sculpture triggers and camouflage.</summary>
public static partial class MechanismTemplates
{
    /// <summary>Monsters raised by tombstones: the summoned ghosts.</summary>
    public const int TombstoneMonster = 0x21001;

    /// <summary>
    /// DoorSink is how far the lowered slab moves down, in units, and DoorFlat the fraction of its
    /// height that remains. A point 0.5 above the slab's origin ends at 0.5 * 0.2 - 0.14 = -0.04.
    /// </summary>
    public const float DoorSink = 0.14f;
    public const float DoorFlat = 0.2f;

    static MechanismTemplates() => LayerTool.Register();

    [Template("Terrian/Mechanism/LaserButton")]
    private static GameObject LaserButton()
    {
        var (go, button) = FlatRoot<LaserBtnElementMono>("LaserButton");
        static void Dot(Painter p, Vector2 c) => p.FillCircle(c, 6f, TrapArt.Laser);
        // Both images are made now so that the component holds the pair; they differ only in the
        // pressed flag. The button starts on the released one.
        button.btnUp = TrapArt.Button("laser", false, MapPalette.Stone, Dot);
        button.btnDown = TrapArt.Button("laser", true, MapPalette.Stone, Dot);
        button.render = Look(go, "art", button.btnUp, FloorOrder);
        TriggerCircle(go, 0.35f);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/Laser")]
    private static GameObject Laser()
    {
        var (go, laser) = MapTemplates.Root<LaserElementMono>("Laser");
        MapTemplates.Darkened(laser, Look(go, "base", TrapArt.Turret(), MapTemplates.PropOrder));
        // The head and the beam hang from body, so turning that one transform aims both. The base
        // and the solid box belong to the root and don't turn with it.
        var body = Child(go, "body");
        Look(body, "head", TrapArt.TurretHead(), MapTemplates.PropOrder + 1);
        laser.body = body.Transform;
        var muzzle = Child(body, "beam");
        // The muzzle sits 0.45 along body's x axis, outside the solid 0.6 box, whose sides are 0.3
        // from the centre. The ray and its trigger below take the same size, so what is drawn
        // matches what is hit; change them together.
        muzzle.Transform.LocalPosition = new Vector3(0.45f, 0f, 0f);
        var beam = muzzle.AddComponent<LaserBeam>();
        beam.beam = Look(muzzle, "ray", TrapArt.Beam(), BladeOrder, new Vector2(1f, LaserBeam.Width));
        beam.collider = TriggerBox(muzzle, new Vector2(1f, LaserBeam.Width));
        MapTemplates.Body(go, new Vector2(0.6f), Vector2.Zero, LayerTool.TERRAIN_STONE);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/LiftingDoorButton")]
    private static GameObject LiftingDoorButton()
    {
        var (go, button) = FlatRoot<LiftingDoorBtnElementMono>("LiftingDoorButton");
        // Each direction has a released and a pressed image, told apart from the other direction
        // by arrow and colour. The tile starts on downBtnUp, so a fresh button shows the downward
        // arrow.
        button.upBtnUp = TrapArt.Button("doorup", false, MapPalette.Fuse, (p, c) => TrapArt.Arrow(p, c, true));
        button.upBtnDown = TrapArt.Button("doorup", true, MapPalette.Fuse, (p, c) => TrapArt.Arrow(p, c, true));
        button.downBtnUp = TrapArt.Button("doordown", false, MapPalette.Danger, (p, c) => TrapArt.Arrow(p, c, false));
        button.downBtnDown = TrapArt.Button("doordown", true, MapPalette.Danger, (p, c) => TrapArt.Arrow(p, c, false));
        button.render = Look(go, "art", button.downBtnUp, FloorOrder);
        TriggerCircle(go, 0.35f);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/LiftingDoor")]
    private static GameObject LiftingDoor()
    {
        var (go, door) = MapTemplates.Root<LiftingDoorElementMono>("LiftingDoor");
        door.jiugongge = true;
        door.type = ETerrainType.Terrain;
        door.left = TrapArt.DoorBars("left");
        door.mid = TrapArt.DoorBars("mid");
        door.right = TrapArt.DoorBars("right");
        // The slot hangs from the root and not from the slab, so it keeps its place and size when
        // the slab sinks and flattens.
        Look(go, "slot", TrapArt.DoorSlot(), FloorOrder, new Vector2(1f, 0.31f));
        var slab = Child(go, "slab");
        door.render = Look(slab, "bars", door.mid, MapTemplates.PropOrder);
        MapTemplates.Darkened(door, door.render);
        var effect = go.AddComponent<VeskTransformEffect>();
        effect.m_effectObj = slab.Transform;
        // The move and the scale each take 0.1, and the flag on the scale asks for it to play
        // along with the move, so the slab sinks and flattens in one motion. Both act on the
        // slab's transform, set as m_effectObj.
        effect.m_moveEffects = new() { new VeskTransformEffect.MoveEffect { ID = 0, m_Time = 0.1f, EndVec = new Vector3(0f, -DoorSink, 0f) } };
        effect.m_scaleEffects = new() { new VeskTransformEffect.ScaleEffect { ID = 1, m_Time = 0.1f, StartVec = Vector3.One, EndVec = new Vector3(1f, DoorFlat, 1f), PlayAtSameTimeAsBeforeAnim = true } };
        door.effect = effect;
        // Attached to the root, so the box keeps its 1 by 0.6 size while the slab is squashed.
        // Lowering the art does not by itself open the way, and the door is handed the body
        // separately.
        door.body = MapTemplates.Body(go, new Vector2(1f, 0.6f), Vector2.Zero, LayerTool.DOOL);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/Transfer")]
    private static GameObject Transfer()
    {
        var (go, pad) = FlatRoot<SpringMono>("Transfer");
        MapTemplates.Darkened(pad, Look(go, "pad", TrapArt.Pad(), FloorOrder));
        // Pad, cover and ready particles stack at FloorOrder, plus one and plus two, so the cover
        // draws over the pad and the particles over both.
        pad.boxUnReadyRenderer = Look(go, "cover", TrapArt.PadCover(), FloorOrder + 1);
        var ready = Particles(Child(go, "ready"), TrapArt.Portal, TrapArt.PortalLight, 1.1f, 0.12f, FloorOrder + 2);
        ready.Shape = ParticleShapeKind.Circle;
        // The same 0.3 as the trigger's radius below, so the particles mark the area that reacts.
        ready.ShapeRadius = 0.3f;
        ready.StartSpeed = new MinMaxFloat(0.1f, 0.35f);
        ready.RateOverTime = 10f;
        ready.Look = ParticleLook.Diamond;
        pad.transferReadyParticle = ready;
        pad.transferOutParticle = Burst(Child(go, "out"), TrapArt.PortalLight, TrapArt.Portal, 24, 2.5f, 0.16f, FlyingOrder);
        TriggerCircle(go, 0.3f);
        return MapTemplates.Finish(go);
    }

    /// <summary>
    /// Start, rail and end tiles share this builder and so begin identical; a change here reaches
    /// all three.
    /// </summary>
    [Template("Terrian/Mechanism/GearStart")]
    [Template("Terrian/Mechanism/GearRail")]
    [Template("Terrian/Mechanism/GearEnd")]
    private static GameObject GearRail()
    {
        var (go, gear) = FlatRoot<GearMono>("Gear");
        PixelImage Q(string name, bool l, bool r, bool t, bool b) => TrapArt.RailQuarter(name, l, r, t, b);
        // The four flags say which sides of a quarter carry an edge. Straight edges are stored
        // crosswise: RM holds the left-edged image, LM the right-edged, B the top-edged and T the
        // bottom-edged. Corners are not crossed: LTI has its edges at left and top.
        gear.LT = gear.RT = gear.LB = gear.RB = Q("inside", false, false, false, false);
        gear.RM = Q("edgeleft", true, false, false, false);
        gear.LM = Q("edgeright", false, true, false, false);
        gear.B = Q("edgetop", false, false, true, false);
        gear.T = Q("edgebottom", false, false, false, true);
        gear.LTI = Q("cornerlt", true, false, true, false);
        gear.RTI = Q("cornerrt", false, true, true, false);
        gear.LBI = Q("cornerlb", true, false, false, true);
        gear.RBI = Q("cornerrb", false, true, false, true);
        var half = new Vector2(0.5f);
        // The four outer corners are shown first, so a fresh tile is closed on its four sides like
        // a rail one cell long.
        gear.LTRender = MapTemplates.Sprite(go, "LT", gear.LTI, half, new Vector2(-0.25f, 0.25f), FloorOrder);
        gear.RTRender = MapTemplates.Sprite(go, "RT", gear.RTI, half, new Vector2(0.25f, 0.25f), FloorOrder);
        gear.LBRender = MapTemplates.Sprite(go, "LB", gear.LBI, half, new Vector2(-0.25f, -0.25f), FloorOrder);
        gear.RBRender = MapTemplates.Sprite(go, "RB", gear.RBI, half, new Vector2(0.25f, -0.25f), FloorOrder);
        var zone = Child(go, "gear");
        var blade = Child(zone, "blade");
        Look(blade, "art", TrapArt.Blade("gear", TrapArt.Steel), BladeOrder, new Vector2(1.1f));
        blade.AddComponent<Spinner>();
        TriggerCircle(zone, 0.4f);
        gear.trigger = zone;
        // The blade and the 0.4 trigger both sit under zone, so this one switch hides the gear and
        // keeps it from touching anything. The tile is bare rail until the object in gear.trigger
        // is activated.
        zone.SetActive(false);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/Gate")]
    private static GameObject SpriteGate()
    {
        // The root's component is not needed here, because the references below belong to the
        // SpriteGate on the child holder.
        var (go, _) = FlatRoot<GateMono>("Gate");
        var holder = Child(go, "gate");
        var gate = holder.AddComponent<SpriteGate>();
        Look(holder, "bars", TrapArt.GateFrame(), MapTemplates.PropOrder);
        // The gate starts closed, with the solid one-unit body on and the trigger off. The trigger
        // is 0.8 wide, 0.1 in from the body on each side, so it can be reached only from within
        // the gate's cell.
        gate.mCollider = MapTemplates.Body(holder, Vector2.One, Vector2.Zero, LayerTool.TERRAIN_GATE);
        gate.mTrigger = TriggerBox(holder, new Vector2(0.8f));
        gate.mTrigger.Enabled = false;
        gate.openDoorLight = Look(holder, "light", TrapArt.GateLight(), MapTemplates.PropOrder + 1).GameObject;
        gate.doorPar = Burst(Child(holder, "sparkle"), MapPalette.Fuse, Color.White, 30, 2f, 0.14f, FlyingOrder);
        var label = Child(holder, "label").AddComponent<TextRenderer>();
        label.Size = 0.3f;
        label.SortingOrder = MapTemplates.PropOrder + 2;
        gate.level = label;
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/GateWings")]
    private static GameObject WingGate()
    {
        var (go, _) = FlatRoot<GateMono>("GateWings");
        // The box collider is added straight to holder further down, not through Body, so holder
        // itself has to carry the gate layer.
        var holder = Child(go, "gate", LayerMask.NameToLayer(LayerTool.TERRAIN_GATE));
        foreach (var (name, x) in new[] { ("left", -0.5f), ("right", 0.5f) })
        {
            var wing = Child(holder, name);
            wing.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            // The pivot is at the cell's edge and the art is shifted back by half of x: the left
            // pivot is at -0.5 and its art is centred at -0.5 + 0.25 = -0.25, covering -0.5 to 0.
            // Turning a wing therefore swings it about its outer end, and closed wings meet in the
            // middle.
            Look(wing, "art", TrapArt.Wing(x < 0f), MapTemplates.PropOrder, new Vector2(0.5f, 0.19f), new Vector2(-x / 2f, 0f));
        }
        var gate = holder.AddComponent<Gate>();
        Look(holder, "sill", TrapArt.DoorSlot(), FloorOrder, new Vector2(1.1f, 0.3f));
        var glow = Look(holder, "glow", TrapArt.Disc("gate", MapPalette.Fuse.WithAlpha(0.25f), MapPalette.Fuse.WithAlpha(0.6f)), FloorOrder + 1, new Vector2(0.9f));
        // Off at first and listed in onOpenShow, so a closed gate has no glow.
        glow.GameObject.SetActive(false);
        gate.onOpenShow = new[] { glow.GameObject };
        var box = holder.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 0.3f);
        gate.df = box;
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/Tombstone")]
    private static GameObject Tombstone()
    {
        var (go, tomb) = FlatRoot<Tombstone>("Tombstone");
        tomb.MonsterId = TombstoneMonster;
        MapTemplates.Darkened(tomb, Look(go, "art", TrapArt.Grave(), MapTemplates.PropOrder));
        go.AddComponent<DoorMonsterTrigger>();
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/SculptureTrigger")]
    private static GameObject SculptureTrigger()
    {
        var (go, trigger) = FlatRoot<SculptureTriggerMono>("SculptureTrigger");
        MapTemplates.Darkened(trigger, Look(go, "art", TrapArt.RuneTile(), FloorOrder, Vector2.One));
        // The trigger is 0.9 wide on a one-unit tile, leaving 0.05 free on each side, so something
        // just touching the tile's edge from the next cell doesn't set it off.
        TriggerBox(go, new Vector2(0.9f));
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Mechanism/Camouflage")]
    private static GameObject Camouflage()
    {
        var (go, pickup) = FlatRoot<CamouflageMono>("Camouflage");
        pickup.camouflageRenderer = Look(go, "leaf", TrapArt.Leaf(), MapTemplates.PropOrder).GameObject;
        // Looked up by path while the piece is being built, so Resources must be able to resolve
        // the path by then.
        pickup.animParticleTemplate = Resources.LoadTemplate(EffectTemplates.CamouflagePath);
        TriggerCircle(go, 0.35f);
        return MapTemplates.Finish(go);
    }

    /// <summary>
    /// Adds the Terrain type to what Root does. The laser and the lifting door call Root
    /// themselves: the door sets the same type directly, and the laser keeps its component's own
    /// value.
    /// </summary>
    private static (GameObject, T) FlatRoot<T>(string name) where T : BaseTerrainMono, new()
    {
        var (go, piece) = MapTemplates.Root<T>(name);
        piece.type = ETerrainType.Terrain;
        return (go, piece);
    }
}
