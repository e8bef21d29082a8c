/*
 * Checks which patrol pieces join a spear guard's route and in what order it walks them. The route
 * is matched through the arguments on the pieces and can be read once the room is built; the
 * walking test then wakes the guard and logs each point it comes near.
 */
using System.Numerics;
using Engine;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class PatrolTests
{
    [Fact]
    public void A_patrolling_guard_walks_its_points_in_their_order_and_round_again()
    {
        // The pieces lie in grid order opposite to their numbers: the numbers decide; another spawner's piece is not its.
        using var room = new MonsterRoom(9, 9,
            new Piece(SpearGuard, 4, 4, "r"),
            new Piece(Patrol, 1, 7, "r2"), new Piece(Patrol, 7, 7, "r1"), new Piece(Patrol, 7, 1, "s1"));
        var guard = room.At(4, 4);
        var spawn = guard.StartPoint;
        Assert.Equal(new[] { spawn, new Vector3(7.5f, 7.5f, 0f), new Vector3(1.5f, 7.5f, 0f) }, guard.PatrolPoints!);
        room.Wake();

        // Seeding with the spawn keeps the first checks, while the guard still stands there, from
        // logging it as an arrival.
        var reached = new List<Vector3> { spawn };
        room.WaitFor(() =>
        {
            foreach (var point in guard.PatrolPoints!)
            {
                if (Vector2.Distance(point.XY(), guard.Transform.Position.XY()) < 0.3f && (reached.Count == 0 || reached[^1] != point))
                    reached.Add(point);
            }
            return reached.Count >= 5;
        }, 60f);

        // After the seed come r1, r2, the spawn and r1 again; a guard that turned back at r2 would
        // give r1 in third place.
        Assert.Equal(new[] { guard.PatrolPoints![1], guard.PatrolPoints[2], spawn, guard.PatrolPoints[1] }, reached.Skip(1));
    }

    [Fact]
    public void A_spawner_argument_matches_every_piece_that_contains_it_and_reads_the_number_left()
    {
        using var room = new MonsterRoom(9, 3,
            new Piece(SpearGuard, 4, 1, "1"),
            new Piece(Patrol, 1, 1, "12"), new Piece(Patrol, 7, 1, "b_21"), new Piece(Patrol, 4, 0, "x"));
        var piece = room.At(4, 1).MonsterMono!;

        // The spawn plus "12" and "b_21", which contain "1"; "x" does not and stays out.
        Assert.Equal(3, room.At(4, 1).PatrolPoints!.Length);
        // Taking the spawner's "1" out of "12" leaves 2 and out of "b_21" leaves b_2, read as 2;
        // "7" gives 0 without an error.
        Assert.Equal((2, 2, 0), (piece.ParseArgOrder("12"), piece.ParseArgOrder("b_21"), piece.ParseArgOrder("7")));
        Assert.Empty(room.Errors);
        Assert.Equal(0, piece.ParseArgOrder("1a"));
        Assert.Single(room.Errors);
    }
}
