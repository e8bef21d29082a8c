using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Monsters.Searchlight;

/// <summary>The dark room's searchlight: its sweep, its trigger and its spot drawn on the floor under the pieces.</summary>
public static partial class SearchlightTemplates
{
    /// <summary>The template a dark room makes one searchlight from.</summary>
    public const string Path = "View/UIView/searchlight";

    /// <summary>The spot's reach, the trigger's and the drawing's alike.</summary>
    public const float Radius = 2.2f;

    /// <summary>About the hero's walking pace, so it can be outrun but not idly.</summary>
    public const float SweepSpeed = 4f;

    /// <summary>Its targets fall this near the hero, so it keeps hunting round the hero rather than the whole room.</summary>
    public const float HuntRange = 6f;

    /// <summary>Above the floor and the sight cones, under walls, props and characters.</summary>
    public const int SpotOrder = 4, RimOrder = 5;

    [Template(Path)]
    private static GameObject Searchlight()
    {
        var go = new GameObject("Searchlight");
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.Radius = Radius;
        trigger.IsTrigger = true;
        var light = go.AddComponent<SearchLight>();
        light.speed = SweepSpeed;
        light.range = HuntRange;
        var beam = go.AddComponent<SearchlightBeam>();
        beam.radius = Radius;
        beam.spot = Layer(go, "spot", SpotOrder);
        beam.rim = Layer(go, "rim", RimOrder);
        light.beam = beam;
        return go;
    }

    private static MeshRenderer Layer(GameObject parent, string name, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = Vector3.Zero;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SortingOrder = order;
        return renderer;
    }
}
