using System.Numerics;
using Engine;

namespace Game.Tests.Map;

/// <summary>
/// Paints the part of a frame's draw list that falls in a screen box, as the window would (images sampled at their
/// nearest pixel, colours blended over what lies below), so a test can look at pixels without a window.
/// Sprites, triangle fans, flat rectangles and circles and the static layer's recorded pictures are painted; soft shadows of the interface and clips are not.
/// </summary>
internal static class DrawListRaster
{
    /// <summary>The box's pixels, row by row from its lower edge, each the average of <paramref name="step"/> × <paramref name="step"/> screen pixels.</summary>
    public static Color[,] Paint(DrawList list, Rect box, int step)
    {
        var width = (int)(box.Width / step);
        var height = (int)(box.Height / step);
        var full = new Color[width * step, height * step];
        for (var x = 0; x < full.GetLength(0); x++)
        {
            for (var y = 0; y < full.GetLength(1); y++)
                full[x, y] = Color.Black;
        }
        PaintList(full, box, list, Vector2.Zero, 1f, null);
        var result = new Color[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var sum = Vector4.Zero;
                for (var i = 0; i < step; i++)
                {
                    for (var j = 0; j < step; j++)
                    {
                        var c = full[x * step + i, y * step + j];
                        sum += new Vector4(c.R, c.G, c.B, 1f);
                    }
                }
                sum /= step * step;
                result[x, y] = new Color(sum.X, sum.Y, sum.Z, 1f);
            }
        }
        return result;
    }

    /// <summary>
    /// Paints a list whose point (0, 0) lies at <paramref name="origin"/>, <paramref name="scale"/> screen pixels to its unit,
    /// only inside <paramref name="clip"/> when one is given: the frame's own list, or a recorded picture of the static layer.
    /// </summary>
    private static void PaintList(Color[,] full, Rect box, DrawList list, Vector2 origin, float scale, Rect? clip)
    {
        Vector2 At(Vector2 point) => origin + point * scale;
        DrawVertex[] Placed(ReadOnlySpan<DrawVertex> vertices) => vertices.ToArray().Select(v => v with { Position = At(v.Position) }).ToArray();
        void Shape(Func<Vector2, Color?> shape) => Fill(full, box, p => clip is { } c && !c.Contains(p) ? null : shape(p));
        for (var index = 0; index < list.Count; index++)
        {
            var command = list[index];
            switch (command.Kind)
            {
                case DrawKind.Clear:
                    Shape(_ => command.Color);
                    break;
                case DrawKind.Rect when command.B == Vector2.Zero:
                    var r = Rect.FromMinMax(At(command.Bounds.Min), At(command.Bounds.Max));
                    Shape(p => r.Contains(p) ? command.Color : null);
                    break;
                case DrawKind.Circle:
                    var (centre, radius) = (At(command.A), command.Size * scale);
                    Shape(p => Vector2.Distance(p, centre) <= radius ? command.Color : null);
                    break;
                case DrawKind.Image:
                    var vertices = Placed(list.VerticesOf(command));
                    for (var q = 0; q + 3 < vertices.Length; q += 4)
                    {
                        var quad = vertices[q..(q + 4)];
                        if (Touches(box, quad))
                            Shape(p => Sample(command.Image!, quad, p));
                    }
                    break;
                case DrawKind.Triangles:
                    var fan = Placed(list.VerticesOf(command));
                    for (var t = 0; t + 2 < fan.Length; t += 3)
                    {
                        var (a, b, c) = (fan[t], fan[t + 1], fan[t + 2]);
                        if (Touches(box, new[] { a, b, c }))
                            Shape(p => Weights(a.Position, b.Position, c.Position, p) is { } w ? Mix(a.Color, b.Color, c.Color, w) : null);
                    }
                    break;
                case DrawKind.Picture:
                    var bounds = Rect.FromMinMax(At(command.Bounds.Min), At(command.Bounds.Max));
                    if (box.Overlaps(bounds))
                        PaintList(full, box, command.Picture!.List, At(command.A), scale * command.Size, bounds);
                    break;
            }
        }
    }

    /// <summary>Whether the corners' bounding box meets the box at all.</summary>
    private static bool Touches(Rect box, DrawVertex[] corners)
    {
        var min = corners.Aggregate(new Vector2(float.PositiveInfinity), (m, v) => Vector2.Min(m, v.Position));
        var max = corners.Aggregate(new Vector2(float.NegativeInfinity), (m, v) => Vector2.Max(m, v.Position));
        return box.Overlaps(Rect.FromMinMax(min, max));
    }

    /// <summary>Blends a colour over each pixel whose centre the shape covers.</summary>
    private static void Fill(Color[,] pixels, Rect box, Func<Vector2, Color?> shape)
    {
        for (var x = 0; x < pixels.GetLength(0); x++)
        {
            for (var y = 0; y < pixels.GetLength(1); y++)
            {
                if (shape(new Vector2(box.X + x + 0.5f, box.Y + y + 0.5f)) is not { } c || c.A <= 0f)
                    continue;
                var under = pixels[x, y];
                pixels[x, y] = new Color(c.R * c.A + under.R * (1f - c.A), c.G * c.A + under.G * (1f - c.A), c.B * c.A + under.B * (1f - c.A), 1f);
            }
        }
    }

    /// <summary>The image's pixel under the point, tinted, when the quad covers it.</summary>
    private static Color? Sample(PixelImage image, DrawVertex[] quad, Vector2 p)
    {
        foreach (var (a, b, c) in new[] { (quad[0], quad[1], quad[2]), (quad[0], quad[2], quad[3]) })
        {
            if (Weights(a.Position, b.Position, c.Position, p) is not { } w)
                continue;
            var uv = a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z;
            var x = Math.Clamp((int)(uv.X * image.Width), 0, image.Width - 1);
            var y = Math.Clamp((int)(uv.Y * image.Height), 0, image.Height - 1);
            var texel = image.GetPixel(x, y);
            var tint = a.Color;
            return new Color(texel.R * tint.R, texel.G * tint.G, texel.B * tint.B, texel.A * tint.A);
        }
        return null;
    }

    private static Color Mix(Color a, Color b, Color c, Vector3 w) =>
        new(a.R * w.X + b.R * w.Y + c.R * w.Z, a.G * w.X + b.G * w.Y + c.G * w.Z, a.B * w.X + b.B * w.Y + c.B * w.Z, a.A * w.X + b.A * w.Y + c.A * w.Z);

    /// <summary>The point's barycentric weights in the triangle, or none outside it.</summary>
    private static Vector3? Weights(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        var d = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
        if (MathF.Abs(d) < 1e-6f)
            return null;
        var wa = ((b.Y - c.Y) * (p.X - c.X) + (c.X - b.X) * (p.Y - c.Y)) / d;
        var wb = ((c.Y - a.Y) * (p.X - c.X) + (a.X - c.X) * (p.Y - c.Y)) / d;
        var wc = 1f - wa - wb;
        return wa >= 0f && wb >= 0f && wc >= 0f ? new Vector3(wa, wb, wc) : null;
    }
}
