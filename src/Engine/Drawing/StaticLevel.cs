namespace Engine;

/// <summary>
/// The static renderers of one sorting layer and order. A level is drawn whole where its first renderer
/// stands in the drawing order; levels with no other renderer between them are drawn as one run.
/// </summary>
internal sealed class StaticLevel
{
    public StaticLevel(int sortingLayer, int sortingOrder, long firstSequence)
    {
        SortingLayer = sortingLayer;
        SortingOrder = sortingOrder;
        FirstSequence = firstSequence;
    }

    public int SortingLayer { get; }

    public int SortingOrder { get; }

    /// <summary>The earliest live sequence among the renderers it has held.</summary>
    public long FirstSequence { get; set; }

    public int Count { get; set; }

    /// <summary>Its place among the layer's levels.</summary>
    public int Index { get; set; }

    /// <summary>Its bit in a chunk's mask of levels (the last bit stands for every level past it).</summary>
    public ulong Bit => 1UL << Math.Min(Index, 63);

    /// <summary>Whether it is drawn before <paramref name="renderer"/>.</summary>
    public bool Precedes(Renderer renderer)
    {
        if (SortingLayer != renderer.SortingLayer)
            return SortingLayer < renderer.SortingLayer;
        if (SortingOrder != renderer.SortingOrder)
            return SortingOrder < renderer.SortingOrder;
        return FirstSequence < renderer.LiveSequence;
    }
}
