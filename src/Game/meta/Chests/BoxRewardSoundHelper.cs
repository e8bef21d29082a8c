/*
 * Gives the chest's clip events one method per sound; ChestClips names these methods, and ChestArt
 * puts this component beside the Animator so that the events find them.
 */
using Engine;
using Game.Shell.Audio;

namespace Game.Meta.Chests;

/// <summary>The chest's sounds, played by the events of its animation.</summary>
public sealed class BoxRewardSoundHelper : Behaviour
{
    public void PlayChestAppear() => Play(SoundConstant.Chest_Appear);

    public void PlayChestKnock() => Play(SoundConstant.Chest_Knock);

    public void PlayChestOpen() => Play(SoundConstant.Chest_Open);

    public void PlayChestCardFly() => Play(SoundConstant.Chest_Card_Fly);

    private static void Play(string name)
    {
        // Without a living audio controller the sound is skipped and the animation carries on.
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(name, 1f);
    }
}
