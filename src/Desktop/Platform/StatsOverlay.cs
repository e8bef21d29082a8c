using System.Globalization;
using System.Numerics;
using Engine;

namespace Desktop.Platform;

/// <summary>The frame time and draw calls in a corner of the picture, so a slow frame is seen as it happens.</summary>
internal sealed class StatsOverlay
{
    private const float TextSize = 30f;
    private const float Margin = 12f;
    private const int RefreshEvery = 30;
    private static readonly Color Panel = new(0f, 0f, 0f, 0.6f);
    private static readonly Color Ink = new(0.6f, 1f, 0.6f);
    private string _line = "";
    private int _frame;

    public bool Visible { get; set; }

    /// <summary>Adds the overlay on top of what the frame drew; the line changes a few times a second so it can be read.</summary>
    public void Draw(DrawList list, FrameStats stats)
    {
        if (!Visible)
            return;
        if (_frame++ % RefreshEvery == 0)
            _line = string.Create(CultureInfo.InvariantCulture, $"{stats.RecentMilliseconds:F1} ms  {stats.DrawCalls} draws  {stats.Vertices} vertices");
        var top = Screen.Height - Margin;
        list.Rect(new Rect(Margin, top - TextSize * 1.5f, TextSize * 0.55f * _line.Length + Margin * 2f, TextSize * 1.5f), Panel, 8f);
        list.Text(_line, new Vector2(Margin * 2f, top - TextSize * 0.75f), TextSize, Ink, TextAnchor.MiddleLeft);
    }
}
