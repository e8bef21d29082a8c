using System.Numerics;

namespace Engine;

/// <summary>
/// A polyline of a set width through world points (the drawn path, a laser...), with round joints
/// so bends stay smooth. Points are world positions unless <see cref="UseLocalSpace"/>. A dash pattern
/// repeats <see cref="TextureScale"/>.X times along the whole line, as a tiled texture would.
/// </summary>
public sealed class LineRenderer : WorldRenderer
{
    private Vector2[] _points = new Vector2[16];
    private Vector2[] _screen = new Vector2[16];

    public int PointCount { get; private set; }

    /// <summary>Width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public bool Loop { get; set; }

    public bool RoundJoints { get; set; } = true;

    public bool UseLocalSpace { get; set; }

    /// <summary>How often the dash pattern repeats along the whole line (x); 0 or less draws it solid.</summary>
    public Vector2 TextureScale { get; set; }

    /// <summary>The share of each repeat that is drawn; the rest is the gap.</summary>
    public float DashFill { get; set; } = 1f;

    public override Rect Bounds => PointCount == 0 ? default : BoundsOf(WorldPoints(), Width);

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        EnsureCapacity(points.Length);
        for (var i = 0; i < points.Length; i++)
            _points[i] = points[i].XY();
        PointCount = points.Length;
    }

    public void SetPoints(IReadOnlyList<Vector3> points)
    {
        EnsureCapacity(points.Count);
        for (var i = 0; i < points.Count; i++)
            _points[i] = points[i].XY();
        PointCount = points.Count;
    }

    public void Clear() => PointCount = 0;

    public Vector2 GetPoint(int index) => _points[index];

    protected override void DrawVisible(RenderContext context)
    {
        if (PointCount < 2)
            return;
        var world = WorldPoints();
        for (var i = 0; i < world.Length; i++)
            _screen[i] = context.ToScreen(new Vector3(world[i], 0f));
        var width = context.ToPixels(Width);
        var color = Color * Tint;
        var list = context.List;
        if (TextureScale.X > 0f && DashFill < 1f)
        {
            DrawDashes(list, width, color);
            return;
        }
        for (var i = 1; i < PointCount; i++)
            list.Line(_screen[i - 1], _screen[i], width, color);
        if (Loop)
            list.Line(_screen[PointCount - 1], _screen[0], width, color);
        if (!RoundJoints)
            return;
        for (var i = 0; i < PointCount; i++)
            list.Circle(_screen[i], width / 2f, color);
    }

    // Walks the line on screen, drawing the first DashFill share of every repeat with round caps.
    private void DrawDashes(DrawList list, float width, Color color)
    {
        var total = 0f;
        for (var i = 1; i < PointCount; i++)
            total += Vector2.Distance(_screen[i - 1], _screen[i]);
        if (total <= 0f)
            return;
        var period = total / TextureScale.X;
        var dash = period * Math.Clamp(DashFill, 0f, 1f);
        var travelled = 0f;
        for (var i = 1; i < PointCount; i++)
        {
            var length = Vector2.Distance(_screen[i - 1], _screen[i]);
            if (length <= 0f)
                continue;
            var along = 0f;
            while (along < length)
            {
                var phase = (travelled + along) % period;
                var drawn = phase < dash;
                var step = MathF.Min(length - along, drawn ? dash - phase : period - phase);
                if (drawn)
                {
                    var a = _screen[i - 1] + (_screen[i] - _screen[i - 1]) * (along / length);
                    var b = _screen[i - 1] + (_screen[i] - _screen[i - 1]) * ((along + step) / length);
                    list.Line(a, b, width, color);
                    list.Circle(a, width / 2f, color);
                    list.Circle(b, width / 2f, color);
                }
                along += MathF.Max(step, 0.01f);
            }
            travelled += length;
        }
    }

    private ReadOnlySpan<Vector2> WorldPoints()
    {
        if (!UseLocalSpace)
            return _points.AsSpan(0, PointCount);
        var m = Transform.LocalToWorldMatrix;
        for (var i = 0; i < PointCount; i++)
            _screen[i] = Vector2.Transform(_points[i], m);
        return _screen.AsSpan(0, PointCount);
    }

    private void EnsureCapacity(int count)
    {
        if (_points.Length >= count)
            return;
        var size = Math.Max(count, _points.Length * 2);
        Array.Resize(ref _points, size);
        Array.Resize(ref _screen, size);
    }
}
