using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero;
using Game.Map.Characters;

namespace Game.Tests.Monsters;

/// <summary>A hero that only stands where it is put and keeps the hits its hit box takes, with their times.</summary>
internal sealed class TargetHero : Player
{
    public List<(float At, SIDE Side, DamageInfo Info)> Hits { get; } = new();

    public override bool isDead => false;

    public override void GetDamage(SIDE attacker, DamageInfo info) => Hits.Add((Time.TimeSinceStart, attacker, info));

    /// <summary>Moves the hero, and its hit box with it, to the point.</summary>
    public void PlaceIn(Vector2 at) => Transform.Position = new Vector3(at, 0f);

    /// <summary>Puts one in the room at the point as the level's hero, its hit box ready for the next sweep.</summary>
    public static TargetHero Place(MonsterRoom room, Vector2 at)
    {
        var hero = new GameObject("target") { Layer = LayerTool.Player }.AddComponent<TargetHero>();
        hero.Enabled = false;
        hero.Transform.Position = new Vector3(at, 0f);
        var hit = new GameObject("hit") { Layer = LayerTool.CollisionHit };
        hit.Transform.SetParent(hero.Transform, false);
        hit.AddComponent<CircleCollider2D>().Radius = 0.3f;
        hit.AddComponent<CollisionHit>();
        room.Registry.player = hero;
        room.Host.StepFrames(1);
        return hero;
    }
}
