using System.Numerics;
using Engine;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Heads for an object or a point for at most a set time: by the path agent (to the point or a spread spot beside it) or straight.</summary>
public sealed class Seek_MoveByTime : MonsterAction
{
    /// <summary>Within this much of the target counts as there without the attack range.</summary>
    public const float NearDistance = 0.3f;

    /// <summary>At the end of a path this close to the agent's destination the move is over.</summary>
    public const float PathEndDistance = 1f;

    public SharedVariable<Vector3> targetPoint = new();
    public SharedVariable<GameObject?> targetObject = new();
    public SharedVariable<float> rotateSpeed = new();
    public SharedVariable<float> moveTimeMax = new();
    public SharedVariable<bool> isAway = new();
    public SharedVariable<bool> isSkilling = new();
    public bool isUseVector3;
    public bool isAstarMove = true;

    /// <summary>Go to exactly the target rather than a spread spot beside it.</summary>
    public bool isCurrentEndPos;

    public bool isRun;
    public bool autoRotate = true;
    public bool enterAttackDist;
    public float stopDistance;
    public Vector3 targetPos;
    public float moveTime;

    public override void OnStart()
    {
        moveTime = 0f;
        stopDistance = enterAttackDist && Monster is { } self ? self.MonsterData.AttackRange : NearDistance;
        RefreshTarget();
    }

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        if (moveTime > moveTimeMax.Value)
            return Finish();
        if (Vector2.Distance(self.Transform.Position.XY(), targetPos.XY()) <= stopDistance)
        {
            self.AStar_Stop();
            return Finish();
        }
        moveTime += Time.DeltaTime;
        RefreshTarget();
        if (isRun)
            self.Run();
        else
            self.Walk();
        if (!isAstarMove)
            self.Move(Vector3.Normalize(targetPos - self.Transform.Position), self.GetSpeed(), autoRotate, rotateSpeed.Value);
        else if (isCurrentEndPos)
            self.AStar_Go_Guide(targetPos);
        else
            self.AStar_Go(targetPos);
        if (self.AiPath is { ReachedEndOfPath: true } agent && Vector2.Distance(agent.Destination.XY(), self.Transform.Position.XY()) < PathEndDistance)
            return Finish();
        return TreeStatus.Running;
    }

    public override void OnEnd()
    {
        if (Monster is not { } self)
            return;
        targetPoint.Value = self.Transform.Position;
        self.AStar_Stop();
        self.Idle();
        Owner.Variable<bool>(MonsterTreeVariables.OnHurt).Value = false;
    }

    private void RefreshTarget()
    {
        var at = !isUseVector3 && targetObject.Value.Alive() ? targetObject.Value!.Transform.Position : targetPoint.Value;
        targetPos = at with { Z = 0f };
    }

    private TreeStatus Finish()
    {
        targetObject.Value = null;
        isAway.Value = false;
        isSkilling.Value = false;
        return TreeStatus.Success;
    }
}
