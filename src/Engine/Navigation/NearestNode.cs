using System.Numerics;

namespace Engine.Navigation;

/// <summary>The node found nearest to a point, and the closest point on that node to it.</summary>
public readonly record struct NearestNode(GridNode Node, Vector3 Position)
{
    public bool Found => Node.IsValid;
}
