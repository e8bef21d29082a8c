using Engine;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Succeeds while a lure pulls the monster, making it the target.</summary>
public sealed class BeAttracted : ConditionalTask
{
    public SharedVariable<GameObject?> attractedObj = new();
    public SharedVariable<GameObject?> target = new();

    public override TreeStatus OnUpdate()
    {
        if (!attractedObj.Value.Alive())
            return TreeStatus.Failure;
        target.Value = attractedObj.Value;
        return TreeStatus.Success;
    }
}
