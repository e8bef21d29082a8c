/*
 * Sends the monster along a random path and lets it run until it comes near the target point or
 * its time is up. OnStart sizes the path from the shared settings and hands it to the path agent
 * once; OnUpdate then only watches the clock and the distance, and succeeds on either. OnEnd halts
 * the agent and leaves the monster's final position in the shared target point.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Engine.Navigation;

namespace Game.Monsters.Tree;

/// <summary>Wanders a random path of about the search distance, pulled toward a point, for a limited time.</summary>
public sealed class Seek_MoveRandomPath : MonsterAction
{
    /// <summary>Squared distance that counts as there without the attack range.</summary>
    public const float NearSquared = 0.2f;

    /// <summary>The path's spread is the search distance divided by this.</summary>
    public const int SpreadDivisor = 5;

    public SharedVariable<Vector3> targetPoint = new();
    public SharedVariable<float> searchDistance = new();
    public SharedVariable<float> aimStrength = new();
    public SharedVariable<float> moveTimeMax = new();
    public bool isRun;
    public bool enterAttackDist;
    public float stopDistance;
    public Vector3 targetPos;
    public float moveTime;
    public RandomPath? randomPath;
    public bool noPath;
    public int spread;

    public override void OnStart()
    {
        if (Monster is not { } self)
            return;
        moveTime = 0f;
        // Squared because OnUpdate compares squared distances: an attack range of 3 gives 9.
        stopDistance = enterAttackDist ? self.MonsterData.AttackRange * self.MonsterData.AttackRange : NearSquared;
        if (isRun)
            self.Run();
        else
            self.Walk();
        targetPos = targetPoint.Value with { Z = self.MyPosZ };
        // The cast binds before the division, so both steps drop fractions: 12.9 becomes 12, then
        // 2; anything under 5 gives 0.
        spread = (int)searchDistance.Value / SpreadDivisor;
        aimStrength.Value = MathF.Round(aimStrength.Value, 2, MidpointRounding.ToEven);
        randomPath = RandomPath.Construct(self.Transform.Position, (int)searchDistance.Value, spread, targetPos, aimStrength.Value);
        if (self.AiPath is not { } agent)
            return;
        agent.Seeker.CancelCurrentPathRequest();
        // With its own searching left on, the agent could replace the random path with one to its
        // destination.
        agent.CanSearch = false;
        agent.MaxSpeed = self.GetSpeed();
        agent.SetPath(randomPath);
        agent.CanMove = true;
    }

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        if (moveTime > moveTimeMax.Value || noPath)
            return TreeStatus.Success;
        if (Vector3.DistanceSquared(self.Transform.Position, targetPos) <= stopDistance)
        {
            self.AStar_Stop();
            return TreeStatus.Success;
        }
        moveTime += Time.DeltaTime;
        return TreeStatus.Running;
    }

    public override void OnEnd()
    {
        if (Monster is not { } self)
            return;
        // Overwrites the shared point, so whatever reads it next gets where the walk ended, not
        // the goal.
        targetPoint.Value = self.Transform.Position;
        self.AStar_Stop();
    }
}
