/*
 * Checks that pieces returned to the pool in mid-action stop their tweens and routines, release
 * the hero, and come back in their starting state. One room holds many kinds of piece, the hero is
 * led across some to set them going, and the room is given back while they work. The same layout
 * is then generated again so that the very same objects can be inspected on reuse.
 */
using System.Reflection;
using Engine;
using Engine.Tweens;
using Game.Core.Data;
using Game.Map.Shooters;
using Game.Map.Terrain;
using Game.Map.Tornado;
using Game.Map.Transfer;
using Game.Map.Traps;
using RoomGenerate;

namespace Game.Tests.Map;

public sealed class PoolReturnTests
{
    /// <summary>
    /// The running routines are reachable only through this private field, so it must keep its name
    /// and its List&lt;Routine&gt; type: a failed cast reads as no routine running.
    /// </summary>
    private static readonly FieldInfo RoutinesField = typeof(Behaviour).GetField("Routines", BindingFlags.NonPublic | BindingFlags.Instance)!;

    [Fact]
    public void Pieces_given_back_in_the_middle_of_their_work_keep_nothing_running_and_start_fresh_when_taken_again()
    {
        (int, int, int, string?)[] pieces =
        {
            (Ids.Terrain_Crossbow, 1, 1, "0"), (0x1002F, 3, 1, null), (Ids.Terrain_Sculpture, 5, 1, "s"), (0x10036, 5, 3, "s"),
            (0x10018, 7, 1, "r"), (Ids.Trap_MovingRockPatrol, 7, 5, "r1"), (0x10023, 1, 7, "p"), (0x10023, 5, 7, "p"),
            (0x1002C, 1, 5, "pad"), (0x1002C, 3, 9, "pad"), (0x1001D, 9, 3, null), (0x1002E, 9, 7, null), (0x10031, 7, 9, null),
            (0x10037, 9, 9, null), (0x1002D, 9, 5, null), (Ids.X0001_0022, 1, 9, "up"),
        };
        using var room = new TrapLevel(11, 11, (0, 0), pieces);
        room.Registry.StartPyramidLaser();
        foreach (var (x, y) in new[] { (5, 3), (9, 3), (1, 5), (9, 7), (7, 9) })
        {
            room.PutHero(x, y);
            room.Step(6);
        }
        // The tornado's cell comes last and gets four steps, so the room is given back soon after
        // the hero enters it.
        room.PutHero(9, 5);
        room.Step(4);
        // The pieces are kept in the order of the layout, and the casts further down rely on it:
        // index 10 is the snare at (9, 3) and index 14 the tornado at (9, 5).
        var taken = pieces.Select(p => room.Piece<BaseTerrainMono>(p.Item2, p.Item3)).ToArray();

        room.GiveBack();
        room.Step(1);

        foreach (var piece in taken)
        {
            var parts = new List<Behaviour>();
            piece.GameObject.GetComponentsInChildren(parts, true);
            Assert.DoesNotContain(parts, b => Tween.IsTweening(b) || (RoutinesField.GetValue(b) as List<Routine>)?.Any(r => r.IsRunning) == true);
        }
        // Pieces that hold or carry the hero must let go when given back, or it would stay unable
        // to move.
        Assert.False(room.Hero.isInTornado || room.Hero.isInTransfer || !room.Hero.enableMove);

        RoomGenerator.Instance.Generate(RoomGenerator.Instance.roomGenerateModel!);
        // Each cell gets the same object as before, so the checks that follow look at reused
        // pieces and not at new ones.
        Assert.Equal(taken, pieces.Select(p => room.Piece<BaseTerrainMono>(p.Item2, p.Item3)));
        var snare = (Trap_Snare)taken[10];
        Assert.True(!snare.isTriggered && snare.snareObj!.ActiveSelf);
        Assert.True(((CrossbowMono)taken[0]).IsShooting);
        Assert.False(((SculptureMono)taken[2]).IsShooting);
        Assert.True(taken.OfType<SpringMono>().All(p => !p.isIn && !p.enableTransfer));
        var snowball = ((SnowballMono)taken[11]).snowballShoot!;
        Assert.True(snowball.collider!.Enabled && !snowball.IsRolling);
        Assert.False(((HornetNest)taken[12]).hornetShoot!.IsFlying);
        Assert.Null(((TornadoMono)taken[14]).held);
    }
}
