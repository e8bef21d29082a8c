/*
 * Runs two movement tasks on a spear guard. The random picker is called directly through OnStart,
 * with no frames stepped, while closing in runs as the root of its own tree until it succeeds and
 * is judged by the route it leaves on the guard.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Monsters.Tree;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class PickerTests
{
    [Fact]
    public void A_random_spot_is_a_reachable_floor_cell_away_from_the_start_never_behind_a_wall()
    {
        // Nine pieces fill column 4 from bottom to top, so the guard at x 2 has no way round and a
        // valid pick must have x below 4.
        var wall = Enumerable.Range(0, 9).Select(y => new Piece(Wall, 4, y)).ToArray();
        using var room = new MonsterRoom(9, 9, wall.Append(new Piece(SpearGuard, 2, 4)).ToArray());
        var guard = room.At(2, 4);
        var picker = new GetRandomPos { monster = guard, useSelfPos = true };
        room.PlaceHero(7.5f, 4.5f);

        var picks = Enumerable.Range(0, 200).Select(_ =>
        {
            picker.OnStart();
            return picker.nextMovePos.Value;
        }).ToList();

        Assert.All(picks, p => Assert.True(p.X < 4f && p.Z == 0f && Vector2.Distance(p.XY(), guard.Transform.Position.XY()) > 1f, $"{p}"));
        Assert.True(picks.Distinct().Count() > 5);
    }

    [Fact]
    public void Closing_in_ends_when_the_walk_ends_and_puts_the_spot_at_the_head_of_the_route()
    {
        using var room = new MonsterRoom(9, 9,
            new Piece(SpearGuard, 4, 4, "q"), new Piece(Patrol, 8, 8, "q1"),
            new Piece(Patrol, 2, 3, "m"), new Piece(Patrol, 3, 3, "m"), new Piece(Patrol, 4, 3, "m"), new Piece(Patrol, 5, 3, "m"));
        var guard = room.At(4, 4);
        // Copied before the task runs, because the task changes the guard's route.
        var route = guard.PatrolPoints!.ToArray();
        // The room is not woken, so the path agent has to be switched on by hand for the guard to
        // walk.
        guard.AiPath!.Enabled = true;
        room.PlaceHero(4.5f, 0.5f);
        var task = new CloseToTarget { monster = guard };
        var tree = new GameObject("closing in").AddComponent<BehaviourTree>();
        tree.RestartWhenComplete = false;
        tree.Root = task;

        Assert.True(room.Until(() => tree.ExecutionStatus == TreeStatus.Success, 10f));

        Assert.NotEqual(guard.StartPoint, task.targetPos);
        // The new spot is followed by the old first point, and the q1 point is gone.
        Assert.Equal(new[] { task.targetPos, route[0] }, guard.PatrolPoints!);
    }
}
