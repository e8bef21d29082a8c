/*
 * Fires the hero's ShooterContainer inside small monster rooms and checks which bullets fly, what
 * they strike and how much damage is left in them. Each test gets a container from Container,
 * calls Reset, adds shooters or bullet types, shoots and then lets room time pass. Results come
 * from monster health or from Flying, which lists the bullets in use across the scene. Container
 * also writes the player's attack and shoot speed to the room's DataCenter, so it must run before
 * anything is fired.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Hero;
using Game.Hero.Weapons;
using Game.Level;
using Game.Map.Characters;
using Game.Tests.Monsters;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Hero.Weapons;

public sealed class HeroGunTests
{
    [Fact]
    public void Extra_barrels_and_echoes_take_their_share_and_every_bullet_is_echoed_from_its_spot()
    {
        using var room = new MonsterRoom(20, 20);
        var guns = Container(room, new Vector3(10.5f, 10.5f, 0f), baseAtk: 10f);
        guns.Reset();
        // Reset leaves one forward barrel, so adding 2 makes 3. The two MultiShooter calls add up
        // to 2 echoes.
        guns.AddShooter(ShooterType.ForwardShooter, 2);
        guns.AddShooter(ShooterType.MultiShooter, 1);
        guns.AddShooter(ShooterType.MultiShooter, 1);
        guns.AddShooter(ShooterType.DiagonalShooter30, 5);

        guns.Shoot(Vector3.UnitY, new DamageInfo { damage = 30f });
        // Taken before a frame runs, so it holds just the direct volley of 3 straight and 2 turned
        // bullets. The list is fixed but its bullets are live: the checks below read them a
        // quarter of a second later. Flight along Y leaves X alone, so the barrel offsets can
        // still be measured.
        var first = Flying(room);
        room.Seconds(0.25f);
        var all = Flying(room);

        Assert.Equal((3, 2, 1), (guns.GetShooter(ShooterType.ForwardShooter)!.Count, guns.GetShooter(ShooterType.MultiShooter)!.Count, guns.GetShooter(ShooterType.DiagonalShooter30)!.Count));
        Assert.All(first, b => Assert.Equal(23f, b.damageInfo.damage));
        var across = first.Where(b => b.moveDirection == Vector3.UnitY).Select(b => MathF.Round(b.Transform.Position.X - 10.5f, 2)).Order();
        Assert.Equal(new[] { -0.3f, 0f, 0.3f }, across);
        var turned = first.Where(b => b.moveDirection != Vector3.UnitY).Select(b => MathF.Round(Mathf.Angle(Vector2.UnitY, b.moveDirection.XY()))).ToArray();
        Assert.Equal(new[] { 30f, 30f }, turned);
        // Five bullets, fired once and echoed twice, make 15. The muzzle stands mid-room so that
        // none has met a wall yet.
        Assert.Equal(5 * 3, all.Count);
        // 0.15 * 2 * 0.8 = 0.24, where 0.8 is the ShootSpeed set by Container.
        Assert.Equal(0.15f * 2 * 0.8f, guns.GetShootSppedReduce(), 4);
    }

    [Fact]
    public void A_hopping_bullet_strikes_each_monster_once_for_less_each_time_and_ends_at_the_last()
    {
        using var room = new MonsterRoom(20, 8, new Piece(SpearGuard, 5, 3), new Piece(SpearGuard, 9, 3), new Piece(SpearGuard, 9, 6), new Piece(SpearGuard, 12, 6));
        var guards = new[] { room.At(5, 3), room.At(9, 3), room.At(9, 6), room.At(12, 6) };
        // Health is noted before the shot because the losses below are differences from it.
        var hp = guards.Select(g => g.MonsterData.hp).ToArray();
        var guns = Container(room, new Vector3(1.5f, 3.5f, 0f), baseAtk: 10f);
        guns.Reset();
        guns.AddBullet(BulletType.ReboundMonster);

        guns.Shoot(Vector3.UnitX, new DamageInfo { damage = 10f });
        room.Seconds(2f);

        // Losses follow the order of the guards array. The third strike is the last, so the fourth
        // guard loses nothing.
        Assert.Equal(new[] { 10, 7, 4, 0 }, guards.Select((g, i) => hp[i] - g.MonsterData.hp));
        Assert.Empty(Flying(room));
    }

    [Fact]
    public void A_piercing_bullet_flies_on_through_each_monster_for_less_and_ends_at_the_wall()
    {
        using var room = new MonsterRoom(20, 7, new Piece(SpearGuard, 6, 3), new Piece(SpearGuard, 9, 3), new Piece(Wall, 14, 3));
        var (near, far) = (room.At(6, 3), room.At(9, 3));
        // One starting value serves both guards, since they are the same kind of piece. The near
        // one loses 10 and the far one 6.
        var hp = near.MonsterData.hp;
        var guns = Container(room, new Vector3(2.5f, 3.5f, 0f), baseAtk: 10f);
        guns.Reset();
        guns.AddBullet(BulletType.Piercing);

        guns.Shoot(Vector3.UnitX, new DamageInfo { damage = 10f });
        room.Seconds(1.5f);

        Assert.Equal((hp - 10, hp - 6), (near.MonsterData.hp, far.MonsterData.hp));
        Assert.Empty(Flying(room));
    }

    [Fact]
    public void A_bouncing_bullet_comes_straight_back_off_a_wall_met_head_on()
    {
        using var room = new MonsterRoom(20, 7, new Piece(Wall, 8, 3));
        var guns = Container(room, new Vector3(2.5f, 3.5f, 0f), baseAtk: 10f);
        guns.Reset();
        guns.AddBullet(BulletType.ReboundWall);

        guns.Shoot(Vector3.UnitX, new DamageInfo { damage = 10f });
        room.Seconds(0.1f);
        // The bullet is caught in mid-flight, before it meets the wall, so the same object can be
        // watched through its bounce.
        var bullet = Assert.Single(Flying(room));

        Assert.True(room.Until(() => bullet.moveDirection.X < -0.99f, 1f), "it flies back");
        Assert.Equal((7f, 2), (bullet.damageInfo.damage, bullet.reboundWallTime));
    }

    [Fact]
    public void A_reset_gives_back_the_old_guns_so_their_pending_echoes_never_fire()
    {
        using var room = new MonsterRoom(20, 20);
        var guns = Container(room, new Vector3(10.5f, 10.5f, 0f), baseAtk: 10f);
        guns.Reset();
        guns.AddShooter(ShooterType.MultiShooter, 1);
        guns.AddBullet(BulletType.Piercing);

        guns.Shoot(Vector3.UnitY, new DamageInfo { damage = 30f });
        // Echoes of a volley are out within a quarter of a second, as the first test shows, so
        // waiting 0.3 seconds after the reset would reveal any still pending. The bullet already
        // in the air is not called back, which is why one remains.
        guns.Reset();
        room.Seconds(0.3f);

        Assert.Single(Flying(room));
        Assert.Null(guns.GetShooter(ShooterType.MultiShooter));
        Assert.Empty(guns.getBulletTypes());
        Assert.Equal(1, guns.GetShooter(ShooterType.ForwardShooter)!.Count);
    }

    internal static ShooterContainer Container(MonsterRoom room, Vector3 at, float baseAtk)
    {
        var center = room.Registry.GetComponent<DataCenter>()!;
        center.playerDataBase = new PlayerData();
        center.playerDataBase[PropType.Atk] = baseAtk;
        center.playerDataBase[PropType.ShootSpeed] = 0.8f;
        var go = new GameObject("hero guns");
        go.Transform.Position = at;
        var guns = go.AddComponent<ShooterContainer>();
        guns.bullet = Resources.LoadTemplate(ShooterContainer.BulletPath);
        // A frame runs before the container is handed over. It is not reset here, so each test
        // calls Reset itself before adding anything.
        room.Host.StepFrames(1);
        return guns;
    }

    private static List<PlayerFlyItem> Flying(MonsterRoom room)
    {
        var roots = new List<GameObject>();
        room.Registry.GameObject.Scene.GetRootObjects(roots);
        var all = new List<PlayerFlyItem>();
        foreach (var root in roots)
        {
            // A fresh list for each root keeps the total right whether the call clears its list or
            // appends to it.
            var found = new List<PlayerFlyItem>();
            root.GetComponentsInChildren(found);
            all.AddRange(found);
        }
        // Bullets not in use are dropped, and ToList makes a snapshot that later shots do not
        // change.
        return all.Where(b => b.inUse).ToList();
    }
}
