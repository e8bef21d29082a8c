namespace Engine;

/// <summary>
/// A renderer of something in the room with a world box: skipped (and not counted as drawn) when the
/// box lies outside the camera's view. A static one is drawn through the static layer's chunks instead
/// of one by one (see <see cref="Static"/>).
/// </summary>
public abstract class WorldRenderer : Renderer
{
    private bool _static;

    /// <summary>The world box around everything the renderer draws.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>
    /// Drawn as part of the static layer: recorded into the pictures of the chunks of the room it covers, which are
    /// drawn whole for the chunks in view and recorded again only when one of their renderers changes, moves, comes or
    /// goes. For what stays put and rarely changes (floors, walls, fixed pieces); it raises <see cref="Renderer.WillRender"/>
    /// only when its chunk is recorded, and counts as drawn whenever its chunk is. Only renderers that tell of every
    /// change to their look can be static (sprites and shapes).
    /// </summary>
    public bool Static
    {
        get => _static;
        set
        {
            if (_static == value)
                return;
            if (value && !TellsChanges)
            {
                Log.Error($"{GetType().Name} on '{GameObject.Name}' cannot be static: it does not tell when its look changes.");
                return;
            }
            var registry = Registry;
            registry?.SetLive(this, false);
            _static = value;
            registry?.SetLive(this, true);
        }
    }

    /// <summary>Whether every setter of the renderer's look calls <see cref="Renderer.Changed"/>, so it may be static.</summary>
    protected virtual bool TellsChanges => false;

    protected sealed override bool Draw(RenderContext context)
    {
        if (!context.View.Overlaps(Bounds))
            return false;
        DrawVisible(context);
        return true;
    }

    /// <summary>Adds the drawing of a renderer the camera sees.</summary>
    protected abstract void DrawVisible(RenderContext context);

    /// <summary>The box around a set of screen-independent world points.</summary>
    protected static Rect BoundsOf(ReadOnlySpan<System.Numerics.Vector2> points, float margin = 0f)
    {
        if (points.Length == 0)
            return default;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = System.Numerics.Vector2.Min(min, p);
            max = System.Numerics.Vector2.Max(max, p);
        }
        var m = new System.Numerics.Vector2(margin + 0.001f);
        return Rect.FromMinMax(min - m, max + m);
    }
}
