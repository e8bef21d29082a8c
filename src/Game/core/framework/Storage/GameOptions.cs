using Engine;
using Engine.Storage;
using Game.Core.Host;

namespace Game.Core.Framework.Storage;

/// <summary>The four option switches, read once when the options are created and written through on change.</summary>
public sealed class GameOptions
{
    public const string MusicOptionKey = "game_bgm_on";
    public const string SfxOptionKey = "game_music_on";
    public const string VibrationOptionKey = "vibrate_switch";

    private static readonly HostLocal<GameOptions> instance = new(static () => new());

    private bool isMusicOn;
    private bool isSfxOn;
    private bool _isVibrateOn;
    private bool _isNotificationOn;

    /// <summary>Reads the switches: music off and sound effects on for a fresh installation; notifications from the host.</summary>
    public GameOptions()
    {
        isMusicOn = PlayerPrefs.GetInt(MusicOptionKey, 0) == 1;
        isSfxOn = PlayerPrefs.GetInt(SfxOptionKey, 1) == 1;
        _isVibrateOn = CPlayerPrefs.GetBool(VibrationOptionKey, true);
        _isNotificationOn = Reg.PlatformAPI.IsNotificationOn();
    }

    /// <summary>The host's options, read from the stores on first use.</summary>
    public static GameOptions Instance => instance.Value;

    /// <summary>Stored at once, written to disk with the next save.</summary>
    public bool IsMusicOn
    {
        get => isMusicOn;
        set
        {
            if (isMusicOn == value)
                return;
            isMusicOn = value;
            PlayerPrefs.SetInt(MusicOptionKey, value ? 1 : 0);
        }
    }

    /// <summary>Stored at once, written to disk with the next save.</summary>
    public bool IsSfxOn
    {
        get => isSfxOn;
        set
        {
            if (isSfxOn == value)
                return;
            isSfxOn = value;
            PlayerPrefs.SetInt(SfxOptionKey, value ? 1 : 0);
        }
    }

    /// <summary>Stored and saved to disk at once.</summary>
    public bool IsVibrateOn
    {
        get => _isVibrateOn;
        set
        {
            if (_isVibrateOn == value)
                return;
            _isVibrateOn = value;
            CPlayerPrefs.SetBool(VibrationOptionKey, value);
            CPlayerPrefs.Save();
        }
    }

    /// <summary>Kept by the host only; the next creation asks the host again.</summary>
    public bool IsNotificationOn
    {
        get => _isNotificationOn;
        set
        {
            if (_isNotificationOn == value)
                return;
            _isNotificationOn = value;
            Reg.PlatformAPI.SetIsNotificationOn(value);
        }
    }
}
