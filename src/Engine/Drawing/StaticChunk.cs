namespace Engine;

/// <summary>
/// One square of the static layer: the static renderers whose boxes meet it and the pictures recorded
/// of them, one for each run of levels a camera drew it in, clipped to the square.
/// </summary>
internal sealed class StaticChunk
{
    /// <summary>Pictures kept per chunk: a run split by a passing renderer and the whole run both stay ready.</summary>
    private const int KeptPictures = 4;

    private static readonly Comparison<StaticEntry> DrawingOrder = static (a, b) =>
    {
        var x = a.Renderer;
        var y = b.Renderer;
        if (x.SortingLayer != y.SortingLayer)
            return x.SortingLayer.CompareTo(y.SortingLayer);
        if (x.SortingOrder != y.SortingOrder)
            return x.SortingOrder.CompareTo(y.SortingOrder);
        return x.LiveSequence.CompareTo(y.LiveSequence);
    };

    private readonly List<StaticEntry> _members = new();
    private readonly List<Recording> _recordings = new();
    private bool _unsorted;
    private bool _maskStale;
    private ulong _levels;
    private int _maskGeneration = -1;
    private Rect _content;

    public StaticChunk(Rect area) => Area = area;

    public Rect Area { get; }

    /// <summary>The part of the square its renderers draw on.</summary>
    public Rect Content
    {
        get
        {
            if (_maskStale)
                Refresh();
            return _content;
        }
    }

    public int DrawnFrame { get; set; } = -1;

    /// <summary>Changes whenever a renderer in it comes, goes or changes.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => _members.Count == 0;

    public void Add(StaticEntry entry)
    {
        _members.Add(entry);
        entry.Chunks.Add(this);
        Touch();
    }

    public void Remove(StaticEntry entry)
    {
        _members.Remove(entry);
        Touch();
    }

    /// <summary>A renderer in it changed.</summary>
    public void Touch()
    {
        Version++;
        _unsorted = true;
        _maskStale = true;
    }

    /// <summary>Whether it holds a renderer of a level in <paramref name="mask"/>.</summary>
    public bool Holds(ulong mask, int generation)
    {
        if (_maskStale || _maskGeneration != generation)
        {
            Refresh();
            _maskGeneration = generation;
        }
        return (_levels & mask) != 0;
    }

    /// <summary>
    /// The picture of the levels from <paramref name="first"/> to <paramref name="last"/> seen by a camera with
    /// <paramref name="cullingMask"/>, recorded again when anything in the chunk changed since.
    /// </summary>
    public Picture PictureOf(StaticLevel first, StaticLevel last, int generation, in RenderContext context)
    {
        var cullingMask = context.Camera.CullingMask;
        Recording? found = null;
        foreach (var recording in _recordings)
        {
            if (recording.First == first.Index && recording.Last == last.Index && recording.Generation == generation && recording.CullingMask == cullingMask)
            {
                found = recording;
                break;
            }
        }
        if (found is null)
        {
            if (_recordings.Count < KeptPictures)
            {
                found = new Recording();
                _recordings.Add(found);
            }
            else
            {
                found = _recordings[0];
                foreach (var recording in _recordings)
                {
                    if (recording.LastUsed < found.LastUsed)
                        found = recording;
                }
            }
            found.First = first.Index;
            found.Last = last.Index;
            found.Generation = generation;
            found.CullingMask = cullingMask;
            found.Version = Version - 1;
        }
        found.LastUsed = Time.FrameCount;
        if (found.Version != Version)
        {
            Record(found.Picture, first.Index, last.Index, context);
            found.Version = Version;
        }
        return found.Picture;
    }

    private void Record(Picture picture, int first, int last, in RenderContext context)
    {
        if (_unsorted)
        {
            _members.Sort(DrawingOrder);
            _unsorted = false;
        }
        picture.List.Clear();
        picture.Clip = Area;
        var recording = new RenderContext(context.Camera, picture.List, Area);
        var cullingMask = context.Camera.CullingMask;
        foreach (var entry in _members)
        {
            var index = entry.Level!.Index;
            if (index < first || index > last || (cullingMask & (1 << entry.Renderer.GameObject.Layer)) == 0)
                continue;
            try
            {
                entry.Renderer.Render(recording);
            }
            catch (Exception e) when (e is not GameStepException)
            {
                GameHost.Require().Report(e, entry.Renderer.ToString());
            }
        }
        picture.Recorded();
    }

    private void Refresh()
    {
        _levels = 0;
        var min = Area.Max;
        var max = Area.Min;
        foreach (var entry in _members)
        {
            _levels |= entry.Level!.Bit;
            var box = entry.Bounds;
            min = System.Numerics.Vector2.Min(min, box.Min);
            max = System.Numerics.Vector2.Max(max, box.Max);
        }
        _content = _members.Count == 0 ? default : Rect.FromMinMax(min, max).Intersect(Area);
        _maskStale = false;
    }

    private sealed class Recording
    {
        public Picture Picture { get; } = new();

        public int First;
        public int Last;
        public int Generation;
        public int CullingMask;
        public int Version;
        public int LastUsed;
    }
}
