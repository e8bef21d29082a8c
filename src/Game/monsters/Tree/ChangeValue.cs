using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Writes fixed values into its variables, or the monster's own view angle and distance into the first two.</summary>
public sealed class ChangeValue : MonsterAction
{
    public SharedVariable<float> sharedFloat = new();
    public SharedVariable<float> sharedFloat2 = new();
    public SharedVariable<float> sharedFloat3 = new();
    public SharedVariable<int> sharedInt = new();
    public SharedVariable<bool> sharedBool = new();
    public SharedVariable<bool> sharedBool2 = new();
    public float targetFloat;
    public float targetFloat2;
    public float targetFloat3;
    public int targetInt;
    public bool targetBool;
    public bool targetBool2;

    /// <summary>Restores the monster's own sight in place of the first two floats.</summary>
    public bool changeViewMessage;

    public override void OnStart()
    {
        var own = changeViewMessage ? Monster?.MonsterData : null;
        sharedFloat.Value = own?.ViewingAngle ?? targetFloat;
        sharedFloat2.Value = own?.ViewingRadius ?? targetFloat2;
        sharedFloat3.Value = targetFloat3;
        sharedInt.Value = targetInt;
        sharedBool.Value = targetBool;
        sharedBool2.Value = targetBool2;
    }

    public override TreeStatus OnUpdate() => TreeStatus.Success;
}
