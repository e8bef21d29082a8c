namespace Desktop.Rendering;

/// <summary>A window rectangle in whole pixels (origin top left) that drawing is clipped to.</summary>
internal readonly record struct ScissorRect(int X, int Y, int Width, int Height)
{
    /// <summary>The smallest whole-pixel rectangle around a window rectangle, inside <paramref name="within"/>.</summary>
    public static ScissorRect Around(float x, float y, float width, float height, in ScissorRect within)
    {
        var x0 = Math.Max(within.X, (int)MathF.Floor(x));
        var y0 = Math.Max(within.Y, (int)MathF.Floor(y));
        var x1 = Math.Min(within.X + within.Width, (int)MathF.Ceiling(x + width));
        var y1 = Math.Min(within.Y + within.Height, (int)MathF.Ceiling(y + height));
        return new ScissorRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
