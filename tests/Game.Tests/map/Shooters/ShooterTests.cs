/*
 * Checks the traps that shoot or strike: crossbow, cactus, sculpture, hornet nest, flame thrower
 * and snowball. Each test lays its pieces in a TrapLevel as id, cell and argument, places the
 * hero, lets time run, and judges the trap by its own state and by health lost or hits recorded.
 * Health is noted before the time that matters, so the difference is the trap's damage.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map.Characters;
using Game.Map.Shooters;
using Game.Map.Weapons;
using Game.Tests.Hero;

namespace Game.Tests.Map.Shooters;

public sealed class ShooterTests
{
    private const int Crossbow = Ids.Terrain_Crossbow, Cactus = 0x1002F, Sculpture = Ids.Terrain_Sculpture, SculptureTrigger = 0x10036;
    private const int Nest = 0x10031, Flamer = Ids.X0001_0022, Snowball = 0x1002E;

    [Fact]
    public void A_crossbow_fires_bolts_along_its_facing_that_hurt_the_hero_until_it_is_wrecked()
    {
        using var room = new TrapLevel(5, 9, (0, 7), (Crossbow, 2, 1, "0"));
        var crossbow = room.Piece<CrossbowMono>(2, 1);
        Assert.Contains(crossbow, room.Registry.crossbows);
        var hp = room.Hero.hp;

        room.PutHero(2, 7);
        // Stepping stops at the first loss of health, so the exact comparison below sees the
        // damage of a single bolt.
        Assert.True(room.Host.StepUntil(() => room.Hero.hp < hp, 300, HeroLevel.Frame));
        Assert.Equal(hp - (int)CrossbowMono.Damage, room.Hero.hp);

        crossbow.SetUnavailable();
        Assert.DoesNotContain(crossbow, room.Registry.crossbows);
        Assert.Equal(crossbow.crossbowDestroySprite, crossbow.crossbow!.Sprite);
        // Bolts already in the air may still land after the wreck, so they get 1.5 seconds to do
        // so before the health to compare with is taken.
        room.Seconds(1.5f);
        var wrecked = room.Hero.hp;
        room.Seconds(4f);
        Assert.Equal(wrecked, room.Hero.hp);
    }

    /// <summary>
    /// An argument that is not a number falls back to the default count, while "0" is a valid count
    /// and gives a ring without needles.
    /// </summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("many", CactusMono.DefaultBulletCount)]
    [InlineData("0", 0)]
    public void A_cactus_ring_has_as_many_needles_as_its_argument_says(string arg, int needles)
    {
        using var room = new TrapLevel(9, 9, (0, 0), (Cactus, 4, 4, arg));
        var cactus = room.Piece<CactusMono>(4, 4);
        // The needles are counted where they are fired: the cactus may have fired real ones while the room settled,
        // and those come back to its magazine to be fired again.
        var counting = cactus.shooter!.GameObject.AddComponent<CountingShooter>();
        // The counter passes each shot on to the base class, so it needs the replaced shooter's
        // charger. SetAvailable follows the swap, so that the ring being timed is fired through
        // the counter.
        counting.mCharger = cactus.shooter.mCharger;
        cactus.shooter = counting;
        cactus.SetAvailable();

        // The first ring starts within the rest time and the second comes a whole rest after the first ends.
        room.Seconds(cactus.shootCD + cactus.shootInterval * (needles + 1) + 0.1f);

        Assert.Equal(needles, cactus.bulletCount);
        Assert.Equal(needles, counting.Fired);
    }

    [Fact]
    public void A_sculpture_turns_to_its_trigger_tile_and_fires_only_while_the_hero_stands_on_it()
    {
        // The sculpture's "s1" and the trigger's "s" are paired although they differ, so the match
        // is not plain equality. The trigger "nobody" finds no sculpture and only causes a
        // warning.
        using var room = new TrapLevel(9, 9, (0, 0), (Sculpture, 4, 4, "s1"), (SculptureTrigger, 7, 4, "s"), (SculptureTrigger, 1, 1, "nobody"));
        var statue = room.Piece<SculptureMono>(4, 4);
        Assert.Contains(room.Warnings, w => w.Contains("'nobody'", StringComparison.Ordinal));

        room.PutHero(7, 4);
        room.Seconds(0.5f);
        // The trigger lies three cells to the right, which is a turn of -90 degrees. DeltaAngle
        // makes the check hold whether the angle is kept as -90 or 270.
        Assert.Equal(-90f, Mathf.DeltaAngle(0f, statue.body!.LocalEulerAngles.Z), 1);
        Assert.True(statue.IsShooting);
        room.PutHero(0, 0);
        room.Step(5);

        Assert.False(statue.IsShooting);
    }

    [Fact]
    public void A_hornet_stirred_by_the_hero_stings_at_most_once_every_one_and_a_half_seconds()
    {
        using var room = new TrapLevel(9, 9, (0, 0), (Nest, 4, 4, null));
        var hornet = room.Piece<HornetNest>(4, 4).hornetShoot!;
        room.PutHero(new Vector2(5.5f, 4.5f));
        var hp = room.Hero.hp;
        room.Seconds(1.2f);
        Assert.True(hornet.IsFlying);

        room.Seconds(2.7f);

        // Dividing the lost health by one sting's damage gives the number of stings. Stings 1.5
        // seconds apart fit into 2.7 seconds at most twice, for example at 0 and 1.5, as the next
        // would come at 3.
        var stings = (hp - room.Hero.hp) / (int)hornet.damageInfo.damage;
        Assert.InRange(stings, 1, 2);
    }

    [Fact]
    public void A_flame_thrower_burns_the_monsters_in_its_reach_while_its_flame_is_hot_and_spares_the_hero()
    {
        using var room = new TrapLevel(9, 5, (0, 0), (Flamer, 1, 2, null));
        var monster = room.Monster(new Vector2(3.2f, 2.5f), 1000);
        room.PutHero(new Vector2(3.2f, 1.9f));
        var hp = room.Hero.hp;

        room.Seconds(8f);

        // Assert.All passes on an empty list, so this check is what proves that the flame reached
        // the monster. The hero stands just 0.6 below it, to show that he is spared by side and
        // not by distance.
        Assert.NotEmpty(monster.Hits);
        Assert.All(monster.Hits, h => Assert.Equal((SIDE.MONSTER, FlamethrowerElement.BurnDamage), (h.Side, h.Info.damage)));
        Assert.Equal(hp, room.Hero.hp);
    }

    [Fact]
    public void A_snowball_wakes_once_cannot_hurt_in_its_first_one_and_a_half_seconds_and_then_bursts_on_the_hero()
    {
        using var room = new TrapLevel(9, 9, (0, 0), (Snowball, 4, 4, null));
        var ball = room.Piece<SnowballMono>(4, 4).snowballShoot!;
        room.PutHero(new Vector2(6f, 4.5f));
        var hp = room.Hero.hp;
        room.Seconds(1.2f);
        Assert.True(ball.IsRolling);
        Assert.False(ball.collider!.Enabled);

        // At 2.3 seconds in all the hero is still unhurt; the strike has to fall in the 0.7
        // seconds that follow, and just once, since the loss must equal one ball's damage.
        room.Seconds(1.1f);
        Assert.Equal(hp, room.Hero.hp);
        room.Seconds(0.7f);

        Assert.Equal(hp - (int)ball.damageInfo.damage, room.Hero.hp);
        Assert.False(ball.IsRolling);
        Assert.True(ball.snowballDestroy!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Counts the calls to Shoot and still fires through the base class, so the cactus behaves as
    /// it would with its own shooter.
    /// </summary>
    private sealed class CountingShooter : Shooter
    {
        public int Fired { get; private set; }

        public override void Shoot(Vector3 direction, DamageInfo info, bool force)
        {
            Fired++;
            base.Shoot(direction, info, force);
        }
    }
}
