using Engine;
using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Plays the engine's voices on the audio device: each clip is decoded once into a sound, and each
/// voice is an alias of it, so one-shots of the same clip overlap.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, VoiceState> _voices = new();
    private readonly Dictionary<AudioClip, Sound> _sounds = new();
    private readonly List<int> _scratch = new();
    private int _next;

    private RaylibAudioBackend()
    {
    }

    public bool IsAudible => true;

    /// <summary>Opens the audio device; null when there is none (the engine then plays silently).</summary>
    public static RaylibAudioBackend? TryCreate()
    {
        if (!MayHaveDevice())
            return null;
        // The engine says in one line when sound is silent; the device's own complaints stay quiet.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        var ready = Raylib.IsAudioDeviceReady();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return ready ? new RaylibAudioBackend() : null;
    }

    /// <summary>
    /// On Linux, a machine with neither sound cards nor a sound server has no device; asking for one
    /// anyway fills the console with the sound library's complaints.
    /// </summary>
    private static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (Directory.Exists("/dev/snd"))
            return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    public int Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!TryGetSound(clip, out var sound))
            return 0;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        _voices[++_next] = new VoiceState(alias, loop);
        return _next;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var state))
            return;
        Raylib.StopSound(state.Alias);
        Raylib.UnloadSoundAlias(state.Alias);
    }

    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out var state))
            return;
        state.Paused = true;
        Raylib.PauseSound(state.Alias);
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var state))
            return;
        state.Paused = false;
        Raylib.ResumeSound(state.Alias);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var state))
            Raylib.SetSoundVolume(state.Alias, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_voices.TryGetValue(voice, out var state))
            Raylib.SetSoundPitch(state.Alias, pitch);
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public void Update()
    {
        // A sound plays once; a looping voice is started again when it runs out.
        foreach (var (_, state) in _voices)
        {
            if (state.Loop && !state.Paused && !Raylib.IsSoundPlaying(state.Alias))
                Raylib.PlaySound(state.Alias);
        }
    }

    public void Dispose()
    {
        _scratch.Clear();
        _scratch.AddRange(_voices.Keys);
        foreach (var voice in _scratch)
            Stop(voice);
        foreach (var sound in _sounds.Values)
            Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private bool TryGetSound(AudioClip clip, out Sound sound)
    {
        if (_sounds.TryGetValue(clip, out sound))
            return Raylib.IsSoundValid(sound);
        var wave = Raylib.LoadWaveFromMemory(clip.Extension, clip.Data);
        if (!Raylib.IsWaveValid(wave))
        {
            Log.Warning($"Sound '{clip.Name}' could not be decoded.");
            _sounds[clip] = sound = default;
            return false;
        }
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        _sounds[clip] = sound;
        return true;
    }

    private sealed class VoiceState
    {
        public VoiceState(Sound alias, bool loop)
        {
            Alias = alias;
            Loop = loop;
        }

        public Sound Alias { get; }

        public bool Loop { get; }

        public bool Paused { get; set; }
    }
}
