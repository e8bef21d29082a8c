/*
 * Taking the ball plays the collect sound, triggers the task with target 180 and then updates the
 * goal display, before GoalItem hides the object.
 */
using Game.Shell.Audio;

namespace Game.Level;

/// <summary>The crystal ball to reach.</summary>
public sealed class CrystalBallItem : GoalItem
{
    public const int TaskTarget = 180;

    protected override void Register(RoomManager? registry) => registry?.RegCrystalBallItem(this);

    protected override void Take()
    {
        PlaySound(SoundConstant.Player_Collect_Object);
        TriggerTask(TaskTarget);
        GameHUD.Instance?.UpdateSuccessCondition(SuccessType.CrystalBall);
    }
}
