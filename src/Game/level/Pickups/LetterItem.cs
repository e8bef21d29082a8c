/*
 * Taking the letter plays the collect sound, triggers the task with target 80 and then updates the
 * goal display, before GoalItem hides it.
 */
using Game.Shell.Audio;

namespace Game.Level;

/// <summary>A letter to collect.</summary>
public sealed class LetterItem : GoalItem
{
    public const int TaskTarget = 80;

    protected override void Register(RoomManager? registry) => registry?.RegLetterItem(this);

    protected override void Take()
    {
        PlaySound(SoundConstant.Player_Collect_Object);
        TriggerTask(TaskTarget);
        GameHUD.Instance?.UpdateSuccessCondition(SuccessType.Letter);
    }
}
