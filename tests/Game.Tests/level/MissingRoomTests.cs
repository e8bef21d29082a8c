/*
 * Checks that a level which cannot be played shows a toast, records one problem and returns home.
 * The three tests break different inputs: the layout override of the console, the hero's row in
 * the role table, and a layout file on disk. The last two work on an AssetsCopy, whose root is
 * handed to the game as it is built, so the edit has to come first. All tap the disc directly,
 * because StartLevel would wait for a room that never starts.
 */
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Meta.Home;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Vesk.DebugConsole;

namespace Game.Tests.Level;

public sealed class MissingRoomTests
{
    /// <summary>
    /// The first layout is valid JSON that describes no room; the second cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{ not a layout")]
    public void A_level_without_a_readable_room_says_so_once_and_goes_home_with_nothing_stored_changed(string layout)
    {
        using var level = new LevelGame(maxPassedLevel: 57);
        var coins = UnitManager.GetCredits();
        // Read before the tap; the health default of -1 lets a missing key be told from a stored
        // 0.
        var stored = (CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0), CPlayerPrefs.GetInt(PrefKeys.CURRENT_LEVEL, 0), CPlayerPrefs.GetFloat(GameHUD.CurrentRemainingHpKey, -1f));
        // Every level ships a room, so the unusable room comes in through the console's layout override.
        DebugConsole.levelJsonStr = layout;
        level.Game.Tap(level.Disc(57).button!);
        Assert.True(level.StepUntil(() => DialogController.IsDialogShowing(DialogType.Toast)));
        Assert.Equal(SceneHelper.Scene_Game, level.Game.Loaded[^1]);

        level.Game.SettleHome();
        Assert.IsType<HomeController>(ScenesController.Instance!.GetSceneController());
        Assert.Single(level.Problems, p => p.Contains("has no room to play", StringComparison.Ordinal));
        Assert.Equal(coins, UnitManager.GetCredits());
        // The override is used up by the failed attempt, so it does not reach the next level.
        Assert.Empty(DebugConsole.levelJsonStr);
        Assert.Equal(stored, (CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0), CPlayerPrefs.GetInt(PrefKeys.CURRENT_LEVEL, 0), CPlayerPrefs.GetFloat(GameHUD.CurrentRemainingHpKey, -1f)));
    }

    [Fact]
    public void A_level_whose_hero_has_no_row_in_the_role_table_says_so_once_and_goes_home()
    {
        using var assets = new AssetsCopy();
        var roles = assets.PathOf("csv/RoleModel.csv");
        // ReadAllLines has read and closed the file before the write opens it, so the same path
        // can be rewritten. Dropping the lines that start with "0," removes the hero's row.
        File.WriteAllLines(roles, File.ReadAllLines(roles).Where(line => !line.StartsWith("0,", StringComparison.Ordinal)));
        using var level = new LevelGame(maxPassedLevel: 57, assetsRoot: assets.Root);
        var coins = UnitManager.GetCredits();

        level.Game.Tap(level.Disc(57).button!);
        Assert.True(level.StepUntil(() => DialogController.IsDialogShowing(DialogType.Toast)));
        Assert.Equal(SceneHelper.Scene_Game, level.Game.Loaded[^1]);
        level.Game.SettleHome();

        Assert.IsType<HomeController>(ScenesController.Instance!.GetSceneController());
        Assert.Single(level.Problems, p => p.Contains("has no hero to play with", StringComparison.Ordinal));
        Assert.Equal(coins, UnitManager.GetCredits());
    }

    [Fact]
    public void A_shipped_layout_holding_half_a_surrogate_pair_is_one_error_and_its_level_goes_home()
    {
        using var assets = new AssetsCopy();
        var file = assets.PathOf("LevelDatas/Chapters1/Degrees1/TerrainModelData58.json");
        // Puts the six characters of a JSON escape into the file, not the character itself. The
        // escape names a high surrogate with no low one after it, which is not valid text, so the
        // file breaks when its strings are decoded.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"roomType\": \"", "\"roomType\": \"\\ud800", StringComparison.Ordinal));
        using var level = new LevelGame(maxPassedLevel: 57, assetsRoot: assets.Root);
        // The bad file is already reported once the game has started, before its level is opened.
        Assert.Single(level.Problems, p => p.Contains("TerrainModelData58", StringComparison.Ordinal));

        level.Game.Tap(level.Disc(58).button!);
        Assert.True(level.StepUntil(() => DialogController.IsDialogShowing(DialogType.Toast)));
        Assert.Equal(SceneHelper.Scene_Game, level.Game.Loaded[^1]);
        level.Game.SettleHome();

        Assert.IsType<HomeController>(ScenesController.Instance!.GetSceneController());
        Assert.Single(level.Problems, p => p.Contains("has no room to play", StringComparison.Ordinal));
        // Opening the level must not report the same file again.
        Assert.Single(level.Problems, p => p.Contains("TerrainModelData58", StringComparison.Ordinal));
    }
}
