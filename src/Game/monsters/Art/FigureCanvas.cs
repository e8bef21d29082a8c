using System.Numerics;
using Engine;
using Game.Shell.Art;
using Color = Engine.Color;
using Rect = Engine.Rect;

namespace Game.Monsters.Art;

/// <summary>
/// Paints one part of a figure in world units: the origin at the image's centre, +y the way the figure faces.
/// Images are <see cref="PixelsPerUnit"/> pixels a unit, like the map's.
/// </summary>
public readonly struct FigureCanvas
{
    public const int PixelsPerUnit = 64;

    private readonly Painter painter;
    private readonly Vector2 centre;

    private FigureCanvas(Painter painter, Vector2 size)
    {
        this.painter = painter;
        centre = size * PixelsPerUnit / 2f;
    }

    /// <summary>The image of a part, painted once per process.</summary>
    public static PixelImage Image(string name, float width, float height, Action<FigureCanvas> paint) =>
        SpriteCache.Get("monster/" + name, (int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit), p => paint(new FigureCanvas(p, new Vector2(width, height))));

    /// <summary>
    /// The image of a body part, painted once per process and ringed with a thin dark line where it has room,
    /// so the figure reads on every floor.
    /// </summary>
    public static PixelImage Outlined(string name, float width, float height, Action<FigureCanvas> paint) =>
        SpriteCache.Get("monster/" + name, (int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit), p =>
        {
            paint(new FigureCanvas(p, new Vector2(width, height)));
            SilhouetteOutline.Trace(p.Image, OutlinePixels, Palette.Ink);
        });

    /// <summary>Pixels of the line round a body part.</summary>
    public const int OutlinePixels = 4;

    public Vector2 At(float x, float y) => centre + new Vector2(x, -y) * PixelsPerUnit;

    public void Circle(float x, float y, float r, Color color) => painter.FillCircle(At(x, y), r * PixelsPerUnit, color);

    public void Ring(float x, float y, float r, float width, Color color) => painter.StrokeCircle(At(x, y), r * PixelsPerUnit, width * PixelsPerUnit, color);

    public void Shadow(float x, float y, float r, float blur, Color color) => painter.SoftCircleShadow(At(x, y), r * PixelsPerUnit, blur * PixelsPerUnit, color);

    /// <summary>A rounded box from its centre and size.</summary>
    public void Box(float x, float y, float w, float h, float corner, Color color)
    {
        var c = At(x, y);
        painter.FillRoundedRect(new Rect(c.X - w * PixelsPerUnit / 2f, c.Y - h * PixelsPerUnit / 2f, w * PixelsPerUnit, h * PixelsPerUnit), corner * PixelsPerUnit, color);
    }

    public void Polygon(Color color, params Vector2[] points)
    {
        Span<Vector2> pixels = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            pixels[i] = At(points[i].X, points[i].Y);
        painter.FillPolygon(pixels, color);
    }
}
