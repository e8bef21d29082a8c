namespace Engine.Navigation;

/// <summary>What one search may walk on and what each node costs: tags, tag penalties and an optional rule.</summary>
internal readonly struct SearchRules
{
    public SearchRules(int traversableTags, int[]? tagPenalties, ITraversalRule? rule)
    {
        TraversableTags = traversableTags;
        TagPenalties = tagPenalties;
        Rule = rule;
    }

    public int TraversableTags { get; }

    public int[]? TagPenalties { get; }

    public ITraversalRule? Rule { get; }

    public bool Allows(GridGraph graph, int node)
    {
        if (!graph.IsWalkable(node) || (TraversableTags & (1 << graph.GetTag(node))) == 0)
            return false;
        return Rule is null || Rule.CanTraverse(new GridNode(graph, node));
    }

    /// <summary>A diagonal step needs both side nodes open to this search too, unless corners may be cut.</summary>
    public bool CornerOpen(GridGraph graph, int from, int to)
    {
        if (graph.CutCorners)
            return true;
        var w = graph.Width;
        return Allows(graph, to % w + from / w * w) && Allows(graph, from % w + to / w * w);
    }

    public uint EntryCost(GridGraph graph, int node)
    {
        var cost = graph.GetPenalty(node);
        if (TagPenalties is not null)
            cost += (uint)Math.Max(0, TagPenalties[graph.GetTag(node)]);
        if (Rule is not null)
            cost += Rule.ExtraCost(new GridNode(graph, node));
        return cost;
    }
}
