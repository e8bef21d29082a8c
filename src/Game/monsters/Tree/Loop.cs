using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Succeeds on a number of runs in a row, then fails once and starts over.</summary>
public sealed class Loop : ConditionalTask
{
    public int loopCount;
    public int currentLoopCount;

    public override void OnStart() => currentLoopCount++;

    public override TreeStatus OnUpdate()
    {
        if (currentLoopCount <= loopCount)
            return TreeStatus.Success;
        currentLoopCount = 0;
        return TreeStatus.Failure;
    }
}
