namespace Engine;

/// <summary>A static renderer's place in the static layer: its sorting level, the chunks its box covers and whether it waits to be filed again.</summary>
internal sealed class StaticEntry
{
    public StaticEntry(WorldRenderer renderer, StaticLayer layer)
    {
        Renderer = renderer;
        Layer = layer;
    }

    public WorldRenderer Renderer { get; }

    public StaticLayer Layer { get; }

    public StaticLevel? Level { get; set; }

    /// <summary>Its world box when it was last filed.</summary>
    public Rect Bounds { get; set; }

    /// <summary>The chunks its box covered when it was last filed.</summary>
    public List<StaticChunk> Chunks { get; } = new(1);

    /// <summary>Waiting to be filed again before the next drawing.</summary>
    public bool Queued { get; set; }

    /// <summary>Still in the layer (false once its renderer went dormant or stopped being static).</summary>
    public bool InLayer { get; set; } = true;

    /// <summary>The next static renderer on the same transform.</summary>
    public StaticEntry? NextOnTransform { get; set; }

    public bool WasDrawnThisFrame
    {
        get
        {
            foreach (var chunk in Chunks)
            {
                if (chunk.DrawnFrame == Time.FrameCount)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Its look, place or order changed: its chunks are recorded again.</summary>
    public void Changed() => Layer.Queue(this);
}
