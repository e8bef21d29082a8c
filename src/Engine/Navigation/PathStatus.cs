namespace Engine.Navigation;

/// <summary>How a search ended.</summary>
public enum PathStatus
{
    /// <summary>Not searched yet.</summary>
    None,
    Complete,
    /// <summary>The goal could not be reached; the path leads to the reached node nearest to it.</summary>
    Partial,
    GoalUnreachable,
    StartBlocked,
    /// <summary>A start or end point lies off every graph.</summary>
    NoGraph,
    Cancelled,
}
