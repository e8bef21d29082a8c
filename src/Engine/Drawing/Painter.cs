/*
 * Draws shapes by measuring, for each pixel, how far its centre lies from the shape's edge:
 * negative inside, positive outside. Each shape method hands Fill a box padded beyond the shape
 * and a distance function. Fill turns the distance into coverage, and Blend lays the colour over
 * the pixel already there, so later shapes cover earlier ones. Clear and Fill mark the area they
 * touched as changed.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Paints antialiased flat shapes and soft shadows into a <see cref="PixelImage"/>, in pixel
/// coordinates with the origin at the top left. Each shape is a signed distance, so edges blend
/// over one pixel and shadows fade over their blur.
/// </summary>
public sealed class Painter
{
    private readonly PixelImage _image;

    public Painter(PixelImage image) => _image = image;

    public PixelImage Image => _image;

    /// <summary>
    /// Overwrites each pixel, alpha included, instead of blending over it.
    /// </summary>
    public void Clear(Color color)
    {
        for (var y = 0; y < _image.Height; y++)
        {
            for (var x = 0; x < _image.Width; x++)
                _image.SetPixel(x, y, color);
        }
        _image.MarkChanged();
    }

    public void FillCircle(Vector2 center, float radius, Color color)
        => Fill(center - new Vector2(radius + 1), center + new Vector2(radius + 1), p => Vector2.Distance(p, center) - radius, color, 0f);

    /// <summary>A ring of <paramref name="width"/> pixels centred on the circle's edge.</summary>
    public void StrokeCircle(Vector2 center, float radius, float width, Color color)
        => Fill(center - new Vector2(radius + width + 1), center + new Vector2(radius + width + 1), p => MathF.Abs(Vector2.Distance(p, center) - radius) - width / 2f, color, 0f);

    public void FillRoundedRect(Rect rect, float cornerRadius, Color color)
        => Fill(rect.Min - Vector2.One, rect.Max + Vector2.One, p => RoundedRectDistance(p, rect, cornerRadius), color, 0f);

    /// <summary>A convex or concave polygon (even-odd inside test).</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
            return;
        // A lambda cannot capture a span, so the distance function reads an array copy.
        var copy = points.ToArray();
        var min = copy[0];
        var max = copy[0];
        foreach (var p in copy)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Fill(min - Vector2.One, max + Vector2.One, p => PolygonDistance(p, copy), color, 0f);
    }

    /// <summary>A blurred circle for a shadow under a round piece.</summary>
    public void SoftCircleShadow(Vector2 center, float radius, float blur, Color color)
        => Fill(center - new Vector2(radius + blur + 1), center + new Vector2(radius + blur + 1), p => Vector2.Distance(p, center) - radius, color, blur);

    /// <summary>A blurred rounded rectangle for a shadow under a block.</summary>
    public void SoftRectShadow(Rect rect, float cornerRadius, float blur, Color color)
        => Fill(rect.Min - new Vector2(blur + 1), rect.Max + new Vector2(blur + 1), p => RoundedRectDistance(p, rect, cornerRadius), color, blur);

    private void Fill(Vector2 min, Vector2 max, Func<Vector2, float> distance, Color color, float blur)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        var x1 = Math.Min(_image.Width - 1, (int)MathF.Ceiling(max.X));
        var y1 = Math.Min(_image.Height - 1, (int)MathF.Ceiling(max.Y));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var d = distance(new Vector2(x + 0.5f, y + 0.5f));
                // With no blur, d of -0.5, 0 and 0.5 gives coverage 1, 0.5 and 0. With a blur of 4
                // the fade runs from d = -4 to d = 4, half strength at the edge, which is why
                // shadow boxes are padded by the blur.
                var coverage = blur > 0f ? 1f - Mathf.SmoothStep(0f, 1f, (d + blur) / (2f * blur)) : Mathf.Clamp01(0.5f - d);
                if (coverage > 0f)
                    Blend(x, y, color, coverage);
            }
        }
        // For a box wholly outside the image the size here is zero or negative, and MarkChanged
        // ignores it.
        _image.MarkChanged(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    /// <summary>
    /// Source-over for colours not premultiplied by alpha, hence the division by outA. White at
    /// coverage 0.5 over opaque black gives a = 0.5, outA = 1 and mid grey. GetPixel does not check
    /// its range, so x and y must lie inside the image.
    /// </summary>
    private void Blend(int x, int y, Color color, float coverage)
    {
        var under = _image.GetPixel(x, y);
        var a = color.A * coverage;
        var outA = a + under.A * (1f - a);
        if (outA <= 0f)
            return;
        var r = (color.R * a + under.R * under.A * (1f - a)) / outA;
        var g = (color.G * a + under.G * under.A * (1f - a)) / outA;
        var b = (color.B * a + under.B * under.A * (1f - a)) / outA;
        _image.SetPixel(x, y, new Color(r, g, b, outA));
    }

    private static float RoundedRectDistance(Vector2 p, Rect rect, float radius)
    {
        // Capped so that half cannot go negative: a 10 x 4 rectangle with radius 5 uses 2, leaving
        // half = (3, 0) and a distance of -2 at its centre.
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        var half = rect.Size / 2f - new Vector2(radius);
        var q = Vector2.Abs(p - rect.Center) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float PolygonDistance(Vector2 p, Vector2[] points)
    {
        var best = float.MaxValue;
        var inside = false;
        // j trails i by one point, starting at the last, so the closing edge is included.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[j];
            var b = points[i];
            var ab = b - a;
            // The floor on the divisor keeps a repeated point, an edge of zero length, from
            // dividing by zero.
            var t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f));
            best = MathF.Min(best, Vector2.DistanceSquared(p, a + ab * t));
            // Flips for each edge crossed by a ray going right from p; an odd count means inside.
            // The first test rejects horizontal edges, so a.Y - b.Y is not zero in the division.
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < (a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y) + b.X)
                inside = !inside;
        }
        var distance = MathF.Sqrt(best);
        return inside ? -distance : distance;
    }
}
