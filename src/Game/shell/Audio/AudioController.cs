using Engine;
using Engine.Audio;
using Game.Core.Framework;
using Game.Core.Framework.Storage;

namespace Game.Shell.Audio;

/// <summary>
/// Plays every sound by name: effects on one source, special effects on a second that can be stopped on
/// its own, and the music on a third. The music and effect switches of <see cref="GameOptions"/> are read
/// at every call and never written here.
/// </summary>
public sealed class AudioController : MonoSingleton<AudioController>
{
    public const string ClipPathFormat = "Sounds/{0}";
    public const float MusicFadeInSeconds = 3f;
    public const float ResumeMusicVolume = 0.85f;

    public AudioSource? backgroundMusic;
    public AudioSource? soundEffect;
    public AudioSource? specialEffect;
    public AudioClip? testClip;

    /// <summary>Clips found so far, by name.</summary>
    public Dictionary<string, AudioClip> cacheAudioClips = new(StringComparer.Ordinal);

    /// <summary>Real seconds since start-up when the last interval-limited sound played.</summary>
    public float lastPlayTimeStamp;

    public string? lastIntervalClipName;

    private static bool IsSfxOn => GameOptions.Instance.IsSfxOn;

    private static bool IsMusicOn => GameOptions.Instance.IsMusicOn;

    protected override void Awake()
    {
        base.Awake();
        cacheAudioClips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
    }

    /// <summary>Starts whatever music the source carries when music is on (the sources are wired after creation).</summary>
    protected override void Start()
    {
        if (IsMusicOn && backgroundMusic is not null)
        {
            backgroundMusic.Play();
            backgroundMusic.Resume();
        }
    }

    /// <summary>The clip of that name, from the cache or the sounds folder; a missing clip is not cached, so it is looked for again next time.</summary>
    public AudioClip? GetClip(string name)
    {
        if (cacheAudioClips.TryGetValue(name, out var cached))
            return cached;
        var clip = AudioSystem.Require().GetClip(name);
        if (clip is not null)
            cacheAudioClips[name] = clip;
        return clip;
    }

    /// <summary>An effect on the effect source, when effects are on.</summary>
    public void PlaySound(string name, float volume = 1f) => PlaySound(name, out _, volume);

    /// <summary>An effect on the effect source, also giving back the clip (none when effects are off).</summary>
    public void PlaySound(string name, out AudioClip? clip, float volume = 1f)
    {
        clip = null;
        if (!IsSfxOn)
            return;
        clip = GetClip(name);
        PlaySound(soundEffect, clip, volume);
    }

    /// <summary>Plays a clip once on a source at a volume, when both exist.</summary>
    public void PlaySound(AudioSource? source, AudioClip? clip, float volume)
    {
        if (source is null || clip is null)
            return;
        source.PlayOneShot(clip, volume);
    }

    public void PlaySpecialSound(string name, float volume = 1f)
    {
        if (!IsSfxOn)
            return;
        PlaySound(specialEffect, GetClip(name), volume);
    }

    public void StopSpecialSound() => specialEffect?.Stop();

    /// <summary>An effect that does not repeat within <paramref name="interval"/> seconds of real time; another name plays at once.</summary>
    public void PlayIntervalSound(string name, float volume, float interval)
    {
        var now = Time.RealtimeSinceStartup;
        if (now - lastPlayTimeStamp > interval || name != lastIntervalClipName)
        {
            lastPlayTimeStamp = now;
            lastIntervalClipName = name;
            PlaySound(name, volume);
        }
    }

    /// <summary>Stops what the effect source plays. The stored sound switch is the settings' to change, not this call's.</summary>
    public void StopSoundEffect() => soundEffect?.Stop();

    public void PauseSoundEffect() => soundEffect?.Pause();

    /// <summary>Silences every sound (the listener's volume 0) or brings them back.</summary>
    public void MuteSound(bool mute) => AudioListener.Volume = mute ? 0f : 1f;

    public void PlayBackgroundMusic(string name, float volume, bool fadeIn)
    {
        var clip = GetClip(name);
        if (clip is null)
            return;
        PlayBackgroundMusic(clip, volume, fadeIn);
    }

    /// <summary>
    /// Starts music; with music switched off it plays muted, so switching it on is heard at once. Without a
    /// fade the clip already playing carries on and only its volume changes.
    /// </summary>
    public void PlayBackgroundMusic(AudioClip clip, float volume, bool fadeIn)
    {
        if (backgroundMusic is null)
            return;
        MuteBackgroundMusic(!IsMusicOn);
        if (fadeIn)
        {
            backgroundMusic.PlayWithFadeIn(clip, volume, MusicFadeInSeconds);
            return;
        }
        backgroundMusic.Volume = volume;
        if (backgroundMusic.Clip != clip)
        {
            backgroundMusic.Clip = clip;
            backgroundMusic.Play();
        }
    }

    /// <summary>Holds the music where it is (adverts, level-end screens).</summary>
    public void PauseBackgroundMusic() => backgroundMusic?.Pause();

    /// <summary>Holds the music where it is, as <see cref="PauseBackgroundMusic"/>.</summary>
    public void StopBackgroundMusic() => backgroundMusic?.Pause();

    public void ResumeBackgroundMusic()
    {
        if (!IsMusicOn)
            return;
        if (backgroundMusic is not null)
        {
            if (backgroundMusic.IsPaused)
                backgroundMusic.Resume();
            else if (!backgroundMusic.IsPlaying)
                backgroundMusic.Play();
            return;
        }
        PlayBackgroundMusic(SoundConstant.BGM_GAME, ResumeMusicVolume, true);
    }

    public void MuteBackgroundMusic(bool mute)
    {
        if (backgroundMusic is not null && backgroundMusic.Mute != mute)
            backgroundMusic.Mute = mute;
    }

    /// <summary>Fades the music's volume to <paramref name="volume"/> over <paramref name="seconds"/>.</summary>
    public void BackgroundMusicFadeDown(float volume, float seconds) => backgroundMusic?.StopWithFadeOut(volume, seconds);
}
