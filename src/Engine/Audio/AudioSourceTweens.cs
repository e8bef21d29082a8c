using Engine.Tweens;

namespace Engine.Audio;

/// <summary>Tweens of a source: fading music in and out.</summary>
public static class AudioSourceTweens
{
    /// <summary>Fades the volume to <paramref name="volume"/>; the source keeps playing at the end.</summary>
    public static Tweener<float> VolumeTo(this AudioSource source, float volume, float duration)
        => Tween.To(() => source.Volume, v => source.Volume = v, volume, duration).SetTarget(source);

    public static Tweener<float> PitchTo(this AudioSource source, float pitch, float duration)
        => Tween.To(() => source.Pitch, v => source.Pitch = v, pitch, duration).SetTarget(source);
}
