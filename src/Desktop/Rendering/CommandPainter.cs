using System.Numerics;
using Engine;
using EngineColor = Engine.Color;

namespace Desktop.Rendering;

/// <summary>
/// Paints draw commands into a vertex batch as triangles from one atlas: shapes from anti-aliased pieces, images
/// and glyphs from their packed pages, pictures baked or, while they keep changing, from their own commands.
/// Each command lies a little nearer than the one before, so what opaque colour hides is never shaded; and where a
/// later command is wholly opaque (a baked picture's opaque parts, an opaque rectangle), big rectangles drawn before
/// it leave out what it covers.
/// </summary>
internal sealed class CommandPainter
{
    /// <summary>Corners rounded less than this (in target pixels) are drawn square.</summary>
    private const float SmallestRadius = 0.5f;

    /// <summary>How far (in target pixels) a rounded shape's edge fades out inside its outline.</summary>
    private const float EdgeSoftness = 1.5f;

    private readonly VertexBatch _batch;
    private readonly TextureAtlas _atlas;
    private readonly ShapePieces _pieces;
    private readonly PictureBaker? _baker;
    private readonly Stack<ScissorRect> _clips = new();
    private readonly Occluders _occluders = new();
    private readonly Stack<PixelRect> _occluderClips = new();
    private readonly List<PixelRect> _visible = new();
    private Placement _placement;
    private int _command;
    private float _depth;
    private Vector2 _turn;
    private Vector2 _turnCentre;

    /// <param name="baker">Bakes the pictures met; without one a picture is drawn from its commands.</param>
    public CommandPainter(VertexBatch batch, TextureAtlas atlas, ShapePieces pieces, PictureBaker? baker)
    {
        _batch = batch;
        _atlas = atlas;
        _pieces = pieces;
        _baker = baker;
    }

    /// <summary>Paints the list placed by <paramref name="placement"/>, clipped to <paramref name="target"/>, its depths from far (+1) to near (-1).</summary>
    public void Paint(DrawList list, in Placement placement, in ScissorRect target)
    {
        _clips.Clear();
        _clips.Push(target);
        _batch.Clip(target);
        _occluders.Clear();
        FindOccluders(list, placement, target);
        Paint(list, placement, 1f, -1f);
        _occluders.Clear();
    }

    /// <summary>
    /// The list's wholly opaque rectangles, each within the clip it is drawn under: baked pictures' opaque parts, the
    /// clears, and opaque flat rectangles (a rounded one inside its corners and the soft rim of its edge).
    /// </summary>
    private void FindOccluders(DrawList list, in Placement placement, in ScissorRect target)
    {
        _occluderClips.Clear();
        var clip = new PixelRect(target.X, target.Y, target.X + target.Width, target.Y + target.Height);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var command = ref list[i];
            switch (command.Kind)
            {
                case DrawKind.Clear:
                    _occluders.Add(clip, i);
                    break;
                case DrawKind.Rect when command.Color.A8 == 255 && command.B == Vector2.Zero:
                    var rect = ToTarget(placement, placement.ToBatch(command.Bounds));
                    var radius = MathF.Min(command.Size * placement.PixelScale, MathF.Min(rect.Width, rect.Height) / 2f);
                    if (radius < SmallestRadius)
                    {
                        _occluders.Add(rect.Intersect(clip), i);
                        break;
                    }
                    var rim = radius + EdgeSoftness;
                    _occluders.Add(new PixelRect(rect.Left + rim, rect.Top + EdgeSoftness, rect.Right - rim, rect.Bottom - EdgeSoftness).Intersect(clip), i);
                    _occluders.Add(new PixelRect(rect.Left + EdgeSoftness, rect.Top + rim, rect.Right - EdgeSoftness, rect.Bottom - rim).Intersect(clip), i);
                    break;
                case DrawKind.Picture when _baker is not null:
                    var inner = placement.Within(command.A, command.Size);
                    _baker.Bake(command.Picture!, inner)?.AddOpaqueParts(inner, i, _occluders, clip);
                    break;
                case DrawKind.PushClip:
                    _occluderClips.Push(clip);
                    var (x, y, w, h) = placement.ToTarget(command.Bounds);
                    clip = new PixelRect(MathF.Floor(x), MathF.Floor(y), MathF.Ceiling(x + w), MathF.Ceiling(y + h)).Intersect(clip);
                    break;
                case DrawKind.PopClip when _occluderClips.Count > 0:
                    clip = _occluderClips.Pop();
                    break;
            }
        }
    }

    private static PixelRect ToTarget(in Placement placement, Engine.Rect batch)
    {
        var topLeft = placement.BatchToTarget(new Vector2(batch.XMin, batch.YMax));
        var bottomRight = placement.BatchToTarget(new Vector2(batch.XMax, batch.YMin));
        return new PixelRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    /// <summary>The commands of <paramref name="list"/> between depths <paramref name="far"/> and <paramref name="near"/>.</summary>
    private void Paint(DrawList list, in Placement placement, float far, float near)
    {
        var outer = _placement;
        _placement = placement;
        var scale = placement.PixelScale;
        var outerCommand = _command;
        var nested = far != 1f;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var command = ref list[i];
            // A picture's own commands are cut as the picture command would be.
            if (!nested)
                _command = i;
            var depth = far + (near - far) * (i + 1) / (list.Count + 1);
            _depth = depth;
            _turn = command.Kind is DrawKind.Rect or DrawKind.SoftRect ? command.B : Vector2.Zero;
            _turnCentre = placement.ToBatch(command.Bounds.Center);
            switch (command.Kind)
            {
                case DrawKind.Clear:
                    Solid(placement.ToBatch(new Engine.Rect(0, 0, Screen.Width, Screen.Height)), command.Color);
                    break;
                case DrawKind.Rect:
                    RoundedRect(placement.ToBatch(command.Bounds), command.Size * placement.Scale, command.Color, scale);
                    break;
                case DrawKind.SoftRect:
                    SoftRect(placement.ToBatch(command.Bounds), command.Size * placement.Scale, command.A.X * placement.Scale, command.Color, scale);
                    break;
                case DrawKind.Circle:
                    var r = command.Size * placement.Scale;
                    var c = placement.ToBatch(command.A);
                    RoundedRect(new Engine.Rect(c.X - r, c.Y - r, 2f * r, 2f * r), r, command.Color, scale);
                    break;
                case DrawKind.Line:
                    Line(placement.ToBatch(command.A), placement.ToBatch(command.B), command.Size * placement.Scale, Pack(command.Color), scale);
                    break;
                case DrawKind.Triangles:
                    Triangles(list.VerticesOf(command));
                    break;
                case DrawKind.Image:
                case DrawKind.Text:
                    Quads(list.VerticesOf(command), _atlas.Get(command.Image!));
                    break;
                case DrawKind.Picture:
                    Picture(command, depth, far + (near - far) * (i + 2) / (list.Count + 1));
                    break;
                case DrawKind.PushClip:
                    var (x, y, w, h) = placement.ToTarget(command.Bounds);
                    _clips.Push(ScissorRect.Around(x, y, w, h, _clips.Peek()));
                    _batch.Clip(_clips.Peek());
                    break;
                case DrawKind.PopClip:
                    if (_clips.Count > 1)
                        _clips.Pop();
                    _batch.Clip(_clips.Peek());
                    break;
            }
        }
        _placement = outer;
        _command = outerCommand;
    }

    /// <summary>A picture from its baked texture, or from its own commands between this command's depth and the next one's.</summary>
    private void Picture(in DrawCommand command, float depth, float nextDepth)
    {
        var picture = command.Picture!;
        var inner = _placement.Within(command.A, command.Size);
        if (_baker is not null && _baker.Bake(picture, inner) is { } baked)
        {
            baked.Draw(_batch, inner, depth, _occluders, _command, _visible);
            return;
        }
        var (x, y, w, h) = _placement.ToTarget(command.Bounds);
        _clips.Push(ScissorRect.Around(x, y, w, h, _clips.Peek()));
        _batch.Clip(_clips.Peek());
        Paint(picture.List, inner, depth, nextDepth);
        _clips.Pop();
        _batch.Clip(_clips.Peek());
    }

    /// <summary>Room for a flat-coloured part: in the opaque layer when nothing shows through it.</summary>
    private Span<BatchVertex> ReserveFlat(bool opaque, int count, out Vector2 uv)
    {
        var (texture, white) = _pieces.White();
        uv = white;
        return opaque ? _batch.ReserveOpaque(count) : _batch.Reserve(texture, count);
    }

    private void Solid(Engine.Rect rect, EngineColor color)
    {
        if (_turn != Vector2.Zero)
        {
            var turned = ReserveFlat(color.A8 == 255, 6, out var at);
            Quad(turned, rect.Min, new Vector2(rect.XMax, rect.YMin), rect.Max, new Vector2(rect.XMin, rect.YMax), at, at, at, at, Pack(color));
            return;
        }
        _occluders.Visible(ToTarget(_placement, rect), _command, _visible);
        foreach (var piece in _visible)
        {
            var part = ToBatch(piece);
            var target = ReserveFlat(color.A8 == 255, 6, out var uv);
            Quad(target, part.Min, new Vector2(part.XMax, part.YMin), part.Max, new Vector2(part.XMin, part.YMax), uv, uv, uv, uv, Pack(color));
        }
    }

    private Engine.Rect ToBatch(in PixelRect piece)
    {
        var min = _placement.TargetToBatch(new Vector2(piece.Left, piece.Bottom));
        var max = _placement.TargetToBatch(new Vector2(piece.Right, piece.Top));
        return Engine.Rect.FromMinMax(min, max);
    }

    /// <summary>A rectangle with rounded corners; a circle when the radius is half its side.</summary>
    private void RoundedRect(Engine.Rect rect, float radius, EngineColor color, float scale)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        if (radius * scale < SmallestRadius)
            Solid(rect, color);
        else
            NineSlice(rect, _pieces.Disc(radius * scale), color, scale);
    }

    private void SoftRect(Engine.Rect rect, float radius, float blur, EngineColor color, float scale)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        if (blur * scale < SmallestRadius)
            RoundedRect(rect, radius, color, scale);
        else
            NineSlice(rect, _pieces.Soft(radius * scale, blur * scale), color, scale);
    }

    /// <summary>
    /// A rectangle from nine parts of a quarter piece: the corners show the piece (mirrored), the sides stretch
    /// its edge, the middle its inside, which is flat colour. A rectangle too small for the piece's inside
    /// takes less of it.
    /// </summary>
    private void NineSlice(Engine.Rect rect, in ShapePiece piece, EngineColor color, float scale)
    {
        var texel = piece.PixelsPerTexel / scale;
        var inset = piece.Inset * texel;
        var depth = piece.Depth * texel;
        var dx = MathF.Min(depth, rect.Width / 2f);
        var dy = MathF.Min(depth, rect.Height / 2f);
        var min = piece.Region.Min;
        var max = piece.Region.Max;
        var innerU = min.X + (max.X - min.X) * (inset + dx) / (inset + depth);
        var innerV = min.Y + (max.Y - min.Y) * (inset + dy) / (inset + depth);
        Span<float> xs = [rect.XMin - inset, rect.XMin + dx, rect.XMax - dx, rect.XMax + inset];
        Span<float> ys = [rect.YMin - inset, rect.YMin + dy, rect.YMax - dy, rect.YMax + inset];
        Span<float> us = [min.X, innerU, innerU, min.X];
        Span<float> vs = [min.Y, innerV, innerV, min.Y];
        var packed = Pack(color);
        var columns = xs[2] > xs[1] ? 3 : 2;
        var rows = ys[2] > ys[1] ? 3 : 2;
        var middle = columns == 3 && rows == 3;
        if (middle)
            Solid(new Engine.Rect(xs[1], ys[1], xs[2] - xs[1], ys[2] - ys[1]), color);
        var target = _batch.Reserve(piece.Region.Texture, (columns * rows - (middle ? 1 : 0)) * 6);
        var at = 0;
        for (var y = 0; y < 3; y++)
        {
            if (y == 1 && rows == 2)
                continue;
            for (var x = 0; x < 3; x++)
            {
                if ((x == 1 && columns == 2) || (x == 1 && y == 1))
                    continue;
                Quad(target.Slice(at, 6),
                    new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y]), new Vector2(xs[x + 1], ys[y + 1]), new Vector2(xs[x], ys[y + 1]),
                    new Vector2(us[x], vs[y]), new Vector2(us[x + 1], vs[y]), new Vector2(us[x + 1], vs[y + 1]), new Vector2(us[x], vs[y + 1]),
                    packed);
                at += 6;
            }
        }
    }

    /// <summary>A straight line as two strips either side of its middle, each fading out across its outer edge.</summary>
    private void Line(Vector2 from, Vector2 to, float width, uint color, float scale)
    {
        var along = to - from;
        var length = along.Length();
        if (length <= 0f || width <= 0f)
            return;
        var half = width / 2f;
        var piece = _pieces.Disc(MathF.Max(SmallestRadius, half * scale));
        var normal = new Vector2(-along.Y, along.X) / length * (half + piece.Inset * piece.PixelsPerTexel / scale);
        var region = piece.Region;
        var inside = region.Max;
        var outside = new Vector2(region.Max.X, region.Min.Y);
        var target = _batch.Reserve(region.Texture, 12);
        Quad(target[..6], from, to, to + normal, from + normal, inside, inside, outside, outside, color);
        Quad(target[6..], from - normal, to - normal, to, from, outside, outside, inside, inside, color);
    }

    private void Triangles(ReadOnlySpan<DrawVertex> vertices)
    {
        var opaque = true;
        foreach (var vertex in vertices)
            opaque &= vertex.Color.A8 == 255;
        var target = ReserveFlat(opaque, vertices.Length, out var uv);
        for (var i = 0; i < vertices.Length; i++)
            target[i] = new BatchVertex(_placement.ToBatch(vertices[i].Position), _depth, uv, Pack(vertices[i].Color));
    }

    /// <summary>Quads of an image, four vertices each (lower left, lower right, upper right, upper left), as two triangles.</summary>
    private void Quads(ReadOnlySpan<DrawVertex> vertices, AtlasRegion region)
    {
        var quads = vertices.Length / 4;
        if (quads == 1 && Cut(vertices, region))
            return;
        var target = Reserve(region, vertices, quads * 6);
        for (var q = 0; q < quads; q++)
        {
            ref readonly var a = ref vertices[q * 4];
            ref readonly var b = ref vertices[q * 4 + 1];
            ref readonly var c = ref vertices[q * 4 + 2];
            ref readonly var d = ref vertices[q * 4 + 3];
            var t = target.Slice(q * 6, 6);
            t[0] = new BatchVertex(_placement.ToBatch(a.Position), _depth, region.Map(a.Uv), Pack(a.Color));
            t[1] = new BatchVertex(_placement.ToBatch(b.Position), _depth, region.Map(b.Uv), Pack(b.Color));
            t[2] = new BatchVertex(_placement.ToBatch(c.Position), _depth, region.Map(c.Uv), Pack(c.Color));
            t[3] = t[0];
            t[4] = t[2];
            t[5] = new BatchVertex(_placement.ToBatch(d.Position), _depth, region.Map(d.Uv), Pack(d.Color));
        }
    }

    /// <summary>
    /// One image quad lying square to the screen, in one colour, drawn as the pieces later opaque rectangles leave
    /// showing; false (nothing drawn) for any other quad or when nothing covers it.
    /// </summary>
    private bool Cut(ReadOnlySpan<DrawVertex> quad, AtlasRegion region)
    {
        var a = _placement.ToBatch(quad[0].Position);
        var b = _placement.ToBatch(quad[1].Position);
        var c = _placement.ToBatch(quad[2].Position);
        var d = _placement.ToBatch(quad[3].Position);
        var square = (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X) || (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y);
        if (!square || quad[0].Color != quad[1].Color || quad[0].Color != quad[2].Color || quad[0].Color != quad[3].Color)
            return false;
        var whole = ToTarget(_placement, Engine.Rect.FromMinMax(Vector2.Min(a, c), Vector2.Max(a, c)));
        _occluders.Visible(whole, _command, _visible);
        if (_visible.Count == 1 && _visible[0] == whole)
            return false;
        // The texture runs across the quad as an affine map of its two edges from the first corner.
        var ua = region.Map(quad[0].Uv);
        var du = region.Map(quad[1].Uv) - ua;
        var dv = region.Map(quad[3].Uv) - ua;
        var e1 = b - a;
        var e2 = d - a;
        var det = e1.X * e2.Y - e1.Y * e2.X;
        var color = Pack(quad[0].Color);
        foreach (var piece in _visible)
        {
            var part = ToBatch(piece);
            var target = Reserve(region, quad, 6);
            Vector2 Uv(Vector2 p)
            {
                var r = p - a;
                return ua + du * ((r.X * e2.Y - r.Y * e2.X) / det) + dv * ((e1.X * r.Y - e1.Y * r.X) / det);
            }
            var ll = new BatchVertex(part.Min, _depth, Uv(part.Min), color);
            var lr = new BatchVertex(new Vector2(part.XMax, part.YMin), _depth, Uv(new Vector2(part.XMax, part.YMin)), color);
            var ur = new BatchVertex(part.Max, _depth, Uv(part.Max), color);
            var ul = new BatchVertex(new Vector2(part.XMin, part.YMax), _depth, Uv(new Vector2(part.XMin, part.YMax)), color);
            target[0] = ll;
            target[1] = lr;
            target[2] = ur;
            target[3] = ll;
            target[4] = ur;
            target[5] = ul;
        }
        return true;
    }

    /// <summary>Room for quads of an image: in the opaque layer when the image and every vertex colour are opaque.</summary>
    private Span<BatchVertex> Reserve(in AtlasRegion region, ReadOnlySpan<DrawVertex> vertices, int count)
    {
        var opaque = region.Opaque;
        for (var i = 0; i < vertices.Length && opaque; i++)
            opaque = vertices[i].Color.A8 == 255;
        return opaque ? _batch.ReserveOpaque(region.Texture, count) : _batch.Reserve(region.Texture, count);
    }

    /// <summary>Two triangles of a quad, turned about the command's centre when it is a turned rectangle.</summary>
    private void Quad(Span<BatchVertex> target, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 ua, Vector2 ub, Vector2 uc, Vector2 ud, uint color)
    {
        if (_turn != Vector2.Zero)
        {
            a = Turned(a);
            b = Turned(b);
            c = Turned(c);
            d = Turned(d);
        }
        target[0] = new BatchVertex(a, _depth, ua, color);
        target[1] = new BatchVertex(b, _depth, ub, color);
        target[2] = new BatchVertex(c, _depth, uc, color);
        target[3] = target[0];
        target[4] = target[2];
        target[5] = new BatchVertex(d, _depth, ud, color);
    }

    private Vector2 Turned(Vector2 p)
    {
        var offset = p - _turnCentre;
        return _turnCentre + new Vector2(offset.X * _turn.X - offset.Y * _turn.Y, offset.X * _turn.Y + offset.Y * _turn.X);
    }

    private static uint Pack(EngineColor color) => (uint)(color.R8 | color.G8 << 8 | color.B8 << 16 | color.A8 << 24);
}
