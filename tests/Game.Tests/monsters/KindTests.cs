using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero;
using Game.Map.Characters;
using Game.Level;
using Game.Monsters.Kinds;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class KindTests
{
    public const int CrossbowGuard = 0x20102;

    [Fact]
    public void A_crossbow_guard_shows_its_aim_then_shoots_the_hero_it_sees_once_every_attack_pace()
    {
        using var room = new MonsterRoom(5, 10, new Piece(CrossbowGuard, 2, 2));
        var guard = room.At(2, 2);
        var gun = guard.GetComponent<GunAttack>()!;
        var hero = Targetable(room, new Vector2(2.5f, 6.5f));
        room.Wake();

        var aimed = false;
        for (var frame = 0; frame < 60 * 9; frame++)
        {
            room.Host.StepFrames(1);
            aimed |= gun.aimLine!.ActiveSelf && hero.Hits.Count == 0;
        }

        Assert.True(aimed, "the aim line shows before the first shot lands");
        Assert.InRange(hero.Hits.Count, 3, 4);
        var pace = guard.MonsterData.AttackCD;
        for (var i = 1; i < hero.Hits.Count; i++)
            Assert.InRange(hero.Hits[i].At - hero.Hits[i - 1].At, pace - 0.1f, pace + 0.2f);
        Assert.All(hero.Hits, h => Assert.Equal((DamageType.Range, (float)guard.MonsterData.atk), (h.Info.type, h.Info.damage)));
    }

    /// <summary>A hero that only stands where it is put and keeps the hits its hit box takes, with their times.</summary>
    private static TargetHero Targetable(MonsterRoom room, Vector2 at)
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

    private sealed class TargetHero : Player
    {
        public List<(float At, DamageInfo Info)> Hits { get; } = new();

        public override bool isDead => false;

        public override void GetDamage(SIDE attacker, DamageInfo info) => Hits.Add((Time.TimeSinceStart, info));
    }
}
