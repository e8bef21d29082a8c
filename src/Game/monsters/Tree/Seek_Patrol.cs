/*
 * Walks a patrol route one point per successful run. OnStart picks the first target once; OnUpdate
 * steps toward it through MoveStep and on arrival already chooses the next, so index and targetPos
 * carry over between runs.
 */
using System.Numerics;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Walks to the next patrol point, one point a run, cycling through the route; a monster without one idles.</summary>
public sealed class Seek_Patrol : MonsterAction
{
    public bool isAstarMove = true;
    public bool isRun;
    public Vector3 targetPos;
    public int index;
    public int indexMax;
    public bool patrolPosIsNull;
    public bool isFirst = true;

    public override void OnStart()
    {
        // An unbound, empty field takes its monster from the tree's owner variable.
        if (!monster.IsBound && monster.Value is null)
            monster = new SharedMonster(Owner.GetVariable(MonsterTreeVariables.Owner)?.ObjectValue as Monster);
        if (Monster?.PatrolPoints is { Length: > 0 } points)
        {
            // A run cut short resumes toward the same point, as index and targetPos are kept.
            if (!isFirst)
                return;
            isFirst = false;
            indexMax = points.Length - 1;
            // Starts at the second point when there is one.
            index = indexMax > 0 ? 1 : 0;
            targetPos = points[index] with { Z = Monster.MyPosZ };
        }
        else
        {
            patrolPosIsNull = true;
        }
    }

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        if (patrolPosIsNull)
        {
            self.Idle();
            return TreeStatus.Success;
        }
        if (MoveStep.Arrived(self, targetPos))
        {
            var points = self.PatrolPoints!;
            // With three points indexMax is 2, so the index runs 1, 2, 0, 1; a single point stays
            // at 0.
            index = index + 1 > indexMax ? 0 : index + 1;
            targetPos = points[index] with { Z = self.MyPosZ };
            self.Idle();
            return TreeStatus.Success;
        }
        MoveStep.Towards(self, targetPos, isRun, isAstarMove);
        return TreeStatus.Running;
    }

    public override void OnEnd()
    {
        Monster?.AStar_Stop();
        Monster?.Idle();
    }
}
