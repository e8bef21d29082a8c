namespace LevelBot.Tests;

/// <summary>The bot plays each chapter's first level through the real game with the starting hero, and wins it.</summary>
public sealed class FirstLevelsTests
{
    public static TheoryData<int> ChapterFirstLevels()
    {
        var levels = new TheoryData<int>();
        for (var level = 1; level <= LevelList.MaxLevel; level += LevelResult.LevelsPerChapter)
            levels.Add(level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(ChapterFirstLevels))]
    public void The_bot_wins_the_first_level_of_the_chapter(int level)
    {
        var result = LevelRun.Play(level);

        Assert.True(result.Won, $"level {level} lost after {result.Seconds:0.0} s with {result.Kills}/{result.Monsters} kills: {result.Reason}");
        Assert.True(result.HealthLeft > 0f && result.Kills > 0);
        Assert.True(result.Reason.Length == 0, result.Reason);
    }
}
