/*
 * Reads chapters, room counts and monster factors through ChapterManager over the fixture's
 * tables. Each test creates its FixtureGame before it touches ChapterManager.Instance, so the
 * answers come from those tables.
 */
using Game.Core.Data;

namespace Game.Tests.Core.Data;

public sealed class ChapterManagerTests
{
    [Fact]
    public void Answers_chapters_and_room_counts_from_the_chapter_table()
    {
        using var game = new FixtureGame();
        var chapters = ChapterManager.Instance;

        Assert.Equal(3, chapters.GetChapterCount());
        Assert.Equal("Snow", chapters.GetChapterModelById(2)!.name);
        Assert.Null(chapters.GetChapterModelById(9));
        // An unknown chapter has no model but a room count of 0, so callers need no null check for
        // the count.
        Assert.Equal((50, 0), (chapters.GetChapterRoomCount(1), chapters.GetChapterRoomCount(9)));
        // Each read hands out a new collection.
        Assert.NotSame(chapters.ChapterModels, chapters.ChapterModels);
    }

    [Theory]
    [InlineData(2, 1.1f)]
    [InlineData(5, 1.3f)]
    [InlineData(4, 1f)]
    [InlineData(331, 1f)]
    public void The_monster_stair_of_a_level_is_its_live_time_or_one(int level, float stair)
    {
        using var game = new FixtureGame();

        Assert.Equal(stair, ChapterManager.Instance.GetCurrentMonsterStair(level));
        // Looking up a stair must leave the factor in force untouched.
        Assert.Equal(1f, ChapterManager.Instance.LevelStairs);
    }

    [Theory]
    [InlineData(2, 1.05f, false)]
    [InlineData(5, 1.2f, false)]
    [InlineData(4, 1f, true)]
    public void A_level_sets_the_monsters_factor_to_its_stair_and_a_level_without_one_plays_at_one(int level, float stairs, bool warned)
    {
        using var game = new FixtureGame();
        // Starts away from 1, so level 4, which has no stair, proves that the old factor is
        // replaced by 1 and not kept.
        ChapterManager.Instance.LevelStairs = 3f;

        ChapterManager.Instance.SetLevelStairs(level);

        Assert.Equal(stairs, ChapterManager.Instance.LevelStairs);
        Assert.Equal(warned, game.Warnings.Any(w => w.Contains($"Level {level}", StringComparison.Ordinal)));
    }
}
