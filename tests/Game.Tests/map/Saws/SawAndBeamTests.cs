/*
 * Checks traps that work in pairs joined by a shared key: saw posts and beam pyramids. Each test
 * lays the pieces in a TrapLevel, starts the trap through the room's Registry, lets time run with
 * Seconds, then reads the hero's health and the registry's running weapons.
 */
using System.Numerics;
using Engine;
using Game.Map.Saws;
using Game.Tests.Hero;

namespace Game.Tests.Map.Saws;

public sealed class SawAndBeamTests
{
    private const int Post = 0x10021, Pyramid = 0x10023;

    [Fact]
    public void Posts_four_apart_run_a_saw_on_a_five_long_track_that_cuts_the_hero_at_the_touch_and_each_second()
    {
        using var room = new TrapLevel(9, 5, (0, 0), (Post, 2, 2, "a"), (Post, 6, 2, "a"), (Post, 4, 4, "lone"));
        room.Registry.StartElectricSawWeapon();
        var saw = Assert.Single(room.Registry.electricSawWeapons).Value;
        // Posts at x 2 and 6 are 4 apart, and the track adds one cell for 5. The sequence runs
        // there and back, so half its duration covers those 4 cells.
        Assert.Equal(new Vector2(5f, 1f), saw.bgSpriteRenderer!.Size);
        Assert.Equal(4f / ElectricSawMono.MoveSpeed, saw.sequence!.Duration / 2f, 3);
        Assert.Contains(room.Warnings, e => e.Contains("'lone'", StringComparison.Ordinal));

        var hp = room.Hero.hp;
        // The saw is paused and parked at the centre of the hero's cell, so contact is unbroken:
        // hits at 0, 1 and 2 seconds make three within 2.5.
        saw.sequence.Pause();
        saw.sawTransform!.Position = new Vector3(4.5f, 2.5f, 0f);
        room.PutHero(4, 2);
        room.Seconds(2.5f);

        Assert.Equal(hp - 3 * (int)HeroContactStrikes.Damage, room.Hero.hp);
        room.PutHero(0, 0);
        room.Seconds(1.5f);
        Assert.False(saw.isHitPlayer);
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, true)]
    public void A_beam_burns_only_once_it_has_grown_after_its_start(float seconds, bool burns)
    {
        using var room = new TrapLevel(9, 5, (0, 0), (Pyramid, 2, 2, "k"), (Pyramid, 6, 2, "k"));
        room.PutHero(4, 2);
        var hp = room.Hero.hp;

        room.Registry.StartPyramidLaser();
        room.Seconds(seconds);

        Assert.Equal(burns, room.Hero.hp < hp);
    }

    [Fact]
    public void The_beam_cycle_switches_on_and_off_and_a_key_of_three_pyramids_makes_no_beam()
    {
        using var room = new TrapLevel(9, 5, (0, 0), (Pyramid, 1, 1, "k"), (Pyramid, 7, 1, "k"), (Pyramid, 1, 3, "three"), (Pyramid, 4, 3, "three"), (Pyramid, 7, 3, "three"));
        room.Registry.StartPyramidLaser();
        room.Seconds(1f);
        var beam = Assert.Single(room.Registry.pyramidLasers).Value;
        Assert.True(beam.isAvailable);

        room.Seconds(PyramidMono.ShootInterval);
        Assert.Empty(room.Registry.pyramidLasers);
        room.Seconds(PyramidMono.ShootCD);
        Assert.Single(room.Registry.pyramidLasers);
        // The cycle has started a beam twice by now, yet the bad key is reported once.
        Assert.Single(room.Warnings, e => e.Contains("'three'", StringComparison.Ordinal));
    }
}
