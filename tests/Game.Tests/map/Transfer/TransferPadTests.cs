/*
 * Sends the hero between two pads that share an argument, in a room where time passes only through
 * Step and Seconds. A pad must first become ready; it then carries the hero, reports the exit
 * through a static event, and the exit holds back until the hero has left it. The second test ends
 * the trip early by posting the hero's death.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Map.Transfer;
using Quellin;

namespace Game.Tests.Map.Transfer;

public sealed class TransferPadTests
{
    private const int Pad = 0x1002C;

    [Fact]
    public void A_ready_pad_carries_the_hero_to_its_partner_which_does_not_send_it_back_until_it_has_stepped_off()
    {
        using var room = new TrapLevel(9, 5, (0, 0), (Pad, 1, 2, "p"), (Pad, 7, 2, "p"), (Pad, 4, 4, "alone"));
        var entry = room.Piece<SpringMono>(1, 2);
        var exit = room.Piece<SpringMono>(7, 2);
        // No other pad carries the argument "alone", so this one is switched off.
        Assert.False(room.Piece<SpringMono>(4, 4).GameObject.ActiveSelf);
        room.Seconds(SpringMono.LongestStartDelay + 0.1f);
        Assert.True(entry.enableTransfer && exit.enableTransfer);
        var portals = new List<Vector3>();
        Action<Vector3> heard = p => portals.Add(p);
        Event<Vector3>.AddEventHander((int)GameEventIDs.PlayerUsePortal, heard);
        try
        {
            room.PutHero(1, 2);
            room.Step(5);
            Assert.True(room.Hero.isInTransfer);
            room.Seconds(0.9f);
        }
        finally
        {
            Event<Vector3>.RemoveEventHander((int)GameEventIDs.PlayerUsePortal, heard);
        }

        Assert.False(room.Hero.isInTransfer);
        Assert.Equal(new Vector2(7.5f, 2.5f), room.Hero.Transform.Position.XY());
        Assert.Equal(exit.Transform.Position, Assert.Single(portals));
        // Waits past the exit's own pause: the pad is ready again, but the hero standing on it
        // since arrival is not sent back.
        room.Seconds(exit.time + 1f);
        Assert.True(exit.enableTransfer);
        Assert.Equal(new Vector2(7.5f, 2.5f), room.Hero.Transform.Position.XY());

        room.PutHero(7, 0);
        // These frames let the pad notice that the hero has gone; only then does a new touch
        // count.
        room.Step(3);
        room.PutHero(7, 2);
        room.Seconds(1f);
        Assert.Equal(new Vector2(1.5f, 2.5f), room.Hero.Transform.Position.XY());
    }

    [Fact]
    public void A_hero_dying_in_transit_is_set_down_on_the_exit_pad_with_its_controls_and_collider_back()
    {
        using var room = new TrapLevel(9, 5, (0, 0), (Pad, 1, 2, "p"), (Pad, 7, 2, "p"));
        room.Seconds(SpringMono.LongestStartDelay + 0.1f);
        room.PutHero(1, 2);
        // Long enough to be under way, too short to arrive.
        room.Seconds(0.3f);
        Assert.True(room.Hero.isInTransfer);

        Event.Post((int)GameEventIDs.PLAYER_DIE);
        room.Step(2);

        Assert.False(room.Hero.isInTransfer);
        Assert.True(room.Hero.enablePlayerControl && room.Hero.enableMove);
        Assert.True(room.Hero.CharController!.Enabled);
        Assert.Equal(new Vector2(7.5f, 2.5f), room.Hero.Transform.Position.XY());
    }
}
