/*
 * Builds a stand-still target for the hero's attacks and logs each hit with its time. Create
 * assembles the monster and its hit collider; tests then add it to the room's registry, usually
 * through HeroLevel.Dummy, and read Hits.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero;
using Game.Map.Characters;
using Game.Monsters;

namespace Game.Tests.Hero;

/// <summary>A monster that only keeps the hits it takes: its hit collider is tagged as an enemy, so the hero's knife reaches it.</summary>
internal sealed class KnifeDummy : Monster
{
    public readonly List<(float Time, DamageInfo Info)> Hits = new();

    public bool Dead { get; set; }

    public override bool isDead => Dead;

    /// <summary>
    /// Derived from Dead alone: setting 5 reads back as 1, and setting 0 or less kills it.
    /// </summary>
    public override int hp
    {
        get => Dead ? 0 : 1;
        set => Dead = value <= 0;
    }

    public static KnifeDummy Create(Vector2 at, int maxHp)
    {
        var go = new GameObject("dummy");
        go.Transform.Position = new Vector3(at, 0f);
        var dummy = go.AddComponent<KnifeDummy>();
        dummy.monsterData.maxHP = maxHp;
        // Set by hand so that targeting accepts it as on screen.
        dummy.EnterCamera = true;
        var hit = new GameObject("hit") { Tag = Monster.EnemyTag, Layer = LayerTool.CollisionHit };
        hit.Transform.SetParent(go.Transform, false);
        hit.AddComponent<CircleCollider2D>().Radius = 0.3f;
        hit.AddComponent<CollisionHit>();
        return dummy;
    }

    /// <summary>
    /// Health is left alone, so hits never kill it; a test sets Dead itself.
    /// </summary>
    public override void GetDamage(SIDE attacker, DamageInfo info) => Hits.Add((Time.TimeSinceStart, info));
}
