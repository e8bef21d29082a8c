/*
 * Builds the level scene's world objects in code rather than from stored assets. Each method
 * marked with Template returns one assembled object for its path, with child objects and component
 * fields already linked. Shared shapes come from a few private helpers: drops differ only in name
 * and picture, and the two hero effects only in name, colours, spark count and speed. The methods
 * never call one another through templates; what ties their results together is the set of sorting
 * orders and the mask colour declared at the top. The mask is handed back inactive, so it shows
 * nothing until activated.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Art;
using Game.Map.Walls;
using Game.Monsters.Activation;
using Game.Shell;
using Game.Shell.Art;
using Game.Shell.VisualEffects;
using Color = Engine.Color;

namespace Game.Level;

/// <summary>The level scene's world objects: the camera, the room's registry with its ground, the data hub, the mask, the effects and the drops.</summary>
public static partial class LevelWorldTemplates
{
    public const string CameraPath = "Level/Camera";
    public const string RoomPath = "Level/Room";
    public const string DataCenterPath = "Level/DataCenter";
    public const string EffectsPath = "Level/Effects";
    public const string MonsterWakerPath = "Level/LazyLoadManager";
    /// <summary>
    /// Name of a child object under the camera, not a template path like the constants above.
    /// </summary>
    public const string GaugeFirePath = "GaugeFire";
    public const float CameraDepth = -10f;
    /// <summary>
    /// The sorting orders form one stack, higher drawn over lower: ground -20, decoration -19, glow
    /// -5, drops 14, effects 30, mask 200, dial flames 201. Changing one value can move its layer
    /// behind another.
    /// </summary>
    public const int GroundOrder = -20;
    public const int LightOrder = -5;
    public const int DropOrder = 14;
    public const int EffectOrder = 30;
    public const int MaskOrder = 200;
    public const float DropSize = 0.55f;

    /// <summary>
    /// Used for both the hole picture and the bands round it, so the two must keep the same tint or
    /// a seam would show. An alpha of 0.86 lets about 14 percent of the scene through.
    /// </summary>
    public static readonly Color MaskDark = Palette.FadeDark.WithAlpha(0.86f);

    [Template(CameraPath)]
    private static GameObject Camera()
    {
        var go = new GameObject("GameCamera") { Tag = Engine.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, CameraDepth);
        var camera = go.AddComponent<Engine.Camera>();
        camera.BackgroundColor = Palette.Night;
        go.AddComponent<CameraShake>();
        go.AddComponent<GameCamera>();
        GaugeFire(go);
        return go;
    }

    /// <summary>Where the display's kill-power dial sits in the view: flames ring it while the combo runs.</summary>
    public static readonly Vector2 GaugeViewport = new(105f / ProductOptions.DesignWidth, 1f - 112f / ProductOptions.DesignHeight);

    /// <summary>Flames that ring the kill-power dial; they ride with the camera, so they stay round it on screen.</summary>
    private static void GaugeFire(GameObject camera)
    {
        var go = Child(camera, GaugeFirePath);
        // Half the view in world units: the width is fixed by UnitsAcross and the height follows
        // from the design's aspect ratio.
        var half = new Vector2(GameCamera.UnitsAcross / 2f, GameCamera.UnitsAcross / 2f * ProductOptions.DesignHeight / ProductOptions.DesignWidth);
        // Maps the 0 to 1 viewport, centred on 0.5, to offsets from the camera's centre. With a
        // half view of (5, 10), a viewport point (0.25, 0.75) becomes (-0.5, 0.5) times that, or
        // (-2.5, 5).
        go.Transform.LocalPosition = new Vector3((GaugeViewport - new Vector2(0.5f)) * 2f * half, 0f);
        var flames = go.AddComponent<ParticleSystem>();
        // Nothing burns until the system is started explicitly. At 40 flames a second living 0.3
        // to 0.6 seconds, about 18 are alive at once.
        flames.PlayOnAwake = false;
        flames.RateOverTime = 40f;
        flames.Shape = ParticleShapeKind.Circle;
        flames.ShapeRadius = 1.45f;
        flames.EmitFromEdge = true;
        flames.StartSpeed = new MinMaxFloat(0.3f, 0.9f);
        flames.StartLifetime = new MinMaxFloat(0.3f, 0.6f);
        flames.StartSize = new MinMaxFloat(0.18f, 0.32f);
        flames.StartColor = new MinMaxColor(Palette.Gold, Palette.Guard);
        flames.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.1f);
        // One above the mask, so the ring stays bright while the rest of the view is darkened.
        flames.SortingOrder = MaskOrder + 1;
    }

    /// <summary>
    /// Puts the room's two managers on one root and fills the registry's fields with the children
    /// made here, so these links need no search by name. A new child that the registry must know
    /// has to be assigned here as well.
    /// </summary>
    [Template(RoomPath)]
    private static GameObject Room()
    {
        var go = new GameObject(nameof(RoomManager));
        var registry = go.AddComponent<RoomManager>();
        registry.mapScanManager = go.AddComponent<MapScanManager>();
        var ground = Child(go, "Ground");
        ground.Layer = LayerMask.NameToLayer(LayerTool.GROUND);
        registry.groundSpriteRenderer = ground.AddComponent<SpriteRenderer>();
        registry.groundSpriteRenderer.SortingOrder = GroundOrder;
        ground.AddComponent<DarkSprite>();
        registry.groundCollider = ground.AddComponent<BoxCollider2D>();
        // As a trigger the ground reports overlaps without pushing bodies out.
        registry.groundCollider.IsTrigger = true;
        var decoration = Child(go, "GroundDecorate");
        registry.groundDecorateRenderer = decoration.AddComponent<SpriteRenderer>();
        registry.groundDecorateRenderer.SortingOrder = GroundOrder + 1;
        decoration.AddComponent<DarkSprite>();
        // The decoration starts hidden and must be activated before it can be seen; its renderer
        // is already linked to the registry.
        decoration.SetActive(false);
        registry.groundLight = Light(go);
        var spawn = Child(go, "SpawnPoint");
        spawn.Transform.Position = RoomManager.DefaultBirthPoint;
        registry.spawnPoint = spawn.Transform;
        return go;
    }

    [Template(DataCenterPath)]
    private static GameObject DataHub()
    {
        var go = new GameObject(nameof(DataCenter));
        go.AddComponent<DataCenter>();
        return go;
    }

    /// <summary>The parent of the hero's entry and death effects.</summary>
    [Template(EffectsPath)]
    private static GameObject Effects() => new("Effects");

    [Template(MonsterWakerPath)]
    private static GameObject MonsterWaker()
    {
        var go = new GameObject(nameof(LazyLoadManager));
        go.AddComponent<LazyLoadManager>();
        return go;
    }

    /// <summary>The view darkened all round a see-through hole.</summary>
    [Template(GameCamera.GameMaskPath)]
    private static GameObject Mask()
    {
        var go = new GameObject("GameMask");
        var area = go.AddComponent<SpriteRenderer>();
        area.Color = Color.Clear;
        var frame = go.AddComponent<MaskFrame>();
        // The frame's own defaults drive the rest of this method: holeSize sets the hole's size
        // and the length of bands sets how many strips are made. The array must therefore exist as
        // soon as the component is added.
        frame.area = area;
        var hole = Child(go, "hole").AddComponent<SpriteRenderer>();
        hole.Sprite = LevelArt.MaskHole(MaskDark);
        hole.Size = new Vector2(frame.holeSize);
        hole.SortingOrder = MaskOrder;
        for (var i = 0; i < frame.bands.Length; i++)
        {
            // Each band gets a blank picture and its tint from the renderer, whereas the hole's
            // picture is made with the tint already in it. No size or position is set here.
            var band = Child(go, "band" + i).AddComponent<SpriteRenderer>();
            band.Sprite = LevelArt.Blank();
            band.Color = MaskDark;
            band.SortingOrder = MaskOrder;
            frame.bands[i] = band;
        }
        go.SetActive(false);
        return go;
    }

    /// <summary>A ring of teal sparks rising round the hero as it arrives.</summary>
    [Template(GameHUD.EnterEffectPath)]
    private static GameObject EnterEffect() => Burst("GameEnterEffect", Palette.Hero, Palette.Light, 42, 2.6f);

    /// <summary>A dark red burst where the hero falls.</summary>
    [Template(GameHUD.OverEffectPath)]
    private static GameObject OverEffect() => Burst("GameOverEffect", Palette.Guard, Palette.GuardDark, 30, 1.8f);

    [Template("FlyItem/DropExp")]
    private static GameObject DropExp() => Drop("DropExp", LevelArt.Star());

    [Template("FlyItem/DropCoinNew")]
    private static GameObject DropCoin() => Drop("DropCoinNew", LevelArt.Coin());

    [Template("FlyItem/DropHp")]
    private static GameObject DropHp() => Drop("DropHp", LevelArt.Heart());

    [Template("FlyItem/DropEquip")]
    private static GameObject DropEquip() => Drop("DropEquip", LevelArt.Chest());

    [Template("FlyItem/DropDiamond")]
    private static GameObject DropDiamond() => Drop("DropDiamond", LevelArt.Gem());

    /// <summary>
    /// The shared body of the drops: a square picture of DropSize units, drawn above the ground and
    /// its glow but below the effects.
    /// </summary>
    private static GameObject Drop(string name, PixelImage image)
    {
        var go = new GameObject(name);
        var art = go.AddComponent<SpriteRenderer>();
        art.Sprite = image;
        art.Size = new Vector2(DropSize);
        art.SortingOrder = DropOrder;
        go.AddComponent<DropItem>();
        return go;
    }

    /// <summary>
    /// Makes the glow over the ground and returns its component for the registry. The renderer
    /// receives only a size and an order here; the pictures are handed to the component instead.
    /// </summary>
    private static GroundLight Light(GameObject parent)
    {
        var go = Child(parent, "GroundLight");
        var light = go.AddComponent<GroundLight>();
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Size = new Vector2(30f, 30f);
        renderer.SortingOrder = LightOrder;
        light.lightSpriteRenderer = renderer;
        light.lightTrans = go.Transform;
        // Warm is at index 0 and cold at index 1, so code that picks by index depends on this
        // order.
        light.lightSprites = new[] { Glow("warm", Palette.Light.WithAlpha(0.08f)), Glow("cold", Palette.Cloud.WithAlpha(0.1f)) };
        return light;
    }

    /// <summary>
    /// Paints a round glow that fades evenly from the centre to nothing at the edge. The cache key
    /// holds the name but not the colour, so a name must keep to one colour.
    /// </summary>
    private static PixelImage Glow(string name, Color color) => SpriteCache.Get("level/glow/" + name, 128, 128, p =>
    {
        var image = p.Image;
        for (var y = 0; y < 128; y++)
        {
            for (var x = 0; x < 128; x++)
            {
                // Distance from the pixel's centre to the picture's centre, in units of its
                // radius. Pixel (96, 64) gives about 0.51 and keeps 49 percent of the alpha;
                // corner (0, 0) gives about 1.40, which the clamp below turns into 0 rather than a
                // negative alpha.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(64f)) / 64f;
                image.SetPixel(x, y, color.WithAlpha(color.A * Mathf.Clamp01(1f - d)));
            }
        }
        image.MarkChanged();
    });

    private static GameObject Burst(string name, Color from, Color to, int count, float speed)
    {
        var go = new GameObject(name);
        go.AddComponent<FollowTarget>();
        var sparks = go.AddComponent<ParticleSystem>();
        sparks.Duration = 1.2f;
        sparks.Loop = false;
        sparks.RateOverTime = 0f;
        // With a rate of zero, sparks come only from these two bursts. The second has half the
        // count, rounded down: 42 gives 42 and then 21, 30 gives 30 and then 15. Sparks born at
        // 0.35 seconds can live 0.9 more, so the last fade at about 1.25.
        sparks.SetBursts(new ParticleBurst(0f, count), new ParticleBurst(0.35f, count / 2));
        sparks.Shape = ParticleShapeKind.Circle;
        sparks.ShapeRadius = 0.3f;
        sparks.EmitFromEdge = true;
        // Sparks already thrown stay on their own course when the object itself moves.
        sparks.SimulationSpace = ParticleSimulationSpace.World;
        sparks.StartSpeed = new MinMaxFloat(speed * 0.5f, speed);
        sparks.StartLifetime = new MinMaxFloat(0.5f, 0.9f);
        sparks.StartSize = new MinMaxFloat(0.12f, 0.26f);
        sparks.StartColor = new MinMaxColor(from, to);
        sparks.SpeedKeptPerSecond = 0.2f;
        sparks.Look = ParticleLook.Diamond;
        sparks.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.2f);
        sparks.SortingOrder = EffectOrder;
        return go;
    }

    /// <summary>
    /// Passing false keeps the child's local values, so it starts at the parent's origin. Under the
    /// camera, which stands at depth -10, keeping the world position would leave it ten units off.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
