using System.Globalization;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Monsters;

/// <summary>
/// The map piece of a monster; its monster's position stands for the piece in the tutorial check. When the
/// room is built it gives its monster the patrol and summon points of the pieces that share its argument.
/// </summary>
public class MosterMono : BaseTerrainMono
{
    /// <summary>A patrol piece's argument holds its order after the spawner's argument, parts joined by this.</summary>
    public const char ArgSeparator = '_';

    /// <summary>The monster the piece carries.</summary>
    public Monster? monster;

    public override void BeforeStart(bool placedInGrid)
    {
        base.BeforeStart(placedInGrid);
        if (!RoomGenerator.LayoutEditing && !string.IsNullOrEmpty(Arg))
            CollectPatrolAndSummonPoints();
    }

    protected override Vector3 GuidePosition() => monster.Alive() ? monster!.Transform.Position : Vector3.Zero;

    /// <summary>Patrol points in their order after the spawner's own position; summon points in grid order.</summary>
    public void CollectPatrolAndSummonPoints()
    {
        if (monster is null || RoomGenerator.Instance.TileTerrainMonos is not { } grid)
            return;
        var patrol = new List<BaseTerrainMono>();
        var summon = new List<BaseTerrainMono>();
        foreach (var column in grid)
        {
            foreach (var piece in column)
            {
                if (piece?.Arg is not { Length: > 0 } arg || !arg.Contains(Arg!, StringComparison.Ordinal))
                    continue;
                if (piece.TileId == Ids.Terrain_Patrol)
                    patrol.Add(piece);
                else if (piece.TileId == Ids.Terrain_Summon)
                    summon.Add(piece);
            }
        }
        if (patrol.Count > 0)
        {
            var ordered = patrol.OrderBy(p => ParseArgOrder(p.Arg!)).Select(p => p.Transform.Position);
            monster.PatrolPoints = ordered.Prepend(Transform.Position).ToArray();
        }
        if (summon.Count > 0)
            monster.SummonPoints = summon.Select(p => p.Transform.Position).ToArray();
    }

    /// <summary>The order in a patrol piece's argument: the number left in its first part that names this spawner; 0 without one.</summary>
    public int ParseArgOrder(string text)
    {
        var own = Arg ?? "";
        foreach (var part in text.Trim().Split(ArgSeparator))
        {
            if (own.Length == 0 || !part.Contains(own, StringComparison.Ordinal))
                continue;
            var rest = part.Replace(own, "", StringComparison.Ordinal);
            if (int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var order))
                return order;
            Log.Error($"Patrol point '{text}' of spawner '{own}' has no order number; it is taken as 0.");
            return 0;
        }
        return 0;
    }
}
