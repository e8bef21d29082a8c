/*
 * Checks, in small rooms built by TrapLevel, how gates open and lead out, and how a tombstone
 * raises monsters over time. Each test places pieces by tile id and cell, posts an event or moves
 * the hero, steps the game, then reads the state of the pieces. Event handlers and the display's
 * game-over flag are shared beyond one test, so they are undone in finally blocks.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;
using Game.Level;
using Game.Map.Gates;
using Game.Map.Mechanisms;
using Game.Tests.Hero;
using Quellin;
using Event = Quellin.Event;

namespace Game.Tests.Map.Gates;

public sealed class GateTests
{
    private const int Gate = 0x10034, WingGate = 0x10039, Tombstone = 0x10037;

    [Fact]
    public void A_gate_opens_on_the_levels_order_and_the_hero_walking_in_leads_out_once()
    {
        using var room = new TrapLevel(5, 5, (0, 0), (Gate, 2, 4, null), (WingGate, 4, 4, null));
        var gate = room.Piece<GateMono>(2, 4).GameObject.GetComponentInChildren<SpriteGate>()!;
        var wings = room.Piece<GateMono>(4, 4).GameObject.GetComponentInChildren<Gate>()!;
        var outs = 0;
        Action counted = () => outs++;
        Event.AddEventHander((int)GameEventIDs.INTO_GATE, counted);
        try
        {
            // The hero stands in the shut gate first, so a count of 0 shows that contact before
            // the order does not lead out.
            room.PutHero(2, 4);
            room.Step(3);
            Assert.Equal(0, outs);
            Assert.False(gate.IsOpen);

            Event<bool>.Post((int)GameEventIDs.OPEN_GATE, false);
            room.Step(20);
            // Stepping off to (2, 3) and back makes fresh entries into the open gate; two of them
            // must still leave the count at 1.
            room.PutHero(2, 3);
            room.Step(3);
            room.PutHero(2, 4);
            room.Step(3);
            room.PutHero(2, 3);
            room.Step(3);
            room.PutHero(2, 4);
            room.Step(3);
        }
        finally
        {
            Event.RemoveEventHander((int)GameEventIDs.INTO_GATE, counted);
        }

        Assert.True(gate.IsOpen);
        Assert.False(gate.mCollider!.Enabled);
        Assert.True(gate.openDoorLight!.ActiveSelf);
        Assert.True(wings.IsPassable);
        Assert.Equal(1, outs);
    }

    [Fact]
    public void All_monsters_killed_once_only_arms_the_trigger_and_the_second_time_opens_the_gates()
    {
        using var room = new TrapLevel(5, 5, (0, 0), (Gate, 2, 4, null), (Tombstone, 4, 0, null));
        var gate = room.Piece<GateMono>(2, 4).GameObject.GetComponentInChildren<SpriteGate>()!;

        Event.Post((int)GameEventIDs.ALLMONSTER_DIE);
        Assert.False(gate.IsOpen);
        Event.Post((int)GameEventIDs.ALLMONSTER_DIE);
        Assert.True(gate.IsOpen);
    }

    [Fact]
    public void A_tombstone_raises_a_monster_at_once_then_every_eleven_seconds_and_none_after_the_level_ends()
    {
        using var room = new TrapLevel(7, 5, (0, 0), (Tombstone, 3, 2, "t"), (Game.Core.Data.Ids.Trap_MovingRockPatrol, 5, 2, "t1"));
        var tomb = room.Piece<Tombstone>(3, 2);
        Assert.Single(tomb.raised);
        // The monster appears at the centre of cell (5, 2), where the piece with argument "t1"
        // lies; the tombstone's own argument is "t".
        Assert.Equal(new Vector2(5.5f, 2.5f), tomb.raised[0].Transform.Position.XY());

        // The room settled for a second after the first one.
        room.Seconds(9.5f);
        Assert.Single(tomb.raised);
        // With the settling second, 1 + 9.5 = 10.5 seconds is short of eleven and 11.5 is past it,
        // so the second monster falls in this step.
        room.Seconds(1f);
        Assert.Equal(2, tomb.raised.Count);

        var hud = new GameObject("hud").AddComponent<GameHUD>();
        hud.isGameOver = true;
        try
        {
            // Twelve seconds is longer than one interval, so a tombstone that ignored the end of
            // the level would raise a third monster here.
            room.Seconds(12f);
        }
        finally
        {
            // The display's instance outlives the host; a later level must not start over.
            hud.isGameOver = false;
        }
        Assert.Equal(2, tomb.raised.Count);
    }
}
