/*
 * OnStart copies the living hero's object into targetObj; with no living hero the variable keeps
 * its earlier value, and OnUpdate succeeds either way.
 */
using Engine;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Points the given variable at the hero.</summary>
public sealed class CheckPointIsPlayer : ActionTask
{
    public SharedVariable<GameObject?> targetObj = new();

    public override void OnStart()
    {
        if (IMonsterRoom.Current?.player is { } hero && hero.Alive())
            targetObj.Value = hero.GameObject;
    }

    public override TreeStatus OnUpdate() => TreeStatus.Success;
}
