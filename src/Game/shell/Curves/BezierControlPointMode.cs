namespace Game.Shell.Curves;

/// <summary>How a spline joint keeps its two handles: free, on one line, or mirrored.</summary>
public enum BezierControlPointMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}
