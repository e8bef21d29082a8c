using System.Numerics;
using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>One vertex as the GPU reads it: a logical screen position, atlas coordinates and an RGBA colour in four bytes.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal struct BatchVertex
{
    public const int Size = 20;

    public Vector2 Position;
    public Vector2 Uv;
    public uint Color;

    public BatchVertex(Vector2 position, Vector2 uv, uint color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}
