/*
 * Checks how GameData restores, advances and saves the player's progress, and how it reads the
 * chapter list. GameData is used through static members, so each test calls Init after the stored
 * values or asset files are in place. Most tests begin with StartAt, which stores a best level,
 * runs Init and clears the log, then win a level and compare the values in memory. Saved then
 * restarts the game to see what reached the disk.
 */
using Engine.Storage;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Tests.Core.Host;

namespace Game.Tests.Core.Data;

public sealed class GameDataTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_installation_starts_at_level_one_with_the_chapter_list()
    {
        GameData.Init();

        Assert.Equal((1, 0, 0, 1), (GameData.CurrentLevel, GameData.MaxPassedLevel, GameData.WinCount, GameData.ReviveCount));
        Assert.Equal(new[] { (1, 50, "Farm"), (2, 30, "Snow") }, GameData.Chapters.Select(c => (c.ChapterId, c.ChapterCount, c.ChapterName)));
        Assert.Equal("Snow", GameData.GetChapterVoById(2)!.ChapterName);
        Assert.Null(GameData.GetChapterVoById(3));
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// The level to play is one above the clamped best but not above the last: a stored 331 becomes
    /// 330 and min(331, 330) = 330, while -5 becomes 0 and play starts at 1.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 330)]
    [InlineData(331, 330)]
    [InlineData(-5, 0)]
    [InlineData(int.MinValue, 0)]
    public void A_stored_best_level_out_of_range_is_clamped_with_one_warning(int stored, int clamped)
    {
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, stored);

        GameData.Init();

        Assert.Equal((clamped, Math.Min(clamped + 1, GameData.MaxLevel)), (GameData.MaxPassedLevel, GameData.CurrentLevel));
        // Single demands exactly one logged problem, and that line must name the preference key.
        Assert.Contains(PrefKeys.MAX_PASSED_LEVEL, Assert.Single(game.Problems));
    }

    [Fact]
    public void Winning_a_new_level_records_it_preloads_the_next_one_and_saves()
    {
        // A best of 11 puts the player on level 12, so the win below records 12 and moves on to
        // 13.
        StartAt(maxPassed: 11);

        GameData.PassLevel(false);

        Assert.Equal((13, 12, 1), (GameData.CurrentLevel, GameData.MaxPassedLevel, GameData.WinCount));
        Assert.Equal((13, 12), Saved());
        // Room 13 has a layout; room 12's file is empty, so preloading the level just won would complain.
        Assert.DoesNotContain(game.Problems, p => p.Contains("roomId-12"));
    }

    [Fact]
    public void The_preload_names_the_next_room()
    {
        StartAt(maxPassed: 18);

        GameData.PassLevel(false);

        // Winning level 19 preloads room 20, and the logged problem with that room's id is the
        // evidence of which room was asked for.
        Assert.Contains(game.Problems, p => p.Contains("chapter-1,degree-1,roomId-20"));
        Assert.Equal((1002, 1002), (PlayerPrefs.GetInt(PrefKeys.NEW_PROP), PlayerPrefs.GetInt(PrefKeys.NEW_PROP_SHOW_DIALOG)));
        Assert.Equal((20, 19), (GameData.CurrentLevel, GameData.MaxPassedLevel));
    }

    [Fact]
    public void Winning_an_old_level_again_moves_on_without_raising_the_best_or_preloading()
    {
        StartAt(maxPassed: 30);
        // Init had set level 31; going back to 5 makes this a replay, so the win moves to 6 while
        // the best stays 30 and WinCount stays 0.
        GameData.CurrentLevel = 5;

        GameData.PassLevel(true);

        Assert.Equal((6, 30, 0), (GameData.CurrentLevel, GameData.MaxPassedLevel, GameData.WinCount));
        Assert.Equal((6, 30), Saved());
        Assert.Empty(game.Problems);
        Assert.False(PlayerPrefs.HasKey(PrefKeys.NEW_PROP));
    }

    [Fact]
    public void Winning_the_last_level_records_it_and_stores_no_level_beyond_it()
    {
        StartAt(maxPassed: 329);
        Assert.Equal(330, GameData.CurrentLevel);
        // The report is due on reaching the last level, even before it is won; only
        // RecordLevelClear below ends that.
        Assert.True(GameData.NeedSendLevelClear());

        GameData.PassLevel(false);

        Assert.Equal((330, 330), (GameData.CurrentLevel, GameData.MaxPassedLevel));
        Assert.Equal((330, 330), Saved());
        Assert.Empty(game.Problems);
        GameData.RecordLevelClear();
        Assert.False(GameData.NeedSendLevelClear());
        Assert.Equal(1, GameData.GetClearCnt());

        // A new start with a best of 330 stays on 330 instead of 331, and winning there again must
        // leave both stored values alone.
        GameData.Init();
        GameData.PassLevel(false);
        Assert.Equal((330, 330), Saved());
    }

    [Fact]
    public void Only_the_last_level_needs_a_clear_report()
    {
        StartAt(maxPassed: 40);

        Assert.False(GameData.NeedSendLevelClear());
        GameData.CurrentLevel = GameData.MaxLevel;
        Assert.True(GameData.NeedSendLevelClear());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"Chapters\": 5}")]
    [InlineData("{\"Chapters\": [")]
    public void A_missing_or_unreadable_chapter_list_is_one_log_line_and_no_chapters(string? text)
    {
        // The running host is stopped first, because a second one is started on the same data path
        // with its own asset folder.
        game.Host.Shutdown();
        var assets = Path.Combine(game.DataPath, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "Chapters"));
        if (text is not null)
            File.WriteAllText(Path.Combine(assets, "Chapters", "chapter.json"), text);
        var host = new Engine.GameHost(Game.Shell.ProductOptions.Host with { AssetsRoot = assets, DataPath = game.DataPath, RethrowFailures = true });

        GameData.Init();
        host.Shutdown();

        Assert.Empty(GameData.Chapters);
        Assert.Single(game.Problems);
    }

    /// <summary>A player whose best is the level given, starting a new run.</summary>
    private void StartAt(int maxPassed)
    {
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, maxPassed);
        GameData.Init();
        // Drops whatever Init logged, so a test sees only the problems its own action causes.
        game.ClearLog();
    }

    /// <summary>"current_level" and "max_passed_level" as a new start reads them from disk.</summary>
    private (int Current, int MaxPassed) Saved()
    {
        game.StartAfterCrash();
        // The default of -1 tells a key that was never saved from a stored 0.
        return (CPlayerPrefs.GetInt(PrefKeys.CURRENT_LEVEL, -1), CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, -1));
    }
}
