/*
 * Builds the map's floors, walls, boxes, stones, pads and outer frame as game objects, and
 * supplies building steps that the mechanism, roamer and shooter templates reuse. A terrain piece
 * starts in Root, which makes an inactive object with its component; Sprite and Body then hang art
 * and colliders beneath it, and Finish activates it. Crate, Round, Pad and Solid wrap that path
 * for pieces that differ in size, colour or layer. Collision layers are looked up by name, which
 * depends on the static constructor having registered them first.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Pool;
using Game.Map.Terrain;
using Game.Map.Walls;
using Color = Engine.Color;
using Rect = Engine.Rect;

namespace Game.Map.Art;

/// <summary>The map pieces' templates, registered under the tile table's paths, and the room frame.</summary>
public static partial class MapTemplates
{
    /// <summary>
    /// Higher orders draw over lower ones, and the gaps leave room between. The room frame's rims
    /// use 3, wall layers and their snow edge use 4 to 9, and a Pad draws at 9, just under the
    /// props.
    /// </summary>
    public const int FloorOrder = 0;
    public const int PropOrder = 10;
    public const int CanopyOrder = 20;

    /// <summary>
    /// The first entry must stay the top layer, because NineGridWall compares orders with
    /// WallLayers[0] to choose which sprites dim. Orders step by two since a layer's panel draws at
    /// its order plus one: quarters and panels take 8 and 9, 6 and 7, then 4 and 5, so no layer
    /// mixes with the next.
    /// </summary>
    private static readonly (string Name, Vector2 Offset, int Order)[] WallLayers =
    {
        ("top", Vector2.Zero, 8),
        ("thickness", new Vector2(0f, -0.16f), 6),
        ("shadow", new Vector2(0.08f, -0.26f), 4),
    };

    // Pieces are put on physics layers by name, so the game's layer table must be in place first.
    static MapTemplates() => LayerTool.Register();

    /// <summary>Registers the theme art asset the pieces dress from.</summary>
    public static void RegisterThemeAsset() =>
        Resources.RegisterDataAsset("Asset/" + typeof(GameAssetManager).FullName, MapPainter.BuildThemeAsset);

    [Template("Terrian/Floor/Light")]
    [Template("Terrian/Floor/Dark")]
    private static GameObject Floor()
    {
        var (go, piece) = Root<FloorMono>("Floor");
        // At 1.01 units the art is slightly larger than a one-unit cell, so neighbouring tiles
        // overlap by 0.01 instead of showing a seam.
        var renderer = Still(Sprite(go, "art", null, new Vector2(1.01f), Vector2.Zero, FloorOrder));
        piece.art = renderer;
        piece.artSize = renderer.Size;
        var helper = go.AddComponent<MonoSpriteHelper>();
        helper.spriteRenderers.Add(renderer);
        piece.monoSpriteHelpers = new[] { helper };
        // This sets the array outright, where Darkened would append to it, so another dimmed
        // sprite has to be added to this list or appended afterwards.
        piece.darkSprites = new[] { renderer.GameObject.AddComponent<DarkSprite>() };
        return Finish(go);
    }

    [Template("Terrian/Wall/Bord")]
    [Template("Terrian/Wall/Black")]
    [Template("Terrian/Wall/Grass")]
    private static GameObject NineGridWall()
    {
        var (go, wall) = Root<WallMono>("Wall");
        go.Tag = WallMono.WallTag;
        wall.jiugongge = true;
        var darks = new List<DarkSprite>();
        foreach (var (name, offset, order) in WallLayers)
        {
            var layerObject = new GameObject(name);
            layerObject.Transform.SetParent(go.Transform, false);
            layerObject.Transform.LocalPosition = new Vector3(offset, 0f);
            var layer = layerObject.AddComponent<WallLayer>();
            // Four half-unit quarters centred 0.25 from the layer's middle fill one unit exactly:
            // LT covers x from -0.5 to 0 and y from 0 to 0.5. The images are null, so only
            // position, size and order are settled here. They hang from layerObject, whose offset
            // shifts the whole layer.
            layer.LTRender = Still(Sprite(layerObject, "LT", null, new Vector2(0.5f), new Vector2(-0.25f, 0.25f), order));
            layer.RTRender = Still(Sprite(layerObject, "RT", null, new Vector2(0.5f), new Vector2(0.25f, 0.25f), order));
            layer.LBRender = Still(Sprite(layerObject, "LB", null, new Vector2(0.5f), new Vector2(-0.25f, -0.25f), order));
            layer.RBRender = Still(Sprite(layerObject, "RB", null, new Vector2(0.5f), new Vector2(0.25f, -0.25f), order));
            layer.panel = Still(Sprite(layerObject, "panel", null, layer.normalPanelSize, Vector2.Zero, order + 1));
            wall.wallLayerList.Add(layer);
            // Only the top layer's five sprites get a DarkSprite; the thickness and shadow layers
            // stay out of darkSprites.
            if (order == WallLayers[0].Order)
            {
                foreach (var r in new[] { layer.LTRender, layer.RTRender, layer.LBRender, layer.RBRender, layer.panel })
                    darks.Add(r.GameObject.AddComponent<DarkSprite>());
            }
        }
        wall.darkSprites = darks.ToArray();
        // Centred 0.45 up and 0.2 tall, the strip runs from 0.35 to 0.55 and so laps 0.05 over the
        // cell's upper edge.
        wall.snowEdgeRenderer = Still(Sprite(go, "snowEdge", null, new Vector2(1f, 0.2f), new Vector2(0f, 0.45f), 9));
        // The collider lives on a child, so the tag and the Wall component go on that child as
        // well: code that starts from the collider's object sees this body, not the root tagged
        // above.
        var body = Body(go, new Vector2(1f), Vector2.Zero, LayerTool.TERRAIN_WALL).GameObject;
        body.Tag = WallMono.WallTag;
        body.AddComponent<Wall>();
        return Finish(go);
    }

    [Template("Terrian/Box/Box1x1")]
    private static GameObject Box1x1() => Crate(1, 1);

    [Template("Terrian/Box/Box1x2")]
    private static GameObject Box1x2() => Crate(1, 2);

    [Template("Terrian/Box/Box2x1")]
    private static GameObject Box2x1() => Crate(2, 1);

    [Template("Terrian/Box/Box3x3")]
    private static GameObject Box3x3() => Crate(3, 3);

    [Template("Terrian/Wall/Box2x2")]
    private static GameObject WallBlock()
    {
        var image = MapPainter.Prop("wallblock2x2", 2, 2, (p, b) =>
        {
            MapPainter.BlockShadow(p, b, 10f);
            p.FillRoundedRect(b, 10f, MapPalette.StoneDark);
            p.FillRoundedRect(Inset(b, 6f), 7f, MapPalette.Stone);
        });
        // Solid puts the collider on a child body, so that child is looked up and tagged too.
        // Tagging the root alone would leave the collider's own object unmarked.
        var block = Solid<BoxMono>("WallBlock", image, 2, 2, LayerTool.TERRAIN_WALL);
        block.Tag = WallMono.WallTag;
        block.GetComponentInChildren<BoxCollider2D>()!.Tag = WallMono.WallTag;
        return block;
    }

    [Template("Terrian/Decoration/Figure")]
    private static GameObject Figure() => Round<StoneMono>("Figure", "figure", MapPalette.StoneDark, MapPalette.Stone, MapPalette.StoneDark, LayerTool.TERRAIN_STONE);

    [Template("Terrian/Mechanism/Summon")]
    private static GameObject Summon() => Pad<BaseTerrainMono>("Summon", "summon", MapPalette.Rune.WithAlpha(0.5f), MapPalette.Rune);

    /// <summary>
    /// One builder serves both paths, so a change here alters both markers. The ring is only a
    /// picture, with no collider.
    /// </summary>
    [Template("Terrian/Mechanism/Patrol")]
    [Template("Terrian/Trap/MovingRockPatrol")]
    private static GameObject PatrolPoint()
    {
        var (go, piece) = Root<PartolMono>("Patrol");
        piece.type = ETerrainType.Terrain;
        var image = MapPainter.Prop("patrol", 1, 1, (p, b) => p.StrokeCircle(b.Center, b.Width * 0.3f, 5f, MapPalette.Marker));
        Sprite(go, "marker", image, MapPainter.PropSize(image), Vector2.Zero, PropOrder);
        return Finish(go);
    }

    /// <summary>The room's outer frame: a dark rim sprite on each edge and a collider closing each side.</summary>
    [Template(Game.Core.Data.TerrainPrefabCache.BordPath)]
    private static GameObject Frame()
    {
        var go = new GameObject("Bord");
        // Inactive until the rims and colliders below are assigned, so the controller goes live
        // with its references in place.
        go.SetActive(false);
        var frame = go.AddComponent<BordController>();
        var corner = new GameObject("RT");
        corner.Transform.SetParent(go.Transform, false);
        frame.RT = corner.Transform;
        // The four rims share one 4 by 4 image of solid colour, which each renderer stretches to
        // its own size.
        var rim = SpriteCache.Get("map/frame", 4, 4, p => p.Clear(MapPalette.Iron));
        // The rims are one unit long and 0.12 thick and the colliders are unit squares, all
        // centred on the frame's origin. They are blanks: nothing here spreads them to a room's
        // edges, and the controller only receives a reference to each.
        frame.upWall = Sprite(go, "up", rim, new Vector2(1f, 0.12f), new Vector2(0f, 0f), 3);
        frame.downWall = Sprite(go, "down", rim, new Vector2(1f, 0.12f), Vector2.Zero, 3);
        frame.leftWall = Sprite(go, "left", rim, new Vector2(0.12f, 1f), Vector2.Zero, 3);
        frame.rightWall = Sprite(go, "right", rim, new Vector2(0.12f, 1f), Vector2.Zero, 3);
        frame.upCollider = Body(go, Vector2.One, Vector2.Zero, LayerTool.WALL);
        frame.upCollider.Tag = WallMono.WallTag;
        frame.downCollider = Body(go, Vector2.One, Vector2.Zero, LayerTool.WALL);
        frame.downCollider.Tag = WallMono.WallTag;
        frame.leftCollider = Body(go, Vector2.One, Vector2.Zero, LayerTool.WALL);
        frame.leftCollider.Tag = WallMono.WallTag;
        frame.rightCollider = Body(go, Vector2.One, Vector2.Zero, LayerTool.WALL);
        frame.rightCollider.Tag = WallMono.WallTag;
        go.SetActive(true);
        return go;
    }

    private static GameObject Crate(int w, int h)
    {
        // The art name carries the size, so boxes of different shapes never share a name.
        var image = MapPainter.Prop($"crate{w}x{h}", w, h, (p, b) =>
        {
            MapPainter.BlockShadow(p, b, 6f);
            for (var i = 0; i < w; i++)
            {
                for (var j = 0; j < h; j++)
                {
                    // A crate is inset 3 pixels on each side, which leaves a 6-pixel gap between
                    // neighbours in a larger box. The wood panel goes in by another 6 per side,
                    // ending at PixelsPerUnit - 18, so these numbers need a unit of well over 18
                    // pixels.
                    var cell = new Rect(b.X + i * MapPainter.PixelsPerUnit + 3f, b.Y + j * MapPainter.PixelsPerUnit + 3f, MapPainter.PixelsPerUnit - 6f, MapPainter.PixelsPerUnit - 6f);
                    p.FillRoundedRect(cell, 6f, MapPalette.WoodDark);
                    p.FillRoundedRect(Inset(cell, 6f), 3f, MapPalette.Wood);
                    p.FillRoundedRect(new Rect(cell.X + 6f, cell.Center.Y - 3f, cell.Width - 12f, 6f), 2f, MapPalette.WoodLight);
                }
            }
        });
        return Solid<BoxMono>($"Box{w}x{h}", image, w, h, LayerTool.TERRAIN_STONE);
    }

    private static GameObject Round<T>(string name, string art, Color rim, Color body, Color mark, string layer) where T : BaseTerrainMono, new()
    {
        var image = MapPainter.Prop(art, 1, 1, (p, b) =>
        {
            // The discs are painted one over another, so their order matters: rim at 0.36 of the
            // width, body at 0.29, mark at 0.11. Painting the rim last would cover the other two.
            var c = b.Center;
            p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.36f, 7f, MapPalette.Shadow);
            p.FillCircle(c, b.Width * 0.36f, rim);
            p.FillCircle(c, b.Width * 0.29f, body);
            p.FillCircle(c, b.Width * 0.11f, mark);
        });
        var (go, piece) = Root<T>(name);
        Darkened(piece, Still(Sprite(go, "art", image, MapPainter.PropSize(image), Vector2.Zero, PropOrder)));
        // This collider sits on the root, so the layer is set on the root too, unlike pieces whose
        // Body child carries it. The radius repeats the rim's 0.36, so change the two together.
        var collider = go.AddComponent<CircleCollider2D>();
        collider.Radius = 0.36f;
        go.Layer = LayerMask.NameToLayer(layer);
        return Finish(go);
    }

    /// <summary>
    /// Builds a flat marker without a collider. Its art draws at PropOrder minus one, so a prop on
    /// the same cell covers it.
    /// </summary>
    private static GameObject Pad<T>(string name, string art, Color ring, Color core) where T : BaseTerrainMono, new()
    {
        var (go, piece) = Root<T>(name);
        piece.type = ETerrainType.Terrain;
        var image = MapPainter.Prop(art, 1, 1, (p, b) =>
        {
            p.FillCircle(b.Center, b.Width * 0.38f, ring);
            p.StrokeCircle(b.Center, b.Width * 0.24f, 4f, core);
            p.FillCircle(b.Center, b.Width * 0.08f, core);
        });
        Darkened(piece, Sprite(go, "art", image, MapPainter.PropSize(image), Vector2.Zero, PropOrder - 1));
        return Finish(go);
    }

    private static GameObject Solid<T>(string name, PixelImage image, int w, int h, string layer) where T : BaseTerrainMono, new()
    {
        var (go, piece) = Root<T>(name);
        // The root stands at the centre of the lower-left cell, and art and collider shift to the
        // middle of the whole block: a 1x2 box by (0, 0.5), a 3x3 by (1, 1), a 1x1 not at all.
        // Both must use the same offset, or the picture and the solid area part.
        var offset = new Vector2((w - 1) / 2f, (h - 1) / 2f);
        Darkened(piece, Still(Sprite(go, "art", image, MapPainter.PropSize(image), offset, PropOrder)));
        Body(go, new Vector2(w, h), offset, layer);
        return Finish(go);
    }

    /// <summary>
    /// Returns the object inactive so that the caller can fill in the component before it goes
    /// live. Pair it with Finish, or the piece stays inactive. The piece's type keeps the
    /// component's own value unless the caller sets it.
    /// </summary>
    internal static (GameObject, T) Root<T>(string name) where T : BaseTerrainMono, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return (go, go.AddComponent<T>());
    }

    // The piece's art dims with the room in dark rooms.
    internal static void Darkened(BaseTerrainMono piece, SpriteRenderer art) =>
        piece.darkSprites = piece.darkSprites.Append(art.GameObject.AddComponent<DarkSprite>()).ToArray();

    internal static GameObject Finish(GameObject go)
    {
        go.SetActive(true);
        return go;
    }

    /// <summary>
    /// A null image is allowed and gives a sized renderer with no picture yet, as floors and walls
    /// use. The offset is local to the parent, so the sprite follows when the parent moves.
    /// </summary>
    internal static SpriteRenderer Sprite(GameObject parent, string name, PixelImage? image, Vector2 size, Vector2 offset, int order)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(offset, 0f);
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.Sprite = image;
        renderer.Size = size;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>Art that stays put once the room is built: drawn with the room's static layer.</summary>
    private static SpriteRenderer Still(SpriteRenderer renderer)
    {
        renderer.Static = true;
        return renderer;
    }

    /// <summary>
    /// Only the child gets the layer; the parent keeps its own. The offset goes to the collider,
    /// not the transform, so the child stays at the parent's origin. Callers that need to tag the
    /// child reach it through the returned collider's GameObject.
    /// </summary>
    internal static BoxCollider2D Body(GameObject parent, Vector2 size, Vector2 offset, string layer)
    {
        var child = new GameObject("body") { Layer = LayerMask.NameToLayer(layer) };
        child.Transform.SetParent(parent.Transform, false);
        var box = child.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        return box;
    }

    /// <summary>
    /// Takes the margin from all four sides, so the centre stays put: a 40 by 40 rectangle inset by
    /// 6 becomes 28 by 28. Nothing clamps the result, so the margin must stay under half the
    /// shorter side.
    /// </summary>
    internal static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);
}
