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
    private Color _tint = Color.White;

    public int SortingLayer
    {
        get => _sortingLayer;
        set
        {
            if (_sortingLayer == value)
                return;
            _sortingLayer = value;
            Registry?.OrderChanged(this);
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
            Registry?.OrderChanged(this);
        }
    }

    /// <summary>Multiplied into everything the renderer draws.</summary>
    public Color Tint
    {
        get => _tint;
        set => SetLook(ref _tint, value);
    }

    /// <summary>Whether any camera drew this renderer in the current (or last finished) frame.</summary>
    public bool WasDrawnThisFrame => StaticEntry?.WasDrawnThisFrame ?? _drawnFrame == Time.FrameCount;

    internal long LiveSequence { get; set; }

    /// <summary>The registry while the renderer is live.</summary>
    internal RenderRegistry? Registry { get; private set; }

    /// <summary>Its place in the static layer while it is live and static.</summary>
    internal StaticEntry? StaticEntry { get; set; }

    /// <summary>Raised just before a camera draws this renderer.</summary>
    public event Action<Camera>? WillRender;

    /// <summary>Adds this renderer's drawing for one camera; return false when it was culled.</summary>
    protected abstract bool Draw(RenderContext context);

    /// <summary>Tells the static layer that what the renderer draws changed; a renderer calls it from the setters of its look.</summary>
    protected void Changed() => StaticEntry?.Changed();

    /// <summary>Sets a field of the renderer's look, telling the static layer when it changes.</summary>
    protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed();
    }

    internal void Render(RenderContext context)
    {
        WillRender?.Invoke(context.Camera);
        if (Draw(context))
            _drawnFrame = Time.FrameCount;
    }

    internal override void OnLiveChanged(bool live)
    {
        var registry = GameHost.Require().Renderers;
        Registry = live ? registry : null;
        registry.SetLive(this, live);
    }
}
