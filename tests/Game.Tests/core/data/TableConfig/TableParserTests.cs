/*
 * Pins down how table text becomes typed rows: SplitCsvLine cuts a line into cells, ParseText
 * matches header names to the fields of a row class and converts each cell, and Parse reads a
 * named table from the assets. ProbeRow offers fields of the different cell types. Tests that
 * judge the log open a FixtureGame before parsing, so that it collects the messages. Damage is
 * contained by kind: a bad cell costs one field, while a misplaced quote costs the rest of the
 * table.
 */
using System.Numerics;
using TableConfig;

namespace Game.Tests.Core.Data.TableConfig;

public sealed class TableParserTests
{
    /// <summary>
    /// Inside a quoted cell a doubled quote stands for one, and an unclosed cell runs to the end of
    /// the line. A quote in the middle of an unquoted cell is plain text, blanks are kept, and a
    /// trailing comma adds one last empty cell.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", new[] { "a", "b,c", "d" })]
    [InlineData("\"say \"\"hi\"\"\",x", new[] { "say \"hi\"", "x" })]
    [InlineData("a,,b,", new[] { "a", "", "b", "" })]
    [InlineData("ab\"c,d", new[] { "ab\"c", "d" })]
    [InlineData("\"", new[] { "" })]
    [InlineData("\"ab\",", new[] { "ab", "" })]
    [InlineData("\"open,to the end", new[] { "open,to the end" })]
    [InlineData(" a , b", new[] { " a ", " b" })]
    public void Splits_cells_with_quotes_escapes_and_empty_cells(string line, string[] cells) =>
        Assert.Equal(cells, TableParser.SplitCsvLine(line));

    /// <summary>
    /// The position counts from zero and points at the closing quote, not at the text after it: in
    /// the first case the quotes stand at 0 and 3. Even a blank after the closing quote counts as
    /// text.
    /// </summary>
    [Theory]
    [InlineData("\"ab\"c,d", 3)]
    [InlineData("x,\"a\" ,y", 4)]
    public void A_quote_followed_by_text_is_a_format_error_at_its_position(string line, int position)
    {
        var error = Assert.Throws<TableFormatException>(() => TableParser.SplitCsvLine(line));
        Assert.Equal(position, error.Position);
        Assert.Contains($"[{position}]:", error.Message);
        Assert.Contains(line, error.Message);
    }

    [Fact]
    public void A_misplaced_quote_ends_the_table_with_one_error_and_keeps_the_rows_before_it()
    {
        using var game = new FixtureGame();

        // Reading stops at the third line, so the well-formed row 3 is lost as well.
        var rows = TableParser.ParseText<ProbeRow>("number,text\n1,a\n2,\"b\"c\n3,d");

        Assert.Equal(new[] { 1 }, rows.Select(r => r.number));
        var error = Assert.Single(game.Errors);
        Assert.Contains("ProbeRow", error);
        Assert.Contains("line 3", error);
    }

    [Fact]
    public void A_bad_cell_is_reported_with_table_line_and_column_and_its_row_is_kept()
    {
        using var game = new FixtureGame();

        var rows = TableParser.ParseText<ProbeRow>("number,text,flag\n1,one,True\nnine,two,maybe");

        Assert.Equal(2, rows.Length);
        Assert.Equal((0, "two", false), (rows[1].number, rows[1].text, rows[1].flag));
        Assert.Equal(2, game.Errors.Count);
        Assert.Contains("Column=1 Name=number Want=int Get=nine", game.Errors[0]);
        Assert.Contains("table ProbeRow, line 3", game.Errors[0]);
        Assert.Contains("Column=3 Name=flag", game.Errors[1]);
    }

    [Fact]
    public void An_empty_header_cell_keeps_the_later_names_on_their_own_columns()
    {
        // If the empty header cell were dropped, text would move to the second column and receive
        // "stray".
        var rows = TableParser.ParseText<ProbeRow>("number,,text\n7,stray,hello");

        Assert.Equal((7, "hello"), (rows[0].number, rows[0].text));
    }

    [Fact]
    public void A_header_without_known_names_maps_columns_to_fields_in_declaration_order()
    {
        // None of the four names is a field, so the mapping falls back to position and fills
        // number, small, tiny and real.
        var rows = TableParser.ParseText<ProbeRow>("a,b,c,d\n3,4,5,1.5");

        Assert.Equal((3, (short)4, (byte)5, 1.5f), (rows[0].number, rows[0].small, rows[0].tiny, rows[0].real));
    }

    [Fact]
    public void Unknown_header_names_are_skipped_and_known_ones_matched_case_sensitively()
    {
        // One known name is enough to rule out mapping by position. "Number" differs in case and
        // is skipped, so the 5 is ignored and 6 is stored.
        var rows = TableParser.ParseText<ProbeRow>("extra,Number,number\nx,5,6");

        Assert.Equal(6, rows[0].number);
    }

    [Fact]
    public void Comment_lines_are_left_out_but_a_blank_before_the_marks_is_data()
    {
        // The last line starts with a blank, so it is no comment: its first cell fails as a
        // number, yet the row stays and keeps its text.
        var rows = TableParser.ParseText<ProbeRow>("number,text\n##1,gone\n2,kept\n ##3,also kept");

        Assert.Equal(new[] { "kept", "also kept" }, rows.Select(r => r.text));
    }

    [Fact]
    public void Lines_end_at_cr_lf_or_both_and_empty_lines_are_ignored()
    {
        using var game = new FixtureGame();

        var rows = TableParser.ParseText<ProbeRow>("number\r\n1\r\r\n2\nx");

        Assert.Equal(new[] { 1, 2, 0 }, rows.Select(r => r.number));
        Assert.Contains("line 5", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_short_line_stops_at_its_last_cell_and_later_fields_keep_their_defaults()
    {
        // No cell exists for real, so it keeps the 5 that a new ProbeRow starts with.
        var row = TableParser.ParseText<ProbeRow>("number,real\n4")[0];

        Assert.Equal((4, 5f), (row.number, row.real));
    }

    [Fact]
    public void An_empty_cell_stores_the_zero_value_over_a_constructor_default()
    {
        // The commas make the later cells present but empty, and these overwrite the starting 5
        // with 0.
        var row = TableParser.ParseText<ProbeRow>("number,real,text\n1,,")[0];

        Assert.Equal((0f, null), (row.real, row.text));
    }

    /// <summary>
    /// Each case gives a column, its cell, a reader for the field and the expected value. Commas
    /// split within a value and bars between values. Blank pieces are skipped, so "1,,2,3" fills a
    /// three-part vector, and a surplus number is dropped. In a dictionary the first number is the
    /// key, and a fractional key loses its fraction, so 1.9 becomes 1. Underscores may group hex
    /// digits: 0x0001_0002 is 65536 + 2 = 65538.
    /// </summary>
    public static TheoryData<string, string, Func<ProbeRow, object?>, object?> GoodCells => new()
    {
        { "number", "0x1F", r => r.number, 31 },
        { "number", "0x0001_0002", r => r.number, 65538 },
        { "number", " -12 ", r => r.number, -12 },
        { "small", "300", r => r.small, (short)300 },
        { "tiny", "255", r => r.tiny, (byte)255 },
        { "wide", "1.075", r => r.wide, 1.075 },
        { "flag", "TRUE", r => r.flag, true },
        { "flag", " false ", r => r.flag, false },
        { "text", "as is ", r => r.text, "as is " },
        { "v2", "1.5,2,9", r => r.v2, new Vector2(1.5f, 2) },
        { "v3", "1,,2,3", r => r.v3, new Vector3(1, 2, 3) },
        { "ints", "0x10,0x20", r => r.ints, new[] { 16, 32 } },
        { "ints", "5,0x10", r => r.ints, new[] { 5, 16 } },
        { "floats", "0.5,2", r => r.floats, new[] { 0.5f, 2f } },
        { "v2s", "1,2|3,4", r => r.v2s, new[] { new Vector2(1, 2), new Vector2(3, 4) } },
        { "v3s", "1,2,3|", r => r.v3s, new[] { new Vector3(1, 2, 3) } },
        { "intInt", "1,2|3,4", r => r.intInt, new Dictionary<int, int> { [1] = 2, [3] = 4 } },
        { "intInts", "1,2,3|4", r => r.intInts?.ToDictionary(p => p.Key, p => string.Join(" ", p.Value)), new Dictionary<int, string> { [1] = "2 3", [4] = "" } },
        { "intFloat", "1.9,2|3.5,1", r => r.intFloat, new Dictionary<int, float> { [1] = 2f, [3] = 1f } },
        { "textInt", "a,1|b,0x2", r => r.textInt, new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 } },
        { "textFloat", "atk,0.1", r => r.textFloat, new Dictionary<string, float> { ["atk"] = 0.1f } },
        { "day", "Monday", r => r.day, DayOfWeek.Monday },
        { "day", "3", r => r.day, DayOfWeek.Wednesday },
    };

    [Theory]
    [MemberData(nameof(GoodCells))]
    public void Converts_each_cell_type(string column, string cell, Func<ProbeRow, object?> read, object? expected)
    {
        using var game = new FixtureGame();

        var row = TableParser.ParseText<ProbeRow>($"{column}\n{Quoted(cell)}")[0];

        Assert.Equal(expected, read(row));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Among the limits shown: the hex prefix needs a small x, 256 is one above the largest byte, a
    /// repeated key spoils the whole dictionary, and day names must match in case and stand alone.
    /// </summary>
    [Theory]
    [InlineData("number", "0X1F")]
    [InlineData("number", "12abc")]
    [InlineData("number", "99999999999")]
    [InlineData("tiny", "256")]
    [InlineData("flag", "yes")]
    [InlineData("v2", "1")]
    [InlineData("v3", "1,2")]
    [InlineData("ints", "1,x")]
    [InlineData("intInt", "1,2|1,3")]
    [InlineData("intInt", "1")]
    [InlineData("textFloat", "atk")]
    [InlineData("day", "monday")]
    [InlineData("day", "Monday,Friday")]
    public void A_cell_that_does_not_convert_is_logged_and_leaves_the_field_unchanged(string column, string cell)
    {
        using var game = new FixtureGame();

        // The second column proves that parsing goes on to the next cell after the failure.
        var row = TableParser.ParseText<ProbeRow>($"{column},text\n{Quoted(cell)},after")[0];

        Assert.Contains($"Name={column}", Assert.Single(game.Errors));
        Assert.Equal("after", row.text);
        // A fresh row supplies the starting values, so the check also covers fields that do not
        // start at zero; unlike an empty cell, a bad one must not overwrite them.
        var untouched = new ProbeRow();
        Assert.Equal(ReadField(untouched, column), ReadField(row, column));
    }

    /// <summary>
    /// Quoting keeps commas inside the cell from splitting it, and inner quotes are doubled to
    /// survive the splitter.
    /// </summary>
    private static string Quoted(string cell) => "\"" + cell.Replace("\"", "\"\"") + "\"";

    /// <summary>
    /// Only public fields are found; any other name gives null and makes the test throw.
    /// </summary>
    private static object? ReadField(ProbeRow row, string name) => typeof(ProbeRow).GetField(name)!.GetValue(row);

    [Theory]
    [MemberData(nameof(HostileFile.Files), MemberType = typeof(HostileFile))]
    public void A_hostile_table_file_is_read_as_far_as_it_goes_with_its_one_line(string name)
    {
        using var assets = new AssetsCopy(FixtureGame.FixturesRoot);
        var path = assets.PathOf("csv/TalentModel.csv");
        // The good text must be read before the file is deleted, since the damaged version is made
        // from it. The game opens only once that version is in place.
        var file = HostileFile.OfText(name, File.ReadAllText(path));
        File.Delete(path);
        file.PutAt(path);
        using var game = new FixtureGame(assets.Root);

        var rows = TableParser.Parse<Model.TalentModel>("TalentModel");

        // AssertRead receives whether both original rows came through in order, together with the
        // logged problems.
        file.AssertRead(rows.Select(r => (r.id, r.name ?? "")).SequenceEqual(new[] { (1, "Swift"), (2, "Tough") }), game.Problems);
    }
}
