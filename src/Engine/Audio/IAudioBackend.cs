namespace Engine.Audio;

/// <summary>
/// What plays sound: the desktop's device, or nothing. The engine decides what plays and for how long;
/// the back end follows its voices (one per playing sound) by the handles it gives out.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Whether sound is really heard (false when there is no device).</summary>
    bool IsAudible { get; }

    /// <summary>Starts a voice of the clip; returns its handle, 0 when it could not start.</summary>
    int Start(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Stops a voice and frees it.</summary>
    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    /// <summary>The listener's volume over everything.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Once a frame (loops are refilled here).</summary>
    void Update();
}
