namespace Engine;

/// <summary>
/// The live cameras and renderers, handed out in drawing order. The renderers are kept in that order and
/// sorted again only after some went live out of order or changed their sorting layer or order: a few
/// (figures sorted by height as they walk) are moved into place one by one, many at once are sorted
/// whole, and a frame of a still scene sorts nothing. Static renderers are kept apart, in the static layer.
/// </summary>
internal sealed class RenderRegistry
{
    /// <summary>Up to this many changes since the last frame are put right by moving each into place.</summary>
    private const int FewChanges = 32;

    private static readonly Comparison<Renderer> DrawingOrder = static (a, b) =>
    {
        if (a.SortingLayer != b.SortingLayer)
            return a.SortingLayer.CompareTo(b.SortingLayer);
        if (a.SortingOrder != b.SortingOrder)
            return a.SortingOrder.CompareTo(b.SortingOrder);
        return a.LiveSequence.CompareTo(b.LiveSequence);
    };

    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _renderers = new();
    private long _sequence;
    private int _changes;

    public void SetLive(Camera camera, bool live)
    {
        if (live)
            _cameras.Add(camera);
        else
            _cameras.Remove(camera);
    }

    /// <summary>The static renderers, drawn in chunks.</summary>
    public StaticLayer Statics { get; } = new();

    public void SetLive(Renderer renderer, bool live)
    {
        if (renderer is WorldRenderer { Static: true } still)
        {
            if (live)
            {
                renderer.LiveSequence = ++_sequence;
                Statics.Add(still);
            }
            else
            {
                Statics.Remove(still);
            }
            return;
        }
        if (live)
        {
            renderer.LiveSequence = ++_sequence;
            if (_renderers.Count > 0 && DrawingOrder(_renderers[^1], renderer) > 0)
                _changes++;
            _renderers.Add(renderer);
        }
        else
        {
            _renderers.Remove(renderer);
        }
    }

    /// <summary>A live renderer's sorting layer or order changed.</summary>
    public void OrderChanged(Renderer renderer)
    {
        if (renderer.StaticEntry is { } entry)
            entry.Changed();
        else
            _changes++;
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
        if (_changes > 0)
            Sort();
        into.Clear();
        foreach (var renderer in _renderers)
        {
            if ((camera.CullingMask & (1 << renderer.GameObject.Layer)) != 0)
                into.Add(renderer);
        }
    }

    private void Sort()
    {
        if (_changes > FewChanges)
        {
            _renderers.Sort(DrawingOrder);
        }
        else
        {
            for (var i = 1; i < _renderers.Count; i++)
            {
                var moving = _renderers[i];
                var j = i - 1;
                if (DrawingOrder(_renderers[j], moving) <= 0)
                    continue;
                do
                {
                    _renderers[j + 1] = _renderers[j];
                    j--;
                }
                while (j >= 0 && DrawingOrder(_renderers[j], moving) > 0);
                _renderers[j + 1] = moving;
            }
        }
        _changes = 0;
    }
}
