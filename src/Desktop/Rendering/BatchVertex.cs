using System.Numerics;
using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// One vertex as the GPU reads it: a logical screen position, the depth of the command it belongs to (nearer
/// for later commands), atlas coordinates and an RGBA colour in four bytes.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal struct BatchVertex
{
    public const int Size = 24;

    public Vector2 Position;
    public float Depth;
    public Vector2 Uv;
    public uint Color;

    public BatchVertex(Vector2 position, float depth, Vector2 uv, uint color)
    {
        Position = position;
        Depth = depth;
        Uv = uv;
        Color = color;
    }
}
