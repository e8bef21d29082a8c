/*
 * Tests the reading of typed level lists, and the trip of a level's result through a CSV line into
 * the chapter summary table.
 */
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

    /// <summary>
    /// Both lists parse well; it is RequireRun that throws, at the gap after 4 or after 3.
    /// </summary>
    [Theory]
    [InlineData("4,6")]
    [InlineData("1-3,5")]
    public void A_session_refuses_levels_that_do_not_follow_one_another(string text) =>
        Assert.Throws<FormatException>(() => LevelList.RequireRun(LevelList.Parse(text)));

    [Fact]
    public void A_result_line_reads_back_as_it_was_written_and_the_summary_counts_each_level_once_by_its_last_try()
    {
        var won = new LevelResult(31, true, 12.5f, 0.75f, 4, 4, "", 1, Entry.WinFlow);
        var lost = new LevelResult(32, false, 9f, 0f, 1, 5, "died: hit by MonsterGuard 20101, twice", 1, Entry.WinFlow);
        var retried = new LevelResult(32, true, 21f, 0.45f, 5, 5, "", 2, Entry.ChapterMap);

        Assert.Equal(won, LevelResult.FromCsv(won.ToCsv()));
        // A comma inside the reason comes back as a semicolon, so the record read differs from the
        // one written in just that character.
        Assert.Equal(lost with { Reason = "died: hit by MonsterGuard 20101; twice" }, LevelResult.FromCsv(lost.ToCsv()));
        Assert.Null(LevelResult.FromCsv(LevelResult.CsvHeader));
        Assert.Contains("| 2 | 2 | 1 | 1 | 12.5 | 75% | 4 |", ChapterSummary.Table(new[] { won, lost }));
        // The won second try replaces level 32's loss: seconds average (12.5 + 21) / 2 = 16.75,
        // health (75 + 45) / 2 = 60% and kills add up to 4 + 5 = 9.
        Assert.Contains("| 2 | 2 | 2 | 1 | 16.8 | 60% | 9 |", ChapterSummary.Table(new[] { won, lost, retried }));
    }
}
