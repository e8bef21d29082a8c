namespace Engine;

/// <summary>
/// A renderer of something in the room with a world box: skipped (and not counted as drawn) when the
/// box lies outside the camera's view.
/// </summary>
public abstract class WorldRenderer : Renderer
{
    /// <summary>The world box around everything the renderer draws.</summary>
    public abstract Rect Bounds { get; }

    protected sealed override bool Draw(RenderContext context)
    {
        if (!context.Camera.Sees(Bounds))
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
