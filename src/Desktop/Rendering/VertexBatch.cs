using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// A frame's triangles, gathered in two layers and sent to the GPU in one upload. Opaque parts (flat colour,
/// and baked pictures where they hide what lies under them) are drawn first, nearest first, writing depth and
/// blending nothing; then everything else in order, each fragment behind an opaque one nearer than it skipped
/// by the depth test. So a pixel under many layers is shaded about once, and the draw calls are as few as the
/// changes of texture, clip and blending allow. A batch drawn into a texture leaves it holding premultiplied
/// colour, which is how baked pictures are blended back.
/// </summary>
internal sealed unsafe class VertexBatch : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform vec4 toClip;
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            gl_Position = vec4(vertexPosition.xy * toClip.xy + toClip.zw, vertexPosition.z, 1.0);
        }
        """;

    // What the fragment stages that sample a texture share: their inputs, the texture and the colour they write.
    private const string SamplingHead = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D atlas;
        out vec4 finalColor;

        """;

    private const string TexturedShader = SamplingHead + """
        void main()
        {
            finalColor = texture(atlas, uv) * tint;
        }
        """;

    // A part of a baked picture whose texels are each wholly clear or wholly opaque: drawn among the opaque parts,
    // its clear texels left out.
    private const string CutoutShader = SamplingHead + """
        void main()
        {
            vec4 color = texture(atlas, uv) * tint;
            if (color.a < 0.5)
                discard;
            finalColor = color;
        }
        """;

    private const string FlatShader = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        out vec4 finalColor;
        void main()
        {
            finalColor = tint;
        }
        """;

    // The attribute slots the shader loader binds these names to.
    private const uint PositionSlot = 0;
    private const uint UvSlot = 1;
    private const uint ColorSlot = 3;

    // Blend factors and equation of the GL, for a texture that keeps premultiplied colour.
    private const int GlOne = 1;
    private const int GlSourceAlpha = 0x0302;
    private const int GlOneMinusSourceAlpha = 0x0303;
    private const int GlAdd = 0x8006;

    private readonly Layer _opaque = new();
    private readonly Layer _blended = new();
    private readonly Program _textured;
    private readonly Program _flat;
    private readonly Program _cutout;
    private readonly bool _intoTexture;
    private readonly GlFlush? _flush;
    private BatchVertex[] _upload = new BatchVertex[16 * 1024];
    private uint _vao;
    private uint _vbo;
    private int _capacity;
    private ScissorRect _scissor;

    /// <param name="intoTexture">Drawn into a texture: blended colour is kept premultiplied there.</param>
    public VertexBatch(bool intoTexture = false)
    {
        _intoTexture = intoTexture;
        _textured = new Program(TexturedShader);
        _flat = new Program(FlatShader);
        _cutout = new Program(CutoutShader);
        if (!intoTexture)
            _flush = new GlFlush();
        CreateBuffer(_upload.Length);
    }

    /// <summary>GPU draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Vertices the last frame sent.</summary>
    public int Vertices { get; private set; }

    /// <summary>Starts a frame clipped to <paramref name="scissor"/>.</summary>
    public void Begin(in ScissorRect scissor)
    {
        _opaque.Clear();
        _blended.Clear();
        _scissor = scissor;
    }

    /// <summary>Clips what follows to a window rectangle.</summary>
    public void Clip(in ScissorRect scissor) => _scissor = scissor;

    /// <summary>
    /// Room for <paramref name="count"/> vertices drawn from <paramref name="texture"/> and blended, under the current clip;
    /// <paramref name="premultiplied"/> when the texture holds premultiplied colour.
    /// </summary>
    public Span<BatchVertex> Reserve(uint texture, int count, bool premultiplied = false) => _blended.Reserve(texture, _scissor, count, premultiplied);

    /// <summary>Room for <paramref name="count"/> vertices of fully opaque flat colour under the current clip.</summary>
    public Span<BatchVertex> ReserveOpaque(int count) => _opaque.Reserve(0, _scissor, count, false);

    /// <summary>Room for <paramref name="count"/> vertices drawn from <paramref name="texture"/> where it is wholly opaque, under the current clip.</summary>
    public Span<BatchVertex> ReserveOpaque(uint texture, int count) => _opaque.Reserve(texture, _scissor, count, false);

    /// <summary>
    /// Room for <paramref name="count"/> vertices drawn from <paramref name="texture"/> among the opaque parts, under the current clip,
    /// where each texel is wholly clear (left out) or wholly opaque.
    /// </summary>
    public Span<BatchVertex> ReserveCutout(uint texture, int count) => _opaque.Reserve(texture, _scissor, count, false, cutout: true);

    /// <summary>
    /// Sends the frame's vertices and draws them. Logical positions (y up) map to the window through
    /// <paramref name="toClip"/> (scale x, y, then offset x, y in clip space).
    /// </summary>
    public void End(Vector4 toClip, int framebufferHeight)
    {
        DrawCalls = 0;
        var opaque = _opaque.Count;
        Vertices = opaque + _blended.Count;
        if (Vertices == 0)
            return;
        // Whatever raylib has batched goes first.
        Rlgl.DrawRenderBatchActive();
        if (_upload.Length < Vertices)
            _upload = new BatchVertex[Math.Max(Vertices, _upload.Length * 2)];
        _opaque.Vertices.CopyTo(_upload);
        _blended.Vertices.CopyTo(_upload.AsSpan(opaque));
        if (Vertices > _capacity)
            CreateBuffer(_upload.Length);
        fixed (BatchVertex* data = _upload)
            Rlgl.UpdateVertexBuffer(_vbo, data, Vertices * BatchVertex.Size, 0);

        // Mirrored sprites and clockwise fills turn their triangles over.
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(_vao);
        Rlgl.EnableScissorTest();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.ActiveTextureSlot(0);
        Program? used = null;
        for (var i = _opaque.Runs.Count - 1; i >= 0; i--)
        {
            var run = _opaque.Runs[i];
            var program = run.Texture == 0 ? _flat : run.Cutout ? _cutout : _textured;
            if (program != used)
            {
                program.Use(toClip);
                used = program;
            }
            if (run.Texture != 0)
                Rlgl.EnableTexture(run.Texture);
            Issue(run, 0, framebufferHeight);
        }
        // The opaque layer is rasterised while the blended one is sent.
        _flush?.Issue();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        bool? premultiplied = null;
        foreach (var run in _blended.Runs)
        {
            if (run.Premultiplied != premultiplied)
            {
                // Changing raylib's blending flushes its own batch, which unbinds the shader and vertex array.
                Blend(run.Premultiplied);
                premultiplied = run.Premultiplied;
                Rlgl.EnableVertexArray(_vao);
                _textured.Use(toClip);
            }
            Rlgl.EnableTexture(run.Texture);
            Issue(run, opaque, framebufferHeight);
        }
        // And the blended one while the next frame is built.
        _flush?.Issue();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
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
        _textured.Dispose();
        _flat.Dispose();
        _cutout.Dispose();
    }

    /// <summary>
    /// Blending for what follows: a premultiplied source is added under its coverage; any other is blended by its alpha,
    /// and into a texture its alpha is kept as coverage so the texture ends up premultiplied.
    /// </summary>
    private void Blend(bool premultiplied)
    {
        if (premultiplied)
        {
            Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        }
        else if (_intoTexture)
        {
            Rlgl.SetBlendFactorsSeparate(GlSourceAlpha, GlOneMinusSourceAlpha, GlOne, GlOneMinusSourceAlpha, GlAdd, GlAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }
        else
        {
            Rlgl.SetBlendMode(BlendMode.Alpha);
        }
    }

    /// <summary>One draw call for a run of vertices, <paramref name="offset"/> into the uploaded buffer.</summary>
    private void Issue(in Run run, int offset, int framebufferHeight)
    {
        var s = run.Scissor;
        if (run.Count == 0 || s.Width <= 0 || s.Height <= 0)
            return;
        Rlgl.Scissor(s.X, framebufferHeight - s.Y - s.Height, s.Width, s.Height);
        Rlgl.DrawVertexArray(offset + run.First, run.Count);
        DrawCalls++;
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
        Rlgl.SetVertexAttribute(PositionSlot, 3, Rlgl.FLOAT, false, BatchVertex.Size, 0);
        Rlgl.EnableVertexAttribute(PositionSlot);
        Rlgl.SetVertexAttribute(UvSlot, 2, Rlgl.FLOAT, false, BatchVertex.Size, 12);
        Rlgl.EnableVertexAttribute(UvSlot);
        Rlgl.SetVertexAttribute(ColorSlot, 4, Rlgl.UNSIGNED_BYTE, true, BatchVertex.Size, 20);
        Rlgl.EnableVertexAttribute(ColorSlot);
        Rlgl.DisableVertexArray();
    }

    private readonly record struct Run(uint Texture, ScissorRect Scissor, int First, int Count, bool Premultiplied, bool Cutout);

    /// <summary>Vertices in runs of one texture, one clip and one blending.</summary>
    private sealed class Layer
    {
        private BatchVertex[] _vertices = new BatchVertex[8 * 1024];

        public List<Run> Runs { get; } = new();

        public int Count { get; private set; }

        public ReadOnlySpan<BatchVertex> Vertices => _vertices.AsSpan(0, Count);

        public void Clear()
        {
            Runs.Clear();
            Count = 0;
        }

        public Span<BatchVertex> Reserve(uint texture, in ScissorRect scissor, int count, bool premultiplied, bool cutout = false)
        {
            if (Runs.Count == 0 || Runs[^1].Texture != texture || Runs[^1].Scissor != scissor || Runs[^1].Premultiplied != premultiplied || Runs[^1].Cutout != cutout)
                Runs.Add(new Run(texture, scissor, Count, 0, premultiplied, cutout));
            if (Count + count > _vertices.Length)
                Array.Resize(ref _vertices, Math.Max(Count + count, _vertices.Length * 2));
            var span = _vertices.AsSpan(Count, count);
            Count += count;
            Runs[^1] = Runs[^1] with { Count = Runs[^1].Count + count };
            return span;
        }
    }

    /// <summary>A shader program of the shared vertex stage and one fragment stage, with its clip-space mapping.</summary>
    private sealed class Program : IDisposable
    {
        private readonly uint _id;
        private readonly int _toClip;

        public Program(string fragment)
        {
            var vs = Marshal.StringToHGlobalAnsi(VertexShader);
            var fs = Marshal.StringToHGlobalAnsi(fragment);
            var name = Marshal.StringToHGlobalAnsi("toClip");
            try
            {
                _id = Rlgl.LoadShaderCode((sbyte*)vs, (sbyte*)fs);
                if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
                    throw new InvalidOperationException("A painter's shader did not compile.");
                _toClip = Rlgl.GetLocationUniform(_id, (sbyte*)name);
            }
            finally
            {
                Marshal.FreeHGlobal(vs);
                Marshal.FreeHGlobal(fs);
                Marshal.FreeHGlobal(name);
            }
        }

        public void Use(Vector4 toClip)
        {
            Rlgl.EnableShader(_id);
            Rlgl.SetUniform(_toClip, &toClip, (int)ShaderUniformDataType.Vec4, 1);
        }

        public void Dispose() => Rlgl.UnloadShaderProgram(_id);
    }
}
