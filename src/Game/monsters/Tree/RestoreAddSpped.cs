using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Ends a dog's speed-up.</summary>
public sealed class RestoreAddSpped : ActionTask
{
    /// <summary>Bound to the tree's "canAddSpeed".</summary>
    public SharedVariable<bool> addSpeed = new();

    public override void OnStart() => addSpeed.Value = false;

    public override TreeStatus OnUpdate() => TreeStatus.Success;
}
