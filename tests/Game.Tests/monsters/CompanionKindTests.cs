/*
 * Covers three kinds of monster: the dog that rouses its companions, barks and bites, the chaser
 * that runs the hero down, and the box that breaks and may spill drops. Most checks call the
 * monster's own methods directly and then advance the room's clock, while the chase test wakes the
 * room and lets the monster act by itself. A TargetHero records the blows it receives, with side
 * and damage details. Distances and waits are set just inside and just outside a limit, so
 * changing a limit shows up here.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Monsters;
using Game.Monsters.Kinds;
using Game.Monsters.Tree;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class CompanionKindTests
{
    public const int Crate = 0x20C01, GateBox = 0x20C02;

    /// <summary>
    /// The cases vary one condition at a time: 2.9 units is close enough and 3.0 is not, while a
    /// guard sped up only 5 seconds ago is left alone even at 2.9.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 60.0, true)]
    [InlineData(3.0f, 60.0, false)]
    [InlineData(2.9f, 5.0, false)]
    public void A_dog_on_the_move_keeps_the_monsters_close_around_it_watchful_and_at_its_pace(float distance, double sinceSpedUp, bool spedUp)
    {
        using var room = new MonsterRoom(9, 5, new Piece(Hound, 1, 2), new Piece(SpearGuard, 6, 2), new Piece(SpearGuard, 7, 2));
        var dog = (MonsterDog)room.At(1, 2);
        var near = room.At(6, 2);
        var far = room.At(7, 2);
        // The guard is moved to an exact distance from the dog, since whole cells could not
        // separate 2.9 from 3.0. The other guard stays six cells away as a control.
        near.Transform.Position = dog.Transform.Position + new Vector3(distance, 0f, 0f);
        // Backdating the last speed-up stands in for waiting, so the 60-second case needs no
        // simulated minute.
        near.AddSpeedTime = GameClock.LocalNow - TimeSpan.FromSeconds(sinceSpedUp);
        room.Host.StepFrames(1);
        Assert.Equal(AlertLevel.Normal, near.HightestAlertLevel);

        dog.Run();
        room.Host.StepFrames(1);

        var canAddSpeed = (SharedVariable<bool>)near.tree!.GetVariable(MonsterTreeVariables.CanAddSpeed)!;
        Assert.Equal((spedUp ? AlertLevel.Vigilance : AlertLevel.Normal, spedUp), (near.HightestAlertLevel, canAddSpeed.Value));
        if (spedUp)
            Assert.Equal(dog.GetSpeed(), near.AiPath!.MaxSpeed, 4);
        Assert.Equal(AlertLevel.Normal, far.HightestAlertLevel);
    }

    [Fact]
    public void A_dog_barks_on_its_first_walk_on_screen_and_again_no_sooner_than_ten_seconds_later()
    {
        using var room = new MonsterRoom(5, 5, new Piece(Hound, 2, 2));
        var dog = (MonsterDog)room.At(2, 2);
        // Walking off screen must not use up the first bark, so isFirstBarking is still true
        // afterwards.
        dog.EnterCamera = false;
        dog.Walk();
        Assert.True(dog.isFirstBarking);

        dog.EnterCamera = true;
        dog.Walk();
        var first = dog.lastBarkingTime;
        Assert.False(dog.isFirstBarking);
        // 60 * 9 frames make nine seconds of steady walking, which is still inside the gap, so the
        // bark time must not move.
        for (var frame = 0; frame < 60 * 9; frame++)
        {
            room.Host.StepFrames(1);
            dog.Walk();
        }
        Assert.Equal(first, dog.lastBarkingTime);

        // The total is now about 9 + 1.2 = 10.2 seconds since the first bark. The Walk calls that
        // follow share one instant, so the new bark time falls just past the gap.
        room.Seconds(1.2f);
        for (var step = 0; step < 60; step++)
            dog.Walk();
        Assert.InRange(dog.lastBarkingTime - first, MonsterDog.BarkGap, MonsterDog.BarkGap + 1.5f);
    }

    [Fact]
    public void A_dog_that_dies_before_its_bite_lands_does_not_bite()
    {
        using var room = new MonsterRoom(5, 5, new Piece(Hound, 2, 1));
        var dog = room.At(2, 1);
        var hero = TargetHero.Place(room, dog.Transform.Position.XY() + new Vector2(0f, 0.8f));
        dog.Attack();
        // The dog dies 0.1 seconds before the bite is due, and the following second runs well past
        // that moment.
        room.Seconds(MonsterDog.BiteDelay - 0.1f);
        dog.Die(true);
        room.Seconds(1f);
        Assert.Empty(hero.Hits);

        // The same setup without the death serves as a control: it proves that the hero stood
        // within reach, so the empty hit list above is due to the dog dying. The first room is
        // still open here, as both are disposed when the method ends.
        using var again = new MonsterRoom(5, 5, new Piece(Hound, 2, 1));
        var biter = again.At(2, 1);
        var bitten = TargetHero.Place(again, biter.Transform.Position.XY() + new Vector2(0f, 0.8f));
        biter.Attack();
        again.Seconds(MonsterDog.BiteDelay + 0.2f);
        Assert.Equal((SIDE.MONSTER, DamageType.Range), (bitten.Hits.Single().Side, bitten.Hits.Single().Info.type));
    }

    [Fact]
    public void A_chaser_that_sees_the_hero_runs_it_down_and_strikes_it()
    {
        using var room = new MonsterRoom(5, 12, new Piece(Brute, 2, 1));
        var brute = (MonsterChase)room.At(2, 1);
        var hero = TargetHero.Place(room, new Vector2(2.5f, 5.5f));
        var start = brute.Transform.Position;
        room.Wake();

        Assert.True(room.Until(() => hero.Hits.Count > 0, 8f), "the chaser reaches the hero and strikes");
        // The chaser must have closed more than 2 units, which rules out a blow struck from where
        // it started.
        Assert.True(Vector3.Distance(brute.Transform.Position, hero.Transform.Position) < Vector3.Distance(start, hero.Transform.Position) - 2f);
        Assert.All(hero.Hits, h => Assert.Equal((SIDE.MONSTER, DamageType.Collision, (float)brute.MonsterData.atk, brute.GameObject), (h.Side, h.Info.type, h.Info.damage, h.Info.source)));
    }

    /// <summary>
    /// The hero stands at Reach - 0.05 for a hit and Reach + 0.1 for a miss, with Reach being
    /// attackRange plus ReachMargin.
    /// </summary>
    [Theory]
    [InlineData(-0.05f, true)]
    [InlineData(0.1f, false)]
    public void A_chaser_s_blow_lands_half_a_unit_past_its_own_attack_range_and_no_further(float pastReach, bool hits)
    {
        using var room = new MonsterRoom(5, 8, new Piece(Brute, 2, 1));
        var brute = (MonsterChase)room.At(2, 1);
        Assert.Equal(brute.attackRange + MonsterChase.ReachMargin, brute.Reach);
        var hero = TargetHero.Place(room, brute.Transform.Position.XY() + new Vector2(0f, brute.Reach + pastReach));

        brute.Attack();
        room.Seconds(brute.MonsterData.AttackCD);

        Assert.Equal(hits ? 1 : 0, hero.Hits.Count);
    }

    [Theory]
    [InlineData(GateBox, 5, 2)]
    [InlineData(Crate, 0, 0)]
    public void A_broken_box_spills_only_when_a_gate_box_is_reported_once_and_is_gone_a_second_later(int kind, int coins, int health)
    {
        using var room = new MonsterRoom(5, 5, new Piece(kind, 2, 2));
        var box = (MonsterBoxType)room.At(2, 2);
        var drops = new Dictionary<string, int>();
        foreach (var drop in new[] { "DropCoinNew", "DropHp" })
        {
            // The template runs once for each drop created, so counting its calls counts the drops
            // without searching the room.
            Resources.RegisterTemplate("FlyItem/" + drop, () =>
            {
                drops[drop] = drops.GetValueOrDefault(drop) + 1;
                return new GameObject(drop);
            });
        }
        var height = box.Transform.LocalPosition.Z;
        // The box is lifted by 0.3 first, so the check fails unless Idle really puts it back at
        // its starting height.
        box.Transform.LocalPosition = box.Transform.LocalPosition with { Z = height + 0.3f };
        box.Idle();
        Assert.Equal(height, box.Transform.LocalPosition.Z, 4);

        // Two lethal blows and a direct Die must act as one death: the drops are not multiplied
        // and the box is listed as killed once.
        box.GetDamage(SIDE.PLAYER, new DamageInfo { damage = box.MonsterData.maxHP });
        box.GetDamage(SIDE.PLAYER, new DamageInfo { damage = box.MonsterData.maxHP });
        box.Die(true);

        Assert.Equal((coins, health), (drops.GetValueOrDefault("DropCoinNew"), drops.GetValueOrDefault("DropHp")));
        Assert.Equal(new Monster[] { box }, room.Registry.killedMonsters);
        Assert.Equal(0, box.GameObject.Layer);
        // The box must still exist 0.1 seconds before BrokenSeconds has passed and be gone 0.1
        // seconds after it.
        room.Seconds(MonsterBoxType.BrokenSeconds - 0.1f);
        Assert.True(box.Alive());
        room.Seconds(0.2f);
        Assert.False(box.Alive());
    }
}
