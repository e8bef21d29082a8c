/*
 * DrawPass turns the image into geometry on the context's draw list. A plain colour that is not of
 * the filled type and maps to a screen rectangle is drawn directly, with rounding and softness.
 * Everything else goes through Sliced, Tiled, Filled or a single Quad, which work in the
 * rectangle's local units, convert corners with the matrix and append quads; one FlushQuads call
 * then draws them with the sprite's pixels or a shared white image. The layout properties report
 * the sprite's native size to layout groups.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A sprite or a plain colour in the rectangle: simple, nine-sliced, tiled or filled (horizontally,
/// vertically or radially). A colour-only image may round its corners.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    /// <summary>
    /// Shared by all images and created on the first draw that needs it.
    /// </summary>
    private static PixelImage? _white;
    private float _fillAmount = 1f;
    private string? _spriteName;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the registered sprite of that name (see <see cref="SpriteLibrary"/>).</summary>
    public string? SpriteName
    {
        // The current sprite's name comes first, so a sprite assigned directly is reflected here;
        // the last assigned name is returned only when that gives null.
        get => Sprite?.Name ?? _spriteName;
        set
        {
            _spriteName = value;
            // The library is asked only at assignment, not on each draw. A null or empty name
            // clears the sprite.
            Sprite = string.IsNullOrEmpty(value) ? null : SpriteLibrary.Get(value);
        }
    }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Corner radius of a colour-only image, in interface units (kept when the image is turned).</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keep the sprite's shape inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draw the centre of a sliced image.</summary>
    public bool FillCenter { get; set; } = true;

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Where filling starts; see <see cref="Engine.UI.FillMethod"/> for each method's origins.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Scales the sprite's borders and tiles (above 1: thinner borders, smaller tiles).</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    public float MinWidth => 0f;

    /// <summary>
    /// Without a sprite this is 0, not -1, so the image still has a say in layout and asks for no
    /// space.
    /// </summary>
    public float PreferredWidth => Sprite?.NativeSize.X ?? 0f;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float PreferredHeight => Sprite?.NativeSize.Y ?? 0f;

    public float FlexibleHeight => -1f;

    /// <summary>
    /// Below the default priority of 1 in LayoutElement, so one on the same object overrides these
    /// sizes wherever it has a say.
    /// </summary>
    public int LayoutPriority => 0;

    private static PixelImage White
    {
        get
        {
            if (_white is null)
            {
                _white = new PixelImage("white", 4, 4);
                Array.Fill(_white.Pixels, (byte)255);
            }
            return _white;
        }
    }

    /// <summary>
    /// Nothing to prepare: the size properties read the sprite directly.
    /// </summary>
    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    public override void SetNativeSize()
    {
        if (Sprite is null)
            return;
        var rt = RectTransform;
        // Bringing both anchors to one point makes SizeDelta the size itself instead of a
        // difference from the parent's stretched size.
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = Sprite.NativeSize;
    }

    protected override void DrawPass(in UIDrawContext context, in Matrix4x4 toScreen, Color? effectColor, float softness)
    {
        var color = PassColor(Color, effectColor, context.Alpha);
        if (color.A <= 0f)
            return;
        var rect = RectTransform.Rect;
        var list = context.List;
        var sprite = Sprite;
        var scale = PixelScale(toScreen);
        // ToScreenRect also supplies the turn, so a rotated plain image can stay on this path.
        // CornerRadius and softness are applied only here, scaled from interface units to screen
        // pixels.
        if (sprite is null && Type != ImageType.Filled && ToScreenRect(rect, toScreen, out var screen, out var turn))
        {
            if (softness > 0f)
                list.SoftRect(screen, color, CornerRadius * scale, softness * scale, turn);
            else
                list.Rect(screen, color, CornerRadius * scale, turn);
            return;
        }
        var image = sprite?.Image ?? White;
        // Remembers where this image's vertices begin, so the flush at the end covers just the
        // quads appended below.
        var first = list.VertexCount;
        // Sliced and tiled images without a sprite fail their guards and reach the default, a
        // single quad with the white image.
        switch (Type)
        {
            case ImageType.Sliced when sprite is not null:
                Sliced(list, sprite, rect, toScreen, color);
                break;
            case ImageType.Tiled when sprite is not null:
                Tiled(list, sprite, rect, toScreen, color);
                break;
            case ImageType.Filled:
                Filled(list, sprite, Fit(rect, sprite), toScreen, color);
                break;
            default:
                Quad(list, sprite, Fit(rect, sprite), 0f, 0f, 1f, 1f, toScreen, color);
                break;
        }
        list.FlushQuads(image, first, color);
    }

    /// <summary>
    /// Shrinks the rectangle to the sprite's proportions and centres it. A square sprite in a 200
    /// by 100 rectangle becomes 100 wide, inset by 50 on each side. Zero heights return early,
    /// before they could be divisors.
    /// </summary>
    private Rect Fit(Rect rect, Sprite? sprite)
    {
        if (!PreserveAspect || sprite is null || sprite.Source.Height <= 0f || rect.Height <= 0f)
            return rect;
        var aspect = sprite.Source.Width / sprite.Source.Height;
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new Rect(rect.X + (rect.Width - width) * 0.5f, rect.Y, width, rect.Height);
        }
        var height = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + (rect.Height - height) * 0.5f, rect.Width, height);
    }

    /// <summary>A part of the rectangle showing the part (fx0, fy0)..(fx1, fy1) of the sprite.</summary>
    private static void Quad(DrawList list, Sprite? sprite, Rect r, float fx0, float fy0, float fx1, float fy1, in Matrix4x4 m, Color color)
    {
        // Corners go round the rectangle from its minimum, and each texture coordinate must follow
        // the same order or the sprite would twist.
        list.AppendQuad(
            new DrawVertex(ToScreen(r.Min, m), UvOf(sprite, fx0, fy0), color),
            new DrawVertex(ToScreen(new Vector2(r.XMax, r.YMin), m), UvOf(sprite, fx1, fy0), color),
            new DrawVertex(ToScreen(r.Max, m), UvOf(sprite, fx1, fy1), color),
            new DrawVertex(ToScreen(new Vector2(r.XMin, r.YMax), m), UvOf(sprite, fx0, fy1), color));
    }

    /// <summary>
    /// Without a sprite every vertex samples the middle of the white image, so the coordinates
    /// passed in do not matter.
    /// </summary>
    private static Vector2 UvOf(Sprite? sprite, float fx, float fy) => sprite?.Uv(fx, fy) ?? new Vector2(0.5f, 0.5f);

    private void Sliced(DrawList list, Sprite sprite, Rect rect, in Matrix4x4 m, Color color)
    {
        // Interface units per border pixel. At 200 pixels per unit and a multiplier of 1 this is
        // 0.5, so a 20 pixel border takes 10 units. The floor of 0.01 guards against a zero or
        // negative multiplier.
        var unit = 100f / sprite.PixelsPerUnit / MathF.Max(0.01f, PixelsPerUnitMultiplier);
        var b = sprite.Border;
        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        // Border X and Z are the low and high ends horizontally, Y and W vertically.
        Edges(rect.XMin, rect.Width, b.X * unit, b.Z * unit, xs);
        Edges(rect.YMin, rect.Height, b.Y * unit, b.W * unit, ys);
        // Texture cuts come from the unscaled border, so a border that is scaled or squeezed on
        // screen still shows its whole strip of the sprite.
        us[0] = 0f;
        us[1] = b.X / sprite.Source.Width;
        us[2] = 1f - b.Z / sprite.Source.Width;
        us[3] = 1f;
        vs[0] = 0f;
        vs[1] = b.Y / sprite.Source.Height;
        vs[2] = 1f - b.W / sprite.Source.Height;
        vs[3] = 1f;
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !FillCenter)
                    continue;
                // Skips cells with no area, such as those of a zero border or a centre squeezed
                // out by the borders.
                if (xs[x + 1] <= xs[x] || ys[y + 1] <= ys[y])
                    continue;
                Quad(list, sprite, Rect.FromMinMax(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1])), us[x], vs[y], us[x + 1], vs[y + 1], m, color);
            }
        }
    }

    /// <summary>The four edges of a sliced axis; borders that do not fit shrink in proportion.</summary>
    private static void Edges(float start, float length, float low, float high, Span<float> edges)
    {
        var borders = low + high;
        if (borders > length && borders > 0f)
        {
            // Both borders shrink by one factor, using the sum taken beforehand. Borders of 30 and
            // 10 in a length of 20 become 15 and 5, and the two inner edges meet.
            low *= length / borders;
            high *= length / borders;
        }
        edges[0] = start;
        edges[1] = start + low;
        edges[2] = start + length - high;
        edges[3] = start + length;
    }

    private void Tiled(DrawList list, Sprite sprite, Rect rect, in Matrix4x4 m, Color color)
    {
        var tile = sprite.NativeSize / MathF.Max(0.01f, PixelsPerUnitMultiplier);
        // A tile without size would never advance the loops below.
        if (tile.X <= 0f || tile.Y <= 0f)
            return;
        // The small tolerance stops accumulated rounding from adding a sliver row at the far edge;
        // the inner loop does the same for columns.
        for (var y = rect.YMin; y < rect.YMax - 0.001f; y += tile.Y)
        {
            var h = MathF.Min(tile.Y, rect.YMax - y);
            for (var x = rect.XMin; x < rect.XMax - 0.001f; x += tile.X)
            {
                var w = MathF.Min(tile.X, rect.XMax - x);
                // The last tile in a row or column is cut, not squeezed: with 30 units left of a
                // 100 unit tile, it shows the first 0.3 of the sprite.
                Quad(list, sprite, new Rect(x, y, w, h), 0f, 0f, w / tile.X, h / tile.Y, m, color);
            }
        }
    }

    private void Filled(DrawList list, Sprite? sprite, Rect rect, in Matrix4x4 m, Color color)
    {
        var amount = _fillAmount;
        if (amount <= 0f)
            return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var fromRight = FillOrigin == 1;
                // The same fractions cut both the rectangle and the sprite, so the picture is
                // revealed without stretching. An amount of 0.25 from the right covers 0.75 to 1.
                var fx0 = fromRight ? 1f - amount : 0f;
                var fx1 = fromRight ? 1f : amount;
                Quad(list, sprite, new Rect(rect.X + rect.Width * fx0, rect.Y, rect.Width * (fx1 - fx0), rect.Height), fx0, 0f, fx1, 1f, m, color);
                return;
            case FillMethod.Vertical:
                var fromTop = FillOrigin == 1;
                // Origin 1 fills from the YMax side; any other value fills from YMin.
                var fy0 = fromTop ? 1f - amount : 0f;
                var fy1 = fromTop ? 1f : amount;
                Quad(list, sprite, new Rect(rect.X, rect.Y + rect.Height * fy0, rect.Width, rect.Height * (fy1 - fy0)), 0f, fy0, 1f, fy1, m, color);
                return;
        }
        Radial(list, sprite, rect, m, color, amount);
    }

    /// <summary>
    /// A radial fill as a fan of triangles about its centre, each drawn as a quad whose last two corners
    /// meet; the fan visits the rectangle's corners between the start and end angles.
    /// </summary>
    private void Radial(DrawList list, Sprite? sprite, Rect rect, in Matrix4x4 m, Color color, float amount)
    {
        // The origin picks a corner for quarter turns, or a side for half and full turns; values
        // out of range go to the nearest valid one.
        var origin = Mathf.Clamp(FillOrigin, 0, 3);
        Vector2 centre;
        float start;
        float sweep;
        switch (FillMethod)
        {
            case FillMethod.Radial90:
                centre = origin switch
                {
                    0 => rect.Min,
                    1 => new Vector2(rect.XMin, rect.YMax),
                    2 => rect.Max,
                    _ => new Vector2(rect.XMax, rect.YMin),
                };
                // The start angle belongs to a clockwise fill: origin 0 sits at the minimum corner
                // and sweeps from 90 down to 0, across the rectangle.
                start = 90f - 90f * origin;
                sweep = 90f;
                break;
            case FillMethod.Radial180:
                centre = origin switch
                {
                    0 => new Vector2(rect.Center.X, rect.YMin),
                    1 => new Vector2(rect.XMin, rect.Center.Y),
                    2 => new Vector2(rect.Center.X, rect.YMax),
                    _ => new Vector2(rect.XMax, rect.Center.Y),
                };
                start = 180f - 90f * origin;
                sweep = 180f;
                break;
            default:
                centre = rect.Center;
                // A full turn begins towards the bottom for origin 0, then right, top and left for
                // 1, 2 and 3.
                start = -90f + 90f * origin;
                sweep = 360f;
                break;
        }
        // Clockwise fills turn the angle down; the quarter and half turns start from the far side then.
        var direction = FillClockwise ? -1f : 1f;
        // A quarter turn from origin 0 now starts at 0 and rises to 90, covering the same quadrant
        // from its other side.
        if (!FillClockwise && sweep < 360f)
            start -= sweep;
        var end = start + direction * sweep * amount;
        // At most six entries are used: the start point, up to four corners and the end point.
        Span<Vector2> points = stackalloc Vector2[8];
        var count = 0;
        points[count++] = RayToEdge(rect, centre, start);
        Span<Vector2> corners = stackalloc Vector2[4] { rect.Min, new Vector2(rect.XMax, rect.YMin), rect.Max, new Vector2(rect.XMin, rect.YMax) };
        Span<float> along = stackalloc float[4];
        Span<int> order = stackalloc int[4];
        var inside = 0;
        for (var i = 0; i < 4; i++)
        {
            var offset = corners[i] - centre;
            // In a quarter turn the centre is itself a corner, which has no direction from the
            // centre and adds nothing to the outline.
            if (offset.LengthSquared() < 1e-6f)
                continue;
            // Degrees travelled from the start in the fill's own direction, wrapped to one turn,
            // so both directions compare alike. In a square filled clockwise from the top (start
            // 90), the corner at 45 gives 45 and is inside an amount of 0.25, whose limit is 90.
            var t = Mathf.Repeat((Mathf.AngleOf(offset) - start) * direction, 360f);
            if (t > 0f && t < sweep * amount)
            {
                along[inside] = t;
                order[inside++] = i;
            }
        }
        // Insertion sort by angle travelled, moving the corner indices along. Corners out of order
        // would make the triangles overlap.
        for (var i = 1; i < inside; i++)
        {
            for (var j = i; j > 0 && along[j] < along[j - 1]; j--)
            {
                (along[j], along[j - 1]) = (along[j - 1], along[j]);
                (order[j], order[j - 1]) = (order[j - 1], order[j]);
            }
        }
        for (var i = 0; i < inside; i++)
            points[count++] = corners[order[i]];
        points[count++] = RayToEdge(rect, centre, end);
        var c = new DrawVertex(ToScreen(centre, m), UvAt(sprite, rect, centre), color);
        // Each neighbouring pair of outline points forms one triangle with the centre. At a full
        // 360 degree fill the end point falls back on the start point and closes the shape.
        for (var i = 0; i < count - 1; i++)
        {
            var a = new DrawVertex(ToScreen(points[i], m), UvAt(sprite, rect, points[i]), color);
            var b = new DrawVertex(ToScreen(points[i + 1], m), UvAt(sprite, rect, points[i + 1]), color);
            list.AppendQuad(c, a, b, b);
        }
    }

    private static Vector2 UvAt(Sprite? sprite, Rect rect, Vector2 point)
        => UvOf(sprite, rect.Width > 0f ? (point.X - rect.X) / rect.Width : 0f, rect.Height > 0f ? (point.Y - rect.Y) / rect.Height : 0f);

    /// <summary>Where a ray from a point inside (or on the edge of) the rectangle leaves it.</summary>
    private static Vector2 RayToEdge(Rect rect, Vector2 from, float degrees)
    {
        var d = Mathf.DirectionOf(degrees);
        var t = float.PositiveInfinity;
        // Finds the distance to the vertical side ahead; a direction nearly parallel to it is
        // ignored. The horizontal side follows, and the nearer one wins: from the centre of a 10
        // by 4 rectangle at 0 degrees, t is 5.
        if (d.X > 1e-6f)
            t = MathF.Min(t, (rect.XMax - from.X) / d.X);
        else if (d.X < -1e-6f)
            t = MathF.Min(t, (rect.XMin - from.X) / d.X);
        if (d.Y > 1e-6f)
            t = MathF.Min(t, (rect.YMax - from.Y) / d.Y);
        else if (d.Y < -1e-6f)
            t = MathF.Min(t, (rect.YMin - from.Y) / d.Y);
        // The lower bound of 0 keeps rounding from stepping backwards out of an edge point.
        return float.IsFinite(t) ? from + d * MathF.Max(0f, t) : from;
    }
}
