namespace Engine.Navigation;

/// <summary>What a nearest-node lookup may return: walkable nodes, nodes with allowed tags, within a reach.</summary>
public sealed class NearestConstraint
{
    /// <summary>Any node, walkable or not.</summary>
    public static readonly NearestConstraint None = new() { WalkableOnly = false };

    /// <summary>Walkable nodes of any tag.</summary>
    public static readonly NearestConstraint Walkable = new();

    public bool WalkableOnly { get; init; } = true;

    /// <summary>Bit mask of the tags allowed.</summary>
    public int Tags { get; init; } = -1;

    /// <summary>Farthest distance in world units from the asked point.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>An extra test; null accepts every node.</summary>
    public Func<GridNode, bool>? Accept { get; init; }

    internal bool Allows(GridNode node)
        => (!WalkableOnly || node.Walkable) && (Tags & (1 << node.Tag)) != 0 && (Accept is null || Accept(node));
}
