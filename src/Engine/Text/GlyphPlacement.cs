using System.Numerics;

namespace Engine.Text;

/// <summary>One character placed by a <see cref="TextLayout"/>: its pen position on the baseline, size and colour.</summary>
public struct GlyphPlacement
{
    public int Codepoint;
    public Vector2 Pen;
    public float Size;
    public Color Color;
    public bool Bold;
}
