using Engine;
using Game.Core.Framework;
using Game.Monsters;
using Game.Shell.Audio;
using Quellin;

namespace Game.Level;

/// <summary>A diamond to collect: taken, it counts toward the goal and drops a diamond that flies to the hero.</summary>
public sealed class DiamondItem : GoalItem
{
    protected override void Register(RoomManager? registry) => registry?.RegDiamondItem(this);

    protected override void Take()
    {
        PlaySound(SoundConstant.Diamond_Collect);
        var registry = RoomManager.Instance;
        registry?.RegCollectDiamondItem(this);
        GameHUD.Instance?.UpdateSuccessCondition(SuccessType.CollectDiamonds);
        DataCenter.Instence?.DropItem(DropType.DropDiamond, 1, 1, Transform.Position, false, false);
        if (registry?.player is { } hero)
            Event<int, GameObject>.Post((int)GameEventIDs.REG_DiamondCollectLable, 1, hero.GameObject);
    }
}
