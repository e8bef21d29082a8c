using System.Numerics;
using Engine.Text;

namespace Engine;

/// <summary>
/// What one frame draws, in order, in logical screen pixels (origin bottom left, y up). The engine
/// fills it; the desktop front end paints it and tests read it.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];
    private DrawVertex[] _vertices = new DrawVertex[1024];
    private int _clipDepth;

    public int Count { get; private set; }

    public int VertexCount { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public ref readonly DrawCommand this[int index] => ref _commands[index];

    public ReadOnlySpan<DrawVertex> VerticesOf(in DrawCommand command) => _vertices.AsSpan(command.VertexStart, command.VertexCount);

    public void Clear()
    {
        for (var i = 0; i < Count; i++)
        {
            _commands[i].Image = null;
            _commands[i].Text = default;
            _commands[i].Picture = null;
        }
        Count = 0;
        VertexCount = 0;
        _clipDepth = 0;
    }

    public void Clear(Color color) => Add(new DrawCommand { Kind = DrawKind.Clear, Color = color });

    /// <summary>
    /// A rectangle with rounded corners; with <paramref name="turn"/> (the cosine and sine of an angle) it is
    /// <paramref name="bounds"/> turned about its centre.
    /// </summary>
    public void Rect(Rect bounds, Color color, float cornerRadius = 0f, Vector2 turn = default)
        => Add(new DrawCommand { Kind = DrawKind.Rect, Bounds = bounds, Color = color, Size = cornerRadius, B = turn });

    /// <summary>A rounded rectangle, turned like <see cref="Rect"/>, whose edge fades out across <paramref name="blur"/> pixels centred on its outline.</summary>
    public void SoftRect(Rect bounds, Color color, float cornerRadius, float blur, Vector2 turn = default)
        => Add(new DrawCommand { Kind = DrawKind.SoftRect, Bounds = bounds, Color = color, Size = cornerRadius, A = new Vector2(blur, 0f), B = turn });

    public void Circle(Vector2 center, float radius, Color color)
        => Add(new DrawCommand { Kind = DrawKind.Circle, A = center, Size = radius, Color = color });

    public void Line(Vector2 from, Vector2 to, float width, Color color)
        => Add(new DrawCommand { Kind = DrawKind.Line, A = from, B = to, Size = width, Color = color });

    /// <summary>A convex polygon (or a triangle fan around its first point) in one colour.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
            return;
        var start = VertexCount;
        for (var i = 1; i < points.Length - 1; i++)
        {
            AddVertex(new DrawVertex(points[0], Vector2.Zero, color));
            AddVertex(new DrawVertex(points[i], Vector2.Zero, color));
            AddVertex(new DrawVertex(points[i + 1], Vector2.Zero, color));
        }
        Add(new DrawCommand { Kind = DrawKind.Triangles, VertexStart = start, VertexCount = VertexCount - start, Color = color });
    }

    /// <summary>Triangles, three vertices each, coloured per vertex.</summary>
    public void Triangles(ReadOnlySpan<DrawVertex> vertices)
    {
        if (vertices.Length < 3)
            return;
        var start = VertexCount;
        var usable = vertices.Length - vertices.Length % 3;
        for (var i = 0; i < usable; i++)
            AddVertex(vertices[i]);
        Add(new DrawCommand { Kind = DrawKind.Triangles, VertexStart = start, VertexCount = usable, Color = Color.White });
    }

    /// <summary>A part of an image (source in pixels, rows from the top) on a screen quad.</summary>
    public void Image(PixelImage image, Rect source, Vector2 lowerLeft, Vector2 lowerRight, Vector2 upperRight, Vector2 upperLeft, Color tint)
    {
        var start = VertexCount;
        var u0 = source.X / image.Width;
        var u1 = (source.X + source.Width) / image.Width;
        var v0 = source.Y / image.Height;
        var v1 = (source.Y + source.Height) / image.Height;
        AddVertex(new DrawVertex(lowerLeft, new Vector2(u0, v1), tint));
        AddVertex(new DrawVertex(lowerRight, new Vector2(u1, v1), tint));
        AddVertex(new DrawVertex(upperRight, new Vector2(u1, v0), tint));
        AddVertex(new DrawVertex(upperLeft, new Vector2(u0, v0), tint));
        Add(new DrawCommand { Kind = DrawKind.Image, Image = image, VertexStart = start, VertexCount = 4, Color = tint });
    }

    /// <summary>A whole image on an axis-aligned screen rectangle.</summary>
    public void Image(PixelImage image, Rect destination, Color tint)
        => Image(image, new Rect(0, 0, image.Width, image.Height), destination.Min, new Vector2(destination.XMax, destination.YMin), destination.Max, new Vector2(destination.XMin, destination.YMax), tint);

    /// <summary>
    /// One line of text in the game's font, <paramref name="size"/> pixels (em), placed so that its
    /// <paramref name="anchor"/> point is at <paramref name="anchorPoint"/>. Emitted as glyph quads.
    /// </summary>
    public void Text(string text, Vector2 anchorPoint, float size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter)
        => TextDrawing.DrawLine(this, text, anchorPoint, size, color, anchor);

    /// <summary>Adds the four vertices of a textured quad (lower left, lower right, upper right, upper left).</summary>
    public void AppendQuad(in DrawVertex lowerLeft, in DrawVertex lowerRight, in DrawVertex upperRight, in DrawVertex upperLeft)
    {
        AddVertex(lowerLeft);
        AddVertex(lowerRight);
        AddVertex(upperRight);
        AddVertex(upperLeft);
    }

    /// <summary>
    /// Closes the quads appended since <paramref name="firstVertex"/> into one command on one image:
    /// an image command, or a text command that keeps the text it shows for readers of the list.
    /// </summary>
    public void FlushQuads(PixelImage image, int firstVertex, Color color, ReadOnlyMemory<char> text = default)
    {
        if (VertexCount <= firstVertex)
            return;
        Add(new DrawCommand
        {
            Kind = text.IsEmpty ? DrawKind.Image : DrawKind.Text,
            Image = image,
            VertexStart = firstVertex,
            VertexCount = VertexCount - firstVertex,
            Color = color,
            Text = text,
        });
    }

    /// <summary>A recorded picture with its world point (0, 0) at <paramref name="origin"/> and <paramref name="pixelsPerUnit"/> pixels to a world unit.</summary>
    public void Picture(Picture picture, Vector2 origin, float pixelsPerUnit)
    {
        var clip = picture.Clip;
        Add(new DrawCommand
        {
            Kind = DrawKind.Picture,
            Picture = picture,
            A = origin,
            Size = pixelsPerUnit,
            Bounds = new Rect(origin.X + clip.X * pixelsPerUnit, origin.Y + clip.Y * pixelsPerUnit, clip.Width * pixelsPerUnit, clip.Height * pixelsPerUnit),
        });
    }

    public void PushClip(Rect bounds)
    {
        _clipDepth++;
        Add(new DrawCommand { Kind = DrawKind.PushClip, Bounds = bounds });
    }

    public void PopClip()
    {
        if (_clipDepth == 0)
            return;
        _clipDepth--;
        Add(new DrawCommand { Kind = DrawKind.PopClip });
    }

    private void Add(in DrawCommand command)
    {
        if (Count == _commands.Length)
            Array.Resize(ref _commands, _commands.Length * 2);
        _commands[Count++] = command;
    }

    private void AddVertex(in DrawVertex vertex)
    {
        if (VertexCount == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        _vertices[VertexCount++] = vertex;
    }
}
