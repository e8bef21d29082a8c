/*
 * Builds the elements' objects in code, one method for each resource path named in a Template
 * attribute. Most start from Element, which makes the root and a child holding the element, then
 * add what is special to them and pass the root to MapTemplates.Finish. Wall adds a blocking body
 * for the breakable wall and both pots. The cask and the landing mark carry no element, so they
 * start from MapTemplates.Root. Effects and the cask's contents are loaded by path, so those
 * strings must match the attributes.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Game.Core.Framework;
using Game.Map.Elements;
using Game.Map.Hiding;
using Game.Map.Terrain;
using Game.Map.Transfer;
using Game.Map.Traps;
using static Game.Map.Art.TemplateKit;
using Color = Engine.Color;

namespace Game.Map.Art;

/// <summary>The destructible elements' pieces: bombs, the proximity bomb, egg, breakable wall, pots, the cask, the spring and the grass.</summary>
public static partial class ElementTemplates
{
    /// <summary>
    /// A static constructor runs before the first method here is called, so the layers are
    /// registered by the time Element looks one up by name.
    /// </summary>
    static ElementTemplates() => LayerTool.Register();

    [Template("Terrian/Element/Bomb")]
    private static GameObject Bomb()
    {
        var (go, piece, bomb) = Element<BombElement>("Bomb", TrapArt.Keg(), 30);
        bomb.smoke = Resources.LoadTemplate(EffectTemplates.BlastPath);
        // The reach takes its radius from the damageRange the element has at this point, so a
        // different range has to be set before this line.
        bomb._affectRange = BlastRange(bomb.GameObject, bomb.damageRange);
        MapTemplates.Body(bomb.GameObject, new Vector2(0.7f), Vector2.Zero, LayerTool.TERRAIN_STONE);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Element/InductiveBomb")]
    private static GameObject InductiveBomb()
    {
        // The factory puts an InductiveBombMono on the root in place of the plain ElementMono that
        // Element would otherwise add.
        var (go, piece, bomb) = Element<InductiveBombElement>("InductiveBomb", TrapArt.Mine(), 30, root => root.AddComponent<InductiveBombMono>());
        bomb.smoke = Resources.LoadTemplate(EffectTemplates.BlastPath);
        bomb._affectRange = BlastRange(bomb.GameObject, bomb.damageRange);
        bomb.fuse = Look(bomb.GameObject, "fuse", TrapArt.Lamp(), MapTemplates.PropOrder + 1, new Vector2(0.32f));
        var sense = Child(bomb.GameObject, "sense");
        var inductive = sense.AddComponent<ElementInductiveRange>();
        inductive.rangeCollider = TriggerCircle(sense, InductiveBombElement.InductiveRadius);
        // The mask holds one bit per layer, so the layer number is shifted: layer 3 would give 8.
        // With one bit set, the player's layer is the only one in it.
        inductive.layerMask = 1 << LayerTool.Player;
        var disc = Look(sense, "disc", TrapArt.Disc("warn", MapPalette.Danger.WithAlpha(0.12f), MapPalette.Danger.WithAlpha(0.45f)), FloorOrder, Vector2.One);
        // The warning disc is part of the template but starts hidden.
        disc.GameObject.SetActive(false);
        bomb.inductiveRange = inductive;
        MapTemplates.Body(bomb.GameObject, new Vector2(0.6f), Vector2.Zero, LayerTool.TERRAIN_STONE);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Element/Egg")]
    private static GameObject Egg()
    {
        var (go, _, _) = Element<EggElement>("Egg", TrapArt.EggArt(), 10);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Element/KnockWall")]
    private static GameObject KnockWall() => Wall<KnockWallEle>("KnockWall", TrapArt.CrackedBlock(), 60, LayerTool.TERRAIN_WALL, Vector2.One);

    /// <summary>
    /// The pots are built as knock walls, which works because Wall accepts only types derived from
    /// KnockWallEle. They differ from the real wall by a body of 0.7 instead of a full cell, the
    /// stone layer and 20 health instead of 60.
    /// </summary>
    [Template("Terrian/Element/GluePot")]
    private static GameObject GluePot() => Wall<GluePot>("GluePot", TrapArt.Jar("glue", TrapArt.Glue, MapPalette.Stone, TrapArt.Glue * 0.85f), 20, LayerTool.TERRAIN_STONE, new Vector2(0.7f));

    [Template("Terrian/Element/Pot")]
    private static GameObject HoneyPot() => Wall<HoneyPot>("HoneyPot", TrapArt.Jar("honey", MapPalette.Clay, MapPalette.ClayDark, TrapArt.Honey), 20, LayerTool.TERRAIN_STONE, new Vector2(0.7f));

    [Template("Terrian/Element/WoodenCask")]
    private static GameObject WoodenCask()
    {
        var (go, cask) = MapTemplates.Root<WoodenCaskMono>("WoodenCask");
        cask.type = ETerrainType.Terrain;
        MapTemplates.Darkened(cask, Look(go, "art", TrapArt.Cask(), MapTemplates.PropOrder));
        TriggerCircle(go, 0.4f);
        // OfType drops nulls, so a path that yields no template shortens the array and leaves no
        // empty entry in it.
        cask.baseTerrainMonos = new[] { "Terrian/Element/Egg", "Terrian/Element/Pot", "Terrian/Element/Bomb" }
            .Select(Resources.LoadTemplate).OfType<Template>().ToArray();
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Element/Spring")]
    private static GameObject Spring()
    {
        // No art is passed because the coil below is the spring's picture and is animated frame by
        // frame.
        var (go, piece, spring) = Element<SpringElement>("Spring", null, 50);
        piece.type = ETerrainType.Terrain;
        // Replaces the common dust that Element has already filled in, so it must come after that
        // call.
        spring.smoke = Resources.LoadTemplate(EffectTemplates.PuffPath);
        var coil = Child(spring.GameObject, "coil");
        var look = Look(coil, "frame", TrapArt.SpringFrame("up", 0, 4, new Vector2(0f, -1f)), FloorOrder + 1);
        var anim = coil.AddComponent<SpringAnim>();
        anim.mat = look;
        anim.Forward = Frames("up", new Vector2(0f, -1f));
        anim.Back = Frames("down", new Vector2(0f, 1f));
        anim.Right = Frames("left", new Vector2(-1f, 0f));
        // Starts on the same frames as the picture given to the look above, which is frame 0 of
        // "up".
        anim.textures = anim.Forward;
        spring.springAnim = anim;
        spring.springCollider = TriggerCircle(Child(spring.GameObject, "lift"), 0.3f);
        // The lift trigger is off in the template and has to be enabled before it can detect
        // anything.
        spring.springCollider.Enabled = false;
        var range = Child(spring.GameObject, "range");
        spring.range = range.AddComponent<ElementAffectPlayerRange>();
        spring.range._collider = TriggerCircle(range, 0.35f);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Element/SpringTarget")]
    private static GameObject SpringTarget()
    {
        var (go, mark) = MapTemplates.Root<SpringTargetMono>("SpringTarget");
        mark.type = ETerrainType.Terrain;
        Look(go, "mark", TrapArt.LandingMark(), FloorOrder, Vector2.One);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Decoration/Grass")]
    private static GameObject Grass()
    {
        var (go, piece, grass) = Element<HiddenGrass>("Grass", null, 1);
        piece.type = ETerrainType.Terrain;
        // Drawn one step below flying things and so over whatever has a lower order. At 1.05 units
        // the tufts reach slightly past a one-unit cell, so grass in neighbouring cells overlaps
        // without a seam.
        var tufts = Look(grass.GameObject, "tufts", TrapArt.GrassTufts(), FlyingOrder - 1, new Vector2(1.05f));
        tufts.Color = Color.White.WithAlpha(0.9f);
        TriggerBox(grass.GameObject, new Vector2(0.9f));
        return MapTemplates.Finish(go);
    }

    /// <summary>An element piece: the piece at the root and the element on a child, with its art, hit box, spark and health.</summary>
    private static (GameObject Go, ElementMono Piece, T Element) Element<T>(string name, PixelImage? art, int hp, Func<GameObject, ElementMono>? makePiece = null)
        where T : Element, new()
    {
        var go = new GameObject(name);
        // Switched off before any component is added, so nothing under the root is active while
        // its fields are still being filled.
        go.SetActive(false);
        var piece = makePiece?.Invoke(go) ?? go.AddComponent<ElementMono>();
        // The element, its hit box and its art sit on this child, which has the destroyable layer;
        // the root keeps its own layer.
        var holder = Child(go, "element", LayerMask.NameToLayer(LayerTool.DESTROYABLE));
        var element = holder.AddComponent<T>();
        element.elementData = new ElementData { hp = hp, maxHP = hp };
        element.particleParent = holder.Transform;
        // Fills in the common dust only if the element has not set a smoke itself. Callers that
        // want another effect assign it after this method returns.
        element.smoke ??= Resources.LoadTemplate(EffectTemplates.SmokePath);
        element.underAttack = Burst(Child(holder, "spark"), MapPalette.Fuse, Color.White, 8, 2.5f, 0.12f, FlyingOrder);
        element.underAttack.Look = ParticleLook.Spark;
        HitBox(holder, 0.38f);
        if (art is not null)
            MapTemplates.Darkened(piece, Look(holder, "art", art, MapTemplates.PropOrder));
        piece.element = element;
        return (go, piece, element);
    }

    /// <summary>
    /// Adds a body of the given size and layer to the element's child and hands that body's object
    /// to the wall as its obstacleCheck.
    /// </summary>
    private static GameObject Wall<T>(string name, PixelImage art, int hp, string layer, Vector2 size) where T : KnockWallEle, new()
    {
        var (go, _, wall) = Element<T>(name, art, hp);
        wall.obstacleCheck = MapTemplates.Body(wall.GameObject, size, Vector2.Zero, layer).GameObject;
        return MapTemplates.Finish(go);
    }

    private static ElementAffectRange BlastRange(GameObject bomb, float radius)
    {
        var reach = Child(bomb, "reach");
        var range = reach.AddComponent<ElementAffectRange>();
        range._collider = TriggerCircle(reach, radius);
        Sensor(reach);
        return range;
    }

    /// <summary>
    /// Makes the four frames of one direction, with i running from 0 to 3 and the same lean for
    /// each.
    /// </summary>
    private static PixelImage[] Frames(string way, Vector2 lean) =>
        Enumerable.Range(0, 4).Select(i => TrapArt.SpringFrame(way, i, 4, lean)).ToArray();
}
