namespace Engine.Navigation;

/// <summary>What one search may walk on and what each node costs: tags, tag penalties and an optional rule.</summary>
internal readonly struct SearchRules
{
    /// <summary>Every tag walkable at no extra cost and no rule: only walkability and the nodes' own penalties count.</summary>
    private readonly bool _plain;

    public SearchRules(int traversableTags, int[]? tagPenalties, ITraversalRule? rule)
    {
        TraversableTags = traversableTags;
        TagPenalties = tagPenalties;
        Rule = rule;
        _plain = traversableTags == -1 && tagPenalties is null && rule is null;
    }

    public int TraversableTags { get; }

    public int[]? TagPenalties { get; }

    public ITraversalRule? Rule { get; }

    /// <summary>Whether the search may enter the node: walkable, of a traversable tag (all tags are, by default) and let through by the rule.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public bool Allows(GridGraph graph, int node)
    {
        if (_plain)
            return graph.IsWalkable(node);
        if (!graph.IsWalkable(node) || (TraversableTags != -1 && (TraversableTags & (1 << graph.GetTag(node))) == 0))
            return false;
        return Rule is null || Rule.CanTraverse(new GridNode(graph, node));
    }

    /// <summary>What entering the node costs on top of the step: its penalty, its tag's, the rule's.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public uint EntryCost(GridGraph graph, int node)
    {
        if (_plain)
            return graph.GetPenalty(node);
        var cost = graph.GetPenalty(node);
        if (TagPenalties is not null)
            cost += (uint)Math.Max(0, TagPenalties[graph.GetTag(node)]);
        if (Rule is not null)
            cost += Rule.ExtraCost(new GridNode(graph, node));
        return cost;
    }
}
