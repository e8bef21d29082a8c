using Engine;
using Engine.Physics;
using Game.Map.Characters;
using Game.Map.Terrain;
using Game.Shell.Audio;

namespace Game.Level;

/// <summary>
/// A goal pickup of the room (girl, letter, crystal ball, diamond): it registers when its piece is built and,
/// when the hero walks into it, reports to the task system and to the level's goal and hides.
/// </summary>
public abstract class GoalItem : BasePropItem
{
    public const string PlayerTag = MapContact.PlayerTag;
    public const int KillTargetFlag = 32;

    /// <summary>Registers with the running level and shows again (a pooled piece may have been taken before).</summary>
    public override void Init()
    {
        GameObject.SetActive(true);
        Register(RoomManager.Instance);
    }

    protected abstract void Register(RoomManager? registry);

    /// <summary>What taking it does beyond hiding.</summary>
    protected abstract void Take();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(PlayerTag))
            return;
        Take();
        GameObject.SetActive(false);
    }

    protected static void PlaySound(string name)
    {
        if (AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(name, 1f);
    }

    protected static void TriggerTask(int target) => ILevelProgression.Current?.TriggerTask(KillTargetFlag, target);
}
