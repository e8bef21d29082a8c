/*
 * Holds four whole-number edge widths and adds up opposite edges, so Left 4 and Right 6 give a
 * Horizontal of 10.
 */
namespace Engine.UI;

/// <summary>Padding inside a layout group, in interface units.</summary>
public struct RectOffset
{
    public int Left;
    public int Right;
    public int Top;
    public int Bottom;

    public RectOffset(int left, int right, int top, int bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    public readonly int Horizontal => Left + Right;

    public readonly int Vertical => Top + Bottom;
}
