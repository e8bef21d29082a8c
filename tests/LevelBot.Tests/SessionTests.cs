namespace LevelBot.Tests;

/// <summary>The bot plays sessions as a player does: one game from the program's start, level after level.</summary>
public sealed class SessionTests
{
    [Fact]
    public void A_session_plays_levels_1_to_10_one_after_another_in_one_game_and_wins_them_all()
    {
        using var game = new BotGame(LevelRun.DefaultSeed);

        var results = new Session(game, LevelRun.DefaultCap, null).Run(LevelList.Parse("1-10"), _ => { });

        var levels = ChapterSummary.Levels(results);
        Assert.Equal(Enumerable.Range(1, 10), levels.Select(r => r.Level));
        var lost = levels.Where(r => !r.Won).Select(r => $"level {r.Level} after {r.Try} tries: {r.Reason}");
        Assert.True(!lost.Any(), string.Join("\n", lost));
        Assert.All(levels, r => Assert.True(r.Seconds > 0f && r.HealthLeft > 0f && r.Try <= Session.MaxTries));
        // A new player's first level opens from the start; a level comes after a win by the win flow, after a loss from the map.
        Assert.Equal(Entry.FirstStart, results[0].Entered);
        for (var i = 1; i < results.Count; i++)
            Assert.Equal(results[i - 1].Won ? Entry.WinFlow : Entry.ChapterMap, results[i].Entered);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_level_that_runs_out_of_time_is_left_through_the_pause_screen_and_tried_again_from_its_disc_three_times_in_all()
    {
        using var game = new BotGame(LevelRun.DefaultSeed);

        var results = new Session(game, 1f, null).Run(new[] { 3, 4 }, _ => { });

        Assert.Equal(new[] { 1, 2, 3 }, results.Select(r => r.Try));
        Assert.All(results, r => Assert.Equal((3, false, Entry.ChapterMap), (r.Level, r.Won, r.Entered)));
        Assert.All(results, r => Assert.StartsWith("time cap", r.Reason));
        Assert.Empty(game.Errors);
    }
}
