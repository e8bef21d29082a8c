using System.Numerics;

namespace Engine;

/// <summary>
/// The static renderers, kept in square chunks of the room by the boxes they cover. A camera draws only
/// the chunks in its view, each as a picture recorded once of the renderers in it, so a still room costs a
/// few pictures a frame however many pieces it has. The pictures keep the drawing order: the renderers of
/// one sorting layer and order form a level, and the levels between two other renderers form a run, drawn
/// there as one picture a chunk.
/// </summary>
internal sealed class StaticLayer
{
    /// <summary>The side of a chunk in world units.</summary>
    public const float ChunkSize = 8f;

    /// <summary>Boxes are widened by this much when filed, so a renderer touching a chunk's edge is drawn by it.</summary>
    private const float EdgeSlack = 0.001f;

    private readonly Dictionary<(int X, int Y), StaticChunk> _chunks = new();
    private readonly List<StaticLevel> _levels = new();
    private readonly List<StaticEntry> _queue = new();
    private readonly List<StaticChunk> _visible = new();
    private int _generation;
    private int _count;

    // The camera being drawn: its context, the next level to draw and the first level of the run so far.
    private RenderContext _context;
    private int _next;
    private int _runStart = -1;

    /// <summary>Static renderers in the layer.</summary>
    public int Count => _count;

    public void Add(WorldRenderer renderer)
    {
        var entry = new StaticEntry(renderer, this);
        renderer.StaticEntry = entry;
        entry.NextOnTransform = renderer.Transform.StaticEntries;
        renderer.Transform.StaticEntries = entry;
        _count++;
        Queue(entry);
    }

    public void Remove(WorldRenderer renderer)
    {
        if (renderer.StaticEntry is not { } entry)
            return;
        renderer.StaticEntry = null;
        entry.InLayer = false;
        var transform = renderer.Transform;
        if (transform.StaticEntries == entry)
        {
            transform.StaticEntries = entry.NextOnTransform;
        }
        else
        {
            for (var e = transform.StaticEntries; e is not null; e = e.NextOnTransform)
            {
                if (e.NextOnTransform == entry)
                {
                    e.NextOnTransform = entry.NextOnTransform;
                    break;
                }
            }
        }
        Unfile(entry);
        Leave(entry);
        _count--;
    }

    /// <summary>Files the entry again before the next drawing.</summary>
    public void Queue(StaticEntry entry)
    {
        if (entry.Queued)
            return;
        entry.Queued = true;
        _queue.Add(entry);
    }

    /// <summary>Starts a camera's drawing: files what changed and finds the chunks in view.</summary>
    public void Begin(in RenderContext context)
    {
        FileQueued();
        _context = context;
        _next = 0;
        _runStart = -1;
        _visible.Clear();
        if (_count == 0)
            return;
        var view = context.View;
        var (x0, y0) = ChunkOf(view.Min);
        var (x1, y1) = ChunkOf(view.Max);
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > _chunks.Count)
        {
            // A view wider than the room: every chunk, in the same order as the squares would give them.
            foreach (var chunk in _chunks.Values)
            {
                if (!chunk.IsEmpty && chunk.Content.Overlaps(view))
                    _visible.Add(chunk);
            }
            _visible.Sort(static (a, b) => a.Area.Y != b.Area.Y ? a.Area.Y.CompareTo(b.Area.Y) : a.Area.X.CompareTo(b.Area.X));
            return;
        }
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                if (_chunks.TryGetValue((x, y), out var chunk) && !chunk.IsEmpty && chunk.Content.Overlaps(view))
                    _visible.Add(chunk);
            }
        }
    }

    /// <summary>Draws the runs of levels that come before <paramref name="renderer"/> in the drawing order.</summary>
    public void DrawBefore(Renderer renderer)
    {
        if (_visible.Count == 0)
            return;
        while (_next < _levels.Count && _levels[_next].Precedes(renderer))
        {
            if (_runStart < 0)
                _runStart = _next;
            _next++;
        }
        DrawRun();
    }

    /// <summary>Draws the levels left after the camera's last renderer.</summary>
    public void End()
    {
        if (_visible.Count > 0)
        {
            if (_next < _levels.Count && _runStart < 0)
                _runStart = _next;
            _next = _levels.Count;
            DrawRun();
        }
        _visible.Clear();
        _context = default;
    }

    private void DrawRun()
    {
        if (_runStart < 0)
            return;
        var first = _levels[_runStart];
        var last = _levels[_next - 1];
        var mask = 0UL;
        for (var i = _runStart; i < _next; i++)
            mask |= _levels[i].Bit;
        _runStart = -1;
        var origin = _context.ToScreen(Vector3.Zero);
        foreach (var chunk in _visible)
        {
            if (!chunk.Holds(mask, _generation))
                continue;
            var picture = chunk.PictureOf(first, last, _generation, _context);
            if (picture.List.Count == 0)
                continue;
            _context.List.Picture(picture, origin, _context.PixelsPerUnit);
            chunk.DrawnFrame = Time.FrameCount;
        }
    }

    private void FileQueued()
    {
        if (_queue.Count == 0)
            return;
        foreach (var entry in _queue)
        {
            entry.Queued = false;
            if (!entry.InLayer)
                continue;
            Unfile(entry);
            File(entry);
        }
        _queue.Clear();
    }

    /// <summary>Puts the entry in its level and in every chunk its box meets.</summary>
    private void File(StaticEntry entry)
    {
        var renderer = entry.Renderer;
        if (entry.Level is { } level && (level.SortingLayer != renderer.SortingLayer || level.SortingOrder != renderer.SortingOrder))
            Leave(entry);
        if (entry.Level is null)
            Join(entry);
        var box = renderer.Bounds;
        entry.Bounds = box;
        if (box.Width <= 0f && box.Height <= 0f)
            return;
        var (x0, y0) = ChunkOf(box.Min - new Vector2(EdgeSlack));
        var (x1, y1) = ChunkOf(box.Max + new Vector2(EdgeSlack));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                if (!_chunks.TryGetValue((x, y), out var chunk))
                {
                    chunk = new StaticChunk(new Rect(x * ChunkSize, y * ChunkSize, ChunkSize, ChunkSize));
                    _chunks.Add((x, y), chunk);
                }
                chunk.Add(entry);
            }
        }
    }

    private static void Unfile(StaticEntry entry)
    {
        foreach (var chunk in entry.Chunks)
            chunk.Remove(entry);
        entry.Chunks.Clear();
    }

    private void Join(StaticEntry entry)
    {
        var renderer = entry.Renderer;
        var at = 0;
        while (at < _levels.Count && (_levels[at].SortingLayer < renderer.SortingLayer
            || (_levels[at].SortingLayer == renderer.SortingLayer && _levels[at].SortingOrder < renderer.SortingOrder)))
            at++;
        StaticLevel level;
        if (at < _levels.Count && _levels[at].SortingLayer == renderer.SortingLayer && _levels[at].SortingOrder == renderer.SortingOrder)
        {
            level = _levels[at];
            level.FirstSequence = Math.Min(level.FirstSequence, renderer.LiveSequence);
        }
        else
        {
            level = new StaticLevel(renderer.SortingLayer, renderer.SortingOrder, renderer.LiveSequence);
            _levels.Insert(at, level);
            Renumber();
        }
        level.Count++;
        entry.Level = level;
    }

    private void Leave(StaticEntry entry)
    {
        if (entry.Level is not { } level)
            return;
        entry.Level = null;
        if (--level.Count > 0)
            return;
        _levels.Remove(level);
        Renumber();
    }

    /// <summary>Levels came or went: their places and every chunk's recorded runs are new.</summary>
    private void Renumber()
    {
        for (var i = 0; i < _levels.Count; i++)
            _levels[i].Index = i;
        _generation++;
    }

    private static (int X, int Y) ChunkOf(Vector2 point)
        => ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Y / ChunkSize));
}
