namespace Engine.Audio;

/// <summary>Plays nothing: used headless and where no audio device exists. Sources still keep time.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int _next;

    public bool IsAudible => false;

    public int Start(AudioClip clip, float volume, float pitch, bool loop) => ++_next;

    public void Stop(int voice)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPitch(int voice, float pitch)
    {
    }

    public void SetMasterVolume(float volume)
    {
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
