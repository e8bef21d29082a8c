/*
 * Builds the tornado, the snowball trap, the hornet nest and the trees. The snowball and the nest
 * share one layout: fixed art on the root, and a child holder with the shooting component, its
 * trigger and the body that gets launched, so the flying part can leave while the mound or nest
 * stays. The tornado is a single moving whole, and the trees are a canopy over a trigger. Pieces
 * are built inactive through MapTemplates.Root and must end with Finish.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Particles;
using Game.Core.Framework;
using Game.Map.Hiding;
using Game.Map.Shooters;
using Game.Map.Terrain;
using Game.Map.Tornado;
using static Game.Map.Art.TemplateKit;
using Color = Engine.Color;

namespace Game.Map.Art;

/// <summary>The pieces that move about or hide the hero: the tornado, the snowball, the hornet nest and the trees.</summary>
public static partial class RoamerTemplates
{
    static RoamerTemplates() => LayerTool.Register();

    [Template("Terrian/Trap/Tornado")]
    private static GameObject Tornado()
    {
        var (go, tornado) = MapTemplates.Root<TornadoMono>("Tornado");
        tornado.type = ETerrainType.Terrain;
        Look(go, "shadow", TrapArt.BoulderShadow(), MapTemplates.PropOrder - 1, new Vector2(1.3f));
        // Three whirls lie one above another, each a step higher in draw order and 200 degrees a
        // second faster: 360, 560 and 760. The differing speeds keep them from turning as one
        // picture.
        for (var ring = 0; ring < 3; ring++)
        {
            var whirl = Child(go, "whirl" + ring);
            Look(whirl, "art", TrapArt.Whirl(ring), FlyingOrder + ring, new Vector2(1.4f));
            whirl.AddComponent<Spinner>().degreesPerSecond = 360f + ring * 200f;
        }
        var dust = Particles(Child(go, "dust"), TrapArt.Wind, MapPalette.Stone, 0.8f, 0.16f, FlyingOrder);
        dust.Loop = true;
        // Dust comes from the rim of a 0.5 circle, just outside the 0.45 trigger added below.
        dust.Shape = ParticleShapeKind.Circle;
        dust.ShapeRadius = 0.5f;
        dust.EmitFromEdge = true;
        dust.StartSpeed = new MinMaxFloat(0.3f, 0.8f);
        dust.RateOverTime = 18f;
        tornado.tornadoParticle = dust;
        TriggerCircle(go, 0.45f);
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/Snowball")]
    private static GameObject Snowball()
    {
        var (go, trap) = MapTemplates.Root<SnowballMono>("Snowball");
        trap.type = ETerrainType.Terrain;
        MapTemplates.Darkened(trap, Look(go, "mound", TrapArt.SnowMound(), FloorOrder));
        var holder = Child(go, "shoot");
        var shoot = holder.AddComponent<SnowballShoot>();
        // The trigger takes its radius from the component, so SnowballShoot has to be added first;
        // changing its radius default resizes the trigger with it.
        shoot.collider = TriggerCircle(holder, shoot.radius);
        var ball = Child(holder, "ball");
        Look(ball, "art", TrapArt.Snowball(), MapTemplates.PropOrder + 2, new Vector2(0.9f));
        shoot.seeker = ball.AddComponent<Seeker>();
        var agent = ball.AddComponent<PathAgent>();
        agent.EnableRotation = true;
        // With searching off and a top speed of 0 the ball rests on its mound. Both have to be
        // changed before it can roll, and the rotation settings are ready for then.
        agent.CanSearch = false;
        agent.MaxSpeed = 0f;
        agent.RotationSpeed = 540f;
        shoot.aiPath = agent;
        shoot.snowball = ball.Transform;
        var remains = Child(holder, "remains");
        Look(remains, "art", TrapArt.SnowBits(), FloorOrder + 1);
        // The broken remains exist from the start but stay hidden. They hang from holder, not from
        // the ball, so hiding the ball does not hide them.
        remains.SetActive(false);
        shoot.snowballDestroy = remains.Transform;
        // The wake effect stays with the holder, where the ball starts, while the burst hangs from
        // the ball and so plays wherever it has got to.
        shoot.activeParticle = Burst(Child(holder, "wake"), TrapArt.Snow, TrapArt.IceDeep, 16, 1.5f, 0.14f, FlyingOrder);
        shoot.destroyParticle = Burst(Child(ball, "burst"), TrapArt.Snow, TrapArt.SnowShade, 26, 3f, 0.18f, FlyingOrder);
        trap.snowballShoot = shoot;
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Trap/HornetNest")]
    private static GameObject HornetNest()
    {
        var (go, nest) = MapTemplates.Root<HornetNest>("HornetNest");
        nest.type = ETerrainType.Terrain;
        MapTemplates.Darkened(nest, Look(go, "nest", TrapArt.Nest(), MapTemplates.PropOrder));
        var holder = Child(go, "hornet");
        var shoot = holder.AddComponent<HornetShoot>();
        // As with the snowball, the radius is read from the component just added, so the two lines
        // can't be swapped.
        shoot.collider = TriggerCircle(holder, shoot.radius);
        var bee = Child(holder, "bee");
        Look(bee, "art", TrapArt.Hornet(), FlyingOrder, new Vector2(0.42f));
        shoot.hornet = bee.Transform;
        var swarm = Particles(Child(holder, "stir"), TrapArt.Gold, MapPalette.Iron, 0.7f, 0.08f, FlyingOrder);
        // One stir of the swarm: 30 particles a second for 1 second gives about 30, and without
        // looping it then ends.
        swarm.Loop = false;
        swarm.Duration = 1f;
        swarm.Shape = ParticleShapeKind.Circle;
        swarm.ShapeRadius = 0.3f;
        swarm.StartSpeed = new MinMaxFloat(0.5f, 1.2f);
        swarm.RateOverTime = 30f;
        shoot.hornetParticle = swarm;
        nest.hornetShoot = shoot;
        return MapTemplates.Finish(go);
    }

    [Template("Terrian/Decoration/Tree1")]
    private static GameObject Oak() => Tree("Oak", MapPalette.Leaves, MapPalette.LeavesLight);

    /// <summary>
    /// One shade darker than Oak: its light colour is Oak's dark one, and its dark colour is that
    /// scaled by 0.8.
    /// </summary>
    [Template("Terrian/Decoration/Tree2")]
    private static GameObject Pine() => Tree("Pine", MapPalette.Leaves * 0.8f, MapPalette.Leaves);

    private static GameObject Tree(string name, Color dark, Color light)
    {
        var (go, tree) = MapTemplates.Root<TreeDecorationMono>(name);
        tree.type = ETerrainType.Decoration;
        var canopy = Look(go, "canopy", TrapArt.Canopy(name, dark, light), MapTemplates.CanopyOrder);
        // Starts at the alpha the tree component defines as shown, so the canopy agrees with the
        // component's own value from the first frame. Its trigger is on the root, below, and no
        // solid body is added, so a tree doesn't block the way.
        canopy.Color = Color.White.WithAlpha(TreeDecorationMono.ShownAlpha);
        MapTemplates.Darkened(tree, canopy);
        TriggerCircle(go, 0.45f);
        Sensor(go);
        return MapTemplates.Finish(go);
    }
}
