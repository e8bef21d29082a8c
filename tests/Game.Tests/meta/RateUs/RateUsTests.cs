/*
 * Checks when the rating prompts and the notification prompt appear, what their answers store and
 * which host calls follow. Some tests play through a LevelGame, where AfterWins opens a level
 * after a winning streak and AwaitPrompt waits for the dialog. Others set GameData.CurrentLevel
 * and call GameController.TryShowRateUs directly, whose result tells whether a prompt was due. The
 * stored stars and level in CPlayerPrefs link one prompt to the next, so the order of steps within
 * a test matters.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Level;
using Game.Meta.RateUs;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Tests.Level;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.RateUs;

/// <summary>The rating prompts a level opens with after wins, as a player answers them.</summary>
public sealed class RateUsTests
{
    [Fact]
    public void A_five_star_rating_at_level_16_brings_the_store_prompt_at_level_18_once()
    {
        using var level = new LevelGame(maxPassedLevel: 15);
        AfterWins(level, 16);
        var prompt = AwaitPrompt<RateUsDialog>(level);
        // Game time stands still while the prompt is up and the start banner waits behind it. Both
        // are released once the rating is submitted.
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(DialogController.IsDialogShowing(LevelStartAnimDialog.DialogId));
        // The stars are indexed from zero, so index 4 is the fifth star.
        level.Tap(prompt.imageStar[4]!.GetComponent<Engine.UI.Image>()!);
        Assert.Equal(5, prompt.Stars);
        level.Tap(prompt.submitButton!);
        Assert.True(level.StepUntil(() => DialogController.IsDialogShowing(LevelStartAnimDialog.DialogId), 3f), "The banner did not follow the prompt.");
        Assert.Equal(1f, Time.TimeScale);
        // The level is stored beside the stars because the store prompt depends on both: here 5
        // stars given at level 16.
        Assert.Equal((5, 16), (CPlayerPrefs.GetInt(GameController.RateUsStarsKey, 0), CPlayerPrefs.GetInt(GameController.RateUsLevelKey, 0)));
        Assert.DoesNotContain("ContactUs", level.Game.Platform.Names);

        // Neither the same level nor the next one is far enough from the rating: with 16 stored,
        // 17 is still refused and 18 brings the store prompt.
        Assert.False(GameController.TryShowRateUs(() => { }));
        GameData.CurrentLevel = 17;
        Assert.False(GameController.TryShowRateUs(() => { }));

        GoHome(level, passed: 17);
        AfterWins(level, 18);
        var store = AwaitPrompt<RateUsFor5StarDialog>(level);
        level.Tap(store.OKButton!);
        Assert.Contains("RateUs", level.Game.Platform.Names);
        Assert.True(level.StepUntil(() => DialogController.IsDialogShowing(LevelStartAnimDialog.DialogId), 3f));
        // Answering the store prompt ends the series, even though the level and the five stars
        // still fit.
        Assert.False(GameController.TryShowRateUs(() => { }));
    }

    [Fact]
    public void A_low_rating_goes_to_the_feedback_channel_and_no_store_prompt_follows()
    {
        using var level = new LevelGame(maxPassedLevel: 16);
        AfterWins(level, 17);
        var prompt = AwaitPrompt<RateUsDialog>(level);
        level.Tap(prompt.imageStar[2]!.GetComponent<Engine.UI.Image>()!);
        level.Tap(prompt.submitButton!);
        Assert.Contains("ContactUs", level.Game.Platform.Names);
        Assert.Equal(3, CPlayerPrefs.GetInt(GameController.RateUsStarsKey, 0));
        // Level 25 is eight past the rating, well beyond the two that sufficed after five stars,
        // so it is the three stars that keep the store prompt away.
        GameData.CurrentLevel = 25;
        Assert.False(GameController.TryShowRateUs(() => { }));
    }

    [Fact]
    public void Closing_the_prompt_stores_no_stars_runs_its_action_once_and_it_never_comes_again()
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        var platform = HomePlatform.InstallNamed();
        var closed = 0;
        GameData.CurrentLevel = 16;
        Assert.True(GameController.TryShowRateUs(() => closed++));
        game.Seconds(0.5f);
        var prompt = DialogController.Dialogs.OfType<RateUsDialog>().Single();
        // Four stars are picked but not submitted. Closing must drop them, so the key is missing
        // altogether rather than holding 4 or 0.
        game.Tap(prompt.imageStar[3]!.GetComponent<Engine.UI.Image>()!);
        game.Tap(prompt.closeButton!);
        game.Seconds(1f);
        Assert.Equal(1, closed);
        Assert.False(CPlayerPrefs.HasKey(GameController.RateUsStarsKey));
        Assert.DoesNotContain("ReportEvent", platform.Names);
        // Being shown once is enough to rule the prompt out, although no rating was stored.
        Assert.False(GameController.TryShowRateUs(() => closed++));
    }

    /// <summary>
    /// The value is multiplied by five and rounded up: 0.1 gives 0.5 and so 1 star, 0.5 gives 2.5
    /// and so 3. Zero is the one listed value without a star.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.5f, 3)]
    [InlineData(1f, 5)]
    public void The_slider_gives_its_share_of_five_stars_rounded_up(float value, int stars) => Assert.Equal(stars, RateUsDialog.StarsFor(value));

    [Fact]
    public void Allowing_notifications_stores_and_flushes_the_answer_before_the_host_is_asked()
    {
        using var game = new GameFixture();
        GameBoot.Register(game.Host);
        var platform = HomePlatform.InstallNamed();
        // Calls made during start-up are dropped, so a notification request found later comes from
        // the dialog.
        platform.Names.Clear();
        NotificationGuideDialog.ShowDialog();
        game.Seconds(0.5f);
        var prompt = DialogController.Dialogs.OfType<NotificationGuideDialog>().Single();
        game.Tap(prompt.confirmBtn!);
        // Opens the enciphered store in the data folder anew instead of asking CPlayerPrefs, so an
        // answer that was still waiting to be saved would be missed and read as 0.
        Assert.Equal(1, KVFileStore.Open(game.DataPath, encipher: true).Get(NotificationGuideDialog.ConfirmedKey, 0));
        Assert.Contains("RequestNotification", platform.Names);
        game.Seconds(0.5f);
        Assert.Empty(DialogController.Dialogs.OfType<NotificationGuideDialog>());
    }

    // A streak of three wins (no level-skill offer is due after the third) and the level opened from its disc.
    private static void AfterWins(LevelGame level, int number)
    {
        GameData.WinCount = 3;
        level.StartLevel(number);
    }

    /// <summary>
    /// Waits up to three seconds for the dialog to exist, then half a second more before handing it
    /// over for taps. The dialog is looked up again after that wait.
    /// </summary>
    private static T AwaitPrompt<T>(LevelGame level) where T : DialogBase
    {
        Assert.True(level.StepUntil(() => LevelGame.Dialog<T>() is not null, 3f), $"No {typeof(T).Name} opened.");
        level.Seconds(0.5f);
        return LevelGame.Dialog<T>()!;
    }

    // Home through the pause screen's way out, with the levels up to <paramref name="passed"/> passed meanwhile.
    private static void GoHome(LevelGame level, int passed)
    {
        // Both the saved value and the one in memory are set, and before leaving, so that the home
        // scene already starts from the new progress.
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, passed);
        GameData.MaxPassedLevel = passed;
        PauseDialog.LeaveLevel();
        level.Game.SettleHome();
    }
}
