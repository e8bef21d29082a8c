namespace Engine.Navigation;

/// <summary>A per-search rule that can close nodes or make them dearer (closing the cells of chosen blockers, say).</summary>
public interface ITraversalRule
{
    bool CanTraverse(GridNode node);

    /// <summary>Extra cost of entering the node, on top of its own penalty and its tag's.</summary>
    uint ExtraCost(GridNode node) => 0;
}
