namespace Engine.Text;

/// <summary>How a text is laid out: font, size, alignment in its box, wrapping, line spacing, colour, rich text.</summary>
public struct TextSettings
{
    public Font? Font;
    public float FontSize;
    public TextAnchor Alignment;
    /// <summary>Break lines at the box's width (at spaces, or between CJK characters).</summary>
    public bool Wrap;
    /// <summary>A factor on the font's line height.</summary>
    public float LineSpacing;
    public Color Color;
    /// <summary>Read &lt;color=#rrggbb(aa)&gt;, &lt;size=N&gt; and &lt;b&gt; tags (and drop &lt;i&gt;).</summary>
    public bool RichText;
    /// <summary>The whole text in bold, tags or not.</summary>
    public bool Bold;

    public TextSettings(Font? font, float fontSize, Color color, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        Font = font;
        FontSize = fontSize;
        Color = color;
        Alignment = alignment;
        LineSpacing = 1f;
        RichText = true;
    }
}
