namespace Desktop.Rendering;

/// <summary>
/// A painted quarter of a shape, for nine-slicing: its region (the outer corner at Min, the inner corner at
/// Max), how many texels lie outside the shape's outline (<see cref="Inset"/>) and inside it up to the inner
/// corner (<see cref="Depth"/>), and how many window pixels one texel is shown at.
/// </summary>
internal readonly record struct ShapePiece(AtlasRegion Region, float Inset, float Depth, float PixelsPerTexel);
