/*
 * Sweeps a guard through a list of headings. OnStart rebuilds directions from angles and rewinds
 * index; OnUpdate turns toward the current heading, steps index once within Reached, and succeeds
 * after the last.
 */
using System.Numerics;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>A guard's sweep: turns to each of its angles from its start direction in turn.</summary>
public sealed class GuardRotate : MonsterAction
{
    public const float Reached = 3f;

    public List<float> angles = new();
    public float rotateSpeed = 0.1f;
    public Vector3 origDirect;
    public List<Vector3> directions = new();
    public int index;

    public override void OnStart()
    {
        index = 0;
        if (Monster is not { } self)
            return;
        origDirect = self.StartDirection;
        directions.Clear();
        // Each angle is measured from the start direction, not from the previous heading: 45 then
        // -45 looks 45 degrees to either side.
        foreach (var a in angles)
            directions.Add(TurnStep.Turned(origDirect, a));
        self.Idle();
    }

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        // Covers an empty angles list and keeps the indexing below in range.
        if (index >= directions.Count)
            return TreeStatus.Success;
        TurnStep.Towards(self.Transform, directions[index], rotateSpeed);
        if (TurnStep.AngleTo(self.Transform, directions[index]) > Reached)
            return TreeStatus.Running;
        index++;
        return index >= directions.Count ? TreeStatus.Success : TreeStatus.Running;
    }
}
