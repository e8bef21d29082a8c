/*
 * Puts the hero on a tornado in a 9 by 9 room and follows it through being carried, thrown and
 * released. The first test lets the whole course run; the second gives the pieces back to the pool
 * in the middle of the hold. Both require the hero to regain its controls.
 */
using System.Numerics;
using Engine;
using Game.Map;
using Game.Map.Tornado;
using RoomGenerate;

namespace Game.Tests.Map.Tornado;

public sealed class TornadoTests
{
    private const int Tornado = 0x1002D;

    [Fact]
    public void A_tornado_carries_the_hero_then_throws_it_onto_a_reachable_cell_and_lets_it_go()
    {
        using var room = new TrapLevel(9, 9, (0, 0), (Tornado, 4, 4, null));
        var tornado = room.Piece<TornadoMono>(4, 4);
        room.PutHero(tornado.Transform.Position.XY());
        room.Step(2);
        Assert.True(room.Hero.isInTornado);
        Assert.False(room.Hero.enablePlayerControl);

        room.Seconds(tornado.doFollowTime + 0.2f);
        Assert.True(room.Hero.isInTornado);
        // Leaves time for nine units of flight; from cell (4, 4) the farthest cell centre is only
        // about 5.7 away.
        room.Seconds(9f / tornado.playerFlySpeed + 0.5f);

        Assert.False(room.Hero.isInTornado);
        Assert.True(room.Hero.enablePlayerControl);
        var cell = new Vector3Int((int)MathF.Floor(room.Hero.Transform.Position.X), (int)MathF.Floor(room.Hero.Transform.Position.Y), 1);
        Assert.Contains(cell, RoomGenerator.Instance.GetAvailablePoint_CanArrival(new Vector3Int(4, 4, 1), 1));
        // The carrying must leave no changed scale on the hero's model.
        Assert.Equal(room.Hero.modelBaseScale, room.Hero.animator!.Transform.LocalScale);
    }

    [Fact]
    public void A_tornado_given_back_while_it_holds_the_hero_lets_it_go()
    {
        using var room = new TrapLevel(9, 9, (0, 0), (Tornado, 4, 4, null));
        var tornado = room.Piece<TornadoMono>(4, 4);
        room.PutHero(tornado.Transform.Position.XY());
        room.Step(2);
        Assert.True(room.Hero.isInTornado);

        room.GiveBack();
        room.Step(2);

        Assert.False(room.Hero.isInTornado);
        Assert.True(room.Hero.enablePlayerControl);
        Assert.True(room.Hero.collisionCollider!.Enabled);
    }
}
