/*
 * Builds the room's pickups as map pieces, one Template method for each, all passing through one
 * generic builder that takes the item's component type and picture. A piece has three levels: the
 * root carries the map component, a child carries the trigger and the pickup component, and a
 * grandchild carries the picture. Pickups of the slow-motion kind are also given their picture and
 * the sparkle template, which is built here under its own path.
 */
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Game.Map.Art;
using Game.Map.Terrain;
using Game.Map.Walls;
using Game.Shell.Art;

namespace Game.Level;

/// <summary>The pickups of a room as map pieces of the tile table: the goal items, the heart and the winged shoes.</summary>
public static partial class PickupTemplates
{
    public const string BurstPath = "Level/PickupBurst";
    /// <summary>
    /// In world units at normal scale, so the pickup area is 0.84 across.
    /// </summary>
    public const float TriggerRadius = 0.42f;

    [Template("Terrian/Prop/Girl")]
    private static GameObject Girl() => Piece<GirlItem>("Girl", LevelArt.Girl());

    [Template("Terrian/Prop/Letter")]
    private static GameObject Letter() => Piece<LetterItem>("Letter", LevelArt.Letter());

    [Template("Terrian/Prop/CrystalBall")]
    private static GameObject CrystalBall() => Piece<CrystalBallItem>("CrystalBall", LevelArt.CrystalBall());

    [Template("Terrian/Prop/Diamond")]
    private static GameObject Diamond() => Piece<DiamondItem>("Diamond", LevelArt.Diamond());

    [Template("Terrian/Prop/Heart")]
    private static GameObject Heart() => Piece<HeartItem>("Heart", LevelArt.HeartPickup());

    [Template("Terrian/Prop/Shoes")]
    private static GameObject Shoes() => Piece<MoveSpeedItem>("Shoes", LevelArt.Shoes());

    /// <summary>The sparkle where a heart or the shoes are taken.</summary>
    [Template(BurstPath)]
    private static GameObject Burst()
    {
        var go = new GameObject("PickupBurst");
        var sparks = go.AddComponent<ParticleSystem>();
        // The sparkle waits to be started, and it runs on unscaled time so that a lowered time
        // scale does not stretch it.
        sparks.PlayOnAwake = false;
        sparks.UseUnscaledTime = true;
        sparks.Duration = 0.6f;
        sparks.Loop = false;
        sparks.RateOverTime = 0f;
        // All 28 sparks leave at once, and the longest-lived last 0.8 seconds, a little past the
        // 0.6 second duration.
        sparks.SetBursts(new ParticleBurst(0f, 28));
        sparks.Shape = ParticleShapeKind.Circle;
        sparks.ShapeRadius = 0.2f;
        sparks.SimulationSpace = ParticleSimulationSpace.World;
        sparks.StartSpeed = new MinMaxFloat(1.5f, 3.2f);
        sparks.StartLifetime = new MinMaxFloat(0.4f, 0.8f);
        sparks.StartSize = new MinMaxFloat(0.12f, 0.24f);
        sparks.StartColor = new MinMaxColor(Palette.Light, Palette.Text);
        sparks.SpeedKeptPerSecond = 0.25f;
        sparks.Look = ParticleLook.Diamond;
        sparks.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.2f);
        sparks.SortingOrder = LevelWorldTemplates.EffectOrder;
        return go;
    }

    /// <summary>A prop piece that can be walked over, with the pickup on a child: its picture and its trigger.</summary>
    private static GameObject Piece<T>(string name, PixelImage image) where T : BasePropItem, new()
    {
        var go = new GameObject(name);
        // Kept inactive while it is assembled, so that components do not wake before their fields
        // are set. The children are parented before they receive components, which makes them
        // inactive in the hierarchy too. Components added after the activation at the end would
        // lose this protection.
        go.SetActive(false);
        var piece = go.AddComponent<PropMono>();
        piece.type = ETerrainType.Terrain;
        var item = new GameObject("item");
        item.Transform.SetParent(go.Transform, false);
        var picture = new GameObject("art");
        picture.Transform.SetParent(item.Transform, false);
        var art = picture.AddComponent<SpriteRenderer>();
        art.Sprite = image;
        art.Size = MapPainter.PropSize(image);
        art.SortingOrder = MapTemplates.PropOrder + 1;
        // The dark sprite sits beside the renderer on the picture object, and the piece on the
        // root holds the reference to it.
        piece.darkSprites = new[] { picture.AddComponent<DarkSprite>() };
        var trigger = item.AddComponent<CircleCollider2D>();
        trigger.Radius = TriggerRadius;
        // A trigger reports the overlap without blocking whoever walks in.
        trigger.IsTrigger = true;
        var pickup = item.AddComponent<T>();
        // Only types derived from SlowMotionPickup have these two fields to fill; for other items
        // the test fails and the step is skipped. The picture is its own object, so it can be
        // handled apart from the trigger and the pickup component.
        if (pickup is SlowMotionPickup helper)
        {
            helper.image = picture;
            helper.animParticlePrefab = Resources.LoadTemplate(BurstPath);
        }
        piece.basePropItem = pickup;
        // Comes last, once the piece, the trigger and the pickup are all linked.
        go.SetActive(true);
        return go;
    }
}
