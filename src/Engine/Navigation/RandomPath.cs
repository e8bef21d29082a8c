using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A wandering walk from a start point: about <see cref="SearchLength"/> world units long (walking
/// distance, up to <see cref="Spread"/> more), its end drawn at random and pulled towards
/// <see cref="Aim"/> by <see cref="AimStrength"/> (0: no pull, 1: the reachable end nearest the aim).
/// </summary>
public sealed class RandomPath : NavPath
{
    public float SearchLength { get; set; }

    public float Spread { get; set; }

    public Vector3? Aim { get; set; }

    public float AimStrength { get; set; }

    public static RandomPath Construct(Vector3 start, float searchLength, float spread = 0f, Vector3? aim = null, float aimStrength = 0f)
        => new() { StartPoint = start, EndPoint = start, SearchLength = searchLength, Spread = spread, Aim = aim, AimStrength = aimStrength };

    private protected override bool HasExactEnd => false;

    private protected override PathStatus Search(GridGraph graph, NearestNode start, in SearchRules rules, Rng rng, List<int> nodes)
    {
        var unit = GridGraph.StraightCost / graph.NodeSize;
        var aim = Aim is { } point ? graph.FindNearest(point, false, -1, float.PositiveInfinity, null).Node : default;
        var status = graph.Search.FindRandomPath(
            start.Node.Index,
            (uint)(MathF.Max(0f, SearchLength) * unit),
            (uint)(MathF.Max(0f, Spread) * unit),
            aim.IsValid ? aim.Index : -1,
            Mathf.Clamp01(AimStrength),
            rng,
            rules,
            nodes);
        if (status == PathStatus.Complete && nodes.Count > 0)
            EndPoint = graph.NodePosition(nodes[^1]);
        return status;
    }
}
