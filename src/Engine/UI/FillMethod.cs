namespace Engine.UI;

/// <summary>How a filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    /// <summary>A quarter turn about a corner (origin 0 lower left, 1 upper left, 2 upper right, 3 lower right).</summary>
    Radial90,
    /// <summary>A half turn about an edge's middle (origin 0 bottom, 1 left, 2 top, 3 right).</summary>
    Radial180,
    /// <summary>A full turn about the centre (origin 0 bottom, 1 right, 2 top, 3 left).</summary>
    Radial360,
}
