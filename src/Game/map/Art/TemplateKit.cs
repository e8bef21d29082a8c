using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Color = Engine.Color;

namespace Game.Map.Art;

/// <summary>The parts the trap templates are built from: children, art, triggers, sensor bodies, hit boxes and particles.</summary>
public static class TemplateKit
{
    /// <summary>Flat things on the floor: under the route line's marks and the sight cones.</summary>
    public const int FloorOrder = 2;

    /// <summary>Blades and beams, just under the standing props.</summary>
    public const int BladeOrder = 9;

    /// <summary>What flies over the characters: the tornado, hornets, grass tops.</summary>
    public const int FlyingOrder = 18;

    public static GameObject Child(GameObject parent, string name, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    public static SpriteRenderer Look(GameObject parent, string name, PixelImage image, int order, Vector2? size = null, Vector2? offset = null) =>
        MapTemplates.Sprite(parent, name, image, size ?? MapPainter.PropSize(image), offset ?? Vector2.Zero, order);

    public static CircleCollider2D TriggerCircle(GameObject go, float radius)
    {
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = true;
        return circle;
    }

    public static BoxCollider2D TriggerBox(GameObject go, Vector2 size, Vector2? offset = null)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset ?? Vector2.Zero;
        box.IsTrigger = true;
        return box;
    }

    /// <summary>A still sensor body, so a trigger also meets characters that move without one (the monsters).</summary>
    public static void Sensor(GameObject go) => go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;

    /// <summary>The hit box projectiles and stings find an element by.</summary>
    public static void HitBox(GameObject element, float radius)
    {
        var hit = Child(element, "hit", LayerTool.CollisionHit);
        TriggerCircle(hit, radius);
        hit.AddComponent<CollisionHit>();
    }

    /// <summary>A particle system on the object, stopped until played, fading out over each particle's life.</summary>
    public static ParticleSystem Particles(GameObject go, Color from, Color to, float lifetime, float size, int order)
    {
        var system = go.AddComponent<ParticleSystem>();
        system.StartColor = new MinMaxColor(from, to);
        system.StartLifetime = new MinMaxFloat(lifetime * 0.6f, lifetime);
        system.StartSize = new MinMaxFloat(size * 0.6f, size);
        system.ColorOverLifetime = FadeOut();
        system.SortingOrder = order;
        system.PlayOnAwake = false;
        return system;
    }

    /// <summary>A one-off puff: all its particles at once, flying out in the plane.</summary>
    public static ParticleSystem Burst(GameObject go, Color from, Color to, int count, float speed, float size, int order)
    {
        var system = Particles(go, from, to, 0.6f, size, order);
        system.Loop = false;
        system.Duration = 0.6f;
        system.RateOverTime = 0f;
        system.Shape = ParticleShapeKind.Circle;
        system.ShapeRadius = 0.15f;
        system.StartSpeed = new MinMaxFloat(speed * 0.5f, speed);
        system.SpeedKeptPerSecond = 0.2f;
        system.SetBursts(new ParticleBurst(0f, count));
        return system;
    }

    public static Gradient FadeOut()
    {
        var gradient = new Gradient();
        gradient.SetKeys(new[] { new GradientColorKey(Color.White, 0f) }, new[] { new GradientAlphaKey(1f, 0.3f), new GradientAlphaKey(0f, 1f) });
        return gradient;
    }
}
