using System.Numerics;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Turns the monster by a set angle from where it faced, as if looking around.</summary>
public sealed class Seek_LookAround : MonsterAction
{
    /// <summary>Within this many degrees counts as turned.</summary>
    public const float Reached = 3f;

    public SharedVariable<float> angle = 70f;
    public float rotateSpeed = 0.1f;
    public Vector3 origDirect;
    public Vector3 rotateDirect;

    public override void OnStart()
    {
        if (Monster is not { } self)
            return;
        origDirect = self.Transform.Up;
        rotateDirect = TurnStep.Turned(origDirect, angle.Value);
        self.Idle();
    }

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        TurnStep.Towards(self.Transform, rotateDirect, rotateSpeed);
        return TurnStep.AngleTo(self.Transform, rotateDirect) <= Reached ? TreeStatus.Success : TreeStatus.Running;
    }
}
