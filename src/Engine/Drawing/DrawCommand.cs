using System.Numerics;

namespace Engine;

public enum DrawKind : byte
{
    /// <summary>Fill the whole screen.</summary>
    Clear,
    /// <summary>
    /// A rectangle, its corners rounded by <see cref="DrawCommand.Size"/> pixels; turned about its centre by the
    /// angle whose cosine and sine <see cref="DrawCommand.B"/> holds, unless that is zero.
    /// </summary>
    Rect,
    /// <summary>A rectangle like <see cref="Rect"/> whose edge fades out across <see cref="DrawCommand.A"/>.X pixels centred on its outline: a soft shadow.</summary>
    SoftRect,
    /// <summary>A filled circle at <see cref="DrawCommand.A"/> with radius <see cref="DrawCommand.Size"/>.</summary>
    Circle,
    /// <summary>A line from A to B, <see cref="DrawCommand.Size"/> pixels wide.</summary>
    Line,
    /// <summary>Triangles from the vertex range, three vertices each, coloured per vertex.</summary>
    Triangles,
    /// <summary>Textured quads on <see cref="DrawCommand.Image"/>: four vertices each (lower left, lower right, upper right, upper left) with UVs.</summary>
    Image,
    /// <summary>Glyph quads, drawn as <see cref="Image"/>, on a page of the font's atlas; <see cref="DrawCommand.Text"/> holds the text.</summary>
    Text,
    /// <summary>
    /// A <see cref="DrawCommand.Picture"/> drawn with its world point (0, 0) at <see cref="DrawCommand.A"/> and
    /// <see cref="DrawCommand.Size"/> pixels to its world unit; <see cref="DrawCommand.Bounds"/> is where its clip falls.
    /// </summary>
    Picture,
    /// <summary>Clips what follows to <see cref="DrawCommand.Bounds"/>, inside any clip already in force.</summary>
    PushClip,
    PopClip,
}

/// <summary>Where text sits relative to its anchor point.</summary>
public enum TextAnchor : byte
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>A vertex in screen pixels, with texture coordinates (0..1, v down) and a colour.</summary>
public record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>One drawing command, in logical screen pixels with y up.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Color Color;
    public Rect Bounds;
    public Vector2 A;
    public Vector2 B;
    public float Size;
    public int VertexStart;
    public int VertexCount;
    public PixelImage? Image;
    public ReadOnlyMemory<char> Text;
    public Picture? Picture;
}
