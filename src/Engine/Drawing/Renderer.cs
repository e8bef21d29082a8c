namespace Engine;

/// <summary>
/// Something drawn by the cameras whose culling mask holds its object's layer, ordered by sorting
/// layer, then sorting order, then the order renderers went live.
/// </summary>
public abstract class Renderer : Behaviour
{
    private int _drawnFrame = -1;
    private int _sortingLayer;
    private int _sortingOrder;
    private RenderRegistry? _registry;

    public int SortingLayer
    {
        get => _sortingLayer;
        set
        {
            if (_sortingLayer == value)
                return;
            _sortingLayer = value;
            _registry?.OrderChanged();
        }
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
                return;
            _sortingOrder = value;
            _registry?.OrderChanged();
        }
    }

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

    internal override void OnLiveChanged(bool live)
    {
        var registry = GameHost.Require().Renderers;
        _registry = live ? registry : null;
        registry.SetLive(this, live);
    }
}
