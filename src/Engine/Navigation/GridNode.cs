using System.Numerics;

namespace Engine.Navigation;

/// <summary>A handle to one cell of a grid graph: its place, walkability, tag and penalty.</summary>
public readonly struct GridNode : IEquatable<GridNode>
{
    internal GridNode(GridGraph graph, int index)
    {
        Graph = graph;
        Index = index;
    }

    public GridGraph? Graph { get; }

    /// <summary>The node's index in its graph (x + y × width).</summary>
    public int Index { get; }

    public bool IsValid => Graph is not null;

    public int X => Index % Graph!.Width;

    public int Y => Index / Graph!.Width;

    /// <summary>The node's centre in the world.</summary>
    public Vector3 Position => Graph!.NodePosition(Index);

    public bool Walkable
    {
        get => Graph!.IsWalkable(Index);
        set => Graph!.SetWalkable(Index, value);
    }

    /// <summary>A tag from 0 to 31; seekers add a penalty per tag and may refuse tags.</summary>
    public int Tag
    {
        get => Graph!.GetTag(Index);
        set => Graph!.SetTag(Index, value);
    }

    /// <summary>Extra cost of entering this node (1000 is the cost of one straight step).</summary>
    public uint Penalty
    {
        get => Graph!.GetPenalty(Index);
        set => Graph!.SetPenalty(Index, value);
    }

    /// <summary>Nodes with the same area are connected by a walk.</summary>
    public int Area => Graph!.GetArea(Index);

    public bool Equals(GridNode other) => Graph == other.Graph && Index == other.Index;

    public override bool Equals(object? obj) => obj is GridNode other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Graph, Index);

    public static bool operator ==(GridNode a, GridNode b) => a.Equals(b);

    public static bool operator !=(GridNode a, GridNode b) => !a.Equals(b);

    public override string ToString() => IsValid ? $"Node({X}, {Y})" : "Node(none)";
}
