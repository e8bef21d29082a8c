using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Monsters.Tree;

/// <summary>Closes in on the hero at a spot near the monster, and puts that spot at the head of its patrol route.</summary>
public sealed class CloseToTarget : MonsterAction
{
    /// <summary>Squared distance that counts as there.</summary>
    public const float NearSquared = 0.2f;

    /// <summary>Candidates are looked for within this many cells of the piece under the monster, or of the monster itself.</summary>
    public const int PieceRange = 2, MonsterRange = 3;

    /// <summary>Rolls of 0 to 99 above this pick among all candidates, the rest on the hero's side.</summary>
    public const int AnyRoll = 39;

    public SharedVariable<Transform?> target = new();
    public IRoomOperation? grid;
    public Vector3 targetPos;
    public Vector3 offset;

    private readonly List<BaseTerrainMono> candidates = new();

    public override void OnAwake() => grid = RoomGenerator.HasInstance ? RoomGenerator.Instance : null;

    public override void OnStart()
    {
        target = new SharedVariable<Transform?>(IMonsterRoom.Current?.player?.Transform);
        if (Monster is not { } self)
            return;
        targetPos = Pick(self) with { Z = self.MyPosZ };
        self.AStar_Go(targetPos);
        offset = (targetPos - self.Transform.Position) with { Z = 0f };
    }

    /// <summary>
    /// Done at the spot, or at the end of the walk there: the walk heads for a line end beside the spot, so
    /// waiting to stand on the spot itself would never end.
    /// </summary>
    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        var there = Vector3.DistanceSquared(targetPos, self.Transform.Position) <= NearSquared;
        if (!there && self.AiPath is { } agent && !(agent.HasPath && agent.ReachedEndOfPath))
            return TreeStatus.Running;
        self.AStar_Stop();
        UpdateRoute(self);
        return TreeStatus.Success;
    }

    private void UpdateRoute(Monster self)
    {
        if (self.PatrolPoints is not { } route)
            return;
        if (route.Length == 0)
        {
            self.PatrolPoints = new[] { self.Transform.Position, targetPos };
            return;
        }
        Array.Copy(route, 0, route, 1, route.Length - 1);
        route[0] = targetPos;
    }

    private Vector3 Pick(Monster self)
    {
        var here = self.Transform.Position;
        if (grid is null)
            return here;
        var reachable = grid.GetAvailablePoint_CanArrival(1);
        candidates.Clear();
        if (RoomCells.InRoom(grid, here))
        {
            var around = RoomCells.PieceUnder(grid, here) is { } piece
                ? grid.GetTerrainMonoByMono(piece, PieceRange, default)
                : grid.GetTerrainMonoByMono(self.GameObject, MonsterRange, default);
            foreach (var candidate in around)
            {
                if (reachable.Contains(candidate.TilePos))
                    candidates.Add(candidate);
            }
        }
        if (candidates.Count == 0)
            return here;
        var side = new List<BaseTerrainMono>();
        if (target.Value is { } hero && RoomCells.InRoom(grid, hero.Position))
            side = candidates.FindAll(c => RoomCells.OnSide(c.Transform.Position, here, hero.Position));
        var pool = Rng.Shared.Range(0, 100) > AnyRoll || side.Count == 0 ? candidates : side;
        var result = RoomCells.Pick(pool).Transform.Position with { Z = here.Z };
        return RoomCells.InRoom(grid, result) ? result with { Z = 0f } : result;
    }
}
