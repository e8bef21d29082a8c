using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// A frame's triangles, gathered in one array and sent to the GPU in one upload, then drawn in as few calls
/// as the changes of texture and clip allow.
/// </summary>
internal sealed unsafe class VertexBatch : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec2 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform vec4 toClip;
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            gl_Position = vec4(vertexPosition * toClip.xy + toClip.zw, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D atlas;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(atlas, uv) * tint;
        }
        """;

    // The attribute slots the shader loader binds these names to.
    private const uint PositionSlot = 0;
    private const uint UvSlot = 1;
    private const uint ColorSlot = 3;

    private readonly List<Draw> _draws = new();
    private readonly uint _shader;
    private readonly int _toClip;
    private BatchVertex[] _vertices = new BatchVertex[16 * 1024];
    private uint _vao;
    private uint _vbo;
    private int _capacity;
    private int _count;
    private uint _texture;
    private ScissorRect _scissor;

    public VertexBatch()
    {
        _shader = LoadShader();
        var name = Marshal.StringToHGlobalAnsi("toClip");
        _toClip = Rlgl.GetLocationUniform(_shader, (sbyte*)name);
        Marshal.FreeHGlobal(name);
        CreateBuffer(_vertices.Length);
    }

    /// <summary>GPU draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Vertices the last frame sent.</summary>
    public int Vertices { get; private set; }

    /// <summary>Starts a frame clipped to <paramref name="scissor"/>.</summary>
    public void Begin(in ScissorRect scissor)
    {
        _draws.Clear();
        _count = 0;
        _texture = 0;
        _scissor = scissor;
    }

    /// <summary>Clips what follows to a window rectangle.</summary>
    public void Clip(in ScissorRect scissor) => _scissor = scissor;

    /// <summary>Room for <paramref name="count"/> vertices drawn from <paramref name="texture"/> under the current clip.</summary>
    public Span<BatchVertex> Reserve(uint texture, int count)
    {
        if (_draws.Count == 0 || _texture != texture || _draws[^1].Scissor != _scissor)
        {
            _texture = texture;
            _draws.Add(new Draw(texture, _scissor, _count, 0));
        }
        if (_count + count > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_count + count, _vertices.Length * 2));
        var span = _vertices.AsSpan(_count, count);
        _count += count;
        var last = _draws[^1];
        _draws[^1] = last with { Count = last.Count + count };
        return span;
    }

    /// <summary>
    /// Sends the frame's vertices and draws them. Logical positions (y up) map to the window through
    /// <paramref name="toClip"/> (scale x, y, then offset x, y in clip space).
    /// </summary>
    public void End(Vector4 toClip, int framebufferHeight)
    {
        DrawCalls = 0;
        Vertices = _count;
        if (_count == 0)
            return;
        // Whatever raylib has batched goes first.
        Rlgl.DrawRenderBatchActive();
        if (_count > _capacity)
            CreateBuffer(_vertices.Length);
        fixed (BatchVertex* data = _vertices)
            Rlgl.UpdateVertexBuffer(_vbo, data, _count * BatchVertex.Size, 0);
        // Mirrored sprites and clockwise fills turn their triangles over.
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(_shader);
        Rlgl.SetUniform(_toClip, &toClip, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.EnableVertexArray(_vao);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableScissorTest();
        foreach (var draw in _draws)
        {
            if (draw.Count == 0 || draw.Scissor.Width <= 0 || draw.Scissor.Height <= 0)
                continue;
            var s = draw.Scissor;
            Rlgl.Scissor(s.X, framebufferHeight - s.Y - s.Height, s.Width, s.Height);
            Rlgl.EnableTexture(draw.Texture);
            Rlgl.DrawVertexArray(draw.First, draw.Count);
            DrawCalls++;
        }
        Rlgl.DisableScissorTest();
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vao);
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadShaderProgram(_shader);
    }

    private static uint LoadShader()
    {
        var vs = Marshal.StringToHGlobalAnsi(VertexShader);
        var fs = Marshal.StringToHGlobalAnsi(FragmentShader);
        try
        {
            var id = Rlgl.LoadShaderCode((sbyte*)vs, (sbyte*)fs);
            if (id == 0 || id == Rlgl.GetShaderIdDefault())
                throw new InvalidOperationException("The painter's shader did not compile.");
            return id;
        }
        finally
        {
            Marshal.FreeHGlobal(vs);
            Marshal.FreeHGlobal(fs);
        }
    }

    /// <summary>(Re)creates the vertex buffer with room for <paramref name="vertices"/> and describes its layout.</summary>
    private void CreateBuffer(int vertices)
    {
        if (_vao != 0)
        {
            Rlgl.UnloadVertexArray(_vao);
            Rlgl.UnloadVertexBuffer(_vbo);
        }
        _capacity = vertices;
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        _vbo = Rlgl.LoadVertexBuffer(null, vertices * BatchVertex.Size, true);
        Rlgl.SetVertexAttribute(PositionSlot, 2, Rlgl.FLOAT, false, BatchVertex.Size, 0);
        Rlgl.EnableVertexAttribute(PositionSlot);
        Rlgl.SetVertexAttribute(UvSlot, 2, Rlgl.FLOAT, false, BatchVertex.Size, 8);
        Rlgl.EnableVertexAttribute(UvSlot);
        Rlgl.SetVertexAttribute(ColorSlot, 4, Rlgl.UNSIGNED_BYTE, true, BatchVertex.Size, 16);
        Rlgl.EnableVertexAttribute(ColorSlot);
        Rlgl.DisableVertexArray();
    }

    private readonly record struct Draw(uint Texture, ScissorRect Scissor, int First, int Count);
}
