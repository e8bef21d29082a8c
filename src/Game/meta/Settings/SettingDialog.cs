/*
 * Drives the settings card: each switch handler flips one flag in GameOptions and then redraws its
 * row from that flag, so the stored option is the only state a row has. SetContext binds the
 * handlers and draws every row once, and a language change draws them again. Apart from the
 * switches, taps on the title and the version share one timed window, kept in testSeq and two
 * counters, which StopDebugWindow clears on timeout, on success and on destruction.
 */
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Audio;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.Settings;

/// <summary>
/// The settings dialog: music, sound, notification and vibration switches, the language's name, the
/// version and the feedback channel. With debug mode on, tapping both the title and the version more
/// than <see cref="DebugTapThreshold"/> times each within one <see cref="DebugWindowSeconds"/> window
/// opens the debug console.
/// </summary>
public sealed class SettingDialog : DialogBase<DialogContext>
{
    /// <summary>
    /// A count must exceed this, so four counted taps are needed on each label. With the uncounted
    /// tap that opens the window, that makes nine taps in all.
    /// </summary>
    public const int DebugTapThreshold = 3;
    public const float DebugWindowSeconds = 5f;
    public const string VersionPrefix = "V ";

    public Button? musicButton;
    /// <summary>
    /// Despite the name, this is the mark shown while music is off; the other three rows work the
    /// same way.
    /// </summary>
    public Image? closeMusicImage;
    public Text? isMusicOn;
    public Button? soundButton;
    public Image? closeSoundImage;
    public Text? isSoundOn;
    public Button? notificationButton;
    public Image? closeNotificationImage;
    public Text? isNotificationOn;
    public Button? vibrationButton;
    public Image? closeVibrationImage;
    public Text? isVibrationOn;
    public Button? languageButton;
    public Text? languageTxt;
    public Button? feedbackButton;
    public Button? closeButton;
    public Text? version;
    public Button? titleBtn;
    public Button? versionBtn;
    /// <summary>
    /// Counts only taps made while a window is open, and goes back to zero when it ends.
    /// </summary>
    public int titleBtnClickCount;
    public int versionBtnClickCount;

    /// <summary>The running window of the debug pattern, or none.</summary>
    public Sequence? testSeq;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(musicButton, OnMusicClick);
        Bind(soundButton, OnSoundClick);
        Bind(vibrationButton, OnVibrationClick);
        Bind(notificationButton, OnNotificationClick);
        Bind(feedbackButton, OnFeedbackClick);
        Bind(closeButton, OnCloseClick);
        // The on and off words are set by code, so they have to be written again when the language
        // changes.
        Bind(Reg.OnLanguageChanged.Channel(EventName.CHANGE_LANGUAGE), _ => OnLanguageChanged());
        RefreshLanguage();
        RefreshSoundRow();
        RefreshMusicRow();
        RefreshNotificationRow();
        RefreshVibrationRow();
        Bind(titleBtn, OnTitleClick);
        Bind(versionBtn, OnVersionClick);
        if (version is not null)
            version.Value = VersionPrefix + Reg.PlatformAPI.GetVersionName();
        // Hides only the button. The language name is a separate label in the same row and stays
        // visible.
        languageButton?.GameObject.SetActive(false);
    }

    public void OnCloseClick() => Close(true);

    public void OnMusicClick()
    {
        var options = GameOptions.Instance;
        // Flipped before the audio call and the redraw, as both read the new value.
        options.IsMusicOn = !options.IsMusicOn;
        // The controller may be absent, in which case the choice is still stored and shown. Muting
        // takes the opposite of the option: music on means mute false.
        if (AudioController.Instance.Alive())
            AudioController.Instance!.MuteBackgroundMusic(!options.IsMusicOn);
        RefreshMusicRow();
    }

    public void OnSoundClick()
    {
        // Only the option changes here; unlike music, no call to the audio controller follows.
        GameOptions.Instance.IsSfxOn = !GameOptions.Instance.IsSfxOn;
        RefreshSoundRow();
    }

    public void OnNotificationClick()
    {
        GameOptions.Instance.IsNotificationOn = !GameOptions.Instance.IsNotificationOn;
        RefreshNotificationRow();
    }

    public void OnVibrationClick()
    {
        GameOptions.Instance.IsVibrateOn = !GameOptions.Instance.IsVibrateOn;
        RefreshVibrationRow();
    }

    public void OnFeedbackClick() => Reg.PlatformAPI.ContactUs();

    /// <summary>Opens the language chooser; no button of this dialog leads here while the language button is hidden.</summary>
    public void OnLanguageClick() => LanguageDialog.ShowDialog();

    public void OnLanguageChanged()
    {
        // The version is left out because its prefix is a constant and not a localized text.
        RefreshLanguage();
        RefreshMusicRow();
        RefreshSoundRow();
        RefreshVibrationRow();
        RefreshNotificationRow();
    }

    public void RefreshSoundRow() => RefreshRow(GameOptions.Instance.IsSfxOn, closeSoundImage, isSoundOn);

    public void RefreshMusicRow() => RefreshRow(GameOptions.Instance.IsMusicOn, closeMusicImage, isMusicOn);

    public void RefreshNotificationRow() => RefreshRow(GameOptions.Instance.IsNotificationOn, closeNotificationImage, isNotificationOn);

    public void RefreshVibrationRow() => RefreshRow(GameOptions.Instance.IsVibrateOn, closeVibrationImage, isVibrationOn);

    public void OnTitleClick() => OnDebugTap(ref titleBtnClickCount);

    public void OnVersionClick() => OnDebugTap(ref versionBtnClickCount);

    protected override void OnDestroy()
    {
        // Ends the timer first, so its completion can't run against a destroyed dialog.
        StopDebugWindow();
        base.OnDestroy();
    }

    /// <summary>The first tap opens the window uncounted; later taps count, and both counts past the threshold open the console.</summary>
    private void OnDebugTap(ref int count)
    {
        // With debug mode off, no window opens and no tap is counted.
        if (!ConfigController.IsDebugMode())
            return;
        if (testSeq is null)
        {
            // Runs on real time, so the five seconds pass even while game time is held. Later taps
            // don't extend them.
            testSeq = new Sequence().SetRealTime().SetTarget(GameObject).AppendInterval(DebugWindowSeconds);
            testSeq.OnComplete(StopDebugWindow);
            return;
        }
        // The parameter refers to one of the two counter fields, so the check below already sees
        // this tap. For example, title 4 and version 3 still returns; the next version tap makes 4
        // and 4 and passes.
        count++;
        if (titleBtnClickCount <= DebugTapThreshold || versionBtnClickCount <= DebugTapThreshold)
            return;
        // Clears the counts before closing, so a further tap would have to start a new window.
        StopDebugWindow();
        Close(true);
        Vesk.DebugConsole.DebugConsole.AddCommand();
        Vesk.DebugConsole.DebugConsole.OpenOrCloseWindow();
    }

    /// <summary>Ends the tap window and forgets its taps.</summary>
    private void StopDebugWindow()
    {
        // The field is emptied before Kill, so a call that came back in here would find no window
        // to end. This also serves as the timer's completion handler, and with no window running
        // it just resets the counts.
        var running = testSeq;
        testSeq = null;
        titleBtnClickCount = 0;
        versionBtnClickCount = 0;
        running?.Kill();
    }

    private void RefreshLanguage()
    {
        if (languageTxt is not null)
            languageTxt.Value = LanguageManager.Instance.GetDisplayLang() ?? "";
    }

    private static void RefreshRow(bool on, Image? offMark, Text? state)
    {
        // The mark shows the off state, hence the negation. Either part may be missing and is then
        // skipped.
        offMark?.GameObject.SetActive(!on);
        if (state is not null)
            state.Value = LocalizedText.Text(on ? LocalizedConstant.set_on : LocalizedConstant.set_off);
    }
}
