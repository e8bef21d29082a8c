using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// Where a draw list's units land: in the batch's units (the frame's logical pixels, or a texture's pixels) by a
/// scale and an offset, and from those in the target's whole pixels (x right, y down from the top) for clipping.
/// </summary>
internal readonly record struct Placement(float Scale, Vector2 Offset, float TargetScale, Vector2 TargetOrigin)
{
    /// <summary>Target pixels per list unit: the size shape pieces are painted at.</summary>
    public float PixelScale => Scale * TargetScale;

    public Vector2 ToBatch(Vector2 point) => Offset + point * Scale;

    public Engine.Rect ToBatch(Engine.Rect rect) => new(Offset.X + rect.X * Scale, Offset.Y + rect.Y * Scale, rect.Width * Scale, rect.Height * Scale);

    /// <summary>A point in batch units in target pixels.</summary>
    public Vector2 BatchToTarget(Vector2 point) => new(TargetOrigin.X + point.X * TargetScale, TargetOrigin.Y - point.Y * TargetScale);

    /// <summary>A point in target pixels in batch units.</summary>
    public Vector2 TargetToBatch(Vector2 point) => new((point.X - TargetOrigin.X) / TargetScale, (TargetOrigin.Y - point.Y) / TargetScale);

    /// <summary>A rectangle in list units as a target rectangle (x, y of its top-left corner).</summary>
    public (float X, float Y, float Width, float Height) ToTarget(Engine.Rect rect)
    {
        var batch = ToBatch(rect);
        var topLeft = BatchToTarget(new Vector2(batch.XMin, batch.YMax));
        return (topLeft.X, topLeft.Y, batch.Width * TargetScale, batch.Height * TargetScale);
    }

    /// <summary>The same target reached from a list whose point (0, 0) lies at <paramref name="origin"/> of this one, <paramref name="scale"/> of its units to one.</summary>
    public Placement Within(Vector2 origin, float scale) => this with { Scale = Scale * scale, Offset = ToBatch(origin) };
}
