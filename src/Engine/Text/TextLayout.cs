using System.Globalization;
using System.Numerics;

namespace Engine.Text;

/// <summary>
/// Lays a text out in a box: rich-text tags read, lines broken, lines aligned. The result is in the
/// box's own units and does not depend on the screen, so what a test measures is what the player sees.
/// Buffers grow as needed and are reused, so laying out again allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private const int MaxTagDepth = 8;

    private Item[] _items = new Item[64];
    private Line[] _lines = new Line[8];
    private GlyphPlacement[] _glyphs = new GlyphPlacement[64];
    private readonly Color[] _colorStack = new Color[MaxTagDepth];
    private readonly float[] _sizeStack = new float[MaxTagDepth];
    private int _itemCount;
    private int _lineCount;
    private int _glyphCount;

    private enum ItemKind : byte
    {
        Ink,
        Space,
        NewLine,
    }

    public ReadOnlySpan<GlyphPlacement> Glyphs => _glyphs.AsSpan(0, _glyphCount);

    public int LineCount => _lineCount;

    /// <summary>The widest line of the last layout.</summary>
    public float Width { get; private set; }

    /// <summary>The height of all lines of the last layout.</summary>
    public float Height { get; private set; }

    /// <summary>Whether the last layout had to break a word that was wider than the box.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>From the top of the first line's letters to the bottom of the last line's: the lines less the gaps above and below.</summary>
    public float InkHeight { get; private set; }

    /// <summary>The size the text takes when broken at <paramref name="wrapWidth"/> (no wrapping when infinite).</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, in TextSettings settings, float wrapWidth)
    {
        Read(text, settings);
        BreakLines(settings.Wrap ? wrapWidth : float.PositiveInfinity);
        MeasureLines(settings);
        return new Vector2(Width, Height);
    }

    /// <summary>Lays the text out inside <paramref name="box"/>; read the result from <see cref="Glyphs"/>.</summary>
    public void Generate(ReadOnlySpan<char> text, in TextSettings settings, Rect box)
    {
        Read(text, settings);
        BreakLines(settings.Wrap ? box.Width : float.PositiveInfinity);
        MeasureLines(settings);
        Place(settings, box);
    }

    private void Read(ReadOnlySpan<char> text, in TextSettings settings)
    {
        _itemCount = 0;
        var font = settings.Font;
        if (font is null || text.IsEmpty)
            return;
        var colorDepth = 0;
        var sizeDepth = 0;
        var boldDepth = 0;
        var color = settings.Color;
        var size = settings.FontSize;
        var span = text;
        for (var i = 0; i < span.Length; i++)
        {
            if (settings.RichText && span[i] == '<' && ReadTag(span, ref i, ref color, ref size, ref colorDepth, ref sizeDepth, ref boldDepth, settings))
                continue;
            var codepoint = Font.CodepointAt(span, ref i);
            if (codepoint == '\r')
                continue;
            var kind = codepoint == '\n' ? ItemKind.NewLine : codepoint == ' ' || codepoint == '\t' || codepoint == 0x3000 ? ItemKind.Space : ItemKind.Ink;
            var advance = kind == ItemKind.NewLine ? 0f : font.Advance(codepoint == '\t' ? ' ' : codepoint) * size * (codepoint == '\t' ? 4f : 1f);
            if (_itemCount == _items.Length)
                Array.Resize(ref _items, _items.Length * 2);
            _items[_itemCount++] = new Item(codepoint, advance, size, color, settings.Bold || boldDepth > 0, kind);
        }
    }

    /// <summary>Reads a tag at <paramref name="i"/>; false (text kept as it is) when it is not one we know.</summary>
    private bool ReadTag(ReadOnlySpan<char> text, ref int i, ref Color color, ref float size, ref int colorDepth, ref int sizeDepth, ref int boldDepth, in TextSettings settings)
    {
        var close = text[i..].IndexOf('>');
        if (close < 0)
            return false;
        var tag = text.Slice(i + 1, close - 1);
        if (tag.SequenceEqual("b"))
            boldDepth++;
        else if (tag.SequenceEqual("/b"))
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag.SequenceEqual("i") || tag.SequenceEqual("/i"))
        {
        }
        else if (tag.StartsWith("color=") && TryParseColor(tag[6..], out var parsed))
        {
            if (colorDepth < MaxTagDepth)
                _colorStack[colorDepth++] = color;
            color = parsed;
        }
        else if (tag.SequenceEqual("/color"))
            color = colorDepth > 0 ? _colorStack[--colorDepth] : settings.Color;
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..].Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsedSize) && parsedSize > 0f)
        {
            if (sizeDepth < MaxTagDepth)
                _sizeStack[sizeDepth++] = size;
            size = parsedSize;
        }
        else if (tag.SequenceEqual("/size"))
            size = sizeDepth > 0 ? _sizeStack[--sizeDepth] : settings.FontSize;
        else
            return false;
        i += close;
        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        value = value.Trim('"');
        return Color.TryParseHex(value.ToString(), out color);
    }

    private void BreakLines(float maxWidth)
    {
        _lineCount = 0;
        SplitsWord = false;
        var start = 0;
        var x = 0f;
        var lastBreak = -1;
        for (var i = 0; i < _itemCount; i++)
        {
            ref var item = ref _items[i];
            if (item.Kind == ItemKind.NewLine)
            {
                AddLine(start, i);
                start = i + 1;
                x = 0f;
                lastBreak = -1;
                continue;
            }
            if (item.Kind == ItemKind.Ink && i > start && x + item.Advance > maxWidth)
            {
                var breakAt = lastBreak > start ? lastBreak : i;
                SplitsWord |= lastBreak <= start;
                AddLine(start, breakAt);
                start = breakAt;
                while (start < i && _items[start].Kind == ItemKind.Space)
                    start++;
                x = 0f;
                for (var j = start; j < i; j++)
                    x += _items[j].Advance;
                lastBreak = -1;
            }
            x += item.Advance;
            if (item.Kind == ItemKind.Space || IsBreakableAfter(item.Codepoint))
                lastBreak = i + 1;
        }
        if (_itemCount > 0)
            AddLine(start, _itemCount);
    }

    /// <summary>CJK text breaks between any two characters.</summary>
    private static bool IsBreakableAfter(int codepoint) => codepoint >= 0x2E80 && codepoint <= 0xFFEF;

    private void AddLine(int start, int end)
    {
        if (_lineCount == _lines.Length)
            Array.Resize(ref _lines, _lines.Length * 2);
        _lines[_lineCount++] = new Line { Start = start, End = end };
    }

    private void MeasureLines(in TextSettings settings)
    {
        Width = 0f;
        Height = 0f;
        InkHeight = 0f;
        var font = settings.Font;
        if (font is null)
            return;
        for (var l = 0; l < _lineCount; l++)
        {
            ref var line = ref _lines[l];
            var width = 0f;
            var inkWidth = 0f;
            var size = 0f;
            for (var i = line.Start; i < line.End; i++)
            {
                ref var item = ref _items[i];
                width += item.Advance;
                if (item.Kind == ItemKind.Ink)
                    inkWidth = width;
                size = MathF.Max(size, item.Size);
            }
            line.Width = inkWidth;
            line.Size = size > 0f ? size : settings.FontSize;
            line.Height = line.Size * font.LineHeight * settings.LineSpacing;
            Width = MathF.Max(Width, inkWidth);
            Height += line.Height;
        }
        if (_lineCount > 0)
            InkHeight = Height - Gap(_lines[0], font) / 2f - Gap(_lines[_lineCount - 1], font) / 2f;
    }

    /// <summary>A line's slot less its letters' height; the letters sit in the middle of it.</summary>
    private static float Gap(in Line line, Font font) => line.Height - line.Size * (font.Ascent + font.Descent);

    private void Place(in TextSettings settings, Rect box)
    {
        _glyphCount = 0;
        var font = settings.Font;
        if (font is null)
            return;
        var column = (int)settings.Alignment % 3;
        var row = (int)settings.Alignment / 3;
        var top = box.YMax - (box.Height - Height) * row * 0.5f;
        for (var l = 0; l < _lineCount; l++)
        {
            ref var line = ref _lines[l];
            // The glyph box sits in the middle of its line slot, so one line centres well.
            var baseline = top - (line.Height - line.Size * (font.Ascent + font.Descent)) * 0.5f - line.Size * font.Ascent;
            var x = box.X + (box.Width - line.Width) * column * 0.5f;
            for (var i = line.Start; i < line.End; i++)
            {
                ref var item = ref _items[i];
                if (item.Kind == ItemKind.Ink)
                {
                    if (_glyphCount == _glyphs.Length)
                        Array.Resize(ref _glyphs, _glyphs.Length * 2);
                    _glyphs[_glyphCount++] = new GlyphPlacement { Codepoint = item.Codepoint, Pen = new Vector2(x, baseline), Size = item.Size, Color = item.Color, Bold = item.Bold };
                }
                x += item.Advance;
            }
            top -= line.Height;
        }
    }

    private readonly record struct Item(int Codepoint, float Advance, float Size, Color Color, bool Bold, ItemKind Kind);

    private struct Line
    {
        public int Start;
        public int End;
        public float Width;
        public float Size;
        public float Height;
    }
}
