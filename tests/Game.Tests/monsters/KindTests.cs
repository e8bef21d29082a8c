/*
 * Checks the special behaviour of individual monster kinds: shooters that aim before firing, a fan
 * of shots, an elder's second gun, a bomb, and summons that expire. Shots in the air are found by
 * FlyingFrom, which searches the room for items in use that belong to a given shooter, while a
 * TargetHero records those that land. Several tests step frame by frame because aim lines and
 * shots may be visible only briefly.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero;
using Game.Hero.Skills;
using Game.Level;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters.Kinds;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class KindTests
{
    public const int Bomb = 0x20701, Mummy = 0x20F01, Skull = 0x20F02;
    public const int CrossbowGuard = 0x20102, Archer = 0x20103, BossGuard = 0x20105, Alchemist = 0x20B01, Hackbuteer = 0x20B02, Elder = 0x20B03;

    /// <summary>
    /// These kinds share one contract, so a single test runs them through the same room with the
    /// hero four units ahead.
    /// </summary>
    [Theory]
    [InlineData(CrossbowGuard)]
    [InlineData(Archer)]
    [InlineData(BossGuard)]
    [InlineData(Alchemist)]
    [InlineData(Hackbuteer)]
    public void A_shooter_shows_its_aim_then_shoots_the_hero_it_sees_once_every_attack_pace(int kind)
    {
        using var room = new MonsterRoom(5, 10, new Piece(kind, 2, 2));
        var guard = room.At(2, 2);
        var gun = guard.GetComponent<GunAttack>()!;
        var hero = TargetHero.Place(room, new Vector2(2.5f, 6.5f));
        room.Wake();

        var aimed = false;
        for (var frame = 0; frame < 60 * 9; frame++)
        {
            room.Host.StepFrames(1);
            // The aim line counts only while no hit has landed, so a line that first appears after
            // the first shot would fail the test.
            aimed |= gun.aimLine!.ActiveSelf && hero.Hits.Count == 0;
        }

        Assert.True(aimed, "the aim line shows before the first shot lands");
        Assert.True(hero.Hits.Count >= 2, $"{hero.Hits.Count} hits");
        var pace = guard.MonsterData.AttackCD;
        // Comparing neighbouring hits cancels the flight time, which is about equal for a hero
        // that stands still, and leaves the pace of fire.
        for (var i = 1; i < hero.Hits.Count; i++)
            Assert.InRange(hero.Hits[i].At - hero.Hits[i - 1].At, pace - 0.1f, pace + 0.2f);
        Assert.All(hero.Hits, h => Assert.Equal((DamageType.Range, (float)guard.MonsterData.atk), (h.Info.type, h.Info.damage)));
    }

    [Fact]
    public void A_fan_leaves_in_one_call_straight_then_outwards_in_pairs_from_one_magazine()
    {
        using var room = new MonsterRoom(9, 9, new Piece(Alchemist, 4, 4));
        var alchemist = room.At(4, 4);
        var gun = alchemist.GetComponent<GunAttack>()!;
        room.Host.StepFrames(1);

        // Without a preceding Attack the gun has nothing to fire, so this call must leave the air
        // empty.
        gun.Shoot();
        Assert.Empty(FlyingFrom(gun));
        alchemist.Attack();
        gun.Shoot();
        // The first Shoot after Attack empties the magazine as a whole fan. If this second call
        // fired as well, the angle list would be longer than GunAttack.Fan.
        gun.Shoot();

        // Angles are measured from straight up, positive to the left: a direction of (-0.5, 0.87)
        // gives 30 and (0.5, 0.87) gives -30. The order of the list matters too, since it is
        // compared as a sequence.
        var angles = FlyingFrom(gun).Select(i => MathF.Round(Mathf.Angle(Vector2.UnitY, i.moveDirection.XY()) * MathF.Sign(-i.moveDirection.X + 1e-6f))).ToArray();
        Assert.Equal(GunAttack.Fan, angles);
        // The alchemist must also be marked with the value 2 and be listed exactly once among the
        // bounty monsters.
        Assert.Equal((true, 1), (alchemist.IsBossGuard == 2, room.Registry.bountyMonsters.Count(m => m == alchemist)));
    }

    [Fact]
    public void An_elder_fires_its_second_gun_every_two_seconds_even_while_calm_aimed_at_the_origin_before_any_attack()
    {
        using var room = new MonsterRoom(9, 9, new Piece(Elder, 4, 4));
        var elder = (MonsterElder)room.At(4, 4);
        var shots = new List<float>();
        var flying = 0;
        for (var frame = 0; frame < 60 * 5; frame++)
        {
            room.Host.StepFrames(1);
            var now = FlyingFrom(elder.shooterIdle!).Count;
            // A rise in the count marks a shot. Comparing with the previous frame, not with a
            // maximum, still works after earlier shots have left the air.
            if (now > flying)
                shots.Add(frame / 60f);
            flying = now;
        }

        Assert.Equal(2, shots.Count);
        Assert.InRange(shots[1] - shots[0], 1.95f, 2.05f);
        // Nothing has called Attack, so the target was never set and the gun still aims at the
        // zero vector.
        Assert.Equal(Vector3.Zero, elder.shooterIdle!.TargetPostion);
    }

    /// <summary>
    /// The hero first stands 0.5 units away, which kills the bomb, and then moves before the blast:
    /// 1.4 units is still hurt and 1.5 is not. With defuseBomb set, even 0.3 is harmless.
    /// </summary>
    [Theory]
    [InlineData(false, 1.4f, true)]
    [InlineData(false, 1.5f, false)]
    [InlineData(true, 0.3f, false)]
    public void A_bomb_the_hero_stops_beside_dies_and_explodes_on_the_hero_still_near_unless_defused(bool defuse, float stepBack, bool hurt)
    {
        using var room = new MonsterRoom(9, 5, new Piece(Bomb, 4, 2));
        var bomb = (MonsterBomb)room.At(4, 2);
        var skills = new GameObject("skills").AddComponent<PlayerSkill>();
        skills.defuseBomb = defuse;
        var hero = TargetHero.Place(room, bomb.Transform.Position.XY() + new Vector2(0.5f, 0f));
        room.Host.StepFrames(2);

        Assert.True(bomb.IsDie);
        Assert.Equal(new[] { bomb }, room.Registry.killedMonsters);
        hero.Transform.Position = bomb.Transform.Position + new Vector3(stepBack, 0f, 0f);
        room.Seconds(1.3f);

        // The blast is attributed to SIDE.ELEMENT rather than to the monster side, though its
        // damage equals the bomb's atk.
        Assert.Equal(hurt, hero.Hits.Any(h => h.Side == SIDE.ELEMENT && h.Info.damage == bomb.MonsterData.atk));
        Assert.All(hero.Hits, h => Assert.Equal(SIDE.ELEMENT, h.Side));
    }

    /// <summary>
    /// The skull's end is pinned to within 0.1 seconds of ten. The mummy's window is wide: it must
    /// outlive 24.9 seconds and be dead by 35.1.
    /// </summary>
    [Theory]
    [InlineData(Skull, 9.9f, 10.1f)]
    [InlineData(Mummy, 24.9f, 35.1f)]
    public void A_timed_summon_dies_by_itself_counted_like_a_kill_and_drops_nothing(int kind, float alive, float dead)
    {
        using var room = new MonsterRoom(7, 7, new Piece(kind, 3, 3));
        var summon = room.At(3, 3);
        var coins = 0;
        Resources.RegisterTemplate("FlyItem/DropCoinNew", () =>
        {
            coins++;
            return new GameObject("coin");
        });

        room.Seconds(alive);
        Assert.False(summon.IsDie);
        room.Seconds(dead - alive);

        Assert.True(summon.IsDie);
        Assert.Equal(new[] { summon }, room.Registry.killedMonsters);
        Assert.Equal(0, coins);
    }

    [Fact]
    public void A_skull_s_one_shot_is_its_last()
    {
        using var room = new MonsterRoom(7, 7, new Piece(Skull, 3, 3));
        var skull = room.At(3, 3);
        var gun = skull.GetComponent<GunAttack>()!;
        room.Host.StepFrames(1);

        // A set is used because one shot stays in the air over many frames and would otherwise be
        // counted again on each of them.
        var shots = new HashSet<FlyItem>();
        skull.Attack();
        for (var frame = 0; frame < 120; frame++)
        {
            room.Host.StepFrames(1);
            // Attack is repeated for two seconds, so a skull able to fire twice would have ample
            // chance to do so.
            skull.Attack();
            shots.UnionWith(FlyingFrom(gun));
        }

        Assert.True(skull.IsDie);
        Assert.Single(shots);
    }

    private static List<FlyItem> FlyingFrom(Shooter shooter)
    {
        var all = new List<FlyItem>();
        RoomManager.Instance!.GetComponentsInChildren(all);
        // The inUse check skips items that are present in the room but not in flight, and the
        // charger check separates the shots of different guns.
        return all.Where(i => i.inUse && i.charger == shooter.mCharger).ToList();
    }

    private static List<FlyItem> FlyingFrom(GunAttack gun) => FlyingFrom(gun.shooter!);
}
