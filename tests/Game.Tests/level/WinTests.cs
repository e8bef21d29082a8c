/*
 * Plays levels to a win through LevelGame and checks what the win leaves behind: progress in
 * GameData and CPlayerPrefs, the win count and the coins carried on. The last kill ends the level
 * at once, but the pass is recorded only after GameHUD.SettleDelay, so most tests step just past
 * that delay before they read progress. SettleNextLevel then lets the banner run on into the next
 * level.
 */
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Meta.Chapters;
using Game.Shell.Scenes;

namespace Game.Tests.Level;

public sealed class WinTests
{
    [Fact]
    public void Killing_every_monster_settles_the_score_stores_the_pass_and_goes_on_to_the_next_level_carrying_the_kills()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        // Summed before the kills; this exact amount must reach the next level.
        var worth = level.Monsters.Sum(m => m.MonsterData.Score);

        level.KillAll();
        Assert.True(level.Hud.isGameOver);
        Assert.Equal($"{level.Hud.monstersCount}/{level.Hud.monstersCount}", level.Hud.passLevelText!.Value);
        // The game is over, yet the pass still reads 2 until the settle delay has run.
        Assert.Equal(2, GameData.MaxPassedLevel);

        level.Seconds(GameHUD.SettleDelay + 0.1f);
        Assert.Equal(3, GameData.MaxPassedLevel);
        Assert.Equal(4, GameData.CurrentLevel);
        Assert.Equal(3, CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0));
        Assert.Equal(1, GameData.WinCount);
        Assert.NotNull(LevelGame.Dialog<LevelClearAnimDialog>());

        level.SettleNextLevel();
        // The coins are checked in the context handed to the new scene and again in the HUD that
        // shows them.
        var carried = ((GameController)ScenesController.Instance!.GetSceneController()!).selfContext!;
        Assert.Equal(worth, carried.AddCoins);
        Assert.Equal(worth, level.Hud.AddCoins);
        Assert.Equal(4, GameData.CurrentLevel);
        Assert.Equal(SceneHelper.Scene_Game, level.Game.Loaded[^1]);
    }

    [Fact]
    public void The_settled_win_is_on_disk_with_the_run_it_ends_and_the_coins_it_carries_are_not_paid_yet()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        var coins = UnitManager.GetCredits();
        level.KillAll();
        level.Seconds(GameHUD.SettleDelay + 0.1f);

        // Restarting here makes the values below come from what was stored, not from the running
        // game.
        level.Game.StartAfterCrash();

        Assert.Equal((3, 4, coins), (CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0), CPlayerPrefs.GetInt(PrefKeys.CURRENT_LEVEL, 0), UnitManager.GetCredits()));
    }

    [Fact]
    public void The_back_key_during_the_level_clear_banner_leaves_it_to_run_on_to_the_next_level()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        level.KillAll();
        level.Seconds(GameHUD.SettleDelay + 0.1f);
        Assert.NotNull(LevelGame.Dialog<LevelClearAnimDialog>());

        level.Game.PressBack();

        Assert.NotNull(LevelGame.Dialog<LevelClearAnimDialog>());
        level.SettleNextLevel();
        Assert.Equal(4, GameData.CurrentLevel);
    }

    [Fact]
    public void Winning_level_1_counts_two_more_plays()
    {
        using var level = LevelGame.NewPlayer();
        // Read once the level is running, so only what the win adds is measured.
        var before = CPlayerPrefs.GetInt(LevelStart.PlayGameCountKey, 0);
        level.KillAll();
        level.Seconds(GameHUD.SettleDelay + 0.1f);

        Assert.Equal(before + GameHUD.FirstLevelPlayCountBonus, CPlayerPrefs.GetInt(LevelStart.PlayGameCountKey, 0));
    }

    /// <summary>
    /// Level 15 pays in full on a first pass (best 14) and a tenth on a replay: 130 gives 13, and 7
    /// gives 1, not 0. Level 14 does not end in 5, so its replay still pays 130.
    /// </summary>
    [Theory]
    [InlineData(15, 14, 130, 130)]
    [InlineData(15, 15, 130, 13)]
    [InlineData(15, 20, 7, 1)]
    [InlineData(14, 20, 130, 130)]
    public void A_replayed_level_ending_in_5_pays_a_tenth_of_its_kills(int levelNumber, int maxPassed, int kills, int paid)
    {
        using var level = new LevelGame(maxPassedLevel: 4);
        level.StartLevel(5);
        // Level 5 is already built; only the numbers the payout rule reads are replaced.
        GameData.CurrentLevel = levelNumber;
        GameData.MaxPassedLevel = maxPassed;
        // With the other scores at 0, the first monster alone is worth the row's kills.
        foreach (var monster in level.Monsters)
            monster.MonsterData.Score = 0;
        level.Monsters[0].MonsterData.Score = kills;
        level.KillAll();
        level.Hud.WinGame();

        Assert.Equal(paid, level.Hud.killScore);
    }

    [Fact]
    public void A_win_and_a_death_in_one_frame_settle_once_and_the_win_stands()
    {
        using var level = new LevelGame(maxPassedLevel: 5);
        level.StartLevel(6);
        // The hero dies between the first kill and the last with no time stepped, so a death and a
        // win are both waiting to settle.
        level.Kill(level.Monsters[0]);
        level.KillHero();
        level.KillAll();
        level.Seconds(3f);

        Assert.Equal(6, GameData.MaxPassedLevel);
        Assert.Equal(1, GameData.WinCount);
        Assert.Null(LevelGame.Dialog<CountDownDialog>());
        Assert.Null(LevelGame.Dialog<LevelFinishDialog>());
    }
}
