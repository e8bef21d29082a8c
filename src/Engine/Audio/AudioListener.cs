namespace Engine.Audio;

/// <summary>The ear of the game: one volume over every sound.</summary>
public static class AudioListener
{
    /// <summary>0 silences everything, 1 is full volume.</summary>
    public static float Volume
    {
        get => AudioSystem.Require().MasterVolume;
        set => AudioSystem.Require().MasterVolume = value;
    }
}
