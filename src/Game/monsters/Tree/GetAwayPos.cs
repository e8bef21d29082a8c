/*
 * Chooses a retreat spot once per start and hands it to the tree through nextMovePos. OnStart
 * takes the direction from hero to monster, lets AwayDirection bend it, and asks the grid for
 * pieces that way. Pieces that are unreachable or too near are dropped, and one of the rest is
 * picked. A subclass can change the heading by overriding AwayDirection.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Map;
using Game.Map.Characters;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Monsters.Tree;

/// <summary>Picks a reachable spot away from the hero, within a half-turn either side of straight away.</summary>
public class GetAwayPos : MonsterAction
{
    /// <summary>The way away is turned by up to this many degrees either side.</summary>
    public const float Spread = 90f;

    public SharedVariable<Vector3> fromPos = new();
    public SharedVariable<Vector3> nextMovePos = new();
    public SharedVariable<int> minAwayCount = new();
    public SharedVariable<int> maxAwayCount = new();
    public IRoomOperation? grid;
    public Vector3 nextPos;
    public HeroBase? hero;

    private readonly List<BaseTerrainMono> candidates = new();

    public override void OnStart()
    {
        grid = RoomGenerator.HasInstance ? RoomGenerator.Instance : null;
        hero = IMonsterRoom.Current?.player;
        // On this early exit both shared positions keep their earlier values, and OnUpdate still
        // succeeds.
        if (grid is null || !hero.Alive() || Monster is not { } self)
            return;
        var here = self.Transform.Position;
        fromPos.Value = here;
        var away = AwayDirection(Vector3.Normalize((here - hero!.Transform.Position) with { Z = 0f }));
        // The casts truncate toward zero, so a monster at (3.7, 5.2) searches from cell (3, 5).
        var cell = new VectorTwoInt((int)here.X, (int)here.Y);
        var reachable = RoomCells.Reachable(grid, here);
        candidates.Clear();
        foreach (var piece in grid.GetAwayTerrainMonoByMono(cell, away.XY(), minAwayCount.Value, maxAwayCount.Value))
        {
            if (reachable.Contains(RoomCells.OneUp(piece)) && Vector2.Distance(piece.Transform.Position.XY(), here.XY()) > RoomCells.MinimumStep)
                candidates.Add(piece);
        }
        // With no candidate left the monster's own position is the result, so nextMovePos is still
        // written.
        nextPos = candidates.Count > 0 ? RoomCells.Pick(candidates).Transform.Position with { Z = here.Z } : here;
        nextMovePos.Value = nextPos with { Z = 0f };
    }

    public override TreeStatus OnUpdate() => TreeStatus.Success;

    /// <summary>Straight away from the hero turned at random within the spread.</summary>
    protected virtual Vector3 AwayDirection(Vector3 straightAway) =>
        Vector3.Normalize(TurnStep.Turned(straightAway, Rng.Shared.Range(-Spread, Spread)));
}
