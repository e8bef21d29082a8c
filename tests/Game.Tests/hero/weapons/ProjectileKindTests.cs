/*
 * Fires the bomb, homing shot, poison dart, fire burst and egg from a bare muzzle and checks what
 * each does on arrival and how it returns to its magazine. Muzzle builds a Shooter with a filled
 * Charger, and a test usually takes cache[0] before firing so that it can follow that item. Room
 * time is then stepped, and the outcome is read from the hero's recorded hits or the room's
 * monsters. For eggs, SetTarget must come before Shoot, and the room needs a registered monster
 * for anything to hatch.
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

public sealed class ProjectileKindTests
{
    /// <summary>A stack of crates: too tall for a lob to clear.</summary>
    private const int TallCrates = 0x10003;

    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(1.6f, 0)]
    public void A_bomb_bursting_on_a_wall_hurts_a_hero_standing_near_the_blast_once(float fromBlast, int hits)
    {
        using var room = new MonsterRoom(14, 7, new Piece(Wall, 9, 3));
        var muzzle = Muzzle(room, ProjectileTemplates.BombPath, new Vector3(2.5f, 3.5f, 0f));
        // The ray finds where the bomb's line meets the wall. The hero's offset of 0.8 back and
        // sqrt(d * d - 0.64) aside puts it exactly d from that point, since 0.64 is 0.8 squared.
        // For 1.4 the sideways part is about 1.15, for 1.6 about 1.39.
        var face = Physics2D.Raycast(new Vector2(2.5f, 3.5f), Vector2.UnitX, 20f, LayerTool.GetWall()).Point;
        // Beside the bomb's line, never on it: only the blast can reach the hero.
        var hero = TargetHero.Place(room, face + new Vector2(-0.8f, MathF.Sqrt(fromBlast * fromBlast - 0.64f)));
        var bomb = muzzle.mCharger!.cache[0];

        muzzle.Shoot(Vector3.UnitX, new DamageInfo { source = muzzle.GameObject, damage = 12f }, false);
        room.Seconds(2f);

        Assert.Equal(hits, hero.Hits.Count);
        Assert.All(hero.Hits, h => Assert.Equal(12f, h.Info.damage));
        Assert.False(bomb.inUse);
        // Single with an expected item fails if the bomb is missing or was put back twice.
        Assert.Single(muzzle.mCharger.cache, bomb);
    }

    [Fact]
    public void A_homing_shot_walks_the_path_grid_round_a_wall_to_the_hero_and_goes_back_once()
    {
        // The column blocks the straight line at y 3.5 and its top is at y 6, so a path over it
        // has to rise above 6.
        var wall = Enumerable.Range(1, 5).Select(y => new Piece(Wall, 6, y)).ToArray();
        using var room = new MonsterRoom(13, 9, wall);
        var hero = TargetHero.Place(room, new Vector2(10.5f, 3.5f));
        var muzzle = Muzzle(room, ProjectileTemplates.HomingShotPath, new Vector3(2.5f, 3.5f, 0f));
        var shot = muzzle.mCharger!.cache[0];
        // Gives the shot as long as the wait below, so the detour is not cut short by its
        // lifetime.
        shot.lifeTime = 12f;

        muzzle.Shoot(Vector3.UnitX, new DamageInfo { source = muzzle.GameObject, damage = 7f }, false);
        var highest = 0f;
        // The condition also records the greatest height as it is polled, as the shot's position
        // is no use once it has been recycled.
        var flew = room.Until(() =>
        {
            highest = MathF.Max(highest, shot.Transform.Position.Y);
            return !shot.inUse;
        }, 12f);

        Assert.True(flew);
        Assert.Equal(7f, Assert.Single(hero.Hits).Info.damage);
        Assert.True(highest > 6f, $"went round the wall's end, highest {highest}");
        Assert.Single(muzzle.mCharger.cache, shot);
    }

    [Fact]
    public void A_poison_dart_poisons_the_hero_it_stings_ticking_each_second_for_its_time()
    {
        using var room = new MonsterRoom(12, 5);
        var hero = TargetHero.Place(room, new Vector2(8.5f, 2.5f));
        var muzzle = Muzzle(room, ProjectileTemplates.PoisonDartPath, new Vector3(2.5f, 2.5f, 0f));

        muzzle.Shoot(Vector3.UnitX, new DamageInfo { source = muzzle.GameObject, damage = 3f, poison = 5, poisonTime = 4 }, false);
        room.WaitFor(() => hero.Hits.Count > 0, 2f);
        var stung = hero.Hits[0].At;
        // Five seconds outlast the four of poison, so a fifth tick would be seen.
        room.Seconds(5f);

        Assert.False(hero.Poisoned);
        var ticks = hero.Hits.Where(h => h.Info.type == DamageType.Poison).Select(h => MathF.Round(h.At - stung)).ToArray();
        // The first tick comes with the sting itself, so 4 seconds give ticks at 0, 1, 2 and 3,
        // each of 5 damage. The dart's own 3 is a separate hit of another type.
        Assert.Equal(new[] { 0f, 1f, 2f, 3f }, ticks);
        Assert.Equal(new[] { 5f }, hero.Hits.Where(h => h.Info.type == DamageType.Poison).Select(h => h.Info.damage).Distinct());
        Assert.Equal(3f, hero.Hits.Single(h => h.Info.type != DamageType.Poison).Info.damage);
    }

    [Fact]
    public void A_fire_burst_stands_and_burns_a_hero_each_time_it_steps_in_and_a_new_launch_burns_its_full_time()
    {
        using var room = new MonsterRoom(10, 5);
        var hero = TargetHero.Place(room, new Vector2(7.5f, 2.5f));
        var at = new Vector3(3.5f, 2.5f, 0f);
        // With one item in the magazine, the second launch has to reuse the same burst, which is
        // what the later timing depends on.
        var muzzle = Muzzle(room, ProjectileTemplates.FireBurstPath, at, initNum: 1);
        var burst = (FireItem)muzzle.mCharger!.cache[0];
        var info = new DamageInfo { source = muzzle.GameObject, damage = 4f };

        muzzle.Shoot(Vector3.UnitX, info, false);
        room.Seconds(0.2f);
        hero.PlaceIn(at.XY());
        room.Seconds(0.3f);
        hero.PlaceIn(new Vector2(7.5f, 2.5f));
        room.Seconds(0.1f);
        hero.PlaceIn(at.XY() + new Vector2(0.4f, 0f));
        room.Seconds(0.1f);
        // At about 0.7 seconds the hero has stepped in twice. Standing inside for 0.3 seconds
        // counted once, so hits come from entering, not from staying. The burst has not moved
        // although it was shot along X.
        Assert.Equal((2, at), (hero.Hits.Count, burst.Transform.Position));
        room.Seconds(0.4f);
        Assert.False(burst.inUse);

        hero.PlaceIn(new Vector2(7.5f, 2.5f));
        muzzle.Shoot(Vector3.UnitX, info, false);
        room.Seconds(0.9f);
        // The burn lasts about a second. Anything left over from the first launch would end this
        // one before 0.9.
        Assert.True(burst.inUse, "burns its whole time again");
        room.Seconds(0.2f);
        Assert.False(burst.inUse);
        Assert.Equal(4f, hero.Hits[0].Info.damage);
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(3f, 0.5f)]
    [InlineData(20f, 2f)]
    public void An_egg_lands_after_its_curve_and_lays_a_hatchling_there(float distance, float seconds)
    {
        // The guard stands far from the landing points and is there because an egg lays nothing in
        // a room without monsters.
        using var room = new MonsterRoom(26, 6, new Piece(SpearGuard, 24, 1));
        var from = new Vector3(2.5f, 3.5f, 0f);
        var muzzle = Muzzle(room, ProjectileTemplates.EggPath, from);
        var egg = muzzle.mCharger!.cache[0];
        // A throw of 20 takes 2 seconds, or 10 units a second. At that pace 3 units would take
        // 0.3, yet it takes 0.5, the same as a throw of 0, so short flights have a least duration.
        var aim = from + new Vector3(distance, 0f, 0f);

        muzzle.SetTarget(aim);
        muzzle.Shoot(Vector3.UnitX, new DamageInfo { source = muzzle.GameObject, damage = 50f }, false);
        var frames = 0;
        // The cap of 300 frames, 5 seconds, turns an egg that never lands into a failed check
        // instead of an endless loop.
        while (egg.inUse && frames++ < 300)
            room.Host.StepFrames(1);
        room.Host.StepFrames(1);

        Assert.InRange(frames / 60f, seconds - 0.05f, seconds + 0.05f);
        var hatchling = Assert.Single(room.Monsters, m => m.GetComponentInParent<Hatchling>() is not null);
        Assert.Equal(InstanceChildShooter.HatchlingRow, hatchling.ID);
        Assert.Equal(aim.XY(), hatchling.Transform.Position.XY());
        Assert.Single(muzzle.mCharger.cache, egg);
    }

    [Fact]
    public void Eggs_lay_no_more_than_their_throwers_brood_and_nothing_in_a_room_without_monsters()
    {
        using var room = new MonsterRoom(16, 10, new Piece(SpearGuard, 14, 8));
        var muzzle = Muzzle(room, ProjectileTemplates.EggPath, new Vector3(2.5f, 2.5f, 0f));
        var brood = ((InstanceChildShooter)muzzle.mCharger!.cache[0]).maxBrood;
        var guard = room.At(14, 8);

        // Runs brood + 1 times, one throw more than may hatch, with landing points 2 units apart.
        for (var i = 0; i <= brood; i++)
            Throw(room, muzzle, new Vector3(5.5f + 2f * i, 4.5f, 0f));
        Assert.Equal(brood, room.Monsters.Count(m => m.GetComponentInParent<Hatchling>() is not null));

        // Loops over a copy because the loop itself removes monsters. The guard is only taken off
        // the register and stays alive, so it is the register that decides whether an egg may
        // hatch.
        foreach (var monster in room.Monsters.ToList())
            room.Registry.monsters.Remove(monster);
        Throw(room, muzzle, new Vector3(5.5f, 7.5f, 0f));
        Assert.Empty(room.Monsters);
        Assert.True(guard.Alive());
        Assert.Equal(2, muzzle.mCharger.cache.Distinct().Count());
    }

    [Fact]
    public void An_egg_breaking_on_a_stack_it_cannot_clear_lays_nothing_and_is_parked_once()
    {
        // The crates stand between the muzzle and the aim. The guard rules out the other reason
        // for no hatchling, a room without monsters.
        using var room = new MonsterRoom(14, 6, new Piece(SpearGuard, 12, 1), new Piece(TallCrates, 6, 3));
        var muzzle = Muzzle(room, ProjectileTemplates.EggPath, new Vector3(2.5f, 3.5f, 0f), initNum: 1);
        var egg = muzzle.mCharger!.cache[0];

        Throw(room, muzzle, new Vector3(9.5f, 3.5f, 0f));

        Assert.DoesNotContain(room.Monsters, m => m.GetComponentInParent<Hatchling>() is not null);
        Assert.Equal((false, Charger.ParkedPosition), (egg.inUse, egg.Transform.Position));
        Assert.Single(muzzle.mCharger.cache, egg);
    }

    private static void Throw(MonsterRoom room, Shooter muzzle, Vector3 aim)
    {
        muzzle.SetTarget(aim);
        muzzle.Shoot(Vector3.UnitX, new DamageInfo { source = muzzle.GameObject }, false);
        // Leaves time for the egg to land and return, so a magazine of two is enough for any
        // number of throws.
        room.Seconds(1.2f);
    }

    /// <summary>A bare muzzle at a point with a magazine of the projectile, filled.</summary>
    internal static Shooter Muzzle(MonsterRoom room, string projectile, Vector3 at, int initNum = 2)
    {
        var go = new GameObject("muzzle") { Layer = LayerTool.MonsterAttack };
        go.Transform.Position = at;
        var gun = go.AddComponent<Shooter>();
        gun.mCharger = go.AddComponent<Charger>();
        gun.mCharger.flyItemPrefab = Resources.LoadTemplate(projectile);
        // The prefab and the count are set before Init and the frame that follows, because callers
        // read cache[0] as soon as they get the muzzle.
        gun.mCharger.initNum = initNum;
        gun.Init();
        room.Host.StepFrames(1);
        return gun;
    }
}
