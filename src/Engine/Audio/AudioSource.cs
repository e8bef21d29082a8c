namespace Engine.Audio;

/// <summary>
/// A sound channel on an object: plays its clip (looping or not), mixes one-shots on top, and can be
/// stopped, paused, muted and faded. It keeps each sound's time itself, so it behaves the same with or
/// without a device. Disabling or destroying it stops what it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private Voice _main;
    private readonly List<Voice> _oneShots = new();
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _autoPlayPending;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed and pitch factor (1 as recorded).</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.01f, 8f);
    }

    public bool Loop { get; set; }

    /// <summary>Plays on silently while set.</summary>
    public bool Mute { get; set; }

    /// <summary>Plays the clip whenever the source becomes live (from the next frame's sound step, so code can set the clip first).</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The clip (not the one-shots) is playing and not paused.</summary>
    public bool IsPlaying => _main.Handle != 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)_main.Position;

    /// <summary>One-shots still sounding.</summary>
    public int OneShotCount => _oneShots.Count;

    /// <summary>Plays the clip from its start (a playing clip restarts).</summary>
    public void Play()
    {
        if (!CanPlay())
            return;
        _autoPlayPending = false;
        StopVoice(ref _main);
        IsPaused = false;
        if (Clip is null)
            return;
        _main = StartVoice(Clip, Loop);
    }

    /// <summary>
    /// Plays a clip once on top of whatever plays, at <paramref name="volumeScale"/> of the source's volume;
    /// not when that clip already sounds as often as the audio system allows (see <see cref="AudioSystem"/>).
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !CanPlay())
            return;
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        var volume = Mute ? 0f : _volume * scale;
        var handle = AudioSystem.Require().StartOneShot(clip, volume, _pitch);
        if (handle != 0)
            _oneShots.Add(new Voice { Handle = handle, Clip = clip, Scale = scale, OneShot = true, SentVolume = volume, SentPitch = _pitch });
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        _autoPlayPending = false;
        StopVoice(ref _main);
        for (var i = 0; i < _oneShots.Count; i++)
        {
            var voice = _oneShots[i];
            StopVoice(ref voice);
        }
        _oneShots.Clear();
        IsPaused = false;
    }

    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        ForEachVoice(static (backend, handle) => backend.Pause(handle));
    }

    /// <summary>Carries on from where <see cref="Pause"/> held it.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        ForEachVoice(static (backend, handle) => backend.Resume(handle));
    }

    protected override void OnEnable()
    {
        AudioSystem.Require().Add(this);
        _autoPlayPending = true;
    }

    protected override void OnDisable()
    {
        Stop();
        AudioSystem.Require().Remove(this);
    }

    /// <summary>Moves every voice on by real time, ends the finished ones and sends volume and pitch changes.</summary>
    internal void Tick(float dt)
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (PlayOnAwake && _main.Handle == 0)
                Play();
            return;
        }
        if (IsPaused)
            return;
        var backend = AudioSystem.Require().Backend;
        if (_main.Handle != 0 && !Advance(ref _main, dt, backend))
            StopVoice(ref _main);
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var voice = _oneShots[i];
            if (Advance(ref voice, dt, backend))
            {
                _oneShots[i] = voice;
                continue;
            }
            StopVoice(ref voice);
            _oneShots[i] = _oneShots[^1];
            _oneShots.RemoveAt(_oneShots.Count - 1);
        }
    }

    private bool Advance(ref Voice voice, float dt, IAudioBackend backend)
    {
        voice.Position += dt * (double)_pitch;
        var length = voice.Clip.Length;
        if (voice.Position >= length)
        {
            if (!voice.Loop || length <= 0f)
                return false;
            voice.Position %= length;
        }
        var volume = Mute ? 0f : _volume * voice.Scale;
        if (volume != voice.SentVolume)
        {
            voice.SentVolume = volume;
            backend.SetVolume(voice.Handle, volume);
        }
        if (_pitch != voice.SentPitch)
        {
            voice.SentPitch = _pitch;
            backend.SetPitch(voice.Handle, _pitch);
        }
        return true;
    }

    private bool CanPlay()
    {
        if (IsActiveAndEnabled)
            return true;
        Log.Warning($"Sound not played: the audio source on '{Name}' is disabled or inactive.");
        return false;
    }

    private Voice StartVoice(AudioClip clip, bool loop)
    {
        var volume = Mute ? 0f : _volume;
        var handle = AudioSystem.Require().Backend.Start(clip, volume, _pitch, loop);
        return new Voice { Handle = handle, Clip = clip, Scale = 1f, Loop = loop, SentVolume = volume, SentPitch = _pitch };
    }

    private static void StopVoice(ref Voice voice)
    {
        if (voice.Handle != 0)
        {
            var audio = AudioSystem.Require();
            audio.Backend.Stop(voice.Handle);
            if (voice.OneShot)
                audio.OneShotEnded(voice.Clip);
        }
        voice = default;
    }

    private void ForEachVoice(Action<IAudioBackend, int> action)
    {
        var backend = AudioSystem.Require().Backend;
        if (_main.Handle != 0)
            action(backend, _main.Handle);
        foreach (var voice in _oneShots)
            action(backend, voice.Handle);
    }

    private struct Voice
    {
        public int Handle;
        public AudioClip Clip;
        public double Position;
        public float Scale;
        public bool Loop;
        public bool OneShot;
        public float SentVolume;
        public float SentPitch;
    }
}
