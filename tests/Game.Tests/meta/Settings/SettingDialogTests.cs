/*
 * Exercises the settings dialog, its hidden way into the debug console and the separate settings
 * page. OpenFromGear takes the player's route through the home screen, after which the tests tap
 * rows and compare labels and pictures with GameOptions. GameOptions, LanguageManager and the
 * console are shared objects, so the tests read the state before a tap or set it themselves. The
 * restart test runs two games in turn on one data folder.
 */
using Engine;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Meta.Settings;
using Game.Shell.Audio;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Tests.Debug;
using Game.Tests.Meta.Home;
using Vesk.DebugConsole;

namespace Game.Tests.Meta.Settings;

public sealed class SettingDialogTests
{
    /// <summary>
    /// Twenty frames pass between the tap on the gear and the lookup, and the dialog must then be
    /// the last in the list.
    /// </summary>
    private static SettingDialog OpenFromGear(HomeGame game)
    {
        game.Tap(game.Home.settingButton!);
        game.Host.StepFrames(20, HomeGame.Dt);
        return Assert.IsType<SettingDialog>(DialogController.Dialogs[^1]);
    }

    [Fact]
    public void The_gear_opens_the_dialog_and_the_music_row_mutes_and_unmutes_at_once()
    {
        using var game = new HomeGame();
        DebugModePlatform.Install();
        var dialog = OpenFromGear(game);

        Assert.Equal("V 2.4.1", dialog.version!.Value);
        Assert.False(dialog.languageButton!.GameObject.ActiveSelf);
        Assert.Equal("English", dialog.languageTxt!.Value);
        // A fresh installation starts with the music off.
        Assert.Equal("OFF", dialog.isMusicOn!.Value);
        Assert.True(dialog.closeMusicImage!.GameObject.ActiveSelf);

        game.Tap(dialog.musicButton!);
        Assert.True(GameOptions.Instance.IsMusicOn);
        Assert.False(dialog.closeMusicImage.GameObject.ActiveSelf);
        Assert.Equal("ON", dialog.isMusicOn.Value);
        // The option alone is not enough: the audio source that is already there must follow it in
        // both directions.
        Assert.False(AudioController.Instance!.backgroundMusic!.Mute);

        game.Tap(dialog.musicButton!);
        Assert.False(GameOptions.Instance.IsMusicOn);
        Assert.True(AudioController.Instance.backgroundMusic.Mute);
        Assert.Equal("OFF", dialog.isMusicOn.Value);
    }

    [Fact]
    public void Each_switch_row_flips_its_own_option_and_a_language_change_rewrites_every_text()
    {
        using var game = new HomeGame();
        var dialog = OpenFromGear(game);
        var options = GameOptions.Instance;
        // The tuple copies the four values, because the options object itself changes with each
        // tap. Music is not tapped and serves as the control: a row wired to the wrong option
        // would show up there.
        var before = (options.IsMusicOn, options.IsSfxOn, options.IsVibrateOn, options.IsNotificationOn);
        game.Tap(dialog.soundButton!);
        game.Tap(dialog.vibrationButton!);
        game.Tap(dialog.notificationButton!);
        Assert.Equal((before.IsMusicOn, !before.IsSfxOn, !before.IsVibrateOn, !before.IsNotificationOn),
            (options.IsMusicOn, options.IsSfxOn, options.IsVibrateOn, options.IsNotificationOn));
        Assert.Equal(!options.IsSfxOn, dialog.closeSoundImage!.GameObject.ActiveSelf);

        // The language changes while the dialog is open, so its labels have to be rewritten in
        // place.
        LanguageManager.Instance.SelectLang("de");

        Assert.Equal("Deutsch", dialog.languageTxt!.Value);
        // The German word for on is spelled out, while the one for off is looked up. The last
        // check of this test makes sure that the lookup does not simply return the English text.
        string State(bool on) => on ? "AN" : LocalizedText.Text("set_off");
        Assert.Equal(new[] { State(options.IsMusicOn), State(options.IsSfxOn), State(options.IsVibrateOn), State(options.IsNotificationOn) },
            new[] { dialog.isMusicOn!.Value, dialog.isSoundOn!.Value, dialog.isVibrationOn!.Value, dialog.isNotificationOn!.Value });
        Assert.NotEqual("OFF", LocalizedText.Text("set_off"));
    }

    [Fact]
    public void Every_switch_keeps_its_state_across_a_restart_on_the_desktop()
    {
        static HomeGame Desktop(string? dataPath = null)
        {
            // The game is created without starting so that the desktop platform is in place before
            // start-up reads any setting. Passing the folder of an earlier game makes this one
            // continue from its files.
            var game = new HomeGame(start: false, dataPath: dataPath);
            Reg.PlatformAPI = new DefaultAPI();
            game.Start();
            return game;
        }
        static string[] States(SettingDialog d) => new[] { d.isMusicOn!.Value, d.isSoundOn!.Value, d.isNotificationOn!.Value, d.isVibrationOn!.Value };

        string[] flipped;
        string dataPath;
        // The block disposes of the first game before the second opens the same folder. Only plain
        // strings are carried out of it.
        using (var game = Desktop())
        {
            dataPath = game.DataPath;
            var dialog = OpenFromGear(game);
            var before = States(dialog);
            foreach (var row in new[] { dialog.musicButton, dialog.soundButton, dialog.notificationButton, dialog.vibrationButton })
                game.Tap(row!);
            flipped = States(dialog);
            // Each row must really have changed. Otherwise a row that ignores taps would match
            // itself after the restart and pass unnoticed.
            Assert.All(before.Zip(flipped), pair => Assert.NotEqual(pair.First, pair.Second));
        }

        using var again = Desktop(dataPath);
        Assert.Equal(flipped, States(OpenFromGear(again)));
    }

    /// <summary>
    /// Five taps on the title count as four and are enough, while four count as three and are not.
    /// Nine taps on one label do not make up for none on the other, and outside debug mode no
    /// number helps.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 5, false)]
    [InlineData(true, 5, 5, true)]
    [InlineData(true, 4, 5, false)]
    [InlineData(true, 9, 0, false)]
    [InlineData(true, 0, 9, false)]
    public void The_hidden_taps_open_the_console_only_in_debug_mode_and_on_both_labels(bool debug, int titleTaps, int versionTaps, bool opens)
    {
        using var game = new HomeGame();
        DebugModePlatform.Install().Config = debug ? "{\"is_debug_mode\": 1}" : "{\"is_debug_mode\": 0}";
        // A console that already exists is hidden first, so a window found open at the end was
        // opened by these taps.
        DebugConsole.Existing?.root?.SetActive(false);
        var dialog = OpenFromGear(game);

        // The first tap only opens the window and is not counted.
        for (var i = 0; i < titleTaps; i++)
            game.Tap(dialog.titleBtn!);
        for (var i = 0; i < versionTaps; i++)
            game.Tap(dialog.versionBtn!);
        game.Host.StepFrames(30, HomeGame.Dt);

        Assert.Equal(opens, DebugConsole.IsWindowOpen);
        // The dialog must leave the list exactly when the console opens, and stay in all the
        // refused cases.
        Assert.Equal(opens, !DialogController.Dialogs.Contains(dialog));
    }

    [Fact]
    public void Taps_after_the_window_has_run_out_start_again_from_nothing()
    {
        using var game = new HomeGame();
        DebugModePlatform.Install();
        var dialog = OpenFromGear(game);
        for (var i = 0; i < 5; i++)
            game.Tap(dialog.titleBtn!);
        Assert.Equal(4, dialog.titleBtnClickCount);

        // Waits slightly longer than the window lasts. Its sequence is then gone and the count is
        // back at zero.
        game.Seconds(SettingDialog.DebugWindowSeconds + 0.2f);
        Assert.Null(dialog.testSeq);
        Assert.Equal(0, dialog.titleBtnClickCount);

        // This tap opens a new window and is not counted, so the four after it give 4. Together
        // the taps equal the case that opens the console, but they are split over two windows, and
        // the dialog stays.
        game.Tap(dialog.versionBtn!);
        for (var i = 0; i < 4; i++)
            game.Tap(dialog.versionBtn!);
        Assert.Equal(0, dialog.titleBtnClickCount);
        Assert.Equal(4, dialog.versionBtnClickCount);
        Assert.Contains(dialog, DialogController.Dialogs);
    }

    [Fact]
    public void The_setting_page_shows_plain_on_and_off_and_asks_the_host_for_a_rating()
    {
        using var game = new HomeGame();
        var templates = SettingTemplates.BuildSettingDialog();
        // The page is put together by hand and borrows its widgets from the dialog's template.
        // They are assigned before any frame is stepped, so the page finds them when it starts.
        var page = new GameObject("page").AddComponent<SettingPage>();
        var source = templates.GetComponent<SettingDialog>()!;
        page.musicButton = source.musicButton;
        page.soundButton = source.soundButton;
        page.feedbackButton = source.feedbackButton;
        page.isMusicOn = source.isMusicOn;
        page.isSoundOn = source.isSoundOn;
        // The same picture has the opposite sense here: on the page it shows while the sound is
        // on, so it disappears after the tap.
        page.openSoundImage = source.closeSoundImage;
        game.Host.StepFrames(2, HomeGame.Dt);
        Assert.Equal("ON", page.isSoundOn!.Value);

        game.Tap(page.soundButton!);
        game.Tap(page.feedbackButton!);
        Assert.Equal("OFF", page.isSoundOn.Value);
        Assert.False(page.openSoundImage!.GameObject.ActiveSelf);
        Assert.Contains("RateUs", game.Platform.Names);

        // A disabled page must no longer react to its buttons, although the buttons themselves
        // still exist and take the tap.
        page.Enabled = false;
        var music = GameOptions.Instance.IsMusicOn;
        game.Tap(page.musicButton!);
        Assert.Equal(music, GameOptions.Instance.IsMusicOn);
    }
}
