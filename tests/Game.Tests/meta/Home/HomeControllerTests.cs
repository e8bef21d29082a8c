using Engine;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Dialogs;

namespace Game.Tests.Meta.Home;

public sealed class HomeControllerTests
{
    [Fact]
    public void Arriving_from_start_up_hides_the_host_splash_and_asks_for_no_interstitial()
    {
        using var game = new HomeGame();

        Assert.Contains("HidePlatformSplash", game.Platform.Names);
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
        using var game = new HomeGame(20);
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
        var (credits, diamonds) = (UnitManager.GetCredits(), UnitManager.GetDiamonds());
        game.Arrive(new HomeContext(coins, gems, ""));
        Assert.Equal((credits - coins, diamonds - gems), (UnitManager.Coins.Shown, UnitManager.Gems.Shown));
        game.Seconds(3f);

        Assert.Equal((credits, diamonds), (UnitManager.GetCredits(), UnitManager.GetDiamonds()));
        Assert.Equal((credits, diamonds), (UnitManager.Coins.Shown, UnitManager.Gems.Shown));
    }

    [Fact]
    public void The_daily_video_count_starts_again_on_each_new_calendar_day_and_not_before()
    {
        using var game = new HomeGame();
        Assert.True(CPlayerPrefs.HasKey(HomeController.WatchVideoTimeKey));
        Assert.Equal(0, CPlayerPrefs.GetInt(HomeController.TodayWatchVideoCountKey, -1));

        CPlayerPrefs.SetInt(HomeController.TodayWatchVideoCountKey, 3);
        game.Clock.UtcNow = HomeGame.HomeNow.AddHours(12);
        game.Arrive(new HomeContext(0, 0, ""));
        Assert.Equal(3, CPlayerPrefs.GetInt(HomeController.TodayWatchVideoCountKey, -1));

        game.Clock.UtcNow = HomeGame.HomeNow.AddHours(15);
        game.Arrive(new HomeContext(0, 0, ""));
        Assert.Equal(0, CPlayerPrefs.GetInt(HomeController.TodayWatchVideoCountKey, -1));
        Assert.Equal(2026, CPlayerPrefs.GetDateTime(HomeController.WatchVideoTimeKey).Year);
        Assert.Equal(3, CPlayerPrefs.GetInt(HomeController.FirstEnterHomeKey, 0));
    }

    [Fact]
    public void A_stored_date_that_does_not_parse_counts_as_an_earlier_day()
    {
        using var game = new HomeGame(prefs: () =>
        {
            CPlayerPrefs.SetString(HomeController.WatchVideoTimeKey, "not a date");
            CPlayerPrefs.SetInt(HomeController.TodayWatchVideoCountKey, 4);
        });

        Assert.Equal(0, CPlayerPrefs.GetInt(HomeController.TodayWatchVideoCountKey, -1));
        Assert.Equal(HomeGame.HomeNow.Date, CPlayerPrefs.GetDateTime(HomeController.WatchVideoTimeKey).Date);
    }

    [Fact]
    public void Energy_is_refilled_to_its_cap_on_arrival_and_the_energy_button_then_says_it_is_full()
    {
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
        Tests.Shell.ShellFixture.Probe.Register(DialogType.QuitDialog);
        Tests.Shell.ShellFixture.Probe.Register("ProbeA");
        DialogController.ShowDialog("ProbeA", null, false, DialogShowOption.kStack);
        game.Host.StepFrames(2, HomeGame.Dt);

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
        Assert.Equal(2, settings.OnClick.ListenerCount);

        game.Home.Deinitialize();

        Assert.Equal(1, settings.OnClick.ListenerCount);
        game.Tap(settings);
        Assert.Null(HomeGame.TopDialog);
    }
}
