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

    [Fact]
    public void A_level_the_win_flow_opens_with_the_hero_under_half_its_health_is_left_at_once_and_entered_again_from_home()
    {
        using var game = new BotGame(LevelRun.DefaultSeed);
        // The hero leaves level 3 with a fifth of its health, as the game stores it for the next level.
        void Hurt(LevelResult done)
        {
            if (done.Level == 3 && done.Won)
                Game.Core.Framework.Storage.CPlayerPrefs.SetFloat(Game.Core.Framework.Storage.PrefKeys.CURRENT_REMAINING_HP, 20f);
        }

        var results = new Session(game, LevelRun.DefaultCap, null).Run(new[] { 3, 4 }, Hurt);

        Assert.Equal(new[] { (3, 1, Entry.ChapterMap, true), (4, 1, Entry.Healed, true) }, results.Select(r => (r.Level, r.Try, r.Entered, r.Won)));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(25)]
    public void The_chapter_map_opened_on_level_41_is_dragged_until_a_passed_level_s_disc_takes_the_press_and_the_level_opens(int level)
    {
        using var game = new BotGame(LevelRun.DefaultSeed);
        Game.Core.Framework.Storage.CPlayerPrefs.SetInt(Game.Core.Framework.Storage.PrefKeys.MAX_PASSED_LEVEL, 40);
        game.Start();
        Assert.True(HomeScreen.Clear(game), "the home screen never came up clear");

        Assert.True(ChapterMap.PressDisc(game, level), $"level {level}'s disc was never pressed");
        Assert.True(game.Until(() => BotGame.InLevel(level)), $"level {level} did not open");
    }
}
