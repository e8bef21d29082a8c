/*
 * Builds the controller's object tree: a root carrying AudioController and three child objects,
 * each with its own AudioSource, handed to the controller's public fields.
 */
using Engine;
using Engine.Audio;

namespace Game.Shell.Audio;

/// <summary>The sound service's object: three sources (looping music, effects, special effects) and the controller.</summary>
public static partial class AudioTemplates
{
    public const string AudioControllerPath = "Services/AudioController";

    [Template(AudioControllerPath)]
    public static GameObject BuildAudioController()
    {
        var root = new GameObject(nameof(AudioController));
        var music = Source(root, "BackgroundMusic");
        music.Loop = true;
        var controller = root.AddComponent<AudioController>();
        // Must be set before the controller's Start, which plays this source when music is on and
        // skips a null one.
        controller.backgroundMusic = music;
        controller.soundEffect = Source(root, "SoundEffect");
        controller.specialEffect = Source(root, "SpecialEffect");
        return root;
    }

    private static AudioSource Source(GameObject root, string name)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(root.Transform, worldPositionStays: false);
        return holder.AddComponent<AudioSource>();
    }
}
