using System.Globalization;
using System.Numerics;
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// A label in the game's font: size, alignment in the rectangle, wrapping, line spacing, colour and
/// rich-text tags. Its preferred size (for layout groups and fitters) is measured with the same layout it draws.
/// Drawing may stop after the first letters (<see cref="VisibleCharacters"/>): the rest keep their places, unseen.
/// A label that shows a changing number (<see cref="SetNumber"/>) writes its digits into characters of its own, so
/// counting makes no text.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private string? _value = "";
    private char[] _characters = [];
    private int _characterCount;
    private Font? _font;
    private float _fontSize = 32f;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private bool _wrap = true;
    private float _lineSpacing = 1f;
    private bool _richText = true;
    private bool _bold;
    private bool _bestFit;
    private float _fittedSize;
    private int _version;
    private int _laidOutVersion = -1;
    private Rect _laidOutRect;
    private Color _laidOutColor;
    private Rect _laidOutBounds;
    private int _preferredWidthVersion = -1;
    private float _preferredWidth;
    private int _preferredHeightVersion = -1;
    private float _preferredHeightWidth;
    private float _preferredHeight;

    /// <summary>The text shown; setting it shows it whole.</summary>
    public string Value
    {
        get => _value ??= new string(Content.Span);
        set
        {
            value ??= "";
            if (_value is null ? !Content.Span.SequenceEqual(value) : _value != value)
                _version++;
            _value = value;
            VisibleCharacters = int.MaxValue;
        }
    }

    /// <summary>
    /// Shows a whole number and then <paramref name="suffix"/> (a few letters), as <see cref="Value"/> would show
    /// their invariant text, without making that text.
    /// </summary>
    public void SetNumber(int number, ReadOnlySpan<char> suffix = default)
    {
        Span<char> characters = stackalloc char[11 + suffix.Length];
        number.TryFormat(characters, out var length, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(characters[length..]);
        SetCharacters(characters[..(length + suffix.Length)]);
    }

    /// <summary>How many letters of the laid-out text are drawn, in reading order (spaces and rich-text tags are no letters).</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The font; the game's font unless set.</summary>
    public Font? Font
    {
        get => _font ??= Font.Default;
        set => Change(ref _font, value);
    }

    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, MathF.Max(0f, value));
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    /// <summary>Break lines at the rectangle's width; otherwise lines run past it.</summary>
    public bool Wrap
    {
        get => _wrap;
        set => Change(ref _wrap, value);
    }

    public float LineSpacing
    {
        get => _lineSpacing;
        set => Change(ref _lineSpacing, value);
    }

    public bool RichText
    {
        get => _richText;
        set => Change(ref _richText, value);
    }

    /// <summary>The whole text in bold.</summary>
    public bool Bold
    {
        get => _bold;
        set => Change(ref _bold, value);
    }

    /// <summary>The smallest share of <see cref="FontSize"/> a best-fitting text shrinks to.</summary>
    public const float BestFitFloor = 0.5f;

    /// <summary>
    /// Shrink the text, down to <see cref="BestFitFloor"/> of its size, until its letters fit the rectangle (its
    /// width too when it does not wrap). The preferred size is still measured at the full size.
    /// </summary>
    public bool BestFit
    {
        get => _bestFit;
        set => Change(ref _bestFit, value);
    }

    /// <summary>The size the text is drawn at: <see cref="FontSize"/>, or less when it best-fits a small rectangle.</summary>
    public float DrawnFontSize
    {
        get
        {
            Refresh();
            return _fittedSize;
        }
    }

    public float MinWidth => 0f;

    /// <summary>The width of the longest line, unwrapped.</summary>
    public float PreferredWidth
    {
        get
        {
            if (_preferredWidthVersion != _version)
            {
                _preferredWidth = _measure.Measure(Content.Span, Settings(Color), float.PositiveInfinity).X;
                _preferredWidthVersion = _version;
            }
            return _preferredWidth;
        }
    }

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    /// <summary>The height of all lines, wrapped at the rectangle's current width.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = RectTransform.Rect.Width;
            if (_preferredHeightVersion != _version || _preferredHeightWidth != width)
            {
                _preferredHeight = _measure.Measure(Content.Span, Settings(Color), width).Y;
                _preferredHeightVersion = _version;
                _preferredHeightWidth = width;
            }
            return _preferredHeight;
        }
    }

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    /// <summary>The layout as last drawn (lines, glyph positions in the rectangle's space).</summary>
    public TextLayout Layout
    {
        get
        {
            Refresh();
            return _layout;
        }
    }

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    public override void SetNativeSize()
    {
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        // The width first: the preferred height is measured at the rectangle's width.
        rt.SizeDelta = new Vector2(PreferredWidth, 0f);
        rt.SizeDelta = new Vector2(PreferredWidth, PreferredHeight);
    }

    protected override void DrawPass(in UIDrawContext context, in Matrix4x4 toScreen, Color? effectColor, float softness)
    {
        var font = Font;
        if (font is null)
            return;
        Refresh();
        var tint = StateTint.WithAlpha(StateTint.A * context.Alpha);
        var glyphs = _layout.Glyphs;
        if (VisibleCharacters < glyphs.Length)
            glyphs = glyphs[..Math.Max(0, VisibleCharacters)];
        TextDrawing.Draw(context.List, font, glyphs, toScreen, PixelScale(toScreen), tint, Vector2.Zero, Content, effectColor is { } effect ? effect.WithAlpha(effect.A * Color.A) : null);
    }

    /// <summary>The rectangle and every glyph, which may run past it.</summary>
    protected override Rect DrawnBounds
    {
        get
        {
            Refresh();
            return _laidOutBounds;
        }
    }

    private void Refresh()
    {
        var rect = RectTransform.Rect;
        if (_laidOutVersion == _version && _laidOutRect == rect && _laidOutColor == Color)
            return;
        var settings = Settings(Color);
        if (_bestFit)
            settings.FontSize = FittedSize(settings, rect);
        _fittedSize = settings.FontSize;
        _layout.Generate(Content.Span, settings, rect);
        _laidOutVersion = _version;
        _laidOutRect = rect;
        _laidOutColor = Color;
        _laidOutBounds = GlyphBounds(rect);
    }

    /// <summary>The largest size, from the font size down to its floor, at which the text fits the rectangle (found by halving).</summary>
    private float FittedSize(TextSettings settings, Rect rect)
    {
        if (Fits(settings, rect))
            return settings.FontSize;
        var high = settings.FontSize;
        var low = settings.FontSize * BestFitFloor;
        settings.FontSize = low;
        if (!Fits(settings, rect))
            return low;
        for (var i = 0; i < 8; i++)
        {
            settings.FontSize = (low + high) / 2f;
            if (Fits(settings, rect))
                low = settings.FontSize;
            else
                high = settings.FontSize;
        }
        return low;
    }

    private bool Fits(in TextSettings settings, Rect rect)
    {
        _measure.Measure(Content.Span, settings, rect.Width);
        return _measure.InkHeight <= rect.Height && !_measure.SplitsWord && (settings.Wrap || _measure.Width <= rect.Width);
    }

    /// <summary>A glyph reaches at most its size from its pen position, up, down and ahead (bold a little more).</summary>
    private Rect GlyphBounds(Rect rect)
    {
        var min = rect.Min;
        var max = rect.Max;
        foreach (ref readonly var glyph in _layout.Glyphs)
        {
            min = Vector2.Min(min, glyph.Pen - new Vector2(glyph.Size * 0.5f, glyph.Size));
            max = Vector2.Max(max, glyph.Pen + new Vector2(glyph.Size * 1.5f, glyph.Size * 1.5f));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>What the label shows: the text set, or the characters written since.</summary>
    private ReadOnlyMemory<char> Content => _value is not null ? _value.AsMemory() : _characters.AsMemory(0, _characterCount);

    /// <summary>Shows these characters from a buffer of the label's own, which the frame's draw list then refers to.</summary>
    private void SetCharacters(ReadOnlySpan<char> characters)
    {
        VisibleCharacters = int.MaxValue;
        if (Content.Span.SequenceEqual(characters))
            return;
        if (_characters.Length < characters.Length)
            _characters = new char[Math.Max(characters.Length, 16)];
        characters.CopyTo(_characters);
        _characterCount = characters.Length;
        _value = null;
        _version++;
    }

    private TextSettings Settings(Color color)
    {
        var settings = new TextSettings(Font, _fontSize, color, _alignment)
        {
            Wrap = _wrap,
            LineSpacing = _lineSpacing,
            RichText = _richText,
            Bold = _bold,
        };
        return settings;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _version++;
    }
}
