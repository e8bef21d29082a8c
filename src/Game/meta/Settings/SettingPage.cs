using Engine;
using Engine.UI;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Audio;
using Text = Engine.UI.Text;

namespace Game.Meta.Settings;

/// <summary>A small settings panel for a home page: music, sound and a rating button.</summary>
public sealed class SettingPage : Behaviour
{
    public const string OnText = "ON";
    public const string OffText = "OFF";

    public Button? musicButton;
    public Button? soundButton;
    public Button? languageButton;
    public Button? feedbackButton;
    public Image? openMusicImage;
    public Image? openSoundImage;
    public Text? isMusicOn;
    public Text? isSoundOn;

    public void OnMusicClick()
    {
        GameOptions.Instance.IsMusicOn = !GameOptions.Instance.IsMusicOn;
        RefreshMusicRow();
    }

    public void OnSoundClick()
    {
        GameOptions.Instance.IsSfxOn = !GameOptions.Instance.IsSfxOn;
        RefreshSoundRow();
    }

    public void OnRateClick() => Reg.PlatformAPI.RateUs();

    public void RefreshSoundRow()
    {
        var on = GameOptions.Instance.IsSfxOn;
        openSoundImage?.GameObject.SetActive(on);
        if (isSoundOn is not null)
            isSoundOn.Value = on ? OnText : OffText;
    }

    public void RefreshMusicRow()
    {
        var on = GameOptions.Instance.IsMusicOn;
        if (AudioController.Instance.Alive())
            AudioController.Instance!.MuteBackgroundMusic(!on);
        openMusicImage?.GameObject.SetActive(on);
        if (isMusicOn is not null)
            isMusicOn.Value = on ? OnText : OffText;
    }

    /// <summary>The parts are wired after the component is added, so the set-up runs here.</summary>
    protected override void Start()
    {
        Bind(musicButton, OnMusicClick);
        Bind(soundButton, OnSoundClick);
        Bind(feedbackButton, OnRateClick);
        if (languageButton is not null)
            languageButton.Enabled = false;
        RefreshSoundRow();
        RefreshMusicRow();
    }

    /// <summary>Handlers go for good: a page enabled again stays silent, as its set-up runs only once.</summary>
    protected override void OnDisable() => Unbind();
}
