namespace LevelBot.Tests;

/// <summary>The bot plays each chapter's first level through the real game with the starting hero, in worker processes as the tool does, and wins them all.</summary>
public sealed class FirstLevelsTests
{
    private const int Jobs = 4;

    [Fact]
    public void The_bot_wins_the_first_level_of_every_chapter()
    {
        var levels = Enumerable.Range(0, LevelList.MaxLevel / LevelResult.LevelsPerChapter).Select(c => c * LevelResult.LevelsPerChapter + 1).ToList();

        var results = Workers.Run(levels, Jobs, LevelRun.DefaultCap, LevelRun.DefaultSeed, _ => { });

        Assert.Equal(levels, results.Select(r => r.Level));
        var lost = results.Where(r => !r.Won || r.Reason.Length > 0).Select(r => $"level {r.Level} after {r.Seconds:0.0} s, {r.Kills}/{r.Monsters} kills: {r.Reason}");
        Assert.True(!lost.Any(), string.Join("\n", lost));
        Assert.All(results, r => Assert.True(r.HealthLeft > 0f && r.Kills > 0 && r.Seconds > 0f));
    }
}
