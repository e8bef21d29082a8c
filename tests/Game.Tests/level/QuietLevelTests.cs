/*
 * Plays a level through to the next while the process-wide console writers are swapped for
 * buffers, and requires both to stay empty. The finally block restores the writers even on
 * failure, and the level is disposed before the text is read, so its teardown is covered too.
 */
namespace Game.Tests.Level;

public sealed class QuietLevelTests
{
    [Fact]
    public void A_level_started_from_the_map_won_and_followed_by_the_next_logs_no_warning_and_writes_nothing_to_the_console()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var (wasOut, wasError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            using var level = new LevelGame(maxPassedLevel: 4);
            level.StartLevel(3);
            level.KillAll();
            level.Seconds(Game.Level.GameHUD.SettleDelay + 0.1f);
            level.SettleNextLevel();

            Assert.Empty(level.Game.Warnings);
        }
        finally
        {
            Console.SetOut(wasOut);
            Console.SetError(wasError);
        }
        Assert.Equal("", output.ToString() + errors);
    }
}
