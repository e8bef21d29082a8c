namespace Engine.Navigation;

/// <summary>How a scan asks the physics world whether a node is blocked.</summary>
public enum ObstacleTest
{
    /// <summary>A collider on the obstacle layers contains the node's centre.</summary>
    Point,
    /// <summary>A collider overlaps a circle of the test diameter at the centre.</summary>
    Circle,
    /// <summary>A collider overlaps a square of the test diameter at the centre.</summary>
    Box,
}
