/*
 * Brings the monster back to its start point: OnStart sets the target, OnUpdate steps toward it
 * through MoveStep until it arrives, and OnEnd stops the path agent and idles the monster.
 */
using System.Numerics;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Walks the monster back to where it started.</summary>
public sealed class Seek_StartPoint : MonsterAction
{
    public bool isAstarMove = true;
    public bool isRun;
    public Vector3 targetPos;
    public bool patrolPosIsNull;

    public override void OnStart()
    {
        // Only an unbound, empty field is filled from the owner variable; a bound one keeps its
        // shared monster.
        if (!monster.IsBound && monster.Value is null)
            monster = new SharedMonster(Owner.GetVariable(MonsterTreeVariables.Owner)?.ObjectValue as Monster);
        if (Monster is { } self)
            targetPos = self.StartPoint with { Z = self.MyPosZ };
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
        // The end of an agent's path to this target counts too, so an unreachable start point need
        // not keep the walk running.
        if (MoveStep.Arrived(self, targetPos))
        {
            targetPos = self.StartPoint with { Z = self.MyPosZ };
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
