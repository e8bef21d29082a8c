/*
 * Checks what the home screen does on arrival: splash, interstitial level, reward fly-ins, mission
 * hint, daily video count and energy, and then its back key and button handlers. Creating a
 * HomeGame already makes one arrival from start-up; Arrive makes a further one with a context such
 * as a level's end gives. State that the first arrival has to meet must therefore go in through
 * the prefs callback, while later changes are seen at the next Arrive.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Tests.Shell.Localization;
using Vesk.TaskSystem;

namespace Game.Tests.Meta.Home;

public sealed class HomeControllerTests
{
    [Fact]
    public void Arriving_from_start_up_hides_the_host_splash_and_asks_for_no_interstitial()
    {
        using var game = new HomeGame();

        Assert.Contains("HidePlatformSplash", game.Platform.Names);
        // Null shows that no level was judged for an interstitial at all.
        Assert.Null(game.Home.returnInterstitialLevel);
        Assert.Equal(0, GameData.WinCount);
        Assert.Equal(1, GameData.ReviveCount);
        Assert.Equal("Level 5", game.Home.levelText!.Value);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 21)]
    public void The_arrival_interstitial_is_judged_by_the_level_just_won(bool isWin, int expected)
    {
        // With 20 levels passed, a win is judged by level 20, the one just finished, and any other
        // return by level 21, the next to play.
        using var game = new HomeGame(20);
        // Start-up has already hidden the splash, so the count is taken first and must not grow
        // with a later arrival.
        var splashHides = game.Platform.Names.Count(n => n == "HidePlatformSplash");
        game.Arrive(new HomeContext(0, 0, "") { IsWin = isWin });

        Assert.Equal(expected, game.Home.returnInterstitialLevel);
        Assert.Equal(splashHides, game.Platform.Names.Count(n => n == "HidePlatformSplash"));
    }

    /// <summary>The run's end paid them: arriving shows them flying in, the counters catching up as they land, and credits nothing.</summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(50, 10)]
    [InlineData(0, 10)]
    [InlineData(0, 0)]
    public void Arrival_rewards_fly_in_to_counters_that_catch_up_and_are_not_credited_again(int coins, int gems)
    {
        using var game = new HomeGame();
        // The balances are read before arriving because the rewards are already in them. With 50
        // coins the counter starts at the balance less 50 and climbs back, while the balance
        // itself stays the same.
        var (credits, diamonds) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());
        game.Arrive(new HomeContext(coins, gems, ""));
        Assert.Equal((credits - coins, diamonds - gems), (UnitManager.Coins.Shown, UnitManager.Gems.Shown));
        game.Seconds(3f);

        Assert.Equal((credits, diamonds), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
        Assert.Equal((credits, diamonds), (UnitManager.Coins.Shown, UnitManager.Gems.Shown));
    }

    [Theory]
    [InlineData(120, 0)]
    [InlineData(120, 8)]
    public void A_runs_rewards_fly_in_from_the_middle_of_the_screen(int coins, int gems)
    {
        using var game = new HomeGame();
        game.Arrive(new HomeContext(coins, gems, ""));
        var effects = new List<CurrencyFlyIn>();
        // Coins give one effect and gems a second, so 120 coins with 8 gems must give two.
        Assert.True(game.Host.StepUntil(() => (effects = game.All<CurrencyFlyIn>()).Count == (gems > 0 ? 2 : 1), 300, HomeGame.Dt));
        game.Frames(1);

        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        foreach (var effect in effects)
        {
            // The start point must lie in the middle 60 percent of the screen, both across and up.
            var start = RectTransform.WorldToScreenPoint(effect.startPos, null);
            Assert.InRange(start.X, Screen.Width * 0.2f, Screen.Width * 0.8f);
            Assert.InRange(start.Y, Screen.Height * 0.2f, Screen.Height * 0.8f);
            var icons = new List<Image>();
            effect.GetComponentsInChildren(icons);
            Assert.All(icons.Where(i => i.GameObject.Name == "shadow"), icon => Assert.True(screen.Contains(((RectTransform)icon.Transform).ScreenCenter()), "an icon starts off the screen"));
        }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.005f, 0.5f)]
    [InlineData(0.995f, 0.5f)]
    [InlineData(0.5f, 0.98f)]
    public void A_fly_in_label_starting_at_an_edge_of_the_screen_shows_whole_all_the_way(float across, float up)
    {
        using var game = new HomeGame();
        // The two fractions are scaled to the screen, so 1 and 1 start the label in the far corner
        // and 0.005 puts it almost on the left edge.
        AddCreditsAction.AddCredits(12345, new Vector3(across * Screen.Width, up * Screen.Height, 0f));
        var effect = GameObject.FindFirstObjectByType<CurrencyFlyIn>()!;
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var seen = 0;
        // Runs until the effect is gone or 200 frames with a full-size label have been checked.
        while (effect.Alive() && seen < 200)
        {
            game.Frames(1);
            // The frame just stepped may have ended the effect, so it is tested again before its
            // label is read. Frames in which the label is scaled below 0.99 are passed over.
            if (!effect.Alive() || effect.amountText!.Transform.LocalScale.X < 0.99f)
                continue;
            seen++;
            var ink = LabelFit.InkOnScreen(effect.amountText);
            // The intersection equals the ink only if the ink lies wholly on the screen. The width
            // test keeps an empty label from passing.
            Assert.True(ink.Width > 0f && screen.Intersect(ink) == ink, $"the label {ink} is cut at the screen's edge");
        }
        // Fails the test if the effect ended without a single frame having been checked.
        Assert.True(seen > 0);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void After_level_2_a_hand_points_to_the_new_missions_once_and_goes_at_the_first_press(int passed, bool shown)
    {
        using var game = new HomeGame(maxPassedLevel: passed);
        var hand = game.Find<Game.Meta.Dialogs.NewMissionGuide>();
        Assert.Equal(shown, hand is not null);
        if (hand is null)
            return;
        Assert.True(hand.guideHand!.ActiveSelf);
        // The hint counts as shown once the hand appears, before any press.
        Assert.False(GuideManager.NeedShowGuide(HomeController.NewMissionGuideId));

        // The press lands in the middle of the screen, not on the missions, and still sends the
        // hand away.
        game.Host.Input.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Frames(2);
        Assert.False(hand.Alive());
        game.Arrive(new HomeContext(0, 0, ""));
        Assert.Null(game.Find<Game.Meta.Dialogs.NewMissionGuide>());
    }

    [Fact]
    public void The_daily_video_count_starts_again_on_each_new_calendar_day_and_not_before()
    {
        using var game = new HomeGame();
        Assert.True(CPlayerPrefs.HasKey(HomeController.WatchVideoTimeKey));
        // The default of -1 tells a stored 0 from a missing count.
        Assert.Equal(0, CPlayerPrefs.GetInt(HomeController.TodayWatchVideoCountKey, -1));

        CPlayerPrefs.SetInt(HomeController.TodayWatchVideoCountKey, 3);
        // HomeNow is 10:00 UTC, so this is 22:00 on the same day and the count of 3 must stay.
        game.Clock.UtcNow = HomeGame.HomeNow.AddHours(12);
        game.Arrive(new HomeContext(0, 0, ""));
        Assert.Equal(3, CPlayerPrefs.GetInt(HomeController.TodayWatchVideoCountKey, -1));

        // Fifteen hours after 10:00 it is 01:00 on the next day, which also falls in the next
        // year. Fewer than 24 hours have passed, so it is the calendar day that counts.
        game.Clock.UtcNow = HomeGame.HomeNow.AddHours(15);
        game.Arrive(new HomeContext(0, 0, ""));
        Assert.Equal(0, CPlayerPrefs.GetInt(HomeController.TodayWatchVideoCountKey, -1));
        Assert.Equal(2026, CPlayerPrefs.GetDateTime(HomeController.WatchVideoTimeKey).Year);
        // One arrival from start-up and two by Arrive make three.
        Assert.Equal(3, CPlayerPrefs.GetInt(HomeController.FirstEnterHomeKey, 0));
    }

    [Fact]
    public void A_stored_date_that_does_not_parse_counts_as_an_earlier_day()
    {
        using var game = new HomeGame(prefs: () =>
        {
            // Stored before the game starts, so that the first arrival already meets the
            // unreadable date.
            CPlayerPrefs.SetString(HomeController.WatchVideoTimeKey, "not a date");
            CPlayerPrefs.SetInt(HomeController.TodayWatchVideoCountKey, 4);
        });

        Assert.Equal(0, CPlayerPrefs.GetInt(HomeController.TodayWatchVideoCountKey, -1));
        Assert.Equal(HomeGame.HomeNow.Date, CPlayerPrefs.GetDateTime(HomeController.WatchVideoTimeKey).Date);
    }

    [Fact]
    public void Energy_is_refilled_to_its_cap_on_arrival_and_the_energy_button_then_says_it_is_full()
    {
        // Energy is seeded low before the start, so a full count afterwards can only come from the
        // arrival.
        using var game = new HomeGame(prefs: () => CPlayerPrefs.SetFloat(HealthPointController.CurrentRemainingHpKey, 10f));
        var energy = HealthPointController.Instance!;

        Assert.Equal(energy.HpMaxCount, energy.HpCount);
        Assert.Equal(energy.HpMaxCount, (int)CPlayerPrefs.GetFloat(HealthPointController.CurrentRemainingHpKey, 0f));
        game.Tap(game.Home.hpButton!);
        Assert.Equal(DialogType.Toast, HomeGame.TopDialog);
    }

    [Fact]
    public void The_back_key_goes_to_the_open_dialog_first_and_then_asks_to_quit()
    {
        using var game = new HomeGame();
        // Registers probes for both names, so the test depends only on which dialog the back key
        // opens or closes.
        Tests.Shell.ShellFixture.Probe.Register(DialogType.QuitDialog);
        Tests.Shell.ShellFixture.Probe.Register("ProbeA");
        DialogController.ShowDialog("ProbeA", null, false, DialogShowOption.kStack);
        game.Host.StepFrames(2, HomeGame.Dt);

        // The first press closes the open probe; only with no dialog left does the second one ask
        // to quit.
        game.PressBack();
        game.Seconds(0.3f);
        Assert.Empty(DialogController.Dialogs);

        game.PressBack();
        Assert.Equal(DialogType.QuitDialog, HomeGame.TopDialog);
    }

    [Fact]
    public void Leaving_home_takes_off_the_controllers_own_button_handlers_and_no_others()
    {
        using var game = new HomeGame();
        var settings = game.Home.settingButton!;
        // One of the two handlers is the controller's own. The other must survive Deinitialize,
        // and tapping it alone opens no dialog.
        Assert.Equal(2, settings.OnClick.ListenerCount);

        game.Home.Deinitialize();

        Assert.Equal(1, settings.OnClick.ListenerCount);
        game.Tap(settings);
        Assert.Null(HomeGame.TopDialog);
    }
}
