/*
 * Follows a hero's death through the HUD: the confirm delay, then the result delay, then either
 * the revive count-down or the failed screen. Most tests start a level, kill the hero, step past
 * both delays and look up the open dialog. Levels 6 and 3 stand on either side of the revive rule,
 * so the level chosen decides which dialog comes first. Balances are read just before the tap
 * under test, because a press pays or charges at once. Two tests restart the game straight after a
 * tap to see what that press had saved.
 */
using System.Globalization;
using Engine.UI;
using Game.Commerce.Ads;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Hero.Skills;
using Game.Level;
using Game.Meta.Home;
using Game.Shell.Buttons;
using Game.Shell.Localization;
using Game.Shell.Scenes;
using Game.Tests.Core.Host;

namespace Game.Tests.Level;

public sealed class LossTests
{
    [Fact]
    public void A_death_stops_the_monsters_offers_a_revive_and_when_it_runs_out_the_failed_screen_takes_the_carried_rewards_home()
    {
        using var level = new LevelGame(maxPassedLevel: 5);
        level.StartLevel(6);
        // One kill on level 6 meets the revive rule; without it the death would skip the
        // count-down.
        level.Kill(level.Monsters[0]);
        // The behaviour trees are switched on by hand, so finding them off after the death shows
        // that the death stopped them.
        foreach (var monster in level.Monsters)
            monster.tree!.Enabled = true;
        level.KillHero();

        // Stops between the two delays: the death is confirmed and the hero has left the room, but
        // no dialog is due yet.
        level.Seconds(GameHUD.DeathConfirmDelay + 0.05f);
        Assert.True(level.Hud.isGameOver);
        Assert.Null(level.Room.player);
        Assert.All(level.Monsters, m => Assert.False(m.tree!.Enabled));
        level.Seconds(GameHUD.LoseResultDelay);
        var offer = LevelGame.Dialog<CountDownDialog>();
        Assert.NotNull(offer);

        // Nobody answers the offer, so it runs out and gives way to the failed screen.
        level.Seconds(offer!.timeDownCount + 1f);
        Assert.Null(LevelGame.Dialog<CountDownDialog>());
        var failed = LevelGame.Dialog<LevelFinishDialog>();
        Assert.NotNull(failed);
        Assert.Equal(0f, Engine.Time.TimeScale);
        Assert.Equal("6", failed!.levelText!.Value);
        Assert.Equal("Level failed", failed.titleText!.Value);
        Assert.InRange(failed.addCoins, 1, 3);

        // The Continue button takes a while to become interactable, and frames still step while
        // the time scale is 0.
        level.Seconds(1f);
        var coinsBefore = UnitManager.GetCredits();
        var carried = failed.addCoins;
        level.Tap(failed.continueBtn!);
        // The second tap must not pay again; the exact sum below would show it.
        level.Tap(failed.continueBtn!);
        level.Game.SettleHome();
        Assert.IsType<HomeController>(ScenesController.Instance!.GetSceneController());
        level.Seconds(3f);
        Assert.Equal(coinsBefore + carried, UnitManager.GetCredits());
        Assert.Equal(6, GameData.CurrentLevel);
        // The lost level stays the current one, but the highest passed level does not move up to
        // 6.
        Assert.Equal(5, CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0));
        Assert.Equal(1f, Engine.Time.TimeScale);
    }

    [Fact]
    public void Gems_revive_the_hero_once_and_the_level_plays_on()
    {
        using var level = new LevelGame(maxPassedLevel: 5);
        level.StartLevel(6);
        level.Kill(level.Monsters[0]);
        // Kept because Room.player is null while the hero is dead; the revive must bring back this
        // same object.
        var hero = level.Hero;
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 0.1f);
        var offer = LevelGame.Dialog<CountDownDialog>()!;
        level.Seconds(2f);
        var gems = UnitManager.GetDiamonds();

        level.Tap(offer.gemReviveBtn!);
        // A double tap must charge the price once and use up a single revive.
        level.Tap(offer.gemReviveBtn!);
        level.Seconds(0.5f);

        Assert.Equal(gems - offer.diamondCost, UnitManager.GetDiamonds());
        Assert.Equal(0, GameData.ReviveCount);
        Assert.False(level.Hud.isGameOver);
        Assert.Same(hero, level.Room.player);
        Assert.Equal(hero.PlayerData.maxHP, hero.hp);
        Assert.Null(LevelGame.Dialog<CountDownDialog>());

        // The run's one revive is spent: once the revive's shield is gone, the next death goes straight to the failed screen.
        Assert.True(level.StepUntil(() => !hero.God));
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 0.1f);
        Assert.Null(LevelGame.Dialog<CountDownDialog>());
        Assert.NotNull(LevelGame.Dialog<LevelFinishDialog>());
    }

    [Fact]
    public void A_revive_bought_for_gems_has_its_price_saved_at_the_press()
    {
        using var level = new LevelGame(maxPassedLevel: 5);
        level.StartLevel(6);
        level.Kill(level.Monsters[0]);
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 2f);
        var offer = LevelGame.Dialog<CountDownDialog>()!;
        var gems = UnitManager.GetDiamonds();

        level.Tap(offer.gemReviveBtn!);
        // Nothing is awaited between the tap and the restart, so the price has to be in the save
        // made by the press itself.
        level.Game.StartAfterCrash();

        Assert.Equal(gems - offer.diamondCost, UnitManager.GetDiamonds());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_taken_in_the_count_downs_last_moment_keeps_the_hero_alive_and_opens_no_failed_screen(bool video)
    {
        // The bridge answers that an ad is loaded, so the video case has one to show.
        var phone = new RecordingJavaBridge();
        phone.Answers["isAdLoadedWhenShow"] = true;
        phone.Answers["isAdLoaded"] = true;
        // The Android platform is put in place during the game's set-up, before the level starts;
        // the gem case keeps the platform it was given.
        using var level = new LevelGame(maxPassedLevel: 5, prefs: () =>
        {
            if (!video)
                return;
            var api = new AndroidAPI(phone, () => 0);
            api.Initialize();
            Reg.PlatformAPI = api;
        });
        level.StartLevel(6);
        level.Kill(level.Monsters[0]);
        var hero = level.Hero;
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 0.1f);
        var offer = LevelGame.Dialog<CountDownDialog>()!;
        var gems = UnitManager.GetDiamonds();
        // One frame left: the tap falls on the frame whose count-down runs out.
        Assert.True(level.StepUntil(() => offer.curTimeDownCount <= LevelGame.Dt + 0.0001f, 10f));

        if (video)
        {
            var receiver = level.Host.GetSystem<HostMessageReceiver>()!;
            // Posts one host message and steps one frame, so the messages are handled in turn and
            // not all in the same frame.
            void HostSends(string method, string? text = null)
            {
                receiver.Post(AdBridge.HostObjectName, method, text);
                level.Game.Frames(1);
            }
            level.Tap(offer.adRewardButton!);
            // The reward arrives before the ad closes, and the count-down is already at its end
            // while these frames pass.
            HostSends("OnVideoShown");
            HostSends("OnAdRewarded", ((int)AdViewIDType.Revive).ToString(CultureInfo.InvariantCulture));
            HostSends("OnAdClosed", ((int)AdViewIDType.Revive).ToString(CultureInfo.InvariantCulture));
            HostSends("OnVideoClosed");
        }
        else
        {
            level.Tap(offer.gemReviveBtn!);
        }
        // Long enough for a failed screen to open if the count-down had run out in spite of the
        // revive.
        level.Seconds(3f);

        Assert.Null(LevelGame.Dialog<LevelFinishDialog>());
        Assert.Null(LevelGame.Dialog<CountDownDialog>());
        Assert.False(level.Hud.isGameOver);
        Assert.Same(hero, level.Room.player);
        // The video revive costs no gems.
        Assert.Equal(video ? gems : gems - offer.diamondCost, UnitManager.GetDiamonds());
    }

    /// <summary>
    /// The columns are kills, level, wins and revives left. Rows two and three each break one
    /// condition: no kill, then level 5, which is not above 5. The last four show how wins count:
    /// with no revive left, two wins are refused and three are allowed, but a count of -1 is
    /// refused even with three.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 0, 1, true)]
    [InlineData(0, 6, 0, 1, false)]
    [InlineData(1, 5, 0, 1, false)]
    [InlineData(1, 6, 0, 0, false)]
    [InlineData(1, 6, 2, 0, false)]
    [InlineData(1, 6, 3, 0, true)]
    [InlineData(1, 6, 3, -1, false)]
    public void A_revive_needs_a_kill_a_level_above_5_and_a_revive_left_in_the_run(int killed, int levelNumber, int winCount, int reviveCount, bool allowed) =>
        Assert.Equal(allowed, GameHUD.CanRevive(killed, levelNumber, winCount, reviveCount));

    [Fact]
    public void Dying_on_an_early_level_goes_to_the_failed_screen_with_only_what_was_carried()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        // The kill alone would allow a revive; level 3 is too low for one, so no count-down opens.
        level.Kill(level.Monsters[0]);
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 0.1f);

        Assert.Null(LevelGame.Dialog<CountDownDialog>());
        var failed = LevelGame.Dialog<LevelFinishDialog>()!;
        Assert.Equal(0, failed.selfContext!.AddDiamonds);
        Assert.False(failed.chestGroup!.GameObject.ActiveSelf);
        Assert.False(failed.gemGroup!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The share is added on top of what was carried: 40 coins with 0.25 send home 40 + 10 = 50.
    /// The screen shows the two apart, as "+ 40" and "25%".
    /// </summary>
    [Theory]
    [InlineData(0f, 40, false, 40)]
    [InlineData(0.25f, 40, true, 50)]
    public void The_greed_skill_raises_what_the_failed_screen_sends_home_and_shows_its_share(float share, int carried, bool shown, int granted)
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        if (share > 0f)
            PlayerSkill.Instance!.UpdateGreed(0, true, share, 0.3f);
        // The amount is set directly and no monster is killed, so the expected sum is known
        // exactly.
        level.Hud.AddCoins = carried;
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 0.1f);

        var failed = LevelGame.Dialog<LevelFinishDialog>()!;
        Assert.Equal("+ " + carried, failed.coinText!.Value);
        Assert.Equal(shown, failed.coinOtherText!.GameObject.ActiveSelf);
        if (shown)
            Assert.Equal(((int)(share * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%", failed.coinOtherText.Value);
        var credits = Game.Commerce.Currency.UnitManager.GetCredits();
        // A tap before the button is interactable would not count, so the wait is part of the
        // test.
        Assert.True(level.StepUntil(() => failed.continueBtn!.Interactable, 5f));
        level.Tap(failed.continueBtn!);
        level.Game.SettleHome();
        // Leaves time for coins that might be added after home has opened, so a double payment
        // would show too.
        level.Seconds(3f);
        Assert.Equal(credits + granted, Game.Commerce.Currency.UnitManager.GetCredits());
    }

    [Fact]
    public void Continue_pays_the_carried_coins_in_the_save_that_ends_the_run_before_home_opens()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        level.Kill(level.Monsters[0]);
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 1f);
        var failed = LevelGame.Dialog<LevelFinishDialog>()!;
        var coins = UnitManager.GetCredits();

        level.Tap(failed.continueBtn!);
        // Home is never waited for, so the coins must already be in the save that Continue makes.
        level.Game.StartAfterCrash();

        // With nothing carried, the balance check below would hold even if Continue paid nothing.
        Assert.True(failed.addCoins > 0);
        Assert.Equal(coins + failed.addCoins, UnitManager.GetCredits());
    }

    [Fact]
    public void The_failed_screen_shows_the_last_chest_carried_by_its_name_and_picture()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        // The order matters: box 2 goes in last, so its name and icon are the ones expected.
        level.Hud.BoxIds.AddRange(new[] { 1, 2 });
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 0.1f);

        var failed = LevelGame.Dialog<LevelFinishDialog>()!;
        var silver = GameModelManager.Instance.GetBoxByID(2)!;
        Assert.True(failed.chestGroup!.GameObject.ActiveSelf);
        Assert.Equal((silver.name, "+ 2", silver.icon), (failed.chestName!.Value, failed.chestText!.Value, failed.chestImg!.Sprite?.Name));
    }

    /// <summary>
    /// The rows sit on chapter edges and fit chapters of 30 levels: (30 - 1) / 30 + 1 = 1, (31 - 1)
    /// / 30 + 1 = 2 and (210 - 1) / 30 + 1 = 7, in whole-number division.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    [InlineData(210, 7)]
    public void The_failed_screen_names_the_chapter_the_level_lies_in(int levelNumber, int chapter)
    {
        // Passing every level before it makes this one the next to play, so its disc can be
        // tapped.
        using var level = new LevelGame(maxPassedLevel: levelNumber - 1);
        level.StartLevel(levelNumber);
        level.KillHero();
        level.Seconds(GameHUD.DeathConfirmDelay + GameHUD.LoseResultDelay + 0.1f);

        var failed = LevelGame.Dialog<LevelFinishDialog>()!;
        Assert.Equal(LocalizedText.Format(LevelFinishDialog.ChapterKey, chapter), failed.chapterText!.Value);
    }
}
