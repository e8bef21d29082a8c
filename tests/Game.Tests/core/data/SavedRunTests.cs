/*
 * Checks that a run in progress survives in the stored preferences through a restart, a reset,
 * unreadable text and a save cut short. Tests write through UserGameProgress or CPlayerPrefs,
 * usually call StartAfterCrash on the shared TestGame to drop what exists only in memory, and
 * compare a fresh Load with what was written. xUnit builds a new instance of the class for each
 * case, so each begins with its own TestGame, and Dispose closes whichever one the field holds at
 * the end.
 */
using Engine.Storage;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Tests.Core.Host;

namespace Game.Tests.Core.Data;

public sealed class SavedRunTests : IDisposable
{
    private TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    public void A_saved_run_reads_back_after_a_restart(string culture)
    {
        // The field initializer has already opened a game, so that one is closed before another
        // with the wanted culture replaces it.
        game.Dispose();
        game = new TestGame(culture);
        // SetValue receives only the room id, so the buffs, 120 coins and 35 health expected below
        // come from this source; it must be set before the save.
        UserGameProgress.RunSource = new Run(new[] { 4, 9 }, 120, 35);
        var run = UserGameProgress.Load();
        run.roomDegree = 2;
        run.materialDic![7] = 3;

        run.SetValue(14);
        game.StartAfterCrash();
        var back = UserGameProgress.Load();

        Assert.Equal((14, 120, 35, 2), (back.roomId, back.coin, back.curHp, back.roomDegree));
        Assert.Equal(new[] { 4, 9 }, back.buffList);
        Assert.Equal(3, back.materialDic![7]);
        Assert.Equal(PrefKeys.USER_Game_PROGRESS, back.GetKey());
    }

    [Fact]
    public void Resetting_clears_the_run_but_keeps_the_room_degree_and_index()
    {
        var run = new UserGameProgress { roomId = 5, coin = 9, exp = 4, level = 2, roomDegree = 3, roomIndex = 6, equipId = 8 };

        run.ResetValue();
        game.StartAfterCrash();
        var back = UserGameProgress.Load();

        Assert.Equal((0, 0, 0, 0, 0, 3, 6), (back.roomId, back.coin, back.exp, back.level, back.equipId, back.roomDegree, back.roomIndex));
        // A reset stores null collections, unlike the empty list that loading unreadable text
        // gives.
        Assert.Null(back.buffList);
        Assert.Null(back.materialDic);
    }

    [Theory]
    [InlineData("{\"roomId\": 3,")]
    [InlineData("{\"roomId\": \"three\"}")]
    [InlineData("[]")]
    public void An_unreadable_saved_run_is_an_empty_record_with_one_log_line_and_the_text_kept(string text)
    {
        CPlayerPrefs.SetString(PrefKeys.USER_Game_PROGRESS, text);

        var run = UserGameProgress.Load();

        Assert.Equal(0, run.roomId);
        Assert.Empty(run.buffList!);
        Assert.Single(game.Problems);
        Assert.Contains("user_game_progress", game.Problems[0]);
        Assert.Equal(text, CPlayerPrefs.GetString(PrefKeys.USER_Game_PROGRESS + CPlayerPrefs.UnreadableKeySuffix, ""));
    }

    [Fact]
    public void No_saved_run_is_an_empty_record()
    {
        var run = UserGameProgress.Load();

        Assert.Equal(0, run.roomId);
        Assert.Empty(run.bossIds!);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_crash_in_the_middle_of_a_save_loses_nothing_that_was_saved()
    {
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, 6);
        GameData.Init();
        // Starting from 6, two passes bring the highest passed level to 8 and the current level to
        // 9.
        GameData.PassLevel(false);
        GameData.PassLevel(false);
        UserGameProgress.RunSource = new Run(new[] { 1 }, 50, 80);
        UserGameProgress.Load().SetValue(9);
        var complete = File.ReadAllBytes(game.PrefsPath);

        // The next save dies half way: changes in memory, the temporary file half written, the process gone.
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, 99);
        CPlayerPrefs.SetString(PrefKeys.USER_Game_PROGRESS, "{}");
        // Half a file lies under the temporary name while the real one stays whole, so the restart
        // must bring back 8 and room 9, not 99 and an empty run.
        File.WriteAllBytes(game.PrefsPath + SafeFile.TemporarySuffix, complete[..(complete.Length / 2)]);
        game.ClearLog();
        game.StartAfterCrash();

        GameData.Init();
        var run = UserGameProgress.Load();
        Assert.Equal((9, 8), (GameData.CurrentLevel, GameData.MaxPassedLevel));
        Assert.Equal((9, 50, 80), (run.roomId, run.coin, run.curHp));
        Assert.Empty(game.Problems);

        // One more pass lifts the maximum from 8 to 9 and must outlive a restart, which proves
        // that the leftover temporary file does not block later saves.
        GameData.PassLevel(false);
        game.StartAfterCrash();
        GameData.Init();
        Assert.Equal(9, GameData.MaxPassedLevel);
    }

    private sealed record Run(IReadOnlyList<int> BuffList, int CoinNum, int CurrentHp) : IRunProgressSource;
}
