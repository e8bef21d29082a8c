using Engine;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Makes the monster hide or appear through its kind and waits out the seconds that takes.</summary>
public sealed class MonsterHideOrAppear : MonsterAction
{
    public bool isDoAppear;
    public float waitTimeMax;
    public float waitTime;

    public override void OnStart()
    {
        waitTime = 0f;
        waitTimeMax = Monster is not { } self ? 0f : isDoAppear ? self.GoIntoAppear() : self.GoIntoHide();
    }

    public override TreeStatus OnUpdate()
    {
        if (waitTime >= waitTimeMax)
            return TreeStatus.Success;
        waitTime += Time.DeltaTime;
        return TreeStatus.Running;
    }

    public override void OnEnd() => Monster?.Idle();
}
