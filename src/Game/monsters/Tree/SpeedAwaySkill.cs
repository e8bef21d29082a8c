using Engine.BehaviourTrees;
using Game.Core.Framework;

namespace Game.Monsters.Tree;

/// <summary>Opens a window of a few seconds for running away, no sooner than a cooldown after the last one opened.</summary>
public sealed class SpeedAwaySkill : ConditionalTask
{
    /// <summary>Unix seconds the last window opened.</summary>
    public SharedVariable<int> lastSpeedAwaySkillTime = new();

    public int cdTime = 7;
    public int skillTime = 3;

    /// <summary>Unix seconds the open window closes.</summary>
    public int finishTime;

    public override TreeStatus OnUpdate()
    {
        var now = TimeUtil.GetCurrentUnixTimeStamp();
        if (finishTime >= now)
            return TreeStatus.Success;
        if (lastSpeedAwaySkillTime.Value + cdTime + skillTime >= now)
            return TreeStatus.Failure;
        lastSpeedAwaySkillTime.Value = now;
        finishTime = now + skillTime;
        return TreeStatus.Success;
    }
}
