namespace Engine;

/// <summary>
/// Places rectangles in a fixed area, each as low as it fits, along a skyline of the tops of what is
/// already placed; nothing is ever moved or freed.
/// </summary>
internal sealed class SkylinePacker
{
    private readonly int _width;
    private readonly int _height;
    private readonly List<(int X, int Y, int Width)> _skyline;

    public SkylinePacker(int width, int height)
    {
        _width = width;
        _height = height;
        _skyline = new List<(int, int, int)> { (0, 0, width) };
    }

    /// <summary>Finds room for a rectangle of that size; false when the area has none left.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        var best = -1;
        x = y = int.MaxValue;
        for (var i = 0; i < _skyline.Count; i++)
        {
            var top = TopAt(i, width);
            if (top < 0 || top + height > _height)
                continue;
            if (top < y || (top == y && _skyline[i].X < x))
            {
                best = i;
                x = _skyline[i].X;
                y = top;
            }
        }
        if (best < 0)
            return false;
        Raise(best, x, y + height, width);
        return true;
    }

    /// <summary>The highest skyline under a rectangle starting at segment <paramref name="index"/>; -1 when it runs off the right.</summary>
    private int TopAt(int index, int width)
    {
        var x = _skyline[index].X;
        if (x + width > _width)
            return -1;
        var top = 0;
        for (var i = index; i < _skyline.Count && _skyline[i].X < x + width; i++)
            top = Math.Max(top, _skyline[i].Y);
        return top;
    }

    private void Raise(int index, int x, int top, int width)
    {
        var end = x + width;
        _skyline.Insert(index, (x, top, width));
        var i = index + 1;
        while (i < _skyline.Count && _skyline[i].X < end)
        {
            var segment = _skyline[i];
            var segmentEnd = segment.X + segment.Width;
            if (segmentEnd <= end)
            {
                _skyline.RemoveAt(i);
                continue;
            }
            _skyline[i] = (end, segment.Y, segmentEnd - end);
            break;
        }
        for (var j = _skyline.Count - 1; j > 0; j--)
        {
            if (_skyline[j].Y == _skyline[j - 1].Y)
            {
                _skyline[j - 1] = (_skyline[j - 1].X, _skyline[j - 1].Y, _skyline[j - 1].Width + _skyline[j].Width);
                _skyline.RemoveAt(j);
            }
        }
    }
}
