/*
 * Checks the flight and pooling of basic projectiles: straight shots, lobs, snaking bolts and
 * bouncing bolts. Each test wires a Shooter to a Charger, calls Init and steps a frame so that the
 * magazine is filled, then fires and steps the room. An item leaves the cache when shot and comes
 * back when its flight ends, so the tests follow inUse and the cache contents. HeroGun makes the
 * hero's version of an arrow at a chosen speed; the other tests set up their own muzzle from a
 * template.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero.Weapons;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Tests.Monsters;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Hero.Weapons;

public sealed class ProjectileTests
{
    [Theory]
    [InlineData(9f)]
    [InlineData(400f)]
    public void A_shot_strikes_the_first_of_two_foes_in_its_path_once_and_goes_back_to_its_magazine(float speed)
    {
        using var room = new MonsterRoom(12, 5, new Piece(SpearGuard, 4, 2), new Piece(SpearGuard, 7, 2), new Piece(Wall, 10, 2));
        var (first, second) = (room.At(4, 2), room.At(7, 2));
        var gun = HeroGun(room, new Vector3(1.5f, 2.5f, 0f), speed);
        var hp = first.MonsterData.hp;

        gun.Shoot(Vector3.UnitX, new DamageInfo { damage = 10f }, false);
        room.Seconds(1.5f);

        Assert.Equal((hp - 10, second.MonsterData.hp), (first.MonsterData.hp, second.MonsterData.hp));
        Assert.All(gun.mCharger!.cache, item => Assert.False(item.inUse));
    }

    [Theory]
    [InlineData(9f)]
    [InlineData(400f)]
    public void A_foe_behind_a_thin_wall_is_never_struck_however_fast_the_shot(float speed)
    {
        // A single fast step would end beyond both the wall and the guard, so looking only at
        // where the shot ends up would miss the wall.
        using var room = new MonsterRoom(12, 5, new Piece(Wall, 4, 2), new Piece(SpearGuard, 6, 2));
        var guard = room.At(6, 2);
        var hp = guard.MonsterData.hp;
        var gun = HeroGun(room, new Vector3(1.5f, 2.5f, 0f), speed);

        gun.Shoot(Vector3.UnitX, new DamageInfo { damage = 10f }, false);
        room.Seconds(1f);

        Assert.Equal(hp, guard.MonsterData.hp);
        Assert.All(gun.mCharger!.cache, item => Assert.False(item.inUse));
    }

    [Fact]
    public void A_pooled_shot_is_never_live_twice_and_an_ended_flight_cannot_end_the_next()
    {
        using var room = new MonsterRoom(6, 14, new Piece(Wall, 4, 1));
        var gun = HeroGun(room, new Vector3(1.5f, 1.5f, 0f), 9f);
        var magazine = gun.mCharger!;

        gun.Shoot(Vector3.UnitX, default, false);
        gun.Shoot(Vector3.UnitX, default, false);
        gun.Shoot(Vector3.UnitX, default, false);
        var flying = new List<FlyItem>();
        room.Registry.GetComponentsInChildren(flying);
        Assert.Equal(3, flying.Distinct().Count());
        // Three shots have emptied the magazine, so what turns up in it below was put there by the
        // calls that follow.
        Assert.Empty(magazine.cache);

        flying[0].Recycle();
        flying[0].Recycle();
        // Two recycles and a direct push of the same item must leave one entry. With a duplicate,
        // two later shots could get the same object.
        magazine.Push(flying[0]);
        Assert.Single(magazine.cache);

        // The wall's face is 2.5 units away, under 0.3 seconds at speed 9, so the other two shots
        // are back by now.
        room.Seconds(0.5f);
        Assert.Equal(3, magazine.cache.Distinct().Count());
        var again = magazine.cache[0];
        // Fired upwards, the shot covers about 5.4 units in 0.6 seconds and stays far from the top
        // of the 14-high room. Only its lifetime can end it, between the checks at 0.4 and 0.7.
        again.lifeTime = 0.6f;
        gun.Shoot(Vector3.UnitY, default, false);
        room.Seconds(0.4f);
        Assert.True(again.inUse, "a wall ended the last flight, so nothing left of it ends this one");
        room.Seconds(0.3f);
        Assert.False(again.inUse);
        Assert.Equal(3, magazine.cache.Distinct().Count());
    }

    [Theory]
    [InlineData(10f, 10f, 2f)]
    [InlineData(0f, 400f, 0.05f)]
    public void A_lob_comes_down_at_its_aim_and_one_aimed_at_its_own_feet_still_lands(float distance, float gravity, float seconds)
    {
        using var room = new MonsterRoom(20, 6);
        var at = new Vector3(2.5f, 2.5f, 0f);
        var muzzle = new GameObject("lobber");
        muzzle.Transform.Position = at;
        var gun = muzzle.AddComponent<Shooter>();
        gun.mCharger = muzzle.AddComponent<Charger>();
        gun.mCharger.flyItemPrefab = Resources.LoadTemplate(ProjectilePaths.LobOrbPath);
        gun.Init();
        room.Host.StepFrames(1);
        var lob = (JumpFlyItem)gun.mCharger.cache[0];

        gun.SetTarget(at + new Vector3(distance, 0f, 0f));
        gun.Shoot(Vector3.UnitX, default, false);
        // Read right after the shot, since the gravity is worked out at launch from the target set
        // before it.
        Assert.Equal(gravity, lob.gravity, 3);
        var frames = 0;
        while (lob.inUse && frames < 600)
        {
            room.Host.StepFrames(1);
            frames++;
        }

        Assert.InRange(frames / 60f, seconds - 0.05f, seconds + 0.05f);
        Assert.Equal(Charger.ParkedPosition, lob.Transform.Position);
    }

    [Fact]
    public void A_snaking_bolt_swings_between_its_side_bounds_and_every_flight_starts_at_the_template_speed()
    {
        using var room = new MonsterRoom(30, 30);
        var muzzle = new GameObject("poisoner");
        muzzle.Transform.Position = new Vector3(15.5f, 3.5f, 0f);
        var gun = muzzle.AddComponent<Shooter>();
        gun.mCharger = muzzle.AddComponent<Charger>();
        gun.mCharger.flyItemPrefab = Resources.LoadTemplate(ProjectilePaths.PoisonBoltPath);
        // One item in the magazine makes the second shot reuse this bolt, so a speed carried over
        // from the first flight would show.
        gun.mCharger.initNum = 1;
        gun.Init();
        room.Host.StepFrames(1);
        var bolt = (SerpentineFlyItem)gun.mCharger.cache[0];
        var start = bolt.moveSpeed;

        gun.Shoot(Vector3.UnitY, default, false);
        var (low, high, turns, last) = (0f, 0f, 0, bolt.acceleration);
        for (var frame = 0; frame < 60; frame++)
        {
            room.Host.StepFrames(1);
            (low, high) = (MathF.Min(low, bolt.curLeftSpeed), MathF.Max(high, bolt.curLeftSpeed));
            // Counts changes of sign in the sideways acceleration, each one being a turn at a side
            // bound.
            turns += MathF.Sign(bolt.acceleration) != MathF.Sign(last) ? 1 : 0;
            last = bolt.acceleration;
        }
        // Exact equality holds because the sideways speed is held at its bounds and does not
        // overshoot them.
        Assert.Equal((-10f, 10f), (low, high));
        Assert.InRange(turns, 2, 3);
        Assert.InRange(bolt.moveSpeed, start + 1f, bolt.moveSpeedMax);

        // Ends the flight by hand while the bolt is faster than at its start, then fires it again.
        bolt.Recycle();
        gun.Shoot(Vector3.UnitY, default, false);
        Assert.Equal(start, bolt.moveSpeed);
    }

    [Fact]
    public void A_bouncing_bolt_glances_off_its_count_of_walls_and_ends_at_the_next()
    {
        using var room = new MonsterRoom(10, 5, new Piece(Wall, 1, 2), new Piece(Wall, 8, 2));
        var muzzle = new GameObject("lizard");
        muzzle.Transform.Position = new Vector3(4.5f, 2.5f, 0f);
        var gun = muzzle.AddComponent<Shooter>();
        gun.mCharger = muzzle.AddComponent<Charger>();
        gun.mCharger.flyItemPrefab = Resources.LoadTemplate(ProjectilePaths.BouncingArrowPath);
        gun.mCharger.initNum = 1;
        gun.Init();
        room.Host.StepFrames(1);
        var bolt = (ReboundMonsterFlyItem)gun.mCharger.cache[0];
        // Longer than the 3.3 seconds the test runs, so the bolt's end comes from the walls and
        // not from its lifetime.
        bolt.lifeTime = 10f;

        gun.Shoot(Vector3.UnitX, default, false);
        room.Seconds(1.8f);
        // The bolt flies about 3.5 units to the right wall, then about 6 back to the left one.
        // Those two bounces leave a count of 1 and a heading of +X again.
        Assert.Equal((true, 1), (bolt.inUse, bolt.reboundWallTime));
        Assert.True(bolt.moveDirection.X > 0.99f, "the second bounce sent it back the way it was fired");
        room.Seconds(1.5f);

        Assert.Equal((false, 0), (bolt.inUse, bolt.reboundWallTime));
    }

    /// <summary>A hero's gun at a point: a shooter with a magazine of arrows turned to the hero's side.</summary>
    private static Shooter HeroGun(MonsterRoom room, Vector3 at, float speed)
    {
        var go = new GameObject("gun") { Layer = LayerTool.PlayerAttck };
        go.Transform.Position = at;
        var shooter = go.AddComponent<Shooter>();
        var charger = go.AddComponent<Charger>();
        var arrow = Resources.LoadTemplate(ProjectilePaths.ArrowPath)!;
        // The speed is part of the path, so the slow and the fast arrow have separate templates.
        var path = $"{arrow.Path}/hero {speed}";
        Resources.RegisterTemplate(path, () =>
        {
            // Side and speed are changed on a copy, which leaves the shared arrow template as it
            // was for other shooters.
            var obj = GameObject.Instantiate(arrow);
            var item = obj.GetComponent<FlyItem>()!;
            item.side = SIDE.PLAYER;
            item.moveSpeed = speed;
            return obj;
        });
        charger.flyItemPrefab = Resources.LoadTemplate(path);
        shooter.mCharger = charger;
        shooter.Init();
        room.Host.StepFrames(1);
        return shooter;
    }
}
