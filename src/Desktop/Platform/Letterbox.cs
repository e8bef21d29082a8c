using System.Numerics;

namespace Desktop.Platform;

/// <summary>
/// Fits the logical screen (y up) into the window (y down) at one scale, keeping its shape and
/// leaving bars where the window's shape differs.
/// </summary>
internal readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight, int logicalWidth, int logicalHeight)
    {
        LogicalWidth = logicalWidth;
        LogicalHeight = logicalHeight;
        Scale = MathF.Min((float)windowWidth / logicalWidth, (float)windowHeight / logicalHeight);
        OffsetX = (windowWidth - logicalWidth * Scale) / 2f;
        OffsetY = (windowHeight - logicalHeight * Scale) / 2f;
    }

    public float Scale { get; }

    public float OffsetX { get; }

    public float OffsetY { get; }

    public int LogicalWidth { get; }

    public int LogicalHeight { get; }

    public Vector2 ToWindow(Vector2 logical) => new(OffsetX + logical.X * Scale, OffsetY + (LogicalHeight - logical.Y) * Scale);

    public Vector2 ToLogical(Vector2 window) => new((window.X - OffsetX) / Scale, LogicalHeight - (window.Y - OffsetY) / Scale);

    /// <summary>A logical rectangle as a window rectangle (x, y of its top-left corner).</summary>
    public (float X, float Y, float Width, float Height) ToWindow(Engine.Rect logical)
    {
        var topLeft = ToWindow(new Vector2(logical.XMin, logical.YMax));
        return (topLeft.X, topLeft.Y, logical.Width * Scale, logical.Height * Scale);
    }
}
