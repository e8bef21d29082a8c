using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Map;
using Game.Map.Characters;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Monsters.Tree;

/// <summary>
/// Picks a reachable spot near a point for the next move, optionally biased toward the hero's row or column
/// or the hero's side; the nearer the hero comes, the less the bias holds.
/// </summary>
public sealed class GetRandomPos : MonsterAction
{
    public SharedVariable<bool> useSelfPos = new();
    public SharedVariable<Vector3> fromPos = new();
    public SharedVariable<Vector3> nextMovePos = new();
    public SharedVariable<float> nearProbability = 75f;
    public int randomX;
    public int randomY;

    /// <summary>Without a piece under the start point, search around the first start point rather than the monster.</summary>
    public bool isFromPosAround;

    public bool isRandomNearPlayer;
    public float linearProbability;
    public IRoomOperation? grid;
    public Vector3 nextPos;
    public HeroBase? hero;
    public Vector3 firstPos;

    private readonly List<BaseTerrainMono> candidates = new();
    private readonly List<BaseTerrainMono> around = new();

    public override void OnStart()
    {
        grid = RoomGenerator.HasInstance ? RoomGenerator.Instance : null;
        hero = IMonsterRoom.Current?.player;
        if (grid is null || !hero.Alive() || Monster is not { } self)
            return;
        var here = self.Transform.Position;
        var d = Vector3.Distance(here, hero!.Transform.Position);
        if (d < linearProbability)
        {
            linearProbability -= d;
            nearProbability.Value -= d;
        }
        if (useSelfPos.Value)
            fromPos.Value = here;
        var from = fromPos.Value with { Z = 0f };
        fromPos.Value = from;
        if (firstPos == Vector3.Zero)
            firstPos = from;
        Collect(self, grid, from);
        if (candidates.Count == 0)
            nextPos = from;
        else
            nextPos = (isRandomNearPlayer ? Biased(from, hero.Transform.Position) : RoomCells.Pick(candidates).Transform.Position) with { Z = here.Z };
        nextMovePos.Value = nextPos with { Z = 0f };
    }

    public override TreeStatus OnUpdate() => TreeStatus.Success;

    private void Collect(Monster self, IRoomOperation room, Vector3 from)
    {
        candidates.Clear();
        if (!RoomCells.InRoom(room, from))
            return;
        var reachable = RoomCells.Reachable(room, self.Transform.Position);
        var size = randomX != 0 && randomY != 0 ? new Vector2Int(randomX, randomY) : default;
        var range = self.MonsterData.NextRandomRange;
        if (RoomCells.PieceUnder(room, from) is { } piece)
            room.GetTerrainMonoByMono(piece, range, size, around);
        else if (isFromPosAround)
            room.GetTerrainMonoByMono(new VectorTwoInt((int)firstPos.X, (int)firstPos.Y), range, size, around);
        else
            room.GetTerrainMonoByMono(self.GameObject, range, size, around);
        foreach (var candidate in around)
        {
            if (reachable.Contains(RoomCells.OneUp(candidate)) && Vector2.Distance(candidate.GetTransformPos().XY(), from.XY()) > RoomCells.MinimumStep)
                candidates.Add(candidate);
        }
    }

    /// <summary>The hero's row or column first, then the hero's side of the start point, else anywhere.</summary>
    private Vector3 Biased(Vector3 from, Vector3 heroAt)
    {
        var linear = candidates.FindAll(c => MathF.Abs(c.Transform.Position.X - heroAt.X) < LineTolerance || MathF.Abs(c.Transform.Position.Y - heroAt.Y) < LineTolerance);
        var side = candidates.FindAll(c => RoomCells.OnSide(c.Transform.Position, from, heroAt));
        if (linearProbability > Rng.Shared.Range(0, 100) && linear.Count > 0)
            return RoomCells.Pick(linear).Transform.Position;
        if (nearProbability.Value > Rng.Shared.Range(0, 100) && side.Count > 0)
            return RoomCells.Pick(side).Transform.Position;
        return RoomCells.Pick(candidates).Transform.Position;
    }

    /// <summary>A candidate this close to the hero's x or y is in its column or row.</summary>
    public const float LineTolerance = 0.1f;
}
