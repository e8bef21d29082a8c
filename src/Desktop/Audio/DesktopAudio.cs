using Engine;
using Engine.Audio;

namespace Desktop.Audio;

/// <summary>Gives a host the device's sound, or silence when no device opens.</summary>
internal static class DesktopAudio
{
    /// <summary>Adds the audio system before anything plays; call once after making the host.</summary>
    public static void Install(GameHost host) => host.AddSystem(new AudioSystem(RaylibAudioBackend.TryCreate()));
}
