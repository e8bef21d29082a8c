namespace LevelBot.Tests;

public sealed class LevelListTests
{
    [Theory]
    [InlineData("1-3", new[] { 1, 2, 3 })]
    [InlineData("5,1,3-4,4", new[] { 1, 3, 4, 5 })]
    [InlineData(" 330 ", new[] { 330 })]
    public void A_list_reads_single_levels_and_ranges_in_order_once_each(string text, int[] levels) =>
        Assert.Equal(levels, LevelList.Parse(text));

    [Theory]
    [InlineData("0")]
    [InlineData("331")]
    [InlineData("9-2")]
    [InlineData("a-b")]
    [InlineData("-3")]
    public void A_level_outside_the_game_or_a_backward_range_is_refused(string text) =>
        Assert.Throws<FormatException>(() => LevelList.Parse(text));

    [Fact]
    public void A_result_line_reads_back_as_it_was_written_and_the_summary_counts_wins_per_chapter()
    {
        var won = new LevelResult(31, true, 12.5f, 0.75f, 4, 4, "");
        var lost = new LevelResult(32, false, 9f, 0f, 1, 5, "died: hit by MonsterGuard 20101, twice");

        Assert.Equal(won, LevelResult.FromCsv(won.ToCsv()));
        Assert.Equal(lost with { Reason = "died: hit by MonsterGuard 20101; twice" }, LevelResult.FromCsv(lost.ToCsv()));
        Assert.Null(LevelResult.FromCsv(LevelResult.CsvHeader));
        var table = ChapterSummary.Table(new[] { won, lost });
        Assert.Contains("| 2 | 2 | 1 | 12.5 | 75% | 5 |", table);
    }
}
