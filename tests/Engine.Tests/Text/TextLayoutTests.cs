/*
 * Checks text from measuring to drawn quads, using the game's real font. The lower tests call
 * TextLayout or DrawList directly and compare line counts, glyphs and positions with widths
 * measured from the same font, so no pixel sizes are written down. The label tests build a
 * UIFixture, step its host once so that layout and drawing run, and then read the draw list or the
 * label. Quad counts rest on two rules: a glyph takes four vertices, and a space takes none.
 */
using System.Numerics;
using Engine.Tests.UI;
using Engine.Text;
using Engine.UI;
using UIText = Engine.UI.Text;

namespace Engine.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    /// <summary>
    /// Looked up at each use, not stored, so it is read while the test's host is running. A missing
    /// font stops the test with a clear message instead of a null reference.
    /// </summary>
    private static Font Font => Font.Default ?? throw new InvalidOperationException("the game's font is missing");

    [Theory]
    [InlineData('A')]
    [InlineData('ж')]
    [InlineData('Щ')]
    [InlineData('中')]
    [InlineData('文')]
    [InlineData('。')]
    public void The_game_font_covers_latin_cyrillic_and_cjk(char c) => Assert.True(Font.HasGlyph(c), $"no glyph for {c}");

    [Fact]
    public void Wrapping_breaks_at_spaces_and_between_cjk_characters()
    {
        var layout = new TextLayout();
        var settings = new TextSettings(Font, 40, Color.White) { Wrap = true };
        var word = Font.Measure("word", 40);
        var space = Font.Measure(" ", 40);

        // The box holds two words and the space between them with one unit to spare, so the third
        // word wraps. The width checked below leaves out the space at which the line broke.
        layout.Generate("word word word", settings, new Rect(0, 0, word * 2 + space + 1, 500));
        Assert.Equal(2, layout.LineCount);
        Assert.Equal(word * 2 + space, layout.Width, 2);

        var cjk = Font.Measure("中", 40);
        // Room for four of the six characters, and no spaces to break at, so the lines must split
        // between characters as four and two.
        layout.Generate("中文中文中文", settings, new Rect(0, 0, cjk * 4 + 1, 500));
        Assert.Equal(2, layout.LineCount);
        Assert.Equal(40 * Font.LineHeight * 2, layout.Height, 2);

        // With wrapping off, a box one unit wide breaks nothing; only the newline makes the second
        // line.
        layout.Generate("один\nдва", settings with { Wrap = false }, new Rect(0, 0, 1, 500));
        Assert.Equal(2, layout.LineCount);
    }

    [Fact]
    public void Rich_text_tags_colour_size_and_bolden_and_unknown_tags_stay_text()
    {
        var layout = new TextLayout();
        var settings = new TextSettings(Font, 30, Color.White);
        layout.Generate("a<color=#fa0000>b</color><size=60>c</size><b>d</b><x>", settings, new Rect(0, 0, 1000, 200));
        var glyphs = layout.Glyphs;
        // Known tags leave no glyphs, while the unknown one is kept as three: four letters plus
        // "<x>" make seven.
        Assert.Equal("abcd<x>".Length, glyphs.Length);
        Assert.Equal(Color.White, glyphs[0].Color);
        Assert.Equal(Color.FromHex("#fa0000"), glyphs[1].Color);
        Assert.Equal(60, glyphs[2].Size);
        Assert.True(glyphs[3].Bold);
        Assert.Equal('<', glyphs[4].Codepoint);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 1f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1f, 0f)]
    public void Alignment_places_the_block_inside_the_box(TextAnchor anchor, float fx, float fy)
    {
        var layout = new TextLayout();
        var settings = new TextSettings(Font, 40, Color.White, anchor);
        var box = new Rect(100, 100, 600, 300);
        layout.Generate("Tovrick", settings, box);
        var left = layout.Glyphs[0].Pen.X;
        // The factors fx and fy share out the space left over: 0 puts all of it after the block,
        // 0.5 halves it, 1 puts it before.
        Assert.Equal(box.X + (box.Width - layout.Width) * fx, left, 2);
        // Y grows upwards, so this is the top of the block. For the upper-left case fy is 1 and
        // the top is 100 + 300 = 400, the top of the box.
        var lineTop = box.Y + (box.Height - layout.Height) * fy + layout.Height;
        // The pen sits on the baseline, whose exact height depends on the font, so it need only
        // fall within the line.
        Assert.InRange(layout.Glyphs[0].Pen.Y, lineTop - layout.Height, lineTop);
    }

    [Fact]
    public void A_fitted_label_takes_its_measured_size_and_draws_glyph_quads_with_its_text()
    {
        using var ui = new UIFixture();
        // Starts at 10 by 10, far too small for the text, so a matching size can only come from
        // the fitter.
        var rect = UIFixture.Centred("label", ui.Root, Vector2.Zero, new Vector2(10, 10));
        var label = rect.GameObject.AddComponent<UIText>();
        label.FontSize = 48;
        label.Wrap = false;
        label.Value = "Привет 你好";
        var fitter = rect.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        ui.Host.Step(1f / 60f);

        // An endless width measures the text on one line, as the label has wrapping off.
        var measured = new TextLayout().Measure(label.Value, new TextSettings(Font, 48, Color.White), float.PositiveInfinity);
        Assert.Equal(measured, rect.Rect.Size);
        var quads = 0;
        foreach (var command in ui.Host.DrawList.Commands)
        {
            if (command.Kind == DrawKind.Text && command.Text.Span.SequenceEqual(label.Value))
                quads += command.VertexCount / 4;
        }
        // Nine characters but eight quads, because the space draws nothing.
        Assert.Equal("Привет你好".Length, quads);
    }

    [Fact]
    public void A_number_label_draws_what_its_text_would_and_counts_without_making_text()
    {
        using var ui = new UIFixture();
        UIText Label(float y)
        {
            var label = UIFixture.Centred("label", ui.Root, new Vector2(0, y), new Vector2(400, 80)).GameObject.AddComponent<UIText>();
            label.FontSize = 48;
            return label;
        }
        var written = Label(100);
        var counted = Label(-100);
        written.Value = "-20417";
        counted.Value = "old";
        // Set so that SetNumber has something to undo: it must show all characters again, or only
        // the minus sign would be drawn.
        counted.VisibleCharacters = 1;
        counted.SetNumber(-20417);
        ui.Host.Step(1f / 60f);

        Assert.Equal("-20417", counted.Value);
        Assert.Equal(int.MaxValue, counted.VisibleCharacters);
        var drawn = ui.Host.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).ToArray();
        Assert.Equal(2, drawn.Length);
        Assert.Equal("-20417", drawn[1].Text.ToString());
        // The labels differ only in height, at 100 and -100, so equal glyphs must lie exactly 200
        // apart with no shift in x.
        var shift = ui.Host.DrawList.VerticesOf(drawn[0])[0].Position - ui.Host.DrawList.VerticesOf(drawn[1])[0].Position;
        Assert.Equal(new Vector2(0, 200), shift);

        // Every digit rasterised once first: new glyphs go into the font's atlas.
        counted.SetNumber(1234567890);
        ui.Host.Step(1f / 60f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 1; n <= 100; n++)
        {
            // A new number every frame, from 997 to 99700, so the label has to lay out changed
            // digits each time and cannot reuse the last result.
            counted.SetNumber(n * 997);
            ui.Host.Step(1f / 60f);
        }
        // Counts this thread's allocations across both SetNumber and the whole frame. Value is
        // read only afterwards, because handing out a string may allocate.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("99700", counted.Value);
    }

    [Theory]
    [InlineData("Sound effects", 600f, 100f, true)]
    [InlineData("Звуковые эффекты", 240f, 60f, false)]
    [InlineData("Benachrichtigungen", 300f, 130f, true)]
    [InlineData("A long line of words that wraps to many lines in a short box", 400f, 100f, true)]
    [InlineData("Far too long for any size in this tiny box", 60f, 20f, true)]
    public void A_best_fitting_label_takes_the_largest_size_its_letters_fit_at_without_breaking_a_word(string value, float width, float height, bool wrap)
    {
        using var ui = new UIFixture();
        var rect = UIFixture.Centred("label", ui.Root, Vector2.Zero, new Vector2(width, height));
        var label = rect.GameObject.AddComponent<UIText>();
        label.FontSize = 44;
        label.Wrap = wrap;
        label.BestFit = true;
        label.Value = value;
        ui.Host.Step(1f / 60f);

        // The smallest size best fit may choose. Text that does not fit even here is still drawn
        // at this size.
        var floor = 44f * UIText.BestFitFloor;
        // Judges a size with a fresh layout, apart from the label's own search. The ink must fit
        // the height, the lines must fit the width, and no word may be split.
        bool FitsAt(float size)
        {
            var layout = new TextLayout();
            layout.Measure(value, new TextSettings(Font, size, Color.White) { Wrap = wrap }, width);
            return layout.InkHeight <= height && !layout.SplitsWord && layout.Width <= width;
        }
        var drawn = label.DrawnFontSize;
        Assert.InRange(drawn, floor, 44f);
        // At the floor the text may still overflow, so fitting is required only above it.
        if (drawn > floor)
            Assert.True(FitsAt(drawn), $"{drawn} does not fit");
        // Half a unit more must already fail, so the chosen size may fall short of the best one by
        // less than 0.5. At 44 there is nothing larger to try.
        if (drawn < 44f)
            Assert.False(FitsAt(drawn + 0.5f), $"{drawn} is smaller than it need be");
        // The size asked for stays as set; the chosen one shows only in DrawnFontSize.
        Assert.Equal(44f, label.FontSize);
    }

    [Fact]
    public void Draw_list_text_is_glyph_quads_in_the_game_font()
    {
        var list = new DrawList();
        list.Text("Hi 中", new Vector2(540, 960), 64, Color.White);
        var command = list[0];
        Assert.Equal(DrawKind.Text, command.Kind);
        Assert.Equal("Hi 中", command.Text.ToString());
        // "H", "i" and "中" give a quad each and the space gives none, so 12 vertices.
        Assert.Equal(3 * 4, command.VertexCount);
        Assert.Same(Font.Atlas.Page(0), command.Image);
        var vertices = list.VerticesOf(command);
        var centre = Vector2.Zero;
        // Averages the corners to find the middle of the text. It must lie near (540, 960), which
        // shows that the given position is the centre of the text and not its left edge or
        // baseline start.
        foreach (var v in vertices)
            centre += v.Position / vertices.Length;
        Assert.InRange(centre.X, 500, 580);
        Assert.InRange(centre.Y, 930, 990);
    }
}
