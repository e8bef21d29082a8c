namespace Game.Level;

/// <summary>The girl to reach: the level's first goal when the room holds one.</summary>
public sealed class GirlItem : GoalItem
{
    public const int TaskTarget = 60;

    protected override void Register(RoomManager? registry) => registry?.RegGirlItem(this);

    protected override void Take()
    {
        TriggerTask(TaskTarget);
        GameHUD.Instance?.UpdateSuccessCondition(SuccessType.Girl);
    }
}
