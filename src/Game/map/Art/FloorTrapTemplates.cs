/*
 * Builds the floor traps in code, one method for each resource path. A trap starts from Flat when
 * a single floor picture is its base, or from MapTemplates.Root when its looks are made
 * separately. Each then gets its trap component's settings and a trigger collider, and
 * MapTemplates.Finish completes the root. Parts that move or switch on their own are separate
 * children, handed to the component that drives them.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Core.Framework;
using Game.Map.Terrain;
using Game.Map.Traps;
using static Game.Map.Art.TemplateKit;
using Color = Engine.Color;

namespace Game.Map.Art;

/// <summary>The floor traps' pieces: bell, ice, mire, snare, thorns and the rolling rock. They lie flat and block nothing.</summary>
public static partial class FloorTrapTemplates
{
    static FloorTrapTemplates() => LayerTool.Register();

    [Template("Terrian/Trap/Bell")]
    private static GameObject Bell()
    {
        var (go, bell) = Flat<Trap_BellMono>("Bell", TrapArt.BellPlate());
        bell.noticeCDs = 6f;
        bell.noticeNumMax = 3;
        var ready = Look(go, "ready", TrapArt.Ring("bell", MapPalette.Fuse.WithAlpha(0.75f), 4f), FloorOrder + 1);
        bell.readyLook = ready.GameObject;
        // The bell's picture hangs on its own child, so BellSwing can turn it while the plate, the
        // ready ring and the trigger box stay still.
        var swing = Child(go, "bell");
        MapTemplates.Darkened(bell, Look(swing, "art", TrapArt.Bell(), FloorOrder + 2));
        var animator = go.AddComponent<Animator>();
        animator.Controller = BellSwing.Controller;
        bell.animator = animator;
        var look = go.AddComponent<BellSwing>();
        // The trap and the swing must hold the same animator: a shake triggered on it reaches the
        // bell only through the StateEntered event BellSwing listens to.
        look.animator = animator;
        look.bell = swing.Transform;
        TriggerBox(go, new Vector2(0.8f));
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/Ice")]
    private static GameObject Ice()
    {
        var (go, _) = Flat<Trap_IceMono>("Ice", TrapArt.IceTile(), Vector2.One);
        TriggerBox(go, new Vector2(0.9f));
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/Mire")]
    private static GameObject Mire()
    {
        var (go, mire) = Flat<Trap_Mire>("Mire", TrapArt.MireTile(), Vector2.One);
        mire.slowDownRatio = 0.5f;
        mire.slowDownDuration = 1f;
        TriggerBox(go, new Vector2(0.9f));
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/Snare")]
    private static GameObject Snare()
    {
        var (go, snare) = MapTemplates.Root<Trap_Snare>("Snare");
        snare.type = ETerrainType.Terrain;
        snare.snareDuration = 2f;
        snare.snareObj = Look(go, "open", TrapArt.Snare(true), FloorOrder).GameObject;
        snare.closedObj = Look(go, "shut", TrapArt.Snare(false), FloorOrder + 1).GameObject;
        // Both pictures lie on the same spot with the shut one on top, so it is hidden to let the
        // trap start open.
        snare.closedObj.SetActive(false);
        TriggerCircle(go, 0.3f);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/Agnail")]
    private static GameObject Thorns()
    {
        var (go, thorns) = Flat<AgnailMono>("Thorns", TrapArt.SpikePlate(), new Vector2(0.96f));
        // The spikes are a separate look above the plate, so their transform can change without
        // moving the plate.
        thorns.spikes = Look(go, "spikes", TrapArt.Spikes(), FloorOrder + 1, new Vector2(0.96f)).Transform;
        TriggerBox(go, new Vector2(0.8f));
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/MovingRock")]
    private static GameObject MovingRock()
    {
        var (go, rock) = MapTemplates.Root<Trap_MovingRock>("MovingRock");
        rock.type = ETerrainType.Terrain;
        Look(go, "shadow", TrapArt.BoulderShadow(), MapTemplates.PropOrder - 1);
        // Only this child is given to the trap as rotateObject. The shadow stays on the root, one
        // order lower, and so does not turn with the rock.
        var spin = Child(go, "rock");
        MapTemplates.Darkened(rock, Look(spin, "art", TrapArt.Boulder(), MapTemplates.PropOrder));
        rock.rotateObject = spin.Transform;
        TriggerCircle(go, 0.4f);
        Sensor(go);
        return MapTemplates.Finish(go);
    }

    // A piece that lies flat on the floor with its one picture.
    private static (GameObject, T) Flat<T>(string name, PixelImage art, Vector2? size = null) where T : BaseTerrainMono, new()
    {
        var (go, piece) = MapTemplates.Root<T>(name);
        // Set here for the traps built through Flat; those that call MapTemplates.Root directly
        // must set it themselves.
        piece.type = ETerrainType.Terrain;
        MapTemplates.Darkened(piece, Look(go, "art", art, FloorOrder, size));
        return (go, piece);
    }
}
