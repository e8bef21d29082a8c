/*
 * Turns the monster a step per update toward a fixed point or a living object. OnStart draws the
 * time limit and resets the clock. OnUpdate then ends by that limit, or by the angle left when
 * autoStop is set, and in both modes once the monster all but stands on the aim.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Turns toward a point or an object at a rate per second, for a random time or until facing it.</summary>
public sealed class DoRotateAct : MonsterAction
{
    public const float Facing = 3f;
    public const float There = 0.1f;

    public SharedVariable<GameObject?> targetObject = new();
    public SharedVariable<Vector3> targetPos = new();
    public float rotateTimeMin;
    public float rotateTimeMax;
    public float rotateSpeed;
    public bool isUseVector3 = true;
    public bool autoStop;
    public float finalRotateTimeMax;
    public float rotateTime;
    public Vector3 link;
    public Vector3 target;

    public override void OnStart()
    {
        finalRotateTimeMax = Rng.Shared.Range(rotateTimeMin, rotateTimeMax);
        rotateTime = 0f;
    }

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        // With autoStop the drawn time is ignored, however long the turn takes.
        if (!autoStop && rotateTime > finalRotateTimeMax)
            return TreeStatus.Success;
        // A dead or missing object falls back to targetPos, even with isUseVector3 off.
        var aim = isUseVector3 || !targetObject.Value.Alive() ? targetPos.Value : targetObject.Value!.Transform.Position;
        var position = self.Transform.Position;
        link = (aim - position) with { Z = 0f };
        // The length test keeps a zero vector out of Normalize, which would yield NaN components.
        if (autoStop && link.LengthSquared() > 0f && TurnStep.AngleTo(self.Transform, Vector3.Normalize(link)) <= Facing)
            return TreeStatus.Success;
        rotateTime += Time.DeltaTime;
        target = new Vector3(aim.X, aim.Y, self.MyPosZ);
        if (Vector2.Distance(position.XY(), target.XY()) <= There)
            return TreeStatus.Success;
        TurnStep.Towards(self.Transform, target - position, rotateSpeed * Time.DeltaTime);
        return TreeStatus.Running;
    }
}
