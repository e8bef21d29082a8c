using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Succeeds once for each time the monster was marked as noticed, clearing the mark.</summary>
public sealed class CheckNoticed : ConditionalTask
{
    public SharedVariable<bool> isBeNoticed = new();

    public override TreeStatus OnUpdate()
    {
        if (!isBeNoticed.Value)
            return TreeStatus.Failure;
        isBeNoticed.Value = false;
        return TreeStatus.Success;
    }
}
