using System.Numerics;
using Engine;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Keeps the monster facing its target; runs until its branch ends it.</summary>
public sealed class LookToTarget : ActionTask
{
    /// <summary>Closer than this many degrees, the monster does not turn.</summary>
    public const float Tolerance = 2f;

    public SharedVariable<GameObject?> target = new();
    public float rotateSpeed = 50f;
    public Vector3 dir;

    public override TreeStatus OnUpdate()
    {
        if (!target.Value.Alive())
            return TreeStatus.Success;
        dir = target.Value!.Transform.Position - Transform.Position;
        dir.Z = 0f;
        if (dir.LengthSquared() > 0f)
            dir = Vector3.Normalize(dir);
        if (TurnStep.AngleTo(Transform, dir) > Tolerance)
            TurnStep.Towards(Transform, dir, rotateSpeed);
        return TreeStatus.Running;
    }
}
