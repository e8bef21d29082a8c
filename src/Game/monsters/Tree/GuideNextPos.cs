using System.Numerics;
using Engine;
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

    // Bound through the tree, so a tree destroyed mid-wait lets go of the bus too.
    private static IEventSource<Action> TutorialSteps => Event.Channel((int)GameEventIDs.OpenMoveSpeed);

    public override void OnStart()
    {
        nextMovePos.Value = nextPos;
        Owner.Bind(TutorialSteps, OnTutorialStep);
    }

    public override TreeStatus OnUpdate() => startRun ? TreeStatus.Success : TreeStatus.Running;

    public override void OnEnd() => Owner.Unbind(TutorialSteps, OnTutorialStep);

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
