using Engine.BehaviourTrees;
using Game.Core.Framework;

namespace Game.Monsters.Tree;

/// <summary>Succeeds when a dog has sped the monster up, stamping when.</summary>
public sealed class CanAddSpeedJudge : MonsterCondition
{
    public SharedVariable<bool> canSeePeople = new();

    /// <summary>Bound to the tree's "canAddSpeed".</summary>
    public SharedVariable<bool> addSpeed = new();

    public override void OnStart() => canSeePeople.Value = false;

    public override TreeStatus OnUpdate()
    {
        if (!addSpeed.Value)
            return TreeStatus.Failure;
        if (Monster is { } self)
            self.AddSpeedTime = GameClock.LocalNow;
        return TreeStatus.Success;
    }
}
