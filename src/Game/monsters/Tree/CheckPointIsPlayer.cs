using Engine;
using Engine.BehaviourTrees;
using Game.Level;

namespace Game.Monsters.Tree;

/// <summary>Points the given variable at the hero.</summary>
public sealed class CheckPointIsPlayer : ActionTask
{
    public SharedVariable<GameObject?> targetObj = new();

    public override void OnStart()
    {
        if (RoomManager.Instance?.player is { } hero && hero.Alive())
            targetObj.Value = hero.GameObject;
    }

    public override TreeStatus OnUpdate() => TreeStatus.Success;
}
