namespace Desktop.Rendering;

/// <summary>
/// The wholly opaque rectangles of a frame, in target pixels, each with the place of the command that draws it.
/// A big rectangle drawn earlier is cut into the pieces no later opaque rectangle covers, so what they hide is
/// never drawn, not even to be thrown away by the depth test.
/// </summary>
internal sealed class Occluders
{
    /// <summary>Rectangles smaller than this (in square target pixels) are drawn whole: cutting them saves little.</summary>
    public const float SmallestCut = 64f * 64f;

    private readonly List<(PixelRect Area, int Command)> _rects = new();
    private readonly List<PixelRect> _spare = new();

    public void Clear() => _rects.Clear();

    public void Add(in PixelRect area, int command)
    {
        if (area.Width > 0f && area.Height > 0f)
            _rects.Add((area, command));
    }

    /// <summary>
    /// The pieces of <paramref name="area"/>, drawn by command <paramref name="command"/>, that no opaque rectangle of a
    /// later command covers, into <paramref name="pieces"/> (cleared first); the whole area when it is small.
    /// </summary>
    public void Visible(in PixelRect area, int command, List<PixelRect> pieces)
    {
        pieces.Clear();
        pieces.Add(area);
        if (area.Width * area.Height < SmallestCut)
            return;
        foreach (var (cover, by) in _rects)
        {
            if (by <= command || !cover.Overlaps(area))
                continue;
            _spare.Clear();
            foreach (var piece in pieces)
                piece.Subtract(cover, _spare);
            pieces.Clear();
            pieces.AddRange(_spare);
            if (pieces.Count == 0)
                return;
        }
    }
}
