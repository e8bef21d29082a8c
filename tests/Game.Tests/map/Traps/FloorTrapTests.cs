using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map.Traps;
using Game.Monsters;
using Game.Tests.Hero;

namespace Game.Tests.Map.Traps;

public sealed class FloorTrapTests
{
    private const int Thorns = 0x1001E, Bell = 0x1001A, Snare = 0x1001D, Mire = 0x1001C, Ice = 0x1001B, Rock = 0x10018, Spring = Ids.X0001_0020;

    [Fact]
    public void Thorns_strike_the_hero_at_the_touch_and_once_a_second_while_it_stays()
    {
        using var room = new TrapLevel(5, 3, (0, 1), (Thorns, 2, 1, null));
        var before = room.Hero.hp;

        room.PutHero(2, 1);
        room.Seconds(2.5f);
        var afterStay = room.Hero.hp;
        room.PutHero(4, 1);
        room.Seconds(2f);

        // In 2.5 seconds the thorns strike at about 0, 1 and 2 seconds, so 3 × 10 health is lost.
        // The two seconds spent elsewhere cost nothing more.
        Assert.Equal(before - 3 * 10, afterStay);
        Assert.Equal(afterStay, room.Hero.hp);
    }

    [Fact]
    public void A_bell_sends_the_nearest_monsters_within_reach_to_its_line_ends_and_cools_down()
    {
        using var room = new TrapLevel(9, 3, (0, 1), (Bell, 4, 1, null));
        var bell = room.Piece<Trap_BellMono>(4, 1);
        // From the bell at (4.5, 1.5) the monsters stand 1, 2 and about 4.1 units away, so with a
        // limit of two the last one stays unalarmed.
        bell.noticeNumMax = 2;
        var near = room.Monster(new Vector2(4.5f, 2.5f), withTree: true);
        var alsoNear = room.Monster(new Vector2(6.5f, 1.5f), withTree: true);
        var far = room.Monster(new Vector2(8.5f, 2.5f), withTree: true);
        foreach (var monster in new[] { near, alsoNear, far })
            monster.tree!.Variable<Vector3>(Trap_BellMono.ChaseTargetPoint);

        room.PutHero(4, 1);
        room.Step(3);
        room.PutHero(0, 1);
        room.Step(3);
        // This second touch falls within the cooldown, which is why the bell is still not ready at
        // the end.
        room.PutHero(4, 1);
        room.Step(3);

        Assert.Equal(new[] { AlertState.Alert, AlertState.Alert, AlertState.None }, new[] { near, alsoNear, far }.Select(m => m.AlertState));
        var points = RoomGenerate.RoomGenerator.Instance.GetLineCanMovePoints(bell.Transform.Position, Trap_BellMono.LineCells);
        // The nearest monster gets the first point and the next one the second. Their height is
        // set to zero, so the expected points are flattened the same way.
        Assert.Equal(points[0] with { Z = 0f }, near.tree!.Variable<Vector3>(Trap_BellMono.ChaseTargetPoint).Value);
        Assert.Equal(points[1] with { Z = 0f }, alsoNear.tree!.Variable<Vector3>(Trap_BellMono.ChaseTargetPoint).Value);
        Assert.False(bell.IsReady);
    }

    [Fact]
    public void A_snare_holds_the_hero_once_a_room_and_lets_it_go_when_given_back_during_the_hold()
    {
        using var room = new TrapLevel(5, 3, (0, 1), (Snare, 2, 1, null));
        var snare = room.Piece<Trap_Snare>(2, 1);

        room.PutHero(2, 1);
        room.Step(2);
        Assert.False(room.Hero.enableMove);
        room.Seconds(snare.snareDuration + 0.1f);
        Assert.True(room.Hero.enableMove);

        room.PutHero(0, 1);
        room.Step(2);
        room.PutHero(2, 1);
        room.Step(2);
        // The snare has been used up in this room, so the second touch leaves the hero free.
        Assert.True(room.Hero.enableMove);

        // Stands for the pool handing the piece out again, which arms the snare anew.
        snare.SetAvailable();
        room.PutHero(0, 1);
        room.Step(2);
        room.PutHero(2, 1);
        room.Step(2);
        Assert.False(room.Hero.enableMove);
        room.GiveBack();
        // Checked without a step in between: giving the piece back must release the hero within
        // the call itself.
        Assert.True(room.Hero.enableMove);
        Assert.False(snare.IsHolding);
    }

    [Fact]
    public void Mire_slows_the_hero_while_it_wades_and_ice_starts_its_slide_along_its_facing()
    {
        using var room = new TrapLevel(7, 3, (0, 1), (Mire, 2, 1, null), (Ice, 5, 1, null));
        var mire = room.Piece<Trap_Mire>(2, 1);

        room.PutHero(2, 1);
        room.Step(3);
        Assert.True(room.Hero.isInMire);
        // The hero takes over the ratio of the mire it stands in, so a mire with another value
        // slows it differently.
        Assert.Equal(mire.slowDownRatio, room.Hero.slowDownRatio);
        room.PutHero(0, 1);
        room.Step(3);
        Assert.False(room.Hero.isInMire);

        room.PutHero(5, 1);
        room.Step(2);
        Assert.True(room.Hero.isInIce);
        Assert.True(room.Hero.isInIceMove);
    }

    [Fact]
    public void A_rolling_rock_rolls_its_route_in_number_order_and_back_and_each_time_it_meets_the_hero_it_hurts()
    {
        using var room = new TrapLevel(9, 5, (0, 4),
            (Rock, 1, 1, "r"), (Ids.Trap_MovingRockPatrol, 7, 1, "r10"), (Ids.Trap_MovingRockPatrol, 4, 1, "r2"), (Ids.Trap_MovingRockPatrol, 1, 3, "r1"));
        var rock = room.Piece<Trap_MovingRock>(1, 1);
        // The route starts at the rock's own cell and then follows the numbers 1, 2, 10. Sorted as
        // text, "r10" would come before "r2" and the rock would visit (7.5, 1.5) too early.
        Assert.Equal(new[] { new Vector2(1.5f, 1.5f), new Vector2(1.5f, 3.5f), new Vector2(4.5f, 1.5f), new Vector2(7.5f, 1.5f) }, rock.point.Select(p => p.XY()));
        var hp = room.Hero.hp;

        // This point lies on the last leg, between (4.5, 1.5) and (7.5, 1.5); four seconds bring
        // exactly one hit.
        room.PutHero(new Vector2(6f, 1.5f));
        room.Seconds(4f);

        Assert.Equal(hp - rock.damageValue, room.Hero.hp);
        Assert.True(rock.canMove);
        room.GiveBack();
        Assert.False(rock.canMove);
        // The route must be emptied, or a reused rock would keep the points of its former room.
        Assert.Empty(rock.point);
    }

    [Fact]
    public void A_spring_throws_the_hero_in_one_hop_to_its_landing_point()
    {
        using var room = new TrapLevel(5, 7, (0, 0), (Spring, 2, 1, null));
        var spring = room.Piece<Game.Map.Terrain.ElementMono>(2, 1).element as SpringElement;

        room.PutHero(2, 1);
        room.Step(3);
        Assert.True(room.Hero.MaskedMove);
        room.Seconds(SpringElement.JumpSeconds + 0.5f);

        Assert.False(room.Hero.MaskedMove);
        // The landing point is three cells above the spring's centre at (2.5, 1.5).
        Assert.Equal(new Vector2(2.5f, 4.5f), room.Hero.Transform.Position.XY());
        Assert.False(spring!.IsThrowing);
    }
}
