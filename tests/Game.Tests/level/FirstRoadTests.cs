using System.Numerics;
using Engine;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Hero.Dialogs;
using Game.Level;
using Game.Map.Characters;
using Game.Meta.Chapters;
using Game.Meta.Dialogs;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Tests.Meta.Home;

namespace Game.Tests.Level;

/// <summary>The game played as a new player plays it, through the real scenes, from the first start to level 2.</summary>
public sealed class FirstRoadTests
{
    [Fact]
    public void A_new_player_starts_in_level_1_goes_home_knifes_the_guard_from_the_chapter_map_and_comes_home_to_level_2_with_the_coins_saved()
    {
        string dataPath;
        int credits;
        int killScore;
        using (var game = new HomeGame(maxPassedLevel: 0, start: false))
        {
            dataPath = game.DataPath;
            var road = new Road(game);

            // Start-up opens level 1 at once, with the story first.
            game.Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
            road.UntilLevel(1);
            Assert.Equal(new[] { GameBoot.FirstScene, SceneHelper.Scene_Game }, game.Loaded);
            road.ReadTheStory();

            // The guard's blow is fatal: level 1 offers no revive, the failed screen takes the player home.
            road.TakeAFatalHit();
            road.ContinueFromTheFailedScreen();
            Assert.Equal(1, GameData.CurrentLevel);

            // Level 1 again from its disc on the chapter map: three taps on the tutorial's dot knife its two guards.
            game.Tap(Road.Disc(game, 1).button!);
            road.UntilLevel(1);
            road.ReadTheStory();
            killScore = RoomManager.Instance!.monsters.Sum(m => m.MonsterData.Score);
            for (var tap = 0; tap < 3; tap++)
                road.TapTheDot();
            Assert.True(game.Host.StepUntil(() => GameHUD.Instance!.isGameOver, 900, GameFixture.Dt), "The hero never reached the second guard.");
            Assert.Empty(RoomManager.Instance.monsters);
            Assert.Equal("2/2", GameHUD.Instance!.passLevelText!.Value);

            // The pass is stored, the level-clear banner plays and level 2 opens carrying the kill's coins.
            Assert.True(game.Host.StepUntil(() => DialogController.IsDialogShowing(LevelClearAnimDialog.DialogId), 300, GameFixture.Dt));
            Assert.Equal(1, CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0));
            road.UntilLevel(2);
            Assert.Equal(killScore, GameHUD.Instance!.AddCoins);

            // The run's first win brings the level-skill offer; the player declines it.
            Assert.True(game.Host.StepUntil(() => DialogController.Dialogs.OfType<SelectRewardDialog>().FirstOrDefault() is { triggerMask.ActiveSelf: false }, 300, GameFixture.Dt), "No skill offer after the first win.");
            game.Tap(DialogController.Dialogs.OfType<SelectRewardDialog>().First().noThanksButton!);

            // Dying there goes home with the carried coins, and the chapter map shows level 2 open.
            credits = UnitManager.GetCredits();
            road.TakeAFatalHit();
            road.ContinueFromTheFailedScreen();
            game.Seconds(3f);
            Assert.Equal(credits + killScore, UnitManager.GetCredits());
            Assert.Equal(LevelBtnType.complete, Road.Disc(game, 1).levelBtnType);
            Assert.Equal(LevelBtnType.unlock, Road.Disc(game, 2).levelBtnType);
            Assert.Equal("Level 2", game.Home.levelText!.Value);
            credits = UnitManager.GetCredits();
            Assert.True(game.Errors.Count == 0, string.Join("\n", game.Errors));
        }

        // What was stored is on disk: a new start of the game reads it back and opens at home on level 2.
        using var again = new GameFixture(dataPath: dataPath);
        Assert.Equal(1, CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0));
        Assert.Equal(2, CPlayerPrefs.GetInt(PrefKeys.CURRENT_LEVEL, 0));
        Assert.Equal(credits, UnitManager.GetCredits());
    }

    /// <summary>The player's hands on the first road.</summary>
    private sealed class Road(HomeGame game)
    {
        public static ChapterListItem_LevelBtn Disc(HomeGame game, int level) => game.Home.chapterList!.infiniteScroll!.rows
            .SelectMany(r => r.GameObject.GetComponent<ChapterListItem>()!.levelButtons)
            .Single(b => b.level == level);

        /// <summary>Steps until a newly loaded level scene has the level in play.</summary>
        public void UntilLevel(int level)
        {
            var scenes = game.Loaded.Count;
            Assert.True(game.Host.StepUntil(() => game.Loaded.Count > scenes && ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is GameController && !ScenesController.Instance.IsSceneLoading
                && RoomManager.Instance is { GameStart: true, player: not null } && GameData.CurrentLevel == level, 900, GameFixture.Dt), $"Level {level} did not open.");
        }

        /// <summary>Taps through the story until it has closed.</summary>
        public void ReadTheStory()
        {
            for (var i = 0; i < 40 && DialogController.Dialogs.OfType<StoryDialog>().FirstOrDefault() is { } story; i++)
            {
                game.Seconds(0.5f);
                game.Tap(story.showNextButton is { } next && next.GameObject.ActiveInHierarchy && next.Transform.LocalScale.X > 0.9f ? next : story.nextButton!);
            }
            Assert.Empty(DialogController.Dialogs.OfType<StoryDialog>());
            Assert.True(game.Host.StepUntil(() => !DialogController.IsHasDialogShowing(), 300, GameFixture.Dt), "A dialog stayed over the level.");
        }

        /// <summary>Waits for the tutorial's dot with the hero standing and taps it.</summary>
        public void TapTheDot()
        {
            var guide = GameHUD.Instance!.guide!;
            var hero = RoomManager.Instance!.player!;
            Assert.True(game.Host.StepUntil(() => guide.dot!.GameObject.ActiveInHierarchy && !hero.GetMoving(), 1200, GameFixture.Dt), "The dot never came back.");
            game.Tap(guide.dot!);
            Assert.True(game.Host.StepUntil(() => !hero.GetMoving(), 1200, GameFixture.Dt), "The hero never got to the dot.");
        }

        /// <summary>A guard's blow for more than the hero's health.</summary>
        public void TakeAFatalHit()
        {
            var hero = RoomManager.Instance!.player!;
            var guard = RoomManager.Instance.monsters.First();
            hero.GetDamage(SIDE.MONSTER, DamageInfo.Plain(guard.GameObject, hero.PlayerData.maxHP * 10f));
            Assert.True(game.Host.StepUntil(() => DialogController.IsDialogShowing(LevelFinishDialog.DialogId), 400, GameFixture.Dt), "No failed screen after the hero died.");
        }

        public void ContinueFromTheFailedScreen()
        {
            var failed = DialogController.Dialogs.OfType<LevelFinishDialog>().Single();
            Assert.True(game.Host.StepUntil(() => failed.continueBtn!.Interactable, 300, GameFixture.Dt));
            game.Tap(failed.continueBtn!);
            game.SettleHome();
            Assert.IsType<HomeController>(ScenesController.Instance!.GetSceneController());
        }
    }
}
