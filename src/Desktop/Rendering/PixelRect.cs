namespace Desktop.Rendering;

/// <summary>A rectangle in target pixels, x to the right and y down from the top.</summary>
internal readonly record struct PixelRect(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;

    public float Height => Bottom - Top;

    /// <summary>The part of this rectangle inside <paramref name="other"/>; empty (no width or height) when they do not meet.</summary>
    public PixelRect Intersect(in PixelRect other)
    {
        var left = MathF.Max(Left, other.Left);
        var top = MathF.Max(Top, other.Top);
        return new PixelRect(left, top, MathF.Max(left, MathF.Min(Right, other.Right)), MathF.Max(top, MathF.Min(Bottom, other.Bottom)));
    }

    public bool Overlaps(in PixelRect other) => other.Left < Right && other.Right > Left && other.Top < Bottom && other.Bottom > Top;

    /// <summary>The parts of this rectangle outside <paramref name="cover"/>, added to <paramref name="into"/>: bands above and below, then sides.</summary>
    public void Subtract(in PixelRect cover, List<PixelRect> into)
    {
        if (!Overlaps(cover))
        {
            into.Add(this);
            return;
        }
        var top = MathF.Max(Top, cover.Top);
        var bottom = MathF.Min(Bottom, cover.Bottom);
        if (cover.Top > Top)
            into.Add(this with { Bottom = cover.Top });
        if (cover.Bottom < Bottom)
            into.Add(this with { Top = cover.Bottom });
        if (cover.Left > Left)
            into.Add(new PixelRect(Left, top, cover.Left, bottom));
        if (cover.Right < Right)
            into.Add(new PixelRect(cover.Right, top, Right, bottom));
    }
}
