using System.Numerics;
using Engine.BehaviourTrees;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Monsters.Tree;

/// <summary>
/// Holds the tutorial monster until the tutorial has moved on a set number of times while it waits, then
/// slows it to the tutorial's walking pace and lets it go to its next point. It releases its monster once.
/// </summary>
public class GuideNextPos : MonsterAction
{
    /// <summary>The tutorial monster walks at this speed once released.</summary>
    public const float GuidePace = 1.3f;

    public SharedVariable<Vector3> nextMovePos = new();
    public bool startRun;
    public int currentCount;
    public int count = 1;

    /// <summary>Where the monster goes once released.</summary>
    public Vector3 nextPos;

    private readonly Action _onStep;

    public GuideNextPos() => _onStep = OnTutorialStep;

    public override void OnStart()
    {
        nextMovePos.Value = nextPos;
        Event.AddEventHander((int)GameEventIDs.OpenMoveSpeed, _onStep);
    }

    public override TreeStatus OnUpdate() => startRun ? TreeStatus.Success : TreeStatus.Running;

    public override void OnEnd() => Event.RemoveEventHander((int)GameEventIDs.OpenMoveSpeed, _onStep);

    private void OnTutorialStep()
    {
        currentCount++;
        if (currentCount != count || Monster is not { } self)
            return;
        self.MonsterData.MoveSpeed = GuidePace;
        self.SetMaxMoveSpeed(GuidePace);
        if (self.AiPath is { } agent)
            agent.MaxSpeed = GuidePace;
        startRun = true;
    }
}
