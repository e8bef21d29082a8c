namespace Engine;

/// <summary>The live cameras and renderers, handed out in drawing order.</summary>
internal sealed class RenderRegistry
{
    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _renderers = new();
    private long _sequence;

    public void SetLive(Camera camera, bool live)
    {
        if (live)
            _cameras.Add(camera);
        else
            _cameras.Remove(camera);
    }

    public void SetLive(Renderer renderer, bool live)
    {
        if (live)
        {
            renderer.LiveSequence = ++_sequence;
            _renderers.Add(renderer);
        }
        else
        {
            _renderers.Remove(renderer);
        }
    }

    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>The first live camera tagged "MainCamera", else the first live camera.</summary>
    public Camera? Main
    {
        get
        {
            foreach (var camera in _cameras)
            {
                if (camera.CompareTag(Camera.MainCameraTag))
                    return camera;
            }
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    public void CollectCameras(List<Camera> into)
    {
        into.AddRange(_cameras);
        into.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : 0);
    }

    public void CollectFor(Camera camera, List<Renderer> into)
    {
        into.Clear();
        foreach (var renderer in _renderers)
        {
            if ((camera.CullingMask & (1 << renderer.GameObject.Layer)) != 0)
                into.Add(renderer);
        }
        into.Sort(static (a, b) =>
        {
            if (a.SortingLayer != b.SortingLayer)
                return a.SortingLayer.CompareTo(b.SortingLayer);
            if (a.SortingOrder != b.SortingOrder)
                return a.SortingOrder.CompareTo(b.SortingOrder);
            return a.LiveSequence.CompareTo(b.LiveSequence);
        });
    }
}
