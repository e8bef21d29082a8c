/*
 * Moves the angle and radius of both sight cones frame by frame, starting from the values the
 * simpler cone has when the task starts. OnStart picks the first goal and fixes the direction of
 * travel; OnUpdate steps towards it and, once an optional first leg ends, aims again from wherever
 * the values stand.
 */
using Engine;
using Engine.BehaviourTrees;
using Game.Monsters.Sight;

namespace Game.Monsters.Tree;

/// <summary>Widens or narrows both sight cones at set speeds, optionally through a first set of values; done when either value arrives.</summary>
public sealed class Anim_FieldOfView : MonsterAction
{
    public float radius;
    public float radiusSpeed;
    public float angle;
    public float angleSpeed;
    public bool doTransAnim;
    public float transRadius;
    public float transRadiusSpeed;
    public float transAngle;
    public float transAngleSpeed;
    public bool transCompleted;
    public float curRadius;
    public bool isAddRadius;
    public float curAngle;
    public bool isAddAngle;

    private FieldOfView? fieldOfView;
    private FOV? fov;

    public override void OnStart()
    {
        fieldOfView = Monster?.fieldOfView;
        fov = Monster?.fov;
        curAngle = fov?.viewAngle ?? 0f;
        curRadius = fov?.viewRadius ?? 0f;
        transCompleted = !doTransAnim;
        AimAt(doTransAnim ? transAngle : angle, doTransAnim ? transRadius : radius);
    }

    public override TreeStatus OnUpdate()
    {
        if (fieldOfView is null || fov is null)
            return TreeStatus.Failure;
        // The frame that ends the first leg falls through and also takes the first step of the
        // second.
        if (!transCompleted)
        {
            if (!StepTowards(transAngle, transAngleSpeed, transRadius, transRadiusSpeed))
                return TreeStatus.Running;
            transCompleted = true;
            AimAt(angle, radius);
        }
        return StepTowards(angle, angleSpeed, radius, radiusSpeed) ? TreeStatus.Success : TreeStatus.Running;
    }

    private void AimAt(float wantedAngle, float wantedRadius)
    {
        // Directions are fixed once per leg, so this must run again whenever the goal changes, or
        // the clamps in StepTowards would work from the wrong side.
        isAddAngle = curAngle < wantedAngle;
        isAddRadius = curRadius < wantedRadius;
    }

    /// <summary>Moves both values one frame towards their targets, applies them, and tells whether either arrived.</summary>
    private bool StepTowards(float wantedAngle, float angleRate, float wantedRadius, float radiusRate)
    {
        var dt = Time.DeltaTime;
        // Clamping lands exactly on the goal, which makes the equality test below reliable: from
        // 130 towards 135 at 60 a second, a 0.1 second frame gives 136, cut to 135.
        curAngle = isAddAngle ? MathF.Min(curAngle + angleRate * dt, wantedAngle) : MathF.Max(curAngle - angleRate * dt, wantedAngle);
        curRadius = isAddRadius ? MathF.Min(curRadius + radiusRate * dt, wantedRadius) : MathF.Max(curRadius - radiusRate * dt, wantedRadius);
        fov!.SetFOVRadiusAngle(curRadius, curAngle);
        fieldOfView!.viewAngle = curAngle;
        fieldOfView.viewRadius = curRadius;
        return curAngle == wantedAngle || curRadius == wantedRadius;
    }
}
