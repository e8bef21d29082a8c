namespace Engine;

/// <summary>
/// Something drawn by the cameras whose culling mask holds its object's layer, ordered by sorting
/// layer, then sorting order, then the order renderers went live.
/// </summary>
public abstract class Renderer : Behaviour
{
    private int _drawnFrame = -1;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Multiplied into everything the renderer draws.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether any camera drew this renderer in the current (or last finished) frame.</summary>
    public bool WasDrawnThisFrame => _drawnFrame == Time.FrameCount;

    internal long LiveSequence { get; set; }

    /// <summary>Raised just before a camera draws this renderer.</summary>
    public event Action<Camera>? WillRender;

    /// <summary>Adds this renderer's drawing for one camera; return false when it was culled.</summary>
    protected abstract bool Draw(RenderContext context);

    internal void Render(RenderContext context)
    {
        WillRender?.Invoke(context.Camera);
        if (Draw(context))
            _drawnFrame = Time.FrameCount;
    }

    internal override void OnLiveChanged(bool live) => GameHost.Require().Renderers.SetLive(this, live);
}
