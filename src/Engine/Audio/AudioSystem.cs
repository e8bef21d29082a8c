namespace Engine.Audio;

/// <summary>
/// Sound for the host: finds clips by name under "Sounds/" (WAV or Ogg Vorbis) and keeps them, keeps
/// every playing source's time, and hands the voices to the back end. Without a device everything runs
/// the same, silently, after one log line. Added to the host on first use (silent unless the front end
/// added one with its device first).
/// </summary>
/// <remarks>
/// One-shots of one clip are limited, over every source: copies of a sound started together add up in
/// phase and only play it louder, past what the device can give, so a second copy within
/// <see cref="OneShotGap"/> of the last and a copy past <see cref="MaxOneShotsPerClip"/> at once are not started.
/// </remarks>
public sealed class AudioSystem : EngineSystem
{
    public const string SoundsFolder = "Sounds";

    /// <summary>One-shots of one clip that may sound at once.</summary>
    public const int MaxOneShotsPerClip = 2;

    /// <summary>Real seconds after a one-shot of a clip starts within which another of that clip is not started.</summary>
    public const double OneShotGap = 0.05;

    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioClip, (int Sounding, double LastStart)> _oneShots = new();
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly List<AudioSource?> _sources = new();
    private bool _holes;
    private float _masterVolume = 1f;

    public AudioSystem(IAudioBackend? backend = null)
    {
        Backend = backend ?? new SilentAudioBackend();
        if (!Backend.IsAudible)
            Log.Info("Sound is silent: no audio device is open.");
    }

    public IAudioBackend Backend { get; }

    /// <summary>After the tweens, so a volume fade is heard in the frame it is made.</summary>
    public override int Order => 20;

    /// <summary>The listener's volume over every source, 0..1.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Backend.SetMasterVolume(_masterVolume);
        }
    }

    public static AudioSystem Require()
    {
        var host = GameHost.Require();
        return host.GetSystem<AudioSystem>() ?? host.AddSystem(new AudioSystem());
    }

    /// <summary>The clip "Sounds/{name}", loaded on first use and kept; null (logged once) when missing or unreadable.</summary>
    public AudioClip? GetClip(string name)
    {
        if (_clips.TryGetValue(name, out var cached))
            return cached;
        var path = $"{SoundsFolder}/{name}";
        var assets = Host.Assets;
        if (!assets.Exists(path))
        {
            Report(name, $"Sound '{name}' not found under {SoundsFolder}/.");
            return null;
        }
        var bytes = assets.LoadBytes(path);
        if (bytes is null)
            return null;
        var clip = AudioClip.FromBytes(name, bytes, out var problem);
        if (clip is null)
        {
            Report(name, $"Sound '{name}' cannot be played: {problem}.");
            return null;
        }
        _clips[name] = clip;
        return clip;
    }

    /// <summary>Keeps a clip made in code under its name, as if it had been loaded.</summary>
    public void AddClip(AudioClip clip) => _clips[clip.Name] = clip;

    /// <summary>Starts a one-shot of the clip unless the clip's limit holds it back; its handle, or 0.</summary>
    internal int StartOneShot(AudioClip clip, float volume, float pitch)
    {
        var now = Time.RealtimePrecise;
        _oneShots.TryGetValue(clip, out var voices);
        if (voices.Sounding >= MaxOneShotsPerClip || (voices.Sounding > 0 && now - voices.LastStart < OneShotGap))
            return 0;
        var handle = Backend.Start(clip, volume, pitch, false);
        if (handle != 0)
            _oneShots[clip] = (voices.Sounding + 1, now);
        return handle;
    }

    /// <summary>A one-shot started by <see cref="StartOneShot"/> has ended.</summary>
    internal void OneShotEnded(AudioClip clip)
    {
        if (!_oneShots.TryGetValue(clip, out var voices))
            return;
        if (voices.Sounding <= 1)
            _oneShots.Remove(clip);
        else
            _oneShots[clip] = (voices.Sounding - 1, voices.LastStart);
    }

    internal void Add(AudioSource source) => _sources.Add(source);

    internal void Remove(AudioSource source)
    {
        var index = _sources.IndexOf(source);
        if (index < 0)
            return;
        _sources[index] = null;
        _holes = true;
    }

    public override void AfterRoutines()
    {
        var dt = Time.UnscaledDeltaTime;
        for (var i = 0; i < _sources.Count; i++)
            _sources[i]?.Tick(dt);
        if (_holes)
        {
            _sources.RemoveAll(static s => s is null);
            _holes = false;
        }
        Backend.Update();
    }

    public override void Shutdown()
    {
        foreach (var source in _sources)
            source?.Stop();
        _sources.Clear();
        Backend.Dispose();
    }

    private void Report(string name, string message)
    {
        if (_reported.Add(name))
            Log.Warning(message);
    }
}
