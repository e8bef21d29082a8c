using System.Globalization;
using Engine;
using Engine.Audio;
using Engine.Tweens;

namespace Game.Shell.Audio;

/// <summary>Volume fades of a source (on game time) and the hero's footstep, never the same clip twice in a row.</summary>
public static class SoundExtensions
{
    public const int FootstepClipCount = 6;
    public const float FootstepVolume = 0.8f;
    public const string FootstepNameFormat = "{0}0{1}";

    private static readonly HostLocal<int> lastFootstepIndex = new();

    /// <summary>The footstep played last (1 to 6; 0 before the first).</summary>
    internal static int LastFootstepIndex => lastFootstepIndex.Value;

    /// <summary>Sets the clip, then starts it fading in.</summary>
    public static void PlayWithFadeIn(this AudioSource source, AudioClip clip, float volume, float seconds)
    {
        source.Clip = clip;
        source.PlayWithFadeIn(volume, seconds);
    }

    /// <summary>Starts the source and raises its volume from 0 to <paramref name="volume"/>.</summary>
    public static void PlayWithFadeIn(this AudioSource source, float volume, float seconds)
    {
        Tween.Kill(source);
        source.Volume = 0f;
        source.Play();
        source.VolumeTo(volume, seconds);
    }

    /// <summary>Fades the volume to <paramref name="volume"/>; the source keeps playing.</summary>
    public static void StopWithFadeOut(this AudioSource source, float volume, float seconds)
    {
        Tween.Kill(source);
        source.VolumeTo(volume, seconds);
    }

    /// <summary>Plays one of the six footstep clips, never the one played last.</summary>
    public static void PlayPlayerFootstep()
    {
        var footstepIndex = Rng.Looks.Range(1, FootstepClipCount + 1);
        if (footstepIndex == lastFootstepIndex.Value)
        {
            footstepIndex += Rng.Looks.Range(1, FootstepClipCount);
            if (footstepIndex > FootstepClipCount)
                footstepIndex %= FootstepClipCount;
        }
        lastFootstepIndex.Value = footstepIndex;
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(FootstepName(footstepIndex), FootstepVolume);
    }

    /// <summary>The clip name of footstep <paramref name="index"/> (1 to 6): "Player_Footstep01" and so on.</summary>
    public static string FootstepName(int index) => string.Format(CultureInfo.InvariantCulture, FootstepNameFormat, SoundConstant.Player_Footstep, index);
}
