using System.Numerics;
using Desktop.Platform;
using Engine;
using Raylib_cs;
using EngineColor = Engine.Color;
using RayColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>Paints the engine's draw list into the window through the letterbox.</summary>
internal sealed class DrawListPainter : IDisposable
{
    private const int CircleSegments = 48;
    private readonly TextureCache _textures = new();
    private readonly Stack<Engine.Rect> _clips = new();

    public int DrawCalls => 0;

    public int Vertices => 0;

    public void Paint(DrawList list, in Letterbox box)
    {
        Rlgl.DisableBackfaceCulling();
        _clips.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var command = ref list[i];
            switch (command.Kind)
            {
                case DrawKind.Clear:
                    Fill(new Engine.Rect(0, 0, box.LogicalWidth, box.LogicalHeight), command.Color, 0f, box);
                    break;
                case DrawKind.Rect:
                    Fill(command.Bounds, command.Color, command.Size, box);
                    break;
                case DrawKind.Circle:
                    Raylib.DrawCircleSector(box.ToWindow(command.A), command.Size * box.Scale, 0f, 360f, CircleSegments, ToRay(command.Color));
                    break;
                case DrawKind.Line:
                    Raylib.DrawLineEx(box.ToWindow(command.A), box.ToWindow(command.B), MathF.Max(1f, command.Size * box.Scale), ToRay(command.Color));
                    break;
                case DrawKind.Triangles:
                    Triangles(list.VerticesOf(command), box);
                    break;
                case DrawKind.Image:
                case DrawKind.Text:
                    Quads(list.VerticesOf(command), _textures.Get(command.Image!), box);
                    break;
                case DrawKind.PushClip:
                    PushClip(command.Bounds, box);
                    break;
                case DrawKind.PopClip:
                    PopClip(box);
                    break;
            }
        }
        if (_clips.Count > 0)
            Raylib.EndScissorMode();
    }

    public void Dispose() => _textures.Dispose();

    private static void Fill(Engine.Rect bounds, EngineColor color, float cornerRadius, in Letterbox box)
    {
        var (x, y, w, h) = box.ToWindow(bounds);
        var rect = new Rectangle(x, y, w, h);
        var shortest = MathF.Min(w, h);
        if (cornerRadius > 0f && shortest > 0f)
            Raylib.DrawRectangleRounded(rect, MathF.Min(1f, 2f * cornerRadius * box.Scale / shortest), 12, ToRay(color));
        else
            Raylib.DrawRectangleRec(rect, ToRay(color));
    }

    private static void Triangles(ReadOnlySpan<DrawVertex> vertices, in Letterbox box)
    {
        Rlgl.CheckRenderBatchLimit(vertices.Length);
        Rlgl.Begin(DrawMode.Triangles);
        foreach (var vertex in vertices)
        {
            var p = box.ToWindow(vertex.Position);
            Rlgl.Color4ub(vertex.Color.R8, vertex.Color.G8, vertex.Color.B8, vertex.Color.A8);
            Rlgl.Vertex2f(p.X, p.Y);
        }
        Rlgl.End();
    }

    private static void Quads(ReadOnlySpan<DrawVertex> vertices, Texture2D texture, in Letterbox box)
    {
        Rlgl.CheckRenderBatchLimit(vertices.Length);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var vertex in vertices)
        {
            var p = box.ToWindow(vertex.Position);
            Rlgl.Color4ub(vertex.Color.R8, vertex.Color.G8, vertex.Color.B8, vertex.Color.A8);
            Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
            Rlgl.Vertex2f(p.X, p.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void PushClip(Engine.Rect bounds, in Letterbox box)
    {
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(bounds) : bounds;
        if (_clips.Count > 0)
            Raylib.EndScissorMode();
        _clips.Push(clip);
        Scissor(clip, box);
    }

    private void PopClip(in Letterbox box)
    {
        if (_clips.Count == 0)
            return;
        _clips.Pop();
        Raylib.EndScissorMode();
        if (_clips.Count > 0)
            Scissor(_clips.Peek(), box);
    }

    private static void Scissor(Engine.Rect clip, in Letterbox box)
    {
        var (x, y, w, h) = box.ToWindow(clip);
        Raylib.BeginScissorMode((int)MathF.Floor(x), (int)MathF.Floor(y), (int)MathF.Ceiling(w), (int)MathF.Ceiling(h));
    }

    private static RayColor ToRay(EngineColor color) => new(color.R8, color.G8, color.B8, color.A8);
}
