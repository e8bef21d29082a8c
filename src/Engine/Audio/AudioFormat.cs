namespace Engine.Audio;

/// <summary>The encodings a sound file may have.</summary>
public enum AudioFormat
{
    Wav,
    OggVorbis,
}
