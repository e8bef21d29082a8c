using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Monsters.Tree;

/// <summary>Walks the tutorial monster to exactly its point and tells the tutorial when it is there.</summary>
public sealed class Seek_MoveGuide : MonsterAction
{
    /// <summary>Within this much of the point counts as arrived.</summary>
    public const float ArriveDistance = 0.3f;

    public SharedVariable<Vector3> targetPoint = new();
    public float stopDistance = 0.2f;
    public Vector3 targetPos;

    /// <summary>Arrivals told to the tutorial so far by the distance test; it tells only the first.</summary>
    public int eventCount;

    public override void OnStart()
    {
        stopDistance = ArriveDistance;
        targetPos = targetPoint.Value with { Z = 0f };
    }

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        if (Vector2.Distance(self.Transform.Position.XY(), targetPos.XY()) <= stopDistance)
        {
            self.AStar_Stop();
            if (eventCount == 0)
            {
                eventCount = 1;
                Event.Post((int)GameEventIDs.ShowEndDot);
            }
            return TreeStatus.Success;
        }
        targetPos = targetPoint.Value with { Z = 0f };
        self.Walk();
        self.AStar_Go_Guide(targetPos);
        if (self.AiPath is not { ReachedEndOfPath: true })
            return TreeStatus.Running;
        Event.Post((int)GameEventIDs.ShowEndDot);
        return TreeStatus.Success;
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
}
